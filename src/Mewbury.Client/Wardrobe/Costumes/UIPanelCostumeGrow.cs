/*
 * Runs the choice of materials and the growth itself. StartUI resets the screen for one costume;
 * SetCostumeProfile then adds or removes materials, and both paths end in SetGold and
 * SelectedItemSort, which redraw the price, stars and slots from gSelectedItemDataList,
 * gUpgradeGradeAmount and gUpgradeGoldAmount. UpgradeConfirmBtnClick sends the growth, and
 * CallBackUpgrade takes the grown record and plays CoGrowProduction, which finishes by calling
 * StartUI again. While gIsProductioning is true, choosing, removing and confirming do nothing, so
 * the materials stay as they were sent.
 */
namespace Mewbury.Client.Characters;

/// <summary>
/// Grows a costume with other costumes of its rarity: each chosen one adds its grade in stars and a price in gold by its
/// rarity and grade, and is used up. It stands in the growth popup's panel.
/// </summary>
public sealed partial class UIPanelCostumeGrow : CostumeMaterialScreen
{
    const int TopGrade = sAccessoryDBData.TopGrade;

    /// <summary>The gold list's entry that a fully grown material pays.</summary>
    const int TopGradeEntry = 4;

    /// <summary>
    /// The chosen materials in the order of choice. Slot n shows entry n, and this list is what the
    /// growth sends.
    /// </summary>
    public List<sAccessoryDBData> gSelectedItemDataList = [];
    public List<sCostumeUpgradeCost> gCostumeUpgradeCostList = [];
    /// <summary>
    /// Running totals over the chosen materials. They change by one material at a time, so a change
    /// to the list has to be matched here or the price and stars drift from it.
    /// </summary>
    public int gUpgradeGoldAmount;
    public int gUpgradeGradeAmount;
    public sCostumeMaxGrowPop gCostumeMaxGrowPop = null!;

    /// <summary>
    /// Lengths of the growth animation's steps in seconds, except gGrowStarScaleOffset, which is
    /// the scale the stars start from. With these values one material takes about 0.3 + 0.5 + 0.3 =
    /// 1.1 seconds, and the stars about 1.2 after the last one.
    /// </summary>
    public float gGrowStartTime = 0.3f,
        gGrowMoveTime = 0.5f,
        gGrowEndTime = 0.3f,
        gGrowStarWaitTime = 0.3f,
        gGrowStarScaleTime = 0.3f,
        gGrowStarScaleOffset = 2,
        gGrowStarEndTime = 0.3f,
        gGrowStarParticleTime = 0.3f;

    Node? gGrowStartParticleObj,
        gGrowMoveParticleObj,
        gGrowEndParticleObj;
    public List<Node> gGrowStarParticleObjList = [];

    public static UIPanelCostumeGrow Get() => CostumeGrowPopup.Get().MaterialScreen;

    public static UIPanelCostumeGrow? NAGet() => CostumeGrowPopup.NAGet()?.MaterialScreen;

    /// <summary>
    /// Counts on the growth popup being present whenever the base screen asks for it.
    /// </summary>
    protected override CostumeUpgradePopup Popup => CostumeGrowPopup.NAGet()!;

    protected override eUiTutorialGuideType Guide => eUiTutorialGuideType.COSTUMEGROW;

    protected override int NoCandidate => Texts.CostumeNoMaterial;

    /// <summary>
    /// Read through the current record, so it becomes the grown grade as soon as CallBackUpgrade
    /// replaces that record.
    /// </summary>
    int Grade => gMainAcceDBData.grade;

