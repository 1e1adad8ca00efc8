namespace Mewbury.Widgets;

/// <summary>The interface's time, which goes on while game time is slowed or stopped.</summary>
internal static class UiTime
{
    public const float Delta = Clock.FrameTime;

    public static float Now => Clock.Frame * Delta;
}
