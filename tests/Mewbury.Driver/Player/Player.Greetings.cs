using Mewbury.Client.Events;
using Mewbury.Client.UI;

namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>
    /// Unless this is set, the announcements and attendance screens that greet a player after a load or a level are
    /// put away before the next gesture, as a player who has seen them all before does.
    /// </summary>
    public bool WatchesGreetings { get; set; }

    void PassGreetings()
    {
        if (WatchesGreetings || !IsRunning || !Game.IsInTown)
            return;
        UiManager.Instance.Shown<UIPanelPopupBattlePassSeasonStart>(e_UiPanel.BattlePassSeasonStart)?.ExitPanel();
    }
}
