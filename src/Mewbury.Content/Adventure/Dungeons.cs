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
    string Description
);

/// <summary>A stage of a dungeon, counted from 1.</summary>
public sealed record DungeonStage(Dungeon Dungeon, int Number)
{
    public int Index => 100 * Dungeon.Index + Number;
    public int Seconds => Balance.Duration(Number * Balance.Wait(Dungeon.Level));
    public int Points => 10 * Number * Dungeon.Level;
    public int Stamina => 1 + Number;
}

/// <summary>The dungeons and their stages.</summary>
public static class Dungeons
{
    const int StagesOfABoard = 3;
    const int AccidentSeconds = 20;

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
            "Sit very still, and something is bound to bite."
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
            "Dark, narrow and full of corners. Perfect."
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
            "Cats were worshipped here once. Quite right."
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
            "The tins do not open themselves."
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
            "Even the explorers doze off."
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
            dungeonLimitValue = dungeon.Level,
            boardIcon = dungeon.Icon,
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
                stage.Dungeon.Index,
                /* 12 */new[] { stage.Seconds / 2 },
                new[] { AccidentSeconds },
                .. Rewards.Of(stage.Dungeon.Find, stage.Number).Flat(),
                0,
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
            stageConceptType = dungeon.Index,
            stageConceptIcon = dungeon.Icon,
            stageEffect = none,
            heroRightWeaponPrefab = none,
            heroLeftWeaponPrefab = none,
            heroAniType = "None",
            stageMainPrefab = dungeon.Scenery.Model,
            stageSubPrefabList = none,
            stageCharPositionDataList = Enumerable.Range(0, 3).Select(place => Explorer(place, dungeon.Clip)),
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
            posX = InEachSlot(place - 1.0),
            posY = InEachSlot(0.0),
            posZ = InEachSlot(1.5),
            angle = InEachSlot(180),
            aniPlayName = InEachSlot(clip),
            startEff = InEachSlot(""),
            endEff = InEachSlot(""),
            objEnable = InEachSlot("1"),
        };

        static IEnumerable<T> InEachSlot<T>(T value) => Enumerable.Repeat(value, 6);
    }
}
