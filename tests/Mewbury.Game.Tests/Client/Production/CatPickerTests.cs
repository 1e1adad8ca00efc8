using Mewbury.Client.Production;
using Mewbury.Client.Progress;
using Mewbury.Content;
using Mewbury.Server;
using Mewbury.Tests.Client.Town;

namespace Mewbury.Tests.Client.Production;

/// <summary>The cat picker of a building or a house: whom it lists, in what order, and what it says of their skills.</summary>
public sealed class CatPickerTests
{
    [Fact]
    public void A_cat_whose_skill_takes_a_share_of_the_time_off_says_so_alike_when_put_to_work_and_on_its_building() =>
        SeeTheTimeSkillAt(
            Buildings.Windmill,
            Saves.GrownTown,
            Cats.First,
            SkillEffect.TimeSavedPercent,
            percent => $"Quick paws at the Windmill: Time -{percent}%",
            percent => $"Work time -{percent}%"
        );

    [Fact]
    public void A_cat_whose_skill_takes_seconds_off_says_so_in_seconds_when_put_to_work_and_on_its_building() =>
        SeeTheTimeSkillAt(
            Buildings.Bakery,
            Saves.GrownCatTown,
            Cats.All.Single(cat => cat.Name == "Biscuit"),
            SkillEffect.SecondsSaved,
            seconds => $"Early riser at the Bakery: Time -{seconds} s",
            seconds => $"Work time -{seconds}s"
        );

    /// <summary>
    /// In Chinese a skill's name ends in a full-width colon, which carries its own room, so no space follows it before
    /// the strength.
    /// </summary>
    [Fact]
    public void After_a_full_width_colon_the_skills_strength_follows_without_a_space()
    {
        Stage.DeviceLanguage = "zh-Hant-TW";
        try
        {
            SeeTheTimeSkillAt(
                Buildings.Windmill,
                Saves.GrownTown,
                Cats.First,
                SkillEffect.TimeSavedPercent,
                percent => $"風車的快手貓掌：時間 -{percent}%",
                percent => $"工作時間 -{percent}%"
            );
        }
        finally
        {
            Stage.DeviceLanguage = "en";
        }
    }

    /// <summary>
    /// The cat's first skill saves time at its trade; the picker tells it, and where it works, as it puts the cat to
    /// work there, then the building.
    /// </summary>
    static void SeeTheTimeSkillAt(
        Building trade,
        Save save,
        Cat chosen,
        SkillEffect effect,
        Func<int, string> onThePicker,
        Func<int, string> onTheBuilding
    )
    {
        using var player = Play.As(save);
        var skill = Skills.Of(chosen).First();
        Assert.Equal((effect, trade), (skill.Effect, skill.Workplace));
        var cat = player.User.userHeroAllData.Single(cat => cat.heroIndex == chosen.Index);
        int saved = skill.Strength(chosen.Rarity, cat.grade);

        player.Visit(player.Unit(trade));
        player.TapAll("Off", chosen.Name);
        player.Wait(0.5f);
        Assert.Contains(Controls.ShownTexts(), text => text == onThePicker(saved));
        player.Tap("OK");
        player.Wait(1);
        Assert.Contains(Controls.ShownTexts(), text => text == onTheBuilding(saved));
    }

    [Fact]
    public void The_picker_lists_the_working_cat_then_the_best_fits_and_keeps_its_order()
    {
        using var player = Play.As(Saves.CatTown);
        player.Visit(player.Unit(Buildings.Windmill));
        player.TapAll("On", "Sort", "Sort0");
        player.Back();
        player.Tap("On");

        var list = UiManager.Instance.Shown<UIPopupV3HeroScroll>(e_UiPanel.PopupV3HeroScroll)!.v3HeroScroll;
        Assert.NotEmpty(list.recommendList);
        int leading = 1 + list.recommendList.Count;
        var rest = list.userHeroDataList.Skip(leading).ToList();
        Assert.Equal(
            [1, .. list.recommendList.Select(cat => cat.index)],
            list.userHeroDataList.Take(leading).Select(cat => cat.index)
        );
        Assert.Equal(rest.Select(cat => cat.grade).Order(), rest.Select(cat => cat.grade));
        Assert.All(rest, cat => Assert.Equal(HeroUse.Free, cat.useHero));
    }

