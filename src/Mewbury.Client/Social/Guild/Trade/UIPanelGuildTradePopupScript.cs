/*
 * Fills the dialog for one withdrawal and leaves the deed to its opener, who sets
 * `OkbtnClickCallBack` once the popup is open; without it, confirming only closes.
 */
namespace Mewbury.Client.Social;

/// <summary>Asks whether to withdraw the player's own request: for free once its time has come, or for gems.</summary>
public sealed partial class UIPanelGuildTradePopupScript : AnimatedPanel
{
    public const int Free = 1;
    public const int ForGems = 2;

    public Action? OkbtnClickCallBack;
    public int popupType;

    public void StartUIPanelGuildTradePopup(int type, int price)
    {
        popupType = type;
        centreLabel.Text = Lang.Text(Texts.GuildTradeWithdrawQuestion);
        bool isFree = type == Free;
        lowerLabel.Text = isFree
            ? Lang.Text(Texts.GuildTradeWithdrawFree)
            : Lang.Text(
                Texts.GuildTradeWithdrawEarly,
                GameUtilManager.Instance.IntTimeSpanToTimeStringForLab(QzGuildManager.Instance.myOrderTimeSpan)
            );
        // The buttons lie on one spot, so exactly one of them is made active.
        freeButton.Node.SetActive(isFree);
        gemButton.Node.SetActive(!isFree);
        gemLabel.Text = $"{Numerals.Grouped(price)} {Lang.Text(Texts.GuildTradeWithdrawForGems)}";
        PlayOpening();
    }

    void Ok()
    {
        // The callback runs before the popup closes, so a warning it opens, as for too few gems,
        // comes up first.
        OkbtnClickCallBack?.Invoke();
        Close();
    }

    void Close()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public override void AndroidBackBtnClick() => Close();
}
