/*
 * Gives StateManager's town-change and timer methods empty bodies, so calling them leaves the
 * state unchanged.
 */
namespace Mewbury.Client.App;

public partial class StateManager
{
    public s_FriendData visitfriendData = new();
    public int Save_friendUserId;

    public void StopFieldTimer() { }

    public void InitFieldGameData() { }

    public void VisitFriendTown(s_FriendData friend) { }

    public void MoveMyTown() { }
}
