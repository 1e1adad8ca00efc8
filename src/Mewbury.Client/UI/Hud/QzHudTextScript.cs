namespace Mewbury.Client.UI;

/// <summary>A text that grows in, stays, rises and fades. A new one replaces it; numbers close together add up.</summary>
public sealed class QzHudTextScript : Component
{
    public const string FollowingPath = PanelNames.SharedFolder + "FieldTextHud";
    public const string OneShotPath = PanelNames.SharedFolder + "QzTextHud";

    private const float SumWithinSeconds = 1;
    private const float GrowSeconds = 0.25f;
    private const float OpaqueSeconds = 1;
    private const float RiseSeconds = 3;
    private const float RiseHeight = 40;
    private const float SmallestScale = 0.001f;

    public int fontSize = 20;
    public Color effectColor = Color.Black;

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
        (label.FontSize, label.Color, label.Outline) = (fontSize, color, effectColor);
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
        label.Node.SetLocalY(RiseHeight * Maths.Clamp01(rising / RiseSeconds));
        label.Node.LocalScale = new(Math.Clamp(Age / GrowSeconds, SmallestScale, 1));
        label.Alpha = Maths.Clamp01((RiseSeconds - rising) / (RiseSeconds - OpaqueSeconds));
        if (rising <= RiseSeconds)
            return;
        label.SetActive(false);
        Node.Get<FollowTarget>()?.Enabled = false;
    }

    private static string Signed(float number) =>
        (number < 0 ? "" : "+") + (int)MathF.Round(number, MidpointRounding.ToEven);

    [Template(FollowingPath)]
    [Template(OneShotPath)]
    private Node Layout() => Layer(label = Outlined().At(0, 0).Hidden()).With(out FollowTarget _);
}
