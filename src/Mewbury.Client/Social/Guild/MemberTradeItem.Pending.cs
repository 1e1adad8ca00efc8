namespace Mewbury.Client.Social;

/// <summary>The trade floor's widget: the player's own request for materials.</summary>
public partial class MemberTradeItem : Component
{
    public void itemSet(s_TradeMemberData request) { }
}
