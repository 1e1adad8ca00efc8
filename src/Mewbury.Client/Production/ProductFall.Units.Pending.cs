/*
 * Supplies a blank node as the layout, while both start calls ignore their arguments and destroy
 * the component's node at once.
 */
namespace Mewbury.Client.Production;

public partial class ProductFall : Component
{
    [Template(PanelNames.SharedFolder + "ProductFall")]
    public Node Layout() => new();

    public void StartProductFall(string itemImg, int gap, float scale, int depth) => Node.Destroy();

    public void StartProductFieldUnitFall(string itemImg, FieldUnitObject _fieldUnitObject, bool _isV1) =>
        Node.Destroy();
}
