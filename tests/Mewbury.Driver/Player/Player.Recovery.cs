using Mewbury.Client.Net;

namespace Mewbury.Driver;

public sealed partial class Player
{
    const int MostStepsBack = 40;
    const int GroundTries = 50;
    const float GroundReach = 150;
    const int ZoomOutNotches = 5;

    bool IsInPlainTown =>
        Game.IsInTown
        && OpenScreens.Length == 0
        && StateManager.Instance.IsNotActiveUIWork()
        && !UIMain.Current.IsMainBackBtnRemain;

    /// <summary>The tutorial keeps its own screens open and ignores the back key, but it shows the way on.</summary>
    bool IsHeldByTutorial =>
        Game.IsInTown && !DBSendManager.Instance.isNetworkError && IsBeingTaught && NextMove() is not null;

    bool IsWhereBackingOutEnds => IsInPlainTown || IsHeldByTutorial;

    /// <summary>The alerts that ask whether to leave a screen anyway; a player who is backing out means to leave.</summary>
    static readonly e_UiPanel[] LeaveAlerts = [e_UiPanel.PopupVoteAlert];

    const string LeaveAnyway = "Leave";

    bool IsAskedToLeaveAnyway => OpenScreens is [.., var top] && LeaveAlerts.Contains(top);

    /// <summary>
    /// Backs out of whatever is open as a lost player would, and fails if that leads neither to the town nor to a
    /// tutorial that points the way.
    /// </summary>
    public void BackOut()
    {
        var attempts = new Random(FramesPlayed);
        for (var step = 0; step < MostStepsBack && !IsWhereBackingOutEnds; step++)
        {
            // Neither the back key nor a tap reaches the screens under the server-wait panel until it goes.
            if (IsHeldByTheServer)
                AwaitTheServer();
            else if (!Game.IsInTown && OpenScreens is [] or [e_UiPanel.Loading])
                GoToTown();
            // Back would only cancel the alert and leave the screen under it up.
            else if (IsAskedToLeaveAnyway)
                Tap(LeaveAnyway);
            else if (step % 3 != 2)
                Back();
            // The back key leaves a ring or a selection up and asks to quit; a tap on bare ground puts it down.
            else if (Game.IsInTown && OpenScreens is [] && BareGround(attempts) is { } ground)
                Tap(ground);
            // A view so close that the buildings and the ring fill it is drawn back first, which puts a workshop's
            // ring down as well.
            else if (Game.IsInTown && OpenScreens is [] && CanZoomOut && UncoveredTown() is { } town)
                Scroll(town, -ZoomOutNotches);
            else
                TapAnyWayOut(attempts);
            Wait(0.5f);
        }
        if (!IsWhereBackingOutEnds)
            throw new JourneyFailure(
                $"There is no way back to the town from [{string.Join(", ", OpenScreens)}]{HoldingTheTown()}.\n{Tree()}"
            );
        Wake();
        Until(() => UIMain.Current.Alpha == 1 || !IsInPlainTown, "the main screen shows", seconds: 3);
        RecoverFromLostReply();
    }

    /// <summary>Whether the server-wait panel is up, which takes every tap until the reply comes or the client gives up.</summary>
    static bool IsHeldByTheServer => StateManager.Instance.IsWaitingForServer && !DBSendManager.Instance.isNetworkError;

    /// <summary>Waits, as a player would, for the reply that the server-wait panel stands for, or for the client to give up.</summary>
    public void AwaitTheServer() =>
        Until(
            () => !IsHeldByTheServer,
            "the server-wait panel goes",
            DBSendManager.Instance.CallTimeOut + DefaultPatience
        );

    /// <summary>Ends the game without warning, and starts it again.</summary>
    public void PowerCut()
    {
        Crash();
        Start();
    }

    /// <summary>
    /// What the client logs for a screen that opens while the error popup is up. Other replies still come in under the
    /// popup, and screens still open on timers of their own, such as a chapter's card that leads into its dialogue; each
    /// is laid below the popup with a line in the log, until the town loads again.
    /// </summary>
    const string OpenedUnderTheErrorPopup = "This Panel is actived after QzError";

    /// <summary>What the client logs when a reply is lost, when it is asked to send before it has recovered, and after.</summary>
    static readonly string[] LostReplyFaults = ["Network", "Break Send Message", OpenedUnderTheErrorPopup];

