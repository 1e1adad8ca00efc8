namespace Mewbury.Engine.Tests;

public class WindowPlacementTests
{
    static readonly Vector2 Opened = new(1600, 900);
    static readonly Vector2 Least = new(960, 540);
    const float Share = 0.85f;

    [Theory]
    // A monitor as large as the window or larger: the window opens as it is.
    [InlineData(1920, 1080, 0, 0, 0, 0)]
    [InlineData(1600, 900, 0, 0, 0, 0)]
    // Wide monitors shrink it to a share of their height, in the middle.
    [InlineData(1366, 768, 1160, 652, 103, 58)]
    [InlineData(1280, 720, 1088, 612, 96, 54)]
    // A 4:3 monitor would shrink it below the least size: it keeps that size and stays whole on the monitor.
    [InlineData(1024, 768, 960, 540, 32, 114)]
    // A monitor smaller than the least size: the window fills it.
    [InlineData(800, 600, 800, 540, 0, 30)]
    public void A_window_opens_whole_on_the_monitor_and_never_below_the_least_size(
        int monitorWidth,
        int monitorHeight,
        int width,
        int height,
        int left,
        int top
    )
    {
        var monitor = new Vector2(monitorWidth, monitorHeight);
        var placed = WindowPlacement.OnMonitor(Opened, Least, Vector2.Zero, monitor, Share);
        if (width == 0)
        {
            Assert.Null(placed);
            return;
        }
        Assert.Equal((new Vector2(width, height), new Vector2(left, top)), placed);
        Assert.True(Vector2.LessThanOrEqualAll(placed!.Value.Corner + placed.Value.Size, monitor));
    }

    [Fact]
    public void A_second_monitor_places_the_window_on_itself_and_limits_the_least_size_to_its_own()
    {
        var monitor = new Vector2(800, 600);
        var placed = WindowPlacement.OnMonitor(Opened, Least, new Vector2(1920, 0), monitor, Share);
        Assert.Equal(new Vector2(1920, 30), placed?.Corner);
        Assert.Equal(new Vector2(800, 540), WindowPlacement.LeastOn(monitor, Least));
    }
}
