namespace Mewbury.Client.Social;

/// <summary>One banner of the main screen's strip: a picture and a caption that lead to a feature or a notice card.</summary>
public partial class UIBanner : Component
{
    public Action<UIBanner>? gShortcutCallback;
    public Action? gDragEndCallback,
        gDragStartCallback;
    public sNoticePopupData currentData;

    static StateManager State => StateManager.Instance;

    public void SetBanner(sNoticePopupData notice)
    {
        currentData = notice;
        bannerImage.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.EVENT_GACHA,
            notice.bannerImage,
            0,
            ""
        );
        gBannerLabel.Text = notice.bannerText;
    }

    /// <summary>The strip gives its callbacks once; a callback that is set stays.</summary>
    public void InitBanner(Action<UIBanner> shortcut, Action dragStart, Action dragEnd)
    {
        gShortcutCallback ??= shortcut;
        gDragStartCallback ??= dragStart;
        gDragEndCallback ??= dragEnd;
        trigger.Clicked = Shortcut;
    }

    /// <summary>Nothing happens while the town is busy with something else.</summary>
    static bool IsTownBusy =>
        UiManager.Instance.GetUIProductDragState()
        || TutorialGate.IsLocking
        || State.activeFullDragUI
        || State.activeFullUI
        || State.activeFieldEditState
        || QuestManager.Instance.QusetCompleteChk(false)
        || UserDataManager.Instance.levelupChkStart;

    public void Shortcut()
    {
        Sfx.Click();
        if (IsTownBusy)
            return;
        gShortcutCallback?.Invoke(this);
        switch (currentData.type)
        {
            case e_NoticePopupUIType.Banner_0 or e_NoticePopupUIType.Banner_1 or e_NoticePopupUIType.OnlyBannerLink:
                QuestManager.Instance.MissionLink(
                    (eMissionLink)currentData.missionLink,
                    (eMissionKind)currentData.missionKind,
                    currentData.missionValue
                );
                break;
            case e_NoticePopupUIType.NoticePopup or e_NoticePopupUIType.NoticePopupPurchase:
                UIPanelPopupNotice.Get().StartUIForBanner(currentData);
                break;
        }
    }

    public void DragStartBanner() => gDragStartCallback?.Invoke();

    public void DragEndBanner() => gDragEndCallback?.Invoke();
}
