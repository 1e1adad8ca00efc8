/*
 * Tells the offer walls apart for ResetOfferWallTime; TAPJOY is the default.
 */
namespace Mewbury.Client.Player;

public enum eOfferwallType
{
    TAPJOY,
    ADISON,
}
