namespace Mewbury.Client.UI;

/// <summary>An icon that bobs by its position tween for a while, then rests, in turn.</summary>
public sealed class AlarmAction : Component
{
    private const float BobDepth = 10;

    public enum AlarmActionState
    {
        Action = 0,
        Wait = 1,
    }

    public AlarmActionState actionState;
    public float actionTime = 1;
    public float waitTime = 1;
    public PositionTween? tweenPos;

    private float checkTime;
    private Vector3 originPos;

    protected override void OnFirstFrame()
    {
        tweenPos ??= Node.Get<PositionTween>();
        if (tweenPos is null)
        {
            Node.SetActive(false);
            return;
        }
        originPos = Node.LocalPosition;
        (tweenPos.From, tweenPos.To) = (originPos, originPos - BobDepth * Vector3.UnitY);
        if (tweenPos.Enabled)
            return;
        checkTime = 0;
        tweenPos.PlayForward();
        actionState = AlarmActionState.Action;
    }

    protected override void OnUpdate()
    {
        checkTime += Clock.Delta;
        bool acting = actionState == AlarmActionState.Action;
        if (checkTime < (acting ? actionTime : waitTime))
            return;
        Node.LocalRotation = Quaternion.Identity;
        tweenPos?.Enabled = !acting;
        (actionState, checkTime) = (acting ? AlarmActionState.Wait : AlarmActionState.Action, 0);
    }
}

/// <summary>A banner that shows its textures in turn.</summary>
public sealed class UITweenBanner : Component
{
    public Picture itemTexture = null!;
    public float framePerSecond = 10;
    public Texture[] textureFrames = [];

    private int curindex = -1;
    private int nowindex;

    protected override void OnFirstFrame() => (curindex, nowindex) = (-1, 0);

    protected override void OnFixedStep()
    {
        if (textureFrames.Length == 0)
            return;
        nowindex = (int)(Clock.Time * framePerSecond) % textureFrames.Length;
        if (nowindex == curindex)
            return;
        curindex = nowindex;
        itemTexture.Texture = textureFrames[curindex];
    }
}

/// <summary>Lets a button replay the rotation tween of this node.</summary>
public sealed class UITweenScript : Component
{
    /// <summary>Kept for the buttons that call it; a position replay has nothing to do.</summary>
    public void PlayPosition() { }

    public void PlayRotate() => Node.Get<RotationTween>()?.Restart();
}

/// <summary>Runs its sprite once through a list of names, and comes to rest on the first.</summary>
public sealed class UISpriteChangeAnimation : Component
{
    public float gChangeTime = 2;
    public List<string> gChangeAniNameList = [];

    private Sprite? gUISprite;
    private int gChangeIdx;
    private Routine? gChangeCoroutine;

    public void StartChangeAnimation()
    {
        gChangeIdx = 0;
        if (!Node.IsActiveInTree)
            return;
        gChangeCoroutine?.Stop();
        gChangeCoroutine = Run(Pass());
    }

    protected override void OnCreated() => gUISprite = Node.Get<Sprite>();

    protected override void OnDisabled() => ShowFirst();

    private void ShowFirst()
    {
        if (gChangeAniNameList.Count > 0)
            gUISprite?.SpriteName = gChangeAniNameList[0];
    }

    private IEnumerator Pass()
    {
        float stepTime = gChangeTime / gChangeAniNameList.Count;
        for (; gChangeIdx < gChangeAniNameList.Count; gChangeIdx++)
        {
            gUISprite?.SpriteName = gChangeAniNameList[gChangeIdx];
            yield return Wait.Seconds(stepTime);
        }
        ShowFirst();
    }
}

/// <summary>The toolkit's popup list, as the screens' templates name it.</summary>
public sealed class QzPopupListScript : PopupList;
