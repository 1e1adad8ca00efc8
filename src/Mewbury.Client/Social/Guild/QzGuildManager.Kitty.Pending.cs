/*
 * Keeps the kitty's state and answers with fixed results: the window counts as closed, the reward
 * list is empty, and mission progress changes nothing.
 */
namespace Mewbury.Client.Social;

// The guild kitty, as far as the guild hall reads it.
public partial class QzGuildManager
{
    public sKittyDBData KittyDBData;

    public bool IsKittyEventTime => false;

    public sKittyStepData GetCurrentKittyStepData() => new();

    public List<sKittyRewardData> GetKittyRewardDataByStep() => [];

    public void UpdateKittyMission(int index, int amount, bool isSwap) { }

    public void CheckKittyTime() { }

    public void DataClear() { }
}

public struct sKittyDBData
{
    public int index;
    public int currentStep;
    public sKittyMissionInfoData[]? missionArr;

    /// <summary>
    /// Also sets missionArr to null, so check it before indexing.
    /// </summary>
    public void Init() => this = default;
}
