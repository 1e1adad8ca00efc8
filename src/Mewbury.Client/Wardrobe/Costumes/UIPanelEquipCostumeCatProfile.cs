/*
 * Shows one costume on the cat being dressed and sends the change the player asks for. StartUI
 * stores the costume, sets the equip buttons on a normal start, and has TryOn dress the cat on the
 * stage. EquipBtnClick works out the kind of change from gEquipCatGUID and gPrevEquipCatGUID, and
 * CallBackEquip closes the screen and passes the result to the equip screen. The growth and
 * evolution popups open from here, and the other start types serve for coming back with a new
 * record.
 */
namespace Mewbury.Client.Characters;

/// <summary>Tries a costume on the cat being dressed, and puts it on, takes it off or takes it from the cat that wears it.</summary>
public sealed partial class UIPanelEquipCostumeCatProfile : UIPanelWithUICat, QzUIPanelInterface
{
    const float gEvolutionParticleTime = 1.8f;

    public sAccessoryDBData gAcceDBData;
    public bool gIsActiveFullUI;
    /// <summary>
    /// The cat being dressed and the cat that wears the costume now, 0 for none. The two together
    /// decide which button shows and what it sends.
    /// </summary>
    public int gEquipCatGUID;
    public int gPrevEquipCatGUID;

    /// <summary>
    /// True while a button in the window's body is held; OnUpdate passes it to FollowTouch along
    /// with the cat.
    /// </summary>
    bool gIsBtnClicked;
    Node? gEvolutionParticleObj;
    Routine? gEvolutionCoroutine;

    static UiManager Panels => UiManager.Instance;

    public static UIPanelEquipCostumeCatProfile Get() =>
        Panels.Open<UIPanelEquipCostumeCatProfile>(e_UiPanel.EquipCostumeCatProfile);

    public static UIPanelEquipCostumeCatProfile? NAGet() =>
        Panels.Lookup<UIPanelEquipCostumeCatProfile>(e_UiPanel.EquipCostumeCatProfile);

    public void StartUI(
        sAccessoryDBData record,
        eEquipCostumeCatProfileStartType startType,
        int equipCatGUID,
        int prevCatGUID,
        bool isActiveFullUI
    )
    {
        // Set 1000 apart from the equip screen's depth, as both can be open at once.
        Node.SetLocalZ(CatScreens.OverScreenZ - 1000);
        (gAcceDBData, gIsActiveFullUI) = (record, isActiveFullUI);
        var row = CostumeScreens.RowOf(record);
        var roster = Panels.Lookup<UIPanelCatManager>(e_UiPanel.CatManager);
        // Only a normal start stores the two cat ids and sets the equip buttons. The evolution and
        // growth returns use the ids they are given just to refresh the roster and keep the stored
        // ones, so a normal start has to come before them.
        switch (startType)
        {
            case eEquipCostumeCatProfileStartType.EVOLUTION:
                PlayEvolution();
                roster?.ItemSelectUpdate(equipCatGUID);
                roster?.ItemSelectUpdate(prevCatGUID);
                break;
            case eEquipCostumeCatProfileStartType.GROW_BACK:
                roster?.ItemSelectUpdate(equipCatGUID);
                roster?.UpdateCatList();
                break;
            default:
                gEvolutionParticleObj?.SetActive(false);
                (gEquipCatGUID, gPrevEquipCatGUID) = (equipCatGUID, prevCatGUID);
                roster?.ItemSelectUpdate(gEquipCatGUID);
                roster?.ItemSelectUpdate(gPrevEquipCatGUID);
                ShowEquipButtons();
                break;
        }
        gEvolutionCheckObj.SetActive(record.isCanEvolution);
        // Has to follow the switch, since TryOn dresses the cat in gEquipCatGUID, which a normal
        // start sets there.
        TryOn(row);
        gDetails.Show(record);
        gGrowth.Show(record);
    }

    public void EquipBtnClick()
    {
        Sfx.Click();
        // Zero is tested first, so a free costume is put on. When dressing cat 7, a wearer of 7
        // gives UNEQUIP and a wearer of 9 gives CHANGE, which takes the costume from cat 9.
        var kind =
            gPrevEquipCatGUID == 0 ? eEquipCatCostumeType.EQUIP
            : gPrevEquipCatGUID == gEquipCatGUID ? eEquipCatCostumeType.UNEQUIP
            : eEquipCatCostumeType.CHANGE;
        AccessoryManager.Instance.EquipCatAccessory(
            kind,
            gAcceDBData.guid,
            gEquipCatGUID,
            gPrevEquipCatGUID,
            eEquipCatCostumeCallType.EQUIP_COSTUME_PROFILE
        );
    }

