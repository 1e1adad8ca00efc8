namespace Mewbury.Client.App;

/// <summary>A manager that goes with its scene, and is never made again afterwards.</summary>
public abstract class MonoSingleton<T> : Component
    where T : Component, new()
{
    static ManagerSlot<T> Slot => ManagerSlot<T>.Current;

    static bool applicationIsQuitting => Slot.isAppQuit;

    public static T? Instance => applicationIsQuitting ? null : Slot.FindOrCreate("");
    public static bool HasInstance => Slot.instance.Exists();
    public static bool IsDestroyed => !HasInstance;

    protected override void OnDestroyed() => Retire();

    protected override void OnQuit() => Retire();

    static void Retire() => (Slot.instance, Slot.isAppQuit) = (null, true);
}

/// <summary>A plain object of which a world has one, until it is dropped.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T? Instance
    {
        get => World.Current.State<Holder>().Value;
        set => World.Current.State<Holder>().Value = value;
    }

    public virtual void Destory() => Instance = null;

    sealed class Holder
    {
        public T? Value = new();
    }
}

/// <summary>Keeps its node across scene changes.</summary>
public sealed class Undestory : Component
{
    protected override void OnCreated() => Node.KeptAcrossScenes = true;
}
