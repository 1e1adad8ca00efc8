/*
 * Numbers the desk's tabs from 0 to 3 and holds its two lists, which start empty and not null. The
 * methods here have empty bodies, so calling them changes nothing.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuildMasterScript : Component
{
    public const int JoinTab = 0;
    public const int LogTab = 1;
    public const int FloorTab = 2;
    public const int RankTab = 3;

    public List<s_GuildListData> guildListAllData = [];
    public List<s_GuildMasterUILogListData> guildListLogAllData = [];

    public void ItemListEdit(int type) { }

    public void MemberGradeChange(string memberName, int floorIndex) { }

    public void GuildMemberListDelete(int memberGameId) { }

    public void GuildJoinListDelete(int memberGameId) { }
}
