/*
 * Opens and closes the more menu and sets the dot on its button. Opening by SetMainMoreUI goes
 * through MoreBtnClick, so the levelling and tutorial checks hold there too.
 */
namespace Mewbury.Client.UI;

public sealed partial class UIMain
{
    /// <summary>Whether the back key has the more menu to close.</summary>
    public bool IsMainBackBtnRemain => gMainMore.Node.IsActive;

    public void MoreBtnClick()
    {
        const string click = "MenuBtnClick";
        if (IsLevelling)
            return;
        Sfx.Click();
        // While the tutorial runs, a refused click stops here; an accepted one advances the step
        // before the menu opens.
        if (TutorialRuns && !Passes(click))
            return;
        if (TutorialRuns)
            Tutorial.TutorialNextStep(click);
        gMainMore.SetUI();
    }

    public void SetMainMoreUI(bool open)
    {
        if (open)
            MoreBtnClick();
        else
            gMainMore.ExitBtnClick();
    }

    public void SetMoreState() =>
        gMoreDotAnimation.ShowAfresh(
            FillEntriesOf(eMainMenuTabType.MORE, gMoreMenuDataList)
                .Exists(row => User.IsMainItemCanUse(row) && User.IsMainMenuItemNotification(row))
        );

    /// <summary>
    /// Bypasses the entries' own state; the next SetMoreState works the dot out again.
    /// </summary>
    public void ForceSetMoreNoti(bool shown) => gMoreDotAnimation.ShowAfresh(shown);

    public void SetMoreCheck() => ForceSetMoreNoti(true);
}
