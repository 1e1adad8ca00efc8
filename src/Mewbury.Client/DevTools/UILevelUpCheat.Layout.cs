/*
 * Builds the level popup, whose buttons call the step, confirm and close handlers of the class.
 */
namespace Mewbury.Client.DevTools;

public sealed partial class UILevelUpCheat
{
    /// <summary>
    /// Set while Layout builds the row, so the layout must exist before ShowLevel writes the chosen
    /// level here.
    /// </summary>
    Label gLevelLabel = null!;

    [Template(PanelNames.Folder + "UIPanelLevelUpCheat")]
    Node Layout() =>
        Popup(
            Texts.LevelUpTitle,
            width: 760,
            onClose: ExitButtonClick,
            Row(
                SmallButton("-10", Tone.Plain, LevelDownMany),
                SmallButton("-1", Tone.Plain, LevelDown),
                gLevelLabel = Title(size: 52).Wide(240),
                SmallButton("+1", Tone.Plain, LevelUp),
                SmallButton("+10", Tone.Plain, LevelUpMany)
            ),
            Button(Texts.Ok, Tone.Go, LevelUpOk)
        );
}
