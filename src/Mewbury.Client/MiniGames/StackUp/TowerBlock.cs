namespace Mewbury.Client.MiniGames;

/// <summary>
/// One block of the stack-up game: it takes a kind and a shape for the step, swings between the ends of its range
/// until it is dropped, and when it misses it tips over and falls away before it goes back to its pool.
/// </summary>
public sealed class TowerBlock : Component
{
    public enum eBlockStateType
    {
        NORMAL = 0,
        CLOVER = 1,
        BOOM = 2,
        COUNT = 3,
    }

    public enum eBlockDirType
    {
        NONE = -1,
        LEFT = 0,
        RIGHT = 1,
    }

    /// <summary>The width of the widest shape, which swings exactly to the ends of the base range.</summary>
    public const float gBlockDefaultSize = 4.0f;

    const int NormalLook = 0;
    const int CloverLook = 1;
    const int BoomLook = 2;
    const int SingleClover = 0;
    const int DoubleClover = 1;
    const float FallSeconds = 5;
    const float FallSpeedShare = 1 / 5f;
    const float TipSeconds = 0.35f;
    const float TipDegrees = 90;
    static readonly Vector3 FallDirection = new Vector3(0, -1, -1) / 1.4142135f;

    public eBlockDirType gBlockDirType = eBlockDirType.NONE;
    public eBlockStateType gBlockStateType;
    public bool gIsMovingBlock;
    public float gBlockSizeX;
    public float gSpeed = 0.5f;
    public float gMaxRight = 5;
    public float gMaxLeft = -5;
    public TowerController? gTowerController;
    public s_TowerBlockPropertiesData gCurrentBlockData;
    public Node? gOriginalParentTrf;
    public List<int> gNormalRandomIdxList = [];
    Routine? moving,
        falling,
        tipping;

    public eBlockDirType BlockDirType => gBlockDirType;
    public eBlockStateType BlockStateType => gBlockStateType;
    public bool IsMovingBlock => gIsMovingBlock;
    public float BlockSizeX => gBlockSizeX;

    static s_TowerGameData Table => SeasonEventManager.Instance.gTowerGameData;
    static int Step => SeasonEventManager.Instance.CurrentMiniGameStep;

    public void SpawnBlock(eBlockDirType direction, TowerController controller)
    {
        Prepare(controller);
        gCurrentBlockData = FirstInSteps(Table.blockPropertiesDataList, row => (row.minStep, row.maxStep));
        gBlockStateType = DrawKind(FirstInSteps(Table.blockProbabilityList, row => (row.minStep, row.maxStep)));
        Launch(direction);
    }

    public void SpawnTutorialBlock(eBlockDirType direction, TowerController controller, int tutorialStep)
    {
        Prepare(controller);
        gCurrentBlockData = Table.blockPropertiesDataList is [var first, ..] ? first : default;
        var steps = Table.tutorialDataList ?? [];
        gBlockStateType = tutorialStep < steps.Count ? (eBlockStateType)steps[tutorialStep].tutoBlock : default;
        Launch(direction);
    }

    /// <summary>The start block of the tower: a shape allowed at the step, drawn among its own children.</summary>
    public void SetStartBlockSize()
    {
        NormalRandomIdx();
        SetBlockSizePos(ShowOneOf(Node, DrawShape()));
    }

    /// <summary>The shapes allowed at the step: those of every row begun by then, each once, in order of first use.</summary>
    public void NormalRandomIdx()
    {
        gNormalRandomIdxList.Clear();
        foreach (var row in (Table.normalRanDataList ?? []).Where(row => row.minStep <= Step))
        foreach (var index in row.normalIdxList ?? [])
            if (!gNormalRandomIdxList.Contains(index))
                gNormalRandomIdxList.Add(index);
    }

    public void ShowSelectBlock()
    {
        for (int look = 0; look < Node.ChildCount; look++)
            Node.Child(look).SetActive(look == (int)gBlockStateType);
        var shown = Node.Child((int)gBlockStateType);
        var chosen = gBlockStateType switch
        {
            eBlockStateType.NORMAL => ShowOneOf(shown, DrawShape()),
            eBlockStateType.CLOVER => ShowOneOf(shown, IsDoubled ? DoubleClover : SingleClover),
            _ => shown.Child(0),
        };
        SetBlockSizePos(chosen);
        if (gBlockStateType == eBlockStateType.BOOM)
            BoomEffect?.SetActive(true);
    }

    /// <summary>Shows a shape and takes its width; a narrower shape swings further out.</summary>
    public void SetBlockSizePos(Node shape)
    {
        shape.SetActive(true);
        gBlockSizeX = TowerShape.WidthOf(shape);
        gMaxRight = Table.blockMaxX + (gBlockDefaultSize - gBlockSizeX) * 0.5f;
        gMaxLeft = -gMaxRight;
    }

