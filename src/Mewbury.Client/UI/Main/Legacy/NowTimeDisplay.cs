/*
 * Gathers frame time in a timer and rewrites the label with the local time whenever the total
 * reaches the interval, then starts again from zero.
 */
namespace Mewbury.Client.UI;

/// <summary>A label that shows the device's clock.</summary>
public sealed class NowTimeDisplay : Component
{
    /// <summary>
    /// Must be assigned before the first frame, which positions it.
    /// </summary>
    public Label NowTimeLabel = null!;
    public float interval = 1;
    float timer;

    protected override void OnFirstFrame() =>
        ResolutionManager.Instance.SetResPosSafe(NowTimeLabel, eResMoveDir.LEFT_UP);

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        if (timer < interval)
            return;
        timer = 0;
        NowTimeLabel.Text = LocalizationManager.Instance.GetNowLanguageForms().WriteClock(Clock.LocalNow);
    }
}
