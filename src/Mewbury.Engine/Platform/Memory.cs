namespace Mewbury.Engine;

/// <summary>Gives the memory that lies idle in the process back to the system.</summary>
public interface IMemoryKeeper
{
    void GiveBackIdle();
}

/// <summary>The process's memory, as far as the game may ask its host to tidy it.</summary>
public static class Memory
{
    /// <summary>
    /// Gives back what lies idle after work that leaves much garbage behind, such as loading a town. Call it where a
    /// pause goes unseen. A world without a window leaves it be: its process may hold other worlds, which a full
    /// collection would stop.
    /// </summary>
    public static void GiveBackIdle() => World.Current.Service<IMemoryKeeper, SharedProcess>().GiveBackIdle();

    sealed class SharedProcess : IMemoryKeeper
    {
        public void GiveBackIdle() { }
    }
}