    /// <summary>One leg of the swing, to the end that the block travels towards.</summary>
    public IEnumerator CoMove()
    {
        var start = Node.LocalPosition;
        var target = start with { X = gBlockDirType == eBlockDirType.RIGHT ? gMaxRight : gMaxLeft };
        float duration = Vector3.Distance(start, target) / (gSpeed * Table.blockScale);
        for (float elapsed = 0; elapsed <= duration; elapsed += Clock.Delta)
        {
            Node.LocalPosition = Vector3.Lerp(start, target, Math.Clamp(elapsed / duration, 0, 1));
            yield return null;
        }
        Node.LocalPosition = target;
        MoveCheck();
    }

    public void MoveCheck()
    {
        gBlockDirType = gBlockDirType == eBlockDirType.LEFT ? eBlockDirType.RIGHT : eBlockDirType.LEFT;
        moving = Run(CoMove());
    }

    public void SetBlock()
    {
        moving?.Stop();
        gIsMovingBlock = false;
    }

    public void FallBlock(bool isRight)
    {
        moving?.Stop();
        gIsMovingBlock = false;
        falling = Run(CoFallBlock());
        tipping = Run(CoFallRot(isRight));
    }

    public IEnumerator CoFallBlock()
    {
        for (float elapsed = 0; elapsed < FallSeconds; elapsed += Clock.Delta)
        {
            Node.Position += FallDirection * (gSpeed * FallSpeedShare * Clock.Delta);
            yield return null;
        }
        gTowerController?.DelFallBlock(this);
        Retrieve();
    }

    public IEnumerator CoFallRot(bool isRight)
    {
        float end = isRight ? -TipDegrees : TipDegrees;
        for (float elapsed = 0; elapsed < TipSeconds; elapsed += Clock.Delta)
        {
            Node.LocalEuler = new(0, 0, end * Math.Clamp(elapsed / TipSeconds, 0, 1));
            yield return null;
        }
        Node.LocalEuler = new(0, 0, end);
    }

    public void BoomEffectDestroy() => BoomEffect?.SetActive(false);

    public void Retrieve()
    {
        Node.SetParent(gOriginalParentTrf);
        Node.ResetLocalPose();
        Node.SetActive(false);
    }

    public void SetOriginalParent(Node parent) => gOriginalParentTrf = parent;

    public void ExitBtnClick()
    {
        StopRoutines();
        (moving, falling, tipping) = (null, null, null);
        gIsMovingBlock = false;
        Retrieve();
    }

    bool IsDoubled => gTowerController?.IsDoubleClover() == true;

    Node? BoomEffect =>
        Node.ChildCount > BoomLook && Node.Child(BoomLook) is { ChildCount: > 0 } look && look.Child(0).ChildCount > 0
            ? look.Child(0).Child(0)
            : null;

    void Prepare(TowerController controller)
    {
        Node.LocalScale = new Vector3(Table.blockScale);
        Node.LocalRotation = Quaternion.Identity;
        gTowerController = controller;
        gIsMovingBlock = true;
        gCurrentBlockData = default;
    }

    void Launch(eBlockDirType direction)
    {
        gSpeed = gBlockStateType == eBlockStateType.BOOM ? gCurrentBlockData.boomSpeed : gCurrentBlockData.blockSpeed;
        NormalRandomIdx();
        ShowSelectBlock();
        gBlockDirType = direction;
        Node.LocalPosition = new(direction == eBlockDirType.RIGHT ? gMaxLeft : gMaxRight, 0, 0);
        moving?.Stop();
        moving = Run(CoMove());
    }

    /// <summary>The kind drawn from a list of as many entries of each kind as the row's weights.</summary>
    static eBlockStateType DrawKind(s_TowerBlockProbability weights)
    {
        List<eBlockStateType> entries =
        [
            .. Enumerable.Repeat(eBlockStateType.NORMAL, Math.Max(0, weights.normalDice)),
            .. Enumerable.Repeat(eBlockStateType.CLOVER, Math.Max(0, weights.cloverDice)),
            .. Enumerable.Repeat(eBlockStateType.BOOM, Math.Max(0, weights.boomDice)),
        ];
        return entries.Count > 0 ? Dice.Pick(entries) : eBlockStateType.NORMAL;
    }

    /// <summary>The child index of a shape drawn among those allowed; the first shape when none is.</summary>
    int DrawShape() => gNormalRandomIdxList.Count > 0 ? Dice.Pick(gNormalRandomIdxList) : 0;

    /// <summary>Shows the one child of a holder with the given index and hides the others.</summary>
    static Node ShowOneOf(Node holder, int index)
    {
        index = Math.Clamp(index, 0, holder.ChildCount - 1);
        for (int child = 0; child < holder.ChildCount; child++)
            holder.Child(child).SetActive(child == index);
        return holder.Child(index);
    }

    /// <summary>The first row whose steps hold the current step; a blank row when none does.</summary>
    internal static T FirstInSteps<T>(List<T>? rows, Func<T, (int min, int max)> range)
        where T : struct =>
        (rows ?? []).FirstOrDefault(row => range(row) is var (min, max) && min <= Step && Step <= max);
}
