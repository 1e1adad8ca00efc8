using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// The tapping game against an animal of the trail board: each tap takes a hit point before the time runs out, and each
/// success step reached earns one more of the stage's find.
/// </summary>
public sealed partial class UIPanelAnimalDungeonClickerPlay : Component, QzUIPanelInterface
{
    public const int COUNTDOWN = 3;

    /// <summary>From the start of the card's slide in to the start of its slide out.</summary>
    const float IntroSeconds = 2.5f;
    const float IntroSlide = 0.5f;
    const int LegendGrade = 3;

    /// <summary>Each number of the countdown grows to this size as it fades within its second.</summary>
    const float CountSwell = 1.5f;
    const float CountSeconds = 1;
    const float RevealGap = 0.3f;
    const float RevealEnd = 0.5f;
    const float FlightGap = 0.3f;
    const float FadeSeconds = 0.5f;

    /// <summary>The seconds left from which the clock turns orange.</summary>
    const float HurryFrom = 10;
    const float HurrySwell = 1.3f;
    const float HurrySettle = 0.4f;
    const float CellSpacing = 400;
    const string BurstEffect = "Eff_Boom_DG";
    const string HitEffect = "Eff_Damaged";

    /// <summary>The last step stands this far in from the left end of the gauge, where the fill runs out.</summary>
    const float MarkerInset = 40;
    const float BurstDepth = -3000;

    /// <summary>The warehouse counter, which the finds fly to, stands over the result, ten steps above the game.</summary>
    const int CounterAbove = 11;
    const string CryingClip = "None_Cry";

    /// <summary>The animal's model stands in its disc at this many units to its own one.</summary>
    const float FigureSize = 520;

