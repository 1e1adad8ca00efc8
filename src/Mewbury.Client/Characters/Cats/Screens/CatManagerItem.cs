/*
 * Draws the roster as a grid of recycled columns with four cards each. UpdateWrapContent cuts the
 * entries into runs of four, and as a column comes into use WrapColumn.UpdateItem hands each entry
 * to ShowCard, which has the card read that cat's record by its id. Between fills, UpdatePrefab
 * and UpdatePrefabCatWorkPlaceIcon refresh the cards in place. UpdateData must run before a card
 * is tapped or its whereabouts refreshed, because both go by the record it stores.
 */
namespace Mewbury.Client.Characters;

/// <summary>The grid of the roster.</summary>
public sealed class CatManagerWrapContent : ColumnList<s_UserHeroData>
{
    /// <summary>
    /// Used both to cut the entries and to build a column, which must agree, or entries past a
    /// column's last card would not show. Nine cats make (9 + 3) / 4 = 3 columns of 4, 4 and 1.
    /// </summary>
    public const int gChildCount = 4;

    public List<s_UserHeroData[]> gUserHeroDataListList = [];

    public List<CatManagerItem> Cards => Node.AllInChildren<CatManagerItem>();

    protected override int CardsPerColumn => gChildCount;
    /// <summary>
    /// The view is enabled only beyond this count: eight cats fill two columns and leave it
    /// disabled, nine enable it.
    /// </summary>
    protected override int ColumnsInView => 2;

    // A few cats, or a filter that leaves a few, stand as the first of the grid's outlined places.
    protected override int LeastColumns => ColumnsInView;

    protected override List<s_UserHeroData[]> Columns
    {
        get => gUserHeroDataListList;
        set => gUserHeroDataListList = value;
    }

    /// <summary>
    /// A cat without a card at the moment is passed over; it gets its new data when ShowCard next
    /// fills a card with it.
    /// </summary>
    public void UpdatePrefab(int guid) =>
        Cards.FindAll(card => card.gUserHeroData.index == guid).ForEach(card => card.UpdateData(guid));

    public void UpdatePrefabCatWorkPlaceIcon() => Cards.ForEach(card => card.UpdateCatWorkPlace());

    protected override void ShowCard(Node card, s_UserHeroData entry) =>
        card.Require<CatManagerItem>().UpdateData(entry.index);
}

/// <summary>A column of four cat cards.</summary>
public sealed class CatManagerWrapPrefab : WrapColumn
{
    public const string Path = PanelNames.SharedFolder + "UI/CatManagerWrapPrefab";

    protected override string resObj => CatManagerItem.Path;
    protected override int gChildCount => CatManagerWrapContent.gChildCount;
    /// <summary>
    /// Build sets an outline at each card's place, so a column with one cat shows three outlines
    /// where its other cards are hidden.
    /// </summary>
    protected override bool MarksEmptyPlaces => true;

    [Template(Path)]
    Node Layout() => Build();
}

/// <summary>One cat's card in the roster.</summary>
public sealed class CatManagerItem : Component
{
    public const string Path = PanelNames.SharedFolder + "UI/CatProfile";

    public s_UserHeroData gUserHeroData;
    public CatFace face = null!;

    /// <summary>The centres and spacings of the cat's star row and of a costume's.</summary>
    readonly Vector3 gCatGradeStarCenterPos = Vector3.Zero;
    readonly Vector3 gAcceGradeStarCenterPos = Vector3.Zero;
    /// <summary>
    /// Layout copies both spacings from the star rows it builds: 128 × 0.15 = 19.2 for the cat and
    /// 58 × 0.15 = 8.7 for a costume.
    /// </summary>
    float gCatGradeStarXOffset;
    float gAcceGradeStartXOffset;

    /// <summary>The parent of the cat's stars.</summary>
    Node gGradeObj = null!;

    Label gCatNameLabel = null!;
    CostumeSlot[] gAccessoryObjList = [];
    WhereaboutsIcon gWorkPlaceObj = null!;
    Node gNewMark = null!;
    Node gUpMark = null!;
    Button gCatProfileButton = null!;

    static UserDataManager User => UserDataManager.Instance;

