/*
 * Answers -1 whichever event index is asked for.
 */
namespace Mewbury.Client.Town;

public partial class FieldEventManager
{
    public int IsEventObjectActive(int eventIndex) => -1;
}
