/*
 * Splits a reward into two steps: Book changes the player's balances or the warehouse, and Fly
 * only shows an icon, with Give doing both in that order. Coroutines space the icons out in time.
 * Exp, Cash and SocialPoint are booked without updating their labels, and DropCurveSingleEnd,
 * which Fly hooks to the icon, refreshes the matching label on landing. A collected product comes
 * in through DropItem after CallBackCollect has stored it, so its first icon books nothing, while
 * its bonuses are booked one by one as their icons start.
 */
using static Mewbury.Contract.e_RewardType;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// Books what a unit yields, and flies an icon for it to the main screen.
public sealed partial class FieldUnitObject
{
    const e_FieldBalloonGroup FirstIcons = e_FieldBalloonGroup.FieldItemDropHUD;
    const e_FieldBalloonGroup LaterIcons = e_FieldBalloonGroup.ItemDropHUD;
    const int BonusColour = 1;
    const int EarnedGold = 1;
    const int AutomaticRewardEntry = 3;
    const float FirstIconPause = 0.3f;
    const float BonusPause = 0.3f;
    const float FallSeconds = 0.5f;
    const float ScreenPointSeconds = 5;

    /// <summary>Drops the product that was just collected from a slot, with its experience and bonuses.</summary>
    public void DropItem(int _slotIndex)
    {
        Sfx.Play(Sounds.Harvest);
        if (Kind.IsHarvestedByDrag())
        {
            // With the index at zero, AdvanceSlots no longer updates this entry and ShowStarted no
            // longer takes it for a product that waits to be collected.
            fieldUnit.pMtrlDropData[0].material_index = 0;
            UnitEffects.ReturnReadyGlow(ref gEff);
        }
        StartOnManager(DropItemCoroutine(_slotIndex));
    }

    public IEnumerator DropItemCoroutine(int _slotIndex)
    {
        // The automatic kind has its reward in its table row and not in a slot, so it leaves
        // before any slot is read.
        if (Kind == FIELD_FACTORY_AUTO)
        {
            DropAutomaticReward();
            yield break;
        }
        var product = fieldUnit.pMtrlData[_slotIndex];
        var slotOnScreen = SlotOnScreen(_slotIndex);
        // Without an open production panel the icons start at the unit's model. The flag must
        // change together with the start node, because it tells the icon whether that node lies on
        // the screen or in the town.
        var startTarget = slotOnScreen.OrNull() ?? fieldUnit.Model;
        bool uiTargetState = slotOnScreen.Exists();
        var harvest = new s_RewardItemData(Mater, product.product_id, product.product_material);
        // Only flies the icon. CallBackCollect has stored the harvest already, and booking it here
        // would count it twice.
        Drop(harvest, FirstIcons);

        float pause = FirstIconPause;
        // BonusesOf hands out functions, so a share is booked by book() after its pause and not
        // when the loop fetches it. The first bonus waits 0.3 seconds, the later ones
        // dropitemDelay.
        foreach (var book in BonusesOf(product, harvest))
        {
            yield return Wait.Seconds(pause);
            Drop(book(), LaterIcons);
            pause = dropitemDelay;
        }
        if (Kind == FIELD_FACTORY_V10)
        {
            // FieldUnitProductStart returns at once while the first slot is busy, so the slot must
            // be emptied first. Passing false for dragChkPass marks this as a restart, which takes
            // over the bonus flag that QueueCollection left in the slot. It comes after the loop
            // so that the bonuses are handed out before the slot is refilled.
            Slot.material_index = 0;
            fieldUnit.Object.FieldUnitProductStart(false, false);
        }

        // A slot that closed meanwhile hands the later icons back to the unit.
        void Drop(s_RewardItemData item, e_FieldBalloonGroup group)
        {
            if (!startTarget.Exists())
                (startTarget, uiTargetState) = (fieldUnit.Model, false);
            Fly(item, group, startTarget, uiTargetState);
        }
    }

