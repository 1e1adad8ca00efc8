namespace Mewbury.Art;

/// <summary>Where one body part lies on a coat picture, in pixels. The middle of a patch faces the front.</summary>
public readonly record struct CoatLayout(int Left, int Top, int Width, int Height)
{
    public const int Size = 256;

    /// <summary>Keeps neighbouring patches from bleeding into each other when the picture is shrunk.</summary>
    public const int Margin = 4;

    public static readonly CoatLayout Head = new(0, 0, 256, 128);
    public static readonly CoatLayout Torso = new(0, 128, 128, 96);
    public static readonly CoatLayout Leg = new(128, 128, 32, 64);
    public static readonly CoatLayout Arm = new(160, 128, 32, 64);
    public static readonly CoatLayout Tail = new(192, 128, 64, 64);
    public static readonly CoatLayout LeftEar = new(128, 192, 32, 32);
    public static readonly CoatLayout RightEar = new(160, 192, 32, 32);
    public static readonly CoatLayout Muzzle = new(192, 192, 32, 32);
    public static readonly CoatLayout Scarf = new(0, 224, 64, 32);

    /// <summary>Always white, for parts that bring their own colour.</summary>
    public static readonly CoatLayout Blank = new(192, 224, 64, 32);

    public Shape Wrap(Shape shape) =>
        shape.Mapped(
            new Vector2(Left + Margin, Top + Margin) / Size,
            new Vector2(Width - 2 * Margin, Height - 2 * Margin) / Size
        );
}
