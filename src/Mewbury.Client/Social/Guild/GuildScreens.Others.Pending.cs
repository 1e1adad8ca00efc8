namespace Mewbury.Client.Social;

/// <summary>The guild search, for a player without a guild.</summary>
public partial class UIPanelGuildSearchScript : Component
{
    public void StartUIPanelGuildRank() { }
}

/// <summary>The popup of the members who helped with the player's trade request.</summary>
public partial class GuildFriendPopupScript : Component
{
    public void ShowFriendPopup() { }
}

/// <summary>The guild's league history.</summary>
public partial class UIPanelGuildHistoryPopUp : Component
{
    public static void StartUI(int guildIndex) { }
}

/// <summary>The guild and member rankings.</summary>
public partial class UIPanelGuildRankScript : Component
{
    public void StartUIPanelGuildRank() { }
}
