/*
 * Gives the panel its base class and its interface, with start and close methods whose bodies are
 * empty.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuildCoworkScript : Component, QzUIPanelInterface
{
    public Node? gamePointIconObj;

    public void StartGuildCoworkPanel(Node? floor) { }

    public void StartGuildCoworkPanelReward(Node? floor) { }

    public void ExitBtnClick() { }

    public void AndroidBackBtnClick() { }

    public void SystemCloseCall() { }
}
