/*
 * Puts the popups that ask for gems, gold or goods on show with sample data, as exhibits to be
 * looked at. An exhibit opens one popup and passes each of its questions to Show, which starts it,
 * lets it settle and takes a shot under a name. Two of them instead end with their popup open: the
 * land offers, reached by tapping the map of a saved town, and the two-button popup.
 */
using Mewbury.Client.Shop;
using Mewbury.Content;
using static Mewbury.Driver.Samples;

namespace Mewbury.Tests.Client.UI;

static class PaymentGallery
{
    /// <summary>
    /// One popup serves the whole run and is started again without being closed, so each shot also
    /// shows whether a start clears away what the previous question left.
    /// </summary>
    [Exhibit]
    static void Gems(Stage stage)
    {
        stage.LoadTables();
        var popup = UIPanelQzCashPopupScript.Open();
        Show(
            stage,
            "materials",
            () =>
                popup.StartCashPopupMaterials(
                    [Need(Goods.Plank, 4), Need(Goods.Brick, 12), Need(Goods.Glass, 2), NeedGold(1500)],
                    86,
                    null
                )
        );
        Show(stage, "fog", () => popup.StartFogAreaPopupMaterials([Need(Goods.Log, 6), NeedGold(800)], 14, null));
        Show(stage, "slot", () => popup.StartCashPopupSlotOpen(FIELD_UNIT_TYPE.FIELD_FACTORY_V2, "1", 0, 10, 3));
        Show(stage, "sale", () => popup.StartCashPopupSellMtrlCancel(1, Goods.Bread.Index, 5, null));
        var dungeon = Dungeons.All[0];
        Show(
            stage,
            "stage",
            () =>
                popup.StartCashPopupDungeonStage(
                    dungeon.Index,
                    Controls.InTheGamesLanguage(dungeon.Name),
                    "",
                    1800,
                    "",
                    null
                )
        );
        Show(stage, "coupon", popup.StartCouponSucess);
    }

    /// <summary>Clearing land short of goods that the store sells: a package beside OK, and a time sale beside the window.</summary>
    [Exhibit(nameof(Saves.YoungTown))]
    static void LandWithOffers(Player player)
    {
        var area = FogAreas.Find(2)!;
        // The record of the area is changed in place, and before the tap, so that the popup the
        // tap brings up asks for these goods and amounts.
        var need = FieldMapManager.Instance.fieldFogData.Get_FieldFogArea_DB(area.Index)!;
        (need.mtrl1, need.mtrl1_amount, need.mtrl2, need.mtrl2_amount) = (Goods.Brick.Index, 3, Goods.Plank.Index, 4);
        player.TapArea(area);
        player.WaitFor("Clear this land");
        // The title alone ends the wait above; the further second gives the offers around it time
        // to appear.
        player.Wait(1);
    }

    [Exhibit]
    static void Materials(Stage stage)
    {
        stage.LoadTables();
        var popup = UIPanelQzMaterialCashPopup.Open();
        Show(stage, "friendship", () => popup.StartSocialpointCashPopup(120, null, ""));
        Show(
            stage,
            "season",
            () =>
                popup.StartSeasonShopPopup(
                    new s_SeasonShopData { _index = 1, _price = Some(Goods.Honey, 5) },
                    new SeasonShopItem()
                )
        );
        Show(
            stage,
            "missing",
            () => popup.StartMaterialCashPopup([Need(Goods.Flour, 2), Need(Goods.Egg, 1)], 0, 1, false)
        );
        // Comes after the last Show, so the item tapped is one of the missing goods, and the popup
        // is still open under the tooltip.
        stage.Tap(popup.Node.GetInChildren<QzItemInfoScript>()!);
        stage.Shot("tooltip");
    }

    /// <summary>The tower of the ruins, whose lost floor the two-button gem popup offers to try again.</summary>
    const int RuinsBoard = 2;

    /// <summary>The popup as the tower's lost floor opens it.</summary>
    [Exhibit]
    static void TwoButtons(Stage stage)
    {
        stage.LoadTables();
        // The dungeon's name comes from the server texts in the language now set, while the other
        // words come from the game's own texts.
        UiManager
            .Instance.Open<UIPanelQzCashPopupTwo>(e_UiPanel.QzCashTwo)
            .StartUIPanelQzCashPopupTwo(
                ServerTexts.In(LocalizationManager.Instance.GetNowLanguageNameCode(), Dungeons.Find(RuinsBoard)!.Name),
                Lang.Text(Texts.DungeonContinueQuestion),
                10,
                Lang.Text(Texts.DungeonContinue),
                Lang.Text(Texts.TrainCancel),
                true
            );
    }

    /// <summary>
    /// The half second lets the popup finish appearing; a shot straight after the start could catch
    /// it on its way in.
    /// </summary>
    static void Show(Stage stage, string name, Action start)
    {
        start();
        stage.Wait(0.5f);
        stage.Shot(name);
    }
}
