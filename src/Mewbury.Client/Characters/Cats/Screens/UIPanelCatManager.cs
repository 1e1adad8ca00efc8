/*
 * Runs the roster window from opening to closing, including the purchase of slots. Open requests
 * the cats, resets the boxes, slot count and filter marks, then sorts and fills the grid;
 * OnClickExit brings the town's displays back and clears the filters. OnEnabled marks the next
 * opening as a full rebuild, and Open uses that mark up. A purchase runs from the popup through
 * gSlots.BuyMore and ends in ExpandServerCallback. The grid, the index lookup and the exit share
 * gUserHeroList, which CatManagerUISort fills.
 */
namespace Mewbury.Client.Characters;

/// <summary>The roster: every cat of the player as a card, and the slots that hold them.</summary>
public sealed partial class UIPanelCatManager : Component, QzUIPanelInterface, IMadeAhead
{
    const int WareInfoLift = 500;
    const float gPartileEndTime = 1.5f;

    public List<s_UserHeroData> gUserHeroList = [];
    /// <summary>
    /// Indexes of cats whose cards await a redraw; UpdateCatList works through them and empties the
    /// list.
    /// </summary>
    public List<int> gUpdateCatIdxList = [];
    public eManagerUpdateState gUpdateState;

    Node? gExpandParticleObj;
    Routine? gCoNotice;
    Routine? gCoParticle;

    /// <summary>Whether the next opening keeps the grid where it is, or rebuilds it.</summary>
    public enum eManagerUpdateState
    {
        NORMAL,
        UPDATE,
    }

    static UserDataManager User => UserDataManager.Instance;
    static GameDataManager Data => GameDataManager.Instance;

    /// <summary>The roster, without opening it.</summary>
    public static UIPanelCatManager Get() => UiManager.Instance.Lookup<UIPanelCatManager>(e_UiPanel.CatManager)!;

