/*
 * Holds notice icons, a popup and a button that may be absent, so readers must check for null; the
 * methods have empty bodies and leave these fields untouched.
 */
namespace Mewbury.Client.UI;

public partial class UIMain
{
    public QuestWorkPopup? questWorkPopup;
    public Node? noticeIcon;
    public Node? noticeElephantShopIcon;
    public Node? noticeWhaleShopIcon;
    public Button? gPiggyBankBtn;

    public void SetNoticeInit() { }

    public void SpLabelUpdate() { }

    public void BuildShopIconSet() { }

    public void ShowBuildTag(bool shown) { }

    public void ShowBuildUpgradeTag(bool shown) { }

    public void ShowFieldCharTag(bool shown) { }

    public void SetMainWorkAlaram(eMainWorkAlarm alarm) { }
}
