/*
 * Holds the records that drive tutorials, screen guides, help popups, scripted map scenes and
 * story camera moves. Most are plain data; the logic sits in s_Tutorial, where FingerSides and
 * ExplainSides both go through SidesOf to turn a position and the row's resolution number into a
 * direction of -1, 0 or 1 on each axis. That calculation depends on the numeric order of
 * e_ResTutorialPosType, whose members the static using lets it name directly. The sides are worked
 * out anew at each read, so they follow later changes to the fields.
 */
using static Mewbury.Client.Data.e_ResTutorialPosType;

namespace Mewbury.Client.Data;

/// <summary>Which of a step's positions follow the safe area.</summary>
public enum e_ResTutorialPosType
{
    /// <summary>
    /// The order matters, since SidesOf compares ranges: 1 to 3 move both finger and explainer, 4
    /// to 6 the finger alone, 7 to 9 the explainer alone. A new member in the middle would shift
    /// these groups and the meaning of the resolution numbers.
    /// </summary>
    NONE,
    EXPLAIN_FINGER_XY,
    EXPLAIN_FINGER_X,
    EXPLAIN_FINGER_Y,
    FINGER_XY,
    FINGER_X,
    FINGER_Y,
    EXPLAIN_XY,
    EXPLAIN_X,
    EXPLAIN_Y,
}

/// <summary>A step of the tutorial.</summary>
public struct s_Tutorial
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int step;
    [Column(2)] public int sub_step;
    [Column(3)] public int kind;
    [Column(4)] public string value;
    [Column(5)] public int amount;
    [Column(6)] public int conv_index;
    [Column(7)] public string explain_model;
    [Column(8)] public string explain_ani;
    [Column(9)] public string explain_text;
    /// <summary>
    /// Read as across, then up. A null or empty array gives no side, and one with a single entry
    /// can give only the horizontal side.
    /// </summary>
    [Column(10)] public int[] explain_position;
    [Column(11)] public int finger_type;
    [Column(12)] public int finger_position_type;
    [Column(13)] public int finger_position_index;
    [Column(14)] public int[] finger_position;
    [Column(15)] public int finger_direction;
    [Column(16)] public int jumpto;
    [Column(17)] public int tutorial_end;
    [Column(18)] public int tutorial_halffree;
    [Column(19)] public int time_jumpto;
    [Column(21)] public int[] arrow_position;
    [Column(22)] public int arrow_rotate;
    [Column(23)] public string tapjoy_category;
    [Column(24)] public string tapjoy_event_name;
    /// <summary>
    /// Holds a number of e_ResTutorialPosType as a plain int; SidesOf casts it on each use.
    /// </summary>
    [Column(25)] public int resolution;
    [Column(26)] public string adjust_token;
    // csharpier-ignore-end

    /// <summary>The sides of the window that the finger's place keeps to.</summary>
    public readonly Vector2 FingerSides => SidesOf(finger_position, isFinger: true);

    /// <summary>The sides of the window that the explainer's place keeps to.</summary>
    public readonly Vector2 ExplainSides => SidesOf(explain_position, isFinger: false);

    /// <summary>
    /// The sides that a place keeps to: those that its coordinates lie towards, of the coordinates that the row's
    /// <see cref="resolution"/> moves with the window's edges.
    /// </summary>
    readonly Vector2 SidesOf(int[] position, bool isFinger)
    {
        // The cast accepts numbers that the enum does not define. Such a number matches neither
        // list below, so both sides come out as 0.
        var type = (e_ResTutorialPosType)resolution;
        // Tells whether this row moves the place being asked about. The finger takes everything up
        // to 6, the explainer 0 to 3 and 7 to 9. NONE passes both tests but is in neither list
        // below, so it still gives no side.
        bool moves = isFinger ? type <= FINGER_Y : type is < FINGER_XY or > FINGER_Y;
        // The word "or" joins patterns and binds tighter than &&, so moves guards the whole list
        // and not just its first member.
        bool x =
            moves && type is EXPLAIN_FINGER_XY or EXPLAIN_FINGER_X or FINGER_XY or FINGER_X or EXPLAIN_XY or EXPLAIN_X;
        // Same test for the vertical axis, with the Y members in place of the X ones.
        bool y =
            moves && type is EXPLAIN_FINGER_XY or EXPLAIN_FINGER_Y or FINGER_XY or FINGER_Y or EXPLAIN_XY or EXPLAIN_Y;
        // Only the sign is kept, so distance does not matter and a coordinate of 0 keeps to
        // neither side. With resolution 5, FINGER_X, and a finger position of -300, 120, the
        // finger gives (-1, 0): across is negative and the vertical axis is not moved. The
        // explainer of the same row gives (0, 0).
        return new(
            x && position is [var across, ..] ? Math.Sign(across) : 0,
            y && position is [_, var up, ..] ? Math.Sign(up) : 0
        );
    }
}

