/*
 * Groups two point values and a bonus, copied on assignment.
 */
namespace Mewbury.Client.Data;

public struct s_HappPointData
{
    public int point_dn;
    public int point_up;
    public int bonus;
}
