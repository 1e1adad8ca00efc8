/*
 * Declares the calls that put a balloon over a FieldUnit, one for each reason a unit may have to
 * show one. The bodies are empty, so a call returns at once, leaves the balloon's fields as they
 * were and does not read its unit, which may therefore be null here.
 */
namespace Mewbury.Client.Town;

public partial class ItemBalloonUnit
{
    /// <summary>
    /// Returns a new node without children and assigns no group, picture or tween field.
    /// </summary>
    [Template(UnitHud.IconBalloon)]
    public Node Layout() => new();

    public void Set3dayIconBalloon(FieldUnit fUnit) { }

    public void SetADUnitIconBalloon(FieldUnit fUnit) { }

    public void SetAchieveIconBalloon(FieldUnit fUnit) { }

    public void SetAnimalDungeonIconBalloon(FieldUnit fUnit) { }

    public void SetAnimalIconBalloon(FieldUnit fUnit) { }

    public void SetAnimalMuseumIconBalloon(FieldUnit fUnit) { }

    public void SetBlockradeIconBalloon(FieldUnit fUnit) { }

    public void SetCollectIconBalloon(FieldUnit fUnit) { }

    public void SetEventPointIconBalloon(FieldUnit fUnit) { }

    public void SetMarketHelpIconBalloon(FieldUnit fUnit) { }

    public void SetMarketSellIconBalloon(FieldUnit fUnit) { }

    public void SetMileageRewardIconBalloon(FieldUnit fUnit) { }

    public void SetMiniGameBalloon(FieldUnit fUnit) { }

    public void SetMissionRewardIconBalloon(FieldUnit fUnit) { }

    public void SetNewTownCareIconBalloon(FieldUnit fUnit) { }

    public void SetReadyCraftIconBalloon(FieldUnit fUnit) { }

    public void SetReadyMagicAcademyIconBalloon(FieldUnit fUnit) { }

    public void SetReadySellIconBalloon(FieldUnit fUnit) { }

    public void SetResearchIconBalloon(FieldUnit fUnit) { }

    /// <summary>
    /// The type is accepted but not read, so each value has the same result.
    /// </summary>
    public void SetUpgradeIconBalloon(FieldUnit fUnit, int type) { }

    public void SetMiniGameTicketBalloon(FieldUnit fUnit, int _type) { }

    public void SetFriendHelpIconBalloon(FieldUnit fUnit, int fUserId, string fPhoto) { }

    /// <summary>
    /// Neither the key and value pair nor reset is read, so repeated calls add up to nothing.
    /// </summary>
    public void SetReadyNpcShopIconBalloon(FieldUnit fUnit, int npcShopStateK, int npcShopStateV, bool reset) { }

    public void SetWorldTreeBalloon(FieldUnit fUnit, int _index, eWorldTreeState _state, bool reset) { }
}
