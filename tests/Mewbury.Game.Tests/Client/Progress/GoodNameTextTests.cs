/*
 * Checks that texts about goods and buildings use the plural where they speak in general, and that
 * sums of gold are written with their thousands apart. The first class asks the client for its
 * mission and daily offer texts and compares them with plurals spelled out here. The second starts
 * no game: it goes through the content tables and takes the expected plurals from Nouns.Plural.
 */
using Mewbury.Client.Progress;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Progress;

public class GoodNameTextTests
{
    /// <summary>
    /// The three names cover a plain s, a y that turns into ies, and a word that does not change.
    /// </summary>
    [Theory]
    [InlineData("Egg", "Eggs")]
    [InlineData("Strawberry", "Strawberries")]
    [InlineData("Wheat", "Wheat")]
    public void A_mission_and_the_daily_offer_speak_of_a_good_in_general_by_its_plural(string name, string plural)
    {
        using var player = Play.As(Saves.Fresh);
        var good = Goods.All.Single(each => each.Name == name);

        Assert.Equal(
            $"Collect {plural}",
            GameDataManager.Instance.GetQuestDescByKind((int)eMissionKind.HARVESTING_SPECIAL_COUNT, good.Index)
        );
        // The mission text finds the good by its index, but the offer is given the bare name, so
        // the plural is checked on both routes.
        Assert.Equal(
            ($"Every mission you collect also brings {plural}.", $"Gather {plural} while the offer lasts!"),
            UIPanelDailyBingoPopup.ExtraRewardNotes(name)
        );
    }
}

/// <summary>What the quest cards ask, as the quest table words it.</summary>
public class QuestWordingTests
{
    [Fact]
    public void A_quest_for_several_goods_or_buildings_names_them_in_the_plural()
    {
        var byGood = Goods.All.ToDictionary(good => good.Index);
        var byBuilding = Buildings.All.ToDictionary(building => building.Index);
        // Holds one entry for each quest in table order, null where no plural is asked for, so
        // that Zip pairs every entry with its own quest. A building quest for a single piece gets
        // null, while a harvest quest gets the plural whatever its amount.
        string?[] expected =
        [
            .. QuestLines.Quests.Select(quest =>
                quest.Kind switch
                {
                    eMissionKind.HARVESTING_SPECIAL_COUNT => Nouns.Plural(byGood[quest.Value].Name),
                    eMissionKind.BUILDING_SPECIAL_HAVE_COUNT when quest.Amount > 1 => Nouns.Plural(
                        byBuilding[quest.Value].Name
                    ),
                    _ => null,
                }
            ),
        ];

        Assert.All(
            QuestLines.Quests.Zip(expected).Where(pair => pair.Second is not null),
            pair => Assert.EndsWith(pair.Second!, pair.First.Subject)
        );
    }

    [Fact]
    public void A_producer_s_page_and_a_visitor_s_tooltip_speak_of_their_goods_in_the_plural()
    {
        var byGood = Goods.All.ToDictionary(good => good.Index);
        // The value of a quest with a page text is a building's index here, and the page must name
        // the first product of that building.
        Assert.All(
            QuestLines.Quests.Where(quest => quest.PageText != ""),
            quest =>
                Assert.EndsWith(
                    $"making {Nouns.Plural(byGood[Buildings.Find(quest.Value)!.Products[0].Index].Name)}.",
                    quest.PageText
                )
        );
        Assert.All(
            CitizenTables.Visitors,
            visitor =>
                Assert.EndsWith($"Brings {Nouns.Plural(byGood[visitor.Grades[0].RewardGood].Name)}.", visitor.Tooltip)
        );
    }

    [Fact]
    public void A_quest_for_gold_writes_its_thousands_apart_as_the_counters_do()
    {
        var earnings = QuestLines.Quests.Where(quest => quest.Kind == eMissionKind.ACQUIRE_GOLD).ToList();

        // Below 1000 the format writes no separator, so the next check needs a larger sum to show
        // one: 900 stays "900", while 1500 becomes "1,500".
        Assert.Contains(earnings, quest => quest.Amount >= 1000);
        Assert.All(earnings, quest => Assert.Equal($"Earn {quest.Amount:#,0} gold", quest.Subject));
    }
}
