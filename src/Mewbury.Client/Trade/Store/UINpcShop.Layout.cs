/*
 * Builds the store's window: nine cells round a merchant model, a bar with the restock time and
 * the balances, and a tooltip for materials. Layout keeps the cells in slot order, because
 * SetSlotItem uses the array position as the slot index and pairs it with gOctopusLegs. It must
 * run before StartUINpcShop, which touches these fields.
 */
using Mewbury.Art;

namespace Mewbury.Client.Trade;

public sealed partial class UINpcShop
{
    public Node cashSpriteObj = null!;
    NpcShopSlotMtrlItem[] shopItem = [];
    MaterialSourceTip gNpcShopTooltipObj = null!;
    Label cashLabel = null!,
        goldLabel = null!,
        gRefreshTimeLabel = null!;
    Node gModelObj = null!;
    Node[] gOctopusLegs = [];

    /// <summary>Two rows of four round the merchant, with the advert's slot under him.</summary>
    static Vector2 PlaceOf(int cell)
    {
        // Cell 5 takes column 5 % 4 = 1 and the lower row, so it lands at (-400, -176). The last
        // cell, 8, skips the columns and sits at (0, -176).
        float[] columns = [-680, -400, 400, 680];
        return cell == Slots - 1
            ? new(0, -176)
            : new(columns[cell % columns.Length], cell < columns.Length ? 176 : -176);
    }

    [Template(PanelNames.Folder + "UIPanelNpcShop")]
    Node Layout()
    {
        shopItem = Many(
            Slots,
            i => NpcShopSlotMtrlItem.Build(this).Named($"Slot {i + 1}").At(PlaceOf(i).X, PlaceOf(i).Y)
        );
        var stage = Stage(500, 380, modelHeight: 1.05f);
        gModelObj = Merchant.Build(stage);
        gModelObj.SetTreeLayer(Layers.UI);
        // The legs are looked up by name inside the merchant, so he has to be built first. Their
        // order must match that of shopItem.
        gOctopusLegs = Many(Merchant.Legs, leg => gModelObj.FindDeep(Merchant.LegName(leg))!);
        return Window(
            Texts.StoreTitle,
            ExitBtnClick,
            Row(
                    12,
                    HelpButton(GuideBtnClick),
                    Icon("alarm-clock", 48),
                    Text(Texts.StoreNextStock),
                    gRefreshTimeLabel = Amount().Sized(260, 46).Left(),
                    Space(),
                    Icon("icon_gold", 48),
                    goldLabel = Amount().Sized(190, 46).Left(),
                    cashSpriteObj = Icon("icon_cash", 48),
                    cashLabel = Amount().Sized(130, 46).Left()
                )
                .Wide(1620),
            Box(1650, 710, Sprite(Skin.Rounded, 1650, 710).Tinted(Theme.Sky), stage.At(0, 185), shopItem),
            gNpcShopTooltipObj = MaterialSourceTip.Build()
        );
    }
}
