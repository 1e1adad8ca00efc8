/*
 * Lets the player pick a target grade for a costume, shows the cost and the skill strength at that
 * grade, and plays the growth animation. Show draws the whole popup, and the plus and minus
 * buttons come back to it through ChangeTarget and TargetGrade when the target really changes.
 * GrowBtnClick sets gIsProductioning and sends the request; CallBackUpgrade takes the new record
 * and starts CoGrow, which clears the flag and calls Show again. While the flag is set, growing
 * and leaving are refused. At the top grade evolution is offered in place of growth.
 */
namespace Mewbury.Client.Characters;

/// <summary>Raises a costume's grade by one star or several, for gold and tailor's pins.</summary>
public sealed partial class CostumeGrowPopup : CostumeUpgradePopup
{
    const int NoTarget = 0;
    const int LowestTarget = 2;

    /// <summary>
    /// Seconds for CoGrow. The first three go to SendSpark; the others are the wait with the stars
    /// out, the scaling, the pause before the bursts and the time the bursts stay, 1.2 seconds in
    /// all with these values.
    /// </summary>
    public float gStartTime = 0.3f,
        gMoveTime = 0.5f,
        gEndTime = 0.3f,
        dOduzWaitTime = 0.3f,
        dOduzScaleTime = 0.3f,
        dOduzEndTime = 0.3f,
        dOduzParticleTime = 0.3f;
    public float dOduzScaleOffset = 2;

    public int gTargetGrade;
    public List<Node> dOduzParticleObjList = [];

    Routine? CoProduction;

    static int TopGrade => sAccessoryDBData.TopGrade;

    public static CostumeGrowPopup Get() => UiManager.Instance.Open<CostumeGrowPopup>(e_UiPanel.CostumeGrow);

    public static CostumeGrowPopup? NAGet() => UiManager.Instance.Lookup<CostumeGrowPopup>(e_UiPanel.CostumeGrow);

    int Grade => mainAcceDBData.grade;

    /// <summary>The grade to grow to: above the costume's own, at most the top; the first target is the next grade.</summary>
    public int TargetGrade
    {
        get => gTargetGrade;
        set
        {
            // With grade 2 and no target yet, any value gives 3; with target 3, a value of 2 gives
            // 3 again and 4 gives 4. A costume of grade 0 gets LowestTarget whatever is asked.
            gTargetGrade =
                Grade == 0 ? LowestTarget
                : value <= Grade || gTargetGrade == NoTarget ? Grade + 1
                : Math.Min(value, TopGrade);
            EnableButtons();
        }
    }

    public void Show(sAccessoryDBData costume, bool isActiveFullUI, bool isOpen)
    {
        Begin(costume, isActiveFullUI, Texts.CostumeGrowth);
        equipLabel.Text = Lang.Text(Texts.CostumeEffect);
        mainGradeObjList.Stars.ToList().ForEach(star => star.Get<Widget>()?.Alpha = 1);
        dOduzParticleObjList.ForEach(effect => effect.Destroy());
        dOduzParticleObjList.Clear();
        StopBlinkStar();
        // ChangeTarget passes isOpen as false, so the player's target survives the redraw; a
        // target that the costume has reached is replaced by the next grade.
        if (Grade >= TargetGrade || isOpen)
            TargetGrade = Grade + 1;
        cosNameLabel.Text = acceLocalData.acceName ?? "";
        card.Show(costume);
        var skill = Data.GetSkillAllDataByIndex(costume.skillIdx);
        skillSpr.SpriteName = skill.icon ?? "";
        curSkillLabel.Text = CostumeScreens.SkillText(costume);
        upgradeSkillLabel.Text = "";
        if (Grade > TopGrade - 1)
            DisableGrow();
        else
            EnableGrow();
        EnableButtons();
    }

    public void EnableButtons()
    {
        bool isTop = Grade >= TopGrade;
        // The lowest choice is one grade above the costume's own: at grade 2, target 4 can go down
        // to 3, and there the button goes off. The test against LowestTarget covers grade 0, where
        // target 2 is above Grade + 1 yet may go no lower.
        gCostumeGradeMinusBtn.Interactable = !isTop && gTargetGrade > Grade + 1 && gTargetGrade != LowestTarget;
        gCostumeGradePlusBtn.Interactable = !isTop && gTargetGrade < TopGrade;
    }

