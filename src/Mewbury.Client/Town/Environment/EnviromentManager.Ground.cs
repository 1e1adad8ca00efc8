/*
 * Scatters decorations over the open tiles around the camera and sends gusts of wind across them.
 * Two endless routines do the work. CoEnvDeco wakes once a second, hands back what no longer
 * belongs and, after a long enough move, calls Scatter, which walks a square of tiles and lets the
 * rule lines choose where something stands. CoEnvWind makes its gusts once and reuses them in
 * turn. The rule lines need keys that count up from 0, as they are looked up by a running index.
 */
namespace Mewbury.Client.Town;

/// <summary>A decoration taken from a pool.</summary>
public readonly record struct sEnviromentDecoObjData(eMapAreaType areaType, int subPoolNum, Node? objTrf)
{
    public bool isSetted => objTrf is not null;

    /// <summary>
    /// Any ground but sand gives the grass pool, so callers check for grass or sand first.
    /// </summary>
    public static eObjectPoolList PoolOf(eMapAreaType area) =>
        area == eMapAreaType.SAND ? eObjectPoolList.SAND_ENV_DECO : eObjectPoolList.GRASS_ENV_DECO;
}

/// <summary>A tile and the decoration on it.</summary>
public readonly record struct sEnvDecoPos(int x, int z, sEnviromentDecoObjData objData)
{
    /// <summary>
    /// All four bounds are inclusive.
    /// </summary>
    public bool IsInPos(int minX, int maxX, int minZ, int maxZ) => x >= minX && x <= maxX && z >= minZ && z <= maxZ;

    /// <summary>Hands the decoration back to the pool of its ground.</summary>
    public void Retrieve()
    {
        if (!objData.objTrf.Exists())
            return;
        if (objData.areaType is not (eMapAreaType.GRASS or eMapAreaType.SAND))
        {
            Debug.LogError($"Unknown Area Type : {objData.areaType}");
            return;
        }
        ObjectPoolManager.Instance.Retrieve(
            objData.objTrf,
            sEnviromentDecoObjData.PoolOf(objData.areaType),
            objData.subPoolNum
        );
    }
}

// Tufts, shells and gusts of wind on the open ground around the camera.
public partial class EnviromentManager
{
    const float gEnvDecoCheckDistance = 5;
    /// <summary>
    /// Reaches 20 tiles to each side of the look cell, a square of 41 by 41 tiles.
    /// </summary>
    const int gEnvDecoIdxOffset = 20;
    const int gWindLinePercentCount = 6;
    const int gWindCirclePercentCount = 4;
    const int gWindMakeCount = 3;
    const int gWindWhileLoopCount = 20;
    const int WindReach = gEnvDecoIdxOffset / 4;
    const float GustInterval = 0.2f;
    const float WaveInterval = 2.5f;

    public readonly Dictionary<int, List<int>> gEnvDecoRuleDic = [];
    public readonly List<sEnvDecoPos> gEnvDecoPosList = [];
    readonly List<WindTarget> gWindEffectList = [];
    int gPrevLookX;
    int gPrevLookZ;
    /// <summary>
    /// The place within a rule line, which moves on with z; gZRuleIdx picks the line and moves on
    /// with x.
    /// </summary>
    int gXRuleIdx;
    int gZRuleIdx;
    int gWindEffectIdx;
    Routine? gEnvDecoCoroutine;
    Routine? gWindCoroutine;

    public Dictionary<eMapAreaType, List<sEnviromentDecoData>> EnvDecoDataDic =>
        Loaded(ref gEnvDecoDataDic, LocalJsonCallManager.Instance.GetEnvDecoData);

    /// <summary>
    /// Rows run against world Z, and fractions are cut toward zero: a point at X 12.7, Z -8.3 is
    /// column 12, row 8.
    /// </summary>
    internal static (int Column, int Row) LookCell =>
        FieldInputManager.Instance.GetLookObjectMapPos() is var point ? ((int)point.X, -(int)point.Z) : default;

    public void SetEnvDecoRule(int line, List<int> rule) => gEnvDecoRuleDic[line] = rule;

    public bool IsContainsPos(int x, int z) => gEnvDecoPosList.Exists(spot => spot.x == x && spot.z == z);

    public void ResetEnvDeco()
    {
        HandBack(_ => true);
        (gPrevLookX, gPrevLookZ) = (0, 0);
    }

    static bool IsAround(sEnvDecoPos spot, int column, int row) =>
        spot.IsInPos(
            column - gEnvDecoIdxOffset,
            column + gEnvDecoIdxOffset,
            row - gEnvDecoIdxOffset,
            row + gEnvDecoIdxOffset
        );

    void HandBack(Predicate<sEnvDecoPos> isGone)
    {
        // The predicate runs once here and once for the removal, so it must answer the same both
        // times, or a decoration could be returned to its pool and stay listed.
        gEnvDecoPosList.FindAll(isGone).ForEach(spot => spot.Retrieve());
        gEnvDecoPosList.RemoveAll(isGone);
    }

