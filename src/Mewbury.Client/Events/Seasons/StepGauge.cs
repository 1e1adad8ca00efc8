namespace Mewbury.Client.Events;

/// <summary>A step's points on a bar, with a marker at each of its sub-step thresholds that lights once reached.</summary>
public sealed class StepGauge : Element
{
    public ProgressBar Bar = null!;
    public Label[] Thresholds = [];
    public Sprite[] Reached = [];

    public static StepGauge Build(float width, float barHeight, float markSize, float labelSize)
    {
        var gauge = new StepGauge
        {
            Thresholds = Many(SeasonEventManager.SubStepCount, _ => Amount(size: labelSize)),
            Reached = Many(SeasonEventManager.SubStepCount, _ => Icon("glowing-star", markSize - 12)),
        };
        var marks = Many(
            SeasonEventManager.SubStepCount,
            i =>
                Column(0, Stack(Disc(markSize).Tinted(Theme.Biscuit), gauge.Reached[i]), gauge.Thresholds[i])
                    .Hug()
                    .At(MarkX(width, Math.Max(markSize, labelSize * ThresholdLetters), i), -markSize / 3)
        );
        var box = Box(
            width,
            barHeight + markSize + labelSize,
            [gauge.Bar = Gauge(width, Tone.Warm, barHeight).At(0, barHeight * 0.75f), .. marks]
        );
        return box.Node.Add(gauge);
    }

    /// <summary>About how many letters' widths a threshold takes, such as "5,500".</summary>
    const float ThresholdLetters = 3;

    /// <summary>
    /// Where a marker stands along the bar: evenly, the last one with its disc and its threshold inside the bar's end
    /// rather than over it.
    /// </summary>
    static float MarkX(float width, float markWidth, int mark) =>
        (width - markWidth / 2) * (mark + 1f) / SeasonEventManager.SubStepCount - width / 2;

    /// <summary>
    /// Fills the bar from the last threshold of the step before to the last of this one; at the last step it is full
    /// and every marker lit.
    /// </summary>
    public void Show(int points, int lower, IReadOnlyList<int> thresholds, bool isLast, Color colour)
    {
        if (Bar.Foreground.Color != colour)
            Bar.Foreground.Color = colour;
        for (int i = 0; i < Thresholds.Length; i++)
        {
            Thresholds[i].Text = Numerals.Grouped(thresholds[i]);
            Reached[i].Color = colour;
            Reached[i].Node.SetActive(isLast || points >= thresholds[i]);
        }
        float span = thresholds[^1] - lower;
        Bar.Value = isLast || span <= 0 ? 1 : (points - lower) / span;
    }
}
