/*
 * Reports no town and starts nothing when launched, whatever the settings.
 */
namespace Mewbury.Client.App;

public static class Game
{
    public static bool IsInTown => false;

    public static void Launch(GameSettings settings) { }
}
