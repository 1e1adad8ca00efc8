/*
 * Presents the current row, tutorialData, each time TutorialProgress runs. It first saves the
 * position and clears the old pointers, then opens the row's dialogue and performs its action, and
 * last shows fingers and an arrow and reports to analytics. Actions come in two sorts: Opening
 * returns those that report completion through TutorialNextStep at once, and Preparation returns
 * those that only ready an open screen while the row goes on waiting. Reporting can present
 * another row from inside the first call, so a counter tells the outer call to stop. The popup,
 * finger and arrow nodes are shared state that outlives a call.
 */
namespace Mewbury.Client.Progress;

// What happens when a row becomes current: its dialogue, its action, its speech and its arrow.
public sealed partial class TutorialManager
{
    const string ArrowPath = QzFingerManager.Folder + "TutorialArrow";
    const string ShopCategoryKey = "UnitShopCategory";
    /// <summary>
    /// A row with this as its explain_text gets no popup, just like one whose text is null.
    /// </summary>
    const string NoText = "0";
    const float ArrowZ = -550;
    const float FrontZ = -5000;
    const float UserGuideZ = -1000;

    // csharpier-ignore
    static readonly string[] ShopTabs =
    [
        "AgriToggle", "DairyToggle", "ProduceToggle", "ResToggle", "ComToggle", "RoadToggle", "AllDecoToggle",
        "WallToggle", "DecoToggle", "TreeToggle", "StorageToggle", "ParkToggle", "EventToggle", "socialDecoToggle",
    ];

    /// <summary>Set by the factory screen, for the row that refreshes it.</summary>
    public Qz_VoidDelegate? ProductRefreshCallback;
    public Node? tutorialPopup;
    /// <summary>
    /// ClearPointers leaves the arrow alone; TutorialArrow and Deactivate destroy it.
    /// </summary>
    public Node? tutorialArrow;

    /// <summary>The arrow's template, loaded on first use.</summary>
    Template? tutorialArrowOBj;
    /// <summary>
    /// Goes up by one for each presentation that gets past the state check, so a call can tell
    /// whether another one started while it was running.
    /// </summary>
    int presentations;

    /// <summary>
    /// Does nothing while the tutorial is not running. A dialogue blocked by an error, or a guide
    /// that is not there, ends the call after the position is saved and the old pointers are gone,
    /// so the row then has no new finger or arrow.
    /// </summary>
    public void TutorialProgress()
    {
        if (!tutorialState)
            return;
        // Kept to compare after the action. If this call is number 5 and its action presents the
        // next row as number 6, the outer call sees 5 against 6 and leaves the newer row's
        // pointers alone.
        int presentation = ++presentations;
        CheckLevelRow();
        // Both ends of the range count as inside. The flag is worked out afresh for each row, so
        // leaving the range clears it.
        State.activeForceMoveLockDragTuto =
            tutorialData.index >= Tables.tutorial_anti_drag[0] && tutorialData.index <= Tables.tutorial_anti_drag[1];
        MarkRow();
        (unitIndex, eventIndex, areaIndex) = (0, 0, 0);
        // Has to come before the dialogue and the action, as either may end the call, and the
        // previous row's finger would then go on pointing.
        ClearPointers();
        if (!OpenRowDialogue() || !PerformRowAction())
            return;
        // An action that reports itself has presented the next row already.
        if (presentation != presentations || !tutorialState)
            return;
        ShowFingers();
        TutorialArrow();
        CheckAnalyticsCustomEvent();
    }

    /// <summary>
    /// The template is loaded once and kept; each arrow is a new instance of it.
    /// </summary>
    public Template GetTutorialArrowObj() => tutorialArrowOBj ??= Templates.At(ArrowPath);

    /// <summary>
    /// The old arrow goes before the row is looked at, so a row without an arrow also removes the
    /// one before it. An arrow needs at least two numbers with the first above zero: [0, 300] shows
    /// none, [120, 300] puts one at x 120, y 300.
    /// </summary>
    public void TutorialArrow()
    {
        tutorialArrow.OrNull()?.Destroy();
        if (tutorialData.arrow_position is not [> 0 and var x, var y, ..])
            return;
        tutorialArrow = GetTutorialArrowObj().Instantiate(Ui.GetUiRoot2D());
        tutorialArrow.LocalPosition = new(x, y, ArrowZ);
        tutorialArrow.LocalEuler = new(0, 0, tutorialData.arrow_rotate);
    }

