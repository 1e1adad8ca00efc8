namespace Mewbury.Server;

/// <summary>A reward hidden under a stage of the animal board; with an animal, a tapping game against it pays it.</summary>
public sealed record BoardReward(int Kind, int Value, int Amount, int Animal)
{
    public Reward Reward => new((e_RewardType)Kind, Value, Amount);

    public object Cells() => new[] { Kind, Value, Amount, Animal };
}

/// <summary>The animal board: its stages, which keys or gems open, and the legendary finds hidden among them.</summary>
public sealed class AnimalBoard : IDocument
{
    public DateTime RefreshAt { get; set; }
    public int Deals { get; set; }
    public int Keys { get; set; }
    public int Openings { get; set; }
    public List<int> Opened { get; set; } = [];
    public List<int> OpenedLegendary { get; set; } = [];
    public List<BoardReward> Rewards { get; set; } = [];
    public List<BoardReward> Legendary { get; set; } = [];

    /// <summary>The adverts of the board watched today when it was dealt: each one watched since gives a key.</summary>
    public int AdvertsCounted { get; set; }

    /// <summary>The adverts of the board watched today when it was dealt: a deal offers one.</summary>
    public int AdvertsAtDeal { get; set; }
    public bool HasVisited { get; set; }
}

/// <summary>Deals the animal board each day and settles each stage opened on it.</summary>
static class AnimalDungeonModes
{
    public const int AdvertPurpose = 9;
    const int Stages = AnimalBoardRules.Stages;
    const int KeysADeal = 8;
    const int KeyOpenings = AdventurePrices.KeyOpenings;
    const int AnimalStageEvery = 4;
    const int NoAnimal = -1;
    const int AdvertOffered = 0;
    const int AdvertTaken = 1;
    static readonly int[] GemPrices = [10, 15, 20, 25];

    /// <summary>A deal's plain prizes: gold in steps, a few gems or a little stardust, each as likely.</summary>
    const int PrizeKinds = 3;
    const int LeastGold = 50;
    const int GoldStep = 10;
    const int GoldSteps = 10;
    const int MostGems = 3;
    const int MostStardust = 2;

    /// <summary>The newest animals, whose lures stand on the board as its legendary prizes.</summary>
    const int LegendaryAnimals = 2;

    /// <summary>Spreads the players' seeds apart, so that each gets deals of their own.</summary>
    const int PlayerSeedSpread = 31;

    static AnimalBoard BoardOf(Account account)
    {
        var board = account.State<AnimalBoard>();
        if (board.RefreshAt <= account.Now)
            Deal(account, board);
        int watched = account.ReadState<Adverts>().Watched(AdvertPurpose);
        if (watched > board.AdvertsCounted)
            (board.Keys, board.Openings, board.AdvertsCounted) = (board.Keys + 1, board.Openings - 1, watched);
        return board;
    }

    static void Deal(Account account, AnimalBoard board)
    {
        var dice = new Random(unchecked((int)(account.Id * PlayerSeedSpread + board.Deals)));
        board.Deals++;
        board.RefreshAt = account.NextMidnight;
        (board.Keys, board.Openings) = (KeysADeal, 0);
        board.Opened = [];
        board.OpenedLegendary = [];
        board.AdvertsCounted = board.AdvertsAtDeal = account.ReadState<Adverts>().Watched(AdvertPurpose);
        board.Rewards = [.. Enumerable.Range(0, Stages).Select(stage => PlainReward(dice, stage))];
        board.Legendary =
        [
            .. AnimalTable
                .All.TakeLast(LegendaryAnimals)
                .Select(animal => new BoardReward((int)e_RewardType.Mater, animal.Lure.Index, 1, animal.Index)),
        ];
    }

    static BoardReward PlainReward(Random dice, int stage)
    {
        if (stage % AnimalStageEvery == AnimalStageEvery - 1)
        {
            var animal = AnimalTable.All[dice.Next(AnimalTable.All.Length)];
            return new((int)e_RewardType.Mater, animal.Lure.Index, 1, animal.Index);
        }
        return dice.Next(PrizeKinds) switch
        {
            0 => new((int)e_RewardType.Gold, 0, LeastGold + GoldStep * dice.Next(GoldSteps), 0),
            1 => new((int)e_RewardType.Cash, 0, 1 + dice.Next(MostGems), 0),
            _ => new((int)e_RewardType.Mater, Goods.Stardust.Index, 1 + dice.Next(MostStardust), 0),
        };
    }

    [Mode("animaldungeon")]
    static object Board(Account account)
    {
        var board = BoardOf(account);
        bool firstVisit = !board.HasVisited;
        board.HasVisited = true;
        return (
            WireTime.Long.Write(board.RefreshAt),
            board.Deals,
            board.Keys,
            board.Openings,
            board.Opened,
            board.AdvertsCounted > board.AdvertsAtDeal ? AdvertTaken : AdvertOffered,
            GemPrices,
            board.Rewards.Select(reward => reward.Cells()),
            board.Legendary.Select(reward => reward.Cells()),
            board.OpenedLegendary,
            firstVisit ? 1 : 0
        );
    }

    /// <summary>Opens a stage with a key, or with gems once the keys are gone, and pays what it hid.</summary>
    /// <param name="steps">The steps won against the stage's animal, or -1 for a stage without one.</param>
    [Mode("animalstage")]
    static object Open(Account account, int stage, int withGems, int legendary, int steps)
    {
        var board = BoardOf(account);
        Refusal.Unless(
            stage >= 0 && stage < board.Rewards.Count && !board.Opened.Contains(stage),
            "That stage is open already."
        );
        int gems = PayOpening(account, board, withGems == 1);
        var reward = legendary == 1 ? TakeLegendary(board, stage) : board.Rewards[stage];
        board.Opened.Add(stage);
        account.Grant([.. Won(reward, steps)]);
        board.Openings++;
        return (gems, board.Keys, board.Openings);
    }

    static int PayOpening(Account account, AnimalBoard board, bool withGems)
    {
        if (!withGems)
        {
            Refusal.Unless(board.Keys > 0, "There is no key left.");
            board.Keys--;
            return 0;
        }
        int position = board.Openings - KeyOpenings;
        Refusal.Unless(board.Keys == 0 && position >= 0 && position < GemPrices.Length, "No stage can be bought now.");
        // The client takes the gems only when this reply names them, so they must be held now.
        Refusal.Unless(account.Wallet.Gems >= GemPrices[position], "There are not enough gems.");
        account.Pay(Reward.Gems(GemPrices[position]));
        return GemPrices[position];
    }

    static BoardReward TakeLegendary(AnimalBoard board, int stage)
    {
        Refusal.Unless(board.OpenedLegendary.Count < board.Legendary.Count, "No legendary find is left.");
        var reward = board.Legendary[board.OpenedLegendary.Count];
        board.OpenedLegendary.Add(stage);
        return reward;
    }

    /// <summary>A stage with an animal pays one of its reward for each step won, up to the animal's steps.</summary>
    static IEnumerable<Reward> Won(BoardReward reward, int steps)
    {
        Refusal.Unless((reward.Animal == 0) == (steps == NoAnimal), "Only a stage with an animal is played for steps.");
        if (reward.Animal == 0)
            return [reward.Reward];
        var animal = AnimalTable.All.Single(each => each.Index == reward.Animal);
        int most = AnimalTable.SuccessSteps(animal).Length;
        return Enumerable.Repeat(reward.Reward with { Amount = 1 }, Math.Clamp(steps, 0, most));
    }
}
