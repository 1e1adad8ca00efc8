namespace Mewbury.Widgets;

/// <summary>How a button looks at the moment.</summary>
public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>Calls back when its node is clicked. It swells under the mouse and sinks when pressed.</summary>
public class Button : Element, IPressHandler, IClickHandler, IHoverHandler
{
    static readonly Color Greyed = new(0.72f, 0.7f, 0.68f, 1);

    bool hovered;
    bool held;
    string? normalSprite;
    Color? normalColor;

    public Action? Clicked { get; set; }

    /// <summary>The widget that takes the state's sprite and colour; the node's own unless set.</summary>
    public Widget? Target
    {
        get => field ?? Node.Get<Widget>();
        set;
    }

    public Sprite? Sprite => Target as Sprite;

    /// <summary>The caption and the icon, where the layout gave the button one.</summary>
    public Label Label { get; set; } = null!;
    public Sprite Icon { get; set; } = null!;

    public HitArea HitArea => Node.GetOrAdd<HitArea>();

    /// <summary>Whether the button keeps still under the pointer, as a backdrop does.</summary>
    public bool Quiet { get; set; }

    /// <summary>
    /// The part that swells under the pointer and darkens when pressed, where not the whole button should: a box beside
    /// its caption swells in its place, in line with the boxes above and below it. The whole button when none is named.
    /// </summary>
    public Widget? Swelling { get; set; }

    /// <summary>A button that is not interactable is grey and ignores clicks.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public string NormalSprite
    {
        get => normalSprite ?? Sprite?.SpriteName ?? "";
        set
        {
            (normalSprite, Sprite!.SpriteName) = (null, value);
            Show(State);
        }
    }

    public string? HoverSprite { get; set; }
    public string? PressedSprite { get; set; }
    public string? DisabledSprite { get; set; }

    public Color NormalColor
    {
        get => normalColor ?? Target?.Color ?? Color.White;
        set
        {
            (normalColor, Target!.Color) = (null, value);
            Show(State);
        }
    }

    public Color? HoverColor { get; set; }
    public Color? PressedColor { get; set; }
    public Color? DisabledColor { get; set; }

    /// <summary>Recolours one of the theme's oblong buttons.</summary>
    public Tone Tone
    {
        set => NormalSprite = Skin.Button(value);
    }

    public ButtonState State { get; private set; }

    public virtual void OnClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    public void OnPress(bool pressed)
    {
        held = pressed;
        Refresh();
    }

    public void OnHover(bool over)
    {
        hovered = over;
        Refresh();
    }

    /// <summary>Shows a state until the pointer or <see cref="Interactable"/> next changes it.</summary>
    public void Show(ButtonState state)
    {
        State = state;
        ShowSprite(state);
        ShowColour(state);
        var swell = state == ButtonState.Hover ? 1 : 0;
        (Swelling ?? Node.Get<Widget>())?.Feedback.Aim(
            Quiet ? 0
                : state == ButtonState.Pressed ? -1
                : swell,
            UiTime.Now
        );
    }

    protected override void OnCreated() => _ = HitArea;

    protected override void OnDisabled()
    {
        hovered = held = false;
        Refresh();
    }

    void Refresh() =>
        Show(
            !Interactable ? ButtonState.Disabled
            : held ? ButtonState.Pressed
            : hovered ? ButtonState.Hover
            : ButtonState.Normal
        );

    // The normal look is remembered only while another state hides it, so the target can also be changed directly.
    void ShowSprite(ButtonState state)
    {
        if (Sprite is not { } sprite)
            return;
        sprite.SpriteName = NormalSprite;
        var other = state switch
        {
            ButtonState.Hover => HoverSprite,
            ButtonState.Pressed => PressedSprite,
            ButtonState.Disabled => DisabledSprite ?? sprite.Drawing?.Disabled,
            _ => null,
        };
        normalSprite = other == null ? null : sprite.SpriteName;
        sprite.SpriteName = other ?? sprite.SpriteName;
    }

    void ShowColour(ButtonState state)
    {
        if (Target is not { } target)
            return;
        var normal = NormalColor;
        var other = state switch
        {
            ButtonState.Hover => HoverColor,
            ButtonState.Pressed => PressedColor,
            ButtonState.Disabled => DisabledColor ?? (normalSprite == null && !Quiet ? normal * Greyed : null),
            _ => null,
        };
        normalColor = other == null ? null : normal;
        target.Color = other ?? normal;
    }
}
