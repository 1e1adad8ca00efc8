namespace Mewbury.Client.Net;

/// <summary>Builds a request's positional data from index paths such as "2,0". A gap in a nested list is an error.</summary>
public sealed class PostDataMaker
{
    const int MaxDepth = 4;
    const int MaxKeyedDepth = 2;

    readonly List<object> dataList = [];

    public void Add(string data) => dataList.Add(data);

    /// <summary>At the top level this replaces or appends; deeper down it inserts.</summary>
    public void Add(string indexStr, string data)
    {
        if (Indices(indexStr) is { Length: <= MaxDepth } path)
            Place(dataList, path, data);
        else
            Debug.LogError("Array Depth is Not Macth !!!!!");
    }

    /// <summary>Places a value in the list under a key of the map at a top-level index.</summary>
    public void Add(string baseIndexStr, string headStr, string indexStr, string data)
    {
        if (Indices(baseIndexStr) is not [var baseIndex])
            return;
        var map = Child<Dictionary<string, List<object>>>(dataList, baseIndex);
        map.TryAdd(headStr, []);
        if (Indices(indexStr) is { Length: <= MaxKeyedDepth } path)
            Place(map[headStr], path, data);
    }

    public List<object> GetPostData() => dataList;

    public string GetPostString() => RequestJson.Write(WireValue.From(dataList));

    static int[] Indices(string path) => Array.ConvertAll(path.Split(','), int.Parse);

    static void Place(List<object> list, int[] path, string data)
    {
        if (path.Length > 1)
            path[..^1].Aggregate(list, Child<List<object>>).Insert(path[^1], data);
        else if (path[0] < list.Count)
            list[path[0]] = data;
        else
            list.Add(data);
    }

    static T Child<T>(List<object> list, int index)
        where T : class, new()
    {
        if (index >= list.Count)
            list.Insert(index, new T());
        return (T)list[index];
    }
}
