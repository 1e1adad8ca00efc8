using Mewbury.Client.Progress;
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
        using var player = Play.As(
            Saves
                .RipeTown.AtLevel(Pond - 1)
                .With(account => account.Standing.Experience = Levels.At(Pond - 1).Experience - 1)
        );
        player.WatchesLevelUps = true;
        player.Harvest([.. player.Plots]);
        player.ScreenOf<UILevelUpScript>(e_UiPanel.LevelUp);
        player.Tap("CloseBtn");
        player.Wait(2);
        Assert.Equal(Pond, player.Level);
        player.Until(() => UIMain.Current.gPiggyBankBtn.Node.IsActive, "the piggy bank's button");
        player.Restart();
        Assert.True(UIMain.Current.gPiggyBankBtn.Node.IsActive);
    }
}
