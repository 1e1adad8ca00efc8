using Mewbury.Art;

namespace Mewbury.Client.Characters;

/// <summary>
/// The card of a cat's skills, the sums of its costumes' skills and, for adventurers, its power, shown beside the
/// icon that is held down. It places itself next to the icon and can follow it while a list scrolls.
/// </summary>
public sealed partial class TooltipSkill : Component
{
    public const int Above = 0;
    public const int Below = 1;
    public const int LeftOf = 2;
    public const int RightOf = 3;
    const int AttackGroup = 1;
    const float FrontZ = -3000;

    /// <summary>How far an arrow's point stands out of the card's edge.</summary>
    const float ArrowReach = 30;

    /// <summary>How far an arrow keeps in from the card's corners when it slides along its edge.</summary>
    const float ArrowInset = 40;

    /// <summary>The room that the card leaves between itself and the window's edges.</summary>
    const float WindowMargin = 12;
    const float CardWidth = 380;
    const int EnergySkill = 8;
    const int TimeSkill = 1;
    const float Percent = 0.01f;
    const int BoxMargin = 290;

    public Node leftArrow = null!;
    public Node rightArrow = null!;
    public Node bottomArrow = null!;
    public Node topArrow = null!;
    public HeroSkillItem[] skillGroup = [];
    public Sprite rareSprite = null!;
    public Label nameLabel = null!;
    public Label jobLabel = null!;
    public Node[] starGroup = [];
    public Sprite bgSprite = null!;
    public Node skillContent = null!;
    public Node heroInfoObj = null!;
    public Node heroInfoContent = null!;
    public Node attackObj = null!;
    public Node attackContent = null!;
    public Label attackLabel = null!;
    public Label? gUserCatName;
    public Label? gAcceSumEnergyLabel;
    public Label? gAcceSumTimeReduceLabel;
    public Node? gTargetTrf;
    public ScrollView? gScrollTrf;
    public int gScrollItemRightPos = -1;
    public int gScrollItemLeftPos = -1;
    public Vector3 gOffset;
    public bool gIsFollowTarget;
    public Routine? gFollowTargetCoroutine;

    /// <summary>How the card was last asked to hang: its side, margin and other offset.</summary>
    (int Side, int Margin, int Offset) asked;

    /// <summary>
    /// The card was lifted to stay inside the window, because beside its icon it would have reached below the
    /// window's bottom.
    /// </summary>
    public bool LiftedIntoWindow { get; private set; }

    /// <summary>The side of its icon where the card hangs, which may be the other side from the one asked.</summary>
    public int HangingSide { get; private set; } = -1;

    static UserDataManager User => UserDataManager.Instance;
    static GameDataManager Data => GameDataManager.Instance;

    /// <summary>
    /// The long press of a training page's box: the page's card, made on first use, shows the cat beside the box while
    /// it is held.
    /// </summary>
    public static void ShowForBox(ref TooltipSkill? card, Node screen, Node box, int hero, bool on)
    {
        if (hero < 1)
            return;
        card ??= Make(screen);
        if (on)
            card.SetToolTipSkill(hero, box, screen, RightOf, BoxMargin, 0, false, -1, false);
        card.Node.SetActive(on);
    }

    /// <summary>Makes a card from the template and hangs it under a screen, hidden.</summary>
    public static TooltipSkill Make(Node screen) => Hung(UiManager.Instance.GetTooltipSkill(), screen);

    /// <summary>Makes a card from the dungeon entry's template and hangs it under that screen, hidden.</summary>
    public static TooltipSkill MakeForDungeon(Node screen) => Hung(UiManager.Instance.GetTooltipSkillDungeon(), screen);

    static TooltipSkill Hung(Node card, Node screen)
    {
        card.SetParent(screen);
        card.SetActive(false);
        return card.Require<TooltipSkill>();
    }

