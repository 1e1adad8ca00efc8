namespace Mewbury.Client.Progress;

public partial class QuestWorkPopup
{
    public void Open(bool first) { }

    public void MoveStartPos() { }
}
