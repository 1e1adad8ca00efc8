namespace Mewbury.Client.Social;

/// <summary>The guild's donation board: its level's progress, the blessing, the slots and the donors.</summary>
public struct s_GuildDonationData
{
    public int donationLevel;
    public int guildDonationCount;
    public int guildDonationNextCount;
    public bool isDonationMaxLevel;
    public int donationPercent;
    public int nextDonationPercent;
    public List<s_GuildDonationItemData> donationItemDataList;
    public List<s_GuildDonationMemberData> donationMemberDataList;
    public List<s_GuildDonationGuildData> donationGuildDataList;
    public DateTime donationEndTime;
}

/// <summary>One slot of the donation board: the material it asks for and how far the guild has come.</summary>
public struct s_GuildDonationItemData
{
    /// <summary>The slot's position, counted from 0.</summary>
    public int uniqueID;
    public int idx;
    public int needMtrlCount;
    public int donationCount;
    public int needDonationCount;
    public bool isCanDonation;
    public DateTime nextDonationTime;
}

/// <summary>A member of the own guild who donated, with the points.</summary>
public record struct s_GuildDonationMemberData(string memberName, int point);

/// <summary>A guild on the donation ranking.</summary>
public record struct s_GuildDonationGuildData(int rank, string guildName, int point);
