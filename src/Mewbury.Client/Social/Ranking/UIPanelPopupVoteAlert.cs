/*
 * Confirms leaving the contest: StartUI stores the caller's action, OK closes the popup and runs
 * it, and every other way out only closes.
 */
namespace Mewbury.Client.Social;

/// <summary>Asks whether to leave the town contest with votes still to cast.</summary>
public sealed partial class UIPanelPopupVoteAlert : Component, QzUIPanelInterface
{
    public Qz_VoidDelegate? gExitCallback;

    public static UIPanelPopupVoteAlert Get() =>
        UiManager.Instance.Open<UIPanelPopupVoteAlert>(e_UiPanel.PopupVoteAlert);

    public void StartUI(Qz_VoidDelegate exitCallback)
    {
        gExitCallback = exitCallback;
        gPopupContent.Text = Lang.Text(Texts.TownContestLeaveWithVotes);
    }

    public void OkBtnClick()
    {
        // Closed first, so the popup is already gone when the callback closes or opens other
        // screens.
        Close();
        gExitCallback?.Invoke();
    }

    public void ExitBtnClick() => Close();

    void Close()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();
}
