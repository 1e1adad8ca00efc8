/*
 * Accepts a unit selection and two castle skin closings, each with an empty body that changes no
 * state.
 */
namespace Mewbury.Client.Town;

public partial class FieldInputManager
{
    public void SelectUnitObject(
        Node sel_Object,
        e_EditMode sel_EditMode,
        FieldCastleSkinData_DB? castleSkin = null
    ) { }

    public void Close_EditUI_OK_CastleSkin() { }

    public void Close_EditUI_CANCEL_CastleSkin() { }
}
