/*
 * Gives callers a count method with an empty body, so calling it changes nothing.
 */
namespace Mewbury.Client.Production;

public partial class WareInfo : Component
{
    public void WareCountSet() { }
}
