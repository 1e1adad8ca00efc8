namespace Mewbury.Client.Town;

/// <summary>The last unit of a chained placement, and where the next one goes.</summary>
public struct PreBuildObject
{
    public int BuildIndex;
    public Vector3 PrevBuildPos;
    public Vector3 BuildPos;
    public Vector3 nextBuildPos;
    public int BuildRotate;
    public FieldUnit? PrevfieldUnit;

    public void init() => this = default;
}
