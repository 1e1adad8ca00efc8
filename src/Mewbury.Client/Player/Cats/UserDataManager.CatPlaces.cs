/*
 * Keeps track of the cat places in the town and finds the one a cat uses or a free one it could
 * take. AddCatPlaceBaseDBDic and RemoveCatPlaceBaseDBDic keep the base dictionary and the three
 * kind dictionaries in step, so places should enter and leave through them. SetAllPlaceData fills
 * separate tables of place rows, which the lookups here do not consult. Searches for a cat's place
 * go by its roster id, and free places are drawn at random by RandomFreePlace. ResetCatPlaces
 * empties the tables and the places together.
 */
namespace Mewbury.Client.Player;

// The places where cats work, rest, live and store goods, keyed by the number of their unit's guid.
public partial class UserDataManager
{
    /// <summary>
    /// Also serves as the answer for a missing entry, so an absent house and an empty one look
    /// alike.
    /// </summary>
    const int NoCat = -1;

    /// <summary>The roster id of the cat living in each house.</summary>
    public Dictionary<int, int> gHouseCatDic = [];
    public Dictionary<int, CatWorkPlaceBase> gCatPlaceBaseDBDic = [];
    public Dictionary<int, CatWorkPlace> gCatWorkPlaceDBDic = [];
    public Dictionary<int, CatRestPlace> gCatRestPlaceDBDic = [];
    public Dictionary<int, CatHousePlace> gCatHousePlaceDBDic = [];

    // The place table: every row by its index, and the rows of each kind by their place.
    public Dictionary<int, sCatWorkPlaceData> gAllCatPlaceDataDic = [];
    public Dictionary<int, sCatWorkPlaceData> gAllCatWorkPlaceDataDic = [];
    public Dictionary<int, sCatWorkPlaceData> gAllCatRestPlaceDataDic = [];
    public Dictionary<int, sCatWorkPlaceData> gAllCatWarePlaceDataDic = [];
    public Dictionary<int, sCatWorkPlaceData> gAllCatHousePlaceDataDic = [];

    /// <summary>
    /// These properties hand out the dictionaries themselves, so a change made through them changes
    /// the fields.
    /// </summary>
    public Dictionary<int, int> HouseCatDic => gHouseCatDic;
    public Dictionary<int, CatWorkPlaceBase> CatPlaceBaseDBDic => gCatPlaceBaseDBDic;
    public Dictionary<int, CatWorkPlace> CatWorkPlaceDBDic => gCatWorkPlaceDBDic;
    public Dictionary<int, CatRestPlace> CatRestPlaceDBDic => gCatRestPlaceDBDic;
    public Dictionary<int, CatHousePlace> CatHousePlaceDBDic => gCatHousePlaceDBDic;
    public Dictionary<int, sCatWorkPlaceData> AllCatPlaceDataDic => gAllCatPlaceDataDic;
    public Dictionary<int, sCatWorkPlaceData> AllCatWorkPlaceDataDic => gAllCatWorkPlaceDataDic;
    public Dictionary<int, sCatWorkPlaceData> AllCatRestPlaceDataDic => gAllCatRestPlaceDataDic;
    public Dictionary<int, sCatWorkPlaceData> AllCatWarePlaceDataDic => gAllCatWarePlaceDataDic;
    public Dictionary<int, sCatWorkPlaceData> AllCatHousePlaceDataDic => gAllCatHousePlaceDataDic;

    /// <summary>In the order of the place types.</summary>
    Dictionary<int, sCatWorkPlaceData>[] PlaceRowsByType =>
        [gAllCatWorkPlaceDataDic, gAllCatRestPlaceDataDic, gAllCatWarePlaceDataDic, gAllCatHousePlaceDataDic];

    /// <summary>Of two rows with one key, the first stays.</summary>
    public void SetAllPlaceData(List<sCatWorkPlaceData> _dataList)
    {
        foreach (var row in _dataList)
        {
            gAllCatPlaceDataDic.TryAdd(row.index, row);
            // The type's number picks the table, so 2 picks the ware rows. A number outside 0 to 3
            // picks none, and the row stays in the overall table alone.
            PlaceRowsByType.ElementAtOrDefault((int)row.placeType)?.TryAdd(row.placeIdx, row);
        }
    }

    public void AddCatPlaceBaseDBDic(int _guid, CatWorkPlaceBase _placeBase)
    {
        // A guid already present keeps its first place, and the kind dictionaries are left alone;
        // to replace a place, remove it first.
        if (!gCatPlaceBaseDBDic.TryAdd(_guid, _placeBase))
            return;
        if (_placeBase is CatWorkPlace work)
            gCatWorkPlaceDBDic[_guid] = work;
        else if (_placeBase is CatRestPlace rest)
            gCatRestPlaceDBDic[_guid] = rest;
        else if (_placeBase is CatHousePlace house)
            gCatHousePlaceDBDic[_guid] = house;
    }

