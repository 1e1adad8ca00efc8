using System.Reflection;

namespace Mewbury.Client.App;

/// <summary>Names the node of a manager.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ManagerNameAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>What a world knows about one kind of manager.</summary>
sealed class ManagerSlot<T>
    where T : Component, new()
{
    public T? instance;
    public bool isAppQuit;

    public static ManagerSlot<T> Current => World.Current.State<ManagerSlot<T>>();

    /// <summary>The registered manager, else one in the scene, else a new one unless the game is quitting.</summary>
    public T? FindOrCreate(string prefix)
    {
        if (instance.Exists())
            return instance;
        instance = Node.Everywhere<T>().FirstOrDefault();
        if (instance != null || isAppQuit)
            return instance;
        string name = typeof(T).GetCustomAttribute<ManagerNameAttribute>()?.Name ?? prefix + typeof(T).Name;
        instance = new T();
        return new Node(name).Add(instance);
    }

    /// <summary>The first manager of a kind stays for the whole run; a later one removes itself.</summary>
    public void Welcome(T manager)
    {
        isAppQuit = false;
        if (instance.Exists() && instance != manager)
        {
            manager.Node.Destroy();
            return;
        }
        instance = manager;
        manager.Node.KeptAcrossScenes = true;
    }
}

/// <summary>A manager that is made on first use and lives for the whole run. Overrides of its hooks call the base.</summary>
public abstract class QzSingleton<T> : Component
    where T : Component, new()
{
    /// <summary>Null only while the game quits, for a manager that was never made.</summary>
    public static T Instance => ManagerSlot<T>.Current.FindOrCreate("_")!;

    /// <summary>The manager if it has been made; asking does not make it.</summary>
    public static T? Existing => ManagerSlot<T>.Current.instance.OrNull();

    protected override void OnCreated() => ManagerSlot<T>.Current.Welcome((T)(Component)this);

    protected override void OnQuit() => ManagerSlot<T>.Current.isAppQuit = true;
}

/// <summary>A manager that can still be made while the game quits, on a node named after it or by <see cref="ManagerNameAttribute"/>.</summary>
public abstract class NamedManager<T> : Component
    where T : Component, new()
{
    public static T Instance => ManagerSlot<T>.Current.FindOrCreate("")!;

    /// <summary>The manager if it has been made; asking does not make it.</summary>
    public static T? Existing => ManagerSlot<T>.Current.instance.OrNull();

    protected override void OnCreated() => ManagerSlot<T>.Current.Welcome((T)(Component)this);
}
