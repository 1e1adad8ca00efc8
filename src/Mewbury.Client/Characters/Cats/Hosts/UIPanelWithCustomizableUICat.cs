/*
 * Fills a row of slots with cats taken through UICat, looked up either by type index or by GUID.
 * The methods for the whole row loop over the slots and call the method for one slot, and the
 * full-equipment forms only supply gFullEquipAcce as the list to copy. A slot may be null and is
 * then passed over.
 */
namespace Mewbury.Client.Characters;

/// <summary>A screen that shows a row of cats which the player poses.</summary>
public abstract class UIPanelWithCustomizableUICat : Component, QzUIPanelInterface
{
    public CustomizableUICat?[] gCustomizableUICats = new CustomizableUICat?[1];
    /// <summary>
    /// UICat.FullEquipment builds a new list at each read, so changing this one affects only this
    /// screen.
    /// </summary>
    public List<eAccessoryEquipType> gFullEquipAcce = UICat.FullEquipment;

    public abstract void AndroidBackBtnClick();

    public abstract void SystemCloseCall();

    /// <summary>
    /// Each filled slot asks for a cat of its own: a row of three with one null slot makes two
    /// requests.
    /// </summary>
    public void SetAllCustomizableUICat(int catTypeIdx, bool isTouchOff, bool isHeadMove)
    {
        for (int index = 0; index < gCustomizableUICats.Length; index++)
            SetCustomizableUICat(index, catTypeIdx, isTouchOff, isHeadMove);
    }

    public void SetCustomizableUICat(
        int index,
        int catTypeIdx,
        bool isTouchOff,
        bool isHeadMove,
        string anim = CachingStr.animIdle
    )
    {
        // The null-conditional call also skips its argument, so an empty slot takes no cat from
        // the pool. An index past the end is logged instead of throwing.
        if (index < gCustomizableUICats.Length)
            gCustomizableUICats[index]?.Set(UICat.GetUICatByTypeIndex(catTypeIdx, anim, isTouchOff, isHeadMove));
        else
            Debug.Log(
                $"SetCustomizableUICat({index}, {catTypeIdx}, ...) gCustomizableUICats.Length : {gCustomizableUICats.Length}"
            );
    }

    public void SetAllCustomizableUICatByGUID(
        int catGUID,
        bool isTouchOff,
        bool isHeadMove,
        List<eAccessoryEquipType>? copyList
    )
    {
        for (int index = 0; index < gCustomizableUICats.Length; index++)
            SetCustomizableUICatByGUID(index, catGUID, isTouchOff, isHeadMove, copyList);
    }

    public void SetAllCustomizableUICatFullEquipByGUID(int catGUID, bool isTouchOff, bool isHeadMove) =>
        SetAllCustomizableUICatByGUID(catGUID, isTouchOff, isHeadMove, gFullEquipAcce);

    /// <summary>
    /// An index outside the row, negative ones included, yields null here, and then no cat is taken
    /// and nothing is logged.
    /// </summary>
    public void SetCustomizableUICatByGUID(
        int index,
        int catGUID,
        bool isTouchOff,
        bool isHeadMove,
        List<eAccessoryEquipType>? copyList,
        string anim = CachingStr.animIdle
    ) =>
        gCustomizableUICats
            .ElementAtOrDefault(index)
            ?.Set(UICat.GetUICatByCatGUID(anim, catGUID, isTouchOff, isHeadMove, copyList));

    public void SetCustomizableUICatFullEquipByGUID(int index, int catGUID, bool isTouchOff, bool isHeadMove) =>
        SetCustomizableUICatByGUID(index, catGUID, isTouchOff, isHeadMove, gFullEquipAcce);
}
