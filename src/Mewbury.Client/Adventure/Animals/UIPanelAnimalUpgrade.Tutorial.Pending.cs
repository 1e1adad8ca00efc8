/*
 * Declares FeedRefresh and TutorialFingerAnimalUpgrade with empty bodies that change nothing.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelAnimalUpgrade
{
    public void FeedRefresh() { }

    public void TutorialFingerAnimalUpgrade() { }
}
