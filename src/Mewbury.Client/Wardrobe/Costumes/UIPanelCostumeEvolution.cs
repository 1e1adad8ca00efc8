/*
 * Runs the evolution from the choice of a material to the closing animation. StartUI resets the
 * screen, a tapped candidate reaches SetSelectItem, which sets the price, and the confirm button
 * sends the request through the costume manager. CallBack_Evolution then takes the evolved record
 * and starts CoWideProduction, which ends in EvolutionCompleteExit. gSelectedItem with guid 0
 * means that no material is chosen. gIsProductioning is set from the confirmation to the end of
 * the animation and blocks changes of material and a second payment meanwhile.
 */
namespace Mewbury.Client.Characters;

/// <summary>
/// Evolves a fully grown costume with another fully grown costume of its rarity, which is used up, for the gold of its
/// rarity. It stands in the evolution popup's panel.
/// </summary>
public sealed partial class UIPanelCostumeEvolution : CostumeMaterialScreen
{
    const int TopGrade = sAccessoryDBData.TopGrade;

    public sAccessoryDBData gSelectedItem;
    public int gEvolutionGoldAmount;

    /// <summary>
    /// The distance each card moves outwards and the four stages of the animation in seconds, which
    /// add up to 2.3.
    /// </summary>
    public float gWideOffsetX = 200,
        gWideTime = 0.7f,
        gNarrowTime = 0.3f,
        gEvolutionCompTime = 0.5f,
        gEvolutionLightTime = 0.8f;

    Node? gEvoCompParticleObj,
        gEvoCompLightParticleObj;

    /// <summary>Where the two cards stand in the layout, taken when they first move.</summary>
    (Vector3 Left, Vector3 Right)? gItemStarts;

    public static UIPanelCostumeEvolution Get() => CostumeEvolPopup.Get().MaterialScreen;

    public static UIPanelCostumeEvolution? NAGet() => CostumeEvolPopup.NAGet()?.MaterialScreen;

    protected override CostumeUpgradePopup Popup => CostumeEvolPopup.NAGet()!;

    protected override eUiTutorialGuideType Guide => eUiTutorialGuideType.COSTUMEEVOLUTION;

    protected override int NoCandidate => Texts.CostumeNoEvolutionMaterial;

    bool HasMaterial => gSelectedItem.guid != 0;

    public void StartUI(sAccessoryDBData costume, bool isActiveFullUI)
    {
        Begin(costume, isActiveFullUI);
        Placing.HideAll(gLeftGlowItemObj, gRightGlowItemObj, gEvoCompParticleObj, gEvoCompLightParticleObj);
        gEquipCostumeOnObj.SetActive(!gIsEquipedShow);
        gEquipCostumeOffObj.SetActive(gIsEquipedShow);
        gSelectedItem = default;
        // Empty until the animation has run once. After that the cards may still stand in the
        // middle, so they are put back where they began.
        if (gItemStarts is var (left, right))
            (gLeftItemTrf.LocalPosition, gRightItemTrf.LocalPosition) = (left, right);
        gIsProductioning = false;
        ShowPrice(0);
        mainCard.Show(costume, costume.rarity, costume.grade);
        // A preview of the outcome, one rarity up and back at grade 1: a costume of rarity 3 is
        // shown as rarity 4, grade 1. The real record arrives with the reply.
        nextCard.Show(costume, costume.rarity + 1, 1);
        EmptySlot();
        SetWrapData();
    }

    /// <summary>Others of the same rarity at the top grade, the newest first.</summary>
    protected override IEnumerable<sAccessoryDBData> Candidates(IEnumerable<sAccessoryDBData> others) =>
        others
            .Where(record => record.rarity == gMainAcceDBData.rarity && record.grade == TopGrade)
            .Order(Comparer<sAccessoryDBData>.Create(SortIdxDown));

    /// <summary>
    /// Comparing y with x sorts downwards, so guids 5, 9, 7 come out as 9, 7, 5; newest first holds
    /// as long as later costumes get higher guids.
    /// </summary>
    public static int SortIdxDown(sAccessoryDBData x, sAccessoryDBData y) => y.guid.CompareTo(x.guid);

    /// <summary>
    /// HasMaterial is tested first because an empty choice has guid 0, which would match a record
    /// whose guid is 0.
    /// </summary>
    protected override bool IsChosen(sAccessoryDBData record) => HasMaterial && record.guid == gSelectedItem.guid;

    public override void SetCostumeProfile(sAccessoryDBData record, CostumeMaterialItem cell)
    {
        // There is room for one material. Tapping the chosen costume gives it back, tapping
        // another while the slot is full raises the notice and keeps the first, and otherwise the
        // tapped one is taken.
        if (IsChosen(record))
            CostItemBtnClick();
        else if (HasMaterial)
            ShowNotice(null);
        else
            SetSelectItem(record);
    }

    /// <summary>Takes the costume as the material, unless a cat wears it or it is locked.</summary>
    public void SetSelectItem(sAccessoryDBData record)
    {
        // Once payment is confirmed the material must stay the one that was sent.
        if (gIsProductioning)
            return;
        if (record.equipCatGUID != 0 || record.isDecompLock)
        {
            // A costume that is both worn and locked is reported as worn.
            ShowNotice(record.equipCatGUID != 0 ? Texts.CostumeMaterialWorn : Texts.CostumeMaterialLocked);
            return;
        }
        gSelectedItem = record;
        gCostOnObj.SetActive(true);
        gCostOffObj.SetActive(false);
        costCard.Show(record);
        gCostumeCostProfile.obj.SetActive(false);
        gCostProfileBackObj.SetActive(false);
        MarkCells(record, true);
        // The price follows the rarity of the costume that evolves; candidates share that rarity.
        ShowPrice(Costumes.EvolutionGold(gMainAcceDBData.rarity));
    }

