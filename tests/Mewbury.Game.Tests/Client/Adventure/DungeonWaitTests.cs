/*
 * Drives the dungeon manager, the entry and start panels, the reward box and the yard's combat
 * zone through replies, taps and passing frames, then checks that no flag, callback or panel is
 * left hanging. The constructor sets the clock and gives the board its record, which the slots
 * added by the tests need. Server answers are either delivered through ServerReply or handed
 * straight to the object that waits for them. YardZone builds the combat zone for the two fight
 * tests, and StartAndConfirm takes a start panel from opening to tap.
 */
using Mewbury.Client.Adventure;
using Mewbury.Tests.Client.Net;
using Mewbury.Tests.Client.UI;
using Boards = Mewbury.Content.Dungeons;

namespace Mewbury.Tests.Client.Adventure;

/// <summary>What the dungeon screens wait for ends on every way out: replies, bonus seconds, start animations, entries.</summary>
public sealed class DungeonWaitTests : TableStage
{
    const int Board = 3;

    static DungeonManager Dungeons => DungeonManager.Instance;

    static GameTimeManager Times => GameTimeManager.Instance;

    static UserDataManager User => UserDataManager.Instance;

    static Mewbury.Content.DungeonStage FirstStage => Boards.StagesOf(Boards.Find(Board)!).First();

    public DungeonWaitTests()
    {
        // The end dates below are sums from this time, so the expected seconds can be worked out
        // exactly.
        Times.g_ServerTime = Stage.Dawn.UtcDateTime;
        Dungeons.AddUserDungeonBoardData(new(Board));
    }

    [Fact]
    public void The_bonus_seconds_of_an_accident_survive_a_restart_of_the_timer_and_stay_in_the_slot()
    {
        const int left = 300;
        const int bonus = 60;
        var ends = Times.g_ServerTime.AddSeconds(left);
        Dungeons.AddUserDungeonStageData(
            Board,
            new()
            {
                slotIndex = 0,
                stageIndex = FirstStage.Index,
                stageEndTime = left,
                stageEndTime_DateTime = ends,
            },
            false
        );
        // The timer is made from the slot, so this has to follow the adding of the stage.
        Dungeons.DungeonPlayDataSetting();

        // The second array names the board and the slot, then the reward as kind, index and
        // amount: 60 bonus seconds for slot 0.
        ServerReply.Deliver(
            "stageeventreward",
            0,
            new[] { 1, 0 },
            new[] { Board, 0, (int)e_RewardType.BonusTime, 0, bonus }
        );
        Dungeons.ServerUserDungeonDataCallBack();
        // The timer is fetched only now, after the callback has set the timers up again. The clock
        // has not moved, so the tick must arrive at 300 - 60 = 240, and the slot's end date must
        // lie 60 seconds earlier to agree with it.
        var timer = Dungeons.GetStageTimeDataList(Board, 0);
        timer.DGStagePlayTimeUpdate();

        Assert.Equal(left - bonus, timer.stageEndTime);
        Assert.Equal(
            ends.AddSeconds(-bonus),
            Dungeons.GetUserDungeonBoardStageDataBySlotIndex(Board, 0).stageEndTime_DateTime
        );
        Assert.Equal(bonus, timer.accidentTime);
    }

    [Theory]
    [InlineData("stagereward")]
    [InlineData("rewardstage")]
    public void An_empty_reward_reply_ends_the_wait_and_so_does_leaving_the_town(string mode)
    {
        // False means that a reward is still being waited for. It is set again before the second
        // half, as the first reply has already turned it true and would hide a clear that does
        // nothing.
        Dungeons.rewardBoxServerCallback = false;
        ServerReply.Deliver(mode, 0, new[] { 1, 0, 0 }, Array.Empty<object>());
        Assert.True(Dungeons.rewardBoxServerCallback);

        Dungeons.rewardBoxServerCallback = false;
        Dungeons.UserDungeonDataClear(false);
        Assert.True(Dungeons.rewardBoxServerCallback);
    }

