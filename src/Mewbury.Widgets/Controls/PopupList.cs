namespace Mewbury.Widgets;

/// <summary>A button that drops down a list to choose from. Changes made by code are reported too.</summary>
public class PopupList : Element, IClickHandler
{
    const int AboveOwner = 60;

    Node? menu;

    public List<string> Items { get; set; } = [];

    /// <summary>The label that shows the choice.</summary>
    public Label Label { get; set; } = null!;

    public Action? Changed { get; set; }
    public bool IsOpen => menu.Exists();

    public string Value
    {
        get;
        set
        {
            Label?.Text = field = value;
            Changed?.Invoke();
        }
    } = "";

    /// <summary>The place of the value among the items, or -1.</summary>
    public int Index
    {
        get => Items.IndexOf(Value);
        set => Value = Items[value];
    }

    public void OnClick()
    {
        if (IsOpen || Items.Count == 0)
            return;
        var owner = Node.Require<Widget>();
        menu = Kit.Menu(owner, Items, Index, Choose, Close);
        menu.Require<Panel>().Depth = (owner.Panel?.Depth ?? 0) + AboveOwner;
    }

    public void Close()
    {
        menu.OrNull()?.Destroy();
        menu = null;
    }

    protected override void OnDisabled() => Close();

    void Choose(int index)
    {
        Close();
        Index = index;
    }
}
