/*
 * Runs a play of the stack-up game as a loop of spawn, tap and settle. MovingBlockSpawn takes a
 * block from the pool into the upper group, SetBlock measures its offset against BlockBelow, and
 * Drop or TutorialDrop decides the outcome. A block that stays goes through SetCurrentBlock, which
 * raises the upper group or scrolls the lower one before the next spawn; a miss goes through
 * FallBlock. gCurrentBlock, gTowerHeight and the block lists carry the state between steps.
 * Prepare must come before Init, and Init before the first spawn.
 */
using static Mewbury.Client.MiniGames.TowerBlock;
using static Mewbury.Client.MiniGames.UIPanelTowerMiniGame;

namespace Mewbury.Client.MiniGames;

/// <summary>
/// The rules of the stack-up game: the tower, the swinging block and its drop, the verdict, the lives, and the
/// scrolling that keeps the swing line a level above the top of the tower.
/// </summary>
public sealed class TowerController : Component
{
    /// <summary>The sounds of the tower, by their rows of the sound table.</summary>
    public struct sTowerSound
    {
        public int setNormalBlockNum;
        public int setCloverBlockNum;
        public int setBoomBlockNum;
        public int fallBlockNum;
    }

    const int TutorialKind = 1;

    public TowerMiniGame gTowerGame = null!;
    public TowerBlockPool gTowerBlockPool = null!;
    public Node gBlockStartTrf = null!;
    public float gMoveTime = 0.3f;
    public Node gUpGroupTrf = null!;
    /// <summary>
    /// Heights 1 and 2 raise the upper group by a level each, in Up. From this height on it stays,
    /// and CoDown lowers the tower instead, by one level at height 3 and two at height 4, so the
    /// gap under the swing is unchanged.
    /// </summary>
    public int gDownTrigger = 3;
    public Node gDownGroupTrf = null!;
    public Node gSupportTrf = null!;
    public Node gStartBlockObj = null!;
    public float gStartDownOffset = 280;
    public float gBottomUpOffset = 200;
    public Node gBottomTrf = null!;
    public sTowerSound gTowerSound = new()
    {
        setNormalBlockNum = Sounds.StackPlace,
        setCloverBlockNum = Sounds.StackClover,
        setBoomBlockNum = Sounds.StackBoom,
        fallBlockNum = Sounds.StackFall,
    };
    public s_TowerGameData gTowerGameData;
    public eBlockDirType gCurrentBlockDirType = eBlockDirType.NONE;
    public List<TowerBlock> gTowerBlockList = [];
    public List<TowerBlock> gFallBlockList = [];
    public TowerBlock? gCurrentBlock;
    public Vector3 gDownGroupInitPos,
        gUpGroupInitPos;
    public int gLife;
    public int gTowerHeight;
    public int gTutorialIdx;
    public List<s_TowerBlockJudge> gBlockTextList = [];
    /// <summary>
    /// True from the landing of a block until the next spawn. Without it, a tap during the scroll
    /// would settle again the block that already stands on the tower.
    /// </summary>
    public bool gIsCamMoving;
    public bool gIsGameOver;
    Routine? scrolling;

    float Level => gTowerGameData.blockScale;

    TowerBlock BlockBelow => gTowerBlockList.Count > 0 ? gTowerBlockList[^1] : gStartBlockObj.GetOrAdd<TowerBlock>();

    /// <summary>Takes the table's row and lowers the two groups into place, once.</summary>
    public void Prepare()
    {
        gTowerGameData = SeasonEventManager.Instance.gTowerGameData;
        // These shifts are relative, so a second call would move the nodes again and record the
        // wrong positions for ExitBtnClick to restore.
        gBottomTrf.LocalPosition += Vector3.UnitY * gBottomUpOffset;
        gDownGroupTrf.LocalPosition -= Vector3.UnitY * gStartDownOffset;
        gUpGroupTrf.LocalPosition -= Vector3.UnitY * gStartDownOffset;
        (gDownGroupInitPos, gUpGroupInitPos) = (gDownGroupTrf.LocalPosition, gUpGroupTrf.LocalPosition);
        foreach (var footing in new[] { gSupportTrf, gStartBlockObj })
        {
            // One level below zero, because SetCurrentBlock puts the first block at height 0 and
            // it must rest on this footing.
            footing.LocalPosition = new(0, -Level, 0);
            footing.LocalScale = new(Level);
        }
        gBlockTextList = [.. gTowerGameData.blockTextList ?? []];
    }

    /// <summary>
    /// Resets the counters and flags, but not the block lists or the group positions, which
    /// ExitBtnClick puts back. The direction NONE makes the first block travel RIGHT.
    /// </summary>
    public void Init(int lives)
    {
        gLife = lives;
        (gTutorialIdx, gTowerHeight) = (0, 0);
        (gIsCamMoving, gIsGameOver) = (false, false);
        gCurrentBlockDirType = eBlockDirType.NONE;
        gStartBlockObj.GetOrAdd<TowerBlock>().SetStartBlockSize();
    }

