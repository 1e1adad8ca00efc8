using Mewbury.Client.Town;
using Mewbury.Content;
using Mewbury.Driver;

namespace Mewbury.Tests.Client.Town;

static class UnitExhibits
{
    [Exhibit(nameof(Saves.Fresh))]
    static void StartingTown(Player player) => player.Wait(1);

    [Exhibit(nameof(Saves.GrownTown))]
    static void GrownTown(Player player) => player.Wait(1);

    [Exhibit(nameof(Saves.YoungTown))]
    static void Construction(Player player)
    {
        var house = player.Build(Buildings.ThatchedHouse, 39, 7);
        player.Wait(3);
        player.Shot("Construction");
        player.Until(() => house.pro_state == PRODUCT_STATE.BUILDING_STATE_COMPLET_TOUCH, "the house is finished");
        player.Wait(1);
        player.Shot("ConstructionFinished");
    }
}
