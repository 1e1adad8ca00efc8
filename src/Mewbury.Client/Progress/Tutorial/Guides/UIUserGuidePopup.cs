/*
 * Fills the popup from a guide row and carries out its link. A start method calls Begin, which
 * loads the row and picks the usual or the event body, and the usual start then fills the need and
 * the remedy from that row. GuideLink later reads the same row, so userGuide must stay as it was
 * when the popup opened. By the row's type, the link leads to the castle upgrade, to training, or
 * to a building site or shop tab.
 */
namespace Mewbury.Client.Progress;

/// <summary>Says what is missing for an action, and leads to where it can be had.</summary>
public sealed partial class UIUserGuidePopup : Component, QzUIPanelInterface
{
    const string LinkKey = "UserGuideLink";
    const int NeedsAmount = 1;
    const int WithoutLink = 3;
    const int NeedsHero = 4;
    const int NeedsSeed = 5;
    const int NeedsCastle = 6;
    const int SpriteImage = 1;
    const int BuildingImage = 2;
    const int HouseLink = 6;
    const int PublicBuildingLink = 7;
    const float ToastSeconds = 2;

    /// <summary>The guide grows to its size from this share of it as it opens.</summary>
    const float OpensFromScale = 0.8f;

    /// <summary>
    /// What its link field means depends on the type: a unit index for NeedsHero, otherwise a kind
    /// of building or a shop tab; the castle link does not read it.
    /// </summary>
    s_UserGuide userGuide;

    /// <summary>The type of the dungeon board that opened the popup; 0 for none.</summary>
    int baseUIType;

    static UiManager Ui => UiManager.Instance;
    static FieldUnitManager Units => FieldUnitManager.Instance;

    /// <summary>
    /// Begin must come first, since the title, need and remedy are all read from the row that it
    /// loads.
    /// </summary>
    public void UIUserGuidePopupStart(int guideIndex, int needValue, int baseUIType)
    {
        this.baseUIType = baseUIType;
        Begin(guideIndex, isEvent: false);
        popTitle.Text = userGuide.title;
        needValueLabel.Text = Numerals.Grouped(needValue);
        ShowNeed();
        ShowRemedy();
        FieldInputManager.ShownFarmRing?.SetActive(false);
    }

    /// <summary>
    /// The text comes from the caller, not from the guide row, and the need and remedy are left
    /// unfilled because their group is hidden.
    /// </summary>
    public void UIUserGuidePopupStartSeasonEvent(string descText, int guideIndex)
    {
        Begin(guideIndex, isEvent: true);
        popTitle.Text = Lang.Text(Texts.SeasonEventGuideTitle);
        seasonEventLabel.Text = descText;
    }

    public void GuideLink()
    {
        if (!TutorialGate.Allows(LinkKey))
            return;
        if (userGuide.type == NeedsCastle)
            LinkToCastle();
        else if (userGuide.type == NeedsHero)
            LinkToTraining();
        else
            LinkToBuilding();
    }

    /// <summary>
    /// Sound and closing are both inside the gated action, so neither happens unless the gate runs
    /// it.
    /// </summary>
    public void UIUserGuidePopupExit() =>
        TutorialGate.Run(
            "UserGuideExit",
            () =>
            {
                Sfx.Click();
                Ui.CloseUiPanelGameObj(Node);
            }
        );

    public void AndroidBackBtnClick() => UIUserGuidePopupExit();

    public void SystemCloseCall() => UIUserGuidePopupExit();

    static void LookAt(FieldUnit unit) => GameUtilManager.Instance.FieldCamMoveToTarget(unit.cur_Prefab);

    void Begin(int guideIndex, bool isEvent)
    {
        // An unknown index gives a blank row, so the popup still opens and the fields can be read.
        userGuide = TutorialManager.Instance.UserGuideAllData.GetValueOrDefault(guideIndex, Rows.Blank<s_UserGuide>());
        group_Ori.SetActive(!isEvent);
        group_Event.SetActive(isEvent);
        backTweenAlpha.Play(0, 1);
        backTweenScale.Play(new(OpensFromScale), Vector3.One);
    }

