/*
 * Checks how a cat on the screen answers a finger: which way it turns, how far aside it reckons
 * the touch, and how its head and spine follow the height. The base class spawns the cat on a
 * stage, the constructor runs two steps before a test begins, and Touch places the finger relative
 * to wherever the cat then stands.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Characters;

public sealed class ScreenCatTouchTests : SpawnedCatTests
{
    public ScreenCatTouchTests()
        : base(
            new()
            {
                mainBodyName = "ginger",
                cheekSize = 1,
                tail = 1,
                eyeNameList = ["green"],
            },
            onScreen: true
        ) => stage.Step(2);

    /// <summary>Offsets from the cat in the world; the nod and the bend are those of the head and the spine.</summary>
    [Theory]
    [InlineData(0, 0.15f, -1, 0, 0, 0.55f)]
    [InlineData(0.05f, 0.35f, 1, 0.05f, 40, -0.05f)]
    [InlineData(-0.3f, 0.7f, -1, 0.12f, 40, -1)]
    [InlineData(0.1f, -0.19f, 1, 0.1f, -40, 1)]
    public void A_touch_over_the_cat_turns_it_by_side_distance_and_height(
        float dx,
        float dy,
        int side,
        float distance,
        float nod,
        float bend
    )
    {
        Touch(dx, dy);
        Assert.Equal(CharacterCat.FollowingTouch, cat.gTouchMode);
        Assert.Equal(side, cat.gDir);
        Assert.Equal(distance, cat.gTouchDistance, 3);
        Assert.Equal(nod, cat.gDy, 2);
        // The bends fit 1 - 3 * dy held between -1 and 1: a height of 0.15 gives 0.55, while 0.7
        // would give -1.1 and stops at -1.
        Assert.Equal(bend, cat.gGapY, 3);
    }

    [Fact]
    public void A_touch_well_below_the_cat_lets_it_go_and_a_feeding_cat_heeds_no_touch()
    {
        Touch(0.05f, 0.3f);
        // The touch before this one takes hold, so the reset of mode and distance can be seen to
        // come from this lower one.
        Touch(0.05f, -0.25f);
        Assert.Equal((CharacterCat.Untouched, 0f), (cat.gTouchMode, cat.gTouchDistance));

        cat.Feed(0.5f);
        stage.Step();
        Touch(0.05f, 0.3f);
        Assert.Equal(CharacterCat.Untouched, cat.gTouchMode);
        Assert.Equal(CachingStr.animFeed2, cat.gAnimator.StateName);
        // The meal runs out within this wait, after which the same touch takes hold again.
        stage.Wait(3.5f);
        Touch(0.05f, 0.3f);
        Assert.Equal(CharacterCat.FollowingTouch, cat.gTouchMode);
    }

    void Touch(float dx, float dy) =>
        cat.TouchOn(UiRoot.WorldToScreen(new Vector2(cat.Node.Position.X + dx, cat.Node.Position.Y + dy)));
}
