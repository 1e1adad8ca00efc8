namespace Mewbury.Client.UI;

/// <summary>A wait screen that stays until everyone who started it has closed it.</summary>
public sealed partial class UIPanelServerProgress : Component
{
    private int retainCount;

    public void StartUIPanelServerProgress() => retainCount++;

    public void CloseUIPanelServerProgress()
    {
        retainCount = Math.Max(0, retainCount - 1);
        if (retainCount == 0)
            ClosePanel();
    }

    public void ClosePanel() => UiManager.Instance.CloseUiPanelGameObj(Node, cleanSelection: false);
}
