namespace Mewbury.Server;

/// <summary>A player's season pass: points, ticket, missions and the steps taken.</summary>
public sealed class BattlePass : IDocument
{
    /// <summary>A mission in its slot; it waits for its comeback once it is cleared, or for good in the season list.</summary>
    public sealed class Slot
    {
        public int Number { get; set; }
        public eMissionKind Kind { get; set; }
        public int Value { get; set; }
        public int Amount { get; set; }
        public int Points { get; set; }
        public int Done { get; set; }
        public bool Cleared { get; set; }
        public DateTime ComesBack { get; set; }
        public bool IsNew { get; set; } = true;

        public static Slot Of(PassMission mission) =>
            new()
            {
                Number = mission.Slot,
                Kind = mission.Mission.Kind,
                Value = mission.Mission.Value,
                Amount = mission.Mission.Amount,
                Points = mission.Points,
            };
    }

    public DateTime SeasonStart { get; set; }
    public int Points { get; set; }
    public int RepeatPoints { get; set; }
    public bool HasTicket { get; set; }
    public List<Slot> Normal { get; set; } = [];
    public List<Slot> Season { get; set; } = [];

    /// <summary>When every normal mission is dealt again.</summary>
    public DateTime NormalRenewal { get; set; }

    /// <summary>How many normal missions have been dealt, which turns the choice for the next.</summary>
    public int Dealt { get; set; }

    public List<int> FreeTaken { get; set; } = [];
    public List<int> PaidTaken { get; set; } = [];

    public List<Slot> List(int type) => type == BattlePassModes.NormalType ? Normal : Season;

    /// <summary>Starts the season of this start afresh when it is later than the one kept, and opens the season missions due.</summary>
    public void Begin(DateTime start, DateTime now)
    {
        // A clock put back into an earlier season leaves the season kept as it is, its ticket and its taken steps.
        if (start < SeasonStart)
            return;
        if (SeasonStart != start)
        {
            (Points, RepeatPoints, SeasonStart, HasTicket) = (0, 0, start, false);
            (FreeTaken, PaidTaken, Season) = ([], [], []);
        }
        foreach (var mission in PassSeasons.SeasonMissions(start, now))
            if (!Season.Exists(open => open.Number == mission.Slot))
                Season.Add(Slot.Of(mission));
    }
}

/// <summary>Shows the season pass, counts its missions, pays its steps into the post box and sells its comebacks.</summary>
static class BattlePassModes
{
    public const int NormalType = 0;
    const int SeasonType = 1;
    const int ProgressTaken = 1;
    const int ProgressRefused = 0;
    const string Running = "0";
    const string SeasonCleared = "1";
    const int SlotStride = 3;

    /// <summary>The season mission whose new mark tells the client that the season is new to the player.</summary>
    const int NewSeasonSlot = 1;

    /// <summary>How much earlier than due a free comeback may be asked for, for the client's reckoning of the clock.</summary>
    static readonly TimeSpan ClockSlack = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The pass, with the new mark of the season's first mission that announces the season; a player who can open the
    /// pass is told of it once, so that its greeting does not come back at every start.
    /// </summary>
    [Mode("mybattle")]
    static object Show(Account account)
    {
        var pass = Current(account);
        var (start, end) = PassSeasons.Dates(account.Now);
        var gift = PassSeasons.ChatGift;
        object[] normal = [.. pass.Normal.Select(mission => Row(mission, NormalType))];
        object[] season = [.. SeasonRows(account, pass)];
        if (account.Level >= PassSeasons.Level)
            pass.Season.FindAll(mission => mission.Number == NewSeasonSlot).ForEach(mission => mission.IsNew = false);
        return (
            (PassSeasons.Index, Time(start), Time(end), PassSeasons.Level, (gift.Kind, gift.Value, gift.Amount)),
            (pass.Points, pass.RepeatPoints, PassSeasons.PointsPerRepeat, pass.HasTicket ? 1 : 0),
            (Time(pass.NormalRenewal), normal, season),
            PassSeasons.Steps.Select(step =>
                (
                    step.Points,
                    (Triple(step.Free), pass.FreeTaken.Contains(step.Points) ? 1 : 0),
                    (Triple(step.Paid), pass.PaidTaken.Contains(step.Points) ? 1 : 0)
                )
            )
        );
    }

    /// <param name="entries">Each [type, slot, 2, progress since the last report].</param>
    [Mode("missiontask")]
    static object Advance(Account account, int[][] entries)
    {
        var pass = Current(account);
        return entries.Select(entry =>
        {
            var (type, slot, amount) = (entry[0], entry[1], entry[3]);
            var mission = pass.List(type).Find(mission => mission.Number == slot);
            if (mission is null || mission.Cleared || amount < 0)
                return new[] { type, slot, ProgressRefused, mission?.Done ?? 0 };
            mission.Done = (int)Math.Min((long)mission.Done + amount, mission.Amount);
            return [type, slot, ProgressTaken, mission.Done];
        });
    }

    [Mode("missionclear")]
    static object Clear(Account account, int type, int slot)
    {
        var pass = Current(account);
        var mission = pass.List(type).Find(mission => mission.Number == slot);
        Refusal.Unless(mission is { Cleared: false } && mission.Done >= mission.Amount, "The mission is not done.");
        mission.Cleared = true;
        if (type == NormalType)
            mission.ComesBack = account.Now + PassSeasons.NormalComeback;
        AddPoints(pass, mission.Points);
        return (slot, State(mission, type), 0, pass.Points, pass.RepeatPoints);
    }

