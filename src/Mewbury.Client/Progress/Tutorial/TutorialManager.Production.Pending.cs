namespace Mewbury.Client.Progress;

public partial class TutorialManager
{
    public Qz_VoidDelegate? ProductRefreshCallback;
}
