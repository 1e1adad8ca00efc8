using Mewbury.Client.Shop;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Shop;

static class ShopGallery
{
    [Exhibit(nameof(Saves.GrownTown))]
    static void Store(Player player)
    {
        player.OpenStore();
        player.Wait(0.5f);
        player.Shot("gems");
        player.Tap("Store tab 1");
        player.Wait(0.3f);
        player.Shot("packages");
        player.Tap("Store tab 2");
        player.Wait(0.3f);
        player.Shot("gold");
        player.Tap("Store tab 1");
        player.Tap("Store item 1");
        player.Wait(0.5f);
        player.Shot("package");
        player.Tap("Buy");
        player.Settle();
        player.Wait(0.5f);
        player.Shot("bought");
    }
}
