/*
 * Runs one cell of an elephant's order, from drawing it to paying for it. Build makes the widgets,
 * ElephantItemSet fills them from an order line, and Send asks the server for the delivery. The
 * reply comes back by method name to ElephantShopItemRewardOk, which either pays the line or shows
 * that a friend was first. The cell keeps its own copy of the line in materialInfo beside the one
 * in the shop's list, and WriteBack changes both together. The shop's mtrlLoad flag is cleared
 * once a delivery reply is handled or a purchase is cancelled.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

public delegate void ElephantItemClick(ElephantItem elephantItem);

/// <summary>One line of an elephant's order: the good, how many the warehouse holds against how many are asked, and what it pays.</summary>
public sealed class ElephantItem : Component
{
    public const float Size = 250;
    const int ElephantHelp = 7;
    const string AdIcon = "image_icon";
    const float CoverInset = 30;
    const float CoverHeight = 48;
    const float LidInset = 40;
    const float LidHeight = 150;
    /// <summary>
    /// The lid rests at height 30 and starts 120 above that, so it drops from 150 to 30 while it
    /// turns from -12 degrees to level and shrinks from 1.15 to full size.
    /// </summary>
    const float LidRest = 30;
    const float LidFall = 120;
    const float LidTilt = -12;
    const float LidGrow = 1.15f;
    const float LidSeconds = 0.3f;

    public s_Order_material_info materialInfo;
    public s_Material elephantItemMtrl;
    public int elephantShopItemIndex;
    public int shopNum;
    public UIElephantShop elephantShop = null!;

    /// <summary>Above 0 while the warehouse lacks some of the good.</summary>
    public int cashCountValue;
    public ElephantItemClick? elephantItemClick;
    Picture mtrlTexture = null!,
        helpUserTexture = null!,
        foodIcon = null!;
    Label mtrlSaveCount = null!,
        mtrlCount = null!,
        rewardExp = null!,
        rewardGold = null!,
        adRewadAmount = null!;
    Node mtrlReward = null!,
        adReward = null!,
        rewardAmimalFoodObj = null!,
        friendHelpMark = null!;
    Sprite boxBack = null!,
        boxCover = null!,
        boxClose = null!,
        checkMark = null!;
    ScaleTween checkScale = null!,
        lidScale = null!;
    PositionTween lidDrop = null!;
    RotationTween lidTurn = null!;

    /// <summary>Whether the line is open, with a count to show: neither delivered nor the advert's line.</summary>
    public bool ShowsCount => mtrlCount.Node.IsActive;

    /// <summary>
    /// Both the shop and the slot must match, so an advert for slot 4 of shop 2 marks no other
    /// cell. It reads shopNum and elephantShopItemIndex, which ElephantItemSet therefore assigns
    /// first.
    /// </summary>
    public bool IsAdLine =>
        Units.elephantShopAd is var ad && ad.shopNum == shopNum && ad.slotIndex == elephantShopItemIndex;

    List<s_Order_material_info> Lines => elephantShop.OrderLines;

    /// <summary>
    /// The cell is created before its widgets because the tree stores them in the cell's fields as
    /// it is built; the cell joins the finished tree last. The tap looks up elephantItemClick when
    /// it happens, so the handler can be set after Build, and without one a tap does nothing.
    /// </summary>
    public static ElephantItem Build(int place)
    {
        var cell = new ElephantItem();
        var face = Slot(
                Size,
                cell.mtrlTexture = Picture(Size * 0.5f).At(0, 30),
                Row(0, cell.mtrlSaveCount = Outlined("0", 30), cell.mtrlCount = Outlined("/0", 30)).Hug().At(0, -40)
            )
            .Holding(
                cell.boxCover = Sprite(Skin.Rounded, Size - CoverInset, CoverHeight).At(Pivot.Bottom, 0, 8),
                cell.boxClose = Sprite(Skin.Rounded, Size - LidInset, LidHeight)
                    .Tinted(Theme.Wood)
                    .At(0, LidRest)
                    .WithTween(out cell.lidDrop, LidSeconds)
                    .WithTween(out cell.lidTurn, LidSeconds)
                    .WithTween(out cell.lidScale, LidSeconds)
                    .Hidden(),
                (cell.mtrlReward = RewardRow(cell).At(0, -88).Node).Require<Widget>(),
                (
                    cell.adReward = Row(6, Icon("icon_cash", 36), cell.adRewadAmount = Lettering("0", 30))
                        .Hug()
                        .At(0, -88)
                        .Hidden()
                        .Node
                ).Require<Widget>(),
                (
                    cell.rewardAmimalFoodObj = Row(2, cell.foodIcon = Picture(40), Lettering("1", 24))
                        .Hug()
                        .At(Pivot.BottomRight, -8, 40)
                        .Hidden()
                        .Node
                ).Require<Widget>(),
                (
                    cell.checkMark = Sprite(Skin.Check, 110, 110)
                        .Tinted(Theme.Good)
                        .At(0, 20)
                        .WithTween(out cell.checkScale)
                ),
                (cell.friendHelpMark = Icon("handshake", 52).At(Pivot.TopLeft, 8, -8).Hidden().Node).Require<Widget>(),
                cell.helpUserTexture = Picture(60).At(Pivot.TopRight, -8, -8).Hidden()
            )
            .Tap(() => cell.elephantItemClick?.Invoke(cell))
            .Named($"Elephant line {place + 1}");
        (cell.checkScale.From, cell.checkScale.To) = (new Vector3(1.6f), Vector3.One);
        (cell.lidDrop.From, cell.lidDrop.To) = (new Vector3(0, LidRest + LidFall, 0), new Vector3(0, LidRest, 0));
        (cell.lidTurn.From, cell.lidTurn.To) = (new Vector3(0, 0, LidTilt), Vector3.Zero);
        (cell.lidScale.From, cell.lidScale.To) = (new Vector3(LidGrow), Vector3.One);
        cell.boxBack = face;
        return face.Node.Add(cell);
    }

    /// <summary>The size of the words of a line's reward, in the band at the foot of its cell.</summary>
    const float RewardSize = 28;

    static Widget RewardRow(ElephantItem cell) =>
        Row(
                4,
                Icon("icon_gold", RewardSize + 4),
                cell.rewardGold = Lettering("0", RewardSize),
                Icon("icon_exp", RewardSize + 4),
                cell.rewardExp = Lettering("0", RewardSize)
            )
            .Hug();

    /// <summary>
    /// Can be called again on a cell in use, so it first undoes what an earlier line or a running
    /// tween left behind, and then shows the new one.
    /// </summary>
    public void ElephantItemSet(s_Order_material_info line, int index, UIElephantShop screen)
    {
        (elephantShop, shopNum, materialInfo, elephantShopItemIndex) = (screen, screen.shopNum, line, index);
        elephantItemMtrl = MaterialRow(line.product_index);
        helpUserTexture.SetActive(false);
        // With the tweens off and the tick at full size, a line that is already delivered appears
        // closed at once, without playing the closing again.
        checkScale.Enabled = false;
        checkMark.Node.LocalScale = Vector3.One;
        lidDrop.Enabled = lidTurn.Enabled = lidScale.Enabled = false;
        mtrlReward.SetActive(false);
        adReward.SetActive(false);
        // This number is both a flag and a material index: 0 means no food, and from 1 up it picks
        // the picture. The amount beside it is fixed at 1.
        rewardAmimalFoodObj.SetActive(line.product_reward_animal_food >= 1);
        if (line.product_reward_animal_food >= 1)
            foodIcon.ShowMaterial(line.product_reward_animal_food);
        ShowDelivered(line.product_reward_state == 1);
        friendHelpMark.SetActive(line.product_friend_help_state == 1);
        // In help state 1 the line shows the handshake, in state 2 the picture of whoever filled
        // it.
        if (line.product_friend_help_state == 2)
            SetHelpPhoto();
        if (IsAdLine)
        {
            mtrlTexture.Texture = ItemIcon(AdIcon);
            adRewadAmount.Text = Numerals.Grouped(Units.elephantShopAd.cashReward);
            adReward.SetActive(true);
            mtrlSaveCount.SetActive(false);
            mtrlCount.SetActive(false);
        }
        else
        {
            mtrlTexture.ShowMaterial(line.product_index);
            mtrlReward.SetActive(true);
        }
        rewardExp.Text = WithBonus(line.product_reward_xp, line.product_happy_reward_xp);
        rewardGold.Text = WithBonus(line.product_reward_gold, line.product_buff_reward_gold);
        // Comes last because it needs the line and its index in place; it also hides the counts of
        // a delivered line, which the branches above don't do.
        MtrlAmountSet();
    }

    /// <summary>A delivered crate is shut under its lid, with a tick; an open one stands open on its plain front.</summary>
    void ShowDelivered(bool delivered)
    {
        checkMark.Node.SetActive(delivered);
        boxClose.SetActive(delivered);
        // A tween switched off halfway would leave the lid tilted in the air, so its place, turn
        // and size are put back to rest. BoxMtrlLoadAction restarts the tweens only after this.
        if (delivered)
            (boxClose.Node.LocalPosition, boxClose.Node.LocalEuler, boxClose.Node.LocalScale) = (
                new(0, LidRest, 0),
                Vector3.Zero,
                Vector3.One
            );
        boxBack.Tinted(delivered ? Theme.Meadow : Theme.White);
        boxCover.Tinted(delivered ? Theme.Good : Theme.Biscuit);
    }

    public void MtrlAmountSet()
    {
        if (materialInfo.product_reward_state == 1 || IsAdLine)
        {
            mtrlCount.SetActive(false);
            mtrlSaveCount.SetActive(false);
            return;
        }
        // Asked less held: 10 asked with 4 held gives 6 missing, and 4 asked with 10 held gives
        // -6, so 0 or less means there is enough. Delivered and advert lines return earlier and
        // leave the old value standing.
        cashCountValue = materialInfo.product_qty - Held(materialInfo.product_index);
        DeliveryLines.ShowCounts(mtrlSaveCount, mtrlCount, materialInfo);
    }

    /// <summary>The picture of whoever filled the line: the player, the town's helper or a friend.</summary>
    public void SetHelpPhoto() => DeliveryLines.ShowHelper(helpUserTexture, materialInfo);

    /// <summary>The delivered look: the box closes and its mark pops.</summary>
    public void BoxMtrlLoadAction()
    {
        ShowDelivered(true);
        checkScale.Restart();
        lidDrop.Restart();
        lidTurn.Restart();
        lidScale.Restart();
    }

    /// <summary>
    /// Reads the shop's list anew each time; an index past its end gives a default line instead of
    /// an exception.
    /// </summary>
    s_Order_material_info CurrentLine => Lines.ElementAtOrDefault(elephantShopItemIndex);

    /// <summary>
    /// Stores a changed line in the shop's order and in this cell. A line made using "with" is a
    /// copy and alters neither until it passes through here. If the index lies past the end of the
    /// list, only the cell's own line changes.
    /// </summary>
    void WriteBack(s_Order_material_info line)
    {
        var lines = Lines;
        if (elephantShopItemIndex < lines.Count)
            lines[elephantShopItemIndex] = line;
        materialInfo = line;
    }

    void HideCounts()
    {
        mtrlCount.SetActive(false);
        mtrlSaveCount.SetActive(false);
    }

    /// <summary>The line is filled. A reply that pays nothing but names a friend says that the friend filled it first.</summary>
    public void ElephantShopItemRewardOk(s_Order_material_info reply)
    {
        // A nickname of "0" stands for no friend. So a reply with 0 gold, 0 experience and "0"
        // still counts as paid, while the same zeros with any other nickname mean that a friend
        // was first.
        bool paid =
            reply.product_reward_gold != 0 || reply.product_reward_xp != 0 || reply.product_friend_nickname == "0";
        if (paid)
            Delivered(reply);
        else
            FilledByFriend(reply);
    }

    /// <summary>
    /// Closes the box, records the line, takes the goods and pays, in an order that matters: the
    /// goods leave the warehouse before every count is refreshed, so the other lines show what is
    /// really left.
    /// </summary>
    void Delivered(s_Order_material_info reply)
    {
        elephantShop.ProductFall(elephantItemMtrl.icon);
        BoxMtrlLoadAction();
        friendHelpMark.SetActive(false);
        // Starts from the shop's line and takes only the social points and the review number from
        // the reply; the gold and experience paid out later are those of the order line.
        var line = CurrentLine with
        {
            product_reward_state = 1,
            product_reward_social_point = reply.product_reward_social_point,
            review_conv_num = reply.review_conv_num,
        };
        Sfx.Play(elephantShop.CurrentBoard.DeliverySound);
        // Must run before WriteBack, because it changes the help state of the local line that is
        // about to be stored.
        if (line.product_friend_help_state == 1)
            WithdrawHelp(ref line);
        WriteBack(line);
        HideCounts();
        // A delivery by coupon costs no goods, so the warehouse is charged only when the reply
        // reports no coupon.
        if (reply.product_coupon_use == 0)
            Holder.DeleteMaterialInven(line.product_index, line.product_qty);
        elephantShop.AllMtrlAmountSet();
        PayLine(line);
        ReportCarry();
        elephantShop.mtrlLoad = false;
        elephantShop.ElephantShopMtrlDelivery();
    }

    /// <summary>
    /// Records the friend as the one who filled the line, then opens a popup. Nothing is taken from
    /// the warehouse or paid here, and the box closes only when the popup's OK calls
    /// ElephantShopItemFriendHelpRewardOk.
    /// </summary>
    void FilledByFriend(s_Order_material_info reply)
    {
        WriteBack(
            CurrentLine with
            {
                product_reward_state = 1,
                product_friend_help_state = 2,
                product_friend_userid = reply.product_friend_userid,
                product_friend_photo = reply.product_friend_photo,
            }
        );
        var popup = Ui.Open<UIMarketItemBuyPopup>(e_UiPanel.MarketItemBuyPopup);
        popup.UIWhaleShopHelpRewardPopupStart(reply);
        popup.OkBtnClickCallback = ElephantShopItemFriendHelpRewardOk;
        elephantShop.mtrlLoad = false;
    }

    /// <summary>
    /// Ends an open call for help once the line is delivered. In a friend's town the player is the
    /// helper, so the state becomes 2 and the picture appears; in the player's own town the call
    /// simply lapses to 0.
    /// </summary>
    void WithdrawHelp(ref s_Order_material_info line)
    {
        if (Here.IsFriendTown)
        {
            line.product_friend_help_state = 2;
            // SetHelpPhoto reads materialInfo, so the cell's copy is updated here, ahead of
            // WriteBack.
            materialInfo = line;
            SetHelpPhoto();
            elephantShop.fieldUnit?.Object.DeleteBalloonVisible();
        }
        else
            line.product_friend_help_state = 0;
        // The call for help belongs to the town that made the order, so a visitor withdraws it
        // under the friend's id and not the player's own.
        long owner = Here.IsFriendTown ? StateManager.Instance.visitfriendData.friendUserId : User.UserGuid;
        SocketIOManager.Instance.RemoveHelpLine(line.product_index, line.product_qty, ElephantHelp, owner, shopNum);
    }

    void PayLine(s_Order_material_info line)
    {
        var rewards = DeliveryLines.RewardsOf(line);
        if (rewards.Count > 0)
            elephantShop.fieldUnit?.Object.FieldUnitDropItem(rewards, Node, uiTarget: true);
    }

    static void ReportCarry()
    {
        Quests.QuestStateChange(eMissionKind.ELEPHANT_ITEM_CARRY_COUNT, 0, 1);
        QzGuildManager.Instance.UpdateMyMissionUI((int)eMissionKind.ELEPHANT_ITEM_CARRY_COUNT);
    }

    /// <summary>
    /// Runs when the popup about a friend's delivery is confirmed; the value passed in is not used.
    /// The line was already stored by FilledByFriend, so only its look changes, and the shop is
    /// told of the delivery only in the player's own town.
    /// </summary>
    public void ElephantShopItemFriendHelpRewardOk(object? value)
    {
        BoxMtrlLoadAction();
        friendHelpMark.SetActive(false);
        SetHelpPhoto();
        HideCounts();
        if (Here.IsOwnTown)
            elephantShop.ElephantShopMtrlDelivery();
    }

    /// <summary>The advert has been watched and the line delivered: it pays its gems, and not its gold.</summary>
    public void ElephantShopAdRewardOk(s_Order_material_info reply)
    {
        BoxMtrlLoadAction();
        WriteBack(
            CurrentLine with
            {
                product_reward_state = 1,
                product_reward_social_point = reply.product_reward_social_point,
                review_conv_num = reply.review_conv_num,
            }
        );
        Sfx.Play(elephantShop.CurrentBoard.DeliverySound);
        HideCounts();
        // The gems come from the advert's offer and not from the reply; an offer of 0 drops
        // nothing. The warehouse is not charged.
        int gems = Units.elephantShopAd.cashReward;
        if (gems > 0)
            elephantShop.fieldUnit?.Object.FieldUnitDropItem([new(e_RewardType.Cash, 0, gems)], Node, uiTarget: true);
        ReportCarry();
        elephantShop.ElephantShopMtrlDelivery();
    }

    public void AdView()
    {
        // Noted before the advert starts, because the call that shows it names only the kind of
        // reward and not the cell.
        elephantShop.adViewItem = this;
        AdManager.Instance.ShowRewardBasedVideo(e_AdRewardType.ElephantShop);
    }

    public void ElephantShopItemFriendHelpOk()
    {
        var line = CurrentLine with { product_friend_help_state = 1 };
        WriteBack(line);
        friendHelpMark.SetActive(true);
        // The message joins the good, the amount and the shop: 5 of good 12 for shop 2 reads
        // "12,5,2". WithdrawHelp later passes the same three values to take the call back.
        SocketIOManager.Instance.ChatSendDataSet(
            ElephantHelp,
            $"{line.product_index},{line.product_qty},{shopNum}",
            shopNum
        );
    }

    /// <summary>
    /// Neither argument is used: the request says only that the missing goods were bought, and
    /// carries no price.
    /// </summary>
    public void MtrlBuyOrderOk(int returnValue, int needcash) => Send(couponUse: 0, bought: true, couponIndex: 0);

    public void MtrlBuyOrderCancel(int returnValue) => elephantShop.mtrlLoad = false;

    /// <summary>Delivers the line: from the warehouse, by buying what is missing, or with a coupon.</summary>
    public void Send(int couponUse, bool bought, int couponIndex) =>
        Requests.DBSend_GetNpcShopRewardOne(
            e_ServerPHPType.Order,
            shopNum,
            elephantShopItemIndex,
            Node,
            nameof(ElephantShopItemRewardOk),
            couponUse,
            materialInfo.product_happy_reward_xp,
            bought ? 1 : 0,
            bought ? elephantShop.fieldUnit?.guid ?? "0" : "0",
            couponIndex
        );
}
