namespace Mewbury.Client.App;

// The developer's overlay: the log written to the screen, and the switch to another user.
public partial class LogManager
{
    public const string OverlayTemplate = PanelNames.SharedFolder + "UIDeveloperLog";
    public const string OverlayLog = "DeveloperLog";
    public const string ChangeUserButton = "ChangeUser";

    /// <summary>The log's box, from the upper left corner of the window.</summary>
    const float LogBoxLeft = 200;
    const float LogBoxTop = 100;
    const float LogBoxSize = 200;
    const float LogTextSize = 20;
    const int LogLines = 8;
    const float ButtonGap = 16;

    /// <summary>Above every panel, so that the log stays readable over any screen.</summary>
    const int OverlayDepth = 30500;

    Node? overlay;

    [Template(OverlayTemplate)]
    static Node BuildOverlay()
    {
        var screen = Screen(
            Column(
                    ButtonGap,
                    Card(LogText()).Sized(LogBoxSize, LogBoxSize).Named(OverlayLog),
                    SmallButton(Texts.DeveloperChangeUser, Tone.Plain, ChangeUser).Named(ChangeUserButton)
                )
                .Edge(Pivot.TopLeft, LogBoxLeft, -LogBoxTop)
        );
        screen.Depth = OverlayDepth;
        return screen.Node;
    }

    /// <summary>The log is shown as it was written, brackets and all, a line under the last.</summary>
    static Label LogText()
    {
        var text = Paragraph(width: LogBoxSize - 40, lines: LogLines, size: LogTextSize);
        (text.ReadsMarkup, text.Align) = (false, Align.Left);
        return text;
    }

    /// <summary>Plays a long absence at once, so that the start signs in again as <see cref="ChangeUserSID"/>.</summary>
    static void ChangeUser() => GameTimeManager.Instance.EditorChangeUser();

    protected override void OnUpdate() => DeveloperOverlay();

    /// <summary>Shows the log while it has been written to lately, and the switch while the change of user is on.</summary>
    void DeveloperOverlay()
    {
        if (!gIsShowGUILog && !gIsChangeUser)
        {
            overlay.OrNull()?.SetActive(false);
            return;
        }
        overlay = overlay.OrNull() ?? Assets.Instantiate(OverlayTemplate, UiRoot.Current);
        overlay.SetActive(true);
        var log = overlay.FindDeep(OverlayLog)!;
        log.SetActive(gIsShowGUILog);
        log.GetInChildren<Label>()!.Text = gGUILogContents;
        overlay.FindDeep(ChangeUserButton)!.SetActive(gIsChangeUser);
    }
}
