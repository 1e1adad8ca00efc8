namespace Mewbury.Server;

/// <summary>Starts, hurries and collects the runs of producers.</summary>
static class ProductionModes
{
    const int FirstSlot = 1;
    const int ShortestQueuedRun = 60;

    static readonly TimeSpan ClockSkew = TimeSpan.FromSeconds(5);

    /// <summary>What the client's buffs add to a run.</summary>
    sealed record Bonus(int Amount, int GoldSaved, int SecondsSaved, int Experience, int Kind = 0);

    sealed record Sowing(
        int Id,
        int Material,
        int Slot,
        int Amount,
        int GoldSaved,
        int SecondsSaved,
        int Experience,
        int Kind
    );

    sealed record Restart(int Id, int Index, int Material, Bonus Bonus, int Kind);

    sealed record Feeding(int Slot, int Amount, int GoldSaved, int SecondsSaved, int Experience, int Kind);

    [Mode("setprodtask")]
    static object StartOne(
        Account account,
        int id,
        int material,
        int slot,
        int amount,
        int goldSaved,
        int secondsSaved,
        int experience,
        int kind,
        Producer producer = Producer.Ordinary
    )
    {
        var unit = account.Town[id];
        // A plot is sown outside a batch only with seeds that were just bought for it, and those are used up.
        if (unit.Building.Kind == UnitKind.FarmPlot)
            account.State<Purchases>().UseUp(account, id, material);
        return Start(
            account,
            unit,
            material,
            slot,
            new(amount, goldSaved, secondsSaved, experience, kind),
            producer == Producer.SeasonRecipe
        );
    }

    [Mode("setprodtaskfield")]
    static object Sow(Account account, Sowing[] plots) =>
        Array.ConvertAll(
            plots,
            plot =>
                Start(
                    account,
                    account.Town[plot.Id],
                    plot.Material,
                    FirstSlot,
                    new(plot.Amount, plot.GoldSaved, plot.SecondsSaved, plot.Experience, plot.Kind)
                )
        );

    /// <summary>An orchard is collected and started again by one request.</summary>
    [Mode("setprodtaskonce")]
    static object StartAgain(Account account, Restart[] trees) =>
        Array.ConvertAll(
            trees,
            tree =>
                Start(account, account.Town[tree.Id], tree.Material, FirstSlot, tree.Bonus with { Kind = tree.Kind })
        );

    [Mode("setprodtaskranch")]
    static object Feed(Account account, int id, int material, Feeding[] slots) =>
        Array.ConvertAll(
            slots,
            slot =>
                Start(
                    account,
                    account.Town[id],
                    material,
                    slot.Slot,
                    new(slot.Amount, slot.GoldSaved, slot.SecondsSaved, slot.Experience, slot.Kind),
                    isStall: true
                )
        );

    /// <param name="seconds">The time left as the client counted it (<see cref="WaitSkip.Claim"/>), or 0. The price is
    /// the server's own: the client's figure counts only as far as it asks for a little more.</param>
    /// <param name="pricing">The slot strip of a pen asks its own price; every other finish asks the price of the wait.</param>
    [Mode("instantprodtask")]
    static object Finish(
        Account account,
        int id,
        int slot,
        int seconds,
        bool inTutorial,
        int coupon = 0,
        FinishPricing pricing = FinishPricing.ByWait
    )
    {
        var unit = account.Town[id];
        var run = unit.Runs.Find(run => run.Slot == slot);
        var end = run?.End ?? account.Now;
        bool isFree = account.IsTutorialStep(inTutorial);
        int left = Hurry.SecondsUntil(account, end, seconds);
        if (pricing == FinishPricing.BySlot)
        {
            Refusal.Unless(unit.Building.Type == FIELD_UNIT_TYPE.FIELD_FACTORY_V1, "Only a pen has a slot strip.");
            Hurry.ChargeGems(account, GemPrices.ForSlotFinish(left), coupon, isFree);
        }
        else
            Hurry.Charge(account, left, coupon, isFree);
        if (end > account.Now)
        {
            var advanced = unit.Runs.FindAll(other =>
                other == run || (unit.Building.Type.HasQueue() && other.End > end)
            );
            advanced.ForEach(other => other.End -= end - account.Now);
        }
        return ($"{id}", slot);
    }

