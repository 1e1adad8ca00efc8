/*
 * Builds the bingo window and holds the widget references that the rest of UIDailyBingo works on.
 * Layout makes empty slots, the extra reward row and the line rewards, wraps them in a window, and
 * then puts a cell into each slot. Line builds two cards for a reward, one to claim and one paid,
 * and stores their parts in the two reward arrays under the same index. Nothing is filled with
 * mission data here; that happens when the screen is opened.
 */
namespace Mewbury.Client.Progress;

/// <summary>The colours of a board position: at rest, pressed, and once its mission is claimed.</summary>
public struct CellColor(Color defaultColor, Color pressedColor, Color completeColor)
{
    public Color defaultColor = defaultColor;
    public Color pressedColor = pressedColor;
    public Color completeColor = completeColor;
}

/// <summary>A line reward before it is claimed: its prize, and a button that opens when enough lines are complete.</summary>
public sealed class UnCompleteBingoReward
{
    /// <summary>
    /// The whole card, switched on or off against the paid card of the same index.
    /// </summary>
    public Node self = null!;
    public Button rewardButton = null!;

    /// <summary>The glow behind an open button, and the lock over a closed one.</summary>
    public Node activeRewardButtonBG = null!,
        deactivateRewardButtonBG = null!;
    /// <summary>
    /// ButtonName is the button's own caption, kept apart so that its outline can change with the
    /// lock.
    /// </summary>
    public Label itemNameLabel = null!,
        rewardAmountLabel = null!,
        ButtonName = null!;
    public Picture itemImage = null!;
    public Sprite itemBG = null!;
}

/// <summary>A line reward once claimed, with its stamp.</summary>
public sealed class CompleteBingoReward
{
    /// <summary>
    /// The stamp has its own node beside the card's, as it is shown and scaled on its own.
    /// </summary>
    public Node self = null!,
        completeMarkSprite = null!;
    public ScaleTween completeMarkTS = null!;
    public Label itemNameLabel = null!,
        rewardAmountLabel = null!;
    public Picture itemImage = null!;
    public Sprite itemBG = null!;
}

public sealed partial class UIDailyBingo
{
    /// <summary>
    /// Sizes both reward arrays and the column built in Layout; LineNames must have as many
    /// entries, because Line reads it by the same index.
    /// </summary>
    const int LineCount = 3;
    const float PrizeSize = 120;

    /// <summary>
    /// The order is that of the line rewards: entry 0 names the reward for the fewest lines.
    /// </summary>
    static readonly int[] LineNames = [Texts.BingoOneLine, Texts.BingoThreeLines, Texts.BingoFullBoard];

    /// <summary>The board's colours, a light and a warmer cream in turn, and meadow green once claimed.</summary>
    public readonly CellColor[] cellColor = Many(
        s_TodayMissionData.Size * s_TodayMissionData.Size,
        i => new CellColor(i % 2 == 0 ? Theme.White : Theme.Cream, Theme.Sand, Theme.Meadow)
    );
    /// <summary>
    /// Empty until Layout has run. After that, cells[i] is the cell at board position i and shows
    /// mission i.
    /// </summary>
    public DailyBingoItem[] cells = [];
    /// <summary>
    /// The holders exist before Layout runs; Line then fills in their fields.
    /// </summary>
    public readonly UnCompleteBingoReward[] unCompleteBingoReward = Many(LineCount, _ => new UnCompleteBingoReward());
    public readonly CompleteBingoReward[] completeBingoReward = Many(LineCount, _ => new CompleteBingoReward());
    public Button closeUIButton = null!,
        background = null!,
        guideButton = null!,
        AddRewardDescBtn = null!;
    /// <summary>
    /// Kept after the first load, so that the cells of a board come from one template.
    /// </summary>
    Template? cellPrefab;

    /// <summary>The fade of the dark background, and the fade and pop of the board, opening and closing.</summary>
    AlphaTween backgroundTA = null!,
        foregroundTA = null!;
    ScaleTween foregroundTS = null!;
    Node cellGroup = null!,
        rewardItemGroup = null!,
        AddRewardObj = null!;
    Label refreshTimeLabel = null!,
        AddRewardRemainTime = null!,
        AddRewardNum = null!;
    Picture AddRewardTex = null!;

    /// <summary>
    /// The null mark means that the template is expected to be there; a missing one would fail in
    /// NewCell.
    /// </summary>
    Template CellTemplate => cellPrefab ??= Assets.Load<Template>(DailyBingoItem.Path)!;

