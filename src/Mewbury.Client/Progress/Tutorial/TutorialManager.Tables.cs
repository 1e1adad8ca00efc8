namespace Mewbury.Client.Progress;

// The guides that this manager holds.
public partial class TutorialManager
{
    public Dictionary<int, s_UiTutorial> uiTutorialAllData = [];
    public Dictionary<int, s_UserGuide> userGuideAllData = [];
}
