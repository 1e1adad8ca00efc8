/*
 * Shows the wait for a craft or split, then its result, and lets the player collect it.
 * UIPanelCrafting starts this screen before it sends the request, because the reply's callback
 * books from the good and count stored at the start. Booking sets serverCallback, which the
 * waiting coroutine polls before it swaps the waiting group for the result. A second coroutine
 * then brings up the prompt, and only from then on does a tap send the good off and close the
 * screen.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>Waits for the forge, books what it made, and shows it.</summary>
public sealed class UIPanelCraftingReward : Component
{
    /// <summary>
    /// This is a least time: a reply after 0.5 seconds still shows its result at 3, and a later one
    /// shows at the next poll after it is booked.
    /// </summary>
    const float ForgingSeconds = 3;
    const float PollSeconds = 0.1f;
    const float PromptDelay = 1;

    s_Material makeMaterial;
    /// <summary>
    /// Counts goods that come out, not runs; a split can give several goods a run.
    /// </summary>
    int makeCount;
    bool serverCallback;

    /// <summary>Keeps the camera where it is, for a screen shown away from the town.</summary>
    public bool testMode;

    /// <summary>The forge's model, found on the first showing.</summary>
    Node? craftObj;
    Node waitingGroup = null!,
        rewardGroup = null!,
        bottomGroup = null!;
    Label itemName = null!,
        itemCount = null!;
    Picture itemTexture = null!;

    /// <summary>
    /// Built anew on each read from the stored good and count, and used both for booking and for
    /// the flight to the warehouse.
    /// </summary>
    s_RewardItemData rewardItemData => Reward.Material(makeMaterial.material_index, makeCount);

    public void StartUIPanelCraftingReward(s_Material good, int count)
    {
        CamFocusAni();
        (makeMaterial, makeCount, serverCallback) = (good, count, false);
        (itemName.Text, itemCount.Text) = (good.name, Numerals.Times(count));
        itemTexture.ShowMaterial(good.material_index);
        waitingGroup.SetActive(true);
        rewardGroup.SetActive(false);
        bottomGroup.SetActive(false);
        // The wait starts after serverCallback is cleared; a true left from an earlier showing
        // would end it before the new reply.
        Run(ServerCallbackDelay());
    }

    /// <summary>
    /// A craft yields one good, so makeCount is also the number of runs: 4 goods at 3 of the
    /// material each use up 12 and cost 4 times craft_gold.
    /// </summary>
    public void CraftingRewardServerCallback()
    {
        Book(makeMaterial.craft_material1, makeCount * makeMaterial.craft_material1_amount, makeCount);
        TutorialGate.Report(UIPanelCrafting.MakeKey);
        Quests.QuestStateChange(eMissionKind.CRAFTING_COUNT, makeMaterial.material_index, makeCount);
    }

    /// <summary>
    /// Gets the runs back from the goods, since makeCount was runs times decompositionDesAmt: 6
    /// goods at 3 a split are 2 splits, which use up 2 of the source. The test for 0 keeps the
    /// division from throwing.
    /// </summary>
    public void DecompositionRewardServerCallBack()
    {
        int splits = makeMaterial.decompositionDesAmt == 0 ? 0 : makeCount / makeMaterial.decompositionDesAmt;
        Book(makeMaterial.decompositionMat, splits, splits);
    }

    // Without a place for the good to fly to, the screen still closes: staying open would hold the player behind its
    // blocker for good. The good is booked already, so nothing is lost.
    public void BlockObjClick()
    {
        // The backdrop takes taps from the start, so bottomGroup serves as the gate. The joined
        // delegate starts the flight before the panel that holds its picture is closed.
        if (bottomGroup.IsActive)
            TutorialGate.Run("CraftingMakeComplete", (Action)FlyToWarehouse + ClosePanel);
    }

    public void ClosePanel()
    {
        Sfx.Click();
        Ui.CloseUiPanelGameObj(Node);
        UiManager.ShowChatWindow();
    }

    void CamFocusAni()
    {
        const float Distance = 0.7f,
            Speed = 20;
        if (!testMode && GetCraftObj() is { } forge)
            Util.FieldCamMoveToTarget(forge, false, Distance, Speed);
    }

    /// <summary>
    /// The found node is kept while it exists and looked up again once it is gone. With no forge in
    /// the field this is null, and the camera stays put.
    /// </summary>
    Node? GetCraftObj() =>
        craftObj.Exists() ? craftObj : craftObj = Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_CRAFT)?.cur_Prefab;

    /// <summary>
    /// No gold is taken while the tutorial is locking, in line with the free label on the forge's
    /// card. The flag is set last, so the result appears only after the stock and labels are up to
    /// date.
    /// </summary>
    void Book(int source, int used, int runs)
    {
        Holder.AddInvenItem(rewardItemData);
        Holder.DeleteInvenItem(Reward.Material(source, used));
        if (!TutorialGate.IsLocking)
            Holder.DeleteInvenItem(Reward.Gold(runs * makeMaterial.craft_gold));
        UIMain.Current.GoldLabelUpdate();
        UIMain.Current.CashLabelUpdate();
        serverCallback = true;
    }

    void FlyToWarehouse()
    {
        var end = Ui.GetBezierCurveEndWorldPosition(e_RewardType.Mater);
        if (!end.IsNowhere())
            RewardItemUiEvent.Create().StartRewardItemUiEvent(itemTexture, end, rewardItemData, false, false);
    }

    IEnumerator ServerCallbackDelay()
    {
        yield return Wait.Seconds(ForgingSeconds);
        while (!serverCallback)
            yield return Wait.Seconds(PollSeconds);
        Sfx.Play(Sounds.EnchantStarts);
        waitingGroup.SetActive(false);
        rewardGroup.SetActive(true);
        // The chat is hidden under the result, if there is one; ClosePanel calls for it again.
        SocketIOManager.Instance.uiChat.OrNull()?.SetActive(false);
        Run(BottomLabel());
    }

    IEnumerator BottomLabel()
    {
        yield return Wait.Seconds(PromptDelay);
        bottomGroup.SetActive(true);
        TutorialGate.Report("CraftingMakeAction");
    }

    /// <summary>
    /// The groups are laid out together, and StartUIPanelCraftingReward sets which of them is
    /// visible at each showing.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelCraftingReward")]
    Node Layout() =>
        Screen(
            Backdrop(BlockObjClick, clear: true).Named("Collect"),
            waitingGroup = Toast(Icon("sparkles", 64).Pulse(1.25f), Outlined(Texts.CraftWorking, 40)).At(0, -360),
            rewardGroup = Spot(
                    "Result",
                    Dusk(),
                    Shine(760).At(0, 80),
                    itemTexture = Picture(280).At(0, 80),
                    itemCount = Title(size: 64).At(170, -30),
                    itemName = Title().At(0, -190)
                )
                .At(0, 0),
            bottomGroup = Outlined(Texts.CraftTapToCollect, 40).At(0, -380).Pulse(1.06f)
        );
}