    void ShowNeed()
    {
        bool isSeed = userGuide.type == NeedsSeed;
        // Types 1 and 6 show an amount; type 4, for one, shows only the first text. The lines
        // below read the row's state back, so it has to be set first.
        amountRow.SetActive(userGuide.type is NeedsAmount or NeedsCastle);
        leftBoxSecondText.SetActive(amountRow.IsActive);
        leftBoxFirstText.SetActive(!isSeed);
        group_Need.SetActive(!isSeed);
        group_Right.SetActive(!isSeed);
        group_Seed.SetActive(isSeed);
        // One text serves both labels, of which only one shows: the seed label for type 5, the
        // left box for the others.
        leftBoxFirstText.Text = seedLabel.Text = userGuide.left_box_firstText;
        leftBoxSecondText.Text = userGuide.right_box_Text;
        leftBoxImage.SpriteName = amountRow.IsActive ? userGuide.left_box_image : "";
    }

    void ShowRemedy()
    {
        guideLink.SetActive(userGuide.type != WithoutLink);
        // Icon and picture are both assigned on each start, so that an image from an earlier guide
        // does not stay under the new one.
        rightBoxImage.SpriteName = userGuide.right_box_image_type == SpriteImage ? userGuide.right_box_image : "";
        rightBoxTexture.Texture =
            userGuide.right_box_image_type == BuildingImage
                ? GameResManager.Instance.LoadTextureResAssetBundle(
                    e_ResourceType.ICON_BUILD,
                    userGuide.right_box_image
                )
                : null;
    }

    /// <summary>
    /// The shop is closed only if it is showing, so this also works when the popup was opened from
    /// elsewhere.
    /// </summary>
    void LeaveWithShop()
    {
        UIUserGuidePopupExit();
        Ui.Shown<UIBuilding>(e_UiPanel.Building)?.BuildingExit();
    }

    /// <summary>
    /// Popup and shop are left before the castle is looked up, so without a castle the player is
    /// simply back where they were beneath.
    /// </summary>
    void LinkToCastle()
    {
        LeaveWithShop();
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CASTLE) is not { } castle)
            return;
        (StateManager.Instance.activeFullDragUI, StateManager.Instance.activeFullUI) = (false, true);
        Ui.Open<UICastleUpgrade>(e_UiPanel.CastleUpgrade).StartUICastleUpgrade(castle, false, -1);
    }

    void LinkToTraining()
    {
        UIUserGuidePopupExit();
        if (Units.GetUnitOfUnitIndex(userGuide.link) is not { } school)
            return;
        // A baseUIType of 0 means that no dungeon board opened the popup, so there is none to
        // close.
        if (baseUIType > 0)
            DungeonManager.Instance.DungeonBoardUICloseByType(baseUIType);
        Ui.OpenThen<UIPanelTrainingMainScript>(
            e_UiPanel.Training,
            screen =>
            {
                // Tab, animation and camera wait for the callback because they need the opened
                // screen; the school was found beforehand, so training does not open without one.
                screen.ShowHeroAllTab(true);
                screen.Node.Get<ScaleTween>()?.Restart();
                LookAt(school);
            }
        );
    }

    void LinkToBuilding()
    {
        // Only links 6 and 7 look for a site on the field. Link 7 with a public building found
        // moves the camera there and shows a toast; with none found, or with a link such as 2, the
        // shop opens at the tab of that number.
        var site = userGuide.link switch
        {
            PublicBuildingLink => Units.GetUnitByBuildState(FIELD_UNIT_TYPE.FIELD_PUBLIC),
            HouseLink => Units.GetUnitByBuildState(FIELD_UNIT_TYPE.FIELD_HOUSE),
            _ => null,
        };
        if (site is null)
            OpenShopTab();
        else
        {
            LeaveWithShop();
            GameAlertManager.Instance.StartGameAlert(
                GameAlertType.TOAST_CENTER,
                MissionLinks.SiteHint(site),
                ToastSeconds
            );
            LookAt(site);
        }
        // Reported after either branch, once the shop tab or the site has been brought up.
        TutorialGate.Report(LinkKey);
    }

    void OpenShopTab()
    {
        // A shop already showing is reused without a restart; a new one must be started before its
        // tab is chosen.
        if (Ui.Shown<UIBuilding>(e_UiPanel.Building) is not { } shop)
            (shop = Ui.Open<UIBuilding>(e_UiPanel.Building)).StartUIBuilding();
        shop.ActiveTabByAttType(userGuide.link);
        Ui.CloseUiPanelGameObj(Node);
    }
}
