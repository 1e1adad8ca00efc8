namespace Mewbury.Content;

/// <summary>A place for expeditions, entered at an event object, with what can be found there.</summary>
public sealed record Dungeon(
    int Index,
    string Name,
    string Icon,
    int EventObject,
    int Level,
    Good Find,
    Building Scenery,
    string Clip,
    string Description,
    string Diorama,
    DungeonKind Kind,
    Dungeon.Villain Boss
)
{
    /// <summary>Who waits at the end of a dungeon: the name on its banner, what it says, and the raid's terror it is.</summary>
    public sealed record Villain(string Name, string Line, RaidStage Terror)
    {
        public int Character => RaidBosses.CharacterOf(Terror);
        public string Model => RaidBosses.ModelOf(Terror);
    }

    /// <summary>How many stages the dungeon deals; the last of them is its boss's.</summary>
    public int StageCount => Kind == DungeonKind.Four ? Kind.Slots() : Dungeons.StagesOfABoard;
}

/// <summary>The screen that shows a dungeon's board, which its entrance on the map chooses.</summary>
public enum DungeonKind
{
    Main,
    Three,
    Magic,
    Four,
    CombatZone,
}

/// <summary>What each kind of board asks of its rows and of the entrance that leads to it.</summary>
public static class DungeonKinds
{
    const int ThreeOrMagicEntrance = 3;
    const int FourEntrance = EventTypes.LastDungeon;
    const int PlainBoard = 1;
    const int ThreeBoard = 2;
    const int MagicBoard = 6;
    const int FloorsOfATower = 5;

    /// <summary>The slots of a board: a tower has one per floor and a combat zone has one.</summary>
    public static int Slots(this DungeonKind kind) =>
        kind switch
        {
            DungeonKind.Four => FloorsOfATower,
            DungeonKind.CombatZone => 1,
            _ => Dungeons.StagesOfABoard,
        };

    public static int EntranceType(this DungeonKind kind) =>
        kind switch
        {
            DungeonKind.Three or DungeonKind.Magic => ThreeOrMagicEntrance,
            DungeonKind.Four => FourEntrance,
            DungeonKind.CombatZone => EventTypes.CombatDungeon,
            _ => EventTypes.Dungeon,
        };

    public static int BoardType(this DungeonKind kind) =>
        kind switch
        {
            DungeonKind.Three => ThreeBoard,
            DungeonKind.Magic => MagicBoard,
            _ => PlainBoard,
        };
}

/// <summary>A stage of a dungeon, counted from 1.</summary>
public sealed record DungeonStage(Dungeon Dungeon, int Number)
{
    const double GoldShare = 0.2;
    const double ExperienceShare = 0.05;
    const int DelayDivisor = 4;
    const int ShortcutEveryStages = 2;

    /// <summary>A shortcut takes this share of the stage's time off.</summary>
    const int ShortcutShare = 10;

    public int Index => 100 * Dungeon.Index + Number;

    /// <summary>The last stage of a dungeon is its boss's; on a tower it is the top floor.</summary>
    public bool IsBoss => Number == Dungeon.StageCount;

    /// <summary>The floor of a tower, or the slot, that the stage is first dealt to.</summary>
    public int FirstSlot => (Number - 1) % Dungeon.Kind.Slots();

    public int Concept => IsBoss ? Dungeons.BossConcept : Dungeons.PlainConcept;

    public int Layout => IsBoss ? Dungeons.BossLayouts + Dungeon.Index : Dungeon.Index;
    public int Seconds => Balance.Duration(Number * Balance.Wait(Dungeon.Level));
    public int Points => 10 * Number * Dungeon.Level;
    public int Stamina => 1 + Number;

    /// <summary>The boss holds its slot a while after it, but a tower is climbed without a rest.</summary>
    public int DelaySeconds =>
        IsBoss && Dungeon.Kind != DungeonKind.Four ? Balance.Duration(Seconds / DelayDivisor) : 0;

