/*
 * Shows the kitty floor as open, or counts down to its next opening. Build makes both states at
 * once and keeps their nodes, and SetItem shows the one that fits the floor's times. While the
 * window is closed a countdown routine rewrites the labels. At its end it asks the server for the
 * guild data and calls SetItem again, which chooses the state anew.
 */
namespace Mewbury.Client.Social;

/// <summary>The kitty floor's window: whether it is open now, or how long until it opens.</summary>
public sealed class GuildMainDonationItem : Component
{
    const float CountdownStep = 0.5f;

    public Node gEndObj = null!,
        gDonationStartObj = null!;
    public Label gNextTimeLabel = null!,
        gNextTimeLabel2 = null!;
    public Routine? gCoUpdateTimeLabel;

    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    public static Widget Build(out GuildMainDonationItem item)
    {
        item = new GuildMainDonationItem();
        var widget = Stack(
            Column(6, Note(Texts.GuildOpensIn), item.gNextTimeLabel = Amount("", 30)).Named("Closed"),
            Column(6, Tag(Texts.GuildOpenNow, Tone.Go), item.gNextTimeLabel2 = Note("").Hidden()).Named("Open")
        );
        item.gEndObj = widget.Node.Find("Closed")!;
        item.gDonationStartObj = widget.Node.Find("Open")!;
        widget.Node.Add(item);
        return widget;
    }

    public void SetItem()
    {
        var kitty = QzGuildManager.Instance.GetUserFloorDataByFloorIndex(GuildFloors.Kitty);
        var (start, end) = (WireTime.Short.Read(kitty.nowPlayStartTime), WireTime.Short.Read(kitty.nowPlayEndTime));
        // An earlier countdown must end first, or two routines would write the same labels and
        // both would send the request.
        gCoUpdateTimeLabel?.Stop();
        // The start belongs to the window and the end does not: at the very end time the floor
        // already reads as closed.
        bool running = start <= Now && end > Now;
        gDonationStartObj.SetActive(running);
        gEndObj.SetActive(!running);
        if (running)
            return;
        // A window still ahead is the target itself; once it is over, the next one is.
        var target = start > Now ? start : WireTime.Short.Read(kitty.nextPlayStartTime);
        gCoUpdateTimeLabel = Run(CountDownTo(target));
    }

    IEnumerator CountDownTo(DateTime target)
    {
        // A target already past ends here without a request. Otherwise SetItem and this routine
        // would call each other, with a request each time, for as long as the times stay old.
        if (target - Now <= TimeSpan.Zero)
            yield break;
        while (true)
        {
            var left = target - Now;
            gNextTimeLabel.Text = gNextTimeLabel2.Text = GameUtilManager.Instance.IntTimeSpanToTimeStringForLab(
                left,
                "",
                false
            );
            if (left <= TimeSpan.Zero)
                break;
            yield return Wait.Seconds(CountdownStep);
        }
        DBSendManager.Instance.DBSend_GetUserGuildData(e_ServerPHPType.Guild, MyGuildOpen.Refresh);
        SetItem();
    }
}
