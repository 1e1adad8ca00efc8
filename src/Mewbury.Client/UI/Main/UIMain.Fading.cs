namespace Mewbury.Client.UI;

// Hiding the whole screen under other screens, and after a while without a touch.
public sealed partial class UIMain
{
    Routine? gCoDelayTweenAlpha;

    /// <summary>The idle fade's wait, made once with the hide time of that moment.</summary>
    Wait? gWaitHidePanel;

    /// <summary>Whether the last word on the screen's alpha was to hide it, so that the load's fade-in keeps off.</summary>
    bool gIsHeldHidden;

    /// <summary>Whether the idle fade, rather than a screen or a caller, took the alpha down.</summary>
    bool gIsIdleFaded;

    /// <summary>Whether the last fade that the wait started brings the screen back, rather than hiding it.</summary>
    bool lastFadeShows;

    public float Alpha => gPanelScript.Alpha;

    /// <summary>Whether a screen or a caller, rather than the idle fade, took the alpha down, and has not shown it since.</summary>
    bool IsHiddenByAScreen => gIsHeldHidden && !gIsIdleFaded;

    /// <summary>
    /// Whether a press at a pixel lands where a button of the screen stands while a fade hides it in part or whole: the
    /// idle fade, its way back, or the fade-in that ends a load. Such a press only wakes the screen: a player who taps a
    /// faded button's place means the button, not the town behind it. A screen that hid the main one leaves its place to
    /// what lies there.
    /// </summary>
    public bool IsOverFadedButton(Vector2 pixel)
    {
        if (IsHiddenByAScreen || Alpha >= 1 || !Node.IsActiveInTree)
            return false;
        // The widgets gather no hit areas under an unseen panel, so the screen is asked as it stands when shown.
        var alpha = gPanelScript.Alpha;
        gPanelScript.Alpha = 1;
        try
        {
            return UiInput.Current.HitTest(pixel)?.IsWithin(Node) == true;
        }
        finally
        {
            gPanelScript.Alpha = alpha;
        }
    }

    /// <summary>Hides the screen while the town is being made playable; <see cref="FadeInAfterLoad"/> ends that.</summary>
    public void HideUntilLoaded()
    {
        UiPanelAlpha(0, false);
        gIsHeldHidden = false;
    }

    /// <summary>
    /// Fades the screen in at the end of the load, unless a screen opened meanwhile hides it. The fade ends as every fade
    /// that shows the screen does, so that a town with nothing over it checks its marks and shortcuts as it appears.
    /// </summary>
    public void FadeInAfterLoad(float seconds, Action? faded = null)
    {
        Node.LocalScale = Vector3.One;
        if (!gIsHeldHidden)
            Node.FadeTo(1, seconds).Finished = () =>
            {
                UiPanelAlphaForce(1);
                faded?.Invoke();
            };
    }

    /// <param name="isPassMoneyExp">Leaves gold, gems and experience to the icons that are flying to them.</param>
    public void UiPanelAlpha(float value, bool isPassMoneyExp = false)
    {
        gIsIdleFaded = false;
        gIsHeldHidden = value == 0;
        RecheckWhenShown(value);
        if (Alpha != value)
            ApplyAlpha(value, isPassMoneyExp, restartsIdleFade: false);
    }

    public void UiPanelAlphaForce(float value, bool isPassMoneyExp = false)
    {
        gIsIdleFaded = false;
        gIsHeldHidden = value == 0;
        RecheckWhenShown(value);
        ApplyAlpha(value, isPassMoneyExp, restartsIdleFade: true);
    }

    /// <summary>Brings a hidden screen back, or starts anew the wait after which a shown one fades.</summary>
    public void DelayTweenAlpha()
    {
        StopDelayTweenAlpha();
        if (Node.IsActive && Ui.ActivePanelCount() == 0)
            gCoDelayTweenAlpha = Run(CoDelayTweenAlpha(isSetActive: Alpha != 1));
    }

    /// <summary>
    /// Stops the idle fade; with the fade off, it undoes what the fade did. A screen that hid the main screen, such as a
    /// mini-game that lies over it, keeps it hidden: a popup opened over that screen would bring back buttons that can be
    /// tapped through it.
    /// </summary>
    public void StopDelayTweenAlpha()
    {
        gCoDelayTweenAlpha?.Stop();
        gCoDelayTweenAlpha = null;
        if (Data.IsAutoHideUIMain || Alpha >= 1 || IsHiddenByAScreen)
            return;
        gUIMainTweenAlpha.Enabled = false;
        UiPanelAlphaForce(1);
    }

