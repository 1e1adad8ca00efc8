/*
 * Handles what the player tries on, in two views that keep separate records. The wardrobe collects
 * server keys of owned parts in changePartsList, while the shop notes custom indexes in the buy
 * fields, where 0 means nothing. Clicks on parts, coats and sets end in ChangeParts, which records
 * the part, dresses the preview model, plays a clip and redraws slots, cells and coats in the new
 * look. Taking a part off goes the same way, with the part that belongs there put on instead.
 * Changing the sex or the view resets these records and the preview, so the order of those steps
 * matters.
 */
namespace Mewbury.Client.Characters;

// Trying parts on: the clicks on parts, coats and sets, the change list, the slots of what is worn, and the sexes.
public sealed partial class UIPanelCharCustomize
{
    /// <summary>
    /// Kinds for CharFieldAni, which share one range of numbers with the part types Head, Body and
    /// Skin, so none may coincide with those.
    /// </summary>
    const int Idle = 0;
    const int Greeting = 4;
    const int Celebration = 5;
    /// <summary>
    /// Action indexes for the animation row, not kinds: this 5 has nothing to do with Celebration's
    /// 5.
    /// </summary>
    const int LoopedAction = 5;
    const int SingleAction = 6;
    const int HeadHolder = 0;
    const int BodyHolder = 1;
    /// <summary>
    /// Custom indexes of the parts that ShowSexInWardrobe picks when the wardrobe turns to the
    /// other sex.
    /// </summary>
    const int MaleHead = 131;
    const int MaleBody = 132;
    const int FemaleHead = 133;
    const int FemaleBody = 134;
    static readonly string[] GreetingClips = ["None_Hello", "None_Comp", "None_Dance"];

    s_CharCustomData OwnedByKey(int key) => userCustomInvenList.FirstOrBlank(part => part.customServerKey == key);

    /// <summary>Picks an owned part to wear in place of the pick of its type; a worn part is never picked.</summary>
    void AddChangePartsList(int key)
    {
        // The pick of the same type is removed before the new one is added, which keeps one pick
        // for each type. With key 12 for a head in the list, adding head 15 leaves only 15.
        var part = OwnedByKey(key);
        if (part.customUse == 1)
            return;
        DeletePartsListByCustomType(part.customType);
        changePartsList.Add(key);
    }

    void DeletePartsListByCustomType(int type)
    {
        // Removing the first match is enough, since AddChangePartsList never leaves two picks of
        // one type. The list holds only keys, so the type is looked up among the owned parts.
        int found = changePartsList.FindIndex(key => OwnedByKey(key).customType == type);
        if (found >= 0)
            changePartsList.RemoveAt(found);
    }

    void DeleteChangePartsList(int key) => changePartsList.Remove(key);

    /// <summary>Puts a part on the preview; the shop notes what is tried on, the wardrobe only the coat.</summary>
    void ChangeParts(s_CharCustomData part)
    {
        if (nowPanelType == Shop)
            NoteTriedOn(part);
        else if (part.customType == OutfitPart.Skin)
            buySkinIndex = part.customIndex;
        // The choice is recorded above even when no preview model exists yet.
        if (customChar.Exists() && customChar!.Get<CustomCharScript>() is { } model)
        {
            model.SetCustomParts(part);
            // After a head or a body the current coat is set once more, so that the coat is the
            // last thing applied. An index of 0 means there is no coat to set.
            if (part.customType != OutfitPart.Skin && CurrentSkin() is { customIndex: > 0 } skin)
                model.SetCustomParts(skin);
        }
        CharFieldAni(
            part.customType is OutfitPart.Head or OutfitPart.Body or OutfitPart.Skin ? part.customType : Greeting
        );
        ApplyBtnCheck();
        // Repeated after each change, because a newly set part can bring effect nodes that were
        // not there when the preview was made.
        if (customChar.Exists())
            QzCharCustomizeManager.DisableUICustomCharEffect(customChar!);
        // Comes last, since it reads the look from the model and would otherwise draw the slots
        // and cells in the old one.
        ShowOnThePreview();
    }

    /// <summary>The head, body and coat that the preview wears now; none before it is built.</summary>
    List<s_CharCustomData> PreviewLook() =>
        customChar.Exists() && customChar!.Get<CustomCharScript>() is { } model
            ?
            [
                .. new[] { model.headIndex, model.bodyIndex, model.skinIndex }.Select(
                    Wardrobe.GetCustomAllDataByCustomIndex
                ),
            ]
            : [];

