/*
 * Holds the member's grade and the guild figures, several of which the main panel draws.
 */
namespace Mewbury.Client.Social;

public partial class s_UserGuildData
{
    public int userGrade;
    public string guildName = "";
    public int guildMark;
    public int guildMember;
    public int guildLevel;
    public int guildMemberMax;
    public int guilReqtMember;
    public int userTradeHelpCnt;
}
