namespace Mewbury.Client.UI;

// The counters that rewards fly to stay in sight over a screen while the rewards are in the air.
public sealed partial class UIMain
{
    const e_FieldBalloonGroup Flights = e_FieldBalloonGroup.FieldItemDropHUD;

    /// <summary>Over every screen, and just under the icons that fly.</summary>
    static readonly int LiftedCountersDepth = UiManager.RaisedDepth(Flights)!.Value - 1;

    Panel[] liftedCounters = [];

    /// <summary>
    /// Gold, gems and the player's level, which a screen's title may cover, and the happiness gauge that sits on the
    /// level's plate: left under the screen, it would vanish under the lifted plate.
    /// </summary>
    Node[] FlightCounters => [gGoldCashBackTrf, expObj, happyPointGObj];

    void LiftCountersWhileRewardsFly()
    {
        bool isFlyingOverScreen = Ui.ActivePanelCount() > 0 && Ui.GetFieldHudGroup(Flights).ChildCount > 0;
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

    /// <summary>The counter is drawn over the screen, and a press there still belongs to the screen.</summary>
    static Panel Lift(Node counter)
    {
        var lift = counter.Add<Panel>();
        (lift.Depth, lift.IgnoresPointer) = (LiftedCountersDepth, true);
        return lift;
    }
}
