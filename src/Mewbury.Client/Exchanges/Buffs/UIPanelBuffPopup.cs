/*
 * Shows the current visitor's blessing and counts down to its end. StartBuffPopup fills in the
 * texts and starts CoBuffPopup, which works out the time left every half second and leaves through
 * ExitBtnClick when it has run out. Closing by hand takes the same way, so the routine is stopped
 * in both cases.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Trade;

/// <summary>The blessing that the buff visitor grants, and how long it lasts.</summary>
public sealed class UIPanelBuffPopup : Component, QzUIPanelInterface
{
    const float Step = 0.5f;

    Sprite buffIcon = null!;
    Label buffName = null!,
        buffDesc = null!,
        timeLabel = null!;
    Routine? countdown;

    public static UIPanelBuffPopup Get() => Ui.Open<UIPanelBuffPopup>(e_UiPanel.BuffPopup);

    public static UIPanelBuffPopup? NAGet() => Ui.Lookup<UIPanelBuffPopup>(e_UiPanel.BuffPopup);

    [Template(PanelNames.Folder + "BuffPopup/UIPanelBuff_MainUI")]
    Node Layout() =>
        Popup(
            Texts.BuffBlessing,
            width: 760,
            onClose: ExitBtnClick,
            buffIcon = Icon("", 140).OnTile(Theme.Meadow),
            buffName = Heading().Sized(600, 48),
            buffDesc = Paragraph(width: 620, lines: 2),
            Row(10, Icon("hourglass-not-done", 44), timeLabel = Amount().Sized(300, 46).Left())
        );

    public void StartBuffPopup()
    {
        var visitor = Holder.GetCurrentBuffCharData();
        buffIcon.SpriteName = visitor.buffIcon;
        (buffName.Text, buffDesc.Text) = (visitor.buffName, visitor.buffDesc);
        // Opening the popup again must not leave two countdowns writing to one label.
        countdown?.Stop();
        countdown = Run(CoBuffPopup());
    }

    /// <summary>Counts the blessing down, every hour of it, and closes when it is over.</summary>
    IEnumerator CoBuffPopup()
    {
        // This span decides the first pass alone; after that the time left is taken from the end
        // time and the clock, so delays between steps do not add up.
        var left = Holder.gBuffCharDBData.buffEndTimeSpan;
        while (true)
        {
            yield return Wait.Seconds(Step);
            if (left <= TimeSpan.Zero)
            {
                ExitBtnClick();
                yield break;
            }
            left = Holder.gBuffCharDBData.buffEndTime - Here.Now;
            // Whole hours come from TotalHours because Hours starts again after a day: 26 hours
            // left read as 26, not 2.
            timeLabel.Text = Lang.Text(Texts.BuffTimeLeft, (int)left.TotalHours, left.Minutes, left.Seconds);
        }
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        countdown?.Stop();
        Ui.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();
}
