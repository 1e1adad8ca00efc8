/*
 * Accepts an ad callback's kind and returns without acting on it.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelGacha
{
    public void AdCallback(int kind) { }
}
