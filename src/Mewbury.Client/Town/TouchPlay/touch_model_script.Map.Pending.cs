/*
 * Accepts PlayTouch and does nothing, whatever loops says.
 */
namespace Mewbury.Client.Town;

public partial class touch_model_script : Component
{
    public void PlayTouch(bool loops) { }
}
