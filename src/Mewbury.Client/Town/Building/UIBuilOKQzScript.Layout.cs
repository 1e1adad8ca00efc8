namespace Mewbury.Client.Town;

public sealed partial class UIBuilOKQzScript
{
    [Template(UnitHud.BuildOk)]
    Node Layout() =>
        Layer(
                Balloon(132, Icon("party-popper", 88))
                    .Named("Open building")
                    .Tap(out completeBtn, BuildComplete)
                    .At(0, 130),
                gTutorialFinger = Icon("backhand-index-pointing-up", 76).Pulse(1.15f).At(58, 62)
            )
            .With(out follower)
            .Named(UnitHud.BuildOk);
}
