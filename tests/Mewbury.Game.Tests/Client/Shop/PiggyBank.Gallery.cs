/*
 * Shows the piggy bank's button and its savings below and above the minimum; the higher sum is
 * written straight into the client's data, so ShowSavings must draw it anew.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Client.Shop;

static class PiggyBankGallery
{
    [Exhibit(nameof(Saves.PiggyBankTown))]
    static void PiggyBank(Player player)
    {
        player.Until(() => Mewbury.Client.UI.UIMain.Current.gPiggyBankBtn.Node.IsActive, "the piggy bank's button");
        player.Wait(1);
        player.Shot("button");
        player.OpenPiggyBank();
        player.Shot("short");
        player.User.gPiggyBankData.currentPoint = PiggyBanks.Minimum + 40;
        player.PiggyBankScreen!.ShowSavings();
        player.Shot("full-enough");
    }
}
