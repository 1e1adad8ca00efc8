/*
 * Puts one step of a dragged unit on the shared selection and checks the tilt that the frame
 * script makes of it. The script reads the step during a frame, turns it by the unit's rotation,
 * and clears it, so the following frame finds no step and drops the tilt. In the rows a step of 2
 * goes the opposite way to a step of 1.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Tests.Client.Town;

/// <summary>The frame of a dragged unit nods for one frame in the direction of each step that it takes.</summary>
public sealed class UnitFrameTests
{
    const float Nod = 60;

    [Theory]
    [InlineData(FIELD_FACTORY_V1, 0, 1, 0, 0, -Nod)]
    [InlineData(FIELD_FACTORY_V1, 90, 1, 0, Nod, 0)]
    [InlineData(FIELD_FACTORY_V1, 180, 1, 0, 0, Nod)]
    [InlineData(FIELD_FACTORY_V1, 270, 1, 0, -Nod, 0)]
    [InlineData(FIELD_FACTORY_V1, 0, 2, 0, 0, Nod)]
    [InlineData(FIELD_FACTORY_V1, 0, 0, 1, -Nod, 0)]
    [InlineData(FIELD_FACTORY_V1, 90, 0, 1, 0, -Nod)]
    [InlineData(FIELD_FACTORY_V1, 180, 0, 1, Nod, 0)]
    [InlineData(FIELD_FACTORY_V1, 270, 0, 2, 0, -Nod)]
    [InlineData(FIELD_HOUSE, 90, 1, 0, 0, -Nod)]
    [InlineData(FIELD_DECO, 270, 0, 2, Nod, 0)]
    public void A_step_tilts_the_frame_by_its_turn_and_the_next_frame_lets_it_go(
        FIELD_UNIT_TYPE kind,
        int turn,
        byte alongX,
        byte alongZ,
        float aroundX,
        float aroundZ
    )
    {
        using var stage = new Stage();
        var selection = FieldInputManager.Instance.selectObj;
        var model = new Node("model").Add<FieldUnitObject>();
        model.fieldUnit = new() { unit_type = kind, rotate_y = turn };
        (selection.fieldUnitObject, selection.editMode) = (model, e_EditMode.Reposition);
        var frame = new Node("frame").Add<unit_frame_script>();

        (selection.map_move_x, selection.map_move_z) = (alongX, alongZ);
        stage.Step();

        // Flip kinds ignore the turn: a house at 90 tilts as a factory does at 0.
        Assert.Equal(kind.IsFlipKind(), !frame.isRotate);
        // The two zeros show that the step was used up.
        Assert.Equal(
            (aroundX, aroundZ, 0, 0),
            (frame.tiltAroundX, frame.tiltAroundZ, (int)selection.map_move_x, (int)selection.map_move_z)
        );
        stage.Step();
        Assert.Equal((0f, 0f), (frame.tiltAroundX, frame.tiltAroundZ));
    }
}
