namespace Mewbury.Client.Progress;

public partial class QuestManager : QzSingleton<QuestManager>
{
    public MainQuest? MainQuest => null;
}
