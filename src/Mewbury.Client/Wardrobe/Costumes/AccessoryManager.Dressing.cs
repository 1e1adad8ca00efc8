namespace Mewbury.Client.Characters;

using static eAccessoryEquipType;

// Who wears what, and the dressing of cat models: the player's town cats with what they own and record, and every other
// model (screens, stories, dialogues) with table rows alone.
public partial class AccessoryManager
{
    const int UiLayer = Layers.UI;

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>Notes the costumes of a cat's roster entry without dressing it.</summary>
    public void HeroAccessoryCheck(CharacterCat cat, int catGUID, List<int> guids)
    {
        foreach (int guid in guids.Where(guid => guid != 0))
        {
            gEquipAcceDic[guid] = cat;
            AddWorn(cat, guid);
        }
    }

    public void LoadEquipAccessory(CharacterCat cat)
    {
        foreach (int guid in (gCatEquipAcceListDic.GetValueOrDefault(cat) ?? []).Where(guid => guid != 0).ToList())
            LoadEquipAccessory(guid, cat, true);
    }

    /// <summary>Dresses a cat with one of the player's costumes, and records it.</summary>
    public void LoadEquipAccessory(int guid, CharacterCat cat, bool isEnvTool)
    {
        var (_, row) = Owned(guid);
        Dress(cat, row, isEnvTool);
        gEquipAcceDic[guid] = cat;
        AddWorn(cat, guid);
        MarkPortrait(cat, row);
    }

    /// <summary>Equips, removes or moves a costume on the client, and tells the server.</summary>
    public void EquipCatAccessory(
        eEquipCatCostumeType type,
        int acceGUID,
        int equipCatGUID,
        int prevCatGUID,
        eEquipCatCostumeCallType callType
    )
    {
        var (record, row) = Owned(acceGUID);
        if (User.gUserCatDic.GetValueOrDefault(equipCatGUID).OrNull() is not { } target)
        {
            Debug.Log($"EquipCat is NULL!! check UserCatDic : {equipCatGUID}");
            return;
        }
        var (newCat, previousCat) = (0, 0);
        switch (type)
        {
            case eEquipCatCostumeType.EQUIP:
                EquipCatAccessory(record, row, target, equipCatGUID);
                newCat = equipCatGUID;
                break;
            case eEquipCatCostumeType.UNEQUIP:
                UnEquipCatAccessory(record, row, target, equipCatGUID);
                previousCat = equipCatGUID;
                break;
            case eEquipCatCostumeType.CHANGE:
                if (User.gUserCatDic.GetValueOrDefault(prevCatGUID).OrNull() is { } wearer)
                    UnEquipCatAccessory(record, row, wearer, prevCatGUID);
                EquipCatAccessory(gAcceDBDataDic.GetValueOrDefault(acceGUID), row, target, equipCatGUID);
                (newCat, previousCat) = (equipCatGUID, prevCatGUID);
                break;
        }
        Server.DBSend_EquipCatCostume(acceGUID, newCat, previousCat, callType);
    }

    /// <summary>Puts a costume on a cat, taking off whatever the cat wore in the same slot.</summary>
    public void EquipCatAccessory(sAccessoryDBData record, sAccessoryData row, CharacterCat cat, int catGUID)
    {
        if (gCatEquipAcceListDic.TryGetValue(cat, out var worn))
        {
            int same = worn.FirstOrDefault(guid =>
                guid != 0 && Owned(guid).Row.accessoryEquipType == row.accessoryEquipType
            );
            if (same != 0)
                UnEquipCatAccessory(gAcceDBDataDic.GetValueOrDefault(same), Owned(same).Row, cat, catGUID);
        }
        Dress(cat, row, true);
        gEquipAcceDic[record.guid] = cat;
        var list = ListOf(cat);
        if (list.Contains(record.guid))
        {
            Debug.Log($"Already Exist Acce GUID : {record.guid}");
            return;
        }
        list.Add(record.guid);
        StoreAcceDBData(gAcceDBDataDic.GetValueOrDefault(record.guid, record) with { equipCatGUID = catGUID });
        WriteWorn(catGUID, (int)row.accessoryEquipType, record.guid);
        MarkPortrait(cat, row);
    }

