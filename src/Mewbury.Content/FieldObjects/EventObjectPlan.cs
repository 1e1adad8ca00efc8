/*
 * Declares the island's event objects, each a table row joined to its jobs and starting cells.
 * Small factories build on one another: Plain makes the bare row, Cleaned, Chest and Worked fill
 * it in, and Restored and Berth go through Worked and Scenery. After ties an object to an earlier
 * one, and HandingOnMarks derives the opposite links while All is put together. StepsOf turns a
 * finished kind into its row of step data. Static fields initialise in the order they are written,
 * so an object must stand above whatever refers to it, and All below the fields it gathers.
 */
namespace Mewbury.Content;

/// <summary>One step of work: what the foreman asks for, and the word on the button.</summary>
public sealed record Job(Good Good, int Amount, string Request, string Button, int Dialogue = 0);

/// <summary>An event object's row, its steps, and the cells where a new town has one.</summary>
public sealed record EventObjectKind(EventObjectRow Row, Job[] Jobs, (int X, int Z)[] Places)
{
    /// <summary>
    /// Other rows point at an object by this number, through PreEventIndex, NextTouchIcon and
    /// MakeEventIndex, so two kinds in All must not share one.
    /// </summary>
    public int Index => Row.EventIndex;
}

/// <summary>What there is to clear, open and restore on the island.</summary>
public static class EventObjectPlan
{
    /// <summary>
    /// Set by hand because cleaned objects have no jobs to count. Their Look, "1,2,2", has one
    /// entry more than the steps, as it does for the worked objects.
    /// </summary>
    const int CleaningSteps = 2;
    /// <summary>
    /// Each job of an object passes this same share to Balance.Gold, whatever goods it asks for, so
    /// the reward of a step varies only with the object's UserLevel.
    /// </summary>
    const double StepGoldShare = 0.3;

    public static readonly EventObjectKind WildTree = Cleaned(
        201,
        EventTypes.Tree,
        "Wild Tree",
        "E_wildtree_001",
        Goods.Log,
        [(29, 19), (32, 19), (35, 19), (27, 24), (34, 22), (42, 26), (21, 8), (18, 16), (48, 12), (52, 6)]
    );

    public static readonly EventObjectKind Boulder = Cleaned(
        202,
        EventTypes.Rock,
        "Boulder",
        "E_boulder_001",
        Goods.Stone,
        [(31, 19), (34, 19), (31, 27), (37, 25), (17, 9), (51, 16)]
    );

    /// <summary>
    /// Both boxes share a name and model and differ in index, grade and cells.
    /// </summary>
    public static readonly EventObjectKind TreasureBox = Chest(203, grade: 1, [(33, 3), (43, 28), (16, 6), (53, 18)]);
    /// <summary>
    /// Has no cells of its own, as the Marked Mound names it in MakeEventIndex. It must stay in All
    /// so that its row exists for that reference.
    /// </summary>
    public static readonly EventObjectKind BuriedBox = Chest(204, grade: 3, []);

    /// <summary>
    /// Declared before the post office and the searchlight, whose After calls read its index, name
    /// and model during initialisation; moved below them, it would still be null there.
    /// </summary>
    public static readonly EventObjectKind OldWell = Restored(
        211,
        "Old Well",
        "E_oldwell_001",
        "1,2,2",
        Buildings.TownWell,
        2,
        (26, 3),
        "The town's first well, where somebody drew sweet water long ago.",
        new(Goods.Wheat, 4, "First we twist some straw into a good strong rope.", "Twist the rope", Story.OldWellTalk),
        new(Goods.Egg, 2, "Eggs make the finest mortar. An old builder's trick!", "Mend the wall")
    );

    /// <summary>
    /// Three jobs give an UpgradeMax of 3 and go with four entries in Look. After runs on the
    /// finished kind and sets BushNeed to 1, which the searchlight leaves at 0.
    /// </summary>
    public static readonly EventObjectKind OldPostOffice = Restored(
            212,
            "Old Post Office",
            "E_oldpost_001",
            "1,2,3,3",
            Buildings.PostOffice,
            9,
            (38, 20),
            "The town's first post office, where letters once came in from all over the meadow.",
            new(Goods.Stone, 6, "The walls have tumbled. We need stone to raise them.", "Raise the walls"),
            new(Goods.Plank, 5, "Planks next, for the counter and the pigeonholes.", "Fit the counter"),
            new(Goods.Brick, 3, "A few bricks for the chimney, and the post can go!", "Finish the roof")
        )
        .After(OldWell, inForest: true);

