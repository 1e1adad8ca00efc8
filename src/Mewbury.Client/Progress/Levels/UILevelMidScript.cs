/*
 * Fills and animates the panel for a reward that is paid partway through a level. Layout builds
 * the bar, the marks and the tweens, so it has to run before ShowLevelMidReward, which sets the
 * bar, passes each mark to ShowMark and restarts the opening tweens. The mark whose turn is 0 also
 * fills the large reward cell and hands its reward to LevelUpManager. That cell pops up from a
 * delayed call once the board has slid in. Closing goes through LevelUpManager, while HideLevelUp
 * only fades the window.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Shows the reward of a mark on the way through a level.</summary>
public sealed class UILevelMidScript : Component, QzUIPanelInterface
{
    const float barLength = 530;
    const int MarkCount = 4;
    const float RewardDelay = 0.5f;
    const float SlideSeconds = 0.4f;
    const float SlideRise = 60;

    /// <summary>How far over the bar's middle a mark's balloon stands, its tip just clear of the bar's numbers.</summary>
    const float MarkHeight = 86;

    /// <summary>
    /// The pieces of one mark that ShowMark changes each time the panel is shown.
    /// </summary>
    sealed record Mark(Node Root, Picture Icon, Label Amount, AlphaTween Highlight, Node Cover);

    public Label ui_UserLv = null!;
    public Node Reward_Item = null!;
    public Button CloseBtn = null!;
    Dialog window = null!;
    ProgressBar User_ExpBar = null!;
    Mark[] Mid_Group = [];
    Node bgEffect = null!,
        Reward_Group = null!,
        Ani_Group = null!,
        Ani_Level = null!,
        Ani_Board = null!;
    ItemCell rewardCell = null!;
    ScaleTween rewardTweenScale = null!;
    AlphaTween mainTweenAlpha = null!,
        bgTweenAlpha = null!,
        aniLevelTweenAlpha = null!,
        aniBoardTweenAlpha = null!,
        rewardGroupTweenAlpha = null!;
    PositionTween aniLevelTweenPos = null!,
        aniBoardTweenPos = null!;
    LevelUp_Data cur_LevelUp_Data = new();

    /// <summary>
    /// Takes the paid count and the experience from User as they are now. Use the other overload
    /// when the mark was reached at different values.
    /// </summary>
    public void ShowLevelMidReward(LevelUp_Data _LevelUp_Data) =>
        ShowLevelMidReward(_LevelUp_Data, User.UserLevelupMid, User.UserExp);

    /// <summary>Shows a level's marks as they stood when one of them was reached.</summary>
    /// <param name="paid">How many of the level's marks were paid before this one.</param>
    /// <param name="experience">The experience in the level when the mark was reached.</param>
    public void ShowLevelMidReward(LevelUp_Data _LevelUp_Data, int paid, long experience)
    {
        cur_LevelUp_Data = _LevelUp_Data;
        // Experience is capped at the level's need, so 250 in a level of 200 shows as 200 of 200.
        User_ExpBar.Show(Math.Min(experience, cur_LevelUp_Data.lvl_xp), cur_LevelUp_Data.lvl_xp);
        // The turn is the mark's index less the paid count: with 2 paid, the four marks get -2,
        // -1, 0 and 1. A mark past the end of the reward list gets a default entry, whose kind 0
        // hides it.
        foreach (var (i, mark) in Mid_Group.Index())
            ShowMark(mark, cur_LevelUp_Data.mid_reward_list.ElementAtOrDefault(i), i - paid, cur_LevelUp_Data.lvl_xp);
        Node.SetActive(true);
        bgEffect.SetActive(true);
        // The button stays hidden until SetCloseBtn(true) is called.
        SetCloseBtn(false);
        // This tween runs from opaque to clear, so going back to its start undoes an earlier
        // HideLevelUp. Disabling it keeps the window from fading out again at once.
        mainTweenAlpha.ResetToStart();
        mainTweenAlpha.Enabled = false;
        foreach (
            var tween in new Tween[] { aniLevelTweenAlpha, aniLevelTweenPos, aniBoardTweenAlpha, aniBoardTweenPos }
        )
            tween.Restart();
        rewardGroupTweenAlpha.Restart();
        bgTweenAlpha.Restart();
        // Hidden and shrunk to nothing now, so that the last reward is not seen while the board
        // slides in.
        Reward_Item.SetActive(false);
        rewardTweenScale.Node.LocalScale = Vector3.Zero;
        // Waits for the board's slide and then RewardDelay more: 0.4 + 0.5 = 0.9 seconds, plus any
        // delay that the tween carries.
        After(
            aniBoardTweenPos.Duration + RewardDelay + aniBoardTweenPos.Delay,
            () =>
            {
                Reward_Item.SetActive(true);
                rewardTweenScale.Restart();
            }
        );
    }

    /// <summary>
    /// Fades the window from 1 to 0. It does not deactivate the node or tell LevelUpManager.
    /// </summary>
    public void HideLevelUp()
    {
        mainTweenAlpha.ResetToStart();
        mainTweenAlpha.PlayForward();
    }

    /// <summary>
    /// The button, the back key and a system close all end here. The shine is turned off first,
    /// then LevelUpManager closes the panel.
    /// </summary>
    public void OnCloseBtnClick()
    {
        bgEffect.SetActive(false);
        LevelUpManager.Instance.CloseMidRewardUI();
    }

    public void SetCloseBtn(bool setValue) => CloseBtn.SetActive(setValue);

    public void AndroidBackBtnClick() => OnCloseBtnClick();

    public void SystemCloseCall() => OnCloseBtnClick();

    /// <param name="turn">Below 0 for a mark that has been paid, and above 0 for one to come.</param>
    void ShowMark(Mark mark, s_Midlevel_Reward_Info info, int turn, int levelExperience)
    {
        var reward = new s_RewardItemData(
            (e_RewardType)info.midlevel_rewardKind,
            info.midlevel_rewardValue,
            info.midlevel_rewardAmount
        );
        // Kind 0 means that there is no reward here. The early return below then leaves the mark's
        // other pieces as they were.
        mark.Root.SetActive(info.midlevel_rewardKind != 0);
        if (!mark.Root.IsActive)
            return;
        // Turns the mark's share of the level into an offset from the bar's middle. A mark at 50
        // of 200 gives 530 * 50 / 200 - 265 = -132.5. The float barLength comes first, so the
        // division keeps its fraction.
        mark.Root.SetLocalX(barLength * info.midlevel_xp / levelExperience - barLength / 2);
        mark.Icon.ShowIcon(reward);
        // A mark to come keeps its amount secret and wears the lock. Paid marks and the current
        // one show their amount and glow, but only the current one's glow pulses.
        mark.Amount.Text = turn > 0 ? "" : Numerals.Times(reward.reward_amount, "X ");
        mark.Cover.SetActive(turn > 0);
        mark.Highlight.SetActive(turn <= 0);
        mark.Highlight.Enabled = turn == 0;
        // Only the mark being paid goes on to fill the shared reward cell and the manager's
        // current reward.
        if (turn != 0)
            return;
        LevelUpManager.Instance.Cur_MidRewardItemData = reward;
        rewardCell.Icon.ShowIcon(reward);
        rewardCell.Count.Text = mark.Amount.Text;
    }

    static Mark BuildMark(int position)
    {
        // The lock disc is as wide as the balloon, 80, and stands at the same height, so it covers
        // the icon when it is shown.
        var (icon, amount, cover) = (Picture(52), Amount(size: 30), Disc(80, Icon("locked", 44)));
        var glow = Sprite(Skin.Glow, 140, 140).Tinted(Theme.Gold).WithTween(out AlphaTween highlight, 0.6f);
        (highlight.From, highlight.To, highlight.Style) = (1, 0.3f, TweenStyle.PingPong);
        return new(
            Box(
                    0,
                    0,
                    glow.At(0, MarkHeight),
                    Balloon(80, icon).At(0, MarkHeight),
                    cover.At(0, MarkHeight),
                    amount.At(0, -44)
                )
                .At(0, 0),
            icon,
            amount,
            highlight,
            cover
        );
    }

    /// <summary>A part that the flow places, whose content slides down and fades in inside it.</summary>
    static Widget Sliding(Widget content, out Node node, out AlphaTween fade, out PositionTween slide)
    {
        // The tween moves the content inside its own box, so it does not disturb the place that
        // the column gives to the box.
        content.At(0, 0).WithTween(out fade, SlideSeconds).WithTween(out slide, SlideSeconds);
        (fade.From, slide.From, slide.To, node) = (0, new(0, SlideRise, 0), Vector3.Zero, content.Node);
        // The box takes the content's full size, so the column keeps the room while the content
        // starts 60 higher.
        return Box(content.Size.X, content.Size.Y, content);
    }

    /// <summary>
    /// Sets the nodes and tweens declared as null!, which the other methods use without checking.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelLevelMid")]
    Node Layout()
    {
        Mid_Group = Many(MarkCount, BuildMark);
        User_ExpBar = Gauge(barLength, Tone.Info, 44);
        // The bar and the marks' spot share the position (30, -24). ShowMark's offsets from the
        // bar's middle depend on this, so move both together.
        var level = Box(
            700,
            190,
            User_ExpBar.At(30, -24),
            Sprite(Skin.Star, 110, 110).Holding(ui_UserLv = Outlined("1", 44).At(0, -4)).At(-280, -20),
            Spot("Marks", Mid_Group.Select(mark => mark.Root).ToArray()).At(30, -24)
        );
        var reward = Box(
            260,
            240,
            bgEffect = Shine(400),
            Reward_Item = (rewardCell = ItemCell(200)).Popping(out rewardTweenScale, 0).At(0, 0)
        );
        reward.WithTween(out rewardGroupTweenAlpha, SlideSeconds);
        (rewardGroupTweenAlpha.From, Reward_Group) = (0, reward.Node);
        // The reward sits in a second box because it has a fade of its own, and the board around
        // it gets another one from Sliding.
        var board = Box(260, 240, reward.At(0, 0));
        var group = Column(
            24,
            Sliding(level, out Ani_Level, out aniLevelTweenAlpha, out aniLevelTweenPos),
            Sliding(board, out Ani_Board, out aniBoardTweenAlpha, out aniBoardTweenPos)
        );
        Ani_Group = group.Node;
        window = Popup(
            Texts.MidLevelTitle,
            860,
            null,
            group,
            CloseBtn = Button(Texts.CollectQuest, Tone.Go, OnCloseBtnClick).Wide(340).Named("CloseBtn")
        );
        // The backdrop's fade belongs to the window. It is kept here so that each showing can
        // restart it from 0.
        bgTweenAlpha = window.BackdropFade;
        bgTweenAlpha.From = 0;
        window.WithTween(out mainTweenAlpha, SlideSeconds);
        (mainTweenAlpha.From, mainTweenAlpha.To) = (1, 0);
        return window;
    }
}
