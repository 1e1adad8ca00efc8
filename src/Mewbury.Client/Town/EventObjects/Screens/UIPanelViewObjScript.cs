/*
 * Shows a finished object or building and carries out what follows when the player closes the
 * popup. The three opening methods end in Present, which fills the widgets and starts the opening
 * animation. They also set modelOnly, which tells ExitPanel whether a building has to be handed
 * over. ExitPanel closes the popup, then starts the follow-ups and refreshes the town's icons and
 * fog tags.
 */
namespace Mewbury.Client.Town;

/// <summary>Presents an object that has just been finished.</summary>
public sealed partial class UIPanelViewObjScript : AnimatedPanel
{
    const float BackdropDelay = 1;
    const float ShowingSeconds = 1;

    /// <summary>
    /// Reset to default when a unit is shown, so its comp_conv is 0 and ExitPanel starts no
    /// conversation.
    /// </summary>
    public s_EventObjData eventObjData;
    public bool modelOnly;
    public FieldUnit? fieldUnit;
    public FieldDropItemPrefab? dropItem;

    /// <summary>Nothing plays a firecracker any more; each opening still clears the wish for one.</summary>
    public bool isPlayFirecrackerSound;

    public static Texture? GetModelTexture(string name) =>
        GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_BUILD, name);

    /// <summary>
    /// Remembers the held icon before opening, so that ExitPanel can end its delay once the popup
    /// closes.
    /// </summary>
    public void StartUIPanelViewObjScriptDropItemDelay(s_EventObjData row, FieldDropItemPrefab? heldIcon)
    {
        dropItem = heldIcon;
        StartUIPanelViewObjScript(row);
    }

    public void StartUIPanelViewObjScript(s_EventObjData row)
    {
        UiManager.Instance.AllPanelCloseNotSelf(e_UiPanel.ViewObj);
        UiManager.Instance.DisableLoadingActiveUI();
        FieldInputManager.RemoveDragRings();
        (isPlayFirecrackerSound, eventObjData, modelOnly) = (false, row, false);
        // Needed because showing a unit switches this group off.
        effGroup.SetActive(true);
        Present(row.name, row.content, row.comp);
    }

    public void StartUIPanelViewObjScript(FieldUnit unit)
    {
        (isPlayFirecrackerSound, fieldUnit, eventObjData, modelOnly) = (false, unit, default, true);
        modelP.DestroyChildren();
        modelP.SetActive(false);
        effGroup.SetActive(false);
        Present(unit._unit_DB.name, "", unit._unit_DB.model_name);
    }

    /// <summary>
    /// Closes this popup before the follow-ups, as one of them may open the level-up popup.
    /// </summary>
    public void ExitPanel()
    {
        popupTS.Enabled = false;
        var state = StateManager.Instance;
        state.activeFullUI = state.IsOpenEventObj = false;
        UiManager.Instance.CloseUiPanelGameObj(Node);
        if (modelOnly)
            HandOverBuilding();
        if (eventObjData.comp_conv != 0)
            QzEventObjectsManager.Converse(eventObjData.comp_conv);
        TutorialManager.Instance.TutorialNextStep("EventCompOk");
        // Does nothing if no icon was held. Clearing the field afterwards keeps the next closing
        // from touching this icon again.
        dropItem?.fieldDropItemDelay = false;
        (dropItem, state.activeInputHoldState) = (null, false);
        RefreshTown();
    }

    public void BackImgClick() => ExitPanel();

    public override void AndroidBackBtnClick() => ExitPanel();

    /// <summary>
    /// Gives the backdrop its click action one second after the coroutine starts; the button is
    /// bound from Layout on.
    /// </summary>
    public IEnumerator CoDelayExitPanel()
    {
        yield return Wait.Seconds(BackdropDelay);
        blackBG.Clicked = BackImgClick;
    }

    /// <summary>Shows the picture, the words and the button, and waits a moment.</summary>
    public IEnumerator ModelAni(string name)
    {
        // The logged Korean says that the fade-in has ended.
        Debug.Log("페이드 인 끝");
        foreach (var part in (Component[])[modelTexture, modelNameLabel, modelExplainLabel, confirmButton])
            part.SetActive(true);
        yield return Wait.Seconds(ShowingSeconds);
    }

    protected override void OnFirstFrame() => offEffect.SetActive(false);

    void Present(string name, string description, string picture)
    {
        (modelNameLabel.Text, modelExplainLabel.Text, modelTexture.Texture) = (
            name,
            description,
            GetModelTexture(picture)
        );
        PlayOpening();
    }

    /// <summary>
    /// Relies on fieldUnit, which the unit opening sets together with modelOnly. During the
    /// tutorial no level-up popup opens; only the upgrade state is cleared.
    /// </summary>
    void HandOverBuilding()
    {
        if (TutorialManager.Instance.TutorialState)
            StateManager.Instance.activeBuildUpgradeState = false;
        else
            UIBuildLevelUpPopup.OpenFor(fieldUnit!);
    }

    void RefreshTown()
    {
        var main = UIMain.Current;
        main.SetMainIconState();
        main.SetMoreState();
        main.SetDungeonState();
        main.SetNPCState();
        main.SetCashShopState();
        FieldMapManager.Instance.fieldFogData.MakeTagFog();
        if (eventObjData.event_index == EventIndexes.Searchlight)
            main.SetMainWorkAlaram(eMainWorkAlarm.AIR_BALLOON);
    }
}
