using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>The frames and stars of the cats on production's screens.</summary>
internal static class CatFaces
{
    const int MostStars = 6;

    public static Widget Stars(float size) =>
        Box(size * MostStars, size, Many(MostStars, _ => Icon(Skin.Star, size).At(0, 0)));

    /// <summary>Shows one star for each grade, around the middle of their group.</summary>
    public static void GradeMarkReposition(Node stars, int grade, int spacing)
    {
        foreach (var (i, star) in stars.Children.Index())
        {
            star.SetActive(i < grade);
            star.SetLocalX(spacing * i - spacing * (grade - 1) / 2);
        }
    }

    public static string BackOf(s_UserHeroData cat) =>
        AccessoryManager.Instance.GetCostumeBackRoundSpriteName(cat.rare, false);
}
