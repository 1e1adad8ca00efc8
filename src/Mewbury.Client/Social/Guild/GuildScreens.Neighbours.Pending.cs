/*
 * Declares the guild panels, popups and floor widgets with the methods through which they are
 * started or refreshed, and a record of a raid stage. The methods have empty bodies, except
 * UIPanelGuildRaid.Get, which opens its panel through the UiManager.
 */
namespace Mewbury.Client.Social;

public partial class UIPanelGuildMemberScript : Component
{
    public void CallbackGetUserGuildData() { }
}

public partial class GuildFriendPopupScript : Component
{
    public void ShowFriendPopup() { }
}

public partial class UIPanelGuildRaidLobby : Component
{
    public static void ResetStructData() { }
}

/// <summary>The server's state of one raid stage.</summary>
public struct sGuildRaidStageServerData
{
    public int stageNum;
}

/// <summary>The trade floor's widget: the player's own request for materials.</summary>
public partial class MemberTradeItem : Component
{
    /// <summary>
    /// The request is a struct and comes by value, so changing it in here would not change the
    /// caller's record.
    /// </summary>
    public void itemSet(s_TradeMemberData request) { }
}

/// <summary>The contest floor's widget: the player's own mission.</summary>
public partial class MemberMissionItem : Component
{
    public void itemSet() { }

    public void SetStartRaceLabel(int label) { }
}

/// <summary>The raid floor's widget: the raid's summary.</summary>
public partial class GuildMainRaidItem : Component
{
    public void SetItem() { }
}

public partial class UIPanelGuildTradeScript : Component
{
    /// <summary>
    /// The floor may be null, unlike the one that UIPanelGuildRaid.StartUI takes, so code in here
    /// must allow for a start without a floor.
    /// </summary>
    public void StartGuildTradePanel(Node? floor) { }
}

public partial class UIPanelGuildCoworkScript
{
    public void StartGuildCoworkPanelReward(Node? floor) { }
}

public partial class UIPanelGuildRaid : Component
{
    /// <summary>
    /// Goes through Open on each call, so asking for the panel is also a request to open it.
    /// </summary>
    public static UIPanelGuildRaid Get() => UiManager.Instance.Open<UIPanelGuildRaid>(e_UiPanel.GuildRaid);

    public void StartUI(GuildFloorHPrefabScript floor) { }
}

public partial class UIPanelGuildKitty : Component
{
    public enum eTabType
    {
        Current,
    }

    public static void TabBtnClick(eTabType tab, bool isOpen) { }
}

public partial class UIPanelGuildHistoryPopUp : Component
{
    public static void StartUI(int guildIndex) { }
}

public partial class UIPanelGuildRankScript : Component
{
    public void StartUIPanelGuildRank() { }
}

public partial class UIPanelGuildMemberScript
{
    /// <summary>
    /// Joins the class that holds CallbackGetUserGuildData: partial declarations merge, and it is
    /// enough that one of them names the base.
    /// </summary>
    public void StartGuildMemberPanel(Node main) { }
}
