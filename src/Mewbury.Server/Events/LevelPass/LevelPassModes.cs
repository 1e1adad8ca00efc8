namespace Mewbury.Server;

/// <summary>The levels whose gifts a player has taken from the level pass.</summary>
public sealed class LevelPass : IDocument
{
    public List<int> NormalTaken { get; set; } = [];
    public List<int> SpecialTaken { get; set; } = [];
}

/// <summary>Tells which level-pass gifts are taken, and hands out those that a level has earned.</summary>
static class LevelPassModes
{
    const int Given = 1;
    const int NotEarned = 2;
    const int NormalGranted = 1;
    const int SpecialGranted = 2;

    [Mode("mylevelpass")]
    static object Show(Account account)
    {
        var pass = account.ReadState<LevelPass>();
        return pass
            .NormalTaken.Union(pass.SpecialTaken)
            .Order()
            .Select(level =>
                (level, pass.NormalTaken.Contains(level) ? 1 : 0, pass.SpecialTaken.Contains(level) ? 1 : 0)
            );
    }

    /// <summary>Gives whatever the level's row has earned and is not yet taken: its gift, the pass's gifts, or both.</summary>
    [Mode("getlevelpass")]
    static object Take(Account account, int level)
    {
        var pass = account.State<LevelPass>();
        if (LevelPassRows.At(level) is not { } row || account.Level < level)
            return new[] { NotEarned };
        bool normal = !pass.NormalTaken.Contains(level);
        bool special = !pass.SpecialTaken.Contains(level) && account.TimesBought(row.Package) > 0;
        if (!normal && !special)
            return new[] { NotEarned };
        if (normal)
        {
            pass.NormalTaken.Add(level);
            account.Grant(row.Normal);
        }
        if (special)
        {
            pass.SpecialTaken.Add(level);
            account.Grant(row.Special);
        }
        return new[] { Given, (normal ? NormalGranted : 0) + (special ? SpecialGranted : 0) };
    }
}
