/*
 * Answers false for either argument and reads no quest state.
 */
namespace Mewbury.Client.Progress;

public partial class QuestManager
{
    public bool QusetCompleteChk(bool value) => false;
}
