/*
 * Holds one hero record as unchecked settable properties; init brings a used instance back to the
 * zeros and nulls of a new one, and ToString prints the same ten properties.
 */
namespace Mewbury.Client.Town;

/// <summary>A field hero of the earlier field design.</summary>
public sealed class FieldHeroData_DB
{
    public int id { get; set; }
    public int occupations { get; set; }
    public int job { get; set; }
    public string? name { get; set; }
    public string? model_name { get; set; }
    public int grade { get; set; }
    public int upgrade_lv { get; set; }
    public int evolution_job { get; set; }
    public int face_type { get; set; }
    public int body_type { get; set; }

    /// <summary>
    /// Changes this object in place, so every holder of the reference sees the cleared hero.
    /// </summary>
    public void init()
    {
        id = occupations = job = grade = upgrade_lv = 0;
        evolution_job = face_type = body_type = 0;
        name = model_name = null;
    }

    public override string ToString() =>
        $"FieldHeroData_DB [id={id}, occupations={occupations}, job={job}, name={name}, "
        + $"model_name={model_name}, grade={grade}, upgrade_lv={upgrade_lv}, evolution_job={evolution_job}, "
        + $"face_type={face_type}, body_type={body_type}]";
}
