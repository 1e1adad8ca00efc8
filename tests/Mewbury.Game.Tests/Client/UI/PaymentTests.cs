/*
 * Checks the popups that take gems: what they ask, what they charge and what they hand to their
 * callbacks. A test opens a popup, starts it with one question, and then taps its buttons or calls
 * its handlers, waiting half a second where the popup must appear or leave. Balances and rates
 * come from the UserDataManager and GameDataManager singletons, so they are set before the popup
 * is started.
 */
using Mewbury.Content;

namespace Mewbury.Tests.Client.UI;

public sealed class PaymentTests : TableStage
{
    /// <summary>
    /// xUnit makes a new instance for each case, so this runs before each of them and the prices of
    /// 10 and 12 gems can be paid.
    /// </summary>
    public PaymentTests() => UserDataManager.Instance.AddCash(100, update: false);

    [Theory]
    [InlineData(0, "OK")]
    [InlineData(12, "12", "Confirm")]
    public void Clearing_land_asks_twice_only_when_it_costs_gems(int gems, params string[] buttons)
    {
        var answers = new List<string>();
        var popup = UIPanelQzCashPopupScript.Open();
        popup.StartFogAreaPopupMaterials([Samples.Need(Goods.Log, 6)], gems, "area");
        // The callbacks are set after the start and before the first tap.
        popup.OkBtnClickCallback = value => answers.Add($"paid {value}");
        popup.CancelBtnClickCallback = value => answers.Add($"closed {value}");
        foreach (string button in buttons)
        {
            // Checked before each tap: with a price of 12, the tap on the price must only lead to
            // the second question and not pay yet.
            Assert.Empty(answers);
            stage.Wait(0.5f);
            stage.Tap(button);
        }
        stage.Wait(0.5f);
        // Payment is reported before the closing, and both get the value handed over at the start.
        Assert.Equal(["paid area", "closed area"], answers);
        Assert.Empty(stage.OpenScreens);
    }

    [Theory]
    [InlineData(FIELD_UNIT_TYPE.FIELD_FACTORY_V1, true)]
    [InlineData(FIELD_UNIT_TYPE.FIELD_ADV_CRAFT, true)]
    [InlineData(FIELD_UNIT_TYPE.FIELD_STORAGE, false)]
    public void A_slot_is_offered_for_a_producer_even_without_a_picture_of_its_own(FIELD_UNIT_TYPE kind, bool offered)
    {
        var popup = UIPanelQzCashPopupScript.Open();
        // The popup is already open when it learns the kind, so for the storage no screen may be
        // left half a second later.
        popup.StartCashPopupSlotOpen(kind, "1", unitIndex: 0, gems: 10, slotNumber: 3);
        stage.Wait(0.5f);
        Assert.Equal(offered, stage.OpenScreens.Any());
    }

    [Fact]
    public void A_stage_clock_lowers_the_price_of_its_own_popup_and_of_no_popup_after_it()
    {
        var popup = UIPanelQzCashPopupScript.Open();
        string Price() => popup.okBtn.Node.GetInChildren<Label>()!.Text;
        int GemsFor(int seconds) => GameDataManager.Instance.Get_Instant_Cash3(seconds, e_InstatntCashType.DUNGEON);
        // Were the two times to cost the same, the checks below would pass even if the clock did
        // nothing.
        Assert.NotEqual(GemsFor(3600), GemsFor(60));

        popup.StartCashPopupDungeonStage(1, "Woods", "", 3600, "", null);
        popup.CashByRemainderTimeSet(60);
        Assert.Equal((GemsFor(60), $"{GemsFor(60)}"), (popup.needCash, Price()));

        popup.UIExitBtnClick();
        stage.Wait(0.5f);
        // The same popup object is started again, so a leftover of the stage question would let
        // the clock change this price. It must stay at 10.
        popup.StartCashPopupSlotOpen(FIELD_UNIT_TYPE.FIELD_FACTORY_V2, "1", 0, gems: 10, slotNumber: 3);
        popup.CashByRemainderTimeSet(60);
        Assert.Equal((10, $"10 {Lang.Text(Texts.OpenSlotAction)}"), (popup.needCash, Price()));
    }

    [Fact]
    public void Clovers_are_priced_up_to_the_next_gem()
    {
        (int Held, int Gems)? bought = null;
        // At 5 clovers a gem, 7 clovers come to 1.4 gems, rounded up to 2. The 3 held are handed
        // back as they are and not taken off first: the remaining 4 would cost only 1.
        GameDataManager.Instance.gCloverCashPercent = 5;
        var popup = UIPanelQzMaterialCashPopup.Open();
        popup.StartCloverCashPopUp(7, cloversHeld: 3);
        popup.OkBtnClickCallback = (held, gems) => bought = (held, gems);
        popup.OkBtnClick();
        Assert.Equal((3, 2), bought);
    }

