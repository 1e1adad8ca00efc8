/*
 * Shows one store slot with its icon, count and price, and lets the player confirm or leave. The
 * opener fills it through StartUIPopupNpcShop and puts the action to run in OkBtnCallback.
 * Confirming runs that action and then closes the popup.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>Shows one slot of the store close up, to be confirmed.</summary>
public sealed class UIPopupNpcShop : AnimatedPanel
{
    /// <summary>
    /// Has to be set anew for each opening, because both ways of closing clear it.
    /// </summary>
    public Qz_VoidDelegate? OkBtnCallback;
    Picture slotMtrlIcon = null!;
    Sprite boxBack = null!;
    Label mtrlCount = null!;
    Button boxButton = null!;

    public void StartUIPopupNpcShop(s_NpcShopSlotMtrlInfo slot)
    {
        PlayOpening();
        slotMtrlIcon.Texture = ItemIcon(slot.mtrlImg);
        (boxButton.Label.Text, mtrlCount.Text) = ($"{slot.price}", Numerals.Times(slot.mtrlCount, "X"));
        boxBack.SpriteName = slot.discountType == 1 ? Skin.CardChosen : Skin.Card;
    }

    public void PopupConfirm()
    {
        // Runs before PopupExit, which would already have cleared the callback.
        OkBtnCallback?.Invoke();
        PopupExit();
    }

    public void PopupExit()
    {
        OkBtnCallback = null;
        Sfx.Click();
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => PopupExit();

    public override void SystemCloseCall()
    {
        // Clears the callback too, but closes at once, without the click sound or the closing
        // animation.
        OkBtnCallback = null;
        Ui.CloseUiPanelGameObj(Node);
    }

    [Template(PanelNames.Folder + "UIPanelPopupNpcShop")]
    Node Layout() =>
        Animated(
            Popup(
                Texts.StoreTitle,
                width: 680,
                onClose: PopupExit,
                boxBack = Card(
                        Disc(220, slotMtrlIcon = Picture(150)).Holding(mtrlCount = Outlined(size: 40).At(66, -76))
                    )
                    .Wide(280),
                boxButton = PriceButton("icon_gold", Tone.Go, PopupConfirm).Wide(320)
            )
        );
}
