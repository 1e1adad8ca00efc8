using static Mewbury.Client.Town.Services;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Production;

/// <summary>The player's cats, to pick one for a building from: filtered, sorted, and the best fits in front.</summary>
public sealed partial class PopupV3HeroScroll : VqScroll
{
    const int PerColumn = 3;

    /// <summary>The pointed cat's column is brought to the third place; columns hold three cats, and the first
    /// three columns are in view without scrolling.</summary>
    const int ColumnsBeforePointed = 2;
    const float SortMenuDrop = 70;
    const float SortMenuSeconds = 0.12f;

    /// <summary>The camera looks at a ruin from a cell towards the viewer, from close by, and swiftly.</summary>
    static readonly Vector3 RuinViewOffset = new(-1, 0, 1);
    const float RuinViewDistance = 2;
    const float RuinViewSpeed = 10;
    const float HouseViewDistance = 0.7f;
    const float HouseViewSpeed = 20;

    public FieldUnit gFieldUnit = null!;

    /// <summary>The cat that works there now; its index is 0 when there is none.</summary>
    public s_UserHeroData gCatData;
    public List<s_UserHeroData> userHeroDataList = [];
    public List<s_UserHeroData> recommendList = [];

    /// <summary>The cats that work in buildings, listed at the start in front of the free ones.</summary>
    public List<s_UserHeroData> putCatList = [];

    /// <summary>The cells are filled for production.</summary>
    public readonly int gFilterValue = (int)eFilterCatContent.Produce;

    /// <summary>The last cell that was filled.</summary>
    public V3HeroItem? v3HeroItem;

    public int gSortIndex = CatOrder.RarestFirst;
    public int tutorialHeroIndex;

    Vector3? sortMenuPlace;

    /// <summary>
    /// The roster that the list was last made from, and how many cats it held then. The server's answer with the
    /// roster replaces the list, with its own ids for the cats that the client had booked under ids of its own.
    /// </summary>
    (List<s_UserHeroData> Cats, int Count) listedRoster;

    static (List<s_UserHeroData>, int) Roster => (User.userHeroAllData, User.userHeroAllData.Count);

    int cur_unit_index => gFieldUnit.unit_index;

    bool IsFreeOnly => gExceptOnObj.IsActive && !gExceptOffObj.IsActive;

    bool IsSkilledOnly => gSkillOnObj.IsActive && !gSkillOffObj.IsActive;

    public void StartPopupV3HeroScroll(int job, int heroUserIndex, int freepass_job, int unit_index) =>
        StartPopupV2HeroScroll(User.GetUserHeroDataByUserIndex(heroUserIndex), Units.FieldUnitByIndex(unit_index)!);

    public void StartPopupV2HeroScroll(s_UserHeroData catData, FieldUnit fieldUnit)
    {
        (gCatData, gFieldUnit) = (catData, fieldUnit);
        var atWorkAndFree = AtWorkAndFree();
        RecommendCatSetting(atWorkAndFree);
        exceptToggle.Set(true, notify: false);
        skillToggle.Set(false, notify: false);
        gSkillObj.SetActive(true);
        gDropDownBoxObj.SetActive(false);
        // The free-cats filter comes on by a press, which a running tutorial only shows: its list is the first one.
        if (TutorialGate.IsLocking)
            Rebuild(atWorkAndFree.Order(Comparer<s_UserHeroData>.Create((x, y) => CatOrder.Compare(x, y, gSortIndex))));
        else
            Rebuild();
    }

    /// <summary>The cats at work, then the free ones; the cats at work are kept to list them first.</summary>
    List<s_UserHeroData> AtWorkAndFree()
    {
        putCatList = User.FilterCatList(gFilterValue, false);
        return [.. putCatList, .. User.FilterCatList(gFilterValue, true)];
    }

    /// <summary>
    /// A cat that joins while the list is open, such as one drawn at the observatory that its empty notice leads to,
    /// is listed at once, and weighed among the best fits; so is the roster that the server answers after.
    /// </summary>
    protected override void OnUpdate()
    {
        if (listedRoster == Roster || gFieldUnit is null)
            return;
        RecommendCatSetting(AtWorkAndFree());
        Rebuild();
    }

    /// <summary>The best fits among the cats listed at the start; later rebuilds keep them.</summary>
    public void RecommendCatSetting(IEnumerable<s_UserHeroData> cats) =>
        recommendList = CatRecommendation.For(cur_unit_index, gCatData, cats);

