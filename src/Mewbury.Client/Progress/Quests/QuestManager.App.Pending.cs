/*
 * The main quest is null here, so callers need a null check, and both methods return without
 * effect.
 */
namespace Mewbury.Client.Progress;

public partial class QuestManager
{
    public MainQuest? MainQuest => null;
    public bool isLoadMyQuest;

    public void Init() { }

    public void QuestUseDataRefreshSet() { }
}
