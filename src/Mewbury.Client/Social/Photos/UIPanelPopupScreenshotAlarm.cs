/*
 * Asks for a yes before the caller's action runs, while showing the town picture now entered.
 * StartUI keeps the action and takes the picture from SocialManager's cache or requests the
 * player's info; CallbackFriendInfo loads a named picture into the frame. OkBtnClick closes and
 * runs the action, and every other way out goes through CancelBtnClick, which drops it.
 */
namespace Mewbury.Client.Social;

/// <summary>Asks before a new town picture replaces the one entered, and shows that one.</summary>
public sealed partial class UIPanelPopupScreenshotAlarm : Component, QzUIPanelInterface
{
    const int OwnFeed = 0;

    public Qz_VoidDelegate? gExitCallback;

    /// <summary>The last answer was yes; the picture shown then still stands.</summary>
    public bool gIsAttend;

    static UserDataManager User => UserDataManager.Instance;

    public static UIPanelPopupScreenshotAlarm Get() =>
        UiManager.Instance.Open<UIPanelPopupScreenshotAlarm>(e_UiPanel.PopupScreenshotAlarm);

    public static UIPanelPopupScreenshotAlarm? NAGet() =>
        UiManager.Instance.Lookup<UIPanelPopupScreenshotAlarm>(e_UiPanel.PopupScreenshotAlarm);

    /// <summary>
    /// Needs the buttons that Layout assigns, so Layout must have run before.
    /// </summary>
    protected override void OnCreated() => (gExitBtn.Clicked, gOKBtn.Clicked) = (CancelBtnClick, OkBtnClick);

    public void StartUI(Qz_VoidDelegate callback)
    {
        gExitCallback = callback;
        gPopupContent.Text = Lang.Text(Texts.ScreenshotReplace);
        var cached = SocialManager.Instance.GetCachedScreenshot((int)User.UserGuid);
        // The server is asked only when nothing is cached and the last answer was not yes.
        if (cached is not null || gIsAttend)
            gBeforeScreenshot.Texture = cached;
        else
            DBSendManager.Instance.DBSend_GetFriendInfo(
                e_ServerPHPType.Social,
                User.UserGuid,
                OwnFeed,
                DBCallBackManager.ScreenshotAlarm
            );
    }

    /// <summary>The name of the town picture entered, from the player's own user info.</summary>
    public void CallbackFriendInfo(string picture) =>
        SocialManager.Instance.LoadProfileThumbnail(
            (int)User.UserGuid,
            picture,
            gBeforeScreenshot,
            TownPictures.TownPhotoType,
            null
        );

    public void OkBtnClick()
    {
        gIsAttend = true;
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        // Runs after the window has closed, so that what the action shows, such as the upload
        // gauge, is not behind this one.
        gExitCallback?.Invoke();
    }

    public void CancelBtnClick()
    {
        gIsAttend = false;
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => CancelBtnClick();

    public void SystemCloseCall() => CancelBtnClick();
}
