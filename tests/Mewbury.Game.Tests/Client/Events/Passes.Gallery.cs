/*
 * Walks through the level pass, the season announcement and the season pass, taking a shot of each
 * state. Press holds until Release, so the shots of the reward name, the reward bubble and the
 * locked repeat card are taken between the two. The waits after a tap or a tab change let the
 * screen settle before the next shot or tap.
 */
using Mewbury.Client.Events;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Events;

static class PassesGallery
{
    [Exhibit(nameof(Saves.GrownTown))]
    static void LevelPass(Player player)
    {
        player.OpenLevelPass();
        player.Shot("rows");
        var screen = UiManager.Instance.Shown<UIPanelLevelPass>(e_UiPanel.LevelPass)!;
        // Inactive cells are skipped, because the tree can hold cells that are not on show and
        // could not be pressed.
        player.Press(screen.Node.AllInChildren<LevelPassScrollItemReward>().First(cell => cell.Node.IsActiveInTree));
        player.Wait(0.3f);
        player.Shot("reward name");
        player.Release();
        player.Tap(Lang.Text(Texts.LevelPassTake));
        player.Wait(1.5f);
        player.Shot("taken");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void SeasonAnnouncement(Player player)
    {
        player.WatchesGreetings = true;
        UiManager
            .Instance.Open<UIPanelPopupBattlePassSeasonStart>(e_UiPanel.BattlePassSeasonStart)
            .SetPopupBattlePassSeasonStart();
        player.Wait(1);
        player.Shot("announced");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void SeasonPass(Player player)
    {
        UIBattlePass.Get().StartUI();
        player.Wait(1.5f);
        player.Shot("rewards");
        player.Tap("Toggle_Mission");
        player.Wait(1);
        player.Shot("missions");
        player.Tap("Mission icon");
        player.Wait(0.5f);
        player.Shot("mission bubble");
        player.Tap("Mission icon");
        player.Tap("Toggle_Reward");
        player.Wait(1);
        player.Press("Paid card");
        player.Wait(0.5f);
        player.Shot("reward bubble");
        player.Release();
        player.Tap("Toggle_Mission");
        player.Wait(1);
        player.Tap(Lang.Text(Texts.PassAllRewards));
        player.Wait(1);
        player.Shot("all rewards");
    }

    /// <summary>The end of the steps: the repeat card locked and then open, and a cleared mission's paid refresh asking.</summary>
    [Exhibit(nameof(Saves.PassAllButDoneTown))]
    static void SeasonPassDone(Player player)
    {
        // The edit comes before the pass is opened, so that the screen starts from the cleared
        // mission.
        player.Server.Edit(
            player.User.UserGuid,
            account =>
            {
                // Done is set to the full amount, so a mission of 5 stands at 5 of 5. Its return
                // is set two hours after the account's own clock, which keeps it waiting while the
                // refresh is asked for.
                var mission = account.State<Mewbury.Server.BattlePass>().Normal[0];
                (mission.Done, mission.Cleared, mission.ComesBack) = (mission.Amount, true, account.Now.AddHours(2));
            }
        );
        var screen = player.OpenSeasonPass();
        player.Wait(1);
        player.Press("Repeat");
        player.Wait(0.3f);
        player.Shot("repeat locked");
        player.Release();
        // Repeat cards are filtered out, so this taps the paid card of the last ordinary step; the
        // repeat card is then shot in its open state.
        player.Tap(
            screen
                .Node.AllInChildren<BattlePassRewardItem>()
                .Last(step => !step.IsRepeatCard)
                .Node.FindDeep("Paid card")!
        );
        player.Wait(1.5f);
        player.Shot("repeat open");
        player.Tap("Toggle_Mission");
        player.Wait(1.5f);
        player.Tap("Refresh");
        player.Wait(0.3f);
        player.Shot("refresh asks");
    }
}
