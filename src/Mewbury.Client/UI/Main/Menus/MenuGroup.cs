namespace Mewbury.Client.UI;

/// <summary>A tray of menu entries that grows out of a corner of the main screen.</summary>
public sealed class MenuGroup : Element, ITray
{
    const float OpenScale = 0.95f;
    const float GrowSeconds = 0.15f;

    /// <summary>How far apart the entries stand, across and down.</summary>
    public const float Step = 150;
    public const float RowStep = 160;

    /// <summary>The room around the entries, at the sides and at the ends.</summary>
    public const float Margin = 22;

    /// <summary>The size of the back behind one entry.</summary>
    public static readonly Vector2 OneEntryBack = new(Step + 2 * Margin, RowStep + Margin);

    ScaleTween growth = null!;
    int perRow;

    public MainMenuItem[] Items { get; private set; } = [];

    /// <summary>The tray's back, which its holder sizes to the entries it shows.</summary>
    public Sprite Back { get; private set; } = null!;

    /// <summary>Grows the tray out of its corner, and shrinks it back.</summary>
    public ScaleTween Growth => growth;
    public bool IsOpen => Node.LocalScale.X >= OpenScale;

    /// <summary>The tray hangs on its node by a corner on its right side.</summary>
    public static MenuGroup Build<T>(string name, int capacity, int perRow, Pivot corner)
        where T : MainMenuItem, new()
    {
        var group = new MenuGroup { perRow = perRow, Items = Many(capacity, _ => MainMenuItem.Build<T>().At(0, 0)) };
        group.Back = Sprite(Skin.Plate, Step, Step).With(out HitArea _).At(0, 0);
        var holder = Box(0, 0, group.Back, group.Items).Named(name).WithTween(out group.growth, GrowSeconds);
        (group.growth.From, group.Back.Pivot) = (Vector3.Zero, corner);
        group.Back.Node.LocalPosition = Vector3.Zero;
        return holder.Node.Add(group);
    }

    /// <summary>Gives each entry its row and shows the unlocked ones; the entries without a row are hidden.</summary>
    /// <returns>How many entries are shown.</returns>
    public int Fill(List<sMainMenuData> rows)
    {
        for (var i = 0; i < Items.Length; i++)
            if (i < rows.Count)
                Items[i].SetItem(rows[i], UserDataManager.Instance.IsMainItemCanUse(rows[i]));
            else
                Items[i].OnOffObj(false);
        return Shown.Count;
    }

    /// <summary>The shown entries, in the order of their rows.</summary>
    public List<MainMenuItem> Shown => [.. Items.Where(item => item.Node.IsActive)];

    public void Collapse()
    {
        (growth.Enabled, growth.Factor) = (false, 0);
        Node.LocalScale = Vector3.Zero;
    }

    /// <summary>Lines up the shown entries in rows inside the back, from its top left corner.</summary>
    public void Arrange()
    {
        var shown = Shown;
        var first = Back.Area.PointAt(Pivot.TopLeft) + new Vector2(Margin + Step / 2, -(Margin + Step) / 2);
        for (var i = 0; i < shown.Count; i++)
            shown[i].Node.LocalPosition = new(first + new Vector2(i % perRow * Step, -(i / perRow) * RowStep), 0);
    }
}
