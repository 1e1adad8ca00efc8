namespace Mewbury.Client.MiniGames;

/// <summary>The board of the block puzzle: its cells, where a piece may land, the clearing of full lines, and the boosters.</summary>
public sealed class BinaryController : Component
{
    public const int gLineDeleteSoundNum = Sounds.LinesCleared;
    public const int BoardSide = 8;

    /// <summary>How far the square of the blast reaches from the touched cell.</summary>
    const int BoomReach = 1;

    public BinaryMiniGame gBinaryMiniGame = null!;
    public BinaryGridSpawnController gSpawnController = null!;
    public Node gMapBlockParentTrf = null!;
    public int gBlockNum = BoardSide;
    public float gMapBlockDistance = 4;
    public Node gMapPivotTrf = null!;
    public bool gIsInit;
    public int gSetScore;
    public int gActionScore;
    public int gTotalScore;
    public int gBlockDepth = 20;
    public int gLineScore;
    public BinaryMapBlock[,] gMapBlockArr = new BinaryMapBlock[0, 0];
    public List<BinaryGrid> gRemainGridList = [];
    public bool gIsItemUsing;
    public UIPanelBinaryMiniGame.eBinaryItem gCurrentItem = UIPanelBinaryMiniGame.eBinaryItem.NONE;

    static s_BinaryGameData Table => SeasonEventManager.Instance.gBinaryGameData;

    public bool IsItemUsing => gIsItemUsing;

    /// <summary>The distance from one cell's centre to the next, across and down.</summary>
    public Vector2 Pitch => new(BinaryBlock.Size + gMapBlockDistance, BinaryBlock.Size + gMapBlockDistance);

    public void Init()
    {
        gLineScore = Table.lineScore;
        gRemainGridList.Clear();
        (gSetScore, gActionScore) = (0, 0);
        if (!gIsInit)
            SetMapBlock();
        else
            ClearMapBlock();
        gIsInit = true;
        gBinaryMiniGame.TouchGrid = null;
    }

    /// <summary>Builds the cells row by row from the top left.</summary>
    public void SetMapBlock()
    {
        int n = gBlockNum;
        gMapBlockArr = new BinaryMapBlock[n, n];
        var start = gMapPivotTrf.LocalPosition;
        for (int b = 0; b < n * n; b++)
        {
            var (column, row) = (b % n, b / n);
            var cell = BinaryMapBlock.Make(Table.mapBlockName ?? "", b);
            cell.Node.SetParent(gMapBlockParentTrf);
            cell.Node.LocalPosition = start + new Vector3(column * Pitch.X, -row * Pitch.Y, 0);
            cell.SetMapNumber(column, row, this);
            gMapBlockArr[row, column] = cell;
        }
    }

    public void ClearMapBlock()
    {
        foreach (var cell in Cells())
            cell.Clear();
    }

    public void ClearCanSetState()
    {
        foreach (var cell in Cells())
            cell.IsCanSetGrid(false);
    }

    /// <summary>Lights the cells where a held piece would land, all of them or none.</summary>
    public void CanSetDataCheck(BinaryGrid grid, BinaryMapBlock? anchor, bool pressing)
    {
        ClearCanSetState();
        if (!pressing || anchor is null || !anchor.IsEmpty)
            return;
        if (LandingCells(grid, anchor) is not { } cells)
            return;
        foreach (var cell in cells)
            cell.IsCanSetGrid(true);
    }

    /// <summary>Drops a piece with its pivot on the anchor; false, and nothing changes, where it does not fit.</summary>
    public bool DataArrCheck(BinaryGrid grid, BinaryMapBlock anchor)
    {
        if (!anchor.IsEmpty || LandingCells(grid, anchor) is not { } cells)
        {
            (gSetScore, gActionScore) = (0, 0);
            return false;
        }
        for (int i = 0; i < cells.Count; i++)
            cells[i].Fill(grid.BlockList[i]);
        gSetScore += cells.Count;
        foreach (var block in grid.BlockList)
        {
            block.SetDepth(gBlockDepth);
            block.IsCanSetState = false;
            block.BlockColliderOnOff(false);
        }
        AddOrDelGrid(grid, false);
        ScoreCheck();
        if (gRemainGridList.Count == 0)
            GridSpawn();
        gTotalScore = gSetScore + gActionScore;
        gBinaryMiniGame.GameScore(gTotalScore);
        if (gBinaryMiniGame.IsTutorial)
            gBinaryMiniGame.TutorialStep();
        GameOverCheck();
        (gSetScore, gActionScore) = (0, 0);
        return true;
    }

    /// <summary>Clears every full row and then every full column, found before any is cleared.</summary>
    public void ScoreCheck()
    {
        int n = gBlockNum;
        List<BinaryMapBlock> full = [];
        for (int row = 0; row < n; row++)
            if (Line(row, horizontal: true).All(cell => !cell.IsEmpty))
                full.AddRange(Line(row, horizontal: true));
        for (int column = 0; column < n; column++)
            if (Line(column, horizontal: false).All(cell => !cell.IsEmpty))
                full.AddRange(Line(column, horizontal: false));
        foreach (var cell in full)
            cell.ScoreAction(true);
        int lines = n == 0 ? 0 : full.Count / n;
        gActionScore += LineBonus(lines);
        if (gActionScore != 0)
            Sfx.Play(gLineDeleteSoundNum);
        gActionScore *= gLineScore;
    }

    /// <summary>1, 3, 6, 10 ... line units for 1, 2, 3, 4 ... lines cleared at once.</summary>
    public static int LineBonus(int lines) => lines >= 1 ? lines * (lines + 1) / 2 : 0;

