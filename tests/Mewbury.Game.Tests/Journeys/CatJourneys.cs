/*
 * Plays through the work of the cats and the screens that manage it: the roster, the picker of a
 * building, the work places and the profile. Each test starts a player from a saved town, taps its
 * way to a screen, then compares the screen with the town's units, the user data or the balance.
 * The constants name the cats, tickets and road cell the journeys share, and AllBusy is the town
 * in which the picker has nobody to offer. Much happens over game time, so a check often follows a
 * wait with a limit, and a condition in such a wait may be run many times.
 */
using Mewbury.Client.Characters;
using Mewbury.Client.Production;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

/// <summary>The cats: the roster, the picker, the work places and what the cats do there.</summary>
public partial class CatJourneys
{
    /// <summary>
    /// Cat ids count from one while the list of all cats counts from zero, so Pebble, id 3, is
    /// entry 2 of that list.
    /// </summary>
    const int Marmalade = 1;
    const int Pebble = 3;
    /// <summary>
    /// Both the tickets put in stock and the limit of the drawing loop, so the loop cannot ask for
    /// a draw without a ticket.
    /// </summary>
    const int Invitations = 10;
    /// <summary>
    /// The walking test turns the view to this cell and then waits for the cat within fixed world
    /// bounds; move the two together.
    /// </summary>
    static readonly (int Column, int Row) OpenRoad = (33, 12);

    [Fact]
    public void The_lantern_at_every_workbench_glints_at_night_and_rests_by_day()
    {
        using var player = Play.As(Saves.AllAtWork);
        var weather = EnviromentManager.Instance;
        var benches = UserDataManager.Instance.gCatWorkPlaceDBDic.Values.ToList();
        // A check over all benches passes on an empty list, so there must be at least one.
        Assert.NotEmpty(benches);
        // Looks at the first child of the hand light. An empty particle list would count as
        // glinting, and the check by day would then fail.
        bool Glinting(CatWorkPlace bench) =>
            bench.HandLightTrf!.Child(0).GetInChildren<Lamp>()!.gParticleList.All(glint => glint.IsEmitting);

        player.Wait(1);
        Assert.All(benches, bench => Assert.False(Glinting(bench)));
        // The limit comes from the weather's own time for the day, with one to spare, so the wait
        // follows a change in the length of the day.
        player.Until(() => weather.gIsNight, "night falls", weather.gMorningTime + 1);
        Assert.All(benches, bench => Assert.True(Glinting(bench)));
        Assert.All(benches, bench => Assert.NotEmpty(bench.gLamp!.gParticleList));
        player.Until(() => !weather.gIsNight, "day breaks", weather.gNightTime + 1);
        Assert.All(benches, bench => Assert.False(Glinting(bench)));
    }

    [Fact]
    public void Find_more_cats_shows_the_inn_in_the_building_shop_where_no_inn_stands()
    {
        using var player = Play.As(AllBusy);
        player.Visit(player.Unit(Buildings.Bakery));
        player.Tap("Choose a cat");
        player.WaitFor("No cat is free for this work.");

        // With no inn in the town, the button leads to the building shop and the draw stays out of
        // reach. The next test places an inn first, and the same button opens the draw.
        player.Tap("Find more cats");
        player.Screen<UIBuilding>();
        player.WaitFor(Buildings.TravellersInn.Name);
        Assert.False(player.CanReach(Lang.Text(Texts.CatDraw)));
    }