    public void UpdateData(int guid)
    {
        var cat = gUserHeroData = User.GetUserHeroDataByUserIndex(guid);
        gCatNameLabel.Text = cat.ShownName;
        face.Show(cat);
        SetGradePosition(gGradeObj, cat.grade, false);
        gNewMark.SetActive(cat.get_new);
        gUpMark.SetActive(User.IsPossibleEvolution(cat));
        UpdateCatWorkPlace();
        // Every slot, also those the list leaves out: a reused card must not keep another cat's costumes.
        for (int slot = 0; slot < gAccessoryObjList.Length; slot++)
            SetAccessoryData(slot, cat.own_AccessoryList.ElementAtOrDefault(slot));
    }

    /// <summary>
    /// An id that gAcceDBDataDic lacks brings up the slot's faint hint; UpdateData passes 0 for a
    /// slot beyond the end of the cat's list.
    /// </summary>
    public void SetAccessoryData(int slot, int costumeGuid) =>
        gAccessoryObjList[slot].Show(costumeGuid, gAcceGradeStartXOffset, gAcceGradeStarCenterPos);

    /// <summary>Shows and places the stars of a grade, in the row of the cat or of a costume.</summary>
    public void SetGradePosition(IReadOnlyList<Node> stars, int grade, bool isCostume) =>
        AccessoryManager.Instance.SetGradeStarPos(
            stars,
            grade,
            isCostume ? gAcceGradeStartXOffset : gCatGradeStarXOffset,
            isCostume ? gAcceGradeStarCenterPos : gCatGradeStarCenterPos
        );

    /// <summary>
    /// Takes the parent's children as the stars, in order, so nothing else may be put under it.
    /// </summary>
    public void SetGradePosition(Node starParent, int grade, bool isCostume) =>
        SetGradePosition(starParent.Children, grade, isCostume);

    /// <summary>
    /// Reads the record again by its id, since the cat may have moved after the card was filled.
    /// </summary>
    public void UpdateCatWorkPlace() => gWorkPlaceObj.Show(User.GetUserHeroDataByUserIndex(gUserHeroData.index));

    public void OnClickCatProfile()
    {
        if (TutorialGate.IsLocking && !PassesTutorial())
            return;
        var roster = UIPanelCatManager.Get();
        roster.BackPress();
        UIPanelCatProfile.Get().StartUI(gUserHeroData.index);
        // A cat still marked new leaves the roster in UPDATE, because the call below takes that
        // mark away.
        roster.gUpdateState = gUserHeroData.get_new
            ? UIPanelCatManager.eManagerUpdateState.UPDATE
            : UIPanelCatManager.eManagerUpdateState.NORMAL;
        User.TagGetNewHero(gUserHeroData.index, false);
    }

    bool PassesTutorial()
    {
        // Without a current step the text is empty, holds no cat's number, and the tap is refused.
        string step = TutorialManager.Instance.tutorialData.value ?? "";
        if (!step.Contains($"{gUserHeroData.heroIndex}", StringComparison.Ordinal) || !TutorialGate.Allows(step))
            return false;
        TutorialGate.Report(step);
        return true;
    }

    [Template(Path)]
    Node Layout()
    {
        (face, gWorkPlaceObj) = (new(128), new(112));
        // CostumeSlot picks its hint by slot from a list of six, so CostumeSlots may not exceed 6;
        // it must be at least 1, as the first slot gives the star spacing.
        gAccessoryObjList = Many(CatRules.CostumeSlots, slot => new CostumeSlot(slot, 58));
        gGradeObj = face.stars.Holder.Node;
        (gCatGradeStarXOffset, gAcceGradeStartXOffset) = (
            face.stars.Spacing,
            gAccessoryObjList[0].costumeGradeObjList.Spacing
        );
        var card = Card(
                Row(
                    22,
                    face.Holder,
                    Column(
                        8,
                        gCatNameLabel = Heading(size: 38).Sized(440, 48).Left(),
                        Row(10, Many(CatRules.CostumeSlots, slot => gAccessoryObjList[slot].Holder)).Left()
                    ),
                    gWorkPlaceObj.Holder
                )
            )
            .Padded(22, 12);
        // The name can be the player's own text, so it is shown as plain characters.
        gCatNameLabel.ReadsMarkup = false;
        gNewMark = Tag(Texts.CatNew, Tone.Danger).At(Pivot.TopLeft, 4, -2);
        gUpMark = Icon("up-arrow", 44).At(Pivot.TopRight, -150, -14).Pulse();
        return card.Holding(gNewMark, gUpMark).Named("CatCard").Tap(out gCatProfileButton, OnClickCatProfile);
    }
}
