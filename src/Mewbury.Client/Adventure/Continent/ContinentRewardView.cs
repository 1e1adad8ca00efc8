namespace Mewbury.Client.Adventure;

/// <summary>
/// How the continent's screens show a stage's reward: its name, its picture, its amount, or for a cat its stars,
/// the row of stars centred over the picture.
/// </summary>
static class ContinentRewardView
{
    const int StarSpacing = 10;

    public static void Show(s_RewardItemData reward, Label name, Picture icon, Label amount, Node[] stars, float starsY)
    {
        name.Text = reward.reward_kind switch
        {
            e_RewardType.Exp => Lang.Text(Texts.Experience),
            e_RewardType.Cash => Lang.Text(Texts.Gems),
            e_RewardType.Gold => Lang.Text(Texts.Gold),
            _ => reward.DisplayName(),
        };
        icon.ShowIcon(reward);
        bool isCat = reward.IsCat();
        amount.Node.SetActive(!isCat);
        amount.Text = Numerals.Times(reward.reward_amount);
        for (int i = 0; i < stars.Length; i++)
            stars[i].SetActive(isCat && i < reward.reward_amount);
        stars[0].Parent!.LocalPosition = new Vector3((reward.reward_amount - 1) * -StarSpacing, starsY, 0);
    }
}
