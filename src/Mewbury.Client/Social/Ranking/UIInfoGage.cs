namespace Mewbury.Client.Social;

/// <summary>A busy gauge: it fills once a second and starts over, for as long as it is shown.</summary>
public sealed class UIInfoGage : Component
{
    const float GaugeWidth = 360;
    const float Full = 1;

    public float cur_fillAmount;
    ProgressBar gauge = null!;

    public static UIInfoGage Build()
    {
        var bar = Gauge(GaugeWidth, Tone.Info, 24);
        var busy = bar.Node.Add<UIInfoGage>();
        busy.gauge = bar;
        return busy;
    }

    protected override void OnCreated() => InitGage();

    public void InitGage() => Show(0);

    protected override void OnUpdate()
    {
        float next = cur_fillAmount + Clock.Delta;
        Show(next > Full ? 0 : next);
    }

    void Show(float fill)
    {
        cur_fillAmount = fill;
        gauge?.Set(fill, notify: false);
    }
}