    /// <summary>
    /// The parts of the list, the coats and what the slots try on or wear are drawn on the cat of the preview, in what
    /// it wears now.
    /// </summary>
    void ShowOnThePreview()
    {
        // Read once and shared, so that slots, cells and coats all show the same outfit.
        var look = PreviewLook();
        foreach (var slot in infoItemPosi)
            slot.ShowOn(look);
        setItemGroup.ShowOn(look);
        // Cells out of sight are skipped, as are those that hold neither a part nor a set, which
        // have 0 in both indexes.
        foreach (
            var cell in itemScroll.Cells.Where(cell =>
                cell.Node.IsActiveInTree && (cell.customData.customIndex != 0 || cell.packageData.index != 0)
            )
        )
            cell.ShowOn(look);
        foreach (var coat in skinItemArr.Where(coat => coat.Node.IsActive))
            coat.ShowOn(look);
    }

    void NoteTriedOn(s_CharCustomData part)
    {
        switch (part.customType)
        {
            case OutfitPart.Skin:
                buySkinIndex = part.customIndex;
                break;
            case OutfitPart.Body:
                buyBodyIndex = part.customIndex;
                break;
            case OutfitPart.Head:
                buyHeadIndex = part.customIndex;
                break;
        }
    }

    /// <summary>The coat picked in the wardrobe, or else the coat worn.</summary>
    s_CharCustomData? CurrentSkin()
    {
        // Picks are searched before the worn set, so a coat chosen but not yet applied stays on
        // while heads and bodies are changed.
        foreach (int key in changePartsList)
            if (OwnedByKey(key) is { customType: OutfitPart.Skin } picked)
                return picked;
        return userNowSetList.FirstOrBlank(part => part.customType == OutfitPart.Skin);
    }

    public void ItemClickCallback(s_CharCustomData part)
    {
        Sfx.Click();
        // While selling, a click only picks the part for sale and leaves the preview and the
        // selection alone.
        if (sellMode)
        {
            PickForSale(part);
            return;
        }
        int identity = nowPanelType == Inventory ? part.customServerKey : part.customIndex;
        // A second click on the selected part does nothing; handlers that take a part off set
        // nowSelectItem to None so that it can be clicked again.
        if (identity == nowSelectItem)
            return;
        nowSelectItem = identity;
        itemScroll.MarkOnly(cell => Identity(cell.customData) == identity);
        bool withDelete;
        if (nowPanelType == Inventory)
        {
            // Choosing the part already worn means no change for its type, so the pick is dropped
            // instead of added.
            if (part.customUse == 1)
                DeletePartsListByCustomType(part.customType);
            else
                AddChangePartsList(part.customServerKey);
            // In the wardrobe a worn part of the character's own sex cannot be taken off; for the
            // other sex the parts with sale 0 cannot. In the shop the only exceptions are the
            // other sex's first head and body, which are what InfoItemDeleteClick would put back.
            withDelete = ShowsOwnSex ? part.customUse != 1 : part.sale != 0;
        }
        else
            withDelete =
                ShowsOwnSex
                || !Wardrobe.GetFirstItemShop(nowGenderIndex).Exists(first => first.customIndex == part.customIndex);
        // The slot is filled first, and ChangeParts then redraws it in the look that includes the
        // new part.
        MakeItemInfoParts(part, withDelete);
        ChangeParts(part);
    }

    /// <summary>
    /// Owned parts are told apart by server key and shop rows by custom index. nowSelectItem holds
    /// whichever fits the open view, so it means nothing after a change of view.
    /// </summary>
    int Identity(s_CharCustomData part) => nowPanelType == Inventory ? part.customServerKey : part.customIndex;

    public void SkinItemClickCallback(s_CharCustomData part)
    {
        Sfx.Click();
        int identity = Identity(part);
        if (identity == nowSelectItem)
            return;
        nowSelectItem = identity;
        // Every button is visited, since those not chosen have to lose their mark.
        foreach (var button in skinItemArr)
        {
            bool chosen = button.customIndex == part.customIndex;
            button.SelectSkin(chosen);
            if (!chosen)
                continue;
            var owned = OwnedByKey(button.serverKey);
            if (owned.customUse == 1)
            {
                // The worn coat needs no pick, so the earlier coat's pick goes. For example,
                // picking coat 15 lists 15 and sets prevSelectItem to 15; clicking the worn coat
                // then removes 15 and leaves no coat in the list.
                if (prevSelectItem != None)
                    DeleteChangePartsList(prevSelectItem);
                DeleteChangePartsList(owned.customServerKey);
                prevSelectItem = None;
            }
            else
            {
                AddChangePartsList(owned.customServerKey);
                prevSelectItem = owned.customServerKey;
            }
        }
        ChangeParts(part);
    }

