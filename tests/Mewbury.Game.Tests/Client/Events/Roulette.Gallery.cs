/*
 * Visits the prize wheel, flicks it and takes a shot of each stage up to the prize. Stages that
 * hang on the server or the host are awaited through the wheel's flags and the shown panels, with
 * short fixed waits only for movement on screen.
 */
using Mewbury.Client.Events;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Events;

static class RouletteGallery
{
    [Exhibit(nameof(Saves.WheelTown))]
    static void PrizeWheel(Player player)
    {
        player.Visit(player.Unit(Buildings.PrizeWheel));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.Roulette), "the wheel");
        var wheel = UiManager.Instance.Shown<UIPanelRoulette>(e_UiPanel.Roulette)!;
        player.Until(() => wheel.gIsStartCallReceieve, "the wheel's state");
        player.Shot("host");
        player.Until(() => !wheel.waitRoulette, "the host to leave");
        player.Shot("ready");
        // The flick comes only after waitRoulette has dropped, when the host is gone.
        player.FlickWheel(wheel);
        player.Wait(0.5f);
        player.Shot("spinning");
        player.Until(() => wheel.rouletteStop, "the server's prize", 20);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.RouletteReward), "the prize", 20);
        player.Shot("stopped");
        player.Wait(1.2f);
        player.Shot("prize");
    }
}
