using Mewbury.Art;

namespace Mewbury.Tests.Art;

static class ArtGallery
{
    static readonly (string Name, int X, int Row)[] Street =
    [
        ("castle", 11, 11),
        ("bakery", 7, 11),
        ("cafe", 4, 11),
        ("sweetshop", 1, 11),
        ("windmill", 5, 15),
        ("warehouse", 15, 6),
        ("orderboard", 12, 7),
        ("boxcottage", 12, 4),
        ("teapothouse", 12, 1),
        ("thatchedhouse", 15, 3),
        ("cowshed", 0, 6),
        ("crop_wheat", 7, 7),
        ("crop_carrot", 5, 7),
        ("crop_sunflower", 7, 5),
        ("crop_strawberry", 5, 5),
        ("henhouse", 6, 1),
        ("cherryblossom", 9, 15),
        ("appletree", 2, 15),
        ("streetlamp", 9, 9),
        ("streetlamp", 11, 3),
        ("flowerbed", 11, 9),
    ];

    [Exhibit]
    static void Models(Stage stage)
    {
        LookAt(new(8.5f, .8f, -8.5f), size: 5.2f);
        foreach (var (name, x, row) in Street)
            Put(name, x, row).Child(0).Child(0).Child(name.StartsWith("crop") ? 2 : 1).SetActive(true);
        Pave();
        foreach (var (i, look) in Look.Folk.Values.Take(8).Index())
            Stand(
                look,
                i % 2 == 0 ? new(1.5f + i * 1.3f, 0, -10.5f) : new(10.5f, 0, -i * 1.2f),
                i % 2 == 0 ? -80 : -10
            );
        stage.Wait(3);
        stage.Shot("day");
        (Lighting.Current.Ambient, Lighting.Current.LampPower) = (Color.Hex(0x7C86C8), 1);
        stage.Step();
        stage.Shot("night");
    }

    /// <summary>
    /// Each crop in a row across the picture: a bare plot, then the crop sown, half grown and ripe; six crops to a
    /// picture, from about as far as the town is usually seen.
    /// </summary>
    [Exhibit]
    static void CropStages(Stage stage)
    {
        const int Shown = 6;
        string[] crops =
        [
            "wheat",
            "carrot",
            "corn",
            "strawberry",
            "sugarcane",
            "tomato",
            "potato",
            "catnip",
            "grapes",
            "rice",
            "sunflower",
            "melon",
        ];
        // Across the picture is towards -X and -Z alike, and up it is towards +X and -Z.
        var (across, up) = (new Vector3(-2.3f, 0, -2.3f), new Vector3(2.1f, 0, -2.1f));
        Vector3 Place(int row, int phase) =>
            across * (phase - 1.5f) + up * (Shown - 1 - row % Shown - (Shown - 1) / 2f);
        LookAt(Vector3.Zero, size: 7.4f);
        var rows = crops.Index().ToList();
        foreach (var page in rows.Chunk(Shown))
        {
            var plots = new List<Node>();
            foreach (var (row, crop) in page)
            {
                var bare = Assets.Instantiate($"{UnitModel.Folder}U_farmplot_001");
                bare.Position = Place(row, 0);
                plots.Add(bare);
                foreach (int phase in (int[])[0, 1, 2])
                {
                    var plot = Assets.Instantiate($"{UnitModel.Folder}U_crop_{crop}_001");
                    plot.Position = Place(row, phase + 1);
                    if (phase > 0)
                        plot.Child(0).Child(0).Child(phase).SetActive(true);
                    plots.Add(plot);
                }
            }
            stage.Wait(1);
            stage.Shot(page[0].Index >= Shown ? "second" : "first");
            plots.ForEach(plot => plot.Destroy());
        }
    }

