/*
 * Holds a StartUICastleUpgrade with an empty body, which changes nothing.
 */
namespace Mewbury.Client.Town;

public partial class UICastleUpgrade : Component
{
    public void StartUICastleUpgrade(FieldUnit unit, bool _showStoryToggle, int _focusStoryIndex) { }
}
