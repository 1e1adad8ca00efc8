using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Net;

// The replies of the continent adventure.
public partial class DBCallBackManager
{
    const int StoreEntries = 0;
    const int StoreEnd = 1;

    static GameDataManager Holder => GameDataManager.Instance;
    static ref s_CtntTotalData Continent => ref GameDataManager.Instance.ctntTotalData;

    [Reply("continentinfo")]
    void DBCallBack_ContinentInfo(Reply reply)
    {
        if (reply.Data.Count == 0)
            StartFirstStage();
        else
            FollowProgress(reply.Data);
        CallBackQuietly(reply);
    }

    [Reply("startstage")]
    void DBCallBack_StartStage(Reply reply) => Server.DBSend_ContinentMtrlBuyInfo(null, null);

    [Reply("continentmtrlbuyinfo")]
    void DBCallBack_ContinentMtrlBuyInfo(Reply reply)
    {
        if (reply.Data.Count == 0)
            ClearStore();
        else
            ReadStore(reply.Data[StoreEntries], reply.Data[StoreEnd]);
        CallBackContinent(reply, position: 1);
    }

    [Reply("buymtrlcontinent")]
    void DBCallBack_BuyMtrlContinent(Reply reply) => CallBackContinent(reply, position: 1);

    [Reply("removeobject")]
    void DBCallBack_RemoveObject(Reply reply)
    {
        const int Rewards = 5;
        if (reply.Data.Optional(Rewards).Any(entry => (e_RewardType)entry[0].Int == e_RewardType.Building))
            Server.DBSend_GetUserInventory(e_ServerPHPType.Funit);
        CallBackContinent(reply, position: 2);
    }

    /// <summary>
    /// Calls the registered target by name when its entry is a real one and the target still stands; otherwise the
    /// request's caller is lost, which is an error.
    /// </summary>
    void CallBackContinent(Reply reply, int position)
    {
        if (_rpc_data.Count == 0 || reply.Pong.Count <= position)
            return;
        if (!TryCallBack(Get_RPC_DATA(reply.Pong[position].Int)))
            Server.PopupError(Lang.Text(Texts.NetworkError) + "......");
    }

    static bool TryCallBack(s_RPC_DATA entry)
    {
        if (entry.rt_check_id < 1 || !entry.rt_Object.Exists() || string.IsNullOrEmpty(entry.rt_FuncName))
            return false;
        entry.rt_Object.Call(entry.rt_FuncName);
        return true;
    }

    /// <summary>Continentinfo does without its caller when the caller is gone.</summary>
    void CallBackQuietly(Reply reply)
    {
        if (_rpc_data.Count == 0 || reply.Pong.Count <= 1)
            return;
        TryCallBack(Get_RPC_DATA(reply.Pong[1].Int));
    }

    /// <summary>No record on the server: the first stage of the first page starts, unless this run already plays one.</summary>
    static void StartFirstStage()
    {
        var world = Holder.ContWorldDataByPage(1);
        var stage = Holder.ContStageOfWorld(world, 1);
        ResetRecord();
        if (Continent.stageIndex < 1)
        {
            Loader.GetContLocData(stage.stageLocIndex);
            var (x, y) = GameDataManager.StartTileOf(stage);
            (Continent.worldIndex, Continent.stageIndex, Continent.charPosX, Continent.charPosY) = (
                world.worldIndex,
                1,
                x,
                y
            );
            Server.DBSend_StartStage(world.worldIndex, 1, x, y);
        }
        else if (Holder.ContLocDataList.Count == 0)
            Loader.GetContLocData(stage.stageLocIndex);
    }

    static void ResetRecord()
    {
        Continent.changeObjIndexDic = [];
        Continent.itemBuyInfoDic = [];
        (Continent.ctntItemTimeComplete, Continent.ctntItemTimeSpan) = (default, TimeSpan.Zero);
        (Continent.ctntNextTimeComplete, Continent.ctntNextTimeSpan) = (default, TimeSpan.Zero);
    }