    public void StartGame() => MovingBlockSpawn();

    /// <summary>The next block, travelling the other way from the last; after the end it swings on, untouchable.</summary>
    public void MovingBlockSpawn()
    {
        gCurrentBlockDirType = gCurrentBlockDirType == eBlockDirType.RIGHT ? eBlockDirType.LEFT : eBlockDirType.RIGHT;
        if (gTowerGame.IsTutorial)
        {
            gCurrentBlock = gTowerBlockPool.PoolCheck(TutorialKind, gUpGroupTrf);
            gCurrentBlock.SpawnTutorialBlock(gCurrentBlockDirType, this, gTutorialIdx);
        }
        else
        {
            int kinds = gTowerGameData.blockNameList?.Count ?? 0;
            gCurrentBlock = gTowerBlockPool.PoolCheck(Dice.Range(0, kinds), gUpGroupTrf);
            gCurrentBlock.SpawnBlock(gCurrentBlockDirType, this);
        }
        gIsCamMoving = false;
        // When the time runs out during a scroll, CoDown still gets here, so the new block's boom
        // effect has to be switched off as well.
        if (gIsGameOver)
            BoomEffectOff();
    }

    /// <summary>The tap: the block lands when it overlaps the block below, however little.</summary>
    public void SetBlock()
    {
        if (gIsGameOver || gIsCamMoving || gCurrentBlock is not { } block)
            return;
        var below = BlockBelow;
        float offset = Math.Abs(block.Node.LocalPosition.X - below.Node.LocalPosition.X);
        // The offset at which the two edges just touch. With a level of 100 and widths of 4 and 2
        // it is 200 + 100 = 300, so an offset of 150 gives a ratio of 0.5 and one of 310 is a
        // miss.
        float reach = Level * (block.BlockSizeX / 2) + Level * (below.BlockSizeX / 2);
        bool overlaps = offset <= reach;
        bool goesOn = gTowerGame.IsTutorial
            ? TutorialDrop(block, overlaps, offset / reach)
            : Drop(block, overlaps, offset / reach);
        // False means the drop is already settled: LifeCheck or TutorialDrop has brought the next
        // block or ended the play.
        if (!goesOn)
            return;
        // A boom block gets here by missing the tower, so it adds neither score nor height.
        if (block.BlockStateType == eBlockStateType.BOOM)
            MovingBlockSpawn();
        else
        {
            gTowerGame.GameScore(1);
            SetCurrentBlock(false);
        }
    }

    /// <returns>Whether the block is set on the tower or let go, for the tap to go on.</returns>
    bool Drop(TowerBlock block, bool overlaps, float ratio)
    {
        switch (block.BlockStateType, overlaps)
        {
            case (eBlockStateType.NORMAL, true):
                CheckNormalJudge(ratio);
                return true;
            case (eBlockStateType.CLOVER, true):
                Collect(block);
                return true;
            case (eBlockStateType.BOOM, true):
                LifeCheck(eGameOverType.BOOM);
                return false;
            case (eBlockStateType.BOOM, false):
                LetGo();
                return true;
            default:
                LifeCheck(eGameOverType.NO_CONNECTION);
                return false;
        }
    }

    /// <returns>Whether the tutorial moves on; a step that went wrong is played again, and costs no life.</returns>
    bool TutorialDrop(TowerBlock block, bool overlaps, float ratio)
    {
        switch (block.BlockStateType, overlaps)
        {
            case (eBlockStateType.NORMAL, true):
                CheckNormalJudge(ratio);
                break;
            case (eBlockStateType.CLOVER, true):
                Collect(block);
                break;
            case (eBlockStateType.BOOM, false):
                LetGo();
                break;
            case (eBlockStateType.BOOM, true):
                block.Retrieve();
                MovingBlockSpawn();
                return false;
            default:
                FallBlock();
                MovingBlockSpawn();
                return false;
        }
        // The step moves on before SetBlock spawns the next block, since the spawn reads this
        // index. The two failing cases return earlier and so repeat the same step.
        gTutorialIdx++;
        gTowerGame.NextTutorial();
        return true;
    }

    void Collect(TowerBlock block)
    {
        gTowerGame.ShowBlockJudge(eBlockJudge.NICE);
        gTowerGame.AddClover(block.Node.Position);
    }

    void LetGo()
    {
        gTowerGame.ShowBlockJudge(eBlockJudge.NICE);
        FallBlock();
    }

    /// <summary>The verdict of the first row whose bound the offset stays within; none past the last.</summary>
    public void CheckNormalJudge(float ratio)
    {
        // Needs the rows in rising order of percentage, because the first match wins. With bounds
        // of 0.2, 0.5 and 1, a ratio of 0.3 fails the first and takes the second.
        foreach (var row in gBlockTextList)
            if (row.percentage >= ratio)
            {
                gTowerGame.ShowBlockJudge((eBlockJudge)row.judgeNum);
                return;
            }
    }

