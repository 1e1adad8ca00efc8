namespace Mewbury.Client.Adventure;

// The templates of the dungeon screens, each loaded on first use, or again once the one kept has gone.
public partial class DungeonManager
{
    const string StageFolder = PanelNames.SharedFolder + "UI_NewDungeon/";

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

    public Template GetStageThreePrefab() => Kept(ref dgStageThreePrefab, StageFolder + "QzDGStageThreePrefabNew");

    public Template GetStageFourPrefab() => Kept(ref dgStageFourPrefab, StageFolder + "QzDGStageFourPrefabNew");

    public Template GetStageMagicPrefab() => Kept(ref dgStageMagicPrefab, StageFolder + "QzDGStageMagicPrefabNew");

    public Template GetDgShortcutItemPrefabObject() => Kept(ref dgShortcutItemPrefab, DgShotcutPrefabScript.Path);

    public Template GetDgCharPositionPrefab() => Kept(ref dgCharPositionPrefab, DgCharPositionPrefabScript.Path);

    public Template GetDgInfoPrefab() => Kept(ref dginfoPrefab, QzDGStageInfoPrefab.Path);

    static Template Kept(ref Template? kept, string path) => kept ??= Templates.At(path);
}
