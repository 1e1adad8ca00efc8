namespace Mewbury.Client.Characters;

/// <summary>Plays a model's clips by their position, and its particles. The model's clip events call it.</summary>
public sealed class FieldBuffCharacter : Component
{
    public List<string> clipName = [];

    /// <summary>The speed of each clip.</summary>
    public List<float> list = [];

    /// <summary>The fade into each clip; when empty, the caller decides.</summary>
    public List<float> gDurationTimeList = [];
    public Node? gAniParticleParentObj;
    ClipPlayer? anim;
    ParticleEmitter[] gAniParticleArr = [];

    public void AnimPlay(int index) => Start(index, 0);

    public void AnimCrossFade(int index, float duration) =>
        Start(index, index < gDurationTimeList.Count ? gDurationTimeList[index] : duration);

    public void PlayParticle() => Array.ForEach(Particles(), particles => particles.Play());

    public void StopParticle() => Array.ForEach(Particles(), particles => particles.Stop());

    protected override void OnCreated()
    {
        anim = Node.Get<ClipPlayer>();
        foreach (var (clip, speed) in (anim?.States ?? []).Zip(list))
        {
            clipName.Add(clip.Name);
            clip.Speed = speed;
        }
    }

    void Start(int index, float fade)
    {
        if (index < clipName.Count)
            anim?.CrossFade(clipName[index], fade);
        else
            anim?.Stop();
    }

    ParticleEmitter[] Particles()
    {
        if (gAniParticleArr.Length == 0 && gAniParticleParentObj.Exists())
            gAniParticleArr = [.. gAniParticleParentObj.AllInChildren<ParticleEmitter>()];
        return gAniParticleArr;
    }
}
