/*
 * Builds the windows of the older hero shop and the older owned list from one shared layout, which
 * differ in title, list type and whether the price button shows. Each window's root carries a
 * single UIHero, which the shop's cells call when clicked. OlderHeroes looks up the cells' parts
 * by name and skips a missing one silently, so a renamed part simply stays blank.
 */
namespace Mewbury.Client.Characters;

// The templates of the older hero lists: cells that the lists fill by the names of their parts.
public static class OlderHeroListLayouts
{
    public const string Shop = "UIPanelHeroBuy";
    public const string Inventory = "UIPanelHeroInven";

    const float ListHeight = 560;
    const int MostStars = 5;

    [Template(PanelNames.Folder + Shop)]
    static Node ShopLayout() => ListLayout<HeroScroll>(Shop, Texts.OlderHeroShop, isShop: true);

    [Template(PanelNames.Folder + Inventory)]
    static Node InventoryLayout() => ListLayout<HeroInvenScroll>(Inventory, Texts.OlderHeroInventory, isShop: false);

    static Node ListLayout<TList>(string name, int title, bool isShop)
        where TList : VqScroll, new()
    {
        // Made before the list because the cells' click handlers capture it; it joins the root
        // once that exists.
        var glue = new UIHero();
        var list = VqScroll.Replacing<TList>(VerticalList(ListHeight, _ => Cell(glue, isShop)));
        var root = Window(title, () => UIMain.Current.HideOlderHeroList(name), List(list)).Named(name).Node;
        root.Add(glue);
        return root;
    }

    /// <summary>
    /// The notice must stay beside the list under one parent, where ResetList looks for "NoHeroes".
    /// </summary>
    static Widget List(VqScroll list) =>
        Stack(list, EmptyState("bellhop-bell", Paragraph(Texts.OlderHeroesNone, 700, 1)).At(0, 0).Named("NoHeroes"));

    /// <summary>One hero: its job's background, picture, name, job, level, stars, health and attack, and its price.</summary>
    static Piece Cell(UIHero glue, bool isShop)
    {
        // Their order must match OlderHeroes.ShopBackgrounds, which picks one by its place; all
        // start hidden.
        var backgrounds = Stack(Many(3, job => (Piece)Sprite(Skin.Tile, 900, 150).Tinted(JobTint(job)).Hidden()))
            .Named("Background");
        var price = Button(Tone.Go, null, Row(8, Icon(size: 40), Lettering(size: 32))).Named("Button");
        var card = Card(
                Row(
                    20,
                    Icon(size: 110).Named("Texture"),
                    Column(
                        4,
                        Heading(size: 34).Named("Name"),
                        Row(16, Note().Named("JobName"), Note().Named("Level"), Note().Named("HP"), Note().Named("MP")),
                        Row(4, Many(MostStars, _ => (Piece)Icon(Skin.Star, 30))).Named("Star"),
                        Note().Named("Label")
                    ),
                    Space(),
                    price
                )
            )
            .Sized(900, 150)
            .Holding(backgrounds);
        price.Node.SetActive(isShop);
        // Set after the card is built, since the handler passes on the card's node.
        if (isShop)
            price.Clicked = () => glue.ClickShopCell(card.Node);
        return card;
    }

    /// <summary>
    /// The number is a background's place, not a job group: farmers use place 2, so they get
    /// Meadow.
    /// </summary>
    static Color JobTint(int job) =>
        job switch
        {
            0 => Theme.Peach,
            1 => Theme.Sand,
            _ => Theme.Meadow,
        };
}
