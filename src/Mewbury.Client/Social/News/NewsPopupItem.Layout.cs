/*
 * Builds one row of the news list as a template: a card holding the selection mark, an icon, the
 * title and the dot, with the whole card as the button. The row component joins the card's node
 * last.
 */
namespace Mewbury.Client.Social;

public partial class NewsPopupItem
{
    public const string Path = PanelNames.Folder + "NewsList";
    public const float Width = 440;
    public const float Height = 104;

    Label gTitleLabel = null!;
    Node gSelectObj = null!,
        gDotObj = null!;
    Button gItemBtn = null!;

    [Template(Path)]
    static Node Layout()
    {
        // Created before the card, so that its fields can be filled while the card is built;
        // OnCreated needs gItemBtn already set.
        var row = new NewsPopupItem();
        var choice = Selection();
        var dot = Badge().Corner(Pivot.TopRight, -6, -6);
        var card = Sprite(Skin.Card, Width, Height - 8)
            .Holding(
                choice,
                Icon("rolled-up-newspaper", 56).At(Pivot.Left, 20, 0),
                row.gTitleLabel = Text("", 30).Sized(Width - 120, 80).Left().At(Pivot.Left, 92, 0),
                dot
            )
            .Tap(out row.gItemBtn);
        (row.gSelectObj, row.gDotObj) = (choice.Node, dot.Node);
        return card.Node.Add(row).Node;
    }
}
