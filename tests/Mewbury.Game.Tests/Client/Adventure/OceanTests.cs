/*
 * Checks the sea's camera and its map: how far a drag or zoom may move the camera, how little
 * memory opening the map takes, and how a chosen route is drawn and sailed. The camera tests work
 * on a bare node, while the map tests instantiate the map's template.
 */
using Mewbury.Client.Adventure;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Adventure;

public sealed class OceanTests : TableStage
{
    static readonly sOceanCameraLimit Limits = new(left: -5, right: 5, front: 0, back: -20, top: 20, bottom: 6);

    /// <summary>
    /// The limits are set before the component joins its node, and the node has no parent, so its
    /// local position can be compared with them directly.
    /// </summary>
    static OceanAdventureCamera Camera(Vector3 at)
    {
        var eye = new Node("Eye") { LocalPosition = at, LocalEuler = new(50, 0, 0) };
        eye.Add(new Camera { IsOrthographic = false });
        return eye.Add(new OceanAdventureCamera { gCameraLimit = Limits });
    }

    [Fact]
    public void A_drag_pans_a_fixed_step_over_the_sea_and_only_inwards_at_a_limit()
    {
        var camera = Camera(new(5, 12, -10));
        // The camera starts on the right limit of 5, and a drag to the left would push it beyond.
        // The drags of 40 and -3 both move it by 0.1, against the drag: only the direction counts,
        // not the length.
        camera.Drag(new Vector2(-300, 0));
        Assert.Equal(5, camera.Node.LocalPosition.X, 4);
        camera.Drag(new Vector2(40, 0));
        Assert.Equal(new Vector3(4.9f, 12, -10), camera.Node.LocalPosition);
        camera.Drag(new Vector2(0, -3));
        Assert.Equal(new Vector3(4.9f, 12, -9.9f), camera.Node.LocalPosition);
    }

    /// <summary>
    /// A positive amount lowers the camera: 6.05 would fall below the bottom of 6 and stops there,
    /// and 19.9 stops at the top of 20.
    /// </summary>
    [Theory]
    [InlineData(6.05f, 20, 6)]
    [InlineData(19.9f, -20, 20)]
    [InlineData(6, 20, 6)]
    public void A_zoom_stops_on_the_lowest_or_highest_height(float height, float amount, float end)
    {
        var camera = Camera(new(0, height, -10));
        camera.Zoom(amount);
        Assert.Equal(end, camera.Node.LocalPosition.Y, 4);
    }

    [Fact]
    public void The_sea_made_ahead_opens_without_describing_or_baking_its_models()
    {
        const long MostBytes = 1 << 20;
        Mewbury.Art.OceanModels.Prepare();
        var template = Assets.Load<Template>(OceanAdventureMap.Path)!;
        // Preparing and loading come before the count, so it covers only what this thread
        // allocates while instantiating, with 1,048,576 bytes as the bound.
        var before = GC.GetAllocatedBytesForCurrentThread();
        template.Instantiate();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated < MostBytes, $"the sea's map took {allocated:N0} bytes to make");
    }

    [Fact]
    public void A_route_is_drawn_when_its_ship_sails_it_and_the_ship_leaves_its_mooring()
    {
        var map = Assets.Load<Template>(OceanAdventureMap.Path)!.Instantiate().Get<OceanAdventureMap>()!;
        var chunk = map.gSplineChunkList[0];
        var ship = chunk.gShipWalker.Node;
        var moored = ship.Position;
        (map.gTestNum, map.gTestType) = ("1", "0");
        map.ChangeType();
        map.ChangeNum();
        stage.Step(30);
        // The number typed as "1" picks the spline at index 1, and the line gets gIterCount points
        // for every curve in it.
        var route = chunk.gSplineList[1];
        Assert.Equal(route.CurveCount * WzSpline.gIterCount, route.gLineRenderer!.Points.Count);
        Assert.True(Vector3.Distance(moored, ship.Position) > 0.5f);
        Assert.False(chunk.gSplineList[0].Node.IsActive);
        // Text that is not a number leaves the chosen route as it was.
        map.gTestNum = "seven";
        map.ChangeNum();
        Assert.True(route.Node.IsActive);
        map.Quit();
        Assert.Null(chunk.gShipWalker.gSpline);
    }
}
