namespace Mewbury.Contract;

public static partial class Texts
{
    [English("Made with care!")]
    public const int CostumeMade = 3021;

    [English("A masterpiece!")]
    public const int CostumeMasterpiece = 18301;

    [English("Collect a costume of this kind to make it here.")]
    public const int NoCollectedCostume = 3212;

    [English("Tap a recipe's ribbon to keep it here.")]
    public const int NoBookmarkedRecipe = 3213;

    [English("Costume Workshop")]
    public const int WorkshopTitle = 18302;

    [English("Saved")]
    public const int BookmarkTab = 18303;

    [English("Make")]
    public const int MakeCostume = 18304;

    [English("Try on")]
    public const int TryOnRecipe = 18305;

    [English("Choose a recipe.")]
    public const int ChooseRecipe = 18306;
}
