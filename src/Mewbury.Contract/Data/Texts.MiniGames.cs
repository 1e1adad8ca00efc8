namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Score")]
    public const int MiniGameScore = 14001;

    [English("Clovers found")]
    public const int MiniGameCloversFound = 14002;
}
