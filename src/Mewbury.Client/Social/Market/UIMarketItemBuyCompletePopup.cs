/*
 * Fills and closes the popup that confirms a rented stall or a hired clerk. The start method hides
 * the optional parts, then shows a picture and slot bonus for a stall, or a model and gold bonus
 * for a clerk. The model is held in charObj, which both the next start and the OK button remove.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>Says that a stall was rented or a clerk hired, with its picture and what it brings.</summary>
public sealed partial class UIMarketItemBuyCompletePopup : AnimatedPanel
{
    const string ConfirmGate = "PopupConfirm";

    Node? charObj;

    static SocialMarketManager Market => SocialMarketManager.Instance;

    public void UIMarketItemBuyCompletePopupStart(
        s_MarketMapShopData shop,
        s_MarketMapEmployeeData clerk,
        MARKET_ITEM_KIND kind
    )
    {
        PlayOpening();
        // Clears what an earlier showing may have left, since each kind switches on only its own
        // parts.
        foreach (var part in new[] { goldBonusLabel.Node, slotLabel.Node, shopPicture.Node })
            part.SetActive(false);
        UnitHud.Remove(ref charObj);
        if (kind == MARKET_ITEM_KIND.MARKET_SHOP)
        {
            titleLabel.Text = Lang.Text(Texts.MarketStallRented);
            shopPicture.Texture = BuildIcon(shop.prefab);
            nameLabel.Text = shop.name;
            slotLabel.Text = $"{Lang.Text(Texts.MarketSaleSlots)} +{shop.slot}";
            slotLabel.SetActive(true);
            shopPicture.SetActive(true);
            return;
        }
        titleLabel.Text = Lang.Text(Texts.MarketClerkHired);
        goldBonusLabel.Text = Lang.Text(Texts.MarketGoldBonus, Numerals.Percent(clerk.goldbonus));
        goldBonusLabel.SetActive(true);
        // Index 0 has no character to look up, so neither name nor model is set for it.
        if (clerk.index == 0)
            return;
        nameLabel.Text = Holder.GetCharAllDataByCharIndex(clerk.character_index).name;
        charObj = MarketModels.Clerk(clerk, modelParent);
    }

    public void OkBtnClick()
    {
        // While the tutorial refuses this gate, the tap does nothing; the step advances only after
        // the popup has begun to close.
        if (!Tutorial.TutorialPassByValue(ConfirmGate))
            return;
        Sfx.Click();
        UnitHud.Remove(ref charObj);
        PlayClosing();
        Tutorial.TutorialNextStep(ConfirmGate);
    }

    public override void AndroidBackBtnClick() => OkBtnClick();
}
