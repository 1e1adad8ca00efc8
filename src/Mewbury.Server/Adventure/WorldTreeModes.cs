namespace Mewbury.Server;

/// <summary>The world tree of the town: when it was last harvested, and how far the missions of its level have come.</summary>
public sealed class WorldTree : IDocument
{
    /// <summary>The smallest date until the tree is first asked for, when it starts to grow.</summary>
    public DateTime HarvestedAt { get; set; }
    public List<int> Counts { get; set; } = [];
}

/// <summary>
/// The world tree grows gold and, more slowly, special finds, up to the time at which it is full. Its level is the level
/// of the tree unit; a level-up asks for every mission of the level to be done, and for gold.
/// </summary>
static class WorldTreeModes
{
    const int Done = 1;
    const int NoLevel = 1;
    static readonly Good[] Finds = [Goods.Stardust, Goods.Dewdrop, Goods.Clover, Goods.CatTreat];

    static Unit? TreeOf(Account account) =>
        account
            .ReadState<Town>()
            .Units.Find(unit => unit.Whereabouts == Whereabouts.OnMap && unit.Building.Kind == UnitKind.WorldTree);

    static WorldTreeRow RowOf(int level) =>
        ProfileTables.WorldTreeLevels.SingleOrDefault(row => row.Index == level) ?? ProfileTables.WorldTreeLevels[0];

    static int LevelOf(Account account) => TreeOf(account)?.Level ?? NoLevel;

    static WorldTree TreeState(Account account)
    {
        var tree = account.State<WorldTree>();
        if (tree.HarvestedAt == default)
            tree.HarvestedAt = account.Now;
        int missions = RowOf(LevelOf(account)).Missions.Length;
        while (tree.Counts.Count < missions)
            tree.Counts.Add(0);
        return tree;
    }

    [Mode("mytree")]
    static object Mine(Account account)
    {
        var tree = TreeState(account);
        return (
            LevelOf(account),
            WireTime.Long.Write(tree.HarvestedAt),
            Specials(account, tree).Select(reward => reward.Flat()),
            tree.Counts
        );
    }

    /// <summary>Harvests the gold and the finds grown since the last harvest, up to the time at which the tree is full.</summary>
    [Mode("rewardtree")]
    static object Harvest(Account account)
    {
        var tree = TreeState(account);
        var row = RowOf(LevelOf(account));
        var grown = Grown(account, tree);
        Refusal.Unless(grown.TotalSeconds >= row.RewardSeconds, "The tree has nothing to harvest yet.");
        var harvest = Specials(account, tree)
            .Prepend(Reward.Gold((int)(grown.TotalSeconds / row.RewardSeconds) * row.Reward))
            .ToArray();
        account.Grant(harvest);
        tree.HarvestedAt = account.Now;
        return (WireTime.Long.Write(tree.HarvestedAt), harvest.Select(reward => reward.Flat()));
    }

    /// <summary>Takes the progress of the missions; a count never falls, nor rises past its mission's amount.</summary>
    [Mode("conditiontree")]
    static object Progress(Account account, int[] counts)
    {
        var tree = TreeState(account);
        var missions = RowOf(LevelOf(account)).Missions;
        for (int i = 0; i < Math.Min(counts.Length, missions.Length); i++)
            tree.Counts[i] = Math.Clamp(counts[i], tree.Counts[i], missions[i][2]);
        return new[] { Done };
    }

    /// <summary>Raises the tree, whose unit has just paid its gold, once every mission of its level is done.</summary>
    [Mode("upgradetree")]
    static object Upgrade(Account account, int unitIndex)
    {
        var tree = TreeState(account);
        var unit =
            account
                .State<Town>()
                .Units.Find(unit => unit.Index == unitIndex && unit.Building.Kind == UnitKind.WorldTree)
            ?? throw Refusal.NotFound("world tree");
        var row = RowOf(unit.Level);
        Refusal.Unless(unit.Level < ProfileTables.WorldTreeLevels.Length, "The tree is at its top level.");
        Refusal.Unless(
            row.Missions.Select((mission, i) => tree.Counts[i] >= mission[2]).All(done => done),
            "The tree's missions are not done."
        );
        Refusal.Unless(account.Wallet.Gold >= row.UpgradeGold, "There is not enough gold.");
        account.Pay(Reward.Gold(row.UpgradeGold));
        unit.Level++;
        tree.Counts = [.. RowOf(unit.Level).Missions.Select(_ => 0)];
        return (
            Done,
            unit.Level,
            WireTime.Long.Write(tree.HarvestedAt),
            Specials(account, tree).Select(reward => reward.Flat()),
            tree.Counts
        );
    }

    static TimeSpan Grown(Account account, WorldTree tree)
    {
        var full = TimeSpan.FromSeconds(RowOf(LevelOf(account)).SecondsToFill);
        var grown = account.Now - tree.HarvestedAt;
        return grown < full ? grown : full;
    }

    /// <summary>One find for each stretch of the special time grown, drawn from the harvest time so that it stays put.</summary>
    static Reward[] Specials(Account account, WorldTree tree)
    {
        int count = (int)(Grown(account, tree).TotalSeconds / RowOf(LevelOf(account)).SpecialRewardSeconds);
        var dice = SteadyDice.Spread(account.Id, tree.HarvestedAt.Ticks / TimeSpan.TicksPerSecond);
        return [.. Enumerable.Range(0, count).Select(_ => Reward.Material(Finds[dice.Next(Finds.Length)].Index, 1))];
    }
}