    [Mode("collectprodtask")]
    static object CollectOne(Account account, int id, int material, int slot)
    {
        Collect(account, account.Town[id], slot);
        return new[] { id };
    }

    [Mode("collectprodtaskfield")]
    static void Harvest(Account account, int[] ids) =>
        Array.ForEach(ids, id => Collect(account, account.Town[id], FirstSlot));

    [Mode("collectprodtaskranch")]
    static void CollectSlots(Account account, int id, int material, int[] slots) =>
        Array.ForEach(slots, slot => Collect(account, account.Town[id], slot));

    /// <summary>A cat works in one building at a time.</summary>
    [Mode("setprodmanager")]
    static void AssignCat(Account account, int id, int cat)
    {
        Refusal.Unless(cat == 0 || account.Cats.All.Exists(owned => owned.Id == cat), "No such cat.");
        // The cat leaves the building where it works now, and keeps its home.
        foreach (
            var other in account.Town.Units.Where(other => other.Cat == cat && other.Building.Kind != UnitKind.House)
        )
            other.Cat = 0;
        account.Town[id].Cat = cat;
    }

    [Mode("unlockslot")]
    static void OpenSlot(Account account, int id, int slot)
    {
        var unit = account.Town[id];
        Refusal.Unless(slot == unit.OpenSlots + 1 && slot <= unit.Building.Slots, "That is not the next slot.");
        account.Pay(Reward.Gems(unit.Building.SlotGems(slot)));
        unit.OpenSlots = slot;
    }

    static object?[] Start(
        Account account,
        Unit unit,
        int material,
        int slot,
        Bonus bonus,
        bool isSeasonRecipe = false,
        bool isStall = false
    )
    {
        var good = Goods.Find(material) ?? throw Refusal.NotFound($"material {material}");
        Refusal.Unless(isSeasonRecipe || unit.Building.Products.Contains(good), "The building does not make that.");
        Refusal.Unless(slot >= FirstSlot && slot <= unit.OpenSlots, "That slot is not open.");
        // A start can overtake the collection that emptied its slot.
        Collect(account, unit, slot);
        Refusal.Unless(unit.Runs.TrueForAll(run => run.Slot != slot), "The slot is busy.");

        var recipe = unit.Building.RecipeFor(good);
        account.Pay(Reward.Gold(recipe.Gold));
        // A stall of the workshop's screen takes its input once, and not once for each piece that it yields.
        foreach (var input in isStall ? good.Ingredients : recipe.Inputs)
            account.Pay(Rewards.Of(input.Good, input.Amount));

        int saved = Math.Clamp(bonus.SecondsSaved, 0, good.Seconds);
        var run = new Run
        {
            Slot = slot,
            Material = material,
            End = EndOf(unit, account.Now, good.Seconds - saved, isSeasonRecipe),
            SecondsSaved = saved,
            Amount = good.Yield,
            Experience = good.Experience,
            BonusAmount = Math.Max(0, bonus.Amount),
            BonusExperience = Math.Max(0, bonus.Experience),
            BonusKind = bonus.Kind,
        };
        unit.Runs.Add(run);
        return [$"{unit.Id}", .. run.Cells()];
    }

    static DateTime EndOf(Unit unit, DateTime now, int seconds, bool isSeasonRecipe) =>
        unit.Building.Type.HasQueue()
            ? unit
                .Runs.Select(run => run.End)
                .Append(now)
                .Max()
                .AddSeconds(isSeasonRecipe ? seconds : Math.Max(ShortestQueuedRun, seconds))
            : now.AddSeconds(seconds);

    /// <summary>Pays out a finished run. Room in the warehouse is the client's concern.</summary>
    static void Collect(Account account, Unit unit, int slot)
    {
        if (unit.Runs.Find(run => run.Slot == slot && run.End <= account.Now + ClockSkew) is not { } run)
            return;
        unit.Runs.Remove(run);
        account.Grant(Reward.Material(run.Material, run.Amount + run.BonusAmount));
        account.Grant(Reward.Experience(run.Experience + run.BonusExperience));
        Contests.Count(account, eMissionKind.HARVESTING_SPECIAL_COUNT, run.Material, run.Amount + run.BonusAmount);
    }
}