    /// <summary>
    /// The level is read from the building's own CopyLevels, so the two cannot drift apart, but
    /// that list needs at least one entry or the initialisation of this class fails.
    /// </summary>
    public static readonly EventObjectKind OldSearchlight = Restored(
            EventIndexes.Searchlight,
            "Old Searchlight",
            "E_oldlight_001",
            "1,2,3,3",
            Buildings.Searchlight,
            Buildings.Searchlight.CopyLevels[0],
            (42, 3),
            "Its beam once showed up everything in the sky, even a mouse in a balloon.",
            new(
                Goods.Stone,
                4,
                "The footing has cracked. Stone will put it right.",
                "Lay the footing",
                Story.OldSearchlightTalk
            ),
            new(Goods.Plank, 3, "With some planks we can hoist the lamp back up.", "Hoist the lamp"),
            new(Goods.Butter, 1, "The hinge is stuck fast. Butter ought to do it.", "Grease the hinge")
        )
        .After(OldWell);

    /// <summary>
    /// Look and UserLevel are set before Worked is called, which keeps them and overwrites only
    /// UpgradeMax and Markable.
    /// </summary>
    public static readonly EventObjectKind Driftwood = Worked(
        Plain(
            213,
            EventTypes.Obstacle,
            "Driftwood",
            "E_driftwood_001",
            2,
            "The last storm left half a shipwreck on the beach."
        ) with
        {
            Look = "1,2,2",
            UserLevel = 3,
        },
        [(29, 3)],
        new(Goods.Carrot, 3, "Hauling is hungry work. Carrots for the crew!", "Start hauling"),
        new(Goods.Bread, 1, "Nearly clear. One loaf, and we finish the job.", "Clear the beach")
    );

    /// <summary>
    /// Img and Comp replace the plain model name that Plain puts in Img, so both show the third
    /// look, the one on which "1,2,3,3" ends.
    /// </summary>
    public static readonly EventObjectKind FoundersStatue = Worked(
        Plain(
            214,
            EventTypes.Monument,
            "Founder's Statue",
            "E_statue_001",
            2,
            "The first cat of Mewbury, who sat down here and refused to move."
        ) with
        {
            Look = "1,2,3,3",
            UserLevel = 6,
            BuildTime = 60,
            Img = "E_statue_001_03",
            Comp = "E_statue_001_03",
        },
        [(37, 3)],
        new(Goods.Log, 3, "She has toppled over! Logs will lever her up.", "Stand her up"),
        new(Goods.Milk, 2, "A bath in milk will bring back her shine.", "Polish her"),
        new(Goods.Stone, 2, "Now wedge the plinth, so that she stays put.", "Wedge the plinth")
    );

    /// <summary>
    /// The box's cell repeats the mound's own, (40, 3), so the two have to be moved together.
    /// </summary>
    public static readonly EventObjectKind Mound = Worked(
        Plain(
            215,
            EventTypes.Ruin,
            "Marked Mound",
            "E_mound_001",
            1,
            "X marks the spot. Or somebody was playing noughts and crosses."
        ) with
        {
            Look = "1,1",
            UserLevel = 4,
            MakeEventIndex = BuriedBox.Index,
            MakeEventIndexX = 40,
            MakeEventIndexZ = 3,
        },
        [(40, 3)],
        new Job(Goods.Corn, 3, "Something is buried here. We dig for corn!", "Dig it up")
    );

    /// <summary>
    /// Built without Worked, so it has a place on the map but no jobs, and UpgradeMax and Markable
    /// keep the row's defaults.
    /// </summary>
    public static readonly EventObjectKind StrangeEgg = new(
        Plain(
            216,
            EventTypes.Placeholder,
            "Strange Egg",
            "E_egg_001",
            1,
            "It is warm, and now and then it hums. Whoever is inside is in no hurry."
        ),
        [],
        [(35, 3)]
    );

