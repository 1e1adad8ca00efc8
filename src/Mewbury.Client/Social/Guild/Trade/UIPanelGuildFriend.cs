namespace Mewbury.Client.Social;

/// <summary>A closable panel without content, kept for the screens that may name it.</summary>
public sealed class UIPanelGuildFriend : ClosablePanel
{
    public void CloseUI() => ExitBtnClick();
}
