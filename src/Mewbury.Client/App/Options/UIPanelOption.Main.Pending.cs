/*
 * Gives the options panel two start methods with empty bodies.
 */
namespace Mewbury.Client.App;

public partial class UIPanelOption
{
    public void StartOption() { }

    public void StartOptionAccount() { }
}
