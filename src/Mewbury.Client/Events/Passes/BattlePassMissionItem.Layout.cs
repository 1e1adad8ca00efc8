/*
 * Builds the card of one mission and connects it to its BattlePassMissionItem. Build first makes
 * the controls, then nests them in the card, and only then adds the component and hands it the
 * references that its other methods switch on and off. The click handlers come last, since they
 * call methods of that item. Which parts are visible is left to BattlePassMissionItemSet, so a
 * card needs that call before it shows a mission.
 */
namespace Mewbury.Client.Events;

public sealed partial class BattlePassMissionItem
{
    const float RowWidth = 740;
    const float RowHeight = 104;
    /// <summary>
    /// The refresh button swells from its normal size to 1.08 times that and back while it waits
    /// for the second tap.
    /// </summary>
    const float ConfirmPulseScale = 1.08f;

    /// <summary>The paid refresh is green, and turns blue while it waits for the tap that pays.</summary>
    const Tone RefreshTone = Tone.Go,
        ConfirmTone = Tone.Info;

    public static BattlePassMissionItem Build(UIBattlePass screen)
    {
        Picture picture;
        Label what,
            count,
            worth,
            wait,
            cost,
            opens;
        var take = SmallButton(Texts.PassTakePoints, Tone.Go).Named("Take");
        var priceRow = Row(6, Icon("icon_gem_s", 34), cost = Amount(size: 28));
        var confirm = Text(Texts.PassBuyNow, 26);
        // The price and the confirming text lie in the same button, and SetRefreshState shows one
        // and hides the other.
        var refresh = SmallButton(default, RefreshTone).Holding(priceRow, confirm).Wide(150).Named("Refresh");
        var done = Veil(Icon(Skin.Check, 56).Tinted(Theme.Good)).Named("Done");
        // Inside the card, so that the season list's edge does not cut it.
        var mark = Tag(Texts.PassNew, Tone.Danger).At(Pivot.TopLeft, 4, 4);
        var clockIcon = Icon("alarm-clock", 32);
        // The lock veil is held by the whole card, so it covers the take and refresh buttons too,
        // unlike the done veil.
        var locked = Veil(Column(8, Icon("locked", 50), opens = Text(size: 26))).Named("BG_Black");
        var frame = Spot("Active");
        // The done mark veils what the mission asked, not the wait beside it, whose paid refresh stays bright.
        var asked = Row(
                16,
                (picture = Picture(84)).Named("Mission icon").OnTile(Theme.Sky),
                Column(4, what = Paragraph(width: 330, lines: 2, size: 26), count = Amount(size: 28)).Wide(340),
                Column(2, Icon("red-paper-lantern", 40), worth = Amount(size: 28))
            )
            .Holding(done);
        var card = Card(
                Row(
                    16,
                    asked,
                    Stack(take, Column(4, Row(6, clockIcon, wait = Text(size: 24)), refresh)).Sized(170, 100)
                )
            )
            .Holding(frame, mark, locked)
            .Sized(RowWidth, RowHeight);
        var item = card.Node.Add<BattlePassMissionItem>();
        (item.screen, item.icon, item.description, item.progress, item.points, item.timer, item.price, item.lockText) =
            (screen, picture, what, count, worth, wait, cost, opens);
        (item.newMark, item.doneOverlay, item.clock, item.lockOverlay, item.activeFrame) = (
            mark.Node,
            done.Node,
            clockIcon.Node,
            locked.Node,
            frame.Node
        );
        (item.priceContent, item.confirmContent, item.rewardButton, item.refreshButton) = (
            priceRow.Node,
            confirm.Node,
            take,
            refresh
        );
        take.Clicked = item.MissionPointDrop;
        picture.Node.Listen().Clicked = _ => item.ItemPressed();
        // The veil listens for taps itself, so a locked card can answer with its opening time.
        locked.Node.Listen().Clicked = _ => item.LockObjPressed();
        refresh.Clicked = item.MissionPayRefresh;
        // The pulse is stored on the item and starts disabled; SetRefreshState turns it on for the
        // confirming state only.
        refresh.WithTween(out item.confirmPulse);
        (item.confirmPulse.To, item.confirmPulse.Style, item.confirmPulse.Enabled) = (
            new Vector3(ConfirmPulseScale),
            TweenStyle.PingPong,
            false
        );
        return item;
    }
}
