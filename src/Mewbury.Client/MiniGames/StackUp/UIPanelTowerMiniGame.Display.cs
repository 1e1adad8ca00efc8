/*
 * Shows the clock, score, verdicts, clovers and lives of a stack-up play, and closes it. The
 * tower's calls change a counter or label at once and leave the movement to routines. Objects made
 * for an effect sit in gDisplayActionObjList until Forget removes and destroys them. The ending is
 * a chain in which each step starts the next: GameOver, CoGameOver1, CoGameOver2, CoGameOverStay,
 * then CoGameOver2 and CoGameOver1 with false, and HandOver.
 */
namespace Mewbury.Client.MiniGames;

// What the screen shows while the tower grows, and how it ends a play and closes.
public sealed partial class UIPanelTowerMiniGame
{
    const int NoticeEvery = 10;
    const float BestPulseScale = 2;
    const float NoticePulseScale = 1.2f;
    const float EffectZ = -10;
    const float SignZ = -15;
    const float SmokeScale = 0.3f;
    const string CloverSpark = "Eff_Touch_Blue";
    const string BoomSmoke = "Eff_Bombsmoke_simple";
    const string LifeSign = TowerTemplates.Folder + "SubLife";
    static readonly Color AlertColour = new(1, 0, 0, 1);
    /// <summary>
    /// Indexed by the number of the eBlockJudge value, so the order here must follow that enum.
    /// </summary>
    static readonly int[] JudgeWords = [Texts.StackUpGreat, Texts.StackUpGood, Texts.StackUpNice, Texts.StackUpOops];

    public void UpdateTime(float secondsLeft)
    {
        // The flag keeps the sound and the recolouring to the first frame within gAlertTime;
        // without it they would repeat on each later frame.
        if (secondsLeft <= gAlertTime && !gIsTimeAlert)
        {
            TimeAlert();
            gIsTimeAlert = true;
        }
        gGameTime = Math.Max(0, secondsLeft);
        gTimeGageTex.Set(gFullGameTime > 0 ? gGameTime / gFullGameTime : 0, notify: false);
        gTimeSecondLabel.Text = $"{(int)gGameTime}";
        // The tenths, cut and not rounded: 12.37 shows 12 in the label above and 3 here.
        gTimeMSecondLabel.Text = $"{(int)((gGameTime - (int)gGameTime) * 10):F0}";
    }

    public void TimeAlert()
    {
        Sfx.Play(gTowerSound.gTimeAlertNum);
        foreach (var label in TimeLabels)
            label.Color = AlertColour;
        gTimeGageTex.Foreground.Tinted(gTimeGageTexList[1]);
        gClockTR.Enabled = true;
    }

    public void UpdateScore(int points)
    {
        bool renewed = AddPoints(
            ref gCurrentScore,
            points,
            gBestScore,
            ref gIsBestRenewed,
            gCurrentScoreLabel,
            gBestScoreLabel
        );
        // gBestScore is passed by value, unlike the score, so the larger of the two is taken here.
        ShowBestUnit(Math.Max(gCurrentScore, gBestScore));
        if (renewed)
        {
            foreach (var label in BestLabels)
                label.Color = gBestRenewalColor;
            Run(CoBestRenewal());
        }
        // At 20 the notice comes up and at 21 it goes again; until that next point it stays on the
        // screen, as CoNoticeScore does not hide it.
        bool milestone = gCurrentScore % NoticeEvery == 0;
        gNoticeScoreLabel.Node.SetActive(milestone);
        if (!milestone)
            return;
        gNoticeScoreLabel.Text = string.Format(Lang.Text(Texts.StackUpScoreNotice), gCurrentScore);
        Run(CoNoticeScore());
    }

    /// <summary>The word after the best height, which is one block or many.</summary>
    void ShowBestUnit(int best) =>
        gBestDistanceMeterLabel.Text = Lang.Text(best == 1 ? Texts.StackUpBlock : Texts.StackUpBlocks);

    /// <summary>The best caption swells to twice its size and back, easing towards each end.</summary>
    public IEnumerator CoBestRenewal()
    {
        var caption = gBestDistanceLabel.Node;
        float half = gBestRenewalTime / 2;
        foreach (float goal in new[] { BestPulseScale, 1 })
        {
            for (float elapsed = 0; elapsed < half; elapsed += Clock.Delta)
            {
                // Each frame covers a share of what is left, not of the whole way, and the share
                // itself grows. From 1 towards 2, a share of 0.25 gives 1.25 and a following 0.5
                // gives 1.625.
                float scale = caption.LocalScale.X;
                caption.LocalScale = new(scale + (goal - scale) * Math.Clamp(elapsed / half, 0, 1));
                yield return null;
            }
            caption.LocalScale = new(goal);
        }
    }