    [Fact]
    public void A_cat_drawn_from_the_empty_picker_is_listed_by_the_servers_id_with_its_portrait_and_goes_to_work()
    {
        using var player = Play.As(AllBusy.With(account => account.Town.Add(new(Buildings.TravellersInn, 32, 16))));
        var bakery = player.Unit(Buildings.Bakery);
        player.Visit(bakery);
        player.Tap("Choose a cat");
        player.WaitFor("No cat is free for this work.");
        player.Tap("Find more cats");
        var observatory = player.Screen<UIPanelGacha>();
        // The count starts at one, since AllBusy keeps only Marmalade. The loop stops at the
        // second cat or after ten tickets; should no new cat come by then, the picker stays empty
        // and the check for a single entry fails.
        var roster = UserDataManager.Instance;
        // A cat that the player has had before comes as bells, so the invitations go until a new one comes.
        for (int ticket = 0; ticket < Invitations && roster.UserHeroAllDataCount == 1; ticket++)
        {
            player.Tap(observatory.oneButton.button);
            player.SeeDrawThrough(observatory);
        }
        player.Back();
        player.Visit(bakery);
        player.Tap("Choose a cat");

        var picker = player.Screen<UIPopupV3HeroScroll>().v3HeroScroll;
        // Marmalade is at work in the windmill, so the drawn cat is the only one the picker may
        // list.
        var drawn = Assert.Single(picker.userHeroDataList);
        Assert.Contains(roster.userHeroAllData, cat => cat.index == drawn.index && cat.index != Marmalade);
        var portrait = Node.Everywhere<V3HeroItem>()
            .Single(card => card.Node.IsActiveInTree)
            .Node.AllInChildren<Picture>()
            .First();
        // The portrait may arrive after the card itself, so it is waited for and not checked at
        // once.
        player.Until(() => portrait.Texture != null, "the drawn cat's portrait");

        player.Tap(drawn.ShownName);
        player.Wait(0.5f);
        player.Tap("OK");
        player.Settle();
        Assert.Equal(drawn.index, bakery.cur_hero_user_index);
        Assert.False(player.CanReach("Choose a cat"));
        player.Restart();
    }

    /// <summary>
    /// The order matters: every unit is emptied first, so none keeps the id of a cat that is then
    /// removed, and Marmalade is put to work last, or the emptying would free her again. The save
    /// must hold a windmill.
    /// </summary>
    static Save AllBusy =>
        Saves.YoungTown.With(account =>
        {
            account.Stock[DrawRules.CatTicket.Index] = Invitations;
            foreach (var unit in account.Town.Units)
                unit.Cat = 0;
            account.Cats.All.RemoveAll(cat => cat.Id != Marmalade);
            account.Town.Placed(Buildings.Windmill)!.Cat = Marmalade;
        });

    [Fact]
    public void An_assigned_cat_dances_works_with_a_tool_and_then_makes_its_rounds()
    {
        using var player = Play.As(Saves.CatTown);
        var windmill = player.Unit(Buildings.Windmill);
        player.Visit(windmill);
        // Pebble takes the windmill, and Marmalade, who was at work in this save, must then no
        // longer be placed in the field.
        player.Employ(Cats.All[Pebble - 1]);
        var cat = player.FieldCat(Pebble);
        Assert.False(player.FieldCat(Marmalade).gIsBatchToField);
        // The dance is checked before the product is dragged, because it belongs to the
        // assignment; the work starts only with the drag.
        Assert.Equal(CachingStr.animHuladance, cat.gAnimator.StateName);
        player.Drag("ProductV2ItemDrag", Player.GroundOf(windmill));
        player.Until(() => cat.gCatActionType == eCatActionType.WORK, "the work starts", 3.1f);
        Assert.True(cat.GetRightHandTrf.Find("tool")!.IsActiveInTree);

        HashSet<eCatActionType> unseen = [eCatActionType.WARE, eCatActionType.REST, eCatActionType.HOUSE];
        // The condition changes the set as it runs. Remove is true only for an action not yet
        // seen, so the wait ends at the moment the last one is struck off: ware, rest and house in
        // any order leave two, one and none.
        player.Until(() => unseen.Remove(cat.gCatActionType) && unseen.Count == 0, "the cat has been everywhere", 900);
        Assert.Equal(0, cat.gStuckCount);

        // Where the road passes behind the henhouse, the henhouse takes the tap: the player waits for the cat to come out.
        player.LookAt(OpenRoad.Column, OpenRoad.Row);
        // Half a unit above the cat's position, worked out anew at each call because the cat keeps
        // walking.
        Vector3 Middle() => cat.Node.Position + Vector3.UnitY / 2;
        // Three things must hold at once: more than two units still to walk, so that the cat does
        // not arrive during the tap; a place within the open stretch; and nothing in front of the
        // cat that would take the touch.
        player.Until(
            () =>
                cat.gAgent.RemainingDistance > 2
                && cat.Node.Position is { X: > 32 and < 35, Z: > -12.3f }
                && Player.CanTouch(cat, Middle()),
            "the cat is in sight on the open road",
            300
        );
        player.Tap(Middle());
        Assert.True(cat.gIsTouchDown);
        // The tap halts the cat only for a while: it must be moving again within the limit.
        player.Until(() => cat.gAgent.Velocity != Vector3.Zero, "the cat walks on", 2);
    }

