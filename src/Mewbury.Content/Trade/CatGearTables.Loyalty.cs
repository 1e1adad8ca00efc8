namespace Mewbury.Content;

public static partial class CatGearTables
{
    public static readonly CostumeRow[] Costumes = [CouriersCap];

    /// <summary>The costume that faithful customers of the trading places may win.</summary>
    public static CostumeRow CouriersCap =>
        new(
            1,
            "Courier's Cap",
            "costume_couriers_cap",
            "billed-cap",
            Slot: 1,
            Attachment: 1,
            SubType: 0,
            Vector3.Zero,
            1,
            Vector3.Zero,
            1,
            Vector3.One,
            1,
            HiddenEars: 0,
            Skills.All[0].Index,
            Rarity.Normal,
            Grade: 1,
            TopGrade: 5,
            "Neither rain nor naps shall stop the post. Well, naps."
        );
}
