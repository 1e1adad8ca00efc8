/*
 * Shows the rewards of the mini-game event as cards along a winding path of six places joined by
 * arrows. StartMiniGameStepReward throws away the cards of the last opening, then AddCard builds
 * one for each reward list and a last one for the repeating reward. Each card lays out its own
 * rewards and marks itself as done, current or locked from the step that SeasonEventManager gives.
 * It reads that step once, while it is filled, so a later change shows at the next opening.
 */
using System.Globalization;

namespace Mewbury.Client.MiniGames;

/// <summary>A reward on a step card: its icon, its amount, and a tooltip for what is not gold or gems.</summary>
public sealed class StepRewardInfo : Component
{
    const float IconSize = 90;
    const float BuildingSize = 180;

    Picture icon = null!;
    Label amount = null!;
    HitArea tooltipArea = null!;
    QzItemInfoScript tooltip = null!;

    public static StepRewardInfo Build()
    {
        var picture = Picture(IconSize).With(out HitArea area).With(out QzItemInfoScript tip);
        var count = Lettering(size: 28);
        var holder = Stack(picture, count.At(0, -42)).Sized(IconSize, IconSize).Named("StepRewardInfo");
        var info = holder.Node.Add<StepRewardInfo>();
        (info.icon, info.amount, info.tooltipArea, info.tooltip) = (picture, count, area, tip);
        return info;
    }

    public void SetStepRewardInfo(s_RewardItemData reward)
    {
        GameResManager.Instance.IconTextureSetByRewardDate(icon, reward);
        bool isBuilding = reward.reward_kind == e_RewardType.Building;
        float size = isBuilding ? BuildingSize : IconSize;
        icon.Size = new(size, size);
        amount.Node.SetActive(!isBuilding);
        amount.Text = reward.reward_amount.ToString(CultureInfo.InvariantCulture);
        MiniGameStepRewardItem.TellWhatItIs(tooltipArea, tooltip, reward);
    }

    public void SetActive(bool active) => Node.SetActive(active);

    public void SetLocalPosition(float x, float y, float z) => Node.LocalPosition = new(x, y, z);

    public void HideTexture() => icon.Node.SetActive(false);
}

/// <summary>A step's card: its name, its rewards, and whether it is done, current or still locked.</summary>
public sealed class StepRewardItemPrefab : Component
{
    public const float Width = 330;
    public const float Height = 300;
    const int Icons = 3;
    const float RewardsWidth = 290;
    const float RewardsHeight = 200;
    const float CurrentScale = 1.1f;
    const int StepNames = 5;

    /// <summary>Where one, two or three rewards stand, after a building or not.</summary>
    static readonly Vector3[][] NormalLayouts =
    [
        [new(0, -35, 0)],
        [new(-55, -35, 0), new(55, -35, 0)],
        [new(0, 15, 0), new(-55, -85, 0), new(55, -85, 0)],
    ];
    /// <summary>
    /// The first place is the building's. In the rows of two and three it stands at x -50 and is
    /// 180 wide, so it reaches from -140 to 40, and the 90 wide icons at x 90 start at 45, just
    /// clear of it.
    /// </summary>
    static readonly Vector3[][] BuildingLayouts =
    [
        [new(0, -35, 0)],
        [new(-50, -35, 0), new(90, -35, 0)],
        [new(-50, -35, 0), new(90, 10, 0), new(90, -80, 0)],
    ];

    public StepRewardInfo[] itemInfoArr = [];
    public List<s_RewardItemData> rewards = [];

    Node currentEffect = null!,
        overlay = null!,
        lockMark = null!,
        doneMark = null!,
        rewardArea = null!,
        repeatArea = null!;
    Label stepLabel = null!;

    /// <summary>
    /// Once the card is filled, true for a done or locked step and false for the current one, which
    /// MarkProgress leaves unveiled.
    /// </summary>
    public bool HasOverlay => overlay.IsActive;

    public static StepRewardItemPrefab Build()
    {
        var node = new Node("StepRewardItem");
        var card = node.Add<StepRewardItemPrefab>();
        card.Compose().Node.SetParent(node);
        return card;
    }

