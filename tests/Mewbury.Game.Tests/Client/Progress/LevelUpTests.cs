/*
 * Pins the steps of the unlock box: 0 unlocks give type 0, 1 and 3 give 1, 4 and 13 give 2.
 */
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

public class LevelUpTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(13, 2)]
    public void The_unlock_box_grows_with_what_the_level_opens(int unlocks, int boxType) =>
        Assert.Equal(boxType, LevelUpManager.BoxTypeOf(unlocks));
}
