/*
 * Declares one method of the profile panel, whose empty body changes nothing.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelUserInfo
{
    public void SetAllTownVoteIcon() { }
}
