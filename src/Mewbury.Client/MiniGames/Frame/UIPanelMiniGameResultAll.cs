namespace Mewbury.Client.MiniGames;

/// <summary>One line of a result screen: its caption and its counted number.</summary>
public struct sResultLabelGroup
{
    public Node obj;
    public Label numberLabel;
    public Label localLabel;
}

/// <summary>
/// The end of every event mini game: the clovers, the bonus and the score counted up, the total, a new best
/// celebrated, and the event's rank points carried up the step gauge. A step that fills claims its reward at once;
/// otherwise the confirm button leads back to the event centre.
/// </summary>
public sealed partial class UIPanelMiniGameResultAll : AnimatedPanel
{
    const float PanelZ = -2500;
    const int StepNames = 5;
    const int FramesPerSecond = 60;

    /// <summary>Where the notice of an ended event stands: while it has ended, and while it runs.</summary>
    static readonly Vector3[] gEventEndCheckObjPosList = [new(0, 0, 0), new(0, -400, 0)];

    public Qz_VoidDelegate? gConfirmDelegate;
    public float gAniTime = 1;
    public float gProgressAnitime = 0.5f;
    public string gDefaultAniName = "None_Idle01";
    public string gNewRecordAniName = "None_Hello";
    public int gScoreAniSoundNum = Sounds.ResultCountsUp;
    public int gNewRecordSoundNum = Sounds.NewBest;
    public bool gIsAniEnd;

    Node? gCustomCharObj,
        gBestParticleObj;

    /// <summary>The event's points as this round left them; later rounds may have added more since.</summary>
    int gRoundTotal;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    public static UIPanelMiniGameResultAll Get() =>
        UiManager.Instance.Open<UIPanelMiniGameResultAll>(e_UiPanel.MiniGameResultAll);

    public void StartUI(int _clover, int _score, int _extraScore, int _bestScore, int _roundTotal)
    {
        gRoundTotal = _roundTotal;
        Node.LocalPosition = new(0, 0, PanelZ);
        PlayOpening();
        SetConfirmable(false);
        gNewRecordObj.SetActive(false);
        ShowEventState(Seasons.IsActiveMiniGame());
        ReplaceCharacter();
        foreach (var line in gResultLabelGroupList)
            line.numberLabel.Text = "";
        gTotalScoreLabel.Text = "";
        int shown = FillCaptions();
        RewardInfo(_score + _extraScore);
        Run(
            shown == gResultLabelGroupList.Count
                ? CoCountThree(_clover, _score, _extraScore, _bestScore)
                : CoCountTwo(_clover, _score, _bestScore)
        );
    }

    void ShowEventState(bool running)
    {
        gEventEndCheckObj.SetActive(!running);
        gEventEndCheckObj.LocalPosition = gEventEndCheckObjPosList[running ? 1 : 0];
        foreach (var part in gActiveObjList)
            part.SetActive(running);
    }

    void ReplaceCharacter() =>
        gCustomCharObj = MiniGameResultParts.ReplaceCharacter(
            gCharParentTrf,
            gCustomCharObj,
            gBestParticleObj,
            gDefaultAniName
        );

    /// <returns>The number of lines that the game's row names.</returns>
    int FillCaptions()
    {
        var row = Seasons.gResultUIDataList.FirstOrDefault(ui => ui.type == Seasons.gLoadedMiniGameType);
        var captions = row.resultLabelList ?? [];
        for (int i = 0; i < gResultLabelGroupList.Count; i++)
        {
            var line = gResultLabelGroupList[i];
            line.obj.SetActive(i < captions.Count);
            if (i < captions.Count)
                line.localLabel.Text = Lang.Text(captions[i].languageNum);
        }
        return Math.Min(captions.Count, gResultLabelGroupList.Count);
    }

    IEnumerator CoCountThree(int clover, int score, int extra, int best)
    {
        yield return CountUp(gResultLabelGroupList[0].numberLabel, clover);
        yield return CountUp(gResultLabelGroupList[1].numberLabel, extra);
        yield return CountUp(gResultLabelGroupList[2].numberLabel, score);
        yield return CountUp(gTotalScoreLabel, score + extra);
        yield return AfterCount(score + extra, best);
    }

    IEnumerator CoCountTwo(int clover, int score, int best)
    {
        yield return CountUp(gResultLabelGroupList[0].numberLabel, clover);
        yield return CountUp(gResultLabelGroupList[1].numberLabel, score);
        yield return CountUp(gTotalScoreLabel, score);
        yield return AfterCount(score, best);
    }

    IEnumerator CountUp(Label label, int value) =>
        MiniGameResultParts.CountUp(label, value, gAniTime, gScoreAniSoundNum);

    IEnumerator AfterCount(int total, int best)
    {
        if (best < total)
            yield return CoBestScoreRenew();
        ScoreAniEnd(total);
    }

    IEnumerator CoBestScoreRenew()
    {
        Sfx.Play(gNewRecordSoundNum);
        MiniGameResultParts.Play(gCustomCharObj, gNewRecordAniName);
        gNewRecordObj.SetActive(true);
        gNewRecordTween.Restart();
        gBestParticleObj = MiniGameResultParts.Fireworks(Node);
        yield return Wait.Seconds(gNewRecordTween.Duration);
    }

    public void ScoreAniEnd(int addScore)
    {
        if (Seasons.IsActiveMiniGame())
        {
            Run(CoProgressBar(addScore));
            return;
        }
        ShowEventState(running: false);
        AllAniEnd();
    }

