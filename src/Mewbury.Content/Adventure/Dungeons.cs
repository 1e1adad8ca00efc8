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
    string Diorama
);

/// <summary>A stage of a dungeon, counted from 1.</summary>
public sealed record DungeonStage(Dungeon Dungeon, int Number)
{
    const double GoldShare = 0.2;
    const double ExperienceShare = 0.05;
    const int LastNumber = 3;
    const int DelayDivisor = 4;

    public int Index => 100 * Dungeon.Index + Number;
    public int Seconds => Balance.Duration(Number * Balance.Wait(Dungeon.Level));
    public int Points => 10 * Number * Dungeon.Level;
    public int Stamina => 1 + Number;

    /// <summary>The longest stage of a board holds its slot a while after it.</summary>
    public int DelaySeconds => Number == LastNumber ? Balance.Duration(Seconds / DelayDivisor) : 0;

    /// <summary>When the stage's accident opens, in seconds after the start.</summary>
    public int AccidentStartSeconds => Seconds / 2;

    /// <summary>What a handled accident gives.</summary>
    public Reward AccidentReward => Rewards.Of(Dungeon.Find, Number);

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
    public const int PartySize = 4;

    /// <summary>How long the cats of a party rest after it comes back.</summary>
    public const int RestSeconds = 300;

    /// <summary>The stage's kind that every stage has: none is a boss.</summary>
    public const int PlainConcept = 3;
    public const int AccidentSeconds = 20;
    const int DailyChestShare = 5;
    const double ExplorerSpacing = 0.9;
    const double ExplorerDepth = 0.8;
    const string EmptySlotDiorama = "Stage_Off";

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
            "Stage_Pond"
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
            "Stage_Mine"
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
            "Stage_Ruins"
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
            "Stage_Works"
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
            "Stage_Hollow"
        ),
    ];

    public static IEnumerable<DungeonStage> Stages =>
        All.SelectMany(dungeon =>
            Enumerable.Range(1, StagesOfABoard).Select(number => new DungeonStage(dungeon, number))
        );

    [Table("DungeonBoard")]
    static object Boards() =>
        All.Select(dungeon => new
        {
            dungeonIndex = dungeon.Index,
            eventObjectIndex = dungeon.EventObject,
            dungeonName = dungeon.Name,
            boardMaxStage = StagesOfABoard,
            dungeonLimitValue = EntriesPerDay,
            daily = StagesForTheDailyChest,
            daily_reward_text = DailyChest(dungeon).Amount + " " + dungeon.Find.Name,
            boardIcon = dungeon.Icon,
            stageOff = EmptySlotDiorama,
            Dungeon_BoardStageData = Enumerable.Range(-1, StagesOfABoard).Select(place => $"{300 * place},0"),
            dungeonSlotText = Array.Empty<string>(),
            dungeonRewardText = dungeon.Find.Name,
            Type = 1,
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
                stage.Dungeon.Index,
                $"{stage.Dungeon.Name} {stage.Number}",
                /*  4 */stage.Seconds,
                stage.Points,
                "",
                0,
                0,
                0,
                stage.Stamina,
                PlainConcept,
                /* 12 */new[] { stage.AccidentStartSeconds },
                new[] { AccidentSeconds },
                .. stage.AccidentReward.Flat(),
                stage.DelaySeconds,
            ]
        );

    [Table("DungeonStageTypeData")]
    static object Layouts() => All.Select(Layout);

    static object Layout(Dungeon dungeon)
    {
        string[] none = [];
        return new
        {
            stageTypeIndex = dungeon.Index,
            stageConceptType = PlainConcept,
            stageConceptIcon = dungeon.Icon,
            stageEffect = none,
            heroRightWeaponPrefab = none,
            heroLeftWeaponPrefab = none,
            heroAniType = "None",
            stageMainPrefab = dungeon.Diorama,
            stageSubPrefabList = none,
            stageCharPositionDataList = Enumerable.Range(0, PartySize).Select(place => Explorer(place, dungeon.Clip)),
            stageMonsterPositionDataList = none,
            stageSubCharPrefabList = none,
        };
    }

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

        static IEnumerable<T> InEachSlot<T>(T value) => Enumerable.Repeat(value, 6);
    }
}