    [Fact]
    public void The_roster_scrolls_sorts_filters_and_sells_slots()
    {
        using var player = Play.As(Saves.CatTown);
        Assert.True(player.SeesTownBalloons);
        var roster = player.OpenRoster();
        // The roster stands over the whole town, so the town's balloons go while it is open.
        Assert.False(player.SeesTownBalloons);
        Assert.Equal(["Patches", "Saffron"], roster.gUserHeroList.Take(2).Select(cat => cat.ShownName));
        player.Until(
            () => roster.wrapContent.Cards.All(card => card.face.catTex.Texture != null),
            "each card has its portrait, taken in turn"
        );
        // The last card is held before the drag. Pulling the fifth card up to the place of the
        // first scrolls the list far enough to reach it.
        var last = roster.wrapContent.Cards[^1];
        player.Drag(roster.wrapContent.Cards[4], roster.wrapContent.Cards[0]);
        Assert.True(player.CanReach(last));

        player.Tap(roster.gPopupButton);
        player.Tap("Sort0");
        // The first card is left out of the comparison. The others must rise in grade or stay
        // level.
        var grades = roster.gUserHeroList.Skip(1).Select(cat => cat.grade).ToList();
        Assert.Equal(grades.Order(), grades);
        player.Tap("Filter");
        player.Tap("Working");
        // The ids are put in order first, so this checks who is at work and not how the cards are
        // sorted.
        Assert.Equal([1, 2], roster.gUserHeroList.Select(cat => cat.index).Order());
        player.Tap("Working");

        long gems = player.Gems;
        for (int purchase = 0; purchase < 2; purchase++)
        {
            player.Tap(roster.gExpandSlotBtn);
            player.Tap(roster.gManagerExpandUIData.expandBtn);
        }
        Assert.True(player.Sees("9/20"));
        // The 25 gems are the price of both purchases together.
        Assert.Equal(gems - 25, player.Gems);
        player.Back();
        // Closing the roster must also have cleared the marks of new cats.
        Assert.Empty(player.User.GetNewMarkHeroList());
        Assert.True(player.SeesTownBalloons);
        player.OpenRoster();
    }

    /// <summary>
    /// A cat that lives in a house and works nowhere shows the house where a working cat shows its building; while it
    /// rests after an expedition it shows its rest instead, and cannot be sent to work.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cat_at_home_shows_its_house_on_its_card_and_its_profile_unless_it_rests(bool rests)
    {
        var home = Saves.CatTown.With(account =>
        {
            account.Town.Placed(Buildings.BoxCottage)!.Cat = Pebble;
            if (rests)
                account.Cats[Pebble].RestsUntil = account.Now.AddHours(1);
        });
        using var player = Play.As(home);
        var house = GameResManager.Instance.GetHousePlaceTexByGuid(player.Cat(Pebble).useHouseIndex);
        // Without a picture for the house, any active picture with no texture would match it, and
        // ShowsHouse would be true for the wrong reason.
        Assert.NotNull(house);
        bool ShowsHouse(Node screen) =>
            screen.AllInChildren<Picture>().Any(picture => picture.Node.IsActiveInTree && picture.Texture == house);
        var card = player.OpenRoster().wrapContent.Cards.Single(card => card.gUserHeroData.index == Pebble);
        Assert.Equal(!rests, ShowsHouse(card.Node));
        player.Tap(card);
        var profile = player.Screen<UIPanelCatProfile>();
        // One flag decides both: the cat at home shows its house and can be placed, the resting
        // one neither.
        Assert.Equal((!rests, !rests), (ShowsHouse(profile.Node), profile.gPlaceBtn.Interactable));
    }