    /// <summary>
    /// A row is reported only if it has both a category and a name. The category just opens the way
    /// and is not passed on itself; the name serves as the event's name and as one of its values.
    /// </summary>
    public void CheckAnalyticsCustomEvent()
    {
        string name = tutorialData.tapjoy_event_name;
        if (string.IsNullOrEmpty(tutorialData.tapjoy_category) || string.IsNullOrEmpty(name))
            return;
        GameUtilManager.Instance.SendAllAnalyticsCustomEvent(
            name,
            0,
            new() { ["Tutorial_Step_Index"] = tutorialData.index, ["Tutorial_Step_EventName"] = name }
        );
    }

    /// <summary>
    /// Reads the first two entries, so a shorter array throws. The depth is the same for each
    /// place.
    /// </summary>
    static Vector3 InFrontAt(int[] position) => new(position[0], position[1], FrontZ);

    /// <summary>
    /// A place of the row in the window as it is now: the table moved it out to the sides that it keeps to by their
    /// margins when it was read, and the window may have changed its shape since.
    /// </summary>
    Vector3 InFrontNow(int[] position, Vector2 sides) =>
        InFrontAt(position) + new Vector3(SideMargins.Now.Towards(sides) - tableMargins.Towards(sides), 0);

    /// <summary>
    /// Several values may share one film. A value that names no film gives GuideAni_None, which
    /// Opening takes as a sign to try no film.
    /// </summary>
    static e_GuideAni FilmOf(string value) =>
        value switch
        {
            "MtrlContinueReap" or "TutoVideo2cut" => e_GuideAni.GuideAni_Product,
            "MtrlContinueProduct" or "TutoVideoField" => e_GuideAni.GuideAni_Harvest,
            "GuideBrickHouse" => e_GuideAni.GuideAni_BrickHouse,
            "GuideBakery" or "TutoVideoBakery" => e_GuideAni.GuideAni_Bakery,
            "GuideCowProduct" => e_GuideAni.GuideAni_CowProduct,
            "GuideCowHarvest" => e_GuideAni.GuideAni_CowHarvest,
            "GuideReposition" => e_GuideAni.GuideAni_Reposition,
            "TutoVideoFieldEnd" => e_GuideAni.GuideAni_FieldEnd,
            _ => e_GuideAni.GuideAni_None,
        };

    /// <summary>
    /// Without activeTutorial the saved step stays as it was, and nothing is sent.
    /// </summary>
    void MarkRow()
    {
        if (!State.activeTutorial)
            return;
        (tutorialStep, tutorialSubStep, tutorialConv, tutorialRunState) = (tutorialData.step, 1, 0, RunStateRunning);
        // Comes after the fields are set, since Save only starts a routine, which sends the
        // position once the server is no longer busy.
        Save();
    }

    /// <summary>
    /// Destroys the popup and has the finger manager delete its fingers, then drops all three
    /// references, so later code does not reach for a node of the previous row. The node in
    /// fieldUnitObj is only let go, not destroyed here.
    /// </summary>
    void ClearPointers()
    {
        tutorialPopup.OrNull()?.Destroy();
        Fingers.DeleteAllFinger();
        tutorialPopup = fieldUnitObj = finger = null;
    }

    /// <summary>False when an error is in the way.</summary>
    bool OpenRowDialogue()
    {
        // A number below 1 means that the row has no dialogue. That, or a dialogue that
        // ConvSpecialQuestCheck accepts, counts as success, and the row's action still follows.
        int dialogue = tutorialData.conv_index;
        if (dialogue < 1 || FieldConvManager.Instance.ConvSpecialQuestCheck(dialogue))
            return true;
        // False here stops TutorialProgress before the action too, so nothing opens over the
        // error.
        if (Ui.IsShown(e_UiPanel.QzPopupError))
            return false;
        Ui.OpenThen<UIConv>(e_UiPanel.Conv, screen => screen.StartOpenConv(dialogue, CONV_NIGHT_ACTION.NONE));
        return true;
    }

    /// <summary>False when the row names a guide that does not exist.</summary>
    bool PerformRowAction()
    {
        string value = AwaitedKey;
        // Checked before the opening action is run, because that action looks the guide up by
        // Subject. On false the row is not reported as done and stays current.
        if (value == "TutorialGuide" && !UiTutorialAllData.ContainsKey(Subject))
            return false;
        if (Opening(value) is { } open)
        {
            open();
            // Reports the same value that the row awaited, and only after the opening call has
            // returned. This may present the next row before control comes back here.
            TutorialNextStep(value);
        }
        else
            Preparation(value)?.Invoke();
        return true;
    }

