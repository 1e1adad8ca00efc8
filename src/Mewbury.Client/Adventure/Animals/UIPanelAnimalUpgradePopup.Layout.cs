/*
 * Builds the node trees of two animal popups and keeps references to the parts that change. Each
 * Layout creates its widgets, stores their nodes and labels in fields, and hands OkBtnClick to the
 * popup and its button. StartUIPanelAnimalUpgradePopup later fills those fields, so Layout must
 * have run before it. The first popup stacks a trust view and a rank view and shows one of them;
 * the second has a single body whose pieces are revealed in sequence around a staged model.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelAnimalUpgradePopup
{
    /// <summary>
    /// StartUIPanelAnimalUpgradePopup activates one of these two and deactivates the other, after
    /// rejecting any type that is neither view.
    /// </summary>
    public Node friendShipGroup = null!,
        upgradeGroup = null!;
    public Button okBtn = null!;
    public Label fAnimalName = null!,
        fFriendShipLevel = null!,
        fBeforeTime = null!,
        fAfterTime = null!,
        uAnimalName = null!,
        uGoldBeforeMaxLevel = null!,
        uGoldAfterMaxLevel = null!,
        uExpBeforeMaxLevel = null!,
        uExpAfterMaxLevel = null!,
        uFriendShipBeforeMaxLevel = null!,
        uFriendShipAfterMaxLevel = null!;
    public Picture fAnimalTexture = null!,
        uAnimalTexture = null!;
    public Node uGroupStar = null!;
    /// <summary>
    /// Holds the star icons, not their boxes: ShowRank lights an icon by index and reaches its box
    /// through Parent to hide the whole place.
    /// </summary>
    public Node[] starObj = [];
    /// <summary>
    /// The start method moves the one button to the offset of the view shown; the rank view's is 84
    /// units lower.
    /// </summary>
    public Vector3 friendShipBtnLocalPosition = new(0, -289, 0);
    public Vector3 upgradeBtnLocalPosition = new(0, -373, 0);

    /// <summary>
    /// Also the highest rank ShowRank accepts: rank 3 lights indexes 0 to 2, while a rank outside 1
    /// to 5 lights none.
    /// </summary>
    const int UpgradeStars = 5;
    const float StarBox = 48;

    /// <summary>The clock beside the waits after a feed, before and after the new level.</summary>
    const string WaitIcon = "icon_time";

    /// <summary>
    /// Both sides get the same width, so the arrow stays at the same place in each comparison
    /// whatever the amounts' lengths.
    /// </summary>
    static Widget BeforeAfter(Widget before, Widget after) =>
        Row(16, before.Wide(180), Icon(Skin.Right, 40).Tinted(Theme.Biscuit), after.Wide(180));

    [Template(PanelNames.Folder + "UIPanelAnimalUpgradePopup")]
    Node Layout()
    {
        var trust = Column(
            12,
            Disc(180, fAnimalTexture = Picture(150)),
            fAnimalName = Heading(size: 44).Wide(500),
            Row(10, Note(Texts.AnimalTrust), fFriendShipLevel = Title("1", 56)),
            Row(
                16,
                Row(6, Icon(WaitIcon, 36), fBeforeTime = Amount("", 36)).Wide(160),
                Icon(Skin.Right, 44).Tinted(Theme.Biscuit),
                Row(6, Icon(WaitIcon, 36), fAfterTime = Amount("", 36)).Wide(160)
            )
        );
        friendShipGroup = trust.Node;
        var stars = Many(UpgradeStars, _ => Box(StarBox, StarBox, Icon(Skin.Star, StarBox).Tinted(Theme.Gold)));
        // Child 0 of each box is its icon, and the order of the row must be kept because ShowRank
        // lights the indexes below the rank.
        starObj = [.. stars.Select(star => star.Node.Child(0))];
        var starRow = Row(4, stars);
        uGroupStar = starRow.Node;
        // Each gold and experience label needs a row of its own with its icon, because
        // UpgradeRewardLabelSet deactivates the label's parent when the amount is zero.
        var rank = Column(
            12,
            Disc(160, uAnimalTexture = Picture(130)),
            uAnimalName = Heading(size: 44).Wide(500),
            starRow,
            BeforeAfter(
                Row(6, Icon(Prices.GoldIcon, 36), uGoldBeforeMaxLevel = Amount("", 32)),
                Row(6, Icon(Prices.GoldIcon, 36), uGoldAfterMaxLevel = Amount("", 32))
            ),
            BeforeAfter(
                Row(6, Icon("category_exp", 36), uExpBeforeMaxLevel = Amount("", 32)),
                Row(6, Icon("category_exp", 36), uExpAfterMaxLevel = Amount("", 32))
            ),
            BeforeAfter(
                Row(6, Note(Texts.AnimalTrust), uFriendShipBeforeMaxLevel = Amount("", 36)),
                Row(6, Note(Texts.AnimalTrust), uFriendShipAfterMaxLevel = Amount("", 36))
            )
        );
        upgradeGroup = rank.Node;
        return Popup(
            Texts.AnimalTrustGrew,
            720,
            OkBtnClick,
            Stack(trust, rank),
            okBtn = Button(Texts.Ok, Tone.Go, OkBtnClick)
        );
    }
}

public sealed partial class UIPanelAnimalUpgradeComplete
{
    const int Stars = 5;
    const float StarSize = 56;
    /// <summary>
    /// StarAni passes this same spacing to SetGradeStarPos; with stars 56 wide it leaves a gap of
    /// 4.
    /// </summary>
    const float StarSpacing = 60;
    const int Reveals = 3;
    const float HomeWidth = 520;
    const float HomeHeight = 260;
    const float HomeModelHeight = 1.4f;

    public Node upgradeGroup = null!;
    /// <summary>
    /// Disabled when the celebration starts and enabled by StartCompleteAni after the last reveal.
    /// </summary>
    public Button okBtn = null!;
    public Node[] starObj = [];
    public Label uAnimalName = null!,
        uGoldExpBeforeMaxLevel = null!,
        uGoldExpAfterMaxLevel = null!,
        uFriendShipBeforeMaxLevel = null!,
        uFriendShipAfterMaxLevel = null!;

    /// <summary>The gold of a feed before and after, each beside its coin, while the experience keeps its own label.</summary>
    public Label[] foodGoldLabels = [];
    public Node[] foodRewardObjs = [],
        foodFriendShipObjs = [],
        foodGoldSpr = [],
        foodExpSpr = [];
    public Node modelParent = null!,
        uGroupStar = null!;
    /// <summary>
    /// Null until PlaceWater returns a node. OkBtnClick moves it under the popup before destroying
    /// modelParent's children, so that it is not destroyed with them.
    /// </summary>
    public Node? waterObj;

    [Template(PanelNames.Folder + "UIPanelAnimalUpgradeComplete")]
    Node Layout()
    {
        // The stars all begin at the same point, since StarAni spaces them for the rank. Each
        // carries its own ScaleTween, so the newest one can pop alone.
        var stars = Many(
            Stars,
            _ => Icon(Skin.Star, StarSize).Tinted(Theme.Gold).At(0, 0).WithTween(out ScaleTween _, 0.3f)
        );
        starObj = [.. stars.Select(star => star.Node)];
        // Index 0 is before and 1 is after, matching the slot that UpgradeRewardLabelSet receives;
        // the icon rows below keep that order.
        foodGoldLabels = [Amount("", 36), Amount("", 36)];
        (uGoldExpBeforeMaxLevel, uGoldExpAfterMaxLevel) = (Amount("", 36), Amount("", 36));
        Widget[] golds = [.. foodGoldLabels.Select(label => Row(6, Icon(Prices.GoldIcon, 40), label))];
        Widget[] experiences =
        [
            .. ((Label[])[uGoldExpBeforeMaxLevel, uGoldExpAfterMaxLevel]).Select(label =>
                Row(6, Icon("category_exp", 40), label)
            ),
        ];
        // These are whole rows, so switching one off hides the icon together with its amount.
        foodGoldSpr = [.. golds.Select(gold => gold.Node)];
        foodExpSpr = [.. experiences.Select(experience => experience.Node)];
        var feedBefore = Row(12, golds[0], experiences[0]);
        var feedAfter = Row(12, golds[1], experiences[1]);
        var feedArrow = Icon(Skin.Right, 40).Tinted(Theme.Biscuit);
        var trustBefore = Row(6, Note(Texts.AnimalTrust), uFriendShipBeforeMaxLevel = Amount("", 36));
        var trustAfter = Row(6, Note(Texts.AnimalTrust), uFriendShipAfterMaxLevel = Amount("", 36));
        var trustArrow = Icon(Skin.Right, 40).Tinted(Theme.Biscuit);
        // Array order is reveal order: StartCompleteAni joins these three with the trust three and
        // takes a wait from beats by index. Six reveals fit its seven beats; more than seven would
        // run past the end.
        foodRewardObjs = [feedBefore.Node, feedArrow.Node, feedAfter.Node];
        foodFriendShipObjs = [trustBefore.Node, trustArrow.Node, trustAfter.Node];
        // Wide enough for all five stars: 60 * 4 + 56 = 296.
        var starRow = Box(StarSpacing * (Stars - 1) + StarSize, StarSize, stars);
        uGroupStar = starRow.Node;
        // The stage's inner node receives the models and is emptied on closing, while its parent
        // is the widget that takes a place in the column.
        var home = Stage(HomeWidth, HomeHeight, HomeModelHeight);
        modelParent = home.Node;
        var body = Column(
            14,
            starRow,
            home.Node.Parent!.Require<Widget>(),
            uAnimalName = Heading(size: 44).Wide(500),
            Row(14, feedBefore, feedArrow, feedAfter),
            Row(14, trustBefore, trustArrow, trustAfter)
        );
        upgradeGroup = body.Node;
        return Popup(Texts.AnimalRankedUp, 760, OkBtnClick, body, okBtn = Button(Texts.Ok, Tone.Go, OkBtnClick));
    }
}
