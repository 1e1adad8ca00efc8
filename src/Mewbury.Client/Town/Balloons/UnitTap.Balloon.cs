/*
 * Chooses what a tap on a balloon does from the town being viewed and the unit's type. RunBalloon
 * asks BalloonActionAtHome or BalloonActionOnVisit for an action and invokes it if there is one.
 * Most of the work lies in small wrappers and in ActionOfKind, which the balloon shares with other
 * taps. At home the balloon's own Destroy travels along as burst, so each arm decides whether the
 * balloon goes.
 */
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Town;

// What a tap on a unit's icon balloon does; much of it is what a tap on the unit itself does.
internal sealed partial class UnitTap
{
    const float HotelZ = -1000;

    /// <summary>
    /// In a town that is neither the player's own nor a friend's the action is null and the tap
    /// does nothing. Destroy is passed without being called, so the balloon lasts until a chosen
    /// action runs it.
    /// </summary>
    public void RunBalloon(Node balloon) =>
        (
            Here.IsOwnTown ? BalloonActionAtHome(balloon.Destroy)
            : Here.IsFriendTown ? BalloonActionOnVisit()
            : null
        )?.Invoke();

    /// <summary>
    /// Actions joined with + run from left to right, and a null one drops out: if ActionOfKind
    /// gives null for an ad house, burst alone remains. Arms without burst leave the balloon
    /// standing. A FIELD_BOARD in any other pro_state falls through to the last arm, which bursts
    /// the balloon unless IsDeliveryBoard holds. ActionOfKind is called while choosing, but what it
    /// returns runs only on Invoke.
    /// </summary>
    Action? BalloonActionAtHome(Action burst) =>
        unit.unit_type switch
        {
            FIELD_STORAGE => OpenWarehouse,
            FIELD_CRAFT => Released(Checked(UIMain.Current.UIPanelCraft)),
            FIELD_INN => Released(
                Checked(
                    () =>
                        Ui.Open<UIPanelHeroHotelScript>(e_UiPanel.HeroHotel, HotelZ, loading: true).StartHeroHotel(-1),
                    withUnit: true
                )
            ),
            FIELD_ACHIEVE => Released(Checked(UIMain.Current.UIPanelAchieve, withUnit: true)),
            FIELD_BOARD when unit.pro_state == PRODUCT_STATE.PRODUCT_STATE_NONE => Released(
                UIMain.Current.UIPanelBoard
            ),
            FIELD_GUILD => (() => QzGuildManager.Instance.AlertCheck(unit)) + burst,
            FIELD_LAB => Released(() => input.Click_FIELD_LAB(unit)) + burst,
            FIELD_TRADE => () => OpenThenCheck<UINpcShop>(e_UiPanel.NpcShop, shop => shop.StartUINpcShop()),
            FIELD_MARKET => Released(() => SocialMarketManager.Instance.OpenMarketMap(1, 0)),
            FIELD_ROULETTE => Released(() => input.Click_FIELD_ROULETTE(unit)),
            FIELD_COLLECT => (() => StateManager.Instance.activeFullUI = true) + ActionOfKind(),
            FIELD_ZOO_HOUSE => OpenAnimalHouse,
            FIELD_ANIMAL_BOARD => Checked(() =>
                DBSendManager.Instance.DBSend_GetUserAnimalDungeonInfo(e_ServerPHPType.Animal, 1, true)
            ) + burst,
            FIELD_EVENT_MANAGE => (Action)OpenMiniGames + AdvanceTutorial,
            FIELD_EVENT_TICKET => OpenTickets,
            FIELD_DECO_3DAY => OpenTreeReward,
            FIELD_AD_HOUSE or FIELD_AD_HOUSE_ADISON => ActionOfKind() + burst,
            FIELD_MERGE => Checked(() => OpenFull<UIMerge>(e_UiPanel.Merge).UIMergeStart(unit, true), withUnit: true),
            FIELD_COSTUME_MANAGE => Released(() => UIPanelEquipCostumeMain.Get().StartUI(0)),
            FIELD_COSTUME_MAKE => Released(() => UIPanelCostumeMake.Get().StartUI()),
            FIELD_CASTLE
            or FIELD_MASTERY
            or FIELD_BRICK_TOWER
            or FIELD_ZOO_MUSEUM
            or FIELD_BLOCK_TRADE
            or FIELD_EVENT_POINT
            or FIELD_WORLD_TREE => ActionOfKind(),
            _ => IsDeliveryBoard ? ActionOfKind() : burst,
        };

    /// <summary>
    /// Takes no burst, so a visitor's tap never destroys the balloon from here; types not covered
    /// give null, which RunBalloon ignores.
    /// </summary>
    Action? BalloonActionOnVisit() =>
        unit.unit_type switch
        {
            FIELD_EVENT_MANAGE => OpenMiniGames,
            FIELD_EVENT_TICKET => OpenTickets,
            _ => IsDeliveryBoard || unit.unit_type == FIELD_ZOO_MUSEUM ? ActionOfKind() : null,
        };

    /// <summary>
    /// Both switches test this in their last arm, because the elephant boards are recognised by a
    /// method and cannot be listed as constant patterns.
    /// </summary>
    bool IsDeliveryBoard => unit.unit_type == FIELD_WHAEL_BOARD || unit.unit_type.IsElephantBoard();

    /// <summary>
    /// The tutorial moves on only after the panel has been opened and started for this unit.
    /// </summary>
    void OpenAnimalHouse()
    {
        Ui.Open<UIPanelAnimalUpgrade>(e_UiPanel.AnimalUpgrade).StartUIPanelAnimalUpgrade(unit);
        AdvanceTutorial();
    }

    /// <summary>
    /// The start call is handed over as a callback instead of being made on a returned panel, as
    /// OpenAnimalHouse does.
    /// </summary>
    static void OpenTreeReward() =>
        Ui.OpenThen<UITreeReward>(e_UiPanel.TreeReward, tree => tree.UITreeRewardStart(false), loading: true);
}
