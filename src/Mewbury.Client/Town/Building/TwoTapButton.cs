namespace Mewbury.Client.Town;

/// <summary>A button that spends something: the first tap arms it, and the second acts.</summary>
public sealed class TwoTapButton : Element
{
    /// <summary>The width of a button that shows its price beside the question of its second tap.</summary>
    const float RoomForPrice = 250;

    Node completeContents = null!;
    Node completeConfirm = null!;
    Sprite? confirmIcon;
    Label? confirmPrice;
    ScaleTween pulse = null!;

    public Sprite Icon { get; private set; } = null!;
    public Label Price { get; private set; } = null!;
    public bool IsArmed { get; private set; }

    /// <summary>The beat that asks for the second tap.</summary>
    public ScaleTween TweenScale => pulse;

    /// <summary>What the button shows until it is armed.</summary>
    public Node Contents => completeContents;

    /// <summary>What it shows while it waits for the second tap.</summary>
    public Node Confirmation => completeConfirm;

    /// <param name="caption">Stands before the price, in place of "Finish now".</param>
    public static TwoTapButton Build(
        string name,
        string icon,
        Tone tone,
        Action onClick,
        string? caption = null,
        float width = RoomForPrice
    )
    {
        var made = new TwoTapButton();
        made.completeContents = Row(
                8,
                caption is null ? Lettering(Texts.FinishNow, 30)
                    : caption == "" ? null
                    : Lettering(caption, 36),
                made.Icon = Kit.Icon(icon, 44),
                made.Price = Lettering("0", 32)
            )
            .Hug();
        // A button with its caption keeps its price in sight while it asks to be sure, for the price may still change;
        // a narrower one has room for the question alone.
        made.completeConfirm = (
            caption == "" || width < RoomForPrice
                ? Lettering(Texts.TapToConfirm, 30).Sized(width, 60)
                : Row(
                        8,
                        Lettering(Texts.TapToConfirm, 30),
                        made.confirmIcon = Kit.Icon(icon, 44),
                        made.confirmPrice = Lettering("0", 32)
                    )
                    .Hug()
        ).Hidden();
        var button = Button(tone, onClick, Box(width, 60, made.completeContents, made.completeConfirm))
            .Sized(width + 58, 84)
            .Named(name)
            .WithTween(out made.pulse);
        (made.pulse.To, made.pulse.Style) = (new Vector3(1.06f), TweenStyle.PingPong);
        return button.Node.Add(made);
    }

    /// <summary>With the price alone, for cards.</summary>
    public static TwoTapButton Compact(string name, string icon, Tone tone, Action onClick) =>
        Build(name, icon, tone, onClick, caption: "", width: 132);

    /// <summary>
    /// Whether a press has begun in this frame outside the area of an armed button: the player has thought better of it,
    /// and the first tap is taken back. The tutorial leads both taps itself, with its own words between them.
    /// </summary>
    public static bool IsTappedAwayFrom(Node area) =>
        Pointer.WentDown()
        && !TutorialGate.IsLocking
        && UiInput.Current.HitTest(Pointer.Position)?.IsWithin(area) != true;

    public void Arm(bool armed)
    {
        IsArmed = armed;
        completeContents.SetActive(!armed);
        completeConfirm.SetActive(armed);
        Pulse(armed);
    }

    /// <summary>Screens switch the faces themselves too, so the price is carried over whenever the second one shows.</summary>
    protected override void OnUpdate()
    {
        if (confirmPrice is null || confirmIcon is null || !completeConfirm.IsActive)
            return;
        confirmPrice.Text = Price.Text;
        confirmIcon.SpriteName = Icon.SpriteName;
    }

    /// <summary>
    /// The faces of a two-tap button that a screen lays out itself: armed, its confirm face shows and it beats; at rest,
    /// its plain face at its own size. Gives the button's stage, 1 or 0.
    /// </summary>
    public static int ArmFaces(ScaleTween beat, Node contents, Node confirm, bool armed)
    {
        beat.ResetToStart();
        beat.Enabled = armed;
        if (!armed)
            beat.Node.LocalScale = Vector3.One;
        contents.SetActive(!armed);
        confirm.SetActive(armed);
        return armed ? 1 : 0;
    }

    /// <summary>Starts or stops the beat that asks for the second tap, from its rest.</summary>
    public void Pulse(bool on)
    {
        pulse.ResetToStart();
        pulse.Enabled = on;
    }
}
