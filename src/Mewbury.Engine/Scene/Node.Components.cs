namespace Mewbury.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are already set, and tells it that it was created.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        scene.Welcome(component);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                return match;
        return null;
    }

    /// <summary>A component that the node is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class => [.. components.Where(component => !component.IsDestroyed).OfType<T>()];

    /// <summary>On this node, or else on the nearest ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this node, or else on the first descendant.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.IsActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>On this node and all below it, parents first.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInto(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="AllInChildren"/>, into a list that the caller keeps.</summary>
    public void CollectInto<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.IsActive)
                child.CollectInto(found, includeInactive);
    }

    /// <summary>Calls a method on every component that has it; that none has it is logged. Hidden nodes hear nothing.</summary>
    public void Call(string method, params ReadOnlySpan<object?> arguments)
    {
        if (IsActiveInTree && !TryCall(method, arguments))
            Log.Missing("method", $"{method} on {Path}");
    }

    /// <summary>Like <see cref="Call"/>, for a call that nobody need answer. Tells whether anybody did.</summary>
    public bool TryCall(string method, params ReadOnlySpan<object?> arguments)
    {
        if (!IsActiveInTree)
            return false;
        var answered = false;
        foreach (var component in components.ToArray())
            answered |= !component.IsDestroyed && NamedCalls.TryInvoke(component, method, arguments);
        return answered;
    }

    /// <summary>Offers a call to this node and every active node below it.</summary>
    public void Broadcast(string method, params ReadOnlySpan<object?> arguments)
    {
        foreach (var node in Tree(includeInactive: false).ToList())
            node.TryCall(method, arguments);
    }

    /// <summary>A living twin of this tree. References and handlers that point into the tree point into the twin.</summary>
    public Node Copy(Node? parent = null) => Template.Assemble(() => new TreeCopier().Copy(this, parent));

    internal void Detach(Component component) => components.Remove(component);
}
