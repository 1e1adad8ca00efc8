/*
 * Carries the social id, which is null in a default value.
 */
namespace Mewbury.Client.Player;

public struct s_LUD
{
    public string social_id;
}
