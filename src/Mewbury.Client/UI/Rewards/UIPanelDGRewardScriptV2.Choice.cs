/*
 * Runs the panel's choice mode, from showing the offer to handing over the pick. The three public
 * Start methods differ only in popup type and cell kind and meet in StartChoice, which fills the
 * cells and shows the matching buttons. SelectEventRewardItem records the pick in slotIndex. Each
 * method that takes a reward first passes ConfirmChoice, then closes the panel through
 * GetRewardAndExit and does its own work around that call. Placing a building or previewing a skin
 * also leaves the offer with FieldInputManager.
 */
namespace Mewbury.Client.UI;

// An event step offers several rewards, of which the player takes one. Here slotIndex is the chosen cell, from 1.
public sealed partial class UIPanelDGRewardScriptV2
{
    /// <summary>The camera goes close to the spot of a chosen reward building, and quickly.</summary>
    const float BuildSpotDistance = 0.7f;
    const float BuildSpotSpeed = 15;

    private s_EventStep_RewardData eventStep_RewardData = new();
    private bool isEventRewardClick;

    /// <summary>
    /// Needs a slotIndex from 1 to the number of items: cell 1 is item 0, and a slotIndex of 0
    /// would ask for item -1 and throw. ConfirmChoice rules out the values below 1.
    /// </summary>
    private s_RewardItemData ChosenReward => itemDataList[slotIndex - 1];

    public void StartUIPanelEventEndReward(s_EventStep_RewardData offer, int chosen) =>
        StartChoice(e_DGRewardPopupType.EVENT_REWARD_BUILD, e_UITooltipType.EVENT_STEP_REWARD, offer, chosen);

    public void StartUIPanelTownSkinReward(s_EventStep_RewardData offer, int chosen) =>
        StartChoice(e_DGRewardPopupType.TOWNSKIN_REWARD, e_UITooltipType.TOWNSKIN_REWARD, offer, chosen);

    public void StartUIPanelSelectiveHeroReward(s_EventStep_RewardData offer, int chosen) =>
        StartChoice(e_DGRewardPopupType.SELECTIVE_REWARD_HERO, e_UITooltipType.SELECTIVE_HERO_REWARD, offer, chosen);

    public void SelectEventRewardItem(int number)
    {
        slotIndex = number;
        // Only the cells that hold an item are updated; FillChoiceCells has hidden the others.
        foreach (var cell in CellsOf(EventItemGroup).Take(itemDataList.Count))
            cell.SetDGRewardItemSelect(number);
        EnableChoiceButtons();
    }

    /// <summary>Starts placing the chosen building on the map.</summary>
    public void BuildRewardBuilding()
    {
        if (!ConfirmChoice())
            return;
        // Copied before GetRewardAndExit, so the steps after it do not depend on what closing does
        // to the list.
        var reward = ChosenReward;
        GetRewardAndExit();
        var units = FieldUnitManager.Instance;
        var row = units._fieldUnitShop_DB[reward.reward_value];
        var position = units.GetAsidePosForSameUnit(row.unit_index, row.rotate);
        units.CreateFieldUnit_Buy(row.unit_index, position, row.rotate, false, true);
        var input = KeepOfferForCancel();
        input.selectObj.isTouch = false;
        // Only the camera move needs a position; by now the building has been created and the
        // offer kept for a cancel.
        if (position.IsNowhere())
            return;
        GameUtilManager.Instance.FieldCamMoveToPosition(position, false, BuildSpotDistance, BuildSpotSpeed);
        input.camMode = e_CameraMode.MOVE_TO_BUILD_TARGET;
    }

    /// <summary>Puts the chosen building into the inventory.</summary>
    public void StoreRewardBuilding()
    {
        if (!ConfirmChoice())
            return;
        DBSendManager.Instance.DBSend_Get_Place_Inven(e_ServerPHPType.Funit, ChosenReward.reward_value, -1, -1);
        // Started while the panel is still open, because the flight begins at the chosen cell;
        // slotIndex 2 is child 1.
        FieldDropItemPrefab
            .FlyToCounter(EventItemGroup.Children[slotIndex - 1], ChosenReward)
            .ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
        // Storing is final, so the kept offer is wiped; placing a building, in contrast, keeps it
        // in these same two fields.
        var input = FieldInputManager.Instance;
        input.curEventRewardIndex = 0;
        input.curEventRewardData.Init();
        GetRewardAndExit();
    }

