/*
 * Checks the continent map's camera arithmetic: how much it sees, where it looks, how far it pans
 * and how hard a release flings it. The size and the fling are static functions tested on plain
 * numbers. The pan limits belong to a component, and CameraSetting must run before Clamp because
 * it sets the start point and limits that Clamp uses.
 */
using Mewbury.Client.Adventure;
using Mewbury.Tests.Client.UI;

namespace Mewbury.Tests.Client.Adventure;

public sealed class ContinentCameraTests : TableStage
{
    /// <summary>
    /// Size times width over height is about 6.702 in each row, so the visible width stays the same
    /// and the height varies.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 11.915f)]
    [InlineData(1920, 1080, 3.7699f)]
    [InlineData(1024, 768, 5.0265f)]
    public void The_camera_sees_more_of_a_tall_screen_and_never_less_than_a_wide_one(
        int width,
        int height,
        float size
    ) => Assert.Equal(size, ContinentAdventure.OrthographicSizeFor(new(width, height)), 3);

    [Fact]
    public void A_stage_centres_the_look_point_and_sets_its_pan_limits_from_its_size()
    {
        var game = new Node("Stage").Add<ContinentAdventure>();
        game.CameraSetting(new Vector2(10, 8));
        Assert.Equal(6.237f, game.startCtntLookZ, 3);
        Assert.Equal(5.6889f, game.startCtntLookX, 3);
        Assert.Equal(1.2606f, game.LimitZ, 3);
        Assert.Equal(1.8812f, game.LimitX, 3);
        Assert.Equal(game.ctntLookObject.LocalPosition, game.target_pos);
    }

    /// <summary>
    /// A speed of 2 / 0.5 = 4 gives 0.08, a factor of 0.02. A speed of 100 would give 2 and is held
    /// at 1.2, and zero seconds gives no fling.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, 0.08f)]
    [InlineData(50, 0.5f, 1.2f)]
    [InlineData(3, 0, 0)]
    public void A_quick_release_flings_the_map_up_to_a_cap(float distance, float seconds, float fling) =>
        Assert.Equal(fling, ContinentAdventure.FlingOf(distance, seconds), 4);

    [Fact]
    public void A_wide_stage_pans_within_its_limits_and_a_small_one_stays_in_the_middle()
    {
        var game = new Node("Stage").Add<ContinentAdventure>();
        game.CameraSetting(new Vector2(9, 14));
        var far = new Vector3(100, 0, -100);
        Assert.True(game.Clamp(ref far));
        Assert.Equal(game.startCtntLookX + 5.66f, far.X, 2);
        Assert.Equal(game.startCtntLookZ - 0.631f, far.Z, 2);
        var near = new Vector3(game.startCtntLookX + 1, 0, game.startCtntLookZ);
        Assert.False(game.Clamp(ref near));

        game.CameraSetting(new Vector2(3, 5));
        var aside = new Vector3(game.startCtntLookX + 2, 0, game.startCtntLookZ + 2);
        // On this smaller stage Clamp pins both axes to the start point and returns true because
        // it moved the vector.
        Assert.True(game.Clamp(ref aside));
        Assert.Equal(new Vector3(game.startCtntLookX, 0, game.startCtntLookZ), aside);
    }
}
