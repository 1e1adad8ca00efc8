namespace Mewbury.Client.App;

/// <summary>A field for a coupon code, which the server redeems once for each player; its gift comes by post.</summary>
public class UIPanelPopupCoupon : ClosablePanel
{
    TextInput input = null!;
    Button pasteBtn = null!;
    Button redeemBtn = null!;

    [Template(PanelNames.Folder + "UIPanelPopupCoupon")]
    Node Layout() =>
        Popup(
            Texts.OptionCoupon,
            900,
            ExitBtnClick,
            Icon("admission-tickets", 140).OnTile(Theme.Peach),
            Row(input = InputField(Texts.CouponHint), pasteBtn = SmallButton(Texts.OptionPaste, Tone.Info)),
            redeemBtn = Button(Texts.CouponRedeem, Tone.Go).Named("Redeem")
        );

    public void StartPopupCoupon()
    {
        ExtraUtil.SetBtnClickEvent(pasteBtn, PasteBtnClick);
        ExtraUtil.SetBtnClickEvent(redeemBtn, RedeemBtnClick);
        input.Value = "";
    }

    public void PasteBtnClick() => input.Value = Clipboard.Text;

    /// <summary>Sends the code as typed; the server's answer closes the popup or says what is wrong with it.</summary>
    public void RedeemBtnClick()
    {
        string code = input.Value.Trim();
        if (code.Length == 0)
            return;
        DBSendManager.Instance.DBSend_StoreCoupon(e_ServerPHPType.Payment, code);
    }
}
