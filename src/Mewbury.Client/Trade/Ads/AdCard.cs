/*
 * Shows a sponsor's card for five seconds and reports how it ended. Play picks the sponsor and
 * starts the countdown, which calls watched and then destroys the node. The close button destroys
 * the node early, so watched is never reached, while closed is called on either way out.
 */
namespace Mewbury.Client.Shop;

/// <summary>A word from one of the town's businesses. Closing it early earns nothing.</summary>
public sealed class AdCard : Component
{
    public const string Path = PanelNames.SharedFolder + "AdCard";
    public const float Seconds = 5;
    const int ForemostDepth = 9800;

    static readonly (string Icon, int Slogan)[] Sponsors =
    [
        ("fish", Texts.AdFish),
        ("package", Texts.AdBoxes),
        ("yarn", Texts.AdYarn),
    ];

    Action? onClosed;
    Sprite picture = null!;
    Label slogan = null!;
    ProgressBar progress = null!;

    public void Play(Action watched, Action closed)
    {
        onClosed = closed;
        var sponsor = Dice.Pick(Sponsors);
        (picture.SpriteName, slogan.Text) = (sponsor.Icon, Lang.Text(sponsor.Slogan));
        Run(CountDown(watched));
    }

    protected override void OnDestroyed() => onClosed?.Invoke();

    IEnumerator CountDown(Action watched)
    {
        // With 2.4 seconds left the bar stands at 1 - 2.4 / 5 = 0.52 and the label rounds up to 3,
        // so it does not show 0 while time remains.
        for (float left = Seconds; left > 0; left -= Clock.FrameTime)
        {
            progress.Value = 1 - left / Seconds;
            progress.Label.Text = RewardIn(left);
            yield return null;
        }
        // Destroying the node brings on closed, so watched must come first for the listener to
        // know by then that the reward is earned.
        watched();
        Node.Destroy();
    }

    /// <summary>The seconds to go with their unit, as "Reward in 5s", where a bare number read as no time at all.</summary>
    static string RewardIn(float secondsLeft) =>
        Lang.Text(Texts.AdRewardIn, Lang.Text(Texts.LabelSeconds, (int)MathF.Ceiling(secondsLeft)));

    [Template(Path)]
    Node Layout()
    {
        var dialog = Popup(
                Texts.AdTitle,
                width: 980,
                onClose: () => Node.Destroy(),
                Stack(Shine(420), picture = Icon(size: 260).Pulse()),
                slogan = Paragraph(lines: 2, size: 42),
                progress = Gauge(tone: Tone.Info, height: 48),
                Note(Texts.AdCloseEarly)
            )
            .OnBackdrop(null);
        dialog.Panel.Depth = ForemostDepth;
        dialog.CloseButton.Node.Name = "Close advert";
        return dialog;
    }
}
