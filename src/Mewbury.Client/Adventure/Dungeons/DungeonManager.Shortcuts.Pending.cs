/*
 * Keeps the shortcut list, empty at first, and reports no board reward as available.
 */
namespace Mewbury.Client.Adventure;

public partial class DungeonManager
{
    public List<s_DgShortcutData> shortcutData = [];

    public bool IsRewardAvailableByBoardIndex(int _boardIndex) => false;
}

/// <summary>What a board's shortcut shows.</summary>
public struct s_DgShortcutData
{
    /// <summary>
    /// Values for iconType; a blank entry reads as Nothing because its field defaults to 0.
    /// </summary>
    public const int Nothing = 0;
    public const int StageToStart = 1;
    public const int FourBoardPlaying = 2;
    public const int RewardWaiting = 3;
    public const int AccidentOpen = 4;

    public int boardIndex;
    public int iconType;
}
