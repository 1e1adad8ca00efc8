using Mewbury.Client.Progress;
using Mewbury.Client.Shop;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

/// <summary>What a level reached in play opens, held by the running game as a restart loads it.</summary>
public class LevelJourneys
{
    [Fact]
    public void The_level_of_the_pond_and_the_piggy_bank_reached_in_play_leaves_the_town_that_a_restart_loads()
    {
        const int Pond = 8;
        Assert.Equal(Pond, Dungeons.Find(3)!.Level);
        Assert.Equal(Pond, PiggyBanks.ShowLevel);
        using var player = OneHarvestBelow(Pond);
        LevelUpByHarvest(player, Pond);
        player.Until(() => UIMain.Current.gPiggyBankBtn.Node.IsActive, "the piggy bank's button");
        player.Restart();
        Assert.True(UIMain.Current.gPiggyBankBtn.Node.IsActive);
    }

    [Fact]
    public void The_costumes_button_comes_with_its_level_reached_in_play()
    {
        int costumes = MainMenu.Entries.Single(entry => entry.Type == eMainMenuDataType.COSTUME).Level;
        using var player = OneHarvestBelow(costumes);
        Assert.False(UIMain.Current.gCostumeManageBtn.Node.IsActive, "no costumes button below its level");
        LevelUpByHarvest(player, costumes);
        Assert.True(UIMain.Current.gCostumeManageBtn.Node.IsActive, "the costumes button at its level");
        player.Restart();
        Assert.True(UIMain.Current.gCostumeManageBtn.Node.IsActive);
    }

    [Fact]
    public void The_gem_tree_button_comes_with_its_level_reached_in_play()
    {
        const int GemTree = 4;
        using var player = OneHarvestBelow(GemTree);
        Assert.Equal(GemTree, GameDataManager.Instance.ThreeDayActiveLevel);
        Assert.False(UIMain.Current.threeDayEvent.Node.IsActive, "no gem tree button below its level");
        LevelUpByHarvest(player, GemTree);
        Assert.True(UIMain.Current.threeDayEvent.Node.IsActive, "the gem tree button at its level");
        player.Restart();
        Assert.True(UIMain.Current.threeDayEvent.Node.IsActive);
    }

    [Fact]
    public void The_daily_treats_button_comes_with_its_level_reached_in_play()
    {
        const int DailyTreats = 5;
        using var player = OneHarvestBelow(DailyTreats);
        Assert.Equal(DailyTreats, AdManager.Instance.DailyAdUserLevel);
        Assert.False(UIMain.Current.dailyAdBtn.Node.IsActive, "no daily treats button below its level");
        LevelUpByHarvest(player, DailyTreats);
        player.Settle();
        Assert.True(UIMain.Current.dailyAdBtn.Node.IsActive, "the daily treats button at its level");
        player.Restart();
        Assert.True(UIMain.Current.dailyAdBtn.Node.IsActive);
    }

    /// <summary>A ripe town one point of experience short of a level.</summary>
    static Player OneHarvestBelow(int level) =>
        Play.As(
            Saves
                .RipeTown.AtLevel(level - 1)
                .With(account => account.Standing.Experience = Levels.At(level - 1).Experience - 1)
        );

    /// <summary>Harvests the plots, and closes the level-up that the harvest brings.</summary>
    static void LevelUpByHarvest(Player player, int level)
    {
        player.WatchesLevelUps = true;
        player.Harvest([.. player.Plots]);
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        player.Tap("CloseBtn");
        player.Wait(2);
        Assert.Equal(level, player.Level);
    }
}
