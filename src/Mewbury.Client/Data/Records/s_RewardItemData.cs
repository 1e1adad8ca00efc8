/*
 * Carries a reward as kind, value and amount, with extra display fields that stay at their
 * defaults until a caller sets them.
 */
namespace Mewbury.Client.Data;

/// <summary>One reward, with what screens need to show it.</summary>
public struct s_RewardItemData
{
    // csharpier-ignore-start
    [Column(0)] public e_RewardType reward_kind;
    [Column(1)] public int reward_value;
    [Column(2)] public int reward_amount;
    public int reward_grade;
    public int reward_rare;
    public int rewardKey;
    public string reward_img;
    public int rewardColor;
    // csharpier-ignore-end

    public s_RewardItemData(e_RewardType kind, int value = 0, int amount = 0, string image = "") =>
        (reward_kind, reward_value, reward_amount, reward_img) = (kind, value, amount, image);

    /// <summary>
    /// Copies kind, value and amount only; callers add a rewardKey afterwards where they need one.
    /// </summary>
    public static implicit operator s_RewardItemData(Reward reward) => new(reward.Kind, reward.Value, reward.Amount);

    /// <summary>
    /// The old reward_rare is read before the struct is overwritten, so it alone survives the
    /// reset.
    /// </summary>
    public void InitData() => this = new(e_RewardType.None) { reward_rare = reward_rare };
}
