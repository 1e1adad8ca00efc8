using Mewbury.Art;

namespace Mewbury.Client.Town;

/// <summary>The templates that go with units: the worker, the placement square and their lasting effects.</summary>
static class UnitProps
{
    [AssetSource]
    static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("effect/Eff_Comp2X2", ReadyGlow);
        catalog.AddTemplate("effect/pt_zzz", () => ParticleEffect.Lasting(Puffs.Snores));
    }

    /// <summary>It hangs on a unit's corner, so the twinkles are moved over to the middle of a plot.</summary>
    static Node ReadyGlow()
    {
        var glow = new Node();
        var twinkles = ParticleEffect.Lasting(Puffs.Twinkle);
        UnitModels.Attach(twinkles, glow, new Vector3(1, .5f, -1) / UnitModels.Scale);
        return glow;
    }

    [Template("HammerCitizen")]
    static Node Worker()
    {
        var worker = CharacterRig.Build(Look.Folk["builder"], "HammerCitizen");
        // As tall as the townsfolk, whom the same rig draws.
        worker.LocalScale = new Vector3(FolkModels.Scale);
        var animator = worker.Require<StateAnimator>();
        animator.Graph = new(
            [new("idle", Motions.IdleSlot) { Loops = true }, new("work", Motions.Folder + "hammer") { Loops = true }],
            [new("idle", "work") { When = IsHammering }, new("work", "idle") { When = state => !IsHammering(state) }]
        );
        worker.Add(new QzHammerCitizenScript { animator = animator });
        return worker;

        static bool IsHammering(StateAnimator state) => state.Flag(QzHammerCitizenScript.HammeringFlag);
    }
}
