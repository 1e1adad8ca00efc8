/*
 * Gives the reward popup's opening call, its data callback and its back and close calls empty
 * bodies.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuildRewardScript : Component, QzUIPanelInterface
{
    public void ShowRewardInfo() { }

    public void CallBackStartUI(int minimumMissions, List<sGuildMissionRewardInfo> rows) { }

    public void AndroidBackBtnClick() { }

    public void SystemCloseCall() { }
}