    /// <summary>What it logs when a reply arrives cut short, and afterwards.</summary>
    static readonly string[] GarbledReplyFaults =
    [
        "parser mode err",
        nameof(WireFormatException),
        "Break Send Message",
        OpenedUnderTheErrorPopup,
    ];

    string[] spoiledReplyFaults = [];

    /// <summary>A spoiled reply is not behind the player yet: the client may still give up on it and show an error.</summary>
    public bool AwaitsSpoiledReply => spoiledReplyFaults is not [];

    /// <summary>The game, and the count of its resets, when a reply was last spoiled.</summary>
    (World Game, int Resets) spoiledAt;

    /// <summary>
    /// The server carries out the next request, but its reply never arrives. The faults that this logs are expected
    /// until the player is back in the town.
    /// </summary>
    public void LoseNextReply()
    {
        WaitOutFirstInGameNotice();
        AwaitSpoiledReply(LostReplyFaults);
        Network.RepliesToLose = 1;
    }

    /// <summary>The server carries out the next request, but its reply comes after the client has given up.</summary>
    public void DelayNextReply()
    {
        WaitOutFirstInGameNotice();
        AwaitSpoiledReply(LostReplyFaults);
        Network.Spoil(null, Mishap.Late);
    }

    /// <summary>
    /// The server carries out the next request, and its reply takes a while but comes before the client gives up: the
    /// spinner shows, and the reply is used when it comes.
    /// </summary>
    public void SlowNextReply()
    {
        WaitOutFirstInGameNotice();
        Network.Spoil(null, Mishap.Slow);
    }

    /// <summary>
    /// The server carries out the next request, and its reply is on its way for so long that the client gives up on it
    /// first and must not take it when it comes.
    /// </summary>
    public void OverdueNextReply()
    {
        WaitOutFirstInGameNotice();
        AwaitSpoiledReply(LostReplyFaults);
        Network.Spoil(null, Mishap.Overdue);
    }

    /// <summary>The server carries out the next request, and its reply arrives cut short.</summary>
    public void GarbleNextReply()
    {
        WaitOutFirstInGameNotice();
        AwaitSpoiledReply(GarbledReplyFaults);
        Network.Spoil(null, Mishap.Garbled);
    }

    /// <summary>The server carries out the next request, and a web page of the network arrives in its reply's place.</summary>
    public void ReplaceNextReply()
    {
        WaitOutFirstInGameNotice();
        AwaitSpoiledReply(GarbledReplyFaults);
        Network.Spoil(null, Mishap.Foreign);
    }

    /// <summary>The server carries out the next request, and a gateway on the way answers it with an error.</summary>
    public void RefuseNextReply()
    {
        WaitOutFirstInGameNotice();
        AwaitSpoiledReply(LostReplyFaults);
        Network.Spoil(null, Mishap.Refused);
    }

    /// <summary>A gateway on the way answers the next request of this mode with an error.</summary>
    public void RefuseNextReply(string mode)
    {
        AwaitSpoiledReply(LostReplyFaults);
        Network.Spoil(mode, Mishap.Refused);
    }

    /// <summary>The connection is cut before the next request reaches the server, which carries out nothing of it.</summary>
    public void CutNextRequest()
    {
        WaitOutFirstInGameNotice();
        AwaitSpoiledReply(LostReplyFaults);
        Network.Spoil(null, Mishap.Unreached);
    }

    void AwaitSpoiledReply(string[] faults)
    {
        Array.ForEach(faults, Expect);
        spoiledReplyFaults = [.. spoiledReplyFaults, .. faults];
        spoiledAt = (World, DBSendManager.Instance.Resets);
    }

    /// <summary>
    /// Waits, as a player would, until the client gives up on a spoiled reply that it still awaits, and then backs out
    /// of the error. A late reply keeps it waiting for its whole time-out. An error that already stands is backed out
    /// of too, as in a mini-game's round, which plays on under it: what the screens showed under it was never answered.
    /// </summary>
    void WaitOutSpoiledReply()
    {
        var transport = DBSendManager.Instance;
        if (spoiledReplyFaults is [] || !IsAnyReplyAwaited && !transport.isNetworkError)
            return;
        Until(
            () => !IsAnyReplyAwaited || transport.isNetworkError,
            "the client gives up on the spoiled reply",
            transport.CallTimeOut + DefaultPatience
        );
        BackOut();
    }

