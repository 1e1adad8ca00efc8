/*
 * Numbers three costume calls from 0, with NONE at -1 outside them.
 */
namespace Mewbury.Client.Characters;

public enum eMyCostumeCallType
{
    NONE = -1,
    FIELD_LOAD,
    EQUIP_COSTUME,
    EQUIP_COSTUME_MAIN,
}
