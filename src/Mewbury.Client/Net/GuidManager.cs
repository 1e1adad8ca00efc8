namespace Mewbury.Client.Net;

/// <summary>
/// Hands out the client's own numbers: local ids, callback ids and ping ids. Each kind counts upward, but hands out
/// its returned ids first, the last returned before the others.
/// </summary>
[ManagerName("GuidManager")]
public class GuidManager : NamedManager<GuidManager>
{
    const int base_number = 100_000_000;

    readonly Stack<int> _id_reuse_List = [];
    readonly Stack<int> _net_id_reuse_List = [];
    readonly Stack<int> _ping_id_reuse_List = [];

    // The last id of each kind made by counting.
    int id_number = base_number;
    int net_id_number;
    int ping_id_number;

    public int BaseNumber => base_number;

    // The id of each kind that was handed out last.
    public int create_id_number { get; private set; }
    public int net_create_id_number { get; private set; }
    public int ping_create_id_number { get; private set; }

    public void Init()
    {
        id_number = base_number;
        net_id_number = ping_id_number = 0;
        create_id_number = net_create_id_number = ping_create_id_number = 0;
        _id_reuse_List.Clear();
        _net_id_reuse_List.Clear();
        _ping_id_reuse_List.Clear();
    }

    public int GetLocalBaseGuid() => base_number;

    public int GetLocalGuid() => create_id_number = Take(_id_reuse_List, ref id_number);

    public void SaveLocalGuid(int id) => _id_reuse_List.Push(id);

    public int GetNetLocalGuid() => net_create_id_number = Take(_net_id_reuse_List, ref net_id_number);

    public void SaveNetLocalGuid(int id) => _net_id_reuse_List.Push(id);

    public int GetPingLocalGuid() => ping_create_id_number = Take(_ping_id_reuse_List, ref ping_id_number);

    public void SavePingLocalGuid(int id) => _ping_id_reuse_List.Push(id);

    public int GetCurPingGuid() => ping_create_id_number;

    static int Take(Stack<int> returned, ref int counter) => returned.TryPop(out int id) ? id : ++counter;
}
