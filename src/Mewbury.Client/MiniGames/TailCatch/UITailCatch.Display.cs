namespace Mewbury.Client.MiniGames;

// The points and clovers flying to their counters, the clock, the result and the way back to the event centre.
public sealed partial class UITailCatch
{
    static readonly Color AlertColour = new(1, 0, 0, 1);

    /// <summary>A caught cat's points count at once; its icon flies to the points counter, which catches up on landing.</summary>
    public void PointDrop(Vector3 worldPosition, Node camera)
    {
        ScoreAcquire();
        Fly(worldPosition, gPointTex.Node.Position, new(e_RewardType.SeasonEventItem, 0, 1, Table.pointIcon ?? ""));
    }

    public void CloverDrop(Vector3 worldPosition, Node camera)
    {
        CloverAcquire();
        Fly(worldPosition, gCloverTex.Node.Position, new(e_RewardType.MiniGameClover, 0, 1));
    }

    void ScoreAcquire()
    {
        gCurrentScore += Table.GetPoint;
        Sfx.Play(PointSound);
    }

    void CloverAcquire()
    {
        gCurrentClover += CloversEach;
        Sfx.Play(PointSound);
    }

    int CloversEach => gIsDoubleClover ? 2 : 1;

    /// <summary>The board lies in the screen's own space, so a position on it is already where its icon starts.</summary>
    static void Fly(Vector3 start, Vector3 end, s_RewardItemData reward)
    {
        var flight = RewardItemUiEvent.Create();
        flight.ItemBezierCurveAllEndCallBack = landed => Current?.DropCurveSingleEnd(landed);
        flight.StartRewardItemUiEvent(start with { Z = 0 }, end, reward, true, false);
    }

    static UITailCatch? Current => UiManager.Instance.Shown<UITailCatch>(e_UiPanel.TailCatch);

    public void DropCurveSingleEnd(s_RewardItemData landed)
    {
        if (landed.reward_kind == e_RewardType.MiniGameClover)
            UpdateClover();
        else
            UpdateScore();
    }

    void UpdateScore()
    {
        Sfx.Click();
        gLabelScoreCount += Table.GetPoint;
        gScoreLabel.Text = Numerals.Grouped(gLabelScoreCount);
        if (gBestScore < gCurrentScore)
            gBestScoreLabel.Text = Numerals.Grouped(gCurrentScore);
    }

    void UpdateClover()
    {
        Sfx.Click();
        gLabelCloverCount += CloversEach;
        gCloverLabel.Text = $"{gLabelCloverCount}";
    }

    public void UpdateTime(float secondsLeft)
    {
        if (secondsLeft <= gAlertTime && !gIsTimeAlert)
        {
            gIsTimeAlert = true;
            TimeAlert();
        }
        gGameTime = Math.Max(0, secondsLeft);
        gTimeGauge.Set(gFullGameTime > 0 ? gGameTime / gFullGameTime : 0, notify: false);
        gTimeSecondLabel.Text = $"{(int)gGameTime}";
        gTimeMSecondLabel.Text = $"{(int)((gGameTime - (int)gGameTime) * 10):F0}";
    }

    void TimeAlert()
    {
        foreach (var label in TimeLabels)
            label.Color = AlertColour;
        gTimeGauge.Foreground.Tinted(GaugeColours[1]);
        gClockTR.Enabled = true;
    }

    /// <summary>A moment after the game ends: the result is reported, or a test game just closes.</summary>
    public void GameOver()
    {
        if (gIsScoreCheat)
            gCurrentScore = gCheatScore;
        if (Seasons.gIsTestMiniGame)
        {
            Seasons.gIsTestMiniGame = false;
            EndGameExitUI();
            return;
        }
        int roundTotal = Seasons.MiniGameResultSend(gCurrentScore, gCurrentClover, gCrossItemList);
        Seasons.gUpdateMiniGameResultEnd = EndGameExitUI;
        Seasons.UpdateMiniGameResult(gCurrentScore, 0, gCurrentClover, roundTotal);
    }

    public void EndGameExitUI()
    {
        UIMain.Existing?.UiPanelAlpha(1, false);
        UiManager.Instance.UiHudActive(true, "");
        StopRoutines();
        tcGame.OrNull()?.ExitBtnClick();
        UiManager.Instance.CloseUiPanelGameObj(Node);
        Sfx.Play(Sounds.TownMusic);
    }

    /// <summary>Back to the event centre, refreshed while the event runs and closed once it has ended.</summary>
    public override void ExitUI()
    {
        if (UiManager.Instance.Shown<UIPanelMiniGameManagement>(e_UiPanel.EventManagement) is { } centre)
        {
            if (Seasons.IsActiveMiniGame())
            {
                centre.playRewardDropAniState = false;
                centre.UpdateProgressBar();
                centre.UpdateTicketLabel();
                centre.UpdateCloverLabel();
                centre.GameItemReset();
                centre.SetPanelAlpha(1);
                centre.SetCharModelActive(true);
            }
            else
                centre.ExitPanel();
        }
        EndGameExitUI();
    }
}
