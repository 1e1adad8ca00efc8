/*
 * Builds the window with the rows of sellers and a clock line above them, and keeps the list and
 * the refresh label in fields that StartSocialShopMtrlBuy and ShopMtrlBuyTimerSet use, so the
 * layout must exist before either is called.
 */
namespace Mewbury.Client.Social;

public sealed partial class UISocialShopMtrlBuy
{
    SocialShopMtrlBuyScroll sellers = null!;
    Label refreshLabel = null!;

    [Template(Path)]
    Node Layout()
    {
        var list = VerticalList(
            560,
            _ => Row(14, Many(SocialShopMtrlBuyScroll.PerRow, _ => SocialShopMtrlBuyItem.Build()))
        );
        sellers = VqScroll.Replacing<SocialShopMtrlBuyScroll>(list);
        var dialog = Window(
            Texts.MarketSellersTitle,
            ExitBtnClick,
            Row(8, Icon("alarm-clock", 40), refreshLabel = Note(size: 30)).Hug(),
            sellers
        );
        return dialog;
    }
}