/// <summary>The guide of a screen.</summary>
public struct s_UiTutorial
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    public double interval_time;
    [Column(2)] public int guide_type;
    [Column(3)] public List<int> ui_guide_step;
    [Column(4)] public int guide_max;
    [Column(5)] public List<Vector2> ui_guide_touch_position;
    [Column(6)] public List<s_UiTutorialInfo> ui_guide_tutorial;
    public int end_btn_state;
    public int[] end_btn_pos;
    public int[] end_btn_scale;
    public int end_btn_index;
    public int btn_resolution;
    // csharpier-ignore-end
}

/// <summary>A box, arrow, picture or text of a guide.</summary>
public struct s_UiTutorialInfo
{
    public int type;
    public int resolution;
    public int[] guide_spawn_position;
    public int direction_type;
    public int[] guide_box_scale;
    public string image;
    public int[] image_position;
    public int guide_arrow_kind;
    public string guide_arrow_name;
    public int guide_arrow_type;
    public int[] guide_arrow_scale;
    public int guide_arrow_rotate;
    public int[] guide_arrow_position;
    public int[] text_postition;
    public int text_allign_type;
    public string text;
    public int[] text_size;
    public int spacingY;
}

/// <summary>A help popup.</summary>
public struct s_UserGuide
{
    public int index;
    public int type;
    public string character_prefab;
    public string character_ani;
    public string title;
    public string left_box_firstText;
    public string left_box_image;
    public string left_box_secondText;
    public int right_box_image_type;
    public string right_box_image;
    public string right_box_Text;
    public int link;
}

/// <summary>A step of a scripted scene on the map.</summary>
public struct s_FieldAniData
{
    // csharpier-ignore-start
    [Column(0)] public int fieldAniIndex;
    [Column(1)] public float focusX;
    [Column(2)] public float focusY;
    [Column(3)] public float focusZoom;
    [Column(4)] public int characterIndex;
    [Column(5)] public int actionRotation;
    [Column(6)] public int actionIndex;
    [Column(7)] public string actionValue1;
    [Column(8)] public string actionValue2;
    [Column(9)] public string actionValue3;
    [Column(10)] public string actionValue4;
    [Column(11)] public string leftPrefab;
    [Column(12)] public string rightPrefab;
    [Column(13)] public string centerPrefab;
    /// <summary>
    /// The action values are not contiguous: 1 to 4 have columns 7 to 10, the prefabs 11 to 13, and
    /// the last two 14 and 15.
    /// </summary>
    [Column(14)] public string actionValue5;
    [Column(15)] public string actionValue6;
    // csharpier-ignore-end
}

/// <summary>A camera action of a scripted scene.</summary>
public struct s_FieldActionData
{
    // csharpier-ignore-start
    [Column(0)] public int index;
    [Column(1)] public int camera_act;
    [Column(2)] public float cameraview_x;
    [Column(3)] public float cameraview_y;
    [Column(4)] public float cameraview_z;
    [Column(5)] public float camera_distance;
    [Column(6)] public float camera_height;
    [Column(7)] public float camera_rotate;
    [Column(8)] public float camera_rotate_dir;
    [Column(9)] public float camera_fan_LR;
    [Column(10)] public float camera_fan_UD;
    [Column(11)] public float cameramove_speed;
    [Column(12)] public int cameramove_speedup;
    [Column(13)] public float rotationLR_speed;
    [Column(14)] public int rotationLR_speedup;
    [Column(15)] public float rotationUD_speed;
    [Column(16)] public int rotationUD_speedup;
    [Column(17)] public float camera_HUD_speed;
    // csharpier-ignore-end
}

/// <summary>A camera move of a story scene.</summary>
public struct s_StoryCameraData
{
    // csharpier-ignore-start
    [Column(0)] public int idx;
    [Column(1)] public int cameraActionType;
    [Column(2)] public int cameraRotateType;
    /// <summary>
    /// After Copy, adding to this list through either record shows in both, while assigning a new
    /// list to one leaves the other alone.
    /// </summary>
    [Column(3)] public List<Vector3> startVectorList;
    [Column(4)] public List<Vector3> destVectorList;
    [Column(5)] public List<float> timeList;
    [Column(6)] public int transitionDepth;
    [Column(7)] public Vector3 lookTargetPos;
    [Column(8)] public float cameraZoomSize;
    // csharpier-ignore-end

    public void Init() => this = Rows.Blank<s_StoryCameraData>();

    /// <summary>Shares the lists with the other record.</summary>
    public void Copy(s_StoryCameraData other) => this = other;
}
