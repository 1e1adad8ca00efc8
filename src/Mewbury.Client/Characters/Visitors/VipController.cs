/*
 * Runs a visitor as a state machine, from setup through walks, poses and touches. VipDataSetting
 * or VipSubDataSetting stores the data and starts the behaviour; the Run_Vip_Type methods then ask
 * what to do when idle and move on when a way or an action ends. Poses go through PoseFor or
 * TakeWalkPose to StartSelectAction, which plays curVipAniData. doingAiState remembers a gift or
 * request over a walk, and prevAiState the walk over a touch.
 */
using static Mewbury.Client.Characters.e_AiStateType;
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>A visitor: it walks or stands, asks for a good now and then, and makes a gift of its own.</summary>
public sealed partial class VipController : TownGuest
{
    const float PoseSeconds = 5;
    const float CompanionDelay = 0.5f;
    const float LineSeconds = 2;
    const float InfoSeconds = 3;
    const int Ongoing = 0;
    const int Finished = 1;

    public s_VipData curVipData;
    s_VipInfoData curVipInfoData;
    s_VipAniData curVipAniData;
    /// <summary>
    /// Chooses the lines for a touch during NormalAction; Rejoice sets it to the reward, and the
    /// end of the action in Run_Vip_Type_0 sets it back.
    /// </summary>
    Dial nowCompleteAction = Dial.Normal;
    Node? subVipCharObj;
    VipInfoPrefabScript? vipInfoPrefab;
    UIPanelCharHelpScript? curUICharHelp;
    bool vipInfoState;
    float vipInfoShowTime;
    Routine? co_SubVip;

    /// <summary>What a line is about.</summary>
    enum Dial
    {
        Touch,
        Normal,
        Gift,
        Thanks,
    }

    protected override (List<s_VipPos> Goals, long Owner) GoalBook => (Manager.vipGoalPosList, curVipData.vip_guid);
    static CitizenManager Manager => CitizenManager.Instance;

    public void VipDataSetting(e_CitizenType kind, s_VipData vipData, s_VipInfoData vipInfoData)
    {
        (citizenType, curVipData, curVipInfoData, citizenHeroIndex) = (kind, vipData, vipInfoData, vipData.char_index);
        // The first normal row serves as the opening pose, so ani_normal must hold at least one.
        curVipAniData = Manager.GetVipAniData(vipInfoData.ani_normal[0]);
        CitizenFieldAniStart(citizenHeroIndex, curVipAniData.anitype, curVipAniData.aniname, Node.Heading());
        CitizenAiSetting();
    }

    /// <summary>
    /// A companion gets no visitor record, so its guid is 0, and it is posed from the sub_ columns
    /// of the row it is given.
    /// </summary>
    public void VipSubDataSetting(e_CitizenType kind, s_VipAniData vipAniData)
    {
        (citizenType, curVipData, curVipAniData, citizenHeroIndex) = (
            kind,
            default,
            vipAniData,
            vipAniData.sub_char_index
        );
        CitizenFieldAniStart(
            citizenHeroIndex,
            vipAniData.sub_anitype,
            vipAniData.sub_aniname,
            Node.Heading(),
            divLoad: true
        );
        CitizenAiSetting();
    }

    public override void StopAI()
    {
        base.StopAI();
        // A companion still waiting for its delay would otherwise appear after the visitor has
        // stopped.
        co_SubVip?.Stop();
    }

    public void DeleteSubVipChar() => subVipCharObj.OrNull()?.DestroyNow();

    public void MakeFieldCharInfo()
    {
        if (State.IsFriendField || vipInfoPrefab.Exists())
            return;
        // A grade gained since is picked up before the info is drawn.
        if (Manager.GetVipData(curVipData.vip_guid) is var record && record.vip_grade != curVipData.vip_grade)
            curVipData = record;
        vipInfoPrefab = Ui.AddFieldHud(e_FieldBalloonGroup.FieldVipInfoHUD, Holder.GetVipInfoPrefab()!)
            .Require<VipInfoPrefabScript>();
        vipInfoPrefab.ShowVipInfo(Node, curVipData, curVipInfoData);
        SetVipInfoTouchCallBack(Node, nameof(DeleteFieldCharInfo));
        (vipInfoState, vipInfoShowTime) = (true, 0);
    }

    public void SetVipInfoTouchCallBack(Node target, string functionName) =>
        vipInfoPrefab.OrNull()?.SetClickCallBack(target, functionName);

    public void DeleteFieldCharInfo()
    {
        vipInfoPrefab.OrNull()?.VipInfoDelete();
        (vipInfoPrefab, vipInfoState, vipInfoShowTime) = (null, false, 0);
    }

