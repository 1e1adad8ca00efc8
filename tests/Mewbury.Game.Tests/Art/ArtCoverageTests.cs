using System.Reflection;
using Mewbury.Art;
using Mewbury.Content;

namespace Mewbury.Tests.Art;

public sealed class ArtCoverageTests
{
    [Fact]
    public void Every_building_has_a_model_that_stands_on_its_footprint()
    {
        const float Overhang = .45f;
        using var stage = new Stage();
        foreach (var building in Buildings.All)
        {
            var root = Assets.Instantiate(UnitModel.Folder + building.Model);
            var collider = root.GetInChildren<BoxCollider>()!;
            var touchable = collider.WorldBounds;

            Assert.Same(root, collider.Node.Parent?.Parent?.Parent);
            Assert.StartsWith("unit", collider.Node.Name);
            Assert.Equal(
                (building.Name, 0, building.SizeX, -building.SizeZ, 0),
                (
                    building.Name,
                    Cell(touchable.Min.X),
                    Cell(touchable.Max.X),
                    Cell(touchable.Min.Z),
                    Cell(touchable.Max.Z)
                )
            );
            if (collider.Node.Get<MeshVisual>()?.WorldBounds is { } walls)
            {
                var beyond = Vector3.Max(walls.Max - touchable.Max, touchable.Min - walls.Min);
                Assert.True(MathF.Max(beyond.X, beyond.Z) < Overhang, $"{building} juts out by {beyond}");
            }
        }
    }

    /// <summary>
    /// An object's model is laid around the middle of the footprint that it was made for; on a footprint of another
    /// size it stands off its cells, over the land beside it, and takes the taps meant for what is built there.
    /// </summary>
    [Fact]
    public void Every_event_object_has_a_model_made_for_its_footprint()
    {
        var models = EventModels.All.Append(Mewbury.Art.DungeonEntrances.Yard).ToDictionary(model => model.Name);
        var misfits = EventObjectPlan
            .All.Select(kind => kind.Row)
            .Where(row => models[row.ModelName].Size is var size && (size, size) != (row.BuildSizeX, row.BuildSizeZ))
            .Select(row => $"{row.Name} ({row.ModelName}) stands on {row.BuildSizeX} x {row.BuildSizeZ}")
            .ToList();
        Assert.Empty(misfits);
    }

    [Theory]
    [InlineData("Eff_enchant_ing_RenderQueueUp")]
    [InlineData("Eff_enchant_start_REnderQueueUp")]
    [InlineData("Eff_enchant_comp_RenderQueueUp")]
    public void The_guilds_blessing_on_the_stage_entry_has_its_sparks(string effect)
    {
        using var stage = new Stage();
        Assert.NotEmpty(Assets.Instantiate("effect/" + effect).AllInChildren<ParticleEmitter>());
    }

    [Fact]
    public void Producers_look_different_when_idle_working_and_finished()
    {
        using var stage = new Stage();
        foreach (
            var building in Buildings.All.Where(unit =>
                unit.Kind == UnitKind.PlantedCrop || (unit.Products is not [] && unit.Kind != UnitKind.FarmPlot)
            )
        )
        {
            var states = Assets
                .Instantiate(UnitModel.Folder + building.Model)
                .Child(0)
                .Child(0)
                .Children.Skip(1)
                .ToList();
            Assert.Equal(["unit_sub_01", "unit_sub_02"], states.Select(state => state.Name));
            Assert.True(
                states.All(state => !state.IsActive && state.AllInChildren<Visual>(true) is not []),
                building.Name
            );
        }
    }

    [Fact]
    public void Each_crop_has_colours_of_its_own_from_the_day_it_is_sown()
    {
        using var stage = new Stage();
        var sown = Buildings
            .All.Where(building => building.Kind == UnitKind.PlantedCrop)
            .Select(building =>
            {
                var always = Assets.Instantiate(UnitModel.Folder + building.Model).Child(0).Child(0).Child(0);
                var colours = always
                    .AllInChildren<MeshVisual>()
                    .SelectMany(visual => visual.Mesh!.Vertices)
                    .Select(vertex => vertex.PackedColor)
                    .ToHashSet();
                return (building.Name, Colours: colours);
            })
            .ToList();

        Assert.True(sown.Count >= 12);
        foreach (var (name, colours) in sown)
            Assert.DoesNotContain(sown, other => other.Name != name && other.Colours.SetEquals(colours));
    }