    public void EnableGrow()
    {
        LeftGrowUI();
        RightGrowUI();
    }

    public void LeftGrowUI()
    {
        arrowObj.SetActive(true);
        upgradeSkillObj.SetActive(true);
        mainGradeObjList.Show(gTargetGrade);
        var skill = Data.GetSkillAllDataByIndex(mainAcceDBData.skillIdx);
        bool isPackage = skill.rare == eSkillRare.PACKAGE;
        curSpecialSkillObj.SetActive(isPackage);
        upgradeSpecialSkillObj.SetActive(isPackage);
        upgradeSkillLabel.Text = sSkillUIData.Strength(mainAcceDBData.skillIdx, mainAcceDBData.rarity, gTargetGrade);
        BlinkStar(Grade, gTargetGrade);
    }

    public void RightGrowUI()
    {
        rainforceUpBtn.SetActive(false);
        ShowCost(NeededPins(), GetCost(), Texts.GrowUp, GrowBtnClick);
    }

    /// <summary>At the top grade the popup offers evolution instead.</summary>
    public void DisableGrow()
    {
        ShowNoCost();
        rainforceUpBtn.SetActive(true);
        arrowObj.SetActive(false);
        upgradeSkillObj.SetActive(false);
        mainGradeObjList.Show(Grade);
    }

    /// <summary>The gold from the costume's grade to the target: one entry of the rarity's list for each step.</summary>
    public int GetCost() => Steps().Sum(step => GoldList.ElementAtOrDefault(step));

    int NeededPins() => Steps().Sum(step => PinList.ElementAtOrDefault(step));

    /// <summary>
    /// Turns each grade to be left into its place in a cost list: from grade 2 to 4 the steps are 1
    /// and 2. From grade 0 to 2 they are -1 and 0, and ElementAtOrDefault counts the -1 as 0, as it
    /// does any place past the end. Math.Max is needed because Range throws on a negative count.
    /// </summary>
    IEnumerable<int> Steps() => Enumerable.Range(Grade, Math.Max(0, gTargetGrade - Grade)).Select(grade => grade - 1);

    List<int> GoldList => Costumes.GradeGoldList(mainAcceDBData.rarity);

    List<int> PinList =>
        mainAcceDBData.rarity switch
        {
            1 => Data.gCosNormalMtrlList,
            2 => Data.gCosRareMtrlList,
            3 => Data.gCosLegendMtrlList,
            _ => [],
        };

    /// <summary>The stars to be gained blink.</summary>
    public void BlinkStar(int cur, int end)
    {
        foreach (var star in mainGradeObjList.Stars)
        {
            star.Get<AlphaTween>()?.Destroy();
            star.Get<Widget>()?.Alpha = 1;
        }
        // Nothing blinks without a star to gain, and the slice below would throw if cur were above
        // end.
        if (cur > TopGrade - 1 || cur >= end)
            return;
        // Places count from 0: from grade 2 to 4 these are places 2 and 3, the third and fourth
        // stars.
        foreach (var star in mainGradeObjList.Stars[cur..end])
        {
            var blink = star.FadeTo(0, BlinkSeconds);
            blink.Style = TweenStyle.PingPong;
        }
    }

    public void StopBlinkStar()
    {
        foreach (var star in mainGradeObjList.Stars.Skip(1))
        {
            star.Get<AlphaTween>()?.Destroy();
            star.Get<Widget>()?.Alpha = 1;
        }
    }

    public void OnClickGradeUp()
    {
        Sfx.Click();
        ChangeTarget(gTargetGrade + 1);
    }

    public void OnClickGradeDown()
    {
        Sfx.Click();
        ChangeTarget(gTargetGrade - 1);
    }

    public void GrowBtnClick()
    {
        if (gIsProductioning)
            return;
        // Set before the request, so a second tap sends no second one; CoGrow clears it at its
        // end.
        gIsProductioning = true;
        Costumes.CostumeUpgradeEvolution(
            eCatCostumeUpType.UPGRADE,
            GetCost(),
            mainAcceDBData.guid,
            cosMtrlCount,
            gTargetGrade
        );
        UpdateGoldCash();
    }

