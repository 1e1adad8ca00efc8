namespace Mewbury.Client.Adventure;

// The templates of the dungeon screens that the manager hands out.
public partial class DungeonManager
{
    public Template GetDgCharPositionPrefab() => Templates.At(DgCharPositionPrefabScript.Path);
}
