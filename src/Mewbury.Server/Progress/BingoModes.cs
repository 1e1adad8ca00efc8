/*
 * Runs a three-by-three board of missions kept in the player's BingoBoard. Show deals a new board
 * once the old one has expired, so it has to run before there is anything to report or claim.
 * ReportOrClaim then stores the client's counts or pays one cell, and ClaimLine pays for the
 * number of finished lines.
 */
namespace Mewbury.Server;

/// <summary>A player's board of daily missions.</summary>
public sealed class BingoBoard : IDocument
{
    public const int Side = 3;

    public sealed record Cell(Mission Mission)
    {
        public int Count { get; set; }
        public bool IsClaimed { get; set; }
    }

    /// <summary>The board stays, and can be played, until the client asks for one after this time.</summary>
    public DateTime RenewsAt { get; set; }

    /// <summary>The player's level when it was dealt, which sets its rewards.</summary>
    public int Level { get; set; }
    public List<Cell> Cells { get; set; } = [];
    public bool[] PaidLines { get; set; } = [];

    public Cell At(int position) =>
        Cells.ElementAtOrDefault(position) ?? throw Refusal.NotFound($"daily mission {position}");

    /// <summary>
    /// The day before RenewsAt is the day of the deal: a board dealt on the 5th renews at midnight
    /// on the 6th, so the 5th is looked up. Needs a dealt board, as a day cannot be taken from the
    /// default DateTime.
    /// </summary>
    public Reward? Extra() => DailyMissions.ExtraOn(RenewsAt.AddDays(-1));

    /// <summary>
    /// Cells are numbered row by row from 0, so (0, 4) is the diagonal 0, 4, 8 and (2, 2) is 2, 4,
    /// 6. A line counts when its three cells are claimed, not merely completed.
    /// </summary>
    public int CountLines()
    {
        // Each line as its first cell and the step to the next.
        (int First, int Step)[] lines = [(0, 1), (3, 1), (6, 1), (0, 3), (1, 3), (2, 3), (0, 4), (2, 2)];
        return lines.Count(line => Enumerable.Range(0, Side).All(i => At(line.First + i * line.Step).IsClaimed));
    }
}

/// <summary>Deals a bingo board each day, and pays its missions and lines.</summary>
static class BingoModes
{
    const int Unread = 0;
    /// <summary>
    /// How many finished lines each line reward needs: index 1 asks for three, whichever they are.
    /// Deal sizes PaidLines to match.
    /// </summary>
    static readonly int[] LinesNeeded = [1, 3, 8];

    [Mode("daymission")]
    static object Show(Account account)
    {
        var board = account.State<BingoBoard>();
        // Worked out before Deal moves RenewsAt forward. A board never dealt has the default
        // RenewsAt, so the first request deals one.
        bool isNew = account.Now >= board.RenewsAt;
        if (isNew)
            Deal(account, board);
        string renewal = WireTime.Short.Write(board.RenewsAt);
        return new object[]
        {
            Unread,
            board.Cells.Select(cell =>
                (
                    cell.Mission.Kind,
                    cell.Mission.Value,
                    cell.Mission.Amount,
                    DailyMissions.CellReward(board.Level).Amount
                )
            ),
            board.Cells.Select(cell => cell.Count),
            board.Cells.Select(cell => cell.IsClaimed),
            DailyMissions.LineRewards(board.Level),
            board.PaidLines,
            Unread,
            renewal,
            isNew,
            board.Extra() is { } extra ? (renewal, extra) : Array.Empty<int>(),
        };
    }

    [Mode("daymissiononereward")]
    static void ReportOrClaim(Account account, WireValue counts, bool isClaim, int position)
    {
        var board = account.State<BingoBoard>();
        if (isClaim)
            Claim(account, board, board.At(position));
        else
            foreach (var (cell, count) in account.Call.Read<(int, int)[]>(counts))
                board.At(cell).Count = count;
    }

    [Mode("daymissionbingoreward")]
    static void ClaimLine(Account account, int index)
    {
        var board = account.State<BingoBoard>();
        // PaidLines is empty until the first deal, so the range check also keeps CountLines from
        // looking for cells that do not exist yet.
        Refusal.Unless(
            index >= 0
                && index < board.PaidLines.Length
                && !board.PaidLines[index]
                && board.CountLines() >= LinesNeeded[index],
            "The line has no reward waiting."
        );
        board.PaidLines[index] = true;
        account.Grant(DailyMissions.LineRewards(board.Level)[index]);
    }

    static void Claim(Account account, BingoBoard board, BingoBoard.Cell cell)
    {
        Refusal.Unless(!cell.IsClaimed && cell.Count >= cell.Mission.Amount, "The mission has no reward waiting.");
        cell.IsClaimed = true;
        account.Grant(DailyMissions.CellReward(board.Level));
        // After midnight an old board still pays its cells, but without the extra of its day.
        if (account.Now < board.RenewsAt && board.Extra() is { } extra)
            account.Grant(extra);
    }

    static void Deal(Account account, BingoBoard board)
    {
        var missions = DailyMissions.ForBingo(account.Level);
        account.Dice.Shuffle(missions);
        // Replaces the whole board, so rewards left unclaimed on the old one are gone.
        board.Cells =
        [
            .. missions.Take(BingoBoard.Side * BingoBoard.Side).Select(mission => new BingoBoard.Cell(mission)),
        ];
        (board.RenewsAt, board.Level, board.PaidLines) = (
            account.NextMidnight,
            account.Level,
            new bool[LinesNeeded.Length]
        );
    }
}
