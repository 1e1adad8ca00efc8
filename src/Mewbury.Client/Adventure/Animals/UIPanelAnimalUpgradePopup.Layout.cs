using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelAnimalUpgradePopup
{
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
    public Node[] starObj = [];
    public Vector3 friendShipBtnLocalPosition = new(0, -289, 0);
    public Vector3 upgradeBtnLocalPosition = new(0, -373, 0);

    const int UpgradeStars = 5;
    const float StarBox = 48;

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
                fBeforeTime = Amount("", 36).Wide(160),
                Icon(Skin.Right, 44).Tinted(Theme.Biscuit),
                fAfterTime = Amount("", 36).Wide(160)
            )
        );
        friendShipGroup = trust.Node;
        var stars = Many(UpgradeStars, _ => Box(StarBox, StarBox, Icon(Skin.Star, StarBox).Tinted(Theme.Gold)));
        starObj = [.. stars.Select(star => star.Node.Child(0))];
        var starRow = Row(4, stars);
        uGroupStar = starRow.Node;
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
    const int Reveals = 3;
    const float HomeWidth = 520;
    const float HomeHeight = 260;
    const float HomeModelHeight = 1.4f;

    public Node upgradeGroup = null!;
    public Button okBtn = null!;
    public Node[] starObj = [];
    public Label uAnimalName = null!,
        uGoldExpBeforeMaxLevel = null!,
        uGoldExpAfterMaxLevel = null!,
        uFriendShipBeforeMaxLevel = null!,
        uFriendShipAfterMaxLevel = null!;
    public Node[] foodRewardObjs = [],
        foodFriendShipObjs = [],
        foodGoldSpr = [],
        foodExpSpr = [];
    public Picture uAnimalTexture = null!;
    public Node modelParent = null!,
        uGroupStar = null!;
    public Node? waterObj;

    [Template(PanelNames.Folder + "UIPanelAnimalUpgradeComplete")]
    Node Layout()
    {
        var stars = Many(Stars, _ => Icon(Skin.Star, 56).Tinted(Theme.Gold).WithTween(out ScaleTween _, 0.3f));
        starObj = [.. stars.Select(star => star.Node)];
        foodGoldSpr = Many(2, _ => Icon(Prices.GoldIcon, 40).Node);
        foodExpSpr = Many(2, _ => Icon("category_exp", 40).Node);
        var feedBefore = Row(
            6,
            Stack(foodGoldSpr[0].Require<Widget>(), foodExpSpr[0].Require<Widget>()),
            uGoldExpBeforeMaxLevel = Amount("", 36)
        );
        var feedAfter = Row(
            6,
            Stack(foodGoldSpr[1].Require<Widget>(), foodExpSpr[1].Require<Widget>()),
            uGoldExpAfterMaxLevel = Amount("", 36)
        );
        var feedArrow = Icon(Skin.Right, 40).Tinted(Theme.Biscuit);
        var trustBefore = Row(6, Note(Texts.AnimalTrust), uFriendShipBeforeMaxLevel = Amount("", 36));
        var trustAfter = Row(6, Note(Texts.AnimalTrust), uFriendShipAfterMaxLevel = Amount("", 36));
        var trustArrow = Icon(Skin.Right, 40).Tinted(Theme.Biscuit);
        foodRewardObjs = [feedBefore.Node, feedArrow.Node, feedAfter.Node];
        foodFriendShipObjs = [trustBefore.Node, trustArrow.Node, trustAfter.Node];
        var starRow = Row(4, stars);
        uGroupStar = starRow.Node;
        var home = Stage(HomeWidth, HomeHeight, HomeModelHeight);
        modelParent = home.Node;
        var body = Column(
            14,
            starRow,
            Stack(home.Node.Parent!.Require<Widget>(), Disc(150, uAnimalTexture = Picture(120)).At(Pivot.BottomRight)),
            uAnimalName = Heading(size: 44).Wide(500),
            Row(14, feedBefore, feedArrow, feedAfter),
            Row(14, trustBefore, trustArrow, trustAfter)
        );
        upgradeGroup = body.Node;
        return Popup(Texts.AnimalRankedUp, 760, OkBtnClick, body, okBtn = Button(Texts.Ok, Tone.Go, OkBtnClick));
    }
}
