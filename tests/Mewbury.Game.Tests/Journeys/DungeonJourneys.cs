using Mewbury.Client.Adventure;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

public class DungeonJourneys
{
    internal static Dungeon Pond => Dungeons.All[0];

    internal static UIPanelDungeonBordMainScript OpenPond(Player player)
    {
        player.TapObject(Pond.EventObject);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonBoard), "the board opens");
        player.Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard)!;
    }

    [Fact]
    public void A_won_stage_pays_its_boxes_and_the_slot_is_dealt_its_next_stage()
    {
        using var player = Play.As(Saves.WonExpedition);
        var board = OpenPond(player);
        var won = DungeonManager.Instance.GetUserDungeonBoardStageDataBySlotIndex(Pond.Index, 0);
        long gold = UserDataManager.Instance.GetGold;

        // The box's own hint opens it, as the box does.
        player.Tap(Lang.Text(Texts.DungeonOpenBox));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGReward), "the reward panel");
        player.Wait(2);
        player.Tap(UiManager.Instance.Shown<Mewbury.Client.UI.UIPanelDGRewardScriptV2>(e_UiPanel.DGReward)!.bottomBtn);
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DGReward), "the rewards are taken");
        player.Until(() => DungeonManager.Instance.rewardBoxServerCallback, "the next stage");

        var next = DungeonManager.Instance.GetUserDungeonBoardStageDataBySlotIndex(Pond.Index, 0);
        Assert.Equal((0, false), (next.stageType, next.IsPlaying));
        Assert.True(UserDataManager.Instance.GetGold > gold);
        Assert.Empty(next.heroIndexList);
        Assert.NotEmpty(won.rewardRateList);
    }

    /// <summary>
    /// The arrows lie over the edges of the stages rather than under them, so that a tap reaches them, and each brings
    /// the stage beside the middle one to the middle.
    /// </summary>
    [Fact]
    public void The_arrows_beside_the_stages_bring_the_next_and_the_previous_stage_to_the_middle()
    {
        using var player = Play.As(Saves.WonExpedition);
        var board = OpenPond(player);
        int Centred() => board.centerStageObj!.Require<QzDGStagePrefabNew>().slotIndex;
        Assert.Equal(0, Centred());

        player.Tap(board.Node.FindDeep("Next stage")!);
        player.Until(() => Centred() == 1, "the second stage in the middle");
        player.Tap(board.Node.FindDeep("Previous stage")!);
        player.Until(() => Centred() == 0, "the first stage in the middle again");
    }

    /// <summary>The board's gem counter still follows the gems once the stamina store, looked into from it, has closed.</summary>
    [Fact]
    public void The_boards_gems_follow_a_stage_finished_now_after_a_look_into_the_stamina_store()
    {
        using var player = Play.As(Saves.WonExpedition);
        var board = OpenPond(player);
        string Gems() => $"{player.Gems:N0}";
        var counter = board.Node.AllInChildren<Label>().First(label => label.Text == Gems());
        player.Tap(Lang.Text(Texts.DungeonStaminaFull));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.HealthStore), "the stamina store");
        player.Wait(1);
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.HealthStore), "the store closes");

        long gems = player.Gems;
        FinishTheSecondStageNow(player, board);
        player.Until(() => player.Gems < gems, "the gems paid");
        player.Settle();

        Assert.Equal(Gems(), counter.Text);
    }

    [Fact]
    public void A_stage_finished_now_for_gems_is_won_and_shows_its_box()
    {
        using var player = Play.As(Saves.WonExpedition);
        var board = OpenPond(player);
        long gems = UserDataManager.Instance.GetCash;
        var playing = FinishTheSecondStageNow(player, board);
        player.Until(() => UiManager.Instance.GetUiPanelArr(e_UiPanel.QzCash)?.IsActive != true, "the finish");
        player.Settle();

        var slot = DungeonManager.Instance.GetUserDungeonBoardStageDataBySlotIndex(Pond.Index, 1);
        Assert.Equal((1, false), (slot.stageType, slot.IsPlaying));
        Assert.True(UserDataManager.Instance.GetCash < gems);
        Assert.NotNull(playing.rewardBoxAniPanel.OrNull());
    }

    /// <summary>
    /// The board's refresh deals its free slot anew: free the first time in a day, for five gems after the gem popup
    /// the next, its price on the button each time; the slots that hold a box or a playing stage keep theirs, and the
    /// count and the gems survive a restart.
    /// </summary>
    [Fact]
    public void The_boards_refresh_is_free_once_and_then_costs_the_gems_on_its_button()
    {
        using var player = Play.As(Saves.WonExpedition);
        var board = OpenPond(player);
        var button = board.Node.FindDeep("Refresh")!;
        string Price() => button.AllInChildren<Label>().Single(label => label.Text != "").Text;
        int Stage(int slot) =>
            DungeonManager.Instance.GetUserDungeonBoardStageDataBySlotIndex(Pond.Index, slot).stageIndex;
        int ServerResets() => PondResetsOnTheServer(player);
        var kept = (Stage(0), Stage(1));
        long gems = player.Gems;
        Assert.Equal(Lang.Text(Texts.DungeonRefreshFree), Price());

        player.Tap(button);
        player.Until(() => ServerResets() == 1 && Price() == "5", "the board's new stages");
        Assert.Equal(gems, player.Gems);

        player.Tap(button);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCash), "the price in gems");
        player.Tap(UiManager.Instance.GetUiPanelArr(e_UiPanel.QzCash)!.FindDeep("Button")!);
        player.Until(() => ServerResets() == 2 && Price() == "10", "the board's new stages");
        player.Settle();

        Assert.Equal(gems - 5, player.Gems);
        Assert.Equal(kept, (Stage(0), Stage(1)));
        player.Restart();
        Assert.Equal(2, DungeonManager.Instance.GetUserDungeonBoardData(Pond.Index).listResetCount);
    }

    /// <summary>
    /// A refresh taken before midnight leaves the next day's first one free: the board that the running game keeps
    /// starts its day over at midnight, as the server does, and a restart finds it so.
    /// </summary>
    [Fact]
    public void After_midnight_the_boards_first_refresh_is_free_again_in_the_running_game()
    {
        using var player = Play.As(Saves.WonExpedition);
        var board = OpenPond(player);
        player.Tap(board.Node.FindDeep("Refresh")!);
        player.Until(() => PondResetsOnTheServer(player) == 1, "the board's new stages");
        player.Back();
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DungeonBoard), "the board closes");

        var now = player.Time.GetUtcNow().UtcDateTime;
        player.Skip(now.Date.AddDays(1) - now + TimeSpan.FromMinutes(10));
        Assert.Equal(0, DungeonManager.Instance.GetUserDungeonBoardData(Pond.Index).listResetCount);
        player.Restart();
    }

    internal static int PondResetsOnTheServer(Player player) =>
        player.Server.Read(
            player.User.UserGuid,
            account => account.ReadState<DungeonLedger>().Boards.Single(kept => kept.Index == Pond.Index).ListResets
        );

    /// <summary>At the pond's board, pays the gems that finish the stage of its second slot now.</summary>
    internal static void FinishTheSecondStageNow(Player player) => FinishTheSecondStageNow(player, OpenPond(player));

    static QzDGStagePrefabNew FinishTheSecondStageNow(Player player, UIPanelDungeonBordMainScript board)
    {
        board.BoardStageShotcutClick(1);
        player.Wait(0.5f);
        var playing = board.stagePrefabList.Single(stage => stage.slotIndex == 1);
        player.Tap(playing);
        player.Wait(0.3f);
        player.Tap(Lang.Text(Texts.DungeonFinishNow));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCash), "the price");
        player.Tap(UiManager.Instance.GetUiPanelArr(e_UiPanel.QzCash)!.FindDeep("Button")!);
        return playing;
    }
}
