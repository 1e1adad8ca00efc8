/*
 * Describes what the building shop sorts its decorations by, themes and their tabs, along with
 * town skins, skin groups and castle chapters. The records are structs that mostly carry
 * column-mapped fields. A theme can test its own sale period through IsOpen, which takes the time
 * from the caller and reads no clock. The Init methods replace the whole record, so they must run
 * before fields are filled.
 */
namespace Mewbury.Client.Data;

/// <summary>A set of decorations in the building shop.</summary>
public struct sThemeData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string name;
    [Column(2)] public int category_type;
    [Column(3)] public int type;
    [Column(4)] public string image;
    /// <summary>
    /// IsOpen includes both ends: a theme ending at 12:00:00 is open at that instant and closed one
    /// tick later. A start later than the end never opens.
    /// </summary>
    [Column(5)] public DateTime start_Time;
    [Column(6)] public DateTime end_Time;
    [Column(7)] public int user_lv;
    [Column(8)] public int hide_type;
    [Column(9)] public int sort;
    // csharpier-ignore-end

    public readonly bool IsOpen(DateTime now) => start_Time <= now && now <= end_Time;
}

/// <summary>A tab of decoration themes.</summary>
public struct sThemeCategoryData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string name;
    [Column(2)] public int type;
    [Column(3)] public int hide_type;
    [Column(4)] public int sort;
    // csharpier-ignore-end
}

/// <summary>A look that buildings of the town can wear.</summary>
public struct s_TownSkinData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string skinName;
    [Column(2)] public int group;
    [Column(3)] public FIELD_UNIT_TYPE unitType;
    [Column(4)] public string thumbnail;
    [Column(5)] public string modelName;
    /// <summary>
    /// A set, so repeated unit indexes collapse into one and lookups need no scan. Copying the
    /// struct shares the set.
    /// </summary>
    [Column(6)] public HashSet<int> unitIndexHash;
    /// <summary>
    /// Init sets this to 1 on top of the blank record, whereas a plain default struct leaves it at
    /// 0.
    /// </summary>
    [Column(7)] public int costType;
    [Column(8)] public int costAmount;
    [Column(9)] public int bundle;
    [Column(10)] public int sellOff;
    [Column(11)] public int sortingPriority;
    [Column(12)] public int minLevel;
    [Column(13)] public bool releaseOption;
    [Column(14)] public int hp_point;
    [Column(15, Optional = true)] public string condition_text;
    public int new_state;
    // csharpier-ignore-end

    public void Init() => this = Rows.Blank<s_TownSkinData>() with { costType = 1 };
}

/// <summary>A group of town skins in the building shop.</summary>
public struct s_TownSkinGroupUIData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string skinName;
    [Column(2)] public int group;
    [Column(3)] public string thumbnail;
    [Column(4)] public int sortingPriority;
    // csharpier-ignore-end

    public void Init() => this = Rows.Blank<s_TownSkinGroupUIData>();
}

/// <summary>The chapter that a castle level tells.</summary>
public struct s_CastleStoryData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public string title;
    [Column(2)] public string content;
    [Column(3)] public string img;
    [Column(4)] public int castle_level;
    [Column(5)] public int conv_index;
    [Column(6)] public int title_sound;
    [Column(7)] public int bgm;
    // csharpier-ignore-end
}