    /// <summary>Ends the round when no piece of the tray fits anywhere on the board.</summary>
    public void GameOverCheck()
    {
        if (gRemainGridList.Any(FitsSomewhere))
            return;
        GameOver();
        gBinaryMiniGame.BlockFullGameOver();
    }

    /// <summary>A piece fits where its pivot finds an empty cell and its other blocks do too.</summary>
    public bool FitsSomewhere(BinaryGrid grid) => Cells().Any(cell => FitsAt(grid, cell));

    public bool FitsAt(BinaryGrid grid, BinaryMapBlock anchor) => anchor.IsEmpty && LandingCells(grid, anchor) != null;

    public void AddOrDelGrid(BinaryGrid grid, bool add)
    {
        if (add)
        {
            gRemainGridList.Add(grid);
            return;
        }
        grid.RetrieveEmptyList();
        gRemainGridList.Remove(grid);
    }

    public void GridSpawn() => gSpawnController.GridSpawn();

    /// <summary>Uses the armed booster on a cell: the blast clears a square, the magnet every block of the cell's type.</summary>
    public void ItemUse(BinaryMapBlock touched, int type)
    {
        var removed = gCurrentItem switch
        {
            UIPanelBinaryMiniGame.eBinaryItem.BOOM => Square(touched.gVerticalNum, touched.gHorizontalNum),
            UIPanelBinaryMiniGame.eBinaryItem.HOMING => Cells().Where(cell => cell.BlockTypeNum == type),
            _ => [],
        };
        var cleared = removed.Where(cell => !cell.IsEmpty).ToList();
        foreach (var cell in cleared)
            cell.ScoreAction(false);
        gBinaryMiniGame.UsedItem(gCurrentItem);
        gBinaryMiniGame.GameScore(cleared.Count);
    }

    public void SetItem(UIPanelBinaryMiniGame.eBinaryItem item, bool using_) =>
        (gCurrentItem, gIsItemUsing) = (item, using_);

    /// <summary>
    /// A held piece glides back to its slot and is touched no more, so that its release drops nothing; the board shows
    /// no landing place.
    /// </summary>
    public void GameOver()
    {
        foreach (var grid in gRemainGridList.ToList())
            grid.GameOver();
        SetTouchGrid(null);
        ClearCanSetState();
    }

    public void AddClover(Node cell) => gBinaryMiniGame.AddClover(cell);

    public void MissionBlockCheck(int type) => gBinaryMiniGame.MissionBlockCheck(type);

    public List<int>? GetMissionKeyList() => gBinaryMiniGame.GetMissionKeyList();

    public void ExitBtnClick()
    {
        StopRoutines();
        foreach (var cell in Cells())
            cell.ExitBtnClick();
        foreach (var grid in gRemainGridList)
            grid.ExitBtnClick();
        SetItem(UIPanelBinaryMiniGame.eBinaryItem.NONE, false);
    }

    public BinaryGrid? GetTouchGrid() => gBinaryMiniGame.TouchGrid;

    public void SetTouchGrid(BinaryGrid? grid) => gBinaryMiniGame.TouchGrid = grid;

    public bool CheckTouchGrid(BinaryGrid grid)
    {
        if (gBinaryMiniGame.TouchGrid != grid)
            return false;
        gBinaryMiniGame.TouchGrid = null;
        return true;
    }

    /// <summary>The cell under a point of the world, or null between the cells and off the board.</summary>
    public BinaryMapBlock? MapBlockAt(Vector3 world)
    {
        var local = gMapBlockParentTrf.PointToLocal(world) - gMapPivotTrf.LocalPosition;
        var (column, row) = ((int)MathF.Round(local.X / Pitch.X), (int)MathF.Round(-local.Y / Pitch.Y));
        if (!IsOnBoard(row, column))
            return null;
        var offset = new Vector2(local.X - column * Pitch.X, -local.Y - row * Pitch.Y);
        bool inside = Math.Abs(offset.X) <= BinaryBlock.Size / 2 && Math.Abs(offset.Y) <= BinaryBlock.Size / 2;
        return inside ? gMapBlockArr[row, column] : null;
    }

    /// <summary>The anchor and the cells of the piece's other blocks, in the piece's order; null when one is off or taken.</summary>
    List<BinaryMapBlock>? LandingCells(BinaryGrid grid, BinaryMapBlock anchor)
    {
        List<BinaryMapBlock> cells = [anchor];
        foreach (var (dx, dy) in grid.Offsets())
        {
            var (row, column) = (anchor.gVerticalNum + dy, anchor.gHorizontalNum + dx);
            if (!IsFreeCell(row, column))
                return null;
            cells.Add(gMapBlockArr[row, column]);
        }
        return cells;
    }

    bool IsOnBoard(int row, int column) => row >= 0 && column >= 0 && row < gBlockNum && column < gBlockNum;

    bool IsFreeCell(int row, int column) => IsOnBoard(row, column) && gMapBlockArr[row, column].IsEmpty;

    IEnumerable<BinaryMapBlock> Line(int index, bool horizontal) =>
        Enumerable.Range(0, gBlockNum).Select(i => horizontal ? gMapBlockArr[index, i] : gMapBlockArr[i, index]);

    IEnumerable<BinaryMapBlock> Square(int row, int column)
    {
        for (int r = row - BoomReach; r <= row + BoomReach; r++)
        for (int c = column - BoomReach; c <= column + BoomReach; c++)
            if (IsOnBoard(r, c))
                yield return gMapBlockArr[r, c];
    }

    IEnumerable<BinaryMapBlock> Cells() => gMapBlockArr.Cast<BinaryMapBlock>().Where(cell => cell != null);
}
