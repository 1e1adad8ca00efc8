namespace Mewbury.Client.Adventure;

/// <summary>A ship, its mooring and the routes that it may sail from there, one shown at a time.</summary>
public sealed class OceanAdventureSplineChunk : Component
{
    public List<WzSpline> gSplineList = [];
    public Node gShipDefaultTrf = null!;
    public WzWalker gShipWalker = null!;

    protected override void OnCreated() => DeactiveSpline();

    /// <summary>Shows route <paramref name="n"/> alone and sails it, from wherever the ship has got to on it.</summary>
    public void ActiveSpline(int n)
    {
        if (n < 0 || n >= gSplineList.Count)
            return;
        DeactiveSpline();
        gSplineList[n].Node.SetActive(true);
        gShipWalker.SetSpline(gSplineList[n]);
    }

    public void QuitSpline()
    {
        gShipWalker.SetSpline(null);
        DeactiveSpline();
    }

    public void SetWalkerType(WzWalker.eWzWalkerType type) => gShipWalker.SetType(type);

    public void DeactiveSpline()
    {
        foreach (var route in gSplineList)
            route.Node.SetActive(false);
    }

    /// <summary>The ship has nothing to load yet.</summary>
    public void ShipLoad() { }
}