    public void RemoveCatPlaceBaseDBDic(int _guid)
    {
        gCatPlaceBaseDBDic.Remove(_guid);
        gCatWorkPlaceDBDic.Remove(_guid);
        gCatRestPlaceDBDic.Remove(_guid);
        gCatHousePlaceDBDic.Remove(_guid);
    }

    public CatWorkPlace? GetWorkPlaceByCat(int _guid) =>
        gCatWorkPlaceDBDic.GetValueOrDefault(GetWorkPlaceGuidByCatG(_guid));

    public CatWorkPlace? GetFieldCatWorkPlace(CharacterCat _cat) => GetWorkPlaceByCat(RosterIdOf(_cat));

    /// <summary>The guid of the unit at which a cat works, or -1.</summary>
    public int GetWorkPlaceGuidByCatG(int _guid) => UnitGuidWhere(unit => unit.CheckFieldUnitByGuid(_guid));

    /// <summary>
    /// Asks the field units which house holds the cat, whereas GetFieldCatHousePlace searches
    /// gHouseCatDic.
    /// </summary>
    public CatHousePlace? GetHousePlaceByCat(int _guid) =>
        gCatHousePlaceDBDic.GetValueOrDefault(UnitGuidWhere(unit => unit.CheckFieldHouseByGuid(_guid)));

    /// <summary>
    /// Searches the houses by value: if gHouseCatDic maps house 40 to cat 7, the cat with roster id
    /// 7 gets place 40, or null when no place is registered under 40.
    /// </summary>
    public CatHousePlace? GetFieldCatHousePlace(CharacterCat _cat) =>
        gHouseCatDic
            .Where(home => home.Value == RosterIdOf(_cat))
            .Select(home => gCatHousePlaceDBDic.GetValueOrDefault(home.Key))
            .FirstOrDefault();

    public bool IsSettedCatInHouse(int _houseGUID) => gHouseCatDic.GetValueOrDefault(_houseGUID, NoCat) != NoCat;

    public CharacterCat? GetHouseCatByHouseIdx(int _houseGUID) =>
        gUserCatDic.GetValueOrDefault(gHouseCatDic.GetValueOrDefault(_houseGUID, NoCat));

    public CatRestPlace? GetFieldCatRestPlace() => RandomFreePlace(gCatRestPlaceDBDic, idleUnitsOnly: false);

    public CatWorkPlace? GetCanUseWorkPlace() => RandomFreePlace(gCatWorkPlaceDBDic, idleUnitsOnly: false);

    public CatRestPlace? GetCanUseRestPlace() => RandomFreePlace(gCatRestPlaceDBDic, idleUnitsOnly: true);

    public CatHousePlace? GetCanUseHousePlace() => RandomFreePlace(gCatHousePlaceDBDic, idleUnitsOnly: true);

    /// <summary>
    /// Goes by the storage unit's node rather than by the place dictionaries, and gives null when
    /// there is no such unit.
    /// </summary>
    public CatWarePlace? GetFieldCatWarePlace() =>
        ObjectOf(Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_STORAGE))?.Node.Get<CatWarePlace>();

    public CatWarePlace? GetCanUseWarePlace() => GetFieldCatWarePlace();

    int RosterIdOf(CharacterCat cat) => gUserCatGUIDDic.GetValueOrDefault(cat, NoCat);

    /// <summary>
    /// Find gives null when no unit matches, and TryParse turns that, or a guid that is not a
    /// number, into -1; a guid of "120" gives 120.
    /// </summary>
    static int UnitGuidWhere(Predicate<FieldUnit> match) =>
        int.TryParse(Units._fieldUnitList.Find(match)?.guid, out var guid) ? guid : -1;

    static T? RandomFreePlace<T>(Dictionary<int, T> places, bool idleUnitsOnly)
        where T : CatWorkPlaceBase
    {
        // idleUnitsOnly adds a second condition to being unused: the unit's product state must be
        // 0. With no place left the result is null.
        var free = places
            .Where(place =>
                !place.Value.gIsCatUsing && (!idleUnitsOnly || Units.GetFieldUnitProductState(place.Key) == 0)
            )
            .ToList();
        return free.Count == 0 ? null : free[Dice.Range(0, free.Count)].Value;
    }

    void ResetCatPlaces()
    {
        gAllCatPlaceDataDic.Clear();
        Array.ForEach(PlaceRowsByType, rows => rows.Clear());
        // Walks a copy, since each pass takes an entry out of the dictionary itself.
        foreach (var (guid, place) in gCatPlaceBaseDBDic.ToList())
        {
            place.ResetData();
            RemoveCatPlaceBaseDBDic(guid);
        }
    }
}
