using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// Sells stamina for gems: three offers from the server, each once a day, until the day ends at the server's reset
/// hour, to which the store counts down.
/// </summary>
public sealed partial class UIPanelHealthStore : AnimatedPanel
{
    /// <summary>The buy type that asks the server for the offers.</summary>
    public const int AskForOffers = -1;

    const float IconPulse = 1.3f;
    const float IconPulseSeconds = 0.05f;
    const float LeftoverMarkerSeconds = 5;

    public HealthStoreItem[] healthStoreItem = [];
    public Label cashLabel = null!;
    public Label healthLabel = null!;
    public Label storeDesc = null!;
    public Node healthIconObj = null!;
    public s_HealthShopData cShopData;
    public int boardIndex;
    public DateTime curEndCoolTime;
    public TimeSpan curUpdateTime;

    /// <summary>What watched the gems before the store opened, such as the board below it: it watches them again after.</summary>
    Qz_LongDelegate? cashWatcherBelow;

    public static UIPanelHealthStore Get() => Ui.Open<UIPanelHealthStore>(e_UiPanel.HealthStore);

    /// <summary>"Stamina" and the amount of an offer.</summary>
    public static string OfferName(s_HealthShopPriceData row) =>
        $"{Lang.Text(Texts.StaminaOffer)} {Numerals.Grouped(row.mtrlAmount)}";

    public static s_RewardItemData OfferReward(s_HealthShopPriceData row) =>
        new((e_RewardType)row.mtrl_kind, row.mtrlIndex, 0);

    /// <param name="unused">Every caller passes false.</param>
    public void StartUI(int boardIndex, bool unused = false)
    {
        PlayOpening();
        this.boardIndex = boardIndex;
        Array.ForEach(healthStoreItem, item => item.Node.SetActive(false));
        if (User.CashLabelCallBack != CashLabelUpdateCallback)
            cashWatcherBelow = User.CashLabelCallBack;
        User.CashLabelCallBack = CashLabelUpdateCallback;
        cashLabel.Text = Numerals.Grouped(User.GetCash);
        healthLabel.Text = Numerals.Grouped(User.GetUserHealthGage()[0]);
        Requests.DBSend_Get_BuyStamina(e_ServerPHPType.Dungeon, AskForOffers, Node, nameof(ShowHealthItem));
        curEndCoolTime = User.healthCoolTime;
        curUpdateTime = curEndCoolTime - Here.Now;
        WriteCountDown();
    }

    /// <summary>The offers have come: each widget shows its row.</summary>
    public void ShowHealthItem(int unused)
    {
        cShopData = Holder.healthShopData;
        var rows = cShopData.mtrlPriceList ?? [];
        for (int i = 0; i < healthStoreItem.Length && i < rows.Count; i++)
        {
            healthStoreItem[i].HealthStoreItemStart(rows[i], i);
            healthStoreItem[i].Node.SetActive(true);
        }
        storeDesc.Node.SetActive(true);
    }

    public void StoreItemClick(HealthStoreItem item)
    {
        if (HealthStoreItem.IsBought(item.mtrlIndex))
            return;
        Sfx.Click();
        UIPanelHealthStorePopup.Get().StartUI(this, item);
    }

    public void CashLabelUpdateCallback(long gems) => cashLabel.Text = Numerals.Grouped(gems);

    /// <summary>Hands the gems back to what watched them before, brought up to what the player now holds.</summary>
    void StopWatchingCash()
    {
        User.CashLabelCallBack = cashWatcherBelow;
        cashWatcherBelow?.Invoke(User.GetCash);
        cashWatcherBelow = null;
    }

    public Vector3 RewardUiItemEndPosition(e_RewardType kind) =>
        kind == e_RewardType.Stamina ? healthIconObj.Position : Vector3.Zero;

    /// <summary>The bought stamina flies from the popup to the store's counter, and counts at once.</summary>
    public void ItemBuyDrop(Vector3 start, HealthStoreItem item)
    {
        var flight = FieldDropItemPrefab.Create();
        var reward = new s_RewardItemData(e_RewardType.Stamina, -1, item.pData.mtrlAmount);
        Holder.AddInvenItem(reward, false, false, true, e_SaveActivityType.NONE, []);
        var from = EffectObjectScript.Marker("TempObj", start, LeftoverMarkerSeconds);
        flight.StartDropItemPrefabEndPosition(
            from,
            reward,
            true,
            RewardUiItemEndPosition(e_RewardType.Stamina),
            true,
            false
        );
        flight.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
    }

    public void DropCurveSingleEnd(s_RewardItemData reward)
    {
        Sfx.Play(Sounds.ProductStored);
        ShowHealthItem(AskForOffers);
        if (reward.reward_kind == e_RewardType.Stamina)
            HealthLabelUpdate();
        else
            User.UiUpdate(false);
        RefreshBoard();
    }

    /// <summary>Counts the stamina up to what the player has now, and pulses its icon.</summary>
    public void HealthLabelUpdate()
    {
        long shown = Numerals.Read(healthLabel.Text) ?? 0;
        var now = User.GetUserHealthGage()[0];
        if (Node.IsActive)
            Util.LabelStepUpdate(healthLabel, shown, now);
        else
        {
            healthLabel.Text = Numerals.Grouped(now);
            User.UiUpdate(false);
        }
        healthIconObj.LocalScale = new Vector3(IconPulse);
        healthIconObj.ScaleTo(Vector3.One, IconPulseSeconds);
    }

    /// <summary>Runs the daily reset now, whatever the time.</summary>
    public void TestUpdate() => ResetOffers();

    public void ExitUI()
    {
        Sfx.Click();
        StopWatchingCash();
        PlayClosing();
    }

    public void ItemBuyEnd() => ExitUI();

    public override void AndroidBackBtnClick() => ExitUI();

    public override void SystemCloseCall()
    {
        StopWatchingCash();
        Ui.CloseUiPanelGameObj(Node, false, true, true);
    }

    protected override void OnFixedStep()
    {
        curUpdateTime = curEndCoolTime - Here.Now;
        WriteCountDown();
        if (curUpdateTime < TimeSpan.Zero)
            ResetOffers();
    }

    void ResetOffers()
    {
        Requests.DBSend_Get_BuyStamina(e_ServerPHPType.Dungeon, AskForOffers, Node, nameof(ShowHealthItem));
        User.SetHealthUpdateTime();
        User.ClearHealthItemBuyInfo();
        curEndCoolTime = User.healthCoolTime;
        curUpdateTime = curEndCoolTime - Here.Now;
        WriteCountDown();
    }

    void WriteCountDown() =>
        storeDesc.Text = Util.IntSecondToTimeStringForLab(Math.Max(0, (int)curUpdateTime.TotalSeconds));

    /// <summary>The board screen that opened the store shows the new stamina too.</summary>
    void RefreshBoard()
    {
        switch (boardIndex)
        {
            case 1:
                Ui.Shown<UIPanelDungeonBoardTypeThree>(e_UiPanel.DungeonBoardTypeThree)?.LabelUpdate();
                break;
            case 2:
                Ui.Shown<UIPanelDungeonBoardTypeFour>(e_UiPanel.DungeonBoardTypeFour)?.LabelUpdate();
                break;
            case 3:
                Ui.Shown<UIPanelDungeonBordMainScript>(e_UiPanel.DungeonBoard)?.LabelUpdate();
                break;
        }
    }
}
