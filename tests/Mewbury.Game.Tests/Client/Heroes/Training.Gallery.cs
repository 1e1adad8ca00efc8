using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Heroes;

static class TrainingExhibits
{
    [Exhibit(nameof(Saves.GrownCatTown))]
    static void Training(Player player)
    {
        var training = player.OpenTraining();
        player.Shot("Roster");
        player.Tap(training.InfoPanel.heroUnLockButton);
        player.Shot("Lock");
        player.Tap("Cancel");
        player.Wait(0.5f);
        player.Tap("MoreCatSlots");
        player.Shot("CatSlots");
        player.Tap("Cancel");
        player.Wait(0.5f);
        player.Tap("SellCat");
        player.Shot("Sell");
        player.Tap("Cancel");
        player.Wait(0.5f);
        player.Tap("Practise");
        player.Shot("Practice");
        player.Tap("PractiseStones");
        player.Shot("Stones");
        player.Tap("BackMove");
        player.Tap("MergeCats");
        player.Shot("Merge");
        player.Tap("BackMove");
        player.Tap("GradeUp");
        player.Shot("GradeUp");
        player.Tap("BackMove");
        player.Tap("Gear");
        player.Shot("Gear");
    }

    /// <summary>The older lists of heroes for hire and owned, which nothing opens and which hold nobody now.</summary>
    [Exhibit(nameof(Saves.CatTown))]
    static void OlderHeroLists(Player player)
    {
        UIMain.Current.UIPanelHeroBuy(UIMain.Current.Node);
        player.Wait(0.5f);
        player.Shot("ForHire");
        player.Tap("Close");
        UIMain.Current.UIPanelHeroInven(UIMain.Current.Node);
        player.Wait(0.5f);
        player.Shot("Owned");
    }

    [Exhibit(nameof(Saves.CatTown))]
    static void Inn(Player player)
    {
        player.OpenInn();
        player.Shot("Guests");
        player.Tap("Invite");
        player.Shot("Invite");
    }
}