    IEnumerator CoEnvDeco()
    {
        while (true)
        {
            var (column, row) = LookCell;
            HandBack(spot => !WindTarget.Blows(spot.x, spot.z));
            // The last cell moves only when Scatter runs, so small steps add up: from (0, 0), a
            // look at (3, 4) is exactly 5 away and is enough.
            if (Vector2.Distance(new(gPrevLookX, gPrevLookZ), new(column, row)) >= gEnvDecoCheckDistance)
                Scatter(column, row);
            yield return Wait.Seconds(1);
        }
    }

    void Scatter(int column, int row)
    {
        HandBack(spot => !IsAround(spot, column, row));
        gZRuleIdx = 0;
        // The count check also guards the remainder below against a division by zero when no rules
        // are set.
        for (int x = column - gEnvDecoIdxOffset; x <= column + gEnvDecoIdxOffset && gEnvDecoRuleDic.Count > 0; x++)
        {
            gXRuleIdx = 0;
            for (int z = row - gEnvDecoIdxOffset; z <= row + gEnvDecoIdxOffset; z++)
                AddEnvDecoPos(x, z);
            gZRuleIdx = (gZRuleIdx + 1) % gEnvDecoRuleDic.Count;
        }
        (gPrevLookX, gPrevLookZ) = (column, row);
    }

    void AddEnvDecoPos(int x, int z)
    {
        // Tiles in the square around the previous look cell are passed over, so only the newly
        // reached strip is filled: a move from column 10 to 15 in the same row leaves columns 31
        // to 35. The look-up by tile keeps a second decoration off a taken one.
        if (
            !IsAround(new(x, z, default), gPrevLookX, gPrevLookZ)
            && !IsContainsPos(x, z)
            && PoolingEnvDeco(x, z) is { objData.isSetted: true } placed
        )
            gEnvDecoPosList.Add(placed);
    }

    sEnvDecoPos PoolingEnvDeco(int x, int z)
    {
        var line = gEnvDecoRuleDic[gZRuleIdx];
        bool isWanted = line.ElementAtOrDefault(gXRuleIdx) == 1;
        // Moves on before any refusal, so each tile asked about uses up one entry and the line
        // then starts over: 1, 0, 0 wants the first, fourth and seventh tile. An empty line wants
        // none.
        gXRuleIdx = gXRuleIdx + 1 < line.Count ? gXRuleIdx + 1 : 0;
        if (
            !isWanted
            || !WindTarget.Blows(x, z)
            || WindTarget.GroundOf(x, z) is not (eMapAreaType.GRASS or eMapAreaType.SAND)
        )
            return new(x, z, default);
        var area = WindTarget.GroundOf(x, z);
        var pool = sEnviromentDecoObjData.PoolOf(area);
        int subPool = Dice.SceneryRange(0, ObjectPoolManager.Instance.GetChildCountPoolType(pool));
        var decoration = ObjectPoolManager.Instance.Pooling(pool, subPool, Node);
        // Turns the row back into world Z, the reverse of LookCell.
        decoration.Position = new(x, 0, -z);
        return new(x, z, new(area, subPool, decoration));
    }

    IEnumerator CoEnvWind()
    {
        // The gusts outlive the routine, so a restart only tops the list up. It must be filled
        // before the first wave, which indexes into it.
        while (gWindEffectList.Count < gWindMakeCount)
            gWindEffectList.Add(WindTarget.Create(Node));
        while (true)
        {
            yield return Wave(LookCell);
            yield return Wait.Seconds(WaveInterval);
        }
    }

    IEnumerator Wave((int Column, int Row) look)
    {
        HashSet<int> usedColumns = [];
        // Ends after three gusts or 19 attempts, so a view with little open ground cannot hold the
        // routine in this loop.
        for (int attempt = 1; attempt < gWindWhileLoopCount && usedColumns.Count < gWindMakeCount; attempt++)
        {
            int column = look.Column + Dice.SceneryRange(-WindReach, WindReach + 1);
            int row = look.Row + Dice.SceneryRange(-WindReach, WindReach + 1);
            // The column is claimed last, so a tile refused for its ground does not use up its
            // column.
            if (
                !WindTarget.Blows(column, row)
                || WindTarget.GroundOf(column, row) == eMapAreaType.NONE
                || !usedColumns.Add(column)
            )
                continue;
            // A roll below 6 on a scale of 10 gives a line, the rest a circle; only lines are
            // stretched.
            bool isLine = Dice.SceneryRange(0, gWindLinePercentCount + gWindCirclePercentCount) < gWindLinePercentCount;
            gWindEffectList[gWindEffectIdx]
                .Blow(
                    column,
                    row,
                    isLine ? eWindEffectStyle.LINE : eWindEffectStyle.CIRCLE,
                    isLine ? WindTarget.Stretch(column, row) : 1
                );
            // Kept between waves, so the gust used longest ago is the next to blow.
            gWindEffectIdx = (gWindEffectIdx + 1) % gWindEffectList.Count;
            yield return Wait.Seconds(GustInterval);
        }
    }
}
