/*
 * Lists guilds to join and searches them by name. Opening the panel registers ServerCallbackCheck
 * and requests the whole list; a search sends its own request, and both answers come back through
 * that callback. ShowList then copies the manager's GuildSearchData into the rows and unlocks the
 * search button after a short delay. inputText holds the last checked text, which InputText
 * compares with the field.
 */
namespace Mewbury.Client.Social;

/// <summary>The guild search for a player without a guild: the guilds on offer, a search by name, and founding one.</summary>
public sealed partial class UIPanelGuildSearchScript : AnimatedPanel
{
    public const int createMaxCount = 11;
    const float SearchUnlockDelay = 0.5f;
    const int WrapFrom = createMaxCount - 2;
    const int ScrollFrom = 3;

    /// <summary>The popup that asks for a longer search text.</summary>
    const int SearchTooShortPopup = 17;

    public List<s_GuildListData> guildListData = [];
    public string inputText = "";

    static QzGuildManager Guild => QzGuildManager.Instance;
    static DBSendManager Requests => DBSendManager.Instance;

    public void StartUIPanelGuildRank()
    {
        Guild.ServerCallBack = ServerCallbackCheck;
        field.Set("", notify: false);
        inputText = "";
        noResult.SetActive(false);
        // The button stays locked until ShowList has shown the first answer and waited half a
        // second.
        searchButton.Interactable = false;
        PlayOpening();
        Requests.DBSend_GuildListData(e_ServerPHPType.Guild);
    }

    public void ServerCallbackCheck()
    {
        if (Node.IsActiveInTree)
            Run(ShowList());
    }

    IEnumerator ShowList()
    {
        yield return null;
        noResult.SetActive(false);
        guildListData = Guild.GuildSearchData;
        SetRankList(guildListData);
        yield return Wait.Seconds(SearchUnlockDelay);
        searchButton.Interactable = true;
    }

    public void SetRankList(List<s_GuildListData> list)
    {
        noResult.SetActive(list.Count == 0);
        rows.ShowGuilds(list);
        rows.mScroll.Enabled = list.Count > ScrollFrom;
        // With WrapFrom at 9 and five rows, this is on for 0 to 5 guilds and from 10 up, and off
        // for 6 to 9.
        rows.Enabled = list.Count > WrapFrom || list.Count <= GuildSearchRows.RowCount;
    }

    public void SearchBtnClick()
    {
        Sfx.Click();
        inputText = field.Value;
        // A text that is too short, an empty one included, opens the popup and reloads the whole
        // list instead of searching.
        if (inputText.Length < GuildSearchRows.ShortestSearch)
        {
            Guild.OpenGuildPopUp(SearchTooShortPopup);
            Requests.DBSend_GuildListData(e_ServerPHPType.Guild);
            return;
        }
        Requests.DBSend_SearchGuildData(e_ServerPHPType.Guild, inputText);
    }

    public void InputText()
    {
        if (field.Value == inputText)
            return;
        inputText = GameUtilManager.Instance.CheckInputText(field.Value);
        // Writes the checked text back without notifying, so the change does not call this method
        // again.
        field.Set(inputText, notify: false);
    }

    public void MakeGuildBtnClick()
    {
        Sfx.Click();
        noResult.SetActive(false);
        UiManager.Instance.Open<UIPanelGuildMakeScript>(e_UiPanel.GuildMake).StartUIPanelGuildMake();
    }

    public void GuideBtnClick() { }

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitNoSound();
    }

    public void ExitNoSound()
    {
        // Ends a ShowList that is still waiting, so it does not go on after the panel closes.
        StopRoutines();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => ExitNoSound();
}
