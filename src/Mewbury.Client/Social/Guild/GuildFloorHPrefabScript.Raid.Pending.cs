namespace Mewbury.Client.Social;

public partial class GuildFloorHPrefabScript : Component
{
    public void UpdateRaidReward() { }
}
