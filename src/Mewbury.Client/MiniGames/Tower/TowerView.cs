/*
 * Runs the stacking as a loop: createNewBlock sets a block swinging, and PlayTouchTowerGame stops
 * it, tests it against oldBlock, cuts it, and makes the next one. A landed activeBlock becomes
 * oldBlock when its successor is made, so these two, with totalScore, carry the state from drop to
 * drop. blockList holds the blocks above the base, the swinging one included, for clearing or
 * continuing a run. SetTowerView has to come first, since it sets the base height and starts the
 * camera; the panel hears of scores and the end through the two delegates.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>
/// The stacking view of the brick tower's game. A block slides above the tower and a touch drops it: what overhangs
/// the block below is cut off and falls away, what rests on it stays as the next floor, and a block that misses the
/// block below ends the run. One floor is one unit of the view high.
/// </summary>
public sealed partial class TowerView : Component
{
    const float FirstRunDelay = 0.1f;
    const float RenderQueueDelay = 0.2f;
    const int NewRun = 1;
    const float StartDownSpeed = 100;
    const float EndDownSpeed = 6;

    public Qz_BoolDelegate? TowerGameEnd;
    public Qz_IntDelegate? ScoreValue;
    public Node baseBlock = null!;
    public Template primaryBlock = null!,
        secondaryBlock = null!;
    public Node blockParent = null!;
    public QzTowerCameraController towerCam = null!;
    public Widget backImgGroup = null!;
    public Widget backImg = null!;
    /// <summary>
    /// Layout overwrites this with SnapTolerance, so a view built from the template snaps within
    /// 0.2, not 0.1.
    /// </summary>
    public float blockSnapOffset = 0.1f;
    public bool floorOver;
    public bool isGameOver;
    public Node? activeBlock;
    public QzBlockProperties? activeBlockProperties;
    public QzBlockMovement? activeBlockMovement;
    public Node? oldBlock;
    public QzBlockProperties? oldBlockProperties;
    public Node? brokenBlock;
    /// <summary>
    /// Starts at 1 with only the base standing and rises by one at each landing. It sets the height
    /// and the template of the next block, so it must be right before createNewBlock runs.
    /// </summary>
    public int totalScore = 1;
    public float blockBaseHeight;
    public int blockSpeed = 3;
    public float blockAlphaSpeed;
    public List<Node> blockList = [];

    int BaseOrder => backImgGroup.Depth;

    public void SetTowerView(Node? topLeft, Node? bottomRight)
    {
        blockBaseHeight = 0.5f;
        towerCam.Begin();
        // Until the delayed start has made a block, activeBlock is null and touches do nothing.
        Run(firstStartInitialize());
    }

    IEnumerator firstStartInitialize()
    {
        yield return Wait.Seconds(FirstRunDelay);
        StartInitialize();
    }

    /// <summary>A new run from the level's first floor, or a run continued from a kept floor.</summary>
    public void GameReadyAction(int playType, int blockCont)
    {
        towerCam.downSpeed = StartDownSpeed;
        if (playType != NewRun && blockCont != 0)
        {
            // Trimming comes first, because it settles which block the new one is sized from and
            // has to land on.
            ContinuGame(blockCont);
            ContinuInitialize(blockCont);
        }
        else
        {
            // Clearing comes first, since createNewBlock would otherwise take the old run's active
            // block as the one to land on.
            ResetScene();
            StartInitialize();
        }
    }

    public void OnClickPlayButton(int playType, int blockCount) => GameReadyAction(playType, blockCount);

    public void onClickResumeButton() => activeBlockMovement?.startMovement();

    public void onGameResumedAction() => activeBlockMovement?.startMovement();

    public void onScoreAction(bool update)
    {
        if (update)
            totalScore++;
        ScoreValue?.Invoke(totalScore);
    }

    public IEnumerator StartBlockRenderQueue()
    {
        yield return Wait.Seconds(RenderQueueDelay);
        foreach (var below in new[] { baseBlock, oldBlock })
            below.OrNull()?.Get<QzBlockProperties>()?.setRenderQueue(BaseOrder + 1);
        activeBlockProperties.OrNull()?.setRenderQueue(BaseOrder + 2);
    }

    public void SetTowerBlockSpeed(int speed, float alphaSpeed)
    {
        blockSpeed = speed;
        // The value comes in hundredths: 50 is kept as 0.5. Zero means that new blocks do not
        // blink; a block already swinging keeps what it was given.
        blockAlphaSpeed = alphaSpeed / 100;
        Run(StartBlockRenderQueue());
    }

    /// <summary>The drop: the block stops, lands or misses, and what lands is cut to the block below.</summary>
    public void PlayTouchTowerGame()
    {
        if (isGameOver || activeBlock is null)
            return;
        // The block must stand still before it is measured, as the miss test and the cut both read
        // its position.
        activeBlockMovement?.stopMovement();
        checkForGameOver();
        if (floorOver)
            return;
        if (activeBlock.Get<QzFadeObjectInOutLoop>() is { } blink)
            blink.fadeInOutEnd = true;
        if (isGameOver)
        {
            OnGameOverAction(false);
            return;
        }
        onGameRunningAction();
    }

    /// <summary>A miss when the block lies wholly past either side of the block below; edges that meet still land.</summary>
    void checkForGameOver()
    {
        if (oldBlock is null)
            oldBlockInitialize();
        var (xa, wa) = (activeBlock!.LocalPosition.X, activeBlockProperties!.getWidth());
        var (xo, wo) = (oldBlock!.LocalPosition.X, oldBlockProperties!.getWidth());
        // X is a block's left edge. With the lower block at 0 and both 4 wide, a drop at 4 still
        // lands and one at 4.1 misses; on the left the limit is -4.
        if (xa > xo + wo || xa + wa < xo)
        {
            isGameOver = true;
            return;
        }
        totalScore++;
        ScoreValue?.Invoke(totalScore);
    }

    void onGameRunningAction()
    {
        // The order matters. Snapping first turns a near hit into an offset of zero, so nothing is
        // cut; the cut reads the offset that repositioning then removes; and the new block copies
        // the width that is left.
        snapToOldBlock();
        resizeActiveBlock();
        repositionActiveBlock();
        createNewBlock(shouldResize: true);
    }

    void snapToOldBlock()
    {
        Sfx.Play(Sounds.TowerSnap);
        float xo = oldBlock!.LocalPosition.X;
        if (Math.Abs(xo - activeBlock!.LocalPosition.X) <= blockSnapOffset)
            activeBlock.SetLocalX(xo);
    }

    /// <summary>The block keeps the share that rests on the block below, and the rest falls away as a piece.</summary>
    void resizeActiveBlock()
    {
        float sx = activeBlock!.LocalScale.X;
        // The offset is the overhang because the block was made as wide as the one below. With
        // both 4 wide and an offset of 1 to either side, the share is 0.25: three quarters of the
        // scale stay and a quarter goes to the piece.
        float share =
            Math.Abs(oldBlock!.LocalPosition.X - activeBlock.LocalPosition.X) / activeBlockProperties!.getWidth();
        float kept = sx * Math.Abs(1 - share);
        // With no offset, as after a snap, the kept scale equals the full one and no piece is
        // made.
        if (kept >= sx)
            return;
        activeBlock.LocalScale = activeBlock.LocalScale with { X = kept };
        createBrokenBlock(sx * share);
    }

    void repositionActiveBlock()
    {
        var (xo, wo) = (oldBlock!.LocalPosition.X, oldBlockProperties!.getWidth());
        float xa = activeBlock!.LocalPosition.X;
        // An overhang on the left: dropped at -1 over a block at 0, the trimmed block moves to 0,
        // and the piece stays at -1 where it was made.
        if (xo > xa)
            activeBlock.SetLocalX(xo);
        else if (xo < xa)
        {
            // Read after the cut, so it is the trimmed width. Dropped at 1 over a block at 0 that
            // is 4 wide, 3 units are kept: the block stays at 0 + 4 - 3 = 1 and the piece moves to
            // 4.
            float wa = activeBlockProperties!.getWidth();
            activeBlock.SetLocalX(xo + wo - wa);
            brokenBlock.OrNull()?.LocalPosition = activeBlock.LocalPosition with { X = xo + wo };
        }
    }

    void createNewBlock(bool shouldResize)
    {
        // When there is no active block, oldBlock stays as oldBlockInitialize set it, which is the
        // base.
        if (activeBlock is not null)
            (oldBlock, oldBlockProperties) = (activeBlock, activeBlockProperties);
        var template = totalScore % 2 == 1 ? primaryBlock : secondaryBlock;
        var block = Make(template, $"activeBlock{blockList.Count}");
        var properties = block.Require<QzBlockProperties>();
        var movement = block.Require<QzBlockMovement>();
        properties.setRenderQueue((oldBlockProperties?.nowRenderQueue ?? BaseOrder) + 1);
        if (oldBlock is not null && shouldResize)
            block.LocalScale = new(oldBlock.LocalScale.X, 1, 1);
        // The limits are for the left edge, so a trimmed block needs more room on the right for
        // its right edge to swing as far as a whole block's. Cut from 4 to 3, its limit goes from
        // 6 to 7, and 7 + 3 equals 6 + 4. Each block is a fresh instance, so the widening does not
        // add up.
        movement.maxMovementRight += properties.getOriginalSize().X - properties.getWidth();
        movement.direction = Dice.Range(0, 2) == 0 ? -1 : 1;
        float x = movement.direction == -1 ? movement.maxMovementLeft : movement.maxMovementRight;
        // With blocks one unit high, score 1 gives 1.5, the top of the base that stands at 0.5.
        block.LocalPosition = new(x, blockBaseHeight + properties.getHeight() * totalScore, 0);
        movement.speed = blockSpeed;
        if (blockAlphaSpeed > 0)
            block.Add<QzFadeObjectInOutLoop>().StartFadeInOut(blockAlphaSpeed);
        movement.startMovement();
        (activeBlock, activeBlockProperties, activeBlockMovement) = (block, properties, movement);
        blockList.Add(block);
    }

    void createBrokenBlock(float scaleX)
    {
        var template = totalScore % 2 == 1 ? secondaryBlock : primaryBlock;
        var piece = Make(template, "brokenBlock");
        // The piece comes from a whole block's template, so its swing is taken off before the
        // falling movement is added.
        piece.Get<QzBlockMovement>()?.Destroy();
        piece.LocalPosition = activeBlock!.LocalPosition;
        piece.LocalScale = new(scaleX, activeBlock.LocalScale.Y, activeBlock.LocalScale.Z);
        brokenBlock = piece;
        Run(BrokenBlockRenderQueue(piece));
        piece.Add<QzBrokenBlockMovement>();
        piece.Add<QzFadeObjectInOut>();
    }

    IEnumerator BrokenBlockRenderQueue(Node piece)
    {
        // Waits a frame because the caller may still move the piece to the right side and make the
        // landed block oldBlock; the comparison needs both settled. Either node may be gone by
        // then, hence the checks that follow.
        yield return null;
        if (!piece.Exists() || oldBlock is not { } below || !below.Exists())
            yield break;
        bool behind = below.Position.X > piece.Position.X;
        piece
            .Require<QzBlockProperties>()
            .setRenderQueue(behind ? oldBlockProperties!.nowRenderQueue + 1 : BaseOrder + 1);
    }

    /// <summary>The run ends: the moving block falls away whole, the eye slides back down, and the screen hears.</summary>
    public void OnGameOverAction(bool overFloor)
    {
        if (activeBlock is { } block)
        {
            // The piece copies the block's pose, so it is made before the block is destroyed.
            // Clearing the three references afterwards makes further touches do nothing.
            createBrokenBlock(block.LocalScale.X);
            blockList.Remove(block);
            block.Destroy();
            (activeBlock, activeBlockProperties, activeBlockMovement) = (null, null, null);
        }
        towerCam.downSpeed = EndDownSpeed;
        towerCam.shouldResetPosition = true;
        TowerGameEnd?.Invoke(overFloor);
    }

    public void ResetScene()
    {
        oldBlockInitialize();
        for (int i = blockList.Count - 1; i >= 0; i--)
            blockList[i].Destroy();
        blockList.Clear();
        (activeBlock, activeBlockProperties, activeBlockMovement) = (null, null, null);
    }

    public void StartInitialize()
    {
        totalScore = 1;
        isGameOver = false;
        oldBlockInitialize();
        createNewBlock(shouldResize: false);
    }

    /// <summary>Keeps the first n - 1 blocks, floors 2 to n; the last of them is the block the run goes on from.</summary>
    public void ContinuGame(int floor)
    {
        // For floor 5, indexes 4 and up are destroyed and 0 to 3 stay. Going from the end keeps
        // the remaining indexes valid.
        for (int i = blockList.Count - 1; i > floor - 2; i--)
        {
            blockList[i].Destroy();
            blockList.RemoveAt(i);
        }
        if (blockList.Count == 0)
        {
            oldBlockInitialize();
            (activeBlock, activeBlockProperties, activeBlockMovement) = (null, null, null);
            return;
        }
        // The last kept block is set as the active one as well, so that createNewBlock hands it on
        // as oldBlock. It has no movement, since it has already landed.
        var last = blockList[^1];
        (oldBlock, oldBlockProperties) = (last, last.Require<QzBlockProperties>());
        (activeBlock, activeBlockProperties, activeBlockMovement) = (last, oldBlockProperties, null);
    }

    public void ContinuInitialize(int floor)
    {
        // Set before the new block is made: continuing from floor 5 puts that block five heights
        // above the base, on the four that were kept.
        totalScore = floor;
        ScoreValue?.Invoke(floor);
        isGameOver = false;
        createNewBlock(shouldResize: true);
        towerCam.TowerGameReplay();
    }

    const int UprightMove = 1,
        SidewaysMove = 2;

    /// <summary>Turns the eye a quarter for the sideways layout, or back; asking for the turn it has does nothing.</summary>
    public void CamRotation(bool value)
    {
        if (towerCam.moveVectorType == (value ? SidewaysMove : UprightMove))
            return;
        float turn = value ? -QuarterTurn : QuarterTurn;
        // The turn is multiplied onto the present rotation, so without the early return above a
        // repeated call would turn the eye further.
        towerCam.Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * Maths.ToRadians);
        towerCam.moveVectorType = value ? SidewaysMove : UprightMove;
        // Pairs by position, so the children of backImg must stay in the order of SkyThings, as
        // Layout makes them.
        foreach (var (thing, spot) in backImg.Node.Children.Zip(SkyThings))
            thing.LocalPosition = new(value ? spot.Sideways : spot.Upright, 0);
    }

    void oldBlockInitialize()
    {
        (oldBlock, oldBlockProperties) = (baseBlock, baseBlock.Require<QzBlockProperties>());
        oldBlockProperties.setRenderQueue(BaseOrder + 1);
    }

    Node Make(Template template, string name)
    {
        var block = template.Instantiate(blockParent);
        block.ResetLocalPose();
        block.Name = name;
        return block;
    }
}
