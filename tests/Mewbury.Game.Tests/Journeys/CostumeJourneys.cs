/*
 * Plays through the wardrobe, dressing, growth, evolution, recycling, collection and slot purchase
 * screens by tapping buttons as a player would. Each test starts its own player from a saved town,
 * opens a screen, takes the shown panel with Screen, taps by button name or node, and lets the
 * game settle or waits for a condition before it checks. Results are compared in up to three
 * places: the open panel, the client's own data, and the account read through Saved. Many tests
 * end with a restart, to prove that the result came from the account and not from objects still in
 * memory. Panels and cats fetched before a restart must be fetched again after it.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;
using static Mewbury.Client.Data.eAccessoryEquipType;

namespace Mewbury.Tests.Journeys;

public class CostumeJourneys
{
    /// <summary>
    /// Cat guids, which also serve as the keys of the account's Cats.
    /// </summary>
    const int Marmalade = 1;
    const int Pebble = 3;
    /// <summary>
    /// In these towns a costume's guid equals the index of its kind, so one constant serves both
    /// for Wardrobe keys and for checks on gAccessoryData.index. A save that breaks this match
    /// would break those checks.
    /// </summary>
    internal const int Sunhat = 2;
    internal const int FlowerCrown = 4;
    const int Scooter = 15;

    /// <summary>Enough for a first star, too little for an evolution.</summary>
    const int LittleGold = 1000;

    /// <summary>
    /// Follows one visit to the wardrobe through three changes: a new wearer, two stars at once,
    /// and an evolution of a second hat that is ready for it.
    /// </summary>
    [Fact]
    public void A_costume_is_put_on_a_cat_grown_and_evolved_from_the_wardrobe()
    {
        using var player = Play.As(Saves.CostumeTown);
        player.OpenCostumes();
        var profile = player.OpenCostume(Sunhat);
        player.Tap("Wearer");
        var manage = player.Screen<UIPanelEquipCostumeManage>();
        // Single also proves that the cat is listed exactly once; it throws on a missing or
        // doubled cell.
        player.Tap(
            manage.gWrapContent.Node.AllInChildren<EquipCostumeManageItem>().Single(cell => cell.gCatGUID == Pebble)
        );
        player.Tap("Wear");
        player.Settle();
        Assert.Equal(Pebble, profile.gAcceDBData.equipCatGUID);
        Assert.Equal(Sunhat, player.FieldCat(Pebble).Worn(HEAD)!.gAccessoryData.index);

        // Read before paying, because the check below needs the balance from before the growth.
        long gold = player.Gold;
        player.Tap("Grow");
        // The growth popup starts with one star as its target, so one tap on More makes it two:
        // grade 1 goes to 3.
        player.Tap("More");
        player.Tap("Pay");
        player.Wait(3);
        Assert.Equal(3, player.OwnedCostumes.Single(costume => costume.guid == Sunhat).grade);
        // Entry 0 of StarGold pays for grade 1 to 2 and entry 1 for 2 to 3, so two stars cost the
        // sum of the first two entries.
        Assert.Equal(gold - GameConstants.StarGold[..2].Sum(), player.Gold);
        Assert.Equal(3, player.Saved(account => account.Wardrobe[Sunhat].Grade));
        // The first step back leaves the growth popup and the second the profile, so that the next
        // hat can be opened from the wardrobe.
        player.Back();
        player.Back();

        player.OpenCostume(FlowerCrown);
        player.Tap("Evolve");
        player.Tap("Pay");
        player.Wait(3);
        // Evolving raises the rarity and sets the grade back to 1, so the two are compared as a
        // pair.
        Assert.Equal(
            (3, 1),
            player.Saved(account => (account.Wardrobe[FlowerCrown].Rarity, account.Wardrobe[FlowerCrown].Grade))
        );
        // With its grade back at 1 the hat has room to grow, so the profile must offer an upgrade
        // again.
        Assert.True(player.Screen<UIPanelEquipCostumeProfile>().gUpgradeBtn.Interactable);
    }

    /// <summary>
    /// The lock is held by the client until the profile closes, so this test puts a growth between
    /// the two to show that the server's reply doesn't wipe it out.
    /// </summary>
    [Fact]
    public void A_lock_set_in_the_profile_holds_through_a_growth_six_others_are_recycled_and_more_slots_bought()
    {
        using var player = Play.As(Saves.CostumeTown);
        player.OpenCostumes();
        var profile = player.OpenCostume(Sunhat);
        player.Tap("Lock");
        player.Tap("Grow");
        player.Tap("Pay");
        player.Wait(3);
        player.Back();
        Assert.Equal(2, profile.gAcceDBData.grade);
        Assert.True(profile.gIsDecompLock);
        // The growth has reached the account by now but the lock hasn't: it is sent as the profile
        // closes. A change that sends it at the tap would fail here.
        Assert.False(player.Saved(account => account.Wardrobe[Sunhat].IsLocked));

        // Closing the profile is what sends the lock, and settling gives it time to reach the
        // account.
        player.Back();
        player.Settle();
        Assert.True(player.Saved(account => account.Wardrobe[Sunhat].IsLocked));
        player.Tap(Lang.Text(Texts.CostumeRecycle));
        var recycling = player.Screen<UIPanelEquipCostumeRecycling>();
        // Looks the cell up afresh at every call, since the list changes with the tab. The
        // costume's tab must be open, or Single finds nothing and throws.
        void Tick(int guid) =>
            player.Tap(
                recycling.Node.AllInChildren<CostumeRecyclingItem>().Single(cell => cell.gAcceDBData.guid == guid).Node
            );
        // The locked hat is still listed, or Tick would throw, but tapping it leaves the count at
        // 0.
        Tick(Sunhat);
        Assert.Equal(0, recycling.gNowContainItemNum);

        // The other three hats that no cat wears, and the three face costumes.
        int[] others = [3, FlowerCrown, 5, 6, 7, 8];
        // The first three guids are hats and lie under the tab that is open at the start; the last
        // three are face costumes and need Tab1.
        foreach (int guid in others[..3])
            Tick(guid);
        player.Tap("Tab1");
        foreach (int guid in others[3..])
            Tick(guid);
        // Six rather than three shows that the hats stay chosen while the face tab is open.
        Assert.Equal(6, recycling.gNowContainItemNum);
        int pins = player.Stock(Goods.TailorsPin);
        player.Tap(recycling.gDecomposeItemBtn.Node);
        var check = player.Screen<UIPanelEquipCostumeRecyclingCheckPopup>();
        // Must be worked out before the recycling is confirmed, because the six costumes then
        // leave OwnedCostumes and the sum would be 0. The yield of each depends on its rarity and
        // grade.
        int total = player
            .OwnedCostumes.Where(costume => others.Contains(costume.guid))
            .Sum(costume => AccessoryManager.Instance.GetDecomAcqCount(costume.rarity, costume.grade));
        Assert.Equal(total, check.gAcqDecomSum);
        player.Tap(check.gDecompositionBtn.Node);
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.DGReward), "the pins are shown");
        Assert.Equal(pins + total, player.Stock(Goods.TailorsPin));
        Assert.DoesNotContain(player.OwnedCostumes, costume => others.Contains(costume.guid));
        // The reward takes its claim once it has been shown.
        player.Wait(2);
        player.Tap("Claim");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.DGReward), "the reward is closed");

        // Gems, slots and price are all taken before the purchase, to be compared with what it
        // leaves.
        long gems = player.Gems;
        // Despite its name, Have_WeaponSlot counts the costume slots: it is matched with the
        // account's CostumeSlots below.
        int slots = UserDataManager.Instance.Have_WeaponSlot;
        int price = GameDataManager.Instance.GetExpandCost(eExpandSlotType.COSTUME);
        player.Tap("MoreSlots");
        player.Settle();
        Assert.True(UserDataManager.Instance.Have_WeaponSlot > slots);
        Assert.Equal(gems - price, player.Gems);
        Assert.Equal(UserDataManager.Instance.Have_WeaponSlot, player.Saved(account => account.Cats.CostumeSlots));
        player.Back();
        player.Back();
        player.Restart();
        Assert.True(player.Saved(account => account.Wardrobe[Sunhat].IsLocked));
    }

    /// <summary>
    /// Covers the wardrobe's tabs, sorting and scrolling first, then passes one hat between two
    /// cats and follows the portraits that have to change with it.
    /// </summary>
    [Fact]
    public void A_hat_is_put_on_one_cat_from_the_wardrobe_then_moved_to_another_and_a_restart_keeps_its_wearer()
    {
        using var player = Play.As(Saves.HatRackTown);
        var inventory = player.OpenCostumes();
        player.Tap("Tab1");
        Assert.Equal(FACE, inventory.gCurrentEquipType);
        player.Tap("Tab0");
        player.Tap("Sort");
        // The sort buttons are named after the number of their enum value, so the name is built
        // from the enum.
        player.Tap($"Sort{(int)eCostumeSort.GRADE_UP}");
        // The list is compared with a sorted copy of its own grades. Hats of equal grade may stand
        // in any order.
        Assert.Equal(
            inventory.gShowItemDataList.Select(costume => costume.grade).Order(),
            inventory.gShowItemDataList.Select(costume => costume.grade)
        );

        // The hats fill more rows than are in view: the wheel brings the last of them in, and back to the first.
        var view = inventory.gWrapContent.View;
        // Taken after the sorting, since the sort decides which hat is last.
        var lastHat = inventory.gShowItemDataList[^1].guid;
        // A cell that carries the guid isn't enough: its centre must also lie inside the view's
        // clip area, as a cell can exist beyond the visible edge.
        bool Shows(int guid) =>
            inventory
                .gWrapContent.Node.AllInChildren<EquipCostumeMainItem>()
                .Any(cell => cell.GetAcceData().guid == guid && view.Panel.ClipArea.Contains(CellCentre(cell)));
        // The clip area is in the view's own coordinates, so the cell's position is converted to
        // them first.
        Vector2 CellCentre(EquipCostumeMainItem cell) => view.Node.PointToLocal(cell.Node.Position).AsVector2();
        // Without more rows than fit, the scrolling below would prove nothing.
        Assert.True(view.HasMoreThanInView);
        Assert.False(Shows(lastHat));
        // A negative turn moves towards the end of the list, where Progress nears 1; the positive
        // one returns it to 0.
        player.Scroll(inventory.gWrapContent.Node, -6);
        Assert.True(view.Progress > 0.95f);
        Assert.True(Shows(lastHat));
        Assert.False(Shows(Sunhat));
        player.Scroll(inventory.gWrapContent.Node, 6);
        Assert.Equal(0, view.Progress, 0.01f);
        Assert.True(Shows(Sunhat));

        var profile = player.OpenCostume(Sunhat);
        // Opens the wearer list from the profile and selects a cat, but puts nothing on it. The
        // caller still has to tap Wear or Swap.
        UIPanelEquipCostumeManage ChooseWearer(int cat)
        {
            player.Tap("Wearer");
            var manage = player.Screen<UIPanelEquipCostumeManage>();
            player.Tap(
                manage.gWrapContent.Node.AllInChildren<EquipCostumeManageItem>().Single(cell => cell.gCatGUID == cat)
            );
            return manage;
        }
        // Each cat's portrait is taken again once the hat is on it or off it.
        var portraits = GameDataManager.Instance.gCatPortraitDataDic;
        // Reads the dictionary at each call, so a texture kept from before a change can be told
        // apart from the current one.
        Texture? PortraitOf(int cat) => portraits.GetValueOrDefault(cat).portraitTex;
        void ShowsNewPortrait(int cat, Texture? before)
        {
            // Three things must hold: a portrait is shown, it isn't the old one, and it is the one
            // now stored for this cat. The null test matters, because two missing textures would
            // count as equal.
            player.Until(
                () => profile.gCatFace.catTex.Texture is { } shown && shown != before && shown == PortraitOf(cat),
                "the wearer's portrait is taken again"
            );
            Assert.False(portraits[cat].isChanged);
        }

        ChooseWearer(Pebble);
        // Must be read before Wear is tapped, or there would be no old portrait to compare with.
        var pebbleBare = PortraitOf(Pebble);
        Assert.NotNull(pebbleBare);
        player.Tap("Wear");
        player.Settle();
        Assert.Equal(Sunhat, player.FieldCat(Pebble).Worn(HEAD)!.gAccessoryData.index);
        ShowsNewPortrait(Pebble, pebbleBare);

        var manage = ChooseWearer(Marmalade);
        // The cat in the wearer list already tries the hat on, while the hat still belongs to
        // Pebble.
        Assert.Equal(Sunhat, manage.gUICat!.Worn(HEAD)!.gAccessoryData.index);
        var marmaladeBefore = PortraitOf(Marmalade);
        player.Tap("Swap");
        player.Settle();
        Assert.Equal(Marmalade, profile.gAcceDBData.equipCatGUID);
        Assert.Null(player.FieldCat(Pebble).Worn(HEAD));
        // Pebble has lost the hat and its portrait is marked as out of date, whereas Marmalade's
        // is taken again for the profile and its mark cleared.
        Assert.True(portraits[Pebble].isChanged);
        ShowsNewPortrait(Marmalade, marmaladeBefore);
        Assert.Equal(Sunhat, player.FieldCat(Marmalade).Worn(HEAD)!.gAccessoryData.index);
        // The link between hat and cat is saved on both sides: the hat names its new wearer, and
        // Pebble's slot 0, the head, holds 0 for nothing worn.
        Assert.Equal(
            (Marmalade, 0),
            player.Saved(account => (account.Wardrobe[Sunhat].Cat, account.Cats[Pebble].Costumes[0]))
        );
        player.Back();
        player.Back();
        player.Restart();
        Assert.Equal(Sunhat, player.FieldCat(Marmalade).Worn(HEAD)!.gAccessoryData.index);
    }

    /// <summary>
    /// A cat with a workplace is used because its ride is then parked there, which an idle cat
    /// wouldn't show.
    /// </summary>
    [Fact]
    public void A_working_cat_gets_a_coat_a_ride_and_a_pet_from_its_profile_rides_to_work_and_keeps_them_after_a_restart()
    {
        const int Coat = 9;
        const int Duckling = 17;
        using var player = Play.As(Saves.CostumeTown);
        // A workplace index of 0 means the cat has no work.
        int worker = UserDataManager.Instance.userHeroAllData.First(cat => cat.useWorkPlaceIndex != 0).index;
        player.OpenProfile(worker);
        // The slot's number gives both the name of the profile's button and the place in
        // own_AccessoryList. The picker is opened anew for each slot.
        foreach (var (slot, costume) in new[] { (BODY, Coat), (VEHICLE, Scooter), (PET, Duckling) })
        {
            player.Tap($"Costume{(int)slot}");
            var equip = player.Screen<UIPanelEquipCostume>();
            player.Tap(equip.gEquipCostumeItemList.First(cell => cell.gAcceDBData.guid == costume));
            player.Tap("Wear");
            player.Settle();
            Assert.Equal(costume, player.Cat(worker).own_AccessoryList[(int)slot]);
        }
        player.Back();

        // Run before and after the restart. It fetches the cat itself, since the restart replaces
        // the objects in town.
        void InTown()
        {
            var cat = player.FieldCat(worker);
            // A parked ride hangs under the workplace's node instead of the cat's, so its parent
            // carries a CatWorkPlaceBase.
            player.Until(
                () => cat.Worn(VEHICLE)?.Node.Parent?.Get<CatWorkPlaceBase>() is not null,
                "the ride is parked"
            );
            Assert.Equal(Coat, cat.gEquipBodyIdx);
            var pet = cat.Worn(PET)!;
            Assert.Same(pet, cat.gPetScript);
            var start = pet.Node.Position;
            // The pet must have moved from where it was first seen and still be within 1.5 of the
            // cat, so neither a frozen pet nor a stray one passes.
            player.Until(
                () => pet.Node.Position != start && Vector3.Distance(pet.Node.Position, cat.Node.Position) < 1.5f,
                "the pet wanders beside its cat"
            );
        }
        InTown();
        player.Restart();
        InTown();
    }

    /// <summary>
    /// Takes a hat from grade 1 to the top of its rarity in one payment, then straight on to the
    /// next rarity, and adds up the cost of both steps.
    /// </summary>
    [Fact]
    public void A_hat_grows_four_stars_at_once_then_evolves_to_one_star_of_the_next_rarity_and_a_restart_keeps_it()
    {
        using var player = Play.As(Saves.CostumeTown);
        var (gold, pins) = (player.Gold, player.Stock(Goods.TailorsPin));
        player.OpenCostumes();
        var profile = player.OpenCostume(Sunhat);
        player.Tap("Grow");
        var growth = player.Screen<CostumeGrowPopup>();
        // The target starts at grade 2, one above the hat's own, so four taps bring it to 6, where
        // the plus button goes dead.
        for (int more = 0; more < 4; more++)
            player.Tap("More");
        Assert.Equal(6, growth.TargetGrade);
        Assert.False(growth.gCostumeGradePlusBtn.Interactable);
        player.Tap("Pay");
        player.Until(() => !growth.gIsProductioning, "the stars have grown");
        Assert.Equal(6, player.Saved(account => account.Wardrobe[Sunhat].Grade));
        // Grade 1 to 6 is five steps, hence the first five entries of gold and of pins.
        int spentGold = GameConstants.StarGold[..5].Sum();
        int spentPins = GameConstants.StarMaterials[..5].Sum();
        Assert.Equal((gold - spentGold, pins - spentPins), (player.Gold, player.Stock(Goods.TailorsPin)));

        // The profile is updated in place by the evolution, so the skill and its text are kept now
        // for the comparison afterwards.
        int skill = profile.gAcceDBData.skillIdx;
        string fullyGrown = profile.gDetails.gSkillLabel.Text;
        var costumes = AccessoryManager.Instance;
        player.Tap("ToEvolution");
        var evolution = player.Screen<CostumeEvolPopup>();
        Assert.Equal("boxitem_hero", evolution.afterCard.Face.backSprite.SpriteName);
        player.Tap("Pay");
        player.Until(() => !UiManager.Instance.IsShown(e_UiPanel.CostumeEvolution), "the evolution is done");
        Assert.Equal((2, 1), (profile.gAcceDBData.rarity, profile.gAcceDBData.grade));
        // The list is picked by rarity and indexed by grade less one: [0] of rarity 2 is its first
        // star, [5] of rarity 1 its sixth. An evolution must not weaken the skill although the
        // grade falls from 6 to 1.
        Assert.True(
            costumes.GetSkillGradeDataList(skill, 2)[0].amount > costumes.GetSkillGradeDataList(skill, 1)[5].amount
        );
        Assert.NotEqual(fullyGrown, profile.gDetails.gSkillLabel.Text);
        // Entry 0 of the evolution tables is the step from rarity 1 to 2. Both costs are taken
        // from the balance read at the start.
        Assert.Equal(
            (gold - spentGold - GameConstants.EvolutionGold[0], pins - spentPins - GameConstants.EvolutionMaterials[0]),
            (player.Gold, player.Stock(Goods.TailorsPin))
        );
        player.Back();
        player.Back();
        player.Restart();
        Assert.Equal(
            (2, 1),
            player.Saved(account => (account.Wardrobe[Sunhat].Rarity, account.Wardrobe[Sunhat].Grade))
        );
    }

    /// <summary>
    /// Shows that a set's reward can't be taken twice: its button is gone after the claim and stays
    /// gone once the account is loaded again.
    /// </summary>
    [Fact]
    public void The_collection_shows_a_costume_on_a_cat_and_a_complete_set_pays_once_also_after_a_restart()
    {
        using var player = Play.As(CatJourneys.CostumeSetsTown);
        long gems = player.Gems;
        var set = CatGearTables.CostumeSets[0];
        var collection = CatJourneys.OpenTheCostumeSets(player);
        var picnic = CatJourneys.CostumeSet(collection, set.Index);
        // Member0 is the button of the set's first costume, the same one that Costumes[0] names
        // below.
        player.Tap(picnic.Node.FindDeep("Member0")!);
        var entry = player.Screen<UIPanelCostumeCollectionPopup>();
        var shown = AccessoryManager.Instance.AllAcceDataDic[set.Costumes[0]];
        Assert.Equal(shown.index, entry.gUICat!.Worn(shown.accessoryEquipType)!.gAccessoryData.index);
        player.Back();

        CatJourneys.TakeTheSetsGems(player, picnic);
        Assert.Equal(gems + set.Reward.Amount, player.Gems);
        Assert.False(picnic.gRewardBtn.Node.IsActive);
        player.Back();
        player.Restart();
        // The collection is opened again, because the set found earlier belongs to the screens
        // from before the restart.
        Assert.False(
            CatJourneys.CostumeSet(CatJourneys.OpenTheCostumeSets(player), set.Index).gRewardBtn.Node.IsActive
        );
        Assert.Equal(gems + set.Reward.Amount, player.Gems);
        player.Back();
    }

    [Fact]
    public void A_cat_tries_a_ride_on_in_its_profile_and_rides_it_into_town()
    {
        using var player = Play.As(Saves.CostumeTown);
        player.OpenProfile(Marmalade);
        // Slot 4 is VEHICLE, the ride.
        player.Tap("Costume4");
        var equip = player.Screen<UIPanelEquipCostume>();
        player.Tap(equip.gEquipCostumeItemList.First(cell => cell.gAcceDBData.guid == Scooter));
        var tryOn = player.Screen<UIPanelEquipCostumeCatProfile>().gUICat!;
        // While trying on, the ride must stand at the cat's own position, with a little room for
        // rounding.
        Assert.InRange(Vector3.Distance(tryOn.Worn(VEHICLE)!.Node.Position, tryOn.Node.Position), 0, 0.001f);
        player.Tap("Wear");
        player.Settle();
        Assert.Equal(Scooter, player.FieldCat(Marmalade).Worn(VEHICLE)!.gAccessoryData.index);
        Assert.Equal(Scooter, player.Cat(Marmalade).own_AccessoryList[(int)VEHICLE]);
        Assert.Equal(Scooter, player.Saved(account => account.Cats[Marmalade].Costumes[CatGearTables.VehicleSlot]));
    }

    /// <summary>
    /// One cap is looked at from two cats: its wearer is offered to take it off, the other cat to
    /// take it over.
    /// </summary>
    [Fact]
    public void The_dressing_profile_offers_to_take_off_a_cats_own_cap_and_to_take_another_cats_cap_over()
    {
        const int Cap = 1;
        using var player = Play.As(Saves.CostumeTown);
        UIPanelEquipCostumeCatProfile TryTheCap(int cat)
        {
            player.OpenProfile(cat);
            player.Tap("Costume0");
            var equip = player.Screen<UIPanelEquipCostume>();
            player.Tap(equip.gEquipCostumeItemList.First(cell => cell.gAcceDBData.guid == Cap));
            return player.Screen<UIPanelEquipCostumeCatProfile>();
        }
        // The order is wear, take off, take over. Comparing all three flags proves that exactly
        // one button is offered.
        bool[] Shown(UIPanelEquipCostumeCatProfile tryOn) =>
            [tryOn.gLargeEquipBtn.Node.IsActive, tryOn.gUnequipBtn.Node.IsActive, tryOn.gSmallEquipObj.IsActive];

        var own = TryTheCap(Marmalade);
        Assert.Equal([false, true, false], Shown(own));
        player.BackOut();

        var other = TryTheCap(Pebble);
        Assert.Equal([false, false, true], Shown(other));
        // The portrait may arrive after the panel opens, so it is waited for. The pattern rules
        // out a null texture, which would otherwise equal a missing portrait.
        player.Until(
            () =>
                other.gPrevCatPortraitTex.Texture is { } shown
                && shown == GameDataManager.Instance.gCatPortraitDataDic.GetValueOrDefault(Marmalade).portraitTex,
            "the wearer's portrait is on the swap button"
        );
        player.Tap(other.gSmallEquipBtn);
        player.Settle();
        // A costume has one wearer, so taking the cap over must also empty Marmalade's head slot
        // to 0.
        Assert.Equal(Cap, player.Cat(Pebble).own_AccessoryList[(int)HEAD]);
        Assert.Equal(0, player.Cat(Marmalade).own_AccessoryList[(int)HEAD]);
        Assert.Equal(Pebble, player.Saved(account => account.Wardrobe[Cap].Cat));
        player.BackOut();
    }

    /// <summary>
    /// Meets the two shortages in turn: the star fails for want of pins, the evolution for want of
    /// gold.
    /// </summary>
    [Fact]
    public void Growing_without_pins_or_gold_says_what_is_short_and_sends_nothing()
    {
        var poor = Saves.CostumeTown.With(account =>
        {
            account.Stock[Goods.TailorsPin.Index] = 0;
            account.Wallet.Gold = LittleGold;
        });
        using var player = Play.As(poor);
        player.OpenCostumes();
        player.OpenCostume(Sunhat);
        player.Tap("Grow");
        player.Tap("Pay");
        player.WaitFor("Not enough tailor's pins.");
        // Modes holds the names of the requests sent. It is read after the message has appeared,
        // when the tap has been dealt with.
        Assert.DoesNotContain("cosgrow", player.Network.Modes);

        player.Back();
        player.Back();
        player.OpenCostume(FlowerCrown);
        player.Tap("Evolve");
        player.Tap("Pay");
        // The pins are still at 0 here, yet the evolution answers with the popup for gold.
        player.Screen<UIPopupLackGoldCash>();
        Assert.DoesNotContain("cosevolution", player.Network.Modes);
        player.Back();
    }

    /// <summary>
    /// Opens the same tab twice, as the mark must lift the scarf to the front the first time and no
    /// longer the second.
    /// </summary>
    [Fact]
    public void A_new_costume_comes_first_in_its_slot_with_its_mark_until_the_slot_has_been_seen()
    {
        const int Scarf = 12;
        var gifted = Saves.CostumeTown.With(account => account.Wardrobe[Scarf].IsNew = true);
        using var player = Play.As(gifted);
        Assert.True(AccessoryManager.Instance.HasNewEquipMarks);
        var inventory = player.OpenCostumes();
        player.Tap("Tab3");
        Assert.Equal(Scarf, inventory.gShowItemDataList[0].guid);
        Assert.True(inventory.gShowItemDataList[0].IsNew);
        // The scarf is of rarity 1 but stands before the two of rarity 2, so the mark outranks
        // rarity.
        Assert.Equal([2, 2, 1], inventory.gShowItemDataList.Skip(1).Select(costume => costume.rarity));
        // Opening the tab is enough to clear the mark; the scarf itself isn't tapped.
        Assert.False(AccessoryManager.Instance.HasNewEquipMarks);

        player.Back();
        // The wardrobe is opened again so that the list is built without the mark.
        inventory = player.OpenCostumes();
        player.Tap("Tab3");
        // Among the costumes of one rarity and grade the later kind comes first.
        Assert.Equal([2, 2, 1, 1], inventory.gShowItemDataList.Select(costume => costume.rarity));
        // Back in the usual order the scarf falls behind the two of rarity 2, to index 2, and
        // leads the other of rarity 1 as the later kind.
        Assert.Equal(Scarf, inventory.gShowItemDataList[2].guid);
        Assert.DoesNotContain(inventory.gShowItemDataList, costume => costume.IsNew);
    }

    /// <summary>
    /// The cat list and the wardrobe take the offer's price as the purchase is pressed, and the server's reply settles
    /// it: an offer that has grown stale since the server sent it costs what the server charged all the same.
    /// </summary>
    [Theory]
    [InlineData(eExpandSlotType.CAT)]
    [InlineData(eExpandSlotType.COSTUME)]
    public void Slots_bought_in_the_cat_list_or_the_wardrobe_cost_what_the_server_charges_though_the_offer_had_grown_stale(
        eExpandSlotType kind
    )
    {
        using var player = Play.As(kind == eExpandSlotType.CAT ? Saves.CatTown : Saves.CostumeTown);
        (Button more, sManagerExpandUIData offer) =
            kind == eExpandSlotType.CAT
                ? (player.OpenRoster() is var roster ? (roster.gExpandSlotBtn, roster.gManagerExpandUIData) : default)
                : (
                    player.OpenCostumes() is var wardrobe
                        ? (wardrobe.gExpandSlotBtn, wardrobe.gManagerExpandUIData)
                        : default
                );
        // Taken before the offer is altered, so it is still the price that the server charges.
        int price = GameDataManager.Instance.GetExpandCost(kind);
        player.Tap(more);
        // The cost is lowered by one gem once the offer is open, so the client would take price -
        // 1 by itself. Doing it earlier could let the opening offer show the altered cost.
        var state = QzGachaManager.Instance.gUserOservatoryData;
        if (kind == eExpandSlotType.CAT)
            state.catExpandSlotData.cost = price - 1;
        else
            state.cosExpandSlotData.cost = price - 1;
        QzGachaManager.Instance.gUserOservatoryData = state;
        long gems = player.Gems;

        player.Tap(offer.expandBtn);
        // The offer closing shows that the purchase went through; settling then lets the balance
        // reach its final value.
        player.Until(() => !offer.mObj.IsActive, "the slots are bought");
        player.Settle();
        // A client that kept its own sum would be left with one gem more than this.
        Assert.Equal(gems - price, player.Gems);
        player.Back();
    }

    /// <summary>
    /// Buys through the wardrobe's own plus button and also checks the slot label, whose text ends
    /// in the new total after a slash.
    /// </summary>
    [Fact]
    public void The_wardrobe_sells_more_slots_for_gems_from_its_plus_and_a_restart_keeps_them()
    {
        using var player = Play.As(Saves.CostumeTown);
        var inventory = player.OpenCostumes();
        long gems = player.Gems;
        int slots = UserDataManager.Instance.Have_WeaponSlot;
        int price = GameDataManager.Instance.GetExpandCost(eExpandSlotType.COSTUME);
        player.Tap(inventory.gExpandSlotBtn);
        player.Tap(inventory.gManagerExpandUIData.expandBtn);
        player.Settle();
        Assert.False(inventory.gManagerExpandUIData.mObj.IsActive);
        Assert.True(UserDataManager.Instance.Have_WeaponSlot > slots);
        Assert.Equal(gems - price, player.Gems);
        Assert.EndsWith($"/{UserDataManager.Instance.Have_WeaponSlot}", inventory.gSlots.gExpandSlotLabel.Text);
        player.Back();
        player.Restart();
        Assert.Equal(gems - price, player.Gems);
    }

    /// <summary>
    /// Reaches the wardrobe through the building in town instead of the menu, and expects it to
    /// open on the head slot with the saved town's five hats.
    /// </summary>
    [Fact]
    public void A_tap_on_the_dressing_room_opens_the_wardrobe_at_its_hats()
    {
        using var player = Play.As(Saves.DressingRoomTown);
        player.Visit(player.Unit(Buildings.DressingRoom));
        var inventory = player.Screen<UIPanelEquipCostumeMain>();
        Assert.Equal(HEAD, inventory.gCurrentEquipType);
        Assert.Equal(5, inventory.gShowItemDataList.Count);
    }
}
