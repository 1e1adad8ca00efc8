/*
 * Opens with a character's model, name and line, and closes at a touch anywhere on the backdrop,
 * but not before the line has been up for half a second. Whoever opens it may set
 * PanelCloseCallback to go on from there.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>A character that says one line, and leaves at a touch.</summary>
public sealed class UIPanelActionText : Component
{
    const float ReadingSeconds = 0.5f;

    public Qz_VoidDelegate? PanelCloseCallback;
    Node modelPosition = null!;
    Button panelBlockBox = null!;
    Label charName = null!,
        charMent = null!;
    /// <summary>
    /// True while touches are still ignored, so that a tap meant for the field does not dismiss the
    /// line unread.
    /// </summary>
    bool panelCloseDelay = true;

    public void StartUIPanelActionText(int charIndex, string ment)
    {
        var model = modelPosition.ShowOnStage(Holder.GetCharacterPrefabByCharIndex(charIndex));
        // Only the player's own character gets this animation, and only if its model could be
        // shown.
        if (charIndex == CitizenManager.OwnCharacter && model != null)
            CitizenManager.AnimateFigure(model, "None_Ohgod", heading: 0);
        (charName.Text, charMent.Text) = (Holder.GetCharAllDataByCharIndex(charIndex).name, ment);
        panelCloseDelay = true;
        After(ReadingSeconds, () => panelCloseDelay = false);
    }

    protected override void OnFirstFrame() => panelBlockBox.Clicked = CloseIfRead;

    void CloseIfRead()
    {
        if (panelCloseDelay)
            return;
        // Held in a local because it runs last, once the panel is closed, and may itself open
        // another panel.
        var closed = Once.Take(ref PanelCloseCallback);
        Ui.CloseUiPanelGameObj(Node);
        closed?.Invoke();
    }

    [Template(PanelNames.Folder + "UIPanelActionText")]
    Node Layout()
    {
        modelPosition = Spot("Model").At(Pivot.BottomLeft, 190, 24);
        (modelPosition.LocalScale, modelPosition.LocalEuler) = (new(400), new(-8, -20, 0));
        var words = Column(
            8,
            charName = Heading().Sized(1000, 52).Left().Tinted(Theme.Orange.Deep()),
            charMent = Paragraph(width: 1000, lines: 2, size: 38).Left()
        );
        return Screen(
            panelBlockBox = Backdrop(),
            Surface(Skin.Plate, 0, new(40, 28), Row(0, Box(380, 10), words))
                .Holding(modelPosition)
                .Edge(Pivot.Bottom, 0, 50)
        );
    }
}
