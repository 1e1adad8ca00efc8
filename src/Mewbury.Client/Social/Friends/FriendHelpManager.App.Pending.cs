/*
 * Holds two public flags, which StartFriendHelpWork neither reads nor changes.
 */
namespace Mewbury.Client.Social;

public partial class FriendHelpManager : QzSingleton<FriendHelpManager>
{
    public bool is_Help;
    public bool is_Normal;

    public void StartFriendHelpWork() { }
}
