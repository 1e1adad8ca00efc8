/*
 * Gives the main screen some public state and a set of methods with empty bodies. A call to one of
 * these methods returns at once, ignores its arguments and changes nothing, so no caller may count
 * on an effect from it.
 */
namespace Mewbury.Client.UI;

public partial class UIMain
{
    public bool goldLateUpdate;
    public bool cashLateUpdate;
    public bool IsOnFirstBuy;
    /// <summary>
    /// Null until something assigns it, so readers must check first; the two fields below are
    /// created together with the screen.
    /// </summary>
    public Node? healthGage;
    public LevelBuildInfo levelBuildInfo = new();
    public MainFriendBtnScript gFriendScr = new();

    public void SetCube() { }

    public void SetExp() { }

    public void SetExpTemp(int exp, int expMax) { }

    public void SetLevel(int level) { }

    public void SetSocialPoint() { }

    public void ShowHappyPoint() { }

    public void SetCustomMileage() { }

    public void SetGachaMileage() { }

    public void SetMiniGameChip() { }

    public void ShowQuestTag() { }

    public void SetMotivationObj(bool shown) { }

    public void SetActiveLevelUpContentReward(bool shown) { }

    public void CheckOptionNewTag() { }

    public void SetShotcutFBInterBtnState(bool shown) { }

    public void SetShortcutStarterPackage() { }

    public void StartSwapNickNameAlarm() { }

    public void SetFirstBuyBtn(bool shown, bool notify) { }

    public void CheckShowInviteFriend() { }

    public void ScreenShotBtnClick() { }

    public void UIPanelPost() { }

    public void UIPanelBuilding() { }

    public void OptionBtnClick() { }

    public void MainWorkAlarmIconClick() { }

    public void NoAdsBtnClick() { }
}
