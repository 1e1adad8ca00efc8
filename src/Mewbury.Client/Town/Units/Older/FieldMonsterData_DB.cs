/*
 * Carries one monster record as unchecked public values. init clears the properties so that the
 * instance can take another record, and ToString prints those same properties; event_state stands
 * apart from both.
 */
namespace Mewbury.Client.Town;

/// <summary>A field monster of the earlier field design.</summary>
public sealed class FieldMonsterData_DB
{
    public int id { get; set; }
    public string? name { get; set; }
    public int type { get; set; }
    public int level { get; set; }
    public string? cont { get; set; }
    public string? image { get; set; }
    public int rwd_gold { get; set; }
    public int rwd_xp { get; set; }
    public int guard_time { get; set; }
    public int guard_gold { get; set; }
    public int guard_xp { get; set; }
    public int cashcomp { get; set; }
    public string? model_name { get; set; }
    public int hp { get; set; }
    public int atk { get; set; }
    public int def { get; set; }
    public int face_type { get; set; }
    public int body_type { get; set; }
    public int event_index { get; set; }
    /// <summary>
    /// Starts at -1, so a fresh record differs from one set to 0. It is a plain field that init
    /// leaves alone, so a reused instance keeps its last state until someone assigns it.
    /// </summary>
    public int event_state = -1;

    /// <summary>
    /// Strings go back to null, not to empty text, so readers must expect null after a reset.
    /// </summary>
    public void init()
    {
        id = type = level = rwd_gold = rwd_xp = 0;
        guard_time = guard_gold = guard_xp = cashcomp = hp = 0;
        atk = def = face_type = body_type = event_index = 0;
        name = cont = image = model_name = null;
    }

    public override string ToString() =>
        $"FieldMonsterData_DB [id={id}, name={name}, type={type}, level={level}, cont={cont}, image={image}, "
        + $"rwd_gold={rwd_gold}, rwd_xp={rwd_xp}, guard_time={guard_time}, guard_gold={guard_gold}, "
        + $"guard_xp={guard_xp}, cashcomp={cashcomp}, model_name={model_name}, hp={hp}, atk={atk}, def={def}, "
        + $"face_type={face_type}, body_type={body_type}, event_index={event_index}]";
}
