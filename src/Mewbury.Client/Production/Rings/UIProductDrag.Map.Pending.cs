/*
 * Gives the calls that start, hide and end the ring's drag empty bodies, and ProductCollectSetPos
 * answers false for every unit.
 */
namespace Mewbury.Client.Production;

public partial class UIProductDrag
{
    public FieldUnit? fieldUnit;

    public void StartProductDrag(FieldUnit unit, actionCam? viewCam, bool collects) { }

    public void ProductDragDelete() { }

    public void ProductDragHideSet(FieldUnit unit) { }

    public bool ProductCollectSetPos(FieldUnit unit) => false;

    public void ProductCollectDirectMove(Vector3 point) { }

    public void ProductCollectEnd() { }
}