    static void FollowProgress(WireValue data)
    {
        Continent.changeObjIndexDic = [];
        foreach (var changed in data[3])
            Continent.changeObjIndexDic.TryAdd(s_CtntTotalData.TileKey(changed[1].Int, changed[2].Int), changed[0].Int);
        (Continent.ctntNextTimeComplete, Continent.ctntNextTimeSpan) = (default, TimeSpan.Zero);
        ReadStore(data[5][StoreEntries], data[5][StoreEnd]);

        // A world that the tables lack keeps the reply's number, with no stage left to play in it.
        var world = Holder.ContWorldDataByIndex(data[0].Int);
        var place = new ContinentPlace(world, data[0].Int, data[1].Int, world.worldIndex >= 1);
        if (data[4].Text == "0")
            (Continent.charPosX, Continent.charPosY) = (data[2][0].Int, data[2][1].Int);
        else
            place = AfterClear(place, data);
        Settle(place);
    }

    /// <summary>Where the record stands once a cleared stage is known: the next one may have opened meanwhile.</summary>
    static ContinentPlace AfterClear(ContinentPlace place, WireValue data)
    {
        (Continent.ctntNextTimeComplete, Continent.ctntNextTimeSpan) = Deadline(data[4]);
        var world = place.World;
        var next = Holder.ContWorldDataByPage(world.worldState + 1);
        if (Continent.ctntNextTimeSpan.TotalSeconds >= 1)
            return place.Stage >= world.worldStageCount ? place with { Playable = next.worldIndex >= 1 } : place;
        place =
            place.Stage < world.worldStageCount ? place with { Stage = place.Stage + 1 }
            : next.worldIndex >= 1 ? new(next, next.worldIndex, 1, true)
            : place with { Playable = false };
        if (place.Playable)
            OpenStage(place);
        else
            (Continent.charPosX, Continent.charPosY) = (data[2][0].Int, data[2][1].Int);
        return place;
    }

    static void OpenStage(ContinentPlace place)
    {
        var (x, y) = GameDataManager.StartTileOf(Holder.ContStageOfWorld(place.World, place.Stage));
        Server.DBSend_StartStage(place.WorldIndex, place.Stage, x, y);
        Continent.changeObjIndexDic = [];
        (Continent.charPosX, Continent.charPosY) = (x, y);
    }

    static void Settle(ContinentPlace place)
    {
        if (!place.Playable)
        {
            (Continent.worldIndex, Continent.stageIndex) = (place.WorldIndex, 0);
            return;
        }
        var stage = Holder.ContStageOfWorld(place.World, place.Stage);
        // The same number in another world is another stage.
        if (Continent.stageIndex == place.Stage && Continent.worldIndex == place.WorldIndex)
        {
            if (Holder.ContLocDataList.Count == 0)
                Loader.GetContLocData(stage.stageLocIndex);
            return;
        }
        Loader.GetContLocData(stage.stageLocIndex);
        (Continent.worldIndex, Continent.stageIndex) = (place.WorldIndex, place.Stage);
    }

    static void ClearStore()
    {
        (Continent.ctntItemTimeComplete, Continent.ctntItemTimeSpan) = (default, TimeSpan.Zero);
        Continent.itemBuyInfoDic = [];
    }

    /// <summary>The slots bought by material. A material listed twice keeps its first entry.</summary>
    static void ReadStore(WireValue entries, WireValue end)
    {
        (Continent.ctntItemTimeComplete, Continent.ctntItemTimeSpan) = Deadline(end);
        Continent.itemBuyInfoDic = [];
        foreach (var entry in entries)
            Continent.itemBuyInfoDic.TryAdd(entry[0].Int, [.. entry[1].Ints]);
    }

    /// <summary>A stage of a world that the reply names, and whether any stage is left to play.</summary>
    readonly record struct ContinentPlace(s_ContWorldData World, int WorldIndex, int Stage, bool Playable);
}
