/*
 * Checks which child nodes a building or road shows in a given state. Model nests four parts under
 * a unit in the order unit, axis_body, axis_model, parts, and Show and Shown turn their active
 * flags from and into a string of ones and zeros. The theory runs the idle, working and finished
 * calls for one animation kind, and the road test swaps the parts for seventeen shapes under the
 * same parent.
 */
namespace Mewbury.Tests.Client.Town;

public sealed class ModelStateTests
{
    /// <summary>
    /// Character n stands for part n, so parts 1 and 2 are on. A kind that leaves a state alone
    /// keeps this pattern.
    /// </summary>
    const string Before = "0110";

    /// <summary>A unit whose model carries four sub-models, of which the middle two show.</summary>
    static (FieldUnitObject Unit, Node[] Parts) Model()
    {
        var parts = Enumerable.Range(0, 4).Select(position => new Node($"unit_sub{position:00}")).ToArray();
        var inner = new Node("axis_model");
        foreach (var part in parts)
            part.SetParent(inner);
        var body = new Node("axis_body");
        inner.SetParent(body);
        var unit = new Node("unit").Add(
            new FieldUnitObject { fieldUnit = new FieldUnit { unit_type = FIELD_UNIT_TYPE.FIELD_FACTORY_V1 } }
        );
        body.SetParent(unit.Node);
        Show(parts, Before);
        return (unit, parts);
    }

    /// <summary>
    /// The pattern needs a character for each part, or the indexing throws.
    /// </summary>
    static void Show(Node[] parts, string pattern)
    {
        foreach (var (position, part) in parts.Index())
            part.SetActive(pattern[position] == '1');
    }

    static string Shown(Node[] parts) => string.Concat(parts.Select(part => part.IsActive ? '1' : '0'));

    /// <summary>Which of the four sub-models show when idle, working and finished, from the middle two showing.</summary>
    [Theory]
    [InlineData(0, Before, Before, Before)]
    [InlineData(1, Before, Before, Before)]
    [InlineData(2, "0000", "1000", "0100")]
    [InlineData(3, "1000", "0100", "0010")]
    [InlineData(4, "0000", "1010", "0011")]
    [InlineData(5, "1000", "1000", "1100")]
    [InlineData(6, "0000", Before, "1110")]
    [InlineData(7, "1000", "0100", "0010")]
    [InlineData(9, "1110", Before, "1110")]
    [InlineData(10, Before, "1110", Before)]
    [InlineData(11, "1000", "1000", "0100")]
    [InlineData(12, Before, Before, Before)]
    [InlineData(13, Before, "0100", "0010")]
    [InlineData(20, Before, "1101", "0010")]
    [InlineData(21, Before, Before, Before)]
    public void Each_animation_kind_shows_its_sub_models_for_the_three_states(
        int aniType,
        string idle,
        string working,
        string complete
    )
    {
        using var stage = new Stage();
        var (unit, parts) = Model();
        unit.PlayIdle_SetActive(aniType);
        Assert.Equal(idle, Shown(parts));

        // Each state starts from the same pattern again, since a call may change only some parts
        // and would otherwise build on the state before.
        Show(parts, Before);
        unit.PlayAction_SetActive(aniType);
        Assert.Equal(working, Shown(parts));

        Show(parts, Before);
        unit.PlayComplete_SetActive(aniType);
        Assert.Equal(complete, Shown(parts));
    }

    [Fact]
    public void A_road_shows_one_shape_of_sixteen_and_shape_zero_changes_nothing()
    {
        using var stage = new Stage();
        var (unit, _) = Model();
        var shapes = unit.Node.Child(0).Child(0);
        // The children are copied to a list first, so destroying them cannot disturb the loop.
        foreach (var part in shapes.Children.ToList())
            part.Destroy();
        stage.Step();
        var variants = Enumerable.Range(0, 17).Select(position => new Node($"road{position}")).ToArray();
        foreach (var variant in variants)
            variant.SetParent(shapes);

        unit.RoadSubSetActiveByOrder(true, 0);
        Assert.All(variants, variant => Assert.True(variant.IsActive));
        unit.RoadSubSetActiveByOrder(true, 5);
        // Shape 5 leaves two nodes on, the one at 0 and the one at 5.
        Assert.Equal("10000100000000000", string.Concat(variants.Select(variant => variant.IsActive ? '1' : '0')));
    }
}