    // The tutorial leaves the free-cats filter on, and refuses the skill filter: the click has flipped it already.
    public void ExceptCatBtnClick() => Refilter(exceptToggle, inTutorial: true);

    public void SkillCatBtnClick() => Refilter(skillToggle, inTutorial: !skillToggle.Value);

    public void OnClickPopupButton()
    {
        Sfx.Click();
        if (TutorialGate.IsLocking)
            return;
        gDropDownBoxObj.SetActive(!gDropDownBoxObj.IsActive);
        if (!gDropDownBoxObj.IsActive)
            return;
        // The box unrolls downwards from a little above its place.
        var place = sortMenuPlace ??= gDropDownBoxObj.LocalPosition;
        gDropDownBoxObj.LocalPosition = place + Vector3.UnitY * SortMenuDrop;
        gDropDownBoxObj.LocalScale = Vector3.One.WithY(0);
        gDropDownBoxObj.MoveTo(place, SortMenuSeconds);
        gDropDownBoxObj.ScaleTo(Vector3.One, SortMenuSeconds);
    }

    public void OnClickPopupListButton(int index)
    {
        OnClickPopupButton();
        if (TutorialGate.IsLocking)
            return;
        gSortIndex = index;
        Rebuild();
    }

    /// <summary>Shows an order on the sort button: its name, and its arrow turned down for the descending ones.</summary>
    public void ChangePopupButton(int index)
    {
        SortChoices.Point(gPopupButton, SortChoices.IsAscending(index), SortChoices.Arrows.Turned);
        gPopupLabel.Text = gPopupNameList[index];
        SortChoices.Light(sortEntries, index);
    }

    /// <summary>
    /// Leads to the inn's observatory, or else to the ruin that becomes the inn. A town with neither is shown the inn in
    /// the building shop: the observatory stands in the inn, and its menu entry stays locked until the inn is built.
    /// </summary>
    public void GachaBtnClick()
    {
        const int InnRuin = 39;
        if (Units.GetUnitOfType(FIELD_INN) is not null)
        {
            Ui.CloseUIExceptMain();
            Ui.Open<UIPanelGacha>(e_UiPanel.Gacha).Open(0, 0);
        }
        else if (QzEventObjectsManager.Instance.FieldEventObjGroupByEventObjIndex(InnRuin) is { } ruin)
        {
            LeadTo(
                ruin,
                QzEventObjectsManager.Instance.eventObjAllData.Find(row => row.event_index == InnRuin).user_level
            );
        }
        else if (Units._fieldUnit_DB.Values.FirstOrDefault(row => row.unit_type == FIELD_INN) is { } inn)
        {
            Ui.CloseUIExceptMain();
            MissionLinks.ShopOnRow(inn.unit_index);
        }
    }

    /// <summary>Leads to an empty house, or else to the houses of the building shop.</summary>
    public void GuideBtnClick()
    {
        const int Houses = 1;
        Ui.CloseUIExceptMain();
        if (Units._fieldUnitList.Find(unit => unit is { unit_type: FIELD_HOUSE, cur_hero_user_index: 0 }) is { } house)
        {
            Util.FieldCamMoveToTarget(house.Model, zoom: false, HouseViewDistance, HouseViewSpeed);
            return;
        }
        var shop = Ui.Open<UIBuilding>(e_UiPanel.Building);
        shop.StartUIBuilding();
        shop.MenuCategoryClick(Houses);
    }

    /// <summary>Brings a cat into view, and puts the tutorial's finger on it.</summary>
    public void V3AutoScroll(int heroIndex)
    {
        int position = userHeroDataList.FindIndex(cat => cat.heroIndex == heroIndex);
        tutorialHeroIndex = position < 0 ? 0 : heroIndex;
        int columnsAway = position / PerColumn - ColumnsBeforePointed;
        mScroll.Enabled |= columnsAway > 0;
        if (columnsAway > 0)
            mScroll.SpringTo(-Vector3.UnitX * itemSize * columnsAway, finished: HeroManagerTutorialFingerPos);
        else if (position >= 0)
            HeroManagerTutorialFingerPos();
    }

