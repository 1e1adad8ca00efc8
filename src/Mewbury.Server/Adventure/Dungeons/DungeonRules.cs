namespace Mewbury.Server;

/// <summary>How boards deal their stages, start, end and reward them.</summary>
public static class DungeonRules
{
    public const int RankNone = -1;

    public const int ContinueGems = AdventurePrices.ContinueGems;
    const int SurePercent = 100;
    const int WeakPartyPercent = 70;
    const int EventHeroBonus = 0;

    /// <summary>The stamina offers of the store: points and their price in gems.</summary>
    public static readonly (int Points, int Gems)[] StaminaOffers = [(10, 10), (30, 25), (60, 45)];

    /// <summary>How much later than its end a client may still see an accident open, for the reckoning of the clock.</summary>
    public static readonly TimeSpan ClockSlack = TimeSpan.FromSeconds(3);

    public static DungeonLedger Of(Account account) => account.State<DungeonLedger>();

    /// <summary>The player's board, dealt its stages the first time it is asked for, with today's counts.</summary>
    public static DungeonBoard Board(Account account, int index)
    {
        var dungeon = Dungeons.Find(index) ?? throw Refusal.NotFound($"dungeon {index}");
        var ledger = Of(account);
        var board = ledger.Boards.Find(each => each.Index == index);
        if (board is null)
        {
            board = new() { Index = index, Day = account.Day };
            for (int number = 0; number < dungeon.Kind.Slots(); number++)
                board.Slots.Add(Deal(new() { Number = number }, FirstStageOf(dungeon, number), account));
            ledger.Boards.Add(board);
        }
        StartDay(board, account.Day);
        return board;
    }

    /// <summary>A new day gives the board its entries and its chest again.</summary>
    static void StartDay(DungeonBoard board, DateTime now)
    {
        if (board.Day == now.Date)
            return;
        (board.Day, board.EntriesToday, board.DailyChecks, board.DailyTaken) = (now.Date, 0, 0, false);
    }

    /// <summary>Puts a stage in a slot with fresh rewards, after the delay that the stage it replaces asks.</summary>
    public static DungeonSlot Deal(DungeonSlot slot, DungeonStage stage, Account account, int delaySeconds = 0)
    {
        slot.Stage = stage.Index;
        slot.PlaySeconds = stage.Seconds;
        slot.Resets = account.NextMidnight;
        (slot.Ends, slot.Outcome, slot.Rank, slot.EventBonus, slot.BonusSeconds) = (
            null,
            DungeonSlot.Ready,
            RankNone,
            0,
            0
        );
        slot.SuccessPercent = SurePercent;
        slot.Party = [];
        slot.AccidentsAnswered = [];
        slot.Rewards =
        [
            .. stage.BoxRewards.Select(reward => new StageReward
            {
                Kind = reward.Kind,
                Value = reward.Value,
                Amount = reward.Amount,
            }),
        ];
        slot.DelayEnds = delaySeconds > 0 ? account.Now.AddSeconds(delaySeconds) : null;
        return slot;
    }

    /// <summary>The next stage of a slot: a tower's floor keeps its own stage, any other slot draws one of the board's.</summary>
    public static void DealNext(DungeonBoard board, DungeonSlot slot, Account account)
    {
        int delay = slot.Row.DelaySeconds;
        var stages = Dungeons.StagesOf(board.Row).ToArray();
        var next = IsTower(board) ? FirstStageOf(board.Row, slot.Number) : stages[account.Dice.Next(stages.Length)];
        Deal(slot, next, account, delay);
    }

    public static bool IsTower(DungeonBoard board) => board.Row.Kind == DungeonKind.Four;

    /// <summary>A tower starts again at its first floor with every floor dealt anew.</summary>
    public static void RestartTower(DungeonBoard board, Account account)
    {
        board.Floor = 0;
        foreach (var slot in board.Slots.Where(slot => slot.Ends is null))
            DealNext(board, slot, account);
    }

    static DungeonStage FirstStageOf(Dungeon dungeon, int slot) =>
        Dungeons.StagesOf(dungeon).First(stage => stage.FirstSlot == slot);

    /// <summary>The party's power is the sum of its cats' points; a weak party may come back empty-handed.</summary>
    public static void Enter(Account account, DungeonSlot slot, IReadOnlyList<OwnedCat> party)
    {
        var stage = slot.Row;
        int rank = DungeonRewards.RankOf(party.Sum(cat => cat.Point), stage.Points);
        slot.Rank = rank;
        slot.SuccessPercent = rank == 0 ? WeakPartyPercent : SurePercent;
        slot.Outcome = account.Dice.Next(SurePercent) < slot.SuccessPercent ? DungeonSlot.Won : DungeonSlot.Lost;
        slot.Party = [.. party.Select(cat => cat.Id)];
        slot.Ends = account.Now.AddSeconds(slot.PlaySeconds);
        slot.EventBonus = EventHeroBonus;
        foreach (var cat in party)
            cat.Dungeon = stage.Dungeon.Index;
    }

    /// <summary>The cats of the party come home and rest a while.</summary>
    public static DateTime Release(Account account, DungeonSlot slot)
    {
        var rests = account.Now.AddSeconds(Dungeons.RestSeconds);
        foreach (int id in slot.Party)
            if (account.Cats.All.Find(cat => cat.Id == id) is { } cat)
                (cat.Dungeon, cat.RestsUntil) = (0, rests);
        return rests;
    }
}
