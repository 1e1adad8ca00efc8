/*
 * Runs two independent delays on an upgrading building: one switches its animation on, the other
 * raises a dust cloud once.
 */
namespace Mewbury.Client.Town;

/// <summary>Switches a building's upgrade animation on after a delay.</summary>
public sealed class upgrade_ani : Component
{
    public float upgrade_start_time;

    private float current_time;

    /// <summary>
    /// The clock is advanced inside the argument, so without a StateAnimator on the node no time is
    /// counted.
    /// </summary>
    protected override void OnUpdate() =>
        Node.Get<StateAnimator>()?.SetFlag("Run", (current_time += Clock.Delta) >= upgrade_start_time);
}

/// <summary>Raises one dust cloud, sized to the building, after a delay.</summary>
public sealed class upgrade_dust : Component
{
    private const int LargestCloud = 4;

    public float upgrade_start_time;
    public int upgrade_size = 1;

    private float current_time;
    private bool effect_live;

    protected override void OnUpdate()
    {
        if (effect_live || (current_time += Clock.Delta) < upgrade_start_time)
            return;
        // Set before the load, so a cloud that can't be loaded is not tried again on the next
        // frame.
        effect_live = true;
        // Sizes 1 to 3 keep their own cloud; 0, negative sizes and 4 or more take the cloud of 4.
        int size = upgrade_size is >= 1 and < LargestCloud ? upgrade_size : LargestCloud;
        var dust = GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, $"Eff_UpgradeDust{size}X{size}")
            ?.Instantiate();
        dust?.Position = Node.Position;
        dust?.GetInChildren<ParticleEmitter>()?.Play();
    }
}