    /// <summary>The owned coats on the buttons, the worn one marked; buttons beyond them keep what they showed.</summary>
    void SkinItemSetting()
    {
        int worn = userNowSetList.FirstOrBlank(part => part.customType == OutfitPart.Skin).customIndex;
        // While selling, the worn coat and coats with sale 0 are left out, as they cannot be
        // offered.
        var skins = userCustomInvenList.FindAll(part =>
            part.customType == OutfitPart.Skin && (!sellMode || (part.sale != 0 && part.customUse != 1))
        );
        // Bounded by both counts: six coats on four buttons show the first four, and two coats
        // fill only the first two.
        for (int i = 0; i < Math.Min(skins.Count, skinItemArr.Length); i++)
        {
            skinItemArr[i].StartCustomSkinItem(skins[i], skins[i].customIndex == worn);
            skinItemArr[i].ItemClickCallBack = SkinItemClickCallback;
            skinItemArr[i].ShowOn(PreviewLook());
        }
    }

    /// <summary>Shows a head or a body in its slot, in the look of the view and the sex shown.</summary>
    void MakeItemInfoParts(s_CharCustomData part, bool withDelete)
    {
        // Only heads and bodies have a slot; a coat or any other type leaves the slots as they
        // are.
        int holder = part.customType switch
        {
            OutfitPart.Head => HeadHolder,
            OutfitPart.Body => BodyHolder,
            _ => None,
        };
        if (holder == None)
            return;
        int mode =
            nowPanelType == Inventory ? CustomInfoItem.InventoryMode
            : ShowsOwnSex ? CustomInfoItem.OwnShopMode
            : CustomInfoItem.OtherShopMode;
        infoItemPosi[holder].StartCustomInfoItem(mode, part, withDelete);
        infoItemPosi[holder].ItemCancelClickCallBack = InfoItemDeleteClick;
        infoItemPosi[holder].ShowOn(PreviewLook());
    }

    /// <summary>
    /// Fills the slots from the worn parts: both with None, or just the one of the given type. With
    /// the other sex shown it does nothing, because the worn parts belong to the character's own.
    /// </summary>
    void SetCurrentPartsInfo(int type)
    {
        if (!ShowsOwnSex)
            return;
        foreach (var part in userCustomInvenList.Where(part => part.customUse == 1))
            if (type == None ? part.customType is OutfitPart.Head or OutfitPart.Body : part.customType == type)
                MakeItemInfoParts(part, withDelete: false);
    }

    void InfoItemAllDelete()
    {
        foreach (var slot in infoItemPosi)
            slot.Clear();
    }

    /// <summary>Takes a slot's part off again and puts back what belongs there.</summary>
    public void InfoItemDeleteClick(s_CharCustomData part)
    {
        nowSelectItem = None;
        DeleteChangePartsList(part.customServerKey);
        itemScroll.MarkOnly(cell => false);
        if (nowPanelType == Shop && ShowsOwnSex)
        {
            // PutBack goes through ChangeParts, which in the shop notes the worn part as tried on.
            // Clearing the note afterwards keeps the worn part from counting as a purchase; in the
            // reverse order it would remain. The slot itself is filled by SetCurrentPartsInfo at
            // the end.
            PutBack(userNowSetList.FirstOrBlank(worn => worn.customType == part.customType), slot: false);
            ClearTriedOn(part.customType);
        }
        else if (nowPanelType == Shop)
        {
            var first = Wardrobe
                .GetFirstItemShop(nowGenderIndex)
                .FirstOrBlank(shop => shop.customType == part.customType);
            // For the other sex the first part on sale is the starting look, so it stays noted as
            // tried on and its cell is marked.
            PutBack(first, slot: true);
            itemScroll.MarkOnly(cell => cell.customData.customIndex == first.customIndex);
        }
        else if (ShowsOwnSex)
            PutBack(userNowSetList.FirstOrBlank(worn => worn.customType == part.customType), slot: true);
        else
        {
            // When no default has this type the index is 0, and PutBack then does nothing.
            int index = DefaultsOf(nowGenderIndex)
                .FirstOrDefault(index => Wardrobe.GetCustomAllDataByCustomIndex(index).customType == part.customType);
            PutBack(Wardrobe.GetCustomAllDataByCustomIndex(index), slot: true);
        }
        // ChangeParts made this check too, but before ClearTriedOn had run.
        ApplyBtnCheck();
        SetCurrentPartsInfo(part.customType);
    }

