/*
 * Walks through the offers and shops that lead into one another and takes a shot at each stop. The
 * steps build on the state left by those before them, so their order cannot be changed freely. The
 * short waits after a screen opens let it come to rest before the shot.
 */
using Mewbury.Client.Shop;

namespace Mewbury.Tests.Client.Shop;

static class OffersGallery
{
    /// <summary>The period offer as it greets a town at its level, and the type offer behind the main screen's shortcut.</summary>
    [Exhibit(nameof(Saves.OffersUnseenTown))]
    static void PeriodPackage(Player player)
    {
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.PeriodPackage), "the period offer's popup");
        player.Wait(0.6f);
        player.Shot("offer");
        player.Tap("Buy");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.PopupPackageBuy), "the period offer's goods");
        // Backing out without buying leaves the offer running, so its shortcut is still there to
        // be tapped.
        player.BackOut();
        player.Wait(0.5f);
        player.Shot("shortcut");
        player.Tap("PeriodOffer");
        player.Wait(0.6f);
        player.Shot("type offer");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void CurioShopToSeasonShop(Player player)
    {
        Mewbury.Client.Net.DBSendManager.Instance.DBSend_GetInGameShop(true);
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.InGameShop), "the curio shop");
        player.Wait(0.6f);
        player.Shot("curio shop");
        player.Tap("Season shop");
        player.Until(() => player.OpenScreens.Contains(e_UiPanel.SeasonShop), "the season shop");
        player.Settle();
        player.Wait(0.6f);
        player.Shot("season shop");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void StepUp(Player player)
    {
        player.Tap("Shop");
        player.Tap("Step up");
        player.Wait(0.6f);
        player.Shot("first step");
        player.Tap("Buy step 1");
        player.Settle();
        player.Wait(0.6f);
        player.Shot("bought");
        // Going back from the bought goods uncovers the step-up page, which has moved on to its
        // second step.
        player.Back();
        player.Wait(0.6f);
        player.Shot("second step");
    }
}
