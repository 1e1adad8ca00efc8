namespace Mewbury.Client.Progress;

public partial class QuestManager
{
    public MainQuest? MainQuest => null;
}
