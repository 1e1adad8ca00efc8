namespace Mewbury.Client.MiniGames;

public sealed partial class TowerGameRewardItem
{
    public const string Path = PanelNames.SharedFolder + "UI_TowerGame/TowerGameRewardItem";
    const float Width = 300;
    const float Height = 112;

    /// <summary>Where the middle of the collected tag stands from the card's top left corner.</summary>
    const float TagAcross = 60,
        TagDown = -6;

    public Node completedGroup = null!;
    public Node checkMark = null!;
    public Sprite rewardSprite = null!;
    public Label floorLabel = null!;
    public Label amountLabel = null!;

    [Template(Path)]
    Node Layout()
    {
        var card = Card(
                Row(
                    14,
                    floorLabel = Lettering("20F", 34).Sized(110, 44),
                    Slot(76, rewardSprite = Icon("category_gold", 56)),
                    amountLabel = Amount("0", 32).Sized(80, 40).Left()
                )
            )
            .Sized(Width, Height);
        var check = Icon(Skin.Check, 44).Tinted(Theme.Good).At(Width / 2 - 18, Height / 2 - 18);
        // The word stands on a tag over the card's top edge, as a new cat's does, so that the dimmed floor, picture and
        // amount still read beneath it.
        var done = Veil(Tag(Texts.TowerRewardCollected, Tone.Plain).Corner(Pivot.TopLeft, TagAcross, TagDown))
            .Sized(Width, Height)
            .Named("Completed");
        var row = Stack(card, done, check).Named("TowerGameRewardItem");
        (checkMark, completedGroup) = (check.Node, done.Node);
        return row.Node;
    }
}
