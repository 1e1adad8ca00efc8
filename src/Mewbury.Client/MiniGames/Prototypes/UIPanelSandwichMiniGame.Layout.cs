namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelSandwichMiniGame
{
    const float ShelfWidth = 1040;
    const float ShelfHeight = 170;
    const float CaptionInset = 36;
    const float CaptionSize = 34;
    const int CaptionLines = 2;

    /// <summary>How wide a caption may be: from its inset to a little short of the row's first layer.</summary>
    const float CaptionRoom =
        ShelfWidth / 2 + SandwichTemplates.RowStart - SandwichTemplates.PieceSize / 2 - CaptionInset - 20;

    /// <summary>
    /// The kitchen: its counter's top stands just under the board that the sandwich is built on, and runs past every
    /// edge of the widest window; the tiles behind it rise to the windows beside the order.
    /// </summary>
    const float CounterTop = SandwichTemplates.StackY - ShelfHeight / 2 + 30;
    const float CounterWidth = 2800;
    const float CounterDepth = 1000;
    const float LipHeight = 30;
    const float PlankGap = 120;
    const int Planks = 4;
    const float TileSize = 64;
    const float TileJoint = 5;
    const int TileRows = 4;
    const float WindowX = 770;
    const float WindowY = SandwichTemplates.OrderY;
    const float WindowWidth = 300;
    const float WindowHeight = 180;
    const float PropX = 700;
    const float PropSize = 150;

    Node gGameHolder = null!;

    /// <summary>
    /// The board that a row of layers stands on, with its caption at its left end; a long caption takes a second line
    /// at its own size, as the Japanese "your sandwich" does, and shrinks only past that rather than run under the
    /// layers.
    /// </summary>
    static Widget Shelf(string board, int caption, float y)
    {
        var label = Paragraph(caption, CaptionRoom, CaptionLines, CaptionSize).Left().Named("Caption");
        label.Weight = FontWeight.Bold;
        return Stack(Sprite(board, ShelfWidth, ShelfHeight), label.At(Pivot.Left, CaptionInset, 0)).At(0, y);
    }

    [Template(PanelNames.Folder + "UIPanelSandwichMiniGame")]
    Node Layout()
    {
        var holder = Spot("Game");
        gGameHolder = holder.Node;
        return Screen([
            Scenery(Theme.Peach),
            .. Tiles(),
            .. Windows(),
            .. Counter(),
            Icon("bread", PropSize).At(-PropX, CounterTop + PropSize * 0.4f),
            Icon("teapot", PropSize).At(PropX, CounterTop + PropSize * 0.4f),
            Plate(Title(Texts.SandwichTitle, 48), Text(Texts.SandwichKeys, 30)).Edge(Pivot.Top, 0, -30),
            // The order is a ticket pinned to the wall; the sandwich is built on a board on the counter.
            Shelf(Skin.Card, Texts.SandwichOrder, SandwichTemplates.OrderY),
            Shelf(Skin.Plate, Texts.SandwichStack, SandwichTemplates.StackY),
            holder,
            CloseButton(LeaveUnreported).Edge(Pivot.TopRight, -30, -30),
        ]).Node;
    }

    /// <summary>The tiles of the wall behind the counter, a row above another, square, with the wall showing in their joints.</summary>
    static IEnumerable<Widget> Tiles()
    {
        var across = (int)(CounterWidth / TileSize);
        for (var row = 0; row < TileRows; row++)
        for (var column = 0; column < across; column++)
            yield return Sprite(Skin.Solid, TileSize - TileJoint, TileSize - TileJoint)
                .Tinted(Theme.White.WithAlpha(0.6f))
                .At((column - across / 2f) * TileSize, CounterTop + (row + 0.5f) * TileSize);
    }

    /// <summary>A window on either side of the order, looking out onto the hills.</summary>
    static IEnumerable<Widget> Windows() =>
        [
            Sprite(Skin.VistaWide, WindowWidth, WindowHeight).At(-WindowX, WindowY),
            Sprite(Skin.VistaWide, WindowWidth, WindowHeight).At(WindowX, WindowY),
        ];

    /// <summary>The counter: a light lip over a wooden front of planks that darkens towards the floor.</summary>
    static IEnumerable<Widget> Counter()
    {
        var frontY = CounterTop - LipHeight - CounterDepth / 2;
        yield return Sprite(Skin.Solid, CounterWidth, CounterDepth).Tinted(Theme.Wood).At(0, frontY);
        yield return Sprite(Skin.Fade, CounterWidth, CounterDepth).Tinted(Theme.Bark).At(0, frontY);
        for (var plank = 1; plank <= Planks; plank++)
            yield return Sprite(Skin.Solid, CounterWidth, 5)
                .Tinted(Theme.Bark.WithAlpha(0.6f))
                .At(0, CounterTop - LipHeight - plank * PlankGap);
        yield return Sprite(Skin.Solid, CounterWidth, 10).Tinted(Theme.Bark).At(0, CounterTop - LipHeight - 5);
        yield return Sprite(Skin.Solid, CounterWidth, LipHeight)
            .Tinted(Theme.Biscuit)
            .At(0, CounterTop - LipHeight / 2);
    }
}
