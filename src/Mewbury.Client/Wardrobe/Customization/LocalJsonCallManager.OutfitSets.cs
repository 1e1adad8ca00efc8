namespace Mewbury.Client.Data;

// The sets of parts that the dressing screen sells.
public partial class LocalJsonCallManager
{
    /// <summary>The package kind of a set of parts.</summary>
    const int OutfitSetPackage = 2;

    [TableLoader]
    public void GetOutfitSetData() =>
        Load("outfit_set", table => table.List(ReadOutfitSet), rows => Customizing.customPackageAllData = rows);

    /// <summary>A set as the dressing screen holds it: a package whose products carry the custom indexes of its parts.</summary>
    static s_PackageData ReadOutfitSet(JsonData row) =>
        new()
        {
            index = row[0].Int,
            package_name = row[1].Text,
            package_desc = row[2].Text,
            package_img = row[3].Text,
            package_type = OutfitSetPackage,
            package_sex = row[4].Int,
            packageProduct =
            [
                .. row[5].Select(part => new s_RewardItemData { reward_value = part.Int, reward_amount = 1 }),
            ],
            cost_type = row[6].Int,
            cost_value = row[7].Int,
        };
}
