/*
 * Declares three server-reply methods of the dressing screen whose bodies here are empty.
 */
namespace Mewbury.Client.Characters;

public partial class UIPanelCharCustomize
{
    public void UIPanelCharCustomizeBuyServerCallback(List<s_CharCustomData> owned) { }

    public void GetCustomMileageBezierCallback() { }

    public void SellCustomCallback(int gold, int gems) { }
}