    public IEnumerator CoNoticeScore()
    {
        var notice = gNoticeScoreLabel.Node;
        notice.SetActive(true);
        float half = gBestRenewalTime / 2;
        // Each half runs evenly between fixed ends, unlike CoBestRenewal: midway through the first
        // the scale is 1.1.
        foreach (var (from, to) in new[] { (1f, NoticePulseScale), (NoticePulseScale, 1f) })
        {
            for (float elapsed = 0; elapsed < half; elapsed += Clock.Delta)
            {
                notice.LocalScale = new(from + (to - from) * Math.Clamp(elapsed / half, 0, 1));
                yield return null;
            }
            notice.LocalScale = new(to);
        }
    }

    public void ShowBlockJudge(eBlockJudge judge)
    {
        int picture = (int)judge;
        gBlockJudgeTex.Node.SetActive(true);
        // A verdict past the end of the picture list gets an empty sprite name, while the word
        // falls back to the last one, Oops.
        gBlockJudgeTex.SpriteName = picture < gBlockJudgeTexList.Count ? gBlockJudgeTexList[picture] : "";
        gBlockJudgeWord.Text = Lang.Text(JudgeWords[Math.Clamp(picture, 0, JudgeWords.Length - 1)]);
        // The earlier routine would otherwise hide the new verdict when its own time ran out.
        judging?.Stop();
        judging = Run(CoShowBlockJudge());
    }

    public IEnumerator CoShowBlockJudge()
    {
        var picture = gBlockJudgeTex.Node;
        for (float elapsed = 0; elapsed < gBlockJudgeTime; elapsed += Clock.Delta)
        {
            float share = Math.Clamp(elapsed / gBlockJudgeTime, 0, 1);
            picture.LocalScale = new(gBlockJudgeStartF + (gBlockJudgeEndF - gBlockJudgeStartF) * share);
            yield return null;
        }
        picture.LocalScale = new(gBlockJudgeEndF);
        picture.SetActive(false);
    }

    /// <summary>Counts the clover at once, twice with the double-clover booster, and sends one flying to its slot.</summary>
    public void AcquireClover(Vector3 worldPosition)
    {
        // The count for the result goes up now and the label's when the clover lands, so a play
        // that ends in mid-flight still sends it.
        gCurrentClover += CloversEach;
        Run(CoAcquireClover(worldPosition));
    }

    int CloversEach => gTowerItemList[(int)eTowerItem.DOUBLE_CLOVER].isUse ? 2 : 1;

    public IEnumerator CoAcquireClover(Vector3 worldPosition)
    {
        var spark = MakeEffect(CloverSpark, Node, worldPosition, EffectZ, 1);
        var clover = new Node("Acquire Clover", gMovingCloverParentTrf);
        clover.Position = worldPosition;
        // Setting the world position also sets the depth, so the local Z comes after it; the
        // flight then starts from the adjusted place.
        clover.SetLocalZ(EffectZ);
        var picture = Icon(gTowerItemTexNameList[CloverIcon], FlyingCloverSize);
        picture.Depth = FlyingCloverDepth;
        picture.Node.SetParent(clover);
        gDisplayActionObjList.Add(clover);
        var from = clover.Position;
        var to = gTowerItemList[(int)eTowerItem.DOUBLE_CLOVER].itemTex.Node.Position;
        for (float elapsed = 0; elapsed < gCloverMoveTime; elapsed += Clock.Delta)
        {
            clover.Position = Vector3.Lerp(from, to, Math.Clamp(elapsed / gCloverMoveTime, 0, 1));
            yield return null;
        }
        clover.Position = to;
        UpdateClover();
        Forget(spark);
        Forget(clover);
    }

    public void UpdateClover()
    {
        Sfx.Play(gTowerSound.gCloverLabelNum);
        // A second count beside gCurrentClover, which trails it while clovers are in the air.
        gCloverLabelCount += CloversEach;
        gCloverLabel.Text = $"{gCloverLabelCount}";
    }

    public void UpdateLife()
    {
        // The panel's own count, lowered in step with the one in TowerController.LifeCheck, where
        // the last life is decided.
        gLife--;
        gLifeLabel.Text = $"{gLife}";
    }

    public void SubLifeBillBoard(Vector3 worldPosition) => Run(CoSubLifeBillBoard(worldPosition));