    /// <summary>Books the rewards and flies them one after the other.</summary>
    public void FieldUnitDropItem(
        List<s_RewardItemData> itemDataList,
        Node? startTarget = null,
        bool uiTarget = false,
        Dictionary<e_RewardType, Vector3>? rewardPosList = null,
        float startDelay = 0
    ) => StartOnManager(DropOneByOne([.. itemDataList], startTarget, uiTarget, rewardPosList));

    /// <summary>Drops the gems of the order board's advert order.</summary>
    public void AdDropItem()
    {
        // Taken by ref so that the new count and value are written to the manager's own data.
        ref var advert = ref SocialShopManager.Instance.dragonShopAdData;
        GiveFromScreen(new(Cash, 0, advert.dragonShopAdValue), FirstIcons);
        // The gems are paid before this, because the last advert also clears their value: a count
        // of 2 becomes 1 and keeps it, a count of 1 becomes 0 and resets it.
        advert.dragonShopAdCount = Math.Max(0, advert.dragonShopAdCount - 1);
        if (advert.dragonShopAdCount == 0)
            advert.dragonShopAdValue = 0;
    }

    public void CashDropItem(int cashV, Node startTarget) =>
        Give(new(Cash, 0, cashV), FirstIcons, startTarget, fromScreen: true);

    /// <summary>Drops the rewards of a delivered order.</summary>
    public void BordDropItem(FieldSellproductData_DB sellProductData) =>
        StartOnManager(DropOrderRewards(sellProductData));

    public void WhaleShopRewardPopStart(List<s_RewardItemData> itemDataList) =>
        UIPanelDGRewardScriptV2.Open().StartUIWhaleShopReward(itemDataList);

    /// <summary>Lets the icon of a product fall into the unit as its production starts.</summary>
    public void FieldUnitFallItem(string mtrlSprite) => Run(FallIn(mtrlSprite));

    /// <summary>An icon has landed: the label that waited for it catches up.</summary>
    public void DropCurveSingleEnd(s_RewardItemData _itemData)
    {
        var main = UIMain.Current;
        // Kinds without a label of their own, such as Mater, fall through to the general refresh.
        Action refresh = _itemData.reward_kind switch
        {
            Gold => () => main.GoldLabelUpdate(),
            Cash => () => main.CashLabelUpdate(),
            Exp => () => main.ExpLabelUpdate(),
            SocialPoint => () => main.SpLabelUpdate(),
            MaxPop or Pop => () => main.SetPopulation(),
            HappyPoint => () => main.SetHappyPoint(),
            PiggyBankMeat => main.ShowPiggyBank,
            _ => () => UserDataManager.Instance.UiUpdate(),
        };
        refresh();
    }

    /// <summary>The follow-up icons of a product, each booking its share when it is called.</summary>
    IEnumerable<Func<s_RewardItemData>> BonusesOf(s_Material product, s_RewardItemData harvest)
    {
        // Base and bonus experience get an icon each, and a zero amount gets neither icon nor
        // pause: 5 and 0 give one icon, 5 and 2 give two.
        foreach (int exp in new[] { product.product_xp, product.product_bonus_exp }.Where(exp => exp > 0))
            yield return () => Book(new(Exp, 0, exp));
        // Books nothing: Announce shows the text and returns the harvest, so the same icon flies
        // again.
        if (product.is_bouns)
            yield return () => Announce(Lang.Text(Texts.DoubleProduction));
        if (product.is_mastery_mtrladd)
        {
            // The bonus amount is a total, so the doubled share and the hero's single piece are
            // taken off to leave the mastery share. With a product_material of 2, a total of 4 and
            // both flags set, 4 - 2 - 1 leaves 1.
            int extra =
                product.product_bonus_mtrl_amount
                - (product.is_bouns ? product.product_material : 0)
                - (product.is_event_hero_bouns ? 1 : 0);
            yield return () =>
            {
                StoreHarvest(product.product_id, extra);
                return Announce(Lang.Text(Texts.ExtraProducts, extra));
            };
        }
        if (product.is_event_hero_bouns)
        {
            yield return () =>
            {
                StoreHarvest(product.product_id, 1);
                return harvest with { reward_amount = 1 };
            };
        }

        s_RewardItemData Announce(string text)
        {
            fieldUnit.Object.ShowText(text);
            return harvest;
        }
    }

