/*
 * Runs the guild and market toasts through the same checks of their drop, stay and return. Make
 * hides their differently named start methods behind one action, and InOwnTown sets the shared
 * game state that decides whether a started toast drops or waits above the screen. That state has
 * to be set before the toast starts.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.UI;

public sealed class DroppingToastTests : TableStage
{
    const int FramesToRest = 4;
    /// <summary>
    /// A toast comes to rest this far below its gDownPos, not on it.
    /// </summary>
    const float RestBelow = 40;

    public static TheoryData<string> Toasts => ["guild", "market"];

    static (DroppingToast toast, Action start) Make(string kind)
    {
        var holder = new Node(kind, UiRoot.Current.Node);
        if (kind == "guild")
        {
            var guild = holder.Add<ToastGuildNotice>();
            return (guild, guild.StartToastGuildNotice);
        }
        var market = holder.Add<ToastSocialMarket>();
        return (market, market.StartToastSocialMarket);
    }

    /// <summary>
    /// Sets both the field and the loading stage, so that the two cases differ only in whether
    /// loading has ended.
    /// </summary>
    static void InOwnTown(bool loaded)
    {
        var state = StateManager.Instance;
        state.curRunFieldState = RUN_FIELD_STATE.RUN_MY_FIELD;
        state.game_Load_Stage = loaded ? GAME_LOAD_STAGE.LOAD_DATA_END : GAME_LOAD_STAGE.LOAD_USER_DATA_13;
    }

    [Theory]
    [MemberData(nameof(Toasts))]
    public void A_toast_drops_in_whole_steps_stays_its_time_and_slides_back_up(string kind)
    {
        InOwnTown(loaded: true);
        var (toast, start) = Make(kind);
        start();
        Assert.Equal((60, toast.gUpPos.Y), (MathF.Round(toast.gMoveOffset), toast.Node.LocalPosition.Y));
        stage.Step(FramesToRest);
        Assert.Equal(toast.gDownPos.Y - RestBelow, toast.Node.LocalPosition.Y, 0.01f);
        // Stops half a second short of the stay time, when the toast must not be leaving yet; the
        // next second carries it past, and the frames after that cover the slide and the switching
        // off.
        stage.Wait(toast.gStayTime - 0.5f);
        Assert.False(toast.gIsUp);
        stage.Wait(1);
        stage.Step(FramesToRest + 1);
        Assert.Equal((false, false), (toast.gIsWork, toast.Node.IsActive));
    }

    [Theory]
    [MemberData(nameof(Toasts))]
    public void A_toast_waits_above_a_town_that_is_still_loading_and_leaves_unseen(string kind)
    {
        InOwnTown(loaded: false);
        var (toast, start) = Make(kind);
        start();
        // The stay time runs even while the toast waits, so it switches off without having left
        // gUpPos.
        stage.Wait(toast.gStayTime - 0.5f);
        Assert.Equal((true, toast.gUpPos.Y), (toast.Node.IsActive, toast.Node.LocalPosition.Y));
        stage.Wait(1);
        Assert.False(toast.Node.IsActive);
    }

    [Theory]
    [MemberData(nameof(Toasts))]
    public void A_second_start_drops_the_toast_again_from_the_top(string kind)
    {
        InOwnTown(loaded: true);
        var (toast, start) = Make(kind);
        start();
        stage.Step(FramesToRest);
        // The toast is at rest here, so the second start has to reset its position, its stay clock
        // and its direction.
        start();
        Assert.Equal((toast.gUpPos.Y, 0f, false), (toast.Node.LocalPosition.Y, toast.gStayTimeCheck, toast.gIsUp));
    }
}
