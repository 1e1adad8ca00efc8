/*
 * Times a long press in two equal phases and draws the second as a ring. On_Touch starts Waiting,
 * OnUpdate counts fillTotal up and steps workState to Filling and then to Done, and Off_Touch
 * returns it to Idle. The layer's alpha decides whether the ring is seen: Init hides it, and the
 * step to Filling may show it.
 */
namespace Mewbury.Client.Town;

/// <summary>The long-press ring: unseen for a quarter of a second, then filling for another.</summary>
public class UIProgressSprite : Component
{
    public const int Idle = 0;
    public const int Waiting = 1;
    public const int Filling = 2;
    public const int Done = 3;
    const float PhaseSeconds = 0.25f;

    public Sprite curUISprite = null!;
    public float fillTotal;
    public float fillValue;
    public int workState;
    public bool showUI;
    Panel panel = null!;

    [Template(PanelNames.SharedFolder + "FieldTouchRing")]
    Node Layout()
    {
        curUISprite = Sprite(Skin.Ring, 84, 84).Tinted(Theme.Gold);
        curUISprite.FillMode = FillMode.Ring;
        panel = Layer(Sprite(Skin.Ring, 84, 84).Tinted(Color.White.WithAlpha(0.8f)), curUISprite);
        (panel.Depth, panel.IgnoresPointer, panel.Node.Tag) = (900, true, "FieldTouchRing");
        return panel.Node;
    }

    public void Init()
    {
        Off_Touch();
        (panel.Alpha, showUI) = (0, true);
    }

    public void On_Touch(bool isShow) => (fillValue, workState, showUI) = (0, Waiting, isShow);

    /// <summary>
    /// Leaves the layer's alpha as it is; Init is the call that hides the ring.
    /// </summary>
    public void Off_Touch() => (workState, fillTotal, fillValue, curUISprite.Fill) = (Idle, 0, 0, 0);

    protected override void OnUpdate()
    {
        var tutorial = TutorialManager.Instance;
        if (tutorial.TutorialState && !tutorial.TutorialPassByValue(FieldInputManager.LiftStep))
            return;
        // An open product ring cancels the press: Init sets Idle, so the check below returns.
        if (UiManager.Instance.GetUIProductDragState())
            Init();
        if (workState is not (Waiting or Filling))
            return;
        fillTotal += Clock.Delta;
        curUISprite.Fill = fillValue = MathF.Min(fillTotal / PhaseSeconds, 1);
        if (fillValue < 1)
            return;
        // Time beyond a phase is dropped: a total of 0.26 gives 1.04, capped to 1, and the next
        // phase starts from 0.
        curUISprite.Fill = fillTotal = fillValue = 0;
        workState++;
        if (
            workState == Filling
            && showUI
            && FieldInputManager.Instance.selectObj.fieldUnitObject?.fieldUnit._unit_DB.moving == 1
        )
            panel.Alpha = 1;
    }
}
