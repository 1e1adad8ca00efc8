/*
 * Checks the movement and small habits of the town's characters: finding routes, choosing places
 * to stand at night, timed actions, speech bubbles and a farmer's chores. The route and chore
 * tests call their code directly and read the result. The action and bubble tests let time pass on
 * the shared stage, while the night test edits the map of a loaded town. xUnit builds the class
 * anew for each case, so the stage is fresh every time.
 */
using Mewbury.Client.Characters;
using Mewbury.Content;

namespace Mewbury.Tests.Client;

public class WalkerTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(5, 5, 0, FP_STATE.FP_FIND_WAY)]
    [InlineData(6, 6, 0, FP_STATE.FP_FIND_WAY)]
    [InlineData(10, 5, 4, FP_STATE.FP_FIND_WAY)]
    [InlineData(120, 5, 0, FP_STATE.FP_NO_WAY)]
    public void A_route_leaves_out_its_first_step(int x, int y, int points, FP_STATE outcome)
    {
        CFindPath finder = new((column, row) => column < 110 && row < 110);
        var route = finder.FindPathList(5, 5, x, y);
        Assert.Equal((points, outcome), (route.Count, finder.fp_state));
        // Points run from the target back towards the start, at tile centres with the row negated.
        // From (5, 5) to (10, 5) they have x at 10.5, 9.5, 8.5 and 7.5; the first step, 6.5, is
        // missing, which is why a neighbouring tile gives a found way with no points.
        Assert.Equal(Enumerable.Range(0, points).Select(back => new Vector3(x - back + 0.5f, 0, -5.5f)), route);
    }

    [Fact]
    public void The_finder_goes_round_walls_gives_up_in_time_and_pulls_targets_in()
    {
        // The wall fills columns 8 to 10 down to row 12, so a way across must dip to row 13 or
        // beyond, where z is below -13.
        CFindPath finder = new((column, row) => column < 60 && row < 60 && (column is < 8 or > 10 || row > 12));
        Assert.Contains(finder.FindPathList(5, 5, 14, 5), point => point.Z < -13);
        Assert.NotNull(finder.FindPath(5, 5, 9, 5));
        Assert.Equal(FP_STATE.FP_POINT_WAY, finder.fp_state);
        var (x, y) = (10, 5);
        // The target lies inside the wall and is pulled back to column 7, the last open one on the
        // starting side.
        finder.CanGo(5, 5, ref x, ref y);
        Assert.Equal((7, 5), (x, y));
    }

    /// <summary>
    /// Night characters stand on open two-by-two ground; with fewer than twelve such tiles around the place, every
    /// field's four tiles are taken in as well, and only then.
    /// </summary>
    [Theory]
    [InlineData(11, true)]
    [InlineData(12, false)]
    public void Fields_make_up_for_too_little_open_ground_for_the_night(int openTiles, bool withFields)
    {
        using var player = Play.As(Saves.YoungTown);
        var (map, night) = (FieldMapManager.Instance, NightActionManager.Instance);
        const int x = 35,
            z = 7,
            distance = 5;
        // Clears columns 30 to 41 and rows 2 to 13. The extra one at the far edge is there because
        // a two-by-two block that starts on the last tile reaches one further.
        for (int column = x - distance; column <= x + distance + 1; column++)
        for (int row = z - distance; row <= z + distance + 1; row++)
            map.Set_Map_ATT_BUILD(column, row, false);
        // Blocks three apart, so that no tile between two of them can stand.
        foreach (
            var (column, row) in Enumerable
                .Range(0, openTiles)
                .Select(i => (x - distance + 3 * (i % 4), z - distance + 3 * (i / 4)))
        )
        {
            foreach (var (right, down) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
                map.Set_Map_ATT_BUILD(column + right, row + down, true);
        }
        int fields = FieldUnitManager.Instance._fieldUnitList.Count(unit =>
            unit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V0
        );
        // With no fields both cases would expect the bare count of open tiles, and the test could
        // not tell them apart.
        Assert.True(fields > 0);

        night.MakeRegenPosition(x, z, distance);

        Assert.Equal(openTiles + (withFields ? 4 * fields : 0), night.regenPosition.Count);
        // The open tiles come first and are numbered from 1, ahead of whatever the fields add.
        Assert.Equal(
            Enumerable.Range(1, openTiles),
            night.regenPosition.Take(openTiles).Select(tile => tile.positionIndex)
        );
    }

    [Theory]
    [InlineData("None", false, 1, false)]
    [InlineData("None", true, 1, true)]
    [InlineData("None", false, 2, true)]
    public void An_action_lasts_its_length_times_its_speed_unless_it_loops(
        string type,
        bool loop,
        float speed,
        bool stillActing
    )
    {
        stage.LoadTables();
        var model = GameDataManager.Instance.GetCharacterPrefabByCharIndex(Townsfolk.Baker.Index)!.Instantiate();
        model.Add<CharAniController>().CharAniStartByCharIndex(Townsfolk.Baker.Index, type, "Bow", loop, speed);
        stage.Wait(0.5f);
        var animator = model.Require<StateAnimator>();
        Assert.Equal("None_Bow", animator.Clip!.Name);
        // The check falls 1.7 seconds after the start: the bow has ended at speed 1, but at speed
        // 2 it lasts twice as long and is still going.
        stage.Wait(1.2f);
        Assert.Equal(stillActing, animator.StateName == "action");
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2.5f, false)]
    public void A_speech_bubble_blinks_unless_it_has_an_end(float endTime, bool lasts)
    {
        var bubble = QzCitizenSpeechBubbleScript.Create();
        bubble.SpeechBubbleSetting(new Node("speaker"), "Hello", endTime, isField: true);
        stage.Wait(6);
        Assert.False(bubble.label.Node.IsActiveInTree);
        stage.Wait(5);
        // A bubble with an end may be gone altogether, so its existence is asked before its label
        // is touched. The one without an end was hidden at 6 seconds and shows again at 11.
        Assert.Equal(lasts, bubble.Exists() && bubble.label.Node.IsActiveInTree);
    }

    /// <summary>
    /// Pairs each last chore from 0 to 3 with each roll from 0 to 98: n = 200 means chore 2 and
    /// roll 2, which must give 1 or 3. A last chore of 0 rules nothing out.
    /// </summary>
    [Fact]
    public void A_farmer_never_repeats_a_chore() =>
        Assert.All(
            Enumerable.Range(0, 4 * 99),
            n => Assert.Contains(FammerCitizenScript.NextPhase(n / 99, n % 99), new[] { 1, 2, 3 }.Except([n / 99]))
        );
}
