/*
 * Holds a model's field event, a new one at first.
 */
namespace Mewbury.Client.Town;

public partial class FieldEventObject : Component
{
    public FieldEvent fieldEvent = new();
}
