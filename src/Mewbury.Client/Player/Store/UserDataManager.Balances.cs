/*
 * Changes the currencies and counters of cur_UserData and brings the screen up to date. Most Add
 * methods write through Apply and then call Refresh, which redraws everything through UiUpdate
 * when a real server is active and otherwise sets a single label. Only gold and cash test whether
 * a spend can be paid, so their result has to be checked before anything is handed out. The label
 * callbacks are invoked by UiUpdate, so a change without `update`, or without a real server, does
 * not reach them.
 */
namespace Mewbury.Client.Player;

// Currencies and counters. With `change` a value is the new total, otherwise it is added; `addValue` says the reverse.
// With `update` the main screen shows the change at once.
public partial class UserDataManager
{
    const int FullHappiness = 100;

    UIMain? mainUILabel;

    public long maxGachaMileage = 100;
    /// <summary>
    /// AddCoupon changes only kinds already in here, so the dictionary has to be filled first.
    /// </summary>
    public Dictionary<eCouponItem, s_couponData> couponItemDic = [];
    public sPiggyBankData gPiggyBankData;
    public List<sPiggyBankLocalData> gPiggyBankLocalDataList = [];

    public Qz_LongDelegate? GoldLabelCallBack;
    public Qz_LongDelegate? CashLabelCallBack;
    public Qz_LongDelegate? SpLabelCallBack;
    public Qz_LongDelegate? CustomMileageLabelCallBack;
    public Qz_LongDelegate? GachaMileageLabelCallBack;
    public Qz_LongDelegate? MiniGameChipLabelCallBack;

    // The main screen calls these when a flight of reward icons ends.
    public Qz_VoidDelegate? GoldUiItemMoveEndCallBack;
    public Qz_VoidDelegate? CashUiItemMoveEndCallBack;
    public Qz_VoidDelegate? SpUiItemMoveEndCallBack;

    public ref long MaxGachaMileage => ref maxGachaMileage;
    public bool IsGachaMileageFull => GetGachaMileage >= maxGachaMileage;

    /// <summary>
    /// Writes the current population and not the limit, which AddPublicPopulationLimit changes.
    /// </summary>
    public long SetPopulationLimit
    {
        set => cur_UserData.currentPopulation = value;
    }

    /// <summary>
    /// Assigning adds: with a current population of 40, assigning 5 gives 45.
    /// </summary>
    public long AddPopulationLimit
    {
        set
        {
            // The quests are told the increase, not the new total.
            QuestManager.Instance.QuestStateChange(eMissionKind.POPULATION_COUNT, 0, (int)value, false, false);
            cur_UserData.currentPopulation += value;
        }
    }

    public long AddPublicPopulationLimit
    {
        set => cur_UserData.publicPopulationLimit += value;
    }

    UIMain Main => FindMainUILabel();

    /// <summary>
    /// Looks the screen up again when the cached one is gone. Use Main rather than the field, which
    /// is null until the first call.
    /// </summary>
    public UIMain FindMainUILabel() => mainUILabel = mainUILabel.OrNull() ?? UIMain.Current;

    /// <summary>False, with the shortage popup shown and nothing changed, when the player cannot pay.</summary>
    public bool AddGold(long value, bool update, bool change = false, int addType = 0)
    {
        // A spend is a negative value: with 50 gold, -60 is refused, while -50 passes and leaves
        // 0.
        if (value < 0 && GetGold < -value)
        {
            UIPopupLackGoldCash.ShowGold();
            return false;
        }
        // A stored total is no gold gained: counting it would hand the quests the whole balance at every reply.
        if (value >= 0 && !change)
            ReportGoldGained((int)value, addType);
        Apply(ref cur_UserData.gold, value, change);
        // Without an update the label keeps its old number until the flying coins arrive.
        Main.goldLateUpdate = !update;
        Refresh(update, main => main.SetGold());
        // Comes after the balance is stored, so that it works with the new gold.
        GameData.FieldUnitUpgradeBalloonSetAll();
        return true;
    }

    /// <summary>False, with the shortage popup shown and nothing changed, when the player cannot pay.</summary>
    public bool AddCash(long value, bool update, bool change = false)
    {
        if (value < 0 && GetCash < -value)
        {
            UIPopupLackGoldCash.ShowCash();
            return false;
        }
        Apply(ref cur_UserData.cash, value, change);
        // Set in both cases, so a call with an update also ends the delay that an earlier call
        // left.
        Main.cashLateUpdate = !update;
        Refresh(update, main => main.SetCash());
        return true;
    }

    /// <summary>
    /// Stores a total as it is, without a quest report, and leaves goldLateUpdate alone.
    /// </summary>
    public void SetGold(long value, bool update)
    {
        cur_UserData.gold = value;
        Refresh(update, main => main.SetGold());
    }

    public void AddCube(long value, bool update)
    {
        cur_UserData.cube += value;
        // Does not go through Refresh, so even with a real server only the cube label is set.
        if (update)
            Main.SetCube();
    }

    /// <summary>
    /// No shortage test here: a spend larger than the balance leaves it negative, so the caller has
    /// to check first.
    /// </summary>
    public void AddSocialPoint(long value, bool update, bool change = false)
    {
        Apply(ref cur_UserData.socialPoint, value, change);
        Refresh(update, main => main.SetSocialPoint());
    }

