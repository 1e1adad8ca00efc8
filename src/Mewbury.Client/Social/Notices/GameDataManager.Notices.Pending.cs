/*
 * Keeps a public flag; CheckPopupNotice takes a value and does nothing.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public bool gIsShowPopupNotice;

    public void CheckPopupNotice(bool show) { }
}
