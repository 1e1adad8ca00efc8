namespace Mewbury.Client.App;

/// <summary>A controller together with the clips that replace some of its slots.</summary>
public sealed record OverriddenController(string Name, AnimatorGraph? Graph, IReadOnlyDictionary<string, Clip> Clips)
{
    public void ApplyTo(StateAnimator animator)
    {
        animator.Graph = Graph ?? animator.Graph;
        foreach (var (slot, clip) in Clips)
            animator.Override(slot, clip);
        animator.Restart();
    }
}

/// <summary>Changes all clips of a player at once.</summary>
public static class AnimationExtension
{
    public static void ForceSetAnimSpeed(this ClipPlayer player, float speed)
    {
        foreach (var state in player.States)
            state.Speed = speed;
    }
}
