/*
 * Runs the script of one film over and over while the component is enabled. Enabling it calls
 * PlayGuideRepeat, which starts Loop; Loop hides everything, asks Script for the sequence that
 * fits playGuideType, and waits out each pause it yields. The scripts move the nodes in the public
 * arrays through the StartTween methods, which all end in Start. The arrays and the type therefore
 * have to be filled before the component is enabled.
 */
namespace Mewbury.Client.Progress;

/// <summary>Acts out a gesture with sprites and small models, for as long as it is shown.</summary>
public sealed partial class TutorialGuideAnimation : Component
{
    /// <summary>
    /// The looks count from 1, so each is one more than its index in CowLooks.
    /// </summary>
    const int Chewing = 1;
    const int Waiting = 2;
    const int Finished = 3;

    static readonly string[] CowLooks = ["Play", "Wait", "End"];

    /// <summary>
    /// Scripts address these nodes by index, so their order matters. An array that a film does not
    /// use stays empty, and hiding its nodes or setting its labels then does nothing.
    /// </summary>
    public Node[] actObjList = [];
    public Node[] actModelList = [];
    public Node[] actGridList = [];
    public Label[] labelList = [];
    public e_GuideAni playGuideType;
    Routine? cur_PlayGuideCoroutine;

    /// <summary>
    /// The type is set before the node is activated, because enabling starts the loop, which reads
    /// it.
    /// </summary>
    public void StartGuide(e_GuideAni type, int depth)
    {
        playGuideType = type;
        Node.GetOrAdd<Panel>().Depth = depth + 1;
        Node.SetActive(true);
    }

    public void PlayGuideRepeat()
    {
        // The old loop is stopped first, or two loops would move the same nodes.
        cur_PlayGuideCoroutine?.Stop();
        if (playGuideType != e_GuideAni.GuideAni_None)
            cur_PlayGuideCoroutine = Run(Loop());
    }

    public void CloseGuideAnimation()
    {
        SetShown(actObjList, false);
        cur_PlayGuideCoroutine?.Stop();
        Node.SetActive(false);
    }

    public void SetLabelAll(string text) => Array.ForEach(labelList, label => label.Text = text);

    public void UpdateCowModelAni(Node model, int aniType)
    {
        // A number outside 1 to 3 finds no look and leaves the model as it is. Number 2 gives
        // "Wait", which fades to the clip P_Cow_Wait and shows only that one of the three nodes
        // under axis_01.
        if (CowLooks.ElementAtOrDefault(aniType - 1) is not { } chosen)
            return;
        model.Get<ClipPlayer>()?.CrossFade("P_Cow_" + chosen);
        foreach (string look in CowLooks)
            model.Find("axis_01/" + look)?.SetActive(look == chosen);
    }

    /// <param name="shd_type">1 is green and 0 white.</param>
    public void SetGridColor(int start, int end, int shd_type)
    {
        // The end is inclusive, hence the 1 added: 4 and 7 cover four cells. A type other than 0
        // or 1 shows the cells but keeps their colour.
        foreach (var cell in actGridList[start..(end + 1)])
        {
            cell.SetActive(true);
            if (shd_type is 0 or 1)
                cell.Get<Widget>()?.Color = shd_type == 1 ? new Color(0, 1, 0, 0.5f) : Color.White.WithAlpha(0.5f);
        }
    }

    public void StartTweenPosition(Node? target, Vector3 from, Vector3 to, float duration = 0, float delay = 0) =>
        Start(target?.Get<PositionTween>(), from, to, duration, delay);

    public void StartTweenScale(Node? target, Vector3 from, Vector3 to, float duration = 0, float delay = 0) =>
        Start(target?.Get<ScaleTween>(), from, to, duration, delay);

    public void StartTweenRotation(Node? target, Vector3 from, Vector3 to, float duration = 0, float delay = 0) =>
        Start(target?.Get<RotationTween>(), from, to, duration, delay);

    public void StartTweenAlpha(Node? target, float from, float to, float duration = 0, float delay = 0) =>
        Start(target?.Get<AlphaTween>(), from, to, duration, delay);

    public void StartTweenFill(Node? target, float from, float to, float duration = 0, float delay = 0) =>
        Start(target?.Get<FillTween>(), from, to, duration, delay);

    public void StartTweenColor(Node? target, Color from, Color to, float duration = 0, float delay = 0) =>
        Start(target?.Get<ColorTween>(), from, to, duration, delay);

    protected override void OnEnabled() => PlayGuideRepeat();

    static void Start<T>(Tween<T>? tween, T from, T to, float duration, float delay)
        where T : struct
    {
        if (tween is null)
            return;
        // Zero keeps the value that the tween has, be it from the layout or from an earlier call,
        // so a duration or delay once passed also holds for later calls that pass none.
        tween.Duration = duration > 0 ? duration : tween.Duration;
        tween.Delay = delay > 0 ? delay : tween.Delay;
        tween.Play(from, to);
    }

    static void SetShown(IEnumerable<Node> nodes, bool shown)
    {
        foreach (var node in nodes)
            node.SetActive(shown);
    }

    IEnumerator Loop()
    {
        while (true)
        {
            // This runs before each pass, so whatever a script leaves visible at its end is gone
            // when it starts again.
            SetShown([.. actModelList, .. actObjList, .. actGridList], false);
            // A type without a script, such as GuideAni_FieldEnd, ends the loop here with the
            // nodes hidden.
            if (Script() is not { } pauses)
                yield break;
            foreach (float seconds in pauses)
                yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>
    /// Each call makes a fresh sequence, so every pass starts from the script's first step.
    /// </summary>
    IEnumerable<float>? Script() =>
        playGuideType switch
        {
            e_GuideAni.GuideAni_Product => Farm(sows: false),
            e_GuideAni.GuideAni_Harvest => Farm(sows: true),
            e_GuideAni.GuideAni_BrickHouse => BrickHouse(),
            e_GuideAni.GuideAni_Bakery => Bakery(),
            e_GuideAni.GuideAni_CowProduct => CowProduct(),
            e_GuideAni.GuideAni_CowHarvest => CowHarvest(),
            e_GuideAni.GuideAni_Reposition => Reposition(),
            _ => null,
        };
}