    /// <summary>When the stage's accident opens, in seconds after the start.</summary>
    public int AccidentStartSeconds => Seconds / 2;

    /// <summary>What a handled accident gives: on every second stage a shortcut that ends the play sooner.</summary>
    public Reward AccidentReward =>
        Number % ShortcutEveryStages == 0
            ? new(e_RewardType.BonusTime, 0, Seconds / ShortcutShare)
            : Rewards.Of(Dungeon.Find, Number);

    /// <summary>The rewards of the stage's boxes, before the rates that the boxes draw.</summary>
    public Reward[] BoxRewards =>
        [
            Reward.Experience(Math.Max(1, Balance.Experience(Dungeon.Level, ExperienceShare * Number))),
            Reward.Gold(Balance.Gold(Dungeon.Level, GoldShare * Number)),
            Rewards.Of(Dungeon.Find, 1 + Number),
            Rewards.Of(Dungeon.Find, Number),
        ];
}

/// <summary>The dungeons and their stages.</summary>
public static class Dungeons
{
    public const int StagesOfABoard = 3;
    public const int EntriesPerDay = 12;
    public const int StagesForTheDailyChest = 3;

    /// <summary>Won stages that fill a board's boss gauge; the stage dealt after it fills is the boss's.</summary>
    public const int BossGaugeSize = 3;
    public const int PartySize = 4;

    /// <summary>How long the cats of a party rest after it comes back.</summary>
    public const int RestSeconds = 300;

    /// <summary>The stage's kind of every stage but the bosses'.</summary>
    public const int PlainConcept = 3;
    public const int BossConcept = 1;

    /// <summary>The layouts of the boss stages follow those of the plain stages at this distance.</summary>
    public const int BossLayouts = 1000;
    public const int AccidentSeconds = 20;
    const int DailyChestShare = 5;
    const double ExplorerSpacing = 0.9;
    const double ExplorerDepth = 0.8;
    const string EmptySlotDiorama = "Stage_Off";
    const int AnchorSpacing = 540;
    const int MiddleRise = 30;
    const double BossDepth = 1.3;
    const string BossClip = "Idle01";
    const int PlayTypeColumns = 6;
    const double FighterSpacing = 0.28;
    const double FighterDepth = 0.3;
    const double VillainDepth = 0.75;
    const string OwnWeapons = "1,1,1,1";

    /// <summary>
    /// What the fighting cats hold by play type: their hands stay as they are, but for the fight itself, which each
    /// takes up with a tool of its own; the tools stay in hand until the party is sent home.
    /// </summary>
    static readonly string[] FighterWeapons =
    [
        OwnWeapons,
        "sword,rollingpin,broom,wand",
        OwnWeapons,
        OwnWeapons,
        OwnWeapons,
        OwnWeapons,
    ];

    /// <summary>The villain of a combat zone by play type: it waits, attacks, cheers at a lost fight and is hit by an answered accident.</summary>
    static readonly string[] VillainClips = [BossClip, "attack", BossClip, "cheer", "attack", "damage"];

    /// <summary>The clips of a fighting cat by play type: ready, playing, won, lost, accident, answered.</summary>
    static readonly string[] FighterClips = ["stretch", "hammer", "jump", "sulk", "surprise", "spin"];

    /// <summary>The villain of a combat zone is gone once the fight is won.</summary>
    static readonly string[] FightersShown = ["1", "1", "0", "1", "1", "1"];

    public static Dungeon? Find(int index) => All.FirstOrDefault(dungeon => dungeon.Index == index);

    public static DungeonStage? Stage(int index) => Stages.FirstOrDefault(stage => stage.Index == index);

    public static IEnumerable<DungeonStage> StagesOf(Dungeon dungeon) =>
        Stages.Where(stage => stage.Dungeon == dungeon);

    /// <summary>The chest of a board that has played its stages of the day.</summary>
    public static Reward DailyChest(Dungeon dungeon) => Rewards.Of(dungeon.Find, DailyChestShare);

