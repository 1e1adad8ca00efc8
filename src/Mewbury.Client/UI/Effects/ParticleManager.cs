namespace Mewbury.Client.UI;

/// <summary>Holds the footstep particles of the town's walkers, to give them all back when the town is left.</summary>
public sealed class ParticleManager : QzSingleton<ParticleManager>
{
    private Node gParticleParent = null!;

    public void SetParentParticle(Node particle) => particle.SetParent(gParticleParent);

    public void ResetFootData()
    {
        foreach (var particle in gParticleParent.Children.ToArray())
            ObjectPoolManager.Instance.Retrieve(particle, eObjectPoolList.FOOTSTEP, 0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        gParticleParent = new("FieldParticleParent", Node);
    }
}

/// <summary>Returns a pooled particle effect to its pool when it has played.</summary>
public sealed class ParticleEvent : Component
{
    public delegate void Callback_ParticleEvent();

    public Callback_ParticleEvent? gOnStart;
    public Callback_ParticleEvent? gOnEnd;

    private ParticleEmitter? particle;
    private Routine? cInvokeParticleEvent;

    public void Invoke_OnStart(int subPool, float delay)
    {
        particle ??= Node.GetInChildren<ParticleEmitter>();
        gOnStart?.Invoke();
        cInvokeParticleEvent = Run(EndAfter((particle?.Style.Duration ?? 0) + delay, subPool));
    }

    public void Invoke_OnEnd(int subPool)
    {
        gOnEnd?.Invoke();
        ObjectPoolManager.Instance.Retrieve(Node, eObjectPoolList.EFFECT, subPool);
    }

    protected override void OnDisabled() => cInvokeParticleEvent?.Stop();

    private IEnumerator EndAfter(float seconds, int subPool)
    {
        yield return Wait.Seconds(seconds);
        Invoke_OnEnd(subPool);
    }
}

/// <summary>A component of the meteor effect's group, with nothing of its own.</summary>
public sealed class MeteorEffectGroupScript : Component;

/// <summary>A component of one meteor of the effect, with nothing of its own.</summary>
public sealed class MeteorScript : Component;
