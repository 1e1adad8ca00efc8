namespace Mewbury.Engine;

/// <summary>A world's top-level nodes, and the bookkeeping of who hears which hook when.</summary>
sealed class SceneTree
{
    readonly HookList[] lists = [new(Hook.FixedStep), new(Hook.Update), new(Hook.Animate), new(Hook.LateUpdate)];
    readonly Queue<Component> awaitingFirstFrame = [];
    readonly PriorityQueue<SceneObject, double> doomed = new();
    List<Component>? underAssembly;

    /// <summary>Lists lent out to gather the components whose activity changes, one for each change under way.</summary>
    readonly Stack<List<Component>> spareLists = [];

    public List<Node> Roots { get; } = [];

    public void Welcome(Component component)
    {
        if (underAssembly is not null)
        {
            underAssembly.Add(component);
            return;
        }
        component.Create();
        component.Refresh();
    }

    /// <summary>Builds a tree, holding back its components' hooks until the outermost build is over.</summary>
    public T Assemble<T>(Func<T> build)
    {
        if (underAssembly is not null)
            return build();
        var assembled = underAssembly = [];
        T result;
        try
        {
            result = build();
        }
        finally
        {
            underAssembly = null;
        }
        foreach (var component in assembled)
            component.Create();
        foreach (var component in assembled)
            component.Refresh();
        return result;
    }

    /// <summary>
    /// An empty list to gather components in while their activity changes; a screen that shows touches hundreds of
    /// them, so the lists are kept for the next change. A change that causes another borrows a list of its own.
    /// </summary>
    public List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    public void GiveBack(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    public void Enlist(Component component)
    {
        if (!component.HasHadFirstFrame)
            awaitingFirstFrame.Enqueue(component);
        var hooks = HookList.HooksOf(component);
        foreach (var list in lists)
            if ((hooks & list.Hook) != 0)
                list.Add(component);
    }

    public void Run(Hook hook)
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
            if (component is { IsRunning: true, HasHadFirstFrame: false })
                component.Hear(Hook.FirstFrame);
        foreach (var list in lists)
            if (list.Hook == hook)
                list.Run();
    }

    public void Announce(Action<Component> news)
    {
        foreach (var component in Node.Everywhere<Component>())
            if (component.IsRunning)
                Log.Guard(() => news(component));
    }

    public void Doom(SceneObject subject, float delay) => doomed.Enqueue(subject, World.Current.Clock.Time + delay);

    public void DestroyDoomed()
    {
        while (doomed.TryPeek(out _, out var due) && due <= World.Current.Clock.Time)
            doomed.Dequeue().DestroyNow();
    }
}
