/*
 * Plays one guild's entry in the race display and tells the display when to go on. Top or Row
 * builds the card hidden, and SetActionItem fills and shows it. A row shows everything at once and
 * only waits before reporting; a top slot keeps running until SetTopActionTrigger, after which
 * OnUpdate takes it through goal pose, badge, name and score, and ActionEnd. The gIsTop flags hold
 * the phase, and gActionTimeCheck is the timer the phases share. The EndReset methods swap the
 * guild without moving the phase.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>
/// One entry of the race display: a top slot, in which the guild's runner runs in, reaches the goal and gets its
/// badge before its name and score show, or a plain row that shows up with its name, score and place.
/// </summary>
public sealed class GuildCoworkActionItem : Element
{
    public const float TopWidth = 360;
    public const float RowWidth = 960;
    const float TopHeight = 340;
    const float TrackHeight = 220;
    const float RowHeight = 86;
    const float RowSides = 28;
    const float LaneThickness = 36;
    const float LaneY = -44;
    /// <summary>
    /// The name that stands for no object. AttachCentre returns at once on it, and the weapon names
    /// passed to the runner's animation start out with it.
    /// </summary>
    const string Nothing = "0";
    const int UiLayer = 5;

    public Label gGuildNameLabel = null!,
        gGuildPointLabel = null!,
        gGuildRankLabel = null!;
    public Node gGuildNameObj = null!,
        gGuildScoreObj = null!;
    public float gNextItemShowDelay = 0.3f;
    public Node? gRaceParticle,
        gEndParticle;
    public Sprite gGuildSprite = null!;
    public string gCharStartAniName = "None_Run";
    public string gCharGoalAniName = "None_Cheer";
    public Node gCharTrf = null!;
    /// <summary>
    /// How long the runner goes on after the trigger. With the default delays a top slot takes 0.1
    /// to the goal, 0.2 to the badge, 0.3 to the name and 0.3 to the next entry, so about 0.9 in
    /// all, plus what each phase overshoots by its last frame.
    /// </summary>
    public float gActionStopDelay = 0.1f;
    public float gGoalItemShowDelay = 0.5f;
    public float gActionItemDelay = 0.2f;
    public Vector3 gCharActionStartPos = new(-110, -30, 0);
    public Vector3 gCharActionStartRot = new(0, 90, 0);
    public Vector3 gCharActionEndPos = new(0, -30, 0);
    public Vector3 gCharActionEndRot = new(0, 180, 0);
    /// <summary>
    /// Applied evenly on all three axes of the runner's spot, not of the runner itself, so a runner
    /// made later under the same spot takes the same size.
    /// </summary>
    public int gCharScaleOffset = 170;
    public Vector3 gStartCenterPos,
        gStartCenterRot,
        gEndCenterPos,
        gEndCenterRot;
    public float gTopRankDelay = 0.3f;
    /// <summary>
    /// Track builds only the first of these; the second stays null unless it is set from outside,
    /// hence the null checks wherever it is used.
    /// </summary>
    public PositionTween? gUVAni,
        gUVGoalAni;
    public Node? gGoalItemObj;
    public Sprite gTopRankSprite = null!,
        gNormalRankSprite = null!;
    public Label? gNormalRankLabel;
    public Node? gTopFrameObj,
        gNormalFrameObj;
    public string gStartLeftWeaponName = Nothing,
        gStartRightWeaponName = Nothing,
        gStartCenterPrefabName = Nothing;
    public string gEndLeftWeaponName = Nothing,
        gEndRightWeaponName = Nothing,
        gEndCenterPrefabName = Nothing;
    /// <summary>
    /// While set, TopCharAni and TopItemEndReset return at once, so pose and guild stay as they
    /// are.
    /// </summary>
    public bool gIsAniTest;
    public GuildCoworkItemBase? gCurrentCowokItem;
    public Node? gActionCharObj;
    public Node? gCenterPrefabObj;
    /// <summary>
    /// A top slot's flags go up in this order: trigger, goaled, rank label end together with sprite
    /// showed, goaled action end, all action end. Despite its name, gIsTopCharGoaledActionEnd goes
    /// up only once the name and score are shown. OnUpdate and NextAction both read the phase from
    /// these flags, so a new phase has to be added to both.
    /// </summary>
    public bool gIsTopActionTrigger,
        gIsTopItem,
        gIsTopCharGoaled,
        gIsTopCharGoaledActionEnd,
        gIsTopRankLabelActionEnd,
        gIsTopSpriteShowed,
        gIsAllActionEnd,
        gIsBtnCanWork;
    /// <summary>
    /// Time spent in the current phase. It goes back to zero at each change of phase, so no phase
    /// inherits time from the one before.
    /// </summary>
    public float gActionTimeCheck;
    public Button gItemBtn = null!;
    public s_GuildMissionRankData gItemData;
    public int gTotalGuildCount;

    ScaleTween topBadgePop = null!,
        normalBadgePop = null!,
        namePop = null!;

    static QzCharCustomizeManager Customizing => QzCharCustomizeManager.Instance;

    /// <summary>
    /// Builds a top slot, still hidden. The runner's spot is laid inside the card, because
    /// MakeRunner later hangs the character under it.
    /// </summary>
    public static GuildCoworkActionItem Top()
    {
        var item = new GuildCoworkActionItem();
        var runner = Spot("Runner");
        item.gCharTrf = runner.Node;
        var ground = Sprite(Skin.Tile, 0, 0).Tinted(Theme.Sky).Stretch();
        var card = Card(
                Box(
                    TopWidth - 40,
                    TrackHeight,
                    ground,
                    item.Track(),
                    runner,
                    item.Badges(onTop: true).At(Pivot.TopRight, -10, -10)
                ),
                item.NameAndScore()
            )
            .Sized(TopWidth, TopHeight)
            .Named("TopSlot");
        return item.Finish(card);
    }

    public static GuildCoworkActionItem Row()
    {
        var item = new GuildCoworkActionItem();
        // This spot is not laid in the card: a row gets no runner, since SetActionItem returns for
        // it before MakeRunner.
        item.gCharTrf = Spot("Runner").Node;
        var line = Kit.Row(20, item.Badges(onTop: false), item.Name(), Space(), item.Score())
            .Padded(RowSides, 0)
            .Live();
        var card = Plate(line.Stretch()).Sized(RowWidth, RowHeight).Named("RaceRow");
        return item.Finish(card);
    }

    /// <summary>
    /// Shared last step of both builders. The item is added to the card's own node, so switching
    /// Node on or off shows or hides the whole card; it starts hidden until SetActionItem or
    /// SetTopEmpty switches it on.
    /// </summary>
    GuildCoworkActionItem Finish(Sprite card)
    {
        card.Holding(
            gTopFrameObj = Selection().Tinted(Theme.Gold).Hidden().Node,
            gNormalFrameObj = Selection().Tinted(Theme.Grey).Hidden().Node
        );
        card.Tap(out gItemBtn, BtnClick);
        card.Node.Add(this);
        card.SetActive(false);
        return this;
    }

    /// <summary>
    /// Builds the moving lane, the goal flag and the two effects. The lane swings from -20 to 20 in
    /// a loop, which makes the runner seem to move while its spot stands still. The flag lies at
    /// 360 / 2 - 70 = 110, and starts hidden like the effects.
    /// </summary>
    Widget Track()
    {
        var lane = Sprite(Skin.Pill, TopWidth - 60, LaneThickness)
            .Tinted(Theme.Sand)
            .At(0, LaneY)
            .WithTween(out PositionTween track, 0.6f);
        (track.From, track.To, track.Style) = (new(-20, LaneY, 0), new(20, LaneY, 0), TweenStyle.Loop);
        gUVAni = track;
        var goal = Icon("chequered-flag", 64).At(TopWidth / 2 - 70, -30).Hidden();
        gGoalItemObj = goal.Node;
        gRaceParticle = Icon("dashing-away", 48).At(-60, -20).Hidden().Node;
        gEndParticle = Shine(200).Hidden().Node;
        return Stack(lane, goal, gRaceParticle, gEndParticle);
    }

    /// <summary>
    /// The place badges. A top slot's medals carry their own numbers, so there the place is written only on the plain
    /// badge of a guild that is not ranked.
    /// </summary>
    Widget Badges(bool onTop)
    {
        gTopRankSprite = Icon(ContestArt.Place(1), 72).WithTween(out topBadgePop, 0.3f).Hidden();
        gNormalRankSprite = Icon(ContestArt.LaterPlace, 72).WithTween(out normalBadgePop, 0.3f).Hidden();
        (topBadgePop.From, normalBadgePop.From) = (new(1.8f), new(1.8f));
        gGuildRankLabel = Lettering("", 30);
        // Here the place label hangs under the plain badge and is hidden along with it. In a row
        // it lies beside both badges, so it shows over either of them.
        if (onTop)
            return Stack(gTopRankSprite, gNormalRankSprite.Holding(gGuildRankLabel)).Sized(80, 80);
        return Stack(gTopRankSprite, gNormalRankSprite, gGuildRankLabel).Sized(80, 80);
    }

    Widget Name()
    {
        var name = Kit.Row(8, gGuildSprite = Icon("", 44), gGuildNameLabel = Heading("", 30).Sized(240, 40).Left())
            .WithTween(out namePop, 0.3f);
        namePop.From = new(1.3f);
        gGuildNameObj = name.Node;
        return name;
    }

    /// <summary>
    /// The name and score of a top slot, with pale bars in their place while the slot's runner has yet to reach the
    /// goal, so that a slot still waiting for its turn reads as a place to come rather than an empty card.
    /// </summary>
    Widget NameAndScore()
    {
        var bars = Column(
            WaitingBarGap,
            Sprite(Skin.Pill, NameBarWidth, NameBarHeight).Tinted(Theme.Sand),
            Sprite(Skin.Pill, ScoreBarWidth, ScoreBarHeight).Tinted(Theme.Sand)
        );
        var both = Stack(Column(4, Name(), Score()), bars);
        // Watching the name alone is enough, because name and score are shown and hidden together.
        // The watcher sits on the parent of both, not on the bars it switches off. SetTopEmpty
        // hides the name too, so an empty slot shows the bars as well.
        both.Node.Add(new StandsInFor { Shown = gGuildNameObj, StandIn = bars.Node });
        return both;
    }

    const float WaitingBarGap = 14;
    const float NameBarWidth = 240;
    const float NameBarHeight = 28;
    const float ScoreBarWidth = 120;
    const float ScoreBarHeight = 24;

    Widget Score()
    {
        var score = Kit.Row(6, Icon(ContestArt.Medal, 36), gGuildPointLabel = Amount("0", 30)).Hug();
        gGuildScoreObj = score.Node;
        return score;
    }

    /// <summary>
    /// Fills the card for a guild and starts its wait. The total number of guilds is stored first
    /// because SetItemGuildData writes it as the place of an unranked guild. A row is complete
    /// after this and just waits out gNextItemShowDelay; a top slot is put at the start of its run
    /// and then waits for its trigger.
    /// </summary>
    public void SetActionItem(s_GuildMissionRankData guild, bool isTop, GuildCoworkItemBase display, int guilds)
    {
        (gCurrentCowokItem, gTotalGuildCount, gIsAllActionEnd, gActionTimeCheck) = (display, guilds, false, 0);
        Node.SetActive(true);
        SetItemGuildData(guild);
        gIsTopItem = isTop;
        if (!isTop)
        {
            ShowNameAndScore();
            return;
        }
        gUVAni?.Restart();
        // Has to come after SetItemGuildData, which switches a badge on along with its frame; done
        // earlier, the place would be given away before the runner arrives.
        foreach (
            var part in (Node?[])
                [gGoalItemObj, gTopRankSprite.Node, gNormalRankSprite.Node, gEndParticle, gGuildNameObj, gGuildScoreObj]
        )
            part?.SetActive(false);
        gGuildSprite.SpriteName = ContestArt.Mark(guild.gm_GuildMark);
        gCharTrf.LocalPosition = gCharActionStartPos;
        gCenterPrefabObj.OrNull()?.Destroy();
        MakeRunner(guild);
        if (gActionCharObj is { } runner)
            PlayRunner(runner, gCharStartAniName, gStartLeftWeaponName, gStartRightWeaponName, gCharActionStartRot);
        AttachCentre(gStartCenterPrefabName, gStartCenterPos, gStartCenterRot);
        gCharTrf.LocalScale = new(gCharScaleOffset);
        SetRaceParticleActive(true);
    }

    /// <summary>
    /// Replaces the runner with one dressed in the guild's costume. The character is made under an
    /// index of RunnerBase plus the guild's rank, and a copy of it is hung under the runner's spot;
    /// the same index has to be used for both calls.
    /// </summary>
    void MakeRunner(s_GuildMissionRankData guild)
    {
        gActionCharObj.OrNull()?.Destroy();
        int index = ContestRunners.RunnerBase + guild.gm_rank;
        Customizing.MakeCustomChar(index, ContestRunners.Dressed(guild.gm_UserCostumList));
        gActionCharObj = Customizing.GetCopyCustomCharSetParent(gCharTrf, index);
    }

    static void PlayRunner(Node runner, string clip, string left, string right, Vector3 rotation)
    {
        ContestRunners.PlayLooped(runner, clip, 0, left, right);
        runner.LocalRotation = Rotations.Euler(rotation);
    }

    /// <summary>
    /// Hangs an extra object on the middle of the runner's body, given a name other than "0" and a
    /// runner to carry it. If the asset does not load, the runner goes without. The layer is set on
    /// the whole tree, since the object comes with children of its own layer.
    /// </summary>
    void AttachCentre(string name, Vector3 position, Vector3 rotation)
    {
        if (name == Nothing || gActionCharObj is null)
            return;
        if (Res.LoadObjectAssetBundle(e_ResourceType.WEAPON, name)?.Instantiate(BodyCentre) is not { } centre)
            return;
        centre.SetTreeLayer(UiLayer);
        (centre.LocalPosition, centre.LocalRotation, centre.LocalScale) = (
            position,
            Rotations.Euler(rotation),
            Vector3.One
        );
        gCenterPrefabObj = centre;
    }

    /// <summary>
    /// Falls back on the runner's spot when the character has no CustomCharScript or no body
    /// centre. An object hung there outlives its runner, which is why it is destroyed separately.
    /// </summary>
    Node BodyCentre => gActionCharObj?.Get<CustomCharScript>()?.bodyCenter ?? gCharTrf;

    static GameResManager Res => GameResManager.Instance;

    /// <summary>
    /// Writes the guild's data to the labels, badge and frame without touching runner or phase.
    /// gItemData is kept because ShowBadge and BtnClick read it later.
    /// </summary>
    public void SetItemGuildData(s_GuildMissionRankData guild)
    {
        gItemData = guild;
        gGuildNameLabel.Text = guild.gm_GuildName;
        gGuildPointLabel.Text = Numerals.Grouped(guild.gm_GuildPoint);
        bool ranked = guild.IsRanked;
        // An unranked guild is shown in last place: with 40 guilds in the contest its label reads
        // 40, while a guild of rank 3 reads 3.
        gGuildRankLabel.Text = $"{(ranked ? guild.gm_rank : gTotalGuildCount)}";
        gTopRankSprite.SpriteName = ContestArt.Place(guild.gm_rank);
        SetTopFrameActive(ranked);
        SetNormalFrameActive(!ranked);
        if (gNormalRankLabel is { } second)
            second.Text = gGuildRankLabel.Text;
    }

    /// <summary>
    /// Lays a top slot out again for another guild where its reveal stands: a slot that has had its turn shows the goal
    /// pose, one that waits for its turn still runs, and its name and score wait with it.
    /// </summary>
    public void TopItemEndReset(s_GuildMissionRankData guild)
    {
        if (gIsAniTest)
            return;
        SetItemGuildData(guild);
        gGuildSprite.SpriteName = ContestArt.Mark(guild.gm_GuildMark);
        MakeRunner(guild);
        TopCharAni();
    }

    /// <summary>
    /// A row has no runner or phases to lay out again, so new data is all it needs.
    /// </summary>
    public void BottomItemEndReset(s_GuildMissionRankData guild) => SetItemGuildData(guild);

    /// <summary>
    /// Empties a top slot and ends its sequence. With gIsAllActionEnd up, OnUpdate does nothing
    /// more and NextItemShow is not called from here; taps are turned off too.
    /// </summary>
    public void SetTopEmpty()
    {
        (gIsAllActionEnd, gIsBtnCanWork) = (true, false);
        SetRaceParticleActive(false);
        SetEndParticleActive(false);
        Node.SetActive(true);
        foreach (
            var part in (Node?[])
                [gGuildNameObj, gGuildScoreObj, gTopRankSprite.Node, gNormalRankSprite.Node, gGoalItemObj, gTopFrameObj]
        )
            part?.SetActive(false);
        gNormalFrameObj?.SetActive(true);
        if (gUVAni is { } track)
            track.Enabled = false;
        gCenterPrefabObj.OrNull()?.Destroy();
        gActionCharObj.OrNull()?.Destroy();
        // With no runner held, a later TopCharAni returns at once and leaves the empty slot as it
        // is.
        gActionCharObj = null;
    }

    public void SetTopActionTrigger() => gIsTopActionTrigger = true;

    public void TopCharGoal()
    {
        // Set before TopCharAni, which chooses between running and goal pose by this flag.
        gIsTopCharGoaled = true;
        TopCharAni();
    }

    /// <summary>The runner's pose, running or arrived, with its hand and centre objects and the moving track.</summary>
    public void TopCharAni()
    {
        if (gIsAniTest || gActionCharObj is not { } runner)
            return;
        // The runner itself stays when it reaches the goal, so the running pose's centre object
        // has to go before the goal pose attaches its own.
        gCenterPrefabObj.OrNull()?.Destroy();
        SetRaceParticleActive(!gIsTopCharGoaled);
        SetEndParticleActive(gIsTopCharGoaled);
        if (gIsTopCharGoaled)
        {
            PlayRunner(runner, gCharGoalAniName, gEndLeftWeaponName, gEndRightWeaponName, gCharActionEndRot);
            gCharTrf.LocalPosition = gCharActionEndPos;
            AttachCentre(gEndCenterPrefabName, gEndCenterPos, gEndCenterRot);
            StopTracks();
        }
        else
        {
            PlayRunner(runner, gCharStartAniName, gStartLeftWeaponName, gStartRightWeaponName, gCharActionStartRot);
            gCharTrf.LocalPosition = gCharActionStartPos;
            AttachCentre(gStartCenterPrefabName, gStartCenterPos, gStartCenterRot);
            gUVAni?.Restart();
            gUVGoalAni?.Restart();
        }
        // A slot laid out again after its badge was given needs the badge of the new guild, but
        // without the pop.
        if (gIsTopSpriteShowed)
            ShowBadge(pops: false);
    }

    void StopTracks()
    {
        if (gUVAni is { } track)
            track.Enabled = false;
        if (gUVGoalAni is { } goal)
            goal.Enabled = false;
    }

    /// <summary>
    /// Advances at most one phase a frame. The tests follow the order in which the flags go up, and
    /// each phase waits for a delay of its own.
    /// </summary>
    protected override void OnUpdate()
    {
        if (gIsAllActionEnd)
            return;
        if (!gIsTopItem)
        {
            Step(Clock.Delta, gNextItemShowDelay, ActionEnd);
            return;
        }
        if (!gIsTopActionTrigger)
            return;
        if (!gIsTopCharGoaled)
            Run();
        else if (!gIsTopRankLabelActionEnd)
            Step(Clock.Delta, gActionItemDelay, NextAction);
        else if (!gIsTopCharGoaledActionEnd)
            Step(Clock.Delta, gTopRankDelay, NextAction);
        else
            Step(Clock.Delta, gNextItemShowDelay, NextAction);
    }

    /// <summary>
    /// Counts the running time, but only while there is a runner. The timer is cleared before
    /// TopCharGoal so that the badge's delay starts from zero.
    /// </summary>
    void Run()
    {
        if (gActionCharObj is null)
            return;
        gActionTimeCheck += Clock.FrameTime;
        if (gActionTimeCheck >= gGoalItemShowDelay && gGoalItemObj is { IsActive: false } goal)
            goal.SetActive(true);
        if (gActionTimeCheck < gActionStopDelay)
            return;
        gActionTimeCheck = 0;
        TopCharGoal();
    }

    /// <summary>
    /// Adds a frame's time and calls next once the delay is reached. The timer is cleared first, so
    /// time past the delay is dropped: a frame that brings 0.25 against a delay of 0.2 leaves 0 for
    /// the next phase, not 0.05. A delay of zero fires on the first call.
    /// </summary>
    void Step(float delta, float delay, Action next)
    {
        gActionTimeCheck += delta;
        if (gActionTimeCheck < delay)
            return;
        gActionTimeCheck = 0;
        next();
    }

    /// <summary>The next phase of an arrived runner: the badge, then the name and score, then the next entry.</summary>
    public void NextAction()
    {
        if (!gIsTopRankLabelActionEnd)
        {
            ShowBadge(pops: true);
            (gIsTopRankLabelActionEnd, gIsTopSpriteShowed) = (true, true);
        }
        else if (!gIsTopCharGoaledActionEnd)
        {
            ShowNameAndScore();
            namePop.Restart();
            gIsTopCharGoaledActionEnd = true;
        }
        else
            ActionEnd();
    }

    /// <summary>The badge of the guild's place, which pops in when it is given and is only shown again after that.</summary>
    void ShowBadge(bool pops)
    {
        bool ranked = gItemData.IsRanked;
        gTopRankSprite.SpriteName = ContestArt.Place(gItemData.gm_rank);
        gTopRankSprite.SetActive(ranked);
        gNormalRankSprite.SetActive(!ranked);
        if (pops)
            (ranked ? topBadgePop : normalBadgePop).Restart();
    }

    /// <summary>
    /// The flag goes up before the display is called, so that if the display hands this item a new
    /// guild during the call, the fresh start made by SetActionItem is not overwritten.
    /// </summary>
    public void ActionEnd()
    {
        gIsAllActionEnd = true;
        gCurrentCowokItem?.NextItemShow();
    }

    public void SetRaceParticleActive(bool shown) => gRaceParticle?.SetActive(shown);

    public void SetEndParticleActive(bool shown) => gEndParticle?.SetActive(shown);

    /// <summary>
    /// The badge follows its frame: where the frame exists, the medal is switched with it.
    /// SetNormalFrameActive does the same for the plain badge, and SetItemGuildData calls the two
    /// with opposite values so that one pair shows.
    /// </summary>
    public void SetTopFrameActive(bool shown)
    {
        gTopFrameObj?.SetActive(shown);
        if (gTopFrameObj is not null)
            gTopRankSprite.SetActive(shown);
    }

    public void SetNormalFrameActive(bool shown)
    {
        gNormalFrameObj?.SetActive(shown);
        if (gNormalFrameObj is not null)
            gNormalRankSprite.SetActive(shown);
    }

    void ShowNameAndScore()
    {
        gGuildNameObj.SetActive(true);
        gGuildScoreObj.SetActive(true);
    }

    public void BtnWorkSet(bool works) => gIsBtnCanWork = works;

    /// <summary>
    /// Opens the history of the guild now on the card, as gItemData is replaced with each new
    /// guild. Until BtnWorkSet allows it, a tap does nothing and makes no sound.
    /// </summary>
    public void BtnClick()
    {
        if (!gIsBtnCanWork)
            return;
        Sfx.Click();
        UIPanelGuildHistoryPopUp.Get().StartUI(gItemData.gm_GuildIndex);
    }
}

/// <summary>Shows a stand-in exactly while what it stands in for is hidden.</summary>
sealed class StandsInFor : Element
{
    public Node Shown { get; init; } = null!;
    public Node StandIn { get; init; } = null!;

    /// <summary>
    /// Compares states each frame instead of being told, so code that shows or hides the name need
    /// not know of the bars.
    /// </summary>
    protected override void OnLateUpdate() => StandIn.SetActive(!Shown.IsActive);
}
