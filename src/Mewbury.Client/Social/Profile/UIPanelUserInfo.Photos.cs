/*
 * Loads, masks, shows and sends the pictures of the profile. A portrait is a thumbnail from
 * Friends cut round by Masked, and a likeness or a default picture stands in when there is none. A
 * new photo goes from MyPhotoLoad through Picker, which is given this panel in userInfo and holds
 * the result in gImgTex, to MyPhotoLoadOk, which shows and sends it. LoadMyPortrait and
 * LoadFriendPortrait are static, since they draw on the main screen or the guest book.
 * SetSocialRank picks the state of the town's screenshot.
 */
namespace Mewbury.Client.Social;

// The pictures of the profile and the portraits that the main screen and the guest book borrow, and the photo menu.
public partial class UIPanelUserInfo
{
    const int ProfilePhotoType = 0;
    const int ScreenshotType = 2;
    const int OwnPhotoIndex = 0;
    const int SubPhotoIndex = 1;
    const int DeleteFlag = 1;
    /// <summary>
    /// Sent in the place of the encoded picture when the photo is deleted.
    /// </summary>
    const string NoPhoto = "0";
    const string DefaultPicture = "social_profile_icon";
    const string ScreenshotBackdrop = "myinfo_bg_002";
    const string LoadGate = "ProfileMenuLoad";
    const string DeleteGate = "MyPhotoDel";
    const string PlatformGate = "FbPhotoLoad";
    const byte Opaque = 255;
    static readonly Vector3 Unscaled = Vector3.One;

    static SocialManager Friends => SocialManager.Instance;
    static ImageVideoPickManager Picker => ImageVideoPickManager.Instance;

    /// <summary>
    /// Null when the panel's object or its component is missing, so callers need a way on without
    /// it.
    /// </summary>
    static UIPanelUserInfo? Panel =>
        UiManager.Instance.CheckCreateUIPanelGameObject(e_UiPanel.UserInfo)?.Get<UIPanelUserInfo>();

    static UIPanelGuestBook? GuestBook =>
        UiManager.Instance.CheckCreateUIPanelGameObject(e_UiPanel.GuestBook)?.Get<UIPanelGuestBook>();

