namespace Mewbury.Client.UI;

/// <summary>A text that grows in, stays, rises and fades. A new one replaces it; numbers close together add up.</summary>
public sealed class QzHudTextScript : Component
{
    public const string FollowingPath = PanelNames.SharedFolder + "FieldTextHud";
    public const string OneShotPath = PanelNames.SharedFolder + "QzTextHud";

    private const float SumWithinSeconds = 1;
    private const float SmallestScale = 0.001f;

    public int fontSize = 20;
    public FontWeight fontStyle;
    public Color effectColor = Color.Black;

    /// <summary>Whether the effect colour is a shadow rather than an outline.</summary>
    public bool hasShadow;

    /// <summary>What the letters darken towards at their foot, if anything.</summary>
    public Color? gradienBottom;

    /// <summary>The height and the opacity since the stay ended, and the scale since the start.</summary>
    public Ramp offsetCurve = new(0, 0, 3, 40);
    public Ramp alphaCurve = new(1, 1, 3, 0);
    public Ramp scaleCurve = new(0, 0, 0.25f, 1);

    private Label label = null!;
    private double startedAt;
    private float stay;
    private float sum;

    public bool isVisible => label.Node.IsActive;

    private float Age => (float)(Clock.RealTime - startedAt);

    public void Show(string text, int size, Color color, Color outline, float staySeconds)
    {
        (fontSize, effectColor) = (size, outline);
        Add(text, color, staySeconds);
    }

    /// <summary>Shows a number with its sign, or anything else as its text.</summary>
    public void Add(object value, Color color, float staySeconds)
    {
        float? number = value is int or float ? Convert.ToSingle(value) : null;
        if (!Enabled || number == 0)
            return;
        if (isVisible && Age <= SumWithinSeconds && number * sum > 0)
        {
            label.Text = Signed(sum += number!.Value);
            return;
        }
        (startedAt, stay, sum) = (Clock.RealTime, staySeconds, number ?? 0);
        (label.FontSize, label.Weight, label.Color, label.Gradient) = (fontSize, fontStyle, color, gradienBottom);
        label.Outline = hasShadow ? null : effectColor;
        label.Shadow = hasShadow ? effectColor : null;
        label.Text = number is null ? value.ToString() ?? "" : Signed(sum);
        label.SetActive(true);
        OnUpdate();
    }

    public void AddLocalized(int text, Color color, float staySeconds) => Add(Lang.Text(text), color, staySeconds);

    protected override void OnUpdate()
    {
        if (!isVisible)
            return;
        float rising = Age - stay;
        label.Node.SetLocalY(offsetCurve.At(rising));
        label.Node.LocalScale = new(Math.Max(scaleCurve.At(Age), SmallestScale));
        label.Alpha = alphaCurve.At(rising);
        if (rising <= Math.Max(offsetCurve.EndTime, Math.Max(alphaCurve.EndTime, scaleCurve.EndTime)))
            return;
        label.SetActive(false);
        Node.Get<FollowTarget>()?.Enabled = false;
    }

    private static string Signed(float number) =>
        (number < 0 ? "" : "+") + (int)MathF.Round(number, MidpointRounding.ToEven);

    [Template(FollowingPath)]
    [Template(OneShotPath)]
    private Node Layout() => Layer(label = Outlined().At(0, 0).Hidden()).With(out FollowTarget _);

    /// <summary>A value that goes evenly from one key to another, and holds before and after.</summary>
    public readonly record struct Ramp(float StartTime, float From, float EndTime, float To)
    {
        public float At(float time) => float.Lerp(From, To, Maths.Clamp01((time - StartTime) / (EndTime - StartTime)));
    }
}
