namespace Mewbury.Client.MiniGames;

/// <summary>The sandwich prototype's scene: the order's holder above, the stack's below, and a picture for each layer.</summary>
public static class SandwichTemplates
{
    public const string Folder = "MiniGame/Sandwich/";
    public const string Scene = "SandwichMiniGame";
    public const float PieceSize = 90;
    public const float OrderY = 220;
    public const float StackY = -160;

    /// <summary>Where the first layer of a row stands: the rows sit on their shelves, right of the captions.</summary>
    public const float RowStart = -150;

    public static readonly string[] Ingredients = ["Jam", "Ham", "Vegetables", "Salad"];
    static readonly string[] Pictures = ["strawberry", "cut-of-meat", "tomato", "leafy-green"];

    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(Folder + Scene, MakeScene);
        foreach (var (name, picture) in Ingredients.Zip(Pictures))
            catalog.AddTemplate(Folder + name, () => Slot(PieceSize, Icon(picture, PieceSize * 0.7f)).Named(name).Node);
    }

    static Node MakeScene()
    {
        var root = new Node(Scene) { Layer = Layers.UI };
        var show = new Node("Order", root) { Layer = Layers.UI, LocalPosition = new(RowStart, OrderY, 0) };
        var cook = new Node("Stack", root) { Layer = Layers.UI, LocalPosition = new(RowStart, StackY, 0) };
        var pool = new Node("Pool", root) { Layer = Layers.UI };
        var controller = root.Add<SandwichController>();
        (controller.gShowIngredientTrf, controller.gCookIngredientTrf) = (show, cook);
        var game = root.Add<SandwichMiniGame>();
        (game.gSandwichController, game.gSandwichPool) = (controller, pool.Add<SandwichPool>());
        controller.gSandwichMiniGame = game;
        return root;
    }
}
