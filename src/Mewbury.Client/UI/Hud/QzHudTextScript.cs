namespace Mewbury.Client.UI;

/// <summary>A text that grows in, stays, rises and fades. A new one replaces it; numbers close together add up.</summary>
public sealed class QzHudTextScript : Component
{
    public const string FollowingPath = PanelNames.SharedFolder + "FieldTextHud";
    public const string OneShotPath = PanelNames.SharedFolder + "QzTextHud";

    private const float SumWithinSeconds = 1;
    private const float SmallestScale = 0.001f;

    /// <summary>How near a side of the window a text may come, in the interface's units.</summary>
    private const float WindowMargin = 24;

    /// <summary>The room that a band keeps around its words, across and up and down.</summary>
    private static readonly Vector2 PlateInset = new(36, 14);

    public int fontSize = 20;
    public FontWeight fontStyle;
    public Color effectColor = Color.Black;

    /// <summary>
    /// Sets the words on the dark band of the passing messages, for words that rise over a busy screen where outlined
    /// letters alone would be lost among its pictures.
    /// </summary>
    public bool plated;

    /// <summary>How the effect colour is drawn behind the letters; the text templates outline them.</summary>
    public LabelEffect effect = LabelEffect.Outline;

    /// <summary>Tints the letters from their top to their foot.</summary>
    public bool applyGradient;
    public Color gradientTop = Color.White;
    public Color gradienBottom = new(0.7f, 0.7f, 0.7f, 1);

    /// <summary>The height and the opacity since the stay ended, and the scale since the start.</summary>
    public Ramp offsetCurve = new(0, 0, 3, 40);
    public Ramp alphaCurve = new(1, 1, 3, 0);
    public Ramp scaleCurve = new(0, 0, 0.25f, 1);

    /// <summary>The live texts, by the time their stay ends, and those whose labels are free again.</summary>
    private readonly List<Entry> mList = [];
    private readonly List<Entry> mUnused = [];
    private int counter;

    /// <summary>The keys of the three curves, taken on the first update.</summary>
    private float[]? mOffsets;
    private float[]? mAlphas;
    private float[]? mScales;

    public bool isVisible => mList.Count > 0;

    /// <summary>Whether one of the live texts reads these words.</summary>
    public bool Shows(string text) => mList.Exists(entry => entry.label.Text == text);

    /// <summary>How far above the followed point the texts start: clear of the texts already over the same thing.</summary>
    public float lift;

    /// <summary>Where the highest text ends, from the followed point.</summary>
    public float Top { get; private set; }

    private static double Now => Clock.RealTime;

    public void Show(string text, int size, Color color, Color outline, float staySeconds, bool onBand = false)
    {
        (fontSize, effectColor, plated) = (size, outline, onBand);
        Add(text, color, staySeconds);
    }

    /// <summary>Shows a number with its sign, or anything else as its text.</summary>
    public void Add(object value, Color color, float staySeconds)
    {
        if (!Enabled)
            return;
        float? number = value is int or float ? Convert.ToSingle(value) : null;
        if (number == 0 || (number is { } added && SumsInto(added)))
            return;
        var entry = Create();
        Dress(entry);
        (entry.stay, entry.val) = (staySeconds, number ?? 0);
        entry.label.Color = color with { A = 0 };
        entry.label.Text = number is null ? value.ToString() ?? "" : Signed(entry.val);
        mList.Sort((a, b) => a.movementStart.CompareTo(b.movementStart));
        OnUpdate();
    }

    public void AddLocalized(int text, Color color, float staySeconds) => Add(Lang.Text(text), color, staySeconds);

    protected override void OnUpdate()
    {
        if (mList.Count == 0)
            return;
        mOffsets ??= offsetCurve.Keys;
        mAlphas ??= alphaCurve.Keys;
        mScales ??= scaleCurve.Keys;
        float end = Math.Max(mOffsets[^1], Math.Max(mAlphas[^1], mScales[^1]));
        bool seen = IsTargetShown();
        for (int i = mList.Count - 1; i >= 0; i--)
            Animate(mList[i], end, seen);
        StackUpwards();
    }

    /// <summary>
    /// Whether what the text floats over is shown: words over a charm of a window that has closed, or over a building
    /// put away, are not seen while it is hidden, though their time runs on.
    /// </summary>
    private bool IsTargetShown() =>
        Node.Get<FollowTarget>() is not { Enabled: true, Target: { } target } || target.IsActiveInTree;

    protected override void OnDisabled()
    {
        mList.RemoveAll(entry => !entry.label.Exists());
        foreach (var entry in mList)
        {
            entry.label.Enabled = false;
            entry.plate?.Enabled = false;
        }
    }

    private bool SumsInto(float number)
    {
        for (int i = mList.Count - 1; i >= 0; i--)
        {
            var entry = mList[i];
            if (Now - entry.time > SumWithinSeconds || entry.val == 0 || Math.Sign(entry.val) != Math.Sign(number))
                continue;
            entry.label.Text = Signed(entry.val += number);
            return true;
        }
        return false;
    }

    /// <summary>A free label, else the one showing, restarted; a new label only for the first text.</summary>
    private Entry Create()
    {
        if (mUnused.Count > 0)
        {
            var reused = mUnused[^1];
            mUnused.RemoveAt(mUnused.Count - 1);
            mList.Add(Restart(reused));
            return reused;
        }
        if (mList.Count > 0)
            return Restart(mList[^1]);
        var entry = new Entry { time = (float)Now, label = NewLabel() };
        mList.Add(entry);
        return entry;
    }

