namespace Mewbury.Client.Town;

/// <summary>Finds and switches the parts of a model, which are marked by how their names begin.</summary>
public static class ModelParts
{
    public static IEnumerable<Node> ChildrenNamed(this Node parent, string prefix) =>
        parent.Children.Where(child => child.Name.StartsWith(prefix, StringComparison.Ordinal));

    public static void SetEmitting(this ParticleEmitter emitter, bool on)
    {
        if (on)
            emitter.Play();
        else
            emitter.Stop();
    }

    public static void SetEmitting(this Node? effect, bool on) =>
        effect.OrNull()?.AllInChildren<ParticleEmitter>().ForEach(emitter => emitter.SetEmitting(on));

    /// <summary>The first clips of a player, one for each speed, set to those speeds.</summary>
    public static List<ClipState> StatesAt(this ClipPlayer player, IEnumerable<float> speeds)
    {
        var states = player.States.Zip(speeds).ToList();
        states.ForEach(entry => entry.First.Speed = entry.Second);
        return states.ConvertAll(entry => entry.First);
    }

    /// <summary>Plays a clip from its start and makes it the one to return to.</summary>
    public static void Restart(this ClipPlayer player, ClipState? state)
    {
        if (state is null)
            return;
        player.Stop();
        player.DefaultClip = state.Name;
        player.Play();
    }
}
