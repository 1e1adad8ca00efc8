/*
 * Gives each schedule entry a type and a key worked out from the caller's arguments, so that a
 * later call can name the same entry without having kept anything. Units go through UnitPushType
 * and UnitPushKey, dungeon boards through BoardPushType and BoardPushKey. A removal therefore
 * needs the same slot or board numbers as the add.
 */
using static Mewbury.Client.App.e_LocalPushType;

namespace Mewbury.Client.App;

// Turns what units and dungeons are busy with into entries of the notification schedule.
public partial class GameUtilManager
{
    /// <summary>The slot that stands for a unit's own construction.</summary>
    public const int ConstructionSlot = -1;

    public void AddLocalPushDataForFieldUnit(FieldUnit? unit, int slot)
    {
        if (!StateManager.Instance.IsMyField || unit == null || UnitPushType(unit, slot) is not { } type)
            return;
        var now = GameTimeManager.Instance.g_ServerTime;
        // Construction and feeding count from server time, while a material already holds its
        // finishing moment. ConstructionSlot (-1) never reaches the index, as it always gives
        // BUILDING.
        var time = type switch
        {
            BUILDING => now + unit.timeSpan,
            ANIMAL_FEED => now.AddSeconds(
                AnimalManager.Instance.GetUserAnimalDataByFieldUnitIndex(unit.unit_index).animalFeedDelayTime
            ),
            _ => unit.pMtrlData[slot].MtrlCompletTime,
        };
        AddLocalPushData(new(type, UnitPushKey(type, unit, slot), time));
    }

    public void RemoveLocalPushDataForFieldUnit(FieldUnit? unit, int slot)
    {
        // Unlike adding, this works away from the player's own field too. The type is read from
        // the unit as it is now, so remove before changing its kind.
        if (unit != null && UnitPushType(unit, slot) is { } type)
            RemoveLocalPushData(type, UnitPushKey(type, unit, slot));
    }

    string UnitPushKey(e_LocalPushType type, FieldUnit unit, int slot) =>
        CreateLocalPushKey(type, $"{unit.guid}", slot == ConstructionSlot ? "" : $"{slot}");

    /// <summary>
    /// The attribute type is matched first, so a zoo house with attribute 1 gives PRODUCT_V1, not
    /// ANIMAL_FEED. Null means that nothing is scheduled or removed.
    /// </summary>
    static e_LocalPushType? UnitPushType(FieldUnit unit, int slot) =>
        slot == ConstructionSlot
            ? BUILDING
            : ((int)unit.unit_att_type, unit.unit_type) switch
            {
                (1, _) => PRODUCT_V1,
                (2, _) => PRODUCT_V2,
                (3 or 5, _) => PRODUCT_V3,
                (_, FIELD_UNIT_TYPE.FIELD_ZOO_HOUSE) => ANIMAL_FEED,
                (_, FIELD_UNIT_TYPE.FIELD_ADV_CRAFT) => ADV_CRAFT,
                _ => null,
            };

    public void AddLocalPushDataForDungeon(int boardIndex, int slotIndex, DateTime endTime) =>
        AddLocalPushData(new(BoardPushType(boardIndex), BoardPushKey(boardIndex, slotIndex), endTime));

    public void RemoveLocalPushDataForDungeon(int boardIndex, int slotIndex) =>
        RemoveLocalPushData(BoardPushType(boardIndex), BoardPushKey(boardIndex, slotIndex));

    /// <summary>
    /// Takes a length in seconds, where adding takes the end time.
    /// </summary>
    public void ResetLocalPushDataForDungeon(int boardIndex, int slotIndex, int seconds) =>
        ResetLocalPushData(BoardPushType(boardIndex), BoardPushKey(boardIndex, slotIndex), seconds);

    /// <summary>
    /// Boards 1 and 6 share a type, so the board number in the key keeps their slots apart.
    /// </summary>
    string BoardPushKey(int boardIndex, int slotIndex) =>
        CreateLocalPushKey(BoardPushType(boardIndex), $"{boardIndex}", $"{slotIndex}");

    static e_LocalPushType BoardPushType(int boardIndex) =>
        boardIndex switch
        {
            1 or 6 => DUNGEON_CAT_MINE,
            2 or 7 => DUNGEON_CAT_RUINS,
            3 or 8 => DUNGEON_CAT_FACTORY,
            4 or 5 => DUNGEON_CAT_POND,
            // A later expedition has no kind of its own. Filed with the harvest, its run would put off the harvest's
            // reminder until the cats came home, and would speak of a harvest.
            _ => DUNGEON_FIELD,
        };
}
