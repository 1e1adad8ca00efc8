using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Characters;

/// <summary>Tests of one cat of the first model, spawned with the looks that each test class asks for.</summary>
public abstract class SpawnedCatTests : IDisposable
{
    protected readonly Stage stage = new();
    protected readonly CharacterCat cat;

    protected SpawnedCatTests(sCatParameter look, bool onScreen)
    {
        cat = Assets.Instantiate("Zir/cat1").Require<CharacterCat>();
        cat.Spawn(look, onScreen);
    }

    public void Dispose() => stage.Dispose();
}
