/*
 * Answers unit questions with constants: skin 0, default look, no prefab.
 */
namespace Mewbury.Client.Town;

public partial class TownSkinManager
{
    public int GetCurTownSkinIndex(int unitIndex) => 0;

    public bool IsCreateDefaultTownSkin(int skinIndex) => true;

    public Template? GetTownSkinPrefab(FieldUnit unit) => null;
}