    [Template(PanelNames.Folder + "ToolTipSkill"), Template(PanelNames.Folder + "ToolTipSkill_Dungeon")]
    Node Layout()
    {
        starGroup = GradeMarks.Make(CatRules.TopGrade + 1, 30);
        skillGroup = Many(CatRules.MostSkills, _ => HeroSkillItem.Build(330));
        var info = Column(
            4,
            Row(8, rareSprite = Icon(size: 40), nameLabel = Heading(size: 32)),
            jobLabel = Note(),
            GradeMarks.Holder(starGroup, 34, 30)
        );
        heroInfoObj = heroInfoContent = info.Node;
        var attack = Row(8, Icon("t_attack_icon@sprite", 36), attackLabel = Amount(size: 32));
        attackObj = attackContent = attack.Node;
        var sums = Column(2, gAcceSumEnergyLabel = Note(size: 26), gAcceSumTimeReduceLabel = Note(size: 26));
        // The skills hug the rows of the cat's rarity, so that the rows it lacks leave no band behind.
        var skills = Column(8, skillGroup).Hug();
        skillContent = skills.Node;
        // A bubble without a tail of its own, centred where it stands: its arrows point, and it keeps itself inside
        // the window as it hangs.
        var card = Surface(
                Skin.Bubble,
                10,
                new Vector2(30, 24),
                gUserCatName = Heading(size: 34),
                info,
                attack,
                skills,
                sums
            )
            .Hug()
            .Named("SkillCard");
        bgSprite = card;
        leftArrow = Icon(Skin.Left, 36).At(Pivot.Left, -30, 0).Node;
        rightArrow = Icon(Skin.Right, 36).At(Pivot.Right, 30, 0).Node;
        topArrow = Icon(Skin.Up, 36).At(Pivot.Top, 0, 30).Node;
        bottomArrow = Icon(Skin.Down, 36).At(Pivot.Bottom, 0, -30).Node;
        var spot = Spot("ToolTipSkill", card.Holding(leftArrow, rightArrow, topArrow, bottomArrow));
        // A layer of its own, so that the card stands in front of the lists that its parent holds before it.
        spot.Node.Add<Panel>();
        spot.Node.Add(this);
        return spot.Node;
    }

    protected override void OnDisabled() => ExitTooltip();

    /// <summary>Shows a cat that the player owns, found by its roster id.</summary>
    public void SetToolTipSkill(
        int heroUserIndex,
        Node target,
        Node parent,
        int posType,
        int margin,
        int offset,
        bool showHeroInfo,
        int boardIndex,
        bool follow
    )
    {
        var owned = User.GetUserHeroDataByUserIndex(heroUserIndex);
        var row = Data.GetCharAllDataByCharIndex(owned.heroIndex);
        SetToolTipSkill(row, owned, target, parent, posType, margin, offset, false, 0, boardIndex, follow);
    }

    public void SetToolTipSkill(
        s_HeroData hero,
        s_UserHeroData owned,
        Node target,
        Node parent,
        int posType,
        int margin,
        int offset,
        bool showHeroInfo,
        int grade,
        int boardIndex,
        bool follow
    )
    {
        Place(target, parent, posType, margin, offset, follow);
        WatchEntryList(target, parent);
        bool attacks = hero.jobGroup == AttackGroup;
        FillHeader(hero, owned);
        gUserCatName?.SetActive(true);
        SetSkillInfo(owned);
        attackObj.SetActive(attacks);
        attackLabel.Text = Numerals.Grouped(AttackValue(hero, owned, boardIndex));
        heroInfoObj.SetActive(true);
        bgSprite.SetActive(true);
        Node.SetActive(true);
        SizeCard(CardWidth);
        Hang();
        gFollowTargetCoroutine?.Stop();
        if (gTargetTrf is not null && gIsFollowTarget)
            gFollowTargetCoroutine = Run(CoFollowTarget());
    }

    public void SetRaidToolTipSkill(int heroUserIndex, Node target, Node parent, int posType, int margin, bool info)
    {
        var owned = User.GetUserHeroDataByUserIndex(heroUserIndex);
        ShowRaidSkillToolTip(Data.GetCharAllDataByCharIndex(owned.heroIndex), owned, target, parent, posType, margin);
    }

