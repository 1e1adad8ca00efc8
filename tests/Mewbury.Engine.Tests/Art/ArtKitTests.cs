/*
 * Checks the art that the kit makes in code: shapes, models, thumbnails, character rigs, clips,
 * effects, sounds and lamp light. Most tests build their subject through the kit's own calls and
 * measure the outcome, as triangles, pixels, node names or samples, against figures worked out by
 * hand. Tests of motion play frames with Step and read the nodes after each one. Tests of memory
 * keep only weak references to the shapes, collect, and then look whether these are gone; Cart,
 * BakedCart and Outline serve them.
 */
using System.Runtime.CompilerServices;
using Mewbury.Art;

namespace Mewbury.Engine.Tests;

public sealed class ArtKitTests : InAWorld
{
    [Fact]
    public void Solids_face_outwards_also_when_mirrored()
    {
        Shape[] solids =
        [
            new Shape().Box(0, 1, Paints.Red),
            new Shape().Pyramid(0, 1, Paints.Red),
            new Shape().Cushion(0, 1, Paints.Red),
            new Shape().Tube(0, .5, 1, Paints.Red),
            new Shape().Ball(0, (1, 2, 3), Paints.Red),
            new Shape().Arch(0, (1, 2, .2), Paints.Red),
            new Shape().Rod((1, 2, 3), (-1, 0, 1), .2, Paints.Red),
        ];
        // Scaling by -1 along one axis reverses the winding of each triangle, so a mirrored solid
        // faces inwards unless its corners are put in the opposite order.
        foreach (var solid in solids.Concat(solids.Select(solid => solid.Scaled((-1, 1, 1)))))
        {
            // The mean of the corners stands for the inside. A new solid in this list must have it
            // behind the plane of each face, or it fails even when wound correctly.
            var middle =
                solid.Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / solid.Corners.Count;
            foreach (var corners in solid.Corners.Chunk(3))
            {
                // The winding alone gives this direction: (0,0,0), (1,0,0), (0,1,0) faces +Z. Its
                // length is left as it is because only signs are tested; a triangle without area
                // gives zero and fails too.
                var facing = Vector3.Cross(
                    corners[1].Position - corners[0].Position,
                    corners[2].Position - corners[0].Position
                );
                Assert.True(Vector3.Dot(facing, corners[0].Position - middle) > 0);
                // Normals may be smoothed across neighbouring faces, so they need only lie on the
                // outer side, not match the facing.
                Assert.All(corners, corner => Assert.True(Vector3.Dot(facing, corner.Normal) > 0));
            }
        }
    }

    /// <summary>
    /// In each case the sides divide into an even number of gores (8, 12, 10 and 2). With an odd
    /// number, two gores of one colour would meet where the round closes and count as one.
    /// </summary>
    [Theory]
    [InlineData(16, 2)]
    [InlineData(12, 1)]
    [InlineData(10, 1)]
    [InlineData(10, 5)]
    public void Gores_follow_the_sides_of_a_lathe_and_take_the_colours_in_turn(int sides, int sidesEach)
    {
        var tent = new Shape()
            .Lathe(0, Paints.White, sides, (1, 0), (1, 1), (0, 2))
            .Gored(sides, sidesEach, Paints.Red, Paints.Cream);

        // Walking round by the angle of each triangle's middle, the colour changes only between whole sides.
        var colours = tent
            .Corners.Chunk(3)
            .OrderBy(triangle =>
            {
                // Corners lie on the edges between sides, where neighbours would tie; the middle
                // of a triangle falls within its own side.
                var middle = (triangle[0].Position + triangle[1].Position + triangle[2].Position) / 3;
                return Math.Atan2(middle.X, middle.Z);
            })
            .Select(triangle => triangle[0].Colour)
            .ToList();
        var runs = new List<(uint Colour, int Triangles)>();
        foreach (uint colour in colours)
            if (runs is [.., var (last, count)] && last == colour)
                runs[^1] = (colour, count + 1);
            else
                runs.Add((colour, 1));
        // The angles start and end at -Z, which may cut a gore in two. With 10 sides and 5 each,
        // red 2, cream 5, red 3 becomes red 5, cream 5. A single run must be left alone, since it
        // would be added to itself and then removed.
        if (runs.Count > 1 && runs[0].Colour == runs[^1].Colour)
        {
            runs[0] = (runs[0].Colour, runs[0].Triangles + runs[^1].Triangles);
            runs.RemoveAt(runs.Count - 1);
        }

        // Taken from the total, so that the test holds however many triangles the lathe spends on
        // a side.
        int trianglesEachSide = colours.Count / sides;
        Assert.Equal(sides / sidesEach, runs.Count);
        Assert.All(runs, run => Assert.Equal(sidesEach * trianglesEachSide, run.Triangles));
        Assert.Equal(runs.Count / 2, runs.Count(run => run.Colour == Paints.Red));
    }

