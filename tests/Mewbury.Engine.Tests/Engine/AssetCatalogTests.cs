/*
 * Checks that an asset registered with AddUnheld stays one object while a caller holds it, can be
 * collected once nobody does, and is still listed and found afterwards.
 */
using System.Runtime.CompilerServices;

namespace Mewbury.Engine.Tests;

public sealed class AssetCatalogTests
{
    const string Unheld = "tests/unheld";

    /// <summary>A kind of asset of these tests' own, so that nothing else asks for it.</summary>
    sealed class Made;

    [AssetSource]
    static void Register(AssetCatalog catalog) => catalog.AddUnheld(Unheld, () => new Made());

    [Fact]
    public void An_unheld_asset_is_the_same_while_somebody_holds_it_and_is_made_again_once_nobody_does()
    {
        var dropped = HeldThenDropped();
        GC.Collect();
        Assert.False(dropped.IsAlive, "the catalog holds what it was not to hold");
        Assert.NotNull(Assets.Find<Made>(Unheld));
        Assert.Contains(Unheld, Assets.Names<Made>());
    }

    /// <summary>
    /// Kept out of line so that its local is gone from the stack when the caller collects; inlined,
    /// it could keep the asset alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference HeldThenDropped()
    {
        var held = Assets.Find<Made>(Unheld);
        Assert.NotNull(held);
        GC.Collect();
        Assert.Same(held, Assets.Find<Made>(Unheld));
        return new(held);
    }
}
