/*
 * Holds the player's current look, which SetUserLook replaces and ForgetLooks clears.
 */
namespace Mewbury.Client.Characters;

public partial class QzCharCustomizeManager
{
    public s_UserCharCustomData userCharCustomData;
}
