namespace Mewbury.Server;

/// <summary>Raises the level or the mastery of a building.</summary>
static class UpgradeModes
{
    [Mode("funitlevelup")]
    static void LevelUp(Account account, int id, bool inTutorial) =>
        Raise(account, account.Town[id], account.IsTutorialStep(inTutorial));

    [Mode("mergehouse")]
    static void Merge(Account account, int index, int id, int partnerIndex, int partnerId)
    {
        var (house, partner) = (account.Town[id], account.Town[partnerId]);
        Refusal.Unless(
            partner.Whereabouts == Whereabouts.OnMap
                && partner.Building == new Upgrade(house.Building, house.Level).Partner,
            "That is not the house that this level takes in."
        );
        Raise(account, house, inTutorial: false);
        partner.Whereabouts = Whereabouts.Merged;
        partner.Cat = 0;
    }

    /// <summary>
    /// The price and the needs come from the tables, as the screen reads them, and not from what the client says it
    /// paid. A building whose mastery is complete has no step left to buy.
    /// </summary>
    [Mode("funitgradeupdate")]
    static void BuyMasteryStep(
        Account account,
        int id,
        int index,
        int gold,
        (int Material, int Amount)[] needs,
        bool inTutorial
    )
    {
        inTutorial = account.IsTutorialStep(inTutorial);
        var steps = account.Town.MasterySteps;
        var building = account.Town[id].Building;
        int bought = steps.GetValueOrDefault(building.Index);
        if (Masteries.NeedsAfter(building, bought) is not { Length: > 0 } tableNeeds)
            return;
        if (!inTutorial)
            account.Pay(Reward.Gold(QuestTables.MasteryGoldAfter(steps.Values.Sum())));
        steps[building.Index] = bought + 1;
        foreach (var need in tableNeeds.Where(need => need[0] != UnitRules.GoldMaterial))
            TakeMaterial(account, need[0], need[1], inTutorial);
    }

    /// <summary>Every step bought makes the next one dearer, whichever building it is for.</summary>
    [AtSignIn]
    static void CountMasterySteps(Account account, UserInfo info) =>
        info.MasteryGoldLevel = account.ReadState<Town>().MasterySteps.Values.Sum();

    static void Raise(Account account, Unit unit, bool inTutorial)
    {
        var step = new Upgrade(unit.Building, unit.Level);
        Refusal.Unless(!step.IsTop, "The building is at its top level.");
        Refusal.Unless(ThreeDayModes.MayRaise(account, unit), "The gem tree grows only with its day.");
        foreach (var cost in step.Costs)
        {
            bool isWaived = inTutorial && (step.Teaches is not null || account.Wallet.Gold < cost.Amount);
            if (!cost.IsGold)
                TakeMaterial(account, cost.Material, cost.Amount, inTutorial);
            else if (!isWaived)
                account.Pay(cost.Price);
            account.Grant(Reward.Experience(cost.Experience));
        }
        unit.Level++;
    }

    /// <summary>The tutorial lets a step through for whatever the player has.</summary>
    static void TakeMaterial(Account account, int material, int amount, bool inTutorial) =>
        account.Pay(
            Reward.Material(material, inTutorial ? Math.Min(amount, Math.Max(0, account.Stock[material])) : amount)
        );
}
