/*
 * Runs a spin from the finger to the reward popup. A drag turns the wheel by the change of the
 * touch angle, and the last change becomes the release speed, which either coasts out or goes to
 * RouletteStart. That sends the request and runs Spin, which keeps turning until
 * ServerRewardCallback has stored the slot and raised rouletteStop; RouletteStop then brakes onto
 * the slot and RouletteEnd opens the popup. roulettePlay bars a new turn until the popup closes,
 * and waitRoulette bars drags while the host or a star is busy. OnUpdate asks for fresh data once
 * a reset is due.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Events;

// Turning the wheel by hand, the spin, and the slowing down onto the server's slot.
public sealed partial class UIPanelRoulette
{
    /// <summary>A release faster than this, in degrees a frame, starts a spin; a slower one only lets the wheel coast.</summary>
    public const float SpinSpeed = 2;
    /// <summary>
    /// Applied once a frame. A release at 2 degrees falls below CoastEnd on the 14th step, at about
    /// 0.98.
    /// </summary>
    const float CoastFriction = 0.95f;
    const float StopFriction = 0.98f;
    const float CoastEnd = 1;
    const float FastSpeed = 3;
    const float SlowSpeed = 1;
    const float ApproachWindow = 5;
    const float TargetWindow = 1;
    const int LeastApproach = 90;
    const int MostApproach = 180;
    /// <summary>
    /// The state goes up with each spin while it is at most 1, so it comes to rest at 2.
    /// </summary>
    const int LastTutorialState = 1;
    const int FullTurn = 360;
    const int HalfTurn = FullTurn / 2;

    /// <summary>The wheel's turn about the axis out of the screen, counter-clockwise, in [0, 360).</summary>
    public float WheelAngle { get; private set; }

    /// <summary>
    /// The remainder keeps the sign of a negative angle, so a turn is added and the remainder taken
    /// again: -30 gives 330, and 360 gives 0.
    /// </summary>
    static float Normalised(float degrees) => ((degrees % FullTurn) + FullTurn) % FullTurn;

    /// <summary>A positive speed turns the wheel clockwise on the screen.</summary>
    void Turn(float speed)
    {
        // The angle grows counter-clockwise and a positive speed turns clockwise, hence the minus:
        // from 10, a speed of 15 leads to 355.
        WheelAngle = Normalised(WheelAngle - speed);
        wheel.LocalEuler = new(0, 0, WheelAngle);
    }

    /// <summary>
    /// rouletteUse is true while spins are left, and roulettePlay from the release until the reward
    /// popup has closed.
    /// </summary>
    bool MayTurn => rouletteUse && !roulettePlay;

    float TouchAngle()
    {
        var touch = UiRoot.ScreenToWorld(Pointer.Position);
        var centre = wheel.Position;
        // The angle runs from -180 to 180, with 0 to the right of the centre. Touch and centre
        // must both be world positions for it to hold.
        return float.RadiansToDegrees(MathF.Atan2(touch.Y - centre.Y, touch.X - centre.X));
    }

    public void RouletteOnPress(Node _, bool pressed)
    {
        if (!MayTurn || !pressed)
            return;
        // A press catches a coasting wheel, and the angle stored next makes the first drag count
        // from this touch and not from the last one.
        coasting?.Stop();
        roulTouchAngle = TouchAngle();
    }

    public void RouletteOnDrag(Node _, Vector2 delta)
    {
        if (!MayTurn || waitRoulette)
            return;
        float angle = TouchAngle();
        // The step is kept in a field because RouletteOnDragEnd takes the last one as the release
        // speed. The drag's own delta is not used, as only the angle about the centre counts.
        deltaAngle = DragStep(roulTouchAngle, angle);
        roulTouchAngle = angle;
        Turn(deltaAngle);
    }

    /// <summary>The turn from one touch angle to the next, in [-180, 180], across the jump from 180 to -180.</summary>
    public static float DragStep(float previous, float angle)
    {
        // From -170 to 170 the span is 340, more than half a turn, so the short way is 20
        // clockwise. From -10 to 10 it is 20, which gives -20.
        if (previous < 0 && angle >= 0)
        {
            float span = angle + Math.Abs(previous);
            return (span > HalfTurn ? FullTurn : 0) - span;
        }
        // The mirror case: 170 to -170 gives 340 - 360 = -20, and 10 to -10 gives 20.
        if (previous >= 0 && angle < 0)
        {
            float span = previous + Math.Abs(angle);
            return span > HalfTurn ? span - FullTurn : span;
        }
        return previous - angle;
    }

    public void RouletteOnDragEnd(Node _)
    {
        if (!MayTurn || waitRoulette)
            return;
        coasting?.Stop();
        // The size alone decides, so both directions can spin; a release at exactly 2 still
        // coasts.
        if (Math.Abs(deltaAngle) > SpinSpeed)
            RouletteStart(deltaAngle);
        else
            coasting = Run(Coast(deltaAngle));
    }

    IEnumerator Coast(float speed)
    {
        while (true)
        {
            speed *= CoastFriction;
            Turn(speed);
            if (Math.Abs(speed) < CoastEnd)
                yield break;
            yield return null;
        }
    }

    /// <summary>Sends the spin at once, and turns the wheel at the release speed until the prize is known.</summary>
    public void RouletteStart(float speed)
    {
        (rouletteStop, roulettePlay) = (false, true);
        // The request carries the state from before the step below.
        Requests.DBSend_RouletteReward(e_ServerPHPType.roulette, userRouletteData.roulretteState);
        if (userRouletteData.roulretteState <= LastTutorialState)
            userRouletteData.roulretteState++;
        // The spin is paid for here, before the reply; StarResult gives it back if a star is
        // drawn.
        userRouletteData.RoulretteUseCount = userRouletteData.roulretteUseCount - 1;
        WriteBack();
        spinning?.Stop();
        spinning = Run(Spin(speed));
    }

    IEnumerator Spin(float speed)
    {
        Quests.QuestStateChange(eMissionKind.ROULETTE, 0, 1);
        TutorialGate.Report("RouletteStart");
        ShowWheelEffect(running: true);
        // The speed stays constant and the loop has no limit of its own: it lasts until a reply
        // raises rouletteStop.
        while (!rouletteStop)
        {
            Turn(speed);
            Tick();
            yield return null;
        }
        // The braking runs to its end before RouletteEnd opens the popup.
        yield return RouletteStop(speed);
        RouletteEnd();
    }

    /// <summary>
    /// Slows down onto the server's slot: past an approach point between 90 and 180 degrees beyond the slot, then
    /// down to a crawl, which halts with the slot under the pointer.
    /// </summary>
    IEnumerator RouletteStop(float speed)
    {
        // Slot i has the angle i * 36 with ten slots, so index 2 aims at 72. An index outside the
        // list falls back to 0, the first slot.
        float target = angleList.ElementAtOrDefault(rouletteSelectIndex);
        int beyond = Dice.Range(LeastApproach, MostApproach);
        // The approach lies past the slot in the direction of the turn, which leaves 180 to 270
        // degrees to go. With target 72, a positive speed and 100 beyond, it is -28, so 332, and
        // the angle falls 260 degrees from there to 72.
        float approach = speed < 0 ? target + beyond : target - beyond;
        approach =
            approach > FullTurn ? approach - FullTurn
            : approach < 0 ? approach + FullTurn
            : approach;
        // Above 3 degrees a frame the wheel first brakes wherever it is, so that the steps are
        // small enough not to jump over the approach window.
        while (Math.Abs(speed) > FastSpeed)
            yield return Step(speed *= StopFriction);
        while (!IsNear(WheelAngle, approach, ApproachWindow))
            yield return Step(speed);
        // Braking from 3 to 1 takes about 99 degrees, less than the 180 or more still to go, so
        // the slot is reached at a crawl.
        while (Math.Abs(speed) > SlowSpeed)
            yield return Step(speed *= StopFriction);
        // The speed is now at most 1 and the window reaches 1 to either side, so a step does not
        // leap over it. The wheel halts less than 1 degree from the slot's angle.
        while (!IsNear(WheelAngle, target, TargetWindow))
            yield return Step(speed);
    }

    /// <summary>
    /// Returns null so that "yield return Step(...)" moves the wheel and then waits a frame. Where
    /// the argument assigns speed, the braking comes before the move.
    /// </summary>
    object? Step(float speed)
    {
        Turn(speed);
        Tick();
        return null;
    }

    /// <summary>
    /// Both ends are excluded and the comparison does not wrap: for target 0 it accepts wheel
    /// angles from 0 up to, but not including, 1.
    /// </summary>
    static bool IsNear(float angle, float target, float window) => target - window < angle && angle < target + window;

    /// <summary>
    /// No slot has the number -1, so the first Tick sounds.
    /// </summary>
    int lastTickSlot = -1;

    /// <summary>The wheel ticks as each slot passes the pointer.</summary>
    void Tick()
    {
        // Ten slots make sectors of 36 degrees, so 75 falls in sector 2. A frame that crosses
        // several sectors still ticks once.
        int slot = (int)(WheelAngle / ((float)FullTurn / itemCount));
        if (slot == lastTickSlot)
            return;
        lastTickSlot = slot;
        RouletteSpinSound.Play();
    }

    public void ServerRewardCallback(s_RewardItemData item)
    {
        rewardDataList = [];
        gIsStarReward = false;
        // The index must be set before a result method raises rouletteStop, since RouletteStop
        // aims by it.
        rouletteSelectIndex = item.rewardKey;
        if (item.reward_kind == e_RewardType.RouletteStar)
            StarResult();
        else
            PrizeResult(item);
    }

    void PrizeResult(s_RewardItemData item)
    {
        rewardDataList.Add(item);
        // A character only joins the list and ends the spin: this branch grants nothing and leaves
        // the gathered stars as they are.
        if (item.reward_kind == e_RewardType.Character)
        {
            rouletteStop = true;
            return;
        }
        // Any other prize ends a run of stars and pays what they gathered beside it: after stars
        // worth 100 and 200, a second reward of 300 is added.
        if (userRouletteData.roulretteStarTotalGold > 0)
        {
            var stars = StarGold(userRouletteData.roulretteStarTotalGold);
            rewardDataList.Add(stars);
            Grant(stars);
            (userRouletteData.roulretteStarCount, userRouletteData.roulretteStarTotalGold) = (0, 0);
        }
        WriteBack();
        Grant(item);
        (starCountReset, rouletteStop) = (true, true);
    }

    void StarResult()
    {
        var prices = userRouletteData.starPrice ?? [];
        userRouletteData.roulretteStarTotalGold += prices.ElementAtOrDefault(userRouletteData.roulretteStarCount);
        // With prices 100, 200 and 300, the third star finds a count of 2 and a total raised to
        // 600, which is paid. Earlier stars only raise the count and the total.
        if (userRouletteData.roulretteStarCount >= prices.Count - 1)
        {
            userRouletteData.roulretteStarCount = 0;
            gIsThreeStar = true;
            var stars = StarGold(userRouletteData.roulretteStarTotalGold);
            rewardDataList.Add(stars);
            Grant(stars);
            (userRouletteData.roulretteStarTotalGold, starCountReset) = (0, true);
        }
        else
        {
            // The amount 0 makes the popup say just that a star was won, without a sum.
            rewardDataList.Add(StarGold(0));
            userRouletteData.roulretteStarCount++;
        }
        userRouletteData.RoulretteUseCount = userRouletteData.roulretteUseCount + 1;
        WriteBack();
        (gIsStarReward, rouletteStop) = (true, true);
    }

    static s_RewardItemData StarGold(int amount) => new(e_RewardType.RouletteStar, 0, amount);

    static void Grant(s_RewardItemData reward) =>
        Holder.AddInvenItem(reward, IsUpdateServer: false, EventObjStep: false, IsNetLock: true);

    void RouletteEnd()
    {
        waitRoulette = true;
        // A prize with star gold beside it is not star mode, as the prize itself is of another
        // kind.
        bool starMode = rewardDataList.TrueForAll(reward => reward.reward_kind == e_RewardType.RouletteStar);
        ShowWheelEffect(running: false, shown: false);
        var popup = Ui.Open<UIPanelRouletteReward>(e_UiPanel.RouletteReward);
        popup.StartUIPanelRouletteReward(this, rewardDataList, starMode);
        popup.PanelCloseCallback = RewardPanelCloseCallback;
        TutorialGate.Report("RouletteEnd");
    }

    public void RewardPanelCloseCallback()
    {
        if (starCountReset)
        {
            // The count-up is stopped first, or its next frame would write over the "0".
            starCount?.Stop();
            Array.ForEach(starMarks, mark => mark.SetActive(false));
            starGoldLabel.Text = "0";
            (starCountReset, waitRoulette) = (false, false);
        }
        else if (!gIsStarReward)
            waitRoulette = false;
        if (gIsThreeStar)
            FlyThreeStarGold();
        // The buttons and the countdown are refreshed from the new number of spins before
        // roulettePlay is lowered, so the wheel stays locked meanwhile.
        RouletteCountCheck();
        (rouletteStop, roulettePlay) = (false, false);
        if (gIsStarReward)
            return;
        resetTimeGroup.SetActive(true);
        // A reset that came due during the spin was held back by CoResetTime, and is raised here.
        if (gIsCanReset)
            gIsResetTime = true;
    }

    /// <summary>
    /// The gold of a run of three stars flies from the wheel to its gold counter; it was paid with the result, so the
    /// flight only shows it.
    /// </summary>
    void FlyThreeStarGold()
    {
        gIsThreeStar = false;
        // The record's total is already back to 0, so the sum comes from the star prices: 100, 200
        // and 300 show 600.
        var gold = new s_RewardItemData(e_RewardType.Gold, 0, (userRouletteData.starPrice ?? []).Sum());
        var flight = FieldDropItemPrefab.Create();
        flight.ItemBezierCurveSingleEndCallBack = _ =>
        {
            CounterReached(e_RewardType.Gold);
            waitRoulette = false;
        };
        flight.StartDropItemPrefabEndPosition(Node, gold, true, goldLabel.Node.Position, true, false);
    }

    /// <summary>Lights the newest star: it pops in large and settles, while the star gold counts up to its sum.</summary>
    public void StarUiUpdate(int starCount, int starGold)
    {
        // The count starts at 1 for the first star; 0 or a number beyond the marks lights nothing.
        if (starCount < 1 || starCount > starMarks.Length)
            return;
        // Drags wait until the fade below has finished.
        waitRoulette = true;
        var mark = starMarks[starCount - 1];
        mark.SetActive(true);
        bool middle = starCount - 1 == MiddleStar;
        mark.LocalScale = new(middle ? MiddleStarPopScale : StarPopScale);
        mark.ScaleTo(new(middle ? MiddleStarScale : StarScale), StarPopSeconds);
        var widget = mark.Require<Widget>();
        widget.Alpha = 0;
        mark.FadeTo(1, StarPopSeconds).Finished = () => waitRoulette = false;
        // The total already includes the new star: a second star worth 200 in a total of 300
        // counts from 100 to 300.
        int before = starGold - (userRouletteData.starPrice ?? []).ElementAtOrDefault(starCount - 1);
        this.starCount?.Stop();
        this.starCount = Run(CountUp(starGoldLabel, before, starGold));
    }

    const float StarPopSeconds = 0.2f;
    const int CountUpFrames = 60;

    /// <summary>The size a new star pops in at, before it settles to its place's.</summary>
    const float MiddleStarPopScale = 3,
        StarPopScale = 2;

    /// <summary>Counts a label up in steps of a sixtieth of the difference, at least one at a time.</summary>
    static IEnumerator CountUp(Label label, int from, int to)
    {
        // From 100 to 300 the step is 200 / 60 = 3, and a difference under 60 moves by 1. If the
        // end is not above the start, the loop is skipped and the end shown at once.
        int step = Math.Max(1, (to - from) / CountUpFrames);
        for (int shown = from; shown < to; shown += step)
        {
            label.Text = Numerals.Grouped(shown);
            yield return null;
        }
        label.Text = Numerals.Grouped(to);
    }

    IEnumerator CoResetTime()
    {
        ClearCounters();
        hostGroup.SetActive(false);
        resetTimeGroup.SetActive(true);
        var reset = userRouletteData.rouletteResetTime;
        // The remaining seconds are read anew each frame, so the loop follows the clock; a time
        // already past skips it.
        while ((gResetTime = GameTimeManager.Instance.RemainSeccondFromSystemDateTime(reset)) > 0)
        {
            resetTimeLabel.Text = Util.IntSecondToTimeString(gResetTime);
            yield return null;
        }
        gIsCanReset = true;
        // During a spin only gIsCanReset is set, as a restart of the panel would cut into it;
        // RewardPanelCloseCallback picks it up.
        if (!roulettePlay)
            gIsResetTime = true;
    }

    protected override void OnUpdate()
    {
        if (!gIsResetTime)
            return;
        // Lowering the flag first makes each raise send a single request. ResetCallback, attached
        // before the send, then restarts the panel with the reply.
        gIsResetTime = false;
        Replies.gRouletteReset += ResetCallback;
        Requests.DBSend_RouletteInfo(e_ServerPHPType.roulette);
    }
}
