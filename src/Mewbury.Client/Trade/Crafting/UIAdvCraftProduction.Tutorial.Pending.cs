/*
 * Holds a LightMask node and a finger motion method with an empty body.
 */
namespace Mewbury.Client.Trade;

public partial class UIAdvCraftProduction
{
    public Node LightMask = null!;

    public void TutorialFingerAniMotionV3(int fingerType) { }
}
