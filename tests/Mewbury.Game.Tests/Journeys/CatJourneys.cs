using Mewbury.Client.Characters;
using Mewbury.Client.Production;
using Mewbury.Content;

namespace Mewbury.Tests.Journeys;

public class CatJourneys
{
    const int Marmalade = 1;
    const int Pebble = 3;
    const int Invitations = 10;
    static readonly (int Column, int Row) OpenRoad = (33, 12);

    [Fact]
    public void The_lantern_at_every_workbench_glints_at_night_and_rests_by_day()
    {
        using var player = Play.As(Saves.AllAtWork);
        var weather = EnviromentManager.Instance;
        var benches = UserDataManager.Instance.gCatWorkPlaceDBDic.Values.ToList();
        Assert.NotEmpty(benches);
        bool Glinting(CatWorkPlace bench) =>
            bench.HandLightTrf!.Child(0).GetInChildren<Lamp>()!.gParticleList.All(glint => glint.IsEmitting);

        player.Wait(1);
        Assert.All(benches, bench => Assert.False(Glinting(bench)));
        player.Until(() => weather.gIsNight, "night falls", weather.gMorningTime + 1);
        Assert.All(benches, bench => Assert.True(Glinting(bench)));
        Assert.All(benches, bench => Assert.NotEmpty(bench.gLamp!.gParticleList));
        player.Until(() => !weather.gIsNight, "day breaks", weather.gNightTime + 1);
        Assert.All(benches, bench => Assert.False(Glinting(bench)));
    }

    [Fact]
    public void Find_more_cats_opens_the_observatory_where_no_inn_stands()
    {
        using var player = Play.As(AllBusy);
        player.Visit(player.Unit(Buildings.Bakery));
        player.Tap("Choose a cat");
        player.WaitFor("No cat is free for this work.");

        player.Tap("Find more cats");
        player.WaitFor(Lang.Text(Texts.CatDraw));
        player.Back();
        player.WaitFor("No cat is free for this work.");
    }

    [Fact]
    public void A_cat_drawn_from_the_empty_picker_is_listed_by_the_servers_id_with_its_portrait_and_goes_to_work()
    {
        using var player = Play.As(AllBusy);
        var bakery = player.Unit(Buildings.Bakery);
        player.Visit(bakery);
        player.Tap("Choose a cat");
        player.WaitFor("No cat is free for this work.");
        player.Tap("Find more cats");
        var observatory = player.Screen<UIPanelGacha>();
        var roster = UserDataManager.Instance;
        // A cat that the player has had before comes as bells, so the invitations go until a new one comes.
        for (int ticket = 0; ticket < Invitations && roster.UserHeroAllDataCount == 1; ticket++)
        {
            player.Tap(observatory.oneButton.button);
            player.SeeDrawThrough(observatory);
        }
        player.Back();

        var picker = player.Screen<UIPopupV3HeroScroll>().v3HeroScroll;
        var drawn = Assert.Single(picker.userHeroDataList);
        Assert.Contains(roster.userHeroAllData, cat => cat.index == drawn.index && cat.index != Marmalade);
        var portrait = Node.Everywhere<V3HeroItem>()
            .Single(card => card.Node.IsActiveInTree)
            .Node.AllInChildren<Picture>()
            .First();
        player.Until(() => portrait.Texture != null, "the drawn cat's portrait");

        player.Tap(drawn.ShownName);
        player.Wait(0.5f);
        player.Tap("OK");
        player.Settle();
        Assert.Equal(drawn.index, bakery.cur_hero_user_index);
        Assert.False(player.CanReach("Choose a cat"));
        player.Restart();
    }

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
        player.Employ(Cats.All[Pebble - 1]);
        var cat = player.FieldCat(Pebble);
        Assert.False(player.FieldCat(Marmalade).gIsBatchToField);
        Assert.Equal(CachingStr.animHuladance, cat.gAnimator.StateName);
        player.Drag("ProductV2ItemDrag", Player.GroundOf(windmill));
        player.Until(() => cat.gCatActionType == eCatActionType.WORK, "the work starts", 3.1f);
        Assert.True(cat.GetRightHandTrf.Find("tool")!.IsActiveInTree);

