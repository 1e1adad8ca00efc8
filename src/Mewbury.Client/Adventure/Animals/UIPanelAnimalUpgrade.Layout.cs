/*
 * Builds the widget tree of the animal's screen and fills the fields that the screen's logic later
 * writes to. Layout is the entry: it builds the window from Animal, TrustCard, PiecesCard and
 * FeedCard, which run in that order because C# evaluates arguments from left to right. The order
 * matters, since Animal sets balances and dragOverCheckObj, which Layout and FeedCard then read.
 * Buttons and the food's drag call back into the handlers of the same class.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelAnimalUpgrade
{
    /// <summary>
    /// Number of star nodes built. GradeMarkReposition lights the first ones up to the animal's
    /// rank, so a rank above 5 would still show five stars.
    /// </summary>
    const int Ranks = 5;
    const float TextWidth = 120;
    const float RewardWidth = 110;
    const float AnimalSize = 240;
    /// <summary>
    /// Shared by the trust gauge and both pieces gauges, so the two that are stacked in PiecesCard
    /// cover the same space.
    /// </summary>
    const float CardGaugeWidth = 420;

    public Node[] starObj = [];
    public Label animalName = null!,
        completeCashLabel = null!,
        completeTimeLabel = null!,
        friendShipLevel = null!,
        friendShipLeft = null!,
        friendShipCenter = null!,
        friendShipRight = null!,
        materialLeft = null!,
        materialCenter = null!,
        materialRight = null!,
        feedLeft = null!,
        feedRight = null!,
        feedRewardGoldLabel = null!,
        feedRewardExpLabel = null!;
    public Node feedLabelGroup = null!,
        feedRewardGroup = null!,
        cashBubble = null!,
        dragOverCheckObj = null!;
    public ProgressBar timeSprite = null!,
        intimacyGage = null!,
        animalMaterialGage = null!;
    public Picture materialAnimal = null!,
        materialFood = null!,
        animalPicture = null!;
    public Button upgradeBtn = null!,
        cashBtn = null!,
        cashCompleteBtn = null!;
    public AnimalDragFood gDragFood = null!;
    public HitArea feedBoxCollider = null!;
    public Node mainBackObj = null!,
        gGoldObj = null!,
        gCashObj = null!,
        gMask = null!,
        gPieceNoramlSliderSprite = null!,
        gPieceMaxSliderSprite = null!;
    public Label userGold = null!,
        userCash = null!;
    public Button guideBtn = null!,
        exitBtn = null!,
        testBtn001 = null!,
        testBtn002 = null!;
    BalanceBar balances = null!;

    [Template(PanelNames.Folder + "UIPanelAnimalUpgrade")]
    Node Layout()
    {
        // Two columns of about the same height keep the window inside the screen's height.
        var dialog = Window(
            Texts.AnimalHomeTitle,
            ExitBtnClick,
            Row(30, Column(16, Animal(), TrustCard()), Column(16, PiecesCard(), FeedCard()))
        );
        testBtn001 = SmallButton("Reset", Tone.Plain, Test001BtnClick).Hidden();
        testBtn002 = SmallButton("Reload", Tone.Plain, Test002BtnClick).Hidden();
        // The assignments after this call need balances, which Animal has set while the window's
        // arguments were evaluated. The gold and gem labels are looked up inside its nodes, so
        // BalanceBar must hold a Label under each.
        dialog.Holding(
            guideBtn = HelpButton(GuideBtnClick).At(Pivot.TopRight, -150, -18),
            Row(8, testBtn001, testBtn002).At(Pivot.BottomLeft, 48, 30)
        );
        (gGoldObj, gCashObj, exitBtn) = (balances.goldObj, balances.cashObj, dialog.CloseButton);
        (userGold, userCash) = (gGoldObj.GetInChildren<Label>()!, gCashObj.GetInChildren<Label>()!);
        (gMask, mainBackObj) = (dialog.Backdrop.Node, dialog.Node);
        return dialog;
    }

    /// <summary>The gold and gems stand over the animal, under the title, where the window's top corner has no room.</summary>
    Widget Animal()
    {
        balances = BalanceBar.Build(CashStoreClick, withSocialPoints: false);
        var stars = Many(Ranks, _ => Icon(Skin.Star, 48).Tinted(Theme.Gold));
        // Kept from left to right: index 0 is the star of rank 1, as GradeMarkReposition expects.
        starObj = [.. stars.Select(star => star.Node)];
        var surface = Disc(AnimalSize, animalPicture = Picture(AnimalSize * 0.8f));
        // The disc's node is both the drop target and the holder of feedBoxCollider, so a release
        // on the animal can be matched against this node.
        dragOverCheckObj = surface.Node;
        feedBoxCollider = surface.Node.GetOrAdd<HitArea>();
        return Column(
            14,
            balances,
            animalName = Title(size: 52).Wide(360),
            Row(4, stars),
            surface,
            Row(10, Note(Texts.AnimalTrust), friendShipLevel = Title("1", 44))
        );
    }

    Widget TrustCard()
    {
        intimacyGage = Gauge(CardGaugeWidth, Tone.Warm);
        return Card(
            Heading(Texts.AnimalTrust),
            intimacyGage,
            Row(
                4,
                friendShipLeft = Amount("0").Wide(TextWidth),
                friendShipCenter = Amount("/"),
                friendShipRight = Amount("0").Wide(TextWidth)
            )
        );
    }

    Widget PiecesCard()
    {
        animalMaterialGage = Gauge(CardGaugeWidth, Tone.Go);
        // A second gauge, fixed at full, for an animal at its top rank. It lies in the same place
        // as the normal one, and ShowPieces shows exactly one of the two.
        var topRank = Gauge(CardGaugeWidth, Tone.Gem).Hidden();
        topRank.Value = 1;
        (gPieceNoramlSliderSprite, gPieceMaxSliderSprite) = (animalMaterialGage.Node, topRank.Node);
        return Card(
            Row(12, Disc(90, materialAnimal = Picture(70)), Heading(Texts.AnimalPieces)),
            Stack(animalMaterialGage, topRank),
            Row(
                4,
                materialLeft = Lettering("0").Wide(TextWidth),
                materialCenter = Lettering("/"),
                materialRight = Lettering("0").Wide(TextWidth)
            ),
            upgradeBtn = Button(Texts.AnimalRankUp, Tone.Warm, UpgradeBtnClick).Wide(300)
        );
    }

    Widget FeedCard()
    {
        var food = Disc(110, materialFood = Picture(90));
        // dropSurface takes the value dragOverCheckObj has now, so Animal must have run first.
        // With null here, no drop would ever match.
        gDragFood = food.Node.Add(new AnimalDragFood { screen = this, dropSurface = dragOverCheckObj });
        gDragFood.drag = food.Node.Add<DragItem>();
        food.Node.GetOrAdd<HitArea>();
        // Comes after drag is set, because Wire attaches its handlers to that DragItem.
        gDragFood.Wire();
        var labels = Row(8, feedLeft = Lettering("0"), Lettering("/"), feedRight = Lettering("0"));
        feedLabelGroup = labels.Node;
        var rewards = Row(
            18,
            Row(6, Icon(Prices.GoldIcon, 40), feedRewardGoldLabel = Amount("0").Wide(RewardWidth)),
            Row(6, Icon("category_exp", 40), feedRewardExpLabel = Amount("0").Wide(RewardWidth))
        );
        feedRewardGroup = rewards.Node;
        timeSprite = Gauge(160, Tone.Info, 30);
        completeTimeLabel = Amount("00:00", 34);
        cashBtn = Button(Texts.AnimalFeedNow, Tone.Info, CashBtnClick).Wide(260);
        cashCompleteBtn = PriceButton(Prices.GemIcon, Tone.Go, CashCompleteBtnClick).Wide(260);
        // CashCompleteBtnClick parses this label to get the price, so its text must stay a plain
        // whole number, with no unit or sign added.
        completeCashLabel = Amount("0", 30);
        var bubble = Row(8, Icon(Prices.GemIcon, 36), completeCashLabel);
        cashBubble = bubble.Node;
        // The two buttons share one place: CashBtnClick swaps the first for the one with the
        // price, and a tap on the time swaps them back.
        var wait = Column(
            6,
            Row(10, timeSprite, completeTimeLabel.Tap(TimeLabelClick), bubble),
            Stack(cashBtn, cashCompleteBtn)
        );
        // Rewards and wait lie on top of each other, and ShowWait decides which one is seen.
        return Card(Heading(Texts.AnimalFeedHint), Row(16, food, labels), Stack(rewards, wait));
    }
}
