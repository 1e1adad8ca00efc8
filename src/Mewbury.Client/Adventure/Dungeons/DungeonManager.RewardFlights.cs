/*
 * Runs two coroutines, one for plain rewards and one for guild blessings, which hand their rewards
 * one at a time to FlyReward. That method finds the end point, then starts an icon flight or a
 * dropped-item flight, whose callbacks update the user display and the open boards. Each coroutine
 * has its own handle, so a new start replaces only a run of the same kind.
 */
namespace Mewbury.Client.Adventure;

// Flies a list of rewards from the reward panel to their counters, one after another.
public sealed partial class DungeonManager
{
    /// <summary>
    /// Three plain rewards start at about 0, 0.3 and 0.6 seconds; a blessing's start at 0.5, 0.8
    /// and 1.1.
    /// </summary>
    private const float RewardFlightGapSeconds = 0.3f;

    private const float BlessingFlightDelaySeconds = 0.5f;

    private Routine? Co_RewardItemUiEvent;
    private Routine? gStartGuildBlessExpCoroutine;

    /// <summary>The board screens that are open now.</summary>
    public static List<IDungeonBoardPanel> OpenBoards =>
        ShownOf<IDungeonBoardPanel>(
            e_UiPanel.DungeonBoard,
            e_UiPanel.DungeonBoardTypeThree,
            e_UiPanel.DungeonBoardTypeFour,
            e_UiPanel.DungeonBoardTypeMagic
        );

    public static bool IsCountedOnBoards(e_RewardType kind) =>
        kind is e_RewardType.Gold or e_RewardType.Cash or e_RewardType.Stamina;

    public void StartRewardItemUiEvent(
        e_DGRewardPopupType _rewardPopupType,
        Picture _itemTexture,
        List<s_RewardItemData> _itemDataList
    )
    {
        // The earlier run stops first, so two lists never fly interleaved. The spread copies the
        // list, so the caller may change its own while the coroutine waits.
        Co_RewardItemUiEvent?.Stop();
        Co_RewardItemUiEvent = Run(FlyRewards(_rewardPopupType, _itemTexture, [.. _itemDataList]));
    }

    /// <summary>The flight of a guild blessing, which also books what it carries and stops at a cat.</summary>
    public void StartGuildBlessExp(
        e_DGRewardPopupType _rewardPopupType,
        Picture _itemTexture,
        List<s_RewardItemData> _itemDataList
    )
    {
        gStartGuildBlessExpCoroutine?.Stop();
        gStartGuildBlessExpCoroutine = Run(FlyBlessing(_rewardPopupType, _itemTexture, [.. _itemDataList]));
    }

    public void DropCurveAllEnd(s_RewardItemData _itemData) => UserDataManager.Instance.UiUpdate(false);

    /// <summary>
    /// Looks the boards up when the callback runs, so one closed during the flight is left out.
    /// </summary>
    public void DropCurveSingleEnd(s_RewardItemData _itemData) =>
        OpenBoards.ForEach(board => board.DgBoardItemEff(_itemData.reward_kind));

    /// <summary>
    /// Drops panels that are not shown and keeps the order given, which RewardCounterPosition
    /// relies on.
    /// </summary>
    private static List<T> ShownOf<T>(params e_UiPanel[] panels)
        where T : class => [.. panels.Select(UiManager.Instance.Shown<T>).OfType<T>()];

    private static Vector3 RewardCounterPosition(e_RewardType kind)
    {
        // The first shown screen in this order supplies the position; AnimalDungeon counts here
        // although OpenBoards leaves it out.
        var screen = ShownOf<IRewardCounters>(
                e_UiPanel.DungeonBoard,
                e_UiPanel.DungeonBoardTypeThree,
                e_UiPanel.DungeonBoardTypeFour,
                e_UiPanel.AnimalDungeon,
                e_UiPanel.DungeonBoardTypeMagic
            )
            .FirstOrDefault();
        return screen is not null && IsCountedOnBoards(kind)
            ? screen.RewardUiItemEndPosition(kind)
            : UiManager.Instance.GetBezierCurveEndWorldPosition(kind);
    }

    private IEnumerator FlyRewards(e_DGRewardPopupType source, Picture from, s_RewardItemData[] rewards)
    {
        foreach (var reward in rewards)
        {
            // Checked before each flight because the picture can vanish during the wait. A reward
            // without a counter ends the run, so those after it do not fly either.
            if (!from.Exists() || !FlyReward(source, from, reward))
                yield break;
            yield return Wait.Seconds(RewardFlightGapSeconds);
        }
    }

    private IEnumerator FlyBlessing(e_DGRewardPopupType source, Picture from, s_RewardItemData[] rewards)
    {
        yield return Wait.Seconds(BlessingFlightDelaySeconds);
        foreach (var reward in rewards)
        {
            if (reward.HasNoFlight())
                yield break;
            if (!from.Exists() || !FlyReward(source, from, reward, books: true))
                yield break;
            yield return Wait.Seconds(RewardFlightGapSeconds);
        }
    }

    /// <summary>False when the reward has no counter to fly to.</summary>
    /// <param name="books">Adds the gold, gems or experience that the flight carries.</param>
    private bool FlyReward(e_DGRewardPopupType source, Picture from, s_RewardItemData reward, bool books = false)
    {
        var end = RewardCounterPosition(reward.reward_kind);
        // Tested before the mailbox replaces the end point, so a daily bonus without a counter
        // does not fly to the mailbox either.
        if (end.IsNowhere())
            return false;
        bool toMailbox = source == e_DGRewardPopupType.NEWBIE_DAILY_BONUS;
        if (toMailbox)
            end = UIMain.Current.mailboxGObj.Position;
        if (!reward.IsBalance())
        {
            from.ShowIcon(reward);
            RewardItemUiEvent.Create().StartRewardItemUiEvent(from, end, reward, false, false);
            return true;
        }
        // Booked only once a flight is certain, so rewards left over when the run stops early are
        // not added here.
        if (books)
            GameDataManager.Instance.AddInvenItem(reward, false, false, true, e_SaveActivityType.NONE);
        var flight = FieldDropItemPrefab.Create();
        flight.StartDropItemPrefabEndPosition(from.Node, reward, true, end, true, toMailbox);
        flight.ItemBezierCurveAllEndCallBack = DropCurveAllEnd;
        flight.ItemBezierCurveSingleEndCallBack = DropCurveSingleEnd;
        return true;
    }
}
