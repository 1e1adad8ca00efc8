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

    /// <summary>
    /// Shows the banner as a card that turns, for where it lies in the strip: at its place it faces the player whole; as
    /// the strip moves it stays in the middle and turns on its upright axis, so that it is never seen cut at the strip's
    /// edge. Half a banner's step away it stands edge on, and the banner coming in turns to face the player from there.
    /// A tap reaches only the banner that is seen.
    /// </summary>
    /// <param name="fromMiddle">How far the banner's place lies from the middle of the strip.</param>
    /// <param name="step">The distance between two banners' places.</param>
    public void TurnFor(float fromMiddle, float step)
    {
        float facing = -MathF.Cos(MathF.PI * Math.Clamp(1 - Math.Abs(fromMiddle) / step, 0, 1));
        bool isSeen = facing > 0;
        // A banner turned away waits at its own place, outside the strip, where it takes no tap meant for the one seen.
        face.Node.LocalPosition = new(isSeen ? -fromMiddle : 0, 0, 0);
        face.Node.LocalScale = new(Math.Max(0, facing), 1, 1);
        face.Alpha = isSeen ? 1 : 0;
    }

    public void DragStartBanner() => gDragStartCallback?.Invoke();

    public void DragEndBanner() => gDragEndCallback?.Invoke();
}