    /// <summary>
    /// Takes one life and settles the block. A boom block still joins the tower through
    /// SetCurrentBlock, which also brings the next one; a missed block falls and the spawn is made
    /// here. On the last life neither path spawns.
    /// </summary>
    public void LifeCheck(eGameOverType ending)
    {
        if (gIsGameOver || gCurrentBlock is not { } block)
            return;
        gLife--;
        gTowerGame.ShowBlockJudge(eBlockJudge.OOPS);
        gTowerGame.UpdateLife();
        bool last = gLife <= 0;
        if (ending == eGameOverType.BOOM)
        {
            gTowerGame.SubLifeBillBoard(block.Node.Position);
            SetCurrentBlock(last);
        }
        else
        {
            FallBlock();
            if (!last)
                MovingBlockSpawn();
        }
        if (last)
            GameOver(ending);
    }

    /// <summary>The block joins the tower a level above the last, whole, wherever it landed.</summary>
    public void SetCurrentBlock(bool isGameOver)
    {
        if (gCurrentBlock is not { } block)
            return;
        Sfx.Play(
            block.BlockStateType switch
            {
                eBlockStateType.BOOM => gTowerSound.setBoomBlockNum,
                eBlockStateType.CLOVER => gTowerSound.setCloverBlockNum,
                _ => gTowerSound.setNormalBlockNum,
            }
        );
        gIsCamMoving = true;
        gTowerHeight++;
        // Keeping the world pose holds the block sideways where it was tapped. gTowerHeight
        // already counts this block, so the first sits at 0 and the third at two levels.
        block.Node.SetParent(gBlockStartTrf, keepWorldPose: true);
        block.SetBlock();
        block.Node.LocalPosition = new(block.Node.LocalPosition.X, Level * (gTowerHeight - 1), 0);
        gTowerBlockList.Add(block);
        if (isGameOver)
            return;
        if (gTowerHeight < gDownTrigger)
            Up();
        else
        {
            // An earlier scroll must not go on, or two routines would move the group and each
            // would spawn a block.
            scrolling?.Stop();
            scrolling = Run(CoDown());
        }
    }

    public void Up()
    {
        gUpGroupTrf.LocalPosition = gUpGroupInitPos + Vector3.UnitY * (gTowerHeight * Level);
        MovingBlockSpawn();
    }

    public IEnumerator CoDown()
    {
        // Starting from the present position lets a scroll that replaces another carry on without
        // a jump. The end is worked out from the initial position; at height 5 it lies three
        // levels down.
        var start = gDownGroupTrf.LocalPosition;
        var end = gDownGroupInitPos - Vector3.UnitY * ((gTowerHeight - gDownTrigger + 1) * Level);
        for (float elapsed = 0; elapsed < gMoveTime; elapsed += Clock.Delta)
        {
            gDownGroupTrf.LocalPosition = Vector3.Lerp(start, end, Math.Clamp(elapsed / gMoveTime, 0, 1));
            yield return null;
        }
        gDownGroupTrf.LocalPosition = end;
        MovingBlockSpawn();
    }

    /// <summary>The block tips over towards the side of the block below that it hangs past.</summary>
    public void FallBlock()
    {
        if (gCurrentBlock is not { } block)
            return;
        Sfx.Play(gTowerSound.fallBlockNum);
        gFallBlockList.Add(block);
        // World positions are compared because the two blocks can hang under different groups. A
        // block exactly above the centre counts as being on the right.
        block.FallBlock(block.Node.Position.X >= BlockBelow.Node.Position.X);
    }

    public void DelFallBlock(TowerBlock block) => gFallBlockList.Remove(block);

    public void BoomEffectOff()
    {
        foreach (var block in gTowerBlockList.Concat(gFallBlockList))
            block.BoomEffectDestroy();
        gCurrentBlock.OrNull()?.BoomEffectDestroy();
    }

    public void GameOver(eGameOverType ending)
    {
        // Set first, so that SetBlock and LifeCheck do nothing from here on.
        gIsGameOver = true;
        BoomEffectOff();
        gTowerGame.GameOver(ending);
    }

    public bool IsDoubleClover() => gTowerGame.IsDoubleClover;

    /// <summary>Every block goes back to its pool and the groups to where they started.</summary>
    public void ExitBtnClick()
    {
        // A scroll still running would move the lower group and spawn a block after the reset, so
        // routines stop first.
        StopRoutines();
        scrolling = null;
        foreach (var block in gTowerBlockList.Concat(gFallBlockList))
            block.ExitBtnClick();
        (gTowerBlockList, gFallBlockList) = ([], []);
        gCurrentBlock.OrNull()?.ExitBtnClick();
        gCurrentBlock = null;
        gDownGroupTrf.LocalPosition = gDownGroupInitPos;
        gUpGroupTrf.LocalPosition = gUpGroupInitPos;
    }
}
