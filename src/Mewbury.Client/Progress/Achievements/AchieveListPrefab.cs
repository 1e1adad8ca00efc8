/*
 * Draws one step of an achievement as a card and hands out its rewards. AchievementCard holds the
 * shared controls, which Layout creates and Show fills, so Layout has to come first. A claim acts
 * on the step last given to Show. AchieveListPrefab reports the claim to Quests, grants the
 * rewards and refreshes the panel, while ArchiveItem grants them and celebrates on its own
 * GradeStars.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>What both cards of an achievement's step show.</summary>
public abstract class AchievementCard : Component
{
    public Button itemButton = null!;
    protected s_UserAchieveData userArchiveData;
    protected ItemCell[] rewardCells = [];
    protected GradeStars rankStar = null!;
    protected Node completeSprite = null!;

    /// <summary>The stars' holder, which a celebration brings back.</summary>
    protected Node rankGroup = null!;
    Label archivName = null!,
        archivSubject = null!,
        archivValue = null!;
    Sprite archivImg = null!;
    ProgressBar slider = null!;

    /// <summary>
    /// Keeps the step for a later claim as well as drawing it, so the rewards granted are those of
    /// the step on show.
    /// </summary>
    protected void Show(s_UserAchieveData step)
    {
        var row = (userArchiveData = step).achieveDBData;
        (archivImg.SpriteName, archivName.Text, archivSubject.Text) = (
            row.archiv_icon,
            row.archiv_title,
            row.archiv_subject
        );
        // archivValue is this gauge's own label, so the gauge is filled first and the text for a
        // claimed step is written over it.
        slider.Show(step.progress, row.archiv_value);
        if (step.IsClaimed)
            archivValue.Text = Lang.Text(Texts.Done);
        completeSprite.SetActive(step.IsClaimed);
        // Button and tick share one place in a Stack, and the claimed flag shows exactly one of
        // them. A step that is neither claimed nor claimable keeps its button, greyed out.
        itemButton.SetActive(!step.IsClaimed);
        itemButton.Interactable = step.IsClaimable;
        rewardCells.ShowRewards(step.rewardDataList);
        rankStar.Show(step.Stars);
    }

    /// <summary>
    /// Assigns the control fields while it builds the tree. The value label and the stars' holder
    /// are taken from the finished gauge and stars at the end, so they are aliases and not controls
    /// of their own.
    /// </summary>
    protected Node Layout(Action onClaim)
    {
        var card = Card(
            Row(
                24,
                Column(0, archivImg = Icon(size: 96), (rankStar = new(40)).Whole),
                Column(
                    6,
                    archivName = Heading(size: 36).Sized(560, 44).Left(),
                    archivSubject = Note().Sized(560, 36).Left(),
                    slider = Gauge(560, height: 36)
                ),
                Row(8, rewardCells = Many(2, _ => ItemCell(112))),
                Stack(
                    itemButton = SmallButton(Texts.CollectQuest, Tone.Go, onClaim),
                    completeSprite = MissionViews.Tick(76)
                )
            )
        );
        (archivValue, rankGroup) = (slider.Label, rankStar.Whole.Node);
        return card;
    }
}

/// <summary>A card of the achievement screen.</summary>
public sealed class AchieveListPrefab : AchievementCard
{
    public const string Path = PanelNames.SharedFolder + "UI_Achieve/AchieveListPrefab";

    /// <summary>
    /// Runs last in a claim, after the rewards are granted and the panel is refreshed; it gets the
    /// achievement's index and step.
    /// </summary>
    public Action<int, int>? ItemBtnCallback;
    /// <summary>
    /// Counted from 0: the tutorial's name for the button adds 1, while analytics gets it as it is.
    /// </summary>
    int arrayIndex;

    public void StartAchieveListPrefab(s_UserAchieveData step, int position)
    {
        arrayIndex = position;
        Show(step);
    }

    /// <summary>
    /// The first card, at position 0, runs as "ArchiveRewardBtnClick1", so reordering the cards
    /// changes which one a tutorial step names.
    /// </summary>
    public void ItemBtnClick() => TutorialGate.Run($"ArchiveRewardBtnClick{arrayIndex + 1}", Claim);

    void Claim()
    {
        var (index, step) = userArchiveData.Key;
        Quests.ArchiveComplete(index, step);
        foreach (var (i, reward) in userArchiveData.rewardDataList.Index())
        {
            // The layout has two cells, so a third reward (i = 2) flies from the second cell
            // instead of running past the array.
            reward.FlyIfCounted(rewardCells[Math.Min(i, rewardCells.Length - 1)].Node.Position);
            Util.SendAnalyticsCustomEventGetCurrency(reward.reward_kind, "업적", arrayIndex, 0, reward.reward_amount);
            reward.GrantLocally();
        }
        Quests.ActiveArchiveDataChange(index, step);
        Ui.Shown<UIPanelAchieveQz>(e_UiPanel.AchieveQz)?.StartUIPanelAchieveQz(true);
        ItemBtnCallback?.Invoke(index, step);
    }

    [Template(Path)]
    Node Layout() => Layout(ItemBtnClick);
}

/// <summary>An older card, which celebrates its step where it stands.</summary>
public sealed class ArchiveItem : AchievementCard
{
    public void ArchiveListItemPrefab(s_UserAchieveData step)
    {
        Show(step);
        // Narrows what Show set: there an unclaimed step keeps a disabled button, here the button
        // appears only when it can be used.
        itemButton.SetActive(step.IsClaimable);
        // A finished step that waits to be claimed shows its button instead of its stars.
        rankGroup.SetActive(!step.IsClaimable);
    }

    public void archiveReward() => userArchiveData.rewardDataList.ForEach(reward => reward.GrantLocally());

    public void archiveComplete()
    {
        itemButton.SetActive(false);
        // Settling comes before the pop below; the other way round it would finish the new
        // animation at once.
        rankStar.Settle();
        rankGroup.SetActive(true);
        // Lights the third star alone; the first two stay as Show left them.
        rankStar.Light(GradeStars.Count);
        archiveGradeUp(GradeStars.Count);
        completeSprite.SetActive(true);
    }

    public void archiveGradeUp(int grade) => rankStar.Pop(grade);

    [Template(PanelNames.Folder + "UI_Achieve/ArchiveItem")]
    Node Layout() =>
        Layout(() =>
        {
            archiveReward();
            archiveComplete();
        });
}

/// <summary>The three stars of an achievement.</summary>
public sealed class GradeStars
{
    public const int Count = 3;

    public readonly Widget Whole;
    readonly Sprite[] stars;

    public GradeStars(float size)
    {
        // The lit stars are made first because each empty star then takes the lit one of the same
        // index as its child.
        stars = Many(
            Count,
            _ => Icon(Skin.Star, size).Popping(out ScaleTween _).WithTween(out RotationTween _).At(0, 0)
        );
        Whole = Row(0, Many(Count, i => Icon(Skin.StarEmpty, size).Holding(stars[i])));
    }

    /// <summary>
    /// Lights from the left: 2 lights the first two stars, 0 none, and 3 or more all of them.
    /// </summary>
    public void Show(int lit)
    {
        foreach (var (i, star) in stars.Index())
            star.SetActive(i < lit);
    }

    /// <param name="grade">The star, counted from 1.</param>
    public void Light(int grade) => stars[grade - 1].SetActive(true);

    /// <summary>Every star stops where its pop and turn end.</summary>
    public void Settle()
    {
        foreach (var star in stars)
        {
            star.Node.Require<ScaleTween>().Finish();
            star.Node.Require<RotationTween>().Finish();
        }
    }

    /// <param name="grade">The star, counted from 1.</param>
    public void Pop(int grade)
    {
        // The grade is counted from 1, so 3 picks stars[2]; anything outside 1 to 3 throws.
        stars[grade - 1].Node.Require<ScaleTween>().Restart();
        stars[grade - 1].Node.Require<RotationTween>().Play(new Vector3(0, 0, 144), Vector3.Zero);
    }
}
