using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>The frames and stars of the cats on production's screens.</summary>
internal static class CatFaces
{
    const int MostStars = 6;

    public static Widget Stars(float size) =>
        Box(size * MostStars, size, Many(MostStars, _ => Icon(Skin.Star, size).At(0, 0)));

    public static string BackOf(s_UserHeroData cat) =>
        AccessoryManager.Instance.GetCostumeBackRoundSpriteName(cat.rare, false);
}
