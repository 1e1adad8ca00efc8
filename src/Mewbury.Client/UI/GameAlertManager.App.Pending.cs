/*
 * Gives the alert manager a scene callback that does nothing when called.
 */
namespace Mewbury.Client.UI;

public partial class GameAlertManager : QzSingleton<GameAlertManager>
{
    public void ChangeSceneCallback() { }
}
