namespace Mewbury.Client.Town;

/// <summary>A single piece of scenery on the map, with its table row when it has one.</summary>
public class FieldNature
{
    public FieldNature_S nature_s = new();
    public FieldNature_DB? nature_db;

    public void init() => (nature_s, nature_db) = (new(), null);

    public override string ToString() => nature_s.ToString();
}

/// <summary>A kind of scenery and its model.</summary>
public class FieldNature_DB
{
    public int index;
    public string? model_name;

    public void init() => (index, model_name) = (0, null);
}

/// <summary>Where a piece of scenery stands and how much ground it takes.</summary>
public class FieldNature_S
{
    public int local_guid;
    public int nature_index;
    public int nature_type;
    public int base_size_type;
    public int unit_size_type;
    public int pos_x;
    public int pos_z;
    public double pos_height;

    public void init() => local_guid = nature_index = nature_type = base_size_type = unit_size_type = 0;

    public override string ToString() => $"FieldNature [local_guid={local_guid}, nature_index={nature_index}]";
}

/// <summary>Ties a scenery model to its record.</summary>
public class FieldNatureObject : Component
{
    public int local_guid;
    public int nature_index;
    public int nature_type;
    public int base_size_type;
    public int unit_size_type;
}
