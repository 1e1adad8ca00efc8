namespace Mewbury.Engine;

/// <summary>A change of scene that is under way.</summary>
public sealed class SceneLoad(string name) : IAwaited
{
    const float ReadyToActivate = 0.9f;

    public string Name => name;

    /// <summary>While false, the old scene stays.</summary>
    public bool MayActivate { get; set; } = true;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : ReadyToActivate;
}

/// <summary>A scene is the template "Scenes/NAME". Loading one destroys every top-level node that is not kept.</summary>
public static class Scenes
{
    public const string Folder = "Scenes/";

    public static string Current => World.Current.State<Loader>().Current;

    /// <summary>The scene changes at the start of a later frame. A second load replaces one that still waits.</summary>
    public static SceneLoad Load(string name) => World.Current.State<Loader>().Waiting = new SceneLoad(name);

    internal sealed class Loader
    {
        public string Current { get; private set; } = "";
        public SceneLoad? Waiting { get; set; }

        public void Advance()
        {
            if (Waiting is { MayActivate: true })
                Finish(Waiting);
        }

        void Finish(SceneLoad load)
        {
            Waiting = null;
            Log.Guard(() => Activate(load.Name));
            load.IsDone = true;
        }

        void Activate(string name)
        {
            foreach (var root in Node.Roots.Where(root => !root.KeptAcrossScenes).ToList())
                root.DestroyNow();
            Current = name;
            Assets.Instantiate(Folder + name);
        }
    }
}
