/*
 * Drives the developer tools through the main screen: the frame rate benchmark and the level jump.
 * Both tests play a saved young town and read results from the shared managers, so the order of
 * the calls matters, as each button press builds on the state left by the one before.
 */
using Mewbury.Client.DevTools;

namespace Mewbury.Tests.Client.UI;

public sealed class DeveloperToolTests
{
    static UIMain Main => UIMain.Current;

    [Fact]
    public void The_benchmark_averages_the_frame_rate_of_the_mode_that_is_on_and_pauses()
    {
        using var player = Play.As(Saves.YoungTown);
        var bench = BenchMarkManager.Instance;
        // The first call starts the general average, SwitchMod moves the counting to the test
        // average, and the second call pauses both.
        Main.ActiveBenchMark();
        player.Wait(3);
        Assert.InRange(bench.GeneralAverageFPS, 50, 70);
        Assert.Equal(0, bench.TESTAverageFPS);

        Main.SwitchMod();
        player.Wait(3);
        float general = bench.GeneralAverageFPS;
        Assert.InRange(bench.TESTAverageFPS, 50, 70);

        Main.ActiveBenchMark();
        float test = bench.TESTAverageFPS;
        player.Wait(2);
        Assert.Equal((general, test), (bench.GeneralAverageFPS, bench.TESTAverageFPS));
    }

    [Fact]
    public void The_level_jump_sets_the_chosen_level_and_never_goes_below_the_next()
    {
        using var player = Play.As(Saves.YoungTown);
        var user = UserDataManager.Instance;
        int start = user.UserLevel;
        Main.UIPanelLevelUp();
        // Ten below the opening choice is held at start + 1; then +10 gives start + 11 and -1
        // gives start + 10.
        player.Tap("-10");
        Assert.True(player.Sees(Lang.Text(Texts.LevelNumber, start + 1)));
        player.Tap("+10");
        player.Tap("-1");
        var cheat = UiManager.Instance.Shown<UILevelUpCheat>(e_UiPanel.LevelUpCheat)!;
        Assert.Equal(start + 10, cheat.gLevel);
        // Only this client hears of the jump, and the server refuses what the new level opens, so the run ends here.
        player.Abandon();
        cheat.LevelUpOk();
        Assert.Equal(start + 10, user.UserLevel);
        Assert.False(UiManager.Instance.IsShown(e_UiPanel.LevelUpCheat));
    }
}
