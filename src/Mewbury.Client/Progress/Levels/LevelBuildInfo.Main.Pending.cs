/*
 * Builds an empty box of zero size as the LevelBuildInfo template.
 */
namespace Mewbury.Client.Progress;

public partial class LevelBuildInfo
{
    [Template(PanelNames.Folder + nameof(LevelBuildInfo))]
    public Node MainScreenWidget() => Box(0, 0);
}