    /// <summary>Takes a costume off a cat.</summary>
    public void UnEquipCatAccessory(sAccessoryDBData record, sAccessoryData row, CharacterCat cat, int catGUID)
    {
        if (!gEquipAcceDic.ContainsKey(record.guid) || !gCatEquipAcceListDic.TryGetValue(cat, out var worn))
        {
            Debug.Log($"Cannot Equip! Key not exist : {record.guid}");
            return;
        }
        gEquipAcceDic.Remove(record.guid);
        cat.UnequipAccessory(row.accessoryEquipType);
        worn.Remove(record.guid);
        var hero = User.GetUserHeroDataByUserIndex(catGUID);
        int position = (hero.own_AccessoryList ?? []).IndexOf(record.guid);
        if (position >= 0)
            WriteWorn(catGUID, position, 0);
        StoreAcceDBData(gAcceDBDataDic.GetValueOrDefault(record.guid, record) with { equipCatGUID = 0 });
        MarkPortrait(cat, row);
    }

    public void UnequipAllAccessory(CharacterCat cat)
    {
        cat.UnequipAllAccessory();
        foreach (var guid in gEquipAcceDic.Where(entry => entry.Value == cat).Select(entry => entry.Key).ToList())
            gEquipAcceDic.Remove(guid);
        gCatEquipAcceListDic[cat] = [];
    }

    /// <summary>A cat given up as material leaves its costumes behind, unmarked and unworn.</summary>
    public void UnEquipMaterialCatAccessory(int catGUID)
    {
        if (User.gUserCatDic.GetValueOrDefault(catGUID).OrNull() is not { } cat)
        {
            Debug.Log("Guid List Error!!");
            return;
        }
        if (!gCatEquipAcceListDic.Remove(cat, out var worn))
        {
            Debug.Log("cat error!!");
            return;
        }
        foreach (int guid in worn)
        {
            RemoveNewEquipGUID(guid);
            gEquipAcceDic.Remove(guid);
        }
    }

    /// <summary>The costumes that a cat wore are back in the wardrobe, worn by nobody, once the cat has left.</summary>
    public void ReturnCostumesOf(int catGUID)
    {
        foreach (var record in gAcceDBDataDic.Values.Where(record => record.equipCatGUID == catGUID).ToList())
        {
            gEquipAcceDic.Remove(record.guid);
            StoreAcceDBData(record with { equipCatGUID = 0 });
        }
    }

    public void LocalEquipAccessory(CharacterCat cat, int acceIndex) =>
        LocalEquipAccessory(cat, AllAcceDataDic.GetValueOrDefault(acceIndex));

    /// <summary>Dresses a model with a row; nothing is recorded.</summary>
    public void LocalEquipAccessory(CharacterCat cat, sAccessoryData row) => Dress(cat, row, false);

    public void EquipAcceStoryCat(int catStoryIdx, int accIdx)
    {
        if (StoryCat(catStoryIdx) is { } cat)
            LocalEquipAccessory(cat, accIdx);
    }

    public void UnequipAcceStoryCat(int catStoryIdx) => StoryCat(catStoryIdx)?.UnequipAllAccessory();

    /// <summary>Dresses a dialogue or stage model with one part of its appearance; 0 is no part.</summary>
    public void EquippingAppearancePartsByType(
        CharacterCat cat,
        int partsNumber,
        Node? heroModel,
        FieldConvData_DB.Appearance? appearance
    )
    {
        if (partsNumber == 0)
            return;
        var row = accessoryData = AllAcceDataDic.GetValueOrDefault(partsNumber);
        if (row.accessoryEquipType == BODY)
        {
            DressBody(cat, row);
            return;
        }
        var costume = Make(row);
        if (costume is null)
            return;
        if (row.accessoryEquipType == VEHICLE && appearance is not null)
            Place(costume.Node, appearance.ride.position, appearance.ride.rotationY, appearance.ride.scale);
        costume.Set(cat, row);
        if (row.accessoryEquipType == PET)
        {
            costume.Node.SetTreeLayer(UiLayer);
            costume.Node.SetParent(heroModel);
            costume.Node.LocalPosition = Vector3.Zero;
            if (appearance is not null)
                Place(costume.Node, appearance.pet.position, appearance.pet.rotationY, appearance.pet.scale);
        }
        if (cat.Node.Layer == UiLayer)
            costume.SetAcceAmbient(0);
    }