    /// <summary>
    /// From the usual distance a bed just sown must not pass for a bare plot: its furrows, seeds and seedlings cover
    /// a good share of what the sky sees of it in colours that the bare plot does not have.
    /// </summary>
    [Fact]
    public void A_bed_just_sown_shows_over_a_good_share_of_it_what_a_bare_plot_lacks()
    {
        const double LeastShare = .08;
        using var stage = new Stage();
        var bare = UpwardFaces("U_farmplot_001");
        var bareColours = bare.Select(face => face.Colour).ToHashSet();
        double bed = bare.Sum(face => face.Area);
        var shares = Buildings
            .All.Where(building => building.Kind == UnitKind.PlantedCrop)
            .Select(building =>
                (
                    building.Name,
                    Share: UpwardFaces(building.Model)
                        .Where(face => !bareColours.Contains(face.Colour))
                        .Sum(face => face.Area) / bed
                )
            )
            .ToList();

        Assert.True(shares.Count >= 12);
        Assert.All(shares, crop => Assert.True(crop.Share >= LeastShare, $"{crop.Name}: {crop.Share:P0}"));
    }

    /// <summary>The faces of a unit's lasting part that look up, with the area that each covers seen from above.</summary>
    static List<(uint Colour, double Area)> UpwardFaces(string model)
    {
        var always = Assets.Instantiate(UnitModel.Folder + model).Child(0).Child(0).Child(0);
        return
        [
            .. always
                .AllInChildren<MeshVisual>()
                .SelectMany(visual =>
                    visual.Mesh!.Indices.Chunk(3).Select(face => face.Select(i => visual.Mesh.Vertices[i]))
                )
                .Select(face => face.ToArray())
                .Where(face => face.Sum(corner => corner.Normal.Y) > 0)
                .Select(face =>
                {
                    var (a, b, c) = (face[0].Position, face[1].Position, face[2].Position);
                    return (face[0].PackedColor, Math.Abs(Vector3.Cross(b - a, c - a).Y) / 2.0);
                }),
        ];
    }

    [Fact]
    public void Every_good_cat_building_and_sound_has_its_asset()
    {
        string[] pictures =
        [
            .. Goods.All.Select(good => "uiitem/" + good.Icon),
            .. Buildings.All.Select(building => "iconbuildtb/" + building.Model),
            .. CastleSkins.All.SelectMany(skin => new[] { skin.Model + "_04", skin.WarehouseModel + "_02" }),
            .. Cats.All.Select(cat => "iconchartb/" + cat.Portrait),
            .. StockIcons.Emojis.Keys,
        ];
        var clips = typeof(Sounds)
            .GetFields()
            .Select(field => field.GetCustomAttribute<SoundAttribute>()?.Clip)
            .OfType<string>();

        Assert.All(pictures, name => Assert.NotNull(Assets.Find<Texture>(name)));
        Assert.All(clips, clip => Assert.NotNull(Assets.Find<Sound>(ArtCatalog.SoundFolder + clip)));
        Assert.All(Cats.All, cat => Assert.Equal(cat.Coat, Coat.OfCat(cat.Index)));
    }

    /// <summary>
    /// A template that described its model again for every copy would give each copy meshes of its own, and a town
    /// holds many copies of some: the pools alone keep ten of each toy.
    /// </summary>
    [Fact]
    public void Copies_of_a_model_share_its_meshes()
    {
        using var stage = new Stage();
        var apart = Assets
            .Names<Template>()
            .Where(path => !path.StartsWith(Scenes.Folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Where(path => !MeshesOf(path).SequenceEqual(MeshesOf(path), ReferenceEqualityComparer.Instance))
            .ToList();

        Assert.Empty(apart);
    }

    static List<Mesh?> MeshesOf(string path) =>
        [.. Assets.Find<Template>(path)!.Instantiate().AllInChildren<MeshVisual>(true).Select(visual => visual.Mesh)];

    static int Cell(float place) => (int)MathF.Round(place);
}
