/*
 * Adds zero for every cat, type and target it is given.
 */
namespace Mewbury.Client.Characters;

public partial class AccessoryManager
{
    public int GetCostumeSkillAddAmount(int catIndex, int type, int target) => 0;
}