        HashSet<eCatActionType> unseen = [eCatActionType.WARE, eCatActionType.REST, eCatActionType.HOUSE];
        player.Until(() => unseen.Remove(cat.gCatActionType) && unseen.Count == 0, "the cat has been everywhere", 900);
        Assert.Equal(0, cat.gStuckCount);

        // Where the road passes behind the henhouse, the henhouse takes the tap: the player waits for the cat to come out.
        player.LookAt(OpenRoad.Column, OpenRoad.Row);
        Vector3 Middle() => cat.Node.Position + Vector3.UnitY / 2;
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
        var last = roster.wrapContent.Cards[^1];
        player.Drag(roster.wrapContent.Cards[4], roster.wrapContent.Cards[0]);
        Assert.True(player.CanReach(last));

        player.Tap(roster.gPopupButton);
        player.Tap("Sort0");
        var grades = roster.gUserHeroList.Skip(1).Select(cat => cat.grade).ToList();
        Assert.Equal(grades.Order(), grades);
        player.Tap("Filter");
        player.Tap("Working");
        Assert.Equal([1, 2], roster.gUserHeroList.Select(cat => cat.index).Order());
        player.Tap("Working");

        long gems = player.Gems;
        for (int purchase = 0; purchase < 2; purchase++)
        {
            player.Tap(roster.gExpandSlotBtn);
            player.Tap(roster.gManagerExpandUIData.expandBtn);
        }
        Assert.True(player.Sees("9/20"));
        Assert.Equal(gems - 25, player.Gems);
        player.Back();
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
        Assert.NotNull(house);
        bool ShowsHouse(Node screen) =>
            screen.AllInChildren<Picture>().Any(picture => picture.Node.IsActiveInTree && picture.Texture == house);
        var card = player.OpenRoster().wrapContent.Cards.Single(card => card.gUserHeroData.index == Pebble);
        Assert.Equal(!rests, ShowsHouse(card.Node));
        player.Tap(card);
        var profile = player.Screen<UIPanelCatProfile>();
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
        player.Wait(1.1f);
        Assert.False(player.Sees(atMost));
    }

    [Fact]
    public void The_profile_arrows_go_round_the_roster_from_either_end()
    {
        using var player = Play.As(Saves.CatTown);
        var profile = player.OpenProfile(Marmalade);
        var listed = UIPanelCatManager.Get().gUserHeroList.Select(cat => cat.index).ToList();
        int Shown() => listed.IndexOf(profile.gCatGUID);
        Assert.True(listed.Count > 1 && Shown() >= 0);

        // From Marmalade back past the first card to the last.
        for (int step = Shown(); step >= 0; step--)
            player.Tap("Previous");
        Assert.Equal(listed.Count - 1, Shown());
        player.Tap("Next");
        Assert.Equal(0, Shown());
    }

    [Fact]
    public void A_lone_cat_s_profile_has_no_arrows_that_lead_nowhere()
    {
        using var player = Play.As(Saves.YoungTown);
        player.OpenProfile(Marmalade);
        Assert.Single(UIPanelCatManager.Get().gUserHeroList);
        Assert.False(player.CanReach("Previous") || player.CanReach("Next"));
    }

    [Fact]
    public void The_cat_in_the_profile_follows_the_pointer_and_takes_the_name_that_was_sent()
    {
        using var player = Play.As(Saves.CatTown);
        var profile = player.OpenProfile(Pebble);
        var cat = profile.gUICat!;
        float Looking(float aside)
        {
            player.Press(UiRoot.WorldToScreen(cat.Node.Position.AsVector2() + new Vector2(aside, 0.2f)));
            player.Wait(1);
            float forward = cat.gHeadBoneTrf.Forward.X;
            player.Release();
            return forward;
        }
        Assert.True(Looking(-0.3f) < 0 && Looking(0.3f) > 0);

        player.Tap(profile.gCatNameChangeBtn);
        var popup = player.Screen<UIPanelPopupCatName>();
        player.Type("Admin");
        player.Tap(popup.gCatNameChangeBtn);
        Assert.True(player.Sees("cannot be used"));
        popup.gCatNameInput.Value = "Sir Stone";
        popup.CatNameChangeBtnClick();
        popup.gCatNameInput.Value = "Too late";
        player.Settle();
        Assert.Equal("Sir Stone", player.Cat(Pebble).ShownName);
        Assert.True(player.Sees("Name changed"));
    }

    /// <summary>A player who has renamed themselves loads the town without the words that names may not hold.</summary>
    [Fact]
    public void A_cat_name_with_a_forbidden_word_is_refused_also_after_the_player_has_renamed_themselves()
    {
        using var player = Play.As(Saves.CatTown.With(account => account.Profile.NicknameChanged = true));
        string before = player.Cat(Pebble).ShownName;
        player.Tap(player.OpenProfile(Pebble).gCatNameChangeBtn);
        var popup = player.Screen<UIPanelPopupCatName>();
        player.Type("Admin");
        player.Tap(popup.gCatNameChangeBtn);
        player.Until(() => player.Sees("cannot be used"), "the refusal");
        player.Settle();
        Assert.Equal(before, player.Cat(Pebble).ShownName);
        Assert.Contains(e_UiPanel.ChangeCatName, player.OpenScreens);
    }

    [Fact]
    public void A_name_stays_with_the_cat_it_was_sent_for_when_the_popup_turns_to_another_before_the_answer()
    {
        using var player = Play.As(Saves.CatTown);
        string marmalade = player.Cat(Marmalade).ShownName;
        player.Tap(player.OpenProfile(Pebble).gCatNameChangeBtn);
        var popup = player.Screen<UIPanelPopupCatName>();
        popup.gCatNameInput.Value = "Sir Stone";
        popup.CatNameChangeBtnClick();
        popup.StartUI(Marmalade);
        player.Settle();
        Assert.Equal(("Sir Stone", marmalade), (player.Cat(Pebble).ShownName, player.Cat(Marmalade).ShownName));
        Assert.Contains(e_UiPanel.ChangeCatName, player.OpenScreens);
    }

    [Fact]
    public void A_treat_shortage_offers_the_way_to_more_and_goes_away_when_the_growth_screen_opens_again()
    {
        using var player = Play.As(Saves.CatTown.With(account => account.Stock[Goods.CatTreat.Index] = 0));
        Assert.Equal(0, player.Stock(Goods.CatTreat));
        player.Tap(player.OpenProfile(Pebble).gUpgradeBtn);
        var growth = player.Screen<UIPanelCatGrow>();
        player.Tap(growth.gNeedGrowEvolMtrlUIData.normalBtn);
        Assert.Contains(e_UiPanel.PopupLackGoldCash, player.OpenScreens);
        Assert.True(player.Sees("Go"));

        growth.Open(Pebble);
        player.Settle();
        Assert.DoesNotContain(e_UiPanel.PopupLackGoldCash, player.OpenScreens);
    }

    [Fact]
    public void A_cat_grows_to_six_stars_and_evolves()
    {
        using var player = Play.As(Saves.CatTown);
        var (gold, treats) = (player.Gold, player.Stock(Goods.CatTreat));
        var profile = player.OpenProfile(Pebble);
        var profileTitle = Lang.Text(Texts.CatProfile);
        player.Tap(profile.gUpgradeBtn);
        // The smaller growth window stands alone: the profile's title and buttons do not show round its corners.
        Assert.False(player.Sees(profileTitle));
        player.GrowToTheTop();
        Assert.False(player.Sees(profileTitle));
        var (top, evolved) = (CatTables.GradePoints[CatRules.TopGrade - 1], CatTables.GradePoints[CatRules.TopGrade]);
        Assert.Equal((6, top), (player.Cat(Pebble).grade, player.Cat(Pebble).point));
        player.Back();
        Assert.True(player.Sees(profileTitle));
        player.Tap(profile.gEvolutionBtn);
        Assert.False(player.Sees(profileTitle));
        Assert.True(player.Sees($"Power {top}") && player.Sees($"Power {evolved}"), $"{top} grows to {evolved}");
        player.Tap(player.Screen<UIPanelCatEvolution>().gNeedGrowMtrlUIData.normalBtn);
        player.Back();
        Assert.Contains(e_UiPanel.CatEvolution, player.OpenScreens);
        player.Wait(3);
        Assert.Equal((2, 1, evolved), (player.Cat(Pebble).rare, player.Cat(Pebble).grade, player.Cat(Pebble).point));
        Assert.True(player.Sees(profileTitle));
        Assert.Equal(gold - GameConstants.StarGold[3..5].Sum() - GameConstants.EvolutionGold[0], player.Gold);
        Assert.Equal(treats - 18 - 20, player.Stock(Goods.CatTreat));

        player.Tap(profile.gUpgradeBtn);
        player.GrowToTheTop();
        Assert.True(player.Sees("You need more Cat Treat"));
    }

    /// <summary>Under each costume of a dressed cat its name and what it does stand in letters that can be read.</summary>
    [Fact]
    public void The_profile_of_a_dressed_cat_names_each_costume_and_its_skill_readably()
    {
        using var player = Play.As(Saves.StudioTown);
        var profile = player.OpenProfile(Marmalade);
        player.Settle();
        var cramped = profile
            .Node.AllInChildren<Label>()
            .Where(label => label.Node.IsActiveInTree && label.IsCramped)
            .Select(label => label.Text);
        Assert.Empty(cramped);
    }

    /// <summary>A bee that a cat carries flies just over its head on the profile, as in the town, not over the stage's edge.</summary>
    [Fact]
    public void A_carried_bee_flies_at_the_height_of_its_cats_head_in_the_town_and_on_the_profile()
    {
        using var player = Play.As(Saves.StudioTown);
        float Above(CharacterCat cat) =>
            (
                cat.Worn(eAccessoryEquipType.ACCESSORY)!.Node.GetInChildren<MeshVisual>()!.Node.Position.Y
                - cat.Node.Position.Y
            ) / (cat.gHeadBoneTrf.Position.Y - cat.Node.Position.Y);
        Assert.InRange(Above(player.FieldCat(Marmalade)), 1, 2);
        Assert.InRange(Above(player.OpenProfile(Marmalade).gUICat!), 1, 2);
    }

    /// <summary>While the new stars arrive, more and fewer both stay at hand, unless the cat now has all six.</summary>
    [Fact]
    public void While_the_stars_arrive_the_target_can_be_moved_until_the_cat_has_all_six()
    {
        using var player = Play.As(Saves.CatTown);
        player.Tap(player.OpenProfile(Pebble).gUpgradeBtn);
        var growth = player.Screen<UIPanelCatGrow>();
        int grade = player.Cat(Pebble).grade;
        Assert.False(growth.gMinusBtn.Interactable);

        foreach (int grown in (int[])[grade + 1, CatRules.TopGrade])
        {
            if (grown == CatRules.TopGrade)
                player.Tap(growth.gPlusBtn);
            player.Tap(growth.gNeedGrowEvolMtrlUIData.normalBtn);
            player.Until(() => player.Cat(Pebble).grade == grown, $"the cat reaches grade {grown}");
            bool canGrowMore = grown < CatRules.TopGrade;
            Assert.Equal((canGrowMore, canGrowMore), (growth.gPlusBtn.Interactable, growth.gMinusBtn.Interactable));
            player.Wait(3);
        }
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

    /// <summary>A legend with all its stars can neither grow nor evolve: its profile says that it is fully grown.</summary>
    [Fact]
    public void A_legend_with_all_its_stars_is_fully_grown()
    {
        using var player = Play.As(
            Saves.CatTown.With(account =>
                (account.Cats[Pebble].Rarity, account.Cats[Pebble].Grade) = (CatRules.TopRarity, CatRules.TopGrade)
            )
        );
        var profile = player.OpenProfile(Pebble);
        Assert.True(player.Sees(Lang.Text(Texts.FullyGrown)));
        Assert.False(player.CanReach(profile.gUpgradeBtn) || player.CanReach(profile.gEvolutionBtn));
    }

    [Fact]
    public void A_rare_cat_with_all_its_stars_evolves_to_a_legend_that_starts_at_the_legends_first_point()
    {
        const int Rare = 2;
        using var player = Play.As(
            Saves.CatTown.With(account =>
            {
                var cat = account.Cats[Pebble];
                (cat.Rarity, cat.Grade) = (Rare, CatRules.TopGrade);
                cat.Point = CatTables.GradePoints[CatRules.PointOf(Rare, CatRules.TopGrade)];
            })
        );
        var (gold, treats) = (player.Gold, player.Stock(Goods.CatTreat));
        player.Tap(player.OpenProfile(Pebble).gEvolutionBtn);
        player.Tap(player.Screen<UIPanelCatEvolution>().gNeedGrowMtrlUIData.normalBtn);
        player.Wait(3);
        var legend = CatTables.GradePoints[CatRules.FirstPoint(Rare + 1)];
        Assert.Equal(
            (Rare + 1, 1, legend),
            (player.Cat(Pebble).rare, player.Cat(Pebble).grade, player.Cat(Pebble).point)
        );
        Assert.Equal(gold - GameConstants.EvolutionGold[Rare - 1], player.Gold);
        Assert.Equal(treats - GameConstants.EvolutionMaterials[Rare - 1], player.Stock(Goods.CatTreat));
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
        player.Wait(2);
        Assert.Empty(player.OpenScreens);
        Assert.InRange(Vector3.Distance(player.View, player.Unit(Buildings.Windmill).GetUITargetGObj().Position), 0, 2);
        player.OpenRoster();
    }

    /// <summary>The arrows go round the roster's list: past the last cat to the first, and back.</summary>
    [Fact]
    public void The_profile_arrows_go_round_the_roster()
    {
        using var player = Play.As(Saves.CatTown);
        var roster = player.OpenRoster();
        var cats = roster.gUserHeroList.ConvertAll(cat => cat.index);
        Assert.True(cats.Count > 2, "a roster of three cats or more");
        player.Tap(roster.wrapContent.Cards.Single(card => card.gUserHeroData.index == cats[0]));
        var profile = player.Screen<UIPanelCatProfile>();
        player.Tap(profile.gLeftArrowBtn);
        Assert.Equal(cats[^1], profile.gCatGUID);
        player.Tap(profile.gRightArrowBtn);
        player.Tap(profile.gRightArrowBtn);
        Assert.Equal(cats[1], profile.gCatGUID);
    }

    /// <summary>A workshop of the third kind opens its production screen, where the player gives it a cat.</summary>
    [Fact]
    public void A_workshop_card_of_the_work_places_opens_its_production()
    {
        using var player = Play.As(Saves.AllAtWork);
        player.Tap(player.OpenProfile(1).gPlaceBtn);
        player.WaitFor(Lang.Text(Texts.ChooseWorkPlace));
        var workshop = player
            .Screen<UIPanelCatWorkManager>()
            .Node.AllInChildren<CatWorkManagerItem>()
            .First(card => card.Node.IsActiveInTree && card.gFieldUnit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V3);
        player.Tap(workshop.Node);
        var production = player.ScreenOf<UIPanelThirdProductionScript>(e_UiPanel.ThirdProduction);
        Assert.Equal([e_UiPanel.ThirdProduction], player.OpenScreens);
        Assert.Same(workshop.gFieldUnit, production.fieldUnit);
    }

    [Fact]
    public void A_working_cat_brings_three_presents()
    {
        using var player = Play.As(Saves.CatTown);
        var gift = player.ReceiveCatGift();
        player.Back();
        Assert.Contains(e_UiPanel.CatGift, player.OpenScreens);
        player.Tap("Present2");
        Assert.Equal([false, false, true], gift.gPresentRewardArr.Select(present => present.IsGetReward));
        player.Tap(gift.gInfoAdWatch);
        player.Tap("Watch");
        player.WatchAdvert();
        Assert.Empty(player.Saved(account => account.State<Mewbury.Server.CatGift>().Unopened));
        player.Tap(gift.gExitBtn);
        Assert.Equal(-1, GameDataManager.Instance.GiftCatGuid);

        gift = UIPanelCatGift.Get();
        gift.StartUI();
        player.Settle();
        gift.CallbackCatGiftList([1, 2]);
        player.Back();
        Assert.Empty(player.OpenScreens);

        player.Tap("Menu");
        player.Tap("Cat gifts");
        Assert.Equal(CatPresents.All.Length, player.Screen<UIPanelCatGiftInfo>().gRewardInfoList.Count);
    }

    /// <summary>Holding a possible present names it in a bubble just over its cell, hiding neither icon nor count.</summary>
    [Fact]
    public void The_name_of_a_held_present_shows_over_its_cell()
    {
        using var player = Play.As(Saves.CatTown);
        player.Tap("Menu");
        player.Tap("Cat gifts");
        var list = player.Screen<UIPanelCatGiftInfo>();
        var cell = list.gRewardInfoList[^1].rewardInfoTrf;
        player.Press(cell.Node);
        player.Wait(0.2f);
        var data = GameDataManager.Instance;
        string shown = data.GetCatGiftRewardDataByIndex(data.CatGiftRewardDataList[^1].index).DisplayName();
        var name = list
            .Node.AllInChildren<Label>()
            .Single(label => label.Node.IsActiveInTree && label.Text == shown)
            .Node.GetInParents<Sprite>()!
            .WorldArea;
        var area = cell.Node.Require<Widget>().WorldArea;
        player.Release();
        Assert.False(name.Overlaps(area), $"the name at {name} covers the cell at {area}");
        Assert.InRange(name.Min.Y - area.Max.Y, 0, area.Height / 2);
        Assert.Equal(area.Center.X, name.Center.X, 1);
    }

    [Fact]
    public void With_no_cat_at_work_no_gift_comes_and_the_wait_begins_again_at_the_usual_length()
    {
        using var player = Play.As(Saves.YoungTown.AtLevel(CatPresents.MinLevel));
        var data = GameDataManager.Instance;
        double SecondsToGift() => (data.gCatGiftEndTime - GameTimeManager.Instance.g_ServerTime).TotalSeconds;
        Assert.InRange(SecondsToGift(), 0, CatPresents.FirstDelay);
        player.Until(
            () => SecondsToGift() > CatPresents.FirstDelay,
            "the wait begins again",
            CatPresents.FirstDelay + 10
        );
        Assert.Equal(-1, data.GiftCatGuid);
        Assert.False(data.gGiftCatBalloon.OrNull()?.Node.IsActive ?? false);
        Assert.InRange(SecondsToGift(), CatPresents.Delay - 5, CatPresents.Delay);
    }

    [Fact]
    public void A_gift_whose_wait_ran_out_in_the_background_comes_soon_after_the_return()
    {
        using var player = Play.As(Saves.CatTown);
        var data = GameDataManager.Instance;
        player.Wait(1);
        Assert.Equal(-1, data.GiftCatGuid);
        player.LookAway(TimeSpan.FromSeconds(CatPresents.FirstDelay + 10));
        player.Until(() => data.GiftCatGuid > 0, "a cat has a gift", 10);
        Assert.True(data.gGiftCatBalloon!.Node.IsActive);
    }

    [Fact]
    public void Once_its_gift_is_opened_the_hidden_balloon_takes_no_tap_from_the_town_under_it()
    {
        using var player = Play.As(Saves.CatTown);
        var gift = player.ReceiveCatGift();
        player.Tap("Present1");
        player.Tap(gift.gExitBtn);
        var balloon = GameDataManager.Instance.gGiftCatBalloon!.Node;
        Assert.DoesNotContain(
            Controls.Reachable(),
            found => found.Control.GetInParents<EmoticonPrefabScript>()?.Node == balloon
        );
    }

    [Fact]
    public void A_cat_of_the_collection_opens_with_its_story_scrolled_back_to_the_start()
    {
        using var player = Play.As(
            Saves.CatTown.AtLevel(12).With(account => account.Town.Add(new Site(Buildings.PortraitGallery, 40, 5)))
        );
        player.Tap("Menu");
        player.Tap("Collection");
        player.Tap("Member1");
        var story = player.Screen<UIPanelCatCollectionPopup>().gDesc2Panel;
        var start = (story.Node.LocalPosition, story.ClipOffset);
        story.Node.Require<ScrollView>().MoveRelative(new Vector2(0, 120));
        Assert.NotEqual(start, (story.Node.LocalPosition, story.ClipOffset));
        player.Back();
        player.Tap("Member2");
        Assert.Equal(start, (story.Node.LocalPosition, story.ClipOffset));
    }

    [Fact]
    public void A_complete_set_pays_once_in_the_list_or_in_the_book()
    {
        using var player = Play.As(
            Saves.CatTown.AtLevel(12).With(account => account.Town.Add(new Site(Buildings.PortraitGallery, 40, 5)))
        );
        long gems = player.Gems;
        player.Tap("Menu");
        player.Tap("Collection");
        player.Tap("Member1");
        Assert.NotNull(player.Screen<UIPanelCatCollectionPopup>().gUICat);
        player.Back();
        var founders = player.Screen<UIPanelCatCollection>().gWrapContent.Node.Child(0).Require<CollectionItem>();
        player.Tap(founders.gRewardBtn);
        player.Wait(3);
        player.Tap(player.Screen<UIPanelDGRewardScriptV2>().bottomBtn);
        player.Wait(4);
        Assert.Equal(gems + CatTables.Sets[0].Reward.Amount, player.Gems);
        Assert.False(founders.gRewardBtn.Node.IsActive);
        player.Back();

        var book = OpenBook(player);
        Assert.True(player.Sees("Spots and Stripes"));
        player.Tap(book.rightBasePage.rewardBtn);
        player.Wait(4);
        Assert.True(player.Sees("Claimed"));
        player.Tap("PageOn");
        player.Drag(book.rightBasePage.Holder, book.leftBasePage.Holder);
        player.Wait(1);
        Assert.True(player.Sees("Night Watch"));
        player.Back();
        player.Back();
        Assert.Empty(player.OpenScreens);
    }

    [Fact]
    public void The_album_check_asks_the_server_again_and_lights_the_gallery_while_a_page_waits()
    {
        using var player = Play.As(
            Saves.CatTown.AtLevel(12).With(account => account.Town.Add(new Site(Buildings.PortraitGallery, 40, 5)))
        );
        var gallery = player.Unit(Buildings.PortraitGallery);
        Assert.Null(gallery.ItemBalloonBack_Prefab);
        int asked = player.Network.Modes.Count(mode => mode == "herocollection");

        player.User.RenewHeroListAll();
        player.Step();
        player.User.StartHeroCollectTimer();
        player.Until(() => gallery.ItemBalloonBack_Prefab is not null, "the gallery says a page waits");

        Assert.Equal(asked + 1, player.Network.Modes.Count(mode => mode == "herocollection"));
    }

    [Theory]
    [InlineData(7.6f, 0)]
    [InlineData(8, 1)]
    public void A_leaf_let_go_after_a_last_step_under_two_degrees_falls_back_and_otherwise_turns_on(
        float lastStep,
        int turned
    )
    {
        using var player = Play.As(Saves.CatTown);
        var book = OpenBook(player);
        int page = book.page_start_index;
        Assert.True(page < book.GetDataList.Count - 1, "a group to turn to");

        Turn(book, -200, -lastStep);
        book.OnDragEndFlip();
        player.Wait(2);
        Assert.Equal((page + turned, false), (book.page_start_index, book.IsFlipOnState));
    }

    [Fact]
    public void A_leaf_dragged_past_upright_turns_by_itself_while_the_finger_is_still_down()
    {
        using var player = Play.As(Saves.CatTown);
        var book = OpenBook(player);
        int page = book.page_start_index;

        Turn(book, -400, -4);
        player.Wait(2);
        book.OnDragFlip(new(300, 0));
        book.OnDragEndFlip();
        player.Wait(1);
        Assert.Equal(page + 1, book.page_start_index);
    }

    [Fact]
    public void A_page_of_the_album_shows_as_many_places_as_its_set_has_cats()
    {
        using var player = Play.As(Saves.CatTown);
        var book = OpenBook(player);
        List<int> sizes = [];
        while (sizes.Count < 3)
        {
            var page = book.rightBasePage;
            var set = CatTables.Sets.Single(set => set.Index == book.GetDataList[page.pageIndex]);
            var places = page.Holder.Node.Tree().First(node => node.Name == "Cells").Children;
            Assert.Equal(set.Members.Length, places.Count(place => place.IsActive));
            sizes.Add(set.Members.Length);
            player.Tap("PageOn");
            player.Wait(1);
        }
        Assert.True(sizes.Distinct().Count() > 1, $"sets of more than one size from page {book.page_start_index}");
    }

    /// <summary>The book of the shelf's first theme, open on the page it chose.</summary>
    static PageFlipScript OpenBook(Player player)
    {
        var shelf = UiManager.Instance.Open<UIPanelCollectScript>(e_UiPanel.HeroCollect);
        shelf.StartBookCase();
        player.Settle();
        player.Tap("Book");
        return shelf.themaBookMain;
    }

    /// <summary>Holds the right page and drags its leaf leftwards by these steps.</summary>
    static void Turn(PageFlipScript book, params float[] steps)
    {
        book.OnPressFlip(isRight: true);
        foreach (float step in steps)
            book.OnDragFlip(new(step, 0));
    }
}
