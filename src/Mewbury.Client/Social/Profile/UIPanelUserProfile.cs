namespace Mewbury.Client.Social;

/// <summary>The picker of the player's picture: the pictures of the profile table, a preview and the way to change.</summary>
public partial class UIPanelUserProfile : AnimatedPanel
{
    const int ToastDepth = 2000;

    /// <summary>The picture of the social platform, which no account here is linked to.</summary>
    const int PlatformPicture = 0;
    const string DefaultPicture = "social_profile_icon";

    public s_ProfileIcon curProfileIcon;
    public s_ProfileIcon selectProfileIcon;

    public int SelectProfileIndex => selectProfileIcon.index;

    static UserDataManager User => UserDataManager.Instance;

    public static Texture? PictureOf(s_ProfileIcon row) =>
        GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_CHAR,
            row.index == PlatformPicture ? DefaultPicture : row.icon_name,
            0,
            ""
        );

    public void StartUIPanelUserProfile()
    {
        PlayOpening();
        curProfileIcon = GameDataManager.Instance.GetProfileInfo(User.ProfileIndex);
        ShowProfileInfo(curProfileIcon);
        int sex = QzCharCustomizeManager.Instance.userCharCustomData.customCharSex;
        proflieScroll.SetProfileIconScroll(GameDataManager.Instance.GetProfileIconList(sex));
        Prefs.Set(ProfileIconItem.NewMarkKey, 0);
        UIMain.Current.SetUserProfileNewMark(false);
    }

    public void ShowProfileInfo(s_ProfileIcon row)
    {
        selectProfileIcon = row;
        profileTexture.Texture = PictureOf(row);
        descLabel.Text = row.desc;
        // Greyed out, as a locked button of the theme is, while the change cannot be made; it still says why when pressed.
        bool canChange = row.index != curProfileIcon.index && User.UserLevel >= row.level;
        changeBtn.Tone = canChange ? Tone.Go : Tone.Off;
    }

    public void ProfileItemClick(Node tapped)
    {
        if (tapped.Get<ProfileIconItem>() is not { } cell)
            return;
        Sfx.Click();
        cell.HideNewMark();
        ShowProfileInfo(cell.iconData);
        SetSelectSpritePosition(cell.iconData.index, tapped, true);
    }

    public bool IsFrameIn(Node cell) => selectSpriteTr.Parent == cell;

    /// <summary>Puts the selection frame on a cell, or leaves it hidden there.</summary>
    public void SetSelectSpritePosition(int index, Node cell, bool active)
    {
        selectSpriteTr.SetParent(cell);
        (selectSpriteTr.LocalPosition, selectSpriteTr.LocalScale) = (Vector3.Zero, Vector3.One);
        selectSpriteObj.SetActive(active);
    }

    public void ChangeBtnClick()
    {
        Sfx.Click();
        if (selectProfileIcon.index == curProfileIcon.index)
            UiManager.Instance.UiTextHudDepth(Node, Lang.Text(Texts.ProfileIconInUse), ToastDepth);
        else if (User.UserLevel < selectProfileIcon.level)
            UiManager.Instance.UiTextHudDepth(Node, Lang.Text(Texts.ProfileIconLocked), ToastDepth);
        else
        {
            curProfileIcon = selectProfileIcon;
            User.ProfileIndex = curProfileIcon.index;
            // The main screen's portrait is the picture that represents the player, so it follows at once.
            UiManager.Instance.SetUIMainUserProfile(curProfileIcon.index);
            DBSendManager.Instance.DBSend_SetProfile(e_ServerPHPType.User, curProfileIcon.index);
            ExitPanel();
        }
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public void ExitPanel()
    {
        if (!TutorialGate.IsLocking)
            PlayClosing();
    }

    /// <summary>Leaves the picker for the profile it came from.</summary>
    public void ExitBtnClick()
    {
        if (TutorialGate.IsLocking)
            return;
        Sfx.Click();
        ExitPanel();
        UiManager.Instance.Open<UIPanelUserInfo>(e_UiPanel.UserInfo).StartUIPanelUserLevel();
    }
}
