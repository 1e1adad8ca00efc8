/*
 * Keeps one current WorkState that the setters change in place and the getters read, with no event
 * raised on a change. Code that depends on a state therefore polls it, as CFieldGame does with
 * level 2 on each update. PushWorkState and PopWorkState save and restore whole states, last in,
 * first out.
 */
namespace Mewbury.Client.App;

// The current work state, and the stack of saved ones.
public partial class StateManager
{
    readonly Stack<WorkState> _WorkStateList = new();

    /// <summary>
    /// PopWorkState replaces this object, so a reference taken earlier may no longer be the current
    /// state.
    /// </summary>
    public WorkState curWorkState = new();

    public void SetLevel_1_State(LEVEL1_WORK_STATE value) => curWorkState.level_1_w_s = value;

    public LEVEL1_WORK_STATE GetLevel_1_State() => curWorkState.level_1_w_s;

    public void SetLevel_2_State(LEVEL2_WORK_STATE value) => curWorkState.level_2_w_s = value;

    public LEVEL2_WORK_STATE GetLevel_2_State() => curWorkState.level_2_w_s;

    public void SetLevel_3_State(LEVEL3_WORK_STATE value) => curWorkState.level_3_w_s = value;

    public LEVEL3_WORK_STATE GetLevel_3_State() => curWorkState.level_3_w_s;

    public void SetLevel_1_State_Next(LEVEL1_WORK_STATE value) => curWorkState.level_1_w_s_Next = value;

    public LEVEL1_WORK_STATE GetLevel_1_State_Next() => curWorkState.level_1_w_s_Next;

    /// <summary>
    /// Only records the intended state; level 2 itself stays as it is until SetLevel_2_State is
    /// called.
    /// </summary>
    public void SetLevel_2_State_Next(LEVEL2_WORK_STATE value) => curWorkState.level_2_w_s_Next = value;

    public LEVEL2_WORK_STATE GetLevel_2_State_Next() => curWorkState.level_2_w_s_Next;

    public void SetLevel_3_State_Next(LEVEL3_WORK_STATE value) => curWorkState.level_3_w_s_Next = value;

    public LEVEL3_WORK_STATE GetLevel_3_State_Next() => curWorkState.level_3_w_s_Next;

    public void SetLogin_State(LOGIN_WORK_STATE value) => curWorkState.login_work_state = value;

    public LOGIN_WORK_STATE GetLogin_State() => curWorkState.login_work_state;

    public void SetLogin_State_Next(LOGIN_WORK_STATE value) => curWorkState.login_work_state_Next = value;

    public LOGIN_WORK_STATE GetLogin_State_Next() => curWorkState.login_work_state_Next;

    public void SetLogin_Alert_Type(POPUP_ALERT value) => curWorkState.popup_alert_type = value;

    public POPUP_ALERT GetLogin_Alert_Type() => curWorkState.popup_alert_type;

    public void Set_Game_scene_num(GAME_SCENE_NUMBER value) => curWorkState.game_scene_num = value;

    public GAME_SCENE_NUMBER Get_Game_scene_num() => curWorkState.game_scene_num;

    public void Set_DIAL_FLOW_TYPE(DIAL_FLOW_TYPE value) => curWorkState.dial_flow_type = value;

    public DIAL_FLOW_TYPE Get_DIAL_FLOW_TYPE() => curWorkState.dial_flow_type;

    /// <summary>
    /// Moves the queued login state into place and leaves LI_END queued. A second call with nothing
    /// queued in between therefore makes LI_END the current state.
    /// </summary>
    public void ChangeNextLoginState()
    {
        curWorkState.login_work_state = curWorkState.login_work_state_Next;
        curWorkState.login_work_state_Next = LOGIN_WORK_STATE.LI_END;
    }

    /// <summary>
    /// Stores the reference, not a snapshot: if the current state itself is pushed, later setter
    /// calls change the saved entry too, until another object becomes current.
    /// </summary>
    public void PushWorkState(WorkState state) => _WorkStateList.Push(state);

    /// <summary>Makes the last saved state the current one, if there is one, and returns the current one.</summary>
    public WorkState PopWorkState() => _WorkStateList.TryPop(out var saved) ? curWorkState = saved : curWorkState;

    /// <summary>
    /// Counts saved states only, without the current one: two pushes and one pop give 1.
    /// </summary>
    public int GetWorkListCount() => _WorkStateList.Count;
}