    public void ShowRaidSkillToolTip(
        s_HeroData hero,
        s_UserHeroData owned,
        Node target,
        Node parent,
        int posType,
        int margin
    )
    {
        Place(target, parent, posType, margin, 0, false);
        gScrollTrf = null;
        heroInfoObj.SetActive(false);
        // The raid's card names no cat: its name line would stand empty over the attack row.
        gUserCatName?.SetActive(false);
        bool attacks = hero.jobGroup == AttackGroup;
        SetSkillInfo(owned);
        attackObj.SetActive(attacks);
        int bonus = QzGuildManager.Instance.HeroSkillAttackPercent(owned);
        attackLabel.Text =
            owned.heroIndex == 0 ? Numerals.Grouped(StartPoints(hero, owned))
            : owned.point_tot != 0
                ? Numerals.Grouped(owned.point_tot + (int)MathF.Ceiling(owned.point_tot * Percent * bonus))
            : Numerals.Grouped(owned.point);
        bgSprite.SetActive(true);
        Node.SetActive(true);
        SizeCard(CardWidth);
        Hang();
    }

    public void ExitTooltip()
    {
        (gTargetTrf, gScrollTrf, gOffset) = (null, null, Vector3.Zero);
        gScrollItemLeftPos = gScrollItemRightPos = -1;
        gFollowTargetCoroutine?.Stop();
        gFollowTargetCoroutine = null;
    }

    /// <summary>The skills in the cat's rarity, and the sums of its costumes' energy and time skills.</summary>
    public void SetSkillInfo(s_UserHeroData owned)
    {
        if (owned.own_skillList is { Count: > 0 } skills)
        {
            foreach (var (i, line) in skillGroup.Index())
            {
                line.SetActive(i < owned.rare && i < skills.Count);
                if (!line.Node.IsActive)
                    continue;
                var skill = Data.GetSkillAllDataByIndex(skills[i]);
                int amount = StepOf(skill, owned.rare, owned.grade).amount;
                line.Fill(skill, amount);
                line.skillEffect.Text = GameUtilManager.Instance.GetSkillInfoText(skill.type, amount);
            }
        }
        var (energy, time) = CostumeSums(owned);
        gAcceSumEnergyLabel?.Text = Lang.Text(Texts.SkillChanceBonus, energy);
        gAcceSumTimeReduceLabel?.Text = Lang.Text(Texts.SkillTimeCut, time);
    }

    IEnumerator CoFollowTarget()
    {
        while (gTargetTrf.Exists() && gIsFollowTarget)
        {
            if (!gTargetTrf!.IsActiveInTree || IsScrolledAway())
            {
                Node.SetActive(false);
                yield break;
            }
            Node.Position = gTargetTrf.Position + gOffset;
            yield return null;
        }
    }

    bool IsScrolledAway() =>
        gScrollTrf is { } view
        && gScrollItemLeftPos != -1
        && (
            (int)view.Node.LocalPosition.X < gScrollItemLeftPos || (int)view.Node.LocalPosition.X > gScrollItemRightPos
        );

    /// <summary>
    /// Shows the arrow of the side asked, hangs the card under its parent over the icon, and keeps what it was asked for
    /// <see cref="Hang"/>, which steps it aside once it is filled and its size is known.
    /// </summary>
    void Place(Node target, Node parent, int posType, int margin, int offset, bool follow)
    {
        bgSprite.SetActive(false);
        ShowArrowOf(posType);
        (gTargetTrf, gIsFollowTarget, asked) = (target, follow, (posType, margin, offset));
        Node.SetParent(target);
        Node.LocalPosition = new Vector3(0, 0, FrontZ);
        Node.SetParent(parent, keepWorldPose: true);
        Node.LocalScale = Vector3.One;
        gOffset = Node.Position - target.Position;
        gScrollTrf = null;
    }

    /// <summary>
    /// A card that follows a cat of the dungeon entry's list goes once the list has carried the cat's cell out of the
    /// cells in view: the bounds are the list's positions, counted from its rest, between which the cell still shows.
    /// </summary>
    void WatchEntryList(Node target, Node parent)
    {
        if (!gIsFollowTarget || parent.Get<UIPanelDungeonStartScript>() is not { } entry)
            return;
        var view = entry.HeroScrollView;
        int cell = entry.HeroCellSize;
        float cellsInView = view.Panel.ClipSize.X / cell;
        int wholeCells = (int)MathF.Floor(cellsInView);
        int rest = (int)((cellsInView - wholeCells) * cell);
        int x = (int)target.LocalPosition.X;
        (gScrollTrf, gScrollItemLeftPos, gScrollItemRightPos) = (view, -x - rest, cell * wholeCells - x);
    }

