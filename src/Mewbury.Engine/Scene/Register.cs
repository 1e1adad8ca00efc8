namespace Mewbury.Engine;

/// <summary>The running components of one kind, in the order in which they began to run.</summary>
sealed class Register<T>
    where T : Component
{
    readonly List<T> members = [];
    readonly HashSet<T> listed = [];
    bool hasLeavers;

    public static Register<T> Current => World.Current.State<Register<T>>();

    public List<T> Members
    {
        get
        {
            if (hasLeavers)
                members.RemoveAll(member => !member.IsRunning && listed.Remove(member));
            hasLeavers = false;
            return members;
        }
    }

    public void Update(T component)
    {
        if (!component.IsRunning)
            hasLeavers = true;
        else if (listed.Add(component))
            Admit(component);
    }

    void Admit(T component)
    {
        // Without a window nobody may ever read the members, so leavers are also swept out before the list grows.
        var list = members.Count == members.Capacity ? Members : members;
        list.Add(component);
    }
}
