using Mewbury.Client.Adventure;
using Mewbury.Client.UI;

namespace Mewbury.Tests.Client.Adventure;

static class DungeonsGallery
{
    [Exhibit(nameof(Saves.GrownTown))]
    static void DungeonShortcuts(Player player)
    {
        player.Shot("Button");
        player.Tap("Explore");
        player.Wait(0.5f);
        player.Shot("List");
    }
}
