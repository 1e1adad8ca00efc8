namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelSandwichMiniGame
{
    Node gGameHolder = null!;

    [Template(PanelNames.Folder + "UIPanelSandwichMiniGame")]
    Node Layout()
    {
        var holder = Spot("Game");
        gGameHolder = holder.Node;
        return Screen(
            Scenery(Theme.Apricot),
            Plate(Title(Texts.SandwichTitle, 48), Text(Texts.SandwichKeys, 30)).Edge(Pivot.Top, 0, -30),
            Text(Texts.SandwichOrder, 34).At(-700, 220),
            Text(Texts.SandwichStack, 34).At(-700, -160),
            holder,
            CloseButton(ExitUI).Edge(Pivot.TopRight, -30, -30)
        ).Node;
    }
}
