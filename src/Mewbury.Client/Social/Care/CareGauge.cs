/*
 * Runs a timed bar that follows a care spot on screen. Layout builds the widgets and fills the
 * fields, StartFriendCareGauge sets the end time and starts the routine, and
 * ProgressFriendCareGauge fills the bar each pass, then tells the spot to finish and destroys the
 * gauge.
 */
namespace Mewbury.Client.Social;

/// <summary>The three-second bar over a care spot being tended; at its end the spot pays and shows the player's photo.</summary>
public class CareGauge : Component
{
    public const string Path = "CareGauge";
    const float CareSeconds = 3;
    const int StartSound = 96;
    const int EndSound = 11;

    public Label mGaugeBarLabel = null!;
    public ProgressBar gaugeSlider = null!;
    public TimeSpan upgradeTimeSpan;
    public DateTime upgradeCompletTime;
    public float upgradeTotlalSec = CareSeconds;
    Widget bar = null!;
    UIFollowTargetGapPosition follower = null!;
    Node? target;

    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    [Template(Path)]
    static Node Layout()
    {
        var gauge = new CareGauge();
        var panel = Layer(gauge.bar = Stack(gauge.gaugeSlider = Gauge(220, Tone.Warm, 44)));
        gauge.mGaugeBarLabel = gauge.gaugeSlider.Label;
        panel.IgnoresPointer = true;
        gauge.follower = panel.Node.Add<UIFollowTargetGapPosition>();
        panel.Node.Add(gauge);
        return panel.Node;
    }

    public void StartFriendCareGauge(Node careTarget, string careText)
    {
        Sfx.Play(StartSound);
        follower.target = target = careTarget;
        mGaugeBarLabel.Text = careText;
        upgradeTotlalSec = CareSeconds;
        // Set before the routine starts, since its first pass measures the time left against this
        // moment.
        upgradeCompletTime = Now.AddSeconds(CareSeconds);
        upgradeTimeSpan = upgradeCompletTime - Now;
        bar.Alpha = 1;
        Run(ProgressFriendCareGauge());
    }

    public IEnumerator ProgressFriendCareGauge()
    {
        while (true)
        {
            upgradeTimeSpan = upgradeCompletTime - Now;
            // With 2 of 3 seconds left the bar stands at (3 - 2) / 3, about 0.33. It is written
            // before the end test, so the last pass still fills it.
            gaugeSlider.Value = (upgradeTotlalSec - (float)upgradeTimeSpan.TotalSeconds) / upgradeTotlalSec;
            if (upgradeTimeSpan.TotalSeconds <= 0)
                break;
            yield return null;
        }
        Sfx.Play(EndSound);
        // The spot can vanish while the bar runs; the gauge then ends without paying.
        if (target.Exists() && target.Get<FriendCareScript>() is { } spot)
            spot.CreateEndCareEffect();
        Node.Destroy();
    }
}
