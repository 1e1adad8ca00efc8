/*
 * Accepts a request to reset touch play and changes no state.
 */
namespace Mewbury.Client.Town;

public partial class TouchPlayManager
{
    public void ResetAllTouchPlay() { }
}
