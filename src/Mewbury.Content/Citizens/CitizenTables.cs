namespace Mewbury.Content;

/// <summary>A citizen. Its places are texts such as "3,0,-4", and its characters a text such as "1,2".</summary>
public sealed record CitizenRow(
    int Index,
    int Type,
    bool Moves,
    int LoopSeconds,
    string Start,
    float Rotation,
    string End,
    string Characters,
    string IdleClip,
    int IdleEmoticon,
    string ActionClip,
    int ActionEmoticon,
    string Line1,
    string Line2,
    string Line3,
    string DoneLine,
    string IdleTool = Cells.None,
    string IdleTool1 = Cells.None,
    string IdleTool2 = Cells.None,
    string ActionTool = Cells.None,
    string ActionTool1 = Cells.None,
    string ActionTool2 = Cells.None
) : IColumnRow;

/// <summary>A line that citizens say from a level on.</summary>
public sealed record CitizenLineRow(int Index, int Type, int Level, string Text) : IColumnRow;

/// <summary>What a visitor gives at a grade, and what the next grade takes.</summary>
public sealed record VisitorGrade(
    int HelpsToRise,
    int PriceToRise,
    int HelpSeconds,
    int RewardGood,
    int RewardAmount,
    int RewardSeconds
);

/// <summary>A visitor with its four grades. It has seven lists of animations and four of lines, in the order of its moods.</summary>
public sealed record VisitorRow(
    int Index,
    int Character,
    string Name,
    int MoveType,
    string Model,
    int CastleLevel,
    int Level,
    string Image,
    int Gold,
    int Gems,
    VisitorGrade[] Grades,
    Vector3 Place1,
    Vector3 Place2,
    int[][] Animations,
    string[][] Lines,
    bool HasScreen,
    string ScreenClip,
    int EventType,
    float ProfileScale,
    int[] ProfileAnimations,
    string Tooltip
);

/// <summary>An animation of visitors. Clips are named "type_name", and places are [x, z].</summary>
public sealed record VisitorAnimationRow(
    int Index,
    string Note,
    string Clip,
    int LoopSeconds,
    Vector2 Place = default,
    int Rotation = 0,
    string Effect = Cells.None,
    Vector2 EffectPlace = default,
    int EffectRotation = 0,
    int Partner = 0,
    string PartnerClip = Cells.None,
    Vector2 PartnerPlace = default,
    int PartnerRotation = 0,
    int Sound = 0,
    float Speed = 1
) : IColumnRow;

/// <summary>A visitor's profile.</summary>
public sealed record VisitorProfileRow(
    int Index,
    string Name,
    string Portrait,
    string Age,
    string Job,
    string Career,
    string Personality,
    string Story,
    string Motto
) : IColumnRow;

/// <summary>A buff character. The only digits in its description are its percentage.</summary>
public sealed record BuffCharacterRow(
    int Index,
    string Name,
    string Model,
    string WalkClip,
    float WalkSpeed,
    string NormalClip,
    string IdleClip,
    string ScreenClip,
    string Folder,
    Good[] Likes,
    int BuffType,
    int Percent,
    int Seconds,
    string Icon,
    string BuffName,
    string Description
) : IColumnRow;

/// <summary>A line of a buff character.</summary>
public sealed record BuffLineRow(int Index, int Character, string Text, int Sound = 0) : IColumnRow;

/// <summary>Writes the citizens, visitors and buff characters that walk the roads.</summary>
public static partial class CitizenTables
{
    // csharpier-ignore
    public static object?[] VisitorCells(VisitorRow v) =>
    [
        /*  0 */ v.Index, v.Character, v.Name, v.MoveType, v.Model, v.CastleLevel, v.Image, v.Gold,
        /*  8 */ .. v.Grades[..^1].Select(grade => grade.HelpsToRise), .. v.Grades[..^1].Select(grade => grade.PriceToRise),
        /* 14 */ .. v.Grades.Select(grade => grade.HelpSeconds),
        /* 18 */ .. v.Grades.SelectMany(grade => new[] { grade.RewardGood, grade.RewardAmount, grade.RewardSeconds }),
        /* 30 */ v.Place1, v.Place2, .. v.Animations, v.HasScreen, v.ScreenClip, v.EventType, v.Gems,
        /* 43 */ .. v.Lines, v.Level, v.ProfileScale, v.ProfileAnimations, v.Tooltip,
    ];

    /// <summary>The kinds of citizen whose first touch gives no gold: a subscriber hands over the subscription's daily
    /// reward instead, and the citizen of a no-ads pass tells the time left on it.</summary>
    const int SubscriberKind = 5;
    const int NoAdsKind = 6;

    /// <summary>How many citizens that pay for their first touch can walk the town at once: one of each such row.</summary>
    public static int GoldCitizens => Citizens.Count(row => row.Type is not (SubscriberKind or NoAdsKind));

    [Table("CitizenNpcData")]
    static object CitizenRows() => Citizens;

    [Table("CitizenMentData")]
    static object LineRows() => Lines;

    [Table("FieldCharacter")]
    static object VisitorRows() => Visitors.Columns(VisitorCells);

    [Table("FieldCharacterAni")]
    static object AnimationRows() => VisitorAnimations;

    [Table("FieldCharacterProfile")]
    static object ProfileRows() => VisitorProfiles;

    [Table("buff_char")]
    static object BuffCharacterRows() => BuffCharacters;

    [Table("buff_char_conv")]
    static object BuffLineRows() => BuffLines;
}
