namespace Mewbury.Client.Net;

// The gear and practice stones that the training screen has booked.
public partial class DBSendManager
{
    /// <summary>A piece of gear goes from the bag into one of a cat's boxes.</summary>
    public void DBSend_GiveHeroGear(int catGuid, int box, int gear) =>
        UserRequest("herogear", catGuid, box, gear).Send(e_ServerPHPType.Hero);

    /// <summary>A piece of gear is sold from the bag for a tenth of its gold.</summary>
    public void DBSend_SellHeroGear(int gear) => UserRequest("gearsell", gear).Send(e_ServerPHPType.Hero);

    /// <summary>A cat learns a practice stone's points.</summary>
    public void DBSend_LearnPowerItem(int catGuid, int stone) =>
        UserRequest("herostone", catGuid, stone).Send(e_ServerPHPType.Hero);
}
