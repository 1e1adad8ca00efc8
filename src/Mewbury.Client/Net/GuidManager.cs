namespace Mewbury.Client.Net;

/// <summary>Hands out the client's own numbers: local ids, callback ids and ping ids.</summary>
[ManagerName("GuidManager")]
public class GuidManager : NamedManager<GuidManager>
{
    const int base_number = 100_000_000;

    IdSource localIds = new(base_number);
    IdSource callbackIds = new(0);
    IdSource pingIds = new(0);

    public int BaseNumber => base_number;

    // The id of each kind that was handed out last.
    public int create_id_number => localIds.Latest;
    public int net_create_id_number => callbackIds.Latest;
    public int ping_create_id_number => pingIds.Latest;

    public void Init() => (localIds, callbackIds, pingIds) = (new(base_number), new(0), new(0));

    public int GetLocalBaseGuid() => base_number;

    public int GetLocalGuid() => localIds.Take();

    public void SaveLocalGuid(int id) => localIds.Return(id);

    public int GetNetLocalGuid() => callbackIds.Take();

    public void SaveNetLocalGuid(int id) => callbackIds.Return(id);

    public int GetPingLocalGuid() => pingIds.Take();

    public void SavePingLocalGuid(int id) => pingIds.Return(id);

    public int GetCurPingGuid() => pingIds.Latest;

    /// <summary>Counts upward, but hands out returned ids first, the last returned before the others.</summary>
    sealed class IdSource(int counter)
    {
        readonly Stack<int> returned = [];

        public int Latest { get; private set; }

        public int Take() => Latest = returned.TryPop(out var id) ? id : ++counter;

        public void Return(int id) => returned.Push(id);
    }
}
