namespace Mewbury.Client.MiniGames;

/// <summary>
/// The scene of the tail-catch game: a meadow of ten by eight cells seen from a camera tilted down over it, in the
/// units of the screen. The board's root counts one unit to a cell, columns across and rows away from the viewer.
/// </summary>
public static class TailCatchTemplates
{
    public const string Path = "TailCatch/TailCatch";
    public const string Walk = "walk";
    public const float FlatTilt = 90;

    /// <summary>The units of the screen in one cell.</summary>
    const float CellSize = 92;
    const float CatScale = 2.2f;
    const float AnchorShare = 0.98f;

    /// <summary>A map object of the continent stands at this share of its size; a plain obstacle fills most of its cell.</summary>
    const float ObjectScale = 0.8f;
    const float ObstacleScale = 1.4f;
    const int CloverLooks = 2;
    static readonly Vector2 BoardFoot = new(0, -330);
    const float HedgeWidth = 0.3f;
    const float BankWidth = 0.42f;
    static readonly Color LightLawn = Color.Hex(0xBDE59A);
    static readonly Color DarkLawn = Color.Hex(0x9ED373);
    static readonly Color Hedge = Color.Hex(0x5FA83F);

    [AssetSource]
    static void Register(AssetCatalog catalog) => catalog.AddTemplate(Path, Scene);

    /// <summary>The camera's tilt is undone on the board, so that the board is seen as the camera would see it.</summary>
    static Node Scene()
    {
        var root = new Node("TailCatch") { Layer = Layers.UI };
        var camera = new Node("BoardCamera", root) { Layer = Layers.UI };
        var view = new Node("View", root) { Layer = Layers.UI };
        view.Add<CameraView>().Eye = camera;
        var board = new Node("Ground", view) { Layer = Layers.UI, LocalScale = new(CellSize) };
        float across = TailCatch.areaResolutionX - 1;
        board.LocalPosition = new(BoardFoot.X - across / 2 * CellSize, BoardFoot.Y, 0);
        Meadow(board);
        var game = root.Add<TailCatch>();
        (game.mainCamera, game.groundRoot) = (camera, board);
        return root;
    }

    /// <summary>Chequered lawn under the cells, lying flat in a hedge on a bank of earth.</summary>
    static void Meadow(Node board)
    {
        Border(board, Theme.Wood, BankWidth);
        Border(board, Hedge, HedgeWidth);
        for (int column = 0; column < TailCatch.areaResolutionX; column++)
        for (int row = 0; row < TailCatch.areaResolutionY; row++)
        {
            var tile = Flat(board, (column + row) % 2 == 0 ? LightLawn : DarkLawn, 1);
            tile.LocalPosition = new(column, -0.01f, row);
        }
    }

    /// <summary>A flat band round the cells, this many cells wide, lying under them.</summary>
    static void Border(Node board, Color colour, float width)
    {
        var (across, away) = (TailCatch.areaResolutionX + 2 * width, TailCatch.areaResolutionY + 2 * width);
        var band = Flat(board, colour, 1);
        band.LocalScale = new Vector3(across, away, 1) / CellSize;
        band.LocalPosition = new(
            (TailCatch.areaResolutionX - 1) / 2f,
            -0.02f - width / 100,
            (TailCatch.areaResolutionY - 1) / 2f
        );
    }

    /// <summary>A hidden flat quad on a cell, which remembers the way the leader came in.</summary>
    public static Node Anchor(Node board, Vector3 at)
    {
        var anchor = Flat(board, Theme.White, AnchorShare);
        anchor.LocalPosition = at;
        anchor.SetActive(false);
        return anchor;
    }

    static Node Flat(Node board, Color colour, float share)
    {
        var quad = Sprite(Skin.Solid, CellSize, CellSize).Tinted(colour);
        quad.Node.SetParent(board);
        (quad.Node.LocalScale, quad.Node.LocalEuler) = (new(share / CellSize), new(FlatTilt, 0, 0));
        return quad.Node;
    }

    /// <summary>A cat of the character table, standing on the board in its own coat.</summary>
    public static Node Character(Node board, int character)
    {
        var holder = new Node($"Cat {character}", board) { Layer = Layers.UI };
        var model = holder
            .ShowOnStage(GameDataManager.Instance.GetCharacterPrefabByCharIndex(character))
            ?.InOwnCoat(character);
        model?.SetTreeLayer(Layers.UI);
        if (model is not null)
            model.LocalScale = new(CatScale);
        return holder;
    }

    public static void Animate(Node cat, int character, string animation, bool loop) =>
        cat.GetInChildren<CharAniController>()
            ?.CharAniStartByCharIndex(character, CharAniController.Unarmed, animation, loop);

    /// <summary>The clover of a wave: one leaf, or two with the double-clover booster.</summary>
    public static Node Clover(Node board, bool doubled)
    {
        var clover = new Node("CrossClover", board) { Layer = Layers.UI };
        for (int look = 0; look < CloverLooks; look++)
        {
            var icons = Row(0, Many(look + 1, _ => (Piece)Icon("four-leaf-clover", CellSize * 0.6f)));
            icons.Node.SetParent(clover);
            (icons.Node.LocalScale, icons.Node.LocalPosition) = (new(1 / CellSize), new(0, 0.35f, 0));
            icons.Node.SetActive(look == (doubled ? 1 : 0));
        }
        return clover;
    }

    /// <summary>An obstacle: a map object of the continent turned to its angle, or a picture standing on the cell.</summary>
    public static Node Obstacle(Node board, s_TailCatchObjData row)
    {
        var holder = new Node(row.objPrf, board) { Layer = Layers.UI };
        var template =
            row.objAngle < 1 ? UnitModels.Load(row.objPrf, 0) : GameResManager.Instance.LoadCtntObj(row.objPrf);
        if (template?.Instantiate(holder) is { } made)
        {
            made.SetTreeLayer(Layers.UI);
            made.LocalScale = new(row.objAngle < 1 ? ObstacleScale : ObjectScale);
            if (row.objAngle >= 1)
                made.LocalEuler = new(0, 90, -row.objAngle);
        }
        return holder;
    }

    /// <summary>An effect that follows a model and leaves by itself; nothing when there is no such effect.</summary>
    public static Node? Effect(string name, Node parent, Node follows, float scale)
    {
        if (Assets.Find<Template>("effect/" + name) is not { } template)
            return null;
        var effect = template.Instantiate(parent);
        effect.Position = follows.Position;
        effect.LocalScale = new(scale);
        if (effect.Get<EffectObjectScript>() is { } script)
            script.followTargetObj = follows;
        return effect;
    }

    /// <summary>Turns the board to its camera at once, so that what is placed over it before the next frame lands right.</summary>
    public static void FaceCamera(Node board) => board.GetInParents<CameraView>()?.TurnNow();

    /// <summary>Shows its children as the eye sees them: turned back by the eye's turn.</summary>
    sealed class CameraView : Component
    {
        public Node? Eye;

        protected override void OnLateUpdate() => TurnNow();

        public void TurnNow()
        {
            if (Eye.Exists())
                Node.LocalRotation = Quaternion.Inverse(Eye.LocalRotation);
        }
    }
}
