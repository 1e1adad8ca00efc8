/*
 * Shows one cat and leads to the windows that change it. StartUI is the centre: it stores the
 * cat's id, reads its data afresh and fills every section, and the arrows, evolution and costume
 * call-backs come back through it. Buttons open other windows through Cover, which first takes the
 * costume particles off the screen. OnUpdate passes touches to the model while the profile is the
 * topmost panel. ExitUI closes the profile and brings back the roster.
 */
namespace Mewbury.Client.Characters;

/// <summary>One cat in full: alive on a stage, with its skills, its costumes and what can be done with it.</summary>
public sealed partial class UIPanelCatProfile : UIPanelWithUICat, QzUIPanelInterface
{
    const float gEvolutionParticleTime = 1.8f;
    const float gCatNameChangeTime = 1.5f;

    /// <summary>
    /// Set by StartUI and read by the handlers whenever they open a window, so they act on the cat
    /// now on show.
    /// </summary>
    public int gCatGUID;

    /// <summary>The name of the cat's kind, under the name the player gave it.</summary>
    string gCatHeroName = "";

    /// <summary>
    /// True while a button of the window is held down.
    /// </summary>
    bool gIsBtnClicked;
    /// <summary>
    /// Handed on to the costume window, and on leaving it decides whether activeFullUI is switched
    /// on again.
    /// </summary>
    bool gIsActiveFullUI;
    Node? gEvolutionParticleObj;
    Node? gCostumeChangeParticleObj;
    Routine? evolutionEffect;
    Routine? renameConfirmation;

    public bool IsUICatRetrieved => !gUICat.Exists();

    static UserDataManager User => UserDataManager.Instance;
    static UiManager Panels => UiManager.Instance;

    public static UIPanelCatProfile Get() => Panels.Open<UIPanelCatProfile>(e_UiPanel.CatProfile);

    /// <summary>
    /// Looks the panel up without opening it. The result is not checked, so call it where the
    /// profile is known to exist.
    /// </summary>
    public static UIPanelCatProfile NAGet() => Panels.Lookup<UIPanelCatProfile>(e_UiPanel.CatProfile)!;

    /// <summary>
    /// The two flags spare an effect that was started just before the call. Without them the
    /// refresh that follows an evolution or a costume change would switch its own effect off.
    /// </summary>
    public void StartUI(int catGuid, bool isEvolution = false, bool isCostumeChange = false, bool isFullScreen = false)
    {
        if (!isEvolution)
            gEvolutionParticleObj?.SetActive(false);
        if (!isCostumeChange)
            gCostumeChangeParticleObj?.SetActive(false);
        // The confirmation belongs to an earlier rename, so its timer is stopped and the toast
        // hidden before the cat is shown.
        renameConfirmation?.Stop();
        gCatNameChangeConfirmObj.SetActive(false);
        (gCatGUID, gIsActiveFullUI, gIsBtnClicked) = (catGuid, isFullScreen, false);
        gWindowBody.SetActive(true);
        User.SetLastClickCat(catGuid);
        var cat = User.GetUserHeroDataByUserIndex(catGuid);
        ShowStanding(cat);
        ShowGrowthButtons(cat);
        ShowModel();
        gPlace.Show(cat);
        // IsResting is read after gPlace.Show, so that it speaks for this cat. Resting cats and
        // those on an expedition have no work place to go to.
        gPlaceBtn.Interactable = !gPlace.IsResting && cat.useHero != HeroUse.Expedition;
        ShowCostumes(cat);
        ShowArrows();
    }

    public void StartEvolutionParticle(int catGuid)
    {
        // Made at the first evolution and used again afterwards. It must exist before the routine
        // starts, which uses it unchecked.
        gEvolutionParticleObj ??= CatScreens.MakeEffect("pt_evolution_cat", gEvolutionParticlePosTrf);
        this.Restart(ref evolutionEffect, CoEvolutionParticle());
        StartUI(catGuid, isEvolution: true);
    }

    public void CallBackEquipCostume(int catGuid, int costumeGuid)
    {
        // Any equipCatGUID but 0 counts as worn, so the same call-back serves putting a costume on
        // and taking it off.
        bool isWorn = AccessoryManager.Instance.gAcceDBDataDic.GetValueOrDefault(costumeGuid).equipCatGUID != 0;
        CatScreens.ShowCostumeChange(ref gCostumeChangeParticleObj, gCostumeChangeParticleTrf, isWorn);
        StartUI(catGuid, isCostumeChange: true);
    }

    public void CallBackCatNameChange(string name)
    {
        this.Restart(ref renameConfirmation, CoChangeCatNameConfirm());
        // The label is filled from the user's data, so the new name must be stored there before
        // this call.
        ShowName(User.GetUserHeroDataByUserIndex(gCatGUID));
        gUICat.OrNull()?.PlayAnimation(CachingStr.animSulk);
        UIPanelCatManager.Get().ItemSelectUpdate(gCatGUID);
    }

