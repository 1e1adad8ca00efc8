namespace Mewbury.Client.App;

/// <summary>A record that is found by a key of its own rather than by its position.</summary>
public interface IBasicData
{
    int Index { get; }
}

/// <summary>A keyed record that may ask for a "new" badge.</summary>
public interface IRedDotData : IBasicData
{
    bool IsRedDot { get; }
}

/// <summary>A record that is valid from one moment of the server clock until another.</summary>
public interface ITimeData
{
    DateTime startTime { get; }
    DateTime endTime { get; }
}

/// <summary>Reads and replaces the first record of a list that has a given key.</summary>
public static class DataInterfaceExtension
{
    /// <summary>The first record with the key, or the all-empty record.</summary>
    public static TData GetDataByIndex<TData>(this IEnumerable<TData> _list, int index)
        where TData : struct, IBasicData => _list.FirstOrDefault(data => data.Index == index);

    /// <summary>The same over an array.</summary>
    public static TData GetDataByIndex<TData>(this TData[] _array, int index)
        where TData : struct, IBasicData => Array.Find(_array, data => data.Index == index);

    public static void UpdateDataByIndex<TData, TParam1>(
        this List<TData> _list,
        int _index,
        Func<TData, TParam1, TData> _updateDel,
        TParam1 _param1
    )
        where TData : IBasicData => Replace(_list, _index, data => _updateDel(data, _param1));

    public static void UpdateDataByIndex<TData, TParam1, TParam2>(
        this List<TData> _list,
        int _index,
        Func<TData, TParam1, TParam2, TData> _updateDel,
        TParam1 _param1,
        TParam2 _param2
    )
        where TData : IBasicData => Replace(_list, _index, data => _updateDel(data, _param1, _param2));

    public static void UpdateDataByIndex<TData, TParam1, TParam2, TParam3>(
        this List<TData> _list,
        int _index,
        Func<TData, TParam1, TParam2, TParam3, TData> _updateDel,
        TParam1 _param1,
        TParam2 _param2,
        TParam3 _param3
    )
        where TData : IBasicData => Replace(_list, _index, data => _updateDel(data, _param1, _param2, _param3));

    public static void UpdateDataByIndex<TData, TParam1, TParam2, TParam3, TParam4>(
        this List<TData> _list,
        int _index,
        Func<TData, TParam1, TParam2, TParam3, TParam4, TData> _updateDel,
        TParam1 _param1,
        TParam2 _param2,
        TParam3 _param3,
        TParam4 _param4
    )
        where TData : IBasicData =>
        Replace(_list, _index, data => _updateDel(data, _param1, _param2, _param3, _param4));

    public static void UpdateDataByIndex<TData, TParam1, TParam2, TParam3, TParam4, TParam5>(
        this List<TData> _list,
        int _index,
        Func<TData, TParam1, TParam2, TParam3, TParam4, TParam5, TData> _updateDel,
        TParam1 _param1,
        TParam2 _param2,
        TParam3 _param3,
        TParam4 _param4,
        TParam5 _param5
    )
        where TData : IBasicData =>
        Replace(_list, _index, data => _updateDel(data, _param1, _param2, _param3, _param4, _param5));

    static void Replace<TData>(List<TData> list, int index, Func<TData, TData> update)
        where TData : IBasicData
    {
        int position = list.FindIndex(data => data.Index == index);
        if (position >= 0)
            list[position] = update(list[position]);
    }
}

/// <summary>Asks a list of records about their "new" badges.</summary>
public static class ReddotDataExtension
{
    public static bool IsRedDot<T>(this List<T> _list)
        where T : IRedDotData => _list.Exists(data => data.IsRedDot);

    public static bool IsRedDotByIndex<T>(this List<T> _list, int _index)
        where T : IRedDotData
    {
        int position = _list.FindIndex(data => data.Index == _index);
        return position >= 0 && _list[position].IsRedDot;
    }
}
