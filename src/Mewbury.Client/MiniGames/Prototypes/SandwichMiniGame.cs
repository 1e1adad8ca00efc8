namespace Mewbury.Client.MiniGames;

/// <summary>
/// The sandwich game, a prototype played with the keyboard: an order of three to five layers is shown, and each key
/// adds a layer. A wrong layer stops the keys until a new order; a stack as high as the order makes a new one. It has
/// no clock, no score and no end but the screen's closing.
/// </summary>
public sealed class SandwichMiniGame : MiniGameBase
{
    public SandwichController gSandwichController = null!;
    public SandwichPool gSandwichPool = null!;
    public UIPanelSandwichMiniGame gSandwichUI = null!;

    public void SetUI(UIPanelSandwichMiniGame panel) => gSandwichUI = panel;

    public override void StartUI()
    {
        base.StartUI();
        gSandwichController.StartGame();
    }

    public override void ExitBtnClick()
    {
        base.ExitBtnClick();
        gSandwichController.ExitBtnClick();
    }

    public Node PoolCheck(SandwichController.eSandwichIngredient ingredient, Node parent) =>
        gSandwichPool.PoolCheck(ingredient, parent);

    public void PoolRetrieve(SandwichController.eSandwichIngredient ingredient, Node piece) =>
        gSandwichPool.Retrieve(ingredient, piece);
}

/// <summary>The order and the stack being built, and the keys that add to it.</summary>
public sealed class SandwichController : Component
{
    public enum eSandwichIngredient
    {
        JAM = 0,
        HAM = 1,
        VEGETABLES = 2,
        SALAD = 3,
        COUNT = 4,
    }

    const int LowestOrder = 3;
    const int HighestOrder = 5;
    const float LayerStep = 100;
    const char NewOrderKey = 'p';

    static readonly Dictionary<char, eSandwichIngredient> Keys = new()
    {
        ['z'] = eSandwichIngredient.JAM,
        ['x'] = eSandwichIngredient.HAM,
        ['n'] = eSandwichIngredient.VEGETABLES,
        ['m'] = eSandwichIngredient.SALAD,
    };

    public SandwichMiniGame gSandwichMiniGame = null!;
    public Node gShowIngredientTrf = null!;
    public Node gCookIngredientTrf = null!;
    public bool gIsCanCook;
    public int gTargetSandwichHeight,
        gCurrentSandwichHeight;
    public List<eSandwichIngredient> gTargetIngredientList = [];
    public List<eSandwichIngredient> gCurrentIngredientList = [];
    public List<Node> gPoolingObjList = [];
    public Dictionary<Node, eSandwichIngredient> gPoolingObjDic = [];

    /// <summary>A new order, of a height and layers drawn anew; the pieces of the last are already back.</summary>
    public void StartGame()
    {
        gIsCanCook = true;
        (gTargetSandwichHeight, gCurrentSandwichHeight) = (Dice.Range(LowestOrder, HighestOrder + 1), 0);
        gTargetIngredientList.Clear();
        gCurrentIngredientList.Clear();
        gPoolingObjList.Clear();
        gPoolingObjDic.Clear();
        for (int layer = 0; layer < gTargetSandwichHeight; layer++)
        {
            var ingredient = (eSandwichIngredient)Dice.Range(0, (int)eSandwichIngredient.COUNT);
            gTargetIngredientList.Add(ingredient);
            Take(ingredient, gShowIngredientTrf, layer);
        }
    }

    protected override void OnUpdate()
    {
        foreach (char typed in Keyboard.TypedText.ToLowerInvariant())
            if (typed == NewOrderKey)
                RE();
            else if (gIsCanCook && Keys.TryGetValue(typed, out var ingredient))
                Cook(ingredient);
    }

    /// <summary>A layer on the stack; a wrong one stops the keys, and the last one makes a new order.</summary>
    public void Cook(eSandwichIngredient ingredient)
    {
        gCurrentIngredientList.Add(ingredient);
        Take(ingredient, gCookIngredientTrf, gCurrentSandwichHeight);
        if (ingredient != gTargetIngredientList[gCurrentSandwichHeight])
            gIsCanCook = false;
        if (++gCurrentSandwichHeight == gTargetSandwichHeight)
            RE();
    }

    public void RE()
    {
        ReturnPieces();
        StartGame();
    }

    public void ExitBtnClick()
    {
        StopRoutines();
        ReturnPieces();
    }

    void ReturnPieces()
    {
        for (int i = gPoolingObjList.Count - 1; i >= 0; i--)
            gSandwichMiniGame.PoolRetrieve(gPoolingObjDic[gPoolingObjList[i]], gPoolingObjList[i]);
        gPoolingObjList.Clear();
        gPoolingObjDic.Clear();
    }

    void Take(eSandwichIngredient ingredient, Node parent, int layer)
    {
        var piece = gSandwichMiniGame.PoolCheck(ingredient, parent);
        piece.LocalPosition = new(LayerStep * layer, 0, 0);
        gPoolingObjList.Add(piece);
        gPoolingObjDic[piece] = ingredient;
    }
}

/// <summary>Thirty pieces of every ingredient, made with the game and shown and hidden as they are used.</summary>
public sealed class SandwichPool : Component
{
    public List<Template?> gPoolObjList = [];
    public List<Node> gPoolParentList = [];
    public int gPoolMakeCount = 30;

    public void MakePieces()
    {
        gPoolObjList =
        [
            .. SandwichTemplates.Ingredients.Select(name => Assets.Find<Template>(SandwichTemplates.Folder + name)),
        ];
        foreach (var (kind, name) in SandwichTemplates.Ingredients.Index())
        {
            var holder = new Node($"{name} Parent", Node) { Layer = Layers.UI };
            gPoolParentList.Add(holder);
            for (int made = 0; made < gPoolMakeCount; made++)
                Make(kind).SetActive(false);
        }
    }

    public Node PoolCheck(SandwichController.eSandwichIngredient ingredient, Node parent)
    {
        var holder = gPoolParentList[(int)ingredient];
        var piece = holder.ChildCount > 0 ? holder.Child(0) : Make((int)ingredient);
        piece.SetActive(true);
        piece.SetParent(parent);
        return piece;
    }

    public void Retrieve(SandwichController.eSandwichIngredient ingredient, Node piece)
    {
        piece.SetParent(gPoolParentList[(int)ingredient]);
        (piece.LocalPosition, piece.LocalScale) = (Vector3.Zero, Vector3.One);
        piece.SetActive(false);
    }

    Node Make(int kind)
    {
        var piece = gPoolObjList[kind]?.Instantiate(gPoolParentList[kind]) ?? new Node("Piece", gPoolParentList[kind]);
        piece.ResetLocalPose();
        return piece;
    }
}
