/*
 * Runs the fruit-merge screen, where one fruit hangs at a drop point until the player releases it
 * into the box. Creation sets up the physics and the buttons; StartGamePlay then hangs the first
 * fruit and starts the line check. From there OnFixedStep slides the held fruit and steps the
 * physics, while DrawRayCorutine calls CheckLine on its own timer. The held fruit is kept in
 * mNowFruitObj and its node in mNowFruitTrf, which are set and cleared together. A drop moves the
 * fruit to mAllFruitObjStack, which GameOver and ClickExitBtn empty.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>The fruit-merge game: slide the hanging fruit, drop it, and merge two alike into a bigger one.</summary>
public sealed partial class UIPanelWaterMelon : MiniGameBaseScript
{
    /// <summary>How far a held move button slides the drop point in one physics step, in world units.</summary>
    const float MoveStep = 0.03f;

    /// <summary>The length of the losing line's check, in world units.</summary>
    const float LineCheckReach = 1.05f;

    static readonly Color Warning = new(1, 0, 0, 1);

    public bool mIsLeftClick;
    public bool mIsRightClick;
    /// <summary>
    /// The limits hold for the fruit's sides, not its centre, in the drop point's local units: a
    /// fruit 80 wide can have its centre from about -290 to 260.
    /// </summary>
    public int mLeftLimitPosX = -330;
    public int mRightLimitPosX = 300;
    public bool mBlockDrop;
    public float mBlockTime;
    public float mDropDelay = 1.0f;
    /// <summary>
    /// At 0.25 seconds, a fruit that stays on the line turns red 0.25 seconds after it is first
    /// seen and ends the game at 0.5.
    /// </summary>
    public float mLineCheckDelay = 0.25f;
    public Routine? mCo_LineCheck;
    public Stack<MiniGameFruitObj> mAllFruitObjStack = new();
    public MiniGameFruitObj? mNowFruitObj;
    public Node? mNowFruitTrf;
    public sWaterMelonGameData mNextFruitData;

    MiniGameFruitObj? watched;
    bool isMarked;
    FruitWorld physics = new();

    bool IsPlaying => Manager.isGameStart && !Manager.isGameOver;

    protected override void OnCreated()
    {
        physics = new FruitWorld
        {
            Left = WallLeft,
            Right = WallRight,
            Floor = FloorY,
        };
        Init();
    }

    public override void Init()
    {
        base.Init();
        // The handlers are assigned, not added, so a second Init replaces them.
        mMoveLeftBtn.Node.Listen().Pressed = (_, pressed) => mIsLeftClick = pressed;
        mMoveRightBtn.Node.Listen().Pressed = (_, pressed) => mIsRightClick = pressed;
        mDropFruit.Clicked = ClickDropFruit;
        NowGameType = e_MiniGameType.WaterMelonGame;
    }

    /// <summary>
    /// Both move flags are cleared before play starts, so a press left from an earlier showing
    /// cannot slide the first fruit.
    /// </summary>
    public override void UIPanelShowMiniGame()
    {
        base.UIPanelShowMiniGame();
        (mIsLeftClick, mIsRightClick) = (false, false);
        StartGamePlay();
    }

    public override void StartGamePlay()
    {
        base.StartGamePlay();
        // Y is kept, since it sets the height at which fruits hang.
        mDropPoint.LocalPosition = mDropPoint.LocalPosition with { X = 0, Z = 0 };
        mNowFruitObj = Manager.GetFruitObj(Manager.GetRandomFruitData(), mFruitContainer, false);
        mNowFruitTrf = mNowFruitObj.Node;
        mNowFruitTrf.Position = mDropPoint.Position;
        ShowNext(Manager.GetRandomFruitData());
        (mBlockDrop, mBlockTime) = (false, 0);
        (watched, isMarked) = (null, false);
        // An earlier check has to stop first, or two would run side by side and count the same
        // fruit twice as fast.
        mCo_LineCheck?.Stop();
        mCo_LineCheck = Run(DrawRayCorutine());
    }

    void ShowNext(sWaterMelonGameData next)
    {
        mNextFruitData = next;
        mNextFruitTex.SpriteName = next.image ?? "";
        mNextFruitTex.Node.SetActive(true);
    }

    protected override void OnFixedStep()
    {
        if (IsPlaying && mNowFruitObj is { } held && mNowFruitTrf is not null)
            MoveDropPoint(held);
        // The wait is counted in fixed steps and must exceed mDropDelay, so dropping opens again
        // just over a second after the last drop. This and the physics step run whether or not a
        // game is being played.
        if (mBlockDrop && (mBlockTime += Clock.FixedStep) > mDropDelay)
            (mBlockDrop, mBlockTime) = (false, 0);
        physics.Step(Clock.FixedStep, Fruits());
    }

    void MoveDropPoint(MiniGameFruitObj held)
    {
        // Read once for both tests, so away from the limits two held buttons cancel each other
        // out.
        float x = mDropPoint.LocalPosition.X;
        float w = HalfWidth(held);
        // LocalPosition is in UI units, so the world step is divided by the world size of one
        // unit: at 0.01 per unit, 0.03 becomes 3.
        float step = MoveStep / UiRoot.WorldPerUnit;
        if (mIsLeftClick && x - w > mLeftLimitPosX)
            mDropPoint.LocalPosition -= new Vector3(step, 0, 0);
        if (mIsRightClick && x + w < mRightLimitPosX)
            mDropPoint.LocalPosition += new Vector3(step, 0, 0);
        held.Node.Position = mDropPoint.Position;
    }

    static float HalfWidth(MiniGameFruitObj fruit) => fruit.Node.LocalScale.X * MiniGameFruitObj.PictureSize / 2;

    List<MiniGameFruitObj> Fruits() =>
        [
            .. mFruitContainer
                .Children.Where(child => child.IsActive)
                .Select(child => child.Get<MiniGameFruitObj>())
                .OfType<MiniGameFruitObj>(),
        ];

    /// <summary>Lets the held fruit fall and hangs the next one, kept inside the box.</summary>
    public void ClickDropFruit()
    {
        // GameOver leaves no held fruit, so a click after it does nothing.
        if (mBlockDrop || mNowFruitObj is not { } held)
            return;
        mBlockDrop = true;
        held.Drop();
        mAllFruitObjStack.Push(held);
        (mNowFruitObj, mNowFruitTrf) = (null, null);
        var next = Manager.GetFruitObj(mNextFruitData, mFruitContainer, false);
        next.Node.Position = mDropPoint.Position;
        ShowNext(Manager.GetRandomFruitData());
        // The next fruit can be wider than the one just dropped, so the drop point is pulled in to
        // fit it. At x = -290 with w = 60 the left side would be at -350, past -330, so X becomes
        // -270.
        float x = mDropPoint.LocalPosition.X;
        float w = HalfWidth(next);
        if (x - w < mLeftLimitPosX)
            mDropPoint.LocalPosition = mDropPoint.LocalPosition with { X = mLeftLimitPosX + w, Z = 0 };
        else if (x + w > mRightLimitPosX)
            mDropPoint.LocalPosition = mDropPoint.LocalPosition with { X = mRightLimitPosX - w, Z = 0 };
        // Placed again because the drop point may just have moved.
        next.Node.Position = mDropPoint.Position;
        (mNowFruitObj, mNowFruitTrf) = (next, next.Node);
    }

    /// <summary>A fruit seen on the losing line at three checks in a row ends the game; the second turns it red.</summary>
    public IEnumerator DrawRayCorutine()
    {
        while (true)
        {
            CheckLine();
            if (Manager.isGameOver)
                yield break;
            yield return Wait.Seconds(mLineCheckDelay);
        }
    }

    void CheckLine()
    {
        var start = mLoseLine.Position;
        // The ends of the line are turned into the container's local space, since the fruits are
        // its children.
        var from = mFruitContainer.PointToLocal(start);
        var to = mFruitContainer.PointToLocal(start + new Vector3(LineCheckReach, 0, 0));
        // The held fruit is left out, so hanging across the line does not count against the
        // player.
        var hit = FruitWorld.Cast(new(from.X, from.Y), new(to.X, to.Y), Fruits().Where(fruit => fruit != mNowFruitObj));
        if (hit is null)
        {
            watched?.SetColor(Color.White);
            isMarked = false;
            return;
        }
        // Another fruit on the line starts the count afresh, and the one watched before loses its
        // red.
        if (hit != watched)
        {
            watched?.SetColor(Color.White);
            (watched, isMarked) = (hit, false);
        }
        else if (isMarked)
            GameOver();
        else
        {
            isMarked = true;
            hit.SetColor(Warning);
        }
    }

    /// <summary>The board is cleared without points, and a popup offers another game or the way out.</summary>
    public override void GameOver()
    {
        base.GameOver();
        // The held fruit joins the stack when it is dropped, so until then it has to be removed on
        // its own.
        mNowFruitObj?.Remove();
        (mNowFruitObj, mNowFruitTrf) = (null, null);
        mNextFruitTex.Node.SetActive(false);
        while (mAllFruitObjStack.TryPop(out var fruit))
            fruit.Hide(Vector3.Zero);
        mCo_LineCheck?.Stop();
        var popup = UiManager.Instance.Open<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupError, sound: false);
        popup.StartQzPopupNewScriptTwoBtn(
            Lang.Text(Texts.FruitMergeRestart),
            Lang.Text(Texts.FruitMergeLeave),
            Lang.Counted(Texts.FruitMergeFinalScore, Manager.NowScore)
        );
        popup.OkBtnRetutn = _ => PlayAgain();
        popup.CancelBtnRetutn = _ => ClickExitBtn();
    }

    void PlayAgain()
    {
        Manager.ResetScore();
        StartGamePlay();
    }

    public override void ClickExitBtn()
    {
        mNowFruitObj?.Remove();
        (mNowFruitObj, mNowFruitTrf) = (null, null);
        while (mAllFruitObjStack.TryPop(out var fruit))
            fruit.Remove();
        mCo_LineCheck?.Stop();
        base.ClickExitBtn();
    }
}
