/*
 * Owns the single cat of a screen, from taking it out of the pool to giving it back. Each setter
 * gets a cat from UICat, dressed and posed, and ends in Host, which stores it, places it by the
 * gUICat fields and layers its particles. The setters without ReUse in their name return the
 * present cat first; the others keep it and take a new one only when there is none.
 */
namespace Mewbury.Client.Characters;

/// <summary>A screen that shows one live cat.</summary>
public class UIPanelWithUICat : Component
{
    /// <summary>The height of a cat at scale 1, for the stage that it stands on.</summary>
    public const float CatHeight = 0.68f;

    public Node gUICatParentTrf = null!;
    public Vector3 gUICatLocalPos;
    public Vector3 gUICatLocalRotEuler;

    /// <summary>The scale of the parent; 0 keeps the one that its stage gave it.</summary>
    public float gUICatParentScale;
    public float gUICatScale = 1;
    public CharacterCat? gUICat;

    public virtual void SetToLastClickCat(List<eAccessoryEquipType>? copyList)
    {
        RetrieveUICat();
        Host(UICat.GetLastClickUICat(CachingStr.animIdle, copyList));
    }

    /// <summary>
    /// UICat also switches a kept cat's node on again, so this can bring back a cat that was
    /// hidden.
    /// </summary>
    public virtual void SetToLastClickCatReUse(List<eAccessoryEquipType>? copyList) =>
        Host(UICat.GetLastClickUICatReUse(gUICat, CachingStr.animIdle, copyList));

    /// <summary>
    /// With a cat already present, isCopyLastClick and copyList have no effect, since only Take
    /// reads them.
    /// </summary>
    public virtual void SetUICatReUse(
        string anim,
        bool isCopyLastClick,
        int catTypeIdx,
        bool isTouchOff,
        List<eAccessoryEquipType>? copyList
    ) =>
        Host(
            (gUICat.OrNull() ?? UICat.Take(anim, copyList, isCopyLastClick)).AsType(catTypeIdx).Posed(anim, isTouchOff)
        );

    public virtual void CleanPlayUICatAnimation(string anim)
    {
        // Unlike the setters, this takes no cat when there is none; it logs the name of the
        // screen's node and leaves.
        if (!gUICat.Exists())
        {
            Debug.Log($"gUICat is null ({Node.Name})");
            return;
        }
        gUICat.ResetPosition();
        gUICat.TriggerAnimationFinish();
        gUICat.TriggerAnimationStart();
        gUICat.PlayAnimation(anim);
    }

    public virtual void SetUICatByCatGUID(
        string anim,
        int catGUID,
        bool isTouchOff,
        bool isHeadMove,
        List<eAccessoryEquipType>? copyList
    )
    {
        RetrieveUICat();
        Host(UICat.GetUICatByCatGUID(anim, catGUID, isTouchOff, isHeadMove, copyList));
    }

    public virtual void SetFullUICatByCatGUID(string anim, int catGUID, bool isTouchOff, bool isHeadMove) =>
        SetUICatByCatGUID(anim, catGUID, isTouchOff, isHeadMove, UICat.FullEquipment);

    public virtual void SetUICatReUseByCatGUID(
        string anim,
        int catGUID,
        bool isTouchOff,
        bool isHeadMove,
        List<eAccessoryEquipType>? copyList
    ) => Host((gUICat.OrNull() ?? UICat.Take(anim)).DressedAs(catGUID, copyList).Posed(anim, isTouchOff, isHeadMove));

    public virtual void SetFullUICatReUseByCatGUID(string anim, int catGUID, bool isTouchOff, bool isHeadMove) =>
        SetUICatReUseByCatGUID(anim, catGUID, isTouchOff, isHeadMove, UICat.FullEquipment);

    public virtual void SetAllParticleSortingLayer() => UICat.FullEquipment.ForEach(SetAccessoryParticleSortingLayer);

    /// <summary>
    /// Works without a cat too, as LayerParticles accepts null and then does nothing.
    /// </summary>
    public void SetAccessoryParticleSortingLayer(eAccessoryEquipType slot) => gUICat.LayerParticles(slot);

    public void RetrieveUICat()
    {
        UICat.GiveBack(gUICat);
        // A pooled cat still exists, so a reference left here would let a ReUse setter dress a cat
        // that the pool may have lent elsewhere.
        gUICat = null;
    }

    /// <summary>
    /// Reads the placement fields afresh, so call it after changing them; without a cat it does
    /// nothing.
    /// </summary>
    public void UpdateUICatTranformInternal() =>
        gUICat
            .OrNull()
            ?.Node.PlaceUnder(gUICatParentTrf, gUICatParentScale, gUICatLocalPos, gUICatLocalRotEuler, gUICatScale);

    void Host(CharacterCat cat)
    {
        // The field is set first because both calls below read it. The former cat is not given
        // back here, so a caller that swaps cats must call RetrieveUICat beforehand.
        gUICat = cat;
        UpdateUICatTranformInternal();
        SetAllParticleSortingLayer();
    }
}
