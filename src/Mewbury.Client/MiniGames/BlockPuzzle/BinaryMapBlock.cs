namespace Mewbury.Client.MiniGames;

/// <summary>One cell of the board: empty, or holding a block of a colour or a clover block.</summary>
public sealed class BinaryMapBlock : Component
{
    public int gHorizontalNum;
    public int gVerticalNum;
    public float gScoreActionTime = 0.5f;
    public float gItemScoreRotateDelta = 150;
    public BinaryController? gBinaryController;
    public BinaryBlock? gChildBinaryBlock;
    public bool gIsEmpty = true;
    public int gBlockTypeNum = BinaryBlockType.Empty;
    public Node gHighlight = null!;

    /// <summary>An empty cell with its hidden highlight, a touch target for the board boosters.</summary>
    public static BinaryMapBlock Make(string picture, int number)
    {
        var highlight = Sprite(Skin.Selection, BinaryBlock.Size + 10, BinaryBlock.Size + 10).Named("Highlight");
        var cell = Sprite(picture, BinaryBlock.Size, BinaryBlock.Size)
            .Tinted(Theme.Biscuit.Lighter(0.55f))
            .Holding(highlight.At(0, 0))
            .Named($"{number}");
        var mapBlock = cell.Node.Add<BinaryMapBlock>();
        mapBlock.gHighlight = highlight.Node;
        cell.Node.Listen().Pressed = (_, pressed) => mapBlock.Press(pressed);
        mapBlock.IsCanSetGrid(false);
        return mapBlock;
    }

    public bool IsEmpty => gIsEmpty;
    public int BlockTypeNum => gBlockTypeNum;

    public void SetMapNumber(int column, int row, BinaryController controller)
    {
        (gHorizontalNum, gVerticalNum) = (column, row);
        gBinaryController ??= controller;
    }

    /// <summary>Holds a block that has landed here, or lets go of the one it holds, back to its pool.</summary>
    public void SetChildBinaryBlock(BinaryBlock? block)
    {
        if (block is null)
        {
            gChildBinaryBlock?.Retrieve();
            gChildBinaryBlock = null;
            return;
        }
        gChildBinaryBlock = block;
        block.SetBlockState(BinaryBlock.eBlockState.ACTION);
    }

    /// <summary>Takes a landing block of a type.</summary>
    public void Fill(BinaryBlock block)
    {
        block.Node.SetParent(Node);
        block.Node.LocalPosition = new Vector3(0, 0, -1);
        block.Node.LocalScale = Vector3.One;
        gIsEmpty = false;
        gBlockTypeNum = block.BlockTypeNum;
        SetChildBinaryBlock(block);
    }

    /// <summary>Empty, without a block, without its highlight.</summary>
    public void Clear()
    {
        SetChildBinaryBlock(null);
        gIsEmpty = true;
        gBlockTypeNum = BinaryBlockType.Empty;
        IsCanSetGrid(false);
    }

    public void IsCanSetGrid(bool on) => gHighlight.SetActive(on);

    /// <summary>Clears the cell: its block counts for the missions or gives a clover, then shrinks away.</summary>
    /// <param name="normal">False for a booster's removal, whose block also spins.</param>
    public void ScoreAction(bool normal)
    {
        if (gIsEmpty || gBinaryController is not { } board)
            return;
        gIsEmpty = true;
        if (gBlockTypeNum != BinaryBlockType.Empty)
            board.MissionBlockCheck(gBlockTypeNum);
        gBlockTypeNum = BinaryBlockType.Empty;
        if (gChildBinaryBlock is { IsCloverBlock: true })
            board.AddClover(Node);
        Run(CoScoreAction(normal));
    }

    IEnumerator CoScoreAction(bool normal)
    {
        var block = gChildBinaryBlock;
        for (float t = 0; t <= gScoreActionTime; t += Clock.Delta)
        {
            if (block is not null)
            {
                block.Node.LocalScale = new Vector3(1 - Math.Clamp(t / gScoreActionTime, 0, 1));
                if (!normal)
                    block.Node.Rotate(new Vector3(0, 0, -gItemScoreRotateDelta * Clock.Delta));
            }
            yield return null;
        }
        if (gChildBinaryBlock == block)
            SetChildBinaryBlock(null);
        else
            block?.Retrieve();
    }

    /// <summary>A touch on the cell while a board booster is armed uses it here; homing ignores an empty cell.</summary>
    public void Press(bool pressed)
    {
        if (!pressed || gBinaryController is not { IsItemUsing: true } board)
            return;
        if (board.gCurrentItem == UIPanelBinaryMiniGame.eBinaryItem.HOMING && gIsEmpty)
            return;
        board.ItemUse(this, gBlockTypeNum);
    }

    public void ExitBtnClick() => StopRoutines();
}
