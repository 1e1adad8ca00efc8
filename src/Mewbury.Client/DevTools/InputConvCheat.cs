namespace Mewbury.Client.DevTools;

/// <summary>
/// The developers' tutorial overlay: shows the current tutorial row, its state and a material count check, and can
/// end the tutorial or start it at a chosen row. The tutorial fills the labels when the scene has the overlay.
/// </summary>
public sealed class InputConvCheat : Component
{
    /// <summary>The row that <see cref="TutorialEvent"/> starts.</summary>
    public int tutorialIndex;

    public Label tutorialIndexLabel = null!;
    public Label tutorialStateLabel = null!;
    public Label mtrlInfo = null!;

    static TutorialManager Tutorial => TutorialManager.Instance;

    public void TutorialPass() => Tutorial.TutorialExit();

    /// <summary>Ends the running tutorial and starts again at <see cref="tutorialIndex"/>.</summary>
    public void TutorialEvent()
    {
        Tutorial.TutorialExit();
        Tutorial.TutorialStartByIndex(tutorialIndex);
    }
}
