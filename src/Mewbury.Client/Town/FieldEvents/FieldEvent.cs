/*
 * Ties an older event's data to its model, fills the balloon panels for it and tints the model.
 * The popup methods fetch the balloon row by event_index, and ShowPanel finds the panel by name
 * and switches it on. Texts then go into children found by name or position, and a child that is
 * missing is passed over. FieldEventObject sits on the model's node, carries the event and sets
 * the highlight colours.
 */
namespace Mewbury.Client.Town;

/// <summary>An older event together with its model.</summary>
public sealed class FieldEvent : FieldEventData_L
{
    public Node? cur_Prefab;

    /// <summary>
    /// Hands out the field by reference, so a caller can assign the model through it.
    /// </summary>
    public ref Node? Cur_Prefab => ref cur_Prefab;

    public override void init()
    {
        // The base method leaves _event_DB alone, so the row is replaced afterwards; otherwise
        // event_type, which reads it, would keep the old kind.
        base.init();
        (_event_DB, cur_Prefab) = (new(), null);
    }

    public Node? GetLiveMonster() => FieldNpcManager.Instance.GetMonsterByGuid(guid);

    // The older balloon screens are no longer part of the game; a scene that still has them gets them filled.

    public void Popup_EventUnlockUI()
    {
        // The row is asked for first: a panel shown without one would hold the town behind it with nothing to say.
        if (Balloon is not { } row || ShowPanel("UIPanelTalkBalloon") is not { } panel)
            return;
        SetLabel(panel.Find("Title"), row.title);
        SetLabel(panel.Find("Button_OK"), row.button);
        // The order follows row.type, which counts from 1: type 3 picks index 2, "TreCont".
        var groups = (string[])["DgCont", "MonCont", "TreCont"];
        foreach (var group in groups)
            panel.Find(group)?.SetActive(false);
        // The groups are hidden by now, so a type outside 1 to 3 shows only the title and the
        // button.
        if (row.type is < 1 or > 3 || panel.Find(groups[row.type - 1]) is not { } shown)
            return;
        shown.SetActive(true);
        var lines = shown.Find("Cont");
        // Type 1 matches neither branch, and its group appears with the texts it already has.
        if (row.type == TreasureBalloon)
        {
            SetLabel(ChildOrNull(lines, 0), "");
            SetLabel(ChildOrNull(lines, 1), "");
            SetLabel(ChildOrNull(lines, 2), row.subject);
        }
        else if (row.type == MonsterBalloon)
        {
            SetLabel(ChildOrNull(lines, 0), row.subject);
            shown.Find("SpriteIcon")?.Get<Sprite>()?.SpriteName = row.image;
        }
    }

    public void Popup_EventDoneUI()
    {
        if (Balloon is not { } row || ShowPanel("UIPanelTalkFog")?.Find("BackGround") is not { } back)
            return;
        // Children are taken by position: 1 is the notice, 2 the face, 4 the closing text.
        // Reordering them in the scene would misplace the texts.
        if (ChildOrNull(back, 2)?.Get<Sprite>() is { } face)
        {
            face.SpriteName = "char0001";
            face.UseNaturalSize();
        }
        SetLabel(ChildOrNull(back, 1), row.notice);
        SetLabel(ChildOrNull(back, 4), Lang.Text(Texts.EventDone));
    }

    public void PopupGetItem() => ShowPanel("UIPanelItemPopup");

    const int MonsterBalloon = 2;
    const int TreasureBalloon = 3;

    EventBalloon_DB? Balloon => FieldEventManager.Instance.Get_EventBalloon_DB(event_index);

    /// <summary>
    /// Raises activeFullUI only when the panel is found, so a missing panel does not mark the town
    /// as covered.
    /// </summary>
    static Node? ShowPanel(string name)
    {
        if (UiRoot.Current.Node.FindDeep(name) is not { } panel)
            return null;
        panel.SetActive(true);
        StateManager.Instance.activeFullUI = true;
        return panel;
    }

    /// <summary>
    /// Gives null for a null holder and for an index past the last child.
    /// </summary>
    static Node? ChildOrNull(Node? holder, int index) => holder?.Children.ElementAtOrDefault(index);

    static void SetLabel(Node? holder, string text) => holder?.GetInChildren<Label>()?.Text = text;
}

/// <summary>The model of an older event.</summary>
public sealed class FieldEventObject : Component
{
    const float HighlightStrength = 0.35f;

    public FieldEvent fieldEvent = new();

    /// <summary>
    /// Goes down through children named "axis..." and tints those named "event...", with case
    /// counting. Kind 0 clears the tint, 1 is green, 2 red and 3 cyan; any other number leaves the
    /// colours as they are.
    /// </summary>
    public static void SubModelShaderChange(Node node, int kind)
    {
        Color[] highlights =
        [
            Color.Clear,
            new(0, 1, 0, HighlightStrength),
            new(1, 0, 0, HighlightStrength),
            new(0, 0.9f, 0.9f, HighlightStrength),
        ];
        foreach (var child in node.Children)
        {
            if (child.Name.StartsWith("axis", StringComparison.Ordinal))
                SubModelShaderChange(child, kind);
            else if (!child.Name.StartsWith("event", StringComparison.Ordinal))
                continue;
            else if (child.Get<MeshVisual>() is not { } surface)
                return;
            else if (kind >= 0 && kind < highlights.Length)
                surface.Highlight = highlights[kind];
        }
    }

    public void ChangeShader(int kind)
    {
        // Acts only if the node has exactly one child and that child has a child of its own, the
        // first of which is the model.
        if (Node.Children is [{ Children: [var model, ..] }])
            SubModelShaderChange(model, kind);
    }
}
