/*
 * Keeps the login record, address, country and creation date as plain fields, while the id, level,
 * balances and name are read-only and give 0 or empty text.
 */
namespace Mewbury.Client.Player;

public partial class UserDataManager : NamedManager<UserDataManager>
{
    public s_LUD qm_LUD;
    public string gStrExitIp = "1.1.1.1";
    public string gCountryCode = "US";
    public DateTime CreateCharDate;
    public long UserGuid => 0;
    public int UserLevel => 0;
    public long GetGold => 0;
    public long GetCash => 0;
    public long GetExp => 0;
    public string NickName => "";
    public bool PushTerms { get; set; } = true;
    public bool NightPushTerms { get; set; }
}
