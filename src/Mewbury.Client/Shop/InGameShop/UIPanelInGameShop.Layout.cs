/*
 * Builds the curio shop's window once, with a fixed set of tab toggles and goods cells that the
 * panel later fills, shows or hides. Layout stores the controls in fields, and the panel's other
 * methods write to those. A toggle's change leads to TabBtnClick, which draws the chosen tab on
 * the shelf.
 */
using Mewbury.Art;

namespace Mewbury.Client.Shop;

public sealed partial class UIPanelInGameShop
{
    const int MostTabs = 4;
    /// <summary>
    /// Goods beyond the eighth of a tab get no cell and are not shown.
    /// </summary>
    const int MostItems = 8;
    /// <summary>
    /// Links the toggles as one group; it equals MostTabs only by value.
    /// </summary>
    const int TabGroup = 4;
    public const float ShelfGap = 18;
    const float KeeperIcon = 56;
    const float ShelfWidth = 1400;
    /// <summary>
    /// One cell and 60 to spare, which makes 560.
    /// </summary>
    const float ShelfHeight = CurioCell.Height + 60;

    BalanceBar balances = null!;
    Toggle[] tabToggles = [];
    CurioCell[] cells = [];
    Grid shelf = null!;
    Label keeperLine = null!,
        restockLabel = null!;
    Node empty = null!;

    [Template(PanelNames.Folder + "InGameShop/UIPanelInGameShop")]
    Node Layout()
    {
        // Toggles and cells must exist before the shelf and the window that take them in are
        // built.
        tabToggles = Many(MostTabs, TabToggle);
        cells = Many(MostItems, CurioCell.Build);
        var page = Well(
                Column(
                    12,
                    Row(
                        16,
                        Icon("magnifying-glass-tilted-left", KeeperIcon),
                        keeperLine = Paragraph(width: 900, lines: 2, size: 30)
                    ),
                    Stack(
                        shelf = CardShelf(ShelfWidth, ShelfHeight, Size, cells),
                        empty = Heading(Texts.ShopSoldOut).Hidden()
                    ),
                    Row(
                        10,
                        Icon("alarm-clock", 44),
                        restockLabel = Note(size: 30),
                        Space(40),
                        SmallButton(Texts.SeasonShopTitle, Tone.Info, OpenSeasonShop, "sparkles")
                            .Named("Season shop")
                            .Wide(320)
                    )
                )
            )
            .Sized(1450, 760);
        var dialog = Window(Texts.CurioShopTitle, AndroidBackBtnClick, Tabs(tabToggles, page));
        balances = BalanceBar.Build(withSocialPoints: false, materialName: "Curio currency").InCorner(dialog);
        return Animated(dialog);
    }

    static Vector2 Size => new(CurioCell.Width, CurioCell.Height);

    Toggle TabToggle(int place)
    {
        // The badge is looked up by the name "New" when a tab is marked or unmarked, and a lookup
        // that finds nothing is passed over silently, so both names must change together.
        var tab = Tab("", group: TabGroup)
            .Named($"Curio tab {place + 1}")
            .Holding(Badge().Named("New").Corner(Pivot.TopRight, -10, -4).Hidden());
        tab.Changed = () =>
        {
            // The Value test passes over the toggle that is being switched off. The place is
            // checked against the tabs held at that moment, not at build time.
            if (tab.Value && place < tabs.Count)
                TabBtnClick(tabs[place].index, false);
        };
        return tab;
    }
}