    [Fact]
    public void A_thumbnail_shows_the_nearest_part_that_is_not_hidden_on_a_clear_ground()
    {
        // Seen from +Z, the small red ball stands before the blue one and covers only its middle.
        // The green ball is nearer still and would cover the centre if hidden parts were drawn.
        // Red is added before blue, so painting in order without regard to depth would fail.
        var model = new Model("")
            .Add(new Shape().Ball((0, 0, 2), .5, 0xFF0000), new Shape().Ball(0, 1, 0x0000FF))
            .Add(new Model("hidden", new Shape().Ball((0, 0, 4), 1, 0x00FF00)) { IsHidden = true });
        // The reader below relies on this size: pixel (6, 20) starts at byte (20 * 40 + 6) * 4 =
        // 3224. Colours need only be above zero, so shading does not matter.
        var picture = Thumbnail.Of(() => model, new Viewpoint(0, 180), size: 40);
        (bool Red, bool Green, bool Blue, bool Solid) At(int x, int y) =>
            picture.Pixels.AsSpan((y * 40 + x) * 4, 4) is var bytes
                ? (bytes[0] > 0, bytes[1] > 0, bytes[2] > 0, bytes[3] == 255)
                : default;

        Assert.Equal((true, false, false, true), At(20, 20));
        Assert.Equal((false, false, true, true), At(6, 20));
        Assert.Equal((false, false, false, false), At(0, 0));
    }

    [Theory]
    [InlineData("U_boxcottage_001")]
    [InlineData("U_lighthouse_001")]
    [InlineData("U_manor_001")]
    public void A_card_drawn_band_by_band_is_the_same_to_the_byte_as_one_drawn_in_a_single_pass(string structure)
    {
        var model = UnitModel.Portrait(structure);
        foreach (int size in new[] { Thumbnail.Size, Emoji.Size })
        {
            var whole = Rasteriser.Draw(model, Viewpoint.Town, size, size, bandSamples: size * size * 4);
            Assert.Equal(whole, Rasteriser.Draw(model, Viewpoint.Town, size, size));
            Assert.Equal(whole, Rasteriser.Draw(model, Viewpoint.Town, size, size, bandSamples: 1));
            // Three blank pictures would be equal as well.
            Assert.Contains(whole, value => value != 0);
        }
    }

    [Fact]
    public void The_rig_keeps_its_bones_in_the_order_that_game_code_counts_on()
    {
        var cat = CharacterRig.Build(Look.OfCat("ginger"));
        var head = cat.FindDeep(Bones.Head)!;
        static IEnumerable<string> Names(Node node, int from, int count) =>
            node.Children.Skip(from).Take(count).Select(child => child.Name);

        Assert.Equal([Bones.LeftLeg, Bones.RightLeg, Bones.Spine1], Names(cat.Child(0).Child(0).Child(0), 0, 3));
        // The count starts at 1, so the face is the head's child 3, which the next line relies on.
        Assert.Equal([Bones.LeftEar, Bones.RightEar, Bones.Face], Names(head, 1, 3));
        Assert.Equal([Bones.LowerMouth, Bones.UpperMouth], Names(head.Child(3), 0, 2));
        // Reflection takes in each public field of Bones, so a name added there without a bone in
        // the cat's rig fails here.
        Assert.All(typeof(Bones).GetFields(), bone => Assert.NotNull(cat.FindDeep((string)bone.GetValue(null)!)));
    }

