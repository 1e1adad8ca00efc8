namespace Mewbury.Client.Town;

/// <summary>A producer on the mastery screen, with its place in the list.</summary>
public record struct s_FieldUnitMasteryData(FieldUnit fUnit, int masterySortNum);

/// <summary>The units that a lab starts to help at one of its levels.</summary>
public record struct s_LabLevelGroupUnit(int level, int group, List<int> unitList);

/// <summary>Something that a new player level unlocks.</summary>
public struct s_StructNameInfo
{
    /// <summary>0 for a building, anything else for an item.</summary>
    public int str_type;
    public string str_tex_name;
    public bool str_new;
    public string str_name;
    public string str_desc;
}
