/*
 * Names screens; UiManager uses a member's numeric value as an array index.
 */
namespace Mewbury.Client.UI;

public enum e_UiPanel
{
    Conv,
    PopupOne,
    GuideWithPage,
    TutoExplain,
    CharCustomize,
    CreateChar,
    PopupNotice,
}
