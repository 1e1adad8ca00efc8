/*
 * Shows a picture in a preview and runs three actions on it. StartScreenShotShare must come first,
 * since it sets the picture and path that the actions read and wires the buttons. Sharing and
 * saving each run a routine that writes to PhotoAlbum and keeps its button off meanwhile. Entering
 * checks the level, asks through UIPanelPopupScreenshotAlarm if a picture is already entered, and
 * then sends a small JPEG; CallbackSaveUserPhoto completes the gauge and shows the tip.
 * coUploadGauge and coTipShow hold the running routines, so that a new one can stop its
 * forerunner.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// The picture that the player took of the town: to share, to save among their pictures, or to enter into the town
/// contest as the town's picture, which the server keeps and the others see.
/// </summary>
public sealed partial class UIPanelPopupScreenshot : Component, QzUIPanelInterface
{
    const int PreviewWidth = 1260;
    const int PreviewHeight = 709;
    const string RewardLine = "x5";
    const float SaveRest = 2;
    const float GaugeStep = 0.05f;
    const float GaugeSeconds = 0.5f;
    const int SavedSize = 50;
    const int SavedDepth = 5000;
    const string GooglePlayMarket = "1";
    const string StoreMarket = "2";

    public string screenShotLocalURL = "";
    /// <summary>
    /// The width and height sent to the server, cut to whole pixels in SendResizedScreenshot.
    /// </summary>
    public Vector2 saveSize = new(640, 360);
    public Color enableAttendBtnLabelColor = Theme.Ink;
    public Color disableBtnLabelColor = Theme.Faded;
    public float tipShowTime = 2;
    Routine? coUploadGauge,
        coTipShow;

    static UserDataManager User => UserDataManager.Instance;
    static int FriendLevel => GameDataManager.Instance.friendBtnLevel;

    public void StartScreenShotShare(Texture picture, string path)
    {
        screenShotLocalURL = path;
        (cancelBtn.Clicked, shareBtn.Clicked, saveBtn.Clicked, attendBtn.Clicked) = (
            ExitBtnClick,
            ShareBtnClick,
            SaveBtnClick,
            AttendBtnClick
        );
        screenShot.Texture = picture;
        // The preview takes the picture's own shape, so the widget is resized for each picture.
        var (width, height) = PreviewSize(picture.Width, picture.Height);
        screenShot.Size = new(width, height);
        // CoShare and CoSave switch their buttons off for a while, so each new picture starts with
        // them on; the level then decides about attendBtn below.
        foreach (var button in new[] { shareBtn, saveBtn, attendBtn })
            button.Interactable = true;
        titleLabel.Text = Lang.Text(Texts.ScreenshotTitle);
        rewardLabel.Text = RewardLine;
        // The gauge and the tip may still be showing from an earlier picture.
        uploadGauge.Node.SetActive(false);
        tip.Node.SetActive(false);
        bool canEnter = User.UserLevel >= FriendLevel;
        attendBtn.Interactable = canEnter;
        attendBtn.Label.Outline = canEnter ? enableAttendBtnLabelColor : disableBtnLabelColor;
    }

    /// <summary>The picture at its shape within 1260 by 709, in whole units.</summary>
    public static (int Width, int Height) PreviewSize(int width, int height)
    {
        // The full width is tried first, and the height rules only if the result is too tall. 1280
        // by 720 gives 720 * 1260 / 1280 = 708, so 1260 by 708; 1080 by 1920 gives 2240, over 709,
        // so 398 by 709. Division drops the fraction, and a width of 0 throws.
        int fitted = height * PreviewWidth / width;
        return fitted > PreviewHeight ? (width * PreviewHeight / height, PreviewHeight) : (PreviewWidth, fitted);
    }

    /// <summary>On a computer the picture goes into the game's album and the words onto the clipboard.</summary>
    public void ShareBtnClick()
    {
        Sfx.Click();
        // The button is off while CoShare runs, so a second call in that time only clicks.
        if (shareBtn.Interactable)
            Run(CoShare());
    }

    IEnumerator CoShare()
    {
        shareBtn.Interactable = false;
        yield return Wait.EndOfFrame;
        var text = Lang.Text(Texts.ShareChooser) + "\n\n" + StoreLine();
        var saved = screenShot.Texture is { } picture ? PhotoAlbum.Save(picture, screenShotLocalURL) : null;
        // Only words are shared here, whether or not the album took the picture; the tip needs the
        // saved path and so appears only after a successful save.
        Sharing.Share($"{Lang.Text(Texts.ShareSubject)}\n{text}");
        if (saved is not null)
            ShowTip(Lang.Text(Texts.ScreenshotSharedTo, Path.GetDirectoryName(saved)));
        shareBtn.Interactable = true;
    }

    /// <summary>
    /// The line that closes the shared text; for any other market it is empty and the text ends
    /// after the blank line.
    /// </summary>
    static string StoreLine() =>
        AppClientManager.Instance.Market_Type() switch
        {
            StoreMarket => Lang.Text(Texts.ShareStoreLine),
            GooglePlayMarket => Lang.Text(Texts.SharePlayLine),
            _ => "",
        };

    public void SaveBtnClick()
    {
        Sfx.Click();
        var pictures = ImageVideoPickManager.Instance;
        pictures.SaveImage(false, null);
        // The permission is read after SaveImage has been called; without it, or while an earlier
        // save is still resting, nothing is written.
        if (Device.Current.HasPermission(pictures.MediaPermission) && saveBtn.Interactable)
            Run(CoSave());
    }

    IEnumerator CoSave()
    {
        saveBtn.Interactable = false;
        yield return Wait.EndOfFrame;
        var saved = screenShot.Texture is { } picture ? PhotoAlbum.Save(picture, screenShotLocalURL) : null;
        NativeCallBack(saved is not null, saved ?? screenShotLocalURL);
        // The button stays off for two more seconds after the save, which holds back repeated
        // copies of the same picture.
        yield return Wait.Seconds(SaveRest);
        saveBtn.Interactable = true;
    }

    public void NativeCallBack(bool success, string path)
    {
        // A failed save shows no message.
        if (success)
            UiManager.Instance.UiTextHud(
                Node,
                Lang.Text(Texts.PhotoSaved),
                SavedSize,
                Color.White,
                Color.Black,
                0,
                SavedDepth,
                // On the band of the passing messages, so that the words read over the picture.
                onBand: true
            );
    }

    public void AttendBtnClick()
    {
        Sfx.Click();
        // The button is already off below this level, but the level is tested again so that a
        // direct call is answered with the level needed.
        if (User.UserLevel < FriendLevel)
            ShowTip(Lang.Text(Texts.UpgradeFromLevel, FriendLevel));
        else if (!User.IsScreenshotAttend)
            SendResizedScreenshot();
        else
            UIPanelPopupScreenshotAlarm.Get().StartUI(SendResizedScreenshot);
    }

    /// <summary>Sends the picture, made smaller, as the town's; the gauge fills while the upload lasts.</summary>
    public void SendResizedScreenshot()
    {
        if (screenShot.Texture is not { } picture)
            return;
        // Two routines would both add to the same gauge and fill it at double speed.
        coUploadGauge?.Stop();
        coUploadGauge = Run(CoUploadGauge());
        var copy = EnableReadWriteOfTexture(picture);
        var small = ResizeTexture(copy, (int)saveSize.X, (int)saveSize.Y);
        var base64 = Convert.ToBase64String(small.Encode(SkiaSharp.SKEncodedImageFormat.Jpeg));
        // The answer is addressed by node and method name, so CallbackSaveUserPhoto must stay a
        // method of a component on this node.
        DBSendManager.Instance.DBSend_SaveUserPhoto(
            e_ServerPHPType.User,
            base64,
            UserPhotoType.ContestScreenshot,
            target: Node,
            method: nameof(CallbackSaveUserPhoto)
        );
    }

    IEnumerator CoUploadGauge()
    {
        uploadGauge.Node.SetActive(true);
        uploadGauge.Set(0, notify: false);
        // The gauge follows the clock and not the bytes sent: 0.05 each half second fills it in
        // about ten seconds. It then stands full until CoFinishUpload hides it.
        while (uploadGauge.Value < 1)
        {
            yield return Wait.Seconds(GaugeSeconds);
            uploadGauge.Set(Math.Min(1, uploadGauge.Value + GaugeStep), notify: false);
        }
    }

    public void CallbackSaveUserPhoto() => Run(CoFinishUpload());

    IEnumerator CoFinishUpload()
    {
        // An upload that ends early jumps the gauge to full and holds it for half a second, so
        // that the player sees it complete; a gauge already full is hidden at once.
        if (uploadGauge.Value < 1)
        {
            coUploadGauge?.Stop();
            uploadGauge.Set(1, notify: false);
            yield return Wait.Seconds(GaugeSeconds);
        }
        uploadGauge.Node.SetActive(false);
        ShowTip(Lang.Text(Texts.ScreenshotEntered));
        // The user info panel is refreshed only if the lookup returns it.
        UiManager
            .Instance.CheckCreateUIPanelGameObject(e_UiPanel.UserInfo)
            ?.Get<UIPanelUserInfo>()
            ?.SetScreenshotByCache(User.UserGuid);
    }

    public void ShowTip(string message)
    {
        // Without the stop, the older routine would hide the newer message too soon: a tip
        // replaced after 1.5 seconds would leave the new one only 0.5.
        coTipShow?.Stop();
        coTipShow = Run(CoTip(message));
    }

    IEnumerator CoTip(string message)
    {
        tipLabel.Text = message;
        tip.Node.SetActive(true);
        yield return Wait.Seconds(tipShowTime);
        tip.Node.SetActive(false);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        coTipShow?.Stop();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        var input = FieldInputManager.Instance;
        // Leaving by any of the three ways also sets the screenshot distance to the widest zoom.
        input.SetScreenShotDist(input.WidestZoom);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();

    public static Texture EnableReadWriteOfTexture(Texture texture) => TextureCopies.EnableReadWriteOfTexture(texture);

    public static Texture ResizeTexture(Texture texture, int width, int height) =>
        TextureCopies.ResizeTexture(texture, width, height);

    public void UpdateRewardState() { }

    public void CallbackShareImage(string answer) { }

    public void CallbackScreenShotReward() { }

    /// <summary>The main screen's counter of a reward that has flown in: gold, gems or experience.</summary>
    public void DropCurveSingleEnd(s_RewardItemData reward) => UIMain.RefreshLandedCounter(reward.reward_kind);
}
