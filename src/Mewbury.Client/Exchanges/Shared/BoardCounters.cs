using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Trade;

/// <summary>
/// The gold, gem and social-point counters of a delivery board, which stand in for the main screen's while the board
/// covers it: gold, gems and social points fly to the board's counters, whose icon swells for a moment as each lands.
/// </summary>
internal sealed class BoardCounters(Node gold, Node gems, Node points)
{
    const float Swell = 1.3f;
    const float SwellSeconds = 0.05f;

    Func<e_RewardType, Node?>? landings;

    Node? CounterOf(e_RewardType kind) =>
        kind switch
        {
            e_RewardType.Gold => gold,
            e_RewardType.Cash => gems,
            e_RewardType.SocialPoint when points.IsActiveInTree => points,
            _ => null,
        };

    /// <param name="swellsPoints">Whether the social-point icon swells too, as well as taking its flights.</param>
    public void Install(bool swellsPoints)
    {
        Ui.CoveringCounters = landings ??= CounterOf;
        User.GoldUiItemMoveEndCallBack = () => SwellOnce(gold);
        User.CashUiItemMoveEndCallBack = () => SwellOnce(gems);
        User.SpUiItemMoveEndCallBack = swellsPoints ? () => SwellOnce(points) : null;
    }

    public void Clear()
    {
        if (Ui.CoveringCounters == landings)
            Ui.CoveringCounters = null;
        (User.GoldUiItemMoveEndCallBack, User.CashUiItemMoveEndCallBack, User.SpUiItemMoveEndCallBack) = (
            null,
            null,
            null
        );
    }

    static void SwellOnce(Node icon)
    {
        icon.LocalScale = new Vector3(Swell);
        icon.ScaleTo(Vector3.One, SwellSeconds);
    }
}
