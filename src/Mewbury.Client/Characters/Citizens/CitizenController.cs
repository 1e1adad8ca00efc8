/*
 * Runs a town citizen as a small state machine. Decide chooses the behaviour by kind: standing
 * with poses, patrolling between two points, acting now and then, or wandering. The behaviours
 * share nowAiState and the clock change_AITime, which Waited both tests and restarts. Each pose
 * goes through Take, which plays the row's animation and puts its weapons in the hands.
 * InitCitizen comes before CitizenDataSetting, whose first marker depends on the greeting state
 * that InitCitizen clears.
 */
using static Mewbury.Client.Characters.e_AiStateType;
using static Mewbury.Client.Data.e_CitizenType;
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>A citizen that stands, patrols, acts or wanders, as its kind says.</summary>
public sealed partial class CitizenController : TownWalker
{
    const float LongPause = 10;
    const float PatrolPause = 5;
    const float ShortAction = 3;
    const float MoodScale = 0.8f;

    public int citizenIndex;
    s_CitizenNpcData citizenNpcData;
    int fixedChangeIdx;
    /// <summary>
    /// Stays -1 until a subscriber is set up; at -1 Subscription finds no package.
    /// </summary>
    int fixedChangeSlotIndex = -1;
    int noAdsPackageDataIndex = -1;
    Node? sleepEff;
    Node? walkEff;
    /// <summary>
    /// The pose last drawn by StandInAnyPose, null before the first draw; the other behaviours do
    /// not update it.
    /// </summary>
    Pose? cur_ani_type;

    enum Pose
    {
        Resting,
        Acting,
    }

    /// <summary>The monthly package whose deliveries this citizen brings, if it is a subscriber.</summary>
    public int? SubscriptionId => citizenType == CitizenType5 ? fixedChangeIdx : null;

    protected override (List<s_VipPos> Goals, long Owner) GoalBook =>
        (CitizenManager.Instance.vipGoalPosList, User.UserGuid);

    public void InitCitizen()
    {
        Prepare(touchable: true);
        (touch_first, touch_count) = (false, 0);
        // Hides the default weapons; Wear puts the row's own in the hands.
        charScript!.EnableWeapon(false);
        (sleepEff, walkEff) = (Node.AddEffect("Eff_Char_Sleep"), Node.AddEffect("Eff_Char_Walk"));
        ShowEffectOf(e_CitizenAniType.Idle);
    }

    /// <summary>
    /// Gives the citizen its kind and data, then starts its behaviour. With isChange set, neither
    /// the subscription icon nor the untouched marker is raised.
    /// </summary>
    public void CitizenDataSetting(
        e_CitizenType kind,
        s_CitizenNpcData npcData,
        int rowIndex,
        int heroIndex,
        bool isChange,
        int subscription,
        int noAdsPackage
    )
    {
        (citizenType, citizenNpcData, citizenIndex, citizenHeroIndex) = (kind, npcData, rowIndex, heroIndex);
        (fixedChangeIdx, noAdsPackageDataIndex, charIconType) = (subscription, noAdsPackage, PassIcon.None);
        // Must come before Subscription is read below, which looks up the package by this slot.
        if (kind == CitizenType5)
            fixedChangeSlotIndex = Holder.GetFixedChargeDataSlotIdx(subscription);
        Take(Pose.Resting);
        if (!isChange && Subscription.isSubscribing)
            SetCharageCharIcon();
        else if (!isChange)
            ShowUntouchedMarker();
        CitizenAiSetting();
        // CharacterScript remembers the choice, so a shadow made later, on the first frame, is
        // hidden as well.
        if (kind == CitizenType2)
            charScript?.EnableShadow(false);
    }

    public override void AniChange(e_CitizenAniType nexAni)
    {
        ShowEffectOf(nexAni);
        base.AniChange(nexAni);
    }

    protected override void OnEnabled() => CitizenAiSetting();

