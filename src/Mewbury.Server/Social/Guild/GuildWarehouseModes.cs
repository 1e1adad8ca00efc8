namespace Mewbury.Server;

/// <summary>The guild's shared warehouse, which members fill from their own and take from for themselves.</summary>
static class GuildWarehouseModes
{
    const int NoSocialPoints = 0;

    [Mode("guildwarehouse")]
    static object Contents(Account account, int guildIndex) =>
        GuildWorld
            .MembersGuild(account, guildIndex)
            .Warehouse.Where(entry => entry.Value > 0)
            .OrderBy(entry => entry.Key)
            .Select(entry => new[] { (int)e_RewardType.Mater, entry.Key, entry.Value });

    [Mode("getguildwarehouseitem")]
    static object Take(Account account, int guildIndex, string kind, int index, int amount)
    {
        var guild = GuildWorld.MembersGuild(account, guildIndex);
        RequireMaterial(kind, amount);
        int held = guild.Warehouse.GetValueOrDefault(index);
        Refusal.Unless(held >= amount, "The warehouse holds less than that.");
        Set(guild, index, held - amount);
        account.Grant(Reward.Material(index, amount));
        return new object[] { (int)e_RewardType.Mater, index, amount, NoSocialPoints };
    }

    [Mode("putguildwarehouseitem")]
    static object Put(Account account, int guildIndex, string kind, int index, int amount)
    {
        var guild = GuildWorld.MembersGuild(account, guildIndex);
        RequireMaterial(kind, amount);
        Refusal.Unless(Goods.Find(index) is not null, $"There is no good {index}.");
        account.Pay(Reward.Material(index, amount));
        Set(guild, index, guild.Warehouse.GetValueOrDefault(index) + amount);
        return Array.Empty<object>();
    }

    /// <summary>Only materials are kept: trinkets are not yet a thing that the server hands out.</summary>
    static void RequireMaterial(string kind, int amount)
    {
        Refusal.Unless(kind == nameof(e_RewardType.Mater), "The warehouse keeps materials.");
        Refusal.Unless(amount > 0, "An amount must be above nothing.");
    }

    static void Set(Guild guild, int index, int amount)
    {
        if (amount > 0)
            guild.Warehouse[index] = amount;
        else
            guild.Warehouse.Remove(index);
    }
}

/// <summary>Opening a guild's floors, which its master and vice master do as the guild's level allows.</summary>
static class FloorModes
{
    [Mode("levelupguildfloor")]
    static object Open(Account account, int guildIndex, int floor, int openType)
    {
        var guild = GuildWorld.MembersGuild(account, guildIndex);
        Refusal.Unless(
            GuildGrades.Manages(guild.Members[account.Id].Grade),
            "Only the master and vice master open floors."
        );
        Refusal.Unless(guild.Floors.GetValueOrDefault(floor, -1) == 0, "That floor is open already or does not exist.");
        Refusal.Unless(
            guild.OpenFloors < GuildTables.GuildLevels[guild.Level - 1].OpenFloors,
            "The guild may open no more floors."
        );
        guild.Floors[floor] = 1;
        return new[] { floor, 1 };
    }
}
