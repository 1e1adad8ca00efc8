/*
 * Plays two tweens in turn, timed by one clock that OnUpdate advances: the node's own rotation
 * until 1.95 seconds, then childIconAction's scale until 3.15, then rest until the clock passes 10
 * and restarts. Checking each tween's Enabled flag makes a phase change happen once per cycle.
 * Without a rotation tween on the node, nothing runs and the clock stands still.
 */
namespace Mewbury.Client.Characters;

/// <summary>Makes a new mark wiggle, then swell, once every few seconds while it is shown.</summary>
public sealed class MtrlShopIconAction : Component
{
    const float WiggleEnds = 1.95f;
    const float SwellEnds = 3.15f;
    const float CycleSeconds = 10;

    public float mtrlShopIcon_checkTime;
    public float mtrlShopIcon_endTime = CycleSeconds;
    public RotationTween? iconTween;
    public ScaleTween? childIconAction;
    public bool rotaionLocalChk;

    protected override void OnUpdate()
    {
        iconTween ??= Node.Get<RotationTween>();
        if (iconTween is null)
            return;
        // The exact comparison with 0 works because the wrap below assigns 0 rather than
        // subtracting the cycle.
        if (!iconTween.Enabled && mtrlShopIcon_checkTime == 0)
            StartWiggle(iconTween);
        mtrlShopIcon_checkTime += Clock.Delta;
        if (mtrlShopIcon_checkTime > WiggleEnds && iconTween.Enabled)
        {
            iconTween.Enabled = false;
            ResetRotation();
            childIconAction?.Enabled = true;
        }
        if (mtrlShopIcon_checkTime > SwellEnds && childIconAction is { Enabled: true })
            StopSwell(childIconAction);
        if (mtrlShopIcon_checkTime > mtrlShopIcon_endTime)
            mtrlShopIcon_checkTime = 0;
    }

    void StartWiggle(RotationTween wiggle)
    {
        ResetRotation();
        wiggle.Enabled = true;
        if (childIconAction is { } swell)
            StopSwell(swell);
    }

    static void StopSwell(ScaleTween swell)
    {
        swell.Enabled = false;
        swell.Node.LocalScale = Vector3.One;
    }

    /// <summary>
    /// The flag picks the frame of reference: upright relative to the parent, or upright in the
    /// world even under a turned parent.
    /// </summary>
    void ResetRotation()
    {
        if (rotaionLocalChk)
            Node.LocalRotation = Quaternion.Identity;
        else
            Node.Rotation = Quaternion.Identity;
    }
}