    protected override void itemCustom(Node column, int index)
    {
        foreach (var (row, cell) in column.Children.Index())
        {
            int position = Math.Abs(index) * PerColumn + row;
            cell.SetActive(position < userHeroDataList.Count);
            if (cell.IsActive)
                (v3HeroItem = cell.Require<V3HeroItem>()).itemSet(
                    userHeroDataList[position],
                    position,
                    gFieldUnit,
                    recommendList
                );
        }
    }

    protected override void OnDisabled() =>
        (userHeroDataList, putCatList, recommendList, gCatData) = ([], [], [], default);

    static string SortName(int index) => Lang.Text(SortChoices.Caption(index));

    static void LeadTo(Node ruin, int level)
    {
        if (User.UserLevel < level)
        {
            Ui.Open<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupError)
                .StartQzPopupNewScriptOneBtn(Lang.Text(Texts.Ok), Lang.Text(Texts.UpgradeNeedsLevel, level));
            return;
        }
        Ui.CloseUIExceptMain();
        var centre = ruin.GetInChildren<Collider>()?.WorldBounds.Centre ?? ruin.Position;
        Util.FieldCamMoveToPosition(
            new Vector3(centre.X, 0, centre.Z) + RuinViewOffset,
            zoom: false,
            distance: RuinViewDistance,
            _move_speed: RuinViewSpeed
        );
        FieldInputManager.ShownFactoryRing?.SetActive(false);
    }

    void Refilter(Toggle filter, bool inTutorial)
    {
        Sfx.Click();
        if (TutorialGate.IsLocking)
            filter.Set(inTutorial, notify: false);
        else
            Rebuild();
    }

    /// <summary>The working cat and the recommended ones are listed first, whatever the filters say.</summary>
    void Rebuild() =>
        Rebuild(
            User.FilterSortedCatList(
                    (eFilterCatContent)gFilterValue,
                    !IsFreeOnly,
                    IsFreeOnly,
                    (x, y) => CatOrder.Compare(x, y, gSortIndex)
                )
                .Where(cat => !IsSkilledOnly || IsSkilled(cat))
        );

    void Rebuild(IEnumerable<s_UserHeroData> cats)
    {
        listedRoster = Roster;
        userHeroDataList = [.. cats.DistinctBy(cat => cat.index)];
        FirstCatSetting();
        SortByRecommendCat();
        SetEmptyNoti();
        ChangePopupButton(gSortIndex);
        mScroll.Enabled = true;
        ShowEntries((userHeroDataList.Count + PerColumn - 1) / PerColumn);
        freePlaces.Show(userHeroDataList.Count);
        mScroll.Enabled = !TutorialGate.IsLocking;
    }

    bool IsSkilled(s_UserHeroData cat) => cat.OpenSkills.Any(skill => cat.Serves(skill, cur_unit_index));

    /// <summary>Whether the working cat has a skill for this building; with none working, no.</summary>
    public bool CatSkillCheck() =>
        gCatData.index != 0 && gCatData.Skills.Any(skill => gCatData.Serves(skill, cur_unit_index));

    /// <summary>Puts the working cat in front.</summary>
    public void FirstCatSetting()
    {
        if (gCatData.index == 0)
            return;
        userHeroDataList.RemoveAll(cat => cat.index == gCatData.index);
        userHeroDataList.Insert(0, gCatData);
    }

    /// <summary>Puts the recommended cats just behind the working one, even those that the filters left out.</summary>
    public void SortByRecommendCat()
    {
        int place = gCatData.index != 0 ? 1 : 0;
        foreach (var (offset, cat) in recommendList.Index())
        {
            userHeroDataList.RemoveAll(listed => listed.index == cat.index);
            userHeroDataList.Insert(Math.Min(place + offset, userHeroDataList.Count), cat);
        }
    }

    /// <summary>With nobody to list, the notice shows and leads to the inn.</summary>
    public void SetEmptyNoti()
    {
        bool isEmpty = userHeroDataList.Count == 0;
        gNotiGroup.SetActive(isEmpty);
        if (!isEmpty)
            return;
        gGachaGroup.SetActive(true);
        gGuideGroup.SetActive(false);
    }

    void HeroManagerTutorialFingerPos()
    {
        mScroll.Enabled = !TutorialGate.IsLocking;
        TutorialFingers.PointAtCard(
            Node.AllInChildren<V3HeroItem>()
                .Find(cell =>
                    cell.userHeroData.heroIndex == tutorialHeroIndex && cell.userHeroData.useHero == HeroUse.Free
                )
        );
    }
}
