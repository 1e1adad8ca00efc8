/*
 * Adds one number to a balloon row, 0 until set.
 */
namespace Mewbury.Client.Town;

public partial class EventBalloon_DB
{
    public int dial_start;
}
