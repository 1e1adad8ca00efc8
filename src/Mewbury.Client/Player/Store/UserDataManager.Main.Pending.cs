/*
 * Reports no gift cat position, so callers must handle null.
 */
namespace Mewbury.Client.Player;

public partial class UserDataManager
{
    public Vector3? GiftCatPosition => null;
}
