namespace Mewbury.Client.Social;

/// <summary>A closable panel without content, kept for the screens that may name it.</summary>
public sealed class UIPanelGuildFriend : Component, QzUIPanelInterface
{
    public void CloseUI()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => CloseUI();

    public void SystemCloseCall() => CloseUI();
}
