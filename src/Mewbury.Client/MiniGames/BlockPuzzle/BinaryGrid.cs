/*
 * Lays out a piece from its shape, moves it between tray slot and finger, and hands it to the
 * board on release. SetGridController comes first, then SetBlockPos, which also enters the piece
 * in the controller's tray list. A press on one of its blocks calls PressAction(true), whose
 * routine raises the piece; after that OnUpdate follows the finger and remembers the cell under
 * the pivot. Release calls PressAction(false) and then CalculatePos, which either drops the piece
 * on that cell or leaves the glide back running.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>A piece of the block puzzle: small in its tray slot, full size under the finger, dropped on the board.</summary>
public sealed class BinaryGrid : Component
{
    public const float gStayScaleOffset = 0.47f;
    public const int gGridSetSoundNum = Sounds.ProductStored;
    public const int gGridReturnSoundNum = Sounds.PieceRefused;

    /// <summary>A held piece draws above those that rest.</summary>
    const int HeldDepthRise = 1;

    static readonly Vector3 Left = new(-1, 0, 0);

    public Node? gPivotTrf;
    public int[,] gPosArr = new int[0, 2];
    public int[,] gEmptyArr = new int[0, 2];
    public float gXOffset,
        gYOffset;
    /// <summary>
    /// Set only when the pick-up ends; OnUpdate follows the finger and searches for a cell only
    /// while it is true.
    /// </summary>
    public bool gIsPressing;

    /// <summary>The pick-up animation runs: the piece is touched but does not yet follow the finger.</summary>
    bool gIsPickingUp;
    /// <summary>
    /// Says that the last search found a cell under the pivot, not that the piece fits there;
    /// DataArrCheck decides that on release.
    /// </summary>
    public bool gIsCanSetMapBlock;
    public Vector3 gOffsetVec;
    public BinaryController gBinaryController = null!;
    public sBinaryGrid gBinaryGrid;
    public BinaryMapBlock? gPivotMapBlock;
    public Routine? gPressRoutine;
    public List<BinaryBlock> gBlockList = [];
    public List<BinaryBlock> gEmptyList = [];
    public int[,] gDataArr = new int[0, 0];
    public int gHorizontalPivot,
        gVerticalPivot;
    public Vector2 gTexSize = new(BinaryBlock.Size);
    public float gPosInterpolationTime = 0.25f;
    public float gClickingGridOffset = 0.4f;

    public List<BinaryBlock> BlockList => gBlockList;
    public int[,] DataArr => gDataArr;
    public int HorizontalPivot => gHorizontalPivot;
    public int VerticalPivot => gVerticalPivot;

    public void SetGridController(BinaryController controller)
    {
        gBinaryController = controller;
        var table = SeasonEventManager.Instance.gBinaryGameData;
        gPosInterpolationTime = table.blockMoveTime;
        gClickingGridOffset = table.blockLeftOffset;
    }

    /// <summary>The offsets of the filled cells other than the pivot, row by row.</summary>
    public IEnumerable<(int Dx, int Dy)> Offsets()
    {
        for (int k = 0; k < gPosArr.GetLength(0); k++)
            yield return (gPosArr[k, 0], gPosArr[k, 1]);
    }

    /// <summary>Lays the piece out in its slot and puts it in the tray.</summary>
    public void SetBlockPos(sBinaryGrid shape, List<BinaryBlock> filled, List<BinaryBlock> empty)
    {
        gBlockList.Clear();
        gEmptyList.Clear();
        Node.LocalPosition = Vector3.Zero;
        gIsCanSetMapBlock = false;
        gBinaryGrid = shape;
        gDataArr = shape.gridDataArr ?? new int[0, 0];
        (gHorizontalPivot, gVerticalPivot) = (shape.horizontalPivot, shape.verticalPivot);
        (gPosArr, gEmptyArr) = ShapeOffsets(gDataArr, gHorizontalPivot, gVerticalPivot);
        if (filled.Count == 0)
            return;
        filled[0].SetDepth(gBinaryController.gBlockDepth);
        // Block size plus the board's gap gives the spacing of the cells, so at scale 1 the blocks
        // lie as far apart as the cells they will cover.
        gTexSize = filled[0].Picture.Size + new Vector2(gBinaryController.gMapBlockDistance);
        gPivotTrf = filled[0].Node;
        foreach (var block in filled.Concat(empty))
        {
            block.IsCanSetState = true;
            block.SetGridParentTrf(this, gBinaryController);
            block.BlockColliderOnOff(true);
            block.SetBlockState(BinaryBlock.eBlockState.IDLE);
        }
        gBlockList.AddRange(filled);
        gEmptyList.AddRange(empty);
        int columns = gDataArr.GetLength(1),
            rows = gDataArr.GetLength(0);
        // The pivot's distance from the piece's centre, in cells, with y pointing up. Three
        // columns with the pivot in column 0 give 0 - 1 = -1; two columns give 0 - 1 + 0.5 = -0.5,
        // since an even width has its centre between two cells.
        gXOffset = gHorizontalPivot - columns / 2 + (columns % 2 == 0 ? 0.5f : 0);
        gYOffset = rows / 2 - gVerticalPivot - (rows % 2 == 0 ? 0.5f : 0);
        gOffsetVec = new Vector3(gXOffset * gStayScaleOffset * gTexSize.X, gYOffset * gStayScaleOffset * gTexSize.Y, 0);
        PlaceBlocks(gStayScaleOffset);
        gBinaryController.AddOrDelGrid(this, true);
    }

    /// <summary>Splits a shape's cells into the filled ones beside the pivot and the empty ones, row by row.</summary>
    public static (int[,] Filled, int[,] Empty) ShapeOffsets(int[,] cells, int pivotColumn, int pivotRow)
    {
        List<(int, int)> filled = [],
            empty = [];
        for (int row = 0; row < cells.GetLength(0); row++)
        for (int column = 0; column < cells.GetLength(1); column++)
        {
            var offset = (column - pivotColumn, row - pivotRow);
            if (cells[row, column] == 1)
            {
                if (offset != (0, 0))
                    filled.Add(offset);
            }
            else
                empty.Add(offset);
        }
        return (ToArray(filled), ToArray(empty));
    }

    static int[,] ToArray(List<(int Dx, int Dy)> offsets)
    {
        var array = new int[offsets.Count, 2];
        for (int k = 0; k < offsets.Count; k++)
            (array[k, 0], array[k, 1]) = offsets[k];
        return array;
    }

    /// <summary>Every block at a scale, around the centred pivot: the slot's layout at 0.47, the held one's at 1.</summary>
    void PlaceBlocks(float scale)
    {
        if (gBlockList.Count == 0)
            return;
        gBlockList[0].Node.LocalScale = new Vector3(scale);
        gBlockList[0].Node.LocalPosition = scale * new Vector3(gXOffset * gTexSize.X, gYOffset * gTexSize.Y, 0);
        int k = 0;
        // The pivot holds index 0, so the offsets start at block 1; the block list must hold one
        // more block than there are offsets.
        foreach (var (dx, dy) in Offsets())
            Place(gBlockList[++k], dx, dy, scale);
        // Bounded by both lengths because RetrieveEmptyList clears the blocks while their offsets
        // stay.
        for (int e = 0; e < gEmptyList.Count && e < gEmptyArr.GetLength(0); e++)
            Place(gEmptyList[e], gEmptyArr[e, 0], gEmptyArr[e, 1], scale);
    }

    void Place(BinaryBlock block, int dx, int dy, float scale)
    {
        block.Node.LocalScale = new Vector3(scale);
        // Rows count downwards while y grows upwards, hence the minus before dy. In a flat pair
        // with its pivot on the left and a spacing of 88, the second block lands at 88 * (1 - 0.5)
        // = 44 and the pivot at -44.
        block.Node.LocalPosition = scale * new Vector3(gTexSize.X * (dx + gXOffset), gTexSize.Y * (gYOffset - dy), 0);
    }

    public void RetrieveBinaryBlock()
    {
        // Blocks that no longer hang under this piece are left where they are.
        foreach (var block in gBlockList.Where(block => block.Node.Parent == Node))
            block.Retrieve();
        RetrieveEmptyList();
    }

    public void RetrieveEmptyList()
    {
        foreach (var block in gEmptyList)
            block.Retrieve();
        gEmptyList.Clear();
    }

    public void PressAction(bool press)
    {
        // Both routines move the same node and blocks, so the earlier one must end before the next
        // begins.
        gPressRoutine?.Stop();
        gIsPickingUp = press;
        gPressRoutine = Run(press ? CoPickUp() : CoFallBack());
    }

    /// <summary>Where a held piece floats: beside the finger, to its left.</summary>
    Vector3 Target()
    {
        var finger = UiInput.Current.LastWorldPoint;
        return new Vector3(finger.X, finger.Y, Node.Position.Z) + Left * gClickingGridOffset;
    }

    IEnumerator CoPickUp()
    {
        SetFilledDepth(gBinaryController.gBlockDepth + HeldDepthRise);
        var start = Node.Position;
        // Starts from the present scale, so a piece caught while gliding back grows on without a
        // jump.
        float startScale = gBlockList.FirstOrDefault()?.Node.LocalScale.X ?? gStayScaleOffset;
        for (float t = 0; t <= gPosInterpolationTime; t += Clock.Delta)
        {
            float u = Share(t);
            // The target is read anew each frame, so the piece closes in on a moving finger.
            Node.Position = Vector3.Lerp(start, Target(), u);
            PlaceBlocks(startScale + (1 - startScale) * u);
            yield return null;
        }
        // The loop can end short of the full share: at 0.25 seconds with steps of 0.1, the last
        // share is 0.2 / 0.25 = 0.8. The exact end pose is therefore set here.
        Node.Position = Target();
        PlaceBlocks(1);
        (gIsPressing, gIsPickingUp) = (true, false);
    }

    IEnumerator CoFallBack()
    {
        // Local, unlike the pick-up, because the rest position is the slot's own origin.
        var start = Node.LocalPosition;
        gIsPressing = false;
        gBinaryController.CanSetDataCheck(this, null, false);
        float startScale = gBlockList.FirstOrDefault()?.Node.LocalScale.X ?? gStayScaleOffset;
        for (float t = 0; t <= gPosInterpolationTime; t += Clock.Delta)
        {
            float u = Share(t);
            Node.LocalPosition = Vector3.Lerp(start, Vector3.Zero, u);
            PlaceBlocks(startScale + (gStayScaleOffset - startScale) * u);
            yield return null;
        }
        SetFilledDepth(gBinaryController.gBlockDepth);
        Node.LocalPosition = Vector3.Zero;
        PlaceBlocks(gStayScaleOffset);
    }

    /// <summary>
    /// A duration of zero or less counts as finished, which also avoids dividing by zero.
    /// </summary>
    float Share(float t) => gPosInterpolationTime <= 0 ? 1 : Math.Clamp(t / gPosInterpolationTime, 0, 1);

    void SetFilledDepth(int depth) => gBlockList.ForEach(block => block.SetDepth(depth));

    protected override void OnUpdate()
    {
        if (!gIsPressing || gPivotTrf is null)
            return;
        Node.Position = Target();
        // The search uses the pivot block's centre, not the finger, as the piece floats beside it.
        gPivotMapBlock = gBinaryController.MapBlockAt(gPivotTrf.Position);
        if (gPivotMapBlock is not null)
        {
            gIsCanSetMapBlock = true;
            gBinaryController.CanSetDataCheck(this, gPivotMapBlock, gIsPressing);
        }
        else if (gIsCanSetMapBlock)
        {
            // Clearing the flag makes the lights go out once on leaving the cells, not again each
            // frame.
            gIsCanSetMapBlock = false;
            gBinaryController.CanSetDataCheck(this, null, gIsPressing);
        }
    }

    /// <summary>Drops the piece where the last search found a cell, or lets it glide back with a refusing sound.</summary>
    public void CalculatePos()
    {
        // DataArrCheck comes last because it changes the board when it succeeds.
        if (gIsCanSetMapBlock && gPivotMapBlock is { } anchor && gBinaryController.DataArrCheck(this, anchor))
        {
            // The block list still names the dropped blocks, so a glide left running would go on
            // moving and scaling them on the board.
            gPressRoutine?.Stop();
            Node.LocalPosition = Vector3.Zero;
            gIsPressing = false;
            gIsCanSetMapBlock = false;
            Sfx.Play(gGridSetSoundNum);
            return;
        }
        // No movement is started here: the glide back already began with PressAction(false).
        Sfx.Play(gGridReturnSoundNum);
    }

    /// <summary>A piece held, or still rising to the finger, glides back to its slot when the round ends.</summary>
    public void GameOver()
    {
        if (!gIsPressing && !gIsPickingUp)
            return;
        (gIsPressing, gIsCanSetMapBlock) = (false, false);
        PressAction(false);
    }

    public void ExitBtnClick()
    {
        // A stopped routine can't reset its flags, so they are cleared by hand; the pose stays as
        // it was until SetBlockPos lays the piece out again.
        StopRoutines();
        (gIsPressing, gIsPickingUp) = (false, false);
    }
}
