namespace Mewbury.Server;

/// <summary>There is no opening tutorial yet, so a new player starts behind it.</summary>
static class TutorialPending
{
    [NewAccount]
    static void SkipOpening(Account account) => account.State<TutorialPosition>().Finish();
}
