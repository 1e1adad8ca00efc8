/*
 * Checks how long a debug line stays and how it is drawn beside an ordinary line visual. xUnit
 * builds a new instance for each case, so the constructor puts a camera into a fresh world before
 * the test steps or composes it.
 */
namespace Mewbury.Engine.Tests;

public sealed class DebugLinesTests : InAWorld
{
    readonly DrawList list = new();

    public DebugLinesTests() => new Node().Add<Camera>();

    /// <summary>
    /// Half a second is 30 steps: after 29 the line still exists and the thirtieth removes it. Zero
    /// seconds still gives one frame, as Step(0) runs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 30)]
    public void A_line_shows_for_its_seconds_and_then_goes(float seconds, int framesShown)
    {
        var line = DebugLines.Line(Vector3.UnitZ, new(1, 1, 1), Color.Black, seconds);
        // Made between two frames, as a step's own work is, it is drawn after each step that it outlives.
        Step(framesShown - 1);
        Assert.True(line.Exists());
        Assert.Single(Visual.All);
        Step();
        Assert.False(line.Exists());
    }

    [Fact]
    public void A_line_that_shows_through_leaves_the_others_to_the_camera()
    {
        DebugLines.Line(Vector3.UnitZ, new(1, 1, 1), Color.Black, depthTest: false);
        var plain = new Node().Add<LineVisual>();
        plain.Points.AddRange([Vector3.UnitZ, new(-1, 1, 1)]);
        list.Compose();
        var commands = list.Commands.ToArray();
        Assert.Equal(2, commands.Length);
        // Turning the depth test off for one line must not spread to the other, so the two cannot
        // share a command.
        Assert.Single(commands, command => !command.TestsDepth);
    }
}
