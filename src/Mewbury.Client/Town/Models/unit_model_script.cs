/*
 * Chooses the clip for each state of a unit's model and sets the parts, the working effect and the
 * characters that go with it. InitAnimation runs on creation and resolves the clip names from the
 * model's own states; the play methods rely on those names. Show is the entry by production phase:
 * it picks a _SetActive method, which arranges the parts before playing, or a plain one, which
 * only plays. Idle, working and complete end in Play, while the other clips go straight to
 * PlayClip and leave effect and characters alone.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

/// <summary>Turns the state of a unit into the clips, parts, effects and characters of its model.</summary>
public sealed partial class unit_model_script : ResidentModelScript
{
    const string CompleteClip = "complete";
    const int ForgetsClipWhenIdle = 5;

    public List<string> playname_idle = [];
    public string playname_action = "";
    public string playname_complete = "";
    public string playname_ready = "";
    public string playname_walk = "";
    public int idle_count = 1;
    public int cur_idle_index;
    public bool isDownAni;

    public bool IsDownAniState => isDownAni;

    /// <summary>The script of a unit's model, if the unit has one.</summary>
    public static unit_model_script? Of(FieldUnit unit) => unit.cur_Prefab.OrNull()?.Model<unit_model_script>();

    /// <summary>
    /// Needs an idle_count of at least 1, since playname_idle[0] is read even when a complete clip
    /// is found. With an idle_count of 2 it looks for idle01 and idle02; the last state whose name
    /// contains the word wins, and a missing one becomes IdleClip.
    /// </summary>
    public void InitAnimation()
    {
        string Named(string word, string otherwise) =>
            ani?.States.LastOrDefault(state => state.Name.Contains(word, StringComparison.Ordinal))?.Name ?? otherwise;

        playname_idle = [.. Enumerable.Range(1, idle_count).Select(number => Named($"idle{number:00}", IdleClip))];
        playname_action = Named("action", "action");
        playname_ready = Named("ready", "ready");
        playname_walk = Named("walk", "walk");
        // Only a model without a complete clip shows its idle clip when complete, also when the clip is named
        // plainly "complete".
        playname_complete = Named(CompleteClip, playname_idle[0]);
        cur_PlayClip = ani?[ani.DefaultClip];
    }

    public string? GetProductAni(int nItem) =>
        nItem switch
        {
            0 => playname_idle.FirstOrDefault(),
            1 => playname_action,
            2 => playname_complete,
            _ => null,
        };

    /// <param name="IsPlay">Whether a clip that is left is first played; its first frame shows either way.</param>
    public void PlayIdle(bool IsPlay = false) => Play(ProductionLook.Idle, NextIdleClip());

    public void PlayAction() => Play(ProductionLook.Working, playname_action);

    public void PlayComplete() => Play(ProductionLook.Complete, playname_complete);

    public void PlayReady() => PlayClip(playname_ready);

    public void PlayRotateY() => PlayClip("results");

    public void PlayWalk() => PlayClip(playname_walk);

    public void PlayTouch() => PlayClip(TouchClip, Brisk);

    public void PlayUp() => PlayClip(UpClip, Brisk);

    public void PlayDown()
    {
        // Only ever raised here: a model without the down clip leaves the earlier value as it was.
        isDownAni |= ani?[DownClip] is not null;
        PlayClip(DownClip, Brisk);
    }

    public void PlayIdle_SetActive(int tmp_ani_type, FieldUnit? tmpFeldUnit = null)
    {
        Arrange(tmp_ani_type, ProductionLook.Idle, tmpFeldUnit);
        if (tmp_ani_type == ForgetsClipWhenIdle)
            ClearCurClip();
        // Drawn once and kept, because each call of NextIdleClip moves cur_idle_index on; the
        // check and the play below must concern the same clip.
        string? idle = NextIdleClip();
        if (ani?[idle] is null && cur_PlayClip is null)
            ani?.Stop();
        Play(ProductionLook.Idle, idle);
    }

    public void PlayAction_SetActive(int tmp_ani_type, FieldUnit? tmpFeldUnit = null)
    {
        Arrange(tmp_ani_type, ProductionLook.Working, tmpFeldUnit);
        PlayAction();
    }

    public void PlayComplete_SetActive(int tmp_ani_type)
    {
        Arrange(tmp_ani_type, ProductionLook.Complete, null);
        PlayComplete();
    }

    /// <summary>Shows a phase of production, with the parts of the animation type if the building has one.</summary>
    public void Show(ProductionLook look, int aniType)
    {
        // Types below 1 leave the parts as they are, and looks other than Complete and Working
        // count as idle: (Working, 3) arranges type 3 and then plays, (Working, 0) only plays.
        Action show = (look, aniType >= 1) switch
        {
            (ProductionLook.Complete, true) => () => PlayComplete_SetActive(aniType),
            (ProductionLook.Complete, false) => PlayComplete,
            (ProductionLook.Working, true) => () => PlayAction_SetActive(aniType),
            (ProductionLook.Working, false) => PlayAction,
            (_, true) => () => PlayIdle_SetActive(aniType),
            _ => () => PlayIdle(),
        };
        show();
    }

    protected override void OnCreated() => InitAnimation();

    static int PhaseOf(ProductionLook look) =>
        look == ProductionLook.Complete ? 2
        : look == ProductionLook.Working ? 1
        : 0;

    string? NextIdleClip() =>
        playname_idle.ElementAtOrDefault(cur_idle_index = AnotherIndex(idle_count, cur_idle_index));

    void Arrange(int aniType, ProductionLook look, FieldUnit? unit)
    {
        // The first unit given is kept. PlayComplete_SetActive passes null, so the check for
        // FIELD_FACTORY_V3 in Play then rests on a unit set earlier.
        selFieldUnit ??= unit;
        SubModelRules.Apply(Node, aniType, look);
        ArrangeWorker(aniType, look);
    }

    void Play(ProductionLook look, string? clip)
    {
        if (selFieldUnit?.unit_type == FIELD_FACTORY_V3)
            SetAniUnitNpcV3(PhaseOf(look));
        // Set in every phase, so that leaving work turns the effect off again.
        SetActionEffect(Node, look == ProductionLook.Working);
        PlayClip(clip);
    }
}
