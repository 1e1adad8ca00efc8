namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The record of a cat of the roster.</summary>
    public s_UserHeroData Cat(int id) => User.GetUserHeroDataByUserIndex(id);

    /// <summary>The model of a cat of the roster.</summary>
    public CharacterCat FieldCat(int id) => User.gUserCatDic[id];

    [Compared]
    object OwnedCats() =>
        new
        {
            slots = User.Have_HeroSlot,
            cats = User.userHeroAllData.Select(cat => new
            {
                cat.index,
                cat.heroIndex,
                cat.ShownName,
                cat.rare,
                cat.grade,
                cat.point,
                cat.get_new,
                cat.useWorkPlaceIndex,
            }),
            claimedSets = User.gUserCatCollectionRewardIndexList.Order(),
        };
}
