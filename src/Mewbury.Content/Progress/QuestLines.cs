/*
 * Generates the quests of every level up to Balance.MaxLevel and groups them into one line per
 * level. ErrandsOf proposes tasks in order of importance, and QuestsOf drops repeats, keeps the
 * first few and gives them numbers and rewards. All then recovers the level from the quest numbers
 * and adds the line's prize. The result rests on the levels of buildings, goods and cats, so
 * changing one of those can change the quests of that level.
 */
using System.Globalization;
using static Mewbury.Contract.eMissionKind;

namespace Mewbury.Content;

/// <summary>A line of quests for every level, drawn from what that level brings to the town.</summary>
public static class QuestLines
{
    /// <summary>
    /// An upper limit: a level with fewer different errands gets a shorter line.
    /// </summary>
    public const int QuestsOfALine = 4;
    /// <summary>
    /// A level's quests are numbered from level * 10 + 1, so a line must stay below ten quests or
    /// the numbers would run into the next level.
    /// </summary>
    const int IndexesOfALevel = 10;

    /// <summary>What a quest asks, before it has a number and a reward.</summary>
    sealed record Errand(string Subject, string Icon, eMissionKind Kind, int Value, int Amount, eMissionLink Link);

    /// <summary>
    /// Must stay above All, which reads it while the static fields are being set.
    /// </summary>
    public static readonly QuestRow[] Quests = [.. Enumerable.Range(1, Balance.MaxLevel).SelectMany(QuestsOf)];

    /// <summary>
    /// Dividing by ten gives the level back: quest 123 is the third of level 12. The level then
    /// serves as both leading numbers of the line and decides its prize.
    /// </summary>
    public static readonly QuestLineRow[] All =
    [
        .. Quests
            .GroupBy(quest => quest.Index / IndexesOfALevel)
            .Select(line => new QuestLineRow(
                line.Key,
                line.Key,
                [.. line.Select(quest => quest.Index)],
                PrizeOf(line.Key)
            )),
    ];

    /// <summary>The cats come to town as prizes, each at its level.</summary>
    static Reward PrizeOf(int level) =>
        level > 1 && Array.Find(Cats.All, cat => cat.Level == level) is { } newcomer ? Rewards.Of(newcomer)
        : level >= Goods.CatTreat.Level && level % 4 == 1 ? Rewards.Of(Goods.CatTreat, level + 3)
        : Reward.Gems(4 + level / 3);

    /// <summary>
    /// Errands with equal kind and value count as the same even if their amounts differ, and the
    /// earlier one wins. Repeats must go before the cut to four, or they would use up places.
    /// </summary>
    static IEnumerable<QuestRow> QuestsOf(int level) =>
        ErrandsOf(level)
            .DistinctBy(errand => (errand.Kind, errand.Value))
            .Take(QuestsOfALine)
            .Select(
                (errand, slot) =>
                {
                    // Slots 0 and 2 pay experience, the main quest more, and slots 1 and 3 pay
                    // gold.
                    var reward =
                        slot % 2 == 0
                            ? Reward.Experience(Balance.Experience(level, slot == 0 ? 0.2 : 0.12))
                            : Reward.Gold(Balance.Gold(level, 0.3));
                    // The number is settled after the cut, so a level's numbers have no gaps. Only
                    // slot 0 is the main quest, the one that may receive an explaining page.
                    return Explained(
                        new(
                            level * IndexesOfALevel + slot + 1,
                            errand.Subject,
                            errand.Icon,
                            errand.Kind,
                            errand.Value,
                            errand.Amount,
                            reward,
                            (int)errand.Link,
                            IsMain: slot == 0
                        )
                    );
                }
            );

    /// <summary>The quest for a producer tells what it makes.</summary>
    static QuestRow Explained(QuestRow quest) =>
        quest is { IsMain: true, Kind: BUILDING_SPECIAL_HAVE_COUNT }
        && Buildings.Find(quest.Value) is { Products: [var good, ..] } maker
            ? quest with
            {
                PageTitle = maker.Name,
                PageText = $"{maker.Description} Build it to start making {Nouns.Plural(good.Name)}.",
                PageImage1 = maker.Model,
                PageImage2 = good.Icon,
            }
            : quest;