    protected override void Decide()
    {
        switch (citizenType)
        {
            case CitizenType1:
                StandAndPose();
                break;
            case CitizenType2:
                Patrol();
                break;
            case CitizenType4:
                ActNowAndThen();
                break;
            case CitizenType3 or CitizenType5 or CitizenType6:
                Wander();
                break;
        }
    }

    void StandAndPose()
    {
        // Waited restarts the clock even when the toss fails, so the next toss comes another 10
        // seconds later. Tossing first would draw on each call instead.
        if (nowAiState == Idle && Waited(LongPause) && CitizenManager.Heads())
            Become(e_AiStateType.Action, Pose.Acting);
        else if (nowAiState == e_AiStateType.Action && Waited(ShortAction))
            Become(Idle, Pose.Resting);
    }

    /// <summary>
    /// Idle leads only into the first leg. After that the citizen moves between the legs and a
    /// short action, and each arrival at the end point tosses for turning back or acting.
    /// </summary>
    void Patrol()
    {
        switch (nowAiState)
        {
            case Idle when Waited(PatrolPause):
            case MoveStart when HasArrived():
                PatrolTo(MoveTarget, citizenNpcData.end_position, "101");
                break;
            case MoveTarget when HasArrived():
                TurnBackOrAct();
                break;
            case e_AiStateType.Action when Waited(ShortAction):
                nowAiState = MoveStart;
                break;
        }
    }

    void TurnBackOrAct()
    {
        // The clock may have run on during the walk, and that time would cut the action short.
        change_AITime = 0;
        if (CitizenManager.Heads())
        {
            PatrolTo(MoveStart, citizenNpcData.start_position, "0");
            return;
        }
        nowAniType = e_CitizenAniType.Idle;
        Become(e_AiStateType.Action, Pose.Acting);
    }

    /// <summary>
    /// A leg plays the resting pose's animation and weapons, so the row's idle entries also serve
    /// for walking.
    /// </summary>
    void PatrolTo(e_AiStateType leg, Vector3 end, string markerAnimation)
    {
        HeadFor(end);
        Become(leg, Pose.Resting);
        ShowUntouchedMarker(markerAnimation);
    }

    void ActNowAndThen()
    {
        // Keeps the length that Take returns, so the action lasts as long as its animation's loop
        // time.
        if (nowAiState == Idle && Waited(LongPause))
            (nowAiState, end_AITime) = (e_AiStateType.Action, Take(Pose.Acting));
        else if (nowAiState == e_AiStateType.Action && Waited(end_AITime))
        {
            nowAiState = Idle;
            Take(Pose.Resting);
            // Leaves a speech bubble standing, unlike Become, which removes it.
            ShowMood(Pose.Resting, silences: false);
        }
    }

    /// <summary>
    /// The order of the Idle cases matters. A citizen that may not move stands; one that can set
    /// out walks; the bare Idle case catches one that could not set out and lets it act on the
    /// spot. Action ends after 10 seconds and Stand after the row's loop_time, and both lead back
    /// to Idle for a new choice.
    /// </summary>
    void Wander()
    {
        switch (nowAiState)
        {
            case Idle when citizenNpcData.move_check == 0:
                StandInAnyPose();
                break;
            case Idle when SetsOut(onGroundOnly: false):
                nowAiState = MoveTarget;
                CitizenFieldAniStart(citizenHeroIndex, Unarmed, "walk", Node.Heading());
                // The walk uses the unarmed animation, yet the resting weapons are still put in
                // the hands.
                Wear(Pose.Resting);
                ShowMoodOrMarker();
                break;
            case Idle:
                nowAiState = Stand;
                Take(Pose.Acting);
                break;
            case MoveTarget when HasFinishedWay():
                (nowAiState, nowAniType) = (e_AiStateType.Action, e_CitizenAniType.Idle);
                Take(AnyPose());
                ShowMoodOrMarker();
                break;
            case e_AiStateType.Action when Waited(LongPause):
            case Stand when Waited(citizenNpcData.loop_time):
                nowAiState = Idle;
                break;
        }
    }

