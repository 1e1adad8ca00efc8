namespace Mewbury.Client.Player;

// The cats as objects on the map, keyed by roster id, and the cats that screens display.
public partial class UserDataManager
{
    const int ScreenLayer = 5;
    const int PlainCatType = 1;

    public Dictionary<int, sCatParameter> gAllCatDataDic = [];
    public Dictionary<int, CharacterCat> gUserCatDic = [];
    public Dictionary<CharacterCat, int> gUserCatGUIDDic = [];
    public CharacterCat? gLastClickCat;
    public int gLastClickCatGUID;

    public Dictionary<int, CharacterCat> UserCatDic => gUserCatDic;
    public Dictionary<CharacterCat, int> UserCatGUIDDic => gUserCatGUIDDic;
    public CharacterCat? LastClickCat => gLastClickCat;
    public int LastClickCatGUID => gLastClickCatGUID;
    public Vector3? GiftCatPosition => gUserCatDic.GetValueOrDefault(GameData.GiftCatGuid).OrNull()?.Node.Position;

    /// <summary>The look of every cat type, loaded on first use.</summary>
    public Dictionary<int, sCatParameter> AllCatDataDic
    {
        get
        {
            if (gAllCatDataDic.Count == 0)
                LocalJsonCallManager.Instance.GetCatCharacterData();
            return gAllCatDataDic;
        }
    }

    public void SetAllCatData(List<sCatParameter> _dataList) =>
        _dataList.ForEach(row => gAllCatDataDic.TryAdd(row.index, row));

    public void AddUserCat(int _guid, CharacterCat _cat) => ChangeDataUserCat(_guid, _cat);

    public void ChangeDataUserCat(int _guid, CharacterCat _cat)
    {
        gUserCatDic[_guid] = _cat;
        gUserCatGUIDDic[_cat] = _guid;
    }

    public void SetLastClickCat(int _guid)
    {
        if (!gUserCatDic.TryGetValue(_guid, out var cat))
        {
            Debug.LogError($"UserCatDic not contain key : {_guid}");
            return;
        }
        (gLastClickCat, gLastClickCatGUID) = (cat, _guid);
        if (!cat.Exists())
            Debug.LogError("LastClickCat Set NULL");
    }

    /// <summary>Takes a cat from the pool for a screen: a plain one, or a copy of the one last selected.</summary>
    public CharacterCat SetUICatCharacter(
        string _aniName,
        List<eAccessoryEquipType>? _copyEquipTypeList,
        bool _isCopyLastClick
    )
    {
        var cat = TakeCatFromPool();
        cat.Node.SetTreeLayer(ScreenLayer);
        var source = (_isCopyLastClick ? gLastClickCat.OrNull() : null) ?? GetZeroCat();
        cat.Spawn(source.gCatParameter, true);
        if (_isCopyLastClick)
            GameData.CatCopyWithAccessory(cat, source, _copyEquipTypeList, false);
        cat.PlayAnimation(_aniName);
        return cat;
    }

    /// <summary>A carrier of the plain cat's look. It is already back in the pool.</summary>
    public CharacterCat GetZeroCat()
    {
        var cat = TakeCatFromPool();
        cat.Spawn(AllCatDataDic.GetValueOrDefault(PlainCatType), true);
        ReturnToPool(cat);
        return cat;
    }

    public void UICatCopyFromLastClickCat(CharacterCat _uiCat, List<eAccessoryEquipType>? _copyEquipTypeList)
    {
        if (gUserCatDic.Count == 0)
            return;
        if (!gLastClickCat.Exists())
            SetLastClickCat(gUserCatDic.Keys.First());
        GameData.CatCopyWithAccessory(_uiCat, gLastClickCat!, _copyEquipTypeList, true);
    }

    /// <summary>
    /// A cat that has left the roster (sold, or given up to train another) leaves the town at once: its costumes go
    /// back to the wardrobe and its model is put away.
    /// </summary>
    public void RemoveUserCat(int guid)
    {
        var wardrobe = AccessoryManager.Instance;
        if (gUserCatDic.ContainsKey(guid))
            wardrobe.UnEquipMaterialCatAccessory(guid);
        if (gUserCatDic.Remove(guid, out var cat) && cat.Exists())
        {
            cat.CurrentWorkPlace?.Evict(cat);
            gUserCatGUIDDic.Remove(cat);
            PutCatAway(cat);
        }
        wardrobe.ReturnCostumesOf(guid);
        if (gLastClickCatGUID == guid)
            (gLastClickCat, gLastClickCatGUID) = (null, 0);
    }

    /// <summary>Forgets the cats, their places and both tables when the town is left.</summary>
    public void ResetCatData()
    {
        gAllCatDataDic.Clear();
        ResetCatPlaces();
        foreach (var cat in gUserCatDic.Values.Where(cat => cat.Exists()))
            PutCatAway(cat);
        (gLastClickCat, gLastClickCatGUID) = (null, 0);
        gUserCatGUIDDic.Clear();
        gUserCatDic.Clear();
        gHouseCatDic.Clear();
    }

    // Besides what the town's cats are told on leaving, a cat forgets its walk and its places, so that the pool hands
    // it out clean to the next town or screen.
    static void PutCatAway(CharacterCat cat)
    {
        cat.DestroyPet();
        cat.StopRoutines();
        cat.StopMoveHold();
        cat.gIsBatchToField = false;
        cat.SpawnCatToField();
        ReturnToPool(cat);
        cat.UnequipAllAccessory();
    }

    static CharacterCat TakeCatFromPool() =>
        ObjectPoolManager.Instance.Pooling(eObjectPoolList.CAT, 0, null).Get<CharacterCat>()!;

    static void ReturnToPool(CharacterCat cat) => ObjectPoolManager.Instance.Retrieve(cat.Node, eObjectPoolList.CAT, 0);
}
