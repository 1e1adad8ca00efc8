namespace Mewbury.Client.MiniGames;

/// <summary>One tray slot, which builds its piece from pooled blocks, now and then with a clover block in it.</summary>
public sealed class BinaryGridSpawner : Component
{
    /// <summary>The clover draw runs from 0 to this, both included.</summary>
    public const int CloverDrawTop = 100;

    public BinaryBlockPool gBinaryBlockPool = null!;
    public Node gGridObj = null!;
    public BinaryController gBinaryController = null!;
    public BinaryGrid gBinaryGrid = null!;
    public int gCloverPercent;
    public bool gIsCloverMaked;
    public bool gIsCloverAdded;

    public void SetGridSpawnerProperty(BinaryBlockPool pool, BinaryController controller)
    {
        (gBinaryBlockPool, gBinaryController) = (pool, controller);
        gGridObj = new Node("Grid", Node) { Layer = Layers.UI };
        gBinaryGrid = gGridObj.Add<BinaryGrid>();
        gBinaryGrid.SetGridController(controller);
    }

    /// <summary>Builds the slot's piece of a shape in a colour; its old blocks still in the tray go back first.</summary>
    public void GridSpawn(sBinaryGrid shape, int colour)
    {
        if (gGridObj.ChildCount > 0)
            gBinaryGrid.RetrieveBinaryBlock();
        var cells = shape.gridDataArr ?? new int[0, 0];
        int filled = cells.Cast<int>().Count(cell => cell == 1);
        int empty = cells.Length - filled;
        (gIsCloverMaked, gIsCloverAdded) = (false, false);
        gCloverPercent = SeasonEventManager.Instance.gBinaryGameData.cloverPercentage;
        gIsCloverMaked = gCloverPercent >= Dice.Range(0, CloverDrawTop + 1);
        int cloverAt = Dice.Range(0, filled);
        List<BinaryBlock> blocks = [];
        for (int i = 0; i < filled; i++)
        {
            var block = i == cloverAt && gIsCloverMaked && !gIsCloverAdded ? TakeClover() : TakeColour(colour);
            blocks.Add(block);
        }
        List<BinaryBlock> emptyBlocks = [];
        for (int i = 0; i < empty; i++)
            emptyBlocks.Add(Take(gBinaryBlockPool.EmptyPoolCheck(gGridObj), BinaryBlockType.Empty));
        gBinaryGrid.SetBlockPos(shape, blocks, emptyBlocks);
    }

    BinaryBlock TakeClover()
    {
        gIsCloverAdded = true;
        return Take(gBinaryBlockPool.CloverPoolCheck(gGridObj), BinaryBlockType.gCloverNum);
    }

    BinaryBlock TakeColour(int colour) => Take(gBinaryBlockPool.PoolCheck(colour, gGridObj), colour);

    static BinaryBlock Take(Node node, int type)
    {
        var block = node.Require<BinaryBlock>();
        block.BlockTypeNum = type;
        return block;
    }

    public void ExitBtnClick() => gBinaryGrid.ExitBtnClick();
}