    /// <summary>
    /// Serves both a first opening and the reset after a growth, so it clears whatever a previous
    /// choice or animation left: effects, slots, chosen materials and totals. The totals are zeroed
    /// before ShowAddedStars, which reads them.
    /// </summary>
    public void StartUI(sAccessoryDBData costume, bool isActiveFullUI)
    {
        Begin(costume, isActiveFullUI);
        Placing.HideAll(gGrowStartParticleObj, gGrowMoveParticleObj, gGrowEndParticleObj);
        ClearStarBursts();
        gCostumeMaxGrowPop.obj.SetActive(false);
        foreach (var slot in gCostumeUpgradeCostList)
        {
            slot.Init();
            slot.SetSetted(false);
        }
        gSelectedItemDataList.Clear();
        (gUpgradeGoldAmount, gUpgradeGradeAmount) = (0, 0);
        bool isTop = Grade >= TopGrade;
        gUpgradeMaxObj.SetActive(isTop);
        gUpgradeNormalObj.SetActive(!isTop);
        ShowPrice(gUpgradeBtn, gUpgradePriceNormalBGObj, gUpgradePriceDisabledBGObj, gUpgradeGoldLabel, 0);
        // Comes after ShowPrice, which is given the same label, so that this text is the one left
        // standing.
        if (isTop)
            gUpgradeGoldLabel.Text = Lang.Text(Texts.KittyFullyGrown);
        gEquipCostumeOnObj.SetActive(!gIsEquipedShow);
        gEquipCostumeOffObj.SetActive(gIsEquipedShow);
        card.Show(costume);
        gMainCurrentStarObjList.Show(Grade);
        ShowAddedStars();
        gSkillSprite.SpriteName = GameDataManager.Instance.GetSkillAllDataByIndex(costume.skillIdx).icon ?? "";
        gCurrentSkillLabel.Text = CostumeScreens.SkillText(costume);
        gUpgradeSkillLabel.Text = "";
        gUpgradeSkillPlusObj.SetActive(false);
        SetWrapData();
    }

    /// <summary>Others of the same rarity, the lowest grades first.</summary>
    protected override IEnumerable<sAccessoryDBData> Candidates(IEnumerable<sAccessoryDBData> others) =>
        others
            .Where(record => record.rarity == gMainAcceDBData.rarity)
            .Order(Comparer<sAccessoryDBData>.Create(SortGradeDown));

    /// <summary>Grade ascending, then table index ascending.</summary>
    public static int SortGradeDown(sAccessoryDBData x, sAccessoryDBData y) =>
        x.grade != y.grade ? x.grade.CompareTo(y.grade) : x.jsonIdx.CompareTo(y.jsonIdx);

    /// <summary>
    /// Compared by guid rather than by reference, so another record object for the same costume
    /// still counts as chosen.
    /// </summary>
    protected override bool IsChosen(sAccessoryDBData record) =>
        gSelectedItemDataList.Exists(chosen => chosen.guid == record.guid);

    /// <summary>A chosen costume is given back; otherwise it is chosen, after a question for a fully grown one.</summary>
    public override void SetCostumeProfile(sAccessoryDBData record, CostumeMaterialItem cell)
    {
        // The order of the tests matters. A chosen costume is given back first, so this works even
        // with all slots taken. New ones are then refused for a fully grown costume, for full
        // slots or enough stars, and for a worn or locked material. The star test looks at the
        // total before this material: two grades below the top with 1 star added, a grade 3
        // material is still accepted, and the surplus is cut off by GrownGrade.
        if (gIsProductioning)
            return;
        if (IsChosen(record))
            RemoveSelectItem(record);
        else if (Grade >= TopGrade)
            ShowNotice(Texts.FullyGrown);
        else if (
            gSelectedItemDataList.Count == gCostumeUpgradeCostList.Count
            || Grade + gUpgradeGradeAmount >= TopGrade
        )
            ShowNotice(Texts.RecycleAtMost);
        else if (record.equipCatGUID != 0)
            ShowNotice(Texts.CostumeMaterialWorn);
        else if (record.isDecompLock)
            ShowNotice(Texts.CostumeMaterialLocked);
        else if (record.grade >= TopGrade)
            MaxGrowSelectItem(record);
        else
            AddSelectItem(record);
    }

    public void MaxGrowSelectItem(sAccessoryDBData record)
    {
        // Both handlers are replaced on each call, so the confirm button adds the costume now
        // asked about and not an earlier one.
        gCostumeMaxGrowPop.okBtn.Clicked = () => AddSelectItem(record);
        gCostumeMaxGrowPop.exitBtn.Clicked = MaxGrowExitBtnClick;
        gCostumeMaxGrowPop.obj.SetActive(true);
    }

    public void MaxGrowExitBtnClick() => gCostumeMaxGrowPop.obj.SetActive(false);

    public void AddSelectItem(sAccessoryDBData record)
    {
        // The question is closed before the running-growth test, so it goes away even when the
        // costume is not added.
        gCostumeMaxGrowPop.obj.SetActive(false);
        if (gIsProductioning)
            return;
        gCostumeCostProfile.Init();
        gCostProfileBackObj.SetActive(false);
        gSelectedItemDataList.Add(record);
        MarkCells(record, true);
        // The grade total has to change before SetGold, which works out the added stars and the
        // grown grade from it.
        gUpgradeGradeAmount += record.grade;
        SetGold(true, record.rarity, record.grade);
        SelectedItemSort();
    }

