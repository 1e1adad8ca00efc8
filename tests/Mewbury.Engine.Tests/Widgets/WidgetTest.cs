using Mewbury.Widgets;

namespace Mewbury.Engine.Tests.Widgets;

/// <summary>A world with an interface in it, and a hand on its mouse. Points are in the interface's units.</summary>
public abstract class WidgetTest : IDisposable
{
    readonly World world = new();

    protected InputQueue Input => world.Input;

    public void Dispose()
    {
        Assert.Empty(Errors);
        world.Dispose();
    }

    protected List<LogEntry> Errors { get; } = [];

    protected World.Visit Enter()
    {
        world.Journal.Written += Errors.Add;
        return world.Enter();
    }

    protected T Show<T>(T piece)
        where T : Component
    {
        piece.Node.Root.SetParent(UiRoot.Current);
        Step(2);
        return piece;
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            world.Step();
    }

    protected static Area AreaOf(Component piece) =>
        piece.Node.Require<Widget>().WorldArea.Through(Matrix4x4.CreateScale(1 / UiRoot.WorldPerUnit));

    protected void MoveTo(Vector2 point)
    {
        Input.MoveTo(UiRoot.WorldToScreen(point * UiRoot.WorldPerUnit));
        Step();
    }

    protected void Press(Vector2 point)
    {
        MoveTo(point);
        Input.Press();
        Step();
    }

    protected void Release()
    {
        Input.Release();
        Step();
    }

    protected void Tap(Component piece) => Tap(AreaOf(piece).Center);

    protected void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }
}
