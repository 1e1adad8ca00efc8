/*
 * Answers with fixed results: no copied character, no animation started and a new empty reward
 * list.
 */
namespace Mewbury.Client.Characters;

public partial class QzCharCustomizeManager
{
    public Node? GetCopyCustomCharSetParent(Node parent, int customCharIndex) => null;

    public void CustomCharFieldAniActionStart(Node character, s_FieldAniData aniData) { }

    public List<s_RewardItemData> GetCustomReward() => [];
}