    /// <summary>
    /// Undoes AddSelectItem with the same grade and rarity, so the price drops by the entry it rose
    /// by. With grades 1 and 3 chosen the total is 4, and giving back the second leaves 1.
    /// </summary>
    public void RemoveSelectItem(sAccessoryDBData record)
    {
        if (gIsProductioning)
            return;
        gSelectedItemDataList.RemoveAll(chosen => chosen.guid == record.guid);
        MarkCells(record, false);
        gUpgradeGradeAmount = Math.Max(0, gUpgradeGradeAmount - record.grade);
        SetGold(false, record.rarity, record.grade);
        SelectedItemSort();
    }

    /// <summary>The price goes up or down by the material's entry; the stars and the knack follow the stars added.</summary>
    public void SetGold(bool isAdd, int rarity, int grade)
    {
        // Grades below the top use the entry one less than the grade, so grade 1 pays entry 0 and
        // grade 3 pays entry 2. An entry outside the list gives 0 gold, through
        // ElementAtOrDefault.
        int entry = grade >= TopGrade ? TopGradeEntry : grade - 1;
        int gold = Costumes.GradeGoldList(rarity).ElementAtOrDefault(entry);
        gUpgradeGoldAmount += isAdd ? gold : -gold;
        ShowAddedStars();
        // The skill preview hangs on the price being other than 0, while the added stars hang on
        // the grade total.
        bool isPriced = gUpgradeGoldAmount != 0;
        gUpgradeSkillPlusObj.SetActive(isPriced);
        gUpgradeSkillLabel.Text = isPriced
            ? sSkillUIData.Strength(gMainAcceDBData.skillIdx, gMainAcceDBData.rarity, GrownGrade)
            : "";
        ShowPrice(
            gUpgradeBtn,
            gUpgradePriceNormalBGObj,
            gUpgradePriceDisabledBGObj,
            gUpgradeGoldLabel,
            gUpgradeGoldAmount
        );
    }

    /// <summary>The grade that the chosen materials grow the costume to.</summary>
    int GrownGrade => Math.Min(Grade + gUpgradeGradeAmount, TopGrade);

    void ShowAddedStars()
    {
        bool isAdding = gUpgradeGradeAmount != 0;
        gMainAddStarParentObj.SetActive(isAdding);
        gMainStarPlusObj.SetActive(isAdding);
        // Capped at the grades still missing: at two below the top, materials worth 4 show 2
        // stars.
        gMainAddStarObjList.Show(Math.Min(gUpgradeGradeAmount, TopGrade - Grade));
    }

    /// <summary>The slots show the materials in the order chosen; touching a slot gives its material back.</summary>
    public void SelectedItemSort()
    {
        // The old handlers would give back the material that a slot held before the change, so
        // they are cleared until CoSetCostBtn sets new ones.
        foreach (var slot in gCostumeUpgradeCostList)
            slot.itemBtn.Clicked = null;
        Run(CoSetCostBtn());
        // Slots past the last chosen material are emptied at once; the filled ones wait for the
        // coroutine.
        foreach (var slot in gCostumeUpgradeCostList.Skip(gSelectedItemDataList.Count))
        {
            slot.Off();
            slot.SetSetted(false);
        }
    }

    public IEnumerator CoSetCostBtn()
    {
        // The list is read after this pause, so changes made in the meantime are included when the
        // slots are filled.
        yield return null;
        // Zip pairs the first slot with the first material and stops at the shorter list. Filled
        // slots therefore stand at the front without gaps, which FlyMaterialsIn relies on.
        foreach (var (slot, material) in gCostumeUpgradeCostList.Zip(gSelectedItemDataList))
        {
            slot.SetItem(material);
            slot.itemBtn.Clicked = () => RemoveSelectItem(material);
            slot.SetSetted(true);
        }
    }

    public void UpgradeBtnClick() => AskToPay(gUpgradeGoldAmount);

    /// <summary>The gold goes, the chosen costumes are used up, and the costume grows by their stars.</summary>
    public void UpgradeConfirmBtnClick()
    {
        Sfx.Click();
        if (gIsProductioning)
            return;
        // Sent with the price and materials as they stand now; the flag raised below then blocks
        // changes to them until the animation is over.
        Costumes.CostumeGrowWithCostumes(gMainAcceDBData.guid, gUpgradeGoldAmount, gSelectedItemDataList);
        gCostumeCostConfirm.Hide();
        gIsProductioning = true;
        UpdateGoldCash();
    }

