/*
 * Lays out the balloon that runs BuildComplete when tapped, its pulsing finger, and the follower
 * that SetBuilOKIcon gives its target.
 */
namespace Mewbury.Client.Town;

public sealed partial class UIBuilOKQzScript
{
    [Template(UnitHud.BuildOk)]
    Node Layout() =>
        Layer(
                Balloon(TownBalloon, Icon("party-popper", 70))
                    .Named("Open building")
                    .Tap(out completeBtn, BuildComplete)
                    .TakingTail()
                    .At(0, 115),
                gTutorialFinger = Icon("backhand-index-pointing-up", 68).Pulse(1.15f).At(48, 56)
            )
            .With(out follower)
            .Named(UnitHud.BuildOk);
}
