namespace Mewbury.Client.Production;

/// <summary>The pooled burst of stars that marks a change on a screen.</summary>
internal static class Sparkles
{
    const int Pool = (int)eObjectPoolEffectList.EFF_ENCHANT_START;

    /// <summary>Plays the effect that is kept, taking one from the pool first if need be.</summary>
    public static void Play(ref Node? kept, Node at)
    {
        kept = kept.OrNull() ?? ObjectPoolManager.Instance.Pooling(eObjectPoolList.EFFECT, Pool, at);
        kept.ResetLocalPose();
        kept.SetActive(true);
        kept.AllInChildren<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Play());
    }

    public static void Return(ref Node? kept)
    {
        if (kept.Exists())
            ObjectPoolManager.Instance.Retrieve(kept, eObjectPoolList.EFFECT, Pool);
        kept = null;
    }
}
