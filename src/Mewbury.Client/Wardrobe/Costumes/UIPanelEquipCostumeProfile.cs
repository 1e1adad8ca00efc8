/*
 * Shows one owned costume and sends the player on to growth, evolution, re-skilling or the choice
 * of a wearer. Each way back ends in StartUI with the fresh record, directly or through
 * StartEvolutionParticle or CallBackEquipCostume, and StartUI redraws the whole popup. The lock is
 * edited only in gIsDecompLock and handed to the manager by ExitUI, which then refreshes the
 * inventory if it is found.
 */
namespace Mewbury.Client.Characters;

/// <summary>One owned costume in full: what it does, who wears it, and the ways to grow, evolve, re-skill or lock it.</summary>
public sealed partial class UIPanelEquipCostumeProfile : Component, QzUIPanelInterface
{
    const float gEvolutionParticleTime = 1.8f;
    const string OpenCatList = "EquipOpenHeroList";

    public sAccessoryDBData gAcceDBData;
    public bool gIsActiveFullUI;
    /// <summary>
    /// The lock as shown, which can differ from the record's own until ExitUI hands it over.
    /// </summary>
    public bool gIsDecompLock;

    /// <summary>The costume whose lock is being edited while the screen stays open; 0 once it has closed.</summary>
    int gLockEditGuid;

    Node? gEvolutionParticleObj;
    Node? gCostumeChangeParticleObj;
    Routine? gEvolutionCoroutine;

    static AccessoryManager Costumes => AccessoryManager.Instance;

    public static UIPanelEquipCostumeProfile Get() =>
        UiManager.Instance.Open<UIPanelEquipCostumeProfile>(e_UiPanel.EquipCostumeProfile);

    public static UIPanelEquipCostumeProfile? NAGet() =>
        UiManager.Instance.Lookup<UIPanelEquipCostumeProfile>(e_UiPanel.EquipCostumeProfile);

    /// <summary>
    /// isEvolution and isChangeEquip each keep their effect from being hidden on the return that
    /// has just started it; isActiveFullUI is passed on to the growth and evolution popups.
    /// </summary>
    public void StartUI(sAccessoryDBData record, bool isEvolution, bool isChangeEquip, bool isActiveFullUI)
    {
        gIsActiveFullUI = isActiveFullUI;
        if (!isEvolution)
            gEvolutionParticleObj?.SetActive(false);
        if (!isChangeEquip)
            gCostumeChangeParticleObj?.SetActive(false);
        gAcceDBData = record;
        // A slot number without a name gives the default value instead of an exception.
        gTitleLabel.Text = Lang.Text(
            CostumeScreens.SlotNames.ElementAtOrDefault((int)CostumeScreens.RowOf(record).accessoryEquipType)
        );
        // A return from growth, evolution, re-skilling or the wearer's choice keeps the lock as edited here.
        if (record.guid != gLockEditGuid)
            gIsDecompLock = record.isDecompLock;
        // Set only after the comparison above. If costume 12 is locked here and then grown,
        // StartUI meets guid 12 again and keeps the lock, though the record may still say
        // unlocked.
        gLockEditGuid = record.guid;
        ShowLock();
        gEvolutionCheckObj.SetActive(record.isCanEvolution);
        gDetails.Show(record);
        gGrowth.Show(record);
        ShowWearer();
    }

    public void StartEvolutionParticle(sAccessoryDBData record)
    {
        // The effect is made once and then reused; a new evolution restarts its display time.
        gEvolutionParticleObj ??= CatScreens.MakeEffect("pt_evolution_cos", gCostumeTex.Node);
        gEvolutionParticleObj.ShowAt(gCostumeTex.Node);
        this.Restart(ref gEvolutionCoroutine, gEvolutionParticleObj.ShowFor(gEvolutionParticleTime));
        StartUI(record, true, false, false);
    }

