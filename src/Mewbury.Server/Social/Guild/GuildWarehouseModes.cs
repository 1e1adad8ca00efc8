/*
 * Answers the requests that list, empty and fill a guild's shared shelves, and the one that opens
 * a guild floor. Each mode first gets the guild through GuildWorld.MembersGuild, which brings the
 * neighbours up to date and refuses a player who is not of that guild. Taking and putting then go
 * the same way: ShelfOf checks the amount and picks the dictionary of item index to amount, the
 * player's side is settled, and Set writes the new amount.
 */
namespace Mewbury.Server;

/// <summary>The guild's shared warehouse of materials and cat gear, which members fill from their own and take from.</summary>
static class GuildWarehouseModes
{
    const int NoSocialPoints = 0;

    [Mode("guildwarehouse")]
    static object Contents(Account account, int guildIndex)
    {
        var guild = GuildWorld.MembersGuild(account, guildIndex);
        return Entries(e_RewardType.Mater, guild.Warehouse).Concat(Entries(e_RewardType.Accessory, guild.Gear));
    }

    /// <summary>
    /// Each row is kind, index and amount, sorted by index so that the answer does not hang on the
    /// dictionary's order: a shelf of 7 → 2 and 3 → 5 gives index 3 first.
    /// </summary>
    static IEnumerable<int[]> Entries(e_RewardType kind, Dictionary<int, int> shelf) =>
        shelf
            .Where(entry => entry.Value > 0)
            .OrderBy(entry => entry.Key)
            .Select(entry => new[] { (int)kind, entry.Key, entry.Value });

    [Mode("getguildwarehouseitem")]
    static object Take(Account account, int guildIndex, string kind, int index, int amount)
    {
        var guild = GuildWorld.MembersGuild(account, guildIndex);
        var (rewardKind, shelf) = ShelfOf(guild, kind, amount);
        // An item that is not on the shelf counts as 0, and ShelfOf has made sure that the amount
        // is at least 1, so asking for it is refused.
        int held = shelf.GetValueOrDefault(index);
        Refusal.Unless(held >= amount, "The warehouse holds less than that.");
        Set(shelf, index, held - amount);
        account.Grant(new Reward(rewardKind, index, amount));
        return new object[] { (int)rewardKind, index, amount, NoSocialPoints };
    }

    [Mode("putguildwarehouseitem")]
    static object Put(Account account, int guildIndex, string kind, int index, int amount)
    {
        var guild = GuildWorld.MembersGuild(account, guildIndex);
        var (rewardKind, shelf) = ShelfOf(guild, kind, amount);
        if (rewardKind == e_RewardType.Mater)
        {
            Refusal.Unless(Goods.Find(index) is not null, $"There is no good {index}.");
            account.Pay(Reward.Material(index, amount));
        }
        else
        {
            var bag = account.State<GearBag>();
            for (int piece = 0; piece < amount; piece++)
                bag.TakeGear(index);
        }
        // The shelf grows only after the player's side has given up the goods, so a refusal above
        // leaves it as it was.
        Set(shelf, index, shelf.GetValueOrDefault(index) + amount);
        return Array.Empty<object>();
    }

    /// <summary>The shelf that a kind of item goes on, by the kind's name as the request gives it.</summary>
    static (e_RewardType Kind, Dictionary<int, int> Shelf) ShelfOf(Guild guild, string kind, int amount)
    {
        // Take relies on this: an amount of -3 would pass its check of what is held and raise the
        // shelf by 3.
        Refusal.Unless(amount > 0, "An amount must be above nothing.");
        return kind switch
        {
            nameof(e_RewardType.Mater) => (e_RewardType.Mater, guild.Warehouse),
            nameof(e_RewardType.Accessory) => (e_RewardType.Accessory, guild.Gear),
            _ => throw new Refusal(ReturnCodes.NotAllowed, "The warehouse keeps materials and gear."),
        };
    }

    /// <summary>
    /// Keeps emptied items out of the dictionary: taking 5 of 5 removes the entry instead of
    /// storing 0.
    /// </summary>
    static void Set(Dictionary<int, int> shelf, int index, int amount)
    {
        if (amount > 0)
            shelf[index] = amount;
        else
            shelf.Remove(index);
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
        // A floor is 0 while closed and 1 once open; a kind that the guild lacks reads as -1, so
        // only a closed floor passes.
        Refusal.Unless(guild.Floors.GetValueOrDefault(floor, -1) == 0, "That floor is open already or does not exist.");
        // Levels count from 1 and the table from 0, so a guild of level 3 reads row 2.
        Refusal.Unless(
            guild.OpenFloors < GuildTables.GuildLevels[guild.Level - 1].OpenFloors,
            "The guild may open no more floors."
        );
        guild.Floors[floor] = 1;
        return new[] { floor, 1 };
    }
}
