/*
 * Carries a text and a number together; a default value holds null and 0.
 */
namespace Mewbury.Client.Progress;

public struct s_UnitFirstClickInfo
{
    public string fGuid;
    public int fIndex;
}
