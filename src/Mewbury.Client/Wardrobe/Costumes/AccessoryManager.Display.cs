/*
 * Turns 1-based rarities into sprite names and skill grade rows, and lays out grade stars.
 * BindRaritySprites registers the sprites under the same prefixes and RarityNames that the two
 * name getters join. A prefix changed on one side only would make the getters return unregistered
 * names.
 */
namespace Mewbury.Client.Characters;

// How rarities and grades look, for cats and costumes alike.
public partial class AccessoryManager
{
    static readonly string[] RarityNames = ["common", "hero", "legend"];
    /// <summary>
    /// Paired with RarityNames by position; Zip drops any entry without a partner, so both arrays
    /// must grow together.
    /// </summary>
    static readonly Color[] RarityColours = [Theme.Meadow, Theme.Sky, Theme.Gold.Lighter(0.45f)];

    public string GetCostumeBackSpriteName(int rarity, bool circle) =>
        RaritySprite(circle ? "circle_" : "boxitem_", rarity);

    public string GetCostumeBackRoundSpriteName(int rarity, bool isCircle) =>
        RaritySprite(isCircle ? "circle_round_" : "box_round_", rarity);

    /// <summary>Lays the first stars out in a centred row and, if asked, hides the others.</summary>
    public void SetGradeStarPos(
        IReadOnlyList<Node> stars,
        int grade,
        float xOffset,
        Vector3 centre,
        bool _isOnOff = true
    )
    {
        foreach (var (index, star) in stars.Index())
        {
            if (_isOnOff)
                star.SetActive(index < grade);
            // Subtracting half the span centres the row: grade 3 with xOffset 10 gives -10, 0 and
            // 10; grade 2 gives -5 and 5.
            if (index < grade)
                star.LocalPosition = centre + Vector3.UnitX * xOffset * (index - (grade - 1) / 2f);
        }
    }

    /// <summary>A skill's strength at each grade of a rarity.</summary>
    public List<s_SkillGradeData> GetSkillGradeDataList(int skillIndex, int rarity)
    {
        var skill = GameDataManager.Instance.GetSkillAllDataByIndex(skillIndex);
        // Rarity 1 picks the first list; a rarity outside 1 to 3, or a null list, gives an empty
        // one.
        return new[] { skill.grade_data, skill.rare_grade_data, skill.legend_grade_data }.ElementAtOrDefault(rarity - 1)
            ?? [];
    }

    static string RaritySprite(string prefix, int rarity) =>
        RarityNames.ElementAtOrDefault(rarity - 1) is { } name ? prefix + name : "";

    [AssetSource]
    static void BindRaritySprites(AssetCatalog catalog)
    {
        foreach (var (name, colour) in RarityNames.Zip(RarityColours))
        {
            catalog.BindSprite("box_round_" + name, Skin.Tile, colour);
            catalog.BindSprite("boxitem_" + name, Skin.Tile, colour.Darker(0.12f));
            catalog.BindSprite("circle_round_" + name, Skin.Circle, colour);
            catalog.BindSprite("circle_" + name, Skin.Circle, colour.Darker(0.12f));
        }
        catalog.BindSprite("box_round8", Skin.Tile, Theme.Sand);
        catalog.BindSprite("circle_basic", Skin.Circle, Theme.Sand);
        catalog.BindSprite("circle7", Skin.Circle, Theme.Sand.Lighter(0.3f));
    }
}