    protected override void OnEnabled() => CitizenAiSetting();

    protected override void OnDestroyed() => subVipCharObj.OrNull()?.Destroy();

    protected override void PassTime()
    {
        // The time adds up only while the info is shown, and the info goes once the sum passes 3
        // seconds.
        if (vipInfoState && (vipInfoShowTime += Clock.Delta) > InfoSeconds)
            DeleteFieldCharInfo();
        base.PassTime();
    }

    protected override void Run_Vip_Type_0()
    {
        switch (nowAiState)
        {
            case Idle:
                // A waiting request or gift gets the five-second pose, because this kind of
                // visitor walks on with it afterwards.
                if ((nowAiState = NextAiState()) == MoveTarget)
                    Roam();
                else
                    PoseFor(nowAiState, briefly: nowAiState is RequestActon or TimeTaskAction);
                break;
            case MoveTarget when HasFinishedWay():
                Settle();
                break;
            case NormalAction when EndsAction():
                nowCompleteAction = Dial.Normal;
                break;
            case TouchAction when IsActionOver:
                ResumeWalk();
                break;
            case TimeTaskAction when EndsAction():
                // Notes that the gift is still uncollected; NextAiState then sends the visitor
                // walking and Settle brings it back to the gift.
                doingAiState = TimeTaskAction;
                break;
            case RequestActon:
                // The order keeps the pose from ending while the help panel is open, since
                // KeepsAsking is then false and EndsAction is not called.
                if (KeepsAsking() && EndsAction())
                    doingAiState = RequestActon;
                break;
            case StartRequestActon:
                AwaitAsk();
                break;
        }
    }

    protected override void Run_Vip_Type_1()
    {
        if (nowAiState == Idle)
            PoseFor(nowAiState = NextAiState());
        else
            StayInPlace();
    }

    protected override void Run_Vip_Type_2()
    {
        switch (nowAiState)
        {
            case Idle:
                if ((nowAiState = NextAiState()) == MoveTarget)
                    StartRound();
                else
                    PoseFor(nowAiState);
                break;
            // The round has two legs: StartRound heads for pos_2, this state turns the visitor
            // towards pos_1, and MoveStart ends there with an ordinary pose.
            case MoveTarget when HasArrived():
                nowAiState = MoveStart;
                HeadFor(curVipInfoData.pos_1);
                break;
            case MoveStart when HasArrived():
                Settle();
                break;
            case TouchAction when IsActionOver:
                ResumeWalk();
                break;
            default:
                StayInPlace();
                break;
        }
    }

    /// <summary>Walks and poses in turn, and never asks.</summary>
    protected override void Run_Vip_Type_Test()
    {
        switch (nowAiState)
        {
            // prevAiState remembers which half of the turn is done: after None or a gift pose
            // comes a walk, after a walk a gift pose.
            case Idle when prevAiState is None or TimeTaskAction:
                nowAiState = prevAiState = MoveTarget;
                Roam();
                break;
            case Idle:
                PoseFor(nowAiState = prevAiState = TimeTaskAction);
                break;
            case MoveTarget when HasFinishedWay():
                Settle();
                break;
            case TouchAction when IsActionOver:
                ResumeWalk();
                break;
            case NormalAction or TimeTaskAction or StartRequestActon or RequestActon:
                EndsAction();
                break;
        }
    }

    /// <summary>
    /// Handles the states that need no walking. TimeTaskAction has no branch, so a gift's pose
    /// stands until a touch collects it.
    /// </summary>
    void StayInPlace()
    {
        if (nowAiState == StartRequestActon)
            AwaitAsk();
        else if (nowAiState == RequestActon)
            KeepsAsking();
        else if (nowAiState == NormalAction && EndsAction())
        {
            // One that walks a round goes it once more after a reward before it asks again.
            IsFirsitAction &= citizenType != e_CitizenType.VipType1;
            DeleteSubVipChar();
        }
    }

    void StartRound()
    {
        nowAniType = e_CitizenAniType.Idle;
        HeadFor(curVipInfoData.pos_2);
        TakeWalkPose();
    }

    void Roam()
    {
        // When SetsOut declines, the visitor settles at once instead of staying in MoveTarget with
        // nowhere to go.
        if (SetsOut())
            TakeWalkPose();
        else
            Settle();
    }

    /// <summary>Stops, and takes up the pose that it left or else an ordinary one.</summary>
    void Settle()
    {
        // Read before the tuple clears doingAiState. With RequestActon remembered, the visitor
        // returns to RequestActon for five seconds; with None it takes a normal pose, for which no
        // such time is set.
        bool resumes = doingAiState != None;
        (nowAiState, doingAiState, nowAniType) = (resumes ? doingAiState : NormalAction, None, e_CitizenAniType.Action);
        // An ordinary stop uses up the first action, so the next idle turn may look for business
        // again.
        IsFirsitAction &= resumes;
        PoseFor(nowAiState, briefly: resumes);
    }

