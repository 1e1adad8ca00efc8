/*
 * Holds four help flags, all false until a caller sets them.
 */
namespace Mewbury.Client.Trade;

public partial class SocialShopManager
{
    public bool[] socialShopHelpState = new bool[4];
}
