namespace Mewbury.Client.Town;

/// <summary>A button that spends something: the first tap arms it, and the second acts.</summary>
public sealed class TwoTapButton : Element
{
    Node completeContents = null!;
    Node completeConfirm = null!;
    ScaleTween pulse = null!;

    public Sprite Icon { get; private set; } = null!;
    public Label Price { get; private set; } = null!;
    public bool IsArmed { get; private set; }

    public static TwoTapButton Build(string name, string icon, Tone tone, Action onClick)
    {
        var made = new TwoTapButton();
        made.completeContents = Row(
                8,
                Lettering(Texts.FinishNow, 30),
                made.Icon = Kit.Icon(icon, 44),
                made.Price = Lettering("0", 32)
            )
            .Hug();
        made.completeConfirm = Lettering(Texts.TapToConfirm, 30).Hidden();
        var button = Button(tone, onClick, Box(250, 60, made.completeContents, made.completeConfirm))
            .Tall(84)
            .Named(name)
            .WithTween(out made.pulse);
        (made.pulse.To, made.pulse.Style) = (new Vector3(1.06f), TweenStyle.PingPong);
        return button.Node.Add(made);
    }

    public void Arm(bool armed)
    {
        IsArmed = armed;
        completeContents.SetActive(!armed);
        completeConfirm.SetActive(armed);
        pulse.ResetToStart();
        pulse.Enabled = armed;
    }
}
