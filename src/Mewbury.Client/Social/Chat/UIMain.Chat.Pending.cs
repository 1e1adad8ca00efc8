/*
 * ShowGuildNotice returns at once, without touching the main screen.
 */
namespace Mewbury.Client.UI;

public partial class UIMain
{
    public void ShowGuildNotice() { }
}
