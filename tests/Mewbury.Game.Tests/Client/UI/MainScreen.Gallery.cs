using Mewbury.Client.UI;

namespace Mewbury.Tests.Client.UI;

static class MainScreenGallery
{
    [Exhibit(nameof(Saves.GrownTown))]
    static void Menus(Player player)
    {
        player.Shot("Town");
        player.Tap("Orders");
        player.Tap("Shop");
        player.Tap("HappinessGuage");
        player.Shot("Trays");
        UIMain.Current.ForceGroupClose();
        player.Tap("Menu");
        player.Shot("More");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void EveryShortcut(Player player)
    {
        var main = UIMain.Current;
        main.SetMainWorkAlaram(eMainWorkAlarm.FROG);
        main.SetMotivationObj(true);
        main.SetActiveMailNewTag(true);
        main.ShowBuildTag(true);
        main.SetMoreCheck();
        main.gTimeAttackStartBtn.Node.SetActive(true);
        main.SetDailyGiftIcon(true);
        player.Tap("Population");
    }

    [Exhibit]
    static void PortalList(Player player) => UIMain.Current.UIPanelPotal();
}
