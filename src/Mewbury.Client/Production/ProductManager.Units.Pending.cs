/*
 * Answers any level with a new empty list, never with null.
 */
namespace Mewbury.Client.Production;

public partial class ProductManager
{
    public List<s_StructNameInfo> GetMaterialDataLevelList(int level) => [];

    public void ChangeFieldUnitAni(FieldUnit fieldUnit, Node? zzzPrefab) { }
}
