namespace Mewbury.Content;

public static partial class CatGearTables
{
    public static readonly CostumeRecipeRow[] CostumeRecipes = [];

    public static readonly CostumeSetRow[] CostumeSets = [];

    public static readonly LampRow[] Lamps = [];
}
