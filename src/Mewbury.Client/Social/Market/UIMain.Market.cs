namespace Mewbury.Client.UI;

// The market's button, which slides in from the right when something has sold, and its toast.
public sealed partial class UIMain
{
    public MainUiSocialMarket? socialMarket;
    public Node? notiSocialMarket;

    Node[] MarketBanners()
    {
        socialMarket = MainUiSocialMarket.Build();
        var toast = ToastSocialMarket.Build();
        notiSocialMarket = toast.Node;
        return [socialMarket.Node, toast.Node];
    }
}
