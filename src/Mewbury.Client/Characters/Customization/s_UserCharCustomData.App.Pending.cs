/*
 * Stores customCharSex as a plain integer that is zero until assigned.
 */
namespace Mewbury.Client.Characters;

public struct s_UserCharCustomData
{
    public int customCharSex;
}
