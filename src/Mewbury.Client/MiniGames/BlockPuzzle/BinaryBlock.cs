namespace Mewbury.Client.MiniGames;

/// <summary>One square of a piece: in its pool, in a tray piece, or standing on a board cell.</summary>
public sealed class BinaryBlock : Component
{
    public enum eBlockState
    {
        IDLE = 0,
        EVENT = 1,
        ACTION = 2,
    }

    /// <summary>The side of a block and of a board cell, in interface units.</summary>
    public const float Size = 84;

    public eBlockState gBlockState;
    public Node gOriginalParentTrf = null!;
    public BinaryGrid? gParentBinaryGrid;
    public BinaryController? gBinaryController;
    public HitArea gBoxCol = null!;
    public bool gIsCanSetState;
    public bool gIsCloverBlock;
    public int gBlockTypeNum = -1;

    public eBlockState BlockState => gBlockState;

    public bool IsCanSetState
    {
        get => gIsCanSetState;
        set => gIsCanSetState = value;
    }

    public bool IsCloverBlock
    {
        get => gIsCloverBlock;
        set => gIsCloverBlock = value;
    }

    public int BlockTypeNum
    {
        get => gBlockTypeNum;
        set => gBlockTypeNum = value;
    }

    public Sprite Picture => Node.Require<Sprite>();

    /// <summary>A hidden block with its picture, listening for the touch that lifts its piece.</summary>
    public static BinaryBlock Make(string picture, Node holder)
    {
        var sprite = Sprite(picture, Size, Size).Named(picture);
        var block = sprite.Node.Add<BinaryBlock>();
        block.gBoxCol = sprite.Node.GetOrAdd<HitArea>();
        sprite.Node.Listen().Pressed = (_, pressed) => block.Press(pressed);
        block.SetOriginalTrf(holder);
        block.Retrieve();
        return block;
    }

    public void SetGridParentTrf(BinaryGrid grid, BinaryController controller) =>
        (gParentBinaryGrid, gBinaryController) = (grid, controller);

    public void SetOriginalTrf(Node holder) => gOriginalParentTrf = holder;

    public void SetBlockState(eBlockState state) => gBlockState = state;

    public void BlockColliderOnOff(bool on) => gBoxCol.Enabled = on;

    public void SetDepth(int depth) => Picture.Depth = depth;

    /// <summary>Back under its pool's holder, hidden and at rest.</summary>
    public void Retrieve()
    {
        Node.SetParent(gOriginalParentTrf);
        Node.ResetLocalPose();
        Node.SetActive(false);
    }

    /// <summary>A touch down lifts the piece unless another is held or a board booster waits for its cell.</summary>
    public void Press(bool pressed)
    {
        if (gParentBinaryGrid is not { } grid || gBinaryController is not { } board)
            return;
        if (pressed)
        {
            if (board.GetTouchGrid() != null || board.IsItemUsing || !gIsCanSetState)
                return;
            board.SetTouchGrid(grid);
            grid.PressAction(true);
        }
        else if (board.CheckTouchGrid(grid))
        {
            grid.PressAction(false);
            grid.CalculatePos();
        }
    }
}
