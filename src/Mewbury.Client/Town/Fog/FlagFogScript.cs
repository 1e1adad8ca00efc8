namespace Mewbury.Client.Town;

/// <summary>On the flag of an area that is on offer.</summary>
public class FlagFogScript : Component
{
    /// <summary>The area; 0 while the flag is free.</summary>
    public int fog_index;
    public bool fog_visible;
    public Vector3 tagFogpos;

    public void Clear() => (fog_index, fog_visible, tagFogpos) = (0, false, Vector3.Zero);
}

/// <summary>Keeps a widget over an area's place on the map.</summary>
public class TagFogScript : Component
{
    public int fog_index;
    public bool fog_visible;
    public Vector3 tagFogpos = new(49, 0, -29);

    /// <summary>The tag itself, which follows its point on the screen.</summary>
    Node objTR = null!;

    public void InitPosition() => objTR.Position = TownOverlays.ToUi(tagFogpos);

    protected override void OnCreated() => objTR = Node;

    protected override void OnLateUpdate() => InitPosition();
}
