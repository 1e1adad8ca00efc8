/*
 * Shows a time as two numbers around a point. UpdateTimeLabel is called with each new time and,
 * once it is urgent, starts a single pulse routine that flares the numbers every second until the
 * seconds read "00".
 */
namespace Mewbury.Client.Characters;

/// <summary>Seconds and hundredths, which turn orange and pulse for the last ten.</summary>
public sealed class TimeLabelScript : Element
{
    const int Hurry = 10;
    const float SettleSeconds = 0.1f;
    const string Zero = "00";

    /// <summary>A point, as in "9.37": a colon would read as minutes and seconds.</summary>
    const string Separator = ".";
    static readonly Color Urgent = Color.Bytes(255, 73, 31);

    public Label secondLabel = null!,
        centerLabel = null!,
        millisecondLabel = null!;
    Routine? pulse;

    Label[] Numbers => [secondLabel, millisecondLabel];

    public static TimeLabelScript Build()
    {
        TimeLabelScript time = new()
        {
            secondLabel = Title(Zero, 84),
            centerLabel = Title(Separator, 84),
            millisecondLabel = Title(Zero, 84),
        };
        return Box(300, 110, time.secondLabel.At(-72, 0), time.centerLabel.At(0, 4), time.millisecondLabel.At(72, 0))
            .Node.Add(time);
    }

    public void UpdateTimeLabel(string second, string millisecond, bool isMinutes)
    {
        // "9" is urgent and "10" is not; minutes never are.
        bool isUrgent = !isMinutes && int.Parse(second, System.Globalization.CultureInfo.InvariantCulture) < Hurry;
        (secondLabel.Text, millisecondLabel.Text) = (second.PadLeft(2, '0'), millisecond);
        // Keeps the current alpha, since a flare may be fading the label while its colour is set.
        foreach (var label in Numbers.Append(centerLabel))
            label.Color = (isUrgent ? Urgent : Color.White).WithAlpha(label.Alpha);
        // Calls come far more often than pulses, so a new routine starts only when none is
        // running.
        if (isUrgent && pulse is not { IsDone: false })
            pulse = Run(StartCountLabel());
    }

    /// <summary>
    /// A stop can fall in mid-flare, when the numbers are swollen and half faded, so they are
    /// brought back to normal.
    /// </summary>
    public void StopTimeLabel()
    {
        StopRoutines();
        Settle();
    }

    IEnumerator StartCountLabel()
    {
        while (secondLabel.Text != Zero)
        {
            Array.ForEach(Numbers, label => label.Flare(2));
            yield return Wait.Seconds(1);
        }
        Settle();
    }

    void Settle()
    {
        foreach (var label in Numbers)
        {
            label.Node.FadeTo(1, SettleSeconds);
            label.Node.ScaleTo(Vector3.One, 1);
        }
    }
}

/// <summary>
/// Shared by the clock and the countdown before a play.
/// </summary>
static class Flaring
{
    /// <summary>Swells and fades away over a second.</summary>
    public static void Flare(this Label label, float scale)
    {
        (label.Alpha, label.Node.LocalScale) = (1, Vector3.One);
        label.Node.ScaleTo(new(scale), 1);
        label.Node.FadeTo(0, 1);
    }
}
