namespace Mewbury.Client.UI;

/// <summary>The screens that are stacked, placed or announced differently from the rest.</summary>
internal static class PanelRules
{
    public const int DepthStep = 100;
    public const int BaseDepth = 1100;
    const int SaleCardSteps = 3;
    public const float DefaultZ = -1000;

    /// <summary>Made anew for every opening and destroyed on close, so several can be open at once.</summary>
    public static bool IsAlwaysFresh(e_UiPanel panel) =>
        panel is e_UiPanel.PopupOne or e_UiPanel.QzPopup or e_UiPanel.QzPopupNew or e_UiPanel.Popup;

    public static bool BlocksAdventureMap(e_UiPanel panel) =>
        panel
            is e_UiPanel.DGReward
                or e_UiPanel.Conv
                or e_UiPanel.QzMaterialCashPopup
                or e_UiPanel.CashStore
                or e_UiPanel.PopupLackGoldCash
                or e_UiPanel.AdventureStore
                or e_UiPanel.AdventureStorePopup
                or e_UiPanel.TutoExplain
                or e_UiPanel.GuideWithPage;

    public static int DepthAbove(e_UiPanel panel, int topDepth) =>
        panel switch
        {
            e_UiPanel.GameExit
            or e_UiPanel.PopupGamePlayEnd
            or e_UiPanel.PopupLackGoldCash
            or e_UiPanel.PopupAgree
            or e_UiPanel.SurveyPopup
            or e_UiPanel.HealthStore
            or e_UiPanel.TopDownAlert => topDepth + 5100,
            e_UiPanel.QzPopupError => topDepth + 6100,
            e_UiPanel.TutoExplain => 7000,
            e_UiPanel.Building
            or e_UiPanel.ThirdProduction
            or e_UiPanel.Training
            or e_UiPanel.DungeonBoard
            or e_UiPanel.DungeonBoardTypeThree
            or e_UiPanel.DungeonBoardTypeFour => BaseDepth,
            e_UiPanel.GuildScore => 1400,
            // The sale card stands beside the screen that asked for it, whose inner layers the gem popup lifts two
            // steps above itself: one step more would leave the card under that popup's dark backdrop, out of reach.
            e_UiPanel.TimeSale => topDepth + SaleCardSteps * DepthStep,
            _ => topDepth + DepthStep,
        };

    /// <summary>Popups stand nearer the viewer, in front of the models of the screens below them.</summary>
    public static float LocalZ(e_UiPanel panel) =>
        panel switch
        {
            e_UiPanel.QzPopup or e_UiPanel.QzPopupError => -6000,
            e_UiPanel.CatGift or e_UiPanel.CatGiftInfo => -5500,
            e_UiPanel.PopupOne
            or e_UiPanel.QzCash
            or e_UiPanel.QzCashTwo
            or e_UiPanel.TutoExplain
            or e_UiPanel.TutoGuidePlay
            or e_UiPanel.QzMaterialCashPopup
            or e_UiPanel.PopupLackGoldCash
            or e_UiPanel.PackagePopup
            or e_UiPanel.PopupPackageBuy
            or e_UiPanel.HealthStore => -4500,
            e_UiPanel.StorePackagePopup or e_UiPanel.InGameShopPopup => -2000,
            e_UiPanel.Loading => 0,
            _ => DefaultZ,
        };

    /// <summary>
    /// A screen that draws a stage of its own, the continent's, the tower's or the animal trail's board, stays in view
    /// under the screens that cover it: moved away, it would leave the town showing behind its store, its reward or its
    /// rankings, and their goods would fly to counters out of sight.
    /// </summary>
    public static bool StaysInViewWhenCovered(e_UiPanel panel) =>
        panel is e_UiPanel.ContinentAdventure or e_UiPanel.TowerGame or e_UiPanel.AnimalDungeon;

