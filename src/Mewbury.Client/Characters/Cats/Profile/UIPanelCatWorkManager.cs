/*
 * Lists the finished buildings that have a work place as cards in a sideways grid, and takes the
 * player to the one that is tapped. Open hides the profile's frame, gathers and sorts the
 * buildings and hands them to the wrap content, which fills cards through UpdateData. Leaving
 * gives the frame and the costume particles back to the profile. Tapping a card instead clears the
 * panels and moves the camera to the building.
 */
namespace Mewbury.Client.Characters;

/// <summary>Lists the buildings in which cats work, those without one first.</summary>
public sealed class UIPanelCatWorkManager : Component, QzUIPanelInterface
{
    public CatWorkManagerWrapContent gWrapContent = null!;

    /// <summary>
    /// Compares tuples: false sorts before true, so buildings without a cat lead. The ids are
    /// swapped between the sides, which puts higher ones first: of two empty buildings numbered 7
    /// and 9, 9 comes first.
    /// </summary>
    public static int CompareFunc(FieldUnit a, FieldUnit b) =>
        (a.cur_hero_user_index > 0, b.GuidNumber).CompareTo((b.cur_hero_user_index > 0, a.GuidNumber));

    public void Open()
    {
        Node.SetLocalZ(CatScreens.OverScreenZ);
        // Relies on the profile already being there, since this window is opened from it.
        UIPanelCatProfile.NAGet().StepAside();
        var units = UserDataManager.Instance.gCatWorkPlaceDBDic.Values.Select(place =>
            place.Node.Require<FieldUnitObject>().fieldUnit
        );
        // Buildings whose build_stage is not 0 are left out. The query runs here, so each opening
        // sees the present state.
        gWrapContent.UpdateWrapContent([
            .. units.Where(unit => unit.build_stage == 0).Order(Comparer<FieldUnit>.Create(CompareFunc)),
        ]);
    }

    public void OnClickExit()
    {
        Sfx.Click();
        var profile = UIPanelCatProfile.NAGet();
        // Undoes what Cover and StepAside did to the profile. The system's close call comes this
        // way too, so the profile does not stay without its frame.
        profile.AccePetRenderer(true);
        profile.StepBack();
        this.Close();
    }

    public void AndroidBackBtnClick() => OnClickExit();

    public void SystemCloseCall() => OnClickExit();

    [Template(PanelNames.Folder + nameof(UIPanelCatWorkManager))]
    Node Layout() =>
        Window(
            Texts.WorkPlaces,
            OnClickExit,
            Text(Texts.ChooseWorkPlace),
            gWrapContent = HorizontalList<CatWorkManagerWrapContent>(
                1330,
                _ => Assets.Instantiate(CatWorkManagerWrapPrefab.Path)
            )
        );
}

/// <summary>The grid of work places.</summary>
public sealed class CatWorkManagerWrapContent : ColumnList<FieldUnit>
{
    /// <summary>
    /// Shared by the grid, which cuts the list into columns, and the column prefab, which builds
    /// the cards. Both must use the same number.
    /// </summary>
    public const int gChildCount = 3;

    public List<FieldUnit[]> gWorkPlaceFieldListList = [];

    protected override int CardsPerColumn => gChildCount;
    protected override int ColumnsInView => 3;
    protected override int LeastColumns => ColumnsInView;

    protected override List<FieldUnit[]> Columns
    {
        get => gWorkPlaceFieldListList;
        set => gWorkPlaceFieldListList = value;
    }

    /// <summary>
    /// Needs a card made from CatWorkManagerItem's template, the one that the column prefab names
    /// in resObj.
    /// </summary>
    protected override void ShowCard(Node card, FieldUnit entry) =>
        card.Require<CatWorkManagerItem>().UpdateData(entry);
}

/// <summary>A column of three work-place cards.</summary>
public sealed class CatWorkManagerWrapPrefab : WrapColumn
{
    public const string Path = PanelNames.SharedFolder + "UI/CatWorkManagerWrapPrefab";

    protected override string resObj => CatWorkManagerItem.Path;
    protected override int gChildCount => CatWorkManagerWrapContent.gChildCount;
    protected override bool MarksEmptyPlaces => true;

    [Template(Path)]
    Node Layout() => Build();
}

