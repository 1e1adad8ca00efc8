/*
 * Holds the rain and night flags, both false until set.
 */
namespace Mewbury.Client.Town;

public partial class EnviromentManager
{
    public bool gIsRainy;
    public bool gIsNight;
}
