/*
 * Fills fieldFogData with the table of area rules and with the player's record of how far each
 * area is opened. That record can come from the server's list, a given text, an asset or an HTTP
 * call, and each route ends in AddPlayerAreas, which merges by area number. FillAreaTable and
 * TakeStoredAreas set their load flags even when fog is switched off and nothing was stored.
 */
namespace Mewbury.Client.Town;

public partial class FieldMapManager
{
    const string AreaTableKey = "fieldarea";
    const string PlayerAreasKey = "fog_area";
    const string PlayerAreasAsset = "user_fieldfog";
    const int FogRequestId = 101;

    /// <summary>Address of a development file server that hands out the player's areas.</summary>
    public string url = "";

    public void LoadFieldFogData()
    {
        Load_FieldFogArea_DB();
        if (StateManager.Instance.activeFog)
            LocalJsonCallManager.Instance.jsonLoadState = false;
    }

    public void Load_FieldFogArea_DB() => FillAreaTable(MapJson.AreaAsset("fieldfogdata"), AreaTableKey);

    public void Load_FieldFogArea_DB(string text) => FillAreaTable(text, "data", AreaTableKey);

    void FillAreaTable(string text, params string[] path)
    {
        // The first row gets key 1 even if its area_index is 7, so find an area with
        // Get_FieldFogArea_DB and not by key.
        if (StateManager.Instance.activeFog)
            fieldFogData._fieldFogArea_DB = MapJson
                .Read<FieldFogArea_DB>(text, path)
                .Index()
                .ToDictionary(row => row.Index + 1, row => row.Item);
        fieldFogData.load_Fog_DB = true;
    }

    /// <summary>Takes the server's list of open areas; all others start locked.</summary>
    public void LoadFieldFog_User(Reply reply)
    {
        fieldFogData._fieldAreaDic.Clear();
        fieldFogData.Clear_Doing_Unlock();
        AddPlayerAreas(
            Enumerable.Range(1, GetCurrentMapAreaCount()).Select(number => new FieldArea { area_number = number })
        );
        // With five areas on the map and a reply of 2 and 4, records 1 to 5 exist by now and 2 and
        // 4 are opened. Set_FieldArea changes only a record that exists, so a 6 would have no
        // effect.
        foreach (var open in reply.Data)
            fieldFogData.Set_FieldArea(open.Int, FogValue.Open);
        fieldFogData.load_Fog_UserData = true;
    }

    public void LoadFieldFog_User(string text) =>
        TakeStoredAreas(MapJson.Read<FieldArea>(text, "data", PlayerAreasKey));

    public void LoadFieldFog_User() =>
        TakeStoredAreas(MapJson.Read<FieldArea>(MapJson.Asset(PlayerAreasAsset), PlayerAreasKey));

    public void LoadFieldFog_User_NEW() =>
        TakeStoredAreas(
            MapJson
                .Read<Dictionary<string, FieldArea[]>>(MapJson.Asset(PlayerAreasAsset))
                .SelectMany(map => map.GetValueOrDefault(PlayerAreasKey, []))
        );

    public void LoadFieldFog() => Run(FetchAreas());

    IEnumerator FetchAreas()
    {
        var call = HttpCall.Get(url);
        yield return call;
        OnHttpRequest_FOG(FogRequestId, call);
    }

    public void OnHttpRequest_FOG(int id, HttpCall response)
    {
        // A failed call leaves the records and the fog as they were.
        if (id != FogRequestId || response.Error != null)
            return;
        AddPlayerAreas(MapJson.Read<FieldArea>(response.Text, PlayerAreasKey));
        Generate_Fog();
    }

    void TakeStoredAreas(IEnumerable<FieldArea> areas)
    {
        if (StateManager.Instance.activeFog)
            AddPlayerAreas(areas);
        fieldFogData.load_Fog_UserData = true;
    }

    /// <summary>
    /// Clears nothing: a repeated number replaces the earlier record and other areas stay, so a
    /// caller that needs a fresh start empties the dictionary first.
    /// </summary>
    void AddPlayerAreas(IEnumerable<FieldArea> areas)
    {
        (fieldFogData.episode, fieldFogData.area_count) = (
            UserDataManager.Instance.CurrentMap,
            GetCurrentMapAreaCount()
        );
        foreach (var area in areas)
            fieldFogData._fieldAreaDic[area.area_number] = area;
    }
}
