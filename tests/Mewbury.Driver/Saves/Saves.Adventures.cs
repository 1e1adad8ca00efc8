using Mewbury.Content;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>Level 30: a young town with the wishing tree and the expedition tent, and twenty of every good.</summary>
    public static Save AdventureTown =>
        TownAt(level: 30, [.. TownPlans.Young, .. AdventurePlaces], gold: 60_000, gems: 600, ofEachGood: 20);

    /// <summary>The adventure town a day after its tree's last harvest, with the tree's missions done.</summary>
    public static Save RipeTreeTown =>
        AdventureTown.With(account =>
        {
            var tree = account.State<Mewbury.Server.WorldTree>();
            tree.HarvestedAt = account.Now.AddDays(-1);
            tree.Counts = [.. ProfileTables.WorldTreeLevels[0].Missions.Select(mission => mission[2])];
        });

    /// <summary>The adventure town a day after the last harvest of its tree, grown to its second level.</summary>
    public static Save RipeTallTreeTown =>
        RipeTreeTown.With(account =>
        {
            account.Town.Units.Single(unit => unit.Index == Buildings.WishingTree.Index).Level = 2;
            account.State<Mewbury.Server.WorldTree>().Counts = [0];
        });

    /// <summary>The ripe tree's town, its missions one order short of done.</summary>
    public static Save TreeOneOrderShortTown =>
        RipeTreeTown.With(account =>
        {
            var tree = account.State<Mewbury.Server.WorldTree>();
            tree.Counts = [.. ProfileTables.WorldTreeLevels[0].Missions.Select(mission => mission[2] - 1)];
        });

    /// <summary>The adventure town without a saw, which the first stage's fallen tree needs.</summary>
    public static Save NoSawTown => AdventureTown.With(account => account.Stock[Goods.Saw.Index] = 0);

    /// <summary>The adventure town whose cat has just cleared the last stage of the first world, the next not yet open.</summary>
    public static Save FirstWorldClearedTown =>
        AdventureTown.With(account =>
        {
            var last = ContinentTables.Worlds[0].Stages[^1];
            var continent = account.State<Mewbury.Server.Continent>();
            (continent.World, continent.Stage) = (ContinentTables.Worlds[0].Index, last.Index);
            (continent.X, continent.Y) = last.Start;
            continent.NextOpens = account.Now + ContinentTables.NextStageWait;
        });

    /// <summary>The animal town with the duck at rank 2, one feed short of its next level of trust.</summary>
    public static Save TrustingDuckTown =>
        AnimalTown.With(account =>
        {
            var duck = AnimalTable.All[0];
            account.Town.Units.Single(unit => unit.Index == duck.Home.Index).Level = 2;
            account
                .State<Mewbury.Server.Menagerie>()
                .Pets.Add(
                    new Mewbury.Server.Pet
                    {
                        House = duck.Home.Index,
                        Points = AnimalTable.TrustToFill(1) - AnimalTable.FeedOf(duck, rank: 2).Trust,
                    }
                );
        });

    /// <summary>
    /// The animal town whose trail board has been visited today and has no key left after its first eight openings,
    /// every stage still closed and each paying a little gold, but for the fourth, which hides the duck.
    /// </summary>
    public static Save KeylessTrailTown =>
        AnimalTown.With(account =>
        {
            var board = account.State<Mewbury.Server.AnimalBoard>();
            (board.RefreshAt, board.Deals, board.Keys, board.Openings, board.HasVisited) = (
                account.NextMidnight,
                1,
                0,
                AdventurePrices.KeyOpenings,
                true
            );
            var duck = AnimalTable.All[0];
            board.Rewards =
            [
                .. Enumerable
                    .Range(0, AnimalBoardRules.Stages)
                    .Select(stage =>
                        stage % 4 == 3
                            ? new Mewbury.Server.BoardReward((int)e_RewardType.Mater, duck.Lure.Index, 1, duck.Index)
                            : new Mewbury.Server.BoardReward((int)e_RewardType.Gold, 0, 50, 0)
                    ),
            ];
            board.Legendary =
            [
                .. AnimalTable
                    .All.TakeLast(2)
                    .Select(animal => new Mewbury.Server.BoardReward(
                        (int)e_RewardType.Mater,
                        animal.Lure.Index,
                        1,
                        animal.Index
                    )),
            ];
        });

    /// <summary>The keyless trail's town after every stage of its board has been opened.</summary>
    public static Save FinishedTrailTown =>
        KeylessTrailTown.With(account =>
        {
            var board = account.State<Mewbury.Server.AnimalBoard>();
            board.Opened = [.. Enumerable.Range(0, AnimalBoardRules.Stages)];
            board.Openings = AnimalBoardRules.Stages;
        });

    /// <summary>The adventure town with the animal museum, the duck's home, and pieces of every animal.</summary>
    public static Save AnimalTown =>
        TownAt(
                level: 30,
                [.. TownPlans.Young, .. AdventurePlaces, .. AnimalPlaces],
                gold: 60_000,
                gems: 600,
                ofEachGood: 20
            )
            .With(account =>
            {
                foreach (var animal in AnimalTable.All)
                    account.Stock[animal.Lure.Index] = 12;
            });

    /// <summary>The animal town at level 24, where the trail is open but the rare and legendary animals are still to come.</summary>
    public static Save YoungAnimalTown =>
        TownAt(
            level: 24,
            [.. TownPlans.Young, .. AdventurePlaces, .. AnimalPlaces],
            gold: 20_000,
            gems: 200,
            ofEachGood: 10
        );

    /// <summary>
    /// The animal town with the duck at its top rank and the hedgehog's home beside it, one piece short of the
    /// hedgehog's next rank, both just fed.
    /// </summary>
    public static Save TwoAnimalTown =>
        TownAt(
                level: 30,
                [
                    .. TownPlans.Young,
                    .. AdventurePlaces,
                    new(Buildings.AnimalMuseum, 25, 5),
                    new(Buildings.DuckHome, 25, 17, Level: AnimalTable.PiecesFor(AnimalTable.All[0]).Length),
                    new(Buildings.HedgehogHollow, 28, 19),
                ],
                gold: 60_000,
                gems: 600,
                ofEachGood: 20
            )
            .With(account =>
            {
                var hedgehog = AnimalTable.All[1];
                account.Stock[AnimalTable.All[0].Lure.Index] = 12;
                account.Stock[hedgehog.Lure.Index] = AnimalTable.PiecesFor(hedgehog)[1] - 1;
                var fed = account.Now.AddSeconds(AnimalTable.WaitAfterFeed(1));
                account
                    .State<Mewbury.Server.Menagerie>()
                    .Pets.AddRange(
                        AnimalTable
                            .All.Take(2)
                            .Select(animal => new Mewbury.Server.Pet { House = animal.Home.Index, FedUntil = fed })
                    );
            });

    static Site[] AnimalPlaces =>
        [new(Buildings.AnimalMuseum, 25, 5), new(Buildings.DuckHome, 25, 17), new(Buildings.AnimalTrailBoard, 35, 16)];

    static Site[] AdventurePlaces => [new(Buildings.WishingTree, 32, 16), new(Buildings.ExpeditionTent, 28, 16)];
}
