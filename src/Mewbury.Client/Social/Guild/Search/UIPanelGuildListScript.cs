namespace Mewbury.Client.Social;

/// <summary>A screen whose only control closes it; no guild screen opens it.</summary>
public sealed class UIPanelGuildListScript : Component
{
    public void ExitBtnClick() => UiManager.Instance.CloseUiPanelGameObj(Node);
}
