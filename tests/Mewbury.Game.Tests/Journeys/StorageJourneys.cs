/*
 * Takes decorations and fences out of a saved town into storage and back through the same buttons
 * a player uses, then compares gold, happiness and the stored counts with values noted beforehand.
 * Storing takes an item's happiness away, placing it again restores it for no gold, and selling
 * pays its sell price. The starting values must be read before the first tap, because every check
 * is a difference from them.
 */
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>Decorations and fences put into storage, placed again from it and sold.</summary>
public sealed class StorageJourneys
{
    static UserDataManager User => UserDataManager.Instance;

    [Fact]
    public void A_decoration_is_turned_stored_placed_again_for_nothing_and_sold()
    {
        using var player = Play.As(Saves.GrownTown);
        var (gold, happiness) = (User.GetGold, User.GetHappyPoint);
        player.Turn(player.Unit(Buildings.Scarecrow));
        player.Store(player.Unit(Buildings.Scarecrow));
        Assert.Equal(happiness - Buildings.Scarecrow.Happiness, User.GetHappyPoint);

        player.Tap("Build");
        player.Tap("Storage");
        player.Tap("Scarecrow");
        player.Carry(35, 6);
        player.Tap("OK");
        player.Tap("UnitShopExit");
        // Both values are back where they began: the placing cost no gold and returned the
        // happiness.
        Assert.Equal((gold, happiness), (User.GetGold, User.GetHappyPoint));

        player.Store(player.Unit(Buildings.Scarecrow));
        player.Tap("Build");
        player.Tap("Storage");
        player.Tap("Sell");
        player.Tap("Sell");
        player.Tap("UnitShopExit");
        // Only the sale has changed the gold, and no copy is left in storage.
        Assert.Equal((gold + Buildings.Scarecrow.SellPrice, 0), (User.GetGold, player.Stored(Buildings.Scarecrow)));
    }

    /// <summary>
    /// The last stored copy sold from the storage tab leaves the tab, also after a decoration of a theme was taken
    /// into the town and called off, where the card stayed behind offering the decoration for its price.
    /// </summary>
    [Fact]
    public void A_decoration_sold_from_storage_after_a_look_at_its_theme_leaves_the_storage_tab()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Store(player.Units.First(unit => unit.unit_index == Buildings.TulipPot.Index));
        // Taking the tulip pot from its theme and cancelling leaves the stored copy alone, but
        // makes the shop show the pot's card under another tab first.
        player.TapAll("Build", "Decor", "Cottage Garden", Buildings.TulipPot.Name, "Cancel");
        player.Wait(1);
        player.TapAll("Storage", "Sell", "Sell");
        player.Wait(1);

        Assert.Equal(0, player.Stored(Buildings.TulipPot));
        // Cards that are hidden or have no row are passed over; only a visible card for the pot
        // counts as left behind.
        Assert.DoesNotContain(
            Node.Everywhere<BuildingItem>(),
            card => card.Node.IsActiveInTree && card.Row?.unit_index == Buildings.TulipPot.Index
        );
        player.Tap("UnitShopExit");
    }

    [Fact]
    public void Fences_go_into_storage_by_the_group_and_all_at_once()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Lift(player.UnitAt(31, 5));
        player.Tap("Add");
        player.Tap("Store");
        // Add widened the selection from one fence to two, and both were stored together.
        Assert.Equal(2, player.Stored(Buildings.PicketFence));

        player.Tap("Wall");
        player.Tap("OK");
        player.Tap("Done");
        // The wall brings in four more, on top of the two already stored.
        Assert.Equal(6, player.Stored(Buildings.PicketFence));
    }

    [Fact]
    public void Clearing_every_decoration_stores_each_and_takes_back_its_happiness()
    {
        using var player = Play.As(Saves.GrownTown);
        // Copied into a list of its own, since the town's list loses these units when they are
        // cleared.
        var decorations = FieldUnitManager
            .Instance._fieldUnitList.Where(unit => unit.unit_type == FIELD_UNIT_TYPE.FIELD_DECO)
            .ToList();
        // With a single kind the test could not tell clearing everything from clearing one kind.
        Assert.True(decorations.Select(unit => unit.unit_index).Distinct().Count() > 1, "the town has decorations");
        var kinds = decorations.GroupBy(unit => Buildings.Find(unit.unit_index)!).ToList();
        // The expected count for each kind is what is stored now plus what stands in the town.
        // ToList fixes the numbers here; evaluated later, they would be read after the clearing.
        var stored = kinds.Select(kind => player.Stored(kind.Key) + kind.Count()).ToList();
        long happiness = User.GetHappyPoint - decorations.Sum(unit => unit._unit_DB.hp_point);

        // Any one decoration will do: lifting it opens the edit buttons, from which all are
        // cleared.
        player.Lift(decorations[0]);
        player.Tap("AllDeco");
        player.Tap("OK");
        player.Tap("Done");

        Assert.Equal(happiness, User.GetHappyPoint);
        Assert.DoesNotContain(
            FieldUnitManager.Instance._fieldUnitList,
            unit => unit.unit_type == FIELD_UNIT_TYPE.FIELD_DECO
        );
        Assert.Equal(stored, kinds.Select(kind => player.Stored(kind.Key)));
    }
}
