/*
 * Looks the party place's template up by its path at each call.
 */
namespace Mewbury.Client.Adventure;

public partial class DungeonManager
{
    public Template GetDgCharPositionPrefab() => Templates.At(DgCharPositionPrefabScript.Path);
}
