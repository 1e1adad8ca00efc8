/*
 * Plays clips by index on the node's ClipPlayer, with speeds taken from list. InitSpeed applies
 * the speeds and records the clip names that Switch looks up. StopByForceSetSpeed freezes the
 * player and makes Switch ignore requests until RecoverAnimSpeed.
 */
namespace Mewbury.Client.Town;

/// <summary>Plays a model's clips by their position, each at its own speed.</summary>
public sealed class AnimationSpeed : Component
{
    public List<string> clipName = [];
    public List<float> list = [];
    public List<float> gDurationTimeList = [];
    public ClipPlayer? anim;
    public Node? gAniParticleParentObj;

    public bool IsStop { get; set; }

    public void InitSpeed()
    {
        anim = Node.Get<ClipPlayer>();
        if (anim is null || list.Count == 0)
            return;
        anim.StatesAt(list);
        clipName = [.. anim.States.Select(state => state.Name)];
    }

    /// <summary>An index beyond the speed list stops the animation.</summary>
    public void AnimCrossFade(int _index, float _duration) =>
        Switch(_index, _index < gDurationTimeList.Count ? gDurationTimeList[_index] : _duration);

    public void AnimPlay(int _index) => Switch(_index, 0);

    public void PlayParticle() => gAniParticleParentObj.SetEmitting(true);

    public void StopParticle() => gAniParticleParentObj.SetEmitting(false);

    public void StopByForceSetSpeed()
    {
        anim?.ForceSetAnimSpeed(0);
        // Without a player nothing was frozen, so the flag is left as it was.
        IsStop |= anim is not null;
    }

    public void RecoverAnimSpeed()
    {
        // Sets the listed speeds again, which undoes the forced zero.
        InitSpeed();
        IsStop = false;
    }

    protected override void OnCreated() => InitSpeed();

    void Switch(int index, float fade)
    {
        if (anim is null || IsStop)
            return;
        // The bound is the speed list, not the names; an index with a speed but no clip passes a
        // null name.
        if (index < list.Count)
            anim.CrossFade(clipName.ElementAtOrDefault(index), fade);
        else
            anim.Stop();
    }
}
