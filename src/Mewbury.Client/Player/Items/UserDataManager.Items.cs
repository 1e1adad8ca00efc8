/*
 * Keeps four lists of small value records, each searched by its index. Power items and mystery
 * maps stack, so adding one looks for an entry to raise before it makes a new one, while
 * accessories get an entry for each call. The records are replaced whole, through ChangeFirst and
 * ChangeAll, because changing a copy taken from a list would leave the list as it was. Product
 * totals need MakeGroupProductTotal first, since adding to a total changes existing groups only.
 */
namespace Mewbury.Client.Player;

public record struct s_AccessoryInvenData(int accessor_index, int accessor_count);

public record struct s_PowerItemInvenData(int item_index, int item_count);

public record struct s_MysteryMapInvenData(int mystery_map_index, int mystery_map_count);

public record struct s_GroupProduct(int group_index, int tot_product);

// Four small inventories: accessories, power items, mystery maps and product totals by group.
public partial class UserDataManager
{
    const int ProductGroups = 6;
    /// <summary>
    /// The three results of PowerItemInvenDataUpdate, which tell a caller whether the entry is
    /// missing, still there or gone.
    /// </summary>
    const int PowerItemAbsent = 0;
    const int PowerItemChanged = 1;
    const int PowerItemRemoved = 2;

    public List<s_AccessoryInvenData> userAccessoryInvenList = [];
    public List<s_PowerItemInvenData> userPowerItemInvenList = [];
    public List<s_MysteryMapInvenData> userMysteryMapInvenList = [];
    public List<s_GroupProduct> groupProductTotal = [];

    /// <summary>
    /// These return the fields by reference, so a caller can put a whole new list in place as well
    /// as change the one held.
    /// </summary>
    public ref List<s_AccessoryInvenData> UserAccessoryInvenList => ref userAccessoryInvenList;
    public ref List<s_PowerItemInvenData> UserPowerItemInvenList => ref userPowerItemInvenList;
    public ref List<s_MysteryMapInvenData> UserMysteryMapInvenList => ref userMysteryMapInvenList;
    public ref List<s_GroupProduct> GroupProductTotal => ref groupProductTotal;
    public int GroupProductTotalCount => groupProductTotal.Count;

    /// <summary>Accessories do not stack: each call makes an entry.</summary>
    public void AddAccessoryInvenList(int accIndex, int count) => userAccessoryInvenList.Add(new(accIndex, count));

    /// <summary>
    /// Takes away one entry, even when several have the same index; false when there is none.
    /// </summary>
    public bool SubAccessoryInvenList(int _accIndex) =>
        userAccessoryInvenList.RemoveFirst(item => item.accessor_index == _accIndex);

    /// <summary>
    /// Raises the entry's count if there is one: 3 held and 2 added make 5. ChangeFirst returns
    /// false when no entry matches, and only then is a new one added, which keeps one entry per
    /// item here.
    /// </summary>
    public void AddPowerItemInvenList(int accIndex, int count)
    {
        if (
            !userPowerItemInvenList.ChangeFirst(
                item => item.item_index == accIndex,
                item => new(accIndex, item.item_count + count)
            )
        )
            userPowerItemInvenList.Add(new(accIndex, count));
    }

    /// <summary>
    /// Removes the whole entry, whatever its count; to lower a count, store the new one with
    /// PowerItemInvenDataUpdate.
    /// </summary>
    public bool SubPowerItemInvenList(int _accIndex) =>
        userPowerItemInvenList.RemoveFirst(item => item.item_index == _accIndex);

    /// <summary>
    /// An item that is not held gives the default record, with index 0 and count 0, rather than
    /// null.
    /// </summary>
    public s_PowerItemInvenData PowerItemInvenDataByIndex(int _Index) =>
        userPowerItemInvenList.Find(item => item.item_index == _Index);

    /// <summary>Stores a count: 1 when the entry was changed, 2 when it was used up and removed, 0 when there is none.</summary>
    public int PowerItemInvenDataUpdate(int _accIndex, int _count) =>
        _count < 1 ? (SubPowerItemInvenList(_accIndex) ? PowerItemRemoved : PowerItemAbsent)
        : userPowerItemInvenList.ChangeFirst(item => item.item_index == _accIndex, _ => new(_accIndex, _count))
            ? PowerItemChanged
        : PowerItemAbsent;

    /// <summary>
    /// Stacks as power items do: the count is added to the map's entry, or starts a new entry.
    /// </summary>
    public void AddMysteryMapInvenList(int _mapIndex, int _coount)
    {
        if (
            !userMysteryMapInvenList.ChangeFirst(
                map => map.mystery_map_index == _mapIndex,
                map => new(_mapIndex, map.mystery_map_count + _coount)
            )
        )
            userMysteryMapInvenList.Add(new(_mapIndex, _coount));
    }

    /// <summary>
    /// Makes groups 1 to 6 with a total of 0. A list that already has entries is left alone, so
    /// calling this again does not wipe the totals.
    /// </summary>
    public void MakeGroupProductTotal()
    {
        if (groupProductTotal.Count == 0)
            groupProductTotal.AddRange(
                Enumerable.Range(1, ProductGroups).Select(group => new s_GroupProduct(group, 0))
            );
    }

    /// <summary>
    /// A group that is not in the list gives -1, which tells it from a known group whose total is
    /// still 0.
    /// </summary>
    public int GetGroupProductTotalByIndex(int _groupIndex) =>
        groupProductTotal
            .Where(group => group.group_index == _groupIndex)
            .Select(group => group.tot_product)
            .FirstOrDefault(-1);

    /// <summary>
    /// Adds to the total, so 10 and a count of 5 give 15. An unknown group changes nothing and is
    /// not created.
    /// </summary>
    public void SetGroupProductTotalAddByIndex(int _groupIndex, int _count) =>
        groupProductTotal.ChangeAll(group =>
            group.group_index == _groupIndex ? new(_groupIndex, group.tot_product + _count) : group
        );
}
