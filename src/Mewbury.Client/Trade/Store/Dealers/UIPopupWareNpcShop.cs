/*
 * Runs the picker: StartUIPopupWareNpcShop opens it on the crop tab, tapping a cell fills the
 * tooltip, and confirming there or leaving closes the panel. Taps on a cell, the search and the
 * exit go through TutorialGate.Run, which receives the work as a delegate. Changing tabs hides the
 * tooltip before the list is refilled, so it can't go on describing a cell of the previous tab.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>Lets the player pick the material that the dealer is to look for.</summary>
public sealed partial class UIPopupWareNpcShop : Component, QzUIPanelInterface
{
    public const int NormalTab = 0;
    public const int CropTab = 1;

    public UINpcShop? npcShop;

    public void StartUIPopupWareNpcShop(UINpcShop? store)
    {
        npcShop = store;
        // Setting the toggle silently keeps ClickItem out of it, so the list is filled once, by
        // the ShowTab call below.
        toggleCrop.Set(true, notify: false);
        ShowTab(CropTab);
        toggleCrop.Button.HitArea.Enabled =
            toggleNormal.Button.HitArea.Enabled =
            popupWareScroll.mScroll.Enabled =
                !TutorialGate.IsLocking;
        DealerTimerSet(Shops.dealerEmployEndTimeSpan);
        dealer.Greet(DealerStage.Choosing);
    }

    public void WareNpcShopMtrlTooTip(Node cell)
    {
        Sfx.Play(Sounds.WareCellTapped);
        int material = cell.Require<WareNpcShopItem>().npcShopMaterial.mtrlInfo.material_index;
        TutorialGate.Run(
            $"NpcShopMtrlSelect{material}",
            () =>
            {
                dealer.Hush();
                mtrlTooTip.SetNpcShopMtrlTooTip(cell);
            }
        );
    }

    public void PopBgObjClick(Node background)
    {
        if (!TutorialGate.IsLocking)
            mtrlTooTip.SetActive(false);
    }

    public void SearchMtrl() => TutorialGate.Run("MtrlSearchClick", Close);

    /// <summary>
    /// The joined delegate runs in order: the panel closes first, then the chat window is shown.
    /// </summary>
    public void ExitBtnClick() => TutorialGate.Run(TutorialGate.ExitButton, (Action)Close + UiManager.ShowChatWindow);

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();

    /// <summary>Shows how much longer the dealer is hired for.</summary>
    public void DealerTimerSet(TimeSpan span)
    {
        // Whole days are folded into the hours, because span.Hours would wrap at 24: 2 days and 3
        // hours give 51. Under an hour the hours drop out, and under a minute the seconds stand
        // alone.
        int hours = (int)span.TotalHours;
        refreshTime.Text =
            span <= TimeSpan.Zero ? Lang.Text(Texts.DealerTimeOver)
            : hours > 0 ? Lang.Text(Texts.TimeHoursMinutesSeconds, hours, span.Minutes, span.Seconds)
            : span.TotalMinutes >= 1 ? Lang.Text(Texts.ProductMinutesSeconds, span.Minutes, span.Seconds)
            : Lang.Text(Texts.TimeSeconds, span.Seconds);
    }

    void ClickItem(Toggle toggle, int tab)
    {
        if (toggle.Value)
            ShowTab(tab);
        else
            Sfx.Click();
    }

    void ShowTab(int tab)
    {
        mtrlTooTip.SetActive(false);
        popupWareScroll.StartPopupWareNpcShopScroll(tab);
    }

    void Close()
    {
        Sfx.Click();
        Ui.CloseUiPanelGameObj(Node);
    }
}
