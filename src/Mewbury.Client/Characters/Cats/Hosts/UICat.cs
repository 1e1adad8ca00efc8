namespace Mewbury.Client.Characters;

using static eAccessoryEquipType;

/// <summary>Where and how large a model stands in a screen.</summary>
public struct sLastCatUITrfData
{
    public Vector3 pos;
    public Vector3 euler;
    public Vector3 scale;
}

/// <summary>Takes cats from the pool for screens, dresses them and gives them back.</summary>
public static class UICat
{
    public static List<eAccessoryEquipType> FullEquipment => [HEAD, FACE, BODY, ACCESSORY, VEHICLE, PET];
    public static List<eAccessoryEquipType> Clothes => [HEAD, FACE, BODY];

    static UserDataManager User => UserDataManager.Instance;

    public static CharacterCat GetUICatByTypeIndex(int catTypeIdx, string anim, bool isTouchOff, bool isHeadMove) =>
        Take(anim).AsType(catTypeIdx).Posed(anim, isTouchOff, isHeadMove);

    public static CharacterCat GetUICatByCatGUID(
        string anim,
        int catGUID,
        bool isTouchOff,
        bool isHeadMove,
        List<eAccessoryEquipType>? copyList
    ) => Take(anim).DressedAs(catGUID, copyList).Posed(anim, isTouchOff, isHeadMove);

    public static CharacterCat GetFullUICatByCatGUID(string anim, int catGUID, bool isTouchOff, bool isHeadMove) =>
        GetUICatByCatGUID(anim, catGUID, isTouchOff, isHeadMove, FullEquipment);

    public static CharacterCat GetLastClickUICat(string anim, List<eAccessoryEquipType>? copyList) =>
        GetLastClickUICatReUse(null, anim, copyList);

    public static CharacterCat GetLastClickFullUICat(string anim) => GetLastClickUICat(anim, FullEquipment);

    public static CharacterCat GetLastClickUICatReUse(
        CharacterCat? uiCat,
        string anim,
        List<eAccessoryEquipType>? copyList
    )
    {
        var cat = uiCat.OrNull() ?? Take(anim);
        cat.Node.SetActive(true);
        User.UICatCopyFromLastClickCat(cat, copyList);
        cat.PlayAnimation(anim);
        return cat;
    }

    internal static CharacterCat Take(
        string anim,
        List<eAccessoryEquipType>? copyList = null,
        bool isCopyLastClick = false
    ) => User.SetUICatCharacter(anim, copyList, isCopyLastClick);

    /// <summary>Gives a cat the look of a type, unless it has it already or there is no such type.</summary>
    internal static CharacterCat AsType(this CharacterCat cat, int catTypeIdx)
    {
        if (cat.gCatParameter.index != catTypeIdx && User.AllCatDataDic.TryGetValue(catTypeIdx, out var look))
            cat.Spawn(look, true);
        return cat;
    }

    internal static CharacterCat DressedAs(this CharacterCat cat, int catGUID, List<eAccessoryEquipType>? copyList)
    {
        if (User.gUserCatDic.TryGetValue(catGUID, out var original))
            GameDataManager.Instance.CatCopyWithAccessory(cat, original, copyList, true);
        return cat;
    }

    internal static CharacterCat Posed(this CharacterCat cat, string anim, bool isTouchOff, bool isHeadMove = true)
    {
        if (isTouchOff)
            cat.TouchOff();
        if (!isHeadMove)
            cat.CatActionTypeToNone();
        cat.PlayAnimation(anim);
        return cat;
    }

    /// <summary>Lets the particles of what a cat wears in a slot draw over the screen, or again behind it.</summary>
    internal static void LayerParticles(
        this CharacterCat? cat,
        eAccessoryEquipType slot,
        eUISortingLayer layer = eUISortingLayer.UI
    )
    {
        if (cat.OrNull()?.Worn(slot) is { } item)
            AccessoryManager.Instance.ChangeParticleSortingLayer(
                item.Node.AllInChildren<ParticleEmitter>(includeInactive: true),
                layer
            );
    }

    internal static void GiveBack(CharacterCat? cat)
    {
        if (!cat.Exists())
            return;
        cat.UnequipAllAccessory();
        ObjectPoolManager.Instance.Retrieve(cat.Node, eObjectPoolList.CAT);
    }

    /// <summary>Puts a model under a node of a screen at a placement.</summary>
    internal static void PlaceUnder(this Node model, Node parent, sLastCatUITrfData placement)
    {
        model.HangOn(parent, placement.pos, placement.euler);
        model.LocalScale = placement.scale;
    }

    /// <summary>Puts a model under a node of a screen, which it leaves at its own scale when that is 0.</summary>
    internal static void PlaceUnder(
        this Node model,
        Node? parent,
        float parentScale,
        Vector3 position,
        Vector3 euler,
        float scale
    )
    {
        if (parentScale != 0)
            parent?.LocalScale = new(parentScale);
        model.HangOn(parent ?? model.Parent, position, euler);
        model.LocalScale = new(scale);
    }
}
