/*
 * Declares the camera manager singleton, whose NewUserLookUFO returns without doing anything.
 */
namespace Mewbury.Client.Town;

public partial class ActionCamManager : QzSingleton<ActionCamManager>
{
    public void NewUserLookUFO() { }
}
