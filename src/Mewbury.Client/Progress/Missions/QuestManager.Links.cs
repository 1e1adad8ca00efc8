using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

// Takes the player to the screen, building or place where a mission can be done.
public partial class QuestManager
{
    public void MissionLink(eMissionLink link, eMissionKind kind, int value)
    {
        MissionViews.RemoveProductRings();
        Ui.HideItemTooltip();
        MissionLinks.Route(link, kind, value)?.Invoke();
    }
}
