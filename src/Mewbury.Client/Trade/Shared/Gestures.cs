using Mewbury.Art;

namespace Mewbury.Client.Trade;

/// <summary>Lets a shopkeeper or a customer act once and go back to idling.</summary>
internal static class Gestures
{
    public static StateAnimator Prepare(Node model, string action, string idle, double speed = 1)
    {
        var animator = model.Require<StateAnimator>();
        animator.Override(Motions.ActionSlot, Load(action));
        animator.Override(Motions.IdleSlot, Load(idle));
        animator.Speed = (float)speed;
        return animator;
    }

    /// <summary>Starts the action, and ends it when its clip has played through.</summary>
    public static IEnumerator CheckAnimFinished(StateAnimator animator, string flag = Motions.ActionFlag)
    {
        animator.SetFlag(flag, true);
        yield return null;
        float length = animator.Length;
        for (float elapsed = 0; animator.NormalizedTime < 1 || elapsed < length; elapsed += Clock.Delta)
            yield return null;
        animator.SetFlag(flag, false);
    }

    static Clip? Load(string name) =>
        GameResManager.Instance.LoadAnimationResAssetBundle(e_ResourceType.ANIMATION, name);
}
