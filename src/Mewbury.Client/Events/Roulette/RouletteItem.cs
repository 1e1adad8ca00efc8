using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Events;

/// <summary>One slot on the prize wheel: its prize's picture and how much of it.</summary>
public sealed class RouletteItem : Component
{
    public const int LABEL_NORMAL_FONT_SIZE = 40;
    public const int LABEL_ONE_MORE_FONT_SIZE = 30;
    public const float Size = 130;

    public e_RewardType rewardKind;
    public int rewardValue;
    public int rewardAmount;
    Picture icon = null!;
    Label label = null!;

    public static RouletteItem Build(int slot)
    {
        var item = new RouletteItem();
        var face = Box(
                Size,
                Size,
                item.icon = Picture(Size * 0.62f).At(0, 16),
                item.label = Outlined("", LABEL_NORMAL_FONT_SIZE).At(0, -44)
            )
            .Named($"Slot {slot + 1}");
        return face.Node.Add(item);
    }

    /// <summary>
    /// The slot's words on the lower half of the wheel, which would read upside down there, turn round where they stand,
    /// so that they read upright wherever the wheel has turned; the picture turns with the wheel. This comes after the
    /// frame's turn of the wheel.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var turned = ReadsUpsideDown(Node) ? HalfTurn : Quaternion.Identity;
        if (label.Node.LocalRotation != turned)
            label.Node.LocalRotation = turned;
    }

    static readonly Quaternion HalfTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);

    /// <summary>Whether what stands upright in the node reads upside down on the screen, turned more than a quarter.</summary>
    public static bool ReadsUpsideDown(Node node) => node.Up.Y < 0;

    public void SetRouletteItem(s_RewardItemData reward)
    {
        (rewardKind, rewardValue, rewardAmount) = (reward.reward_kind, reward.reward_value, reward.reward_amount);
        icon.ShowIcon(reward);
        label.FontSize = LABEL_NORMAL_FONT_SIZE;
        label.SetActive(true);
        if (rewardKind.IsCat())
            label.Text = GameResManager.Instance.IconNameByRewardDate(reward);
        else if (rewardAmount > 0)
            label.Text = Numerals.Grouped(rewardAmount);
        else if (rewardKind == e_RewardType.RouletteStar)
        {
            label.Text = Lang.Text(Texts.RouletteOneMore);
            label.FontSize = LABEL_ONE_MORE_FONT_SIZE;
        }
        else
            label.SetActive(false);
    }
}