    /// <summary>
    /// Each pen and pit in a row across the picture: idle, at work and with its goods waiting, from about as far as the
    /// town is usually seen; a second picture a little later, since much of the work moves.
    /// </summary>
    [Exhibit]
    static void PensAtWork(Stage stage)
    {
        const int Shown = 4;
        string[] pens = ["henhouse", "cowshed", "sheeppen", "lumbercamp", "quarry", "fishinghut", "beehive"];
        var (across, up) = (new Vector3(-3.4f, 0, -3.4f), new Vector3(4.6f, 0, -4.6f));
        LookAt(Vector3.Zero, size: 8.5f);
        foreach (var page in pens.Chunk(Shown))
        {
            var units = new List<Node>();
            foreach (var (row, pen) in page.Index())
            foreach (int phase in (int[])[0, 1, 2])
            {
                var unit = Assets.Instantiate($"{UnitModel.Folder}U_{pen}_001");
                unit.Position = across * (phase - 1) + up * ((Shown - 1) / 2f - row);
                if (phase > 0)
                    unit.Child(0).Child(0).Child(phase).SetActive(true);
                units.Add(unit);
            }
            string name = page[0] == pens[0] ? "first" : "second";
            stage.Wait(2);
            stage.Shot(name);
            stage.Wait(.7f);
            stage.Shot(name + "-later");
            units.ForEach(unit => unit.Destroy());
        }
    }

    [Exhibit]
    static void Characters(Stage stage)
    {
        const int PerRow = 9;
        LookAt(new(0, .4f, 0), size: 2.9f);
        Look[] looks = [.. Coat.Named.Keys.Select(Look.OfCat), .. Look.Folk.Values];
        foreach (var (i, clip) in Motions.Named.Values.Index())
        {
            var (across, away) = (i % PerRow * .78f - 3.1f, i / PerRow * 1.9f - 2.85f);
            var animator = Stand(looks[i % looks.Length], new(away - across, 0, -away - across), -30)
                .Require<StateAnimator>();
            animator.Override(Motions.IdleSlot, clip);
            animator.Restart();
        }
        stage.Wait(.3f);
    }

    [Exhibit]
    static void Effects(Stage stage)
    {
        LookAt(new(0, 1, 0), size: 6);
        foreach (var (i, name) in StockEffects.Named.Keys.Index())
        {
            var (across, away) = (i % 5 * 2.8f - 5.6f, i / 5 * 5f - 5);
            Assets.Instantiate("effect/" + name).Position = new(away - across, 0, -away - across);
        }
        stage.Wait(.4f);
        stage.Shot("bursts");
        stage.Wait(2);
        stage.Shot("streams");
    }

    static void LookAt(Vector3 point, float size)
    {
        var camera = new Node("Camera") { Tag = Camera.MainTag, LocalEuler = new(30, 135, 0) };
        camera.Position = point - camera.Forward * 40;
        camera.Add(new Camera { Size = size, Background = Color.Hex(Paints.Grass) });
        new Model("lawn", new Shape().Disc(point with { Y = 0 }, 30, Paints.Grass)) { ReceivesShadow = true }.Build();
    }

    static void Pave()
    {
        const int Crossing = 10;
        for (var i = 0; i < 19; i++)
        {
            Road("road_cobble", i, Crossing, i == Crossing ? 11 : 3);
            if (i < Crossing)
                Road("road_dirt", Crossing, i, 9);
        }
    }

    static void Road(string name, int x, int row, int shape)
    {
        foreach (var (i, piece) in Put(name, x, row).Child(0).Child(0).Children.Index().Skip(1))
            piece.SetActive(i == shape);
    }

    static Node Put(string name, int x, int row)
    {
        var unit = Assets.Instantiate($"{UnitModel.Folder}U_{name}_001");
        unit.Position = new(x, 0, -row);
        return unit;
    }

    static Node Stand(Look look, Vector3 at, float yaw)
    {
        var character = CharacterRig.Build(look);
        (character.Position, character.LocalEuler, character.LocalScale) = (at, new(0, yaw, 0), new(1.5f));
        return character;
    }
}
