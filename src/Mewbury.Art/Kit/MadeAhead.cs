namespace Mewbury.Art;

/// <summary>
/// The art that is slowest to make the first time it is needed: the ground's pictures, which the town's first frame
/// shows, the models that a screen's first opening would otherwise describe and bake, and those of the event objects
/// and cat benches, which the town's load would otherwise make in the frames that create its objects.
/// </summary>
public static class MadeAhead
{
    /// <summary>
    /// Makes it all on a worker while the game starts, so that it adds nothing to the start. Call it early, where there
    /// is a window to show the pictures.
    /// </summary>
    public static void Start() =>
        Workers.Run(() =>
        {
            Make();
            return true;
        });

    /// <summary>Makes it all now, on the calling thread. Nothing of it needs a world.</summary>
    public static void Make()
    {
        Landscape.Paint();
        Merchant.Prepare();
        OceanModels.Prepare();
        Assets.MakeAhead();
        foreach (var look in EventModels.All)
            look.MakeAhead();
        foreach (var bench in CatProps.Workbenches)
            bench.MakeAhead();
    }
}
