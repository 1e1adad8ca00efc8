using System.Globalization;

namespace Mewbury.Server;

/// <summary>The dungeon boards: their slots, entering a stage, finishing it early, its accidents and its rewards.</summary>
static class DungeonModes
{
    const int Granted = 1;
    const int NotDue = 2;
    const int FinishPlay = 0;
    const int EndDelay = 1;
    const int OfferQuery = -1;
    const int AllSlots = -1;
    const int NoCoupon = 0;
    const int GeneralCoupon = 0;
    const int ExpeditionCoupon = 2;

    /// <summary>The echo of "rewardstage" that tells a lost floor of a tower given up from one tried again.</summary>
    const int EndKindInEcho = 2;
    const int GiveUp = 1;

    /// <summary>Every stage has one accident.</summary>
    const int TheAccident = 0;

    /// <summary>A closed stage's slot tells its entry up to the requirement.</summary>
    const int RewardStageFields = 11;

    /// <summary>
    /// The times of the boards that the player holds. A board is dealt when it is first asked for, as its gate opens in
    /// play, so this list deals none: a start shows no board that the running game had not.
    /// </summary>
    [Mode("dungeontimeinfo")]
    static object PlayTimes(Account account) =>
        account
            .ReadState<DungeonLedger>()
            .Boards.OrderBy(board => board.Index)
            .Select(board => (object)(board.Index, board.Slots.Select(slot => PlayTimesOf(slot, account.Now))))
            .ToList();

    [Mode("stagelist")]
    static object BoardData(Account account, int boardIndex) =>
        Describe(account, DungeonRules.Board(account, boardIndex));

    /// <summary>
    /// Deals anew the slots that are free; slots that play or hold rewards keep their stage, a slot that waits out a
    /// delay keeps its wait, and a full boss gauge deals the boss again. The day's first refresh of a board is free, and each later one costs five
    /// gems more. A tower's restart after its top floor costs nothing and is not counted.
    /// </summary>
    [Mode("refreshstagelist")]
    static object Refresh(Account account, int boardIndex, int slotNumber)
    {
        var board = DungeonRules.Board(account, boardIndex);
        if (DungeonRules.IsTower(board))
        {
            Refusal.Unless(slotNumber == AllSlots, "A tower is dealt anew only as a whole.");
            DungeonRules.RestartTower(board, account);
            return new[] { board.Index, 0 };
        }
        var free = board
            .Slots.Where(slot => slot.Ends is null && (slotNumber == AllSlots || slot.Number == slotNumber))
            .ToList();
        Refusal.Unless(free.Count > 0, "No slot of the board is free to be dealt anew.");
        int gems = DungeonRules.RefreshGems(board);
        Refusal.Unless(account.Wallet.Gems >= gems, "There are not enough gems.");
        account.Pay(Reward.Gems(gems));
        foreach (var slot in free)
            DungeonRules.DealAnew(board, slot, account);
        board.ListResets++;
        return new[] { board.Index, gems };
    }

    /// <param name="percent">Not used: every stage is played whole.</param>
    /// <param name="staminaLeft">What the client reckons is left; the server counts its own.</param>
    /// <param name="buffSeconds">What the client reckons the skills take off; the server reckons its own.</param>
    /// <param name="rank">Not used: the server ranks the party itself, as the entry screen previews it.</param>
    [Mode("enterstage")]
    static object Enter(
        Account account,
        int boardIndex,
        int slotNumber,
        int[] party,
        int percent,
        int staminaLeft,
        int refillSeconds,
        int buffSeconds,
        int rank,
        int eventHeroes
    )
    {
        var board = DungeonRules.Board(account, boardIndex);
        var slot = board[slotNumber];
        RefuseUnlessOpen(account, board, slot);
        var cats = PartyOf(account, party);
        RefuseUnlessAdmitted(slot, cats);
        int stamina = slot.Row.Stamina;
        Refusal.Unless(
            account.Stamina.PointsAt(account.Now.Add(DungeonRules.ClockSlack), account.Level) >= stamina,
            "There is not enough stamina."
        );
        account.Pay(new Reward(e_RewardType.Stamina, 0, stamina));
        board.EntriesToday++;
        DungeonRules.Enter(account, slot, cats);
        return (
            board.Index,
            slot.Number,
            WireTime.Short.Write(slot.Ends!.Value),
            slot.State,
            0,
            slot.Rank,
            slot.EventBonus
        );
    }

