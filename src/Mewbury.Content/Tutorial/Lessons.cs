namespace Mewbury.Content;

/// <summary>
/// The rows of the tutorials. A restart resumes at the first row of a step, so each step starts from the bare town, and
/// the kind of one of its rows tells the client how to find out that it is already done.
/// </summary>
public static class Lessons
{
    public const int FirstStep = 100;
    public const int MainScreenTour = 600;
    public const int MovingLevel = 4;
    public const int MovingStep = 10000;
    public const int WarehouseStep = 20000;

    const int OrderBoardStep = 30000;
    const int BakeryStep = 30100;

    const int FingerKeepsToCorner = 4;

    /// <summary>Under the level, its alarms and the edit mode's note, which a long text would reach at either end.</summary>
    static readonly Vector2 AtTheTop = new(0, 240);
    static readonly Vector2 BelowTheField = new(0, -330);
    static readonly Vector2 BuildButton = new(860, -440);
    static readonly Vector2 GatheringTab = new(-522, 180);
    static readonly Vector2 HomesTab = new(-438, 262);
    static readonly Vector2 FirstCard = new(-667, -297);
    static readonly Vector2 BesideCards = new(260, -460);

    /// <summary>Where the first tutorial has the hen house built.</summary>
    public static Site HenHouseSite => new(Buildings.HenHouse, 31, 8);

    /// <summary>The first step of the tutorial that a building's first click starts, by its index.</summary>
    public static IReadOnlyDictionary<int, int> FirstClicks =>
        new Dictionary<int, int>
        {
            [Buildings.OrderBoard.Index] = OrderBoardStep,
            [Buildings.Bakery.Index] = BakeryStep,
        };

    public static TutorialRow[] Rows
    {
        get
        {
            TutorialRow[] rows =
            [
                .. Farming()
                    .Concat(Settling())
                    .Concat(Later())
                    .Select((row, position) => row with { Index = position + 1 }),
            ];
            return
            [
                .. rows.Select(row =>
                    row.TimeJumpTo < 0 ? row with { TimeJumpTo = FirstRowOf(rows, -row.TimeJumpTo) } : row
                ),
            ];
        }
    }

    /// <summary>Until the rows are numbered, a timer's jump names the step it lands on, as a negative number.</summary>
    static int FirstRowOf(TutorialRow[] rows, int step) => rows.First(row => row.Step == step).Index;

    static Site FirstPlot => TownPlans.Starting.First(site => site.Building == Buildings.FarmPlot);

    // The client finds the step of each plot 50 after the one before.
    static TutorialRow[] Farming() =>
        [
            .. Step(FirstStep, Film("TutoVideoField")),
            .. Step(150, Tap(FirstPlot, "Tap the empty plot.")),
            .. Step(200, Sow("Drag the wheat across both plots.")),
            .. Step(250, Sow("Lovely! Now sow the other plot.")),
            .. Step(300, Talk(Story.Sown)),
            .. Step(350, Film("TutoVideo2cut")),
            .. Step(
                400,
                Tap(FirstPlot, "Tap the wheat once it is golden.") with
                {
                    Kind = RowKind.Collect,
                },
                Reap("Drag the sickle across the wheat.")
            ),
            .. Step(450, Reap("And the other plot too!")),
            .. Step(500, Talk(Story.FirstHarvest) with { Kind = RowKind.PlayedOnce }),
            .. Step(550, Await("UserLevelUpOk2") with { Kind = RowKind.Level }),
        ];

    // Once the hen house is open, the client goes on from more than 200 after the step that buys it.
    static TutorialRow[] Settling() =>
        [
            .. Step(MainScreenTour, Guide(ScreenGuides.MainScreen)),
            .. Step(650, Talk(Story.MeetBuilder)),
            .. Step(
                700,
                OpenShop("Open the building shop."),
                InShop("ResToggle", GatheringTab, "Hens live under Gathering."),
                InShop(
                    $"{HenHouseSite.Building.Index},{HenHouseSite.X},0,{-HenHouseSite.Z}",
                    FirstCard,
                    "Choose the Hen House."
                ) with
                {
                    Kind = RowKind.Buy,
                },
                Confirm("A perfect spot! Tap the tick to build.")
            ),
            .. Step(
                800,
                WhileBuilding(HenHouseSite, "The builders are hard at work. It won't be long!", readyStep: 850)
            ),
            .. Step(850, Tap(HenHouseSite, "All done! Tap the Hen House to open it.")),
            .. Step(1000, Talk(Story.HensMoveIn)),
            .. Step(1050, Tap(HenHouseSite, "Tap the Hen House.")),
            .. Step(
                1100,
                Start(Goods.Egg, Buildings.HenHouse, "Drag the egg onto the Hen House.") with
                {
                    FingerType = FingerType.OneUnit,
                }
            ),
            .. Step(1200, Talk(Story.Neighbours)),
            .. Step(
                1300,
                OpenShop("Back to the building shop!"),
                InShop("UnitShopCategory2", HomesTab, "Open Homes."),
                InShop($"{Buildings.BoxCottage.Index}", FirstCard, "Choose the Box Cottage."),
                Confirm("Drag it wherever you like, then tap the tick.")
            ),
            .. Step(1400, Last(Talk(Story.Farewell))),
        ];

