/*
 * Checks the panels of a night play in a running game: the clock's digits and colour, the results
 * of the crowd and the kraken, and the speaker. The result tests first call Played, which stores a
 * finished play on the server and loads its row into the client, then open a panel and hand it the
 * counts reached. The expected pay is worked out from that row, so the tests follow the tables.
 * Closing is tested by tapping and then looking at the open screens, the callback's count or both.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Client.Characters;

/// <summary>The clock of a night play, its results and the speaker who opens it.</summary>
public sealed class NightPanelTests
{
    static UiManager Ui => UiManager.Instance;

    static readonly Color Urgent = Color.Bytes(255, 73, 31);

    /// <summary>The row of a play that has just been played out in a friend's town, which the server will pay for.</summary>
    static s_NightActionData Played(Player player, int index)
    {
        // The account must hold the finished play before the client asks for its tables below. It
        // is dated by the account's own clock and has the full number found.
        player.Server.Edit(
            player.User.UserGuid,
            account =>
                account.State<NightTroubles>().ByFriend[Player.NightFriend] = new()
                {
                    Day = account.Now.Date,
                    Action = index,
                    Found = NightAction.ToFind,
                    IsDone = true,
                }
        );
        LocalJsonCallManager.Instance.Thread_GetNightActionData();
        LocalJsonCallManager.Instance.Thread_GetNightActionRewardData();
        // The tables arrive some time after the calls, so the row is looked up only once they are
        // loaded.
        player.Until(() => NightActionManager.Instance.IsLoadNightData, "the night's tables");
        return NightActionManager.Instance.GetNightActionAllDataByNightActionIndex(index);
    }

    static string[] LabelsOf(Node part) => [.. part.AllInChildren<Label>().Select(label => label.Text)];

    [Fact]
    public void The_clock_turns_orange_under_ten_seconds_unless_it_counts_minutes()
    {
        using var player = Play.As(Saves.YoungTown);
        var panel = Ui.Open<UIPanelNightActionScript>(e_UiPanel.NightAction);
        var clock = panel.Node.GetInChildren<TimeLabelScript>(includeInactive: true)!;
        // Each row gives the seconds and hundredths as text, whether minutes are counted, and the
        // seconds and colour expected. One digit is padded, so "9" shows as "09". Ten is the first
        // value that stays white, and "5" stays white too when minutes are counted.
        foreach (
            var (second, hundredths, minutes, shown, colour) in new[]
            {
                ("9", "37", false, "09", Urgent),
                ("10", "00", false, "10", Color.White),
                ("5", "12", true, "05", Color.White),
                ("0", "04", false, "00", Urgent),
            }
        )
        {
            clock.UpdateTimeLabel(second, hundredths, minutes);
            Assert.Equal((shown, hundredths), (clock.secondLabel.Text, clock.millisecondLabel.Text));
            // The colours are compared with alpha set to 1, so a label's transparency plays no
            // part.
            Assert.All(
                new[] { clock.secondLabel, clock.centerLabel, clock.millisecondLabel },
                label => Assert.Equal(colour, label.Color.WithAlpha(1))
            );
        }
        Ui.CloseUiPanelGameObj(panel.Node);
    }

    [Fact]
    public void The_crowds_result_pays_at_once_counts_each_level_and_waits_for_its_end_before_a_touch_closes_it()
    {
        using var player = Play.As(Saves.YoungTown);
        long gold = player.Gold;
        var action = Played(player, 1);
        var each = action.nightActionRewardData.reward_gold;
        // The gold is listed by level, and the counts below are 3, 0 and 5. With 10, 20 and 30
        // gold a level that makes 30 + 0 + 150 = 180.
        int paid = 3 * each[0] + 5 * each[2];
        var panel = Ui.Open<UIPanelNightActionEndScript>(e_UiPanel.NightActionEnd);
        int closed = 0;
        panel.StartNightActionEndPanel(action, [3, 0, 5]);
        panel.PanelCloseCallback = () => closed++;

        // No time has passed since the start, so the gold must be booked by the call itself and
        // not by the end of the count.
        Assert.Equal((paid, gold + paid), (panel.getGold, player.Gold));
        // This tap comes before the prompt to continue and must leave the panel open.
        player.Tap("Backdrop");
        Assert.Contains(e_UiPanel.NightActionEnd, player.OpenScreens);

        player.WaitFor("Tap to continue");
        var rows = panel.Node.AllInChildren<ClearCharPrefabScript>();
        // A row's count is its one label starting with "X ", and its gold is the last label.
        // Single fails the test if a row has no such label or two of them.
        Assert.Equal(
            [("X 3", $"{3 * each[0]:N0}"), ("X 0", "0"), ("X 5", $"{5 * each[2]:N0}")],
            rows.Select(row => LabelsOf(row.Node)).Select(texts => (texts.Single(t => t.StartsWith("X ")), texts[^1]))
        );
        player.Tap("Tap to continue");
        player.Settle();
        Assert.DoesNotContain(e_UiPanel.NightActionEnd, player.OpenScreens);
        // The gold is the same as before closing, so the tap has not paid a second time; the next
        // line holds the server's account to the same sum.
        Assert.Equal((1, gold + paid), (closed, player.Gold));
        Assert.Equal(gold + paid, player.Saved(account => account.Wallet.Gold));
    }

    [Fact]
    public void A_result_without_gold_says_so_and_still_closes()
    {
        using var player = Play.As(Saves.YoungTown);
        long gold = player.Gold;
        var action = Played(player, 1);
        var panel = Ui.Open<UIPanelNightActionEndScript>(e_UiPanel.NightActionEnd);
        int closed = 0;
        // The stored play counts as fully found, yet zero counts must earn nothing: the result
        // follows the counts handed over here.
        panel.StartNightActionEndPanel(action, [0, 0, 0]);
        panel.PanelCloseCallback = () => closed++;

        player.WaitFor("Tap to continue");
        Assert.True(player.Sees(action.reward_fail_ment));
        player.Tap("Tap to continue");
        player.Settle();
        Assert.Equal((1, gold), (closed, player.Gold));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_krakens_result_pays_each_touch_and_a_bonus_only_for_seeing_it_off(int shortOfHp, bool bonus)
    {
        using var player = Play.As(Saves.YoungTown);
        long gold = player.Gold;
        var action = Played(player, 3);
        int hp = action.charactorData[0].hp;
        // With 50 hp the two cases make 50 touches, which see the kraken off, and 49, which just
        // miss it.
        int touches = hp + shortOfHp;
        var (each, extra) = (
            action.nightActionRewardData.reward_gold[0],
            action.nightActionRewardData.reward_gold_bonus
        );
        // At 10 gold a touch and a bonus of 200, 50 touches pay 700 and 49 pay 490.
        int paid = touches * each + (bonus ? extra : 0);
        var panel = Ui.Open<UIPanelNightActionKrakenEndScript>(e_UiPanel.NightActionKrakenEnd);
        panel.StartNightActionEndPanel(action, touches);
        Assert.Equal((paid, gold + paid), (panel.getGold, player.Gold));

        player.WaitFor("Tap to continue");
        var gauge = panel.Node.GetInChildren<ProgressBar>()!;
        // The gauge shows the share of hp left: 0 after 50 touches of 50, and 0.02 after 49.
        // Without the cast, integer division would turn 49 / 50 into 0.
        Assert.Equal(1 - (float)touches / hp, gauge.Value, 3);
        // The label shows the pay for touches alone, whereas getGold above includes the bonus.
        Assert.Contains($"{touches * each:N0}", LabelsOf(panel.Node));
        Assert.Equal(bonus, player.Sees(Lang.Text(Texts.NightBonus)));
        player.Tap("Tap to continue");
        player.Settle();
        Assert.DoesNotContain(e_UiPanel.NightActionKrakenEnd, player.OpenScreens);
    }

    [Fact]
    public void The_speaker_lets_a_touch_close_it_only_after_half_a_second_and_calls_back_once()
    {
        using var player = Play.As(Saves.YoungTown);
        var panel = Ui.Open<UIPanelActionText>(e_UiPanel.ActionText);
        int closed = 0;
        panel.StartUIPanelActionText(CitizenManager.OwnCharacter, "Out of my garden!");
        panel.PanelCloseCallback = () => closed++;

        // The first tap falls within the half second and must do nothing; the wait of 0.6 seconds
        // then takes the second tap past it.
        player.Tap("Backdrop");
        Assert.Contains(e_UiPanel.ActionText, player.OpenScreens);
        player.Wait(0.6f);
        player.Tap("Backdrop");
        player.Settle();
        Assert.DoesNotContain(e_UiPanel.ActionText, player.OpenScreens);
        Assert.Equal(1, closed);
    }
}
