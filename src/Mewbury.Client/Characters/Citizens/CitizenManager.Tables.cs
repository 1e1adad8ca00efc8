/*
 * Keeps citizen and visitor table rows in memory, with the collections starting empty and the load
 * flags starting false, so a reader finds no rows until something fills them.
 */
namespace Mewbury.Client.Characters;

// The static tables that this manager holds.
public partial class CitizenManager : QzSingleton<CitizenManager>
{
    public List<s_CitizenNpcData> citizenDataList = [];
    public List<s_CitizenMentData> citizenMentList = [];
    public bool load_CitizenMentDB;
    public List<s_VipInfoData> vipInfoDataList = [];
    public bool load_vipInfoData;
    public List<s_VipAniData> vipAniDataList = [];
    public bool load_vipAniData;
    public Dictionary<int, s_VipProfileData> vipProfileData = [];
    public bool load_vipProfileData;
}