    /// <summary>Objects that other features put on the map.</summary>
    static readonly EventObjectKind[] Unplaced =
    [
        Worked(
            Plain(
                EventIndexes.Footbridge,
                EventTypes.Plain,
                "Footbridge",
                "E_bridge_001",
                2,
                "A way across for dry paws."
            ) with
            {
                Look = "1,1,1,2,2",
            },
            [],
            [.. Enumerable.Repeat(new Job(Goods.Plank, 2, "Plank by plank, we will get across.", "Lay planks"), 4)]
        ),
        Scenery(Plain(EventIndexes.Whale, EventTypes.Scenery, "Whale", "E_whale_001", 3, "A very big customer.")),
        Scenery(
            Plain(EventIndexes.Lookout, EventTypes.Scenery, "Sea Cave", "E_cave_001", 3, "The tide whispers in it.")
        ),
        Scenery(
            Plain(EventIndexes.Buoy, EventTypes.Scenery, "Harbour Buoy", "E_buoy_001", 1, "It nods to every ship.")
        ),
        Scenery(
            Plain(EventIndexes.Dolphin, EventTypes.Scenery, "Dolphin", "E_dolphin_001", 2, "The fastest post at sea.")
        ),
        Scenery(
            Plain(
                EventIndexes.MarketShip,
                EventTypes.Scenery,
                "Market Ship",
                "E_ship_001",
                3,
                "It sails to market and back."
            )
        ),
        Berth(EventIndexes.DolphinBay, "Dolphin Bay", EventIndexes.Dolphin, 28),
        Berth(EventIndexes.ShipLanding, "Ship's Landing", EventIndexes.MarketShip, 33),
    ];

    /// <summary>
    /// Holds copies for objects that others wait on: the well's entry here has both the post office
    /// and the searchlight in NextTouchIcon, while the OldWell field lacks them. Read the rows from
    /// this array when the marks matter. A new object has to be listed here, or the links to those
    /// waiting on it are not made.
    /// </summary>
    public static readonly EventObjectKind[] All = HandingOnMarks([
        WildTree,
        Boulder,
        TreasureBox,
        BuriedBox,
        OldWell,
        OldPostOffice,
        OldSearchlight,
        Driftwood,
        FoundersStatue,
        Mound,
        StrangeEgg,
        .. DungeonEntrances.All,
        .. Unplaced,
    ]);

    /// <summary>
    /// An object that others wait on puts their marks up when it is finished, so that one whose level the player has
    /// already reached shows at once that it can now be restored.
    /// </summary>
    static EventObjectKind[] HandingOnMarks(EventObjectKind[] kinds) =>
        [
            .. kinds.Select(kind =>
                kinds.Where(later => later.Row.PreEventIndex == kind.Index).Select(later => later.Index).ToArray()
                    is { Length: > 0 } waiting
                    ? kind with
                    {
                        Row = kind.Row with { NextTouchIcon = string.Join(",", waiting) },
                    }
                    : kind
            ),
        ];

    internal static EventStepsRow StepsOf(EventObjectKind kind)
    {
        // Steps past the last job get Cells.None, so the Old Well fills two buttons and leaves
        // three empty. The row has five buttons, so a sixth job would have no caption.
        string Button(int step) => kind.Jobs.ElementAtOrDefault(step)?.Button ?? Cells.None;
        // Only the first place counts. An object without places yields (0, 0) rather than an
        // exception.
        var (x, z) = kind.Places.FirstOrDefault();
        // The effect is centred by adding half the footprint in whole cells: the statue at (37,
        // 3), two cells wide, gives "38,0,4", while the mound, one cell wide, stays at "40,0,3".
        return new(
            kind.Index,
            kind.Row.Name,
            [.. kind.Jobs.Select(job => StepOf(job, kind.Row.UserLevel))],
            Effect: "Eff_Restore",
            EffectPosition: $"{x + kind.Row.BuildSizeX / 2},0,{z + kind.Row.BuildSizeZ / 2}",
            CharacterPrefab: "foreman_cat",
            CharacterAni: "talk",
            Idle: "idle",
            CharacterAniLoop: 1,
            OkStep1: Button(0),
            OkStep2: Button(1),
            OkStep3: Button(2),
            OkStep4: Button(3),
            OkStep5: Button(4)
        );
    }

    /// <summary>
    /// The level is the object's UserLevel and not the player's, so the gold is fixed when the
    /// table is written.
    /// </summary>
    static EventStep StepOf(Job job, int level) =>
        new(
            job.Good.Index,
            job.Amount,
            RewardKind: e_RewardType.Gold,
            RewardAmount: Balance.Gold(level, StepGoldShare),
            SubTitle: job.Request,
            ConvStart: job.Dialogue
        );

