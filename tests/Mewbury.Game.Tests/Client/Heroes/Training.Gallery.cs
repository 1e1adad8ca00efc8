/*
 * Pictures the training screen, its pages and popups, the older hero lists and the inn. Each
 * exhibit starts from a save that suits it and moves by taps, returning with BackMove or Cancel
 * before it opens the next page. Cats are found by their user index through Cell, and waits on the
 * screen's own state come before steps that depend on a choice or a celebration. Several exhibits
 * rely on the order in which the save holds its cats.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Heroes;

static class TrainingExhibits
{
    /// <summary>The first cell of the third row that the roster shows, two cells to a row.</summary>
    const int BottomLeftCell = 4;

    [Exhibit(nameof(Saves.GrownCatTown))]
    static void Training(Player player)
    {
        var training = player.OpenTraining();
        player.Shot("Roster");
        player.Tap(training.InfoPanel.heroUnLockButton);
        player.Shot("Lock");
        player.Tap("Cancel");
        // The pause lets the cancelled popup go away before the next button is tapped.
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

    /// <summary>
    /// A cat held in the list's bottom row: beside it the card would reach below the window, so it points down at the
    /// cell from above.
    /// </summary>
    [Exhibit(nameof(Saves.TrainingTown))]
    static void TrainingLowSkillCard(Player player)
    {
        var training = player.OpenTraining();
        // Cells without a cat are left out before counting. At two cells to a row, indexes 0 to 3
        // fill the first two rows and index 4 opens the third.
        var cells = training.ManList.hero_WarpContent.Cells.Where(cell => cell.heroUserIndex > 0).ToList();
        player.Press(cells[BottomLeftCell].Node);
        player.Wait(1);
        player.Shot("Held");
        // The card shows while the cell is held, so the release comes only after the picture.
        player.Release();
    }

    /// <summary>A held cat's skills, a star refused and one gained, and a merge, each with its celebration.</summary>
    [Exhibit(nameof(Saves.TrainingTown))]
    static void TrainingResults(Player player)
    {
        var training = player.OpenTraining();
        var user = UserDataManager.Instance;
        // The rest of the exhibit picks from this list by position, so the order of cats in the
        // save decides which star is refused and which is gained.
        var biscuits = user.userHeroAllData.Where(cat => cat.heroIndex == Cats.All[3].Index).ToList();
        player.Press(training.ManList.hero_WarpContent.Cells.Where(cell => cell.heroUserIndex > 0).ElementAt(1).Node);
        player.Wait(1);
        player.Shot("Skills");
        player.Release();

        // The last two are the pair that can gain a star. Their indexes are read now, before the
        // merges and stars below change the cats that the user owns.
        var (full, twin) = (biscuits[^2].index, biscuits[^1].index);
        player.Tap(Cell(training.ManList.hero_WarpContent, biscuits[1].index));
        player.Until(() => training.focus_SelUserIndex == biscuits[1].index, "the cat is chosen");
        player.Tap("GradeUp");
        player.Tap(Cell(training.GradeList.hero_WarpContent, biscuits[2].index));
        player.Tap("GainStar");
        player.Shot("StarRefused");
        // This closes the refusal; after the next GainStar the same button name accepts the
        // question instead.
        player.Tap("PopupOk");
        player.Tap("BackMove");
        player.Tap(Cell(training.ManList.hero_WarpContent, full));
        player.Until(() => training.focus_SelUserIndex == full, "the full cat is chosen");
        player.Tap("GradeUp");
        player.Tap(Cell(training.GradeList.hero_WarpContent, twin));
        player.Tap("GainStar");
        player.Tap("PopupOk");
        player.Until(() => training.PopupEffectPanel.IsActive, "the new star is celebrated", 10);
        // The panel is active as soon as the celebration begins, so the extra time lets it play
        // out before the picture.
        player.Wait(4);
        player.Shot("StarGained");
        player.Tap(training.PopupEffectPanel);
        // The star and the merge share this panel. If it were still open, the wait for the new cat
        // below would be met at once by the old celebration.
        player.Until(() => !training.PopupEffectPanel.IsActive, "the celebration closes");

        player.Tap("MergeCats");
        // These are the cats at positions 1, 2 and 3. The first two took part in the refused star,
        // so the refusal must leave both of them in the list.
        foreach (var cat in biscuits.Skip(1).Take(3))
            player.Tap(Cell(training.MixList.hero_WarpContent, cat.index));
        player.Shot("MergeChosen");
        player.Tap(training.MixPage.mixBtn);
        player.Until(() => training.PopupEffectPanel.IsActive, "the new cat is celebrated", 10);
        player.Wait(4);
        player.Shot("Merged");
    }

    /// <summary>The questions that practice, a star and gear ask before anything is spent.</summary>
    [Exhibit(nameof(Saves.TrainingGearTown))]
    static void TrainingQuestions(Player player)
    {
        var training = player.OpenTraining();
        var biscuits = UserDataManager
            .Instance.userHeroAllData.Where(cat => cat.heroIndex == Cats.All[3].Index)
            .ToList();
        // Each part chooses its cat first and ends every question with Cancel, so the later parts
        // find the cats and gear unspent.
        Choose(player, training, biscuits[0].index);
        player.Tap("Practise");
        player.Tap(Cell(training.ReinforceList.hero_WarpContent, biscuits[1].index));
        player.Tap(training.ReinforcePage.Node.FindDeep("Practise")!);
        player.Shot("PracticeAsk");
        player.Tap("Cancel");
        player.Wait(0.5f);
        player.Tap("BackMove");

        // As in the results above, the last two cats are the pair ready for a star; the earlier
        // ones would not bring up this question.
        Choose(player, training, biscuits[^2].index);
        player.Tap("GradeUp");
        player.Tap(Cell(training.GradeList.hero_WarpContent, biscuits[^1].index));
        player.Tap("GainStar");
        player.Shot("StarAsk");
        player.Tap("Cancel");
        player.Wait(0.5f);
        player.Tap("BackMove");

        player.Tap("Gear");
        // The same cell serves both gear questions, which works because cancelling the first
        // leaves the piece where it was.
        var gear = training.WeaponList.weapon_WarpContent.Cells.First(cell => cell.Node.IsActiveInTree);
        player.Tap(gear.Node.FindDeep("UseGear")!);
        player.Shot("GearAsk");
        player.Tap("Cancel");
        player.Wait(0.5f);
        player.Tap(gear.Node.FindDeep("SellGear")!);
        player.Shot("GearSaleAsk");
    }

    /// <summary>
    /// Taps a cat in the roster and waits until the screen has taken the choice, because the pages
    /// opened next work on the chosen cat.
    /// </summary>
    static void Choose(Player player, UIPanelTrainingMainScript training, int cat)
    {
        player.Tap(Cell(training.ManList.hero_WarpContent, cat));
        player.Until(() => training.focus_SelUserIndex == cat, "the cat is chosen");
    }

    /// <summary>
    /// Looks only at the cells that the list has now and does not scroll. A cat without a cell
    /// makes Find return null, and reading Node then throws.
    /// </summary>
    static Node Cell(InnHeroManWrapContent list, int cat) => list.Cells.Find(cell => cell.heroUserIndex == cat)!.Node;

    /// <summary>The older lists of heroes for hire and owned, which nothing opens and which hold nobody now.</summary>
    [Exhibit(nameof(Saves.CatTown))]
    static void OlderHeroLists(Player player)
    {
        UIMain.Current.UIPanelHeroBuy(UIMain.Current.Node);
        player.Wait(0.5f);
        player.Shot("ForHire");
        // The first list is closed before the second is opened, so each is pictured alone.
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
        // Here the popup is accepted, not cancelled, because the last picture shows what follows
        // the invitation.
        player.Tap("PopupOk");
        player.Wait(1);
        player.Shot("Welcome");
    }
}