    [Fact]
    public void A_combat_zones_call_back_is_made_once_and_a_later_start_does_not_call_it_again()
    {
        int called = 0;
        // The callback is held in a single field that is emptied once it has been called; that is
        // what keeps the second start from calling it again.
        Dungeons.gCallback_StageUPdate = () => called++;
        StartAndConfirm();
        Assert.Equal(1, called);
        Assert.Null(Dungeons.gCallback_StageUPdate);

        // The first panel has to be gone before the second is opened, or both starts would meet in
        // the same panel slot.
        stage.Until(() => !Ui.IsShown(e_UiPanel.DGBoardStartStageAni), "the first start closes");
        StartAndConfirm();
        Assert.Equal(1, called);
    }

    /// <summary>
    /// Plays a start with an empty party up to the player's tap: the server's answer is reported
    /// first, then the tap, and two steps give the panel frames in which to act on them.
    /// </summary>
    void StartAndConfirm()
    {
        var start = UIPanelDGStartStageAniScript.Open(-4100);
        start.StartUIPanelDGStageStartAni([], Board);
        start.ServerCallBackEnd(Board, 0);
        start.BlockObjClick();
        stage.Step();
        stage.Step();
    }

    [Fact]
    public void An_entry_that_finds_its_slot_taken_leaves_the_screen_free_again()
    {
        int cat = User.AddHeroUserHeroList(Mewbury.Content.Cats.All[1].Index, 0, false, 1);
        // The slot already holds a stage with a cat sent out, so the entry confirmed below for the
        // same slot 0 cannot go ahead.
        Dungeons.AddUserDungeonStageData(
            Board,
            new()
            {
                slotIndex = 0,
                stageIndex = FirstStage.Index,
                heroIndexList = [cat],
            },
            false
        );
        var entry = UIPanelDungeonStartScript.Open(-3000);
        entry.StartDungeonStartPanel(Board, 0, 0, 0);
        User.SelectHero(cat, true);

        entry.PopupOkCallback();
        // The refusal takes time to play out. After it the button's flag must be down again, or
        // the player could not press it a second time, and no start animation may be showing.
        stage.Wait(1.5f);

        Assert.False(entry.intoBtnClick);
        Assert.False(Ui.IsShown(e_UiPanel.DGBoardStartStageAni));
    }

    [Fact]
    public void An_entry_when_the_days_expeditions_are_used_up_says_so_and_spends_nothing()
    {
        // The count stands at the daily limit while the slot has no cats in it, so the limit is
        // the only thing in the way.
        Dungeons.AddUserDungeonBoardData(new(Board) { dgIntoCount = Boards.EntriesPerDay });
        Dungeons.AddUserDungeonStageData(Board, new() { slotIndex = 0, stageIndex = FirstStage.Index }, false);
        // Full stamina rules out a refusal for lack of it, which is why the stamina store must
        // stay closed at the end.
        User.SetHealthCheckGageMax();
        int stamina = User.GetUserHealthGage()[0];
        var entry = UIPanelDungeonStartScript.Open(-3000);
        entry.StartDungeonStartPanel(Board, 0, 0, 0);
        stage.Wait(1);

        entry.IntoBtnStart();
        stage.Wait(1.5f);

        Assert.True(stage.Sees(Lang.Text(Texts.DungeonNoEntriesToday)));
        Assert.False(entry.intoBtnClick);
        Assert.Equal(stamina, User.GetUserHealthGage()[0]);
        Assert.False(Ui.IsShown(e_UiPanel.HealthStore));
    }

    /// <summary>Two cats in the box and one free place: the zone's box stays shut, as a board's box does.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_zones_box_opens_only_with_a_place_for_every_cat_in_it(int freePlaces, bool opens)
    {
        // The capacity is counted from the cats already owned, so the free places are exact
        // however many the user starts with. The box holds two: with one place free it is refused,
        // with two it opens.
        User.Have_HeroSlot = User.userHeroAllData.Count + freePlaces;
        Dungeons.SetCheckGuildBlessingDungeon(new(Board, 0, 0));
        var cat = (s_RewardItemData)new(e_RewardType.Character, Mewbury.Content.Cats.All[2].Index, 1);
        var box = Templates
            .At(FieldCombatRewardBox.Path)
            .Instantiate(UiRoot.Current.Node)
            .Require<FieldCombatRewardBox>();
        box.StartRewardBoxAni(
            UiRoot.Current.Node,
            Board,
            new()
            {
                slotIndex = 0,
                rewardItemList = [cat, cat],
                rewardRateList = ["1", "1"],
            }
        );

        box.BoxClick();
        stage.Step();
        stage.Step();

        // Just one of the two may happen: either the reward panel opens or the message about full
        // slots shows.
        Assert.Equal(opens, Ui.IsShown(e_UiPanel.DGReward));
        Assert.Equal(!opens, stage.Sees(Lang.Text(Texts.SlotsFull)));
    }

