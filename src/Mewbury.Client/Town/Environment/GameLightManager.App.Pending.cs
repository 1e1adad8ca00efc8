/*
 * Accepts the rain and smoke switches and changes nothing in response.
 */
namespace Mewbury.Client.Town;

public partial class GameLightManager : QzSingleton<GameLightManager>
{
    public void ShowRain(bool on) { }

    public void ShowFirSmoke(bool on) { }
}