    Widget Compose()
    {
        itemInfoArr = Many(Icons, _ => StepRewardInfo.Build());
        var shine = Shine(Width);
        currentEffect = shine.Node;
        var veil = Veil();
        overlay = veil.Node;
        var locked = Icon("locked", 72);
        lockMark = locked.Node;
        var done = Icon("check-mark-button", 72);
        doneMark = done.Node;
        var repeat = Icon("repeat-button", 90);
        repeatArea = repeat.Node;
        var area = Spot("Rewards", [.. itemInfoArr]);
        rewardArea = area.Node;
        var body = Card(
                stepLabel = Heading(size: 36),
                Box(
                    RewardsWidth,
                    RewardsHeight,
                    area,
                    repeat,
                    locked.At(Pivot.TopRight, -6, -6),
                    done.At(Pivot.TopRight, -6, -6)
                )
            )
            .Sized(Width, Height);
        return Stack(shine, body, veil.Sized(Width, Height)).Sized(Width, Height).Named("StepCard");
    }

    public void SetStepRewardItem(List<s_RewardItemData> list, int index)
    {
        rewards = list;
        // MarkProgress only switches marks on, so all are cleared first; the scale goes back to 1
        // for the same reason.
        foreach (var mark in (Node[])[lockMark, doneMark, currentEffect, overlay])
            mark.SetActive(false);
        Node.LocalScale = Vector3.One;
        stepLabel.Text = Lang.Text(index < StepNames ? Texts.MiniGameStepOne + index : Texts.MiniGameBonusSteps);
        var row = SeasonEventManager.Instance.CurrentMiniGameData();
        int listed = row.stepPointList?.Count ?? 0;
        // A card within stepPointList shows its rewards, and one at or past its count shows the
        // repeat icon in their place. A null list counts as 0.
        rewardArea.SetActive(index < listed);
        repeatArea.SetActive(index >= listed);
        SetStepReward(LayoutOf(list));
        // CurrentMiniGameStep counts from 1 and the cards from 0. The lower bound makes step 0
        // mark the first card, just as step 1 does.
        MarkProgress(index, listed, Math.Max(SeasonEventManager.Instance.CurrentMiniGameStep - 1, 0));
    }

    /// <summary>
    /// Only the first entry chooses the table, so a building has to lead the list to get its wide
    /// place. A count outside 1 to 3 gives no places, which keeps the lookup in range and makes
    /// SetStepReward hide the icons.
    /// </summary>
    static Vector3[] LayoutOf(List<s_RewardItemData> list) =>
        list.Count is < 1 or > Icons ? []
        : list[0].reward_kind == e_RewardType.Building ? BuildingLayouts[list.Count - 1]
        : NormalLayouts[list.Count - 1];

    /// <summary>
    /// Gives the card one state. With 5 listed steps and current at 2, cards 0 and 1 are done, 2 is
    /// current, and 3, 4 and the repeat card 5 are locked. With current at 5 or more, cards 0 to 4
    /// are done and the repeat card stays current.
    /// </summary>
    void MarkProgress(int index, int listed, int current)
    {
        bool isCurrent = index < listed ? index == current : current >= listed;
        if (isCurrent)
        {
            currentEffect.SetActive(true);
            Node.LocalScale = new(CurrentScale);
            return;
        }
        overlay.SetActive(true);
        (index < listed && index < current ? doneMark : lockMark).SetActive(true);
    }

    public void SetStepReward(Vector3[] layout)
    {
        for (int j = 0; j < itemInfoArr.Length; j++)
        {
            // Needs both a place and a reward, so neither list is read past its end.
            bool shown = j < layout.Length && j < rewards.Count;
            itemInfoArr[j].SetActive(shown);
            if (!shown)
                continue;
            itemInfoArr[j].SetLocalPosition(layout[j].X, layout[j].Y, layout[j].Z);
            itemInfoArr[j].SetStepRewardInfo(rewards[j]);
        }
    }

    public void HideTextures()
    {
        foreach (var info in itemInfoArr)
            info.HideTexture();
    }
}

