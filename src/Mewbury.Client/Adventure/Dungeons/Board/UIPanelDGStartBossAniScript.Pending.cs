/*
 * Declares the banner kinds and gives both start calls empty bodies that show nothing.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelDGStartBossAniScript : Component
{
    public enum AniType
    {
        BOSS = 0,
        REQUIRE = 1,
    }

    public void StartUIPanelDGStartBoss(int boardIndex, int viewType, bool firstAni) { }

    public void StartUIPanelDGStartRequire(string title) { }
}
