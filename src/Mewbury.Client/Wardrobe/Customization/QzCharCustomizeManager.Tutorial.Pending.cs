/*
 * Gives the manager a FieldAni_AddChar that returns without touching its arguments.
 */
namespace Mewbury.Client.Characters;

public partial class QzCharCustomizeManager
{
    public void FieldAni_AddChar(Node character, s_FieldAniData row) { }
}
