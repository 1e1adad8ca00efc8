/*
 * Numbers the firework sound of a festival's opening for Declared.In to list.
 */
namespace Mewbury.Contract;

public static partial class Sounds
{
    [Sound("firework")]
    public const int FestivalOpens = 27001;
}
