/*
 * Plays two long sessions through the training screens, each ending in a restart after which the
 * results are read back, so that what the client showed is proved to have lasted. The steps share
 * one town and lean on each other: cats are set apart early for the sale, the merge, the practice
 * or the star, and their indexes are used to look them up again at the end. Gold, gems, slots and
 * the number of cats are read shortly before the step that changes them, so the order of reading
 * and tapping matters.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

// The roster and the training of cats, each played whole from the main screen's training button, and the inn reached
// from the training screen.
public partial class TrainingJourneys
{
    [Fact]
    public void The_roster_is_sorted_held_locked_sold_and_enlarged_and_three_cats_merge_into_one_and_all_of_it_lasts()
    {
        using var player = Play.As(DressedTriplets);
        var training = player.OpenTraining();
        var list = training.ManList.hero_WarpContent;
        player.Tap("SortCats");
        player.Tap(Lang.Text(Texts.SortHeroRarity));
        player.Settle();
        player.Press(list.Cells.First(cell => cell.heroUserIndex > 0).Node);
        player.Wait(1);
        Assert.True(training.skillTooltipObj?.Node.IsActiveInTree, "the skills show while the cat is held");
        player.Release();

        var biscuits = User
            .userHeroAllData.Where(cat => cat.heroIndex == Cats.All[3].Index)
            .Select(cat => cat.index)
            .ToList();
        // A cat that is not a Biscuit is chosen for the lock, because a locked cat cannot be sold
        // and the Biscuits are needed for the sale and the merge.
        int locked = list
            .Cells.First(cell => cell.heroUserIndex > 0 && !biscuits.Contains(cell.heroUserIndex))
            .heroUserIndex;
        Focus(player, training, locked);
        // This is the button shown while a cat is free, and tapping it locks the cat.
        player.Tap(training.InfoPanel.heroUnLockButton);
        player.Tap("PopupOk");
        player.Until(() => User.GetUserHeroDataByUserIndex(locked).lock_hero == 1, "the cat is locked");
        Assert.False(training.InfoPanel.HeroSellButton.Interactable, "a locked cat is not for sale");

        int sold = biscuits[^1];
        // Read before the sale, whose completion is recognised by the gold rising by exactly the
        // price of this kind of cat.
        long gold = player.Gold;
        Focus(player, training, sold);
        player.Tap("SellCat");
        player.Tap("PopupOk");
        player.Until(() => player.Gold == gold + CatTables.SaleGold(Cats.All[3]), "the sale has paid");
        Assert.False(StaysInTown(sold), "the sold cat is gone from the town and its costume is free");

        var (slots, gems) = (User.Have_HeroSlot, player.Gems);
        player.Tap("MoreCatSlots");
        player.Tap("PopupOk");
        player.Until(() => User.Have_HeroSlot == slots + GameConstants.SlotsPerPurchase, "the roster has more slots");
        // The price depends on how many slots were owned before the purchase, so it is worked out
        // from the old number and not from the enlarged one.
        Assert.Equal(gems - TrainingRules.HeroSlotPrice(slots), player.Gems);

        player.Tap("MergeCats");
        // The first three Biscuits go into the merge. The one sold was the last in the list, so it
        // is not among them.
        var merged = biscuits.Take(Triplets).ToList();
        merged.ForEach(cat => player.Tap(Cell(training.MixList.hero_WarpContent, cat)));
        player.Tap(training.MixPage.mixBtn);
        player.Until(() => training.PopupEffectPanel.IsActive, "the new cat is celebrated", 10);
        var effect = training.PopupEffectPanel.Require<UIPanelTrainEffectScript>();
        var newcomer = User.GetUserHeroDataByUserIndex(training.focus_SelUserIndex);
        // Three cats make one of grade 2, and the celebration must show the very cat on which the
        // training screen is now focused.
        Assert.Equal((2, newcomer.index), (newcomer.grade, effect.grade_HeroIndex));
        Assert.All(merged, cat => Assert.False(StaysInTown(cat), "the merged cats are gone with their costumes"));
        // The press is held for a second, since the skills show only while the cat is held down,
        // and it must be let go before the tap that closes the celebration.
        player.Press(effect.tooltipObj);
        player.Wait(1);
        Assert.True(
            effect.Node.AllInChildren<TooltipSkill>().Any(card => card.Node.IsActiveInTree),
            "the new cat held down shows its skills"
        );
        player.Release();
        player.Wait(4);
        player.Tap(training.PopupEffectPanel);
        player.Until(() => !training.PopupEffectPanel.IsActive, "the celebration closes");
        player.Back();
        player.Settle();

        player.Restart();
        Assert.Equal(1, User.GetUserHeroDataByUserIndex(locked).lock_hero);
        // Index 0 is the answer for a cat that no longer exists, so this shows that the sale and
        // the merge outlived the restart.
        Assert.All([sold, .. merged], cat => Assert.Equal(0, User.GetUserHeroDataByUserIndex(cat).index));
        Assert.Equal(2, User.GetUserHeroDataByUserIndex(newcomer.index).grade);
        Assert.Equal(slots + GameConstants.SlotsPerPurchase, User.Have_HeroSlot);
        Assert.All([sold, .. merged], cat => Assert.False(StaysInTown(cat)));
    }

    /// <summary>
    /// The town with the two pairs of Biscuits that train, a pair of Pebbles at the top of the top grade, a piece of gear
    /// and the slots for them all.
    /// </summary>
    static Save CatsInTraining =>
        WithPairs.With(account =>
        {
            // Both Pebbles stand at the cap of the top grade, so the refusal later on can only be
            // about the grade and not about missing points.
            for (var cat = 0; cat < 2; cat++)
                account.Cats.Add(Cats.All[4], CatRules.TopGrade).Point = CatTables.GradeCap(CatRules.TopGrade);
            account.State<GearBag>().Gear.Add(CatGear.Gear[3].Index);
            // Makes room for the cats added here and for the guest hired at the end, who needs a
            // free place too.
            account.Cats.CatSlots += 2 * GameConstants.SlotsPerPurchase;
        });

    [Fact]
    public void A_cat_practises_carries_gear_and_gains_a_star_one_at_the_top_is_refused_and_the_inn_takes_in_a_guest()
    {
        using var player = Play.As(CatsInTraining);
        var training = player.OpenTraining();
        // Takes the four Biscuits with the highest indexes, in rising order, so that any with
        // lower indexes are passed over. The order gives them their parts: the first two for
        // practice, the last two for the star.
        var biscuits = User
            .userHeroAllData.Where(cat => cat.heroIndex == Cats.All[3].Index)
            .OrderBy(cat => cat.index)
            .TakeLast(4)
            .ToArray();
        var (learner, material, top, twin) = (biscuits[0], biscuits[1], biscuits[2], biscuits[3]);
        Focus(player, training, learner.index);
        player.Tap(training.InfoPanel.heroPowerUpButton);
        player.Tap(Cell(training.ReinforceList.hero_WarpContent, material.index));
        long gold = player.Gold;
        player.Tap(training.ReinforcePage.Node.FindDeep("Practise")!);
        player.Tap("PopupOk");
        player.Until(() => User.GetUserHeroDataByUserIndex(material.index).index == 0, "the material has been learnt");
        // The learner and the material were captured before the practice, so their points here are
        // still the old ones. That lets the expected sum be worked out although the material has
        // already left the roster.
        int learnt = learner.point + TrainingRules.MaterialPoints(material);
        Assert.Equal(learnt, User.GetUserHeroDataByUserIndex(learner.index).point);
        Assert.Equal(gold - TrainingRules.MaterialGold(TrainingRules.MaterialPoints(material), 1), player.Gold);
        player.Wait(2);
        player.Tap("BackMove");

        player.Tap(training.InfoPanel.Node.FindDeep("Gear")!);
        player.Tap(GearCell(training, CatGear.Gear[3].Index).Node.FindDeep("UseGear")!);
        player.Tap("PopupOk");
        // The change is looked for in a freshly fetched record, because the captured learner still
        // describes the cat as it was.
        player.Until(
            () => User.GetUserHeroDataByUserIndex(learner.index).accessoryList.Contains(CatGear.Gear[3].Index),
            "the cat carries the gear"
        );
        player.Tap("GearBack");

        PickTwin(player, training, top.index, twin.index);
        player.Tap("GainStar");
        player.Tap("PopupOk");
        player.Until(() => training.PopupEffectPanel.IsActive, "the new star is celebrated", 10);
        player.Wait(5);
        player.Tap(training.PopupEffectPanel);
        player.Until(() => !training.PopupEffectPanel.IsActive, "the celebration closes");

        // Picks the last two Pebbles at the top grade and throws if the save holds fewer, so a
        // wrong save is not mistaken for a failed refusal.
        var (capped, cappedTwin) = User
            .userHeroAllData.Where(cat => cat.heroIndex == Cats.All[4].Index && cat.grade == CatRules.TopGrade)
            .ToArray()
            is [.., var a, var b]
            ? (a, b)
            : throw new InvalidOperationException("The save lacks the Pebbles at the top.");
        player.Tap("Tab_HeroAll");
        PickTwin(player, training, capped.index, cappedTwin.index);
        (gold, int count) = (player.Gold, User.UserHeroAllDataCount);
        // The gold and the number of cats were read just above and the log is emptied here.
        // Together they show that the refusal costs nothing: no request, no gold and no twin.
        player.Network.Modes.Clear();
        player.Tap("GainStar");
        player.WaitFor(Lang.Text(Texts.TrainMixTopGrade));
        player.Tap("PopupOk");
        player.Wait(1);
        Assert.DoesNotContain("herogradeup", player.Network.Modes);
        Assert.Equal((gold, count), (player.Gold, User.UserHeroAllDataCount));
        player.Tap("BackMove");

        var inn = player.OpenInn();
        var guest = inn.Hire.hero_WarpContent.Slots[0];
        // The slot's own kind is noted before the hire, to find the guest and its slot again after
        // the restart.
        int kind = guest.heroCharIndex;
        player.Tap(guest.heroBuyButton);
        player.Tap("PopupOk");
        // The count dates from before the refused star, and still holds because the refusal was
        // shown to leave it unchanged.
        player.Until(() => User.UserHeroAllDataCount == count + 1, "the guest moves in");
        player.Tap("PopupOk");
        Assert.False(guest.heroBuyButton.Node.IsActive, "a guest taken in is not offered again");
        player.Back();
        player.Settle();

        player.Restart();
        var (grown, carrier) = (
            User.GetUserHeroDataByUserIndex(top.index),
            User.GetUserHeroDataByUserIndex(learner.index)
        );
        // Gaining the star moves the cat to grade 2 with the points at which that grade begins.
        Assert.Equal((2, CatTables.GradeStart(2)), (grown.grade, grown.point));
        Assert.Equal(learnt, carrier.point);
        Assert.Contains(CatGear.Gear[3].Index, carrier.accessoryList);
        // The twin of the refused pair still answers to its own index, so it was not spent.
        Assert.Equal(cappedTwin.index, User.GetUserHeroDataByUserIndex(cappedTwin.index).index);
        Assert.Equal(count + 1, User.UserHeroAllDataCount);
        Assert.Contains(User.userHeroAllData, cat => cat.heroIndex == kind);
        Assert.Equal(1, User.GetInnHireStateByCharIndex(kind));
        // The inn is opened anew after the restart, so the slot must know from the saved state
        // that its guest has been taken in.
        var reopened = player.OpenInn().Hire.hero_WarpContent.Slots.Single(slot => slot.hiredIndex == kind);
        Assert.False(reopened.heroBuyButton.Node.IsActive, "a guest taken in is not offered after a restart");
    }
}
