/*
 * Lets the player pick a target grade for a cat, and pays for all the steps up to it at once. Open
 * loads the cat and calls Aim, which the plus and minus buttons call again; Aim keeps the target
 * in range and redraws stars, skills, points and price. GrowBtnClick sends the request, and
 * ServerCallBack stores the result and takes the price before CoProduceWait plays the effects.
 * That coroutine ends by calling Open again, which reloads the cat and clears the busy flags.
 */
namespace Mewbury.Client.Characters;

/// <summary>Raises a cat's grade by one or more stars.</summary>
public sealed partial class UIPanelCatGrow : CatEnhanceScreen
{
    const float gGrowStartTime = 0.3f;
    const float gGrowMoveTime = 0.5f;

    const float gGrowEndTime = 0.3f;
    const float gGrowStarWaitTime = 0.3f;
    const float gGrowStarScaleTime = 0.3f;
    const float gGrowStarEndTime = 0.3f;
    const float gGrowStarParticleTime = 0.3f;
    /// <summary>
    /// The scale at which each star appears before it shrinks to 1.
    /// </summary>
    const float gGrowStarScaleOffset = 2;
    const float BlinkSeconds = 0.6f;

    /// <summary>
    /// Kept by Aim between NextGrade and the top grade; the price, the request and the previews all
    /// follow it.
    /// </summary>
    public int gTargetGrade;
    public sNeedGrowEvolMtrlUIData gNeedGrowEvolMtrlUIData = null!;

    Node? gGrowStartParticleObj,
        gGrowMoveParticleObj,
        gGrowEndParticleObj;

    /// <summary>The star effects of the last growth, which the next one clears away.</summary>
    readonly List<Node> gGrowStarParticleObjList = [];

    /// <summary>
    /// What a cat's growth or evolution is short of. Gold is checked first, so a player who lacks
    /// both is told of gold.
    /// </summary>
    public enum eAlertPopupType
    {
        GOLD,
        MTRL,
    }

    int gCurrentGrade => gUserHeroData.grade;
    int gCurrentRare => gUserHeroData.rare;
    /// <summary>
    /// At the top grade this is the current grade itself, so the target equals it and both sums
    /// come to 0.
    /// </summary>
    int NextGrade => Math.Min(gCurrentGrade + 1, CatRules.TopGrade);
    int Gold => GetUpgradeCostToTarget(gCurrentGrade, gTargetGrade, gCurrentRare);
    int Materials => GetUpgradeMaterialCountToTarget(gCurrentGrade, gTargetGrade, gCurrentRare);

    public static int GetUpgradeCostToTarget(int _currentGrade, int _targetGrade, int rare) =>
        Sum(
            _currentGrade,
            _targetGrade,
            rare,
            Data.catNormalGradeUpgradeGoldList,
            Data.catRareGradeUpgradeGoldList,
            Data.catLegendGradeUpgradeGoldList
        );

    public static int GetUpgradeMaterialCountToTarget(int _currentGrade, int _targetGrade, int rare) =>
        Sum(_currentGrade, _targetGrade, rare, Data.gCatNormalMtrlList, Data.gCatRareMtrlList, Data.gCatLegendMtrlList);

    public void Open(int guid)
    {
        Begin(guid);
        // Evolution needs all the stars and a rarity above the present one, the same test that
        // UpgradeBtnClick repeats.
        evolveBtn.SetActive(gCurrentGrade == CatRules.TopGrade && gCurrentRare < CatRules.TopRarity);
        Aim(NextGrade);
    }

    public void PlusBtnClick() => Aim(gTargetGrade + 1);

    public void MinusBtnClick() => Aim(gTargetGrade - 1);

    protected override sNeedGrowEvolMtrlUIData Need
    {
        get => gNeedGrowEvolMtrlUIData;
        set => gNeedGrowEvolMtrlUIData = value;
    }

    public override void Confirm() => GrowBtnClick();

    public void GrowBtnClick()
    {
        if (IsBusy)
            return;
        gIsServerCall = true;
        // Sends the grade to reach and also the number of steps: from grade 2 to 4 that is 4 and
        // 2.
        DBSendManager.Instance.DBSend_SetHeroPointUP(
            gUserHeroData.index,
            new() { rf_total_gold = Gold, rf_mtrlCount = Materials },
            gTargetGrade,
            gTargetGrade - gCurrentGrade
        );
    }

    public void ServerCallBack(s_SendReinforceData reinforceData)
    {
        (gUserHeroData.grade, gUserHeroData.point) = (reinforceData.rt_grade, reinforceData.rf_total_point);
        User.SelectHeroUpdate(gUserHeroData.index, gUserHeroData.point, gUserHeroData.grade, gCurrentRare);
        // The amounts come from the answer, since Gold and Materials would now count from the
        // grade that was just raised.
        Pay(reinforceData.rf_total_gold, reinforceData.rf_mtrlCount);
        (gIsServerCall, gIsProductioning) = (false, true);
        Run(CoProduceWait());
        bool canGrowMore = reinforceData.rt_grade != CatRules.TopGrade;
        (gPlusBtn.Interactable, gMinusBtn.Interactable) = (canGrowMore, canGrowMore);
    }

