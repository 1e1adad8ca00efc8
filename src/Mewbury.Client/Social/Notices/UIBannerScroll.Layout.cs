namespace Mewbury.Client.Social;

public partial class UIBannerScroll
{
    const int BannerCount = 3;

    /// <summary>Keeps the next banner's edge out of the view while one is shown.</summary>
    const float BannerGap = 40;

    /// <summary>The margin that a list keeps at its ends, which the view makes room for.</summary>
    const float ListEnds = 20;

    const float ViewWidth = UIBanner.Width + 2 * ListEnds;

    ScrollView gBannerScroll = null!;
    ScrollSpring? gBannerSpringPanel;
    WrapList gBannerWrapContent = null!;

    /// <summary>The strip for the main screen's banner object.</summary>
    public static Widget Build()
    {
        var strip = new UIBannerScroll();
        strip.gBannerWrapContent = HorizontalList(
            ViewWidth,
            _ => UIBanner.Build().Node.Require<Widget>(),
            BannerCount,
            BannerGap
        );
        strip.gBannerWrapContent.Bare();
        strip.gBannerWrapContent.View.Bar?.Node.SetActive(false);
        (strip.gBannerWrapContent.MinIndex, strip.gBannerWrapContent.MaxIndex) = (0, 0);
        strip.gBannerScroll = strip.gBannerWrapContent.View;
        strip.gBannerScroll.DragStarted = () => strip.BannerInView()?.DragStartBanner();
        strip.gBannerScroll.DragFinished = () => strip.BannerInView()?.DragEndBanner();
        var holder = Box(ViewWidth, UIBanner.Height + 2 * ListEnds, strip.gBannerWrapContent);
        holder.Node.Add(strip);
        strip.gBannerScrollInitPos = strip.gBannerScroll.Node.LocalPosition;
        return holder;
    }
}
