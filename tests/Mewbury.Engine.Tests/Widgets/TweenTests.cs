using Mewbury.Widgets;
using static Mewbury.Widgets.Kit;

namespace Mewbury.Engine.Tests.Widgets;

public class TweenTests : WidgetTest
{
    [Fact]
    public void A_pulse_beats_from_its_start_while_on_and_rests_at_its_own_size_once_off()
    {
        using var visit = Enter();
        var pulse = Show(Slot(100).WithTween(out ScaleTween beat, 0.5f));
        (beat.From, beat.To, beat.Style) = (new(0.5f), new(2), TweenStyle.PingPong);

        beat.Pulse(true);
        Assert.True(beat.Enabled);
        Assert.Equal(new Vector3(0.5f), pulse.Node.LocalScale);
        Step(10);
        Assert.NotEqual(new Vector3(0.5f), pulse.Node.LocalScale);

        beat.Pulse(false);
        Step(10);
        Assert.False(beat.Enabled);
        Assert.Equal(Vector3.One, pulse.Node.LocalScale);

        beat.Pulse(true);
        Assert.Equal(new Vector3(0.5f), pulse.Node.LocalScale);
    }
}
