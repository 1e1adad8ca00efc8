/*
 * Numbers the sounds of a power-up and a revealed quest.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("magic")]
    public const int PowerUp = 134;

    [Sound("sparkle")]
    public const int QuestRevealed = 135;
}
