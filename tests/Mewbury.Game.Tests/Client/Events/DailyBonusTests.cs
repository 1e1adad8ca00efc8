/*
 * Opens two attendance calendars in a running town and checks how their glow effects are layered.
 * Both tests send the requests, wait for the panel and compare positions in the list from Drawn,
 * where a lower index means further back. That list is a snapshot, so it is gathered again after
 * the screen changes.
 */
using Mewbury.Client.Events;

namespace Mewbury.Tests.Client.Events;

public class DailyBonusTests
{
    static List<Component> Drawn() => [.. new UiScene().Gather().ToArray().Select(shown => shown.Subject)];

    /// <summary>The glow of a waiting gift and the rays of a collected one both shine from behind its icon.</summary>
    [Fact]
    public void Today_s_gift_glows_and_then_shines_from_behind_its_icon()
    {
        using var player = Play.As(Saves.GrownTown);
        player.WatchesGreetings = true;
        DBSendManager.Instance.DBSend_GetDailyBonusInfoForThreeConsecutiveTest();
        DBSendManager.Instance.DBSend_GetDailyBonusInfoForThreeConsecutive(1, 0);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.DailyBonus), "the three days");
        player.Wait(1);
        var screen = UiManager.Instance.Shown<UIDailyBonus>(e_UiPanel.DailyBonus)!;
        var gift = screen.itemScriptList[0].itemInfo;
        var icon = gift.itemTexture!;
        var drawn = Drawn();
        // The lower bound of 0 also fails the test when the glow is not drawn at all, as IndexOf
        // then gives -1.
        Assert.InRange(drawn.IndexOf(gift.effGroup.Require<Widget>()), 0, drawn.IndexOf(icon) - 1);

        player.Tap("Day 1");
        player.Wait(1.5f);
        var rays = screen.effObj.Require<Widget>();
        drawn = Drawn();
        Assert.InRange(drawn.IndexOf(rays), 0, drawn.IndexOf(icon) - 1);
        // The rays' centre has to lie within a quarter of the icon's width, so less than 25 units
        // away for an icon 100 wide.
        Assert.True(Vector2.Distance(rays.WorldArea.Center, icon.WorldArea.Center) < icon.WorldArea.Width / 4);
    }

    /// <summary>A just-given gift of the newbie calendar glows on its tile, in front of the tile and behind its icon, and pulses.</summary>
    [Fact]
    public void The_newbie_calendar_s_given_gift_glows_over_its_tile_and_pulses()
    {
        using var player = Play.As(Saves.YoungTown);
        player.WatchesGreetings = true;
        DBSendManager.Instance.DBSend_GetNewbieDailyTest();
        DBSendManager.Instance.DBSend_GetNewbieDailyBonusInfo(0, 0);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.NewbieDailyBonus), "the newbie calendar");
        player.Wait(1);
        var screen = UiManager.Instance.Shown<UIPanelNewbieDailyBonus>(e_UiPanel.NewbieDailyBonus)!;
        Assert.True(screen.rewardState);
        var today = screen.itemInfoArr[screen.rewardIndex];
        var (glow, icon) = (today.effectGroup.Require<Widget>(), today.itemTexture!);
        var tile = icon.Node.Parent!.Require<Widget>();
        var drawn = Drawn();
        // Strictly between the two: with the tile at 10 and the icon at 14, the glow may stand at
        // 11 to 13.
        Assert.InRange(drawn.IndexOf(glow), drawn.IndexOf(tile) + 1, drawn.IndexOf(icon) - 1);

        var scales = new HashSet<float>();
        for (var look = 0; look < 6; look++)
        {
            player.Wait(0.1f);
            // Rounding to two decimals keeps tiny differences from counting as a pulse: 1.001 and
            // 1.004 make one entry.
            scales.Add(MathF.Round(glow.Node.LocalScale.X, 2));
        }
        Assert.True(scales.Count > 1, "the glow pulses");
    }
}
