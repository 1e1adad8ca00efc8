/*
 * Shows a message with an OK button and, for some messages, a close button. The public setters
 * choose the wording and go through Show, which puts the card back to its plain form. OK and
 * cancel pass the tutorial gate, run their callback and close the popup. After a message about a
 * full warehouse OK may open the warehouse screen instead, which wareMoveState decides.
 */
namespace Mewbury.Client.UI;

public enum eCouponResultType
{
    SUCCESS = 0,
    WRONG_NUMBER = 1,
    ALREADY_USE = 2,
    EXPIRED = 3,
    DUPLICATE_ACCOUNT = 4,
    SAME_GROUP = 5,
}

/// <summary>A message with an OK button, and the ready-made messages about the warehouse, post and coupons.</summary>
public sealed partial class UIPanelQzPopupScript : Component, QzUIPanelInterface
{
    private const int LargeButtonText = 50;
    private const int SmallButtonText = 42;
    private const int WarehouseTutorial = TutorialSlots.Warehouse;

    private static readonly Vector3 textSoloPosition = new(0, 50, 0);
    /// <summary>
    /// The message moves from 50 up to 90 to make room for the warning line, which stands at -40.
    /// </summary>
    private static readonly Vector3 textMultiPosition = new(0, 90, 0);

    public Qz_VoidDelegate? OkBtnCallback;
    public Qz_VoidDelegate? CancelBtnCallback;
    /// <summary>
    /// Decides whether ExitPopup clicks. Of the setters, only QzPopupSettingNoLocalize changes it.
    /// </summary>
    public bool m_isSound = true;

    /// <summary>
    /// True while OK leads to the warehouse instead of running OkBtnCallback.
    /// </summary>
    private bool wareMoveState;

