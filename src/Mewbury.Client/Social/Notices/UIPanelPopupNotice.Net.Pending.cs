/*
 * Takes a start request and its four flags without acting on them.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelPopupNotice
{
    public void StartUI(bool fromMain, bool open, bool dataChanged, bool forced) { }
}
