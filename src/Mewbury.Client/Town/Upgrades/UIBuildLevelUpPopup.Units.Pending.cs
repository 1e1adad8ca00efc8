/*
 * UIBuildLevelUpPopupStart returns at once and leaves its arguments untouched.
 */
namespace Mewbury.Client.Town;

public partial class UIBuildLevelUpPopup : Component
{
    public void UIBuildLevelUpPopupStart(FieldUnit fieldUnit, s_ThirdProductMakeMaterialData itemData) { }
}
