/*
 * Flies a balloon across the town at a fixed height, pays gold for each touch and then lets it
 * rise out of sight. StartAirBalloon resets the previous flight and starts CoMove, which carries
 * the balloon until it leaves the map, its gold pile is hidden or a friend's town is shown. Leave
 * and CoBalloonUp then end the flight and ask the events manager for the next one. BalloonClick
 * raises gIsTouch, and CoMove answers it through PayTouch. Paid touches gather in
 * gServerCallTouchCount and go to the server in batches through ReportTouches.
 */
using Mewbury.Art;

namespace Mewbury.Client.Town;

/// <summary>A mouse's balloon full of gold, which every touch shakes a share out of.</summary>
public sealed class AirBalloon : Component
{
    public const string Model = "e_balloon";

    const float OutOfSight = 10;
    const int MouseWeight = 10;
    const int BalloonIncome = 3;

    public float Move_speed = 1.5f;
    public float Up_speed = 1.8f;
    public float gTouchDelay = 0.5f;
    public float gGoldDownOffset = 0.045f;
    /// <summary>
    /// Seconds without a paid touch before the gathered touches are reported; PayTouch sets the
    /// clock back to 0, so quick tapping ends in one report.
    /// </summary>
    public float gServerCallDelay = 0.8f;
    public Mouse gMouse = null!;

    /// <summary>How fast each of the balloon's clips plays: idle, then hit.</summary>
    public float[] gAirBalloonAnimSpeedList = [1, 1];
    public readonly List<ClipState> gAirBalloonAnimStateList = [];

    /// <summary>The town's camera, through which the balloon is seen.</summary>
    public Camera? actionCamera;
    public bool gIsTouch;
    public bool gIsExit;
    public int gCurTouchCount;
    public int gServerCallTouchCount;
    public float gServerCallTime;
    sAirBalloonInfo gAirBalloonInfo;
    /// <summary>
    /// The player's level at take-off, which fixes the load for the whole flight even if the player
    /// levels up on the way.
    /// </summary>
    int gCachingLv;
    Node gAirBalloonShoadowTrf = null!;
    Node gGoldPile = null!;
    Vector3 gGoldPileOriginPos;
    Collider gCollider = null!;
    ClipPlayer gAirBalloonAnim = null!;
    ParticleEmitter gGoldParticle = null!;
    ParticleEmitter gShineParticle = null!;
    Routine? gCoMove;
    Routine? gCoBalloonTouch;

    int Load => GameDataManager.Instance.gAirBalloonRewardDic.GetValueOrDefault(gCachingLv);

    /// <summary>
    /// The map spreads along positive X and negative Z, so with a height of 30 a Z of -29.5 is
    /// inside and -30 is out.
    /// </summary>
    bool IsOverMap =>
        Node.Position is { X: > 0, Z: < 0 } at
        && at.X < FieldMapManager.Instance.Get_MapWidth()
        && -at.Z < FieldMapManager.Instance.Get_MapHeight();

    public void StartAirBalloon(Vector3 start)
    {
        actionCamera = actionCamera.OrNull() ?? Camera.Main;
        // Must come before the level is replaced: the reset reports the last flight's waiting
        // touches with the load of the old level.
        InitAirBalloon();
        GoldPileOnOff(true);
        (gCachingLv, gAirBalloonInfo) = (UserDataManager.Instance.UserLevel, GameDataManager.Instance.AirBalloonInfo());
        UIMain.Current.SetMainWorkAlaram(eMainWorkAlarm.AIR_BALLOON);
        ExtraUtil.s_StartRoutine(this, ref gCoMove, CoMove(start));
    }

    public void InitAirBalloon()
    {
        ReportTouches();
        (gCurTouchCount, gIsTouch, gIsExit, Node.Position) = (0, false, false, Vector3.Zero);
        gMouse.Init();
        StopRoutines();
    }