    /// <summary>After a new wearer was chosen: a burst when the costume is now worn.</summary>
    public void CallBackEquipCostume(sAccessoryDBData record)
    {
        // The effect comes before StartUI, whose isChangeEquip flag then leaves it showing.
        CatScreens.ShowCostumeChange(
            ref gCostumeChangeParticleObj,
            gCostumeChangeParticleTrf,
            record.equipCatGUID != 0
        );
        StartUI(record, false, true, false);
    }

    public void EquipCostumeBtnClick()
    {
        Sfx.Click();
        if (!TutorialGate.Allows(OpenCatList))
            return;
        // The step is reported before the next screen opens, and only if the tutorial allows this
        // tap.
        TutorialGate.Report(OpenCatList);
        UIPanelEquipCostumeManage.Get().StartUI(gAcceDBData);
    }

    public void UpgradeBtnClick()
    {
        Sfx.Click();
        TutorialGate.OutsideTutorial(() => CostumeGrowPopup.Get().Show(gAcceDBData, gIsActiveFullUI, true));
    }

    public void EvolutionBtnClick()
    {
        Sfx.Click();
        TutorialGate.OutsideTutorial(() => CostumeEvolPopup.Get().Show(gAcceDBData, gIsActiveFullUI));
    }

    public void CostumeSkillChangeBtnClick() => UIPanelCostumeSkill.Get().StartUI(gAcceDBData);

    /// <summary>Flips the lock on the screen; it is stored when the screen closes.</summary>
    public void CostumeDecompLockBtnClick()
    {
        gIsDecompLock = !gIsDecompLock;
        ShowLock();
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        if (!TutorialGate.Allows(TutorialGate.ExitButton))
            return;
        TutorialGate.Report(TutorialGate.ExitButton);
        ExitUI();
    }

    /// <summary>Closes, stores a changed lock and brings the inventory up to date.</summary>
    public void ExitUI()
    {
        // The panel's routines, such as the evolution effect's timer, are stopped before it
        // closes.
        StopRoutines();
        this.Close();
        // Closing resets gLockEditGuid but not gIsDecompLock, so the edited lock is still at hand.
        // It is handed over before the inventory refresh below.
        Costumes.LockCostumeDecomposition(gAcceDBData, gIsDecompLock);
        if (UIPanelEquipCostumeMain.NAGet() is not { } inventory)
            return;
        // A raised flag asks for a full relist and is then lowered, so that the next closing
        // doesn't repeat it. Otherwise the listed costumes are refreshed in place, which keeps
        // their order.
        if (Costumes.gIsAcceChagnedOnCostumeMain)
        {
            inventory.SetWrapData();
            Costumes.gIsAcceChagnedOnCostumeMain = false;
        }
        else
            inventory.ChangeEquipData();
    }

    /// <summary>
    /// Once the guid is 0, the next opening takes the lock from the record, even for the same
    /// costume.
    /// </summary>
    protected override void OnDisabled() => gLockEditGuid = 0;

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();

    void ShowLock()
    {
        gCostumeDecompLockOnObj.SetActive(gIsDecompLock);
        gCostumeDecompLockOffObj.SetActive(!gIsDecompLock);
        gLockLabel.Text = Lang.Text(gIsDecompLock ? Texts.CostumeLocked : Texts.CostumeUnlocked);
    }

    void ShowWearer()
    {
        // The wearer is looked up by the costume's guid, not read from the record; 0 means that no
        // cat wears it.
        int wearer = CostumeScreens.WearerOf(gAcceDBData.guid);
        gCatOnObj.SetActive(wearer != 0);
        gCatOffObj.SetActive(wearer == 0);
        gCatExchangeBtn.Label.Text = Lang.Text(wearer == 0 ? Texts.CostumeChooseWearer : Texts.CostumeChangeWearer);
        // The name and face keep their last values here, unseen because their row is switched off.
        if (wearer == 0)
            return;
        var cat = UserDataManager.Instance.GetUserHeroDataByUserIndex(wearer);
        gCatNameLabel.Text = CostumeScreens.CatName(wearer);
        gCatFace.Show(cat);
        gWorkPlace.Show(cat);
    }
}