    /// <summary>
    /// The growth, evolution and work-place windows are smaller than the profile: while one is open the profile's frame
    /// steps aside, so that only that window's title and buttons show over the dimmed town. The next
    /// <see cref="StartUI"/>, which growth and evolution run as they leave, brings the frame back, and so does
    /// <see cref="StepBack"/>, with which the work places leave.
    /// </summary>
    public void StepAside() => gWindowBody.SetActive(false);

    public void StepBack() => gWindowBody.SetActive(true);

    /// <summary>Lets the costumes' particles draw over the screen, or takes them back while another screen covers it.</summary>
    public void AccePetRenderer(bool isOnScreen) => gStage.Layer(isOnScreen);

    public override void SetAllParticleSortingLayer() => AccePetRenderer(true);

    public void UpgradeBtnClick() => Cover(() => Panels.Open<UIPanelCatGrow>(e_UiPanel.CatGrow).Open(gCatGUID));

    public void EvolutionBtnClick() =>
        Cover(() => Panels.Open<UIPanelCatEvolution>(e_UiPanel.CatEvolution).Open(gCatGUID));

    public void CatNameChangeBtnClick() => Cover(() => UIPanelPopupCatName.Get().StartUI(gCatGUID));

    public void PhotoModeBtnClick() => Cover(() => UIPanelPhotoMode.Get().StartUI(gCatGUID));

    public void PlaceBtnClick() => Cover(() => Panels.Open<UIPanelCatWorkManager>(e_UiPanel.CatWorkManager).Open());

    public void CostumeBtnClick(eAccessoryEquipType slot) =>
        Cover(() => UIPanelEquipCostume.Get().StartUI(slot, gCatGUID, gIsActiveFullUI));

    public void GuidBtnClick() => CatScreens.OpenGuide(eUiTutorialGuideType.CATPROFILE);

    public void LeftArrowBtnClick() => ShowNeighbour(-1);

    public void RightArrowBtnClick() => ShowNeighbour(1);

    public void BtnPress(Node button, bool pressed) => gIsBtnClicked = pressed;

    /// <summary>
    /// The back key takes the way of the exit button and so obeys the tutorial, while
    /// SystemCloseCall goes straight to ExitUI and closes regardless.
    /// </summary>
    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();

    public void ExitBtnClick()
    {
        if (!TutorialGate.Allows(TutorialGate.ExitButton))
            return;
        TutorialGate.Report(TutorialGate.ExitButton);
        Sfx.Click();
        ExitUI();
    }

    /// <summary>
    /// The profile closes before the roster opens and rebuilds its list, so changes made to the cat
    /// here show up there. The production screen and a running product drag are refreshed only if
    /// they are present.
    /// </summary>
    public void ExitUI()
    {
        this.Close();
        var roster = UIPanelCatManager.Get();
        roster.Open();
        roster.UpdateCatList();
        Panels.Shown<UIPanelThirdProductionScript>(e_UiPanel.ThirdProduction)?.HeroSet(false, true);
        if (Panels.GetUIProductV2DragState())
            Panels.GetUIProductV2DragScrt().SetChangedCatData();
        if (gIsActiveFullUI)
            StateManager.Instance.activeFullUI = true;
        gUICat.OrNull()?.RemoveCatEnvTool();
    }

    protected override void OnUpdate()
    {
        if (!gUICat.Exists())
            return;
        // A touch counts when no button is held and the profile is last in the active list, so
        // presses meant for a window above it don't reach the cat. Letting go ends the touch in
        // any case.
        if (Pointer.IsHeld() && !gIsBtnClicked && Panels.uiPanelActiveList.LastOrDefault() == Node)
            gUICat.TouchOn(Pointer.Position);
        else if (Pointer.WentUp())
            gUICat.TouchOff();
    }

    IEnumerator CoEvolutionParticle() => gEvolutionParticleObj!.ShowFor(gEvolutionParticleTime);

    IEnumerator CoChangeCatNameConfirm() => gCatNameChangeConfirmObj.ShowFor(gCatNameChangeTime);

    /// <summary>
    /// The particles are taken back before the new window opens, or they would draw over it. The
    /// window that closes has to call AccePetRenderer(true), as the work places do.
    /// </summary>
    void Cover(Action open) =>
        TutorialGate.OutsideTutorial(() =>
        {
            AccePetRenderer(false);
            open();
        });

