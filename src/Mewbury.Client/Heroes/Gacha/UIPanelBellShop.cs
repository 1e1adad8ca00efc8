/*
 * Runs the bell shop: it sorts the offers on sale, deals them out to columns of cells and keeps
 * the bell count and the short notices up to date. Opening the panel writes the bell count and
 * then has the list filter, sort and cut the offers into columns, each of which hands its offers
 * to its cells. A click on a cell goes through the shop to the exchange popup, which reports back
 * through UpdateBellNumLabel and StartNotice.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>A column of the bell shop's list: two cells, one above the other.</summary>
public sealed class BellShopWrapPrefab : Component
{
    public const int gChildCount = 2;
    public const float gStartY = 330;
    public const float gItemOffset = 220;

    public List<BellShopItem> gChildObjList = [];

    /// <summary>
    /// Cells beyond the offers given are hidden, not cleared: the last column of an odd list gets
    /// one offer and switches its second cell off.
    /// </summary>
    public void UpdateItem(IReadOnlyList<s_BellShopData> offers)
    {
        foreach (var (i, cell) in gChildObjList.Index())
        {
            cell.Node.SetActive(i < offers.Count);
            if (i < offers.Count)
                cell.SetItem(offers[i]);
        }
    }

    public void AllChildActiveFalse() => gChildObjList.ForEach(cell => cell.Node.SetActive(false));

    public void UpdateItemLabel() => gChildObjList.ForEach(cell => cell.ResetItemLabel());
}

/// <summary>The bell shop's list of offers, cut into columns of two, which scrolls sideways when there are many.</summary>
public sealed class BellShopWrapContent : Component
{
    /// <summary>
    /// Has to match the number of cells in a BellShopWrapPrefab. With a larger number here, the
    /// offers past the second of each column would have no cell to appear in.
    /// </summary>
    public const int gChildCount = 2;
    public const int gScrollMinCount = 5;

    public List<List<s_BellShopData>> gBellShopItemListList = [];
    public List<BellShopWrapPrefab> gWrapPrefabList = [];
    public ScrollView gScrollView = null!;
    public Func<BellShopWrapPrefab> makeRow = null!;

    /// <summary>Where the first column of offers stands, and how far each next one stands to its right.</summary>
    public float firstRowX;
    public float rowStep;

    /// <summary>
    /// Without update, the offers are regrouped but no column is moved or refilled, so the screen
    /// keeps what it showed.
    /// </summary>
    public void UpdateWrapContent(List<s_BellShopData> offers, bool update)
    {
        var now = GameTimeManager.Instance.g_ServerTime;
        // An offer with SeasonCheck 1 is listed only from its start to its end time, both
        // included. False sorts before true, so cats the player already owns go last; among the
        // rest, higher SeasonCheck comes first, then lower order, then higher index.
        var listed = offers
            .Where(offer => offer.SeasonCheck != 1 || (offer.startTime <= now && now <= offer.endTime))
            .OrderBy(IsOwnedCat)
            .ThenByDescending(offer => offer.SeasonCheck)
            .ThenBy(offer => offer.order)
            .ThenByDescending(offer => offer.index)
            .ToList();
        gBellShopItemListList = [.. listed.Chunk(gChildCount).Select(row => row.ToList())];
        // Columns are added but not removed. When a later list is shorter, ScrollSet hides the
        // ones left over.
        while (gWrapPrefabList.Count < gBellShopItemListList.Count)
            gWrapPrefabList.Add(makeRow());
        // Five columns fit in view, so scrolling starts with the sixth, that is from the eleventh
        // offer on.
        gScrollView.Enabled = gBellShopItemListList.Count > gScrollMinCount;
        if (!update)
            return;
        gScrollView.ResetPosition();
        foreach (var (i, row) in gWrapPrefabList.Index())
            ScrollSet(row, i, i);
    }

    public void ResetScrollItem() => gWrapPrefabList.ForEach(row => row.UpdateItemLabel());

    /// <summary>
    /// Places a column and fills it with the offers of the same index. With a first position of
    /// -650 and a step of 260, index 2 stands at -130.
    /// </summary>
    public void ScrollSet(BellShopWrapPrefab row, int wrapIndex, int realIndex)
    {
        int index = Math.Abs(realIndex);
        row.Node.SetActive(index < gBellShopItemListList.Count);
        row.Node.LocalPosition = new(firstRowX + index * rowStep, 0, 0);
        if (index < gBellShopItemListList.Count)
            row.UpdateItem(gBellShopItemListList[index]);
    }

    /// <summary>
    /// Looks at cats only, so a costume the player already has keeps its usual place in the order.
    /// </summary>
    static bool IsOwnedCat(s_BellShopData offer) =>
        offer.rewardItem.reward_kind == e_RewardType.Character && User.IsConstainsHero(offer.rewardItem.reward_value);
}

/// <summary>Where cat bells buy cats, costumes and goods; it lies inside the observatory.</summary>
public sealed partial class UIPanelBellShop : Component, QzUIPanelInterface
{
    const float NoticeSeconds = 1;

    public Button gExitBtn = null!;
    public Label gCatBellNumLabel = null!;
    public BellShopWrapContent wrapContent = null!;
    public Node gNoticeObj = null!;
    public Label gNoticeLabel = null!;
    public UIPanelBellShopExchange _bellShopExchange = null!;

    Routine? gCoNotice;

    public void ShowBellShopPanel()
    {
        Sfx.Click();
        gNoticeObj.SetActive(false);
        _bellShopExchange.Node.SetActive(false);
        Node.SetActive(true);
        Holder.bellShopNewCheck = false;
        UpdateBellNumLabel(Holder.MaterialInvenCountByIndex(UIPanelGacha.BellMaterial));
        wrapContent.UpdateWrapContent(Holder.BellShopDataList, true);
    }

    public void ClickShopItem(BellShopItem cell) => _bellShopExchange.ShowExchangePanel(cell);

    /// <summary>
    /// The cells are refreshed together with the count, through ResetItemLabel. The exchange popup
    /// calls this when it closes, so a purchase reaches the whole list.
    /// </summary>
    public void UpdateBellNumLabel(int bells)
    {
        gCatBellNumLabel.Text = Numerals.Grouped(bells);
        wrapContent.ResetScrollItem();
    }

    public void StartNotice(string text)
    {
        // The earlier routine would otherwise go on and hide the new text too soon: a notice begun
        // 0.6 seconds after another would vanish after 0.4 seconds instead of a full one.
        gCoNotice?.Stop();
        gCoNotice = Run(CoNotice(text));
    }

    public void ClickExitBtn()
    {
        // Bells and tickets may have changed in the shop, so the observatory behind it redraws its
        // counts before the shop disappears.
        var observatory = UIPanelGacha.Get();
        observatory.UpdateBell();
        observatory.UpdateTicket();
        User.UiUpdate(false);
        Node.SetActive(false);
    }

    public void AndroidBackBtnClick() => ClickExitBtn();

    public void SystemCloseCall() => ClickExitBtn();

    IEnumerator CoNotice(string text)
    {
        gNoticeObj.SetActive(true);
        gNoticeLabel.Text = text;
        yield return Wait.Seconds(NoticeSeconds);
        gNoticeObj.SetActive(false);
    }
}
