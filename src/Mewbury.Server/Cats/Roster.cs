using System.Text.Json.Serialization;

namespace Mewbury.Server;

/// <summary>A cat that a player owns. Where it works is kept with the unit.</summary>
public sealed class OwnedCat
{
    public int Id { get; set; }
    public int Index { get; set; }
    public int Rarity { get; set; }
    public int Grade { get; set; }
    public int Point { get; set; }
    public string Name { get; set; } = "";
    public bool IsSeen { get; set; }
    public int Lock { get; set; }

    /// <summary>The id of the costume in each slot; 0 for none.</summary>
    public int[] Costumes { get; set; } = new int[CatRules.CostumeSlots];
    public int Dungeon { get; set; }
    public DateTime RestsUntil { get; set; }

    /// <summary>The index of the gear in each of the cat's boxes; 0 for none.</summary>
    public int[] Gear { get; set; } = new int[CatGear.GearBoxes];

    [JsonIgnore]
    public Cat Cat => Cats.Find(Index) ?? throw Refusal.NotFound($"cat {Index}");

    [JsonIgnore]
    public int[] SkillIndexes => [.. Skills.Of(Cat).Select(skill => skill.Index)];
}

/// <summary>A player's cats, the room for them, and every cat that the player has ever had.</summary>
public sealed class Roster : IDocument
{
    public int LastId { get; set; }
    public List<OwnedCat> All { get; set; } = [];
    public int CatSlots { get; set; } = GameConstants.CatSlotsAtStart;
    public int CostumeSlots { get; set; } = GameConstants.CostumeSlotsAtStart;
    public SortedSet<int> Collected { get; set; } = [];
    public SortedSet<int> SetsPaid { get; set; } = [];

    public OwnedCat this[int id] => All.Find(cat => cat.Id == id) ?? throw Refusal.NotFound($"cat with the id {id}");

    /// <summary>Refuses a way in that would bring more cats than the slots hold, before anything is paid for.</summary>
    public void RequireRoom(int arriving) =>
        Refusal.Unless(CatRules.HasRoom(All.Count, CatSlots, arriving), "The roster is full.");

    /// <summary>
    /// Refuses an observatory draw that would bring more cats than the slots hold with the share of them that the
    /// storage buffs add, as the observatory's screen counts before it sends the draw.
    /// </summary>
    public void RequireDrawRoom(int arriving, int extraPercent) =>
        Refusal.Unless(
            CatRules.HasRoom(All.Count, CatSlots + StorageShare.Of(extraPercent, CatSlots), arriving),
            "The roster is full."
        );

    /// <summary>A cat that is given is never turned away, however full the slots are.</summary>
    public OwnedCat Add(Cat cat, int grade = 1)
    {
        grade = Math.Clamp(grade, 1, CatRules.TopGrade);
        int rarity = (int)cat.Rarity;
        All.Add(
            new()
            {
                Id = ++LastId,
                Index = cat.Index,
                Rarity = rarity,
                Grade = grade,
                Point = CatTables.GradePoints[CatRules.PointOf(rarity, grade)],
            }
        );
        Collected.Add(cat.Index);
        return All[^1];
    }

    [NewAccount]
    static void Welcome(Account account) => account.Cats.Add(Cats.First);

    [AtSignIn]
    static void CountSlots(Account account, UserInfo info)
    {
        var roster = account.ReadState<Roster>();
        (info.HeroSlots, info.WeaponSlots) = (roster.CatSlots, roster.CostumeSlots);
    }

    /// <summary>The amount of a graded cat is its grade.</summary>
    [Grants(e_RewardType.Character), Grants(e_RewardType.GradedCharacter)]
    static int Deliver(Account account, Reward reward)
    {
        var cat = Cats.Find(reward.Value) ?? throw Refusal.NotFound($"cat {reward.Value}");
        var (copies, grade) = reward.Kind == e_RewardType.Character ? (reward.Amount, 1) : (1, reward.Amount);
        for (int copy = 0; copy < copies; copy++)
            account.Cats.Add(cat, grade);
        return account.Cats.LastId;
    }
}

public sealed partial class Account
{
    public Roster Cats => State<Roster>();
}