    /// <summary>The change is in: this screen and the equip screen close, and the cat's profile shows it.</summary>
    public void CallBackEquip(int acceGUID)
    {
        var roster = Panels.Lookup<UIPanelCatManager>(e_UiPanel.CatManager);
        // Both cats are refreshed because a swap changes the one that loses the costume as well.
        roster?.ItemSelectUpdate(gEquipCatGUID);
        roster?.ItemSelectUpdate(gPrevEquipCatGUID);
        this.Close();
        UIPanelEquipCostume.NAGet()?.CallBackEquipCostume(acceGUID);
    }

    public void UpgradeBtnClick()
    {
        Sfx.Click();
        // The stage is switched off the UI layer before the popup opens;
        // SetAllParticleSortingLayer switches it back on.
        AccePetRenderer(false);
        CostumeGrowPopup.Get().Show(gAcceDBData, gIsActiveFullUI, true);
    }

    public void EvolutionBtnClick()
    {
        Sfx.Click();
        AccePetRenderer(false);
        CostumeEvolPopup.Get().Show(gAcceDBData, gIsActiveFullUI);
    }

    public void AccePetRenderer(bool isOnUI) => gStage.Layer(isOnUI);

    public override void SetAllParticleSortingLayer() => AccePetRenderer(true);

    public void BtnPress(Node button, bool pressed) => gIsBtnClicked = pressed;

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    /// <summary>Goes back to the equip screen's list, as it now stands.</summary>
    public void ExitUI()
    {
        // Routines are stopped before the screen closes, and the equip screen redraws last, if it
        // is there.
        StopRoutines();
        this.Close();
        if (gIsActiveFullUI)
            StateManager.Instance.activeFullUI = true;
        UIPanelEquipCostume.NAGet()?.DBCallBackStart(gIsActiveFullUI);
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();

    protected override void OnUpdate() => CostumeStage.FollowTouch(gUICat, gIsBtnClicked);

    /// <summary>Equip for a cat that nobody's costume it is yet, remove for its own, swap for another cat's.</summary>
    void ShowEquipButtons()
    {
        bool isFree = gPrevEquipCatGUID == 0;
        // The test for a free costume comes first, so two ids of 0 never count as the cat's own.
        bool isOwn = !isFree && gPrevEquipCatGUID == gEquipCatGUID;
        gLargeEquipBtn.SetActive(isFree);
        gUnequipBtn.SetActive(isOwn);
        gSmallEquipObj.SetActive(!isFree && !isOwn);
        if (isFree || isOwn)
            return;
        // Emptied first, so the portrait of an earlier cat does not stay while the new one is set.
        gPrevCatPortraitTex.Texture = null;
        var previous = UserDataManager.Instance.gUserCatDic.GetValueOrDefault(gPrevEquipCatGUID);
        GameDataManager.Instance.SetCatEachPortrait(gPrevEquipCatGUID, previous, gPrevCatPortraitTex);
        gCatRoundBackSprite.SpriteName = AccessoryManager.Instance.GetCostumeBackRoundSpriteName(
            UserDataManager.Instance.GetUserHeroDataByUserIndex(gPrevEquipCatGUID).rare,
            false
        );
    }

    /// <summary>The cat being dressed, wearing what it wears and this costume over it.</summary>
    void TryOn(sAccessoryData row)
    {
        // The first function supplies the cat, and the second sets its motion by the costume's
        // slot and puts the costume on it.
        gStage.Stand(
            this,
            () => SetFullUICatReUseByCatGUID(CachingStr.animIdle, gEquipCatGUID, true, true),
            cat =>
            {
                cat.PlayAnimation(CostumeStage.TryOnMotion(row.accessoryEquipType, CachingStr.animIdle));
                AccessoryManager.Instance.LocalEquipAccessory(cat, row);
            }
        );
    }

    void PlayEvolution()
    {
        // The effect is made on first use and kept, so later evolutions show the same node again;
        // a normal start hides it.
        gEvolutionParticleObj ??= CatScreens.MakeEffect("pt_evolution_cos", gDetails.Face.picture.Node);
        gEvolutionParticleObj.ShowAt(gDetails.Face.picture.Node);
        this.Restart(ref gEvolutionCoroutine, gEvolutionParticleObj.ShowFor(gEvolutionParticleTime));
    }
}