    static void RefuseUnlessOpen(Account account, DungeonBoard board, DungeonSlot slot)
    {
        Refusal.Unless(account.Level >= board.Row.Level, "That dungeon is not open yet.");
        Refusal.Unless(slot.Ends is null && !slot.IsDelayedAt(account.Now), "That slot is not ready.");
        Refusal.Unless(!DungeonRules.IsTower(board) || slot.Number == board.Floor, "That floor is not reached yet.");
        Refusal.Unless(board.EntriesToday < Dungeons.EntriesPerDay, "No more entries today.");
    }

    /// <summary>A stage that asks something of its cats takes only cats that meet it.</summary>
    static void RefuseUnlessAdmitted(DungeonSlot slot, List<OwnedCat> cats)
    {
        if (DungeonRules.RequirementOf(slot) is not { } requirement)
            return;
        Refusal.Unless(
            cats.TrueForAll(cat => DungeonRequirements.Admits(requirement, cat.Grade, cat.Rarity)),
            "A cat of the party does not meet the stage's requirement."
        );
    }

    /// <summary>The cats of a party: one to four different ones, none of them in a dungeon or resting.</summary>
    static List<OwnedCat> PartyOf(Account account, int[] party)
    {
        Refusal.Unless(
            party.Length is > 0 and <= Dungeons.PartySize && party.Distinct().Count() == party.Length,
            "A party is one to four cats."
        );
        var cats = party.Select(id => account.Cats[id]).ToList();
        Refusal.Unless(
            cats.TrueForAll(cat => cat.Dungeon == 0 && cat.RestsUntil <= account.Now.Add(DungeonRules.ClockSlack)),
            "A cat of the party is busy."
        );
        return cats;
    }

    /// <summary>Ends a play or a delay now, for gems, a coupon or, in the tutorial, for nothing. A play so ended is won.</summary>
    [Mode("instantdone")]
    static object Finish(
        Account account,
        int boardIndex,
        int slotNumber,
        int type,
        bool tutorial,
        string checkCode,
        int coupon
    )
    {
        account.UseCheckCode(checkCode);
        var slot = DungeonRules.Board(account, boardIndex)[slotNumber];
        DateTime end;
        if (type == EndDelay)
        {
            Refusal.Unless(slot.IsDelayedAt(account.Now), "That slot is not waiting.");
            end = slot.DelayEnds!.Value;
            slot.DelayEnds = account.Now;
        }
        else
        {
            Refusal.Unless(type == FinishPlay && slot.IsPlayingAt(account.Now), "That stage is not playing.");
            end = slot.Ends!.Value;
            (slot.Ends, slot.Outcome) = (account.Now, DungeonSlot.Won);
        }
        int seconds = Hurry.SecondsUntil(account, end);
        bool free = account.IsTutorialStep(tutorial);
        RefuseUnlessServesExpeditions(coupon);
        return new[] { Hurry.Charge(account, seconds, coupon, free) };
    }

    /// <summary>A coupon must be one that brings an expedition home; whether it is held, or the gems, the charge checks.</summary>
    static void RefuseUnlessServesExpeditions(int coupon) =>
        Refusal.Unless(
            coupon == NoCoupon || FinishesExpeditions(coupon),
            "That coupon does not bring an expedition home."
        );

    /// <summary>The general time coupon, and the one of expeditions.</summary>
    static bool FinishesExpeditions(int coupon) =>
        Array.Find(Coupons.All, each => each.Index == coupon)
            is { Type: CouponType.Time, SubType: GeneralCoupon or ExpeditionCoupon };

    /// <summary>Closes a played stage: the party comes home and the slot is dealt its next stage.</summary>
    [Mode("rewardstage")]
    static object Close(Account account, int boardIndex, int slotNumber)
    {
        var board = DungeonRules.Board(account, boardIndex);
        var slot = board[slotNumber];
        Refusal.Unless(
            slot.Ends is not null && !slot.IsPlayingAt(account.Now.Add(DungeonRules.ClockSlack)),
            "That stage is still playing."
        );
        Refusal.Unless(!slot.HasUntakenRewards, "The stage's boxes have not been opened.");
        bool won = slot.Outcome == DungeonSlot.Won;
        if (won)
            board.DailyChecks = Math.Min(board.DailyChecks + 1, Dungeons.StagesForTheDailyChest);
        var rests = DungeonRules.Release(account, slot);
        DungeonRules.CountForTheBoss(board, slot, won);
        DungeonRules.DealNext(board, slot, account);
        if (DungeonRules.IsTower(board))
            Climb(account, board, slot, won);
        return (
            board.Index,
            board.BossPoints,
            (object[])[slot.Number, .. StageEntry(slot, account.Now).Take(RewardStageFields)],
            board.DailyChecks,
            0,
            Array.Empty<int>(),
            WireTime.Short.Write(rests)
        );
    }

