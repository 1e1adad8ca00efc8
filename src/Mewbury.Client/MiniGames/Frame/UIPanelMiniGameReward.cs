/*
 * Lists the rewards of a mini-game event in a scroll list, one row for each step and a last row
 * for the repeat rewards. StartMiniGameReward gathers the reward lists and hands them to the wrap
 * list, which calls back with a row and an index. The row is given only its rewards and its index;
 * it reads the event and the points from SeasonEventManager and works out whether it is done,
 * current or locked. Rows are reused, so filling one has to set again whatever an earlier step
 * changed.
 */
using System.Globalization;

namespace Mewbury.Client.MiniGames;

/// <summary>A row of the step list: the step's name and rewards, its progress while it is the current one.</summary>
public sealed class MiniGameStepRewardInfo : Component
{
    public const float Width = 900;
    public const float Height = 190;
    const int Slots = 3;
    const int StepNames = 5;

    /// <summary>Short enough that the points beside it end before the first reward of the row.</summary>
    const float GaugeWidth = 160;

    /// <summary>
    /// Places inside the slot group: two side by side, and a third 75 lower between them.
    /// </summary>
    static readonly Vector3[] NormalLayout = [new(130, -51, 0), new(265, -51, 0), new(190, -126, 0)];
    /// <summary>
    /// Indexed by the number of rewards less one, so two rewards use the second entry with its two
    /// places.
    /// </summary>
    static readonly Vector3[][] BuildingLayouts =
    [
        [new(200, -51, 0)],
        [new(130, -51, 0), new(270, -74, 0)],
        [new(130, -51, 0), new(270, -35, 0), new(270, -120, 0)],
    ];
    static readonly Vector3 HighGroup = new(-214, 98, 0);
    static readonly Vector3 LowGroup = new(-214, 68, 0);

    /// <summary>The group's places count from the row's left; this row counts from its middle.</summary>
    static readonly Vector3 GroupCentring = new(214, -30, 0);

    public List<MiniGameStepRewardItem> itemList = [];
    Label title = null!,
        progressLabel = null!;
    ProgressBar progressBar = null!;
    Picture rankPointIcon = null!;
    Node disabled = null!,
        completed = null!,
        lockMark = null!,
        progressGroup = null!,
        rewardObj = null!,
        repeatObj = null!,
        slotGroup = null!;
    Sprite background = null!;

    public static MiniGameStepRewardInfo Build()
    {
        var row = new MiniGameStepRewardInfo();
        // Compose has to run first: it fills the fields and makes the card whose node then carries
        // this component.
        row.Compose().Node.Add(row);
        return row;
    }

    Sprite Compose()
    {
        itemList = [.. Many(Slots, _ => MiniGameStepRewardItem.Build())];
        var slots = Spot("Slots", [.. itemList]);
        slotGroup = slots.Node;
        var progress = Row(
                10,
                rankPointIcon = Picture(48),
                progressBar = Gauge(GaugeWidth, Tone.Warm, 30),
                progressLabel = Amount(size: 30)
            )
            .Hug();
        progressGroup = progress.Node;
        (rewardObj, repeatObj) = (Icon("wrapped-gift", 60).Node, Icon("repeat-button", 60).Node);
        var veil = Veil();
        disabled = veil.Node;
        (completed, lockMark) = (Icon("check-mark-button", 64).Node, Icon("locked", 64).Node);
        var card = Card(
                Stack(
                    Column(8, title = Heading(size: 34), progress).Hug().At(Pivot.Left, 140, 0),
                    slots,
                    Stack(rewardObj, repeatObj).At(Pivot.Left, 40, 0),
                    veil,
                    Stack(completed, lockMark).At(Pivot.Right, -30, 0)
                )
            )
            .Sized(Width, Height)
            .Named("StepRow");
        background = card;
        return card;
    }

