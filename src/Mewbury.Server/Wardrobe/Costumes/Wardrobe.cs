using System.Text.Json.Serialization;

namespace Mewbury.Server;

/// <summary>A costume that a player owns.</summary>
public sealed class OwnedCostume
{
    public int Id { get; set; }
    public int Index { get; set; }
    public int Rarity { get; set; }
    public int Grade { get; set; }
    public int Skill { get; set; }

    /// <summary>The id of the cat that wears it; 0 for none.</summary>
    public int Cat { get; set; }

    /// <summary>Not yet reported to the player as new.</summary>
    public bool IsNew { get; set; } = true;
    public bool IsLocked { get; set; }

    [JsonIgnore]
    public CostumeRow Row =>
        Array.Find(CatGearTables.Costumes, row => row.Index == Index) ?? throw Refusal.NotFound($"costume {Index}");
}

/// <summary>The costumes that a player owns, every kind ever owned, and the crafting bookmarks.</summary>
public sealed class Wardrobe : IDocument
{
    /// <summary>Costumes won before they were kept one by one; each becomes a piece when the wardrobe is next opened.</summary>
    public List<int> Costumes { get; set; } = [];
    public int LastId { get; set; }
    public List<OwnedCostume> Pieces { get; set; } = [];
    public SortedSet<int> Collected { get; set; } = [];
    public SortedSet<int> SetsPaid { get; set; } = [];
    public List<int> Bookmarks { get; set; } = [];

    public OwnedCostume this[int id] =>
        Unpacked().Pieces.Find(piece => piece.Id == id) ?? throw Refusal.NotFound($"costume with the id {id}");

    /// <summary>A new piece of a kind, at the kind's own rarity and grade.</summary>
    public OwnedCostume Add(CostumeRow row)
    {
        Unpacked();
        var piece = new OwnedCostume
        {
            Id = ++LastId,
            Index = row.Index,
            Rarity = (int)row.Rarity,
            Grade = row.Grade,
            Skill = row.Skill,
        };
        Pieces.Add(piece);
        Collected.Add(row.Index);
        return piece;
    }

    public Wardrobe Unpacked()
    {
        var won = Costumes.ToList();
        Costumes.Clear();
        foreach (int index in won)
            Add(Find(index));
        return this;
    }

    /// <summary>
    /// Refuses an observatory draw that would bring more costumes than the slots hold with the share of them that
    /// the storage buffs add, as the observatory's screen counts before it sends the draw.
    /// </summary>
    public void RequireDrawRoom(int arriving, int slots, int extraPercent) =>
        Refusal.Unless(
            CatRules.HasRoom(Pieces.Count + Costumes.Count, slots + StorageShare.Of(extraPercent, slots), arriving),
            "The wardrobe is full."
        );

    public static CostumeRow Find(int index) =>
        Array.Find(CatGearTables.Costumes, row => row.Index == index) ?? throw Refusal.NotFound($"costume {index}");

    [Grants(e_RewardType.CatCostume)]
    static int Grant(Account account, Reward reward)
    {
        var wardrobe = account.State<Wardrobe>();
        var row = Find(reward.Value);
        for (int copy = 0; copy < reward.Amount; copy++)
            wardrobe.Add(row);
        return wardrobe.LastId;
    }
}

public sealed partial class Account
{
    public Wardrobe Wardrobe => State<Wardrobe>().Unpacked();
}