    /// <summary>Steps back from the touch's pose, so that touches cannot push it off its way.</summary>
    void ResumeWalk()
    {
        Node.LocalPosition = oriPosition;
        TakeWalkPose();
        (nowAiState, nowAniType) = (prevAiState, e_CitizenAniType.Walk);
    }

    void TakeWalkPose()
    {
        curVipAniData = GetWalkAniData();
        StartSelectAction();
        move_speed = curVipAniData.move_speed;
    }

    void PoseFor(e_AiStateType state, bool briefly = false)
    {
        // States without a pose, such as MoveTarget, give null and leave the present pose playing.
        s_VipAniData? row = state switch
        {
            NormalAction => GetNormalAniData(),
            TimeTaskAction => GetTaskAniData(Ongoing),
            StartRequestActon or RequestActon => GetHelpAniData(Ongoing),
            _ => null,
        };
        if (row is { } pose)
        {
            curVipAniData = pose;
            StartSelectAction();
        }
        // Must follow StartSelectAction, which begins the action with the row's loop_time; five
        // seconds then counts instead.
        if (briefly)
            end_AITime = PoseSeconds;
    }

    s_VipAniData GetWalkAniData() => AnyOf(curVipInfoData.ani_walk);

    s_VipAniData GetTouchAniData() => AnyOf(curVipInfoData.ani_touch);

    s_VipAniData GetNormalAniData() => AnyOf(curVipInfoData.ani_normal);

    /// <summary>The gift's pose: while it is made (<see cref="Ongoing"/>), else when it is handed over.</summary>
    s_VipAniData GetTaskAniData(int type) =>
        AnyOf(type == Ongoing ? curVipInfoData.ani_spec_ing : curVipInfoData.ani_spec_end);

    /// <summary>The request's pose: while it is asked (<see cref="Ongoing"/>), else when it is answered.</summary>
    s_VipAniData GetHelpAniData(int type) =>
        AnyOf(type == Ongoing ? curVipInfoData.ani_help_ing : curVipInfoData.ani_help_end);

    /// <summary>
    /// Draws a row anew on each call, so a visitor with several rows for one state varies its
    /// poses.
    /// </summary>
    s_VipAniData AnyOf(List<int> rows) => Manager.GetVipAniData(Dice.Pick(rows));

    /// <summary>Plays the row in <see cref="curVipAniData"/>, with its effect, companion and, as an action, its sound.</summary>
    void StartSelectAction(bool IsAction = false)
    {
        var row = curVipAniData;
        // Effect and companion belong to the former pose and have to go before the new one brings
        // its own.
        actionEff.OrNull()?.DestroyNow();
        DeleteSubVipChar();
        CitizenFieldAniStart(citizenHeroIndex, row.anitype, row.aniname, (int)row.rotate, divLoad: true);
        BeginAction(row.loop_time);
        // The offset is added to wherever the node stands, which is why ResumeWalk and Rejoice
        // restore oriPosition beforehand.
        Node.LocalPosition += row.pos;
        if (row.sub_char_index > 0)
            ExtraUtil.s_StartRoutine(this, ref co_SubVip, CreateSubVip());
        actionEff = Node.AddEffect(row.effect);
        actionEff?.LocalPosition = row.effect_pos;
        actionEff?.Face(row.effect_rotate);
        // Walks and ordinary poses end here without a sound; touches and rewards go on.
        if (!IsAction)
            return;
        nowAniType = e_CitizenAniType.Action;
        PlayIfAny(row.sound_index);
    }

    /// <summary>
    /// Keeps the companion in subVipCharObj, where DeleteSubVipChar finds it when the next pose
    /// starts.
    /// </summary>
    IEnumerator CreateSubVip()
    {
        yield return Wait.Seconds(CompanionDelay);
        subVipCharObj = Manager.CreateFieldSubVip(curVipAniData, oriPosition);
    }

    void MakeFieldCharDial(Dial _dialIndex)
    {
        var lines = _dialIndex switch
        {
            Dial.Normal => curVipInfoData.ani_dial_normal,
            Dial.Gift => curVipInfoData.ani_dial_spec,
            Dial.Thanks => curVipInfoData.ani_dial_help,
            _ => curVipInfoData.ani_dial_touch,
        };
        // An empty list keeps the visitor silent, and so does TakesTheFloor when it declines.
        if (TakesTheFloor() && lines.Count > 0)
            Say(Dice.Pick(lines), LineSeconds);
    }
}
