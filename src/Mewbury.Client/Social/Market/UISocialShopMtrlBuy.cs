using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>
/// A list of sellers, two to a row, each with a picture and the first good that it sells. Nothing in the game opens it:
/// the market shows its sellers on the map instead.
/// </summary>
public sealed partial class UISocialShopMtrlBuy : Component
{
    public const string Path = PanelNames.SharedFolder + "UISocialShopMtrlBuy";

    static SocialShopManager Shops => SocialShopManager.Instance;

    public void StartSocialShopMtrlBuy()
    {
        UIMain.Existing?.UiPanelAlpha(0);
        sellers.StartSocialShopMtrlBuyScroll(Shops.socialShopMtrlSellUserInfoList);
    }

    /// <summary>The refresh label: hours, minutes and seconds while time is left, and then that it is done.</summary>
    public void ShopMtrlBuyTimerSet(long ticks)
    {
        var left = TimeSpan.FromTicks(ticks);
        refreshLabel.Text =
            left.TotalSeconds > 0
                ? Lang.Text(Texts.TimeHoursMinutesSeconds, left.Hours, left.Minutes, left.Seconds)
                : Lang.Text(Texts.DealerTimeOver);
    }

    public void ExitBtnClick()
    {
        UIMain.Existing?.UiPanelAlpha(1);
        Node.SetActive(false);
        WareInfo.RaiseOver(Ui.GetUiMain(), 1);
    }
}

/// <summary>The sellers of the list, two to a row.</summary>
public sealed class SocialShopMtrlBuyScroll : VqScroll
{
    public const int PerRow = 2;

    List<s_SocialShopMtrlSellUserInfo> sellers = [];

    public void StartSocialShopMtrlBuyScroll(List<s_SocialShopMtrlSellUserInfo> list)
    {
        sellers = list;
        ShowEntries((sellers.Count + PerRow - 1) / PerRow);
    }

    protected override void itemCustom(Node child, int index)
    {
        foreach (var (c, cell) in child.AllInChildren<SocialShopMtrlBuyItem>(includeInactive: true).Index())
        {
            int at = Math.Abs(index) * PerRow + c;
            cell.SetActive(at < sellers.Count);
            if (at < sellers.Count)
                cell.itemSet(sellers[at], at);
        }
    }
}

/// <summary>One seller: its name, picture and first good, greyed when that has sold out.</summary>
public sealed class SocialShopMtrlBuyItem : Component
{
    const float GreyedShade = 100 / 255f;

    Label nickName = null!;
    Picture photo = null!,
        good = null!;
    Node soldOut = null!;
    Sprite back = null!;
    s_SocialShopMtrlSellUserInfo seller;
    int position;

    public static SocialShopMtrlBuyItem Build()
    {
        var item = new SocialShopMtrlBuyItem();
        item.back = Card(
                Row(
                    10,
                    Disc(80, item.photo = Picture(66)),
                    item.nickName = Text(size: 28).Sized(200, 36).Left(),
                    Slot(
                        96,
                        item.good = Picture(76),
                        item.soldOut = Veil(Tag(Texts.MarketSoldOut, Tone.Danger)).Hidden().Node
                    )
                )
            )
            .Named("Seller");
        item.back.Tap(item.FriendSellMtrlMenu);
        return item.back.Node.Add(item);
    }

    public void itemSet(s_SocialShopMtrlSellUserInfo info, int at)
    {
        (seller, position) = (info, at);
        Node.SetActive(true);
        nickName.Text = info.nickName;
        photo.Texture = CharIcon(info.photoName);
        var first = info.socialShopMtrlInfoList.FirstOrDefault();
        good.Texture = ItemIcon(first.mtrlIcon);
        bool sold = first.mtrlSellState;
        good.Color = sold ? new Color(GreyedShade, GreyedShade, GreyedShade, 1) : Theme.White;
        soldOut.SetActive(sold);
        back.Color = sold ? Theme.Grey : Theme.White;
    }

    public void itemReset() => itemSet(seller, position);

    /// <summary>Opens the seller's goods.</summary>
    public void FriendSellMtrlMenu()
    {
        Sfx.Click();
        var menu = Ui.Open<UnavailablePanel>(e_UiPanel.SocialShopMtrlSell);
        menu.Node.Children.ElementAtOrDefault(1)?.Get<ScaleTween>()?.Restart();
    }
}