    /// <summary>The actions that open something, and are done with that.</summary>
    Action? Opening(string value) =>
        value switch
        {
            "TutorialGuide" => () => Tables.UiTutorialDataByIndexForGuide((eUiTutorialGuideType)Subject),
            "UserGuide" => () =>
                Ui.Open<UIUserGuidePopup>(e_UiPanel.UserGuide, UserGuideZ).UIUserGuidePopupStart(Subject, 0, 0),
            "DailyBonusOpen" => () => Server.DBSend_GetDailyBonusInfoForThreeConsecutive(0, 0),
            "NewDailyOpen" => () => Server.DBSend_GetNewbieDailyBonusInfo(0, 0),
            "StarterPopupOpen" => () => Ui.Open<UICashStore>(e_UiPanel.CashStore).StartStarterPackageStore(),
            "MonthlyPopupOpen" => () => Ui.Open<UICashStore>(e_UiPanel.CashStore).StartFixedChargeStore(),
            _ when FilmOf(value) is var film and not e_GuideAni.GuideAni_None => () =>
                Ui.Open<TutorialGuide>(e_UiPanel.TutoGuidePlay).StartGuide(film),
            _ => null,
        };

    /// <summary>The actions that make an open screen ready for what the row waits for.</summary>
    Action? Preparation(string value) =>
        value switch
        {
            "ElephantShopRefresh" => On<UIElephantShop>(e_UiPanel.ElephantShop, shop => shop.RefreshAllMtrlAmountSet()),
            "WhaleShopRefresh" => On<UIWhaleShop>(e_UiPanel.WhaleShop, shop => shop.RefreshAllMtrlAmountSet()),
            "MasteryRefresh" => On<UIMastery>(e_UiPanel.Mastery, screen => screen.RefreshAllMtrlAmountSet()),
            "CraftingRefresh" => On<UIPanelCrafting>(e_UiPanel.Crafting, screen => screen.CraftingRefresh()),
            "RecipeRefresh" => On<UICookBookPopup>(e_UiPanel.CookBookPopup, book => book.RecipeRefresh()),
            "ProductRefresh" => () => ProductRefreshCallback?.Invoke(),
            "WarehouseRefresh" => On<UIWare>(e_UiPanel.Ware, ware => ListOf<WareItems>(ware)?.WareRefreshScroll()),
            "AnimalListRefresh" => On<UIPanelAnimalMuseum>(e_UiPanel.AnimalMuseum, list => list.AnimalMuseumRefresh()),
            "AnimalFeedRefresh" => On<UIPanelAnimalUpgrade>(e_UiPanel.AnimalUpgrade, pen => pen.FeedRefresh()),
            "MyFriendTab" or "NominationFriendTab" => On<UIPanelFriendList>(
                e_UiPanel.FriendList,
                list => list.TabBoxActive(value)
            ),
            "CustomClothTab" => On<UIPanelCharCustomize>(e_UiPanel.CharCustomize, screen => screen.TabBoxActive()),
            "Profile1001" => On<UIPanelCatManager>(
                e_UiPanel.CatManager,
                screen => Run(SetFingerPosDelay(screen.GetTutoDataWorldPos))
            ),
            "Equip102" => On<UIPanelEquipCostumeMain>(
                e_UiPanel.EquipCostumeMain,
                screen => Run(SetFingerPosDelay(screen.GetTutoDataWorldPos))
            ),
            _ when ShopTabs.Contains(value) => On<UIBuilding>(e_UiPanel.Building, shop => shop.TabBoxActive(value)),
            _ when value.Contains(ShopCategoryKey) && DigitsOf(value) is { } category => On<UIBuilding>(
                e_UiPanel.Building,
                shop => shop.SetActiveCateroyTab(category)
            ),
            _ => null,
        };

    /// <summary>An action on a screen; none while that is closed.</summary>
    static Action? On<T>(e_UiPanel panel, Action<T> act)
        where T : class => Ui.Shown<T>(panel) is { } screen ? () => act(screen) : null;

    /// <summary>
    /// Searches below the screen's node; the result is null when there is no such component, and
    /// the caller then skips its refresh.
    /// </summary>
    static T? ListOf<T>(Component screen)
        where T : class => screen.Node.GetInChildren<T>();

    /// <summary>
    /// Uses the popup that is still there, or makes one. After ClearPointers the field is null, so
    /// the first call for a row makes a new popup and later calls only set its text and place
    /// again.
    /// </summary>
    void ShowPopup()
    {
        if (tutorialData.explain_text is null or NoText)
            return;
        tutorialPopup = tutorialPopup.OrNull() ?? Templates.At(UITutorialPopup.Path).Instantiate(Ui.GetUiRoot2D());
        var popup = tutorialPopup.Require<UITutorialPopup>();
        popup.StartTutorialPopup(tutorialData.explain_text);
        // The place is shifted by the change in margins since the table was read: if the
        // horizontal part was 40 then and is 60 now, x grows by 20. With unchanged margins the
        // row's own place is used.
        popup.PlaceAt(InFrontNow(tutorialData.explain_position, tutorialData.ExplainSides), tutorialData.ExplainSides);
    }
}