    public void CallBackUpgrade(sAccessoryDBData record)
    {
        // The new record has to be in place before CoGrow runs, as Grade then gives the number of
        // stars to bring back.
        mainAcceDBData = record;
        this.Restart(ref CoProduction, CoGrow());
        UpdateGoldCash();
    }

    /// <summary>Leaves the costume at rarity 3; otherwise hands it on to the evolution popup.</summary>
    public void OnClickEvolution()
    {
        if (mainAcceDBData.rarity >= sAccessoryDBData.TopRarity)
            return;
        var (costume, isFull) = (mainAcceDBData, gIsActiveFullUI);
        ExitBtnClick();
        UIPanelEquipCostumeCatProfile.NAGet()?.AccePetRenderer(false);
        CostumeEvolPopup.Get().Show(costume, isFull);
    }

    public void GuideBtnClick()
    {
        if (!CanOpenGuide)
            return;
        Sfx.Click();
        GameDataManager.Instance.UiTutorialDataByIndexForGuide(eUiTutorialGuideType.COSTUMEGROW);
    }

    /// <summary>Restarts the profile below with the costume's newest record, and closes.</summary>
    public override void ExitBtnClick()
    {
        Sfx.Click();
        if (gIsProductioning)
            return;
        RestartProfileBelow(false);
        Close();
    }

    /// <summary>The profile below starts again with the costume's newest record.</summary>
    public void RestartProfileBelow(bool isActiveFullUI)
    {
        var (profile, catProfile, record) = Below();
        profile?.StartUI(record, false, false, false);
        catProfile?.StartUI(
            record,
            eEquipCostumeCatProfileStartType.GROW_BACK,
            mainAcceDBData.equipCatGUID,
            0,
            isActiveFullUI
        );
    }

    void ChangeTarget(int target)
    {
        // The setter may turn the wish down: at grade 3 with target 4, asking for 3 gives 4 again,
        // and the popup is then not redrawn.
        int before = gTargetGrade;
        TargetGrade = target;
        if (gTargetGrade != before)
            Show(mainAcceDBData, gIsActiveFullUI, false);
        EnableButtons();
    }

    /// <summary>The spark flies to the costume, its stars go out and come back grown, each with a burst.</summary>
    IEnumerator CoGrow()
    {
        dOduzParticleObjList.ForEach(effect => effect.Destroy());
        dOduzParticleObjList.Clear();
        StopBlinkStar();
        yield return SendSpark(mainTex.Node, gStartTime, gMoveTime, gEndTime);
        card.stars.Stars.ToList().ForEach(star => star.SetActive(false));
        mainGradeObjList.Stars.ToList().ForEach(star => star.SetActive(false));
        yield return Wait.Seconds(dOduzWaitTime);
        Sfx.Play(Sounds.StarsGained);
        var grown = card.stars.Stars[..Grade];
        card.stars.Show(Grade);
        yield return CatScreens.Over(
            dOduzScaleTime,
            share => Array.ForEach(grown, star => star.LocalScale = new(float.Lerp(dOduzScaleOffset, 1, share)))
        );
        yield return Wait.Seconds(dOduzEndTime);
        var burst = GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, "pt_growth_star");
        // Without the effect there are no bursts, but the waits and the closing steps still run.
        foreach (var star in grown)
            if (burst?.Instantiate(Node) is { } effect)
            {
                (effect.Position, effect.LocalScale) = (star.Position, new(StarBurstScale));
                effect.SetTreeLayer(Layers.UI);
                dOduzParticleObjList.Add(effect);
            }
        yield return Wait.Seconds(dOduzParticleTime);
        dOduzParticleObjList.ForEach(effect => effect.SetActive(false));
        Placing.HideAll(gEndParticleObj, gMoveParticleObj);
        gIsProductioning = false;
        // Passing isOpen as true asks for the next grade as the new target, and the redraw brings
        // back the target's stars that were hidden above.
        Show(mainAcceDBData, gIsActiveFullUI, true);
        EnableButtons();
    }
}
