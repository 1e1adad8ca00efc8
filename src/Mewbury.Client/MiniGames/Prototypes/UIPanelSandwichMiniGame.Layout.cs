namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelSandwichMiniGame
{
    const float ShelfWidth = 1040;
    const float ShelfHeight = 170;
    const float CaptionInset = 36;

    Node gGameHolder = null!;

    /// <summary>The sunken board that a row of layers stands on, with its caption at its left end.</summary>
    static Widget Shelf(int caption, float y) =>
        Stack(Sprite(Skin.Well, ShelfWidth, ShelfHeight), Heading(caption, 34).At(Pivot.Left, CaptionInset, 0))
            .At(0, y);

    [Template(PanelNames.Folder + "UIPanelSandwichMiniGame")]
    Node Layout()
    {
        var holder = Spot("Game");
        gGameHolder = holder.Node;
        return Screen(
            Scenery(Theme.Apricot),
            Plate(Title(Texts.SandwichTitle, 48), Text(Texts.SandwichKeys, 30)).Edge(Pivot.Top, 0, -30),
            Shelf(Texts.SandwichOrder, SandwichTemplates.OrderY),
            Shelf(Texts.SandwichStack, SandwichTemplates.StackY),
            holder,
            CloseButton(LeaveUnreported).Edge(Pivot.TopRight, -30, -30)
        ).Node;
    }
}
