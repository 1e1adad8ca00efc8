/*
 * Gives the dungeon start panel entry points with empty bodies, from opening the panel to its
 * clicks, tooltips and back button; a call to one of them returns at once, ignores its arguments
 * and leaves the panel's state as it was.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelDungeonStartScript : UIPanelWithMultiUICat, QzUIPanelInterface
{
    public void StartDungeonStartPanel(int boardIndex, int slotIndex, int requireIndex, int event_type) { }

    public void DungeonTutorialFingerSet(int heroIndex) { }

    public void SetGiftData() { }

    public void HeroIconClick(Node heroIcon) { }

    public void HeroModelClick(int userHeroIndex) { }

    public void CatInfoClick(int userHeroIndex, Node target) { }

    public void AutoHeroClickHeroUserIndex(int heroUserIndex) { }

    public void LongPressToolTip(
        Node target,
        int heroUserIndex,
        bool state,
        int posType,
        int margin,
        int otherOffset,
        bool isFollowTarget
    ) { }

    public void AndroidBackBtnClick() { }

    public void SystemCloseCall() { }
}
