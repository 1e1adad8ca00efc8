/*
 * Accepts a guide, a value and a base type without acting.
 */
namespace Mewbury.Client.Progress;

public partial class UIUserGuidePopup : Component
{
    public void UIUserGuidePopupStart(int guide, int value, int baseType) { }
}