    public void UpgradeCancelBtnClick() => CancelPaying();

    public override void CostProfileBackClick()
    {
        if (!gIsProductioning)
            base.CostProfileBackClick();
    }

    public void CallBackUpgrade(sAccessoryDBData record)
    {
        // The grown record goes in before the animation starts, because GrowStars takes the number
        // of stars from Grade. The slots still show the used materials, since StartUI has not run
        // yet.
        gMainAcceDBData = record;
        this.Restart(ref gProductionCoroutine, CoGrowProduction());
        UpdateGoldCash();
    }

    /// <summary>Each material flies into the costume in turn; its stars go out and come back grown, each with a burst.</summary>
    public IEnumerator CoGrowProduction()
    {
        gIsProductioning = true;
        ClearStarBursts();
        yield return FlyMaterialsIn();
        yield return GrowStars();
        // Lowered before StartUI, which clears the used materials and shows the grown costume
        // ready for another choice.
        gIsProductioning = false;
        StartUI(gMainAcceDBData, gIsActiveFullUI);
    }

    /// <summary>Each chosen material bursts from its slot and a spark carries it into the costume.</summary>
    IEnumerator FlyMaterialsIn()
    {
        var start = this.Effect(ref gGrowStartParticleObj, "Eff_enchant_start_01");
        var spark = this.Effect(ref gGrowMoveParticleObj, "Eff_enchant_ing_01");
        var end = this.Effect(ref gGrowEndParticleObj, "Eff_enchant_comp_01");
        // Stops at the first slot without a material, which is the end of the chosen ones because
        // slots are filled from the front.
        foreach (var slot in gCostumeUpgradeCostList.TakeWhile(slot => slot.isSetted))
        {
            start.ShowAt(slot.itemTex.Node);
            slot.Off();
            Sfx.Play(Sounds.EnchantStarts);
            yield return Wait.Seconds(gGrowStartTime);
            start.SetActive(false);
            spark.ShowAt(start);
            // The starting point is fixed once, while the target is read again at each step, so
            // the spark still lands on the picture if that moves.
            var from = start.Position;
            yield return CatScreens.Over(
                gGrowMoveTime,
                share => spark.Position = Vector3.Lerp(from, gMainAcceTex.Node.Position, share)
            );
            spark.SetActive(false);
            end.ShowAt(gMainAcceTex.Node);
            yield return Wait.Seconds(gGrowEndTime);
        }
    }

    /// <summary>The stars go out, come back at the grown grade and swell to their size, each with a burst.</summary>
    IEnumerator GrowStars()
    {
        foreach (var hidden in (Node[])[gMainStarPlusObj, gMainAddStarParentObj])
            hidden.SetActive(false);
        Array.ForEach(gMainCurrentStarObjList.Stars, star => star.SetActive(false));
        yield return Wait.Seconds(gGrowStarWaitTime);
        Sfx.Play(Sounds.StarsGained);
        gMainCurrentStarObjList.Show(Grade);
        // Takes the first Grade stars, so the row must hold at least that many or the range
        // throws.
        var grown = gMainCurrentStarObjList.Stars[..Grade];
        yield return CatScreens.Over(
            gGrowStarScaleTime,
            share => Array.ForEach(grown, star => star.LocalScale = new(float.Lerp(gGrowStarScaleOffset, 1, share)))
        );
        yield return Wait.Seconds(gGrowStarEndTime);
        // Bursts are made anew for each growth and kept in the list so that ClearStarBursts can
        // destroy them.
        foreach (var star in grown)
            gGrowStarParticleObjList.Add(CatScreens.MakeEffect("pt_growth_star", Node).ShowAt(star));
        yield return Wait.Seconds(gGrowStarParticleTime);
    }

    /// <summary>
    /// Called by StartUI and again at the start of an animation, so bursts do not pile up; the list
    /// is emptied because its nodes are destroyed.
    /// </summary>
    void ClearStarBursts()
    {
        gGrowStarParticleObjList.ForEach(effect => effect.Destroy());
        gGrowStarParticleObjList.Clear();
    }

    /// <summary>Restarts the profile below with the costume's newest record, and closes the panel.</summary>
    public override void ExitUI()
    {
        CostumeGrowPopup.NAGet()!.RestartProfileBelow(gIsActiveFullUI);
        Close();
    }
}
