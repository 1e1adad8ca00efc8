/*
 * Accepts a light switch on this manager and changes nothing.
 */
namespace Mewbury.Client.Town;

public partial class GameLightManager
{
    public void SetLight(bool on) { }
}
