/*
 * Lets other code make these calls on the main screen with no effect, since each body is empty;
 * `chat` is null until something assigns it.
 */
namespace Mewbury.Client.UI;

public partial class UIMain
{
    public Node? chat;

    public void HideDGShortcut() { }

    public void HappyHide() { }

    public void TimeAttackMissionHide() { }

    public void HouseCatTooltipDeactive() { }

    public void UIPanelWhaleShop() { }

    public void UIPanelAchieve() { }

    public void ShowAchieveTagCheck() { }

    public void HideActiveUiPanelList(bool hide) { }

    public void MainWorkAlaramIconOff(eMainWorkAlarm alarm) { }
}
