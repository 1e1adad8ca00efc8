/*
 * Reports no new marks, whatever else the manager holds.
 */
namespace Mewbury.Client.Characters;

public partial class AccessoryManager
{
    public bool HasNewEquipMarks => false;
}
