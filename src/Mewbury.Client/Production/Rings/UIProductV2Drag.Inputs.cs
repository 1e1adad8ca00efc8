/*
 * Charges the warehouse for a run, reading up to four ingredients from the run's own record.
 */
namespace Mewbury.Client.Production;

public partial class UIProductV2Drag
{
    /// <summary>Takes the ingredients of a run out of the warehouse.</summary>
    public void DeleteInvenMaterial(s_Material _tempData)
    {
        (int Material, int Amount)[] inputs =
        [
            (_tempData.craft_material1, _tempData.craft_material1_amount),
            (_tempData.craft_material2, _tempData.craft_material2_amount),
            (_tempData.craft_material3, _tempData.craft_material3_amount),
            (_tempData.craft_material4, _tempData.craft_material4_amount),
        ];
        // A slot with material 0 is empty and is skipped. An amount of 3 with a product_material
        // of 2 removes 6.
        foreach (var (material, amount) in inputs.Where(input => input.Material > 0))
            GameDataManager.Instance.DeleteMaterialInven(material, amount * _tempData.product_material);
    }
}
