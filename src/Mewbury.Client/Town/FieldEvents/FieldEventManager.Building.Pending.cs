/*
 * Accepts a unit for the three-day event and ignores it.
 */
namespace Mewbury.Client.Town;

public partial class FieldEventManager
{
    public void SetThreeDayUnit(FieldUnit unit) { }
}
