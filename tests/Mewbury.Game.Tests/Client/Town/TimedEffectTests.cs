/*
 * Drives effect components on a simulated stage and measures, in whole frames, when they act. Each
 * test builds a node, adds the component, sets its public times and then steps the shared stage,
 * which is disposed after the test. SecondsUntil turns a condition into elapsed seconds, so the
 * checks allow a frame or two of slack, as a component can act only when a frame is stepped.
 */
namespace Mewbury.Tests.Client.Town;

/// <summary>
/// The components that give a spawned effect its life: one that ends its node, one that hides a pooled one, and the
/// two of the upgrade animation that wait before they act.
/// </summary>
public sealed class TimedEffectTests : IDisposable
{
    const float Frame = 1f / World.StepsPerSecond;

    readonly Stage stage = new();

    public TimedEffectTests() => stage.Attend();

    public void Dispose() => stage.Dispose();

    /// <summary>Steps until the condition holds, and says how many seconds that took.</summary>
    float SecondsUntil(Func<bool> condition, float most = 10)
    {
        float seconds = 0;
        // The condition is tested before each step, so one that already holds gives 0. One that
        // never holds gives about `most`, which then falls outside the range the caller asserts.
        for (; !condition() && seconds < most; seconds += Frame)
            stage.Step();
        return seconds;
    }

    /// <summary>
    /// Finds clouds by node name, so a cloud of another size is not counted.
    /// </summary>
    static IEnumerable<Node> Clouds(string size) =>
        Node.Everywhere<Mewbury.Art.ParticleEffect>()
            .Select(effect => effect.Node)
            .Where(node => node.Name == $"Eff_UpgradeDust{size}");

    [Fact]
    public void An_effect_ends_in_the_first_frame_after_its_time_and_one_that_followed_a_target_gone_early_stays_put()
    {
        var target = new Node("target") { Position = new(3, 0, -2) };
        var effect = new Node("effect");
        var script = effect.Add<EffectObjectScript>();
        (script.acttiveTime, script.followTargetObj) = (5, target);
        stage.Step();
        Assert.Equal(target.Position, effect.Position);

        stage.Wait(1);
        target.Destroy();
        stage.Step();
        // Moves the destroyed target, so an effect still following it would end up at (9, 0, -9)
        // and fail the last check.
        target.Position = new(9, 0, -9);
        // Adds the time already spent, one second of waiting and two single steps, to what
        // remains.
        float lived = 1 + 2 * Frame + SecondsUntil(() => !effect.Exists());
        Assert.InRange(lived, 5 - Frame / 2, 5 + 1.5f * Frame);
        Assert.Equal(new Vector3(3, 0, -2), effect.Position);
    }

    [Fact]
    public void A_pooled_effect_hides_its_time_after_each_showing()
    {
        var effect = new Node("pooled");
        effect.Add<EffectDoneScript>();
        for (int showing = 0; showing < 2; showing++)
        {
            // The second round shows that the two seconds start afresh when the node is shown
            // again.
            effect.SetActive(true);
            Assert.InRange(SecondsUntil(() => !effect.IsActive), 2, 2 + 2 * Frame);
            Assert.True(effect.Exists());
        }
    }

    [Theory]
    [InlineData(0, "4X4")]
    [InlineData(2, "2X2")]
    [InlineData(7, "4X4")]
    public void The_dust_of_an_upgrade_rises_once_after_its_delay_in_the_size_of_the_building(int size, string cloud)
    {
        stage.LoadTables();
        var building = new Node("building") { Position = new(4, 0, -6) };
        var dust = building.Add<upgrade_dust>();
        (dust.upgrade_start_time, dust.upgrade_size) = (1, size);
        stage.Wait(0.9f);
        Assert.Empty(Clouds(cloud));

        stage.Wait(0.2f);
        var raised = Assert.Single(Clouds(cloud));
        Assert.Equal((building.Position, (Node?)null), (raised.Position, raised.Parent));
        // Collects clouds by identity over three seconds, so even a second cloud that came and
        // went between two checks would be caught.
        var seen = new HashSet<Node>();
        for (float seconds = 0; seconds < 3; seconds += Frame)
        {
            stage.Step();
            seen.UnionWith(Clouds(cloud));
        }
        Assert.Equal([raised], seen);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.5f, 1.5f)]
    public void The_upgrade_animation_runs_from_the_frame_in_which_its_delay_is_reached(float delay, float runs)
    {
        var model = new Node("model");
        var animator = model.Add<StateAnimator>();
        model.Add<upgrade_ani>().upgrade_start_time = delay;
        float seconds = SecondsUntil(() => animator.Flag("Run"));
        Assert.InRange(seconds, runs, runs + 2 * Frame);
        stage.Wait(1);
        Assert.True(animator.Flag("Run"));
    }
}