    /// <summary>The gold bought for the shortfall and the price taken once at the answer leave nothing over.</summary>
    [Fact]
    public void A_season_good_short_of_gold_is_bought_with_the_gems_for_the_shortfall_and_leaves_no_gold()
    {
        // Nothing reaches a server here: the answer to the shortfall is given by hand.
        Mewbury.Client.Net.DBSendManager.Instance.isNetworkError = true;
        stage.Expect("Break Send Message");
        var user = UserDataManager.Instance;
        // Adding the difference brings the balance to exactly 200, whatever it was. With a price
        // of 500 the shortfall is then 300, the amount priced below.
        user.AddGold(200 - user.GetGold, update: false);
        user.AddCash(1000, update: false);
        long gems = user.GetCash;
        var warehouse = FieldUnitManager.Instance.NewFieldUnit();
        warehouse.unit_type = FIELD_UNIT_TYPE.FIELD_STORAGE;
        FieldUnitManager.Instance._fieldUnitList.Add(warehouse);
        var popup = UIPanelQzMaterialCashPopup.Open();
        popup.StartSeasonShopPopup(
            new s_SeasonShopData { _index = 1, _price = Samples.Gold(500) },
            new Mewbury.Client.Shop.SeasonShopItem()
        );
        stage.Wait(0.5f);
        int shortfallGems = GameDataManager.Instance.TransNeedGoldCash(300);
        // The button carries the price in gems as its text, so the tap also checks the amount
        // shown.
        stage.Tap($"{shortfallGems}");
        stage.Tap(Lang.Text(Texts.PopupConfirm));
        popup.Confirm();
        stage.Wait(0.5f);
        // 200 held and 300 bought make 500, and the price takes them all. The gems must have gone
        // down once, by the price of the shortfall.
        Assert.Equal((0, gems - shortfallGems), (user.GetGold, user.GetCash));
        Assert.Empty(stage.OpenScreens);
    }

    [Fact]
    public void The_dark_area_hides_a_tooltip_first_and_the_popup_next()
    {
        var popup = UIPanelQzMaterialCashPopup.Open();
        popup.StartMaterialCashPopup([Samples.Need(Goods.Flour, 1)], 0, 1, false);
        stage.Wait(0.5f);
        stage.Tap(popup.Node.GetInChildren<QzItemInfoScript>()!);
        // A point in the corner of the window, away from the popup. The first tap there may only
        // take the tooltip, with one panel still open; the second closes the popup.
        stage.Tap(new Vector2(2, 2));
        stage.Wait(0.5f);
        Assert.Equal((false, 1), (Ui.IsItemTooltipShown, Ui.ActivePanelCount()));
        stage.Tap(new Vector2(2, 2));
        stage.Wait(0.5f);
        Assert.Empty(stage.OpenScreens);
    }

    [Fact]
    public void A_single_item_to_pay_for_stands_in_a_slot_that_cells_and_plain_questions_do_without()
    {
        var popup = UIPanelQzCashPopupScript.Open();
        // Inactive sprites are included because the slot may be hidden before the first question
        // is started.
        var tile = popup
            .Node.AllInChildren<Sprite>(includeInactive: true)
            .Single(sprite => sprite.Node.Name == "ItemTile");
        bool TileShown(Action start)
        {
            start();
            stage.Wait(0.5f);
            return tile.Node.IsActiveInTree;
        }
        // The four questions alternate between showing and hiding the slot on one popup, so each
        // start must set it and cannot rely on how it was left.
        Assert.True(TileShown(() => popup.StartCashPopupSellMtrlCancel(1, Goods.Bread.Index, 5, null)));
        var bread = popup.Node.AllInChildren<Picture>().Single().WorldArea;
        // With both corners of the picture inside the slot, the whole picture is inside.
        Assert.True(
            tile.WorldArea.Contains(bread.Min) && tile.WorldArea.Contains(bread.Max),
            $"{bread} in {tile.WorldArea}"
        );
        Assert.False(TileShown(() => popup.StartCashPopupMaterials([Samples.Need(Goods.Log, 6)], 3, null)));
        Assert.True(TileShown(() => popup.StartCashPopupLackGold(500)));
        Assert.False(TileShown(popup.StartCouponSucess));
    }
}
