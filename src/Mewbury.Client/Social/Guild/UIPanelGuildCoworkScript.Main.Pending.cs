/*
 * Takes the cowork panel's start call without acting on it or invoking `opened`.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuildCoworkScript
{
    public void StartGuildCoworkPanel(Action? opened) { }
}
