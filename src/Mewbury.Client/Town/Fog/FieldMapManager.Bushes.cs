/*
 * Covers the blocks of areas that are not open yet with bush models, and takes those bushes away
 * once an area opens. TilemapsInfo walks the blocks and calls in here for each one:
 * Set_Map_Fog_To_Bush when the fog is built, Update_Map_Fog when an area changes. The children of
 * fogObjGroup are the record of which bushes are shown, so lookup by area, highlighting and
 * removal go through that node. SetFogObjectGroup therefore has to run before the first block is
 * covered.
 */
namespace Mewbury.Client.Town;

public partial class FieldMapManager
{
    /// <summary>Holds the bushes that are shown, in the order they were placed.</summary>
    public Node? fogObjGroup;
    public readonly List<FieldBushData> fieldBushList = [];
    public FieldBushData? cur_FieldBush;

    /// <summary>
    /// Built anew from the group's children on each read, so a caller holds a snapshot and may
    /// reparent bushes while looping; a missing or destroyed group gives an empty list.
    /// </summary>
    List<FieldBushObject> Bushes =>
        [
            .. (fogObjGroup.OrNull()?.Children ?? [])
                .Select(child => child.Get<FieldBushObject>())
                .OfType<FieldBushObject>(),
        ];

    public bool IsBushCreated() => c_TilemapsInfo.isBushCreated;

    public void IsBushCreated(bool value) => c_TilemapsInfo.isBushCreated = value;

    public void Generate_Fog() => c_TilemapsInfo.CoRunGenerateFog();

    public void Generate_Fog_Update(int area_index, int fog_value)
    {
        if (FieldFogData.IsFogInPlay)
            c_TilemapsInfo.GenerateAreaFog_Update(area_index, fog_value);
    }

    public void ShowFogBox(int area_index) => c_TilemapsInfo.ShowFogBox(area_index);

    public void SetFogObjectGroup()
    {
        if (fogObjGroup.Exists())
            return;
        fogObjGroup = new Node("FogObjects");
        fogObjGroup.KeptAcrossScenes = true;
    }

    public void ShowFogGroup(bool shown) => fogObjGroup.OrNull()?.SetActive(shown);

    /// <summary>
    /// Takes a grid row, which is the world z negated: a bush shown at world z -16 is looked up
    /// with row 16. The result is 0 when the list has no bush for that place.
    /// </summary>
    public int GetBushIndex(int x, int row) =>
        fieldBushList.Find(bush => bush.pos_x == x && bush.pos_z == row)?.bush_index ?? 0;

    /// <summary>Writes the area's fog into a block's corner, and covers the block while the area is not open.</summary>
    public void Set_Map_Fog_To_Bush(int x, int worldZ, int area_index, bool canReuse)
    {
        if (area_index < 1 || fieldFogData.Get_FieldArea(area_index) is not { } area)
            return;
        // TakeBush is tested last, so a bush is taken only for a block that needs one. A block
        // without a model, or whose model does not load, stays bare but still gets its fog value
        // below.
        if (
            area.fog_value < FogValue.Open
            && GetBushIndex(x, -worldZ) is >= 1 and var model
            && TakeBush(model, canReuse) is { } bush
        )
        {
            bush.Position = new(x, 0, worldZ);
            TownScenery.TurnForest(bush, x, -worldZ);
            var cover = bush.GetOrAdd<FieldBushObject>();
            cover.bush_arae_index = area_index;
            cover.ChangeShader(FieldBushObject.NormalLook);
            bush.SetParent(fogObjGroup);
            bush.SetActive(true);
        }
        Set_Map_ATT_FOG_value(x, -worldZ, area.fog_value);
    }

    static Node? TakeBush(int model, bool canReuse)
    {
        var resources = GameResManager.Instance;
        var name = FieldBushObject.ModelName(model);
        if (canReuse && resources.GetBushObject(name) is { } pooled)
            return pooled;
        var bush = resources.LoadObjectAssetBundle(e_ResourceType.BUSH, name)?.Instantiate();
        if (bush != null)
            resources.AddUsedBush(name, bush);
        return bush;
    }

    public void Update_Map_Fog(int x, int worldZ, int area_index)
    {
        if (area_index < 1 || fieldFogData.Get_FieldArea(area_index) is not { fog_value: >= FogValue.Unlockable } area)
            return;
        Set_Map_ATT_FOG_value(x, -worldZ, area.fog_value);
        if (area.fog_value != FogValue.Open)
            return;
        // The area's bushes all go at its first block, so its later blocks find none here. Leaving
        // the group is what drops them from later lookups.
        foreach (var bush in BushesOf(area_index))
        {
            bush.Node.SetParent(null);
            bush.Node.SetActive(false);
        }
    }

    public void Clear_Bush_Fog() => Bushes.ForEach(bush => bush.ChangeShader(FieldBushObject.NormalLook));

    public void Select_Bush_Fog(int area_index) => ShowSelectBush(area_index);

    public void ShowSelectBush(int area_index)
    {
        if (area_index >= 1)
            BushesOf(area_index).ForEach(bush => bush.ChangeShader(FieldBushObject.SelectedLook));
    }

    public Node? FieldBushObjectByAraeIndex(int area_index) => BushesOf(area_index).FirstOrDefault()?.Node;

    public void ShowAllBushGrid() =>
        Bushes
            .ConvertAll(bush => bush.Node.LocalPosition)
            .ForEach(at => FieldUnitGrid.Instance.MakeBushGrid(at.X, at.Y, at.Z));

    List<FieldBushObject> BushesOf(int area) => Bushes.FindAll(bush => bush.bush_arae_index == area);
}
