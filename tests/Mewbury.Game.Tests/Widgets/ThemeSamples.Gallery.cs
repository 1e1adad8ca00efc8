/*
 * Builds sample screens as node trees for the exhibits to mount. Each public method nests widget
 * calls and assigns the widgets it needs later to fields or locals as it goes, then fills them
 * with sample data and returns the root. Filling has to come after the layout expression, since
 * that is what creates the widgets. ShopCard follows the same two steps for a single list cell,
 * with its building and its filling in separate methods.
 */
using Mewbury.Art;
using static Mewbury.Widgets.Kit;

namespace Mewbury.Tests.Widgets;

/// <summary>Screens that use every word of the layout vocabulary, to look at and to copy from.</summary>
sealed class ThemeSamples
{
    const string Coin = "icon_gold";
    const string Gem = "icon_cash";
    /// <summary>
    /// Orders takes the first three for its needs without wrapping and cycles through the whole
    /// array for its rows, so at least three must stay.
    /// </summary>
    static readonly string[] Goods =
    [
        "bread",
        "carrot",
        "cheese-wedge",
        "glass-of-milk",
        "egg",
        "strawberry",
        "honey-pot",
    ];

    /// <summary>
    /// These fields are null until a layout assigns them: Sell sets the first three, Orders sets
    /// needs, and Shop, Orders and Cats each replace list. A second screen built on the same
    /// instance therefore takes over list.
    /// </summary>
    Picture iconTexture = null!;
    Label nameLabel = null!;
    CostRow price = null!;
    ItemCell[] needs = null!;
    WrapList list = null!;

    /// <summary>A popup. Fields are assigned where their widgets stand.</summary>
    public Node Sell()
    {
        var popup = Popup(
            "Sell",
            width: 760,
            onClose: Nothing,
            iconTexture = Picture(200).OnTile(),
            nameLabel = Heading(),
            Paragraph("Sell this decoration? It will be [DB3B34]gone for good[-].", lines: 2),
            Well(price = CostRow(Coin)),
            Row(gap: 32, Button("Cancel", Tone.Plain, Nothing), Button("Sell", Tone.Go, Nothing))
        );
        (iconTexture.Texture, nameLabel.Text) = (Assets.Load<Texture>("tulip"), "Tulip Bed");
        price.Show(1250);
        return popup;
    }

    /// <summary>A window with tabs over a recycling list of cards.</summary>
    public Node Shop()
    {
        Toggle[] tabs =
        [
            Tab("Homes", "house", Nothing),
            Tab("Workshops", "factory", Nothing),
            Tab("Farm", "seedling", Nothing),
            Tab("Decor", "tulip", Nothing).Holding(Badge()),
        ];
        var window = Window("Build", Nothing, Tabs(tabs, list = HorizontalList(1480, _ => ShopCard.Build())));
        // Require finds the component that Build added to the card's root, so the list itself
        // handles plain nodes.
        list.Show(20, (card, index) => card.Require<ShopCard>().Show(index));
        return window;
    }

    /// <summary>Rows in a vertical list, beside a column of details.</summary>
    public Node Orders()
    {
        var details = Card(
            Heading("Picnic Basket"),
            Stack(Shine(260), Icon("basket", 170)).Sized(260, 200),
            Row(needs = Many(3, _ => ItemCell())),
            Divider(),
            Row(Icon("stopwatch", 44), Amount("12m 30s")),
            Space(),
            PriceButton(Gem, Tone.Gem, Nothing, "Finish").Wide(380)
        );
        var window = Window("Orders", Nothing, Row(24, list = VerticalList(680, Order), details));
        // The three cells get 0, 4 and 8 beside 5, which puts samples on both sides of that
        // number.
        for (var i = 0; i < needs.Length; i++)
            needs[i].ShowNeed(Assets.Load<Texture>(Goods[i]), i * 4, 5);
        // The price button has no field of its own, so it is looked up by type within the card.
        details.Node.GetInChildren<Button>()!.Label.Text = "12";
        // The remainder keeps the value from 0 to 10, so the bar never passes its end: row 3 gives
        // 9, row 4 gives 1 and row 7 gives a full 10.
        list.Show(50, (row, index) => row.GetInChildren<ProgressBar>()!.Show(index * 3 % 11, 10));
        return window;

        // The icon is chosen when the row is built, while the list's callback sets only the bar.
        // The remainder lets any row number pick a good: row 8 gets the carrot.
        static Piece Order(int i) =>
            Card(
                    Row(
                        20,
                        Slot(112, Icon(Goods[i % Goods.Length], 84)),
                        Column(6, Text("Bake fresh bread"), Gauge()).Left().Grow(),
                        SmallButton("Go", Tone.Info, Nothing)
                    )
                )
                .Wide(860);
    }

