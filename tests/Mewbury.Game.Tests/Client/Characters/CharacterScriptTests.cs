/*
 * Builds small node trees by hand and checks what the model scripts do to them: the shadow's size,
 * the weapons in both hands and the place of a carried character. xUnit makes a new instance for
 * each case, so every case gets its own stage with tables, disposed of afterwards.
 */
using Mewbury.Client.Characters;

namespace Mewbury.Tests.Client.Characters;

public sealed class CharacterScriptTests : IDisposable
{
    readonly Stage stage = new Stage().WithTables();

    public void Dispose() => stage.Dispose();

    /// <summary>The shadow is hidden before it is made, and so it is made hidden.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0.3f)]
    [InlineData(3, 0.6f)]
    [InlineData(4, 0)]
    public void A_model_has_a_shadow_sized_by_its_class_and_none_outside_classes_one_to_three(int size, float scale)
    {
        var script = new Node("model").Add(new CharacterScript { modelSize = size });
        script.EnableShadow(false);
        script.AddShadow(size);
        // A scale of 0 in the data stands for no shadow, as for classes 0 and 4. Setting a size
        // must not make one either.
        if (scale == 0)
        {
            script.SetShadowChar(new(2));
            Assert.False(script.shadow.Exists());
            return;
        }
        Assert.Equal((new Vector3(scale), false), (script.shadow!.LocalScale, script.shadow.IsActive));
        // The given size replaces the scale and does not multiply it: 0.3 becomes 2, not 0.6.
        script.SetShadowChar(new(2));
        Assert.Equal(new Vector3(2), script.shadow.LocalScale);
    }

    [Fact]
    public void Changing_to_no_weapons_only_puts_the_usual_ones_away()
    {
        var model = new Node("model");
        var script = model.Add(
            new CharacterScript { weapon1 = new Node("right", model), weapon2 = new Node("left", model) }
        );
        var usual = new Node("sword", script.weapon1);

        // Neither argument brings in a weapon, so the child counts stay at 1 and 0: the sword is
        // hidden but remains in the hand.
        script.ChangeWeapon("0", "");

        Assert.Equal((false, 1), (usual.IsActive, script.weapon1!.ChildCount));
        Assert.Equal(0, script.weapon2!.ChildCount);
        Assert.Null(script.changeWeapon1);
        // With no changed weapon in place, enabling brings back the usual one.
        script.EnableWeapon(true);
        Assert.True(usual.IsActive);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 0.5f)]
    public void A_carried_character_hangs_at_the_point_at_its_scale_where_none_means_one(float scale, float shown)
    {
        var carrier = new Node("carrier") { Layer = 5 };
        var point = new Node("point", carrier) { LocalPosition = new(1, 2, 3) };
        // Starts off the origin so that the zero position must come from AddChar. That position is
        // local to the point, so the point's own (1, 2, 3) does not show in it.
        var character = new Node("character") { LocalPosition = new(7, 7, 7) };

        carrier.Add(new QzSubCharPosition { subCharPosition = point }).AddChar(character, scale);

        Assert.Same(point, character.Parent);
        Assert.Equal(
            (Vector3.Zero, new Vector3(shown), 5),
            (character.LocalPosition, character.LocalScale, character.Layer)
        );
    }
}