    static TutorialRow[] Later() =>
        [
            .. Step(MovingStep, Talk(Story.RoomToMove)),
            .. Step(MovingStep + 100, Film("GuideReposition")),
            .. Step(MovingStep + 200, Last(Talk(Story.RoomForMore))),
            .. Step(WarehouseStep, Last(Talk(Story.FullWarehouse))),
            .. Step(OrderBoardStep, Last(Guide(ScreenGuides.OrderBoard))),
            .. Step(BakeryStep, Last(Film("GuideBakery"))),
        ];

    static IEnumerable<TutorialRow> Step(int step, params TutorialRow[] rows) =>
        rows.Select((row, position) => row with { Step = step, SubStep = position + 1 });

    static TutorialRow[] Last(params TutorialRow[] rows) => [.. rows[..^1], rows[^1] with { End = 1 }];

    static TutorialRow Await(string key, string text = Cells.None) =>
        new(0, 0, 0, 0, key, Text: text, TextAt: AtTheTop, Category: "", EventName: "");

    static TutorialRow Talk(Dialogue dialogue) => Await($"{dialogue.Number}") with { Dialogue = dialogue.Number };

    static TutorialRow[] Film(string name) => [Await(name), Await("ExitButtonActive"), Await("ExitButton")];

    static TutorialRow[] Guide(int guide) =>
        [Await("TutorialGuide") with { FingerTarget = guide }, Await("TutorialGuideExit")];

    static TutorialRow Press(string key, Vector2 place, string text) =>
        Await(key, text) with
        {
            FingerTargetType = FingerPositionType.Screen,
            FingerAt = place,
        };

    static TutorialRow Tap(Site site, string text) =>
        Await($"{site.Building.Index},{site.X},0,{site.Z}", text) with
        {
            FingerTargetType = FingerPositionType.Town,
            FingerTarget = site.Building.Index,
        };

    /// <summary>
    /// Waits, with no finger, until the building's timer runs out and its row of the ready step takes over. After a
    /// restart it goes straight on to that step.
    /// </summary>
    static TutorialRow WhileBuilding(Site site, string text, int readyStep) =>
        Await($"{site.Building.Index},{site.X},0,{site.Z}", text) with
        {
            Kind = RowKind.UnitPlaced,
            FingerTarget = site.Building.Index,
            TimeJumpTo = -readyStep,
        };

    static TutorialRow OpenShop(string text) =>
        Press("Build", BuildButton, text) with
        {
            SafeArea = FingerKeepsToCorner,
        };

    static TutorialRow InShop(string key, Vector2 place, string text) =>
        Press(key, place, text) with
        {
            TextAt = BesideCards,
        };

    static TutorialRow Confirm(string text) => Press("CloseEditUIOK", default, text);

    static TutorialRow Sow(string text) => Start(Goods.Wheat, Buildings.FarmPlot, text);

    static TutorialRow Start(Good good, Building place, string text) =>
        OnRing($"MtrlProduct{good.Index}", RowKind.Produce, place, text) with
        {
            FingerTargetType = FingerPositionType.FirstSeed,
        };

    static TutorialRow Reap(string text) =>
        OnRing($"MtrlReap{Goods.Wheat.Index}", RowKind.Collect, Buildings.FarmPlot, text);

    static TutorialRow OnRing(string key, int kind, Building place, string text) =>
        Await(key, text) with
        {
            Kind = kind,
            FingerType = FingerType.TwoPlots,
            FingerTarget = place.Index,
            TextAt = BelowTheField,
        };
}
