/*
 * Shows the player where they stand in the guild contest, on one card with three stacked faces of
 * which itemSet shows one. A guild outside the contest gets the end face with a countdown to the
 * next one; otherwise the player sees either their running mission or a call to pick one. The card
 * reads its facts from QzGuildManager, and asking that manager about the tally can also close
 * contest screens. One routine handle, cor_Timer, serves both countdowns, so the old one must be
 * stopped before another starts.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>
/// The contest floor's piece of the guild hall: the player's own mission with the time left, a call to take one
/// on, or, while the guild sits a contest out, the time to the next one.
/// </summary>
public sealed class MemberMissionItem : Element
{
    /// <summary>The card fills the widget place of a guild floor.</summary>
    public const float Width = GuildFloorHPrefabScript.WidgetWidth;
    public const float Height = GuildFloorHPrefabScript.WidgetHeight;
    const float Inner = Width - 36;
    const float IconSize = 230;
    const float SmallIcon = 64;
    const float QuestIconSize = 320;

    public Picture missionTexture = null!;
    public Sprite missionSprite = null!;
    public ProgressBar missionGuage = null!;
    public Label missionCount = null!,
        missionName = null!;
    public Node startOrderObj = null!,
        runOrderObj = null!,
        EndOrderObj = null!;
    public Label start_leftCoworkTimeLabel = null!;
    public Node start_leftCoworkTimeObj = null!;
    public Label run_leftCoworkTimeLabel = null!;
    public Node run_leftCoworkTimeObj = null!;
    public Label missionTimeLabel = null!;
    public Node gRewardObj = null!;
    public Label gNextCoOrRewardLabel = null!,
        gStartRaceLabel = null!;
    public Routine? cor_Timer;
    public s_CoworkMissionUserData coworkMissionUserData;
    public s_CoworkMissionInfoData coworkMissionInfoData;

    static QzGuildManager Guild => QzGuildManager.Instance;

    /// <summary>
    /// Countdowns start only while the guild hall panel is shown.
    /// </summary>
    static bool IsHallShown => Ui.IsShown(e_UiPanel.GuildMain);

    public static MemberMissionItem Build()
    {
        var item = new MemberMissionItem();
        var start = Column(
            8,
            Paragraph(Texts.ContestPickAMission, Inner, lines: 2, size: 30),
            TimeLeft(out item.start_leftCoworkTimeLabel, out item.start_leftCoworkTimeObj)
        );
        var run = Column(
            4,
            Box(
                SmallIcon,
                SmallIcon,
                item.missionTexture = Picture(SmallIcon).Hidden(),
                item.missionSprite = Icon("", SmallIcon).Hidden()
            ),
            item.missionName = Text("", 28).Sized(Inner, 34),
            Stack(item.missionGuage = Gauge(Inner, Tone.Go, 34), item.missionCount = Lettering("", 26)),
            TimeLeft(out item.run_leftCoworkTimeLabel, out item.run_leftCoworkTimeObj)
        );
        var end = Column(
            6,
            Paragraph(Texts.ContestSittingOut, Inner, lines: 2, size: 28).Tinted(Theme.Faded),
            item.gNextCoOrRewardLabel = Text("", 28).Sized(Inner, 34),
            item.missionTimeLabel = Amount("", 34)
        );
        // Only the label inside the tag is kept; its parent is reached later through the node
        // tree.
        var card = Card(
                item.gStartRaceLabel = Tag(out _, Tone.Warm).Node.GetInChildren<Label>()!,
                Stack(
                    item.startOrderObj = start.Hidden().Node,
                    item.runOrderObj = run.Hidden().Node,
                    item.EndOrderObj = end.Hidden().Node
                )
            )
            .Sized(Width, Height)
            .Named("MemberMissionItem");
        card.Holding(item.gRewardObj = Icon("wrapped-gift", 56).Corner(Pivot.TopRight, -8, -8).Pulse().Hidden().Node);
        return card.Node.Add(item);
    }

    static Widget TimeLeft(out Label label, out Node group)
    {
        var row = Row(6, Icon("stopwatch", 34), label = Amount("", 30));
        group = row.Node;
        return row;
    }

    /// <summary>
    /// Safe order for a refresh: stop the countdown, hide every face and the gift, then show what
    /// the manager's current data calls for. Calling it again is how the card follows a change.
    /// </summary>
    public void itemSet()
    {
        cor_Timer?.Stop();
        foreach (var part in (Node[])[startOrderObj, runOrderObj, EndOrderObj, gRewardObj])
            part.SetActive(false);
        StartRaceLabelShown(true);
        if (Guild.Is_GuildMissionReward)
            gRewardObj.SetActive(true);
        if (!Guild.is_JoinedLeagueCowork)
        {
            EndOrderObj.SetActive(true);
            StartRaceLabelShown(false);
            ShowGameOpenDay();
            return;
        }
        coworkMissionUserData = Guild.GetJoinedCoworkMissionByUserID(User.UserGuid);
        // With no mission in progress the search returns a default record, whose marked user is 0,
        // so anything below 1 means the player has yet to pick.
        if (coworkMissionUserData.cm_MarkedUserID < 1)
            startOrderObj.SetActive(true);
        else
        {
            coworkMissionInfoData = Guild.GetCoworkInfoAllDataByIndex(coworkMissionUserData.cm_Index);
            ShowCurUserMission();
            runOrderObj.SetActive(true);
        }
        ShowMissionLeftTime();
    }

    /// <summary>
    /// Switches the label's parent, so the tag around the text goes with it.
    /// </summary>
    void StartRaceLabelShown(bool shown) => gStartRaceLabel.Node.Parent!.SetActive(shown);

    public void SetStartRaceLabel(int label) => gStartRaceLabel.Text = Lang.Text(label);

    public void ShowCurUserMission()
    {
        string icon = coworkMissionInfoData.cm_Icon;
        ContestIcons.Show(icon, missionTexture, missionSprite, ContestIcons.IsPicture(icon) ? IconSize : QuestIconSize);
        // Set after Show so that 64 by 64 stands for both kinds of icon, whatever size was passed
        // above; the card's box is no larger.
        missionTexture.Size = missionSprite.Size = new(SmallIcon, SmallIcon);
        int done = coworkMissionUserData.cm_DoingCnt;
        missionName.Text = coworkMissionInfoData.cm_Title;
        missionCount.Text = $"{Numerals.Grouped(done)}/{Numerals.Grouped(coworkMissionInfoData.cm_Count)}";
        // No progress or a zero goal gives an empty gauge, which also avoids dividing by zero.
        // With 3 done of 12 the gauge stands at 0.25.
        missionGuage.Set(
            done < 1 || coworkMissionInfoData.cm_Count == 0 ? 0 : (float)done / coworkMissionInfoData.cm_Count,
            notify: false
        );
    }

    /// <summary>
    /// Does not stop an earlier countdown itself; itemSet has done so before calling. During the
    /// tally both time groups are hidden and no routine starts.
    /// </summary>
    public void ShowMissionLeftTime()
    {
        if (Guild.IsGuildMissionCalculating(true))
        {
            ShowLeftTime(false);
            return;
        }
        ShowLeftTime(true);
        if (IsHallShown)
            cor_Timer = Run(GuildLeftCoworkTimerSet(Guild.coworkMissionData.cm_RestTime));
    }

    void ShowLeftTime(bool shown)
    {
        start_leftCoworkTimeObj.SetActive(shown);
        run_leftCoworkTimeObj.SetActive(shown);
    }

    /// <summary>
    /// Works from the time elapsed since the start and does not subtract a second per pass, so late
    /// wake-ups do not add up. With ten minutes left at clock 50, a pass at 53 shows 9:57. It ends
    /// itself once the tally begins.
    /// </summary>
    public IEnumerator GuildLeftCoworkTimerSet(TimeSpan left)
    {
        float started = Clock.Time;
        while (true)
        {
            if (Guild.IsGuildMissionCalculating(true))
            {
                ShowLeftTime(false);
                yield break;
            }
            var remaining = left - TimeSpan.FromSeconds(Clock.Time - started);
            string text = Util.IntTimeSpanToTimeStringForLab(remaining, "", false);
            (start_leftCoworkTimeLabel.Text, run_leftCoworkTimeLabel.Text) = (text, text);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Picks the countdown for a guild outside the contest. During an exception time both labels
    /// are blanked and nothing runs.
    /// </summary>
    public void ShowGameOpenDay()
    {
        cor_Timer?.Stop();
        if (Guild.gIsMissionExceptionTime)
        {
            (gNextCoOrRewardLabel.Text, missionTimeLabel.Text) = ("", "");
            return;
        }
        var floor = Guild.GetUserFloorDataByFloorIndex(QzGuildManager.ContestFloor);
        var nextStart = WireTime.Short.Read(floor.nextPlayStartTime);
        var nextEnd = WireTime.Short.Read(floor.nextPlayEndTime);
        bool rewards = Guild.Is_GuildMissionReward;
        gNextCoOrRewardLabel.Text = Lang.Text(rewards ? Texts.RaidRewardsUntil : Texts.RaidOpensIn);
        // While rewards wait, the clock runs to the end of the next window; otherwise it runs to
        // that window's start.
        if (IsHallShown)
            cor_Timer = Run(GuildTimerSet(rewards ? nextEnd : nextStart));
        // Fills the label when no countdown has written to it, as when the hall is not shown.
        if (missionTimeLabel.Text.Length == 0)
            missionTimeLabel.Text = Lang.Text(Texts.ContestSoon);
        // Refreshes the stored rest times, one of which ShowMissionLeftTime uses as its starting
        // value.
        Guild.UpdateCoworkGameStartDay();
    }

    /// <summary>
    /// Measures against server time on each pass and has no end of its own; it runs until cor_Timer
    /// is stopped.
    /// </summary>
    public IEnumerator GuildTimerSet(DateTime target)
    {
        while (true)
        {
            missionTimeLabel.Text = Util.IntTimeSpanToTimeStringForLab(
                target - GameTimeManager.Instance.g_ServerTime,
                "",
                false
            );
            yield return Wait.Seconds(1);
        }
    }
}
