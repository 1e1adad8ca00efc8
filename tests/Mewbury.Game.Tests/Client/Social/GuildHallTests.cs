/*
 * Follows the cats of the guild hall through a full round of walk, rest and idle in a played town.
 * The test first checks the number and places of the cats, then keeps to the first one and steps
 * from state to state with Until. The steps must stay in this order, since the later checks
 * compare the cat with the target of the walk seen before.
 */
using Mewbury.Art;
using Mewbury.Client.Social;
using Mewbury.Content;

namespace Mewbury.Tests.Client.Social;

/// <summary>The cats of the guild's floors on the hall's ground below them.</summary>
public class GuildHallTests
{
    /// <summary>
    /// The ground runs from Left up to but not including Right. InRange includes both ends, so the
    /// checks use Right - 1, which is 429.
    /// </summary>
    const int Left = -430;
    const int Right = 430;
    const float Patience = 60;

    /// <summary>How near, in the world's units, a walk ends to its target.</summary>
    const float Arrival = 0.01f;

    [Fact]
    public void Each_floors_cat_stands_on_the_line_walks_elsewhere_on_it_and_rests_facing_the_player()
    {
        using var player = Play.As(Saves.GuildMemberTown);
        var main = player.Visit<UIPanelGuildMainScript>(Buildings.GuildHall, e_UiPanel.GuildMain);
        // The entry with floor index 0 is left out, as it adds no cat to the expected count.
        var floors = QzGuildManager.Instance.userGuildData.userFloorData!.Where(floor => floor.floorIndex != 0);
        var cats = floors.Select(floor =>
            QzGuildManager.Instance.GetFloorDataByFloorIndex(floor.floorIndex).floorCharIndex
        );
        var walkers = main.Node.AllInChildren<GuildNpcPositionGroupScript>();
        // Floors that share a cat have one walker between them: three floors with the cats 4, 4
        // and 7 would give two.
        Assert.Equal(cats.Distinct().Count(), walkers.Count);
        Assert.All(walkers, cat => Assert.InRange(cat.Node.LocalPosition.X, Left, Right - 1));

        var walker = walkers[0];
        player.Until(() => walker.aniWalkCheck, "a walk", Patience);
        var model = walker.animator!;
        // Read while the walk is on, so that it is the target of this walk that is checked against
        // the ground's bounds.
        float target = walker.walkEndPositionObj!.LocalPosition.X;
        Assert.InRange(target, Left, Right - 1);
        Assert.True(model.Flag(GuildHallMotions.Flag));
        // A walking model is turned away from its resting rotation. At the end the identity must
        // be back, which is the pose that faces the player.
        Assert.NotEqual(Quaternion.Identity, model.Node.LocalRotation);

        player.Until(() => !walker.aniWalkCheck, "the walk's end", Patience);
        Assert.InRange(Vector3.Distance(walker.Node.Position, walker.walkEndPositionObj.Position), 0, Arrival);
        Assert.Equal(Quaternion.Identity, model.Node.LocalRotation);
        Assert.False(model.Flag(GuildHallMotions.Flag));
        Assert.True(walker.aniStart);

        player.Until(() => model.State?.Slot == GuildHallMotions.Slot && !walker.aniWalkCheck, "an idle", Patience);
        // The clip that plays in the slot must be one of those that the cat itself lists.
        Assert.Contains(model.ClipIn(GuildHallMotions.Slot)!.Name, walker.aniList);
        player.Until(() => model.State?.Slot != GuildHallMotions.Slot, "the idle's end", Patience);
        player.Abandon();
    }
}
