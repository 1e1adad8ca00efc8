namespace Mewbury.Client.MiniGames;

/// <summary>Fills the tray: shapes of the steps reached so far, in colours that favour the round's missions.</summary>
public sealed class BinaryGridSpawnController : Component
{
    public BinaryMiniGame gBinaryMiniGame = null!;
    public List<BinaryGridSpawner> gSpawnerList = [];
    public BinaryBlockPool gBinaryBlockPool = null!;
    public BinaryController gBinaryController = null!;
    public List<int> gDuplicateGridTypeCheckList = [];
    public List<int> gDuplicateBlockTypeCheckList = [];

    static s_BinaryGameData Table => SeasonEventManager.Instance.gBinaryGameData;

    /// <summary>Makes the tray's slots, one for each spawn point.</summary>
    public void MakeSlots(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var spawner = new Node($"Spawner {i}", Node) { Layer = Layers.UI }.Add<BinaryGridSpawner>();
            spawner.SetGridSpawnerProperty(gBinaryBlockPool, gBinaryController);
            gSpawnerList.Add(spawner);
        }
    }

    /// <summary>A new piece in every slot; no two of one tray share a shape or a colour.</summary>
    public void GridSpawn()
    {
        gDuplicateGridTypeCheckList.Clear();
        gDuplicateBlockTypeCheckList.Clear();
        var bag = ColourBag();
        var spawnPoints = gBinaryMiniGame.BlockSpawnList;
        for (int i = 0; i < gSpawnerList.Count; i++)
        {
            var shape = DrawShape();
            gDuplicateGridTypeCheckList.Add(shape.idx);
            int colour = DrawColour(bag);
            gDuplicateBlockTypeCheckList.Add(colour);
            if (i < spawnPoints.Count)
                gSpawnerList[i].Node.Position = spawnPoints[i].Position;
            gSpawnerList[i].GridSpawn(shape, colour);
        }
    }

    /// <summary>Every colour once, and each mission colour as many times more as the table says.</summary>
    public List<int> ColourBag()
    {
        List<int> bag = [.. Enumerable.Range(0, gBinaryBlockPool.PoolVariationCount)];
        foreach (int mission in gBinaryMiniGame.GetMissionKeyList() ?? [])
            bag.AddRange(Enumerable.Repeat(mission, Table.missionHelpIdxAmount));
        return bag;
    }

    /// <summary>
    /// A step from 1 to the current one, then one of its shapes, until one not yet in the tray. A step without shapes of
    /// its own offers those of the nearest step below; when the table cannot fill the tray, shapes repeat.
    /// </summary>
    sBinaryGrid DrawShape()
    {
        var shapes = Table.gridDic ?? [];
        int top = Math.Max(1, SeasonEventManager.Instance.CurrentMiniGameStep);
        var offered = Enumerable.Range(1, top).Select(step => ShapesOf(shapes, step)).Where(list => list.Count > 0);
        if (!offered.Any())
            return SingleCell;
        var fresh = offered.SelectMany(list => list).Any(shape => !gDuplicateGridTypeCheckList.Contains(shape.idx));
        while (true)
        {
            var list = ShapesOf(shapes, Dice.Range(1, top + 1));
            if (list.Count == 0)
                continue;
            var shape = list[Dice.Range(0, list.Count)];
            if (!fresh || !gDuplicateGridTypeCheckList.Contains(shape.idx))
                return shape;
        }
    }

    /// <summary>What a tray offers when the table has no shapes at all.</summary>
    static sBinaryGrid SingleCell =>
        new()
        {
            gridDataArr = new[,]
            {
                { 1 },
            },
        };

    static List<sBinaryGrid> ShapesOf(Dictionary<int, List<sBinaryGrid>> shapes, int step) =>
        shapes.Where(entry => entry.Key <= step).MaxBy(entry => entry.Key).Value ?? [];

    int DrawColour(List<int> bag)
    {
        bool fresh = bag.Any(colour => !gDuplicateBlockTypeCheckList.Contains(colour));
        while (true)
        {
            int colour = bag[Dice.Range(0, bag.Count)];
            if (!fresh || !gDuplicateBlockTypeCheckList.Contains(colour))
                return colour;
        }
    }

    public void ExitBtnClick() => gSpawnerList.ForEach(spawner => spawner.ExitBtnClick());
}