    void PutBack(s_CharCustomData part, bool slot)
    {
        // Index 0 means that no part was found, so the preview stays as it is.
        if (part.customIndex == 0)
            return;
        ChangeParts(part);
        if (slot)
            MakeItemInfoParts(part, withDelete: false);
    }

    void ClearTriedOn(int type)
    {
        if (type == OutfitPart.Head)
            buyHeadIndex = 0;
        else if (type == OutfitPart.Body)
            buyBodyIndex = 0;
    }

    public void PackageDataCallBack(s_PackageData set)
    {
        Sfx.Click();
        itemScroll.MarkOnly(cell => cell.packageData.index == set.index);
        MakeSetItemInfoParts(set);
    }

    /// <summary>Shows a set in its slot in place of the worn parts' slots, and tries both its parts on.</summary>
    void MakeSetItemInfoParts(s_PackageData set)
    {
        setItemGroup.Node.SetActive(true);
        // The set's slot lies over the head and body slots, so they are emptied when it appears.
        InfoItemAllDelete();
        // Filling the slot also yields the set's parts. Each goes through ChangeParts, so in the
        // shop they are noted as a tried head and body.
        foreach (var part in setItemGroup.StartCustomInfoSetItem(set))
            ChangeParts(part);
        setItemGroup.ItemSetCancleClickCallBack = PackageDataInfoCallBack;
        nowSelectPackage = set;
    }

    public void PackageDataInfoCallBack(s_PackageData set)
    {
        nowSelectItem = None;
        // A set covers head and body at once, so the preview is reset as a whole rather than part
        // by part.
        NowGenderTypeCharReset(true);
        ShowCustomShop();
    }

    /// <summary>The tab of the view chosen: the shop keeps the character's own sex, the wardrobe asks about purchases.</summary>
    public void ShopInvenToggleEvent(bool toShop)
    {
        Sfx.Click();
        if (!TutorialGate.Allows("ShopBtnClick"))
            return;
        if (toShop)
        {
            RegisterLabels();
            if (!ShowsOwnSex)
            {
                // The sex is set back before the reset, which has to rebuild the preview for the
                // new value.
                nowGenderIndex = userCustomData.customCharSex;
                NowGenderTypeCharReset(true);
            }
            ShowCustomShop();
            TutorialGate.Report("ShopBtnClick");
        }
        else if (IsBuying(skin: false))
            ShowAlertPopup(PendingPurchase);
        else
            ShowCustomInven();
    }

    /// <summary>
    /// The coat is optional because buySkinIndex is also set by coats tried on in the wardrobe, so
    /// by itself it does not prove a choice made in the shop. Each caller decides whether it
    /// counts.
    /// </summary>
    bool IsBuying(bool skin) =>
        buyHeadIndex != 0 || buyBodyIndex != 0 || buyGenderIndex != 0 || (skin && buySkinIndex != 0);

    /// <summary>The button between the views, or the sale's confirmation while selling.</summary>
    public void ShopBtnClick()
    {
        if (!TutorialGate.Allows("ShopBtnClick"))
            return;
        Sfx.Click();
        // While selling, this never changes the view; with nothing picked for sale it does
        // nothing.
        if (sellMode)
        {
            if (sellItemList.Count > 0)
                SellPopupCall();
            return;
        }
        InfoItemAllDelete();
        if (nowPanelType == Shop)
        {
            if (IsBuying(skin: true))
                ShowAlertPopup(PendingPurchase);
            else
                ShowCustomInven();
        }
        else
        {
            // A fresh preview drops the picks; without picks the character's own sex comes back.
            if (changePartsList.Count > 0)
                NowGenderTypeCharReset(true);
            else if (!ShowsOwnSex)
            {
                nowGenderIndex = userCustomData.customCharSex;
                NowGenderTypeCharReset(true);
            }
            ShowCustomShop();
        }
        TabBoxActiveSet(true);
        TutorialGate.Report("ShopBtnClick");
    }

