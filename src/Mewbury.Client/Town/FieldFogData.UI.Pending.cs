/*
 * Accepts a fog unlock request and changes nothing.
 */
namespace Mewbury.Client.Town;

public partial class FieldFogData
{
    public void DoFogUnlock(int payType) { }
}
