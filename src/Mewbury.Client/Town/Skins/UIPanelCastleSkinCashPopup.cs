/*
 * Asks for a yes or no on one castle skin or package and hands the answer to the callbacks that
 * the opener sets. Either PopupSetting fills the dialog through Show, or cancels at once when
 * there is nothing to sell, so CancelBtnCallback has to be set before it. Every way out ends in
 * ExitPopup, which clears both callbacks, so they must be set anew for each opening.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>Asks whether to buy a castle skin or a castle package.</summary>
public sealed partial class UIPanelCastleSkinCashPopup : Component, QzUIPanelInterface
{
    public Qz_VoidDelegate? OkBtnCallback;
    public Qz_VoidDelegate? CancelBtnCallback;

    bool m_isSound = true;
    s_PackageData packageData;
    /// <summary>
    /// Remembers whether the package was on sale when the dialog opened; for a single skin it is
    /// false.
    /// </summary>
    bool isSaleState;

    public void PopupSetting(FieldCastleSkinData_DB? skinData, bool isSound)
    {
        (packageData, isSaleState, m_isSound) = (default, false, isSound);
        if (skinData is null)
            CancelBtnClick();
        else
            Show(skinData.skin_name, skinData.pay_type, skinData.skin_pay, skinData);
    }

    public void PopupSetting(s_PackageData package, int discount, bool isSound)
    {
        (packageData, isSaleState, m_isSound) = (package, CastleOffers.IsOnSale(package), isSound);
        if (package.index == 0)
            CancelBtnClick();
        else
            Show(package.package_name, package.cost_type, CastleOffers.Price(package), CastleOffers.SkinOf(package));
    }

    public void OkBtnClick() =>
        TutorialGate.Run(
            TutorialGate.PopupOk,
            () =>
            {
                // A sale that has ended meanwhile would cost more than the button says.
                var buy = isSaleState && !CastleOffers.IsOnSale(packageData) ? null : OkBtnCallback;
                // The callback is picked before this call because ExitPopup sets the field to
                // null; the purchase then starts with the dialog already closed.
                ExitPopup();
                buy?.Invoke();
            }
        );

    public void CancelBtnClick() =>
        TutorialGate.Run(
            TutorialGate.ExitButton,
            () =>
            {
                Sfx.Click();
                // Runs before ExitPopup, which would clear it.
                CancelBtnCallback?.Invoke();
                ExitPopup();
            }
        );

    public void ExitPopup()
    {
        OkBtnCallback = CancelBtnCallback = null;
        Ui.CloseUiPanelGameObj(Node, cleanSelection: false, sound: m_isSound);
    }

    public void AndroidBackBtnClick() => CancelBtnClick();

    public void SystemCloseCall() => CancelBtnClick();

    void Show(string name, int costType, int price, FieldCastleSkinData_DB? skin)
    {
        textLabel.Text = Lang.Text(Texts.AskToBuySkin, name);
        // Without a skin the comparison of null with 0 is false, so the note is empty, just as it
        // is for a use_day of 0.
        periodLabel.Text = skin?.use_day > 0 ? Lang.Text(Texts.SkinPeriodNote, skin.GetPeriodDay()) : "";
        picture.Texture = BuildIcon(skin?.img);
        (cashTypeSprite.SpriteName, okBtnLabel.Text) = (Prices.IconOf(costType), Lang.Text(Texts.SkinPrice, price));
    }
}
