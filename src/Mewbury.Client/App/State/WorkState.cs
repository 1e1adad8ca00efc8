/*
 * Holds the values that StateManager reads and writes through its accessors: three work levels and
 * a login state, each paired with a next value, plus popup, scene, dialogue and effect settings.
 * It is a plain mutable class without checks, so whoever shares an instance sees the others'
 * changes.
 */
namespace Mewbury.Client.App;

/// <summary>What the client is doing, on three levels, and what it will do next.</summary>
public class WorkState
{
    public LEVEL1_WORK_STATE level_1_w_s;
    public LEVEL2_WORK_STATE level_2_w_s;
    public LEVEL3_WORK_STATE level_3_w_s;
    public LEVEL1_WORK_STATE level_1_w_s_Next;
    public LEVEL2_WORK_STATE level_2_w_s_Next;
    public LEVEL3_WORK_STATE level_3_w_s_Next;
    public LOGIN_WORK_STATE login_work_state;
    public LOGIN_WORK_STATE login_work_state_Next;
    public POPUP_ALERT popup_alert_type;
    public GAME_SCENE_NUMBER game_scene_num;
    public DIAL_FLOW_TYPE dial_flow_type;
    public FX_TYPE fx_work;
    public int fx_alpha_cnt;
    public int fx_state_cnt;

    /// <summary>
    /// Running init here gives a new state the same values as a reset one, including the queued
    /// LI_END.
    /// </summary>
    public WorkState() => init();

    /// <summary>
    /// Returns the field by reference, as the properties below do, so assigning through the
    /// property writes the field itself.
    /// </summary>
    public ref LEVEL1_WORK_STATE Level_1_w_s => ref level_1_w_s;
    public ref LEVEL2_WORK_STATE Level_2_w_s => ref level_2_w_s;
    public ref LEVEL3_WORK_STATE Level_3_w_s => ref level_3_w_s;
    public ref LEVEL1_WORK_STATE Level_1_w_s_Next => ref level_1_w_s_Next;
    public ref LEVEL2_WORK_STATE Level_2_w_s_Next => ref level_2_w_s_Next;
    public ref LEVEL3_WORK_STATE Level_3_w_s_Next => ref level_3_w_s_Next;
    public ref LOGIN_WORK_STATE Login_work_state => ref login_work_state;
    public ref LOGIN_WORK_STATE Login_work_state_Next => ref login_work_state_Next;
    public ref POPUP_ALERT Popup_alert_type => ref popup_alert_type;
    public ref GAME_SCENE_NUMBER Game_scene_num => ref game_scene_num;
    public ref DIAL_FLOW_TYPE Dial_flow_type => ref dial_flow_type;
    public ref FX_TYPE Fx_work => ref fx_work;
    public ref int Fx_alpha_cnt => ref fx_alpha_cnt;
    public ref int Fx_state_cnt => ref fx_state_cnt;

    /// <summary>
    /// Resets this instance in place, so holders of a reference see the cleared values as well.
    /// </summary>
    public void init()
    {
        level_1_w_s = default;
        level_2_w_s = default;
        level_3_w_s = default;
        level_1_w_s_Next = default;
        level_2_w_s_Next = default;
        level_3_w_s_Next = default;
        login_work_state = default;
        // Set by name, unlike the rest; ChangeNextLoginState leaves the same value once it has
        // used up the queued state.
        login_work_state_Next = LOGIN_WORK_STATE.LI_END;
        popup_alert_type = default;
        game_scene_num = default;
        dial_flow_type = default;
        fx_work = default;
        fx_alpha_cnt = default;
        fx_state_cnt = default;
    }
}
