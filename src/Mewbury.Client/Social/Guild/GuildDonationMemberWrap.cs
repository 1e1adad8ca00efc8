namespace Mewbury.Client.Social;

/// <summary>The donor list of the donation board: the members of the own guild, or the guilds by their gifts.</summary>
public sealed class GuildDonationMemberWrap : WrapList
{
    public const float ListHeight = 430;

    public int gShowItemCount;
    public UIPanelGuildDonation.eShowState gShowState;
    public List<s_GuildDonationMemberData> gDonationMemberDataList = [];
    public List<s_GuildDonationGuildData> gDonationGuildDataList = [];

    public static GuildDonationMemberWrap Build() =>
        VerticalList<GuildDonationMemberWrap>(ListHeight, _ => GuildDonationMember.Build(), 0, 8);

    public void ShowMemberList(List<s_GuildDonationMemberData> members)
    {
        (gDonationMemberDataList, gShowState) = (members, UIPanelGuildDonation.eShowState.MEMBER);
        InitScroll(members.Count);
    }

    public void ShowGuildList(List<s_GuildDonationGuildData> guilds)
    {
        (gDonationGuildDataList, gShowState) = (guilds, UIPanelGuildDonation.eShowState.GUILD);
        InitScroll(guilds.Count);
    }

    /// <summary>Lays the rows out again from the top, in the order of the reply.</summary>
    void InitScroll(int count)
    {
        gShowItemCount = count;
        Show(count, FillRow);
    }

    void FillRow(Node node, int index)
    {
        var row = node.Require<GuildDonationMember>();
        int at = Math.Abs(index);
        if (at >= gShowItemCount)
        {
            row.Clear();
            return;
        }
        if (gShowState == UIPanelGuildDonation.eShowState.MEMBER)
            row.ShowMember(gDonationMemberDataList[at]);
        else
            row.ShowGuild(gDonationGuildDataList[at]);
    }
}