    public void ForceDelayTweenAlpha()
    {
        if (Alpha != 1)
            DelayTweenAlpha();
    }

    public void HideActiveUiPanelList(bool hide)
    {
        foreach (var panel in Ui.uiPanelActiveList)
        {
            panel.Get<Panel>()?.Alpha = hide ? 0 : 1;
            State.activeFullUI = !hide;
        }
    }

    protected override void OnEnabled() => RefreshAfterShowing();

    /// <summary>A turn of the wheel is the desktop's pinch, so a player who zooms is not leaving the town alone.</summary>
    static bool IsPlayerAtHand => Pointer.TouchCount > 0 || Pointer.Wheel != 0;

    /// <summary>
    /// A mouse that moves is on its way to a button, so it brings a faded screen back before the click lands there. It
    /// lets the screen come back at its own pace: the fade started again at every frame of the way would keep the
    /// screen out of sight until the mouse stopped.
    /// </summary>
    bool IsMouseReaching => Pointer.Delta != Vector2.Zero && (Alpha >= 1 || !IsComingBack);

    /// <summary>
    /// A faded screen is on its way back: the wait that leads to its fade runs, or the fade that shows it still plays.
    /// </summary>
    bool IsComingBack => gCoDelayTweenAlpha is { IsDone: false } || (lastFadeShows && gUIMainTweenAlpha.Enabled);

    protected override void OnUpdate()
    {
        if ((IsPlayerAtHand || IsMouseReaching) && Ui.ActivePanelCount() == 0)
            DelayTweenAlpha();
        LiftCountersWhileRewardsFly();
        GiveWayToCornerBalances();
    }

    void RecheckWhenShown(float alpha)
    {
        if (alpha != 1)
            return;
        CheckEnableAllRedDotsForUIMain();
        SetActiveAdviceLinkButtonObj();
    }

    void ApplyAlpha(float value, bool isPassMoneyExp, bool restartsIdleFade)
    {
        Quests.MainQuest.OrNull()?.ShowHeroModel(value == 1);
        if (value > 0)
        {
            hpLateUpdate = true;
            User.UiUpdate(isPassMoneyExp);
        }
        // A fade still under way would undo this.
        gUIMainTweenAlpha.Enabled = false;
        gPanelScript.Alpha = value;
        if (value == 1 && restartsIdleFade)
            DelayTweenAlpha();
        if (value == 1)
            RefreshAfterShowing();
        if (!Node.IsActive)
            return;
        UIGoldCashEffect(value == 1);
        mainDgShortcutScript.ForceMainOnShowType();
        mainSeasonEventShortcutScript.ForceMainOnShowType();
    }

    void RefreshAfterShowing()
    {
        ResumeElephantShopAlarm();
        ResumeThreeDayWatch();
        if (Node.IsActiveInTree)
            UpdateDGShortcut();
        SetShotcutFBInterBtnState(true);
        CheckOptionNewTag();
        if (gCoDelayTweenAlpha is null)
            DelayTweenAlpha();
    }

    IEnumerator CoDelayTweenAlpha(bool isSetActive)
    {
        if (!isSetActive && !Data.IsAutoHideUIMain)
            yield break;
        yield return isSetActive || Data.UIMainHideTime <= 0 ? null : WaitOutHideTime();
        // A tutorial may need the buttons, so it holds back only the fade-out.
        if (Ui.ActivePanelCount() > 0 || (!isSetActive && TutorialRuns))
            yield break;
        gUIMainTweenAlpha.Finished = () =>
        {
            UiPanelAlphaForce(isSetActive ? 1 : 0, !isSetActive);
            gIsIdleFaded = !isSetActive;
        };
        gUIMainTweenAlpha.Factor = Alpha;
        (gIsIdleFaded, lastFadeShows) = (gIsIdleFaded || !isSetActive, isSetActive);
        gUIMainTweenAlpha.Play(forward: isSetActive);
    }

    IEnumerator WaitOutHideTime()
    {
        var due = GameTimeManager.Instance.g_ServerTime.AddSeconds(Data.UIMainHideTime);
        yield return gWaitHidePanel ??= Wait.Seconds(Data.UIMainHideTime);
        // A server clock set back meanwhile would otherwise hold the screen for as long as it was set back.
        if ((due - GameTimeManager.Instance.g_ServerTime).TotalSeconds is > 0 and var rest)
            yield return Wait.Seconds(MathF.Min((float)rest, Data.UIMainHideTime));
    }
}
