/*
 * Shows one treat of the daily gift and keeps its check mark in step with the user's shared list
 * of choices. Build makes the cell, ItemSet fills it and installs the caller's press and click
 * handlers, and ToggleSelectCheck changes mark and list together. The cell does not toggle itself,
 * so the click handler has to see to that.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Events;

/// <summary>One of the daily gift's treats: its picture, how many, and whether it is chosen.</summary>
public sealed class DailyGiftRewardItem : Component
{
    public const float Size = 170;

    public s_RewardItemData gRewardItemData;
    public int gDataIdx;
    Picture gItemTex = null!;
    Label gItemAmountLabel = null!;
    Node onStateCheck = null!,
        offStateCheck = null!;

    /// <summary>
    /// Read from the check mark itself, with no flag beside it, so showing or hiding that node
    /// changes the choice.
    /// </summary>
    public bool IsChosen => onStateCheck.IsActive;

    /// <summary>The treat's name, shown while it is pressed.</summary>
    public string Name { get; private set; } = "";

    public static DailyGiftRewardItem Build(int place)
    {
        var item = new DailyGiftRewardItem();
        var face = Slot(Size, item.gItemTex = Picture(Size * 0.6f).At(0, 14))
            .Holding(
                (item.gItemAmountLabel = Lettering("0", 30).At(Pivot.Bottom, 0, 16)),
                (
                    item.onStateCheck = Sprite(Skin.Check, 64, 64)
                        .Tinted(Theme.Good)
                        .At(Pivot.TopRight, -6, -6)
                        .Hidden()
                        .Node
                ).Require<Widget>(),
                (
                    item.offStateCheck = Sprite(Skin.Disc, 44, 44)
                        .Tinted(Theme.Biscuit)
                        .At(Pivot.TopRight, -12, -12)
                        .Node
                ).Require<Widget>()
            )
            .Named($"Treat {place + 1}");
        return face.Node.Add(item);
    }

    /// <summary>
    /// The position becomes the key under which the treat is chosen and let go. The mark is taken
    /// off here, but the shared list of choices is left as it is.
    /// </summary>
    public void ItemSet(int position, s_RewardItemData reward, Action<Node, bool> pressed, Action<Node> clicked)
    {
        (gDataIdx, gRewardItemData) = (position, reward);
        gItemTex.ShowIcon(reward);
        gItemAmountLabel.Text = Numerals.Grouped(reward.reward_amount);
        Name = GameResManager.Instance.IconNameByRewardDate(reward);
        var listener = Node.Listen();
        (listener.Pressed, listener.Clicked) = (pressed, clicked);
        Mark(false);
    }

    void Mark(bool chosen)
    {
        onStateCheck.SetActive(chosen);
        offStateCheck.SetActive(!chosen);
    }

    /// <summary>Chooses the treat while fewer than three are chosen, or lets a chosen one go.</summary>
    public void ToggleSelectCheck()
    {
        var chosen = User.DailyGift_SelectItemList;
        if (IsChosen)
        {
            // The list can be empty under a mark, as after the picked treats are booked; the mark
            // then stays.
            if (chosen.Count == 0)
                return;
            Mark(false);
            User.DailyGift_DeSelect(gDataIdx);
        }
        else if (chosen.Count < UIPanelDailyGift.Picks)
        {
            // With the full number already chosen this is not reached, so a further tap changes
            // neither mark nor list.
            Mark(true);
            User.DailyGift_Select(gDataIdx);
        }
    }
}
