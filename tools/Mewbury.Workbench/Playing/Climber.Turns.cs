using Mewbury.Client.Data;
using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Client.Town;
using Mewbury.Client.UI;
using Mewbury.Content;
using Mewbury.Contract;

namespace Mewbury.Workbench;

// What the climber does in one look at the town: it reads what the screens show, and acts on it by gestures.
sealed partial class Climber
{
    /// <summary>The plots that one sweep of a seed or the tool reaches, counted in cells from the first.</summary>
    const int SweepReach = 6;

    /// <summary>Crops kept back from orders, to sow again.</summary>
    const int SeedsKept = 2;

    /// <summary>A good that the town holds this many of is made no more until something asks for it.</summary>
    const int EnoughOfAGood = 8;

    /// <summary>A cell of the sea beside the island, where nothing is ever built.</summary>
    const string OffTheShore = "4 40";

    /// <summary>The wheel's notches at a time, and at most, that bring the view closer to a hidden button.</summary>
    const int ZoomNotches = 3;

    const int MostZoomNotches = 12;

    /// <summary>A gesture that came to nothing is not tried again for this many turns.</summary>
    const int TurnsOfRest = 6;

    readonly Dictionary<string, int> restingUntil = [];
    int turn;

    /// <summary>The gestures that changed nothing that they watched.</summary>
    int futile;

    /// <summary>Set while what covered a gesture is put away, whose own gestures are not played again.</summary>
    bool isClearingTheWay;

    bool TakeATurn()
    {
        turn++;
        Calm();
        bool acted = ReceiveAGift();
        acted |= OpenFinishedBuildings();
        acted |= CollectQuests();
        acted |= HarvestWhatIsReady();
        acted |= DeliverAnOrder();
        acted |= EnlargeTheWarehouse() || SellSurplus() || CancelAnOrder();
        acted |= LearnRecipes();
        acted |= ClearLand() || BuildWhatIsAsked();
        acted |= SowEmptyPlots();
        acted |= StartMakers();
        return acted;
    }

    /// <summary>Closes what the last gesture left open; a construction's timer goes with a tap on bare ground.</summary>
    void Calm()
    {
        if (player.IsBeingTaught)
            Do("followTutorial");
        if (!IsInPlainTown)
            Do("backOut");
        if (Node.Everywhere<UIBuildingTime>().Any(timer => timer.Node.IsActiveInTree))
        {
            // A built-up view may have no bare ground left; the sea off the shore always has some.
            if (!player.SeesBareGround)
                Do($"lookAt {OffTheShore}");
            Do("tapBareGround");
        }
        // Ground that looks bare may hold a field object, whose tap opens its offer.
        if (!IsInPlainTown)
            Do("backOut");
    }

    bool IsInPlainTown => Game.IsInTown && player.OpenScreens.Length == 0 && StateManager.Instance.IsNotActiveUIWork();

    List<FieldUnit> Units => player.Units;

    static string At(FieldUnit unit) => $"@{unit.pos_x},{unit.pos_z}";

    /// <summary>Plays a gesture unless it came to nothing lately, and notes when it changes nothing that it watches.</summary>
    bool Try(Func<object> watched, params string[] lines) => Try(watched, comeCloser: null, lines);

    /// <param name="comeCloser">
    /// Brings the view closer to what a missed gesture was to reach, and says whether it could: the gesture is then
    /// played again.
    /// </param>
    bool Try(Func<object> watched, Func<bool>? comeCloser, string[] lines)
    {
        var gesture = string.Join('\n', lines);
        if (IsResting(lines))
            return false;
        Calm();
        var before = watched();
        var missed = Missed(lines);
        // A lesson that begins during the gesture, such as a new level's dialogue or the first film of a workshop,
        // covers what the gesture was to tap, and so does the button of a construction that ends meanwhile: the
        // climber follows the lesson or opens the building, and plays the gesture again.
        if (missed is not null && !isClearingTheWay && (player.IsBeingTaught || IsABuildingFinished))
        {
            isClearingTheWay = true;
            Calm();
            OpenFinishedBuildings();
            isClearingTheWay = false;
            missed = Missed(lines);
        }
        while (missed is not null && comeCloser?.Invoke() == true)
            missed = Missed(lines);
        if (missed is not null)
        {
            Console.WriteLine($"missed: {missed.Message.Split('\n')[0]} ({lines[0]})");
            player.Shot($"missed-{story.Count:D5}");
        }
        if (!Equals(before, watched()))
            return true;
        futile++;
        if (isTold)
            Console.WriteLine($"futile: {string.Join(" / ", lines)}");
        player.Shot($"futile-{story.Count:D5}");
        restingUntil[gesture] = turn + TurnsOfRest;
        return false;
    }

