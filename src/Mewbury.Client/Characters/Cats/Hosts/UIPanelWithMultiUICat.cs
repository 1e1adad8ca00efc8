/*
 * Hands out live cats to a screen that holds the references itself and passes them back in for
 * reuse or return. The methods ending in Layered also move the particles of worn items to the UI
 * layer; those that look up a GUID do not, so their caller does that with
 * SetAllParticleSortingLayer. Placement is left to the caller throughout.
 */
namespace Mewbury.Client.Characters;

/// <summary>A screen that shows several live cats, which it keeps and places itself.</summary>
public class UIPanelWithMultiUICat : Component
{
    public virtual CharacterCat GetToLastClickCat(CharacterCat? uiCat, List<eAccessoryEquipType>? copyList)
    {
        // The old cat is stripped and goes back to the pool here, so the caller must replace its
        // reference with the returned one.
        RetrieveUICat(uiCat);
        return Layered(UICat.GetLastClickUICat(CachingStr.animIdle, copyList));
    }

    public virtual CharacterCat GetToLastClickCatReUse(CharacterCat? uiCat, List<eAccessoryEquipType>? copyList) =>
        Layered(UICat.GetLastClickUICatReUse(uiCat, CachingStr.animIdle, copyList));

    /// <summary>
    /// The copy arguments matter only when a new cat has to be taken; a kept cat just gets the type
    /// and the pose.
    /// </summary>
    public virtual CharacterCat GetUICatReUse(
        CharacterCat? uiCat,
        string anim,
        bool isCopyLastClick,
        int catTypeIdx,
        bool isTouchOff,
        List<eAccessoryEquipType>? copyList
    ) =>
        Layered(
            (uiCat.OrNull() ?? UICat.Take(anim, copyList, isCopyLastClick)).AsType(catTypeIdx).Posed(anim, isTouchOff)
        );

    public virtual CharacterCat GetUICatByCatGUID(
        string anim,
        int catGUID,
        bool isTouchOff,
        List<eAccessoryEquipType>? copyList
    ) => UICat.GetUICatByCatGUID(anim, catGUID, isTouchOff, true, copyList);

    /// <summary>
    /// An unknown GUID is no error: the cat keeps the look it has and is still posed.
    /// </summary>
    public virtual CharacterCat GetUICatReUseByCatGUID(
        CharacterCat? uiCat,
        string anim,
        int catGUID,
        bool isTouchOff,
        List<eAccessoryEquipType>? copyList
    ) => (uiCat.OrNull() ?? UICat.Take(anim)).DressedAs(catGUID, copyList).Posed(anim, isTouchOff);

    public virtual CharacterCat GetFullUICatReUseByCatGUID(
        CharacterCat? uiCat,
        string anim,
        int catGUID,
        bool isTouchOff
    ) => GetUICatReUseByCatGUID(uiCat, anim, catGUID, isTouchOff, UICat.FullEquipment);

    /// <summary>
    /// Slots in which the cat wears nothing are skipped by LayerParticles.
    /// </summary>
    public virtual void SetAllParticleSortingLayer(CharacterCat uiCat) =>
        UICat.FullEquipment.ForEach(slot => SetAccessoryParticleSortingLayer(uiCat, slot));

    public void SetAccessoryParticleSortingLayer(CharacterCat uiCat, eAccessoryEquipType slot) =>
        uiCat.LayerParticles(slot);

    public void RetrieveUICat(CharacterCat? uiCat) => UICat.GiveBack(uiCat);

    /// <summary>
    /// Has to come after dressing, because it finds only the particles of items worn at that
    /// moment.
    /// </summary>
    CharacterCat Layered(CharacterCat cat)
    {
        SetAllParticleSortingLayer(cat);
        return cat;
    }
}
