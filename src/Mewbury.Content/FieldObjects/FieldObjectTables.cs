using System.Text.Json.Serialization;

namespace Mewbury.Content;

/// <summary>An obstacle, ruin or box. The order of the members is part of the table's form.</summary>
public sealed record EventObjectRow(
    int EventIndex,
    int FieldAttType,
    int EventType,
    string Name,
    string ModelName,
    string Look,
    int BuildSizeX,
    int BuildSizeZ,
    int Angle = 0,
    int ActiveConditonType = 0,
    int UpgradeMax = 0,
    int Material = 0,
    e_RewardType RewardKind = default,
    int RewardValue = 0,
    int RewardAmount = 0,
    int PreEventIndex = 0,
    int PreEventMax = 0,
    string PreEventText = Cells.None,
    string PreEventName = Cells.None,
    int MakeUnitIndex = 0,
    int MakeUnitIndexX = 0,
    int MakeUnitIndexZ = 0,
    int MakeUnitIndexRotate = 0,
    int MakeEventIndex = 0,
    int MakeEventIndexX = 0,
    int MakeEventIndexZ = 0,
    int MakeEventIndexRotate = 0,
    string NextTouchIcon = Cells.None,
    int Conv = 0,
    int UserLevel = 1,
    string Img = Cells.None,
    string Content = Cells.None,
    int BuildTime = 0,
    string Comp = Cells.None,
    int CompConv = 0,
    int UiLeftright = 0,
    string AniTimetasking = Cells.None,
    string EndComment = Cells.None,
    int Sound = 0,
    int Markable = 0,
    [property: JsonPropertyName("eventUnit_change")] int UnitChange = 0,
    [property: JsonPropertyName("eventUnit_changeStep")] int UnitChangeStep = 0,
    int RewardIndex = 0,
    string PreEventImg = Cells.None,
    int BushNeed = 0
) : IKeyRow;

/// <summary>The steps of an event object. Lists are texts with commas, and three keys end in a blank.</summary>
public sealed record EventStepsRow(
    int EventIndex,
    string EventName,
    EventStep[] EventData,
    string Effect = Cells.None,
    string EffectPosition = "0,0,0",
    int EventStepUiIndex = 0,
    [property: JsonPropertyName("aniTimeTask")] string AniTimeTask = Cells.None,
    string CharacterPrefab = Cells.None,
    [property: JsonPropertyName("character_ani ")] string CharacterAni = Cells.None,
    string Idle = Cells.None,
    [property: JsonPropertyName("character_ani_loop ")] int CharacterAniLoop = 0,
    [property: JsonPropertyName("character_ani_speed ")] double CharacterAniSpeed = 1,
    string OkStep1 = Cells.None,
    string OkStep2 = Cells.None,
    string OkStep3 = Cells.None,
    string OkStep4 = Cells.None,
    string OkStep5 = Cells.None
) : IKeyRow;

/// <summary>One step of an event object.</summary>
public sealed record EventStep(
    int Material,
    int Materialvalue,
    int Gold = 0,
    e_RewardType RewardKind = default,
    int RewardValue = 0,
    int RewardAmount = 0,
    string BackSpriptName = Cells.None,
    string StepSpriptName = Cells.None,
    string BalloonSpriptName = Cells.None,
    string QuestionMarkName = Cells.None,
    string SubTitle = Cells.None,
    string Content = Cells.None,
    string Rewardtext = Cells.None,
    int ConvStart = 0,
    int ConvIng = 0,
    int ConvEnd = 0,
    string Anistart = Cells.None,
    string Aniing = Cells.None
) : IKeyRow;

/// <summary>Something that turns up on the map to be touched. These are numbered from 1, in order.</summary>
public sealed record TouchObjectRow(
    int Index,
    int PositionType,
    Vector3[] Positions,
    string Model,
    e_RewardType RewardKind,
    int RewardValue,
    int RewardAmount,
    int Sound
) : IColumnRow;

/// <summary>A decoration of grass (area 1) or sand (area 2).</summary>
public sealed record GroundDecorationRow(int Index, int Area, string Model) : IColumnRow;

/// <summary>A place where the frog may sit.</summary>
public sealed record FrogPlaceRow(int Index, int Level, Vector2 Position) : IColumnRow;

/// <summary>A unit with a fixed place for a range of levels.</summary>
public sealed record PlacementRow(
    int Index,
    int Unit,
    Vector3 Cell,
    int Rotation,
    int FirstLevel,
    int LastLevel,
    int NeedsEventObject = 0,
    int NeedsUnit = 0
) : IColumnRow;

/// <summary>Writes the obstacles, ruins and boxes of the map, and the small things that turn up on it.</summary>
public static partial class FieldObjectTables
{
    public static Reward FrogReward(int level) => Reward.Gold(Balance.Gold(level, 0.1));

    /// <summary>All the gold that one air balloon carries.</summary>
    public static int BalloonGold(int level) => Balance.Gold(level, 0.15);

    [Table("event_object")]
    static object ObjectRows() => Objects;

    [Table("event_step")]
    static object StepRows() => Steps;

    [Table("touch_object")]
    static object TouchRows() => TouchObjects;

    [Table("floor")]
    static object GroundRows() => GroundDecorations;

    [Table("frog_pos")]
    static object FrogPlaceRows() => FrogPlaces;

    [Table("frog_reward")]
    static object FrogRewardRows() =>
        Levels.All.Columns(level => [level.Number, level.Number, .. FrogReward(level.Number).Flat()]);

    [Table("air balloon_reward")]
    static object BalloonRows() => Levels.All.Columns(level => [level.Number, BalloonGold(level.Number)]);

    [Table("fieldunitdata_building")]
    static object AdUnitRows() => AdUnits;

    [Table("event_object_building")]
    static object EventUnitRows() => EventUnits;
}
