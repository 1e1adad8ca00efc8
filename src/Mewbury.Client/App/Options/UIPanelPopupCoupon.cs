namespace Mewbury.Client.App;

/// <summary>A field for a coupon code. Coupons cannot be redeemed in this build, so it has no button to send one.</summary>
public class UIPanelPopupCoupon : ClosablePanel
{
    TextInput input = null!;
    Button pasteBtn = null!;

    [Template(PanelNames.Folder + "UIPanelPopupCoupon")]
    Node Layout() =>
        Popup(
            Texts.OptionCoupon,
            900,
            ExitBtnClick,
            Icon("admission-tickets", 140).OnTile(Theme.Peach),
            Row(input = InputField(Texts.CouponHint), pasteBtn = SmallButton(Texts.OptionPaste, Tone.Info))
        );

    public void StartPopupCoupon()
    {
        ExtraUtil.SetBtnClickEvent(pasteBtn, PasteBtnClick);
        input.Value = "";
    }

    public void PasteBtnClick() => input.Value = Clipboard.Text;
}
