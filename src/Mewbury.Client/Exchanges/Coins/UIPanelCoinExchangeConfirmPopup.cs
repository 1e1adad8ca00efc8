/*
 * Shows the goods chosen in the coin exchange with their coin total, and sends them as one trade
 * on confirmation. The first Open makes a hidden line for each row of the trade data; each Open
 * then resets the lines, matches them to the chosen cells and reveals them in turn. aniItems holds
 * the lines in use and feeds both the total and the request, so it must be filled before either.
 * CallBack settles the warehouse from the server's lists, tells the exchange and closes.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Trade;

/// <summary>Lists what the coin exchange is about to sell, one good a line, and sends the trade.</summary>
public sealed partial class UIPanelCoinExchangeConfirmPopup : Component, QzUIPanelInterface
{
    const string ConfirmGate = "CoinExchangeConfirm";
    const float LineStepSeconds = 0.1f;

    public List<CoinExchangeConfirmItem> tempConfirmItems = [];
    public List<CoinExchangeConfirmItem> aniItems = [];
    public int tradeExchangeType;
    bool isInit;
    Routine? showing;
    Template? lineTemplate;

    static List<s_CoinTradeData> Trades => Quests.coinTradeDatas;

    static UIPanelCoinExchange? Exchange => Ui.Shown<UIPanelCoinExchange>(e_UiPanel.CoinExchange);

    public void Open(List<CoinExchangeItem> selected)
    {
        if (!isInit)
            MakeLines();
        aniItems.Clear();
        ResetLines();
        Init_ConfirmItems(selected);
        // An earlier reveal may still be waiting between steps, so it is stopped before a new one
        // starts.
        showing?.Stop();
        showing = Run(ItemAnimation(LineStepSeconds));
        Init_TotalCoin();
    }

    public void AndroidBackBtnClick() => Close();

    public void SystemCloseCall() => Close();

    void MakeLines()
    {
        lineTemplate ??= Templates.At(CoinExchangeConfirmItem.Path);
        foreach (var row in Trades)
        {
            var line = lineTemplate.Instantiate(itemGroup.Node).Require<CoinExchangeConfirmItem>();
            line.Init_Temp(row);
            line.SetActive(false);
            tempConfirmItems.Add(line);
        }
        itemGroup.Reposition();
        isInit = true;
    }

    void ResetLines()
    {
        // The lines are made once but the trade data is read afresh, so both counts bound the
        // loop: with 8 lines and 10 rows, the last 2 rows have no line.
        for (int i = 0; i < tempConfirmItems.Count && i < Trades.Count; i++)
        {
            tempConfirmItems[i].Init_Temp(Trades[i]);
            tempConfirmItems[i].SetActive(false);
        }
    }

    /// <summary>One line for each chosen good, in the order of the choosing.</summary>
    public void Init_ConfirmItems(List<CoinExchangeItem> selected)
    {
        scrollView.ResetPosition();
        foreach (var chosen in selected.Where(cell => cell.IsShown))
        {
            // A line already taken is passed over, so two chosen cells of one material need two
            // rows of trade data. A choice that finds no free line is skipped, and so is in
            // neither the total nor the request.
            var line = tempConfirmItems.FirstOrDefault(each =>
                each.tempTradeData.sell_material_index == chosen.Material && !aniItems.Contains(each)
            );
            if (line is null)
                continue;
            line.Init(chosen, Quests.IsCoinPreferred(chosen.Material));
            line.SetActive(true);
            aniItems.Add(line);
        }
        for (int i = 0; i < aniItems.Count; i++)
            aniItems[i].Node.SiblingIndex = i;
        itemGroup.Reposition();
    }

    /// <summary>The lines come in one after another.</summary>
    IEnumerator ItemAnimation(float step)
    {
        aniItems.ForEach(line => line.SetActive(false));
        // Walks a copy, because aniItems can be cleared while this routine waits between lines.
        foreach (var line in aniItems.ToList())
        {
            yield return Wait.Seconds(step);
            line.SetActive(true);
        }
    }

    /// <summary>
    /// Adds coins and bonus over the lines in use: 100 + 10 and 50 + 0 show 160. With no lines the
    /// total is 0 and the icon stays as it was.
    /// </summary>
    public void Init_TotalCoin()
    {
        if (aniItems.FirstOrDefault() is { } first)
            coinIcon.ShowMaterial(first.tempTradeData.coin.index);
        totalCoin.Text = Numerals.Grouped(aniItems.Sum(line => line.Coins + line.BonusCoins));
    }

    public void Confirm()
    {
        Sfx.Click();
        if (!TutorialGate.Allows(ConfirmGate))
            return;
        TutorialGate.Report(ConfirmGate);
        // Tabs count from 0 and trade types from 1, so tab 0 sends 1. Without an open exchange or
        // a chosen tab, the last type is sent again.
        if (Exchange is { ActiveTab: >= 0 } exchange)
            tradeExchangeType = exchange.ActiveTab + 1;
        Requests.DBSend_CoinExchangeTrade(e_ServerPHPType.TimeAttack, tradeExchangeType, aniItems);
    }

    /// <summary>The trade went through: the warehouse gives up what was sold and takes in the coins.</summary>
    public void CallBack()
    {
        foreach (var sold in Quests.coinTradeSellSeverDatas)
            Holder.DeleteMaterialInven(sold.sell_Material_Index, sold.sell_Material_Amount);
        if (Quests.coinTradeGetSeverDatas.FirstOrDefault() is { get_Material_Amount: > 0 } gained)
        {
            Holder.InsertMaterialInven(gained.get_Material_Index, gained.get_Material_Amount);
            FlyCoins(gained);
        }
        Exchange?.TradeCallBack();
        Close();
    }

    void FlyCoins(s_CoinTradeGetServer gained)
    {
        var coins = new s_RewardItemData(
            e_RewardType.Mater,
            gained.get_Material_Index,
            gained.get_Material_Amount,
            Holder.MaterialDataByIndex(gained.get_Material_Index).icon
        );
        FieldDropItemPrefab.Create().StartDropItemPrefab(Node, coins, true, Vector3.Zero);
    }

    public void Close()
    {
        Sfx.Click();
        // While a tutorial holds the lock the call ends here, after the click sound, whether it
        // came from a button, the back key or CallBack.
        if (TutorialGate.IsLocking)
            return;
        showing?.Stop();
        aniItems.Clear();
        ResetLines();
        Exchange?.tooltip.Disable();
        Ui.CloseUiPanelGameObj(Node);
    }
}
