using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

public sealed class FriendHelpTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A friend asks for help with a building that is not placed: the camera has nowhere to go, and the visit asks for
    /// help at once rather than waiting for some other move to hold the input.
    /// </summary>
    [Fact]
    public void A_call_for_help_with_a_building_not_placed_asks_at_once_without_a_camera_move()
    {
        var state = StateManager.Instance;
        state.curRunFieldState = RUN_FIELD_STATE.RUN_FRIEND_FIELD;
        state.visitfriendData = new() { friendUserId = 12, shopList = [9999] };
        var help = FriendHelpManager.Instance;
        help.Is_Help = true;

        help.StartFriendHelpWork();
        stage.Wait(1);

        Assert.False(state.activeInputHoldState);
        Assert.True(help.help_coroutine!.IsDone, "the routine waits for a move of its own only");
    }
}