    public void AddHappiness(long value, bool update, bool change = false)
    {
        // The user record holds the player's own happiness, so nothing changes on another field;
        // AddFriendHappiness serves a friend's.
        if (!State.IsMyField)
            return;
        Apply(ref cur_UserData.happyPoint, value, change);
        Refresh(update, main => main.SetHappyPoint());
    }

    public void AddNeedHappiness(long value, bool update)
    {
        if (!State.IsMyField)
            return;
        cur_UserData.needHappiness += value;
        Refresh(update, main => main.SetHappyPoint());
    }

    public void AddFriendHappiness(long value)
    {
        if (State.IsFriendField)
            SocialManager.Instance.gFriendHappiness += value;
    }

    public void ResetHappyPoint() =>
        cur_UserData.happyPoint = cur_UserData.needHappiness = cur_UserData.happyPercent = 0;

    /// <summary>
    /// The percentage is stored, and AddHappiness and AddNeedHappiness do not renew it, so call
    /// this after them. The cast drops fractions: 99.9 gives 99, and 130 is cut to 100.
    /// </summary>
    public void ComputeHappyPercent() =>
        cur_UserData.happyPercent = Math.Min(
            FullHappiness,
            (int)GameData.MakeHappyPercent(GetHappyPoint, GetNeedHappiness)
        );

    /// <summary>The bonus that happiness adds to an amount of experience.</summary>
    public int GetHappyExp(int curExp) => (int)MathF.Ceiling(GetAddExp * curExp);

    public void AddCustomMileage(long value, bool update, bool addValue)
    {
        Apply(ref cur_UserData.customMileage, value, change: !addValue);
        // The empty action means that nothing is drawn without a real server; with one, UiUpdate
        // invokes the callback.
        Refresh(update, static _ => { });
    }

    public void AddGachaMileage(long value, bool update, bool addValue)
    {
        // The surplus is lost: at a maximum of 100, 95 plus 10 gives 100. There is no lower bound.
        cur_UserData.gachaMileage = Math.Min(maxGachaMileage, addValue ? GetGachaMileage + value : value);
        Refresh(update, static _ => { });
    }

    public void AddMiniGameChip(long value, bool update, bool addValue)
    {
        Apply(ref cur_UserData.miniGameChip, value, change: !addValue);
        Refresh(update, static _ => { });
    }

    public void AddCoupon(eCouponItem item, int amount, bool change = false)
    {
        if (!couponItemDic.TryGetValue(item, out var coupon))
            return;
        coupon.couponAmount = change ? amount : coupon.couponAmount + amount;
        // The coupon is a value record, so the changed copy has to be put back.
        couponItemDic[item] = coupon;
    }

    /// <summary>The coupon of that kind if one is held, else an all-zero record.</summary>
    public s_couponData GetAvailableCoupon(eCouponItem type) =>
        couponItemDic.TryGetValue(type, out var coupon) && coupon.couponAmount > 0 ? coupon : default;

    public void AddPiggyBankPoint(int addPoint) =>
        gPiggyBankData.currentPoint = Math.Min(gPiggyBankData.maximum, gPiggyBankData.currentPoint + addPoint);

    public void ClearPopulationSet()
    {
        levelupChkStart = false;
        cur_UserData.currentPopulation = 0;
        // The limit returns to the base rather than to 0, so that later additions come on top of
        // it.
        cur_UserData.publicPopulationLimit = Base_Population;
    }

    /// <summary>Refreshes the main screen's balances and tells every observer.</summary>
    public void UiUpdate(bool isPassMoneyExp = false)
    {
        var main = Main;
        // Passing true leaves the gold, cash and experience labels with their old numbers, and the
        // gold and cash observers untold.
        if (!isPassMoneyExp)
        {
            main.SetGold();
            GoldLabelCallBack?.Invoke(GetGold);
            main.SetCash();
            CashLabelCallBack?.Invoke(GetCash);
            main.SetExp();
        }
        main.SetCube();
        SpLabelCallBack?.Invoke(GetSocialPoint);
        main.SetSocialPoint();
        main.SetHappyPoint();
        CustomMileageLabelCallBack?.Invoke(GetCustomMileage);
        GachaMileageLabelCallBack?.Invoke(GetGachaMileage);
        MiniGameChipLabelCallBack?.Invoke(GetMiniGameChip);
    }

    /// <summary>A flying reward icon has landed.</summary>
    public void DropCurveSingleEnd(s_RewardItemData _itemData)
    {
        if (_itemData.reward_kind == e_RewardType.Exp)
            Main.ExpLabelUpdate();
        else if (_itemData.reward_kind == e_RewardType.Gold)
            Main.GoldLabelUpdate();
        else
            UiUpdate();
    }

    /// <summary>
    /// The reference lets this write the record's own field: 500 with a value of 30 becomes 530, or
    /// 30 with `change`.
    /// </summary>
    static void Apply(ref long balance, long value, bool change) => balance = change ? value : balance + value;

    static void ReportGoldGained(int amount, int addType)
    {
        QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_GoldGet, 0, 0, amount);
        QuestManager.Instance.QuestStateChange(eMissionKind.ACQUIRE_GOLD, addType, amount, false, false);
    }

    void Refresh(bool update, Action<UIMain> offlineLabel)
    {
        if (update && State.activeRealServer)
            UiUpdate();
        else if (update)
            offlineLabel(Main);
    }
}