    void ShowArrowOf(int side)
    {
        leftArrow.SetActive(side == RightOf);
        rightArrow.SetActive(side == LeftOf);
        bottomArrow.SetActive(side == Above);
        topArrow.SetActive(side == Below);
    }

    /// <summary>
    /// Steps the card aside to the side asked, with its arrow's point on the icon's edge, moved along that edge by the
    /// other offset. Where that side leaves the card no room in the window it hangs on the other side; it slides along
    /// the edge to stay inside the window, and its arrow slides the other way to keep pointing at the icon's middle.
    /// An icon without a size of its own is a point, and the card's middle stands the margin away from it.
    /// </summary>
    void Hang()
    {
        if (gTargetTrf is not { } target)
            return;
        float unit = bgSprite.Node.WorldScale.X;
        var icon = target.Get<Widget>()?.WorldArea ?? Area.Around(new(target.Position.X, target.Position.Y), default);
        var half = bgSprite.WorldArea.Size / 2;
        float reach = target.Get<Widget>() is null
            ? asked.Margin * unit - AlongAxis(asked.Side, half)
            : ArrowReach * unit;
        var window = UiRoot.WorldWindow.Grown(-WindowMargin * UiRoot.WorldPerUnit);
        float offset = asked.Offset * unit;
        int side = SideWithRoom(asked.Side, middleAt: side => Beside(side, icon, half, reach, offset), half, window);
        var wanted = Beside(side, icon, half, reach, offset);
        var kept = Inside(wanted, half, window);
        (HangingSide, LiftedIntoWindow) = (side, kept.Y > wanted.Y);
        Node.Position += new Vector3(kept - bgSprite.WorldArea.Center, 0);
        ShowArrowOf(side);
        PointArrow(side, (icon.Center - kept) / unit, half / unit);
        gOffset = Node.Position - target.Position;
    }

    static float AlongAxis(int side, Vector2 half) =>
        side is Above or Below ? half.Y
        : side is LeftOf or RightOf ? half.X
        : 0;

    /// <summary>Where the card's middle stands when its arrow's point is on that side's edge of the icon.</summary>
    static Vector2 Beside(int side, Area icon, Vector2 half, float reach, float offset) =>
        side switch
        {
            Above => new(icon.Center.X + offset, icon.Max.Y + reach + half.Y),
            Below => new(icon.Center.X + offset, icon.Min.Y - reach - half.Y),
            LeftOf => new(icon.Min.X - reach - half.X, icon.Center.Y + offset),
            RightOf => new(icon.Max.X + reach + half.X, icon.Center.Y + offset),
            _ => icon.Center,
        };

    /// <summary>The side asked, or the other side where only that one leaves the card room in the window.</summary>
    static int SideWithRoom(int asked, Func<int, Vector2> middleAt, Vector2 half, Area window) =>
        FitsAlong(asked, middleAt(asked), half, window)
        || !FitsAlong(Opposite(asked), middleAt(Opposite(asked)), half, window)
            ? asked
            : Opposite(asked);

    static int Opposite(int side) =>
        side switch
        {
            Above => Below,
            Below => Above,
            LeftOf => RightOf,
            RightOf => LeftOf,
            _ => side,
        };

    /// <summary>Whether the card keeps inside the window in the direction that it stands out from the icon.</summary>
    static bool FitsAlong(int side, Vector2 middle, Vector2 half, Area window) =>
        side switch
        {
            Above => middle.Y + half.Y <= window.Max.Y,
            Below => middle.Y - half.Y >= window.Min.Y,
            LeftOf => middle.X - half.X >= window.Min.X,
            RightOf => middle.X + half.X <= window.Max.X,
            _ => true,
        };

    /// <summary>The nearest middle that keeps the card inside the window, or the window's middle where it is larger.</summary>
    static Vector2 Inside(Vector2 middle, Vector2 half, Area window)
    {
        var (low, high) = (window.Min + half, window.Max - half);
        return new(
            low.X <= high.X ? Math.Clamp(middle.X, low.X, high.X) : window.Center.X,
            low.Y <= high.Y ? Math.Clamp(middle.Y, low.Y, high.Y) : window.Center.Y
        );
    }

