/*
 * Builds the season help popup in Layout and fills it from the given info in StartSeasonEventHelp.
 * Layout has to run first, because it creates the picture and labels that the start call writes
 * to. The buttons, the backdrop, the back button and a system close all end in ExitPanel, which
 * plays the closing and then invokes CloseCallback.
 */
namespace Mewbury.Client.Events;

/// <summary>How the season event works: its picture and up to three lines of help, and a way to its story.</summary>
public sealed class UIPanelSeasonEventHelp : AnimatedPanel
{
    const int HelpLines = 3;

    /// <summary>Called once when the help closes.</summary>
    public Qz_VoidDelegate? CloseCallback;

    Picture helpPicture = null!;
    Label[] helpLabels = [];
    bool isExiting;

    [Template(PanelNames.Folder + "UIPanelEventHelp")]
    Node Layout()
    {
        helpLabels = Many(HelpLines, _ => Paragraph(width: 620, lines: 2, size: 32).Left());
        var dialog = Popup(
            Texts.SeasonHelpTitle,
            width: 900,
            onClose: ExitBtnClick,
            Row(
                30,
                helpPicture = Picture(200),
                Column(
                        16,
                        [
                            .. helpLabels.Select(
                                (line, i) => Row(10, Icon(NumberIcon(i), 44), line).Hug().Named($"Help {i + 1}")
                            ),
                        ]
                    )
                    .Hug()
            ),
            Row(
                24,
                Button(Texts.SeasonHelpStory, Tone.Warm, ShowEventStroyBtnClick, "open-book"),
                Button(Texts.Ok, Tone.Go, ExitBtnClick)
            )
        );
        return Animated(dialog.OnBackdrop(ExitBtnClick));
    }

    static string NumberIcon(int line) =>
        line switch
        {
            0 => "keycap-1",
            1 => "keycap-2",
            _ => "keycap-3",
        };

    /// <param name="fromEvent">Whether the event opened it by itself; it shows the same either way.</param>
    public void StartSeasonEventHelp(s_SeasonEvent_UIInfo info, bool fromEvent)
    {
        // Left true from an earlier closing, this would make ExitBtnClick return at once.
        isExiting = false;
        PlayOpening();
        helpPicture.Texture = SeasonArt.Picture(info.back_help);
        var lines = info.helpTextList ?? [];
        for (int k = 0; k < HelpLines; k++)
        {
            // Switches the label's parent, so the number icon goes with its line: two texts show
            // rows 0 and 1 and hide row 2, and a fourth text is ignored.
            helpLabels[k].Node.Parent!.SetActive(k < lines.Count);
            if (k < lines.Count)
                helpLabels[k].Text = lines[k];
        }
    }

    public void ShowEventStroyBtnClick()
    {
        // Closing comes first, so CloseCallback has run before the story panel opens.
        ExitBtnClick();
        UiManager
            .Instance.Open<UIPanelPopupEventStart>(e_UiPanel.EventStart)
            .SetPopupEventStartTitle(SeasonEventManager.SeasonEventKind, SeasonEventManager.Instance.CurrentEventIndex);
    }

    public void ExitBtnClick()
    {
        if (isExiting)
            return;
        isExiting = true;
        Sfx.Click();
        ExitPanel();
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => ExitPanel();

    void ExitPanel()
    {
        PlayClosing();
        // The field is emptied before the call, so a callback that closes the panel again is not
        // run twice.
        var callback = CloseCallback;
        CloseCallback = null;
        callback?.Invoke();
    }
}
