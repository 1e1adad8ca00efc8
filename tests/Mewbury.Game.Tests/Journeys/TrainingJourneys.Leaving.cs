/*
 * Brings cats in from the inn, sends them away by sale or merge, and tries what the training
 * screens must refuse, comparing the client's roster, the models that walk the town and the
 * wardrobe's records. Tests note the cats' indexes before acting, because a newcomer is recognised
 * by an index not seen before, and a departed cat by a lookup that answers with index 0. For a
 * refusal the log of requests is cleared just before the tap, so that its silence afterwards means
 * something. Each save is shaped so that the cats under test can be picked out by kind, grade or
 * lock.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Journeys;

// Cats that leave the roster, and the training that the server would refuse.
public partial class TrainingJourneys
{
    /// <summary>The town with the triplets, each of whom wears a costume, and a fourth Biscuit, in a costume too, to sell.</summary>
    static Save DressedTriplets =>
        WithTriplets.With(account =>
        {
            var wardrobe = account.Wardrobe;
            // Has to be added before the loop, which dresses every cat of this kind in the account
            // and not only the triplets.
            account.Cats.Add(Cats.All[3], grade: 1);
            foreach (var cat in account.Cats.All.Where(cat => cat.Index == Cats.All[3].Index))
            {
                var piece = wardrobe.Add(CatGearTables.Costumes[0]);
                // The link is written on both sides, the cat's id on the piece and the piece's id
                // in the cat's head slot, so that the wardrobe and the roster agree about who
                // wears what.
                piece.IsNew = false;
                (piece.Cat, cat.Costumes[CatGearTables.HeadSlot]) = (cat.Id, piece.Id);
            }
        });

    static AccessoryManager Wardrobe => AccessoryManager.Instance;

    /// <summary>Whether a cat walks the town or wears any costume that the wardrobe knows of.</summary>
    static bool StaysInTown(int cat) =>
        User.gUserCatDic.ContainsKey(cat) || Wardrobe.gAcceDBDataDic.Values.Any(record => record.equipCatGUID == cat);

    [Fact]
    public void A_guest_hired_at_the_inn_walks_the_town_at_once()
    {
        using var player = Play.As(Saves.GrownCatTown);
        var inn = player.OpenInn();
        // The guest's index is not known beforehand, so the newcomer is found as the one cat whose
        // index is missing from this set.
        var before = User.userHeroAllData.Select(cat => cat.index).ToHashSet();
        player.Tap(inn.Hire.hero_WarpContent.Slots[0].heroBuyButton);
        // Read after the tap on the slot, which selects the guest, and kept to compare with the
        // cat that arrives.
        int kind = inn.popup_SelCharIndex;
        player.Tap("PopupOk");
        player.Until(() => User.userHeroAllData.Any(cat => !before.Contains(cat.index)), "the guest moves in");
        var guest = User.userHeroAllData.Single(cat => !before.Contains(cat.index));
        Assert.Equal(kind, guest.heroIndex);
        Assert.True(User.gUserCatDic.TryGetValue(guest.index, out var model), "the guest walks the town");
        // The model must also be of the right kind: its parameters are compared with those that
        // the game's data gives for the hired one.
        Assert.Equal(GameDataManager.Instance.GetCatParameterByHeroIndex(kind).index, model.gCatParameter.index);
        player.Tap("PopupOk");
        player.Back();
        player.Settle();
        // Checked only after the inn has been left. Being listed among the town's cats, as
        // asserted above, does not yet show that the model is active.
        Assert.True(model.Node.IsActiveInTree, "the guest's model stands in the town");
    }

    /// <summary>The hire's answer is slow, and the inn has shut before it comes: the reply alone brings the cat in.</summary>
    [Fact]
    public void A_guest_hired_at_the_inn_walks_the_town_though_the_inn_shut_before_the_answer_came()
    {
        using var player = Play.As(Saves.GrownCatTown);
        var inn = player.OpenInn();
        var before = User.userHeroAllData.Select(cat => cat.index).ToHashSet();
        player.Tap(inn.Hire.hero_WarpContent.Slots[0].heroBuyButton);
        int kind = inn.popup_SelCharIndex;
        // Set after the popup has opened and just before it is confirmed, so that the delay falls
        // on the hire's own reply.
        player.SlowNextReply();
        player.QuickTap("PopupOk");
        // Proves that the answer is still outstanding. Had the cat already arrived, closing the
        // inn next would test nothing.
        Assert.Equal(before.Count, User.UserHeroAllDataCount);
        UiManager.Instance.CloseUiPanelGameObj(inn.Node);
        player.Until(() => User.userHeroAllData.Any(cat => !before.Contains(cat.index)), "the guest moves in", 30);
        var guest = User.userHeroAllData.Single(cat => !before.Contains(cat.index));
        Assert.Equal(kind, guest.heroIndex);
        Assert.True(User.gUserCatDic.TryGetValue(guest.index, out var model), "the guest walks the town");
        Assert.Equal(GameDataManager.Instance.GetCatParameterByHeroIndex(kind).index, model.gCatParameter.index);
        // A freshly opened inn is asked, and the slot is found by the kind it has hired out, so
        // this checks that the late reply also marked the slot.
        var slot = player.OpenInn().Hire.hero_WarpContent.Slots.Single(slot => slot.hiredIndex == kind);
        Assert.False(slot.heroBuyButton.Node.IsActive, "the guest taken in is not offered again");
    }

    [Fact]
    public void Sold_and_merged_cats_leave_the_town_at_once_and_their_costumes_go_back_to_the_wardrobe()
    {
        using var player = Play.As(DressedTriplets);
        var training = player.OpenTraining();
        // Indexes are kept and not the cats themselves, so they can still be looked up once the
        // cats are gone.
        var biscuits = User
            .userHeroAllData.Where(cat => cat.heroIndex == Cats.All[3].Index)
            .Select(cat => cat.index)
            .ToList();
        // Establishes the starting point: a cat that was never in town would pass the later checks
        // that it has left.
        Assert.All(biscuits, cat => Assert.True(StaysInTown(cat), "the Biscuits walk the town in costume"));
        // The last Biscuit is sold and the first three are merged, so the two steps never want the
        // same cat.
        int sold = biscuits[^1];
        Focus(player, training, sold);
        player.Tap("SellCat");
        player.Tap("PopupOk");
        // A lookup for a cat that has left answers with a record whose index is 0, and not with
        // null.
        player.Until(() => User.GetUserHeroDataByUserIndex(sold).index == 0, "the cat has left");
        Assert.False(StaysInTown(sold), "the sold cat is gone from the town and its costume is free");

        player.Tap("MergeCats");
        foreach (int cat in biscuits.Take(Triplets))
            player.Tap(Cell(training.MixList.hero_WarpContent, cat));
        player.Tap(training.MixPage.mixBtn);
        player.Until(() => training.PopupEffectPanel.IsActive, "the new cat is celebrated", 10);
        Assert.All(biscuits.Take(Triplets), cat => Assert.False(StaysInTown(cat), "the merged cats are gone"));
        // After the merge the training screen's focus has moved to the new cat, which is how its
        // index is learnt.
        var newcomer = User.GetUserHeroDataByUserIndex(training.focus_SelUserIndex);
        Assert.True(User.gUserCatDic.ContainsKey(newcomer.index), "the new cat walks the town");
        Assert.Equal(
            GameDataManager.Instance.GetCatParameterByHeroIndex(newcomer.heroIndex).index,
            training.PopupEffectPanel.Require<UIPanelTrainEffectScript>().gUICat!.gCatParameter.index
        );
        player.Wait(5);
        player.Tap(training.PopupEffectPanel);
        player.Until(() => !training.PopupEffectPanel.IsActive, "the celebration closes");
        // With five Biscuits, places 0 to 2 were merged, place 4 was sold and place 3 is the one
        // kept.
        Assert.True(StaysInTown(biscuits[Triplets]), "the Biscuit that was kept keeps its costume");
        // A costume record with cat 0 is worn by nobody. Of five costumes, three come back from
        // the merge and one from the sale, which makes 5 - 1 = 4 free.
        Assert.Equal(
            biscuits.Count - 1,
            Wardrobe.gAcceDBDataDic.Values.Count(record =>
                record.jsonIdx == CatGearTables.Costumes[0].Index && record.equipCatGUID == 0
            )
        );
    }

    /// <summary>A cat whose grade is not full, and one at the top grade with its points full: neither may gain a star.</summary>
    [Theory]
    [InlineData(1, false, Texts.TrainGradeNotFull)]
    [InlineData(CatRules.TopGrade, true, Texts.TrainMixTopGrade)]
    public void A_cat_that_may_not_gain_a_star_is_refused_before_its_twin_is_spent(int grade, bool full, int refusal)
    {
        // The two cases meet different refusals: grade 1 at its starting points has not filled its
        // grade, while the top grade with its points at the cap has no star left to gain.
        int points = full ? CatTables.GradeCap(grade) : CatTables.GradeStart(grade);
        using var player = Play.As(
            Saves.GrownCatTown.With(account =>
            {
                for (var cat = 0; cat < 2; cat++)
                    account.Cats.Add(Cats.All[3], grade).Point = points;
            })
        );
        var training = player.OpenTraining();
        // Takes the last two cats that fit, so matching cats earlier in the roster do no harm, and
        // throws if there are fewer than two.
        var (learner, twin) = User
            .userHeroAllData.Where(cat => cat.heroIndex == Cats.All[3].Index && cat.grade == grade)
            .ToArray()
            is [.., var a, var b]
            ? (a, b)
            : throw new InvalidOperationException("The save lacks the Biscuits that train.");
        PickTwin(player, training, learner.index, twin.index);
        // Requests made while opening the screen and picking the twin are dropped, so the list
        // then holds only what follows the tap on "GainStar".
        player.Network.Modes.Clear();
        player.Tap("GainStar");
        player.WaitFor(Lang.Text(refusal));
        player.Tap("PopupOk");
        // Gives a request sent by mistake time to appear before its absence is asserted.
        player.Wait(1);
        Assert.DoesNotContain("herogradeup", player.Network.Modes);
        Assert.Equal(twin.index, User.GetUserHeroDataByUserIndex(twin.index).index);
        Assert.Equal(grade, User.GetUserHeroDataByUserIndex(learner.index).grade);
    }

    [Fact]
    public void Below_the_training_level_a_locked_cat_shows_its_lock_and_is_not_offered_for_sale()
    {
        // Locks the last cat only. The Single lookup below relies on there being exactly one
        // locked cat in the save.
        using var player = Play.As(Saves.GrownCatTown.AtLevel(7).With(account => account.Cats.All[^1].Lock = 1));
        var training = player.OpenTraining();
        var (free, locked) = (
            User.userHeroAllData.First(cat => cat.lock_hero == 0).index,
            User.userHeroAllData.Single(cat => cat.lock_hero == 1).index
        );
        var info = training.InfoPanel;
        Focus(player, training, free);
        // The buttons show the present state and not what a tap does: heroUnLockButton is on view
        // for a free cat and locks it, heroLockButton is on view for a locked cat and unlocks it.
        Assert.True(info.heroUnLockButton.Node.IsActive && !info.heroLockButton.Node.IsActive);
        Focus(player, training, locked);
        Assert.True(info.heroLockButton.Node.IsActive && !info.heroUnLockButton.Node.IsActive);
        Assert.False(info.HeroSellButton.Interactable, "a locked cat cannot be sold");
        Assert.False(info.heroPowerUpButton.Interactable, "training waits for the level");

        player.Tap(info.heroLockButton);
        player.Tap("PopupOk");
        player.Until(() => User.GetUserHeroDataByUserIndex(locked).lock_hero == 0, "the cat is unlocked");
        Assert.True(info.HeroSellButton.Interactable, "an unlocked cat can be sold");
    }

    /// <summary>New cats stay first, and the rarest follow them.</summary>
    [Fact]
    public void The_roster_is_sorted_by_rarity_from_its_menu_and_a_cat_held_down_shows_its_skills_beside_it()
    {
        using var player = Play.As(Saves.GrownCatTown);
        var training = player.OpenTraining();
        player.Tap("SortCats");
        player.Tap(Lang.Text(Texts.SortHeroRarity));
        player.Settle();
        // Cells without a cat have no positive index and are left out. Newness becomes 1 or 0 and
        // stands first in the pair, so a plain descending sort puts new cats ahead and then goes
        // by rarity: (1, 2), (0, 5), (0, 3).
        var rarities = training
            .ManList.hero_WarpContent.Cells.Where(cell => cell.Node.IsActiveInTree && cell.heroUserIndex > 0)
            .Select(cell => User.GetUserHeroDataByUserIndex(cell.heroUserIndex))
            .Select(cat => (IsNew: cat.get_new ? 1 : 0, cat.rare))
            .ToList();
        // If all the cats shared one rarity, the order would hold without any sorting by it.
        Assert.True(rarities.DistinctBy(cat => cat.rare).Count() > 1, "the roster lists cats of several rarities");
        Assert.Equal(rarities.OrderDescending(), rarities);

        var held = training.ManList.hero_WarpContent.Cells.First(cell => cell.heroUserIndex > 0);
        player.Press(held.Node);
        player.Wait(1);
        Assert.True(training.skillTooltipObj?.Node.IsActiveInTree, "the skills show while the cat is held");
        var (card, cell) = (training.skillTooltipObj!.bgSprite.WorldArea, held.Node.Require<Sprite>().WorldArea);
        // The card must end to the left of the cell, at most half a cell away. For a cell from 4
        // to 6 its right edge may lie between 3 and 4. The next check wants the cell's middle
        // within the card's height.
        Assert.InRange(card.Max.X, cell.Min.X - cell.Size.X / 2, cell.Min.X);
        Assert.InRange(cell.Center.Y, card.Min.Y, card.Max.Y);
        player.Release();
        player.Settle();
        Assert.False(training.skillTooltipObj!.Node.IsActiveInTree, "the skills go when it is let go");
    }
}