    /// <summary>
    /// Once the spoiled reply is behind the player, its faults are faults again. The client may notice a late reply
    /// only when it gives up waiting, so that is when it has been reset since, or the game has started again.
    /// </summary>
    void RecoverFromLostReply()
    {
        // A late reply is no longer on its way, but the client waits for it until its time-out.
        var transport = DBSendManager.Instance;
        var isAwaited = transport.server_call_count > 0 || transport.isNetworkError;
        if (spoiledReplyFaults is [] || Network.IsSpoiling || isAwaited || !IsInPlainTown || HttpCall.Outstanding > 0)
            return;
        if (spoiledAt.Game == World && transport.Resets == spoiledAt.Resets)
            return;
        Array.ForEach(spoiledReplyFaults, Unexpect);
        spoiledReplyFaults = [];
    }

    /// <summary>What keeps the town from taking plain taps, besides the open screens.</summary>
    static string HoldingTheTown()
    {
        var (state, ui) = (StateManager.Instance, UiManager.Instance);
        var holds = new (bool Holds, string Name)[]
        {
            (state.activeFieldEditState || state.activeCastleEditState, "an edit"),
            (state.activeFullUI || state.activeFullDragUI, "a full screen"),
            (state.activeBuildUpgradeState || state.activeLevelUpUI, "an upgrade or level-up"),
            (ui.GetUIProductDragState() || ui.GetUIProductV2DragState(), "a drag ring"),
            (FieldInputManager.Instance.touchRingUI_SC.OrNull() is not { workState: 0 }, "the touch ring"),
            (StateManager.ShownQuestBalloon() is not null, "the quest balloon"),
            (UIMain.Current.IsMainBackBtnRemain, "the main menu's extras"),
        };
        var named = holds.Where(hold => hold.Holds).Select(hold => hold.Name).ToList();
        return named.Count == 0 ? "" : $", held by {string.Join(", ", named)}";
    }

    /// <summary>Whether some of the town in view is bare, where a tap would put down a ring.</summary>
    public bool SeesBareGround => BareGround(new Random(FramesPlayed)) is not null;

    /// <summary>Taps the town where nothing would take the tap, as a player does to put down a ring.</summary>
    public void TapBareGround() =>
        Tap(BareGround(new Random(FramesPlayed)) ?? throw new JourneyFailure("No bare ground is in view."));

    /// <summary>A pixel over the town where neither a control nor anything on the map would take the tap.</summary>
    static Vector2? BareGround(Random attempts)
    {
        var camera = FieldInputManager.Instance.cur_camera;
        for (int attempt = 0; attempt < GroundTries; attempt++)
        {
            var pixel = new Vector2(attempts.NextSingle(), attempts.NextSingle()) * Display.Size;
            if (Controls.At(pixel) is null && IsOnlyGround(Picking.CastAll(camera.RayThrough(pixel), GroundReach)))
                return pixel;
        }
        return null;
    }

    static bool CanZoomOut => Camera.Main!.Size < FieldInputManager.Instance.zoom_out_max;

    static bool IsOnlyGround(List<RayHit> hits) => hits.TrueForAll(hit => hit.Node.Tag == TownScene.GroundTag);

    /// <summary>
    /// Taps a way out of the screen on top, or else anything on it. An exit that takes no clicks, as one does while a
    /// run of a game is under way, is passed over: a player plays on instead, in the middle of the screen where the
    /// game is played, until the run is over.
    /// </summary>
    void TapAnyWayOut(Random attempts)
    {
        var shown = Controls.Reachable().Where(found => found.Control.GetInParents<UIMain>() is null).ToList();
        var controls = shown.FindAll(found => TakesClicks(found.Control));
        var exits = controls.FindAll(IsExit);
        if (exits.Count == 0 && shown.Exists(IsExit) && Controls.At(Display.Size / 2) is { } play && TakesClicks(play))
            Tap(Display.Size / 2);
        else if ((exits.Count > 0 ? exits : controls) is { Count: > 0 } choices)
            Tap(choices[attempts.Next(choices.Count)].Pixel);
        else
            Tap(Display.Size * new Vector2(0.3f, 0.2f));
    }

    static bool IsExit((Node Control, Vector2 Pixel) found) =>
        found.Control.Name == "Close" || Controls.TextOn(found.Control) == "\"OK\"";

    static bool TakesClicks(Node control) =>
        control.Get<Button>() is not ({ Enabled: false } or { Interactable: false });
}