    /// <summary>
    /// One size serves for both sides, so footprints are square. The look "1" and the model as Img
    /// are starting values that callers replace through "with".
    /// </summary>
    static EventObjectRow Plain(int index, int type, string name, string model, int size, string story) =>
        new(index, 0, type, name, model, "1", size, size, Img: model, Content: story);

    /// <summary>
    /// Without places, the object gets no starting cell from this plan.
    /// </summary>
    static EventObjectKind Scenery(EventObjectRow row) => new(row, [], []);

    /// <summary>
    /// Ties a mooring to its guest by index alone. Only the X cell is given, so MakeEventIndexZ
    /// keeps the row's default.
    /// </summary>
    static EventObjectKind Berth(int index, string name, int guest, int x) =>
        Scenery(
            Plain(index, EventTypes.Scenery, name, "E_buoy_001", 1, "A mooring.") with
            {
                MakeEventIndex = guest,
                MakeEventIndexX = x,
            }
        );

    /// <summary>
    /// Takes wheat as its material and yields one of the given good, so a Wild Tree gives one log.
    /// The jobs stay empty because cost and reward sit in the row itself. Types other than Tree get
    /// the unit sound.
    /// </summary>
    static EventObjectKind Cleaned(int index, int type, string name, string model, Good yield, (int, int)[] places) =>
        new(
            Plain(index, type, name, model, 1, "A cat will clear it for a snack.") with
            {
                Look = "1,2,2",
                Sound = type == EventTypes.Tree ? Sounds.TouchPlants : Sounds.TouchUnit,
                UpgradeMax = CleaningSteps,
                Material = Goods.Wheat.Index,
                RewardKind = e_RewardType.Mater,
                RewardValue = yield.Index,
                RewardAmount = 1,
            },
            [],
            places
        );

    /// <summary>
    /// The grade goes into RewardIndex, which chooses the reward in place of the kind, value and
    /// amount that Cleaned fills in.
    /// </summary>
    static EventObjectKind Chest(int index, int grade, (int, int)[] places) =>
        new(
            Plain(index, EventTypes.TreasureBox, "Treasure Box", "E_chest_001", 1, "Finders keepers.") with
            {
                RewardIndex = grade,
            },
            [],
            places
        );

    /// <summary>
    /// Counts the jobs into UpgradeMax, so the row and its steps agree; a value set by the caller
    /// is overwritten. Look is not derived, and needs one entry more than there are jobs when a job
    /// is added.
    /// </summary>
    static EventObjectKind Worked(EventObjectRow row, (int, int)[] places, params Job[] jobs) =>
        new(row with { UpgradeMax = jobs.Length, Markable = 1 }, jobs, places);

    /// <summary>
    /// The ruin's cell is also the cell of the building it makes, and the ruin takes its size from
    /// the building's SizeX, so the one fits where the other stood. Img and Comp show the finished
    /// building, while the model stays the ruin's.
    /// </summary>
    static EventObjectKind Restored(
        int index,
        string name,
        string model,
        string look,
        Building building,
        int level,
        (int X, int Z) place,
        string story,
        params Job[] jobs
    ) =>
        Worked(
            Plain(index, EventTypes.Ruin, name, model, building.SizeX, story) with
            {
                Look = look,
                UserLevel = level,
                MakeUnitIndex = building.Index,
                MakeUnitIndexX = place.X,
                MakeUnitIndexZ = place.Z,
                Img = building.Model,
                Comp = building.Model,
            },
            [place],
            jobs
        );

    /// <summary>
    /// Returns a copy, so the result has to be what the field stores. Only the later object is
    /// changed here; the earlier one learns of it in HandingOnMarks, which searches All for this
    /// PreEventIndex. A second call would replace the first, as a row holds one predecessor.
    /// </summary>
    static EventObjectKind After(this EventObjectKind kind, EventObjectKind earlier, bool inForest = false) =>
        kind with
        {
            Row = kind.Row with
            {
                PreEventIndex = earlier.Index,
                PreEventName = $"Restore the {earlier.Row.Name}",
                PreEventImg = earlier.Row.ModelName,
                BushNeed = inForest ? 1 : 0,
            },
        };
}
