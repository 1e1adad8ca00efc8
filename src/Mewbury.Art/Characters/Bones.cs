namespace Mewbury.Art;

/// <summary>The names of the rig's nodes. Clips move the bones; things are hung on the attachment points.</summary>
public static class Bones
{
    public const string Root = "root";
    public const string Pelvis = "pelvis";
    public const string Spine0 = "spine0";
    public const string Spine1 = "spine1";
    public const string Neck = "neck";
    public const string Head = "head";
    public const string LeftEar = "ear_l";
    public const string RightEar = "ear_r";
    public const string Face = "face";
    public const string LowerMouth = "mouth_down";
    public const string UpperMouth = "mouth_up";
    public const string LeftEye = "eye_l";
    public const string RightEye = "eye_r";
    public const string LeftArm = "arm_l";
    public const string RightArm = "arm_r";
    public const string LeftLeg = "leg_l";
    public const string RightLeg = "leg_r";
    public const string Tail = "tail";

    /// <summary>The torso's mesh, which widens on a plump cat.</summary>
    public const string Belly = "belly";

    /// <summary>An empty node beside the skeleton, for colliders and tags.</summary>
    public const string Body = "body";
    public const string Shadow = "shadow";

    public const string HeadPoint = "at_head";
    public const string Spine0Point = "at_spine0";
    public const string Spine1Point = "at_spine1";
    public const string Spine2Point = "at_spine2";
    public const string TailPoint = "at_tail";
    public const string TailTipPoint = "at_tail3";
    public const string RightHandPoint = "at_hand_r";
    public const string ObjectPoint = "at_object";
    public const string LeftHandPoint = "at_hand_l";
    public const string CarrierPoint = "at_carrier";
}
