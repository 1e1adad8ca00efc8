namespace Mewbury.Client.UI;

// The counters that rewards fly to stay in sight over a screen while the rewards are in the air, and both stay under a
// screen that opens after the rewards took off, such as the quit question.
public sealed partial class UIMain
{
    const e_FieldBalloonGroup Flights = e_FieldBalloonGroup.FieldItemDropHUD;

    /// <summary>Over every screen, where the rewards in the air fly.</summary>
    static readonly int FlightsDepth = UiManager.RaisedDepth(Flights)!.Value;

    Panel[] liftedCounters = [];

    /// <summary>The depth of the screen in front when the rewards now in the air took off; 0 over the bare town.</summary>
    int? takeOffScreenDepth;

    /// <summary>Over every screen that was open as the rewards took off, and under any that opened since.</summary>
    int flightsDepth = FlightsDepth;

    /// <summary>Just under the icons that fly.</summary>
    int LiftedCountersDepth => flightsDepth - 1;

    /// <summary>
    /// Gold, gems and the player's level, which a screen's title may cover, and the happiness gauge that sits on the
    /// level's plate: left under the screen, it would vanish under the lifted plate.
    /// </summary>
    Node[] FlightCounters => [gGoldCashBackTrf, expObj, happyPointGObj];

    void LiftCountersWhileRewardsFly()
    {
        var flights = Ui.GetFieldHudGroup(Flights);
        KeepFlightsUnderLaterScreens(flights);
        bool isFlyingOverScreen = Ui.ActivePanelCount() > 0 && flights.ChildCount > 0;
        if (isFlyingOverScreen == liftedCounters.Length > 0)
            return;
        if (isFlyingOverScreen)
            liftedCounters = Array.ConvertAll(FlightCounters, Lift);
        else
        {
            Array.ForEach(liftedCounters, lift => lift.Destroy());
            liftedCounters = [];
        }
    }

    void KeepFlightsUnderLaterScreens(Node flights)
    {
        if (flights.ChildCount == 0)
            takeOffScreenDepth = null;
        else
            takeOffScreenDepth ??= Ui.TopScreen?.Get<Panel>()?.Depth ?? 0;
        int depth =
            takeOffScreenDepth is { } under && Ui.LowestScreenOver(under) is { } later ? later - 1 : FlightsDepth;
        if (depth == flightsDepth)
            return;
        flights.Require<Panel>().Depth = flightsDepth = depth;
        foreach (var lift in liftedCounters)
            lift.Depth = LiftedCountersDepth;
    }

    /// <summary>The counter is drawn over the screen, and a press there still belongs to the screen.</summary>
    Panel Lift(Node counter)
    {
        var lift = counter.Add<Panel>();
        (lift.Depth, lift.IgnoresPointer) = (LiftedCountersDepth, true);
        return lift;
    }
}