    void StandInAnyPose()
    {
        (change_AITime, nowAiState) = (0, Stand);
        var pose = AnyPose();
        // Drawing the same pose again only waits another round, without restarting the animation
        // or touching the icon.
        if (pose == cur_ani_type)
            return;
        cur_ani_type = pose;
        Take(pose);
        // A costume reward or a due delivery keeps its balloon. The mood is that of the resting
        // row, whichever pose was drawn.
        if (SkillRewardType == 0 && !IsDeliveryWaiting)
            ShowMood(Pose.Resting, silences: false);
        // Goes on only for a subscriber whose delivery state has changed since its icon was last
        // set, or who has spoken since.
        if (citizenType != CitizenType5 || charIconType == DueIcon)
            return;
        DeleteEmoticon();
        SetCharageCharIcon();
    }

    static Pose AnyPose() => Dice.Chance(0.5f) ? Pose.Resting : Pose.Acting;

    /// <summary>Starts the clock again once it has passed a time.</summary>
    bool Waited(float seconds)
    {
        // The limit itself is not enough: Waited(3) fails at 3.0 and passes at 3.1. Success resets
        // the shared clock, so callers test the state first and the time second.
        if (change_AITime <= seconds)
            return false;
        change_AITime = 0;
        return true;
    }

    void Become(e_AiStateType state, Pose pose)
    {
        nowAiState = state;
        Take(pose);
        ShowMood(pose);
    }

    /// <summary>
    /// Returns the animation's loop time, which ActNowAndThen uses as its waiting time.
    /// </summary>
    float Take(Pose pose)
    {
        var row = citizenNpcData;
        var (type, name) = pose == Pose.Resting ? (row.idle_weapon, row.idle_ani) : (row.action_weapon, row.action_ani);
        float loopTime = CitizenFieldAniStart(citizenHeroIndex, type, name, Node.Heading());
        Wear(pose);
        return loopTime;
    }

    /// <summary>
    /// The row's weapon 01 goes to the left hand and 02 to the right; the previous pair is
    /// destroyed by ChangeWeapon.
    /// </summary>
    void Wear(Pose pose)
    {
        var row = citizenNpcData;
        var (left, right) =
            pose == Pose.Resting ? (row.idle_weapon01, row.idle_weapon02) : (row.action_weapon01, row.action_weapon02);
        charScript?.ChangeWeapon(left, right);
    }

    void ShowMoodOrMarker()
    {
        // Keeps the balloon of a waiting costume reward.
        if (SkillRewardType != 0)
            return;
        // Only one of these two calls acts: moods need a greeted citizen, the marker an ungreeted
        // one.
        ShowMood(Pose.Resting);
        ShowUntouchedMarker();
    }

    /// <summary>A citizen shows its moods once it has been greeted.</summary>
    void ShowMood(Pose pose, bool silences = true)
    {
        if (!touch_first)
            return;
        if (silences)
            DeleteSpeechBubble();
        int mood = pose == Pose.Resting ? citizenNpcData.idle_ani_emoticon : citizenNpcData.action_ani_emoticon;
        // A mood below 1 means none, so an old icon is removed.
        if (mood < 1)
            DeleteEmoticon();
        else
            MakeEmoticon($"{mood}", "0", "1", MoodScale);
    }

    void ShowUntouchedMarker(string animation = "101")
    {
        // An icon already showing, such as a reward, is not replaced.
        if (!touch_first && !IsEmoticon())
            ShowTouchIcon($"{Emoticons.Dots}", animation);
    }

    /// <summary>
    /// Other movements switch both effects off.
    /// </summary>
    void ShowEffectOf(e_CitizenAniType movement)
    {
        sleepEff.OrNull()?.SetActive(movement == e_CitizenAniType.Sleep);
        walkEff.OrNull()?.SetActive(movement == e_CitizenAniType.Walk);
    }
}
