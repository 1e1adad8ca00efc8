namespace Mewbury.Driver;

public sealed partial class Player
{
    static SeasonEventManager MiniGames => SeasonEventManager.Instance;

    /// <summary>The player's part in the mini-game event: points, best, step, the ticket booth, boosters and clovers.</summary>
    [Compared]
    object MiniGameEvent() =>
        new
        {
            index = MiniGames.currentMiniGameIndex,
            points = MiniGames.CurrentMiniGameRankPoint,
            best = MiniGames.MiniGameHighestRecode,
            step = MiniGames.CurrentMiniGameStep,
            clovers = UserDataManager.Instance.GetMiniGameChip,
            slots = MiniGames.miniGameTicketMakeList.Select(slot => $"{slot.slot_index}:{slot.endTime:yyMMddHHmmss}"),
            boosters = MiniGames
                .gMiniGameItemDic.Values.Where(booster => booster.itemHaveCount != 0)
                .Select(booster => $"{booster.itemEnum}:{booster.itemHaveCount}"),
        };
}
