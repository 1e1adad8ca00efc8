/*
 * Holds a grade as a single public integer, zero by default.
 */
namespace Mewbury.Client.Player;

public struct s_UserHeroData
{
    public int grade;
}
