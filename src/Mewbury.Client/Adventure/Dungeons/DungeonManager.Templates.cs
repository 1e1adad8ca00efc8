/*
 * Hands out the templates from which the dungeon screens build their parts. Each getter pairs one
 * field with one path and passes both to Kept, so a new template needs its own field and its own
 * getter line. The fields belong to the manager's instance, so repeated calls on it share one
 * template.
 */
namespace Mewbury.Client.Adventure;

// The templates of the dungeon screens, each loaded on first use, or again once the one kept has gone.
public partial class DungeonManager
{
    Template? dgCharPositionPrefab,
        dginfoPrefab,
        dgStagePrefab,
        dgStageThreePrefab,
        dgStageFourPrefab,
        dgStageMagicPrefab,
        dgBalloonPrefab,
        dgShortcutItemPrefab;

    public Template GetDGBalloonPrefab() => Kept(ref dgBalloonPrefab, DGBalloonScript.Path);

    public Template GetStagePrefab() => Kept(ref dgStagePrefab, QzDGStagePrefabNew.Path);

    public Template GetStageThreePrefab() => Kept(ref dgStageThreePrefab, QzDGStageThreePrefabNew.ThreePath);

    public Template GetStageFourPrefab() => Kept(ref dgStageFourPrefab, QzDGStageFourPrefabNew.FourPath);

    public Template GetStageMagicPrefab() => Kept(ref dgStageMagicPrefab, QzDGStageMagicPrefabNew.MagicPath);

    public Template GetDgShortcutItemPrefabObject() => Kept(ref dgShortcutItemPrefab, DgShotcutPrefabScript.Path);

    public Template GetDgCharPositionPrefab() => Kept(ref dgCharPositionPrefab, DgCharPositionPrefabScript.Path);

    public Template GetDgInfoPrefab() => Kept(ref dginfoPrefab, QzDGStageInfoPrefab.Path);

    /// <summary>
    /// The ref lets the assignment reach the caller's own field; Templates.At runs only while that
    /// field is null.
    /// </summary>
    static Template Kept(ref Template? kept, string path) => kept ??= Templates.At(path);
}
