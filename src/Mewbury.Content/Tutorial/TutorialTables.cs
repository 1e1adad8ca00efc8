using System.Text.Json.Serialization;

namespace Mewbury.Content;

/// <summary>A row of the tutorial. Its positions are from the centre of the screen, with y up.</summary>
public sealed record TutorialRow(
    int Index,
    int Step,
    int SubStep,
    int Kind,
    string Value = Cells.None,
    int Amount = 0,
    int Dialogue = 0,
    string Model = Cells.None,
    string Animation = Cells.None,
    string Text = Cells.None,
    Vector2 TextAt = default,
    int FingerType = 0,
    int FingerTargetType = 0,
    int FingerTarget = 0,
    Vector2 FingerAt = default,
    int FingerDirection = 0,
    int JumpTo = 0,
    int End = 0,
    int HalfFree = 0,
    int TimeJumpTo = 0,
    int Unused = 0,
    Vector2 ArrowAt = default,
    int ArrowRotation = 0,
    string Category = Cells.None,
    string EventName = Cells.None,
    int SafeArea = 0,
    string Token = Cells.None
) : IColumnRow;

/// <summary>The guide of a screen: type 1 turns pages, and any other lights boxes.</summary>
public sealed record GuideRow(
    int Index,
    double Interval,
    int Type,
    int[] Steps,
    int StepCount,
    Vector2[] Touches,
    GuidePart[] Parts
) : IColumnRow;

/// <summary>A box, arrow, picture or text of a guide.</summary>
public sealed record GuidePart(
    int Type,
    string Text = "",
    int Resolution = 0,
    Vector2 GuideSpawnPosition = default,
    int DirectionType = 0,
    Vector2 GuideBoxScale = default,
    string Image = "",
    Vector2 ImagePosition = default,
    int GuideArrowKind = 0,
    string GuideArrowName = "",
    int GuideArrowType = 0,
    Vector2 GuideArrowScale = default,
    int GuideArrowRotate = 0,
    Vector2 GuideArrowPosition = default,
    Vector2 TextPostition = default,
    int TextAllignType = 0,
    Vector2 TextSize = default,
    [property: JsonPropertyName("spacingY")] int SpacingY = 0
) : IKeyRow;

/// <summary>A help popup that leads to a shop tab.</summary>
public sealed record HelpPopupRow(
    int Index,
    int Type,
    string CharacterPrefab,
    string CharacterAni,
    string Title,
    [property: JsonPropertyName("left_box_firstText")] string LeftHeading,
    string LeftBoxImage,
    [property: JsonPropertyName("left_box_secondText")] string LeftText,
    int RightBoxImageType,
    string RightBoxImage,
    [property: JsonPropertyName("right_box_Text")] string RightText,
    int Link
) : IKeyRow;

/// <summary>A step of a scripted scene on the map.</summary>
public sealed record SceneStepRow(
    int Index,
    float FocusX,
    float FocusY,
    float Zoom,
    int Character,
    int Rotation,
    int Action,
    string Value1 = Cells.None,
    string Value2 = Cells.None,
    string Value3 = Cells.None,
    string Value4 = Cells.None,
    string LeftProp = Cells.None,
    string RightProp = Cells.None,
    string CentreProp = Cells.None,
    string Value5 = Cells.None,
    string Value6 = Cells.None
) : IColumnRow;

/// <summary>A camera action of a scripted scene.</summary>
public sealed record CameraActionRow(
    int Index,
    int Action,
    float X,
    float Y,
    float Z,
    float Distance,
    float Height,
    float Rotation,
    float RotationDirection,
    float PanSideways,
    float PanUp,
    float MoveSpeed,
    int MoveSpeedUp,
    float TurnSpeed,
    int TurnSpeedUp,
    float TiltSpeed,
    int TiltSpeedUp,
    float HudSpeed
) : IColumnRow;

/// <summary>A camera move of a story, between two start points and two destinations.</summary>
public sealed record StoryCameraRow(
    int Index,
    int ActionType,
    int RotateType,
    Vector3[] Starts,
    Vector3[] Destinations,
    float[] Seconds,
    int TransitionDepth,
    Vector3 LookAt,
    float Zoom
) : IColumnRow;

/// <summary>A reward that a dialogue hands out.</summary>
public sealed record DialogueRewardRow(int Index, int Type, Reward[] Rewards, string Text) : IColumnRow;

/// <summary>The addresses that a dialogue can open, as pairs of a key and an address.</summary>
public sealed record LinkRow(int Type, object[][] Addresses) : IColumnRow;

/// <summary>Writes the tutorial, the guides of screens and the scripted scenes.</summary>
public static class TutorialTables
{
    /// <summary>The story camera's action that moves and turns it together over the row's time.</summary>
    const int MovesAndTurns = 6;

    /// <summary>The way of a story camera's turn whose pitch falls and whose other angles rise or stay.</summary>
    const int LowersPitchOnly = 5;

    /// <summary>
    /// A slow turn round the castle: the camera glides over it, lowers its eye and swings a quarter round in a second
    /// and a half. The speeds are amounts per frame.
    /// </summary>
    public static readonly CameraActionRow[] CameraActions =
    [
        new(1, 1, 40, 0, -15, 1.4f, 14, 225, 1, 0, 0, 0.05f, 0, 1, 0, 1, 0, 0.1f),
    ];

    /// <summary>A glide from the beach up to the castle, the camera lifting its eye as it goes.</summary>
    public static readonly StoryCameraRow[] StoryCameras =
    [
        new(
            1,
            MovesAndTurns,
            LowersPitchOnly,
            [new(28, 6, -2), new(30, 225, 0)],
            [new(34, 5, -8), new(20, 225, 0)],
            [3, 3],
            0,
            new(40, 1, -15),
            5
        ),
    ];

    public static readonly DialogueRewardRow[] DialogueRewards = [];
    public static readonly LinkRow[] Links = [];

    [Table("tutorial")]
    static object StepRows() => Lessons.Rows;

    [Table("ui_guide")]
    static object GuideRows() => ScreenGuides.All;

    [Table("user_guide")]
    static object HelpRows() => ScreenGuides.Shortages;

    [Table("FieldAni")]
    static object SceneRows() => Story.SceneSteps;

    [Table("FieldActionData")]
    static object CameraRows() => CameraActions;

    [Table("StoryActionData")]
    static object StoryRows() => StoryCameras;

    [Table("event_step_reward")]
    static object RewardRows() => DialogueRewards;

    [Table("Link")]
    static object LinkRows() => Links;
}
