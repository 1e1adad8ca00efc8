/*
 * Holds one dungeon map entry with two material slots, each made of a number, a name and a value,
 * and does no checking of its own. init empties an instance for the next entry, and ToString lists
 * its content on one line.
 */
namespace Mewbury.Client.Town;

/// <summary>An entry of the dungeon map of the earlier field design.</summary>
public sealed class FieldDungeonMapData_DB
{
    public int index { get; set; }
    public int Dungeon { get; set; }
    public int kind { get; set; }
    public int senario { get; set; }
    public string? name { get; set; }
    public int lvl { get; set; }
    public int grade { get; set; }
    public int mtrl1 { get; set; }
    public string? mtrl1_name { get; set; }
    public int mtrl1_value { get; set; }
    public int mtrl2 { get; set; }
    public string? mtrl2_name { get; set; }
    public int mtrl2_value { get; set; }
    public string? image { get; set; }
    public int event_index { get; set; }

    /// <summary>
    /// Covers all fifteen properties, so afterwards the object matches a new one; a property added
    /// later needs a place here and in ToString.
    /// </summary>
    public void init()
    {
        index = Dungeon = kind = senario = lvl = 0;
        grade = mtrl1 = mtrl1_value = mtrl2 = mtrl2_value = 0;
        event_index = 0;
        name = mtrl1_name = mtrl2_name = image = null;
    }

    public override string ToString() =>
        $"FieldDungeonMapData_DB [index={index}, Dungeon={Dungeon}, kind={kind}, senario={senario}, "
        + $"name={name}, lvl={lvl}, grade={grade}, mtrl1={mtrl1}, mtrl1_name={mtrl1_name}, "
        + $"mtrl1_value={mtrl1_value}, mtrl2={mtrl2}, mtrl2_name={mtrl2_name}, mtrl2_value={mtrl2_value}, "
        + $"image={image}, event_index={event_index}]";
}
