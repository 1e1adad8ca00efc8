using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>Today's board of nine missions, row by row, and its three line rewards.</summary>
public struct s_TodayMissionData
{
    public const int Size = 3;

    /// <summary>The complete lines that each line reward asks for.</summary>
    public static ReadOnlySpan<int> LinesNeeded => [1, 3, 8];

    /// <summary>Null until the server has dealt a board.</summary>
    public List<s_TodayMission>? mission_list;
    public List<s_TodayMissionBingo> mission_reward_bingoList;
    public TimeSpan missionRefreshTimeSpan;
    public DateTime missionRefreshTimeComplete;
    public DateTime addRewardEndTime;

    /// <summary>Comes with every mission that is claimed before <see cref="addRewardEndTime"/>.</summary>
    public s_RewardItemData addRewardData;

    public readonly bool HasExtraReward => Now < addRewardEndTime;

    /// <summary>The rows, columns and diagonals whose missions have all been claimed.</summary>
    public readonly int CompleteLines
    {
        get
        {
            int[][] lines =
            [
                [0, 1, 2],
                [3, 4, 5],
                [6, 7, 8],
                [0, 3, 6],
                [1, 4, 7],
                [2, 5, 8],
                [0, 4, 8],
                [2, 4, 6],
            ];
            var missions = mission_list ?? [];
            return lines.Count(line => line.All(cell => missions.ElementAtOrDefault(cell).IsClaimed));
        }
    }

    public readonly bool CanClaimLine(int reward) =>
        CompleteLines >= LinesNeeded[reward]
        && mission_reward_bingoList[reward].bingo_reward_state == e_BingoRewardState.UnCompensated;
}

/// <summary>A cell of the board.</summary>
public struct s_TodayMission
{
    public int mission_kind;
    public int mission_value;
    public int mission_amount_complete;
    public int mission_amount;
    public s_QuestReward mission_reward;
    public int mission_reward_state;

    public readonly bool IsReached => mission_amount_complete >= mission_amount;
    public readonly bool IsClaimed => mission_reward_state == 1;
}

public enum e_BingoRewardState
{
    UnCompensated,
    Compensated,
}

/// <summary>A reward for complete lines.</summary>
public record struct s_TodayMissionBingo(s_QuestReward bingo_reward, e_BingoRewardState bingo_reward_state);