    /// <summary>The slot gives its material back.</summary>
    public void CostItemBtnClick()
    {
        Sfx.Click();
        if (gIsProductioning || !HasMaterial)
            return;
        // The marks are removed while gSelectedItem still names the costume; after the reset its
        // cells could not be found.
        MarkCells(gSelectedItem, false);
        gSelectedItem = default;
        EmptySlot();
        ShowPrice(0);
    }

    void EmptySlot()
    {
        costCard.picture.Texture = null;
        gCostOnObj.SetActive(false);
        gCostOffObj.SetActive(true);
    }

    void ShowPrice(int gold)
    {
        // Kept because the payment question and the request both use this amount, so the player
        // pays what the label shows. An empty slot sets it to 0.
        gEvolutionGoldAmount = gold;
        ShowPrice(gEvolutionBtn, gEvolutionPriceNormalBGObj, gEvolutionPriceDisabledBGObj, gEvolutionGoldLabel, gold);
    }

    public void EvolutionBtnClick() => AskToPay(gEvolutionGoldAmount);

    /// <summary>The gold goes and the material is used up; the question stays until the reply.</summary>
    public void EvolutionConfirmBtnClick()
    {
        Sfx.Click();
        if (gIsProductioning || !HasMaterial)
            return;
        // Set before the request goes out, so a second tap on the confirm button returns above and
        // sends nothing.
        gIsProductioning = true;
        Costumes.CostumeEvolveWithCostume(gMainAcceDBData.guid, gEvolutionGoldAmount, gSelectedItem);
        UpdateGoldCash();
    }

    public void EvolutionCancelBtnClick() => CancelPaying();

    public void CallBack_Evolution(sAccessoryDBData record)
    {
        gCostumeCostConfirm.Hide();
        // The old record is saved before it is overwritten, because HandBack needs it after the
        // animation.
        var before = gMainAcceDBData;
        gMainAcceDBData = record;
        this.Restart(ref gProductionCoroutine, CoWideProduction(before));
        UpdateGoldCash();
    }

    /// <summary>The two cards part, meet in the middle and burst into light.</summary>
    public IEnumerator CoWideProduction(sAccessoryDBData before)
    {
        Sfx.Play(Sounds.Evolution);
        gLeftGlowItemObj.SetActive(true);
        gRightGlowItemObj.SetActive(true);
        gIsProductioning = true;
        // The starting places are taken the first time only, so later runs do not mistake a moved
        // card's place for its home.
        var (left, right) = gItemStarts ??= (gLeftItemTrf.LocalPosition, gRightItemTrf.LocalPosition);
        var (leftWide, rightWide) = (
            left with
            {
                X = left.X - gWideOffsetX,
            },
            right with
            {
                X = right.X + gWideOffsetX,
            }
        );
        yield return Move(left, leftWide, right, rightWide, gWideTime);
        // With cards at -100 and 300 and an offset of 200, the wide places are -300 and 500 and
        // the meeting point is 100. Height and depth come from the left card.
        var middle = leftWide with { X = (leftWide.X + rightWide.X) / 2 };
        yield return Move(leftWide, middle, rightWide, middle, gNarrowTime);
        // Both cards stand at the meeting point by now, so an effect on the right card appears in
        // the middle.
        this.Effect(ref gEvoCompParticleObj, "pt_evolution_comp").ShowAt(gRightItemTrf);
        gLeftGlowItemObj.SetActive(false);
        gRightGlowItemObj.SetActive(false);
        yield return Wait.Seconds(gEvolutionCompTime);
        gEvoCompParticleObj!.SetActive(false);
        Sfx.Play(Sounds.CatEvolves);
        this.Effect(ref gEvoCompLightParticleObj, "pt_evolution_light").ShowAt(gRightItemTrf);
        yield return Wait.Seconds(gEvolutionLightTime);
        gEvoCompLightParticleObj!.SetActive(false);
        gIsProductioning = false;
        EvolutionCompleteExit(before);
    }

    /// <summary>
    /// Moves both cards in one step function so that they stay in time: at share 0.5 each is
    /// halfway along its own path.
    /// </summary>
    IEnumerator Move(Vector3 leftFrom, Vector3 leftTo, Vector3 rightFrom, Vector3 rightTo, float seconds) =>
        CatScreens.Over(
            seconds,
            share =>
                (gLeftItemTrf.LocalPosition, gRightItemTrf.LocalPosition) = (
                    Vector3.Lerp(leftFrom, leftTo, share),
                    Vector3.Lerp(rightFrom, rightTo, share)
                )
        );

    /// <summary>The profile below takes the evolved costume, and the panel closes.</summary>
    public void EvolutionCompleteExit(sAccessoryDBData before)
    {
        // Passes on the costume as it was before the evolution and runs before the panel closes.
        CostumeEvolPopup.NAGet()!.HandBack(before, gIsActiveFullUI);
        Close();
    }

    /// <summary>The cat profile below shows its pet again.</summary>
    public override void ExitUI()
    {
        // Leaving without a finished evolution hands nothing back; the popup just restores the
        // pet.
        CostumeEvolPopup.NAGet()!.ShowPetBelow();
        Close();
    }
}
