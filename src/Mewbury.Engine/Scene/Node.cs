namespace Mewbury.Engine;

/// <summary>A named place in the scene tree, carrying components and ordered children.</summary>
public sealed partial class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly SceneTree scene = World.Current.Scene;
    bool isDying;

    /// <summary>A new node takes its parent's layer; without a parent it stands at the top of the scene.</summary>
    public Node(string name = "", Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? Layers.Default;
        IsActiveInTree = parent?.IsActiveInTree ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => children;
    public int ChildCount => children.Count;

    /// <summary>The node's own flag; it shows only while all its ancestors are active too.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsActiveInTree { get; private set; }

    /// <summary>Whether this top-level node survives the loading of another scene.</summary>
    public bool KeptAcrossScenes { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>The nodes at the top of the current world's scene.</summary>
    public static IReadOnlyList<Node> Roots => World.Current.Scene.Roots;

    List<Node> Siblings => Parent?.children ?? scene.Roots;

    /// <summary>The first active node of this name anywhere in the scene.</summary>
    public static Node? Named(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static Node? Tagged(string tag) => AllTagged(tag).FirstOrDefault();

    public static IEnumerable<Node> AllTagged(string tag) => ActiveNodes().Where(node => node.Tag == tag);

    /// <summary>Every such component in the scene.</summary>
    public static List<T> Everywhere<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
            root.CollectInto(found, includeInactive);
        return found;
    }

    public Node Child(int index) => children[index];

    /// <summary>The child with a name, or the descendant at a path such as "body/axis"; active or not.</summary>
    public Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        if (slash >= 0)
            return Find(path[..slash])?.Find(path[(slash + 1)..]);
        foreach (var child in children)
            if (child.Name == path)
                return child;
        return null;
    }

    /// <summary>The first descendant of this name at any depth; active or not.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>This node and all below it, parents before their children.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = true)
    {
        var ahead = new Stack<Node>([this]);
        while (ahead.TryPop(out var node))
        {
            if (!includeInactive && !node.IsActiveInTree)
                continue;
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                ahead.Push(node.children[i]);
        }
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
            return;
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Sets the layer of this node and all below it.</summary>
    public void SetTreeLayer(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetTreeLayer(layer);
    }

    /// <summary>Makes this the last child of another node. It keeps its local pose unless told otherwise.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = pose;
        RefreshActivity();
        AnnounceNewAncestry();
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.SayFarewell();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        foreach (var component in components)
            component.IsDestroyed = true;
        IsDestroyed = true;
        Siblings.Remove(this);
    }

    public override string ToString() => Path;

    static IEnumerable<Node> ActiveNodes() => Roots.SelectMany(root => root.Tree(includeInactive: false));

    // All flags change before any hook runs, so that a hook sees the whole tree in its new state.
    void RefreshActivity()
    {
        if (ShouldShow == IsActiveInTree)
            return;
        var affected = scene.BorrowList();
        try
        {
            SpreadActivity(affected);
            foreach (var component in affected)
                component.Refresh();
        }
        finally
        {
            scene.GiveBack(affected);
        }
    }

    bool ShouldShow => IsActive && !isDying && (Parent?.IsActiveInTree ?? true);

    void SpreadActivity(List<Component> affected)
    {
        if (ShouldShow == IsActiveInTree)
            return;
        IsActiveInTree = ShouldShow;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    void AnnounceNewAncestry()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].HearReparented();
        for (var i = 0; i < children.Count; i++)
            children[i].AnnounceNewAncestry();
    }
}
