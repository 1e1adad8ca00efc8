namespace Mewbury.Client.UI;

/// <summary>A tray of menu entries that grows out of a corner of the main screen.</summary>
public sealed class MenuGroup : Element
{
    const float OpenScale = 0.95f;
    const float Step = 150;
    const float RowStep = 160;
    const float Margin = 22;
    const float GrowSeconds = 0.15f;

    Sprite back = null!;
    ScaleTween growth = null!;
    int perRow;

    public MainMenuItem[] Items { get; private set; } = [];

    /// <summary>Grows the tray out of its corner, and shrinks it back.</summary>
    public ScaleTween Growth => growth;
    public bool IsOpen => Node.LocalScale.X >= OpenScale;

    /// <summary>The tray hangs on its node by a corner on its right side.</summary>
    public static MenuGroup Build<T>(string name, int capacity, int perRow, Pivot corner)
        where T : MainMenuItem, new()
    {
        var group = new MenuGroup { perRow = perRow, Items = Many(capacity, _ => MainMenuItem.Build<T>().At(0, 0)) };
        group.back = Sprite(Skin.Plate, Step, Step).With(out HitArea _).At(0, 0);
        var holder = Box(0, 0, group.back, group.Items).Named(name).WithTween(out group.growth, GrowSeconds);
        (group.growth.From, group.back.Pivot) = (Vector3.Zero, corner);
        group.back.Node.LocalPosition = Vector3.Zero;
        return holder.Node.Add(group);
    }

    /// <summary>Gives each entry its row, shows the unlocked ones side by side and fits the tray around them.</summary>
    public void Fill(List<sMainMenuData> rows)
    {
        for (var i = 0; i < Items.Length; i++)
            if (i < rows.Count)
                Items[i].SetItem(rows[i], UserDataManager.Instance.IsMainItemCanUse(rows[i]));
            else
                Items[i].OnOffObj(false);
        Arrange([.. Items.Where(item => item.Node.IsActive)]);
    }

    public void Collapse()
    {
        (growth.Enabled, growth.Factor) = (false, 0);
        Node.LocalScale = Vector3.Zero;
    }

    void Arrange(List<MainMenuItem> shown)
    {
        var cells = new Vector2(Math.Clamp(shown.Count, 1, perRow), Math.Max(1, (shown.Count + perRow - 1) / perRow));
        back.Size = cells * new Vector2(Step, RowStep) + new Vector2(2 * Margin, Margin);
        var first = back.Area.PointAt(Pivot.TopLeft) + new Vector2(Margin + Step / 2, -(Margin + Step) / 2);
        for (var i = 0; i < shown.Count; i++)
            shown[i].Node.LocalPosition = new(first + new Vector2(i % perRow * Step, -(i / perRow) * RowStep), 0);
    }
}
