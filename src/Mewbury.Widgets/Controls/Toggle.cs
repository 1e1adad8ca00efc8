namespace Mewbury.Widgets;

/// <summary>On or off. In a group, turning one on turns the others off. Changes made by code are reported too.</summary>
public sealed class Toggle : Element, IClickHandler
{
    bool value;

    /// <summary>Toggles with the same number above 0 under the same screen exclude one another.</summary>
    public int Group { get; set; }

    /// <summary>Whether a click may turn off the last toggle of its group.</summary>
    public bool AllowsNone { get; set; }

    public Action? Changed { get; set; }

    /// <summary>The nodes that show while the toggle is on, and while it is off.</summary>
    public Node? OnMark { get; set; }
    public Node? OffMark { get; set; }

    /// <summary>The caption, where the layout gave the toggle one, with its colours for on and off.</summary>
    public Label Label { get; set; } = null!;
    public (Color On, Color Off)? LabelColors { get; set; }

    public Button Button => Node.GetOrAdd<Button>();

    public bool Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public void Set(bool on, bool notify)
    {
        var changed = on != value;
        if (changed && on)
            TurnOffOthers(notify);
        value = on;
        OnMark?.SetActive(on);
        OffMark?.SetActive(!on);
        if (LabelColors is { } colours)
            Label.Color = on ? colours.On : colours.Off;
        if (changed && notify)
            Changed?.Invoke();
    }

    public void OnClick()
    {
        if (Button.Interactable && (!value || Group == 0 || AllowsNone))
            Value = !value;
    }

    protected override void OnCreated() => _ = Button;

    void TurnOffOthers(bool notify)
    {
        if (Group == 0)
            return;
        var screen = Node;
        while (screen.Parent is { } parent && parent.Get<UiRoot>() == null)
            screen = parent;
        foreach (var other in screen.AllInChildren<Toggle>(includeInactive: true))
            if (other != this && other.Group == Group)
                other.Set(false, notify);
    }
}
