/*
 * Gives the season-start popup an entry point that does nothing when called.
 */
namespace Mewbury.Client.Events;

public partial class UIPanelPopupBattlePassSeasonStart : Component
{
    public void SetPopupBattlePassSeasonStart() { }
}
