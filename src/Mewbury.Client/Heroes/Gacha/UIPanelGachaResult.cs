/*
 * Reveals the results of a draw slot by slot, grants them and offers the same draw again. Open
 * clears the last showcase, reads the ceiling's numbers, sets up the buttons and starts CoResult.
 * For each result that coroutine calls RevealSlot, which lets Reveal dress the slot by the kind of
 * reward, then grants the reward and places the slot. RevealCat leaves its running showcase in
 * gCoLegandery, where CoResult finds it and waits for it. FinishResults then unlocks the buttons
 * and requests the player's cats and costumes anew.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>One result of a draw: its picture, frame, name, stars, sparkle and marks.</summary>
public sealed class sDisplayData
{
    /// <summary>
    /// The slot's root node, which RevealSlot moves into place, while mPanel hides or shows the
    /// card by its alpha.
    /// </summary>
    public Node mObj = null!;
    public Widget mPanel = null!;
    public Node newMark = null!;
    public List<Node> gradeList = [];
    public Picture tex = null!;
    public Sprite sprite = null!;
    public Sprite roundBackSpr = null!;
    public Label nameLabel = null!;
    public Node ceilingResultObj = null!;
    public Node normalParticleObj = null!;
    public Node rareParticleObj = null!;
    public Node legendParticleObj = null!;
    public Node gradeTrf = null!;
    public MtrlShopIconAction? shopIconAction;
    public RotationTween? twRot;
    public Node frontObj = null!;
    public Label mtrlCountLabel = null!;
    public Node recipeObj = null!;

    /// <summary>
    /// Call once, after gradeTrf is assigned; a further call would add the same stars again.
    /// </summary>
    public void Set() => gradeList.AddRange(gradeTrf.Children);

    /// <summary>
    /// Switches the mark together with its two animations. Hiding it also hides the recipe mark,
    /// but showing it does not bring that back: RevealSlot decides on it for each result.
    /// </summary>
    public void OnOffNewMark(bool shown)
    {
        // Both components are looked up at the first call and kept; if one is absent, its steps
        // are passed over.
        shopIconAction ??= newMark.Get<MtrlShopIconAction>();
        twRot ??= newMark.Get<RotationTween>();
        shopIconAction?.mtrlShopIcon_checkTime = 0;
        newMark.SetActive(shown);
        shopIconAction?.Enabled = shown;
        twRot?.Enabled = shown;
        if (!shown)
            recipeObj.SetActive(false);
    }

    const int AboveSparkle = 10;

    /// <summary>Puts the recipe mark in front of the legendary sparkle.</summary>
    public void SetRenderQueue()
    {
        var (mark, sparkle) = (recipeObj.Require<Widget>(), legendParticleObj.Require<Widget>());
        // Only ever raises the depth, so repeated calls settle: with the sparkle at 5 a mark at 8
        // goes to 15 and stays there.
        mark.Depth = Math.Max(mark.Depth, sparkle.Depth + AboveSparkle);
    }
}

/// <summary>Reveals the results of a draw one by one, and offers the same draw again.</summary>
public sealed partial class UIPanelGachaResult : Component, QzUIPanelInterface
{
    public const string IdleAnimation = "idle0";
    const float FrontZ = -1000;
    const string CountError = "Gacha Result rewardItemList count Error!!";

    public string ONE_MORE_LANGUAGE = "";
    public List<sDisplayData> gDisplayObjList = [];
    public List<Vector3> gDisplayPosList = [];
    public Vector3 dOduzCenterPos;
    public float gXStarXOffset = 30;
    public float gDisplayWaitTime = 0.45f;
    public UIPanelGachaProduction gProductionPanel = null!;
    public sButtonState gOneMoreButton = new();
    public sButtonState gCloseButton = new();
    public int gGachaCeilingAmount;
    public int gGachaCeilingCount;
    public Vector3 gCloseBtnOriginPos;
    public Vector3 gCloseBtnMovePos;

    Routine? gCoLegandery;

    /// <summary>
    /// CoProduction activates this node before it calls. The ceiling's numbers must be read before
    /// the coroutine starts, because it compares them with each slot's index.
    /// </summary>
    public void Open(sGachaData gachaData, List<s_RewardItemData> rewards, List<bool> asMaterials, bool isAd)
    {
        Node.SetLocalZ(FrontZ);
        InitResult();
        UpdateGachaCeiling(gachaData);
        SetButton(gachaData, rewards, isAd);
        Run(CoResult(rewards, asMaterials));
    }

    /// <summary>
    /// A draw by advertisement cannot be repeated from here. Otherwise a press that finds the
    /// button's state unset only switches it, and the draw starts with a press that finds it set.
    /// </summary>
    public void OnClickOneMore(sGachaData gachaData, int count, bool isAd)
    {
        if (isAd)
            return;
        if (!gOneMoreButton.isState)
        {
            gOneMoreButton.Switch();
            return;
        }
        // The old results and showcase are put away before the next draw is requested, since that
        // draw uses the same panel again.
        OnClickClose();
        gLegandaryData.Off();
        UIPanelGacha.Get().OneMoreBtnClick(gachaData, count, false);
    }

    /// <summary>
    /// Hides the whole production, in which this panel lies, and refreshes the button label of the
    /// page that is current now.
    /// </summary>
    public void OnClickClose()
    {
        gProductionPanel.OnClickClose();
        var observatory = UIPanelGacha.Get();
        observatory.SetButtonLabel(observatory.currentGachaData);
    }

    public void AndroidBackBtnClick()
    {
        // Follows the close button's lock, so the back key does nothing while the results are
        // still being revealed.
        if (gCloseButton.button.Interactable)
            OnClickClose();
    }

    public void SystemCloseCall() => AndroidBackBtnClick();

    void InitResult()
    {
        gLegandaryData.Off();
        StopShowcase();
    }

    void StopShowcase()
    {
        // The field is cleared as well as stopped, because CoResult takes a value in it as a
        // showcase to wait for; a leftover would hold up a result that has none.
        gCoLegandery?.Stop();
        gCoLegandery = null;
    }

    void UpdateGachaCeiling(sGachaData gachaData)
    {
        // The numbers are stored whatever the type of page, and the type decides only whether the
        // counter is shown.
        var row = QzGachaManager.Instance.GetEventGachaData(gachaData.eventGachaData.index);
        (gGachaCeilingAmount, gGachaCeilingCount) = (row.ceilingAmount, row.ceilingCount);
        // Shown only for an event page that has a ceiling. The label gives the draws still to go:
        // an amount of 50 with a count of 12 reads 38.
        bool shown = gachaData.gachaType == UIPanelGacha.eGachaType.EVENT && gGachaCeilingAmount != 0;
        gGachaCeilingObj.SetActive(shown);
        if (shown)
            gGachaCeilingCountLabel.Text = Numerals.Grouped(gGachaCeilingAmount - gGachaCeilingCount);
    }

    void SetButton(sGachaData gachaData, List<s_RewardItemData> rewards, bool isAd)
    {
        // The button is shared by all draws, so the previous draw's handler is dropped here and a
        // new one is attached at the end.
        gOneMoreButton.button.Clicked = null;
        gOneMoreButton.Init();
        if (PriceOf(gachaData, rewards.Count) is { } price)
        {
            gOneMoreButton.button.Node.SetActive(!isAd);
            // With the draw-again button hidden, the close button moves to the centre; otherwise
            // it returns to its place on the left.
            gCloseButton.button.Node.LocalPosition = isAd ? gCloseBtnMovePos : gCloseBtnOriginPos;
            if (!isAd)
                gOneMoreButton.Set(price.Ticket, ONE_MORE_LANGUAGE, Numerals.Grouped(price.Count));
        }
        // The handler keeps the count as a number, so it does not depend on the list of rewards
        // later on.
        var (page, count) = (gachaData, rewards.Count);
        gOneMoreButton.button.Clicked = () => OnClickOneMore(page, count, isAd);
    }

    /// <summary>The ticket and count of the same draw again, as its page prices it; none for a page without tickets.</summary>
    static (int Ticket, int Count)? PriceOf(sGachaData gachaData, int results)
    {
        // Only draws of one or five have a price; another count is logged and treated as having
        // none.
        if (results is not (UIPanelGacha.OneDraw or UIPanelGacha.FiveDraws))
        {
            Debug.LogError(CountError);
            return null;
        }
        var price = UIPanelGacha.TicketPrice(gachaData, results);
        // A ticket of 0 means that the page sells no such draw, which the caller sees as null.
        return price.Ticket == 0 ? null : price;
    }

    IEnumerator CoResult(List<s_RewardItemData> rewards, List<bool> asMaterials)
    {
        // Both buttons stay locked until FinishResults, so neither closing nor another draw can
        // interrupt the reveal.
        gOneMoreButton.button.Interactable = gCloseButton.button.Interactable = false;
        List<int> newSlots = [];
        PrepareSlots();
        bool hadOwnedCats = false;
        // Stops at the end of the rewards or of the slots, whichever comes first, so no slot index
        // runs out of range.
        for (int i = 0; i < rewards.Count && i < gDisplayObjList.Count; i++)
        {
            var (reward, wasOwned) = RevealSlot(i, rewards, asMaterials, newSlots);
            hadOwnedCats |= wasOwned;
            // RevealSlot empties the field before each result, so a showcase found here belongs to
            // this one. Waiting for it keeps the next slot from cutting it short.
            if (reward.reward_rare >= 1 && gCoLegandery is { } showcase)
                yield return showcase;
            yield return Wait.Seconds(gDisplayWaitTime);
        }
        FinishResults(hadOwnedCats, newSlots);
    }

    /// <summary>
    /// Turns over the slot of one result, grants it and puts it in its place; a result new to the player is marked and
    /// its slot noted. Returns the result as granted, and whether it was a cat that the player had already.
    /// </summary>
    (s_RewardItemData Reward, bool WasOwned) RevealSlot(
        int i,
        List<s_RewardItemData> rewards,
        List<bool> asMaterials,
        List<int> newSlots
    )
    {
        var slot = gDisplayObjList[i];
        Sfx.Play(Sounds.DrawRevealed);
        slot.mPanel.Alpha = 1;
        // Has to come before Reveal, which may start this result's own showcase and store it in
        // the same field.
        StopShowcase();
        // A flag list shorter than the rewards counts as false, so a material without a flag is
        // shown as pieces of a cat.
        var (reward, grade, isNew, name) = Reveal(slot, i, rewards[i], asMaterials.ElementAtOrDefault(i));
        // Writes back into the list that Open received, because pieces of a cat come back with a
        // different reward value.
        rewards[i] = reward;
        // PrepareSlots hid this veil and only RevealCatPiece shows it, so an active one means the
        // draw gave pieces of an owned cat.
        bool wasOwned = slot.frontObj.IsActive;
        AccessoryManager.Instance.SetGradeStarPos(slot.gradeList, grade, gXStarXOffset, dOduzCenterPos, true);
        slot.nameLabel.Text = name;
        // Granted after Reveal has checked the collection, so the grant cannot affect whether the
        // result counts as new.
        reward.GrantLocally();
        if (isNew)
        {
            slot.recipeObj.SetActive(reward.reward_kind == e_RewardType.CatCostume);
            slot.newMark.SetActive(true);
            // The mark is visible from now on, but its animation waits for FinishResults, which
            // goes through these indexes.
            newSlots.Add(i);
        }
        SetCeilingResultObj(i, rewards.Count);
        // A single result still uses slot 0 but stands at position 5 / 2 = 2, the middle of the
        // row.
        slot.mObj.LocalPosition = gDisplayPosList[rewards.Count == 1 ? gDisplayObjList.Count / 2 : i];
        return (reward, wasOwned);
    }

    /// <summary>Frees the buttons, marks the new results and asks the server for the player's cats and costumes.</summary>
    void FinishResults(bool hadOwnedCats, List<int> newSlots)
    {
        gDuplicateLabel.Node.SetActive(hadOwnedCats);
        gOneMoreButton.button.Interactable = gCloseButton.button.Interactable = true;
        // Starts the marks' animations together, once the last result is out.
        newSlots.ForEach(i => gDisplayObjList[i].OnOffNewMark(true));
        var observatory = UIPanelGacha.Get();
        observatory.gIsGachaing = false;
        observatory.UpdateBell();
        Requests.DBSend_GetMyHero(e_ServerPHPType.Hero, true, Quests.Node, "CountUserCat");
        Requests.DBSend_GetMyAccessory(eMyCostumeCallType.NONE, 0, Quests.Node, "CountUserCostume");
    }

    /// <summary>
    /// The slots are reused from draw to draw, so marks, veils and sparkles of the last one are
    /// cleared here. The recipe mark is not in the list because OnOffNewMark(false) hides it
    /// already.
    /// </summary>
    void PrepareSlots()
    {
        foreach (var slot in gDisplayObjList)
        {
            slot.OnOffNewMark(false);
            slot.mPanel.Alpha = 0;
            foreach (
                var part in (Node[])
                    [
                        slot.frontObj,
                        slot.normalParticleObj,
                        slot.rareParticleObj,
                        slot.legendParticleObj,
                        slot.ceilingResultObj,
                    ]
            )
                part.SetActive(false);
        }
        gDuplicateLabel.Node.SetActive(false);
    }

    (s_RewardItemData Reward, int Grade, bool IsNew, string Name) Reveal(
        sDisplayData slot,
        int index,
        s_RewardItemData reward,
        bool isMaterial
    ) =>
        reward.reward_kind switch
        {
            e_RewardType.Mater when isMaterial => RevealMaterial(slot, reward),
            e_RewardType.Mater => RevealCatPiece(slot, reward),
            e_RewardType.Character or e_RewardType.GradedCharacter => RevealCat(slot, index, reward),
            e_RewardType.CatCostume => RevealCostume(slot, index, reward),
            _ => (reward, reward.reward_grade, false, "Error"),
        };

    /// <summary>A material in a plain frame, named with its amount.</summary>
    (s_RewardItemData, int, bool, string) RevealMaterial(sDisplayData slot, s_RewardItemData reward)
    {
        Frame(slot, 1, 1);
        slot.tex.Texture = ItemIcon(Holder.MaterialImgNameByIndex(reward.reward_value));
        return (reward, 0, false, $"{GameResManager.Instance.IconNameByRewardDate(reward)}\nx{reward.reward_amount}");
    }

    /// <summary>Pieces of a cat's likeness, which count as the cats' upgrade material.</summary>
    (s_RewardItemData, int, bool, string) RevealCatPiece(sDisplayData slot, s_RewardItemData reward)
    {
        // The outer frame stays plain, and only the round back shows the cat's rarity.
        Frame(slot, 1, reward.reward_rare);
        slot.mtrlCountLabel.Text = Numerals.Grouped(reward.reward_amount);
        var owned = Holder.GetCharAllDataByCharIndex(reward.reward_value);
        slot.tex.Texture = CharIcon(owned.thumb);
        slot.frontObj.SetActive(true);
        // The reward value is the cat's index up to here, as the picture and name need it. The
        // copy returned carries the upgrade material's index instead, and that copy is what
        // RevealSlot grants.
        return (reward with { reward_value = Holder.gCatUpgradeMtrlIdx }, reward.reward_grade, false, owned.name);
    }

    /// <summary>A cat, new when the collection lacks it, with the showcase of a rare one.</summary>
    (s_RewardItemData, int, bool, string) RevealCat(sDisplayData slot, int index, s_RewardItemData reward)
    {
        var hero = Holder.GetCharAllDataByCharIndex(reward.reward_value);
        slot.tex.Texture = CharIcon(hero.thumb);
        bool isNewCat = !User.IsIndexInCollection(eCollectionType.CAT, hero.index);
        // Starts for a cat of any rarity. The model and name are set during this call, and the
        // routine is stored for CoResult to wait on or for the next slot to stop.
        gCoLegandery = Run(CoCatLagendery(hero, reward.reward_grade));
        Frame(slot, reward.reward_rare, reward.reward_rare);
        DisplayParticleOn(index, reward.reward_rare);
        return (reward, reward.reward_grade, isNewCat, hero.name);
    }

    /// <summary>A costume, new when the collection lacks it.</summary>
    (s_RewardItemData, int, bool, string) RevealCostume(sDisplayData slot, int index, s_RewardItemData reward)
    {
        var costume = UIPanelGacha.CostumeRow(reward.reward_value);
        slot.tex.Texture = CharIcon(costume.iconName);
        bool isNewCostume = !User.IsIndexInCollection(eCollectionType.COSTUME, costume.index);
        Frame(slot, reward.reward_rare, reward.reward_rare);
        DisplayParticleOn(index, reward.reward_rare);
        return (reward, reward.reward_grade, isNewCostume, costume.acceName);
    }

    /// <summary>
    /// The two ranks are separate because pieces of a cat combine a plain frame with a back of the
    /// cat's own rarity.
    /// </summary>
    static void Frame(sDisplayData shown, int frame, int back)
    {
        var costumes = AccessoryManager.Instance;
        shown.sprite.SpriteName = costumes.GetCostumeBackSpriteName(frame, false);
        shown.roundBackSpr.SpriteName = costumes.GetCostumeBackRoundSpriteName(back, false);
    }

    /// <summary>
    /// Lights one sparkle for rarities 1 to 3 and logs any other. It does not turn the others off,
    /// which PrepareSlots has done for the whole draw.
    /// </summary>
    void DisplayParticleOn(int index, int rare)
    {
        var slot = gDisplayObjList[index];
        switch (rare)
        {
            case 3:
                // Needed only here, as the recipe mark is lifted over this one sparkle.
                slot.SetRenderQueue();
                slot.legendParticleObj.SetActive(true);
                break;
            case 2:
                slot.rareParticleObj.SetActive(true);
                break;
            case 1:
                slot.normalParticleObj.SetActive(true);
                break;
            default:
                Debug.LogError($"Unknown Rare : {rare}");
                break;
        }
    }

    /// <summary>Marks the result that the ceiling brought: the draws after it equal the count after the draw.</summary>
    void SetCeilingResultObj(int index, int count)
    {
        // An amount of 0 means no ceiling, and the mark stays hidden. With five results and a
        // count of 2 after the draw, index 5 - 1 - 2 = 2 is marked: the third result, with two
        // draws after it. A count of 5 or more marks none.
        if (gGachaCeilingAmount != 0)
            gDisplayObjList[index].ceilingResultObj.SetActive(gGachaCeilingCount == count - 1 - index);
    }
}