    [Mode("rewardpick")]
    static object TakeStep(Account account, int season, int points, int track)
    {
        var pass = Current(account);
        var step = Array.Find(PassSeasons.Steps, step => step.Points == points);
        bool paid = track == 1;
        var taken = paid ? pass.PaidTaken : pass.FreeTaken;
        Refusal.Unless(
            season == PassSeasons.Index && step is not null && pass.Points >= points && !taken.Contains(points),
            "The step cannot be taken."
        );
        Refusal.Unless(!paid || pass.HasTicket, "The paid track needs the ticket.");
        taken.Add(points);
        account.Mail(paid ? step.Paid : step.Free, Texts.PassRewardParcel);
        return Array.Empty<int>();
    }

    [Mode("rewardpickre")]
    static object TakeRepeat(Account account, int season)
    {
        var pass = Current(account);
        Refusal.Unless(
            season == PassSeasons.Index && pass.HasTicket && pass.RepeatPoints >= PassSeasons.PointsPerRepeat,
            "The repeat gauge is not full."
        );
        pass.RepeatPoints -= PassSeasons.PointsPerRepeat;
        var reward = PassSeasons.RepeatRewards[account.Dice.Next(PassSeasons.RepeatRewards.Length)];
        account.Mail(reward, Texts.PassRewardParcel);
        return (Triple(reward), pass.RepeatPoints);
    }

    /// <param name="pay">1 to buy the comeback now with gems, 0 once its time has come.</param>
    [Mode("missionrefresh")]
    static object Refresh(Account account, int type, int slot, int pay)
    {
        var pass = Current(account);
        var index = pass.Normal.FindIndex(mission => mission.Number == slot);
        Refusal.Unless(type == NormalType && index >= 0, "Nothing comes back there.");
        // The day's renewal deals every slot afresh, so a mission cleared before it has already come back: it is handed
        // over as it is, and for nothing.
        if (!pass.Normal[index].Cleared)
            return (0, new[] { Row(pass.Normal[index], NormalType) });
        int seconds = Hurry.SecondsUntil(account, pass.Normal[index].ComesBack);
        int gems = pay == 1 && seconds > 0 ? InstantPrices.Gems(seconds) : 0;
        Refusal.Unless(pay == 1 || account.Now + ClockSlack >= pass.Normal[index].ComesBack, "It is too early.");
        Refusal.Unless(account.Wallet.Gems >= gems, "There are not enough gems to bring the mission back.");
        account.Pay(Reward.Gems(gems));
        pass.Normal[index] = Deal(account, pass, slot);
        return (gems, new[] { Row(pass.Normal[index], NormalType) });
    }

    [Mode("missionnewmark")]
    static object SeeMarks(Account account)
    {
        var pass = Current(account);
        foreach (var mission in pass.Normal.Concat(pass.Season))
            mission.IsNew = false;
        return Array.Empty<int>();
    }

    /// <summary>What the store's season ticket grants: this season's paid track.</summary>
    public static readonly Reward Ticket = new(e_RewardType.BattlePass, PassSeasons.Index, 1);

    [Grants(e_RewardType.BattlePass)]
    static void GiveTicket(Account account, Reward ticket) => Current(account).HasTicket = ticket.Amount > 0;

    /// <summary>Whether the ticket of the season of today is held.</summary>
    public static bool HoldsTicket(Account account) => Current(account).HasTicket;

    /// <summary>The player's pass in the season of today, begun anew when the season has turned.</summary>
    static BattlePass Current(Account account)
    {
        var pass = account.State<BattlePass>();
        var (start, end) = PassSeasons.Dates(account.Now);
        pass.Begin(start, account.Now);
        if (account.Now >= pass.NormalRenewal || pass.Normal.Count != PassSeasons.NormalSlots)
        {
            var nextDay = account.NextMidnight;
            pass.NormalRenewal = nextDay < end ? nextDay : end;
            pass.Normal = [.. Enumerable.Range(1, PassSeasons.NormalSlots).Select(slot => Deal(account, pass, slot))];
        }
        return pass;
    }

    /// <summary>Goes round the choices by day and by slot, so that the slots of a day ask different things.</summary>
    static BattlePass.Slot Deal(Account account, BattlePass pass, int slot)
    {
        var choices = PassSeasons.NormalChoices(account.Level, slot);
        int turn = account.Now.DayOfYear + slot * SlotStride + pass.Dealt++;
        return BattlePass.Slot.Of(choices[turn % choices.Length]);
    }

    /// <summary>Points beyond the last step fill the repeat gauge.</summary>
    static void AddPoints(BattlePass pass, int points)
    {
        int total = pass.Points + pass.RepeatPoints + points;
        pass.Points = Math.Min(total, PassSeasons.LastStepPoints);
        pass.RepeatPoints = total - pass.Points;
    }

    static IEnumerable<object> SeasonRows(Account account, BattlePass pass)
    {
        var opens = PassSeasons.SecondHalfOpens(pass.SeasonStart);
        var rows = pass.Season.Select(mission => Row(mission, SeasonType));
        return account.Now < opens ? rows.Append(new object[] { PassSeasons.LockedSlot, Time(opens) }) : rows;
    }

    static object Row(BattlePass.Slot mission, int type) =>
        (
            mission.Number,
            mission.Kind,
            mission.Value,
            mission.Amount,
            mission.Points,
            mission.Done,
            State(mission, type),
            mission.IsNew ? 1 : 0
        );

    static string State(BattlePass.Slot mission, int type) =>
        !mission.Cleared ? Running
        : type == NormalType ? Time(mission.ComesBack)
        : SeasonCleared;

    static object Triple(Reward reward) => (reward.Kind, reward.Value, reward.Amount);

    static string Time(DateTime time) => WireTime.Short.Write(time);
}
