/*
 * Describes an evening event in a friend's town, with its visitors, its gold and its map cells.
 * The event record nests a list of visitors, one reward record and a starting cell. A cell is a
 * pair of whole numbers that gives a world position on request, and a regen position adds a number
 * and a flag to such a cell. These are structs, so assignment copies the fields, but the copies
 * share the same lists and arrays.
 */
namespace Mewbury.Client.Data;

/// <summary>An evening event in a friend's town.</summary>
public struct s_NightActionData
{
    // csharpier-ignore-start
    public int night_action_index;
    public int night_action_type;
    public int night_action_level;
    public int charPopCount;
    public string night_action_title;
    public string night_action_icon;
    public s_FieldPosition action_start_position;
    public string interact_string;
    public string night_action_subject;
    public string night_action_actiontext;
    /// <summary>
    /// The key differs from the field's name, so renaming the field must leave the key text alone.
    /// </summary>
    [Key("monster_defeat_value")] public List<int> levelActionTimeList;
    [Key("rotate")] public List<int> rotateList;
    [Key("get_key")] public List<int> getKeyList;
    public string hit_model_eff;
    public string hit_model_last_eff;
    public string hit_model_move_eff;
    [Key("Charactor")] public List<s_NightActionCharactorData> charactorData;
    public s_NightActionRewardData nightActionRewardData;
    public string end_text1;
    public string end_text2;
    public string success_text1;
    public string success_text2;
    public string reward_fail_ment;
    public string step_end_eff;
    public string step_end_ani;
    public int event_cooldown_time;
    public int event_count;
    public int event_character;
    public string event_character_animation;
    public string event_character_effect;
    public string dead_animation;
    public string event_touch_ment;
    [Key("event_kelto_location")] public List<Vector3> eventKeltoLocation;
    public int event_location_type;
    public int event_location_range;
    public int event_reward;
    public int event_start_conv;
    public string range_over_location;
    public string button_start_icon_img;
    public string button_end_icon_img;
    public int event_start_character;
    public string event_start_character_animation;
    public string event_start_character_location;
    public int event_character_emoticon;
    public int event_character_bubble;
    public int event_time;
    public string count_character_emoticon;
    public string touch_text;
    // csharpier-ignore-end
}

/// <summary>A kind of night visitor.</summary>
public struct s_NightActionCharactorData
{
    public int regentime;
    public int hp;
    public string img;
    public string name;
    public string model;
    public string pop_text;
    public string position;
}

/// <summary>The gold of a night action at a player level.</summary>
public struct s_NightActionRewardData
{
    // csharpier-ignore-start
    [Column(0)] public int Reward_index;
    [Column(1)] public int level;
    [Column(2)] public int night_action_type;
    /// <summary>
    /// Has no column of its own, and the numbers around it jump from 2 to 6.
    /// </summary>
    public int[] reward_gold;
    [Column(6)] public int reward_gold_bonus;
    // csharpier-ignore-end
}

/// <summary>A cell of the town map.</summary>
public struct s_FieldPosition
{
    /// <summary>
    /// Cell (2, 3) has its centre at (2.5, 0, -3.5): toVector3 adds half a cell to each number and
    /// negates z.
    /// </summary>
    public int x;
    public int z;

    public s_FieldPosition(int x, int z) => (this.x, this.z) = (x, z);

    /// <summary>The centre of the cell.</summary>
    public readonly Vector3 toVector3() => new(x + 0.5f, 0, -(z + 0.5f));
}

/// <summary>A cell where a night visitor may appear. One on the map's edge has no index.</summary>
public struct s_FieldRegenPosition
{
    public int positionIndex;
    public s_FieldPosition position;
    /// <summary>
    /// The constructor does not set this, so it starts as false.
    /// </summary>
    public bool use;

    /// <summary>
    /// Stores index + 1 so that 0 can mean no index: cell (3, 2) with index 0 gets 1, while (3, 0)
    /// or (0, 2) gets 0 whatever the index.
    /// </summary>
    public s_FieldRegenPosition(int x, int z, int index) =>
        (position, positionIndex) = (new(x, z), x != 0 && z != 0 ? index + 1 : 0);
}
