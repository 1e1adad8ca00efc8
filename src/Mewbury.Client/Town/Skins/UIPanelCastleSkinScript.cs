/*
 * Lets the player try skins on the castle, wear one or take it off. StartCastleSkinChange opens
 * the screen on the skin the castle has, requests the list and polls until it has arrived; a click
 * on a row then previews that skin on the castle. ShowSkin keeps m_skinData and the timer routine
 * in step, and SetButton decides whether the one large button wears or removes. Wearing, removing
 * and exiting close the screen through Leave, while the back paths return to the upgrade screen.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The player's castle skins, to try on, to wear and to take off.</summary>
public sealed partial class UIPanelCastleSkinScript : Component, QzUIPanelInterface
{
    const float PollSeconds = 0.3f;
    const float RenewSeconds = 0.5f;

    public FieldCastleSkinData_DB? m_skinData;

    /// <summary>The entry of the list that shows as selected.</summary>
    public CastleSkinItem? m_curShowSkin;

    FieldUnit m_originUnit = null!;
    int m_nLevel;

    /// <summary>The skin on the castle when the screen opened, whose own row does not always say that it is worn.</summary>
    FieldCastleSkinData_DB? mountedSkin;

    public void StartCastleSkinChange(FieldUnit origin, int level)
    {
        (m_originUnit, m_nLevel) = (origin, level);
        UIMain.Current.UiPanelAlpha(0, false);
        m_emptyGroup.SetActive(false);
        ShowSkin(mountedSkin = origin.CastleSkinData);
        var name = m_skinData?.skin_name ?? Lang.Text(Texts.Castle);
        m_mainTitleLabel.Text =
            level >= origin.upgrade_max_level
                ? Lang.Text(Texts.CastleTitle, Lang.Text(Texts.CatMax), name)
                : Lang.Text(Texts.CastleTitle, level, name);
        SetButton(isMounted: true, hasEnded: false);
        // Comes after SetButton, which switches the button on; a castle without a skin has nothing
        // to take off.
        m_completeButton.Interactable = m_skinData != null;
        m_emptyButton.Clicked = ExitToShop;
        Requests.AskForCastleSkins();
        // Must start after ShowSkin, which stops this screen's routines and would end the wait for
        // the list.
        Run(CoWaitHaveCastleSkinLoad());
    }

    public void ClickCastleSkinListItem(CastleSkinItem item)
    {
        Sfx.Click();
        var skin = item.m_skinData;
        // Set before ShowSkin, so that the timer's own SetButton call for an ended skin comes
        // later and is the one that counts.
        SetButton(skin.isUsed, hasEnded: false);
        ShowSkin(skin);
        m_mainTitleLabel.Text = Lang.Text(Texts.CastleTitle, m_nLevel, skin.skin_name);
        SetCurSelectedObject(item);
        Units.ChangeFieldUnit_CastleSkinChange(skin, UnitRules.CastleIndex);
    }

    public FieldCastleSkinData_DB? GetCurSkinData() => m_skinData;

    public void SetCurSelectedObject(CastleSkinItem item)
    {
        // Unmarking comes first, so a second click on the same row leaves it selected.
        m_curShowSkin.OrNull()?.SetSelect(false);
        m_curShowSkin = item;
        item.SetSelect(true);
    }

    public void MountingCastleSkinButton()
    {
        // Only a skin whose period has not begun needs the question: a use_day of 7 that has not
        // started asks, while a use_day of 0, a started skin or null goes straight on.
        if (m_skinData is not { use_day: > 0 } skin || skin.IsStart())
        {
            MountingCastleSkin("");
            return;
        }
        var popup = UIPanelQzPopupNewScript.Open();
        popup.StartQzPopupNewScriptTwoBtn(
            Lang.Text(Texts.WearSkinNow),
            Lang.Text(Texts.Decline),
            Lang.Text(Texts.AskToStartSkinPeriod)
        );
        popup.OkBtnRetutn = MountingCastleSkin;
    }

    /// <summary>
    /// The text is ignored; the parameter lets the popup's OK callback point here.
    /// </summary>
    public void MountingCastleSkin(string value) => Leave(Units.CompleteFieldUnit_BuyCastle);

    public void ReleaseCastleSkinButton() => Leave(Units.CompleteFieldUnit_ReleaseCastleSkin);

    public void ExitButton()
    {
        Sfx.Click();
        Leave(Units.ShowSkinCastle);
    }

    public void ExitToShop()
    {
        ExitButton();
        UIMain.Current.UIPanelBuildingCastleSkin();
    }

    public void BackButton()
    {
        Sfx.Click();
        Units.ShowSkinCastle();
        OpenFull<UICastleUpgrade>(e_UiPanel.CastleUpgrade).StartUICastleUpgrade(m_originUnit, false, -1);
        TownInput.Reset_SelectObject();
        Ui.CloseUiPanelGameObj(Node);
    }

    /// <summary>The back button, for a control that passes a text along.</summary>
    public void BackButtonStr(string value) => BackButton();

    public void AndroidBackBtnClick() => BackButton();

    public void SystemCloseCall() => BackButton();

    /// <summary>
    /// The action runs last, when the panel has been closed and the alpha that
    /// StartCastleSkinChange set to 0 is back at 1.
    /// </summary>
    void Leave(Action afterwards) =>
        TutorialGate.Run(
            TutorialGate.ExitButton,
            () =>
            {
                Ui.CloseUiPanelGameObj(Node, zoomOut: true);
                UIMain.Current.UiPanelAlpha(1, false);
                afterwards();
            }
        );

    void SetButton(bool isMounted, bool hasEnded)
    {
        // An ended skin that is still worn keeps the button, so that it can be taken off; an ended
        // one that is not worn loses it.
        m_completeButton.SetActive(isMounted || !hasEnded);
        m_completeButton.Interactable = true;
        m_completeButton.Clicked = isMounted ? ReleaseCastleSkinButton : MountingCastleSkinButton;
        m_completeButton.Label.Text = Lang.Text(isMounted ? Texts.TakeSkinOff : Texts.WearCastleSkin);
    }

    void ShowSkin(FieldCastleSkinData_DB? skin)
    {
        // Ends the timer of the skin shown before, or two routines would write m_timeLabel in
        // turn.
        StopRoutines();
        m_skinData = skin;
        m_timerObject.SetActive(skin != null);
        if (skin != null)
            Run(CoRenewTimer(skin));
    }

    /// <summary>Redraws the time that a skin has left; a skin without a period shows none.</summary>
    IEnumerator CoRenewTimer(FieldCastleSkinData_DB skin)
    {
        while (true)
        {
            // Hides first, so that a skin without a period leaves the loop with nothing shown.
            ShowTime(false);
            if (skin.use_day <= 0)
                yield break;
            ShowTime(true);
            m_timeLabel.Text = skin.GetEndTime();
            if (skin.IsStart() && skin.IsEndTime())
            {
                // "Expired" stands alone: after "Lasts" it would read as a time left.
                m_hourglassObject.SetActive(false);
                timeTitleObject.SetActive(false);
                SetButton(skin.isUsed || skin == mountedSkin, hasEnded: true);
                yield break;
            }
            yield return Wait.Seconds(RenewSeconds);
        }
    }

    void ShowTime(bool shown)
    {
        foreach (var part in (Node[])[m_hourglassObject, timeLabelObject, timeTitleObject])
            part.SetActive(shown);
        timeBG.Enabled = shown;
    }

    IEnumerator CoWaitHaveCastleSkinLoad()
    {
        // A list that is already loaded is taken at once, without a pause.
        while (!Holder.isLoadedHaveCastleSkinList)
            yield return Wait.Seconds(PollSeconds);
        m_emptyGroup.SetActive(Holder.haveCastleSkinList.Count == 0);
        m_wrapContnet.SetSkinGroup(Holder.haveCastleSkinList);
        Holder.CheckEndTimeCastleSkinList();
    }
}