    /// <summary>
    /// A won fight carries its outcome from its start: an accident answered while it still runs lets it fight on, and
    /// the next touch offers to finish it now rather than asking for a reward that is not there yet.
    /// </summary>
    [Fact]
    public void A_won_fight_in_the_yard_fights_on_after_an_answered_accident_until_its_time_is_up()
    {
        // Type 1 marks the fight as won, but 300 seconds are left, so the zone must go by the time
        // and remain in play type 2.
        var zone = YardZone(stageType: 1, left: 300);
        zone.StageUpdate();
        zone.AccidentPlayUpdate(0, true);
        stage.Wait(0.3f);
        // The test hands over the accident's answer itself, through ServerAccidentCallBack below.
        StateManager.Instance.activeRealServer = false;

        zone.OnClickFieldCombatZone();
        stage.Wait(2);
        Assert.Equal(2, zone.stageNowPlayType);

        zone.ServerAccidentCallBack(new(e_RewardType.Gold, 0, 10));
        // Asking for a reward would turn this false, so finding it still true after the touch
        // shows that none was asked for.
        Dungeons.rewardBoxServerCallback = true;
        zone.OnClickFieldCombatZone();
        Assert.True(FieldInputManager.Instance.fieldDgCashCompActive, "finishing now is offered");
        Assert.True(Dungeons.rewardBoxServerCallback, "no reward was asked for");
    }

    /// <summary>
    /// A lost fight shows its villain cheering, however often the zone is updated: the groups that an update empties
    /// are empty at once, so that the update builds them again rather than leaving them to vanish at the frame's end.
    /// </summary>
    [Fact]
    public void A_zone_updated_again_and_again_keeps_its_villain_in_sight()
    {
        // Type 2 with no time left is the lost fight, which the zone shows as play type 4.
        var zone = YardZone(stageType: 2, left: 0);
        // From the second round on, the update meets a group that an earlier round has filled. The
        // step lets the frame end, so villains due to vanish are gone before the group is looked
        // at.
        for (int update = 0; update < 3; update++)
        {
            zone.StageUpdate();
            stage.Step();
            Assert.Equal(4, zone.stageNowPlayType);
            Assert.Contains(zone.monsterGroup.Children, villain => villain.Exists() && villain.IsActive);
        }
        zone.StageStartMove();
        stage.Step();
        Assert.Contains(zone.monsterGroup.Children, villain => villain.Exists() && villain.IsActive);
    }

    /// <summary>The yard's zone, standing alone, with a stage of the state given in its only slot.</summary>
    QzFieldCombatScript YardZone(int stageType, int left)
    {
        LocalJsonCallManager.Instance.GetDungeonStageData();
        LocalJsonCallManager.Instance.GetDungeonStageTypeData();
        var yard = Boards.All.First(dungeon => dungeon.Kind == Mewbury.Content.DungeonKind.CombatZone);
        Dungeons.AddUserDungeonBoardData(new(yard.Index));
        // With no time left the end date stays at the minimum value instead of the present moment;
        // 300 gives an end 300 seconds after the clock.
        Dungeons.AddUserDungeonStageData(
            yard.Index,
            new()
            {
                slotIndex = 0,
                stageIndex = Boards.StagesOf(yard).First().Index,
                stageType = stageType,
                stageEndTime = left,
                stageEndTime_DateTime = left > 0 ? Times.g_ServerTime.AddSeconds(left) : DateTime.MinValue,
            },
            false
        );
        Dungeons.DungeonPlayDataSetting();
        var zone = Templates
            .At("event/" + Mewbury.Art.DungeonEntrances.CombatYard)
            .Instantiate(UiRoot.Current.Node)
            .GetInChildren<QzFieldCombatScript>()!;
        zone.StartQz_DGStagePrefab(yard.Index, 0, 2, 0);
        // No camera draws the town here, so the panel stays where it stands.
        zone.hudPrefabObj!.Require<QzUIFollowTarget>().Enabled = false;
        return zone;
    }
}
