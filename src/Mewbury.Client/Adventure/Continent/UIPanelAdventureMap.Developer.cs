/*
 * Steps a pair of counters through all stages in page order and starts the stage they point at.
 * StagePlus and StageMinus only change the counters and labels; StageCt alone sends a request and
 * writes the shared progress.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

// The hidden controls with which a developer jumps to any stage.
public sealed partial class UIPanelAdventureMap
{
    const int FallbackWorld = 2;

    /// <summary>
    /// Going past the last stage turns to stage 1 of the next page: stage 6 of 6 becomes 7, which
    /// is over the count. With no next page the blank row's index 0 leads back to world 1.
    /// </summary>
    public void StagePlus()
    {
        var world = Holder.ContWorldDataByIndex(worldCtNum);
        if (++stageCtNum > world.worldStageCount)
        {
            var next = Holder.ContWorldDataByPage(world.worldState + 1);
            (worldCtNum, stageCtNum) = (next.worldIndex is 0 or 1 ? 1 : next.worldIndex, 1);
        }
        ShowDeveloperCounters();
    }

    /// <summary>
    /// Going below stage 1 turns to the last stage of the page before; on the first page it takes
    /// the last stage of FallbackWorld.
    /// </summary>
    public void StageMinus()
    {
        if (--stageCtNum < 1)
        {
            var world = Holder.ContWorldDataByIndex(worldCtNum);
            var before = Holder.ContWorldDataByPage(world.worldState - 1);
            if (before.worldIndex < 1)
                before = Holder.ContWorldDataByIndex(FallbackWorld);
            (worldCtNum, stageCtNum) = (before.worldIndex, before.worldStageCount);
        }
        ShowDeveloperCounters();
    }

    void ShowDeveloperCounters()
    {
        stageCtNumLb.Text = $"{stageCtNum}";
        worldCtNumLb.Text = $"WorldMap {worldCtNum}";
    }

    public void StageCt()
    {
        var stage = Holder.ContStageOfWorld(Holder.ContWorldDataByIndex(worldCtNum), stageCtNum);
        var (x, y) = GameDataManager.StartTileOf(stage);
        Requests.DBSend_StartStage(worldCtNum, stageCtNum, x, y);
        (Continent.charPosX, Continent.charPosY) = (x, y);
        Loader.GetContLocData(stage.stageLocIndex);
        (Continent.worldIndex, Continent.stageIndex) = (worldCtNum, stageCtNum);
    }
}