    /// <summary>
    /// Fills the row for the step at this index, where the index equal to the number of step points
    /// is the repeat row. With 5 steps and 2 of them reached, rows 0 and 1 are done, row 2 is
    /// current, and rows 3 to 5 are locked.
    /// </summary>
    public void SetStepRewardInfo(List<s_RewardItemData> rewards, int row)
    {
        // A reused row still carries the marks of the step it showed before, so they all go off
        // before the right ones are turned on.
        foreach (var part in (Node[])[disabled, completed, lockMark, progressGroup])
            part.SetActive(false);
        // Rows 0 to 4 add their index to the first step text, so those five texts must stay
        // consecutive; from row 5 on the title is the bonus one.
        title.Text = Lang.Text(row < StepNames ? Texts.MiniGameStepOne + row : Texts.MiniGameBonusSteps);
        var seasons = SeasonEventManager.Instance;
        var data = seasons.CurrentMiniGameData();
        // A missing point list counts as no steps, which makes every row a repeat row.
        int n = (data.stepPointList ?? []).Count;
        int points = seasons.CurrentMiniGameRankPoint;
        int reached = MiniGameSteps.Reached(data, points);
        var (within, goal) = MiniGameSteps.Within(data, points);
        rewardObj.SetActive(row < n);
        repeatObj.SetActive(row >= n);
        PlaceSlots(rewards);
        // The second half keeps the repeat row current once all steps are reached, even if the
        // reached count goes past the number of steps.
        bool isCurrent = row == reached || (row >= n && reached >= n);
        background.Tinted(isCurrent ? Theme.Peach : Theme.White);
        if (!isCurrent)
        {
            disabled.SetActive(true);
            (row < reached ? completed : lockMark).SetActive(true);
            // Leaving here keeps the progress group hidden, as the reset above left it.
            return;
        }
        progressGroup.SetActive(true);
        // Without a positive goal there is nothing to divide by, so the bar stands full. The cast
        // keeps the fraction: 30 of 120 gives 0.25.
        progressBar.Value = goal > 0 ? (float)within / goal : 1;
        progressLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", within, goal);
        rankPointIcon.Texture = SeasonArt.Picture(data.ranking_icon);
    }

    void PlaceSlots(List<s_RewardItemData> rewards)
    {
        // The first reward alone decides the layout, so a building has to come first in its list
        // to be placed as one.
        bool building = rewards.Count > 0 && rewards[0].reward_kind == e_RewardType.Building;
        // With the centring added, the group stands at y 68 or 38. A third normal reward at -126
        // then lands at -58, while a pair at -51 in the low group lands at -13.
        slotGroup.LocalPosition = (building || rewards.Count >= Slots ? HighGroup : LowGroup) + GroupCentring;
        // The clamp keeps the index inside the three layouts: four rewards that start with a
        // building use the last one, and the fourth is not shown.
        var layout = building ? BuildingLayouts[Math.Clamp(rewards.Count, 1, Slots) - 1] : NormalLayout;
        for (int j = 0; j < itemList.Count; j++)
        {
            bool shown = j < rewards.Count && j < layout.Length;
            itemList[j].SetActive(shown);
            if (!shown)
                continue;
            itemList[j].Node.LocalPosition = layout[j];
            itemList[j].SetStepRewardItem(rewards[j], j, rewards.Count < 2);
        }
    }
}

/// <summary>The recycling list of the step rows.</summary>
public sealed class MiniGameStepRewardWrapContent : WrapList
{
    public List<List<s_RewardItemData>> rewardLists = [];

    /// <summary>
    /// The callback reads rewardLists when a row is filled, but the row count is taken here, so
    /// call this again after replacing the list.
    /// </summary>
    public void SetItemInfoList() =>
        Show(
            rewardLists.Count,
            (row, index) => row.Require<MiniGameStepRewardInfo>().SetStepRewardInfo(rewardLists[index], index)
        );
}

/// <summary>Every step of the event in a scroll list, the current one with its progress. No screen opens it.</summary>
public sealed class UIPanelMiniGameReward : AnimatedPanel
{
    const int MostRows = 6;
    const float ListHeight = 640;

    MiniGameStepRewardWrapContent list = null!;
    Dialog dialog = null!;
    Label description = null!;

    /// <summary>The list has no panel identifier of its own; it stands on the screen root when made.</summary>
    public const string Path = PanelNames.Folder + "UIPanelMiniGameReward";

    [Template(Path)]
    Node Layout()
    {
        list = VerticalList<MiniGameStepRewardWrapContent>(
            ListHeight,
            _ => MiniGameStepRewardInfo.Build(),
            MostRows,
            12
        );
        dialog = Window(Texts.MiniGameStepRewardsTitle, ExitBtnClick, description = Note(size: 30), list);
        return Animated(dialog);
    }

    public void StartMiniGameReward()
    {
        PlayOpening();
        dialog.Title.Text = Lang.Text(Texts.MiniGameStepRewardsTitle);
        description.Text = Lang.Text(Texts.MiniGameStepRewardsText);
        var row = SeasonEventManager.Instance.CurrentMiniGameData();
        var lists = row.rewardItemData ?? [];
        // The repeat rewards go last, so five step lists take indices 0 to 4 and the repeat row
        // gets 5, the index at which a row shows its repeat icon when there are five step points.
        list.rewardLists = [.. Enumerable.Range(0, lists.Count).Select(k => lists[k]), row.repeatRewardItemList ?? []];
        list.SetItemInfoList();
    }

    public void ExitBtnClick() => PlayClosing();

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => ExitBtnClick();
}