    /// <summary>
    /// Plays a gesture, and returns what it missed when something moved in the meantime, such as a product that finished
    /// and took the tap, or a ring that opened over a balloon and took the tap meant for it: it is looked at again later.
    /// </summary>
    JourneyFailure? Missed(string[] lines)
    {
        try
        {
            Array.ForEach(lines, Do);
            return null;
        }
        catch (JourneyFailure missed) when (missed.Message.StartsWith("Waited ", StringComparison.Ordinal))
        {
            return missed;
        }
    }

    bool IsResting(string[] lines) => restingUntil.GetValueOrDefault(string.Join('\n', lines)) > turn;

    /// <summary>
    /// Plays a gesture that begins with a tap on a unit. A nearer unit and the balloon over it may hide all of it but
    /// the top; coming closer with the wheel draws the balloon off it, and the view goes back out after. A unit that
    /// nearer ones still hide wholly is brought into view as a player does it: the smallest of them that has room
    /// elsewhere is moved away.
    /// </summary>
    bool TryOn(FieldUnit unit, Func<object> watched, params string[] lines)
    {
        if (IsResting(lines))
            return false;
        Calm();
        var lookAt = LookingAt(unit);
        int notches = Approach(lookAt, Player.Reachable(unit));
        if (!player.CanReach(Player.Reachable(unit)) && IsInPlainTown)
        {
            // What hides it is found and carried aside in the usual view, from which the approach starts again.
            Withdraw(lookAt, notches);
            var nearer = Player.UnitsInFrontOf(unit).ToList();
            if (Player.CanClearTheViewOf(unit))
                Try(() => string.Join(' ', nearer.Select(At)), $"clearTheViewOf {At(unit)}");
            notches = Approach(lookAt, Player.Reachable(unit));
        }
        bool changed = Try(watched, ComeCloser, lines);
        Withdraw(lookAt, notches);
        return changed;

        // A ring that opens over the unit, with its goods and the card of its cat, may cover what showed of it before:
        // a player comes closer, and plays the gesture again.
        bool ComeCloser()
        {
            if (notches + ZoomNotches > MostZoomNotches)
                return false;
            Calm();
            Withdraw(lookAt, notches);
            notches = Approach(lookAt, Player.Reachable(unit), notches + ZoomNotches);
            return true;
        }
    }

    /// <summary>
    /// Looks at a place and comes closer, by at least some notches of the wheel, until a target there can be reached; the
    /// notches that it took.
    /// </summary>
    int Approach(string lookAt, Target target, int leastNotches = 0)
    {
        Do(lookAt);
        int notches = leastNotches;
        if (notches > 0)
            Do($"wheel {notches}");
        // A dialogue that comes up meanwhile covers the town from the wheel; it is read before the gesture.
        for (; notches < MostZoomNotches && IsInPlainTown && !player.CanReach(target); notches += ZoomNotches)
            Do($"wheel {ZoomNotches}");
        return notches;
    }

    void Withdraw(string lookAt, int notches)
    {
        if (notches == 0)
            return;
        Calm();
        Do(lookAt);
        Do($"wheel {-notches}");
    }

    /// <summary>Where a visit to a unit looks, so that what was reached before it is still reached during it.</summary>
    static string LookingAt(FieldUnit unit) => $"lookAt {unit.pos_x + 1} {unit.pos_z + 1}";

    bool IsABuildingFinished => Units.Any(unit => unit.BuildOKIcon.Exists());

    bool OpenFinishedBuildings()
    {
        var finished = Units.Where(unit => unit.BuildOKIcon.Exists()).ToList();
        foreach (var unit in finished)
        {
            Calm();
            // A cat's gift that is nearer the camera draws over the construction's button and takes its tap.
            ReceiveAGift();
            OpenBuilding(unit);
        }
        return finished.Count > 0;
    }

