/*
 * Takes the player from a quest to the place where its goal can be met. QuestLinkBtnClick passes
 * the link, kind and value of the clicked quest to Follow, which opens the screen of a building in
 * the town or leaves the link to FollowWithoutUnit. Their answer decides the rest: true closes the
 * balloon and reports the tutorial step, false leaves the balloon open.
 */
using static Mewbury.Client.Progress.QuestContext;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Progress;

// The list's own, older reading of a quest's link.
public sealed partial class QuestScroll
{
    const float HotelZ = -1000;

    /// <summary>
    /// The order of the tests matters, because Follow already opens a screen. It may run only after
    /// the tutorial has allowed the step and the town is known to be the player's own.
    /// </summary>
    public void QuestLinkBtnClick()
    {
        if (
            !TutorialGate.Allows(MissionLinks.LinkStep)
            || State.IsFriendField
            || !Follow(
                (eMissionLink)clickItemData.quest1_link,
                (eMissionKind)clickItemData.quest1_kind,
                clickItemData.quest1_value
            )
        )
            return;
        // Reached only after the link was followed, so a quest whose building is missing keeps its
        // balloon and the tutorial does not move on.
        questBalloon.SetActive(false);
        TutorialGate.Report(MissionLinks.LinkStep);
    }

    /// <summary>False when the link needs a building that the town lacks.</summary>
    static bool Follow(eMissionLink link, eMissionKind kind, int value) =>
        link switch
        {
            eMissionLink.WAREHOUSE => With(Units.GetUnitOfType(FIELD_STORAGE), UIWare.OpenOn),
            eMissionLink.HERO_MANAGER => With(
                Units.GetUnitOfType(FIELD_TRAINING),
                _ => Ui.Open<UIPanelTrainingMainScript>(e_UiPanel.Training, hideBalloon: true).ShowHeroAllTab(true)
            ),
            eMissionLink.HERO_HOTEL => With(
                Units.GetUnitOfType(FIELD_INN),
                _ => Ui.Open<UIPanelHeroHotelScript>(e_UiPanel.HeroHotel, z: HotelZ).StartHeroHotel(-1)
            ),
            eMissionLink.DRAGON_SHOP => With(
                Units.GetUnitOfType(FIELD_BOARD),
                board => Ui.Open<UINotice>(e_UiPanel.SellNotice).StartNotice(board)
            ),
            eMissionLink.BUILDING_UPGRADE => With(
                Units.FieldUnitByIndex(value),
                unit => Ui.Open<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(unit, true)
            ),
            eMissionLink.CASTLE_UPGRADE => With(Units.GetUnitOfType(FIELD_CASTLE), OpenTownHall),
            eMissionLink.WHALE_SHOP => With(
                Units.GetUnitOfType(FIELD_WHAEL_BOARD),
                dock => Ui.Open<UIWhaleShop>(e_UiPanel.WhaleShop).StartUIWhaleShop(dock)
            ),
            eMissionLink.MTRL_BUILDING => With(Units.FieldUnitByIndex(value), OpenProducer),
            eMissionLink.MTRL_INDEX => With(Units.FieldUnitByIndex(MissionLinks.MakerOf(value) ?? 0), OpenProducer),
            _ => FollowWithoutUnit(link, kind, value),
        };

    /// <summary>
    /// Handles links that need no building. The answer is true even when no branch fits, when the
    /// event's place is not found or when Route gives nothing, so the balloon closes in those cases
    /// too. The last test takes in a whole range of eMissionLink by number, so a member added
    /// between ROULETTE and FRIENDLIST is routed as well.
    /// </summary>
    static bool FollowWithoutUnit(eMissionLink link, eMissionKind kind, int value)
    {
        if (link == eMissionLink.BUILDING_SHOP)
            MissionLinks.ShopOnRow(value);
        else if (link == eMissionLink.DUNGEON)
            DungeonManager.Instance.EventDungeonObjectTouch(value);
        else if (link == eMissionLink.MARKET_MAP)
            MissionLinks.OpenMarket();
        else if (link == eMissionLink.EVENT_UNIT && EventObjects.FieldEventObjGroupByEventObjIndex(value) is { } place)
            MissionLinks.Focus(place);
        else if (
            link is eMissionLink.BUILDING_SHOP_CATEGORY or (>= eMissionLink.ROULETTE and <= eMissionLink.FRIENDLIST)
        )
            MissionLinks.Route(link, kind, value)?.Invoke();
        return true;
    }

    /// <summary>
    /// Turns a lookup into the answer for Follow. In a town without an inn, for example, HERO_HOTEL
    /// finds null, nothing opens and the result is false.
    /// </summary>
    static bool With(FieldUnit? unit, Action<FieldUnit> open)
    {
        if (unit is not null)
            open(unit);
        return unit is not null;
    }

    static void OpenTownHall(FieldUnit castle) => UIPanelTownMainScript.Open(castle.Model);

    /// <summary>
    /// Production buildings have two kinds of screen: V1, V2 and V10 use the drag panel, V3 has a
    /// panel of its own. Another type opens nothing, yet With still answers true because the unit
    /// exists.
    /// </summary>
    static void OpenProducer(FieldUnit unit)
    {
        // The camera is looked up at the press; without a main camera the panel is given null.
        if (unit.unit_type is FIELD_FACTORY_V1 or FIELD_FACTORY_V2 or FIELD_FACTORY_V10)
            Ui.GetUIProductDragScrt().StartProductDrag(unit, Camera.Main?.Node.GetInParents<actionCam>(), false);
        else if (unit.unit_type == FIELD_FACTORY_V3)
            Ui.Open<UIPanelThirdProductionScript>(e_UiPanel.ThirdProduction)
                .StartUIPanelThirdProduction(unit, true, true);
    }
}
