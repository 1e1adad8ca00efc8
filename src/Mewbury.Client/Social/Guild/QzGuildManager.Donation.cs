namespace Mewbury.Client.Social;

// The donation board and the blessing it gives the guild.
public partial class QzGuildManager
{
    /// <summary>Units of the material that one donation takes.</summary>
    public const int UnitsPerDonation = 1;
    const int LastLevel = 1;

    public s_GuildDonationData gGuildDonationData;

    /// <summary>The guild's blessing in percent, which the main screen and the dungeons read.</summary>
    public int gGuildDonationPercent;
    Template? donationPrefab;
    Node? uiDonation;

    /// <summary>A callback slot that the floor's gold popup clears when it goes.</summary>
    public Action<int>? GuildTimeCount;

    /// <summary>Takes the board of a "donateinfo" or "donate" reply.</summary>
    public void TakeDonationBoard(WireValue data)
    {
        gGuildDonationData = DonationBoard(data, Clock.UtcNow);
        gGuildDonationPercent = gGuildDonationData.donationPercent;
        // A donation that reached a blessing shows it on the main screen at once, not at the next guild reply.
        UIMain.Existing?.SetGuildBless();
    }

    /// <param name="deviceNow">What a slot that rests for no time counts as its end.</param>
    public static s_GuildDonationData DonationBoard(WireValue data, DateTime deviceNow)
    {
        var level = data[1];
        return new()
        {
            guildDonationNextCount = level[0].Int,
            guildDonationCount = level[1].Int,
            donationPercent = level[2].Int,
            nextDonationPercent = level[3].Int,
            isDonationMaxLevel = level[4].Int == LastLevel,
            donationItemDataList = [.. data[2].Select((slot, i) => DonationSlot(slot, i, deviceNow))],
            donationMemberDataList = [.. data[3].Select(row => new s_GuildDonationMemberData(row[0].Text, row[1].Int))],
            donationGuildDataList =
            [
                .. data[4].Select(row => new s_GuildDonationGuildData(row[0].Int, row[1].Text, row[2].Int)),
            ],
            donationEndTime = data[0].Optional(3).Time,
        };
    }

    static s_GuildDonationItemData DonationSlot(WireValue slot, int position, DateTime deviceNow)
    {
        bool open = slot[3].Text is "" or "0";
        return new()
        {
            uniqueID = position,
            idx = slot[0].Int,
            needMtrlCount = UnitsPerDonation,
            needDonationCount = slot[1].Int,
            donationCount = slot[2].Int,
            isCanDonation = open,
            nextDonationTime = open ? deviceNow : slot[3].Time,
        };
    }

    /// <summary>Removes the donation object that the field shows, and keeps another in its place.</summary>
    public void SetUiGuildDonation(Node? donation)
    {
        uiDonation.OrNull()?.Destroy();
        uiDonation = donation;
    }

    public Template GetDonationPrefab() => donationPrefab ??= Templates.At(GuildDonationPrefabScript.Path);

    /// <summary>Whether the donation board takes donations now: its floor is open and its window runs.</summary>
    public bool IsDonationOpen()
    {
        var floor = GetUserFloorDataByFloorIndex(GuildFloors.Donation);
        return floor.floorLevel == 1 && Read(floor.nowPlayStartTime) < Now && Read(floor.nowPlayEndTime) > Now;
    }

    /// <summary>The slot of a cooldown that ended on the client takes donations again.</summary>
    public void OpenDonationSlot(s_GuildDonationItemData slot)
    {
        var slots = gGuildDonationData.donationItemDataList;
        int at = slots?.FindIndex(each => each.uniqueID == slot.uniqueID) ?? -1;
        if (at >= 0)
            slots![at] = slot with { isCanDonation = true };
    }
}
