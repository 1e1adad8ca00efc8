using Mewbury.Art;

namespace Mewbury.Tests.Art;

public sealed class MadeAheadTests
{
    /// <summary>
    /// Describing and baking one of these took a megabyte or more at its first copy; a copy of what is made already
    /// takes its nodes and components alone.
    /// </summary>
    const long MostBytesOfACopy = 256 << 10;

    /// <summary>
    /// The art made ahead is made on a thread without a world, as the worker of a starting game makes it, and then the
    /// first copy of each template named to be made ahead neither describes nor bakes anything.
    /// </summary>
    [Fact]
    public async Task What_is_made_ahead_needs_no_world_and_leaves_each_first_copy_little_to_make()
    {
        await Task.Run(MadeAhead.Make);
        using var world = new World();
        using var _ = world.Enter();

        Assert.NotEmpty(Assets.MadeAhead);
        foreach (var path in Assets.MadeAhead)
        {
            var template = Assets.Find<Template>(path);
            Assert.True(template is not null, $"nothing is named {path}");
            TakesLittle(path, () => template.Instantiate());
        }
        foreach (var look in EventModels.All)
            TakesLittle(look.Name, () => look.Build());
        foreach (var bench in CatProps.Workbenches)
            TakesLittle(
                $"the bench with {bench.Tool}",
                () =>
                {
                    bench.Table.Build();
                    bench.ToolModel.Build();
                    bench.Material.Build();
                }
            );
    }

    static void TakesLittle(string name, Action copy)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        copy();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated < MostBytesOfACopy, $"the first copy of {name} took {allocated:N0} bytes");
    }
}
