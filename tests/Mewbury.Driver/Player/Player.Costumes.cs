/*
 * Drives the costume screens by taps and reads the costumes for the restart comparison.
 * OpenCostumes must come before OpenCostume, which looks for the inventory among the open screens.
 * The two compared readers cover wearing from both sides, the costume's wearer and the cat's list.
 */
namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The player's costumes, as the client holds them.</summary>
    public IReadOnlyCollection<sAccessoryDBData> OwnedCostumes => AccessoryManager.Instance.gAcceDBDataDic.Values;

    public UIPanelEquipCostumeMain OpenCostumes()
    {
        Tap("Menu");
        Tap("Costumes");
        return Screen<UIPanelEquipCostumeMain>();
    }

    /// <summary>In the inventory: taps the cell of a costume of the shown slot, and returns its profile.</summary>
    public UIPanelEquipCostumeProfile OpenCostume(int guid)
    {
        var inventory = Screen<UIPanelEquipCostumeMain>();
        var slot = (int)AccessoryManager.Instance.SlotOf(AccessoryManager.Instance.gAcceDBDataDic[guid]);
        // The tab is tapped only when another slot is shown; slot 2, say, is reached through Tab2.
        if (inventory.gCurrentEquipType != (eAccessoryEquipType)slot)
            Tap($"Tab{slot}");
        Tap(
            inventory
                .gWrapContent.Node.AllInChildren<EquipCostumeMainItem>()
                .Single(cell => cell.GetAcceData().guid == guid)
        );
        return Screen<UIPanelEquipCostumeProfile>();
    }

    /// <summary>
    /// Sorted by guid, because readings are compared as text and a changed order alone would count
    /// as a change.
    /// </summary>
    [Compared]
    object CostumesOwned() =>
        OwnedCostumes
            .OrderBy(costume => costume.guid)
            .Select(costume => new
            {
                costume.guid,
                costume.jsonIdx,
                costume.rarity,
                costume.grade,
                costume.skillIdx,
                worn = costume.equipCatGUID,
                locked = costume.isDecompLock,
            });

    /// <summary>
    /// Tuple elements are fields, so they reach the compared text only through IncludeFields; a
    /// null list reads like an empty one.
    /// </summary>
    [Compared]
    object CostumesOnCats() =>
        User
            .userHeroAllData.OrderBy(cat => cat.index)
            .Select(cat => (cat.index, string.Join(",", cat.own_AccessoryList ?? [])));
}
