/*
 * Draws one crate of the whale's order and carries it from open to delivered. Build makes the
 * widgets once, and SetWhaleShopItem has to run before the other steps, since they read the board,
 * line and index that it stores. Send asks the server to fill the crate, and WhaleShopItemRewardOk
 * takes the answer: it pays the crate out at once or, when a friend filled it, opens a popup whose
 * OK leads to WhaleShopItemFriendHelpRewardOk. The line lives twice, in materialInfo and in the
 * shared order behind Lines, and the instance WriteBack sets both.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>One crate of the whale's order: the good, how many the warehouse holds against how many are asked.</summary>
public sealed class WhaleShopItem : Component
{
    public const float Size = 170;
    const int PhotoProfile = 20;
    const int WhaleHelp = 6;
    const float FrontInset = 24;
    const float FrontHeight = 44;
    const float CheckPop = 1.6f;
    const float CheckSize = 40;

    public s_Order_material_info materialInfo;
    public int whaleShopItemIndex;
    public s_Material whaleShopItemMtrl;
    public UIWhaleShop uiWhaleShop = null!;
    Picture mtrlTexture = null!,
        helpUserTexture = null!;
    Sprite checkMark = null!,
        friendHelpMark = null!,
        gBackBoxSpr = null!,
        gFrontBoxSpr = null!;
    ScaleTween checkMarkTS = null!;
    AlphaTween checkMarkTA = null!;
    Label mtrlSaveCount = null!,
        mtrlCount = null!;
    public Button gClickBtn = null!;

    /// <summary>
    /// A missing list reads as a new empty one, so a lookup falls to a default line instead of
    /// failing.
    /// </summary>
    static List<s_Order_material_info> Lines => Units._whaleShopProduct_DB.order_material_info ?? [];

    public bool IsDelivered => materialInfo.product_reward_state == 1;

    public static WhaleShopItem Build(int place)
    {
        var cell = new WhaleShopItem();
        var face = Slot(Size, cell.mtrlTexture = Picture(Size * 0.62f).At(0, 12))
            .Holding(
                cell.gFrontBoxSpr = Sprite(Skin.Rounded, Size - FrontInset, FrontHeight).At(Pivot.Bottom, 0, 6),
                Row(0, cell.mtrlSaveCount = Outlined("0", 30), cell.mtrlCount = Outlined("/0", 30)).Hug().At(0, -56),
                cell.checkMark = Sprite(Skin.Check, CheckSize, CheckSize)
                    .Tinted(Theme.White)
                    .At(Pivot.Bottom, 0, 6 + (FrontHeight - CheckSize) / 2)
                    .WithTween(out cell.checkMarkTS)
                    .WithTween(out cell.checkMarkTA)
                    .Hidden(),
                cell.friendHelpMark = Icon("handshake", 52).At(Pivot.TopLeft, 6, -6).Hidden(),
                cell.helpUserTexture = Picture(56).At(Pivot.TopRight, -6, -6).Hidden()
            )
            .Tap(out cell.gClickBtn)
            .Named($"Crate {place + 1}");
        // The slot itself serves as the back board, so ShowDelivered tints the whole crate through
        // it.
        cell.gBackBoxSpr = face;
        (cell.checkMarkTS.From, cell.checkMarkTS.To) = (new Vector3(CheckPop), Vector3.One);
        (cell.checkMarkTA.From, cell.checkMarkTA.To) = (0, 1);
        return face.Node.Add(cell);
    }

    /// <summary>
    /// The fields are set first because IsDelivered and SetHelpPhoto read materialInfo. The help
    /// state picks the badge: 1 shows the handshake, 2 the helper's picture, other values neither.
    /// </summary>
    public void SetWhaleShopItem(s_Order_material_info line, int index, UIWhaleShop board)
    {
        (uiWhaleShop, materialInfo, whaleShopItemIndex) = (board, line, index);
        mtrlCount.SetActive(false);
        helpUserTexture.SetActive(false);
        ShowDelivered(IsDelivered);
        friendHelpMark.SetActive(line.product_friend_help_state == 1);
        if (line.product_friend_help_state == 2)
            SetHelpPhoto();
        whaleShopItemMtrl = MaterialRow(line.product_index);
        mtrlTexture.ShowMaterial(line.product_index);
        mtrlTexture.Node.GetOrAdd<QzItemInfoScript>().SetItemInfo(line.product_index, e_UITooltipType.ACQUISITION);
        gClickBtn.Interactable = !board.menuDeliveryState;
        // mtrlCount was hidden above, so hiding mtrlSaveCount in the other branch leaves a
        // delivered or locked crate with no count.
        if (!board.menuDeliveryState && !IsDelivered)
            MtrlAmountSet();
        else
            mtrlSaveCount.SetActive(false);
    }

    /// <summary>A delivered crate is green, with a tick on its front board; an open one is plain, its tick faded out.</summary>
    void ShowDelivered(bool delivered)
    {
        checkMark.SetActive(delivered);
        if (!delivered)
            checkMark.Alpha = 0;
        else
            (checkMark.Alpha, checkMark.Node.LocalScale) = (1, Vector3.One);
        gBackBoxSpr.Tinted(delivered ? Theme.Meadow : Theme.White);
        gFrontBoxSpr.Tinted(delivered ? Theme.Good : Theme.Biscuit);
    }

    /// <summary>The tick drops onto a crate that has just been filled.</summary>
    void PlayCheck()
    {
        // ShowDelivered comes first because it activates the tick and sets its resting pose; the
        // tweens then bring it in from scale 1.6 and alpha 0 to 1 and 1.
        ShowDelivered(true);
        checkMarkTS.Restart();
        checkMarkTA.Restart();
    }

    public void ShowIcon(bool shown) => mtrlTexture.SetActive(shown);

    public void MtrlAmountSet()
    {
        if (IsDelivered)
            return;
        DeliveryLines.ShowCounts(mtrlSaveCount, mtrlCount, materialInfo);
    }

    /// <summary>The picture of whoever filled the crate: the player, the town's helper or a friend.</summary>
    public void SetHelpPhoto() => DeliveryLines.ShowHelper(helpUserTexture, materialInfo);

    /// <summary>The player bought what was missing; the crate is filled with it.</summary>
    public void MtrlBuyOrderOk(int returnValue, int needCash)
    {
        // WhaleShopItemToolTip hands this method to ProductManager as the cash callback when the
        // warehouse is short of the goods.
        uiWhaleShop.AllMtrlAmountSet();
        Send(bought: true, coupon: 0);
    }

    /// <summary>
    /// The answer comes back by node and method name, so WhaleShopItemRewardOk has to stay on a
    /// component of this Node. A plain fill, Send(false, 0), passes 0 for both flags and "0" as
    /// guid; a coupon with index 7, Send(true, 7), passes 1 for both, the field unit's guid if
    /// there is one, and 7.
    /// </summary>
    public void Send(bool bought, int coupon) =>
        Requests.DBSend_GetNpcShopRewardOne(
            e_ServerPHPType.Order,
            Shops.whaleShopNum,
            whaleShopItemIndex,
            Node,
            nameof(WhaleShopItemRewardOk),
            coupon > 0 ? 1 : 0,
            materialInfo.product_happy_reward_xp,
            bought ? 1 : 0,
            bought ? uiWhaleShop.fieldUnit?.guid ?? "0" : "0",
            coupon
        );

    /// <summary>The crate is filled: the goods leave the warehouse and the crate's rewards fly to their counters.</summary>
    public void WhaleShopItemRewardOk(s_Order_material_info reply)
    {
        // Stored before the branch, because the popup path returns early and
        // WhaleShopItemFriendHelpRewardOk later takes the friend's id and photo from here. A reply
        // with no gold, no xp and a nickname counts as filled by a friend; the nickname "0" means
        // none.
        materialInfo = reply;
        bool friendFilledIt =
            reply.product_reward_gold == 0
            && reply.product_reward_xp == 0
            && reply.product_friend_nickname is not (null or "0");
        if (friendFilledIt)
        {
            var popup = Ui.Open<UIMarketItemBuyPopup>(e_UiPanel.MarketItemBuyPopup);
            popup.UIWhaleShopHelpRewardPopupStart(reply);
            popup.OkBtnClickCallback = WhaleShopItemFriendHelpRewardOk;
            return;
        }
        PlayCheck();
        friendHelpMark.SetActive(false);
        // Built from the stored line, with only the social points taken from the reply, so the
        // gold and xp that PayLine uses are those of the stored order.
        var line = Lines.ElementAtOrDefault(whaleShopItemIndex) with
        {
            product_reward_state = 1,
            product_reward_social_point = reply.product_reward_social_point,
        };
        // Passed by ref and done before WriteBack, so that a help state changed to 2 is stored
        // along with the delivery.
        if (line.product_friend_help_state == 1)
            WithdrawHelp(ref line);
        WriteBack(line);
        mtrlCount.SetActive(false);
        mtrlSaveCount.SetActive(false);
        // A crate filled by coupon leaves the warehouse as it is; otherwise the full quantity is
        // taken out.
        if (reply.product_coupon_use == 0)
            Holder.DeleteMaterialInven(line.product_index, line.product_qty);
        uiWhaleShop.WhaleShopRewardItemCheck();
        PayLine(line);
        Quests.QuestStateChange(eMissionKind.WHALE_ITEM_CARRY_COUNT, 0, 1);
        QzGuildManager.Instance.UpdateMyMissionUI((int)eMissionKind.WHALE_ITEM_CARRY_COUNT);
    }

    void WithdrawHelp(ref s_Order_material_info line)
    {
        if (Here.IsFriendTown)
        {
            line.product_friend_help_state = 2;
            SetHelpPhoto();
        }
        // The request for help belongs to the owner of the town, which is the friend when the
        // player is visiting. The row is counted from 1 as in WhaleShopItemFriendHelpOk, and the
        // two have to agree: with a Quota of 3, index 4 gives 4 / 3 + 1 = 2.
        long owner = Here.IsFriendTown ? StateManager.Instance.visitfriendData.friendUserId : User.UserGuid;
        int row = whaleShopItemIndex / uiWhaleShop.Quota + 1;
        SocketIOManager.Instance.RemoveHelpLine(line.product_index, line.product_qty, WhaleHelp, owner, row);
    }

    /// <summary>
    /// The gold mission moves only for a line that pays gold, and without a field unit no rewards
    /// fly.
    /// </summary>
    void PayLine(s_Order_material_info line)
    {
        var rewards = DeliveryLines.RewardsOf(line);
        if (line.product_reward_gold > 0)
            Quests.QuestStateChange(eMissionKind.WHALE_REWARD_GOLD, 0, line.product_reward_gold);
        if (rewards.Count > 0)
            uiWhaleShop.fieldUnit?.Object.FieldUnitDropItem(rewards, Node, uiTarget: true);
    }

    /// <summary>
    /// A line edited with "with" is a copy and has to be put back into the list. Lines is read
    /// once, and an index past its end is ignored, which also covers a missing order.
    /// </summary>
    static void WriteBack(s_Order_material_info line, int index)
    {
        var lines = Lines;
        if (index < lines.Count)
            lines[index] = line;
    }

    void WriteBack(s_Order_material_info line)
    {
        WriteBack(line, whaleShopItemIndex);
        materialInfo = line;
    }

    /// <summary>
    /// Called by name once the server accepts the tip's request for help. The chat message carries
    /// good and quantity, so 5 of good 12 go out as "12,5".
    /// </summary>
    public void WhaleShopItemFriendHelpOk()
    {
        var line = Lines.ElementAtOrDefault(whaleShopItemIndex) with { product_friend_help_state = 1 };
        WriteBack(line);
        friendHelpMark.SetActive(true);
        int row = whaleShopItemIndex / uiWhaleShop.Quota + 1;
        SocketIOManager.Instance.ChatSendDataSet(WhaleHelp, $"{line.product_index},{line.product_qty}", row);
    }

    /// <summary>The crate that a friend filled first shows as delivered, with the picture of the friend that the answer named.</summary>
    public void WhaleShopItemFriendHelpRewardOk(object? value)
    {
        ShowDelivered(true);
        friendHelpMark.SetActive(false);
        // The friend's id and photo are copied from the reply in materialInfo before WriteBack
        // replaces it, and SetHelpPhoto then draws from the new line. No goods leave the warehouse
        // here and nothing is paid out.
        var line = Lines.ElementAtOrDefault(whaleShopItemIndex) with
        {
            product_reward_state = 1,
            product_friend_help_state = 2,
            product_friend_userid = materialInfo.product_friend_userid,
            product_friend_photo = materialInfo.product_friend_photo,
        };
        WriteBack(line);
        SetHelpPhoto();
        mtrlCount.SetActive(false);
        mtrlSaveCount.SetActive(false);
        uiWhaleShop.WhaleShopRewardItemCheck();
    }
}
