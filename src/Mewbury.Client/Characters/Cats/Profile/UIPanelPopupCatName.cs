namespace Mewbury.Client.Characters;

/// <summary>Lets the player give a cat a name of its own.</summary>
public sealed partial class UIPanelPopupCatName : Component, QzUIPanelInterface
{
    const float FrontZ = -2000;
    const float gFilteringTime = 1;

    int gCatGUID;
    string gPrevCatName = "";

    // The field stays editable while the server answers, and the popup may meanwhile serve another cat.
    readonly Dictionary<int, string> sentNames = [];
    Routine? refusal;
    Routine? waitingForWords;

    public static UIPanelPopupCatName Get() => UiManager.Instance.Open<UIPanelPopupCatName>(e_UiPanel.ChangeCatName);

    public static UIPanelPopupCatName NAGet() =>
        UiManager.Instance.Lookup<UIPanelPopupCatName>(e_UiPanel.ChangeCatName)!;

    public void StartUI(int catGuid)
    {
        Node.SetLocalZ(FrontZ);
        gFilteringObj.SetActive(false);
        gCatGUID = catGuid;
        gCatNameInput.Value =
            gCatNameInput.Hint.Text =
            gPrevCatName =
                UserDataManager.Instance.GetUserHeroDataByUserIndex(catGuid).ShownName;
        gCatNameInput.IsFocused = true;
        gCatNameChangeBtn.Interactable = false;
        // Once the player has renamed themselves, the town loads without the words that names may not hold.
        GameUtilManager.Instance.ReadNickNameWords();
    }

    /// <summary>The field holds the name already cleaned; the button works once it differs from the name shown at opening.</summary>
    public void CatNameOnChange() => gCatNameChangeBtn.Interactable = gCatNameInput.Value != gPrevCatName;

    public void CatNameChangeBtnClick()
    {
        Sfx.Click();
        string name = gCatNameInput.Value;
        if (StateManager.Instance.isLoadNickNameWord)
            SendIfAllowed(name);
        else
            this.Restart(ref waitingForWords, SendOnceWordsAreRead(name));
    }

    /// <summary>The server has taken the name sent for this cat.</summary>
    public void CallBackCatNameChange(int catGuid)
    {
        if (!sentNames.Remove(catGuid, out var name))
            return;
        UserDataManager.Instance.ChangeHero(catGuid, cat => cat with { customName = name });
        if (catGuid != gCatGUID)
            return;
        gPrevCatName = name;
        ExitUI();
        UIPanelCatProfile.NAGet().CallBackCatNameChange(name);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    public void ExitUI()
    {
        refusal?.Stop();
        waitingForWords?.Stop();
        UIPanelCatProfile.NAGet().AccePetRenderer(true);
        this.Close();
    }

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();

    IEnumerator CoFilteringCatName() => gFilteringObj.ShowFor(gFilteringTime);

    void SendIfAllowed(string name)
    {
        if (!string.IsNullOrWhiteSpace(name) && GameUtilManager.Instance.WordFilteringNickName(name))
            DBSendManager.Instance.DBSend_ChangeCatName(gCatGUID, sentNames[gCatGUID] = name);
        else
            this.Restart(ref refusal, CoFilteringCatName());
    }

    /// <summary>An empty list would let every name through, so the check waits for the words to arrive.</summary>
    IEnumerator SendOnceWordsAreRead(string name)
    {
        GameUtilManager.Instance.ReadNickNameWords();
        yield return Wait.Until(() => StateManager.Instance.isLoadNickNameWord);
        SendIfAllowed(name);
    }
}
