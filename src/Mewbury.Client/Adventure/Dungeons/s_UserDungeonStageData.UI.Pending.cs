/*
 * Adds the stage's slot, index, buff count and reward lists, which start empty, not null.
 */
namespace Mewbury.Client.Adventure;

public partial class s_UserDungeonStageData
{
    public int slotIndex;
    public int stageIndex;
    public List<s_RewardItemData> rewardItemList = [];
    public List<string> rewardRateList = [];
    public int event_hero_buff_count;
}
