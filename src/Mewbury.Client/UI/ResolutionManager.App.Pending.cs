/*
 * Gives a constant screen ratio of 1, so scaling by it changes nothing.
 */
namespace Mewbury.Client.UI;

public partial class ResolutionManager : QzSingleton<ResolutionManager>
{
    public float ScreenRatioPerLandscape2560 => 1;
}
