namespace Mewbury.Client.Net;

/// <summary>Reads rewards out of replies.</summary>
public static class ReplyRewards
{
    extension(WireValue value)
    {
        /// <summary>A list of [kind, value, amount].</summary>
        public List<s_RewardItemData> RewardItems => [.. value.Select(item => (s_RewardItemData)item.Reward)];
    }
}
