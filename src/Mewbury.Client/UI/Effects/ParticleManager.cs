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
    public Qz_VoidDelegate? gOnStart;
    public Qz_VoidDelegate? gOnEnd;

    public void Invoke_OnStart(int subPool, float delay)
    {
        gOnStart?.Invoke();
        After((Node.GetInChildren<ParticleEmitter>()?.Style.Duration ?? 0) + delay, () => Invoke_OnEnd(subPool));
    }

    public void Invoke_OnEnd(int subPool)
    {
        gOnEnd?.Invoke();
        ObjectPoolManager.Instance.Retrieve(Node, eObjectPoolList.EFFECT, subPool);
    }

    protected override void OnDisabled() => CancelDelayedCalls();
}
