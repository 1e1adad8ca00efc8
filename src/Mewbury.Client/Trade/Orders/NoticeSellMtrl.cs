/*
 * Shows one material of an order as the amount held against the amount wanted, with a tick when
 * there is enough. SetNoticeSellMtrl must come first, because the other public methods use the
 * material and the board that it stores. ResetNoticeSellMtrl counts the stock again and passes the
 * change on to the order's card and the order button, while MtrlDrop takes the goods out of the
 * inventory.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>One material of the chosen order: how many there are, and how many are wanted.</summary>
public sealed class NoticeSellMtrl : Component
{
    public const string Path = PanelNames.SharedFolder + "Product1";

    public s_Order_material_info mtrlItemData;
    public int sellMtrlIdex;
    /// <summary>
    /// The position of the order's card in the board's Cards, through which a new count reaches the
    /// right card.
    /// </summary>
    int sellOrderDataIndex;
    UINotice uiNotice = null!;
    Picture noticeItem = null!;
    Label mtrlCount = null!,
        mtrlSaveCount = null!;
    Node mtrlCheck = null!;

    public void SetNoticeSellMtrl(
        s_Order_material_info mtrlItem,
        string mImg,
        int orderDataIndex,
        int mtrlIdex,
        UINotice notice
    )
    {
        (mtrlItemData, sellOrderDataIndex, sellMtrlIdex, uiNotice) = (mtrlItem, orderDataIndex, mtrlIdex, notice);
        noticeItem.Texture = ItemIcon(mImg);
        noticeItem.Node.Listen().Clicked = notice.NoticeItemPressed;
        ShowStock();
    }

    public void ResetNoticeSellMtrl()
    {
        ShowStock();
        uiNotice.Cards[sellOrderDataIndex].NoticeItemCheckSet();
        uiNotice.orderBtnChk();
    }

    /// <summary>Hands the material over.</summary>
    public void MtrlDrop()
    {
        // The material is a struct, so this marks the copy held here and not the line in the
        // order's list.
        mtrlItemData.product_insert_ok = true;
        Holder.DeleteMaterialInven(mtrlItemData.product_index, mtrlItemData.product_qty);
        uiNotice.orderBtnChk();
        Run(MtrlDropCoroutine());
    }

    /// <summary>
    /// Sets the tick one step later without asking IsShort again, since the goods have just been
    /// taken from the stock that it would judge.
    /// </summary>
    IEnumerator MtrlDropCoroutine()
    {
        yield return null;
        mtrlCheck.SetActive(true);
    }

    void ShowStock()
    {
        bool isShort = IsShort(mtrlItemData);
        // Enough stock borrows the colours of the wanted amount, so restyling that label carries
        // over to this one. With 3 held and 5 wanted the two labels together read 3/5.
        mtrlCheck.SetActive(!isShort);
        (mtrlSaveCount.Color, mtrlSaveCount.Outline) = isShort
            ? (Theme.Bad, Theme.White)
            : (mtrlCount.Color, mtrlCount.Outline);
        mtrlSaveCount.Text = Numerals.Grouped(Held(mtrlItemData.product_index));
        mtrlCount.Text = $"/{Numerals.Grouped(mtrlItemData.product_qty)}";
    }

    [Template(Path)]
    Node Layout() =>
        Sprite(Skin.Card, 184, 180)
            .Holding(
                Row(0, mtrlSaveCount = Outlined("0", 36), mtrlCount = Outlined("/0", 36)).Hug().At(0, -54),
                mtrlCheck = OrderMarks.Tick(46).At(Pivot.TopRight, -2, -2),
                noticeItem = Picture(108).At(0, 20).Named("Material")
            );
}
