namespace Mewbury.Client.Characters;

/// <summary>How a cat gets about.</summary>
public enum eCatMoveType
{
    RUN,
    AIR,
    RIDE,
    CLOUD,
    SURF,
    SAUCE,
    MOTOR,
    COUNT,
}

/// <summary>The eye pictures of a look, in order.</summary>
public enum eCatEyeType
{
    RIGHT_EYE,
    LEFT_EYE,
    TWINKLE,
    COUNT,
}

/// <summary>The nodes of a cat on which things are hung.</summary>
public struct sCatAccessoryTrf
{
    public Node gHeadTrf;
    public Node gSpine0Trf;
    public Node gSpine1Trf;
    public Node gSpine2Trf;
    public Node gTailTrf;
    public Node gTail3Trf;
    public Node gRightHandTrf;
    public Node gRightObjectHandTrf;
    public Node gLeftHandTrf;
    public Node gLeftDLHandTrf;
    public Node gCatPrefabTrf;
    public Node gCatBipTrf;
}

/// <summary>How a walking cat answers a touch: where it turns, what it plays and for how long.</summary>
public readonly record struct sCatInputTouchDown(Vector3 aniEuler, string aniName, float aniDelay);

/// <summary>A skill as a look can carry it.</summary>
public record struct sSkillData(
    int index,
    string name,
    int type,
    int lv,
    string description,
    List<sSkillGradeData> gradeList,
    string icon
);

/// <summary>The strength of a skill at one level.</summary>
public record struct sSkillGradeData(int lv, int amount);
