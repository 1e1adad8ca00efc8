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
        Assert.InRange(drawn.IndexOf(gift.effGroup.Require<Widget>()), 0, drawn.IndexOf(icon) - 1);

        player.Tap("Day 1");
        player.Wait(1.5f);
        var rays = screen.effObj.Require<Widget>();
        drawn = Drawn();
        Assert.InRange(drawn.IndexOf(rays), 0, drawn.IndexOf(icon) - 1);
        Assert.True(Vector2.Distance(rays.WorldArea.Center, icon.WorldArea.Center) < icon.WorldArea.Width / 4);
    }
}
