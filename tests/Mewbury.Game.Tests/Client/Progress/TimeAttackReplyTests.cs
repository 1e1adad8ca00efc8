/*
 * Feeds the time attack's server answers to the client and checks the season and mission kept by
 * QuestManager, then plays the screen on which an offer is chosen. The reply tests start with
 * Begin, which ties the server time to the stage's clock, deliver an answer and step the stage
 * before they read anything. Season, Mission and Goal look straight into the manager's fields, so
 * they show the state at the moment of reading. The screen tests go through taps in a grown town
 * instead.
 */
using Mewbury.Client.Progress;
using Mewbury.Tests.Client.Net;

namespace Mewbury.Tests.Client.Progress;

/// <summary>How the season and the running mission of the time attack are read from the server's answers.</summary>
public sealed class TimeAttackReplyTests
{
    const int Kind = (int)eMissionKind.HARVESTING_SPECIAL_COUNT;

    /// <summary>An hour after the stage's clock, a day after it, and an hour before it.</summary>
    const string Later = "260504130000",
        Tomorrow = "260505120000",
        Earlier = "260504110000";

    /// <summary>
    /// Returned by reference, so each use sees the manager's present data; a test that compares
    /// before and after must store the earlier values itself.
    /// </summary>
    static ref s_TimeAttackSeasonData Season => ref QuestManager.Instance._timeAttackSeasonData;
    static ref s_TimeAttackMissionData Mission => ref QuestManager.Instance._timeAttackMissionData;

    /// <summary>
    /// The first three numbers belong to the mission, but the progress count is kept with the
    /// season.
    /// </summary>
    static (int, int, int, int) Goal =>
        (
            Mission._missionInfo._kind,
            Mission._missionInfo._value,
            Mission._missionInfo._amount,
            Season._currentMissionCount
        );

    /// <summary>
    /// The reader goes by position, so the nesting and order matter: season index with start and
    /// end, then the personal times, then the mission as kind, value and amount, followed by its
    /// count.
    /// </summary>
    static object[] SeasonData(string start, string personal, int count) =>
        [
            new object[] { 4, start, Tomorrow },
            0,
            new[] { personal, Later },
            new object[] { new[] { Kind, 7, 10 }, count, 600 },
            Array.Empty<object>(),
        ];

    static Stage Begin()
    {
        // Later and Earlier count as future and past only against this server time, so it is set
        // before any answer is delivered.
        var stage = new Stage();
        GameTimeManager.Instance.g_ServerTime = Stage.Dawn.UtcDateTime;
        return stage;
    }

    /// <summary>
    /// With a goal of 10, a count of 3 leaves the mission running and 10 marks it reached. Once the
    /// personal time is over, the same count of 10 brings back no mission at all.
    /// </summary>
    [Theory]
    [InlineData(Later, 3, Kind, 3, 0)]
    [InlineData(Later, 10, Kind, 10, 1)]
    [InlineData(Earlier, 10, 0, 0, 0)]
    public void The_season_brings_the_mission_back_while_its_time_runs_and_marks_it_reached_by_its_count(
        string personal,
        int count,
        int kind,
        int countKept,
        int succeeded
    )
    {
        using var stage = Begin();

        ServerReply.Deliver("myta", 0, new[] { "9", "0" }, SeasonData(Earlier, personal, count));
        stage.Step();

        Assert.Equal((4, Stage.Dawn.UtcDateTime.AddDays(1)), (Season._index, Season._endTime));
        Assert.Equal((kind, kind == 0 ? 0 : 7, kind == 0 ? 0 : 10, countKept), Goal);
        Assert.Equal(succeeded, Mission._successMission);
    }

    [Fact]
    public void A_season_whose_times_cannot_be_read_is_no_season_and_the_rest_of_the_answer_still_counts()
    {
        using var stage = Begin();

        ServerReply.Deliver("myta", 0, new[] { "9", "0" }, SeasonData("not a time", Later, 2));
        stage.Step();

        // One unreadable time drops the season as a whole, its index 4 included, while the
        // personal time and the mission from the same answer are still read.
        Assert.Equal((0, DateTime.MinValue, 0), (Season._index, Season._startTime, Season._firstOpen));
        Assert.Equal(Stage.Dawn.UtcDateTime.AddHours(1), Season._personalTime);
        Assert.Equal((Kind, 7, 10, 2), Goal);
    }

