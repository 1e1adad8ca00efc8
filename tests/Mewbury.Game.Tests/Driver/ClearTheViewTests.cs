using Mewbury.Content;

namespace Mewbury.Tests.Driver;

/// <summary>A unit that nearer ones hide wholly is brought into view as a player does it.</summary>
public sealed class ClearTheViewTests
{
    /// <summary>
    /// A sheep pen in the pocket behind the castle, a diner, a house and a tree, which shows no more than a corner of its
    /// roof, is seen again once the tree is carried aside; the castle, which hides its middle, stays, since a town with
    /// no room left would have none for it.
    /// </summary>
    [Fact]
    public void The_smallest_unit_that_hides_another_is_moved_aside_and_the_castle_stays()
    {
        using var player = Play.As(
            Saves.YoungTown.With(account =>
            {
                account.Town.Add(new Site(Buildings.FishDiner, 39, 17));
                account.Town.Add(new Site(Buildings.ThatchedHouse, 43, 15));
                account.Town.Add(new Site(Buildings.SheepPen, 42, 17));
            })
        );
        var (pen, castle) = (player.Unit(Buildings.SheepPen), player.Unit(Buildings.Castle));
        var (castleX, castleZ) = (castle.pos_x, castle.pos_z);
        player.LookAt(pen.pos_x + 1, pen.pos_z + 1);
        var inFront = Player.UnitsInFrontOf(pen).ToList();
        Assert.Contains(castle, inFront);
        var tree = inFront[0];
        Assert.Equal(Buildings.RoundTree.Index, tree.unit_index);

        player.ClearTheViewOf(pen);
        player.LookAt(pen.pos_x + 1, pen.pos_z + 1);
        Assert.DoesNotContain(Player.UnitsInFrontOf(pen), unit => unit.guid == tree.guid);
        Assert.True(player.CanReach(Player.Reachable(pen)), "the pen is still hidden");
        Assert.Equal((castleX, castleZ), (castle.pos_x, castle.pos_z));
    }
}