    /// <summary>
    /// Taps a finished construction's button. The balloon of a nearer building may hang in front of it, as a
    /// festival's over its stall; coming closer with the wheel draws the two apart, and the view goes back out after.
    /// </summary>
    void OpenBuilding(FieldUnit unit)
    {
        var lookAt = $"lookAt {unit.pos_x} {unit.pos_z}";
        int notches = Approach(lookAt, unit.BuildOKIcon!.Require<UIBuilOKQzScript>().completeBtn);
        Do($"openBuilding {At(unit)}");
        Withdraw(lookAt, notches);
    }

    /// <summary>
    /// Finds the working cat that has a gift, wherever the camera is, taps its balloon, opens the first present and
    /// thanks it. The balloon shows only while its cat is in view.
    /// </summary>
    bool ReceiveAGift()
    {
        var data = GameDataManager.Instance;
        return data.GiftCatGuid > 0
            && Try(
                () => data.GiftCatGuid,
                "receiveCatGift",
                "tap Present0",
                $"tap \"{Lang.Text(Texts.CatGiftThanks)}\""
            );
    }

    /// <summary>Collects every reward that the quest screen offers, line prizes and the news they bring included.</summary>
    bool CollectQuests()
    {
        var collect = Lang.Text(Texts.CollectQuest);
        bool isDue =
            player.CanReach(collect)
            || player.Quests.QuestLineUserAllData.Values.Any(line =>
                line.questLineState == e_QuestState.Quest_Complete
            );
        if (!isDue)
            return false;
        Calm();
        Do("tap QuestBtn");
        Do("wait 1.5");
        for (int taps = 0; taps < QuestLines.QuestsOfALine * 3 && player.CanReach(collect); taps++)
        {
            if (player.IsBeingTaught)
                return true;
            Do($"tap \"{collect}\"");
            Do("wait 1.5");
            if (!player.OpenScreens.Contains(e_UiPanel.Quest) || player.OpenScreens[^1] != e_UiPanel.Quest)
                Do("backOut");
            if (!player.OpenScreens.Contains(e_UiPanel.Quest) && !player.IsBeingTaught)
                Do("tap QuestBtn");
        }
        Do("backOut");
        return true;
    }

    /// <summary>Sweeps the ripe plots and orchards, and taps the balloons over whatever else has something ready.</summary>
    bool HarvestWhatIsReady()
    {
        bool acted = false;
        // A sweep reaps whatever ripe plot or tree it passes over, so a later group may be reaped already.
        foreach (var group in Sweeps(Units.Where(IsRipe)).Select(group => ThatFit(InView(group.FindAll(IsRipe)))))
            if (group.Count > 0)
                acted |= Try(Stocked, $"harvest {string.Join(' ', group.Select(At))}");
        // A collection can bring a unit into the town, such as a visitor, so the list is taken before the taps.
        // What the warehouse has no room for waits until room is made, since its tap would only bring up the popup
        // that says the warehouse is full; the room is looked at again after each collection, once what the last
        // gesture left open is closed, since a new level's rewards go into the warehouse as its screen closes.
        foreach (
            var unit in Units.Where(unit => !unit.unit_type.IsHarvestedByDrag() && HasSomethingReady(unit)).ToList()
        )
        {
            Calm();
            if (Fits(unit))
                acted |= IsPen(unit)
                    ? TryOn(unit, Stocked, $"harvest {At(unit)}") || Try(Stocked, $"collect {At(unit)}")
                    : Try(Stocked, $"collect {At(unit)}");
        }
        return acted;
    }

    /// <summary>
    /// The first plots of a sweep whose crops the warehouse has room for. A sweep that goes on past them ends under the
    /// popup that says the warehouse is full, and the crops beyond wait in their plots; a player reaps what fits. The
    /// drag reaps every ripe plot and orchard, of either kind, that a ray under the finger passes through: those among
    /// the stops, those behind a stop that the ray goes on into, and those that the leg from the ring's tool crosses.
    /// </summary>
    List<FieldUnit> ThatFit(List<FieldUnit> plots)
    {
        int room = Room - Filled;
        List<FieldUnit> fitting = [];
        foreach (var plot in plots)
        {
            if (CropAround([.. fitting, plot]) > room)
                break;
            fitting.Add(plot);
        }
        return fitting;
    }

    /// <summary>The cells beyond a sweep's stops, on every side, whose ripe plots and orchards the drag may reap too.</summary>
    const int SweepMargin = 2;

