namespace Mewbury.Contract;

// The brick tower's game.
public static partial class Sounds
{
    [Sound("open")]
    public const int TowerGameOpens = 79;

    [Sound("knock")]
    public const int TowerSnap = 123;
}
