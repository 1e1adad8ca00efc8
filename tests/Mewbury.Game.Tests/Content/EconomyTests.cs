/*
 * Checks that the economy's tables fit together as a playable game: what a level opens, what is
 * asked for, what things cost and what they pay. The sequences at the top give the levels, the
 * buildings for sale and the goods made up to the highest level, and the tests walk them to
 * compare rows with each other or with fixed bounds. One test goes through the levels in order
 * with a running balance of gold. The last ones check how goods are named where they are counted.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Content;

public sealed class EconomyTests
{
    static IEnumerable<int> AllLevels => Enumerable.Range(1, Balance.MaxLevel);
    static IEnumerable<Building> ForSale => Buildings.All.Where(building => building.ForSale);
    static IEnumerable<Good> Produced => Goods.ProducedBy(Balance.MaxLevel);

    /// <summary>The kinds of building that make something, each of which the town must have one of.</summary>
    static readonly UnitKind[] ProducerKinds =
    [
        UnitKind.FarmPlot,
        UnitKind.Orchard,
        UnitKind.Gatherer,
        UnitKind.Workshop,
        UnitKind.Shop,
        UnitKind.ToolCraft,
        UnitKind.CropCraft,
        UnitKind.VarietyCraft,
        UnitKind.MagicCraft,
    ];

    [Fact]
    public void Each_castle_level_makes_room_for_the_cats_of_the_public_buildings_that_it_lists()
    {
        var levels = Upgrade.Of(Buildings.Castle).ToList();
        Assert.InRange(levels[0].Population, Balance.BasePopulationLimit, int.MaxValue);
        // Each level is paired with the next one, and the rise between them must equal the limits
        // of the public buildings listed at the higher level. If level 2 lists two that hold 5 and
        // 10, its population is 15 above that of level 1.
        foreach (var (below, above) in levels.Zip(levels.Skip(1)))
            Assert.Equal(
                Buildings
                    .All.Where(building => building.Kind == UnitKind.Public && building.ListedAtCastle == above.Level)
                    .Sum(building => building.PopulationLimit),
                above.Population - below.Population
            );
        // Without this, tables that add nothing at any level would pass the loop above.
        Assert.True(levels[^1].Population > levels[0].Population);
        Assert.All(Upgrade.Of(Buildings.Warehouse), level => Assert.Equal(0, level.Population));
    }

    [Fact]
    public void Every_level_opens_something_new()
    {
        // A level counts as opening something when a good or a building for sale has exactly that
        // level; Except leaves the levels with neither.
        var openings = Produced.Select(good => good.Level).Concat(ForSale.Select(building => building.Level));
        Assert.Empty(AllLevels.Except(openings));
    }

    [Fact]
    public void Nothing_is_asked_for_before_it_can_be_made()
    {
        Assert.All(
            Produced,
            good =>
            {
                // Assert.Single also fails when two buildings for sale make the same good, so a
                // good has exactly one maker among them.
                Building maker = Assert.Single(ForSale, building => building.Products.Contains(good));
                Assert.True(maker.Level <= good.Level, $"{good} comes before the {maker}");
                Assert.All(
                    good.Ingredients,
                    part =>
                        Assert.True(
                            part.Good.IsProduced && part.Good.Level <= good.Level,
                            $"{good} needs {part.Good} too early"
                        )
                );
            }
        );
    }

    [Fact]
    public void Nothing_that_the_town_asks_for_comes_before_the_level_that_makes_it()
    {
        // The three sources are brought to one shape: the good, the player level at which it is
        // asked for, and the name of the asker for the message. Gold costs are left out because
        // gold is not made by a building. A quest to upgrade a building asks for the product at
        // Amount counted from one, so an Amount of 2 means Products[1].
        var asked = FogAreas
            .All.SelectMany(area => area.Goods.Select(need => (need.Good, area.Level, $"area {area.Index}")))
            .Concat(
                from building in Buildings.All
                from upgrade in Upgrade.Of(building)
                from cost in upgrade.Costs.Where(cost => !cost.IsGold)
                select (Goods.Find(cost.Material)!, upgrade.PlayerLevelNeeded, $"{building} level {upgrade.Level + 1}")
            )
            .Concat(
                from line in QuestLines.All
                from quest in QuestLines.Quests.Where(quest => line.Quests.Contains(quest.Index))
                from good in QuestGoods(quest)
                select (good, line.Level, $"quest {quest.Index}")
            );
        Assert.All(
            asked,
            ask =>
                Assert.True(
                    ask.Item1.IsProduced && ask.Item1.Level <= ask.Item2,
                    $"{ask.Item3} asks for {ask.Item1} at level {ask.Item2}"
                )
        );
        // Quests about owning or raising a building ask for the building itself, so its own level
        // is compared with the quest line's.
        Assert.All(
            from line in QuestLines.All
            from quest in QuestLines.Quests.Where(quest => line.Quests.Contains(quest.Index))
            where quest.Kind is eMissionKind.BUILDING_SPECIAL_HAVE_COUNT or eMissionKind.BUILDING_SPECIAL_LEVEL
            select (Buildings.Find(quest.Value)!, line.Level),
            ask => Assert.True(ask.Item1.Level <= ask.Item2, $"a quest of level {ask.Item2} asks for the {ask.Item1}")
        );
    }

    /// <summary>The goods that a quest can only be done with.</summary>
    static IEnumerable<Good> QuestGoods(QuestRow quest) =>
        quest.Kind switch
        {
            eMissionKind.HARVESTING_SPECIAL_COUNT => [Goods.Find(quest.Value)!],
            eMissionKind.BUILDING_UPGRADE => [Buildings.Find(quest.Value)!.Products[quest.Amount - 1]],
            _ => [],
        };

    [Fact]
    public void A_new_producer_can_make_something_at_once_and_learns_its_recipes_in_order()
    {
        Assert.All(
            ForSale.Where(building => building.Products is not []),
            producer =>
            {
                // With the order checked next, this also means that no recipe comes before its
                // building.
                Assert.Equal(producer.Level, producer.Products[0].Level);
                Assert.Equal(producer.Products.OrderBy(good => good.Level), producer.Products);
                // The form "not this kind, or the rule holds" applies the rule to workshops only;
                // other kinds pass at once.
                Assert.True(
                    producer.Kind != UnitKind.Workshop || producer.Products.All(good => good.Ingredients.Length == 1)
                );
                Assert.True(producer.Kind != UnitKind.Shop || producer.Products.All(good => good.Seconds > 60));
            }
        );
    }

    [Fact]
    public void Making_a_good_pays_and_buying_it_back_with_gems_does_not()
    {
        Assert.All(
            Produced,
            good =>
            {
                // Only a gatherer's goods add their fee; for other makers the cost is the
                // ingredients alone.
                int cost =
                    good.Ingredients.Sum(part => part.Value)
                    + (Buildings.MakerOf(good)!.Kind == UnitKind.Gatherer ? good.Fee : 0);
                // Yield counts here: ingredients worth 10 that give 2 goods of 6 bring 12, which
                // is enough.
                Assert.True(good.Value * good.Yield > cost, $"{good} is made at a loss");
                // The price in gems, converted at GoldPerGem, must exceed the good's value, or
                // buying with gems and selling would make gold.
                Assert.True(good.Gems * Balance.GoldPerGem > good.Value, $"{good} turns gems into gold too well");
            }
        );
    }

    [Fact]
    public void First_waits_are_seconds_and_last_ones_hours()
    {
        Assert.All(Goods.ProducedBy(2), good => Assert.InRange(good.Seconds, 20, 75));
        Assert.All(
            ForSale.Where(building => building.Level <= 3),
            building => Assert.InRange(building.BuildSeconds[0], 0, 15)
        );
        Assert.InRange(Produced.Max(good => good.Seconds), 3 * 3600, 8 * 3600);
    }

    [Fact]
    public void The_population_limit_holds_every_house_on_offer()
    {
        Assert.All(
            AllLevels,
            level =>
            {
                int limit =
                    Balance.BasePopulationLimit
                    + ForSale.Where(building => building.Level <= level).Sum(building => building.PopulationLimit);
                Assert.InRange(Buildings.ResidentsBy(level), 1, limit);
            }
        );
    }

    /// <summary>Earning a level's experience with the best goods must also earn most of the new producers' price.</summary>
    [Fact]
    public void Playing_through_a_level_pays_for_the_producers_of_the_next()
    {
        // The balance carries over from level to level, so a surplus may pay for a later one.
        // Income is added before the next producers are paid for.
        double gold = Balance.StartingGold;
        foreach (int level in AllLevels.SkipLast(1))
        {
            var goods = Goods.ProducedBy(level).ToList();
            double profit = goods.Sum(good => good.Value * good.Yield - good.Ingredients.Sum(part => part.Value));
            // Experience needed over experience per round is the number of rounds in which each
            // good is made once. If a round gives 20 experience and 30 gold and the level needs
            // 100, five rounds bring 150 gold.
            gold += profit * Levels.At(level).Experience / goods.Sum(good => good.Experience);
            gold += Levels
                .At(level + 1)
                .Rewards.Where(reward => reward.Kind == e_RewardType.Gold)
                .Sum(reward => reward.Amount);
            // One of each new building is bought at its first price, and only if it makes
            // something or has residents; decorations are not counted as needed.
            gold -= ForSale
                .Where(building =>
                    building.Level == level + 1
                    && !building.IsDecoration
                    && (building.Products is not [] || building.Residents > 0)
                )
                .Sum(building => building.Prices[0]);
            Assert.True(gold >= 0, $"the town is {-gold:0} gold short at level {level + 1}");
        }
    }

    [Fact]
    public void There_is_enough_to_play_with_and_each_thing_is_its_own()
    {
        var producers = ForSale.Where(building => building.Products is not []).ToList();
        var themes = ForSale.Where(building => building.IsDecoration).GroupBy(building => building.Theme);
        Assert.Equal(35, Levels.All.Length);
        Assert.InRange(Goods.Crops.Count(), 8, 99);
        Assert.InRange(Produced.Count(), 60, 499);
        Assert.InRange(producers.Count, 14, 99);
        Assert.Empty(ProducerKinds.Except(producers.Select(building => building.Kind)));
        Assert.InRange(ForSale.Count(building => building.Kind == UnitKind.House), 6, 19);
        Assert.InRange(ForSale.Count(building => building.IsDecoration), 30, 99);
        // A theme counts once it has four pieces, and decorations without a theme form none.
        Assert.InRange(themes.Count(theme => theme.Key != DecorTheme.None && theme.Count() >= 4), 3, 9);
        Assert.InRange(FogAreas.All.Length, 12, 99);
        Assert.InRange(Cats.All.Length, 16, 99);
        Assert.Distinct(Cats.All.Select(cat => cat.Name));
        Assert.Distinct(Goods.All.Select(good => good.Name));
        Assert.Distinct(ForSale.Select(building => building.Name));
        // The length is tested first, so an empty text fails with the message instead of on
        // reading its last character.
        Assert.All(
            [.. Goods.All.Select(good => good.Description), .. ForSale.Select(building => building.Description)],
            text => Assert.True(text.Length >= 12 && text[^1] is '.' or '!' or '?', $"\"{text}\" says too little")
        );
        Assert.Distinct(Cats.All.Select(cat => cat.Coat));
        Assert.Distinct(ForSale.Select(building => building.Model));
        // The three lists are joined before the test, so a good and a cat may not share a
        // description either.
        Assert.Distinct([
            .. Goods.All.Select(good => good.Description),
            .. ForSale.Select(building => building.Description),
            .. Cats.All.Select(cat => cat.Description),
        ]);
    }

    [Fact]
    public void A_cat_gains_power_at_every_grade_and_again_when_it_evolves()
    {
        // Grades run inside rarities, so the last grade of one rarity is followed by the first of
        // the next, and comparing neighbours covers evolving too.
        var ladder = (
            from rarity in Enumerable.Range(1, CatRules.TopRarity)
            from grade in Enumerable.Range(1, CatRules.TopGrade)
            select CatTables.GradePoints[CatRules.PointOf(rarity, grade)]
        ).ToList();
        Assert.All(ladder.Zip(ladder.Skip(1)), step => Assert.True(step.First < step.Second, $"{step}"));
    }

    [Theory]
    [InlineData("Egg", "Eggs")]
    [InlineData("Strawberry", "Strawberries")]
    [InlineData("Tomato", "Tomatoes")]
    [InlineData("Lunch Box", "Lunch Boxes")]
    [InlineData("Sandwich", "Sandwiches")]
    [InlineData("Autumn Leaf", "Autumn Leaves")]
    [InlineData("Cookie", "Cookies")]
    [InlineData("Wheat", "Wheat")]
    [InlineData("Apple Juice", "Apple Juice")]
    [InlineData("Cocoa Beans", "Cocoa Beans")]
    [InlineData("Honey", "Honey")]
    public void A_good_is_named_in_the_plural_where_it_is_counted_and_as_it_is_where_it_is_weighed(
        string name,
        string plural
    ) => Assert.Equal(plural, Goods.All.Single(good => good.Name == name).Plural);

    [Fact]
    public void The_titles_of_gathering_missions_count_their_goods_in_the_plural_and_one_in_the_singular()
    {
        var contest = ContestTables.Missions.Select(mission => mission.Title).ToList();
        var kitty = KittyTables.Missions.Select(mission => mission.Name).ToList();
        Assert.Contains("Gather 20 Eggs", contest);
        Assert.Contains("Gather 60 Wheat", contest);
        Assert.Contains("Gather 4 Eggs", kitty);
        Assert.Contains("Gather 1 Brick", kitty);
    }
}
