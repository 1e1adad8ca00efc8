/*
 * UIMergeStart returns at once, whatever unit or moveCamera holds.
 */
namespace Mewbury.Client.Town;

public partial class UIMerge : Component
{
    public void UIMergeStart(FieldUnit unit, bool moveCamera) { }
}
