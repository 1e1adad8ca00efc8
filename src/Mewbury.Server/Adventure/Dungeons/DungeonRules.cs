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
        (board.Day, board.EntriesToday, board.DailyChecks, board.DailyTaken, board.ListResets) = (
            now.Date,
            0,
            0,
            false,
            0
        );
    }

    /// <summary>Puts a stage in a slot with fresh rewards, after the delay that the stage it replaces asks.</summary>
    public static DungeonSlot Deal(DungeonSlot slot, DungeonStage stage, Account account, int delaySeconds = 0)
    {
        slot.Stage = stage.Index;
        slot.PlaySeconds = stage.Seconds;
        slot.Resets = account.NextMidnight;
        (slot.Ends, slot.Outcome, slot.Rank, slot.EventBonus, slot.BonusSeconds, slot.SkillSeconds) = (
            null,
            DungeonSlot.Ready,
            RankNone,
            0,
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
        slot.Requirement = DrawRequirement(stage, account);
        return slot;
    }

    /// <summary>A plain stage of a Three or Magic board now and then asks something of its cats.</summary>
    static int DrawRequirement(DungeonStage stage, Account account)
    {
        if (stage.IsBoss || stage.Dungeon.Kind is not (DungeonKind.Three or DungeonKind.Magic))
            return 0;
        if (account.Dice.Next(DungeonRequirements.OneStageIn) != 0)
            return 0;
        return DungeonRequirements.All[account.Dice.Next(DungeonRequirements.All.Length)].Index;
    }

    public static DungeonRequirement? RequirementOf(DungeonSlot slot) =>
        Array.Find(DungeonRequirements.All, requirement => requirement.Index == slot.Requirement);

    /// <summary>
    /// The next stage of a slot: a tower's floor keeps its own stage; on any other board the boss comes once the boss
    /// gauge is full, and otherwise the slot draws one of the board's plain stages.
    /// </summary>
    public static void DealNext(DungeonBoard board, DungeonSlot slot, Account account)
    {
        int delay = slot.Row.DelaySeconds;
        Deal(
            slot,
            IsTower(board) ? FirstStageOf(board.Row, slot.Number) : NextOnBoard(board, slot, account),
            account,
            delay
        );
    }

    /// <summary>What the board's next refresh of its stages costs: nothing the first time in a day, then five gems a time more.</summary>
    public static int RefreshGems(DungeonBoard board) => board.ListResets * AdventurePrices.RefreshGemsPerReset;

    /// <summary>A refreshed slot draws another of the board's stages and keeps the wait that it had.</summary>
    public static void DealAnew(DungeonBoard board, DungeonSlot slot, Account account)
    {
        int waitLeft = slot.IsDelayedAt(account.Now)
            ? (int)Math.Ceiling((slot.DelayEnds!.Value - account.Now).TotalSeconds)
            : 0;
        Deal(slot, NextOnBoard(board, slot, account), account, waitLeft);
    }

    static DungeonStage NextOnBoard(DungeonBoard board, DungeonSlot slot, Account account)
    {
        var stages = Dungeons.StagesOf(board.Row).ToArray();
        bool bossWaits = board.Slots.Exists(other => other != slot && other.Row.IsBoss);
        if (board.BossPoints >= Dungeons.BossGaugeSize && !bossWaits)
            return Array.Find(stages, stage => stage.IsBoss)!;
        var plain = Array.FindAll(stages, stage => !stage.IsBoss);
        return plain[account.Dice.Next(plain.Length)];
    }

    /// <summary>A won plain stage fills the boss gauge by one; closing the boss's stage empties it.</summary>
    public static void CountForTheBoss(DungeonBoard board, DungeonSlot slot, bool won)
    {
        if (IsTower(board))
            return;
        if (slot.Row.IsBoss)
            board.BossPoints = 0;
        else if (won)
            board.BossPoints = Math.Min(board.BossPoints + 1, Dungeons.BossGaugeSize);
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

    /// <summary>
    /// The party's power, with its success bonus and the guild's share, makes its rank, and a weak party may come back
    /// empty-handed; its skills take time off the play.
    /// </summary>
    public static void Enter(Account account, DungeonSlot slot, IReadOnlyList<OwnedCat> party)
    {
        var stage = slot.Row;
        int rank = DungeonRewards.RankOf(DungeonParty.Power(account, stage.Dungeon, stage.Points, party), stage.Points);
        slot.Rank = rank;
        slot.SuccessPercent = rank == 0 ? WeakPartyPercent : SurePercent;
        slot.Outcome = account.Dice.Next(SurePercent) < slot.SuccessPercent ? DungeonSlot.Won : DungeonSlot.Lost;
        slot.Party = [.. party.Select(cat => cat.Id)];
        slot.SkillSeconds = DungeonParty.TimeOff(account, stage.Dungeon, slot.PlaySeconds, party);
        slot.Ends = account.Now.AddSeconds(slot.PlaySeconds - slot.SkillSeconds);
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
