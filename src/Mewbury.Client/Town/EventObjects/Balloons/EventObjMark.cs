namespace Mewbury.Client.Town;

/// <summary>The icon over an object that can be worked on. It tells whether the warehouse holds enough.</summary>
public sealed class EventObjMark : Component
{
    public const string Path = PanelNames.SharedFolder + "UI_Event/EventObjMark";
    public const int Short = 1;
    public const int Plain = 2;
    public const int Enough = 3;

    const float GuardSeconds = 1;

    public Qz_VoidDelegate? ClickCallback;

    /// <summary>The balloon that holds the three looks and takes the taps.</summary>
    public Node markGroupObj = null!;
    public Node mark1 = null!;
    public Node mark2 = null!;
    public Node mark3 = null!;
    public int markType;
    public int materialIndex;
    public int materialvalue;
    HitArea collider = null!;
    Routine? guard;

    public static int TypeFor(int material, int amount) =>
        GameDataManager.Instance.MaterialInvenCountByIndex(material) < amount ? Short : Enough;

    public void SetMarkType(int type, int material, int amount)
    {
        (markType, materialIndex, materialvalue) = (type, material, amount);
        MarkChange();
    }

    public void MarkChange()
    {
        mark1.SetActive(markType == Short);
        mark2.SetActive(markType == Plain);
        mark3.SetActive(markType == Enough);
        ExtraUtil.s_StartRoutine(this, ref guard, WaitForIconClick());
    }

    public void MarkGroupObjClick(Node tapped) => ClickCallback?.Invoke();

    protected override void OnEnabled()
    {
        if (markType is Short or Plain)
            markType = TypeFor(materialIndex, materialvalue);
        MarkChange();
    }

    IEnumerator WaitForIconClick()
    {
        collider.Enabled = false;
        yield return Wait.Seconds(GuardSeconds);
        collider.Enabled = true;
    }

    [Template(Path)]
    Node Layout()
    {
        var (lacking, plain, enough) = (
            Icon("red-question-mark", 58),
            Icon("hammer-and-wrench", 58),
            Icon("check-mark-button", 58)
        );
        (mark1, mark2, mark3) = (lacking, plain, enough);
        // One hit area, the guarded one, takes the taps on the disc and on the tail alike.
        var group = Balloon(96, lacking, plain, enough)
            .With(out collider)
            .TakingTail()
            .With(out EventMarkTouch _)
            .At(0, 64);
        markGroupObj = group.Node;
        return Spot(nameof(EventObjMark), group);
    }
}

/// <summary>Lets a tap reach the mark, and hands a drag over to the map.</summary>
public sealed class EventMarkTouch : BalloonTouch
{
    protected override void Tapped()
    {
        if (!Here.IsFriendTown)
            Node.Parent?.Get<EventObjMark>()?.MarkGroupObjClick(Node);
    }
}
