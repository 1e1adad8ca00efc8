/*
 * Builds the row of the gifts tab in code and leaves its widgets in the fields that itemSet fills
 * later. Layout is the template registered under Path: it creates the PostItem, lets Title, Sender
 * and Rewards store their widgets while the card is put together, and then attaches the item to
 * the card's node. The fields marked null! hold nothing until Layout has run.
 */
namespace Mewbury.Client.Social;

public partial class PostItem
{
    public const string Path = PanelNames.SharedFolder + "PostScrollItem";
    public const float Width = 1180;
    public const float Height = 150;
    const float SlotSize = 104;
    const float StarSize = 26;
    /// <summary>
    /// Each slot gets this many star nodes, and they are all that PostTimes.LayStars has to show a
    /// grade with.
    /// </summary>
    const int StarsInAGroup = 6;
    const float TextWidth = 430;
    /// <summary>
    /// The time label gets what the sender leaves of the line: 430 - 220 - 54 = 156, where 54 is
    /// the hourglass of 30 and two gaps of 12.
    /// </summary>
    const float SenderWidth = 220;

    Picture heroSprite = null!;
    Label postTitle = null!,
        postSubTitle = null!,
        postTimeLabel = null!;
    Node postRewardItemTransform = null!;
    Node[] rewardSlots = [];
    Picture[] rewardItemTexture = [];
    Label[] rewardItemCount = [];
    Node[][] npcRank = [];
    /// <summary>
    /// Both icons sit on the same spot, so exactly one may be active; itemSet sees to that.
    /// </summary>
    Node normal = null!,
        ad = null!;
    public Button rewardButton = null!;
    /// <summary>
    /// Works out at -52 + 14 = -38, near the lower edge of the slot.
    /// </summary>
    Vector3 gGradeStarCenterPos = new(0, -SlotSize / 2 + 14, 0);
    /// <summary>
    /// A step of 20 for stars 26 wide makes neighbours overlap by 6.
    /// </summary>
    float gGradeStarXOffset = StarSize - 6;

    [Template(Path)]
    static Node Layout()
    {
        var row = new PostItem();
        var card = Sprite(Skin.Card, Width, Height - 10)
            .Holding(
                Disc(116, row.heroSprite = Picture(96)).At(Pivot.Left, 24, 0),
                row.normal = Icon("wrapped-gift", 48).At(Pivot.Left, 100, -38).Node,
                row.ad = Icon("clapper-board", 48).At(Pivot.Left, 100, -38).Node,
                Column(4, row.Title(), row.Sender()).At(Pivot.Left, 170, 0),
                row.Rewards().At(190, 0),
                (row.rewardButton = Button(Texts.PostOpen, Tone.Go).Wide(200)).At(Pivot.Right, -30, 0)
            );
        return card.Node.Add(row).Node;
    }

    /// <summary>The letter's title, on two lines where it is long rather than shrunk to fit one.</summary>
    Label Title()
    {
        postTitle = Paragraph(width: TextWidth, lines: 2, size: 30).Left();
        postTitle.Weight = FontWeight.Bold;
        return postTitle;
    }

    /// <summary>Who sent it, and how long it keeps, side by side under the title.</summary>
    Widget Sender() =>
        Row(
                12,
                postSubTitle = Note("", 26).Sized(SenderWidth, 34).Left(),
                Icon("hourglass-not-done", 30),
                postTimeLabel = Text("", 26).Sized(TextWidth - SenderWidth - 54, 34).Left()
            )
            .Sized(TextWidth, 36)
            .Left();

    Widget Rewards()
    {
        rewardSlots = new Node[ShownRewards];
        rewardItemTexture = new Picture[ShownRewards];
        rewardItemCount = new Label[ShownRewards];
        npcRank = new Node[ShownRewards][];
        // Must follow the four allocations, since RewardSlot writes into those arrays at its own
        // index.
        var slots = Row(14, Many(ShownRewards, RewardSlot));
        postRewardItemTransform = slots.Node;
        return slots;
    }

    Sprite RewardSlot(int i)
    {
        // The stars start in one pile at the centre; ShowReward has them spread out once the grade
        // is known.
        var stars = Many(StarsInAGroup, _ => Icon(Skin.Star, StarSize).At(0, 0));
        npcRank[i] = [.. stars.Select(star => star.Node)];
        var slot = Slot(
            SlotSize,
            rewardItemTexture[i] = Picture(80).At(0, 8),
            rewardItemCount[i] = Outlined("", 26).At(Pivot.Bottom, 0, 4),
            Box(SlotSize, StarSize, stars).At(0, 0)
        );
        rewardSlots[i] = slot.Node;
        return slot;
    }
}
