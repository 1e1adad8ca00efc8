using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>The frames and stars of the cats on production's screens.</summary>
internal static class CatFaces
{
    public static Widget Stars(float size) =>
        Box(size * CatRules.TopGrade, size, Many(CatRules.TopGrade, _ => Icon(Skin.Star, size).At(0, 0)));

    public static string BackOf(s_UserHeroData cat) =>
        AccessoryManager.Instance.GetCostumeBackRoundSpriteName(cat.rare, false);
}