    void ShowNeighbour(int step)
    {
        var roster = UIPanelCatManager.Get();
        int position = roster.GetCurrentIndexInHeroList(gCatGUID);
        var cats = roster.gUserHeroList;
        // Adding the count keeps the index from going negative: with 5 cats, a step of -1 from
        // position 0 gives 4, and a step of 1 from position 4 gives 0. A cat missing from the list
        // has a negative position and stays put, which also avoids dividing by an empty list's
        // count.
        if (position >= 0 && !TutorialGate.IsLocking)
            StartUI(cats[(position + step + cats.Count) % cats.Count].index);
    }

    /// <summary>The arrows stand only where they lead to another cat of the roster's list.</summary>
    void ShowArrows()
    {
        var roster = UIPanelCatManager.Get();
        bool leadsOn = roster.gUserHeroList.Count > 1 && roster.GetCurrentIndexInHeroList(gCatGUID) >= 0;
        gLeftArrowBtn.SetActive(leadsOn);
        gRightArrowBtn.SetActive(leadsOn);
    }

    void ShowStanding(s_UserHeroData cat)
    {
        // A rarity outside 1 to TopRarity leaves the sprite and label blank. Rarity 3 gives the
        // sprite animalmenu_03.
        bool isKnown = cat.rare is >= 1 and <= CatRules.TopRarity;
        gRairitySprite.SpriteName = isKnown ? $"animalmenu_{cat.rare:00}" : "";
        // The rarity texts follow one another, so rarity 1 is CatRarityNormal itself and rarity 2
        // the text after it.
        rarityLabel.Text = isKnown ? Lang.Text(Texts.CatRarityNormal + cat.rare - 1) : "";
        AccessoryManager.Instance.SetGradeStarPos(
            gGradeStarObjList.Stars,
            cat.grade,
            gCostumeStarXOffset,
            gCostumeStarCenterPos
        );
        gAttackLabel.Text = Numerals.Grouped(cat.point);
        sSkillUIData.ShowAll(gSkillDataList, cat);
        ShowName(cat);
    }

    void ShowName(s_UserHeroData cat)
    {
        gCatHeroName = GameDataManager.Instance.GetCharAllDataByCharIndex(cat.heroIndex).name;
        gCatNameLabel.Text = cat.ShownName;
        gCatJsonNameLabel.Text = gCatHeroName;
    }

    void ShowGrowthButtons(s_UserHeroData cat)
    {
        // Below the top grade a cat can grow, and at the top grade it can evolve, so one of the
        // two buttons is enabled at a time. At top grade and top rarity both give way to the
        // label.
        bool isAtTopGrade = cat.grade >= CatRules.TopGrade;
        bool isFullyGrown = isAtTopGrade && cat.rare >= CatRules.TopRarity;
        (gUpgradeBtn.Interactable, gEvolutionBtn.Interactable) = (!isAtTopGrade, isAtTopGrade);
        gGrowBtnLabel.Outline = isAtTopGrade ? gDisabledLabelEffectColor : gGrowLabelEffectColor;
        gEvolutionBtnLabel.Outline = isAtTopGrade ? gEvolutionLabelEffectColor : gDisabledLabelEffectColor;
        gUpgradeBtn.SetActive(!isFullyGrown);
        gEvolutionBtn.SetActive(!isFullyGrown);
        gDisableLabel.SetActive(isFullyGrown);
        gEvolutionCheckObj.SetActive(User.IsPossibleEvolution(cat));
    }

    void ShowCostumes(s_UserHeroData cat)
    {
        foreach (var (slot, (icon, nameLabel, descLabel, costumeBtn)) in gCostumeDataList.Index())
        {
            // Set anew on every show. The lambda keeps the slot of its own turn of the loop, so
            // each button opens its own slot.
            costumeBtn.Clicked = () => CostumeBtnClick((eAccessoryEquipType)slot);
            // A list shorter than the number of slots gives the default id. When the icon finds
            // nothing worn for an id, both texts are emptied.
            var costumeGuid = cat.own_AccessoryList.ElementAtOrDefault(slot);
            (nameLabel.Text, descLabel.Text) = icon.Show(
                costumeGuid,
                gCostumeDataStarXOffset,
                gCostumeDataStarCenterPos
            )
                is { } worn
                ? (
                    AccessoryManager.Instance.AllAcceDataDic.GetValueOrDefault(worn.jsonIdx).acceName,
                    Lang.AfterColon(
                        GameDataManager.Instance.GetSkillAllDataByIndex(worn.skillIdx).desc,
                        sSkillUIData.Strength(worn.skillIdx, worn.rarity, worn.grade)
                    )
                )
                : ("", "");
        }
    }

    /// <summary>Dresses the model, and stands its vehicle and pets beside it.</summary>
    void ShowModel()
    {
        // Clears the stage first, so that nothing of the cat shown before stays beside the new
        // one.
        gStage.Clear();
        gStage.Stand(this, () => SetFullUICatReUseByCatGUID(CachingStr.animIdle, gCatGUID, true, true));
    }
}
