namespace Mewbury.Client.UI;

/// <summary>An icon that bobs by its position tween for a while, then rests, in turn.</summary>
public sealed class AlarmAction : Component
{
    private const float BobDepth = 10;

    public float actionTime = 1;
    public float waitTime = 1;
    public PositionTween? tweenPos;

    private bool resting;
    private float checkTime;

    protected override void OnFirstFrame()
    {
        tweenPos ??= Node.Get<PositionTween>();
        if (tweenPos is null)
            Node.SetActive(false);
        else
            tweenPos.Play(Node.LocalPosition, Node.LocalPosition - BobDepth * Vector3.UnitY);
    }

    protected override void OnUpdate()
    {
        if ((checkTime += Clock.Delta) < (resting ? waitTime : actionTime))
            return;
        (resting, checkTime) = (!resting, 0);
        Node.LocalRotation = Quaternion.Identity;
        tweenPos?.Enabled = !resting;
    }
}

/// <summary>A banner that shows its textures in turn.</summary>
public sealed class UITweenBanner : Component
{
    public Picture itemTexture = null!;
    public float framePerSecond = 10;
    public Texture[] textureFrames = [];

    protected override void OnFixedStep()
    {
        if (textureFrames.Length > 0)
            itemTexture.Texture = textureFrames[(int)(Clock.Time * framePerSecond) % textureFrames.Length];
    }
}

/// <summary>Lets a button replay the rotation tween of this node.</summary>
public sealed class UITweenScript : Component
{
    public void PlayRotate() => Node.Get<RotationTween>()?.Restart();
}

/// <summary>Runs its sprite once through a list of names, and comes to rest on the first.</summary>
public sealed class UISpriteChangeAnimation : Component
{
    public float gChangeTime = 2;
    public List<string> gChangeAniNameList = [];

    public void StartChangeAnimation()
    {
        if (!Node.IsActiveInTree)
            return;
        StopRoutines();
        Run(Pass());
    }

    protected override void OnDisabled() => ShowFirst();

    private void ShowFirst()
    {
        if (gChangeAniNameList.Count > 0)
            Node.Get<Sprite>()?.SpriteName = gChangeAniNameList[0];
    }

    private IEnumerator Pass()
    {
        foreach (string name in gChangeAniNameList)
        {
            Node.Require<Sprite>().SpriteName = name;
            yield return Wait.Seconds(gChangeTime / gChangeAniNameList.Count);
        }
        ShowFirst();
    }
}
