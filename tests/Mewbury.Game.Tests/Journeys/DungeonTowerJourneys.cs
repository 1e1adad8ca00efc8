using Mewbury.Client.Adventure;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

/// <summary>The tower, climbed floor by floor from its entrance on the map, as a player does.</summary>
public class DungeonTowerJourneys
{
    const int BossFloor = 4;

    static Dungeon Tower => Saves.Of(DungeonKind.Four);

    static DungeonManager Dungeons => DungeonManager.Instance;

    static UIPanelDungeonBoardTypeFour OpenTower(Player player) =>
        DungeonBoardJourneys.Enter<UIPanelDungeonBoardTypeFour>(player, Tower, e_UiPanel.DungeonBoardTypeFour);

    /// <summary>
    /// Each floor is entered with a party that the entry screen picks, finished now for gems and its box taken; the
    /// next floor slides in, and the fifth brings the boss with its banner. Both ends keep the boss floor.
    /// </summary>
    [Fact]
    public void The_tower_is_climbed_floor_by_floor_to_its_boss()
    {
        using var player = Play.As(Saves.DeepExplorerTown);
        var board = OpenTower(player);

        for (int floor = 0; floor < BossFloor; floor++)
        {
            Assert.Equal(floor, board.userFloor);
            SetOff(player);
            long gems = player.Gems;
            FinishNow(player, board.nowStagePrefab!);
            player.Until(() => player.Gems < gems, "the gems paid");
            player.Until(() => board.nowStagePrefab!.rewardBoxAniPanel.Exists(), "the floor's box");
            player.Wait(0.5f);
            DungeonBoardJourneys.TakeBox(player, board.nowStagePrefab!.rewardBoxAniPanel!);
            player.Until(() => !Dungeons.stageMoveAni, "the next floor slides in");
        }

        Assert.True(UiManager.Instance.IsShown(e_UiPanel.DGBoardStartBossAni), "the boss comes on");
        DungeonBoardJourneys.CloseBossBanner(player);
        var boss = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(Tower.Index, BossFloor);
        Assert.True(Mewbury.Content.Dungeons.Stage(boss.stageIndex)!.IsBoss);
        Assert.Equal((BossFloor, BossFloor), (board.userFloor, DungeonBoardJourneys.ServerFloor(player)));
        Assert.Equal(BossFloor, board.nowStagePrefab!.userFloor);
        player.Restart();
        Assert.Equal(BossFloor, Dungeons.GetUserDungeonBoardData(Tower.Index).floorCheck);
    }

    /// <summary>
    /// A party beaten on the boss floor comes back while the tower is open; a touch offers another try for ten gems,
    /// which keeps the floor, or declining it, which starts the tower again at its first floor with the guide. Both
    /// ends keep the floor through a restart.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_party_beaten_by_the_boss_tries_again_for_ten_gems_or_the_tower_starts_again(bool tryAgain)
    {
        using var player = Play.As(Saves.LosingOnTheBossFloor);
        var board = OpenTower(player);
        Assert.Equal(BossFloor, board.userFloor);
        static s_UserDungeonStageData Boss() =>
            Dungeons.GetUserDungeonBoardStageDataBySlotIndex(Tower.Index, BossFloor);
        Assert.True(Boss().IsPlaying);
        player.Until(() => !Boss().IsPlaying, "the party comes back", 40);
        player.Wait(0.5f);
        long gems = player.Gems;

        player.Tap(board.nowStagePrefab!);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCashTwo), "the offer to try again");
        player.Tap(tryAgain ? Lang.Text(Texts.DungeonContinue) : Lang.Text(Texts.TrainCancel));
        player.Until(() => Dungeons.rewardBoxServerCallback, "the floor is dealt again");
        player.Settle();

        int floor = tryAgain ? BossFloor : 0;
        Assert.Equal(
            (floor, floor),
            (Dungeons.GetUserDungeonBoardData(Tower.Index).floorCheck, DungeonBoardJourneys.ServerFloor(player))
        );
        Assert.Equal(tryAgain ? gems - DungeonRules.ContinueGems : gems, player.Gems);
        Assert.Equal(tryAgain ? gems - DungeonRules.ContinueGems : gems, player.Saved(account => account.Wallet.Gems));
        var again = Dungeons.GetUserDungeonBoardStageDataBySlotIndex(Tower.Index, floor);
        Assert.Equal((0, false), (again.stageType, again.IsPlaying));
        Assert.Equal(!tryAgain, Dungeons.userGuidePanel || UiManager.Instance.IsShown(e_UiPanel.UserGuide));
        player.Restart();
        Assert.Equal(floor, Dungeons.GetUserDungeonBoardData(Tower.Index).floorCheck);
    }

    /// <summary>The ready floor's button opens its entry, where a tap on the first rested cat of the list makes the party.</summary>
    internal static void SetOff(Player player)
    {
        player.Tap(Lang.Text(Texts.DungeonGo));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the entry screen");
        player.Wait(0.6f);
        var entry = UiManager.Instance.Shown<UIPanelDungeonStartScript>(e_UiPanel.DungeonStart)!;
        var rested = entry
            .Node.AllInChildren<DungeonCharacterListIconPrefabScript>()
            .First(icon => icon.Node.IsActiveInTree && !icon.is_run_coolTime && player.CanReach(icon));
        player.Tap(rested);
        player.Until(() => entry.slots.Any(slot => slot.userHeroIndex == rested.heroUserIndex), "the cat in the party");
        player.Tap("SetOff");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DungeonStart), "the party to set off");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DGBoardStartStageAni), "the start animation");
        player.Until(() => !Dungeons.stageMoveAni, "the party walks in");
        player.Wait(1);
    }

    /// <summary>A touch on the playing stage shows its finish-now button, whose price is paid in the gem popup.</summary>
    static void FinishNow(Player player, QzDGStagePrefabNew stage)
    {
        player.Tap(stage);
        player.Wait(0.3f);
        player.Tap(Lang.Text(Texts.DungeonFinishNow));
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.QzCash), "the price");
        player.Tap(UiManager.Instance.GetUiPanelArr(e_UiPanel.QzCash)!.FindDeep("Button")!);
    }
}
