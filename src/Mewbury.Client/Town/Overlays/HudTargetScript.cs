namespace Mewbury.Client.Town;

/// <summary>An anchor over the map for a floating text or a reward's flight, which removes itself.</summary>
public class HudTargetScript : Component
{
    public const string Path = "Prefabs/F_Prefabs/HudTarget";

    [Template(Path)]
    Node Layout() => new();

    public void TargetStart(float seconds) => Node.Destroy(seconds);
}
