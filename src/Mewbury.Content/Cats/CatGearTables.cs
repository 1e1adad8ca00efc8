namespace Mewbury.Content;

/// <summary>A place for a cat. Its type is 0 work, 1 rest, 2 warehouse or 3 house, and its number is unique within the type.</summary>
public sealed record CatPlaceRow(
    int Index,
    string Model,
    int Type,
    int Number,
    Vector3 ToolPosition,
    Vector3 ToolAngles,
    string WorkClip,
    string ReloadClip,
    float Distance,
    int Sound,
    int[] RandomWork,
    int EventType = 0,
    bool IsPenetrable = false,
    bool CutsClips = false
) : IColumnRow;

/// <summary>A costume for cats.</summary>
public sealed record CostumeRow(
    int Index,
    string Name,
    string Model,
    string Icon,
    int Slot,
    int Attachment,
    int SubType,
    Vector3 Position,
    float PositionFactor,
    Vector3 Angles,
    float AngleFactor,
    Vector3 Scale,
    float ScaleFactor,
    int HiddenEars,
    int Skill,
    Rarity Rarity,
    int Grade,
    int TopGrade,
    string Description,
    int WeatherType = 0,
    string WeatherModel = Cells.None
) : IColumnRow;

/// <summary>The recipe of a costume.</summary>
public sealed record CostumeRecipeRow(
    int Index,
    int Costume,
    Rarity Rarity,
    int Tab,
    Portion[] Goods,
    int Gold,
    int Sort
) : IColumnRow;

/// <summary>A set of costumes with its reward.</summary>
public sealed record CostumeSetRow(int Index, string Title, int[] Costumes, Reward Reward, int Story = 0) : IColumnRow;

/// <summary>A lamp at a place for cats.</summary>
public sealed record LampRow(int Index, string Name, string Model) : IColumnRow;

/// <summary>
/// A part of the player's own character: its type is 1 head, 2 body, 3 coat colour or 4 the right to a sex, and its
/// cost type 1 gold, 2 gems or 22 wardrobe stars. A part on sale may be sold back; one that is not is a default part.
/// A part with a skill pays its reward kind and amount each time its period in seconds has passed while it is worn.
/// </summary>
public sealed record OutfitPartRow(
    int Index,
    int Type,
    int Sex,
    string Model,
    string Name,
    string Image,
    string Description,
    int CostType = 1,
    int Cost = 0
)
{
    public bool IsPreset { get; init; }
    public bool IsOnSale { get; init; }
    public int Points { get; init; }
    public int SkillSeconds { get; init; }
    public e_RewardType SkillReward { get; init; }
    public int SkillAmount { get; init; }
}

/// <summary>Writes the places that cats use, and what they and the player's character wear.</summary>
public static partial class CatGearTables
{
    [Table("fieldunit_interaction")]
    static object PlaceRows() => CatPlaces.All;

    [Table("equip")]
    static object CostumeRows() => Costumes;

    [Table("equip_craft")]
    static object RecipeRows() => CostumeRecipes;

    [Table("collection_cos")]
    static object SetRows() => CostumeSets;

    [Table("lamp")]
    static object LampRows() => Lamps;

    [Table("CharCustomData")]
    static object OutfitRows() =>
        Outfits.All.Select(part => new
        {
            customIndex = part.Index,
            customType = part.Type,
            sexType = part.Sex,
            customValue = part.Model,
            customName = part.Name,
            customImage = part.Image,
            customPreset = part.IsPreset ? 1 : 0,
            costType = part.CostType,
            costValue = part.Cost,
            skillTime = part.SkillSeconds,
            skillType = (int)part.SkillReward,
            skillAmount = part.SkillAmount,
            customPoint = part.Points,
            sale = part.IsOnSale ? 1 : 0,
            desc = part.Description,
        });
}