    /// <summary>
    /// The picker's notice leads to the observatory, which opens over the list: a cat that joins while the list is
    /// open, as a drawn one does, is listed at once, without closing the picker and opening it again.
    /// </summary>
    [Fact]
    public void A_cat_that_joins_while_the_picker_is_open_is_listed_at_once()
    {
        using var player = Play.As(Saves.YoungTown);
        var list = UIPopupV3HeroScroll.Open().v3HeroScroll;
        list.StartPopupV2HeroScroll(default, player.Unit(Buildings.Windmill));
        var roster = UserDataManager.Instance.userHeroAllData;
        var newcomer = Cats.All.First(cat => roster.TrueForAll(owned => owned.heroIndex != cat.Index));

        int joined = UserDataManager.Instance.AddHeroUserHeroList(newcomer.Index, 0, true, 1);
        player.Step();

        Assert.Contains(list.userHeroDataList, cat => cat.index == joined);
        // The cat came from no reply: it leaves again before the journey's restart compares the roster.
        UserDataManager.Instance.DeleteUserHero(joined);
    }

    [Fact]
    public void While_a_tutorial_runs_the_picker_lists_the_cats_at_work_elsewhere_as_well_as_the_free_ones()
    {
        using var player = Play.As(Saves.CatTown);
        player.Visit(player.Unit(Buildings.Windmill));
        player.Tap("On");
        var list = UiManager.Instance.Shown<UIPopupV3HeroScroll>(e_UiPanel.PopupV3HeroScroll)!.v3HeroScroll;
        int[] Listed() => [.. list.userHeroDataList.Select(cat => cat.index)];
        var free = UserDataManager
            .Instance.userHeroAllData.Where(cat => cat.useHero == HeroUse.Free)
            .Select(cat => cat.index);

        TutorialManager.Instance.tutorialState = true;
        list.StartPopupV2HeroScroll(list.gCatData, list.gFieldUnit);
        TutorialManager.Instance.tutorialState = false;

        Assert.Equal(1, Listed()[0]);
        Assert.Equal(free.Append(1).Append(2).Order(), Listed().Order());
    }

    /// <summary>
    /// "Skilled for this work" leaves out the free cats whose open skills all belong to other trades: at the windmill
    /// only the working cat and the millers stay.
    /// </summary>
    [Fact]
    public void Skilled_for_this_work_keeps_only_the_cats_with_an_open_skill_for_the_building()
    {
        using var player = Play.As(Saves.CatTown);
        var mill = player.Unit(Buildings.Windmill);
        player.Visit(mill);
        player.Tap("On");
        var list = UiManager.Instance.Shown<UIPopupV3HeroScroll>(e_UiPanel.PopupV3HeroScroll)!.v3HeroScroll;
        string[] Listed() => [.. list.userHeroDataList.Select(cat => Cats.Find(cat.heroIndex)!.Name).Order()];
        var free = Listed();

        player.Tap("Skilled for this work");

        var millers = player
            .User.userHeroAllData.Where(cat => cat.useHero == HeroUse.Free || cat.index == mill.cur_hero_user_index)
            .Select(cat => (Cat: Cats.Find(cat.heroIndex)!, Open: cat.rare))
            .Where(cat => Skills.Of(cat.Cat).Take(cat.Open).Any(skill => skill.Workplace == Buildings.Windmill))
            .Select(cat => cat.Cat.Name);
        Assert.Equal(["Marmalade", "Snowdrop"], millers.Order());
        Assert.Equal(millers.Order(), Listed());
        Assert.True(free.Length > Listed().Length, "the filter leaves out the cats of other trades");
    }

    /// <summary>
    /// The skill filter keeps the cats with an open skill for the building, and the recommended ones; the working cat
    /// leads the list even when it has no such skill.
    /// </summary>
    [Fact]
    public void The_working_cat_leads_the_skilled_cats_even_without_a_skill_for_the_building()
    {
        using var player = Play.As(Saves.CatTown);
        var bakery = player.Unit(Buildings.Bakery);
        bool Serves(s_UserHeroData cat, int count) =>
            cat
                .own_skillList.Take(count)
                .Select(GameDataManager.Instance.GetSkillAllDataByIndex)
                .Any(skill =>
                    skill is { index: > 0, type: not (6 or 8) }
                    && skill.grade_data[cat.grade - 1].value is var target
                    && (target == 0 || target == bakery.unit_index)
                );
        var roster = player.User.userHeroAllData;
        var unskilled = roster.First(cat => !Serves(cat, CatRules.MostSkills));
        var picker = UIPopupV3HeroScroll.Open();
        picker.V2HeroScrollStart(unskilled, bakery, UIPopupV3HeroScroll.FromRing);
        player.Tap("Free cats only");
        player.Tap("Skilled for this work");

        var list = picker.v3HeroScroll;
        Assert.Equal(unskilled.index, list.userHeroDataList[0].index);
        var skilledOrRecommended = roster
            .Where(cat => Serves(cat, cat.rare))
            .Concat(list.recommendList)
            .Select(cat => cat.index)
            .Except([unskilled.index]);
        Assert.Equal(skilledOrRecommended.Order(), list.userHeroDataList.Skip(1).Select(cat => cat.index).Order());
        Assert.True(roster.Count > list.userHeroDataList.Count, "some cats have no skill for the bakery");
    }

