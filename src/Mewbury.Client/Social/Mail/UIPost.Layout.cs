/*
 * Builds the post panel's node tree: a recycling list with an empty-state note over it, four tabs,
 * and a row showing gold and gems, all inside an animated popup. The list is made first because
 * the tabs write their new marks into it and pass it their selections. Both amounts start at "0"
 * and are filled in when the panel is started.
 */
namespace Mewbury.Client.Social;

public partial class UIPost
{
    /// <summary>
    /// Room for four rows: each box is RowGap shorter than PostItem.Height and the list puts the
    /// gap back, so one row takes up exactly PostItem.Height.
    /// </summary>
    const float ListHeight = 4 * PostItem.Height;

    Toggle eventToggle = null!;
    Node bgObject = null!;
    PostScroll gPostScroll = null!;
    Label gGoldLabel = null!,
        gCashLabel = null!;

    [Template(PanelNames.Folder + "UIPanelPost")]
    Node Layout()
    {
        gPostScroll = RecyclingList.Replacing<PostScroll>(
            VerticalList(
                ListHeight,
                _ => Box(PostItem.Width, PostItem.Height - PostScroll.RowGap),
                gap: PostScroll.RowGap
            )
        );
        gPostScroll.CacheScrollView();
        gPostScroll.freePlaces = gPostScroll.mScroll.OutlineFreePlaces(
            gPostScroll.Node.LocalPosition.AsVector2(),
            gPostScroll.itemSize,
            new Vector2(PostItem.Width, PostItem.Height - PostScroll.RowGap)
        );
        var page = Stack(
            gPostScroll,
            gPostScroll.emptyMent = EmptyState("open-mailbox-with-lowered-flag", Note(Texts.PostEmpty, 34))
                .At(0, 0)
                .Node
        );
        // Each call writes its mark into gPostScroll through the out argument, so the list must
        // exist by now.
        var tabs = new[]
        {
            eventToggle = PostTab("Event", Texts.PostTabGifts, "wrapped-gift", out gPostScroll.gEventNewTag),
            PostTab("Community", Texts.PostTabNotices, "pushpin", out gPostScroll.gCommunityNewTag),
            PostTab("News", Texts.PostTabNews, "newspaper", out gPostScroll.gNewsNewTag),
            PostTab("Reply", Texts.PostTabNotes, "memo", out gPostScroll.gReplyNewTag),
        };
        gPostScroll.gToggleList = tabs;
        var dialog = Popup(
            Texts.PostTitle,
            1320,
            ExitBtnClick,
            Tabs(tabs, page),
            Row(
                    8,
                    Icon(ProductionSprites.Gold, 44),
                    gGoldLabel = Amount("0", 30),
                    Space(16),
                    Icon(ProductionSprites.Gems, 44),
                    gCashLabel = Amount("0", 30)
                )
                .Sized(PostItem.Width, 50)
                .Right()
        );
        bgObject = dialog.Node;
        return Animated(dialog);
    }

    Toggle PostTab(string name, int text, string icon, out Node newTag)
    {
        var tab = Tab(text, icon).Named(name);
        var mark = Badge().Corner(Pivot.TopRight, -8, -8).Hidden();
        tab.Holding(mark);
        newTag = mark.Node;
        // Runs for either state: a tab going off only makes the click sound, and a tab coming on
        // only loads its list.
        tab.Changed = () =>
        {
            ClickTapSound(tab);
            if (tab.Value)
                gPostScroll.ClickItem(tab.Node);
        };
        return tab;
    }
}
