namespace Mewbury.Client.UI;

public sealed partial class UIMain
{
    public const string ShareImageKey = "ShareImage";

    public bool screenShotOn;

    public void ScreenShotBtnClick()
    {
        if (!State.activeScreenShotState)
            TutorialGate.OutsideTutorial(FieldInputManager.Instance.SelectUnitObjectScreenShot);
    }

    /// <summary>Takes the picture that the player has framed.</summary>
    public void ScreenShotMake()
    {
        if (screenShotOn)
            return;
        screenShotOn = true;
        Run(Co_ScreenShot());
    }

    /// <summary>For developers: the window as it is, interface and all.</summary>
    public void MakeScreenShot() =>
        TrySave(
            Display.Capture(),
            Path.Combine(World.Current.DataFolder, "ScreenShot", $"{Clock.LocalNow:yyyy_MM_dd_hh_mm_ss_FFF}.png")
        );

    /// <summary>
    /// The earlier picture goes only once the new one is written, so a failed write keeps it, and only from the
    /// folder of the new one, so a stored path can never delete anything else. A failure is logged and answered false.
    /// </summary>
    static bool TrySave(Texture picture, string path, string replaced = "")
    {
        try
        {
            AtomicFile.Write(path, picture.EncodeOpaque());
            if (replaced != path && Path.GetDirectoryName(replaced) == Path.GetDirectoryName(path))
                File.Delete(replaced);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be saved: {failure.Message}");
            return false;
        }
    }

    IEnumerator Co_ScreenShot()
    {
        StopDelayTweenAlpha();
        yield return Wait.EndOfFrame;
        // The town's layers are drawn without the interface's, so the picture need not wait for the screen to fade.
        var picture = Display.Capture(~Layers.Mask(Layers.UI));
        var path = Path.Combine(World.Current.DataFolder, $"{Clock.LocalNow:yyyy-MM-dd_HH-mm-ss}.png");
        var isSaved = TrySave(picture, path, replaced: Prefs.GetText(ShareImageKey));
        HideActiveUiPanelList(false);
        if (isSaved)
        {
            Prefs.Set(ShareImageKey, path);
            Ui.Open<UIPanelPopupScreenshot>(e_UiPanel.ScreenShotShare).StartScreenShotShare(picture, path);
        }
        // Without a share panel to close, nothing else would bring the interface back.
        else if (Ui.ActivePanelCount() == 0)
            UiPanelAlphaForce(1);
        screenShotOn = false;
        Units.FieldUnitBalloonActive();
        Util.HideInGameNotice(true);
    }
}