    public void Open()
    {
        DBSendManager.Instance.DBSend_GetMyHero(e_ServerPHPType.Hero, true);
        if (Node.IsActive)
            CoverTown();
        WareInfo.RaiseOver(Node, WareInfoLift);
        StateManager.Instance.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN);
        foreach (var (index, label) in gDropDownLabelList.Index())
            SetDropDonwName(label, index);
        BackPress();
        gSlots.HideTooltip(scrollView.Panel);
        SetSlotUI();
        // Hands the filters their own values, to redraw the marks and icons; the sort follows
        // below.
        InitCatManagerFilter(gFilterSkill, gFilterWork);
        // The first branch sorts within OnClickPopupListButton, relabels the sort button and
        // rewinds; the other only sorts and leaves the grid unrewound.
        if (gUpdateState == eManagerUpdateState.UPDATE)
            OnClickPopupListButton(gSortIndex);
        else
        {
            CatManagerUISort();
            wrapContent.UpdateWrapContent(gUserHeroList, rewind: false);
        }
        gUpdateState = eManagerUpdateState.NORMAL;
    }

    /// <summary>Sorts the roster while it is hidden. Every opening sorts it afresh.</summary>
    public void RehearseOpening() => CatManagerUISort();

    /// <summary>
    /// With nothing queued, the workplace icons are refreshed instead; otherwise the queued cats
    /// are updated one by one. An update must not add to the queue, as List.ForEach throws when its
    /// list changes under it.
    /// </summary>
    public void UpdateCatList()
    {
        if (gUpdateCatIdxList.Count == 0)
            wrapContent.UpdatePrefabCatWorkPlaceIcon();
        gUpdateCatIdxList.ForEach(ItemSelectUpdate);
        gUpdateCatIdxList.Clear();
    }

    public void ItemSelectUpdate(int guid) => wrapContent.UpdatePrefab(guid);

    /// <summary>
    /// Gives the position in the list as last sorted and filtered, or -1 for a cat that is not in
    /// it.
    /// </summary>
    public int GetCurrentIndexInHeroList(int guid) => gUserHeroList.FindIndex(cat => cat.index == guid);

    /// <summary>Where the card of the player's first cat is, for the tutorial's finger.</summary>
    public Vector3 GetTutoDataWorldPos() =>
        wrapContent.Cards.Find(card => card.gUserHeroData.index == 1)?.Node.Position ?? Vector3.Zero;

    /// <summary>Closes the sort and filter boxes.</summary>
    public void BackPress()
    {
        gDropDownBoxObj.SetActive(false);
        gFilterObj.SetActive(false);
    }

    /// <summary>
    /// Closes one layer at a time: the slot popup if it is open, otherwise the roster.
    /// </summary>
    public void AndroidBackBtnClick()
    {
        if (gManagerExpandUIData.mObj.IsActive)
            OnClickExpandClose();
        else
            OnClickExit();
    }

    public void SystemCloseCall() => AndroidBackBtnClick();

    public void GuidBtnClick() => CatScreens.OpenGuide(eUiTutorialGuideType.CATMANAGER);

    /// <summary>
    /// The roster stands over the whole town: the main screen fades, and the town's balloons go with it, so that no
    /// cat or gift balloon shows round the window. Leaving brings both back.
    /// </summary>
    static void CoverTown()
    {
        UIMain.Current.UiPanelAlpha(0);
        UiManager.Instance.UiHudActive(false);
    }

    public void OnClickExit()
    {
        if (!TutorialGate.Allows(TutorialGate.ExitButton))
            return;
        TutorialGate.Report(TutorialGate.ExitButton);
        FieldUnitManager.Instance.FieldUnitBalloonActive();
        UiManager.Instance.UiHudActive(true);
        // Sorts nothing, so gUserHeroList still holds the cats last listed when the loop below
        // goes through them.
        InitCatManagerFilter(eFilterCatSkill.All, eFilterWork.All);
        this.Close();
        gUserHeroList.ForEach(cat => User.TagGetNewHero(cat.index, false));
        // The field keeps its reference after CoParticle destroys the effect, hence the OrNull
        // before destroying it again.
        gExpandParticleObj.OrNull()?.Destroy();
        gNoticeObj.SetActive(false);
        BackPress();
    }

    /// <summary>
    /// At the maximum a brief notice shows instead of the purchase popup.
    /// </summary>
    public void OnClickExpandSlot()
    {
        if (TutorialGate.IsLocking)
            return;
        BackPress();
        if (Data.IsMaxExpandSlot(eExpandSlotType.CAT))
            this.Restart(ref gCoNotice, CoNotice());
        else
            gManagerExpandUIData.On(eExpandSlotType.CAT);
    }

    public void OnClickExpandClose() => gManagerExpandUIData.Off();

    /// <summary>
    /// The callback travels as a string, so nameof keeps it right through a rename.
    /// </summary>
    public void OnClickExpandPopup() => gSlots.BuyMore(Node, nameof(ExpandServerCallback));

    /// <summary>
    /// Settle corrects the gems taken at the press: with 100 paid and 80 charged, 20 come back. It
    /// then zeroes the amount paid, so it belongs to one reply only.
    /// </summary>
    public void ExpandServerCallback()
    {
        gSlots.Settle();
        this.Restart(ref gCoParticle, CoParticle());
        SetSlotUI();
        OnClickExpandClose();
    }

    /// <summary>
    /// Each enabling returns the sort to rarest first, dropping an earlier choice. Only the button
    /// is relabelled here; the sorting is left to Open.
    /// </summary>
    protected override void OnEnabled()
    {
        (gSortIndex, gUpdateState) = (CatOrder.RarestFirst, eManagerUpdateState.UPDATE);
        ChangePopupButton(gSortIndex);
    }

    /// <summary>
    /// Counts the whole roster, whatever the filters hide.
    /// </summary>
    void SetSlotUI() => gSlots.Show(User.UserHeroAllDataCount, User.Have_HeroSlot, Data.gExtraCatVloumePercent);

    void SetNoticeText(bool shown, int row)
    {
        gNoticeObj.SetActive(shown);
        gNoticeText.Text = Lang.Text(row);
    }

    /// <summary>
    /// Borrows the notice that tells of an empty list, so after a second it restores that notice's
    /// text and shows it only if no cat is listed.
    /// </summary>
    IEnumerator CoNotice()
    {
        SetNoticeText(true, Texts.SlotsAtMost);
        yield return Wait.Seconds(1);
        SetNoticeText(gUserHeroList.Count == 0, Texts.NoCatsMatch);
    }

    /// <summary>
    /// Clears an effect left by an earlier run first, since a run cut short never reaches its own
    /// Destroy.
    /// </summary>
    IEnumerator CoParticle()
    {
        gExpandParticleObj.OrNull()?.Destroy();
        gExpandParticleObj = CatScreens.MakeEffect("pt_limit_cos", Node).ShowAt(gSlots.gExpandSlotLabel);
        yield return Wait.Seconds(gPartileEndTime);
        gExpandParticleObj.Destroy();
    }
}
