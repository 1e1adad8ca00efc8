/*
 * Holds the flag that GoAway clears and ComeBack sets again.
 */
namespace Mewbury.Client.App;

public partial class GameTimeManager
{
    public bool appTimeState = true;
}
