namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The player's costumes, as the client holds them.</summary>
    public IReadOnlyCollection<sAccessoryDBData> OwnedCostumes => AccessoryManager.Instance.gAcceDBDataDic.Values;

    [Compared]
    object CostumesOwned() =>
        OwnedCostumes
            .OrderBy(costume => costume.guid)
            .Select(costume => new
            {
                costume.guid,
                costume.jsonIdx,
                costume.rarity,
                costume.grade,
                costume.skillIdx,
                worn = costume.equipCatGUID,
                locked = costume.isDecompLock,
            });

    [Compared]
    object CostumesOnCats() =>
        User
            .userHeroAllData.OrderBy(cat => cat.index)
            .Select(cat => (cat.index, string.Join(",", cat.own_AccessoryList ?? [])));
}
