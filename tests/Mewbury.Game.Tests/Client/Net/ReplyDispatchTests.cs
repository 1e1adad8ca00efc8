/*
 * Feeds made-up replies straight into the server manager's parser and looks at what comes of them.
 * Two signs tell the outcomes apart: the error popup, and isNetworkError, which marks that later
 * requests are stopped. Each test sets up its own stage, announces the log lines it expects,
 * parses one reply and steps the stage before it looks.
 */
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Net;

/// <summary>Which replies reach their handler, which end in a popup, and which stop the talk with the server.</summary>
public sealed class ReplyDispatchTests
{
    const int PingId = 9;

    static DBSendManager Server => DBSendManager.Instance;

    /// <summary>
    /// Null while no error popup is shown, which the tests use as the sign that a reply passed
    /// quietly.
    /// </summary>
    static UIPanelQzPopupNewScript? ErrorPopup =>
        UiManager.Instance.Shown<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupError);

    /// <summary>
    /// Two of the codes are not zero, yet no popup may appear: without a handler the code is not
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("caredone", 0)]
    [InlineData("checkreddot", 17)]
    [InlineData("settutorial", 3)]
    public void A_mode_without_a_handler_only_drops_its_pending_request(string mode, int code)
    {
        using var stage = new Stage();

        Server.DB_CallBackParser(ReplyOf(mode, code));
        stage.Step();

        Assert.Null(ErrorPopup);
        Assert.False(Server.isNetworkError);
    }

    [Fact]
    public void A_refusal_of_a_mode_that_sees_only_successes_shows_its_code_and_skips_the_handler()
    {
        using var stage = new Stage();
        // The expected log line is announced before the reply is parsed, since parsing is what
        // writes it.
        stage.Expect("CheckReturnCodeError - mode :myquest return_code :  3");

        Server.DB_CallBackParser(ReplyOf("myquest", 3));
        stage.Step();

        Assert.Contains("[3]", ErrorPopup?.textLabel.Text);
        // The quest list would count as loaded had the handler run, so false shows that the
        // refusal stopped short of it.
        Assert.False(QuestManager.Instance.IsLoadMyQuest);
        Assert.False(Server.isNetworkError);
    }

    /// <summary>The piece put into a unit has left the client's warehouse already: only a success leaves the two agreeing.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(17, true)]
    public void A_piece_put_into_a_unit_that_the_server_refuses_ends_in_the_popup_of_its_code(int code, bool refused)
    {
        using var stage = new Stage();
        if (refused)
            stage.Expect($"CheckReturnCodeError - mode :addmtrl return_code :  {code}");

        Server.DB_CallBackParser(ReplyOf("addmtrl", code));
        stage.Step();

        // Without a popup the left side is null and becomes false, which is what code 0 expects.
        // Code 17 needs a popup whose text contains "[17]".
        Assert.Equal(refused, ErrorPopup?.textLabel.Text.Contains($"[{code}]") ?? false);
        Assert.False(Server.isNetworkError);
    }

    [Fact]
    public void A_code_outside_a_handlers_list_shows_the_general_failure_without_reaching_it()
    {
        using var stage = new Stage();
        // The tables are loaded so that the popup's text can be compared with the one Lang gives
        // for the same label.
        stage.LoadTables();

        Server.DB_CallBackParser(ReplyOf("searchguild", 2503));
        stage.Step();

        Assert.Equal(Lang.Text(Texts.RequestFailed), ErrorPopup?.textLabel.Text);
        Assert.False(Server.isNetworkError);
    }

    /// <summary>
    /// Modes are matched with regard to case: "addmtrl" is known in the test above, while "ADDMTRL"
    /// stops the talk just like an empty mode.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ADDMTRL")]
    [InlineData("no such mode")]
    public void A_mode_that_is_not_known_to_the_letter_stops_every_later_request(string mode)
    {
        using var stage = new Stage();
        stage.Expect("parser mode err");

        Server.DB_CallBackParser(ReplyOf(mode, 0));
        stage.Step();

        Assert.NotNull(ErrorPopup);
        Assert.True(Server.isNetworkError);
    }

    /// <summary>
    /// The session's code is looked at before the mode. The same unknown mode that sets
    /// isNetworkError above leaves it false here, and during a restart the popup stays away too.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stale_session_is_told_whatever_the_mode_unless_the_game_is_restarting(bool restarting)
    {
        using var stage = new Stage();
        Server.isFBSate = restarting;

        Server.DB_CallBackParser(ReplyOf("no such mode", ReturnCodes.StaleSession));
        stage.Step();

        Assert.Equal(!restarting, ErrorPopup is not null);
        Assert.False(Server.isNetworkError);
    }

    static Reply ReplyOf(string mode, int code) => ServerReply.Of(mode, code, new[] { PingId }, Array.Empty<object>());
}
