namespace Mewbury.Engine;

/// <summary>Takes a picture of what a world's cameras show.</summary>
public interface IScreenCapture
{
    Texture Capture(int layerMask);
}

/// <summary>The current world's window. Pixel positions count from its bottom left corner.</summary>
public static class Display
{
    static Settings Current => World.Current.State<Settings>();

    public static int Width => Current.Width;
    public static int Height => Current.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The share of the window's resolution at which the town is drawn.</summary>
    public static float RenderScale
    {
        get => Current.RenderScale;
        set => Current.RenderScale = value;
    }

    /// <summary>How often the window is redrawn at most. Logic steps 60 times a second regardless.</summary>
    public static int FrameRateLimit
    {
        get => Current.FrameRateLimit;
        set => Current.FrameRateLimit = value;
    }

    /// <summary>For the host: the window has this size now.</summary>
    public static void Resize(int width, int height) => (Current.Width, Current.Height) = (width, height);

    /// <summary>Whether a host's window shows the world. Without one, no picture is ever drawn.</summary>
    public static bool IsShown => World.Current.Service<IScreenCapture, BlankCapture>() is not BlankCapture;

    /// <summary>A picture of the window, with only the given layers in it.</summary>
    public static Texture Capture(int layerMask = Layers.All) =>
        World.Current.Service<IScreenCapture, BlankCapture>().Capture(layerMask);

    sealed class Settings
    {
        public int Width = 1920;
        public int Height = 1080;
        public float RenderScale = 1;
        public int FrameRateLimit = World.StepsPerSecond;
    }

    sealed class BlankCapture : IScreenCapture
    {
        public Texture Capture(int layerMask) => new(Width, Height);
    }
}