    [Template(PanelNames.Folder + "UIPanelDailyBingo")]
    Node Layout()
    {
        // Empty boxes of a cell's size give the grid its measures before there are cells to put in
        // them.
        var slots = Many(
            s_TodayMissionData.Size * s_TodayMissionData.Size,
            _ => Box(DailyBingoItem.Width, DailyBingoItem.Height)
        );
        // The whole row is kept in one node, so that CheckAddReward and the end of the countdown
        // can hide it in one go.
        AddRewardObj = Row(
            12,
            (AddRewardTex = Picture(72)).OnTile(Theme.Peach),
            Column(
                0,
                Row(8, Heading(Texts.BingoExtra, 30), AddRewardNum = Amount(size: 30).Sized(90, 36)),
                AddRewardRemainTime = Note().Sized(170, 34)
            ),
            AddRewardDescBtn = HelpButton(StartAddRewardPopup, "i")
        );
        var page = Row(
            28,
            Well(cellGroup = Cells(s_TodayMissionData.Size, 10, slots).Node).Padded(14, 14),
            Column(
                12,
                Row(
                    Column(0, Note(Texts.BingoRenewal), refreshTimeLabel = Amount().Sized(260, 44)),
                    guideButton = HelpButton(StartUIGuiding)
                ),
                rewardItemGroup = Column(12, Many(LineCount, i => Line(i).Whole)).Node,
                AddRewardObj
            )
        );
        // The window makes its own close button, backdrop and tweens. They are copied to fields
        // because opening and closing the screen play those tweens.
        var window = Window(Texts.BingoTitle, CloseUIDailyBingo, page);
        (closeUIButton, background) = (window.CloseButton, window.Backdrop);
        (backgroundTA, foregroundTA, foregroundTS) = (window.BackdropFade, window.BodyFade, window.BodyScale);
        // Cells are made in slot order, which ties the place in the array to the place on the
        // board. Another order here would show missions and colours in the wrong places.
        cells = [.. slots.Select(slot => NewCell(slot.Node))];
        return Animated(window);
    }

    /// <summary>A new cell in a slot of the board, with its buttons handed to this screen.</summary>
    DailyBingoItem NewCell(Node slot)
    {
        // Walks a copy of the children, as destroying one may change the list being walked.
        foreach (var old in slot.Children.ToList())
            old.Destroy();
        var cell = CellTemplate.Instantiate(slot).Require<DailyBingoItem>();
        // The handlers hold the cell and not its position, so they use whichever mission the cell
        // shows when it is pressed.
        cell.rewardButton.Clicked = () => MissionItemReward(cell);
        cell.cellButton.Clicked = () => MissionItemLink(cell);
        return cell;
    }

    (Widget Whole, int Index) Line(int index)
    {
        // Takes the two holders of this reward; the assignments below are what the screen later
        // reads through the arrays.
        var (open, paid) = (unCompleteBingoReward[index], completeBingoReward[index]);
        var openPrize = ItemCell(PrizeSize);
        (open.itemImage, open.itemBG, open.rewardAmountLabel) = (openPrize.Icon, openPrize.Frame, openPrize.Count);
        // The index is caught here, so a press claims the reward this card was built for.
        open.rewardButton = SmallButton(Texts.CollectQuest, Tone.Go, () => BingoReward(index));
        open.ButtonName = open.rewardButton.Label;
        // The glow lies behind the button and the lock is held in its corner. ShowLock shows one
        // of the two at a time.
        var (glow, lockMark) = (Shine(150), Icon("locked", 52).Corner(Pivot.TopRight, 6, 6));
        (open.activeRewardButtonBG, open.deactivateRewardButtonBG) = (glow.Node, lockMark.Node);
        var openCard = Card(
            Row(
                18,
                openPrize,
                Column(
                    4,
                    open.itemNameLabel = Heading(LineNames[index], 32),
                    Stack(glow, open.rewardButton.Holding(lockMark))
                )
            )
        );
        var paidPrize = ItemCell(PrizeSize);
        // The tween comes out through the out parameter, and the stamp's node is stored next, so
        // that the pop can be restarted or stopped apart from the card.
        var stamp = MissionViews.Tick(70).Popping(out paid.completeMarkTS);
        paid.completeMarkSprite = stamp.Node;
        (paid.itemImage, paid.itemBG, paid.rewardAmountLabel) = (paidPrize.Icon, paidPrize.Frame, paidPrize.Count);
        var paidCard = Card(Row(18, paidPrize, Column(4, paid.itemNameLabel = Heading(LineNames[index], 32), stamp)));
        (open.self, paid.self) = (openCard.Node, paidCard.Node);
        // Both cards share one place, with the paid one hidden at first; SetLineRewards later
        // leaves just one of them active.
        return (Stack(openCard, paidCard.Hidden()), index);
    }
}
