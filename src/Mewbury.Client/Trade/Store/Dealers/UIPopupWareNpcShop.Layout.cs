/*
 * Builds the picker's window: two tabs over one scrolling list, the dealer with the remaining hire
 * time beside it, and a tooltip for the chosen material. Layout fills the fields that the other
 * half of the class uses, so it must have run before StartUIPopupWareNpcShop.
 */
namespace Mewbury.Client.Trade;

public sealed partial class UIPopupWareNpcShop
{
    public PopupWareNpcShopScroll popupWareScroll = null!;
    Toggle toggleCrop = null!,
        toggleNormal = null!;
    NpcShopMtrlTooTip mtrlTooTip = null!;
    DealerStage dealer = null!;
    Label refreshTime = null!;
    Node popBg = null!;

    [Template(PanelNames.Folder + "UIPanelPopupWareNpcShop")]
    Node Layout()
    {
        // The lambda reads the field when the tab changes, by which time Layout has assigned it.
        // Passing the toggle lets ClickItem see whether it went on or off.
        toggleCrop = Tab(Texts.DealerCrops, onChange: () => ClickItem(toggleCrop, CropTab)).Named("ProductCrop");
        toggleNormal = Tab(Texts.DealerGoods, onChange: () => ClickItem(toggleNormal, NormalTab))
            .Named("ProductNormal");
        var list = VerticalList(
            480,
            _ =>
                Row(
                    12,
                    Many(
                        PopupWareNpcShopScroll.PerRow,
                        _ => WareNpcShopItem.Cell(cell => WareNpcShopMtrlTooTip(cell.Node))
                    )
                )
        );
        var view = list.Node.GetInParents<ScrollView>()!;
        popupWareScroll = VqScroll.Replacing<PopupWareNpcShopScroll>(list);
        var dialog = Window(
            Texts.DealerPickTitle,
            ExitBtnClick,
            Row(
                24,
                Column(8, dealer = DealerStage.Build(), Row(8, Icon("alarm-clock", 40), refreshTime = Text())),
                Tabs([toggleCrop, toggleNormal], popupWareScroll)
            ),
            mtrlTooTip = NpcShopMtrlTooTip.Build(SearchMtrl)
        );
        popBg = dialog.Body.Node;
        // A click on the dialog's body hides the tooltip, except while the tutorial locks input.
        popBg.Listen().Clicked = PopBgObjClick;
        var drag = view.Node.Add(new NpcShopMtrlDrag { toolTip = mtrlTooTip.Node });
        view.DragStarted += drag.OnDragOver;
        return dialog;
    }
}
