/*
 * Builds the store window: tabs over one page, with the card shelf, the empty note and the waiting
 * icon stacked in the same place. The optional pieces start hidden; Open, Build and ShowTab then
 * decide which of them show. A tab turned on by the player goes to SelectTab, which fills the
 * shelf through ShowTab.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelStore
{
    const int MostTabs = 6;
    /// <summary>
    /// Also the limit on cards per tab: ShowPackages and ShowGoods stop at items.Length, so further
    /// goods are left out.
    /// </summary>
    const int MostItems = 6;
    const int TabGroup = 3;
    const float PageWidth = 1450;
    const float PageHeight = 700;
    const float ShelfRoom = 40;
    static readonly Vector2 ItemSize = new(StoreItem.Width, StoreItem.Height);

    BalanceBar balances = null!;
    Toggle[] tabToggles = [];
    StoreItem[] items = [];
    StoreGridItem title = null!;
    Grid shelf = null!;
    Node waiting = null!,
        makeBelieve = null!;
    Button partnerButton = null!;
    /// <summary>
    /// Serves two cases: ShowClosedShop sets its text when no tab is open, and ShowTab sets it back
    /// to sold out.
    /// </summary>
    Label empty = null!;

    [Template(PanelNames.Folder + "UIPanelCashShop")]
    Node Layout() => BuildLayout();

    protected Node BuildLayout()
    {
        tabToggles = Many(MostTabs, TabToggle);
        items = Many(MostItems, StoreItem.Build);
        title = StoreGridItem.Build();
        var page = Well(
                Column(
                    10,
                    Stack(
                        shelf = CardShelf(PageWidth, StoreItem.Height + ShelfRoom, ItemSize, items),
                        empty = Heading(Texts.ShopSoldOut).Hidden(),
                        waiting = Icon("hourglass-not-done", 90).Pulse().Hidden()
                    ),
                    makeBelieve = Note(Texts.ShopMakeBelieve).Hidden(),
                    Row(
                        16,
                        SmallButton(Texts.Coupon, Tone.Info, OpenCoupon, "admission-tickets").Named("Coupon"),
                        partnerButton = SmallButton(Texts.PartnerTitle, Tone.Warm, OpenPartner, "star")
                            .Named("Reward points")
                            .Hidden()
                    )
                )
            )
            .Sized(PageWidth + 50, PageHeight)
            // The row's heading stands over the page, so that the row keeps its room while the heading is put away.
            .Holding(title.Node.Require<Widget>().At(Pivot.Top, 0, -10));
        // The window closes through AndroidBackBtnClick, so that the balances stop watching and a
        // town edit under the store is kept.
        var dialog = Window(Texts.StoreWindowTitle, AndroidBackBtnClick, Tabs(tabToggles, page));
        balances = BalanceBar.Build().InCorner(dialog);
        return Animated(dialog);
    }

    Toggle TabToggle(int place)
    {
        var tab = Tab("", group: TabGroup)
            .Named($"Store tab {place + 1}")
            .Holding(Badge().Named("New").Corner(Pivot.TopRight, -10, -4).Hidden());
        tab.Changed = () =>
        {
            // The bounds check comes first because there can be more toggles than open tabs: with
            // 4 tabs, place 4 stops here before the list is read. Tabs are compared by index, so
            // the one already showing is not loaded again.
            if (tab.Value && place < shownTabs.Count && shownTabs[place].index != currentTab.index)
                SelectTab(place);
        };
        return tab;
    }
}
