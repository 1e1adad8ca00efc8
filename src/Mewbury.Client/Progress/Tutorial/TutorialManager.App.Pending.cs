namespace Mewbury.Client.Progress;

public partial class TutorialManager : QzSingleton<TutorialManager>
{
    public bool tutorialState;
}