    /// <summary>
    /// A popup that a screen opens over itself as a list to glance at, such as the contest's leagues, leaves that screen
    /// in view, dimmed under its backdrop, rather than over the town as if the screen had gone.
    /// </summary>
    public static bool StaysInViewUnder(e_UiPanel below, e_UiPanel cover) =>
        (below, cover) is (e_UiPanel.GuildCowork, e_UiPanel.GuildLeaguePopup);

    public static bool LeavesScreenBelowVisible(e_UiPanel panel) =>
        panel
            is e_UiPanel.QzPopup
                or e_UiPanel.QzPopupNew
                or e_UiPanel.QzPopupError
                or e_UiPanel.QzSpritePopup
                or e_UiPanel.Main
                or e_UiPanel.Ware
                or e_UiPanel.DGItemInfo
                or e_UiPanel.SellNotice
                or e_UiPanel.Conv
                or e_UiPanel.ViewObj
                or e_UiPanel.HeroHotelRewardEff
                or e_UiPanel.HeroCollect
                or e_UiPanel.WhaleShop
                or e_UiPanel.TutoExplain
                or e_UiPanel.GuideWithPage
                or e_UiPanel.ElephantShop
                or e_UiPanel.CoinExchangeConfirmPopup
                or e_UiPanel.Loading
                or e_UiPanel.CashStore
                or e_UiPanel.PopupLackGoldCash
                or e_UiPanel.PopupPackageBuy
                or e_UiPanel.LevelReward
                or e_UiPanel.GameCheckPopup
                or e_UiPanel.BattlePassRewardPop
                or e_UiPanel.PopupAlert3
                or e_UiPanel.TimeSale
                or e_UiPanel.TimeSalePackage
                or e_UiPanel.EquipCostume
                or e_UiPanel.EquipCostumeProfile
                or e_UiPanel.EquipCostumeManage
                or e_UiPanel.CatWorkManager
                or e_UiPanel.CatGrow
                or e_UiPanel.CatEvolution
                or e_UiPanel.CostumeGrow
                or e_UiPanel.CostumeEvolution
                or e_UiPanel.RecyclingGuidePopup
                or e_UiPanel.CostumeRecyclingCheckPopup
                or e_UiPanel.CostumeMake
                or e_UiPanel.Gacha
                or e_UiPanel.EquipCostumeCatProfile
                or e_UiPanel.ChangeCatName
                or e_UiPanel.IntroVideo
                or e_UiPanel.Store
                or e_UiPanel.StorePackagePopup
                or e_UiPanel.EventPoint
                or e_UiPanel.LevelPassCashPopup
                or e_UiPanel.GuildKittyRewardPopup
                or e_UiPanel.InGameShopPopup
                or e_UiPanel.ElephantPopup
                or e_UiPanel.RouletteReward
                or e_UiPanel.CustomBuy
                or e_UiPanel.CustomSell
                or e_UiPanel.CustomGenderBuy;

    public static bool OpensWithPopupSound(e_UiPanel panel) =>
        panel
            is e_UiPanel.PopupOne
                or e_UiPanel.QzPopup
                or e_UiPanel.Popup
                or e_UiPanel.Conv
                or e_UiPanel.ConvTest
                or e_UiPanel.PopupWare
                or e_UiPanel.QzCash
                or e_UiPanel.QzCashTwo
                or e_UiPanel.TutorialPopup
                or e_UiPanel.GameExit
                or e_UiPanel.PopupV3HeroScroll
                or e_UiPanel.PopupV3HeroSelect
                or e_UiPanel.PopupWareNpcShop
                or e_UiPanel.PopupSearchNpcShop
                or e_UiPanel.Post
                or e_UiPanel.PopupPostReward
                or e_UiPanel.Mastery
                or e_UiPanel.CookBookPopup
                or e_UiPanel.WhaleShopDeliveryPop
                or e_UiPanel.DailyBonus
                or e_UiPanel.DailyPop
                or e_UiPanel.PopupLackGoldCash
                or e_UiPanel.PackagePopup
                or e_UiPanel.CashStoreBuyPopup
                or e_UiPanel.PopupPackageBuy
                or e_UiPanel.PopupNpcShop
                or e_UiPanel.HealthStorePopup;
}
