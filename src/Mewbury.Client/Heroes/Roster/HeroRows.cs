/*
 * Shows the player's cats as a scrolling list of paired cards. SetHeroGroup splits the cats into
 * rows and hands them to the recycling list, which calls ScrollUpdate for each row it places; the
 * row fills its two cells, and each cell looks its cat up again by roster id and paints itself. A
 * tap goes the other way, from the cell to the named method of the target node, with the cell's
 * node as argument. Because cells are reused, a fill must set or hide whatever the last cat left
 * behind. The panel type passed down decides the words, the selection flag and the veil.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>What a list of cat rows is for, which the cells also pass to the player state.</summary>
public static class HeroPanelType
{
    public const int Roster = 1;
    public const int TownWork = 2;
    /// <summary>
    /// The order of these values matters: the cells test for a type above TownWork to pick
    /// target_slot over focus_slot and to veil locked cats.
    /// </summary>
    public const int Material = 3;
}

/// <summary>The player's cats, two to a row, in a list that recycles its rows as it scrolls.</summary>
public sealed class InnHeroManWrapContent : WrapList
{
    /// <summary>
    /// Sets both the size of the chunks and the number of cells in a row, which have to agree for
    /// every cat to get a cell.
    /// </summary>
    public const int PerRow = 2;
    public const int RowHeight = 150;

    /// <summary>How many rows the list has at most; it recycles them beyond.</summary>
    public const int childCount = 6;

    /// <summary>The rows that fit the view; more than these make the list scroll.</summary>
    const int RowsInView = childCount - 2;

    const int FingerDepth = 3000;
    /// <summary>
    /// Rows 0 to 2 get the finger without scrolling; row 3 is the first to be scrolled to.
    /// </summary>
    const int RowsBeforeScrolling = 3;
    /// <summary>
    /// Taken off the scroll target, so the row stops 283 units short of where it would otherwise
    /// come to rest. Only Y is used.
    /// </summary>
    static readonly Vector3 TutorialCentre = new(0, 283, 0);

    public int createCount;
    public List<s_UserHeroData[]> userDataListList = [];
    public Node? callBackObj;
    public string methode = "";
    public int ui_depth;
    public int panel_type;
    /// <summary>
    /// The kind of cat that the finger points at, not a roster id; 0 when the last search found
    /// none.
    /// </summary>
    public int tutorialHeroIndex;
    public bool isFirstSet = true;

    /// <summary>
    /// Searches the nodes below on each call and yields the recycled cells, not one for each cat in
    /// the list.
    /// </summary>
    public List<InnHeroManPrefabScript> Cells => Node.AllInChildren<InnHeroManPrefabScript>();

    /// <summary>A list of rows for a screen, with the long-press of its cells bound to a tooltip.</summary>
    public static InnHeroManWrapContent Build(float height, LongPressToolTip.ActiveToolTip? tooltip = null) =>
        VerticalList<InnHeroManWrapContent>(height, _ => InnUIWrapPrefabScript.Build(tooltip), childCount);

    public void SetHeroGroup(List<s_UserHeroData> heroes, Node? target, string method, int depth, int type)
    {
        // The rows, the target and the panel type are stored before Show, because its callback
        // reads them through ScrollUpdate. Nine cats make five rows, the last with one cat, and
        // createCount 5; an empty list makes no rows.
        userDataListList.Clear();
        (callBackObj, methode, ui_depth, panel_type) = (target, method, depth, type);
        userDataListList = [.. heroes.Chunk(PerRow)];
        createCount = Math.Min(childCount, userDataListList.Count);
        isFirstSet = false;
        // The index goes over negated as realIndex, and ScrollUpdate takes its absolute value: row
        // 3 is passed as -3 and read as 3 again.
        Show(userDataListList.Count, (row, index) => ScrollUpdate(row, index, -index));
        // Four rows fit and stay still; a fifth turns scrolling on.
        View.Enabled = userDataListList.Count > RowsInView;
    }

    public void ScrollUpdate(Node row, int wrapIndex, int realIndex)
    {
        // A position past the end leaves the row as it is.
        int position = Math.Abs(realIndex);
        if (position < userDataListList.Count)
            row.Require<InnUIWrapPrefabScript>()
                .SetChildData(userDataListList[position], callBackObj, methode, ui_depth, panel_type, 0);
    }

    /// <summary>Scrolls to the row of a cat, found by its roster id.</summary>
    public void HeroAutoScroll(int focusUserIndex)
    {
        // FindIndex gives -1 for a cat that is not in the list, and the view then stays where it
        // is.
        int row = userDataListList.FindIndex(pair => pair.Any(hero => hero.index == focusUserIndex));
        if (row >= 0)
            HeroScrollFirstOn(new(0, row * ItemSize, 0), Vector3.Zero);
    }

    /// <summary>Points the tutorial's finger at the first cat of a kind, scrolling to it when it lies further down.</summary>
    public void HeroTutorialAutoScroll(int heroIndex)
    {
        // Cleared first, so a kind that is not in the list leaves 0 rather than the previous
        // target. The search goes by heroIndex, which several cats can share, and the first row
        // wins.
        tutorialHeroIndex = 0;
        int row = userDataListList.FindIndex(pair => pair.Any(hero => hero.heroIndex == heroIndex));
        if (row < 0)
            return;
        tutorialHeroIndex = heroIndex;
        // The scrolled path places the finger through HeroScrollFinished, and so only while the
        // tutorial is locking; the near rows place it directly.
        if (row >= RowsBeforeScrolling)
            HeroScrollFirstOn(new(0, row * ItemSize, 0), TutorialCentre);
        else
            PlaceFinger();
    }

    public void HeroScrollFirstOn(Vector3 target, Vector3 centerTarget)
    {
        // The move is relative, so the view must go back to its start first or the offset would
        // add to the earlier scroll. A target Y of 600 less a centre of 283 moves it by 317.
        View.ResetPosition();
        var offset = target - centerTarget;
        View.MoveRelative(new Vector2(0, offset.Y));
        HeroScrollFinished();
    }

    /// <summary>
    /// Both scroll methods end here, straight after the move.
    /// </summary>
    public void HeroScrollFinished()
    {
        if (TutorialGate.IsLocking)
            PlaceFinger();
    }

    /// <summary>
    /// Empties the shown list only; userDataListList keeps its rows.
    /// </summary>
    public void DeleteChild() => Show(0, (_, _) => { });

    void PlaceFinger()
    {
        // The finger's place is worked out by the training screen from tutorialHeroIndex, so that
        // must be set beforehand. Without that screen no finger is asked for.
        var training = UiManager.Instance.Shown<UIPanelTrainingMainScript>(e_UiPanel.Training);
        if (training is null)
            return;
        var finger = QzFingerManager.Instance.TutorialFingerAniMotionClick(0, 0);
        finger.Require<Panel>().Depth = FingerDepth;
        finger.Position = training.TrainingTutorialFingerPos(tutorialHeroIndex);
    }
}

/// <summary>A row of two cat cells.</summary>
public sealed class InnUIWrapPrefabScript : Element
{
    const float CellGap = 20;

    public InnHeroManPrefabScript[] childObj = [];

    public static InnUIWrapPrefabScript Build(LongPressToolTip.ActiveToolTip? tooltip = null)
    {
        InnUIWrapPrefabScript row = new();
        row.childObj = Many(InnHeroManWrapContent.PerRow, _ => InnHeroManPrefabScript.Build(tooltip));
        return Row(CellGap, row.childObj).Node.Add(row);
    }

    public void SetChildData(
        IReadOnlyList<s_UserHeroData> heroes,
        Node? target,
        string method,
        int depth,
        int panelType,
        int workGrade
    )
    {
        for (var i = 0; i < childObj.Length; i++)
        {
            // Set both ways because rows are reused: a cell hidden for an odd last cat has to
            // return when its row next holds two.
            childObj[i].SetActive(i < heroes.Count);
            if (i < heroes.Count)
                childObj[i].SetHeroIcon(panelType, heroes[i].index, target, method, depth, workGrade);
        }
    }
}

/// <summary>One cat in a list: portrait, job or name, stars, power, and what it is busy with.</summary>
public sealed class InnHeroManPrefabScript : Element
{
    public const float Width = 430;
    const float PortraitSize = 124;

    /// <summary>How high over the portrait's lower edge the busy tag stands.</summary>
    const float TagAboveFoot = 6;

    /// <summary>The middle of the portrait's lower edge, from the middle of the card's lower edge.</summary>
    static readonly Vector2 PortraitFoot = new(
        CardPadding.X + PortraitSize / 2 - Width / 2,
        (Height - PortraitSize) / 2
    );
    /// <summary>
    /// With a height of 150 and a portrait of 124, PortraitFoot.Y is 13, so the busy tag stands at
    /// 19.
    /// </summary>
    const float Height = InnHeroManWrapContent.RowHeight;
    /// <summary>
    /// The most marks that a card can show: grade 3 lights three, grade 0 none, and a grade above 7
    /// still lights seven.
    /// </summary>
    const int Stars = 7;
    const int StarSpacing = 30;
    const int AttackGroup = 1;
    const string AttackIcon = "t_attack_icon@sprite";

    public Picture heroTexture = null!;
    public Label heroNameLabel = null!;

    /// <summary>The cat's own name over its job, which many cats share; the town-work picker names the kind instead.</summary>
    public Label catNameLabel = null!;
    public Node heroGrade = null!;
    public Sprite atkElement = null!;
    public Label atkLabel = null!;
    public Node TagSprite = null!;
    public Node TagDungeon = null!;
    public Node TagPlusBuff = null!;
    public Label LabelPlusBuff = null!;
    public Node TagNewHero = null!;
    public Node SelectSlotBase = null!;
    public Node SelectSlotObj = null!;
    public Sprite heroGradeSprBG = null!;
    public Sprite heroGradeSprBox = null!;
    public Label TagDungeonLabel = null!;
    public Node lockSprite = null!;
    public int type;
    public int heroUserIndex;
    public int heroUserGrade;
    public int use_hero_dungeon;
    public bool heroSelected;
    public int heroIndex;
    public int heroLock;
    /// <summary>
    /// Never negative once filled, and set by ShowUse; ShowLock reads it to tell whether the cat is
    /// on a raid.
    /// </summary>
    public int use_raid_index;
    public Node? callBackObj;
    public string methode_iconClick = "";
    /// <summary>
    /// The cat's grade less the work's grade, in the town-work list only, and 0 elsewhere. It can
    /// be negative: grade 2 for work of grade 4 gives -2, with the tag hidden.
    /// </summary>
    public int plus_buff;
    public LongPressToolTip longPressTooltip = null!;

    Node[] stars = [];

    static UserDataManager User => UserDataManager.Instance;

    public static InnHeroManPrefabScript Build(LongPressToolTip.ActiveToolTip? tooltip = null)
    {
        InnHeroManPrefabScript cell = new();
        cell.stars = GradeMarks.Make(Stars, 26);
        var portrait = Stack(
            cell.heroGradeSprBG = Sprite(Skin.Tile, PortraitSize, PortraitSize),
            cell.heroGradeSprBox = Sprite(Skin.Ring, PortraitSize, PortraitSize),
            cell.heroTexture = Picture(112)
        );
        var facts = Column(
            2,
            cell.catNameLabel = Heading(size: 30).Sized(250, 36).Left(),
            cell.heroNameLabel = Note(size: 24).Sized(250, 28).Left(),
            (cell.heroGrade = GradeMarks.Holder(cell.stars, StarSpacing, 26)).Require<Widget>().Left(),
            Row(6, cell.atkElement = Icon(AttackIcon, 34), cell.atkLabel = Amount(size: 32).Sized(200, 40).Left())
        );
        // The busy tag lies across the foot of the portrait, over the veil that greys a busy cat, and keeps within the
        // portrait's width, so that it never covers the name; a long word shrinks.
        var busy = Tag(out cell.TagDungeonLabel, Tone.Info);
        busy.Pivot = Pivot.Bottom;
        cell.TagDungeonLabel.MaxLines = 1;
        cell.TagDungeonLabel.Sized(PortraitSize - 2 * TagInset, cell.TagDungeonLabel.Height);
        var card = Card(Row(16, portrait, facts))
            .Sized(Width, Height)
            .Holding(
                cell.SelectSlotBase = Veil().Hidden(),
                cell.TagDungeon = busy.At(Pivot.Bottom, PortraitFoot.X, PortraitFoot.Y + TagAboveFoot).Hidden(),
                cell.TagPlusBuff = Tag(out cell.LabelPlusBuff, Tone.Go).At(Pivot.BottomRight, -12, 10).Hidden(),
                cell.TagNewHero = Tag(Texts.TrainNewCat, Tone.Warm).At(Pivot.TopLeft, 8, -8).Hidden(),
                cell.TagSprite = Icon("sparkles", 40).At(Pivot.BottomLeft, 8, 8).Hidden(),
                cell.lockSprite = Icon("locked", 44).At(Pivot.BottomRight, -12, 12).Hidden(),
                cell.SelectSlotObj = Selection().Hidden()
            )
            .Tap(cell.OnClick);
        // A press reaches the card that is tapped, not the picture inside it, so the card is what is held.
        cell.longPressTooltip = card.Node.Add<LongPressToolTip>();
        cell.longPressTooltip.ActiveTooltipCallback = tooltip;
        return card.Node.Add(cell);
    }

    public void SetHeroIcon(int panelType, int userIndex, Node? target, string method, int depth, int workGrade)
    {
        // The tooltip, roster id and callback are set even for an id below 1, which then returns
        // with the old picture still in place.
        longPressTooltip.SetHeroUserIndex(userIndex);
        (heroUserIndex, callBackObj, methode_iconClick) = (userIndex, target, method);
        // UseHeroPanelType is shared by all lists, so it holds the type of whichever cell was
        // filled last.
        User.UseHeroPanelType = type = panelType;
        if (userIndex < 1)
            return;
        var hero = User.GetUserHeroDataByUserIndex(userIndex);
        heroIndex = hero.heroIndex;
        var row = GameDataManager.Instance.GetCharAllDataByCharIndex(hero.heroIndex);
        Tint(row.rare);
        heroTexture.Texture = CharIcon(row.thumb);
        string job = GameDataManager.Instance.GetHeroJobNameByJobIndex(row.job);
        heroNameLabel.Text = panelType == HeroPanelType.TownWork ? row.name : job;
        catNameLabel.Text = hero.ShownName;
        catNameLabel.SetActive(panelType != HeroPanelType.TownWork);
        GradeMarks.Show(stars, hero.grade, StarSpacing);
        heroUserGrade = hero.grade;
        ShowAttack(hero, panelType, job);
        TagSprite.SetActive(false);
        use_hero_dungeon = hero.useHero;
        heroSelected = panelType > HeroPanelType.TownWork ? hero.target_slot : hero.focus_slot;
        SelectSlotBase.SetActive(heroSelected);
        SelectSlotObj.SetActive(heroSelected);
        // Order matters from the selection down to here: the veil starts from heroSelected,
        // ShowUse may turn it on, and ShowLock has the last word and needs the use_raid_index that
        // ShowUse sets.
        ShowUse(hero);
        ShowLock(hero, panelType);
        ShowBonus(hero, panelType, workGrade);
        TagNewHero.SetActive(hero.get_new);
    }

    public void SetSelectBox(bool value, bool firstSel)
    {
        heroSelected = value;
        // The veil also greys busy and locked cats, so it follows the selection only when neither
        // mark is up; the selection frame always follows. With firstSel the new tag stays. The
        // cat's get_new is not changed, so a refill shows the tag again while that is set.
        if (!TagDungeon.IsActive && !lockSprite.IsActive)
            SelectSlotBase.SetActive(value);
        if (value && !firstSel)
            TagNewHero.SetActive(false);
        SelectSlotObj.SetActive(value);
    }

    /// <summary>
    /// Writes the value as given, without adding gear points; the next SetHeroIcon overwrites it.
    /// </summary>
    public void SetPoint(int value) => atkLabel.Text = $"+{Numerals.Grouped(value)}";

    public void OnClick()
    {
        // The tutorial key is the kind of cat, not the roster id, so any cat of that kind passes
        // the gate. Neither the lock nor the use is checked here, so the called method has to do
        // that. The report follows the call, and is made even without a target.
        string key = heroIndex.ToString();
        if (!TutorialGate.Allows(key))
            return;
        Sfx.Click();
        callBackObj.OrNull()?.Call(methode_iconClick, Node);
        TutorialGate.Report(key);
    }

    void Tint(int rarity)
    {
        // The pattern fails only for null, which a rarity without tints gives.
        if (RarityTints(rarity) is not var (backdrop, frame))
            return;
        heroGradeSprBG.Color = backdrop;
        heroGradeSprBox.Color = frame;
    }

    /// <summary>The frame tints of a rarity; other rarities keep the tints they have.</summary>
    public static (Color Backdrop, Color Frame)? RarityTints(int rarity) =>
        rarity switch
        {
            0 or CatRules.NormalRarity => (Color.Hex(0x898989), Color.Hex(0xD8D8D8)),
            CatRules.RareRarity => (Color.Hex(0x009ACC), Color.Hex(0x6FFFE7)),
            CatRules.TopRarity => (Color.Hex(0xF97C2A), Color.Hex(0xF8FF80)),
            _ => null,
        };

    void ShowAttack(s_UserHeroData hero, int panelType, string job)
    {
        // A cat with 300 points whose gear counts 45 shows +345. In the town-work list the same
        // label carries the job instead, and in either list it is hidden unless job_group is 1.
        int sum = hero.point + TrainingRules.GearPoints(hero.accessoryList);
        atkLabel.Text = panelType == HeroPanelType.TownWork ? job : $"+{Numerals.Grouped(sum)}";
        bool shown = hero.job_group == AttackGroup;
        atkElement.SetActive(shown);
        atkLabel.SetActive(shown);
    }

    void ShowUse(s_UserHeroData hero)
    {
        TagDungeon.SetActive(hero.useHero >= 1);
        if (hero.useHero >= 1)
        {
            // Only ever turned on here; a cat without a use keeps the veil that its selection gave
            // it.
            SelectSlotBase.SetActive(true);
            if (UseText(hero.useHero) is int text)
                TagDungeonLabel.Text = Lang.Text(text);
        }
        // A raid is handled last and so wins over the use: a cat with both set shows the raid
        // words. Values below 0 count as no raid.
        use_raid_index = Math.Max(hero.raidStageIdx, 0);
        if (use_raid_index <= 0)
            return;
        TagDungeonLabel.Text = Lang.Text(Texts.TrainTagRaid);
        SelectSlotBase.SetActive(true);
        TagDungeon.SetActive(true);
    }

    static int? UseText(int use) =>
        use switch
        {
            HeroUse.Expedition => Texts.TrainTagOuting,
            HeroUse.Lab => Texts.TrainTagLab,
            HeroUse.Production => Texts.TrainTagWork,
            _ => null,
        };

    void ShowLock(s_UserHeroData hero, int panelType)
    {
        heroLock = hero.lock_hero;
        lockSprite.SetActive(heroLock == 1);
        if (heroLock != 1)
            return;
        // A locked cat is veiled in the material list. In the other lists the veil is taken off an
        // idle one, even a selected one, whose frame stays; a cat with a use or a raid keeps its
        // veil.
        if (panelType > HeroPanelType.TownWork)
            SelectSlotBase.SetActive(true);
        else if (hero.useHero == 0 && use_raid_index == 0)
            SelectSlotBase.SetActive(false);
    }

    void ShowBonus(s_UserHeroData hero, int panelType, int workGrade)
    {
        // Reset before the type is checked, so that a reused cell does not carry over a bonus from
        // a town-work list.
        plus_buff = 0;
        TagPlusBuff.SetActive(false);
        if (panelType != HeroPanelType.TownWork)
            return;
        TagSprite.SetActive(false);
        // Only a grade above the work's earns the tag: grade 5 for work of grade 3 gives 2, while
        // equal grades give 0 and no tag.
        plus_buff = hero.grade - workGrade;
        if (plus_buff <= 0)
            return;
        TagPlusBuff.SetActive(true);
        LabelPlusBuff.Text = $"+{Numerals.Percent(plus_buff)}";
    }
}
