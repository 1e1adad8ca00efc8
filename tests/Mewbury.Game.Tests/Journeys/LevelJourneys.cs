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
        ShownFromItsLevel(player, costumes, () => UIMain.Current.gCostumeManageBtn.Node.IsActive, "costumes");
    }

    [Fact]
    public void The_gem_tree_button_comes_with_its_level_reached_in_play()
    {
        const int GemTree = 4;
        using var player = OneHarvestBelow(GemTree);
        Assert.Equal(GemTree, GameDataManager.Instance.ThreeDayActiveLevel);
        ShownFromItsLevel(player, GemTree, () => UIMain.Current.threeDayEvent.Node.IsActive, "gem tree");
    }

    [Fact]
    public void The_daily_treats_button_comes_with_its_level_reached_in_play()
    {
        const int DailyTreats = 5;
        using var player = OneHarvestBelow(DailyTreats);
        Assert.Equal(DailyTreats, AdManager.Instance.DailyAdUserLevel);
        ShownFromItsLevel(
            player,
            DailyTreats,
            () => UIMain.Current.dailyAdBtn.Node.IsActive,
            "daily treats",
            settle: true
        );
    }

    /// <summary>
    /// The button is hidden one harvest below its level, shown once the harvest reaches it, and still shown after a
    /// restart.
    /// </summary>
    /// <param name="settle">Waits for the replies that the level-up sends before looking.</param>
    static void ShownFromItsLevel(Player player, int level, Func<bool> shown, string button, bool settle = false)
    {
        Assert.False(shown(), $"no {button} button below its level");
        LevelUpByHarvest(player, level);
        if (settle)
            player.Settle();
        Assert.True(shown(), $"the {button} button at its level");
        player.Restart();
        Assert.True(shown());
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