    void DropAutomaticReward()
    {
        // The row's product_info must have an entry at index 3. The reward goes in through
        // AddInvenItem and not through Book, so Fly is called directly.
        var entry = Row.product_info[AutomaticRewardEntry];
        var reward = new s_RewardItemData((e_RewardType)entry.reward_kind, entry.reward_value, entry.reward_amount);
        GameDataManager.Instance.AddInvenItem(reward);
        Fly(reward, FirstIcons, Node, fromScreen: false);
    }

    /// <summary>
    /// Gives null for kinds without such a panel and while the panel is not shown;
    /// DropItemCoroutine then falls back to the model.
    /// </summary>
    Node? SlotOnScreen(int slot)
    {
        var panels = UiManager.Instance;
        if (Kind == FIELD_FACTORY_V3)
            return panels.Shown<UIPanelThirdProductionScript>(e_UiPanel.ThirdProduction)?.GetSlotObj(slot);
        return Kind.IsCraftStore()
            ? panels.Shown<UIAdvCraftProduction>(e_UiPanel.AdvCraftProduction)?.GetSlotObj(slot)
            : null;
    }

    IEnumerator DropOneByOne(
        List<s_RewardItemData> items,
        Node? start,
        bool fromScreen,
        Dictionary<e_RewardType, Vector3>? targets
    )
    {
        // Waits a frame before the first booking. FieldUnitDropItem passes a copy of the list, so
        // the caller may change its own meanwhile.
        yield return null;
        foreach (var (position, item) in items.Index())
        {
            // The first item starts without a pause. Later ones wait dropitemDelay, and 0.3
            // seconds more if they carry the bonus colour.
            if (position > 0)
                yield return Wait.Seconds(dropitemDelay + (item.rewardColor == BonusColour ? BonusPause : 0));
            // A Mater entry is booked as one piece whatever its amount, while the icon below still
            // receives the unchanged item.
            Book(item.reward_kind == Mater ? item with { reward_amount = 1 } : item);
            // When fromScreen is set, the start node is ignored and a new point is made for each
            // item, since a point lives only for a limited time.
            var from = fromScreen ? ScreenPoint() : start.OrNull() ?? fieldUnit.Model;
            Fly(item, FirstIcons, from, fromScreen, targets?.GetValueOrDefault(item.reward_kind) ?? default);
        }
    }

    IEnumerator DropOrderRewards(FieldSellproductData_DB order)
    {
        const float BuffGoldPause = 0.5f;
        const float SpecialPause = 1.5f;
        const float ExtraPause = 0.8f;

        GiveFromScreen(new(Gold, 0, order.reward_gold), FirstIcons);
        (float Pause, s_RewardItemData Item)[] extras =
        [
            (0, new(Exp, 0, order.reward_xp)),
            (BuffGoldPause, new(Gold, 0, order.buff_reward_gold) { rewardColor = BonusColour }),
            (SpecialPause, new(Mater, order.specialReward, order.SpecialRewardAmount)),
            (ExtraPause, new(Exp, 0, order.happy_reward_xp) { rewardColor = BonusColour }),
        ];
        // An extra with no amount is dropped together with its pause. With only reward_xp and
        // happy_reward_xp set, the first follows the gold without a set delay and the second 0.8
        // seconds later.
        foreach (var (pause, item) in extras.Where(extra => extra.Item.reward_amount > 0))
        {
            yield return Wait.Seconds(pause);
            GiveFromScreen(item, LaterIcons);
        }

        // Checked after the extras have flown. If the button is missing or hidden by then, the
        // savings are neither booked nor shown.
        if (UIMain.Current.gPiggyBankBtn.OrNull() is not { Node.IsActive: true } piggyBank)
            yield break;
        int savings = UserDataManager.Instance.gPiggyBankData.dragonBank;
        // Booked here because Book has no case for PiggyBankMeat, and before the pause, so that
        // only the icon is delayed.
        UserDataManager.Instance.AddPiggyBankPoint(savings);
        yield return Wait.Seconds(ExtraPause);
        Fly(new(PiggyBankMeat, 0, savings), LaterIcons, ScreenPoint(), fromScreen: true, piggyBank.Node.Position);
    }