    private static Entry Restart(Entry entry)
    {
        (entry.time, entry.offset) = ((float)Now, 0);
        entry.label.SetActive(true);
        entry.label.Enabled = true;
        return entry;
    }

    private Label NewLabel()
    {
        var label = Kit.Outlined().Node.Require<Label>();
        (label.Node.Name, label.Node.Layer) = ((counter++).ToString(), Node.Layer);
        label.Node.SetParent(Node);
        label.Node.LocalScale = new(SmallestScale);
        return label;
    }

    /// <summary>
    /// Gives a text the look asked for now, also a label used before for other words, and its band behind it when one
    /// is asked for.
    /// </summary>
    private void Dress(Entry entry)
    {
        var label = entry.label;
        (label.FontSize, label.Weight, label.Overflow) = (fontSize, fontStyle, Overflow.Free);
        label.Gradient = applyGradient ? gradienBottom : null;
        label.Outline = effect == LabelEffect.Outline ? effectColor : null;
        label.Shadow = effect == LabelEffect.Shadow ? effectColor : null;
        if (plated && entry.plate is null)
        {
            entry.plate = Kit.Sprite(Skin.Toast, 0, 0);
            (entry.plate.Node.Name, entry.plate.Node.Layer) = ("Band", Node.Layer);
            entry.plate.Node.SetParent(Node);
            // Drawn before the words, which come later among the text's children.
            entry.plate.Node.SiblingIndex = label.Node.SiblingIndex;
        }
        entry.plate?.Node.SetActive(plated);
    }

    /// <summary>The band stands where its words stand, as large as they are now with its room around them.</summary>
    private static void FitPlate(Entry entry)
    {
        if (entry.plate is not { Node.IsActive: true } plate)
            return;
        var label = entry.label;
        plate.Node.LocalPosition = label.Node.LocalPosition;
        plate.Node.LocalScale = label.Node.LocalScale;
        plate.Size = label.Size + 2 * PlateInset;
        plate.Alpha = label.Color.A;
        plate.Enabled = label.Enabled && label.Node.IsActive;
    }

    private void Animate(Entry entry, float end, bool seen)
    {
        float t = (float)(Now - entry.movementStart);
        entry.offset = offsetCurve.At(t);
        var tint = applyGradient ? gradientTop : Color.White;
        entry.label.Color = entry.label.Color with { A = alphaCurve.At(t) * tint.A };
        entry.label.SetActive(seen);
        entry.label.Node.LocalScale = new(Math.Max(scaleCurve.At((float)(Now - entry.time)), SmallestScale));
        if (t > end)
            Delete(entry);
        else
            entry.label.Enabled = true;
    }

    /// <summary>Younger texts push older ones up.</summary>
    private void StackUpwards()
    {
        float y = lift;
        for (int i = mList.Count - 1; i >= 0; i--)
        {
            var label = mList[i].label;
            y = Math.Max(y, lift + mList[i].offset);
            label.Node.LocalPosition = new(0, y, 0);
            KeepInWindow(label);
            FitPlate(mList[i]);
            Top = y + label.Size.Y;
            y += MathF.Round(label.FontSize * label.Node.LocalScale.Y, MidpointRounding.ToEven);
        }
    }

    /// <summary>A text over something at a side of the window moves in until it reads whole.</summary>
    private static void KeepInWindow(Label label)
    {
        var edge = (UiRoot.Size.X / 2 - WindowMargin) * UiRoot.WorldPerUnit;
        var area = label.WorldArea;
        var push = Math.Max(0, -edge - area.Min.X) - Math.Max(0, area.Max.X - edge);
        if (push != 0 && label.Node.Parent is { } holder)
            label.Node.LocalPosition = holder.PointToLocal(label.Node.Position + push * Vector3.UnitX) with { Z = 0 };
    }

    private void Delete(Entry entry)
    {
        mList.Remove(entry);
        mUnused.Add(entry);
        entry.label.SetActive(false);
        entry.plate?.Node.SetActive(false);
        Node.Get<FollowTarget>()?.Enabled = false;
    }

    private static string Signed(float number) =>
        (number < 0 ? "" : "+") + Numerals.Grouped((int)MathF.Round(number, MidpointRounding.ToEven));

    [Template(FollowingPath)]
    [Template(OneShotPath)]
    private Node Layout() => Layer().With(out FollowTarget _);

    public enum LabelEffect
    {
        None,
        Shadow,
        Outline,
    }

    /// <summary>One text: when it started, how long it stays, where its curve has it, and its number.</summary>
    private sealed class Entry
    {
        public float time;
        public float stay;
        public float offset;
        public float val;
        public Label label = null!;
        public Sprite? plate;

        public float movementStart => time + stay;
    }

    /// <summary>A value that goes evenly from one key to another, and holds before and after.</summary>
    public readonly record struct Ramp(float StartTime, float From, float EndTime, float To)
    {
        /// <summary>The times of its two keys.</summary>
        public float[] Keys => [StartTime, EndTime];

        public float At(float time) => float.Lerp(From, To, Maths.Clamp01((time - StartTime) / (EndTime - StartTime)));
    }
}
