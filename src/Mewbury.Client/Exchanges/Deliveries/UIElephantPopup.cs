/*
 * Shows how many coupons of each kind the automatic delivery plans to spend and waits for consent.
 * The shop opens the panel and then calls StartElephantPopup with the counts it has planned.
 * Agreeing calls the shop's ConfirmAuto; every other way out only closes the panel, so nothing is
 * spent.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Trade;

/// <summary>Asks before the automatic delivery spends coupons: how many of each kind it will take.</summary>
public sealed class UIElephantPopup : Component, QzUIPanelInterface
{
    Node couponObj1 = null!,
        couponObj2 = null!;
    Label couponLabel1 = null!,
        couponLabel2 = null!;
    Picture couponIcon1 = null!,
        couponIcon2 = null!;

    [Template(PanelNames.Folder + "UIElephantPopup")]
    Node Layout()
    {
        var dialog = Popup(
            Texts.ElephantAutoConfirm,
            width: 720,
            onClose: ExitButtonClick,
            Paragraph(Texts.ElephantAutoSpends, width: 600, lines: 2),
            // Two kinds stand side by side; a kind alone stands in the middle.
            Row(
                    48,
                    Group(out couponObj1, out couponIcon1, out couponLabel1),
                    Group(out couponObj2, out couponIcon2, out couponLabel2)
                )
                .Live(),
            Button(Texts.ElephantAutoUse, Tone.Go, UseButtonClick).Wide(320).Named("Use coupons")
        );
        return dialog;
    }

    /// <summary>
    /// Returns the widget for the layout and its node separately, so that StartElephantPopup can
    /// hide the whole group.
    /// </summary>
    static Widget Group(out Node group, out Picture icon, out Label label)
    {
        var made = Column(6, icon = Picture(96), label = Paragraph(width: 240, lines: 2, size: 28)).Hug();
        group = made.Node;
        return made;
    }

    public void StartElephantPopup(s_couponData coupon1, s_couponData coupon2, int coupon1Count, int coupon2Count)
    {
        couponObj1.SetActive(coupon1Count != 0);
        // The second group also shows whenever the first is hidden, so the panel is never empty:
        // counts of 0 and 3 show only the second, 2 and 0 only the first.
        couponObj2.SetActive(coupon1Count == 0 || coupon2Count != 0);
        Show(couponIcon1, couponLabel1, coupon1, coupon1Count);
        Show(couponIcon2, couponLabel2, coupon2, coupon2Count);
    }

    static void Show(Picture icon, Label label, s_couponData coupon, int count)
    {
        icon.Texture = ItemIcon(coupon.couponImage);
        label.Text = $"{coupon.couponName}\n{Numerals.Times(count, "X ")}";
    }

    public void UseButtonClick()
    {
        // The counts are not handed back: the shop reads its coupons and switches again as it
        // loads. If the shop is no longer shown, the panel just closes.
        Ui.Shown<UIElephantShop>(e_UiPanel.ElephantShop)?.ConfirmAuto();
        Close();
    }

    public void ExitButtonClick() => Close();

    void Close() => Ui.CloseUiPanelGameObj(Node, zoomOut: false);

    public void AndroidBackBtnClick() => Close();

    public void SystemCloseCall() => Close();
}
