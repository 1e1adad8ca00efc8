/*
 * Keeps two lists for cats and two for costumes: the indexes collected, and the rows whose reward
 * has been taken. OfType picks the right list by collection type, and the other methods read and
 * write through the reference it returns, so handing out a copy there would lose their changes.
 * The reward checks compare both lists with the row tables in GameData.
 */
namespace Mewbury.Client.Player;

// The cat and costume collections: what has been collected, and which rows have paid their reward.
public partial class UserDataManager
{
    public List<int> gUserCatCollectionDataList = [];
    public List<int> gUserCostumeCollectionDataList = [];
    public List<int> gUserCatCollectionRewardIndexList = [];
    public List<int> gUserCostumeCollectionRewardIndexList = [];

    /// <summary>The collected list itself, not a copy.</summary>
    public List<int> GetCollectionIndexList(eCollectionType _type) =>
        OfType(_type, gUserCatCollectionDataList, gUserCostumeCollectionDataList);

    public void ClearCollectionDataList(eCollectionType _type)
    {
        GetCollectionIndexList(_type).Clear();
        RewardedRows(_type).Clear();
    }

    public void AddCollectionIndex(eCollectionType _type, int _index, bool _isServerCall = false) =>
        AddOnce(GetCollectionIndexList(_type), _index);

    public bool IsIndexInCollection(eCollectionType _type, int _index) =>
        GetCollectionIndexList(_type).Contains(_index);

    public void AddRewardCollectionIndex(eCollectionType _type, int _index) => AddOnce(RewardedRows(_type), _index);

    public bool IsRewardIndexInRewardCollection(eCollectionType _type, int _index) =>
        RewardedRows(_type).Contains(_index);

    /// <summary>
    /// A row qualifies when its reward is untaken and its members are all collected. Member 0 is an
    /// empty place, so a row of 5, 0, 8 needs just 5 and 8.
    /// </summary>
    public bool IsCanRewardCollectionByType(eCollectionType _type) =>
        OfType(_type, GameData.gCatCollectionUIDataList, GameData.gCostumeCollectionUIDataList)
            .Exists(row =>
                !IsRewardIndexInRewardCollection(_type, row.index)
                && row.collectionInfoList.All(member => member == 0 || IsIndexInCollection(_type, member))
            );

    public bool IsCanRewardCollection() =>
        IsCanRewardCollectionByType(eCollectionType.CAT) || IsCanRewardCollectionByType(eCollectionType.COSTUME);

    List<int> RewardedRows(eCollectionType type) =>
        OfType(type, gUserCatCollectionRewardIndexList, gUserCostumeCollectionRewardIndexList);

    /// <summary>
    /// A type other than these two gets a fresh empty list, so lookups find nothing and additions
    /// are not kept.
    /// </summary>
    static List<T> OfType<T>(eCollectionType type, List<T> cats, List<T> costumes) =>
        type switch
        {
            eCollectionType.CAT => cats,
            eCollectionType.COSTUME => costumes,
            _ => [],
        };

    static void AddOnce(List<int> indexes, int index)
    {
        if (!indexes.Contains(index))
            indexes.Add(index);
    }
}
