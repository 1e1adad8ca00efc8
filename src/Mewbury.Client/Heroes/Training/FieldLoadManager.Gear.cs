namespace Mewbury.Client.App;

public partial class FieldLoadManager
{
    /// <summary>The gear and practice stones in the bag, which only the player's own town asks for.</summary>
    static void RequestCatGear()
    {
        if (!State.IsMyField)
            return;
        User.userAccessoryInvenList.Clear();
        User.userPowerItemInvenList.Clear();
        User.isLoadedWeaponItem = false;
        Requests.DBSend_GetMyHeroItem(e_ServerPHPType.Hero);
        Requests.DBSend_GetMyStrStone(e_ServerPHPType.Hero);
    }
}