    public static readonly Dungeon[] All =
    [
        new(
            3,
            "Lily Pond",
            "fishing-pole",
            103,
            8,
            Goods.Dewdrop,
            Buildings.DuckPond,
            "fish",
            "Sit very still, and something is bound to bite.",
            "Stage_Pond",
            DungeonKind.Main,
            new("The Bath", "Nobody is getting washed today. Nobody!", RaidTables.Stages[1])
        ),
        new(
            1,
            "Glimmer Mine",
            "pick",
            2,
            12,
            Goods.Stardust,
            Buildings.Quarry,
            "dig",
            "Dark, narrow and full of corners. Perfect.",
            "Stage_Mine",
            DungeonKind.Three,
            new("The Broom", "Out! Out of my nice clean mine!", RaidTables.Stages[2])
        ),
        new(
            2,
            "Old Ruins",
            "classical-building",
            96,
            18,
            Goods.Clover,
            Buildings.Sandcastle,
            "look",
            "Cats were worshipped here once. Quite right.",
            "Stage_Ruins",
            DungeonKind.Four,
            new("The Alarm Clock", "Up! Up! Everybody up to the top!", RaidTables.Stages[3])
        ),
        new(
            4,
            "Treat Works",
            "factory",
            115,
            24,
            Goods.CatTreat,
            Buildings.Kiln,
            "stir",
            "The tins do not open themselves.",
            "Stage_Works",
            DungeonKind.CombatZone,
            new("The Water Pistol", "Hands off the treats, or you get wet.", RaidTables.Stages[4])
        ),
        new(
            11,
            "Sleepy Hollow",
            "crescent-moon",
            226,
            32,
            Goods.MoonSliver,
            Buildings.GlowingToadstool,
            "look",
            "Even the explorers doze off.",
            "Stage_Hollow",
            DungeonKind.Magic,
            new("The Thunderstorm", "Sleep? Not while I am rumbling.", RaidTables.Stages[7])
        ),
    ];

    public static IEnumerable<DungeonStage> Stages =>
        All.SelectMany(dungeon =>
            Enumerable.Range(1, dungeon.StageCount).Select(number => new DungeonStage(dungeon, number))
        );

    [Table("DungeonBoard")]
    static object Boards() =>
        All.Select(dungeon => new
        {
            dungeonIndex = dungeon.Index,
            eventObjectIndex = dungeon.EventObject,
            dungeonName = dungeon.Name,
            boardMaxStage = dungeon.Kind.Slots(),
            dungeonLimitValue = EntriesPerDay,
            daily = StagesForTheDailyChest,
            daily_reward_text = DailyChest(dungeon).Amount + " " + dungeon.Find.Name,
            boardIcon = dungeon.Icon,
            stageOff = EmptySlotDiorama,
            Dungeon_BoardStageData = Anchors(dungeon.Kind),
            dungeonSlotText = Array.Empty<string>(),
            dungeonRewardText = dungeon.Find.Name,
            Type = dungeon.Kind.BoardType(),
            dungeonBossName = dungeon.Boss.Name,
            dungeonBossModel = dungeon.Boss.Model,
            dungeonBossMent = dungeon.Boss.Line,
            dungeonBossPoint = dungeon.Kind == DungeonKind.Four ? 0 : BossGaugeSize,
            DGStart_Image_01 = "dgstart_sky",
            DGStart_Image_02 = "dgstart_clouds",
            DGStart_Image_03 = "dgstart_meadow",
            DGStart_Image_04 = "dgstart_path",
            DGStart_Text = dungeon.Description,
            reward_icon = new[] { dungeon.Find },
            DGStart_CatCos = Array.Empty<int>(),
        });

