using Mewbury.Client.Adventure;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>A stage's whole road by taps: the board, the entry screen, the start, the play, its accident and its end.</summary>
public class DungeonStageJourneys
{
    static Dungeon Pond => Dungeons.All[0];

    static DungeonManager Manager => DungeonManager.Instance;

    static s_UserDungeonStageData SlotOf(int slot) => Manager.GetUserDungeonBoardStageDataBySlotIndex(Pond.Index, slot);

    static DungeonSlot ServerSlot(Player player, int slot) =>
        player.Saved(account => account.ReadState<DungeonLedger>().Boards.Find(board => board.Index == Pond.Index)!)[
            slot
        ];

    static UIPanelDungeonBordMainScript OpenPond(Player player)
    {
        player.TapObject(Pond.EventObject);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonBoard), "the board opens");
        player.Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard)!;
    }

    /// <summary>A board's balloon over its entrance opens the board too, as it stands over the entrance.</summary>
    static UIPanelDungeonBordMainScript OpenPondByBalloon(Player player)
    {
        player.Tap(UiRoot.Current.Node.FindDeep("DungeonHUD")!.FindDeep("Balloon")!);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonBoard), "the board opens");
        player.Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard)!;
    }

    /// <summary>Brings a slot's stage to the middle of the board by its icon in the strip.</summary>
    static QzDGStagePrefabNew Centre(Player player, UIPanelDungeonBordMainScript board, int slot)
    {
        board.BoardStageShotcutClick(slot);
        player.Wait(0.5f);
        return board.stagePrefabList.Single(each => each.slotIndex == slot);
    }

    /// <summary>The stage's ready button opens its entry, which the quickest cats fill.</summary>
    static UIPanelDungeonStartScript FillEntry(Player player, QzDGStagePrefabNew stage)
    {
        player.Tap(
            stage
                .infoPrefab!.Node.AllInChildren<Button>()
                .First(button => button.Node.IsActive && button.Label.Text == Lang.Text(Texts.DungeonGo))
        );
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the entry screen");
        player.Wait(0.6f);
        var entry = UiManager.Instance.Shown<UIPanelDungeonStartScript>(e_UiPanel.DungeonStart)!;
        player.Tap("Auto");
        player.Tap(Lang.Text(Texts.DungeonAutoMinTime));
        player.Until(() => !entry.intoBtnClick, "the party to be placed");
        return entry;
    }

    static void SetOff(Player player, int slot)
    {
        player.Tap("SetOff");
        player.Until(() => SlotOf(slot).IsPlaying, "the stage to be under way");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DGBoardStartStageAni), "the start to play out", 15);
    }

    static int SecondsLeft(int slot) =>
        GameTimeManager.Instance.RemainSeccondFromSystemDateTime(SlotOf(slot).stageEndTime_DateTime);

    /// <summary>
    /// The pathfinder's costume takes its seconds off the stage: the entry screen says so, the server agrees, the play
    /// survives a restart with its busy cats, and it ends when the screen said, with its box.
    /// </summary>
    [Fact]
    public void A_pathfinders_party_ends_its_stage_when_the_entry_screen_said_and_leaves_its_box()
    {
        using var player = Play.As(Saves.PathfinderTown);
        var entry = FillEntry(player, Centre(player, OpenPond(player), 0));
        int cut = Saves.Pathfinder.Strength(Rarity.Normal, Saves.PathfinderGrade);
        Assert.Equal(cut, entry.stageBuffTime);
        int promised = entry.stageTime - entry.stageBuffTime;
        Assert.True(
            player.Sees(GameUtilManager.Instance.IntSecondToTimeLabel_HMS(promised)),
            "the shortened time on the entry screen"
        );
        var party = entry.slots.Select(slot => slot.userHeroIndex).Where(cat => cat != 0).ToList();

        SetOff(player, 0);
        Assert.InRange(SecondsLeft(0), promised - 20, promised);
        Assert.Equal(cut, ServerSlot(player, 0).SkillSeconds);

        player.Restart();
        Assert.True(SlotOf(0).IsPlaying);
        Assert.All(
            party,
            cat => Assert.NotEqual(HeroUse.Free, UserDataManager.Instance.GetUserHeroDataByUserIndex(cat).useHero)
        );

        player.Skip(TimeSpan.FromSeconds(SecondsLeft(0) - 5));
        Assert.True(SlotOf(0).IsPlaying, "still under way five seconds before the promised end");
        player.Skip(TimeSpan.FromSeconds(10));
        Assert.False(SlotOf(0).IsPlaying);
        var board = OpenPondByBalloon(player);
        var stage = board.stagePrefabList.Single(each => each.slotIndex == 0);
        Assert.Equal(SlotOf(0).stageType == 1, stage.rewardBoxAniPanel.Exists());
    }

    /// <summary>
    /// The second stage's accident, answered by a tap, is a shortcut: the time shortens, and stays shortened after
    /// another slot is entered and after a restart.
    /// </summary>
    [Fact]
    public void An_answered_shortcut_shortens_the_stage_through_another_entry_and_a_restart()
    {
        using var player = Play.As(Saves.ExplorerTown);
        var board = OpenPond(player);
        var stageRow = Dungeons.Stage(SlotOf(1).stageIndex)!;
        Assert.Equal(e_RewardType.BonusTime, stageRow.AccidentReward.Kind);
        FillEntry(player, Centre(player, board, 1));
        SetOff(player, 1);
        var stage = Centre(player, board, 1);

        player.Skip(TimeSpan.FromSeconds(stageRow.AccidentStartSeconds + 2));
        player.Until(() => stage.accidentAction, "the accident to open");
        int before = SecondsLeft(1);
        player.Tap(stage);
        player.Until(() => SecondsLeft(1) < before - stageRow.AccidentReward.Amount / 2, "the shortcut");
        var ends = SlotOf(1).stageEndTime_DateTime;
        Assert.Equal(ServerSlot(player, 1).Ends, ends);

        FillEntry(player, Centre(player, board, 0));
        SetOff(player, 0);
        Assert.Equal(ends, SlotOf(1).stageEndTime_DateTime);

        player.Restart();
        Assert.Equal(ends, SlotOf(1).stageEndTime_DateTime);
    }
}
