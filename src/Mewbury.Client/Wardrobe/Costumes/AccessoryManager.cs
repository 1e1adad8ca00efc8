namespace Mewbury.Client.Characters;

/// <summary>
/// The costumes: the table of kinds, the recipes and lamps, the costumes the player owns, who wears which, the marks of
/// new ones and the crafting bookmarks. Screens change owned costumes only through this manager.
/// </summary>
public partial class AccessoryManager
{
    const string LinePath = "Zir/line_normal";

    /// <summary>The owned costumes of the town load have arrived; the load dresses the cats next.</summary>
    public bool gIsLoadMyAcce;

    /// <summary>A costume came as a reward and the owned costumes have not been asked for since.</summary>
    public bool gIsAcquireAcce;

    /// <summary>A growth or evolution was sent since the inventory last opened, so its list may be stale.</summary>
    public bool gIsAcceChagnedOnCostumeMain;

    public Dictionary<int, sAccessoryDBData> gAcceDBDataDic = [];
    public Dictionary<CharacterCat, List<int>> gCatEquipAcceListDic = [];
    public Dictionary<int, CharacterCat> gEquipAcceDic = [];
    public Dictionary<eAccessoryEquipType, List<int>> gNewEquipDic = [];
    public List<int> gAcceMakeBookMarkList = [];

    /// <summary>Changed or new owned costumes, waiting to be merged into <see cref="gAcceDBDataDic"/>.</summary>
    public List<sAccessoryDBData> gSetAcceDBList = [];

    /// <summary>The string that balloon pets hang from.</summary>
    public Template? gLineNormal;

    /// <summary>The row last dressed onto a dialogue or stage model.</summary>
    public sAccessoryData accessoryData;

    public Dictionary<int, sAccessoryDBData> AcceDBDataDic => gAcceDBDataDic;
    public Dictionary<CharacterCat, List<int>> CatEquipAcceListDic => gCatEquipAcceListDic;
    public Dictionary<int, CharacterCat> EquipAcceDic => gEquipAcceDic;
    public Dictionary<eAccessoryEquipType, List<int>> NewEquipDic => gNewEquipDic;
    public Dictionary<int, sLampData> AllLampDataDic => gAllLampDataDic;
    public List<int> AcceMakeBookMarkList => gAcceMakeBookMarkList;
    public Template? LineNormal => gLineNormal;

    /// <summary>The main screen marks costumes while any slot has a new one.</summary>
    public bool HasNewEquipMarks => gNewEquipDic.Count > 0;

    public Dictionary<int, sAccessoryMakeData> AllAcceMakeDataDic
    {
        get
        {
            if (gAllAcceMakeDataDic.Count == 0)
                LocalJsonCallManager.Instance.GetCatAccessoryMakeData();
            return gAllAcceMakeDataDic;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        gLineNormal ??= Assets.Find<Template>(LinePath);
    }

    /// <summary>Merges the staged records into the owned costumes, each under its guid.</summary>
    public void SetAcceDBDic()
    {
        foreach (var record in gSetAcceDBList)
            gAcceDBDataDic[record.guid] = record;
        gSetAcceDBList.Clear();
    }

    public void AddAcceDBDataDic(int guid, sAccessoryDBData record) => gAcceDBDataDic[guid] = record;

    /// <summary>Stages one record and merges it at once.</summary>
    public void StoreAcceDBData(sAccessoryDBData record)
    {
        gSetAcceDBList.Add(record);
        SetAcceDBDic();
    }

    public bool IsThisAcceUsing(int guid) => gEquipAcceDic.ContainsKey(guid);

    /// <summary>The owned costume of a guid with its table row; all zero where either is missing.</summary>
    public (sAccessoryDBData Record, sAccessoryData Row) Owned(int guid)
    {
        var record = gAcceDBDataDic.GetValueOrDefault(guid);
        return (record, AllAcceDataDic.GetValueOrDefault(record.jsonIdx));
    }

    public eAccessoryEquipType SlotOf(sAccessoryDBData record) =>
        AllAcceDataDic.GetValueOrDefault(record.jsonIdx).accessoryEquipType;

    /// <summary>Marks costumes of a slot as new; a slot without marks takes the list as it is.</summary>
    public void AddNewAcceDBDic(eAccessoryEquipType slot, List<int> guids)
    {
        if (gNewEquipDic.TryGetValue(slot, out var marked))
            marked.AddRange(guids.Distinct().Where(guid => !marked.Contains(guid)));
        else
            gNewEquipDic[slot] = guids;
        UIMain.Existing?.SetMoreState();
        UIMain.Existing?.CheckCostumeNewMark();
    }

    public void RemoveNewAcceDBDic(eAccessoryEquipType slot) => gNewEquipDic.Remove(slot);

    public void RemoveNewEquipGUID(int guid)
    {
        if (
            gAcceDBDataDic.TryGetValue(guid, out var record) && gNewEquipDic.TryGetValue(SlotOf(record), out var marked)
        )
            marked.Remove(guid);
    }

    public void ModifyAcceMakeBookMarkList(int idx, bool isAdd)
    {
        if (isAdd && !gAcceMakeBookMarkList.Contains(idx))
            gAcceMakeBookMarkList.Add(idx);
        else if (!isAdd)
            gAcceMakeBookMarkList.Remove(idx);
    }

    /// <summary>Forgets the tables and whatever was owned or worn; the marks of new costumes stay.</summary>
    public void ResetAccessory()
    {
        gAllAcceDataDic.Clear();
        gAllLampDataDic.Clear();
        gAcceDBDataDic.Clear();
        gCatEquipAcceListDic.Clear();
        gEquipAcceDic.Clear();
        gAcceMakeBookMarkList.Clear();
        gAllAcceMakeDataDic.Clear();
        gSetAcceDBList.Clear();
    }
}