    /// <summary>
    /// The order of the returned errands is their priority, since only the first four different
    /// ones survive in QuestsOf.
    /// </summary>
    static IEnumerable<Errand> ErrandsOf(int level)
    {
        if (level == 1)
            return [Own(Buildings.BoxCottage, 2), Gather(Goods.Wheat), Sow(2), Own(Buildings.RoundTree, 4)];
        // A lookup gives an empty sequence for a missing key, so a level without decorations or
        // without other buildings needs no special case.
        var buildings = Buildings
            .All.Where(building => building.ForSale && building.Level == level && building.Kind != UnitKind.FarmPlot)
            .ToLookup(building => building.IsDecoration);
        var goods = Goods.All.Where(good => good.Level == level && good.Origin < Origin.Crafted).ToList();
        var chores = ChoresOf(level);
        // New buildings come first, producers ahead of the rest, and lessons fill what remains of
        // two places. A good whose maker also arrives now is asked for only if there are at most
        // two new producers, so that both can have a building quest. On levels divisible by three
        // one good is taken instead of two, which leaves the fourth place to the chore: at level 6
        // that is chores[6 % 4], sowing. The closing list of chores only fills gaps, and its
        // repeat of the chosen one is dropped later.
        return
        [
            .. buildings[false]
                .Where(CanBeAskedFor)
                .OrderBy(building => building.Products is [])
                .Take(2)
                .Select(building => Own(building, 1))
                .Concat(goods.SelectMany(Lesson))
                .Take(2),
            .. goods
                .Where(good =>
                    good.Origin == Origin.Crop
                    || Buildings.MakerOf(good)!.Level < level
                    || buildings[false].Count(each => each.Products is not []) <= 2
                )
                .Take(level % 3 == 0 ? 1 : 2)
                .Select(Gather),
            chores[level % chores.Length],
            .. buildings[true]
                .Where(building => building.Kind == UnitKind.Decoration)
                .Take(1)
                .Select(building => Own(building, 1)),
            .. chores,
        ];
    }

    /// <summary>
    /// Each text repeats the formula of its amount, so the two must be changed together. At level 9
    /// the orders come to 2 + 9 / 3 = 5 and the fields to 4 + 9 / 2 = 8; the residents are three
    /// quarters of ResidentsBy, rounded down.
    /// </summary>
    static Errand[] ChoresOf(int level) =>
        [
            new(
                $"Deliver {2 + level / 3} orders",
                Buildings.OrderBoard.Model,
                DRAGON_TRADE,
                0,
                2 + level / 3,
                eMissionLink.DRAGON_SHOP
            ),
            new(
                $"Welcome {Buildings.ResidentsBy(level) * 3 / 4} residents",
                Buildings.BoxCottage.Model,
                POPULATION_COUNT,
                0,
                Buildings.ResidentsBy(level) * 3 / 4,
                eMissionLink.BUILDING_SHOP_CATEGORY
            ),
            Sow(4 + level / 2),
            new(
                string.Create(CultureInfo.InvariantCulture, $"Earn {Balance.Gold(level, 1.5):N0} gold"),
                "icon_gold",
                ACQUIRE_GOLD,
                0,
                Balance.Gold(level, 1.5),
                eMissionLink.DRAGON_SHOP
            ),
        ];

    // The count of owned buildings passes over the kinds that only open a screen; their level is asked instead.
    static bool IsCounted(Building building) =>
        building.Products is not []
        || building.Kind is UnitKind.House or UnitKind.Public or UnitKind.Lab or UnitKind.Decoration;

    /// <summary>Whether a quest can tell that a building stands: by counting it, or by the level of its upgrades.</summary>
    static bool CanBeAskedFor(Building building) => IsCounted(building) || building.TopLevel > 1;

    /// <summary>
    /// For a building that is not counted, the same number is the level asked for, so a count of 1
    /// means that it stands at level 1 or more.
    /// </summary>
    static Errand Own(Building building, int count)
    {
        bool isCounted = IsCounted(building);
        string subject =
            count > 1
                ? $"Have {count} {Nouns.Plural(building.Name)}"
                : $"{(building.IsDecoration ? "Place" : "Build")} the {building.Name}";
        return new(
            subject,
            building.Model,
            isCounted ? BUILDING_SPECIAL_HAVE_COUNT : BUILDING_SPECIAL_LEVEL,
            building.Index,
            count,
            eMissionLink.BUILDING_SHOP_INDEX
        );
    }

    /// <summary>
    /// Gives one errand or none. The index must be above 0, which leaves out a maker's first
    /// product as well as a good missing from its list. The building level asked is the place in
    /// the list counted from 1, so the third product (recipe 2) asks for level 3.
    /// </summary>
    static IEnumerable<Errand> Lesson(Good good) =>
        Buildings.MakerOf(good) is { Kind: UnitKind.Workshop or UnitKind.Shop } maker
        && Array.IndexOf(maker.Products, good) is > 0 and var recipe
            ?
            [
                new(
                    $"Learn {good.Name} at the {maker.Name}",
                    maker.Model,
                    BUILDING_UPGRADE,
                    maker.Index,
                    recipe + 1,
                    eMissionLink.BUILDING_UPGRADE
                ),
            ]
            : [];

    /// <summary>
    /// Asks for two harvests' worth, so a good with a yield of 3 needs 6.
    /// </summary>
    static Errand Gather(Good good) =>
        new(
            $"{good.Origin switch { Origin.Crop => "Harvest", Origin.Gathered => "Collect", _ => "Make" }} {Nouns.Plural(good.Name)}",
            good.Icon,
            HARVESTING_SPECIAL_COUNT,
            good.Index,
            2 * good.Yield,
            eMissionLink.MTRL_INDEX
        );

    /// <summary>
    /// Every sowing errand has the same kind and value, so at most one survives in a level's line.
    /// </summary>
    static Errand Sow(int fields) =>
        new(
            $"Sow {fields} fields",
            "seedling",
            SPECIAL_BUILDING_PRODUCTION_COUNT,
            Buildings.FarmPlot.Index,
            fields,
            eMissionLink.MTRL_BUILDING
        );
}
