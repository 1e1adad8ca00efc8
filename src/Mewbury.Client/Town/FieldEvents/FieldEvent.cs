namespace Mewbury.Client.Town;

/// <summary>An older event together with its model.</summary>
public sealed class FieldEvent : FieldEventData_L
{
    public Node? cur_Prefab;

    public ref Node? Cur_Prefab => ref cur_Prefab;

    public override void init()
    {
        base.init();
        (_event_DB, cur_Prefab) = (new(), null);
    }

    public Node? GetLiveMonster() => FieldNpcManager.Instance.GetMonsterByGuid(guid);
}

/// <summary>The model of an older event.</summary>
public sealed class FieldEventObject : Component
{
    const float HighlightStrength = 0.35f;

    public FieldEvent fieldEvent = new();

    public static void SubModelShaderChange(Node node, int kind)
    {
        Color[] highlights =
        [
            Color.Clear,
            new(0, 1, 0, HighlightStrength),
            new(1, 0, 0, HighlightStrength),
            new(0, 0.9f, 0.9f, HighlightStrength),
        ];
        foreach (var part in node.ChildrenNamed("event").Where(_ => kind >= 0 && kind < highlights.Length))
            part.Get<MeshVisual>()?.Highlight = highlights[kind];
        foreach (var axis in node.ChildrenNamed("axis"))
            SubModelShaderChange(axis, kind);
    }

    public void ChangeShader(int kind)
    {
        if (Node.Children is [{ Children: [var model, ..] }])
            SubModelShaderChange(model, kind);
    }
}
