/*
 * Runs a popup that sells three offers of mini-game tickets for the player's cash. Layout builds
 * the cards, and StartTicketShop fills them from SeasonEventManager at each opening. A purchase
 * takes two presses: the first swaps a card's price button for its confirm button and has the
 * panel put the other cards back, the second checks the cash and sends the order. Card and panel
 * know each other by the slot number, which is also the index of the offer in the season's list.
 */
using System.Globalization;

namespace Mewbury.Client.MiniGames;

/// <summary>An offer of the ticket shop: so many tickets for so many gems, bought with a second press.</summary>
public sealed class MiniGameTicketShopItem : Component
{
    public int slotIndex;
    public s_MiniGameBuyTicket ticketData;
    /// <summary>
    /// Null from Build until SetTicketShopItem runs, since a card is made before it is tied to a
    /// panel.
    /// </summary>
    public UIPanelPopupTicketShop? ticketShopScript;

    Picture icon = null!;
    Label amount = null!;
    Button buyButton = null!,
        confirmButton = null!;

    public static MiniGameTicketShopItem Build()
    {
        var picture = Picture(90);
        var count = Amount(size: 40);
        var buy = PriceButton("icon_gem_s", Tone.Go).Wide(220).Named("BuyTickets");
        var confirm = Button(Texts.Ok, Tone.Warm).Wide(220).Named("ConfirmTickets");
        var card = Card(Row(18, picture, count.Sized(120, 50), Stack(buy, confirm))).Named("TicketOffer");
        var item = card.Node.Add<MiniGameTicketShopItem>();
        (item.icon, item.amount, item.buyButton, item.confirmButton) = (picture, count, buy, confirm);
        (buy.Clicked, confirm.Clicked) = (item.BuyBtnClick, item.BuyOkBtnClick);
        return item;
    }

    public void SetTicketShopItem(UIPanelPopupTicketShop shop, int number)
    {
        (ticketShopScript, slotIndex) = (shop, number);
        ticketData = SeasonEventManager.Instance.GetMiniGameTicketBuyList(number);
        var reward = ticketData.itemData;
        // A reward_value of 0 marks a slot with nothing to show, so its icon and amount are
        // hidden.
        bool hasMaterial = reward.reward_value != 0;
        icon.Node.SetActive(hasMaterial);
        amount.Node.SetActive(hasMaterial);
        icon.Texture = SeasonArt.ItemIcon(reward.reward_value);
        amount.Text = Numerals.Times(reward.reward_amount, "X");
        buyButton.Label.Text = ticketData.itemPrice.ToString(CultureInfo.InvariantCulture);
        confirmButton.Label.Text = Lang.Text(Texts.Ok);
        ResetBtn(!hasMaterial);
    }

    /// <summary>Shows the confirm button, or puts the buy button back.</summary>
    public void ResetBtn(bool confirming)
    {
        buyButton.Node.SetActive(!confirming);
        confirmButton.Node.SetActive(confirming);
    }

    public void BuyBtnClick()
    {
        Sfx.Click();
        // The card turns itself to confirm, because the panel's UpdateTicketBtn passes over the
        // slot that called it.
        ResetBtn(true);
        ticketShopScript?.UpdateTicketBtn(slotIndex);
    }

    public void BuyOkBtnClick()
    {
        Sfx.Click();
        // Put back before the cash check, so that a refusal and a sent order alike leave the card
        // needing two presses again.
        ResetBtn(false);
        // Exactly enough cash will do: at a price of 50, 50 goes through and 49 brings up the
        // popup instead of an order.
        if (UserDataManager.Instance.GetCash < ticketData.itemPrice)
        {
            UIPopupLackGoldCash.ShowCash();
            return;
        }
        DBSendManager.Instance.DBSend_BuyMiniGameTicketList(
            SeasonEventManager.Instance.MiniGameBuyListIndex,
            slotIndex
        );
    }
}

/// <summary>Sells packs of tickets for gems, from the list of offers that the server gives the player.</summary>
public sealed class UIPanelPopupTicketShop : AnimatedPanel
{
    const int Offers = 3;

    public List<MiniGameTicketShopItem> ticketShopItemList = [];
    Dialog dialog = null!;
    Label description = null!;

    [Template(PanelNames.Folder + "UIPanelPopupTicketShop")]
    Node Layout()
    {
        ticketShopItemList = [.. Many(Offers, _ => MiniGameTicketShopItem.Build())];
        dialog = Popup(
            Texts.MiniGameNoTickets,
            760,
            ExitPanel,
            description = Paragraph(width: 640, lines: 2, size: 30),
            Column(14, [.. ticketShopItemList]).Hug()
        );
        return Animated(dialog);
    }

    public void StartTicketShop()
    {
        PlayOpening();
        dialog.Title.Text = Lang.Text(Texts.MiniGameNoTickets);
        description.Text = Lang.Text(Texts.MiniGameTicketShopText);
        var seasons = SeasonEventManager.Instance;
        // Comes before the cards ask for their offers, and takes the same list index that a
        // confirmed purchase sends.
        seasons.IsMiniGameTicketBuyListTableContains(seasons.MiniGameBuyListIndex);
        for (int i = 0; i < ticketShopItemList.Count; i++)
            ticketShopItemList[i].SetTicketShopItem(this, i);
    }

    /// <summary>Puts every other offer back to its buy button.</summary>
    public void UpdateTicketBtn(int number)
    {
        foreach (var offer in ticketShopItemList.Where(offer => offer.slotIndex != number))
            offer.ResetBtn(false);
    }

    public void ExitPanel()
    {
        Sfx.Click();
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => ExitPanel();

    /// <summary>
    /// Skips ExitPanel, and with it the click sound.
    /// </summary>
    public override void SystemCloseCall() => PlayClosing();
}
