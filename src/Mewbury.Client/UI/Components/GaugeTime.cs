namespace Mewbury.Client.UI;

/// <summary>The countdown bar of a building in the older information popup.</summary>
public sealed class GaugeTime : Component
{
    private const int FullWidth = 288;

    public void GaugeTimeSet() => Node.SetActive(true);

    public void StartTimeSet(FieldUnit building, float totalTime)
    {
        StopRoutines();
        Run(CountDown(building, FullWidth / totalTime));
    }

    private IEnumerator CountDown(FieldUnit building, float gaugeMinSize)
    {
        var (bar, label) = (Node.Require<Sprite>(), Node.GetInChildren<Label>()!);
        do
        {
            var left = building.timeSpan;
            label.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
            bar.Width = (int)(left.TotalSeconds * gaugeMinSize);
            yield return null;
        } while (building.timeSpan >= TimeSpan.Zero);
        label.Text = Lang.Text(Texts.TimeIsUp);
        Node.GetInParents<UIinfo>()?.UIExit();
    }
}
