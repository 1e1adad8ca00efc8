/*
 * Closing a panel only deactivates its node, so the node itself survives; both drag queries answer
 * false, and the main node is the current UI root's.
 */
namespace Mewbury.Client.UI;

public partial class UiManager : QzSingleton<UiManager>
{
    public bool GetUIProductDragState() => false;

    public bool GetUIProductV2DragState() => false;

    public void OpenThen<T>(e_UiPanel panel, Action<T> start) { }

    public void DisableLoadingActiveUI() { }

    public void ResetUiObject(bool active) { }

    public void CloseUiPanelGameObj(Node panel) => panel.SetActive(false);

    public Node GetUiMain() => UiRoot.Current.Node;
}