    [Fact]
    public void A_copied_character_blinks_and_walks_by_itself()
    {
        var original = CharacterRig.Build(Look.OfCat("calico"));
        var cat = original.Copy();
        // With the original gone before the first frame, the copy cannot pass by leaning on its
        // nodes or its animator.
        original.DestroyNow();
        var animator = cat.Require<StateAnimator>();
        animator.Override(Motions.ActionSlot, Assets.Find<Clip>(Motions.Folder + "None_Walk"));
        animator.SetFlag(Motions.ActionFlag, true);

        var (eyes, widestStep) = (new HashSet<Texture?>(), 0f);
        for (var frame = 0; frame < 6 * World.StepsPerSecond; frame++)
        {
            Step();
            eyes.Add(cat.Require<CharacterSkin>().Eyes.Left);
            // For a leg that swings forwards, this is the sine of its lean, so the range below
            // means roughly 24 to 44 degrees. A leg that never moves leaves it at 0 and fails.
            widestStep = MathF.Max(widestStep, cat.FindDeep(Bones.LeftLeg)!.Up.Z);
        }

        Assert.Equal([CharacterRig.Eyes("brown"), CharacterRig.Eyes(CharacterRig.ClosedEyes)], eyes);
        Assert.InRange(widestStep, .4f, .7f);
    }

    [Fact]
    public void A_held_lantern_hangs_plumb_through_every_clip_however_the_wrist_turns()
    {
        const float plumb = .5f;
        const float wristTurn = 20;
        var watch = CharacterRig.Build(Look.Folk["postie"] with { Tool = "lantern" });
        var (lantern, wrist) = (watch.FindDeep("lantern")!, watch.FindDeep(Bones.RightHandPoint)!);
        var animator = watch.Require<StateAnimator>();
        // The angle in degrees between the part's forward axis and straight down, so 0 is plumb.
        static float FromPlumb(Node part) =>
            Rotations.Angle(Rotations.FromTo(part.Forward, -Vector3.UnitY), Quaternion.Identity);
        foreach (var clip in Motions.Named.Values)
        {
            animator.Override(Motions.ActionSlot, clip);
            animator.SetFlag(Motions.ActionFlag, true);
            // Begun anew for each clip, so that a failure names the clip that caused it and the
            // idle clip is judged by its own wrist turn.
            var (hung, turned) = (0f, 0f);
            for (var frame = 0; frame < 2 * World.StepsPerSecond; frame++)
            {
                Step();
                (hung, turned) = (MathF.Max(hung, FromPlumb(lantern)), MathF.Max(turned, FromPlumb(wrist)));
            }
            Assert.True(hung < plumb, $"{clip.Name}: the lantern leans {hung} degrees");
            // Held firm, the lantern would lean with the wrist even while its bearer idles.
            Assert.True(clip.Name != "idle" || turned > wristTurn, $"the wrist turns only {turned} degrees");
        }
    }

    [Fact]
    public void A_baked_model_builds_the_same_tree_with_the_same_meshes_and_lets_its_shapes_go()
    {
        var body = new Shape().Box(0, 1, Paints.Red);
        var (baked, wheel) = BakedCart(body);
        GC.Collect();

        // The first cart gets a new wheel of the same form, because holding the baked one's wheel
        // would keep it alive. Both share the body, whose mesh must be one and the same object.
        var (made, again) = (Cart(body, new Shape().Ball(0, .5, Paints.Stone)).Build(), baked.Build());
        Assert.False(wheel.IsAlive);
        Assert.Equal(Outline(made), Outline(again));
        Assert.Same(made.Get<MeshVisual>()!.Mesh, again.Get<MeshVisual>()!.Mesh);
        Assert.DoesNotContain(baked.Shown(), shown => shown.Part.Shape is not null);
    }

    [Fact]
    public void A_structure_keeps_none_of_its_shapes_once_its_template_is_built_and_its_picture_painted()
    {
        var described = new List<WeakReference>();
        var (template, picture) = UnitModel.Prepare(
            "test_hut",
            2,
            2,
            () =>
            {
                var hut = new Structure(new Shape().Box((0, .5, 0), 1, Paints.Red)).Yields(
                    new Shape().Ball((0, 1.2, 0), .3, Paints.Gold)
                );
                described.Add(new(hut));
                return hut;
            }
        );

        // Both must be used before the collection, as the claim holds only once the template is
        // built and the picture painted.
        var (first, pixels) = (template.Instantiate(), picture.Pixels);
        GC.Collect();

        // Without this, a description that was never asked for would let the next check pass on an
        // empty list.
        Assert.NotEmpty(described);
        Assert.All(described, structure => Assert.False(structure.IsAlive));
        Assert.Equal(Outline(first), Outline(template.Instantiate()));
        Assert.Contains(pixels, value => value != 0);
    }