    /// <summary>The other controls.</summary>
    public Node Controls()
    {
        // Built ahead of the layout and kept in locals, because their values are set once the
        // layout stands.
        var (sort, volume, music, tick) = (
            Dropdown(onChange: Nothing),
            Slider(360, Nothing),
            Switch(Nothing),
            Checkbox("Tell me when goods are ready", Nothing)
        );
        var settings = Well(
            Row(Text("Music").Left().Grow(), music, Switch(Nothing)),
            Row(Text("Volume").Left().Grow(), volume),
            Row(Text("Sort by").Left().Grow(), sort),
            tick.Left(),
            InputField("Name your town", 640, limit: 12)
        );
        var unavailable = SmallButton("Level 9", icon: "locked", onClick: Nothing);
        var chosen = Choice(Slot(120, Icon("red-apple", 84)), Nothing);
        var pieces = Column(
            20,
            Row(
                SmallButton("Claim", Tone.Warm, Nothing).Holding(Badge()),
                SmallButton("Delete", Tone.Danger, Nothing),
                unavailable
            ),
            Row(
                RoundButton(Skin.Left, Tone.Warm, Nothing),
                RoundButton(Skin.Plus, Tone.Go, Nothing),
                HelpButton(Nothing),
                Tag("NEW"),
                Tag("Lv. 3", Tone.Info),
                Icon(Skin.Star),
                Icon(Skin.StarEmpty)
            ),
            Row(
                24,
                chosen,
                Slot(120, Icon("egg", 84), Veil(Icon("locked"))),
                MenuButton("package", "Storage", Nothing),
                Balloon(112, Icon("bread", 72))
            ),
            Tooltip(Heading("Bread", 34), Note("Baked in the Bakery")),
            Toast(Icon("bell", 44), Outlined("Your warehouse is full."))
        );
        (sort.Items, music.Value, tick.Value, chosen.Value) = (["Newest", "Level", "Name"], true, true, true);
        (sort.Index, volume.Value, unavailable.Interactable) = (0, 0.6f, false);
        return Window(
            "Options",
            Nothing,
            Row(40, settings, pieces),
            Text("고양이 마을 · ねこの町 · 貓咪小鎮 · ¡Año nuevo!")
        );
    }

    /// <summary>Live models and particles in a list, between each card's ground and its label.</summary>
    public Node Cats()
    {
        var folk = Look.Folk.ToArray();
        var window = Window("Neighbours", Nothing, list = HorizontalList(1400, Neighbour, count: folk.Length));
        // Nothing is left to fill, as Neighbour finishes each card for its own index. The count
        // given above matches this length, and both must stay within folk, which Neighbour indexes
        // directly.
        list.Show(folk.Length, (_, _) => { });
        return window;

        Piece Neighbour(int i)
        {
            // The model and the particles are parented to this stage, so they go with it into the
            // card.
            var stage = Stage(260, 380);
            CharacterRig.Build(folk[i].Value, parent: stage).LocalScale = new Vector3(1.35f);
            ParticleEffect.Lasting(StockEffects.Named["Eff_twinkle_001"]).SetParent(stage);
            return Card(
                stage.OnTile(Theme.Sky).Holding(Tag($"Lv. {i + 1}", Tone.Info).At(0, -130)),
                Heading(Capitalised(folk[i].Key))
            );
        }

        // Raises the first letter and keeps the rest as it is; an empty name would throw.
        static string Capitalised(string name) => char.ToUpperInvariant(name[0]) + name[1..];
    }

    static void Nothing() { }

    /// <summary>A cell with a class of its own: it builds its layout, then joins the root of it.</summary>
    sealed class ShopCard : Component
    {
        static readonly string[] Names = ["Bakery", "Windmill", "Dairy", "Tailor", "Cafe"];

        Label nameLabel = null!;
        Sprite icon = null!;
        Button buyBtn = null!;

        /// <summary>
        /// Layout must run before Add: it assigns the card's fields and returns the root that the
        /// component then joins.
        /// </summary>
        public static ShopCard Build()
        {
            var cell = new ShopCard();
            return cell.Layout().Add(cell);
        }

        /// <summary>
        /// Sets all that depends on the index, so a reused card keeps nothing of its last one.
        /// Index 7 wraps to the third name, Dairy, with a price of 8 * 450 = 3600.
        /// </summary>
        public void Show(int index)
        {
            nameLabel.Text = Names[index % Names.Length];
            // Reads the name back from the label, so the label must be set first: Dairy gives
            // U_dairy_001.
            icon.SpriteName = $"U_{nameLabel.Text.ToLowerInvariant()}_001";
            buyBtn.Label.Text = $"{(index + 1) * 450:N0}";
        }

        Node Layout() =>
            Card(
                nameLabel = Heading(size: 36),
                icon = Icon(size: 250).OnTile(),
                Row(8, Icon("stopwatch", 40), Text("5m", 28), Space(), Text("Built 1 / 2", 28)),
                buyBtn = PriceButton(Coin, Tone.Go, Nothing).Stretch()
            );
    }
}
