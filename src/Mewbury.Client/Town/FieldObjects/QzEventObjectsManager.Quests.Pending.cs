/*
 * Finds no group node for any index, so callers must handle null.
 */
namespace Mewbury.Client.Town;

public partial class QzEventObjectsManager
{
    public Node? FieldEventObjGroupByMakeEventIndex(int index) => null;

    public void UserLevelUpTouchIconCheck() { }
}