    /// <summary>Smoke where the boom block landed, and a broken heart rising from it for a moment.</summary>
    public IEnumerator CoSubLifeBillBoard(Vector3 worldPosition)
    {
        var smoke = MakeEffect(BoomSmoke, Node, worldPosition, EffectZ, SmokeScale);
        var sign = Assets.Find<Template>(LifeSign)?.Instantiate(gMovingCloverParentTrf);
        // Without the template there is no sign, but the smoke still gets its time, and Forget
        // accepts the null.
        if (sign is not null)
        {
            sign.LocalScale = Vector3.One;
            sign.Position = worldPosition;
            sign.SetLocalZ(SignZ);
            sign.LocalPosition += Vector3.UnitY * gSubLifeYOffset;
            gDisplayActionObjList.Add(sign);
        }
        yield return Wait.Seconds(gSubLifeTime);
        Forget(smoke);
        Forget(sign);
    }

    public void SetGameOverType(eGameOverType ending)
    {
        gInputBlockObj.SetActive(true);
        gGameOverType = ending;
        gGameOverDesLabel.Text = Lang.Text(
            ending == eGameOverType.TIME_OVER ? Texts.StackUpTimeOver : Texts.StackUpGameOver
        );
    }

    /// <summary>Sends the result, keeping the boosters that never came into play, and lowers the banner.</summary>
    public void GameOver()
    {
        // Replaced before the send, so that the result screen in HandOver gets the same score.
        if (gIsScoreCheat)
            gCurrentScore = gCheatScore;
        if (!Seasons.gIsTestMiniGame)
        {
            foreach (var slot in gTowerItemList.Where(slot => !slot.isUse))
                ReleaseBooster(slot.itemType);
            // The returned total waits in gRoundTotal until HandOver passes it to the result
            // screen. A test play sends nothing.
            gRoundTotal = Seasons.MiniGameResultSend(
                gCurrentScore,
                gCurrentClover,
                [.. gTowerItemList.Select(slot => slot.itemType)]
            );
        }
        Sfx.Play(gTowerSound.gGameOverNum);
        Run(CoGameOver1(true));
    }

    /// <summary>
    /// With true the banner moves from gGameOverTopY to gGameOverSpringY and hands on to
    /// CoGameOver2; with false it goes back the same way and ends in HandOver.
    /// </summary>
    public IEnumerator CoGameOver1(bool isStartShow)
    {
        yield return isStartShow
            ? MoveBanner(gGameOverTopY, gGameOverSpringY, gGameOver1MoveTime)
            : MoveBanner(gGameOverSpringY, gGameOverTopY, gGameOver1MoveTime);
        if (isStartShow)
            Run(CoGameOver2(true));
        else
            HandOver();
    }

    public IEnumerator CoGameOver2(bool isStartShow)
    {
        yield return isStartShow
            ? MoveBanner(gGameOverSpringY, 0, gGameOver2MoveTime)
            : MoveBanner(0, gGameOverSpringY, gGameOver2MoveTime);
        Run(isStartShow ? CoGameOverStay() : CoGameOver1(false));
    }

    public IEnumerator CoGameOverStay()
    {
        gGameOverDesTrf.SetLocalY(0);
        yield return Wait.Seconds(gGameOverStayTime);
        Run(CoGameOver2(false));
    }

    /// <summary>
    /// Moves evenly and then sets toY exactly. A duration of 0 skips the loop, so nothing is
    /// divided by it and the banner jumps to its end.
    /// </summary>
    IEnumerator MoveBanner(float fromY, float toY, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.Delta)
        {
            gGameOverDesTrf.SetLocalY(fromY + (toY - fromY) * Math.Clamp(elapsed / seconds, 0, 1));
            yield return null;
        }
        gGameOverDesTrf.SetLocalY(toY);
    }

    /// <summary>After the banner: the result screen, whose confirmation closes this screen.</summary>
    void HandOver()
    {
        if (Seasons.gIsTestMiniGame)
        {
            ExitUI();
            return;
        }
        // Set before the result opens, so that the way out is there whenever it is confirmed.
        Seasons.gUpdateMiniGameResultEnd = ExitUI;
        Seasons.UpdateMiniGameResult(gCurrentScore, 0, gCurrentClover, gRoundTotal);
    }

    Node? MakeEffect(string name, Node parent, Vector3 worldPosition, float z, float scale)
    {
        var effect = GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name)?.Instantiate(parent);
        if (effect is null)
            return null;
        effect.LocalScale = new(scale);
        effect.Position = worldPosition;
        effect.SetLocalZ(z);
        gDisplayActionObjList.Add(effect);
        return effect;
    }

    /// <summary>
    /// Taking the node off the list first leaves no destroyed node behind there. Null is let
    /// through for effects whose asset was not found.
    /// </summary>
    void Forget(Node? made)
    {
        if (made is null)
            return;
        gDisplayActionObjList.Remove(made);
        made.OrNull()?.Destroy();
    }
}
