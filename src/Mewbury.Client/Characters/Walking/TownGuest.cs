using static Mewbury.Client.Characters.e_AiStateType;
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>What visitors and buff characters share: poses of a set length, lines, and a routine for each kind.</summary>
public abstract class TownGuest : TownWalker
{
    const float LongestAction = 600;

    public e_AiStateType prevAiState;

    /// <summary>The pose to take up again after walking.</summary>
    public e_AiStateType doingAiState;
    public bool IsCleanAskData;

    /// <summary>The next decision goes by the way of moving alone.</summary>
    public bool IsFirsitAction = true;
    public bool IsFocusedHelpUI;
    protected Vector3 oriPosition;
    protected Node? actionEff;

    /// <summary>The number by which its manager knows it.</summary>
    public long Key => GoalBook.Owner;

    public virtual void InitCitizen(bool _act_collider)
    {
        Prepare(_act_collider);
        (IsFirsitAction, actionEff) = (true, null);
    }

    public sealed override void TouchOnCitizen()
    {
        if (IsTownBusy || !State.IsNotActiveUIWork())
            return;
        TownInput.CloseDragRings();
        Touched();
    }

    /// <summary>Waits for the server's answer.</summary>
    public void SetCallBackIdle() => (prevAiState, nowAiState) = (nowAiState, IdleCallBack);

    public virtual void CallbackAskRestart(s_VipData vipData) =>
        (IsCleanAskData, IsFirsitAction, nowAiState) = (true, true, Idle);

    protected abstract void Touched();

    protected abstract void Run_Vip_Type_0();

    protected abstract void Run_Vip_Type_1();

    protected abstract void Run_Vip_Type_2();

    protected abstract void Run_Vip_Type_Test();

    /// <summary>A companion has no decisions of its own.</summary>
    protected virtual void Run_VipSub_Type() { }

    protected sealed override void Decide()
    {
        switch (citizenType)
        {
            case e_CitizenType.VipType0:
                Run_Vip_Type_0();
                break;
            case e_CitizenType.VipType1:
                Run_Vip_Type_1();
                break;
            case e_CitizenType.VipType2:
                Run_Vip_Type_2();
                break;
            case e_CitizenType.VipSubType:
                Run_VipSub_Type();
                break;
            case e_CitizenType.VipTestType:
                Run_Vip_Type_Test();
                break;
        }
    }

    protected override void PassTime()
    {
        base.PassTime();
        if (change_AITime > LongestAction)
            change_AITime = 0;
    }

    protected void BeginAction(float seconds) =>
        (oriPosition, change_AITime, end_AITime) = (Node.LocalPosition, 0, seconds);

    /// <summary>Once a pose has run its time, steps back to where it began and is ready to decide again.</summary>
    protected bool EndsAction()
    {
        if (!IsActionOver)
            return false;
        (nowAniType, nowAiState, change_AITime, end_AITime) = (e_CitizenAniType.Idle, Idle, 0, 0);
        Node.LocalPosition = oriPosition;
        return true;
    }

    /// <summary>Asked to speak while speaking, it falls silent. Otherwise it silences the others of its group.</summary>
    protected bool TakesTheFloor()
    {
        if (State.IsFriendField)
            return false;
        bool wasSpeaking = speechBubble.Exists();
        if (wasSpeaking)
            DeleteSpeechBubble();
        else
            Node.Parent?.AllInChildren<TownGuest>().ForEach(guest => guest.DeleteSpeechBubble());
        return !wasSpeaking;
    }

    protected static void PlayIfAny(int sound)
    {
        if (sound > 0)
            Sfx.Play(sound);
    }
}