    /// <summary>
    /// Notes the touch for CoMove to pay on its next step, so clicks between two steps count as
    /// one; the hit animation starts at once.
    /// </summary>
    public void BalloonClick()
    {
        if (TutorialManager.Instance.tutorialState)
            return;
        gIsTouch = true;
        ExtraUtil.s_StartRoutine(this, ref gCoBalloonTouch, CoBalloonTouch());
    }

    /// <summary>
    /// The pile's active state also steers the flight: CoMove ends once it is off.
    /// </summary>
    public void GoldPileOnOff(bool on)
    {
        gGoldPile.LocalPosition = gGoldPileOriginPos;
        gGoldPile.SetActive(on);
        gShineParticle.SetEmitting(on);
    }

    public void Idle() => gAirBalloonAnim.Restart(gAirBalloonAnimStateList[0]);

    public void Hit() => gAirBalloonAnim.Restart(gAirBalloonAnimStateList[1]);

    /// <summary>Takes the clips that have a speed, each at its speed.</summary>
    public static void TakeClips(ClipPlayer player, float[] speeds, List<ClipState> taken)
    {
        taken.Clear();
        // Zip stops at the shorter of the two, so a clip without a speed is left out and list
        // positions match those of the speeds.
        foreach (var (state, speed) in player.States.Zip(speeds))
        {
            state.Speed = speed;
            taken.Add(state);
        }
    }

    public void RewardItemUIEvent(e_RewardType kind, int value, int amount, Vector3 position)
    {
        const float MarkerSeconds = 5;
        var end = UiManager.Instance.GetBezierCurveEndWorldPosition(kind);
        // With nowhere to fly to there is no icon, and so no callback to add the reward.
        if (end.IsNowhere())
            return;
        var icon = FieldDropItemPrefab.Create();
        icon.StartDropItemPrefab(
            EffectObjectScript.Marker("TargetObj", TownOverlays.ToUi(position, actionCamera), MarkerSeconds),
            new(kind, value, amount),
            true,
            end
        );
        icon.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
    }

    public static void DropCurveSingleEnd(s_RewardItemData reward)
    {
        var player = UserDataManager.Instance;
        if (reward.reward_kind == e_RewardType.Gold)
            player.AddGold(reward.reward_amount, false, false, BalloonIncome);
        else if (reward.reward_kind == e_RewardType.Cash)
            player.AddCash(reward.reward_amount, false);
        else if (reward.reward_kind == e_RewardType.Exp)
            player.AddExp(reward.reward_amount, false);
        QzEventObjectsManager.CurveSingleEnd(reward);
    }

    protected override void OnUpdate()
    {
        gAirBalloonShoadowTrf.Position = Node.Position.WithY(0);
        if ((gServerCallTime += Clock.Delta) >= gServerCallDelay)
            ReportTouches();
    }

    protected override void OnQuit() => ReportTouches();

    /// <summary>A running mouse belongs to the environment, and would outlive its balloon.</summary>
    protected override void OnDestroyed() => gMouse.OrNull()?.Node.Destroy();

    void ReportTouches()
    {
        if (gServerCallTouchCount > 0)
            DBSendManager.Instance.DBSend_GetAirBalloonReward(Load, gServerCallTouchCount);
        (gServerCallTouchCount, gServerCallTime) = (0, 0);
    }

    IEnumerator CoMove(Vector3 start)
    {
        // Aims at the point the player is looking at on take-off, and keeps that course.
        var gDirection = (FieldInputManager.Instance.GetLookObjectMapPos() - start).Normalized();
        (Node.Position, gCollider.Enabled) = (start.WithY(gAirBalloonInfo.heigth), true);
        Idle();
        gMouse.Provoke();
        while (IsOverMap)
        {
            // Paying comes before the count is checked, so the last touch is paid too: with a
            // maximum of 5, the fifth touch raises the count to 5, hides the pile and ends the
            // loop in the same step.
            if (gIsTouch)
                PayTouch();
            if (gCurTouchCount >= gAirBalloonInfo.maxTouchCount)
                GoldPileOnOff(false);
            if (Here.IsFriendTown || !gGoldPile.IsActive)
                break;
            Node.Position += gDirection * Clock.Delta * Move_speed;
            yield return null;
        }
        Leave();
        yield return null;
        yield return CoBalloonUp();
    }