    /// <summary>
    /// Looked up again at each read, so the level that PopupWareVolume compares is the current one;
    /// its null case is handled there.
    /// </summary>
    private static FieldUnit? wareFieldUnit => FieldUnitManager.Instance.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_STORAGE);

    public static UIPanelQzPopupScript Open(float? z = null) =>
        UiManager.Instance.Open<UIPanelQzPopupScript>(e_UiPanel.QzPopup, z);

    /// <summary>For messages shown before the language tables are loaded.</summary>
    public void QzPopupSettingNoLocalize(string text, bool sound)
    {
        m_isSound = sound;
        Show(text, LocalizationManager.Instance.GetNowLanguageMessage_Confirm(), LargeButtonText, canCancel: false);
    }

    public void QzPopupSetting(string text) => Show(text, Lang.Text(Texts.Ok), LargeButtonText, canCancel: false);

    public void QzPopupSetMainAndBtnText(string text, string okText) =>
        Show(text, okText, SmallButtonText, canCancel: true);

    public void QzPopupDgStart(string text) => Show(text, Lang.Text(Texts.Ok), LargeButtonText, canCancel: true);

    public void PopupPost(string text) => QzPopupSetMainAndBtnText(text, Lang.Text(Texts.Ok));

    public void PopupUserInfoPhotoDel()
    {
        QzPopupDgStart(Lang.Text(Texts.DeletePhotoQuestion));
        // These two changes have to follow QzPopupDgStart, because Show moves the text back and
        // hides the warning line.
        textLabel.Node.LocalPosition = textMultiPosition;
        subLabel.SetActive(true);
    }

    /// <summary>
    /// SUCCESS has no message of its own here and falls, like an unknown value, into the empty
    /// text.
    /// </summary>
    public void PopupCoupon(eCouponResultType result)
    {
        string text = result switch
        {
            eCouponResultType.WRONG_NUMBER => Lang.Text(Texts.CouponUnknown),
            eCouponResultType.ALREADY_USE => Lang.Text(Texts.CouponUsed),
            eCouponResultType.EXPIRED => Lang.Text(Texts.CouponExpired),
            eCouponResultType.DUPLICATE_ACCOUNT => Lang.Text(Texts.CouponUsedByAccount),
            eCouponResultType.SAME_GROUP => Lang.Text(Texts.CouponSameGroup),
            _ => "",
        };
        Show(text, Lang.Text(Texts.Ok), SmallButtonText, canCancel: false);
    }

    /// <summary>The warehouse is full. OK runs the caller's upgrade, or leads to the warehouse when that is no help.</summary>
    public void PopupWareVolume(string text)
    {
        var tutorial = TutorialManager.Instance;
        // OK leads to the warehouse unless the upgrade branch below says otherwise. At level 3 of
        // 5 the caller's text stays and OK runs OkBtnCallback under the upgrade wording. At level
        // 5 of 5, or when no warehouse is found, the text is replaced and OK goes to the
        // warehouse. A due tutorial comes before both: it keeps the caller's text and goes to the
        // warehouse at any level.
        wareMoveState = true;
        if (tutorial.IsFeatureTutorialDue(WarehouseTutorial))
        {
            tutorial.StartFeatureTutorial(WarehouseTutorial);
            tutorial.tutorialActiveEndStep[WarehouseTutorial] = 0;
        }
        else if (wareFieldUnit is { } warehouse && warehouse.level < warehouse.upgrade_max_level)
            wareMoveState = false;
        else
            text = Lang.Text(Texts.WarehouseFullAtMax);
        QzPopupSetMainAndBtnText(text, Lang.Text(wareMoveState ? Texts.GoToWarehouse : Texts.UpgradeWarehouse));
    }

    public void OkBtnClick()
    {
        // The warehouse path only asks the gate for permission here; StartWarehouse reports the
        // step later, once the screen has opened.
        if (!wareMoveState)
            Answer(TutorialGate.PopupOk, OkBtnCallback);
        else if (TutorialGate.Allows(TutorialGate.PopupOk))
            WareMove();
    }

    public void CancelBtnClick() => Answer(TutorialGate.ExitButton, CancelBtnCallback);

    public void AndroidBackBtnClick() => CancelBtnClick();

    /// <summary>
    /// Unlike the back key, a system close skips the tutorial gate and the cancel callback.
    /// </summary>
    public void SystemCloseCall() => ExitPopup();

    public void ExitPopup()
    {
        if (m_isSound)
            Sfx.Click();
        // Cleared before the panel closes, so a callback cannot run again for a later message.
        // Answer has already run the chosen one by then.
        OkBtnCallback = CancelBtnCallback = null;
        UiManager.Instance.CloseUiPanelGameObj(Node);
        UiManager.ShowChatWindow();
    }

    /// <summary>
    /// The callback and the close are handed over as one action, so the gate decides about both
    /// together.
    /// </summary>
    private void Answer(string key, Qz_VoidDelegate? callback) =>
        TutorialGate.Run(
            key,
            () =>
            {
                callback?.Invoke();
                ExitPopup();
            }
        );

    /// <summary>
    /// Puts back what PopupUserInfoPhotoDel alters, so its raised text and warning line do not stay
    /// for the next message. The callbacks and m_isSound are left alone.
    /// </summary>
    private void Show(string text, string okText, int okTextSize, bool canCancel)
    {
        Node.SetActive(true);
        textLabel.Text = text;
        textLabel.Node.LocalPosition = textSoloPosition;
        subLabel.SetActive(false);
        (okBtn.Label.Text, okBtn.Label.FontSize) = (okText, okTextSize);
        cancelBtn.SetActive(canCancel);
    }

    private void WareMove()
    {
        // The open dungeon boards are told to close before the warehouse screen is asked for.
        DungeonManager.OpenBoards.ForEach(board => board.SystemCloseCall());
        UiManager.Instance.OpenThen<UIWare>(e_UiPanel.Ware, StartWarehouse, loading: true);
    }

    private void StartWarehouse(UIWare warehouse)
    {
        // The building is handed over before StartWareUI runs, so the screen already has it when
        // it starts.
        warehouse.upgradeFieldUnit = wareFieldUnit;
        warehouse.StartWareUI();
        TutorialGate.Report(TutorialGate.PopupOk);
        Sfx.Play(Sounds.TownMusic);
        // Cleared before the other screens are closed, so that OK is back to its normal meaning.
        // OkBtnCallback is not run on this path.
        wareMoveState = false;
        UiManager.Instance.CloseUIExceptMainWare();
    }
}
