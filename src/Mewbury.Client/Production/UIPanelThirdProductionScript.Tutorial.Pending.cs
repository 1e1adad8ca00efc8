namespace Mewbury.Client.Production;

public partial class UIPanelThirdProductionScript
{
    public Node LightMask = null!;

    public void TutorialFingerAniMotionV3(int fingerType) { }
}
