/*
 * Numbers the server's areas and turns each into the address of a script. ServerUrl joins the
 * client's serverUrl and the path from PathOf with nothing in between, so a separating slash has
 * to come from serverUrl itself.
 */
namespace Mewbury.Client.Net;

public partial class DBSendManager
{
    /// <summary>The areas of the game server.</summary>
    public enum e_ServerPHPType
    {
        Field = 0,
        Dungeon = 1,
        User = 2,
        Funit = 3,
        Mtrl = 4,
        Eobject = 5,
        Farea = 6,
        Hero = 7,
        People = 8,
        Guild = 9,
        Quest = 10,
        TownCare = 11,
        Order = 12,
        Inn = 13,
        achieve = 14,
        npcstore = 15,
        Social = 16,
        roulette = 17,
        TowerGame = 18,
        PlatformSDK = 19,
        SkinChange = 20,
        Animal = 21,
        Payment = 22,
        Event = 23,
        Daymission = 24,
        Survey = 25,
        Daily = 26,
        Continent = 27,
        Battle = 28,
        Bank = 29,
        Ad = 30,
        TimeSale = 31,
        TimeAttack = 32,
        Situation = 33,
        /// <summary>
        /// Must stay the highest value, because PathOf gives an empty path for it and for
        /// everything above it.
        /// </summary>
        None = 34,
    }

    public string ServerUrl(e_ServerPHPType area) => AppClientManager.Instance.serverUrl + PathOf(area);

    /// <summary>
    /// Areas without a case of their own take their lowercased member name, as TownCare gives
    /// towncare.php, so renaming a member changes its address. TimeSale shares skinchange.php with
    /// SkinChange.
    /// </summary>
    static string PathOf(e_ServerPHPType area) =>
        area switch
        {
            e_ServerPHPType.Field => "FieldGame/FieldData.php",
            e_ServerPHPType.TowerGame => "minigame.php",
            e_ServerPHPType.PlatformSDK => "velmar.php",
            e_ServerPHPType.TimeSale => PathOf(e_ServerPHPType.SkinChange),
            >= e_ServerPHPType.None => "",
            _ => $"{area.ToString().ToLowerInvariant()}.php",
        };
}
