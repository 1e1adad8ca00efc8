/*
 * Declares a userAnimalData field and public methods for opening, feeding, ranking and leaving,
 * whose empty bodies change nothing when called.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelAnimalUpgrade : Component
{
    public s_UserAnimalData userAnimalData;

    public void StartUIPanelAnimalUpgrade(FieldUnit unit) { }

    public void TimeLabelUpdate(int seconds) { }

    public void IntoFeedEndServerCallback() { }

    public void RankEndServerCallback() { }

    public void ExitBtnClick() { }

    public void FeedRefresh() { }

    public void TutorialFingerAnimalUpgrade() { }
}
