/*
 * Carries out purchases, early finishes and slot openings once the player has said OK.
 * PopupConfirm picks one of these methods by popupType; they find their cell or screen through
 * contentsObject and take the slot number from popValue. Where a price is checked, that happens
 * before the action, and a shortage closes this popup and opens another that tells the player.
 */
namespace Mewbury.Client.UI;

// What OK does for the older hero list, production and warehouse screens.
public sealed partial class UIPopup
{
    private const int PricedInGold = 1;
    private const int PricedInGems = 2;
    private const int QuickBuildGems = 20;

    private void BuyHero()
    {
        var hero = Subject<HeroItem>().heroItem;
        if (!PayFor(hero))
            return;
        Around<UIHero>()?.HeroInvenAdd(hero);
        if (hero.buy_type is not (PricedInGold or PricedInGems))
            return;
        PopupExit();
        Around<UIinfo>()?.HeroBuyUIExit();
    }

    /// <summary>
    /// True means that the hero may be handed over. The shortage cases come first, so the plain
    /// ones are reached only with enough money. With 500 gold, a price of 501 opens the gold popup
    /// and gives false, while a price of 500 goes on to AddGold with -500, whose result is
    /// returned. Other buy types pass without payment.
    /// </summary>
    private bool PayFor(FieldNpcData_DB hero)
    {
        var user = UserDataManager.Instance;
        switch (hero.buy_type)
        {
            case PricedInGold when user.GetGold < hero.buy_gold:
                PopupExit();
                UIPopupLackGoldCash.ShowGold();
                return false;
            case PricedInGems when user.GetCash < hero.buy_cash:
                PopupExit();
                UIPopupOne.Open().PopNormal(Lang.Text(Texts.NotEnoughGemsShort));
                return false;
            case PricedInGold:
                return user.AddGold(-hero.buy_gold, true, false, 0);
            case PricedInGems:
                return user.AddCash(-hero.buy_cash, true, false);
            default:
                return true;
        }
    }

    /// <summary>
    /// True means that the purchase is off and the caller must stop. Having exactly the price is
    /// enough: with 20 gems a price of 20 gives false, a price of 21 gives true.
    /// </summary>
    private bool ClosedForLackOfGems(int price)
    {
        if (UserDataManager.Instance.GetCash >= price)
            return false;
        PopupExit();
        UIPopupLackGoldCash.ShowCash();
        return true;
    }

    private void BuyWarehouseSlot()
    {
        if (ClosedForLackOfGems(1))
            return;
        // Not reached with 0 gems, as the check above has then already closed the popup.
        Subject<WareItems>().BuySlotComplete();
        PopupExit();
    }

    private void FinishProduct()
    {
        if (quickState == QUICK_STATE.QUICK_STATE_BUILD)
        {
            if (ClosedForLackOfGems(QuickBuildGems))
                return;
        }
        else if (contentsObject.OrNull()?.Get<UIPanelThirdProductionScript>() is { } production)
            production.ProductSlotComplet(0, 0);
        else
        {
            // The strip finishes the slot that was tapped, for the gems that its popup showed, on both ends.
            var strip = Subject<ProductSlot>();
            // During a tutorial the left side is false, so the price is not even asked for and a
            // lack of gems cannot stop the finish.
            if (!TutorialManager.Instance.TutorialState && ClosedForLackOfGems(strip.GemsToFinish(popValue)))
                return;
            strip.FinishSlot(popValue);
        }
        // Refreshes the money on the main screen; a return for lack of gems skips this, as nothing
        // was spent.
        UIMain.Current.SetCash();
        UIMain.Current.SetGold();
        PopupExit();
    }

    /// <summary>
    /// Does not close the popup itself, because PopupConfirm wraps it in ThenClose. The strip is
    /// recognised by its node name and the screen by its component; for any other subject nothing
    /// happens.
    /// </summary>
    private void OpenProductSlot()
    {
        var subject = contentsObject!;
        if (subject.Name == "productSlot")
            ClearSlotPrice(Subject<ProductSlot>());
        // The two six-slot production screens are never opened with a building, so they have no slot to unlock here.
        else if (subject.Get<UIPanelThirdProductionScript>() is { } third)
            third.UnlockSlot(popValue);
    }

    /// <summary>
    /// Clears the picture and hides the price before the building opens the slot. popValue has to
    /// be a valid index for both lists and mean the same slot to the building.
    /// </summary>
    private void ClearSlotPrice(ProductSlot slot)
    {
        slot.productSprite[popValue].SpriteName = "";
        slot.productCash[popValue].SetActive(false);
        slot.fieldUnit.OpenSlot(popValue);
    }
}