/// <summary>Every step of the mini-game event as a card, in two lines, with the bonus steps' card at the end.</summary>
public sealed class UIPanelStepReward : AnimatedPanel
{
    /// <summary>
    /// Places by card index: along the upper line from left to right, then back along the lower
    /// line from right to left.
    /// </summary>
    public static readonly Vector3[] positionArr =
    [
        new(-395, 138, 0),
        new(0, 138, 0),
        new(395, 138, 0),
        new(395, -280, 0),
        new(0, -280, 0),
        new(-395, -280, 0),
    ];

    const float BoardWidth = 1200;
    const float BoardHeight = 780;

    /// <summary>The card places are those of the two lines; the board lifts them to its middle.</summary>
    const float CardsLift = 70;

    public readonly List<StepRewardItemPrefab> rewardItem = [];
    Node cardParent = null!;
    Node[] arrowArr = [];
    Dialog dialog = null!;

    [Template(PanelNames.Folder + "UIPanelStepReward")]
    Node Layout()
    {
        var parent = Spot("Cards").At(0, CardsLift);
        cardParent = parent.Node;
        // Arrow i stands halfway from place i to place i + 1: arrow 2, at y -71, is midway between
        // 138 and -280. The arrows sit on the board and not under the lifted parent, so each adds
        // CardsLift itself.
        arrowArr =
        [
            Icon("right-arrow", 60).At(-197, 138 + CardsLift).Node,
            Icon("right-arrow", 60).At(197, 138 + CardsLift).Node,
            Icon("down-arrow", 60).At(395, -71 + CardsLift).Node,
            Icon("left-arrow", 60).At(197, -280 + CardsLift).Node,
            Icon("left-arrow", 60).At(-197, -280 + CardsLift).Node,
        ];
        Piece[] board = [parent, .. arrowArr.Select(arrow => (Piece)arrow)];
        dialog = Window(Texts.MiniGameStepRewardsTitle, ExitBtnClick, Box(BoardWidth, BoardHeight, board));
        dialog.OnBackdrop(ExitBtnClick);
        return Animated(dialog);
    }

    public void StartMiniGameStepReward()
    {
        PlayOpening();
        dialog.Title.Text = Lang.Text(Texts.MiniGameStepRewardsTitle);
        // The nodes have to be destroyed while the list still holds them; clearing it first would
        // leave the old cards on the board.
        foreach (var card in rewardItem)
            card.Node.Destroy();
        rewardItem.Clear();
        foreach (var arrow in arrowArr)
            arrow.SetActive(false);
        var row = SeasonEventManager.Instance.CurrentMiniGameData();
        var lists = row.rewardItemData ?? [];
        for (int k = 0; k < lists.Count; k++)
            AddCard(lists[k], k);
        // The repeat card takes the index after the step cards: with 5 lists that is 5, the end of
        // the lower line, and with none it stands alone at 0.
        AddCard(row.repeatRewardItemList ?? [], lists.Count);
    }

    void AddCard(List<s_RewardItemData> list, int index)
    {
        var card = StepRewardItemPrefab.Build();
        card.Node.SetParent(cardParent);
        card.Node.SetTreeLayer(Layers.UI);
        card.Node.SetActive(true);
        if (index < positionArr.Length)
            card.Node.LocalPosition = positionArr[index];
        if (index < arrowArr.Length)
            arrowArr[index].SetActive(true);
        card.SetStepRewardItem(list, index);
        rewardItem.Add(card);
    }

    public void ExitBtnClick() => TutorialGate.Exit(ExitPanel);

    public void ExitPanel()
    {
        PlayClosing();
        // Picks the current step's card, the one without a veil. Nothing has to show its icons
        // again, as the next opening builds new cards.
        foreach (var card in rewardItem.Where(card => !card.HasOverlay))
            card.HideTextures();
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// Goes straight to ExitPanel, whereas the close button, the backdrop and the back key pass
    /// through TutorialGate.
    /// </summary>
    public override void SystemCloseCall() => ExitPanel();
}