    public void GenderToggleEvent(int sex)
    {
        // The toggle for the sex already shown is ignored, so setting it from code does not reset
        // the preview.
        if (TutorialRuns || sex == nowGenderIndex)
            return;
        nowSelectItem = None;
        int item = sex == Male ? MaleItem : FemaleItem;
        // A sex is owned as an inventory item of type Gender. Without it the purchase is offered
        // and nowGenderIndex stays unchanged.
        if (!userCustomInvenList.Exists(part => part.customType == OutfitPart.Gender && part.customIndex == item))
        {
            OpenGenderPurchase(sex, item);
            return;
        }
        // Set before the helpers run, since they ask ShowsOwnSex and so need the new sex.
        nowGenderIndex = sex;
        if (nowPanelType == Inventory)
            ShowSexInWardrobe(sex);
        else
            ShowSexInShop(sex, item);
        RestoreTriedSkin();
        if (nowPanelType == Inventory)
        {
            buyGenderIndex = 0;
            SetCurrentPartsInfo(None);
        }
        MakeItmeByCustomType(0);
        ApplyBtnCheck();
    }

    void ShowSexInWardrobe(int sex)
    {
        NowGenderTypeCharReset(true);
        if (ShowsOwnSex)
        {
            // Back on the character's own sex the worn parts are the look, so nothing is left to
            // change.
            changePartsList.Clear();
            return;
        }
        // The worn parts do not fit the other sex, so its owned defaults become the picks: for
        // Female the owned parts 133 and 134, if their sale is 0. They are added directly, without
        // the worn check of AddChangePartsList.
        int[] defaults = sex == Male ? [MaleHead, MaleBody] : [FemaleHead, FemaleBody];
        foreach (var part in userCustomInvenList.Where(part => part.sale == 0 && defaults.Contains(part.customIndex)))
        {
            MakeItemInfoParts(part, withDelete: false);
            changePartsList.Add(part.customServerKey);
        }
    }

    void ShowSexInShop(int sex, int item)
    {
        NowGenderTypeCharReset(false);
        if (ShowsOwnSex)
        {
            buyGenderIndex = 0;
            SetCurrentPartsInfo(None);
            return;
        }
        // While the shop shows another sex this is not 0, so IsBuying is true even before a part
        // is clicked.
        buyGenderIndex = item;
        foreach (var part in Wardrobe.GetFirstItemShop(sex))
            TryOnFirstLook(part);
    }

    /// <summary>Shows the other sex's default look without asking whether the player owns it.</summary>
    public void GenderBtnClick()
    {
        Sfx.Click();
        if (TutorialRuns)
            return;
        nowSelectItem = None;
        nowGenderIndex = nowGenderIndex == Male ? Female : Male;
        // In the wardrobe only the list changes to the other sex; the preview and the picks stay.
        if (nowPanelType == Inventory)
        {
            MakeItmeByCustomType(0);
            return;
        }
        NowGenderTypeCharReset(true);
        buyGenderIndex =
            ShowsOwnSex ? 0
            : nowGenderIndex == Male ? MaleItem
            : FemaleItem;
        MakeItmeByCustomType(0);
        ApplyBtnCheck();
    }

    /// <summary>Plays a change, a greeting, the celebration or the idle on the preview.</summary>
    void CharFieldAni(int kind)
    {
        if (!customChar.Exists())
            return;
        // The kind is either a part type or one of the constants above; Idle and any unknown value
        // fall through to the idle clip.
        string clip = kind switch
        {
            OutfitPart.Head => "None_Hairchange",
            OutfitPart.Body => "None_Bodychange",
            OutfitPart.Skin => "None_Skinchange",
            Greeting => GreetingClips[Dice.Range(0, GreetingClips.Length)],
            Celebration => "None_Comp",
            _ => "None_Idle01",
        };
        // Only Idle uses the looped action; changes, greetings and the celebration use the single
        // one.
        Wardrobe.CustomCharFieldAniActionStart(
            customChar!,
            Rows.Blank<s_FieldAniData>() with
            {
                characterIndex = QzCharCustomizeManager.UserModel,
                actionIndex = kind == Idle ? LoopedAction : SingleAction,
                actionValue1 = clip,
                leftPrefab = "0",
                rightPrefab = "0",
                centerPrefab = "0",
            }
        );
    }
}
