/*
 * Adds two mutable load-state fields, starting at 0 and false.
 */
namespace Mewbury.Client.Adventure;

public partial class DungeonManager
{
    public int LoadDungeonState;
    public bool isLoadDungeonData;
}
