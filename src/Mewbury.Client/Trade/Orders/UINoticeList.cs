/*
 * Creates the order cards once and keeps them in a grid of three columns, the advert's card last.
 * The board calls MakeNoticeItems at each opening before it uses Cards, and calls after the first
 * change nothing.
 */
namespace Mewbury.Client.Trade;

/// <summary>Holds the cards of the order board.</summary>
public sealed class UINoticeList : Element
{
    const int Columns = 3;
    const float Pitch = NoticeItem.Size + 12;
    public const float Size = Columns * Pitch;

    public List<NoticeItem> Cards { get; } = [];

    /// <summary>
    /// Fills rows from the top left: index 0 gives (-1, 1) times Pitch, and index 4 the middle, (0,
    /// 0).
    /// </summary>
    static IEnumerable<Vector3> noticePosList =>
        Enumerable
            .Range(0, NoticeItem.AdCard + 1)
            .Select(i => new Vector3(i % Columns - 1, 1 - i / Columns, 0) * Pitch);

    /// <summary>The empty places that show behind the cards.</summary>
    public static Sprite[] Places() =>
        [.. noticePosList.Select(place => Sprite(Skin.Paw, 70, 70).Tinted(Theme.Biscuit).At(place.X, place.Y))];

    public void MakeNoticeItems(UINotice board)
    {
        if (Cards.Count > 0)
            return;
        foreach (var place in noticePosList)
        {
            var node = Templates.At(NoticeItem.Path).Instantiate(Node);
            (node.Name, node.LocalPosition) = ($"Order {Cards.Count + 1}", place);
            Cards.Add(node.Require<NoticeItem>());
            // Either button of a card chooses that card, through its own node.
            Cards[^1].gNoticeItemButton.Clicked = Cards[^1].timeButton.Clicked = () => board.ClickNotice(node);
        }
    }
}
