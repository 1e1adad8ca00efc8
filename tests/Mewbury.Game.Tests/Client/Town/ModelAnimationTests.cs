/*
 * Checks three self-running model components on bare nodes, with a Stage made for each test and
 * disposed after it. AnimationSpeed picks a clip, its speed and its fade time by position, and can
 * be frozen and released again. ChangeTextureOffset turns a cell number into a texture offset, and
 * JarEffect moves its node through a list of places. Clips, fades and hops advance with the stage,
 * so their tests step it between requests.
 */
namespace Mewbury.Tests.Client.Town;

/// <summary>The small components that animate models by themselves: clips by position, sprite-sheet cells, hops.</summary>
public sealed class ModelAnimationTests : IDisposable
{
    readonly Stage stage = new();

    public ModelAnimationTests() => stage.Attend();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Position n pairs the nth clip with the nth speed, so "jump" at 2 plays at 0.5. The fade list
    /// may be empty, and then the caller's fade time holds.
    /// </summary>
    static AnimationSpeed Clips(List<float> fades)
    {
        var node = new Node("model");
        node.Add(new ClipPlayer().With(new Clip("rest", 9, true), new Clip("run", 9, true), new Clip("jump", 9, true)));
        return node.Add(new AnimationSpeed { list = [1, 2, 0.5f], gDurationTimeList = fades });
    }

    /// <summary>
    /// Steps the stage until the fade is over, so the result is a whole number of frames and can
    /// miss the exact time slightly, which the margin of 0.05 allows for.
    /// </summary>
    float FadeSeconds(ClipPlayer player)
    {
        float seconds = 0;
        for (; player.IsFading; seconds += 1f / World.StepsPerSecond)
            stage.Step();
        return seconds;
    }

    [Theory]
    [InlineData(new float[] { 0.2f, 0.2f, 0.5f }, 0.5f)]
    [InlineData(new float[0], 0.4f)]
    public void A_fade_by_position_lasts_the_time_of_its_clip_when_the_model_names_one(float[] fades, float lasts)
    {
        var clips = Clips([.. fades]);
        var player = clips.Node.Require<ClipPlayer>();
        stage.Step();
        clips.AnimPlay(0);
        stage.Step();

        clips.AnimCrossFade(2, 0.4f);

        Assert.Equal(("jump", 0.5f), (player.Current?.Name, player.Current?.Speed));
        Assert.InRange(FadeSeconds(player), lasts - 0.05f, lasts + 0.05f);
    }

    [Fact]
    public void A_position_past_the_speeds_stops_the_model_and_a_frozen_model_ignores_every_request()
    {
        var clips = Clips([]);
        var player = clips.Node.Require<ClipPlayer>();
        stage.Step();
        clips.AnimPlay(1);
        // Three speeds make 2 the last valid position.
        clips.AnimPlay(3);
        Assert.False(player.IsPlaying);

        clips.AnimPlay(0);
        clips.StopByForceSetSpeed();
        // While frozen, the request changes neither the clip nor the speed of 0; after the release
        // the same request gets through.
        clips.AnimCrossFade(1, 0.3f);
        Assert.Equal(("rest", 0f), (player.Current?.Name, player.Current?.Speed));

        clips.RecoverAnimSpeed();
        clips.AnimCrossFade(1, 0.3f);
        Assert.Equal(("run", 2f), (player.Current?.Name, player.Current?.Speed));
    }

    /// <summary>
    /// x is 0.001 + cell * 0.25 and is not wrapped at the row's end, while y falls by 0.25 a row:
    /// cell 5 lies in row 1, giving 1.251 and 0.751 - 0.25 = 0.501.
    /// </summary>
    [Theory]
    [InlineData(0, 0.001f, 0.751f)]
    [InlineData(5, 1.251f, 0.501f)]
    [InlineData(8, 2.001f, 0.251f)]
    public void A_cell_of_the_sheet_is_counted_four_to_a_row_from_the_top(int cell, float x, float y)
    {
        var sheet = new Node("sheet").Add(new ChangeTextureOffset { _rend = new Node("face").Add<MeshVisual>() });

        sheet.SetTexNumber(cell);
        sheet.ChangeOffset();

        Assert.Equal(x, sheet._rend!.TextureOffset.X, 4);
        Assert.Equal(y, sheet._rend.TextureOffset.Y, 4);
    }

    [Fact]
    public void The_sheet_goes_round_its_nine_cells_and_stays_put_for_the_cell_it_shows()
    {
        var sheet = new Node("sheet").Add(new ChangeTextureOffset { _rend = new Node("face").Add<MeshVisual>() });
        sheet.SetTexNumber(8);
        var shown = sheet._rend!.TextureOffset;

        sheet.SetTexNumber(8);
        Assert.Equal(shown, sheet._rend.TextureOffset);
        sheet.ChangeNumber();
        Assert.Equal((0, new Vector2(0.001f, 0.751f)), (sheet._Num, sheet._rend.TextureOffset));
    }

    [Fact]
    public void The_jar_hops_round_its_three_places()
    {
        var jar = new Node("jar").Add(new JarEffect { gPosList = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)] });
        List<float> places = [];
        // A fourth hop is needed to see the list start over.
        for (int hop = 0; hop < 4; hop++)
        {
            stage.Step();
            places.Add(jar.Node.LocalPosition.X);
            stage.Wait(0.5f);
        }

        Assert.Equal([1, 2, 3, 1], places);
    }
}