    void PayTouch()
    {
        // Each touch is worth an equal whole share: a load of 1003 over 5 touches gives 200, the
        // remainder being dropped. A maximum of 0 gives 0 instead of a division by zero.
        RewardItemUIEvent(
            e_RewardType.Gold,
            0,
            gAirBalloonInfo.maxTouchCount == 0 ? 0 : Load / gAirBalloonInfo.maxTouchCount,
            Node.Position
        );
        (gIsTouch, gServerCallTime) = (false, 0);
        gCurTouchCount++;
        gServerCallTouchCount++;
        // Measured from the pile's first place and not from its present one: after 3 touches it
        // lies 0.135 lower.
        gGoldPile.LocalPosition = gGoldPileOriginPos - Vector3.UnitY * gGoldDownOffset * gCurTouchCount;
    }

    void Leave()
    {
        (gIsTouch, gIsExit, gCollider.Enabled) = (false, true, false);
        // Turns the position into a map cell, with rows counting down from Z 0: at Z -3.4 the
        // floor is -4, z becomes -3 and the row asked for is 3. Where the map refuses the cell,
        // the mouse stays in the basket.
        var (column, z) = (Maths.FloorToInt(Node.Position.X), Maths.FloorToInt(Node.Position.Z) + 1);
        if (!FieldMapManager.Instance.Get_Map_Is_BUILD(column, -z, MouseWeight))
            return;
        gShineParticle.Stop();
        gMouse.StartMove(new(column, 0, z));
    }

    IEnumerator CoBalloonUp()
    {
        UIMain.Current.MainWorkAlaramIconOff(eMainWorkAlarm.AIR_BALLOON);
        while (Node.Position.Y < OutOfSight)
        {
            yield return null;
            Node.Position += Vector3.UnitY * Up_speed * Clock.Delta;
        }
        // Touches still waiting for their report go now: a hidden balloon counts no time until it flies again.
        ReportTouches();
        Node.SetActive(false);
        // The manager's own routine does the waiting, so it goes on while the balloon is hidden.
        QzEventObjectsManager.Instance.StartAirBalloon(false);
    }

    IEnumerator CoBalloonTouch()
    {
        Sfx.Play(Sounds.BalloonHit);
        Hit();
        // After Leave the mouse may be running, and the hang clip would break into its run.
        if (!gIsExit)
            gMouse.Hang();
        gGoldParticle.Play();
        yield return Wait.Seconds(gTouchDelay);
        Idle();
    }

    [Template(EventObjectTemplates.Folder + Model)]
    Node Layout()
    {
        var root = Creatures.Balloon().Build();
        (gAirBalloonShoadowTrf, gGoldPile) = (root.Find("shadow")!, root.FindDeep("gold")!);
        gGoldPileOriginPos = gGoldPile.LocalPosition;
        (gGoldParticle, gShineParticle) = (
            root.FindDeep("burst")!.Require<ParticleEmitter>(),
            root.FindDeep("shine")!.Require<ParticleEmitter>()
        );
        gGoldParticle.PlaysOnEnable = false;
        gCollider = root.Add(
            new CapsuleCollider
            {
                Centre = new(0, 0.85f, 0),
                Radius = 0.65f,
                Height = 2,
            }
        );
        gAirBalloonAnim = root.Add(new ClipPlayer().With(Creatures.BalloonClips));
        gMouse = Mouse.Build(root.FindDeep("perch")!);
        return root;
    }

    protected override void OnCreated() =>
        TakeClips(gAirBalloonAnim, gAirBalloonAnimSpeedList, gAirBalloonAnimStateList);
}
