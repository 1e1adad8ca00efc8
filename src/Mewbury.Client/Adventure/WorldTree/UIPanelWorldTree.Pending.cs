/*
 * Opens or looks up the world tree's screen and its reward popup through UiManager, by their
 * e_UiPanel keys. The start and timer methods have empty bodies, so calling them changes nothing.
 */
namespace Mewbury.Client.Adventure;

public partial class UIPanelWorldTree : Component
{
    public Vector2 gFocusPos;

    public static UIPanelWorldTree Get() => UiManager.Instance.Open<UIPanelWorldTree>(e_UiPanel.WorldTree);

    public static UIPanelWorldTree? NAGet() => UiManager.Instance.Lookup<UIPanelWorldTree>(e_UiPanel.WorldTree);

    public void StartUIPanelWorldTree() { }

    public void UpdateRewardTimer(TimeSpan sinceReward) { }
}

public partial class UIPanelWorldTreeRewardPopup : Component
{
    public static UIPanelWorldTreeRewardPopup Get() =>
        UiManager.Instance.Open<UIPanelWorldTreeRewardPopup>(e_UiPanel.WorldTreeRewardPopup);

    public void StartUIPanelWorldTreeRewardPopup() { }
}