    /// <summary>The hat, face, body and accessory go on as they are; the ride and the pet take the appearance's places.</summary>
    public void EquipAllAppearanceParts(CharacterCat cat, FieldConvData_DB.Appearance appearance, Node? heroModel)
    {
        var parts = appearance.parts;
        foreach (int part in new[] { parts.hat, parts.face, parts.body, parts.accessory })
            EquippingAppearancePartsByType(cat, part, heroModel, null);
        EquippingAppearancePartsByType(cat, parts.ride, heroModel, appearance);
        EquippingAppearancePartsByType(cat, parts.pet, heroModel, appearance);
    }

    /// <summary>Gives one model new copies of what another wears in the listed slots.</summary>
    public void CopyCatAccessroy(CharacterCat toCat, CharacterCat fromCat, List<eAccessoryEquipType> slots)
    {
        foreach (var slot in slots)
        {
            if (slot == BODY && fromCat.EquipBodyIdx != CharacterCat.NoBodyCostume)
                DressBody(toCat, AllAcceDataDic.GetValueOrDefault(fromCat.EquipBodyIdx));
            else if (slot != BODY && fromCat.Worn(slot) is { } worn)
                Make(worn.gAccessoryData)?.Set(toCat, worn.gAccessoryData);
        }
        if (!fromCat.gCatEnvTool.Exists())
            return;
        toCat.RemoveAccEnvTool();
        toCat.ReMakeCatEnvToolAcc();
    }

    /// <summary>The step that every dressing shares: a body texture, or a new costume object handed to the cat.</summary>
    void Dress(CharacterCat cat, sAccessoryData row, bool withEnvTool)
    {
        if (row.accessoryEquipType == BODY)
        {
            DressBody(cat, row);
            return;
        }
        var costume = Make(row);
        costume?.Set(cat, row);
        if (costume is not null && withEnvTool && row.accessoryEquipType == ACCESSORY && row.envType > 0)
            cat.MakeCatEnvToolAcc(costume, false);
    }

    static void DressBody(CharacterCat cat, sAccessoryData row)
    {
        if (GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.CHARACTER, row.prefabName) is { } texture)
            cat.EquipBodyTex(texture, row);
    }

    static CatAccessory? Make(sAccessoryData row)
    {
        if (string.IsNullOrEmpty(row.prefabName))
            return null;
        var template = GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.CHARACTER, row.prefabName);
        return template?.Instantiate().Get<CatAccessory>();
    }

    static void Place(Node costume, Vector3 position, float rotationY, float scale)
    {
        costume.LocalPosition = position;
        costume.LocalEuler = new(0, rotationY, 0);
        costume.LocalScale = new(scale);
    }

    void AddWorn(CharacterCat cat, int guid)
    {
        var list = ListOf(cat);
        if (!list.Contains(guid))
            list.Add(guid);
    }

    List<int> ListOf(CharacterCat cat) =>
        gCatEquipAcceListDic.TryGetValue(cat, out var list) ? list : gCatEquipAcceListDic[cat] = [];

    /// <summary>Writes one entry of a cat's worn list into the player's record of the cat.</summary>
    static void WriteWorn(int catGUID, int position, int guid) =>
        User.ChangeHero(
            catGUID,
            hero =>
            {
                var worn = new List<int>(hero.own_AccessoryList ?? []);
                while (worn.Count <= position)
                    worn.Add(0);
                worn[position] = guid;
                return hero with { own_AccessoryList = worn };
            }
        );

    /// <summary>What a cat wears on its head, face, body and paws shows in its portrait; vehicles and pets do not.</summary>
    static void MarkPortrait(CharacterCat cat, sAccessoryData row)
    {
        if (row.accessoryEquipType <= ACCESSORY && User.gUserCatGUIDDic.TryGetValue(cat, out int catGuid))
            GameDataManager.Instance.PortraitCatAcceChanged(catGuid);
    }

    static CharacterCat? StoryCat(int catStoryIdx)
    {
        if (FieldAniManager.Instance.gFieldAniCatDic.TryGetValue(catStoryIdx, out var cat))
            return cat;
        Debug.Log($"CatIdx In Story doesn't have : {catStoryIdx}");
        return null;
    }
}
