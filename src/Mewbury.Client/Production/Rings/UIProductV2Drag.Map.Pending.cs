/*
 * Gives the calls that start, delete and hide the workshop ring empty bodies.
 */
namespace Mewbury.Client.Production;

public partial class UIProductV2Drag
{
    public void StartProductDrag(FieldUnit unit, actionCam? viewCam, bool collects) { }

    public void ProductDragDelete() { }

    public void ProductDragHideSet(FieldUnit unit) { }
}
