/*
 * Defines the castle skins and writes them to the castle_skin table. A skin is offered once it is
 * in All, which feeds both that table and the packages of CastlePackages. The index links the two,
 * as the package and its castle reward carry the same number.
 */
namespace Mewbury.Content;

/// <summary>Another look for the castle and its warehouse. A period of zero never ends.</summary>
public sealed record CastleSkin(
    int Index,
    string Name,
    string Model,
    string WarehouseModel,
    Reward Price,
    TimeSpan Period
);

/// <summary>Every castle skin.</summary>
public static class CastleSkins
{
    public static readonly CastleSkin RosePalace = new(
        1,
        "Rose Palace",
        "U_castle_rose_001",
        "U_warehouse_rose_001",
        Reward.Gems(120),
        TimeSpan.Zero
    );

    public static readonly CastleSkin FrostKeep = new(
        2,
        "Frost Keep",
        "U_castle_frost_001",
        "U_warehouse_frost_001",
        Reward.Gold(5000),
        TimeSpan.FromDays(7)
    );

    public static IReadOnlyList<CastleSkin> All => [RosePalace, FrostKeep];

    /// <summary>
    /// The period goes into use_day as whole seconds, despite the column's name: seven days give
    /// 604800, and TimeSpan.Zero gives 0. The model fills both img and model_name.
    /// </summary>
    [Table("castle_skin")]
    static object Write() =>
        new
        {
            castleskin = All.Select(skin => new
            {
                index = skin.Index,
                skin_name = skin.Name,
                img = skin.Model,
                model_name = skin.Model,
                use_day = (int)skin.Period.TotalSeconds,
                pay_type = skin.Price.Kind,
                skin_pay = skin.Price.Amount,
                warehouse = skin.WarehouseModel,
                sale = true,
            }),
        };
}