    static Texture? IconTexture(string name) =>
        GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_CHAR, name);

    /// <summary>A photo in the alpha of a mask, resized to the mask first: what every portrait here shows.</summary>
    public static Texture Masked(Texture photo, Texture mask)
    {
        // Both textures pass through EnableReadWriteOfTexture before their pixels are worked on. A
        // photo of 512 by 512 under a mask of 170 is first resized to 170 by 170; one that already
        // fits skips that step.
        var source = TextureCopies.EnableReadWriteOfTexture(photo);
        if (source.Width != mask.Width || source.Height != mask.Height)
            source = TextureCopies.ResizeTexture(source, mask.Width, mask.Height);
        return ApplyAlphaMaskToTexture(source, TextureCopies.EnableReadWriteOfTexture(mask), false);
    }

    /// <summary>The photo's alpha times the mask's; with overlap the mask's alpha alone.</summary>
    public static Texture ApplyAlphaMaskToTexture(Texture texture, Texture mask, bool overlap)
    {
        if (!overlap)
            return TextureCopies.AlphaMaskingTexture(texture, mask);
        // The loop below walks both arrays by one index, so the pixel counts have to match. On a
        // mismatch the photo comes back unmasked after the error is logged.
        if (texture.Width * texture.Height != mask.Width * mask.Height)
        {
            Debug.LogError("Texture and alpha mask have different sizes.");
            return texture;
        }
        // The spread copies the pixels, so the photo passed in stays as it was.
        byte[] pixels = [.. texture.Pixels];
        var alpha = mask.Pixels;
        // Starts at the last byte of the first pixel and steps by whole pixels, so only alpha
        // changes. With four bytes to a pixel it would visit 3, 7, 11 and so on.
        for (int at = Texture.BytesPerPixel - 1; at < pixels.Length; at += Texture.BytesPerPixel)
            pixels[at] = Math.Min(alpha[at], Opaque);
        return new Texture(texture.Width, texture.Height, () => pixels);
    }

    /// <summary>A round mask the size of a portrait.</summary>
    public static Texture RoundMask(int size) =>
        GameUtilManager.Instance.CreateCircularTexture(
            new Texture(size, size, () => Enumerable.Repeat(Opaque, size * size * Texture.BytesPerPixel).ToArray())
        );

    public void LoadUserInfoPortrait(bool isFriend)
    {
        long shown = isFriend ? ShownId : User.UserGuid;
        // The mascot is shown by an icon of its own instead of a photo thumbnail.
        var source =
            isFriend && Friends.visitFriendData.friendUserId == SocialManager.MascotUserId
                ? IconTexture(SocialManager.MascotIcon)
                : Friends.GetPhotoProfileThumbnail((int)shown);
        if (source is null)
        {
            ShowDefaultPortrait(shown);
            return;
        }
        portraitTexture.Texture = Masked(source, PortraitMask);
        portraitTexture.SetActive(true);
        defaultTexture.SetActive(false);
    }

    /// <summary>
    /// Without a photo the portrait shows the user's likeness, as the main screen's portrait does: the character of the
    /// player, or of the visited player, else the picture that stands for the user.
    /// </summary>
    void ShowDefaultPortrait(long userId)
    {
        defaultTexture.Texture = Likenesses.OfCharacter(userId) ?? Likenesses.Of(userId);
        portraitTexture.SetActive(false);
        defaultTexture.SetActive(true);
    }

    /// <summary>
    /// Made on first use and kept, since its size is constant and one mask serves each portrait of
    /// this panel.
    /// </summary>
    Texture PortraitMask => portraitMask ??= RoundMask(PortraitSize);
    Texture? portraitMask;

    public void SetThumbnailImage(string userId)
    {
        userPhotoSprite.SetActive(false);
        // Text that is not a whole number within the range of int throws here.
        int id = int.Parse(userId, System.Globalization.CultureInfo.InvariantCulture);
        int index = id == (int)User.UserGuid ? User.ProfileIndex : Friends.GetProfileIndexByFriendUserID(id);
        // Only the index OwnPhotoIcon leads to the player's photo, and a missing photo falls back
        // to the profile texture for 0. Any other index takes the texture by the user's id.
        userPhotoTexture.Texture =
            index == SocialManager.OwnPhotoIcon
                ? Friends.GetPhotoProfileThumbnail(id) ?? Data.GetProfileTexture(0, null, null)
                : Data.GetProfileTexture(id, null, null);
    }

    public void PhotoAreaClick()
    {
        // Without a photo there is nothing to enlarge, so a click on a likeness does nothing.
        if (Friends.GetPhotoProfileThumbnail(ShownId) is not { } photo)
            return;
        photoDetailTexture.Texture = GameUtilManager.Instance.CreateCircularTexture(photo);
        photoDetailArea.SetActive(true);
    }

    public void PhotoDetailAreaClick() => photoDetailArea.SetActive(false);

    /// <summary>The player's portrait on the main screen, or in the own guest book.</summary>
    public static void LoadMyPortrait(bool isGuestBook)
    {
        var source = Friends.GetPhotoProfileThumbnail((int)User.UserGuid);
        if (isGuestBook)
        {
            // Without a guest book the assignment is skipped and its right side is not evaluated.
            // The photo goes there unmasked, unlike the one for the main screen.
            GuestBook?.gPhotoTexture = source is null
                ? Likenesses.Of(User.UserGuid)
                : TextureCopies.EnableReadWriteOfTexture(source);
            return;
        }
        // The mask is built from the photo's own width, so the main screen's portrait is not
        // reduced to PortraitSize.
        if (source is null)
            UiManager.Instance.SetUIMainUserProfile(User.ProfileIndex);
        else
            UIMain.Current.userTexture.Texture = Masked(source, RoundMask(source.Width));
    }

    /// <summary>The visited player's portrait on the main screen, or in that player's guest book.</summary>
    public static void LoadFriendPortrait(bool isGuestBook)
    {
        // The panel's data names the user first; the visited friend's id serves only when there is
        // no panel.
        int shown = (int)(Panel?.infoData.friendUserId ?? Friends.visitFriendData.friendUserId);
        var source =
            Friends.visitFriendData.friendUserId == SocialManager.MascotUserId
                ? IconTexture(SocialManager.MascotIcon)
                : Friends.GetPhotoProfileThumbnail(shown);
        if (isGuestBook)
        {
            GuestBook?.gPhotoTexture = source is null
                ? Likenesses.Of(shown)
                : TextureCopies.EnableReadWriteOfTexture(source);
            return;
        }
        // Without a photo the visited player's character stands for them, as the player's own does at home.
        if (source is null && Likenesses.OfCharacter(shown) is { } character)
            UIMain.Current.friendTexture.Texture = character;
        else if (source is null)
            UiManager.Instance.SetUIMainFriendProfile(0);
        else
            UIMain.Current.friendTexture.Texture = Masked(source, RoundMask(source.Width));
    }

    public void UpdateMyPortrait()
    {
        // Uses the picture still held by the picker, and without one leaves the main screen's
        // portrait alone.
        if (Picker.gImgTex is { } edited)
            UIMain.Current.userTexture.Texture = Masked(edited, RoundMask(edited.Width));
    }

    public static void ResetToDefaultPhoto()
    {
        UiManager.Instance.SetUIMainUserProfile(User.ProfileIndex);
        Panel?.ShowDefaultPortrait(User.UserGuid);
    }

    /// <summary>The second photo is not shown on the profile.</summary>
    public void LoadMySubPhoto() { }

    /// <summary>The second photo is not shown on the profile.</summary>
    public void ResetToDefaultSubPhoto() { }

    public void MyPhotoLoad()
    {
        Sfx.Click();
        if (!Tutorial.TutorialPassByValue(LoadGate))
            return;
        // Set before PickImage, so that the picker already knows this panel when the choice
        // begins.
        Picker.userInfo = this;
        Picker.PickImage(false, OwnPhotoIndex);
        // The entry was clicked in the open menu, so this toggle closes it.
        ProfileMenu();
        Tutorial.TutorialNextStep(LoadGate);
    }

    public void MyPhotoLoadOk()
    {
        // Comes before the check, so the figure returns even when the picker brought no picture.
        charParent.SetActive(true);
        if (Picker.gImgTex is not { } edited)
        {
            ShowDefaultPortrait(User.UserGuid);
            return;
        }
        userPhotoTexture.Texture = edited;
        portraitTexture.Texture = Masked(edited, PortraitMask);
        portraitTexture.SetActive(true);
        defaultTexture.SetActive(false);
        // The unmasked picture is sent: JPEG has no alpha, so the round edge would be lost in it
        // anyway.
        DBSendManager.Instance.DBSend_SaveUserPhoto(e_ServerPHPType.User, Jpeg(edited), UserPhotoType.ProfilePhoto);
    }

    static string Jpeg(Texture picture) =>
        Convert.ToBase64String(picture.Encode(SkiaSharp.SKEncodedImageFormat.Jpeg, JpegQuality));

    const int JpegQuality = 90;

    public void MyPhotoLoadCancel() => charParent.SetActive(true);

    public void MyPhotoLoadCallBack(string fileName)
    {
        // Only the hint ends here; the picture itself arrives through Picker.gImgTex in
        // MyPhotoLoadOk.
        StopPhotoHint();
    }

    public void SubPhotoLoad()
    {
        Picker.userInfo = this;
        Picker.PickImage(false, SubPhotoIndex);
    }

    public void SubPhotoLoadOk()
    {
        // Without a picture nothing is sent, and with one nothing changes on the panel.
        if (Picker.gImgTex is { } edited)
            DBSendManager.Instance.DBSend_SaveUserPhoto(e_ServerPHPType.User, Jpeg(edited), UserPhotoType.SecondPhoto);
    }

    /// <summary>The second photo is not shown on the profile.</summary>
    public void SubPhotoLoadCallBack() { }

    public void MyPhotoDel()
    {
        Sfx.Click();
        if (!Tutorial.TutorialPassByValue(DeleteGate))
            return;
        var popup = UIPanelQzPopupNewScript.Open();
        popup.StartQzPopupNewScriptTwoBtnLocal(
            Lang.Text(Texts.Ok),
            Lang.Text(Texts.TrainCancel),
            Lang.Text(Texts.DeletePhotoQuestion)
        );
        // The order matters: MyPhotoDelCallBack sets the ProfileIndex that ResetToDefaultPhoto
        // then reads for the main screen.
        popup.OkBtnRetutn = _ =>
        {
            MyPhotoDelCallBack();
            ResetToDefaultPhoto();
        };
        // The menu folds and the tutorial moves on at once, without waiting for the popup's
        // answer.
        ProfileMenu();
        Tutorial.TutorialNextStep(DeleteGate);
    }

    public void MyPhotoDelCallBack()
    {
        User.ProfileIndex = QzCharCustomizeManager.Instance.userCharCustomData.customCharSex;
        DBSendManager.Instance.DBSend_SaveUserPhoto(
            e_ServerPHPType.User,
            NoPhoto,
            UserPhotoType.ProfilePhoto,
            DeleteFlag
        );
        userPhotoTexture.Texture = IconTexture(DefaultPicture);
        // The stored thumbnail has to go too, because the portrait loaders look there first.
        Friends.DeletePhotoProfileThumbnail((int)User.UserGuid);
    }

    public void SubPhotoDel()
    {
        var popup = UIPanelQzPopupNewScript.Open();
        popup.StartQzPopupNewScriptTwoBtnLocal(
            Lang.Text(Texts.Ok),
            Lang.Text(Texts.TrainCancel),
            Lang.Text(Texts.DeletePhotoQuestion)
        );
        popup.OkBtnRetutn = _ => SubPhotoDelCallBack();
    }

    /// <summary>The second photo is not shown on the profile, so removing it changes nothing here.</summary>
    public void SubPhotoDelCallBack() { }

    /// <summary>No account is linked to a social platform, so only the tutorial's step passes.</summary>
    public void FbPhotoLoad()
    {
        if (Tutorial.TutorialPassByValue(PlatformGate))
            Tutorial.TutorialNextStep(PlatformGate);
    }

    void StartPhotoHint()
    {
        gPhotoIconObj.SetActive(true);
        gPhotoIconTS.Restart();
    }

    void StopPhotoHint()
    {
        // Disabling the tween can leave the icon at any scale between 1 and 1.2, so the next line
        // sets it back. The icon stays visible.
        gPhotoIconTS.Enabled = false;
        gPhotoIconObj.Node.LocalScale = Unscaled;
    }

    /// <summary>The town screenshot area: another's screenshot, or the own one once the level allows.</summary>
    public void SetSocialRank()
    {
        // All three states are cleared first, so a repeated call leaves just one of them showing.
        Hide(gScreenShotLockObj, gScreenShotEmptyObj, gScreenShotActiveObj);
        bool hasShot = !string.IsNullOrEmpty(infoData.todayTownPhotoUrl);
        if (!IsOwn)
        {
            // Another player's town has no locked or empty state: without a screenshot the same
            // frame shows a backdrop.
            gScreenShotActiveObj.SetActive(true);
            Hide(gScreenShotActiveLabelObj, gScreenShotActiveButtonObj);
            if (!hasShot)
                gScreenShotActiveTex.Texture = IconTexture(ScreenshotBackdrop);
            else
                Friends.LoadProfileThumbnail(
                    ShownId,
                    infoData.todayTownPhotoUrl,
                    gScreenShotActiveTex,
                    ScreenshotType,
                    null
                );
            return;
        }
        // The lock comes before the question of a screenshot, so below friendBtnLevel even an
        // existing one stays hidden. A level equal to it unlocks.
        if (infoData.friendLevel < Data.friendBtnLevel)
        {
            gScreenShotLockObj.SetActive(true);
            gScreenShotLockLabel.Text = Lang.Text(Texts.UpgradeFromLevel, Data.friendBtnLevel);
        }
        else if (!hasShot)
            gScreenShotEmptyObj.SetActive(true);
        else
        {
            Show(gScreenShotActiveObj, gScreenShotActiveLabelObj, gScreenShotActiveButtonObj);
            SetScreenshotByCache(infoData);
        }
    }

    /// <summary>
    /// The int widens to long, so this call reaches the overload below and not itself.
    /// </summary>
    public void SetScreenshotByCache(s_UserInfoData user) => SetScreenshotByCache((int)user.friendUserId);

    public void SetScreenshotByCache(long userId)
    {
        // A cached screenshot appears at once; otherwise the loader gets the widget to fill. The
        // address comes from infoData, so userId has to be the shown user's.
        if (Friends.GetCachedScreenshot((int)userId) is { } cached)
            gScreenShotActiveTex.Texture = cached;
        else
            Friends.LoadProfileThumbnail(
                (int)userId,
                infoData.todayTownPhotoUrl,
                gScreenShotActiveTex,
                ScreenshotType,
                null
            );
    }
}