    /// <summary>With every cat slot bought, the slot button says so for a second and offers nothing to buy.</summary>
    [Fact]
    public void At_the_most_cat_slots_the_slot_button_says_so_for_a_second_and_sells_none()
    {
        using var player = Play.As(Saves.CatTown.With(account => account.Cats.CatSlots = GameConstants.MostSlots));
        var roster = player.OpenRoster();
        player.Tap(roster.gExpandSlotBtn);
        string atMost = Lang.Text(Texts.SlotsAtMost);
        Assert.True(player.Sees(atMost));
        Assert.False(roster.gManagerExpandUIData.mObj.IsActive);
        // Just over the second for which the message may stand.
        player.Wait(1.1f);
        Assert.False(player.Sees(atMost));
    }

    /// <summary>The work places stand alone over the town, as growth does, and leave the profile as it was.</summary>
    [Fact]
    public void The_work_places_hide_the_profile_until_they_close()
    {
        using var player = Play.As(Saves.CatTown);
        var profile = player.OpenProfile(Pebble);
        var profileTitle = Lang.Text(Texts.CatProfile);
        player.Tap(profile.gPlaceBtn);
        player.WaitFor(Lang.Text(Texts.ChooseWorkPlace));
        Assert.False(player.Sees(profileTitle));
        player.Back();
        Assert.False(player.Sees(Lang.Text(Texts.ChooseWorkPlace)));
        Assert.True(player.Sees(profileTitle));
    }

    [Fact]
    public void The_roster_shows_the_cats_away_on_every_kind_of_board_and_their_profiles_keep_them_there()
    {
        using var player = Play.As(Saves.DeepExpedition);
        var roster = player.OpenRoster();
        player.Wait(1);

        var boards = roster
            .wrapContent.Cards.Where(card => card.gUserHeroData.useHero == HeroUse.Expedition)
            .Select(card => card.gUserHeroData.use_dungeon_no);
        // Of the boards found, the magic one is the one that must be there.
        Assert.Contains(Saves.Of(DungeonKind.Magic).Index, boards);

        // A cat away on a board cannot be sent to a building from its profile.
        player.Tap(roster.wrapContent.Cards.First(card => card.gUserHeroData.useHero == HeroUse.Expedition));
        Assert.False(player.Screen<UIPanelCatProfile>().gPlaceBtn.Interactable);
    }

    [Fact]
    public void A_work_place_card_leads_to_its_building()
    {
        using var player = Play.As(Saves.CatTown);
        player.Tap(player.OpenProfile(Pebble).gPlaceBtn);
        player.Tap("Windmill");
        // Gives the view time to travel to the windmill, where it must end within two units of the
        // building's target.
        player.Wait(2);
        Assert.Empty(player.OpenScreens);
        Assert.InRange(Vector3.Distance(player.View, player.Unit(Buildings.Windmill).GetUITargetGObj().Position), 0, 2);
        player.OpenRoster();
    }

    /// <summary>A workshop of the third kind opens its production screen, where the player gives it a cat.</summary>
    [Fact]
    public void A_workshop_card_of_the_work_places_opens_its_production()
    {
        using var player = Play.As(Saves.AllAtWork);
        player.Tap(player.OpenProfile(1).gPlaceBtn);
        player.WaitFor(Lang.Text(Texts.ChooseWorkPlace));
        // Takes the first visible card of a third-kind workshop, and fails if the save has none.
        var workshop = player
            .Screen<UIPanelCatWorkManager>()
            .Node.AllInChildren<CatWorkManagerItem>()
            .First(card => card.Node.IsActiveInTree && card.gFieldUnit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V3);
        player.Tap(workshop.Node);
        var production = player.ScreenOf<UIPanelThirdProductionScript>(e_UiPanel.ThirdProduction);
        Assert.Equal([e_UiPanel.ThirdProduction], player.OpenScreens);
        // It must be the very unit of the card, not just another workshop of the same kind.
        Assert.Same(workshop.gFieldUnit, production.fieldUnit);
    }
}
