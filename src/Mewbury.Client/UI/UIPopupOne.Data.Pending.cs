/*
 * DeleteCastleSkin has an empty body, so calling it changes nothing here.
 */
namespace Mewbury.Client.UI;

public partial class UIPopupOne : Component
{
    public void DeleteCastleSkin(string text) { }
}