    /// <summary>Slides the shown arrow along its edge to the icon's middle, in the card's own units, short of the corners.</summary>
    void PointArrow(int side, Vector2 toIcon, Vector2 half)
    {
        var room = Vector2.Max(Vector2.Zero, half - new Vector2(ArrowInset));
        foreach (var arrow in new[] { bottomArrow, topArrow })
            arrow.LocalPosition = arrow.LocalPosition with
            {
                X = side is Above or Below ? Math.Clamp(toIcon.X, -room.X, room.X) : 0,
            };
        foreach (var arrow in new[] { leftArrow, rightArrow })
            arrow.LocalPosition = arrow.LocalPosition with
            {
                Y = side is LeftOf or RightOf ? Math.Clamp(toIcon.Y, -room.Y, room.Y) : 0,
            };
    }

    /// <summary>
    /// Gives the card its width and sets its items again once it is filled and shown, so that the rows it hides take no
    /// room. Its height follows what it shows, a cat's attack row or not, so that no empty band is left below the skills.
    /// </summary>
    void SizeCard(float width)
    {
        bgSprite.Size = bgSprite.Size with { X = width };
        if (bgSprite.Node.Get<Flow>() is not { } flow)
            return;
        flow.LeastSize = new Vector2(width, 0);
        flow.Refresh();
    }

    void FillHeader(s_HeroData hero, s_UserHeroData owned)
    {
        gUserCatName?.Text =
            owned.heroIndex != 0 && !string.IsNullOrEmpty(owned.customName) ? owned.customName : hero.name;
        nameLabel.Text = hero.name;
        // A cat without a name of its own is called by its kind already, above.
        nameLabel.SetActive(gUserCatName is null || gUserCatName.Text != hero.name);
        jobLabel.Text = Data.GetHeroJobNameByJobIndex(hero.job);
        rareSprite.SpriteName = hero.rare switch
        {
            CatRules.TopRarity => TrainingArt.TopMark,
            CatRules.RareRarity => TrainingArt.RareMark,
            _ => TrainingArt.NormalMark,
        };
        GradeMarks.Show(starGroup, owned.heroIndex != 0 ? owned.grade : hero.grade, 34);
    }

    static int AttackValue(s_HeroData hero, s_UserHeroData owned, int board)
    {
        if (owned.heroIndex == 0)
            return StartPoints(hero, owned);
        if (board < 0 || owned.point_tot == 0)
            return owned.point;
        int bonus = TownBuffManager.Instance.Is_Active_Success_Pro_Dungeon(owned.index, board);
        return owned.point_tot + (int)MathF.Ceiling(owned.point_tot * Percent * bonus);
    }

    static int StartPoints(s_HeroData hero, s_UserHeroData owned)
    {
        var starts = hero.gradeStartPointList ?? [];
        if (starts.Count == 0)
            return 0;
        return starts[Math.Clamp(owned.grade - 1, 0, starts.Count - 1)];
    }

    static s_SkillGradeData StepOf(s_SkillData skill, int rarity, int grade) =>
        (
            rarity switch
            {
                CatRules.TopRarity => skill.legend_grade_data,
                CatRules.RareRarity => skill.rare_grade_data,
                CatRules.NormalRarity => skill.grade_data,
                _ => null,
            }
        )?.ElementAtOrDefault(grade - 1) ?? default;

    static (int Energy, int Time) CostumeSums(s_UserHeroData owned)
    {
        var (energy, time) = (0, 0);
        foreach (int id in owned.own_AccessoryList ?? [])
        {
            if (id == 0 || !AccessoryManager.Instance.gAcceDBDataDic.TryGetValue(id, out var costume))
                continue;
            var skill = Data.GetSkillAllDataByIndex(costume.skillIdx);
            int amount = StepOf(skill, costume.rarity, costume.grade).amount;
            if (skill.type == EnergySkill)
                energy += amount;
            else if (skill.type == TimeSkill)
                time += amount;
        }
        return (energy, time);
    }
}