    [Table("DungeonStageData")]
    static object StageRows() =>
        // csharpier-ignore
        Stages.Columns(stage =>
            [
                /*  0 */stage.Index,
                stage.Dungeon.Index,
                stage.Layout,
                stage.IsBoss ? stage.Dungeon.Boss.Name : $"{stage.Dungeon.Name} {stage.Number}",
                /*  4 */stage.Seconds,
                stage.Points,
                "",
                0,
                0,
                0,
                stage.Stamina,
                stage.Concept,
                /* 12 */new[] { stage.AccidentStartSeconds },
                new[] { AccidentSeconds },
                .. stage.AccidentReward.Flat(),
                stage.DelaySeconds,
            ]
        );

    [Table("DungeonStageTypeData")]
    static object Layouts() =>
        All.Select(dungeon => Layout(dungeon, false)).Concat(All.Select(dungeon => Layout(dungeon, true)));

    /// <summary>Where a board's stages stand on its screen, left to right, the middle one a little higher.</summary>
    static IEnumerable<string> Anchors(DungeonKind kind) =>
        Enumerable
            .Range(0, kind.Slots())
            .Select(place => $"{AnchorSpacing * (place - 1)},{(place == 1 ? MiddleRise : 0)}");

    static object Layout(Dungeon dungeon, bool boss)
    {
        string[] none = [];
        bool field = dungeon.Kind == DungeonKind.CombatZone;
        return new
        {
            stageTypeIndex = boss ? BossLayouts + dungeon.Index : dungeon.Index,
            stageConceptType = boss ? BossConcept : PlainConcept,
            stageConceptIcon = dungeon.Icon,
            stageEffect = InEachSlot(""),
            heroRightWeaponPrefab = field ? FighterWeapons : none,
            heroLeftWeaponPrefab = none,
            heroAniType = "None",
            stageMainPrefab = dungeon.Diorama,
            stageSubPrefabList = none,
            stageCharPositionDataList = Enumerable
                .Range(0, PartySize)
                .Select(place => field ? Fighter(place) : Explorer(place, dungeon.Clip)),
            stageMonsterPositionDataList = boss || field ? [Terror(dungeon.Boss, field)] : Array.Empty<object>(),
            stageSubCharPrefabList = none,
        };
    }

    /// <summary>The boss stands behind the party and faces it; in a combat zone it falls when the fight is won.</summary>
    static object Terror(Dungeon.Villain boss, bool field) =>
        new
        {
            objIndex = boss.Character,
            objModelName = "",
            posX = InEachSlot(0.0),
            posY = InEachSlot(0.0),
            posZ = InEachSlot(field ? -VillainDepth : -BossDepth),
            angle = InEachSlot(0),
            aniPlayName = field ? VillainClips : InEachSlot(BossClip),
            startEff = InEachSlot(""),
            endEff = InEachSlot(""),
            objEnable = field ? FightersShown : InEachSlot("1"),
        };

    /// <summary>A cat of a combat zone's party, in a row before the villain: it works, cheers, sulks and starts.</summary>
    static object Fighter(int place) =>
        new
        {
            objIndex = place,
            objModelName = "",
            posX = InEachSlot(FighterSpacing * (place - (PartySize - 1) / 2.0)),
            posY = InEachSlot(0.0),
            posZ = InEachSlot(FighterDepth),
            angle = InEachSlot(180),
            aniPlayName = FighterClips,
            startEff = InEachSlot(""),
            endEff = InEachSlot(""),
            objEnable = InEachSlot("1"),
        };

    static IEnumerable<T> InEachSlot<T>(T value) => Enumerable.Repeat(value, PlayTypeColumns);

    static object Explorer(int place, string clip)
    {
        return new
        {
            objIndex = place,
            objModelName = "",
            posX = InEachSlot(ExplorerSpacing * (place - (PartySize - 1) / 2.0)),
            posY = InEachSlot(0.0),
            posZ = InEachSlot(ExplorerDepth),
            angle = InEachSlot(180),
            aniPlayName = InEachSlot(clip),
            startEff = InEachSlot(""),
            endEff = InEachSlot(""),
            objEnable = InEachSlot("1"),
        };
    }
}