    /// <summary>The tags over the cells of the picker, "NEW", "Good fit" or "Works here", stay clear of each other.</summary>
    [Fact]
    public void The_tags_of_neighbouring_cats_in_the_picker_do_not_overlap()
    {
        using var player = Play.As(Saves.CatTown);
        player.Visit(player.Unit(Buildings.Bakery));
        player.Tap("On");
        player.Wait(0.5f);

        var tags = Node.Everywhere<V3HeroItem>()
            .Where(cell => cell.Node.IsActiveInTree)
            .SelectMany(cell =>
                cell.Node.AllInChildren<Sprite>()
                    .Where(sprite => sprite.Node.Name == "Tag" && sprite.Node.IsActiveInTree)
                    .Select(tag => (Cell: cell.listIndex, Area: tag.Node.Require<Widget>().WorldArea))
            )
            .ToList();
        Assert.True(tags.Count >= 3, "the working cat, the best fit and a new cat wear tags");
        Assert.Empty(
            from one in tags
            from other in tags
            where one.Cell < other.Cell && one.Area.Overlaps(other.Area)
            select (one.Cell, other.Cell)
        );
    }

    [Fact]
    public void The_sort_arrow_turns_with_the_order_and_the_sort_box_waits_out_the_tutorial()
    {
        using var player = Play.As(Saves.CatTown);
        player.Visit(player.Unit(Buildings.Windmill));
        player.TapAll("On", "Sort");
        var list = UiManager.Instance.Shown<UIPopupV3HeroScroll>(e_UiPanel.PopupV3HeroScroll)!.v3HeroScroll;
        var arrow = Node.Everywhere<Button>().Single(button => button.Node.Name == "Sort").Icon.Node;
        Assert.Equal(180, Math.Abs(arrow.LocalEuler.Z), 1);

        TutorialManager.Instance.tutorialState = true;
        list.OnClickPopupListButton(0);
        TutorialManager.Instance.tutorialState = false;
        Assert.Equal(CatOrder.RarestFirst, list.gSortIndex);

        player.Tap("Sort0");
        Assert.Equal((0, 0), (list.gSortIndex, (int)Math.Round(arrow.LocalEuler.Z)));
    }

    [Fact]
    public void A_cat_moves_into_a_house_and_out_again()
    {
        using var player = Play.As(Saves.CatTown);
        var house = player.Unit(Buildings.BoxCottage);

        foreach (int resident in (int[])[3, 0])
        {
            UIPopupV3HeroScroll.Open().HouseHeroScrollStart(player.Cat(house.cur_hero_user_index), house);
            player.Wait(0.5f);
            player.Tap(player.Cat(3).ShownName);
            player.Wait(0.5f);
            player.Tap("OK");
            Assert.Equal(
                (resident, resident),
                (house.cur_hero_user_index, player.Saved(account => account.Town[house.GuidNumber].Cat))
            );
            player.Wait(1);
            // The roster that the server sends back has the cat living there, and not working there.
            Assert.Equal(
                (resident == 0 ? 0 : house.GuidNumber, 0),
                (player.Cat(3).useHouseIndex, player.Cat(3).useWorkPlaceIndex)
            );
        }
    }

    /// <summary>A cat with a home that is given time off goes home, as the next start reads it, and is not free.</summary>
    [Fact]
    public void A_cat_that_lives_in_a_house_goes_home_when_it_is_given_time_off()
    {
        using var player = Play.As(Saves.CatTown);
        var house = player.Unit(Buildings.BoxCottage);
        UIPopupV3HeroScroll.Open().HouseHeroScrollStart(player.Cat(house.cur_hero_user_index), house);
        player.Wait(0.5f);
        player.TapAll(player.Cat(3).ShownName, "OK");
        player.Wait(1);

        foreach (int use in (int[])[HeroUse.Production, HeroUse.House])
        {
            player.Visit(player.Unit(Buildings.Windmill));
            player.TapAll("On", "Free cats only", player.Cat(3).ShownName);
            player.Wait(0.5f);
            player.Tap("OK");
            player.Wait(1);
            Assert.Equal((use, house.GuidNumber), (player.Cat(3).useHero, player.Cat(3).useHouseIndex));
        }
        player.Restart();
        Assert.Equal(HeroUse.House, player.Cat(3).useHero);
    }
}
