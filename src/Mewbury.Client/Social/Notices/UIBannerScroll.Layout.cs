namespace Mewbury.Client.Social;

public partial class UIBannerScroll
{
    const int BannerCount = 3;

    ScrollView gBannerScroll = null!;
    ScrollSpring? gBannerSpringPanel;
    WrapList gBannerWrapContent = null!;

    /// <summary>The strip for the main screen's banner object.</summary>
    public static Widget Build()
    {
        var strip = new UIBannerScroll();
        strip.gBannerWrapContent = HorizontalList(
            UIBanner.Width,
            _ => UIBanner.Build().Node.Require<Widget>(),
            BannerCount,
            0
        );
        (strip.gBannerWrapContent.MinIndex, strip.gBannerWrapContent.MaxIndex) = (0, 0);
        strip.gBannerScroll = strip.gBannerWrapContent.View;
        strip.gBannerScroll.DragStarted = () => strip.BannerInView()?.DragStartBanner();
        strip.gBannerScroll.DragFinished = () => strip.BannerInView()?.DragEndBanner();
        var holder = Box(UIBanner.Width, UIBanner.Height, strip.gBannerWrapContent);
        holder.Node.Add(strip);
        strip.gBannerScrollInitPos = strip.gBannerScroll.Node.LocalPosition;
        return holder;
    }
}