/// <summary>A building's card, with the cat that works there. It leads to the building.</summary>
public sealed class CatWorkManagerItem : Component
{
    public const string Path = PanelNames.SharedFolder + "UI/CatWorkManagerItem";

    const float CameraDistance = 2;
    const float CameraSpeed = 10;

    static readonly Vector3 CameraOffset = new(0.5f, 0, -0.5f);

    /// <summary>
    /// Null until UpdateData has run. A tap reads it to know which building to go to.
    /// </summary>
    public FieldUnit gFieldUnit = null!;

    Picture gWorkPlaceTex = null!;
    Label gWorkNameLabel = null!;
    CatFace gOnObj = null!;
    Node gOffObj = null!;
    Picture gCatPortrait = null!;

    /// <summary>The centre and spacing of the working cat's star row.</summary>
    readonly Vector3 gCatGradeStarCenterPos = Vector3.Zero;
    float gCatGradeStarXOffset;

    public void UpdateData(FieldUnit unit)
    {
        gFieldUnit = unit;
        gWorkPlaceTex.Texture = GameResManager.Instance.GetWorkPlaceTexByGuid(unit.GuidNumber);
        gWorkNameLabel.Text = unit._unit_DB.name;
        bool hasCat = unit.cur_hero_user_index > 0;
        gOnObj.Holder.SetActive(hasCat);
        gOffObj.SetActive(!hasCat);
        // The portrait and stars keep their old content, which is out of sight with its holder
        // switched off.
        if (!hasCat)
            return;
        var cat = UserDataManager.Instance.GetUserHeroDataByUserIndex(unit.cur_hero_user_index);
        gOnObj.ShowRank(cat);
        AccessoryManager.Instance.SetGradeStarPos(
            gOnObj.stars.Stars,
            cat.grade,
            gCatGradeStarXOffset,
            gCatGradeStarCenterPos
        );
        // The portrait may come frames later through the queue. Until then the card would show the
        // face of the cat it held before.
        gCatPortrait.Texture = null;
        GameDataManager.Instance.SetCatEachPortrait(cat.index, gCatPortrait);
    }

    public void OnClickCatWorkManager()
    {
        // Copied to locals before the panels are cleared, since this card belongs to one of them.
        // The call-back below uses the copy as well.
        var (unit, panels) = (gFieldUnit, UiManager.Instance);
        panels.AllPanelClearAndDestroy();
        FieldUnitManager.Instance.FieldUnitBalloonActive();
        // Without a prefab or a collider the camera stays where it is. Otherwise it aims at ground
        // level beside the building: a centre of (4, 3, 2) gives (4.5, 0, 1.5).
        if (unit.cur_Prefab.OrNull()?.GetInChildren<Collider>() is { } body)
            GameUtilManager.Instance.FieldCamMoveToPosition(
                body.WorldBounds.Centre.WithY(0) + CameraOffset,
                false,
                CameraDistance,
                CameraSpeed
            );
        if (panels.GetUIProductV2DragState())
            panels.GetUIProductV2DragScrt().ProductDragDelete();
        // Other kinds of building get the camera move alone.
        if (unit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V3)
            panels.OpenThen<UIPanelThirdProductionScript>(
                e_UiPanel.ThirdProduction,
                screen =>
                {
                    // The screen is started for the unit before the tutorial is told of the click.
                    screen.StartUIPanelThirdProduction(unit, true, true);
                    TutorialManager.Instance.TutorialUnitClickCheck(unit.unit_index, unit.guid, unit._unit_DB.tutorial);
                }
            );
    }

    [Template(Path)]
    Node Layout()
    {
        // Made first because the portrait, the star spacing and the stack below are taken from it.
        // gOffObj shares its place, and UpdateData shows one of the two.
        gOnObj = new(136);
        (gCatPortrait, gCatGradeStarXOffset) = (gOnObj.catTex, gOnObj.stars.Spacing);
        gOffObj = Stack(Sprite("box_round8", 136, 136), Note(Texts.CatVacancy, 24));
        return Card(
                Row(24, gWorkPlaceTex = Picture(190, 140), Stack(gOffObj, gOnObj.Holder)),
                gWorkNameLabel = Text().Sized(370, 38)
            )
            .Spaced(4)
            .Padded(22, 12)
            .Named("WorkPlace")
            .Tap(OnClickCatWorkManager);
    }
}
