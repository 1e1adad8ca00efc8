/*
 * Runs the booster shop of the event, from the price request to the filled cards. Opening and
 * filling are separate: Get opens the panel, then StartUI sends the price request and starts a
 * routine that waits for the loaded flag on SeasonEventManager before SetData fills the shelf. The
 * cards are filled both through the list's callback and directly from gCards, and each card gets
 * this panel along with its booster.
 */
using System.Globalization;

namespace Mewbury.Client.MiniGames;

/// <summary>
/// The clover store: the boosters of the event, bought one at a time with clovers. Missing clovers can be bought
/// with gems on the way, at the rate that the server names each time the store opens.
/// </summary>
public sealed class UIPanelMiniGameStore : AnimatedPanel
{
    public const int gCreateCount = 4;
    public const string gItemLoadPath = PanelNames.SharedFolder + "UI_MiniGame/MiniGameStoreItem";
    const float PanelZ = -2000;
    const float RowWidth = 4 * MiniGameStoreItem.Width;
    const int ShownWithoutScrolling = 3;

    public Label gCloverLabel = null!;
    public WrapList gWrapContent = null!;
    public List<s_MiniGameItem> gItemList = [];
    public readonly List<MiniGameStoreItem> gCards = [];
    public int gCloverCount = 10;

    Routine? loading;

    public int CloverCount => gCloverCount;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    [Template(PanelNames.Folder + "UIPanelMinigameStore")]
    Node Layout()
    {
        gWrapContent = HorizontalList(RowWidth, _ => MiniGameStoreItem.Build(), gCreateCount, 16);
        // The list's cards are collected once here, so SetData can reach them without going
        // through the list's callback.
        gCards.AddRange(gWrapContent.Node.Children.Select(card => card.Require<MiniGameStoreItem>()));
        var dialog = Window(
            Texts.MiniGameBoosters,
            ExitUIClick,
            Card(Row(12, Icon("four-leaf-clover", 60), gCloverLabel = Amount("0", 44).Sized(140, 56))).Hug(),
            gWrapContent
        );
        return Animated(dialog);
    }

    public static UIPanelMiniGameStore Get() =>
        UiManager.Instance.Open<UIPanelMiniGameStore>(e_UiPanel.EventMiniGameChipShop, PanelZ);

    /// <summary>Asks for the clover price, and fills the cards once it has come.</summary>
    public void StartUI()
    {
        if (!Node.IsActive)
            return;
        PlayOpening();
        Seasons.CashCloverExchange();
        // A flag left over from an earlier opening would end the wait at once with the old price,
        // so it is lowered before the routine starts.
        Seasons.gIsLoadCloverCashExchange = false;
        // Stopping the earlier wait keeps a second opening from filling the cards twice.
        loading?.Stop();
        loading = Run(CoWaitForPrice());
    }

    IEnumerator CoWaitForPrice()
    {
        yield return Wait.Until(() => Seasons.gIsLoadCloverCashExchange);
        SetData();
    }

    public void UpdateClover()
    {
        gCloverCount = (int)UserDataManager.Instance.GetMiniGameChip;
        gCloverLabel.Text = gCloverCount.ToString(CultureInfo.InvariantCulture);
    }

    public void SetData()
    {
        UpdateClover();
        gItemList = Seasons.gCurrentMiniItemList;
        // Three boosters stand centred with scrolling off; a fourth turns scrolling on and aligns
        // the content to the top left.
        bool scrolls = gItemList.Count > ShownWithoutScrolling;
        // The few boosters that do not scroll stand in the middle of the shelf.
        gWrapContent.View.ContentPivot = scrolls ? Pivot.TopLeft : Pivot.Center;
        gWrapContent.Show(gItemList.Count, OnInitializeItem);
        gWrapContent.View.Enabled = scrolls;
        // With two boosters, cards 0 and 1 are filled and the rest are hidden. A hidden card comes
        // back through OnInitializeItem, which sets its active state again.
        for (int i = 0; i < gCards.Count; i++)
            if (i < gItemList.Count)
                gCards[i].SetItem(gItemList[i], this);
            else if (!scrolls)
                gCards[i].Node.SetActive(false);
    }

    public void OnInitializeItem(Node _go, int _realIndex)
    {
        // The sign of the index is dropped, so -2 means the third booster.
        int index = Math.Abs(_realIndex);
        _go.SetActive(index < gItemList.Count);
        if (index < gItemList.Count)
            _go.Require<MiniGameStoreItem>().SetItem(gItemList[index], this);
    }

    public void ExitUIClick()
    {
        Sfx.Click();
        // The management panel may not be open; if it is, its item list is refreshed so that it
        // shows what was bought here.
        UiManager.Instance.Shown<UIPanelMiniGameManagement>(e_UiPanel.EventManagement)?.UpdateItemList();
        ExitUI();
    }

    public void ExitUI()
    {
        // A price that arrives after closing must not fill the cards, so the wait ends with the
        // panel.
        loading?.Stop();
        PlayClosing();
    }

    public override void AndroidBackBtnClick() => ExitUIClick();

    public override void SystemCloseCall() => ExitUI();
}