    /// <summary>Takes the chosen cat, or previews the chosen town skin.</summary>
    public void SelectiveRewardOneBtnClick()
    {
        if (!ConfirmChoice())
            return;
        // The popup type and the reward are both needed after the exit, so they are copied first.
        var (type, reward) = (uiType, ChosenReward);
        GetRewardAndExit();
        if (type == e_DGRewardPopupType.SELECTIVE_REWARD_HERO)
            TakeHero(reward);
        else
            KeepOfferForCancel()
                .SelectUnitObjectTownSkin(
                    TownSkinManager.Instance.GetTownSkinData(reward.reward_value).index,
                    slotIndex
                );
    }

    private void StartChoice(
        e_DGRewardPopupType type,
        e_UITooltipType cellKind,
        s_EventStep_RewardData offer,
        int chosen
    )
    {
        Prepare(type, Texts.ChooseReward);
        (eventStep_RewardData, slotIndex, isEventRewardClick) = (offer, chosen, false);
        // An empty offer has nothing to confirm, and no other way out: the panel closes at once.
        if (offer.index < 1)
        {
            ExitPanelBoxOpen(type);
            return;
        }
        ShowOnlyArrangement(null);
        ReplayBackground();
        bottomGroup.SetActive(false);
        EventRewardGroup.SetActive(true);
        EventRewardButtonGroup.SetActive(type == e_DGRewardPopupType.EVENT_REWARD_BUILD);
        TownSkinButtonGroup.SetActive(type != e_DGRewardPopupType.EVENT_REWARD_BUILD);
        // The caller may pass a cell that is already chosen, and then the buttons can be used at
        // once; with 0 they wait for SelectEventRewardItem.
        EnableChoiceButtons();
        EventRewardLabel.Text = offer.text;
        // An offer longer than the row of cells is cut, so each kept item has a cell: with 3 cells
        // and 5 items, the first 3 are kept.
        itemDataList.AddRange(offer.itemList.Take(EventItemGroup.Children.Count));
        FillChoiceCells(cellKind);
    }

    private void FillChoiceCells(e_UITooltipType cellKind)
    {
        foreach (var (i, cell) in CellsOf(EventItemGroup).Index())
        {
            // Surplus cells are hidden, not removed, so the same cells can serve a longer offer
            // later.
            cell.SetActive(i < itemDataList.Count);
            if (i >= itemDataList.Count)
                continue;
            cell.Node.SetLocalX(CellX(i, itemDataList.Count));
            // i counts from 0, while slotIndex counts from 1 and is compared with the cell's own
            // itemBoxIndex.
            cell.SetDGRewardItemInfo(itemDataList[i], i, cellKind, slotIndex, Node);
        }
    }

    private void EnableChoiceButtons() =>
        builtBtn.Interactable = invenBtn.Interactable = townSkinBtn.Interactable = slotIndex >= 1;

    /// <summary>True once for each showing, and only with a cell chosen.</summary>
    private bool ConfirmChoice()
    {
        // The flag stops a second press from taking the reward twice; StartChoice clears it for
        // the next showing.
        if (isEventRewardClick || slotIndex < 1)
            return false;
        isEventRewardClick = exitBtnEnable = true;
        return true;
    }

    // A cancelled placement or preview reopens the panel with the same offer.
    private FieldInputManager KeepOfferForCancel()
    {
        var input = FieldInputManager.Instance;
        input.curEventRewardData = eventStep_RewardData;
        input.curEventRewardIndex = slotIndex;
        return input;
    }

    /// <summary>
    /// Takes the reward as an argument because the panel has already been left; its reward_value is
    /// the cat's index and its reward_amount the grade, as on the card.
    /// </summary>
    private void TakeHero(s_RewardItemData hero)
    {
        DBSendManager.Instance.DBSend_GetBuyHeroEvent(
            e_ServerPHPType.Hero,
            hero.reward_value,
            -1,
            1,
            hero.reward_amount,
            -1,
            true
        );
        var flight = FieldDropItemPrefab.Create();
        flight.StartDropItemPrefab(Node, hero, true, Vector3.Zero);
        flight.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
        flight.ItemBezierCurveAllEndCallBack = DropCurveAllEnd;
    }
}
