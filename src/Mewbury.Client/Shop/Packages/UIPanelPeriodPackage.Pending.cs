/*
 * Calls onClosed at once without showing the rows, so the caller's queue moves on.
 */
namespace Mewbury.Client.Shop;

public partial class UIPanelPeriodPackage : Component
{
    public static void Show(List<s_ConditionalPeriodData> rows, Action onClosed) => onClosed();
}
