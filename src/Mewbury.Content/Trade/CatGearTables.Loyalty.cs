namespace Mewbury.Content;

public static partial class CatGearTables
{
    /// <summary>The costume that faithful customers of the trading places may win.</summary>
    public static CostumeRow CouriersCap =>
        new(
            1,
            "Courier's Cap",
            "costume_couriers_cap",
            "costume_icon_couriers_cap",
            Slot: 0,
            Attachment: 0,
            SubType: 0,
            Vector3.Zero,
            1,
            Vector3.Zero,
            1,
            Vector3.One,
            1,
            HiddenEars: 0,
            Skills.Costume[0].Index,
            Rarity.Normal,
            Grade: 1,
            TopGrade: 5,
            "Neither rain nor naps shall stop the post. Well, naps."
        );
}