    /// <summary>The gauge as it stood before the last <paramref name="addScore"/> points.</summary>
    public void RewardInfo(int addScore)
    {
        if (!Seasons.IsActiveMiniGame())
            return;
        var row = Seasons.CurrentMiniGameData();
        gPointTex.Texture = SeasonArt.Picture(row.ranking_icon);
        int before = gRoundTotal - addScore;
        int reached = MiniGameSteps.Reached(row, before);
        var (within, goal) = MiniGameSteps.Within(row, before);
        gPointLabel.Text = $"{Numerals.Grouped(within)}/{Numerals.Grouped(goal)}";
        gProgressBar.Value = goal > 0 ? (float)within / goal : 1;
        ShowStepRewards(row, reached);
        gStepLabel.Text = Lang.Text(reached < StepNames ? Texts.MiniGameStepOne + reached : Texts.MiniGameBonusSteps);
    }

    void ShowStepRewards(s_MiniGameEventData row, int reached)
    {
        var lists = row.rewardItemData ?? [];
        bool listed = reached < lists.Count && lists.ContainsKey(reached);
        gRepeatStepObj.SetActive(!listed);
        var rewards = listed ? lists[reached] : [];
        for (int i = 0; i < gStepRewardItemList.Count; i++)
        {
            gStepRewardItemList[i].SetActive(i < rewards.Count);
            if (i < rewards.Count)
                gStepRewardItemList[i].SetStepRewardItemForMain(rewards[i], i);
        }
    }

    /// <summary>Carries the points up the gauge, step after step; a filled step claims its reward.</summary>
    IEnumerator CoProgressBar(int addScore)
    {
        if (addScore < 1)
        {
            AllAniEnd();
            yield break;
        }
        var row = Seasons.CurrentMiniGameData();
        var thresholds = row.stepPointList ?? [];
        var (step, current) = StandingAt(row, gRoundTotal - addScore);
        float rest = 0,
            target = current + addScore;
        float speed = addScore / (gProgressAnitime * FramesPerSecond) + 1;
        bool rewardReached = false;
        while (Seasons.IsActiveMiniGame())
        {
            if (rest > 0)
                step++;
            float max = StepSize(row, step);
            rest = 0;
            if (target > max)
                (rest, target) = (target - max, max);
            yield return CountUp(current, target, max, speed);
            if (target < max)
                current = target;
            else
            {
                (current, rewardReached) = (0, true);
                if ((int)rest == 0)
                    step++;
            }
            target = current + rest;
            RewardInfo((int)rest);
            if (rest <= 0)
                break;
        }
        if (rewardReached && Seasons.IsActiveMiniGame())
            ClaimStep(row, Math.Min(step, thresholds.Count + 1));
        else
            AllAniEnd();
    }

    /// <summary>Raises the gauge and its count by a speed's worth each frame while they stay below the target.</summary>
    IEnumerator CountUp(float from, float target, float max, float speed)
    {
        for (float shown = from + speed; shown < target; shown += speed)
        {
            gPointLabel.Text = $"{Numerals.Grouped((int)shown)}/{Numerals.Grouped((int)max)}";
            gProgressBar.Value = max < 1 ? 1 : shown / max;
            yield return null;
        }
    }

    /// <summary>
    /// The step that a total of points had reached, at most the last of the list, and the points into it; past the
    /// list the points go round the repeating step.
    /// </summary>
    static (int Step, float Points) StandingAt(s_MiniGameEventData row, int total) =>
        (
            Math.Min(MiniGameSteps.Reached(row, total), (row.stepPointList ?? []).Count),
            MiniGameSteps.Within(row, total).Within
        );

    static float StepSize(s_MiniGameEventData row, int step)
    {
        var thresholds = row.stepPointList ?? [];
        return step == 0 && thresholds.Count > 0 ? thresholds[0]
            : step > 0 && step < thresholds.Count ? thresholds[step] - thresholds[step - 1]
            : row.repeatPoint;
    }

    /// <summary>
    /// Hands over to the step's reward, which leads back to the event centre when it closes. A step that the town's
    /// delivery has already asked for is not asked again: the screen then simply lets the player confirm.
    /// </summary>
    void ClaimStep(s_MiniGameEventData row, int step)
    {
        if (!Seasons.TakeWaitingMiniGameStep(step))
        {
            AllAniEnd();
            return;
        }
        DBSendManager.Instance.DBSend_EventReward(SeasonEventManager.MiniGameEventKind, row.index, step, 0, 0);
        Seasons.MiniGameExit();
        gConfirmDelegate = null;
        ExitUI();
    }

    public void AllAniEnd() => SetConfirmable(true);

    void SetConfirmable(bool confirmable)
    {
        gIsAniEnd = confirmable;
        gConfirmBtn.Enabled = confirmable;
    }

    public void ConfirmBtnClick()
    {
        if (!gIsAniEnd)
            return;
        Sfx.Click();
        Once.Take(ref gConfirmDelegate)?.Invoke();
        ExitUI();
    }

    public void ExitUI()
    {
        StopRoutines();
        UiManager.Instance.UiItemInfoPrefab().SetActive(false);
        UiManager.Instance.CloseUiPanelGameObj(Node);
        foreach (var slot in gStepRewardItemList)
            slot.HideTexture();
    }

    public override void AndroidBackBtnClick() => ConfirmBtnClick();

    public override void SystemCloseCall() => ExitUI();
}
