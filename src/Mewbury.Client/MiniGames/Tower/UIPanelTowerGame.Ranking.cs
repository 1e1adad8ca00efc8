/*
 * Closes open confirmations before the tutorial gate can refuse, and reports to the gate only
 * after the panel opens.
 */
namespace Mewbury.Client.MiniGames;

// The ranking button opens the rankings, turned as the screen is.
public sealed partial class UIPanelTowerGame
{
    const string RankGate = "TowerGameRank";

    public void RankBtnClick()
    {
        CloseConfirmations();
        // CloseConfirmations may have shown the start button again, although no run is left.
        if (floorOverType > CanPlay)
            gStartButton.Node.SetActive(false);
        if (!TutorialGate.Allows(RankGate))
            return;
        UiManager
            .Instance.Open<UIPanelTowerGameRanking>(e_UiPanel.TowerGameRanking)
            .StartUIPanelTowerGameRanking(Node.LocalRotation);
        TutorialGate.Report(RankGate);
    }
}
