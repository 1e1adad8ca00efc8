namespace Mewbury.Contract;

// The dialogue screen and the guides.
public static partial class Sounds
{
    [Sound("close")]
    public const int ScreenClose = 4;

    [Sound("magic")]
    public const int Reveal = 15;
}
