/*
 * Runs a kept animal as a small state machine of idling, events and feeding. Enabling and the
 * first frame start Do_AI, which calls Think once a frame; Think goes from idle to an event after
 * IDLE_WAIT_TIME and back to idle when the clip has ended. States change through Enter, which
 * resets the clip index and the idle time before it plays. ActionFeed, ActionEvent and SetPlayUI
 * enter states from outside. The clip arrays share cur_ani_index, and NoneChosen makes NextIndex
 * draw afresh instead of moving on from an index of another array.
 */
namespace Mewbury.Client.Town;

/// <summary>
/// An animal thinks only if its type lies strictly between ZOO_NONE and ZOO_END, so a new kind
/// belongs between them.
/// </summary>
public enum ZOO_ANIMAL_TYPE
{
    ZOO_NONE,
    ZOO_HIPPO,
    ZOO_PANDA,
    ZOO_THIRD,
    ZOO_ANIMAL,
    ZOO_END,
}

/// <summary>A kept animal: it idles, does a trick after a quiet spell, and eats when fed.</summary>
public sealed class zoo_model_script : ResidentModelScript
{
    public enum AnimalAIState
    {
        _idle,
        _touch,
        _event,
        _feed,
        _action,
        _run,
        _complete,
    }

    const int NoneChosen = -1;
    const float QuietSpell = 5;
    const float PlayfulSpell = 0.2f;

    public AnimalAIState animalAIState;
    public ZOO_ANIMAL_TYPE zoo_animal_type;
    public Clip?[] idle_Ani = [];
    public Clip?[] event_Ani = [];
    public Clip?[] touch_Ani = [];
    public Clip?[] action_Ani = [];
    public Clip?[] walk_Ani = [];
    public Clip?[] eat_Ani = [];
    public Collider[] dgColliders = [];
    public int cur_ani_index = NoneChosen;
    public float idlePassTime;
    public bool ani_reactive;
    public bool isPlayUI;
    Routine? co_AI;

    /// <summary>
    /// Only the first area is asked, as SetPlayAnimalDungeon switches them all together; without
    /// areas the long wait applies.
    /// </summary>
    public float IDLE_WAIT_TIME => dgColliders is [{ Enabled: true }, ..] ? PlayfulSpell : QuietSpell;

    /// <summary>
    /// While the flag is up, Think adds no idle time, so the animal begins no event by itself.
    /// Lowering it only lets the count go on.
    /// </summary>
    public void SetPlayUI(bool _state)
    {
        isPlayUI = _state;
        if (_state)
            Enter(AnimalAIState._idle, NoneChosen);
    }

    public void SetPlayAnimalDungeon(bool _state, Qz_Vector3Delegate? _touchCallback)
    {
        foreach (var area in dgColliders)
        {
            area.Enabled = _state;
            (_state ? area.Node.GetOrAdd<AnimalDungeonTouch>() : area.Node.Get<AnimalDungeonTouch>())?.touchCallback =
                _touchCallback;
        }
    }

    public void ActionFeed() => EnterOnce(AnimalAIState._feed);

    public void ActionEvent() => EnterOnce(AnimalAIState._event);

    public void StopAI() => co_AI?.Stop();

    public void OnDestory() => StopAI();

    public void InitAnimation()
    {
        (ani_reactive, cur_ani_index, cur_PlayClip) = (false, NoneChosen, null);
        PlayIdle();
    }

    public void PlayIdle(bool IsPlay = false) => Play(idle_Ani, cur_ani_index = GetNextIdleIndex());

    public void PlayEvent() => Play(event_Ani, cur_ani_index = GetNextEventIndex());

    public void PlayFeed() => Play(eat_Ani, cur_ani_index);

    public void PlayTouch() => Play(touch_Ani, cur_ani_index);

    public int GetNextIdleIndex() => NextIndex(idle_Ani.Length);

    public int GetNextEventIndex() => NextIndex(event_Ani.Length);

    /// <summary>
    /// Multiplies the present scale, so calls build on each other: a scale of 2 given twice makes 4
    /// times the size.
    /// </summary>
    public void SetEffectScale(int _index, float _scale) =>
        modelEffect.ElementAtOrDefault(_index)?.LocalScale *= _scale;

    public void SetAllEffectScale(float _scale, int flip) => ScaleEffects(_scale, flip);

    protected override void OnCreated() => SetPlayAnimalDungeon(false, null);

    protected override void OnEnabled()
    {
        if (StateManager.Instance.activeLoading)
            return;
        ani_reactive = true;
        ExtraUtil.s_StartRoutine(this, ref co_AI, Do_AI());
    }

    /// <summary>The routine that the enabling started is replaced, not joined: two would age the idle twice as fast.</summary>
    protected override void OnFirstFrame()
    {
        InitAnimation();
        ExtraUtil.s_StartRoutine(this, ref co_AI, Do_AI());
    }

    int NextIndex(int count) => cur_ani_index < 0 ? Dice.Range(0, count) : AnotherIndex(count, cur_ani_index);

    /// <summary>
    /// An index outside the array plays nothing and leaves the current clip alone.
    /// </summary>
    void Play(Clip?[] clips, int index)
    {
        if (index >= 0 && index < clips.Length)
            PlayClip(clips[index]?.Name);
    }

    /// <summary>
    /// A repeated call in the same state does not restart the clip. Index 0 makes feeding play
    /// eat_Ani[0], while an event moves on from 0 through AnotherIndex.
    /// </summary>
    void EnterOnce(AnimalAIState state)
    {
        if (animalAIState != state)
            Enter(state, 0);
    }

    void Enter(AnimalAIState state, int clipIndex)
    {
        (animalAIState, cur_ani_index, idlePassTime) = (state, clipIndex, 0);
        if (state == AnimalAIState._feed)
            PlayFeed();
        else if (state == AnimalAIState._event)
            PlayEvent();
        else
            PlayIdle();
    }

    IEnumerator Do_AI()
    {
        while (true)
        {
            yield return null;
            if (zoo_animal_type is > ZOO_ANIMAL_TYPE.ZOO_NONE and < ZOO_ANIMAL_TYPE.ZOO_END)
                Think();
        }
    }

    void Think()
    {
        if (animalAIState == AnimalAIState._idle && !isPlayUI && (idlePassTime += Clock.Delta) > IDLE_WAIT_TIME)
            Enter(AnimalAIState._event, NoneChosen);
        else if (animalAIState is AnimalAIState._event or AnimalAIState._feed && (ani_reactive || !IsAnimating))
        {
            Enter(AnimalAIState._idle, NoneChosen);
            // Has to follow Enter, which zeroes the time. After a re-enabling the idle starts at 5
            // seconds, so the next frame's delta takes it past QuietSpell and a new event begins,
            // unless isPlayUI holds it back.
            idlePassTime = ani_reactive ? QuietSpell : 0;
        }
        ani_reactive = false;
    }
}
