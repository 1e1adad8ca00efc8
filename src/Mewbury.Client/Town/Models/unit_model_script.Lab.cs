/*
 * Shows the state of the lab on the building and on its worker. PlayNpcLabDial stores the work,
 * derives its act kind, sets parts and glow through ShowLab, and lets Narrate give the worker
 * weapon, motion and speech. All of them read sel_BuffLabWork, so it must be stored first, and the
 * act kind must be derived before Narrate looks up the text.
 */
namespace Mewbury.Client.Town;

// The lab's state, and what its worker says about it.
public sealed partial class unit_model_script
{
    const int Accident = 5;
    const int Discovery = 11;
    const int IdlePart = 2;
    const float WorkBubbleSeconds = 3;

    public s_UserBuffLabWork sel_BuffLabWork;

    /// <summary>
    /// The outbreak counts only while the lab is working.
    /// </summary>
    bool HasAccident => sel_BuffLabWork is { work_state: LabPhase.Working, work_outbraek: Accident };

    public void SetBuffLabWork(s_UserBuffLabWork t_BuffLabWork) => sel_BuffLabWork = t_BuffLabWork;

    /// <summary>
    /// The general Working arm has to stay below the two special ones: outbreak 5 gives 23, 11
    /// gives 24 and any other 20.
    /// </summary>
    public void NpcInteractionCheck() =>
        sel_BuffLabWork.work_act_kind = (sel_BuffLabWork.work_state, sel_BuffLabWork.work_outbraek) switch
        {
            (LabPhase.Complete, _) => 21,
            (LabPhase.Working, Accident) => 23,
            (LabPhase.Working, Discovery) => 24,
            (LabPhase.Working, _) => 20,
            (LabPhase.Leaving, _) => 22,
            _ => 0,
        };

    public void PlayNpcLabDial(s_UserBuffLabWork t_BuffLabWork, bool t_Update)
    {
        // The work is stored even when nothing needs redrawing, so later readers see the new
        // state.
        sel_BuffLabWork = t_BuffLabWork;
        if (!t_BuffLabWork.aniUpdate && !t_Update)
            return;
        NpcInteractionCheck();
        if (selFieldUnit is null)
            return;
        int state = t_BuffLabWork.work_state;
        ShowLab(working: state == LabPhase.Working && !HasAccident, complete: HasAccident);
        if (state == LabPhase.Complete)
            PlayLabCompEffect();
        else if (state == LabPhase.Resting)
            StopLabCompEffect();
        // Read after ShowLab, which may just have brought in the hammering citizen of a resting
        // lab.
        if (Guest is not { } worker || t_BuffLabWork.use_hero_user_index <= 0)
            return;
        if (t_Update)
            StopZzzEffect(selFieldUnit.FxHeight);
        Narrate(worker.GetOrAdd<CharAniController>(), worker.Get<CharacterScript>());
    }

    void ShowLab(bool working, bool complete)
    {
        // Taken from the state and not from the parameter: during an accident working is false,
        // yet the building keeps its working look.
        bool isBusy = sel_BuffLabWork.work_state == LabPhase.Working;
        Show(isBusy ? ProductionLook.Working : ProductionLook.Idle, aniType: 0);
        SubModelSetActiveByNumber(!isBusy, IdlePart);
        SetActionEffect(Node, working);
        SetCompleteEffect(Node, complete);
        if (sel_BuffLabWork.work_state == LabPhase.Resting)
            CreateNpc();
    }

    void Narrate(CharAniController motion, CharacterScript? body)
    {
        bool isBusy = sel_BuffLabWork.work_state == LabPhase.Working;
        // An accident or finished work waits for a touch, so the worker gets an emoticon and a
        // callback; otherwise it speaks one of three lines.
        bool wantsTouch = HasAccident || sel_BuffLabWork.work_state == LabPhase.Complete;
        if (wantsTouch)
        {
            motion.MakeLabEmoticon(HasAccident ? "38" : "39", "", EmoticonMotion, 1, HasAccident ? 2 : 1, 1, false, 1);
            motion.SetTouchCallBack(Node, nameof(TouchOnCitizen));
        }
        else
            motion.DeleteEmoticon();
        var text = GameDataManager.Instance.UiNpcDataByAniKind(sel_BuffLabWork.work_act_kind);
        if (isBusy)
            body?.ChangeWeapon(text.weapon, text.weapon_right);
        else
            body?.EnableWeapon(false);
        motion.CharAniStartByUserCharIndex(sel_BuffLabWork.use_hero_user_index, "Etc", text.ani, true, OwnPace);
        if (!wantsTouch)
            body?.MakeBubble(
                Dice.Pick([text.content1, text.content2, text.content3]),
                isBusy ? WorkBubbleSeconds : 0,
                true
            );
    }
}