    /// <summary>It stands a little below the disc's middle, facing the player, turned a little towards its home.</summary>
    static readonly Vector3 FigureFoot = new(0, -110, 0);
    static readonly Quaternion FigureTurn =
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.2f) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, 3.6f);

    public Action? CloseCallback;
    public int curAnimalHP;
    public float clickerTime;
    public bool isPlay;
    public bool isPlayAni;
    public s_AnimalData animalData;
    public int stageIndex;
    public int legendaryIndex = -1;
    public bool isCash;
    public bool isLegendary;
    public bool isRewardAniEnd;
    public List<s_RewardItemData> rewardDataList = [];
    public AnimalManager.TestMode testMode;
    Routine? routine;
    Node? waterObj;
    Node? rewardEff;
    Node? failChar;
    zoo_model_script? figure;

    static ref s_AnimalDungeonServerData Board => ref AnimalManager.Instance.userAnimalDungeonInfo;

    int Damage => animalData.animalHP - curAnimalHP;

    public void StartAnimalDungeonClickerPlay(
        s_AnimalDungeonReward reward,
        int stage,
        bool withGems,
        bool legendary,
        AnimalManager.TestMode mode
    )
    {
        rewardDataList = [];
        (testMode, stageIndex, isCash, isLegendary) = (mode, stage, withGems, legendary);
        animalData = AnimalManager.Instance.GetAnimalDataByAnimalIndex(reward.reward_animal);
        (isPlay, isPlayAni, isRewardAniEnd) = (false, false, false);
        resultGroup.SetActive(false);
        tapHint.SetActive(true);
        hpGauge.Value = 1;
        titleLabel.Text = animalData.animalDungeonName;
        ShowStage();
        ShowAnimal(OwnedRank());
        rewardIcon.ShowIcon(reward.Item(reward.rewardInfo.Reward_amount));
        PlaceMarkers();
        WriteLabels();
        introTexture.ShowItemIcon(animalData.animalImage.ElementAtOrDefault(Math.Max(1, OwnedRank()) - 1) ?? "");
        WareInfo.RaiseOver(Node, CounterAbove, UIPanelAnimalDungeon.CounterHeight);
        PlayStartAni(animalData.animalGrade == LegendGrade);
    }

    /// <summary>The clock at the time allowed, and the lines that name the animal and tell the time.</summary>
    void WriteLabels()
    {
        timeLabelScript.Text = $"{animalData.animalPlayTime:F2}";
        timeLabelScript.Color = Theme.Ink;
        countdownLabel.Text = $"{COUNTDOWN}";
        string challenge = Lang.Text(Texts.AnimalTapIntro, animalData.animalDungeonName);
        (introLabel.Text, countdownTitle.Text) = (challenge, challenge);
        limitLabel.Text = Lang.Text(Texts.TimeLimit, Util.IntSecondToTimeStringForUpgrade(animalData.animalPlayTime));
    }

    /// <summary>
    /// The animal's home is the stage of the game, placed, sized and turned as the animal's row says, and stands in its
    /// pool for a water animal. Only the animal is tapped, so the home's colliders take no part.
    /// </summary>
    void ShowStage()
    {
        var home = AnimalHabitat.Show(habitatHolder, animalData, animalData.animalStageScale);
        if (home is not null)
        {
            home.LocalPosition = animalData.animalStagePositon;
            home.LocalRotation = Rotations.Euler(animalData.animalStageRotation);
            foreach (var collider in home.AllInChildren<Collider>())
                collider.Enabled = false;
        }
        waterObj = AnimalHabitat.PlaceWater(waterObj, home, animalData, animalData.waterScale, Node);
    }

    /// <summary>The rank of the animal when the player keeps it, else 0.</summary>
    int OwnedRank()
    {
        var owned = AnimalManager.Instance.GetUserAnimalDataByFieldUnitIndex(animalData.animalFieldUnitIndex);
        return owned.animalFieldUnitIndex >= 1 ? owned.animalRank : 0;
    }

    /// <summary>
    /// The animal of its rank, or of the first when it is not kept, stands in its disc as its model and jumps at every
    /// tap; an animal without a model shows its picture instead.
    /// </summary>
    void ShowAnimal(int rank)
    {
        var stand =
            animalModel.Find("Figure")
            ?? new Node("Figure", animalModel)
            {
                Layer = Layers.UI,
                LocalPosition = FigureFoot,
                LocalScale = new Vector3(FigureSize),
                LocalRotation = FigureTurn,
            };
        string name = animalData.model_name.ElementAtOrDefault(Math.Max(1, rank) - 1) ?? "";
        var model = AnimalHabitat.HasCharacter(name)
            ? stand.ShowOnStage(GameDataManager.Instance.GetCharacterPrefabByModelName(name))
            : null;
        if (model is null)
            stand.DestroyChildren();
        model?.SetTreeLayer(Layers.UI);
        figure = model?.Get<zoo_model_script>();
        figure?.SetPlayUI(true);
        figure?.SetPlayAnimalDungeon(true, ClickerTouchEvent);
        animalTexture.Node.SetActive(figure is null);
        animalTexture.ShowItemIcon(animalData.animalImage.ElementAtOrDefault(Math.Max(1, rank) - 1) ?? "");
    }

    /// <summary>
    /// Each success step stands on the gauge where its hit points are taken: the gauge's fill shrinks towards its left
    /// end as the animal tires, so the first step stands furthest right and the last just in from the left end.
    /// </summary>
    void PlaceMarkers()
    {
        var steps = animalData.animalSuccessStep ?? [];
        var (fillLeft, fillWidth) = FillSpan();
        for (int i = 0; i < rewardObjs.Length; i++)
        {
            bool shown = i < steps.Count;
            rewardObjs[i].SetActive(shown);
            rewardObjs[i].Alpha = 0.4f;
            if (shown)
                rewardObjs[i].Node.LocalPosition = new(
                    fillLeft + MarkerX(steps[i], animalData.animalHP, fillWidth),
                    0,
                    0
                );
        }
    }

    /// <summary>How far in from the left end of the gauge's fill a step stands, given the animal's hit points.</summary>
    public static float MarkerX(int step, int hitPoints, float fillWidth) =>
        (1 - step / (float)Math.Max(1, hitPoints)) * (fillWidth - MarkerInset) + MarkerInset;

    /// <summary>Where the gauge's fill begins among the markers, and how wide it is when full.</summary>
    (float Left, float Width) FillSpan()
    {
        var fill = hpGauge.Foreground;
        float Along(Vector2 point) => markerRow.PointToLocal(fill.Node.PointToWorld(new Vector3(point, 0))).X;
        float left = Along(fill.Area.Min);
        return (left, Along(fill.Area.Max) - left);
    }

    /// <summary>The card that names the animal slides in, waits, and slides on while the clearing comes clear.</summary>
    public void PlayStartAni(bool legendary)
    {
        if (isPlay)
            return;
        isPlayAni = true;
        introGroup.SetActive(true);
        introTop.SetActive(legendary);
        introBottom.SetActive(legendary);
        (introFade.Enabled, introFade.Value) = (false, 1);
        routine?.Stop();
        routine = Run(CoIntro());
    }

    IEnumerator CoIntro()
    {
        var rest = introRest;
        float across = UiRoot.Size.X;
        SlideIntro(rest + new Vector3(across, 0, 0), rest);
        yield return Wait.Seconds(IntroSeconds);
        SlideIntro(rest, rest - new Vector3(across, 0, 0));
        introFade.ResetToStart();
        introFade.PlayForward();
        yield return Wait.Seconds(IntroSlide);
        yield return Wait.Seconds(IntroSlide);
        EndStartAni();
    }

    void SlideIntro(Vector3 from, Vector3 to)
    {
        (introSlide.From, introSlide.To) = (from, to);
        introSlide.ResetToStart();
        introSlide.PlayForward();
    }

    public void SkipStartAni() => EndStartAni();

    public void EndStartAni()
    {
        routine?.Stop();
        introSlide.Enabled = introFade.Enabled = false;
        introSlide.Node.LocalPosition = introRest;
        introGroup.SetActive(false);
        PlayCountdownAni();
    }

    public void PlayCountdownAni()
    {
        if (isPlay)
            return;
        isPlayAni = true;
        routine = Run(CoStartCountDownAni());
    }

    IEnumerator CoStartCountDownAni()
    {
        Sfx.Play(Sounds.NightCountdown);
        countdownGroup.SetActive(true);
        for (int count = COUNTDOWN; count >= 0; count--)
        {
            countdownLabel.Text = $"{count}";
            countdownLabel.Flare(CountSwell);
            yield return Wait.Seconds(CountSeconds);
        }
        countdownGroup.SetActive(false);
        isPlayAni = false;
        routine = Run(CoPlayClicker());
    }

    /// <summary>The first frame only starts the clock; every later one takes its time off.</summary>
    IEnumerator CoPlayClicker()
    {
        isPlay = true;
        (curAnimalHP, clickerTime) = (animalData.animalHP, animalData.animalPlayTime);
        while (true)
        {
            ShowTimeLeft();
            yield return null;
            int wholeSeconds = (int)clickerTime;
            clickerTime -= Clock.Delta;
            if (clickerTime < HurryFrom && (int)clickerTime != wholeSeconds)
                PulseClock();
            if (clickerTime <= 0)
            {
                timeLabelScript.Text = "0.00";
                CheckClickerResult();
                yield break;
            }
        }
    }

    void ShowTimeLeft()
    {
        timeLabelScript.Text = $"{Math.Max(0, clickerTime):F2}";
        timeLabelScript.Color = clickerTime < HurryFrom ? Theme.Orange : Theme.Ink;
    }

    /// <summary>In the last seconds the clock swells at each second that goes by, and settles again.</summary>
    void PulseClock()
    {
        timeLabelScript.Node.LocalScale = new Vector3(HurrySwell);
        timeLabelScript.Node.ScaleTo(Vector3.One, HurrySettle);
    }

    public void ClickerTouchEvent(Vector3 point)
    {
        if (!isPlay)
            return;
        Sfx.Play(Sounds.NightHit);
        ShowHit(point);
        if (figure is { } hit)
        {
            hit.cur_ani_index = 0;
            hit.PlayTouch();
        }
        curAnimalHP--;
        hpGauge.Value = curAnimalHP / (float)Math.Max(1, animalData.animalHP);
        var steps = animalData.animalSuccessStep ?? [];
        for (int i = 0; i < steps.Count && i < rewardObjTweenScales.Length && steps[i] <= Damage; i++)
            if (steps[i] == Damage)
                PopMarker(i);
        if (curAnimalHP <= 0)
        {
            routine?.Stop();
            CheckClickerResult();
        }
    }

    /// <summary>Stars burst where the tap landed, on the screens' plane.</summary>
    void ShowHit(Vector3 point)
    {
        var hit = GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, HitEffect)
            ?.Instantiate(effectHolder, made => made.SetTreeLayer(Layers.UI));
        if (hit is null)
            return;
        hit.Position = point;
        hit.SetLocalZ(0);
    }

    /// <summary>The marker of a step that the last tap reached lights up with a pop.</summary>
    void PopMarker(int marker)
    {
        rewardObjs[marker].Alpha = 1;
        rewardObjTweenScales[marker].ResetToStart();
        rewardObjTweenScales[marker].PlayForward();
    }

    /// <summary>Counts the steps reached, in order, up to the markers there are.</summary>
    public static int StepsReached(IReadOnlyList<int> steps, int damage, int markers)
    {
        int reached = 0;
        while (reached < steps.Count && reached < markers && steps[reached] <= damage)
            reached++;
        return reached;
    }

    public void CheckClickerResult()
    {
        isPlay = false;
        int reached = StepsReached(animalData.animalSuccessStep ?? [], Damage, rewardObjTweenScales.Length);
        legendaryIndex = -1;
        if (isLegendary)
        {
            legendaryIndex = Board.openStageLegendaryList.Count;
            AnimalManager.Instance.OpenAnimalDungeonStageLegendary(stageIndex);
        }
        if (testMode == AnimalManager.TestMode.NONE)
            Requests.DBSend_GetUserAnimalDungeonStageReward(
                e_ServerPHPType.Animal,
                stageIndex,
                isCash ? 1 : 0,
                isLegendary ? 1 : 0,
                reached,
                legendaryIndex
            );
        var find = isLegendary ? Board.rewardLegendaryList[legendaryIndex] : Board.rewardList[stageIndex];
        rewardDataList = [.. Enumerable.Repeat(find.Item(1), reached)];
        routine = Run(CoRewardPopupOnceAnswered());
        UiManager.Instance.Lookup<UIPanelAnimalDungeon>(e_UiPanel.AnimalDungeon)?.SetLegendaryInfo(false);
    }

    /// <summary>The catch is shown, and booked, once the server has answered for it.</summary>
    IEnumerator CoRewardPopupOnceAnswered()
    {
        yield return Wait.Until(() => AnimalManager.Instance.StageFindAnswered);
        StartRewardPopup(rewardDataList);
    }

    public void StartRewardPopup(List<s_RewardItemData> rewards)
    {
        resultTitle.Text = Lang.Text(Texts.ExpeditionReward);
        isRewardAniEnd = false;
        resultGroup.SetActive(true);
        tapHint.SetActive(false);
        resultButton.Interactable = false;
        bool caught = rewards.Count > 0;
        failGroup.SetActive(!caught);
        successLine.SetActive(caught);
        for (int i = 0; i < rewarditem.Length; i++)
        {
            var cell = rewarditem[i];
            cell.Node.SetActive(false);
            if (i >= rewards.Count)
                continue;
            cell.Node.SetLocalX(OffsetInRow(i, rewards.Count, CellSpacing));
            cell.SetDGRewardItemInfo(rewards[i], i, e_UITooltipType.USAGE);
            rewards[i].GrantLocally();
        }
        if (caught)
        {
            Sfx.Play(Sounds.RoulettePrize);
            rewardEff = GameResManager
                .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, BurstEffect)
                ?.Instantiate(resultGroup, made => made.SetTreeLayer(Layers.UI));
            if (rewardEff is not null)
                rewardEff.LocalPosition = new(0, 0, BurstDepth);
        }
        else
            failChar = MiniGameResultParts.ReplaceCharacter(failCharParent, failChar, null, CryingClip);
        resultButton.Label.Text = Lang.Text(caught ? Texts.Claim : Texts.Ok);
        routine = Run(CoRewardAni(rewards.Count));
    }

    IEnumerator CoRewardAni(int count)
    {
        resultFade.Restart();
        yield return Wait.Seconds(FadeSeconds);
        for (int i = 0; i < count && i < rewarditem.Length; i++)
        {
            yield return Wait.Seconds(RevealGap);
            Sfx.Play(Sounds.RewardCell);
            rewarditem[i].Node.SetActive(true);
            rewarditem[i].StartRewardAni();
        }
        yield return Wait.Seconds(RevealEnd);
        resultButton.Interactable = true;
        isRewardAniEnd = true;
    }

    public void RewardBGListener()
    {
        if (!isRewardAniEnd)
            return;
        isRewardAniEnd = false;
        Sfx.Click();
        resultGroup.SetActive(false);
        rewardEff.OrNull()?.Destroy();
        routine?.Stop();
        routine = Run(CoFlyFinds());
    }

    /// <summary>
    /// The finds, already in the stock, fly one after another from their cards to the trail board's counters, and the
    /// game closes once the last has set off.
    /// </summary>
    IEnumerator CoFlyFinds()
    {
        var board = UiManager.Instance.Lookup<UIPanelAnimalDungeon>(e_UiPanel.AnimalDungeon);
        for (int i = 0; i < rewardDataList.Count && i < rewarditem.Length; i++)
        {
            var find = rewardDataList[i];
            var end = board?.RewardUiItemEndPosition(find.reward_kind) ?? Vector3.Zero;
            var flight = FieldDropItemPrefab.Create();
            flight.StartDropItemPrefabEndPosition(rewarditem[i].Node, find, true, end, true, false);
            flight.ItemBezierCurveSingleEndCallBack = UIMain.RefreshAfterLanding;
            yield return Wait.Seconds(FlightGap);
        }
        ExitPanel();
    }

    public void ExitBtnClick()
    {
        if (isPlay || isPlayAni)
            return;
        Sfx.Click();
        ExitPanel();
    }

    public void ExitPanel()
    {
        if (isPlay || isPlayAni)
            return;
        routine?.Stop();
        rewardEff.OrNull()?.Destroy();
        foreach (var cell in rewarditem)
            cell.DestroyEffectObject();
        CloseCallback?.Invoke();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitPanel();
}
