/*
 * Checks how FullControlableUIPart sizes, hits and turns a model under the finger. Attached builds
 * a model with a collider on a child node and wraps both in a part, and the tests then drive the
 * part or its DraggableParam and read the model's transform.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public class TouchEditingTests
{
    const float Move = 30,
        Rotate = 60,
        Scale = 1,
        Largest = 3,
        Smallest = 1;

    /// <summary>
    /// The model's scale at this moment is the base that multiples apply to: at scale 2, a multiple
    /// of 3 gives 6.
    /// </summary>
    static (FullControlableUIPart Part, Node Model) Attached(float scale = 2)
    {
        var model = new Node("Cat") { LocalScale = new Vector3(scale) };
        var holder = new Node("Body");
        holder.SetParent(model);
        holder.Add<BoxCollider>().Size = new Vector3(1, 2, 1);
        return (new FullControlableUIPart(model, holder, Move, Rotate, Scale, Largest, Smallest), model);
    }

    /// <summary>
    /// The multiple runs in a straight line from 1 to 3, so 0.25 gives 1 + 0.25 * 2 = 1.5 and a
    /// model scale of 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 1.5f)]
    [InlineData(1f, 3f)]
    public void A_slider_value_sizes_the_part_between_its_smallest_and_largest_multiple(float value, float multiple)
    {
        using var stage = new Stage();
        var (part, model) = Attached();
        part.UpdateLocalScale(value);
        Assert.Equal(2 * multiple, model.LocalScale.X, 4);
        Assert.Equal(value, part.GetScaleSliderValue(), 4);
    }

    [Fact]
    public void A_multiplier_outside_the_range_is_held_at_its_end_and_reattaching_counts_from_the_new_size()
    {
        using var stage = new Stage();
        var (part, model) = Attached();
        Assert.Equal(Largest, part.ScaleMultiplier);
        // This overload takes a multiple, unlike the part's own method of that name, which takes a
        // slider value from 0 to 1.
        part.DraggableParam.UpdateLocalScale(10);
        Assert.Equal(2 * Largest, model.LocalScale.X, 4);
        part.DraggableParam.UpdateLocalScale(0.1f);
        Assert.Equal(2 * Smallest, model.LocalScale.X, 4);

        var (_, other) = Attached(scale: 4);
        part.SetDraggableUIPart(other, other.Children[0]);
        part.UpdateLocalScale(0);
        // Slider 0 means one times the new model's own 4; a base kept from the first model would
        // give 2.
        Assert.Equal(4, other.LocalScale.X, 4);
    }

    [Fact]
    public void Only_a_pointer_over_the_collider_and_in_front_of_it_takes_the_part()
    {
        using var stage = new Stage();
        var (part, _) = Attached(scale: 1);
        var param = part.DraggableParam;
        // The box reaches 0.5 sideways and 1 upwards from its centre. The second point misses by
        // its x of 0.6, and the third lies over the box but at positive z, behind it.
        Assert.True(param.IsIntersectCollider(new Vector3(0.4f, 0.9f, -5)));
        Assert.False(param.IsIntersectCollider(new Vector3(0.6f, 0, -5)));
        Assert.False(param.IsIntersectCollider(new Vector3(0, 0, 5)));
    }

    [Fact]
    public void A_turn_of_the_finger_sideways_turns_the_part_about_the_world_up_axis()
    {
        using var stage = new Stage();
        var (part, model) = Attached();
        part.DraggableParam.AddToWorldRotation(new Vector3(-90, 0, 0));
        var facing = Vector3.Transform(Vector3.UnitZ, model.Rotation);
        // A quarter turn about the up axis carries the model's forward from +Z to -X.
        Assert.Equal(-1, facing.X, 3);
    }
}
