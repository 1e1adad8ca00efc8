/*
 * Draws and animates one guild's lane of the swimming race. itemSet fills the lane from an entry,
 * builds the swimmer and runs one update at once; after that OnUpdate places pool and swimmer from
 * the time passed since gm_StartTime, not by adding steps. When the swimmer reaches EndCharPos,
 * Swim marks the entry finished, plays the closing action and shows the medal. CoworkRaceScroll
 * may fill a lane again with another guild, so itemSet has to reset what the last one left.
 * CoworkRaceItemDev replaces the parts tied to the guild's list and starts itself with a demo
 * entry.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// One swimming lane: the guild's swimmer swims from the left edge to the finish while the pool slides the other way,
/// faster the higher its place; at the finish a medalist greets and a later place cries.
/// </summary>
public class CoworkRaceItem : Element
{
    public const float Width = 1100;
    public const float Height = 150;

    /// <summary>Long enough that the pool still fills the lane once it has slid to its end.</summary>
    const float PoolLength = Width - 2 * PoolEndX + 100;
    const float FloatSize = 22;

    /// <summary>A swimmer one unit high stands this tall in the lane; the cats come to about two thirds of it.</summary>
    const float SwimmerScale = 170;
    const float SwimmerDrop = -30;
    const float FloatGap = 14;

    /// <summary>The lanes almost touch, parted by their ropes, as the lanes of a pool are.</summary>
    const float LaneGap = 8;
    const float MedalSize = 72;
    static readonly Color Water = Color.Hex(0x74C8F2);
    static readonly Color NamePlate = Theme.Cream.WithAlpha(0.92f);
    public const string LanePath = PanelNames.SharedFolder + "UI_Guild/CoworkSwimmingPrefab";
    protected const int Swimming = 1;
    protected const int Greeting = 2;
    protected const int Crying = 3;
    /// <summary>
    /// A value of gm_moton_state, whereas Greeting, also 2, is a value of SwimNpcActionType.
    /// Swimming serves both fields, so take care which of the two is being compared.
    /// </summary>
    protected const int Finished = 2;
    protected const string SwimClip = "None_SwimmingIdle01";
    protected const string HelloClip = "None_Hello";
    protected const string CryClip = "None_Cry";
    protected const int SwimTurn = 105;
    protected const int FinishTurn = -175;
    protected const float PoolSpeed = 150;
    /// <summary>
    /// Also sets PoolLength: 1100 + 1600 + 100 = 2800. A centred pool of that length, moved by
    /// -800, reaches from -2200 to 600 and so still covers the lane's right edge at 550.
    /// </summary>
    protected const float PoolEndX = -800;
    protected const float HiddenBelowX = -650;
    protected const float LaneAbove = 20;
    protected const float LaneBelow = -650;
    protected const int RunnerBase = ContestRunners.RunnerBase;
    /// <summary>
    /// Its X of 270 must not fall below the 250 of EndCharPos: a lane that opens finished starts
    /// here, and Swim then ends the race on its first call.
    /// </summary>
    static readonly Vector3 FinishedSwimmer = new(270, -40, 0);

    public Sprite guildMark = null!;
    public Label guildName = null!;
    public Node swimpoolObj = null!;
    public Node modelGroupObj = null!;
    public Node modelObj = null!;
    public Node waterFXObj = null!;
    public Sprite medalSprite = null!;
    public Label medalLabel = null!;
    /// <summary>
    /// Null in a lane built without a score, so itemSet tests it before writing the points.
    /// </summary>
    public Label? rankPointLabel;
    public Node? ScrollViewObj;
    public Node? SwimNpcObj;
    public int SwimNpcActionType;
    public s_GuildMissionRankData missionRankData;
    public int playerCustomIndex;
    public float poolMoveDist;
    public float Anchor_Y;
    public Vector3 EndPoolPos = new(PoolEndX, 0, 0);
    public Vector3 EndCharPos = new(250, 0, 0);
    public Vector3 StartPolPos;
    public Vector3 StartCharPos;
    /// <summary>
    /// Added to the swimmer's position to move it 300 along Z while it is left of HiddenBelowX. The
    /// demo lane sets this to zero and so has no such shift.
    /// </summary>
    public Vector3 CharHidePos = new(0, 0, 300);

    static QzCharCustomizeManager Customizing => QzCharCustomizeManager.Instance;

    /// <summary>The floats along the foot of a lane, which slide with the pool and show the swimmer's speed.</summary>
    static Widget LaneRope() =>
        Row(
            FloatGap,
            Many(
                (int)(PoolLength / (FloatSize + FloatGap)),
                at => (Piece)Sprite(Skin.Pill, FloatSize, FloatSize).Tinted(at % 2 == 0 ? Theme.Red : Theme.White)
            )
        );

    /// <summary>
    /// The pool of 2800 divided by a step of 70 + 90 gives 17.5, so 17 glints are made.
    /// </summary>
    const float RippleLength = 70;
    const float RippleThickness = 8;
    const float RippleGap = 90;
    const float RippleStagger = 26;

    /// <summary>
    /// Light glints across the water in two staggered rows, which slide with the pool, so that the lane reads as water
    /// where it was one flat blue.
    /// </summary>
    static Widget Ripples() =>
        Row(
            RippleGap,
            Many(
                (int)(PoolLength / (RippleLength + RippleGap)),
                at =>
                    (Piece)
                        Sprite(Skin.Pill, RippleLength, RippleThickness)
                            .Tinted(Theme.White.WithAlpha(at % 3 == 0 ? 0.5f : 0.3f))
                            .Nudged(0, at % 2 == 0 ? RippleStagger : -RippleStagger)
            )
        );

    protected static Node Lane(CoworkRaceItem lane, bool withScore)
    {
        var pool = Sprite(Skin.Rounded, PoolLength, Height - LaneGap)
            .Tinted(Water)
            .Holding(Ripples().At(0, RippleStagger / 2), LaneRope().At(Pivot.Bottom, 0, 4))
            .Named("Pool");
        lane.swimpoolObj = pool.Node;
        // The scale is set on this inner node alone. The droplet is its sibling under the holder,
        // so it moves with the swimmer but is not enlarged.
        var swimmer = Spot("Swimmer").Nudged(0, SwimmerDrop);
        swimmer.Node.LocalScale = new(SwimmerScale);
        lane.modelObj = swimmer.Node;
        lane.waterFXObj = Icon("droplet", 56).At(-40, -30).Hidden().Node;
        var holder = Stack(swimmer, lane.waterFXObj).Named("Model");
        lane.modelGroupObj = holder.Node;
        // The guild's name stands on a plate of its own, so that it reads over the water and the swimmer alike.
        var tag = Surface(
                Skin.Rounded,
                0,
                new Vector2(16, 4),
                Row(
                    8,
                    lane.guildMark = Icon("", 48),
                    lane.guildName = Text("", 28).Sized(260, 40).Left(),
                    withScore ? lane.rankPointLabel = Text("", 30) : Space()
                )
            )
            .Tinted(NamePlate);
        var medal = Box(
            MedalSize,
            MedalSize,
            lane.medalSprite = Icon(ContestArt.LaterPlace, MedalSize).Hidden(),
            lane.medalLabel = Lettering("", 30).At(0, 0)
        );
        var root = Clip(Width, Height, pool, holder, tag.At(Pivot.TopLeft, 16, -12), medal.At(Pivot.Right, -40, 0));
        root.Node.Name = "CoworkSwimmingPrefab";
        // The lane joins the tree last, when its node fields are filled; OnCreated of the demo
        // lane calls itemSet, which uses them.
        root.Node.Add(lane);
        return root.Node;
    }

    [Template(LanePath)]
    static Node Layout() => Lane(new CoworkRaceItem(), withScore: true);

    public virtual void itemSet(s_GuildMissionRankData entry)
    {
        StandOverList();
        missionRankData = entry with { gm_moton_state = Swimming };
        // From 2 upwards the race counts as seen, and pool and swimmer start at their final
        // places. Below that they start at 0 and -660.
        bool seen = QzGuildManager.Instance.check_PlaySwimTab >= 2;
        (StartPolPos, StartCharPos) = seen ? (EndPoolPos, FinishedSwimmer) : (Vector3.Zero, new Vector3(-660, 0, 0));
        swimpoolObj.LocalPosition = StartPolPos;
        modelGroupObj.LocalPosition = StartCharPos + CharHidePos;
        waterFXObj.SetActive(false);
        // Places differ within a ranking, so each lane gets a character index of its own.
        playerCustomIndex = RunnerBase + entry.gm_rank;
        medalLabel.Text = $"{entry.gm_rank}";
        if (rankPointLabel is { } points)
            points.Text = Lang.Counted(Texts.ContestPoints, entry.gm_GuildPoint);
        bool own = entry.gm_GuildIndex == QzGuildManager.Instance.userGuildData.guildIndex;
        guildName.Text = $"{(own ? "[DB4900FF]" : "[054165FF]")}{entry.gm_GuildName}[-]";
        guildMark.SpriteName = ContestArt.Mark(entry.gm_GuildMark);
        // ShowMedal hides the medal and MakeRacePlayer restarts the swim, so both must come before
        // OnUpdate. For a race already seen, that update finishes at once and shows medal and
        // closing action, which the two calls would otherwise undo.
        ShowMedal(entry.gm_rank);
        MakeRacePlayer();
        OnUpdate();
    }

    /// <summary>The lane is drawn just in front of the list's window that it scrolls in.</summary>
    protected void StandOverList()
    {
        if (ScrollViewObj?.Get<ScrollView>()?.Panel is { } window && Node.Get<Panel>() is { } lane)
            lane.Depth = window.Depth + 1;
    }

    protected virtual void ShowMedal(int place)
    {
        bool medalist = place is >= 1 and <= ContestArt.MedalPlaces;
        medalSprite.SpriteName = ContestArt.Place(place);
        // Later places get their number from the start of the race, while the medal sprite waits
        // for the finish whatever the place.
        medalLabel.SetActive(!medalist);
        medalSprite.SetActive(false);
    }

    public void MakeRacePlayer()
    {
        // A lane filled again still holds the last guild's swimmer, which has to go before the new
        // copy is set under modelObj.
        if (SwimNpcObj.Exists())
        {
            SwimNpcObj!.SetParent(null);
            SwimNpcObj.Destroy();
        }
        // The dressed character is made once for each index and kept by the customizing manager.
        // The lane shows a copy, and the copy is what gets destroyed above.
        if (Customizing.GetCustomCharObjByCustomCharIndex(playerCustomIndex) is null)
        {
            Customizing.MakeCustomChar(playerCustomIndex, ContestRunners.Dressed(missionRankData.gm_UserCostumList));
        }
        SwimNpcObj = Customizing.GetCopyCustomCharSetParent(modelObj, playerCustomIndex);
        SwimNpcActionType = Swimming;
        Play(SwimClip, SwimTurn);
        ShowWater(true);
    }

    protected virtual void ShowWater(bool shown) => waterFXObj.SetActive(shown);

    void Play(string clip, int turn)
    {
        if (SwimNpcObj is { } swimmer)
            ContestRunners.PlayLooped(swimmer, clip, turn);
    }

    /// <summary>
    /// Repeating the current action does nothing, so that its clip is not restarted. KeepInWindow
    /// passes force, because a swimmer switched on again needs its clip started though the action
    /// is the same.
    /// </summary>
    public void MakeRaceFinishAction(int action, bool force)
    {
        if (action == SwimNpcActionType && !force)
            return;
        SwimNpcActionType = action;
        switch (action)
        {
            case Crying:
                Play(CryClip, FinishTurn);
                break;
            case Greeting:
                Play(HelloClip, FinishTurn);
                break;
            default:
                Play(SwimClip, SwimTurn);
                break;
        }
        if (action is Greeting or Crying)
        {
            // Replaces the EndCharPos that Swim has just set, moving the swimmer from (250, 0) to
            // (270, -40) for the greeting or the crying.
            modelGroupObj.LocalPosition = FinishedSwimmer;
            waterFXObj.SetActive(false);
        }
        else
            ShowWater(true);
    }

    /// <summary>
    /// KeepInWindow comes second, so that it can hide a swimmer or droplet that Swim has just shown
    /// in a lane outside the window.
    /// </summary>
    protected override void OnUpdate()
    {
        if (missionRankData.gm_moton_state == Swimming)
            Swim();
        KeepInWindow();
    }

    void Swim()
    {
        // Taken from the clock, so a lane filled again in mid-race picks up where its guild should
        // be. At speed 3 the pool moves 450 a second: it stops at -800 after about 1.8 seconds,
        // and the swimmer, at half that pace, covers the 910 from -660 to 250 in about 4.
        poolMoveDist = (Clock.Time - missionRankData.gm_StartTime) * PoolSpeed * missionRankData.gm_AccelSpeed;
        var pool = StartPolPos - new Vector3(poolMoveDist, 0, 0);
        swimpoolObj.LocalPosition = pool.X <= PoolEndX ? EndPoolPos : pool;
        var swimmer = StartCharPos + new Vector3(poolMoveDist / 2, 0, 0);
        // Starting at -660, the swimmer stays shifted along Z until the pool has moved 20, which
        // brings it to -650.
        modelGroupObj.LocalPosition = swimmer.X < HiddenBelowX ? swimmer + CharHidePos : swimmer;
        if (swimmer.X < EndCharPos.X)
            return;
        // Ends the calls to Swim for this entry, so the closing action and the medal are set off
        // once.
        missionRankData.gm_moton_state = Finished;
        modelGroupObj.LocalPosition = EndCharPos;
        MakeRaceFinishAction(missionRankData.gm_rank > ContestArt.MedalPlaces ? Crying : Greeting, false);
        medalSprite.SetActive(true);
    }

    protected virtual void KeepInWindow()
    {
        if (ScrollViewObj is null)
            return;
        // Adds the list's scroll offset to the place of the slot that holds the lane. A sum from
        // -650 up to, but not including, 20 is inside: a slot at -300 goes out once the list has
        // moved by 320.
        Anchor_Y = ScrollViewObj.LocalPosition.Y + (Node.Parent?.LocalPosition.Y ?? 0);
        bool outside = Anchor_Y >= LaneAbove || Anchor_Y < LaneBelow;
        if (outside)
        {
            SwimNpcObj?.SetActive(false);
            // The droplet is not switched on again directly; the forced action below does that if
            // the swimmer is still swimming.
            waterFXObj.SetActive(false);
        }
        else if (SwimNpcObj is { IsActive: false } swimmer)
        {
            swimmer.SetActive(true);
            MakeRaceFinishAction(SwimNpcActionType, true);
        }
    }
}

/// <summary>A lane that swims a demo race by itself, for trying the lane out.</summary>
public sealed class CoworkRaceItemDev : CoworkRaceItem
{
    const int DemoGuild = 191919;
    const float DemoSpeed = 3;

    [Template(LanePath + "Dev")]
    static Node Layout() => Lane(new CoworkRaceItemDev(), withScore: false);

    protected override void OnCreated()
    {
        // Character and costume data are loaded before itemSet, which dresses and builds the
        // swimmer.
        LocalJsonCallManager.Instance.GetCharacterData();
        LocalJsonCallManager.Instance.GetCharCustomData();
        itemSet(
            new()
            {
                gm_GuildIndex = DemoGuild,
                gm_GuildName = "test",
                gm_GuildMark = 1,
                gm_rank = 1,
                gm_UserCostumList = [1, 2, 3],
                gm_StartTime = Clock.Time,
                gm_AccelSpeed = DemoSpeed,
            }
        );
    }

    /// <summary>
    /// Starts from the left edge whatever check_PlaySwimTab says, and leaves out the points and the
    /// own-guild colour. The movement itself is the base class's, through OnUpdate and Swim.
    /// </summary>
    public override void itemSet(s_GuildMissionRankData entry)
    {
        StandOverList();
        missionRankData = entry with { gm_moton_state = Swimming };
        (StartPolPos, StartCharPos, CharHidePos) = (Vector3.Zero, new Vector3(-660, 0, 0), Vector3.Zero);
        swimpoolObj.LocalPosition = StartPolPos;
        modelGroupObj.LocalPosition = StartCharPos;
        playerCustomIndex = RunnerBase + entry.gm_rank;
        medalLabel.Text = $"{entry.gm_rank}";
        guildName.Text = entry.gm_GuildName;
        guildMark.SpriteName = ContestArt.Mark(entry.gm_GuildMark);
        ShowMedal(entry.gm_rank);
        MakeRacePlayer();
        OnUpdate();
    }

    protected override void ShowMedal(int place)
    {
        // A place outside the medals wears the last medal's art, and medalLabel is left as it is,
        // so the number stays visible beside the art.
        medalSprite.SpriteName = place is >= 1 and <= ContestArt.MedalPlaces
            ? ContestArt.Place(place)
            : ContestArt.Place(ContestArt.MedalPlaces);
        medalSprite.SetActive(false);
    }

    /// <summary>
    /// Empty, so the droplet, which Lane creates hidden, stays hidden in the demo.
    /// </summary>
    protected override void ShowWater(bool shown) { }

    protected override void KeepInWindow()
    {
        if (ScrollViewObj is null)
            return;
        Anchor_Y = ScrollViewObj.LocalPosition.Y + (Node.Parent?.LocalPosition.Y ?? 0);
        // Same limits as in the base class, but the clip is not started again when the swimmer
        // returns.
        SwimNpcObj?.SetActive(Anchor_Y < LaneAbove && Anchor_Y >= LaneBelow);
    }
}
