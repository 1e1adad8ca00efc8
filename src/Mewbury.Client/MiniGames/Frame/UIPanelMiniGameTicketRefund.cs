/*
 * Settles an ended event on the client and shows the result. StartMiniGameTicketRefund takes away
 * the tickets and clovers and adds the gold before anything is displayed, so by the time OK is
 * pressed the amounts are already booked and the button only starts the gold flight and closes.
 * Every way out goes through Close, which replaces the stored refund and moves on to the next
 * reward check.
 */
using System.Globalization;

namespace Mewbury.Client.MiniGames;

/// <summary>
/// Says what an ended mini-game event bought back: the tickets, clovers and boosters left over, and the gold paid
/// for them. Its OK flies the gold to the main screen.
/// </summary>
public sealed class UIPanelMiniGameTicketRefund : AnimatedPanel
{
    const int Places = 5;
    const float PlaceSize = 150;

    public int refundGold;

    Dialog dialog = null!;
    Label description = null!,
        goldLabel = null!,
        goldTitle = null!;
    Sprite goldIcon = null!;
    /// <summary>
    /// Filled by Place in the order the row is built, so entry 0 is the first place of the row.
    /// </summary>
    readonly List<(Node Place, Picture Icon, Label Amount)> places = [];

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    [Template(PanelNames.Folder + "UIPanelPopupTowerTicket")]
    Node Layout()
    {
        var group = Row(10, [.. Many(Places, _ => Place())]).Hug().Named("Refunded");
        dialog = Popup(
            Texts.MiniGameRefundTitle,
            820,
            null,
            description = Paragraph(width: 700, lines: 2, size: 30),
            group,
            Card(
                Row(
                    12,
                    goldTitle = Heading(size: 34),
                    goldIcon = Icon("category_gold", 64),
                    goldLabel = Amount(size: 44)
                )
            ),
            Button(Texts.Ok, Tone.Go, ExitBtnClick).Wide(300).Named("RefundOk")
        );
        return Animated(dialog);
    }

    /// <summary>
    /// Builds one place and also records its parts in the list, which ShowRefunded later fills by
    /// index.
    /// </summary>
    Widget Place()
    {
        var icon = Picture(96);
        var amount = Lettering(size: 32);
        var slot = Slot(PlaceSize, icon, amount.At(0, -50));
        places.Add((slot.Node, icon, amount));
        return slot;
    }

    /// <summary>
    /// Unpacks the stored refund for the overload below; a missing booster list becomes an empty
    /// one, since the overload goes through it without a null check.
    /// </summary>
    public void StartMiniGameTicketRefund(s_MiniGameRefundData refund) =>
        StartMiniGameTicketRefund(
            refund.index,
            refund.ticketIndex,
            refund.ticketAmount,
            refund.cloverAmount,
            refund.itemList ?? [],
            refund.refundGold
        );

    /// <summary>
    /// Each call takes the tickets and adds the gold again, so it must run once for each refund.
    /// </summary>
    public void StartMiniGameTicketRefund(
        int eventIndex,
        int ticketIndex,
        int ticketAmount,
        int cloverAmount,
        List<s_RewardItemData> boosters,
        int gold
    )
    {
        GameDataManager.Instance.DeleteInvenItem(new(e_RewardType.Mater, ticketIndex, ticketAmount));
        UserDataManager.Instance.AddGold(gold, false, false, 0);
        // The whole clover balance is taken, not cloverAmount, which is only displayed: a balance
        // of 37 gets -37 and ends at 0.
        UserDataManager.Instance.AddMiniGameChip(-UserDataManager.Instance.GetMiniGameChip, true, true);
        // Kept for the flight that ExitBtnClick starts.
        refundGold = gold;
        PlayOpening();
        dialog.Title.Text = Lang.Text(Texts.MiniGameRefundTitle);
        description.Text = Lang.Text(Texts.MiniGameRefundText);
        // The row keeps the shown places together in the middle, so it needs no shift of its own.
        ShowRefunded(Seasons.GetMiniGameData(eventIndex), ticketIndex, ticketAmount, cloverAmount, boosters);
        goldIcon.SpriteName = "category_gold";
        goldLabel.Text = Numerals.Times(gold, "X");
        goldTitle.Text = Lang.Text(Texts.MiniGameRefundGold);
    }

    /// <summary>
    /// Gathers what has an amount of at least 1, in the order tickets, clovers, boosters, so that
    /// no gap is left between places. With 3 tickets, no clovers and 2 of one booster, the first
    /// two places are shown and the other three are hidden.
    /// </summary>
    void ShowRefunded(s_MiniGameEventData row, int ticket, int tickets, int clovers, List<s_RewardItemData> boosters)
    {
        List<(Texture? Icon, int Amount)> shown = [];
        if (tickets >= 1)
            shown.Add((SeasonArt.ItemIcon(ticket), tickets));
        if (clovers >= 1)
            shown.Add(
                (GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_ITEM, row.upgrade_icon), clovers)
            );
        foreach (var booster in boosters.Where(booster => booster.reward_amount > 0))
            shown.Add((BoosterIcon(booster.reward_value), booster.reward_amount));
        // The loop runs over the places, so a sixth entry would not be shown.
        for (int i = 0; i < places.Count; i++)
        {
            places[i].Place.SetActive(i < shown.Count);
            if (i < shown.Count)
                (places[i].Icon.Texture, places[i].Amount.Text) = (shown[i].Icon, Numerals.Times(shown[i].Amount, "X"));
        }
    }

    /// <summary>
    /// For a booster, reward_value holds its kind, which the cast turns into the key for the item
    /// data.
    /// </summary>
    static Texture? BoosterIcon(int kind) =>
        GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.ICON_ITEM,
            Seasons.GetMiniGameItemInfo((eMiniItem)kind).itemTex
        );

    public void ExitBtnClick()
    {
        Sfx.Click();
        // The flight takes off from the gold icon of this panel, so it starts before Close. The
        // main screen's figures are refreshed only when it lands.
        FieldDropItemPrefab
            .FlyToCounter(goldIcon.Node, new(e_RewardType.Gold, 0, refundGold))
            .ItemBezierCurveSingleEndCallBack = _ => UserDataManager.Instance.UiUpdate();
        Close();
    }

    void Close()
    {
        PlayClosing();
        // The stored refund is replaced before the reward check at the end, so that check no
        // longer finds the one just shown.
        Seasons.RefundMiniGameData = s_MiniGameRefundData.Fresh;
        DBSendManager.Instance.DBSend_Get_Mtrl(e_ServerPHPType.Mtrl, false);
        Seasons.CheckBeforeEventReward();
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// A close by the system leaves out the sound and the flight, but the refund is still cleared
    /// and the reward check still runs.
    /// </summary>
    public override void SystemCloseCall() => Close();
}