    public void UpgradeBtnClick()
    {
        // The busy check matters here because ExitBtnClick returns without closing while busy, and
        // the evolution screen would then open over this one.
        if (IsBusy || gCurrentGrade != CatRules.TopGrade || gCurrentRare >= CatRules.TopRarity)
            return;
        // Leaving comes first: it starts the profile again, and the evolution screen's Begin then
        // makes the profile step aside.
        ExitBtnClick();
        UiManager.Instance.Open<UIPanelCatEvolution>(e_UiPanel.CatEvolution).Open(gUserHeroData.index);
        UIPanelCatProfile.NAGet().AccePetRenderer(false);
    }

    /// <summary>
    /// Entry 0 is the step from grade 1 to 2. Going from 2 to 4 skips one entry and adds the next
    /// two, for 2 to 3 and 3 to 4. A rarity without a list, or a target equal to the current grade,
    /// gives 0.
    /// </summary>
    static int Sum(int from, int to, int rarity, params List<int>[] stepsByRarity) =>
        (stepsByRarity.ElementAtOrDefault(rarity - 1) ?? []).Skip(from - 1).Take(to - from).Sum();

    /// <summary>Chooses the grade to grow to, and shows what it brings and costs.</summary>
    void Aim(int grade)
    {
        // NextGrade cannot exceed TopGrade, so the bounds are in order and Clamp does not throw.
        gTargetGrade = Math.Clamp(grade, NextGrade, CatRules.TopGrade);
        (gMinusBtn.Interactable, gPlusBtn.Interactable) = (gTargetGrade > NextGrade, gTargetGrade < CatRules.TopGrade);
        gCatGrowUIData.Start(gUserHeroData, gTargetGrade);
        foreach (var (index, star) in gCatGrowUIData.gradeObjList.Index())
        {
            // An earlier blink may have left the star half faded, so it returns to full alpha
            // before a new fade starts.
            star.Require<Widget>().Alpha = 1;
            // Only stars still to be gained blink: at grade 2 with target 4, indexes 0 and 1 stay
            // steady while 2 and 3 pulse.
            var blink = star.FadeTo(0, BlinkSeconds);
            (blink.Style, blink.Enabled) = (TweenStyle.PingPong, index >= gCurrentGrade);
        }
        gNeedGrowEvolMtrlUIData.Start(gUserHeroData, Gold, true, Materials);
        gEnergyUIData.Start(gUserHeroData, gTargetGrade, true);
    }

    IEnumerator CoProduceWait()
    {
        yield return null;
        gGrowStarParticleObjList.ForEach(effect => effect.Destroy());
        gGrowStarParticleObjList.Clear();
        Node[] spark =
        [
            Effect(ref gGrowStartParticleObj, "Eff_enchant_start_01"),
            Effect(ref gGrowMoveParticleObj, "Eff_enchant_ing_01"),
            Effect(ref gGrowEndParticleObj, "Eff_enchant_comp_01"),
        ];
        yield return SendSpark(spark, gCatGrowUIData.catTex, gGrowStartTime, gGrowMoveTime);
        yield return Wait.Seconds(gGrowEndTime);
        // The old stars go from the portrait and the target row, so that the new grade's stars can
        // appear together after the pause.
        gCatGrowUIData.ShowGrade(0);
        Array.ForEach(gCatGrowUIData.gradeObjList, star => star.SetActive(false));
        yield return Wait.Seconds(gGrowStarWaitTime);
        Sfx.Play(Sounds.StarsGained);
        gCatGrowUIData.ShowGrade(gCurrentGrade);
        // ServerCallBack has already raised the grade, so this takes in the new stars as well as
        // the old.
        var stars = gCatGrowUIData.catGradeList[..gCurrentGrade];
        yield return CatScreens.Over(
            gGrowStarScaleTime,
            share => Array.ForEach(stars, star => star.LocalScale = new(Maths.Lerp(gGrowStarScaleOffset, 1, share)))
        );
        yield return Wait.Seconds(gGrowStarEndTime);
        foreach (var star in stars)
            gGrowStarParticleObjList.Add(CatScreens.MakeEffect("pt_growth_star", Node).ShowAt(star));
        yield return Wait.Seconds(gGrowStarParticleTime);
        // The star effects are only hidden here; the next growth destroys them and empties the
        // list.
        Placing.HideAll([.. gGrowStarParticleObjList, gGrowEndParticleObj, gGrowMoveParticleObj]);
        // Reopening ends the busy state through Begin and aims at the next grade, or shows the
        // evolve button if the cat has reached the top.
        Open(gUserHeroData.index);
    }
}
