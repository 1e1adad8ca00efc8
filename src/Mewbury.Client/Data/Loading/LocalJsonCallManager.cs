namespace Mewbury.Client.Data;

/// <summary>
/// Loads the static tables from the language's bundle, one method for each table. A table that fails to load is logged
/// with its name and row, and its holder keeps what it had. The failure stops at the loader, so that the screen or
/// stage that asked goes on with the rows it had rather than stopping halfway through its own work.
/// </summary>
public partial class LocalJsonCallManager : QzSingleton<LocalJsonCallManager>
{
    public delegate void VoidDelegateMethod();

    /// <summary>The developer panel's busy mark.</summary>
    public bool jsonLoadState;

    /// <summary>Lets the developer panel time a load.</summary>
    public VoidDelegateMethod? ChkLoadTime;

    readonly List<string> tablesOnWorkers = [];

    /// <summary>The names of all the tables that were asked for.</summary>
    public HashSet<string> TablesRead { get; } = [];

    public bool IsLoadingAnything => tablesOnWorkers.Count > 0;

    static GameDataManager Holder => GameDataManager.Instance;
    static FieldUnitManager Units => FieldUnitManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static QuestManager Quests => QuestManager.Instance;

    public string GetJsonAssetbundleName() => LocalizationManager.Instance.GetJsonLanguageBundleName();

    public bool IsLoading(string table) => tablesOnWorkers.Contains(table);

    public s_RewardItemData ParseRewardItemData(JsonData data) => data.RewardAt(0);

    /// <summary>Reads and stores a table in this frame.</summary>
    /// <param name="whenMissing">What to do instead if the table may be absent from the bundle.</param>
    public void Load<T>(string table, Func<JsonData, T> read, Action<T> store, Action? whenMissing = null)
    {
        if (TryParse(table, whenMissing, out JsonData document) && Try(table, () => read(document), out var rows))
            store(rows);
    }

    /// <summary>Converts the rows on a worker and stores them in a later frame.</summary>
    /// <param name="read">Must touch nothing but the document.</param>
    public void LoadOnWorker<T>(string table, Func<JsonData, T> read, Action<T> store, Action? whenMissing = null)
    {
        if (!TryParse(table, whenMissing, out JsonData document))
            return;
        tablesOnWorkers.Add(table);
        Workers.Run(
            () => read(document),
            job =>
            {
                tablesOnWorkers.Remove(table);
                if (job.Failure is { } failure)
                    Fail(table, failure);
                else
                    store(job.Result!);
            }
        );
    }

    /// <summary>Stores, and then tells the developer panel that the load is over.</summary>
    Action<T> Timed<T>(Action<T> store) =>
        rows =>
        {
            store(rows);
            ChkLoadTime?.Invoke();
        };

    static void KeepPrevious() { }

    static Func<JsonData, Dictionary<TKey, T>> MapBy<T, TKey>(Func<T, TKey> key, Repeats repeats = Repeats.Fail)
        where TKey : notnull => table => table.Map(Rows.As<T>, key, repeats);

    static Func<JsonData, Dictionary<int, T>> MapBy<T>(Func<T, int> index, Repeats repeats = Repeats.Fail) =>
        MapBy<T, int>(index, repeats);

    /// <summary>For holders whose container is shared, and so must stay the same object.</summary>
    static void Refill<T>(ICollection<T> held, IEnumerable<T> rows)
    {
        held.Clear();
        foreach (T row in rows)
            held.Add(row);
    }

    bool TryParse(string table, Action? whenMissing, out JsonData document)
    {
        TablesRead.Add(table);
        string text = QzAssetBundleManager.Instance.LoadBundleJsonTostring(table);
        if (text != "" || whenMissing == null)
            return Try(
                table,
                () => text != "" ? JsonData.Parse(text) : throw new FormatException("It is missing."),
                out document
            );
        whenMissing();
        document = default;
        return false;
    }

    static bool Try<T>(string table, Func<T> step, out T result)
    {
        try
        {
            result = step();
            return true;
        }
        catch (FormatException failure)
        {
            Fail(table, failure);
            result = default!;
            return false;
        }
    }

    static void Fail(string table, Exception failure) =>
        Debug.LogError($"The table \"{table}\" failed to load: {failure.Message}");
}
