/*
 * Offers one customization item for a price and reports the answer through two callbacks.
 * StartUIPanelGenderBuy must run first, as it stores the item and gender that the buttons read.
 * Buying checks the balance and passes on the gender, or Shortage when the money is lacking;
 * taking the payment is left to the callback.
 */
namespace Mewbury.Client.Characters;

/// <summary>Asks the player to pay for the right to be the other sex.</summary>
public sealed partial class UIPanelGenderBuy : Component, QzUIPanelInterface
{
    const int Male = 1;
    const int Shortage = 0;

    public Qz_IntDelegate? ApplyClickCallBack;
    public Qz_VoidDelegate? CancelClickCallBack;
    public s_CharCustomData genderItem;
    public int buyGenderIndex;

    static UserDataManager User => UserDataManager.Instance;

    public void StartUIPanelGenderBuy(s_CharCustomData item, int gender)
    {
        (genderItem, buyGenderIndex) = (item, gender);
        // Another cost type leaves the icon as it was.
        if ((e_RewardType)item.costType is e_RewardType.Gold or e_RewardType.Cash or e_RewardType.CustomMileage)
            priceSprite.SpriteName = Prices.IconOf(item.costType);
        priceLabel.Text = Numerals.Grouped(item.costValue);
        itemTexture.Texture = OutfitPictures.Of(item);
        itemLabel.Text = item.customName ?? "";
        symbol.SpriteName = gender == Male ? "m_symbol" : "w_symbol";
    }

    public void BuyBtnClick()
    {
        Sfx.Click();
        if (TutorialManager.Instance.TutorialState)
            return;
        if (IsShort())
        {
            // The panel stays open here, and the callback gets 0, so a real gender must not be 0.
            ApplyClickCallBack?.Invoke(Shortage);
            return;
        }
        UiManager.Instance.CloseUiPanelGameObj(Node);
        ApplyClickCallBack?.Invoke(buyGenderIndex);
    }

    /// <summary>Shows the shortage of the price's currency, if there is one.</summary>
    bool IsShort()
    {
        int price = genderItem.costValue;
        // A balance equal to the price is enough: 100 held for a price of 100 falls through to
        // default. Other cost types also count as not short.
        switch ((e_RewardType)genderItem.costType)
        {
            case e_RewardType.Gold when User.GetGold < price:
                UIPopupLackGoldCash.ShowGold();
                return true;
            case e_RewardType.Cash when User.GetCash < price:
                UIPopupLackGoldCash.ShowCash();
                return true;
            case e_RewardType.CustomMileage when User.GetCustomMileage < price:
                UIPanelCustomBuy.ShowStarShortage();
                return true;
            default:
                return false;
        }
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        if (TutorialManager.Instance.TutorialState)
            return;
        UiManager.Instance.CloseUiPanelGameObj(Node);
        CancelClickCallBack?.Invoke();
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// Closes without the sound, the tutorial check or the cancel callback.
    /// </summary>
    public void SystemCloseCall() => UiManager.Instance.CloseUiPanelGameObj(Node);
}
