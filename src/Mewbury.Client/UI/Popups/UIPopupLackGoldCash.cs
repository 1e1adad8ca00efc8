/*
 * Tells the player that gold or gems are short and offers the way to the store. ShowGold and
 * ShowCash open the panel and fill it through Start, which also records the kind. The button runs
 * PopupConfirm, which closes the popup and then either runs gConfirmDel or opens the store on the
 * tab for that kind. All ways out end in PopupExit, where gIsClosing lets only the first call
 * through until the component is enabled again.
 */
namespace Mewbury.Client.UI;

public enum LACK_KIND
{
    LACK_GOLD = 0,
    LACK_CASH = 1,
}

/// <summary>Says that the player lacks gold or gems, and leads to the store.</summary>
public sealed partial class UIPopupLackGoldCash : Component, QzUIPanelInterface
{
    private const float FrontZ = -5500;

    /// <summary>When set, the button runs this instead of opening the store.</summary>
    public Qz_VoidDelegate? gConfirmDel;

    public LACK_KIND lackKind;

    private bool gIsClosing;

    public static void ShowGold() => Open().UIPopupLackGold();

    public static void ShowCash() => Open().UIPopupLackCash();

    public static UIPopupLackGoldCash Open() =>
        UiManager.Instance.Open<UIPopupLackGoldCash>(e_UiPanel.PopupLackGoldCash);

    public void UIPopupLackGold() => Start(LACK_KIND.LACK_GOLD, Texts.NotEnoughGold, "icon_gold_s");

    public void UIPopupLackCash() => Start(LACK_KIND.LACK_CASH, Texts.NotEnoughGems, "icon_gem_s");

    public void PopupConfirm()
    {
        // Read before ExitButtonClick, which clears the field; read afterwards it would be null
        // and the store would open each time.
        var instead = gConfirmDel;
        ExitButtonClick();
        if (instead is null)
            OpenStore();
        else
            instead();
    }

    public void ExitButtonClick()
    {
        // A delegate lasts for one showing, so a caller has to set it again after opening the
        // popup anew.
        gConfirmDel = null;
        PopupExit();
    }

    public void AndroidBackBtnClick() => ExitButtonClick();

    public void SystemCloseCall() => ExitButtonClick();

    public void PopupExit()
    {
        if (gIsClosing)
            return;
        gIsClosing = true;
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    protected override void OnEnabled() => gIsClosing = false;

    private void Start(LACK_KIND kind, int message, string icon)
    {
        StateManager.Instance.activeInputHoldState = false;
        Node.SetLocalZ(FrontZ);
        lackKind = kind;
        lackSprite.SpriteName = icon;
        contLabel.Text = Lang.Text(message);
        gBtnLabel.Text = Lang.Text(Texts.GoToStore);
    }

    private void OpenStore()
    {
        var tab = lackKind == LACK_KIND.LACK_CASH ? ePackageSubType.ruby : ePackageSubType.gold;
        UiManager.Instance.Open<UIPanelStore>(e_UiPanel.Store).Open(tab);
        UiManager.Instance.AllPanelCloseNotSelf(e_UiPanel.Store);
    }
}