    /// <summary>What a sweep over the stops may reap, counted as the room it takes.</summary>
    int CropAround(List<FieldUnit> stops) => Units.Where(IsRipe).Where(unit => IsAround(unit, stops)).Sum(CropOf);

    static bool IsAround(FieldUnit unit, List<FieldUnit> stops) =>
        unit.pos_x >= stops.Min(stop => stop.pos_x) - SweepMargin
        && unit.pos_x <= stops.Max(stop => stop.pos_x) + SweepMargin
        && unit.pos_z >= stops.Min(stop => stop.pos_z) - SweepMargin
        && unit.pos_z <= stops.Max(stop => stop.pos_z) + SweepMargin;

    static int CropOf(FieldUnit plot) => plot.BusySlots.Sum(RoomFor);

    /// <summary>The room that a product takes in the warehouse, with what the cats, doubling and mastery add to it.</summary>
    static int RoomFor(s_Material slot) => slot.product_material + slot.product_bonus_mtrl_amount;

    /// <summary>Whether the warehouse has room for the product that a tap on the unit's balloon collects first.</summary>
    bool Fits(FieldUnit unit) => ReadySlots(unit).Select(RoomFor).DefaultIfEmpty().Min() <= Room - Filled;

    /// <summary>
    /// Whether something is ready that the warehouse has no room for: in a building, or in a plot or orchard once a
    /// sweep over it may take its neighbours too.
    /// </summary>
    bool IsSomethingReadyUnfit =>
        Units.Any(unit => IsRipe(unit) ? CropAround([unit]) > Room - Filled : HasSomethingReady(unit) && !Fits(unit));

    static IEnumerable<s_Material> ReadySlots(FieldUnit unit) =>
        unit.BusySlots.Where(slot => slot.MtrlCompletTime <= GameTimeManager.Instance.g_ServerTime);

    /// <summary>
    /// A pen gives up what it has to a tap on itself as well as on its balloon, which a balloon nearer the camera may
    /// cover; a player taps the pen.
    /// </summary>
    static bool IsPen(FieldUnit unit) => unit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V1;

    /// <summary>
    /// The plots of a sweep that a player sees from the first that a tap reaches: a plot that a taller building hides,
    /// or that lies under a control once the first is in view, takes neither the tap nor the drag.
    /// </summary>
    List<FieldUnit> InView(List<FieldUnit> plots)
    {
        Calm();
        if (!IsInPlainTown)
            return plots;
        foreach (var (index, first) in plots.Index())
        {
            Do(LookingAt(first));
            if (!player.CanReach(Player.Reachable(first)))
                continue;
            // The sweep is dragged once the ring is open, and the ring moves the view a little: a plot that shows
            // now may lie under a button or behind the castle then.
            Do(RingViewOf(first));
            if (player.CanReach(Player.Reachable(first)))
                return [first, .. plots.Skip(index + 1).Where(plot => player.CanReach(Player.Reachable(plot)))];
        }
        return [];
    }

    /// <summary>Where the view comes to while the ring of a unit is open.</summary>
    static string RingViewOf(FieldUnit unit)
    {
        var view = ProductRing.ViewOf(unit);
        return $"lookAt {MathF.Round(view.X)} {MathF.Round(-view.Z)}";
    }

    static bool IsRipe(FieldUnit unit) =>
        unit.unit_type.IsHarvestedByDrag() && !unit.IsUnderConstruction && unit.SlotLook == ProductionLook.Complete;

    /// <summary>A balloon over a unit may also ask for work; only a finished slot makes it worth collecting.</summary>
    static bool HasSomethingReady(FieldUnit unit) => unit.ProductItemBalloon.Exists() && ReadySlots(unit).Any();

    object Stocked() => string.Join(',', Goods.All.Select(player.Stock));

    /// <summary>Units of one kind that lie near each other, so that one sweep reaches them all.</summary>
    static IEnumerable<List<FieldUnit>> Sweeps(IEnumerable<FieldUnit> units)
    {
        var left = units.ToList();
        while (left.Count > 0)
        {
            var first = left[0];
            var near = left.FindAll(unit =>
                unit.unit_type == first.unit_type
                && Math.Abs(unit.pos_x - first.pos_x) <= SweepReach
                && Math.Abs(unit.pos_z - first.pos_z) <= SweepReach
            );
            left.RemoveAll(near.Contains);
            yield return near;
        }
    }
}
