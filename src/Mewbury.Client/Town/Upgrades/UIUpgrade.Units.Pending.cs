namespace Mewbury.Client.Town;

public partial class UIUpgrade : Component
{
    public void UIUpgradeStart(FieldUnit unit, bool zoom) { }
}