    IEnumerator FallIn(string icon)
    {
        Sfx.Play(Sounds.ProductDropped);
        UnitHud.AddFallingIcon().StartProductFieldUnitFall(icon, this, Kind == FIELD_FACTORY_V0);
        yield return Wait.Seconds(FallSeconds);
        // Kinds harvested by drag keep the ring and the edit mode, so a drag that goes on over
        // further plots is not cut short.
        if (Kind.IsHarvestedByDrag())
            yield break;
        HideRing();
        EndDrag();
    }

    void GiveFromScreen(s_RewardItemData item, e_FieldBalloonGroup group) =>
        Give(item, group, ScreenPoint(), fromScreen: true);

    FieldDropItemPrefab Give(
        s_RewardItemData item,
        e_FieldBalloonGroup group,
        Node from,
        bool fromScreen,
        int goldKind = EarnedGold
    ) => Fly(Book(item, goldKind), group, from, fromScreen);

    /// <summary>
    /// Returns the item unchanged so that Give can pass it straight to Fly. Kinds without a case
    /// are not booked at all, so whoever flies one must book it elsewhere. HappyPoint depends on
    /// the unit: a house adds to the needed happiness, a decoration to the happiness itself and to
    /// its quest, and other units add nothing.
    /// </summary>
    s_RewardItemData Book(s_RewardItemData item, int goldKind = EarnedGold)
    {
        var player = UserDataManager.Instance;
        int amount = item.reward_amount;
        switch (item.reward_kind)
        {
            case Gold:
                player.AddGold(amount, false, false, goldKind);
                break;
            case Exp:
                player.AddExp(amount, update: false);
                break;
            case Cash:
                player.AddCash(amount, update: false);
                break;
            case SocialPoint:
                player.AddSocialPoint(amount, update: false);
                break;
            case Mater:
                GameDataManager.Instance.InsertMaterialInven(item.reward_value, amount, false);
                break;
            case HappyPoint when Kind == FIELD_HOUSE:
                player.AddNeedHappiness(amount, false);
                break;
            case HappyPoint when Kind.IsDecoration():
                player.AddHappiness(amount, update: false);
                QuestManager.Instance.QuestStateChange(eMissionKind.HAPPYPOINT, 0, amount, false, false);
                break;
        }
        return item;
    }

    /// <summary>
    /// Changes no balance; the caller must have booked the item beforehand, or the label refreshed
    /// on landing will show no gain.
    /// </summary>
    FieldDropItemPrefab Fly(
        s_RewardItemData item,
        e_FieldBalloonGroup group,
        Node from,
        bool fromScreen,
        Vector3 to = default
    )
    {
        var icon = UiManager
            .Instance.AddFieldHud(group, GameDataManager.Instance.GetFieldDropItemPrefab()!, false)
            .Require<FieldDropItemPrefab>();
        icon.fieldUnitType = Kind;
        icon.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
        icon.StartDropItemPrefab(from, item, fromScreen, to);
        return icon;
    }

    /// <summary>A short-lived point in the middle of the screen for an icon to start from.</summary>
    static Node ScreenPoint()
    {
        var point = new Node("TempObj") { Position = UiRoot.Current.Node.Position };
        point.Add<EffectObjectScript>().acttiveTime = ScreenPointSeconds;
        return point;
    }
}