    /// <summary>
    /// A won floor leads to the next, and the top floor back to the first; a lost floor is tried again for gems or
    /// given up, which also starts the tower again.
    /// </summary>
    static void Climb(Account account, DungeonBoard board, DungeonSlot slot, bool won)
    {
        bool top = slot.Number == board.Slots.Count - 1;
        if (won && !top)
            board.Floor = slot.Number + 1;
        else if (won || IsGivenUp(account))
            DungeonRules.RestartTower(board, account);
        else
        {
            Refusal.Unless(account.Wallet.Gems >= DungeonRules.ContinueGems, "There are not enough gems.");
            account.Pay(Reward.Gems(DungeonRules.ContinueGems));
        }
    }

    static bool IsGivenUp(Account account) =>
        account.Call.Request[Envelope.Ping].Optional(EndKindInEcho).Text == $"{GiveUp}";

    /// <summary>
    /// Grants the boxes of a won stage, each with the value that the client drew for it, within what the rates allow.
    /// </summary>
    [Mode("stagereward")]
    static object OpenBoxes(Account account, int boardIndex, int slotNumber, string[] values, int blessingExperience)
    {
        var slot = DungeonRules.Board(account, boardIndex)[slotNumber];
        Refusal.Unless(
            slot.HasUntakenRewards && !slot.IsPlayingAt(account.Now.Add(DungeonRules.ClockSlack)),
            "There are no boxes to open."
        );
        var boxes = slot.Rewards.Take(BoxCount(slot, account.Level)).ToList();
        Refusal.Unless(values.Length == boxes.Count, "Every box needs its value.");
        var rates = DungeonRewards.At(account.Level);
        int rank = rates.Clamp(Math.Max(0, slot.Rank));
        var granted = boxes
            .SelectMany(
                (box, i) => Grant(account, box, values[i], rates.Experience[rank], rates.Items[rank], slot.EventBonus)
            )
            .ToList();
        slot.Rewards.ForEach(reward => reward.IsTaken = true);
        return granted;
    }

    /// <summary>An accident answered while it is open gives the stage's accident reward; a bonus of time shortens the play.</summary>
    [Mode("stageeventreward")]
    static object Accident(Account account, int boardIndex, int stageIndex, int slotNumber, int accident)
    {
        var slot = DungeonRules.Board(account, boardIndex)[slotNumber];
        var stage = slot.Row;
        if (
            slot.Stage != stageIndex
            || !slot.IsPlayingAt(account.Now)
            || accident != TheAccident
            || slot.AccidentsAnswered.Contains(accident)
        )
            return Array.Empty<object>();
        var opens = slot.Ends!.Value.AddSeconds(slot.BonusSeconds - slot.PlaySeconds + stage.AccidentStartSeconds);
        if (
            account.Now < opens - DungeonRules.ClockSlack
            || account.Now > opens.AddSeconds(Dungeons.AccidentSeconds) + DungeonRules.ClockSlack
        )
            return Array.Empty<object>();
        slot.AccidentsAnswered.Add(accident);
        var reward = stage.AccidentReward;
        if (reward.Kind == e_RewardType.BonusTime)
        {
            slot.Ends = slot.Ends.Value.AddSeconds(-reward.Amount);
            slot.BonusSeconds += reward.Amount;
        }
        else
            account.Grant(reward);
        return (boardIndex, slotNumber, (int)reward.Kind, reward.Value, reward.Amount);
    }

    [Mode("stagerewarddaily")]
    static object DailyChest(Account account, int boardIndex, int level)
    {
        var board = DungeonRules.Board(account, boardIndex);
        if (board.DailyTaken || board.DailyChecks < Dungeons.StagesForTheDailyChest)
            return new object[] { NotDue };
        var chest = Dungeons.DailyChest(board.Row);
        account.Grant(chest);
        (board.DailyTaken, board.DailyChecks) = (true, 0);
        return (Granted, new[] { (int)chest.Kind, chest.Value, chest.Amount });
    }