    [Theory]
    [InlineData("tamissionpick")]
    [InlineData("tamissiontask")]
    [InlineData("tareward")]
    public void A_refusal_of_the_server_changes_nothing(string mode)
    {
        using var stage = Begin();
        // The refusal is the 3 at the head of the answer's body; the outer code passed to Deliver
        // remains 0.
        stage.Expect("CallBack RetCode Error : 3");
        ServerReply.Deliver("myta", 0, new[] { "9", "0" }, SeasonData(Earlier, Later, 3));
        stage.Step();
        // Stored before the refusal arrives, since the two properties would show the later state.
        var (season, mission) = (Season, Mission);

        // The body carries values unlike those held, such as mission value 8 against 7 and
        // Tomorrow against Later, so anything taken from it would show.
        ServerReply.Deliver(
            mode,
            0,
            new[] { "9" },
            new object[] { 3, new[] { Tomorrow, Tomorrow }, new[] { Kind, 8, 20 }, 19, 1 }
        );
        stage.Step();

        Assert.Equal(
            (season._personalTime, season._currentMissionCount),
            (Season._personalTime, Season._currentMissionCount)
        );
        Assert.Equal(
            (mission._missionInfo._value, mission._successMission),
            (Mission._missionInfo._value, Mission._successMission)
        );
    }

    [Fact]
    public void The_answer_to_the_advert_s_second_claim_opens_no_popup_and_keeps_the_mission()
    {
        using var stage = Begin();
        // A count of 10 against a goal of 10 means the mission is already marked as reached when
        // the reward's answer comes.
        ServerReply.Deliver("myta", 0, new[] { "9", "0" }, SeasonData(Earlier, Later, 10));
        stage.Step();

        ServerReply.Deliver(
            "tareward",
            0,
            new[] { "9" },
            new object[] { 1, Array.Empty<object>(), new object[] { new[] { (int)e_RewardType.Gold, 0, 500 } } }
        );
        stage.Step();

        Assert.False(UiManager.Instance.IsShown(e_UiPanel.PopupPackageBuy));
        Assert.Equal((Kind, 7, 10, 10), Goal);
        Assert.Equal(1, Mission._successMission);
    }
}

/// <summary>The screen of the time attack's offers, of which one is chosen and started.</summary>
public sealed class TimeAttackScreenTests
{
    [Fact]
    public void One_offer_at_a_time_is_chosen_a_second_tap_puts_it_back_and_the_start_takes_the_chosen_slot()
    {
        using var player = Play.As(Saves.GrownTown);
        player.Tap(UIMain.Current.gTimeAttackStartBtn);
        var screen = player.ScreenOf<UIPanelTimeAttack>(e_UiPanel.TimeAttack);
        // Writes one sign per card, so "-x-" says at once that the second is chosen and the others
        // are not.
        string Chosen() => string.Concat(screen._timeAttackMissionList.Select(card => card._isSelected ? "x" : "-"));

        player.Tap("Offer2");
        Assert.Equal(("-x-", true), (Chosen(), screen._missionStartBtn.Interactable));
        player.Tap("Offer2");
        Assert.Equal(("---", false), (Chosen(), screen._missionStartBtn.Interactable));
        // Choosing the third offer while the first is chosen must move the mark, not add one.
        player.Tap("Offer1");
        player.Tap("Offer3");
        Assert.Equal("--x", Chosen());

        // Entry 2 is the third offer. Its slot number is read before the start and compared
        // instead of its place in the list, as the two need not agree.
        int slot = QuestManager.Instance._timeAttackMissionDataList[2]._slotNum;
        player.Tap("Start");
        player.Wait(2);
        Assert.Equal(slot, QuestManager.Instance._timeAttackMissionData._slotNum);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.TimeAttack));
        Assert.True(UIMain.Current.gTimeAttackObj.IsActive);
    }
}