    // Apart, so that nothing of this frame keeps the wheel's shape.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Model Baked, WeakReference Wheel) BakedCart(Shape body)
    {
        var wheel = new Shape().Ball(0, .5, Paints.Stone);
        return (Cart(body, wheel).Baked(), new(wheel));
    }

    static Model Cart(Shape body, Shape wheel) =>
        new Model("cart", body) { At = (1, 0, 2) }.Add(
            new Model("wheel", wheel) { Texture = Texture.White, IsHidden = true },
            new Model("empty")
        );

    /// <summary>
    /// Compares meshes by their number of indices, not by identity, so that carts with separate but
    /// equal wheels match. Inactive nodes are told apart by their flag.
    /// </summary>
    static List<string> Outline(Node root) =>
        [
            .. root.Tree()
                .Select(node =>
                    $"{node.Name} {node.LocalPosition} {node.IsActive} {node.Get<MeshVisual>()?.Texture is null} "
                    + $"{node.Get<MeshVisual>()?.Mesh?.Indices.Length}"
                ),
        ];

    /// <summary>
    /// A gap between the first and last pose would show as a jerk at each repeat.
    /// </summary>
    [Fact]
    public void Looping_clips_end_where_they_begin()
    {
        foreach (var clip in Motions.Named.Values.Where(clip => clip.Loops))
            Assert.All(
                clip.Tracks,
                track => Assert.True(Vector3.Distance(track.Sample(0), track.Sample(clip.Length)) < .01f, clip.Name)
            );
    }

    [Fact]
    public void A_burst_removes_itself_and_a_looping_effect_stays()
    {
        var (dust, snores) = (Assets.Instantiate("effect/Eff_DownDust"), Assets.Instantiate("effect/Eff_Zzz"));
        Step(3 * World.StepsPerSecond);

        Assert.Equal((false, true), (dust.Exists(), snores.Exists()));
    }

    [Fact]
    public void Sounds_are_audible_unclipped_and_as_long_as_they_say()
    {
        foreach (var name in StockSounds.Named.Keys)
        {
            var sound = Assets.Find<Sound>(ArtCatalog.SoundFolder + name)!;
            Assert.True(sound.Samples.Max(MathF.Abs) is > .05f and < 1, name);
            // A sound that stops well away from zero ends in a click.
            Assert.True(MathF.Abs(sound.Samples[^1]) < .02f, name);
            Assert.Equal(sound.Length, (float)sound.Samples.Length / Sound.SampleRate, .01f);
        }
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("F#5", 740)]
    [InlineData("Bb3", 233)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        float[] samples = new Tune().Play(Voice.Flute, note, beat: 1).ToSound(note).Samples;
        // A plain wave rises through zero once a cycle, so the rises in the first second are its
        // hertz. The last index read is SampleRate, so the sound must last more than a second. A
        // semitone at 233 is about 14 hertz, far wider than the tolerance.
        var rises = Enumerable.Range(1, Sound.SampleRate).Count(i => samples[i - 1] < 0 && samples[i] >= 0);
        Assert.InRange(rises, hertz - 2, hertz + 2);
    }

    [Fact]
    public void A_lamps_light_on_the_ground_lies_level_round_its_foot_and_shows_only_while_the_lamps_are_lit()
    {
        var pool = new Node { LocalPosition = new(2, .03f, 3) }.Add(new Halo { Radius = 1.3f, IsOnGround = true });
        Vector3[] Drawn(float lampPower)
        {
            Lighting.Current.LampPower = lampPower;
            var list = new DrawList();
            pool.Draw(list);
            return [.. list.Vertices.ToArray().Select(corner => corner.Position)];
        }

        Assert.Empty(Drawn(0));
        var corners = Drawn(1);
        // The foot is at (2, .03, 3) and the radius 1.3, so x runs from .7 to 3.3 and z from 1.7
        // to 4.3. The same height in both extremes proves that it lies level.
        AssertNear(new(.7f, .03f, 1.7f), corners.Aggregate(Vector3.Min));
        AssertNear(new(3.3f, .03f, 4.3f), corners.Aggregate(Vector3.Max));
    }
}