    /// <summary>Lists the offers with -1; buys one, once a day, with its number.</summary>
    [Mode("buystamina")]
    static object BuyStamina(Account account, int buyType)
    {
        var ledger = DungeonRules.Of(account);
        if (ledger.StaminaDay != account.Now.Date)
            (ledger.StaminaDay, ledger.StaminaBought) = (account.Now.Date, new int[DungeonRules.StaminaOffers.Length]);
        var offers = DungeonRules.StaminaOffers;
        if (buyType == OfferQuery)
            return (object[])
                [
                    .. offers.Select((offer, i) => new object[] { i, (int)e_RewardType.Stamina, offer.Points }),
                    offers.Select(offer => offer.Gems).ToArray(),
                ];
        Refusal.Unless(buyType >= 0 && buyType < offers.Length, "There is no such offer.");
        Refusal.Unless(ledger.StaminaBought[buyType] == 0, "That offer was bought today.");
        Refusal.Unless(account.Wallet.Gems >= offers[buyType].Gems, "There are not enough gems.");
        ledger.StaminaBought[buyType] = 1;
        account.Pay(Reward.Gems(offers[buyType].Gems));
        account.Grant(new Reward(e_RewardType.Stamina, 0, offers[buyType].Points));
        return new[] { offers[buyType].Gems };
    }

    [AtSignIn]
    static void CountStaminaBought(Account account, UserInfo info)
    {
        var ledger = account.ReadState<DungeonLedger>();
        if (ledger.StaminaDay == account.Now.Date)
            info.StaminaItemsBought = [.. ledger.StaminaBought];
    }

    static object[] PlayTimesOf(DungeonSlot slot, DateTime now) =>
        [slot.Stage, slot.State, TimeOf(slot.Ends), TimeOf(slot.DelayEnds), slot.Requirement];

    static object Describe(Account account, DungeonBoard board) =>
        (
            board.Index,
            board.ListResets,
            board.EntriesToday,
            board.BossPoints,
            board.Slots.Select(slot => StageEntry(slot, account.Now)),
            0,
            0,
            board.DailyChecks,
            board.DailyTaken ? 1 : 0,
            board.Floor,
            Array.Empty<int>()
        );

    /// <summary>The thirteen fields of a slot as the client reads them.</summary>
    static object[] StageEntry(DungeonSlot slot, DateTime now) =>
        [
            slot.Stage,
            TimeOf(slot.Resets),
            slot.PlaySeconds,
            TimeOf(slot.Ends),
            slot.SuccessPercent,
            slot.State,
            slot.Party,
            slot.Rewards.Select(reward =>
                new[] { (int)reward.Kind, reward.Value, reward.Amount, reward.IsTaken ? 1 : 0 }
            ),
            0,
            TimeOf(slot.DelayEnds),
            slot.Requirement,
            slot.Rank,
            slot.EventBonus,
        ];

    static string TimeOf(DateTime? time) => time is { } known ? WireTime.Short.Write(known) : "";

    /// <summary>As many boxes as the rank gives, and one more for a stage that asks nothing of its cats.</summary>
    static int BoxCount(DungeonSlot slot, int level)
    {
        var rates = DungeonRewards.At(level);
        return rates.Boxes[rates.Clamp(Math.Max(0, slot.Rank))] + (slot.Requirement == 0 ? 1 : 0);
    }

    /// <summary>
    /// A box's value must lie within the rates of the party's rank at the player's level. A box of cats brings as many
    /// cats as its value, each told by its character, id, grade and skills so that the client can take it in.
    /// </summary>
    static IEnumerable<object> Grant(
        Account account,
        StageReward box,
        string value,
        (double Low, double High) experience,
        (int Low, int High) items,
        int eventBonus
    )
    {
        if (box.Kind == e_RewardType.Exp)
        {
            Refusal.Unless(
                decimal.TryParse(value, NumberStyles.Number, CultureInfo.InvariantCulture, out decimal rate)
                    && rate >= (decimal)experience.Low
                    && rate <= (decimal)experience.High,
                $"{value} is not a rate of experience."
            );
            return [GrantOne(account, new Reward(box.Kind, box.Value, (int)Math.Ceiling(rate * box.Amount)))];
        }
        Refusal.Unless(
            int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int times)
                && times >= items.Low
                && times <= items.High,
            $"{value} is not a rate of items."
        );
        if (box.Kind.IsCat())
            return Enumerable.Range(0, times).Select(_ => GrantCat(account, box)).ToList();
        return [GrantOne(account, new Reward(box.Kind, box.Value, times * box.Amount + eventBonus))];
    }

    static object GrantOne(Account account, Reward reward)
    {
        account.Grant(reward);
        return new[] { (int)reward.Kind, reward.Value, reward.Amount };
    }

    /// <summary>One cat of a box: a graded cat comes at the box's grade, a plain cat at the first.</summary>
    static object GrantCat(Account account, StageReward box)
    {
        int grade = box.Kind == e_RewardType.GradedCharacter ? box.Amount : 1;
        var cat = account.Cats[account.Grant(new Reward(box.Kind, box.Value, grade))];
        return ((int)box.Kind, cat.Index, cat.Id, cat.Grade, cat.SkillIndexes);
    }
}
