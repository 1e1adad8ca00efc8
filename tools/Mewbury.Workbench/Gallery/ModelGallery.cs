namespace Mewbury.Workbench;

/// <summary>Photographs each template that is a model, as the town's camera would see it.</summary>
sealed class ModelGallery(Studio studio)
{
    const float Margin = 1.1f;
    const float EyeDistance = 60;

    /// <summary>Half a second, for clips to begin and effects to grow.</summary>
    const int SettlingFrames = World.StepsPerSecond / 2;

    static readonly Color Meadow = Color.Hex(0x9BD860);
    static readonly Quaternion TownView = Rotations.Euler(30, 135, 0);

    /// <summary>Models that are seen from elsewhere than the town's view, by the start of their names.</summary>
    static readonly (string Start, Quaternion View)[] Framings =
    [
        // The night's visitors face -Z, towards the screens that show them.
        ("character/Character_night_", Rotations.Euler(20, -30, 0)),
        // A portrait's backdrop, square on. Both of its faces are alike, and this one has the sun.
        ("Zir/BackPanel_3D", Rotations.Euler(0, 180, 0)),
    ];

    /// <summary>
    /// Looks that the game reaches by playing a clip or showing hidden parts, by the start of their models' names; each
    /// is photographed after the model's first look.
    /// </summary>
    static readonly (string Start, string Look, Action<Node> Pose)[] OtherLooks =
    [
        ("event/E_chest_001", "open", model => Play(model, "open")),
        ("T_", "touched", model => Show(model, "touched", hidden: "untouched")),
        ("building/U_fence_", "joined", model => Show(model, "unit_sub_01", "unit_sub_02")),
    ];

    readonly Findings findings = new();

    public int Run(NameFilter filter)
    {
        using var sheets = new ContactSheets(studio, "_models", columns: 6, rows: 3, cell: new(320, 320));
        foreach (var path in Assets.Names<Template>().Where(filter.Admits).Order())
        foreach (var (name, pose) in LooksOf(path))
        {
            using var stage = new Stage();
            if (!path.StartsWith(Scenes.Folder) && BuildModel(path, pose) is { } parts)
                sheets.Add(name, Photograph(stage, name, parts));
        }
        return findings.Conclude($"gallery: {sheets.Count} models");
    }

    static IEnumerable<(string Name, Action<Node>? Pose)> LooksOf(string path) =>
        OtherLooks
            .Where(look => path.StartsWith(look.Start))
            .Select(look => ($"{path}_{look.Look}", (Action<Node>?)look.Pose))
            .Prepend((path, null));

    /// <summary>Poses the model as the clip begins, so that it is framed so, and plays the clip on.</summary>
    static void Play(Node model, string clip)
    {
        var player = model.GetInChildren<ClipPlayer>()!;
        player.Sample(clip, 0);
        player.Play(clip);
    }

    static void Show(Node model, string shown, string? alsoShown = null, string? hidden = null)
    {
        foreach (var (name, active) in new[] { (shown, true), (alsoShown, true), (hidden, false) })
            if (name is not null)
                model.FindDeep(name)!.SetActive(active);
    }

    // Only a model's looks are wanted here; the game's components on it would ask for a running game.
    IReadOnlyCollection<MeshVisual>? BuildModel(string path, Action<Node>? pose)
    {
        try
        {
            var model = Assets.Find<Template>(path)!.Instantiate(prepare: RemoveBehaviour);
            pose?.Invoke(model);
            var parts = model.AllInChildren<MeshVisual>();
            return parts.Count == 0 || model.GetInChildren<Widget>(includeInactive: true) is not null ? null : parts;
        }
        catch (Exception failure)
        {
            findings.Add(path, failure.ToString());
            return null;
        }
    }

    /// <summary>Ground drawn without light, such as meadow, shore and sea, is framed only where nothing stands on it.</summary>
    static Bounds Framed(IReadOnlyCollection<MeshVisual> parts)
    {
        var standing = parts.Where(part => part.IsLit).ToList();
        return (standing.Count > 0 ? standing : parts)
            .Select(part => part.WorldBounds)
            .Aggregate((all, part) => all.Including(part));
    }

    static void RemoveBehaviour(Node model)
    {
        foreach (var component in model.AllInChildren<Component>(includeInactive: true))
            if (component.GetType().Assembly == typeof(Game).Assembly)
                component.DestroyNow();
    }

    /// <summary>
    /// Waits for the model to settle and frames it as it then stands, with every place that it took while it settled:
    /// a model that bobs or flies in leaves its first bounds.
    /// </summary>
    Texture Photograph(Stage stage, string path, IReadOnlyCollection<MeshVisual> parts)
    {
        stage.Tolerate = fault => findings.Add(path, fault);
        var bounds = Framed(parts);
        var view = Framings.FirstOrDefault(framing => path.StartsWith(framing.Start)).View;
        view = view == default ? TownView : view;
        var eye = new Node("Camera") { Tag = Camera.MainTag, Rotation = view };
        var camera = eye.Add(new Camera { Background = Meadow });
        Aim(camera, bounds);
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            stage.Step();
            bounds = bounds.Including(Framed(parts));
        }
        Aim(camera, bounds);
        // Laid under where the model went, so that it reaches the edges of the picture.
        new Node("Ground").Add(
            new MeshVisual
            {
                Mesh = Ground(bounds),
                ReceivesShadow = true,
                IsTwoSided = true,
            }
        );
        return studio.Shoot(path);
    }

    /// <summary>The eye stands back far enough that the whole of a large model, a whole island, lies between its planes.</summary>
    static void Aim(Camera camera, Bounds bounds)
    {
        var eye = camera.Node;
        float reach = bounds.Size.Length();
        eye.Position = bounds.Centre - eye.Forward * (EyeDistance + reach);
        var seen = bounds.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(eye.Rotation))).Extents;
        (camera.Size, camera.Far) = (MathF.Max(seen.X, seen.Y) * Margin, 2 * (EyeDistance + reach));
    }

    static Mesh Ground(Bounds under)
    {
        var reach = under.Size.Length() * 3;
        MeshVertex Corner(int x, int z) =>
            new(
                under.Centre.WithY(MathF.Min(0, under.Min.Y) - 0.01f) + new Vector3(x, 0, z) * reach,
                Vector3.UnitY,
                Meadow
            );
        return new([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
    }
}
