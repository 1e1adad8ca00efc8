/*
 * Loads the map's scenery, stands models on the ground and marks the cells they take.
 * LoadNatureListFromJson needs the rows of fieldNature_DB in place, since a record without a row
 * or model name is listed but gets no model. MakeFieldNatureMapAtt is a separate pass over
 * fieldNatureList and has to be repeated after a grid reset, which turns the cells back to plain
 * ground.
 */
namespace Mewbury.Client.Town;

public partial class FieldMapManager
{
    const string NatureKey = "fieldnature";

    public List<FieldNature> fieldNatureList = [];
    public Dictionary<int, FieldNature_DB> fieldNature_DB = [];
    public FieldNature? cur_FieldNature;

    /// <summary>
    /// Matches the row's own index field, not the dictionary key; null when no row has it.
    /// </summary>
    public FieldNature_DB? GetFieldNature_DB(int index) =>
        fieldNature_DB.Values.FirstOrDefault(row => row.index == index);

    public bool LoadNatureListFromJson()
    {
        foreach (var record in MapJson.Read<FieldNature_S>(MapJson.Asset("nature_map"), NatureKey))
        {
            record.local_guid = GuidManager.Instance.GetLocalGuid();
            if (AddNature(record).nature_db?.model_name is { } model)
                PlaceNature(record, model);
        }
        return true;
    }

    public void MakeFieldNatureMapAtt()
    {
        foreach (var nature in fieldNatureList)
        {
            cur_FieldNature = nature;
            var record = nature.nature_s;
            // Size 0 takes no ground; without the test FixedShape would make it three by three.
            // The base size clears buildable, the unit size below clears walkable.
            if (record.base_size_type > 0)
                FieldAreaData.Set_Field_Base_Size(record.base_size_type, record.pos_x, record.pos_z, false);
            if (record.unit_size_type > 0)
                FieldAreaData.Set_Field_Build_Size(record.unit_size_type, 0, record.pos_x, record.pos_z, false);
        }
    }

    FieldNature AddNature(FieldNature_S record)
    {
        cur_FieldNature = new() { nature_s = record, nature_db = GetFieldNature_DB(record.nature_index) };
        fieldNatureList.Add(cur_FieldNature);
        return cur_FieldNature;
    }

    static void PlaceNature(FieldNature_S record, string modelName)
    {
        if (
            GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.NATURE, modelName)?.Instantiate()
            is not { } model
        )
            return;
        // Rows run towards negative z in the world: column 12, row 7 stands at (12, 0, -7).
        model.Position = new(record.pos_x, 0, -record.pos_z);
        var nature = model.GetOrAdd<FieldNatureObject>();
        (nature.local_guid, nature.nature_index, nature.nature_type) = (
            record.local_guid,
            record.nature_index,
            record.nature_type
        );
        (nature.base_size_type, nature.unit_size_type) = (record.base_size_type, record.unit_size_type);
    }
}
