/*
 * Asks whether to leave the game and closes the app on a yes. DoduzPlayEndPopup places the panel
 * and fills it, and OnFirstFrame connects the buttons. The cancel button, the backdrop, the back
 * key and a system close only close the panel. GameEndCharAni is a coroutine that plays a short
 * scene and then asks the same question.
 */
namespace Mewbury.Client.UI;

/// <summary>The player's cat asks whether they really want to quit.</summary>
public sealed partial class UIPopupGamePlayEndScript : UIPanelWithUICat, QzUIPanelInterface
{
    private const float FrontZ = -5000;
    private const int FarewellCharacter = 1002;
    private const float CuteSeconds = 1.5f;
    private const float PauseBeforeWave = 0.6f;

    private static readonly sLastCatUITrfData gLastCatUIData = new() { scale = new(PopupCats.CatScale) };

    public void DoduzPlayEndPopup()
    {
        UiManager.Instance.DisableLoadingActiveUI();
        Node.LocalPosition = new(0, 0, FrontZ);
        ShowQuestion();
        this.ShowLastCat(gLastCatUIData);
    }

    public void PopupConfirm() => PopupExit();

    protected override void OnFirstFrame()
    {
        gConfirmBtn.Clicked += PopupConfirm;
        gCancelBtn.Clicked += PopupClose;
        // Assigned with = where the buttons use +=, so it replaces any handler the backdrop
        // already had, and a touch closes the panel only once.
        blockObj.Clicked = PopupClose;
    }

    public void PopupExit()
    {
        // The panel closes with its click before the app is told to close.
        PopupClose();
        GameUtilManager.Instance.CloseApp(true);
    }

    public void PopupClose()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => PopupClose();

    public void SystemCloseCall() => PopupClose();

    /// <summary>A character looks cute, then waves and asks.</summary>
    public IEnumerator GameEndCharAni()
    {
        var character = heroModel.GetOrAdd<CharAniController>();
        character.CharAniStartByCharIndex(FarewellCharacter, "None", "Cute", false, 1);
        yield return Wait.Seconds(CuteSeconds);
        // The bubble is away only between the two poses: it goes after 1.5 seconds, and at 2.1
        // seconds the wave starts and the question returns.
        bubble.SetActive(false);
        yield return Wait.Seconds(PauseBeforeWave);
        character.CharAniStartByCharIndex(FarewellCharacter, "None", "Hello", true, 1);
        ShowQuestion();
    }

    /// <summary>
    /// Makes the bubble visible as well as filling it, because GameEndCharAni hides it first.
    /// </summary>
    private void ShowQuestion()
    {
        bubble.SetActive(true);
        ContLabel.Text = Lang.Text(Texts.LeaveTownQuestion);
    }
}
