/*
 * Counts a building's remaining time down, frame by frame, as clock text and a shrinking bar.
 * StartTimeSet works out the bar's pixels per second and starts the routine, which rereads the
 * building's timeSpan until it is negative and then closes the enclosing popup.
 */
namespace Mewbury.Client.UI;

/// <summary>The countdown bar of a building in the older information popup.</summary>
public sealed class GaugeTime : Component
{
    private const int FullWidth = 288;

    private Label _GaugeTimeLabel = null!;
    private Sprite _GaugeBar = null!;
    private float gaugeMinSize;
    private FieldUnit _fieldUnit = null!;

    public void GaugeTimeSet() => Node.SetActive(true);

    public void StartTimeSet(FieldUnit building, float totalTime)
    {
        StopRoutines();
        _fieldUnit = building;
        _GaugeBar = Node.Require<Sprite>();
        _GaugeBar.Width = FullWidth;
        _GaugeTimeLabel = Node.GetInChildren<Label>()!;
        // Pixels per second: a totalTime of 144 gives 2, so 36 seconds left make the bar 72 wide.
        gaugeMinSize = _GaugeBar.Width / totalTime;
        Run(CountDown());
    }

    private IEnumerator CountDown()
    {
        do
        {
            var left = _fieldUnit.timeSpan;
            _GaugeTimeLabel.Text = GameUtilManager.ClockText(left);
            _GaugeBar.Width = (int)(left.TotalSeconds * gaugeMinSize);
            yield return null;
        } while (_fieldUnit.timeSpan >= TimeSpan.Zero);
        _GaugeTimeLabel.Text = Lang.Text(Texts.TimeIsUp);
        Node.GetInParents<UIinfo>()?.UIExit();
    }
}
