/*
 * Lets one request run at a time by means of serverReturn: SearchBtnClick and ScrolOnMomentumMove
 * clear it as they send, and ServerCallbackWait sets it after dealing with the reply. Until then
 * searching, paging and closing return early. A new search starts at item 0 with an empty list; a
 * finished drag asks for the page at scarchStartItemIndex, once the last result has been shown.
 */
namespace Mewbury.Client.Social;

/// <summary>Looks up players by nickname, a page at a time, and adds them as friends.</summary>
public partial class UIPanelFriendSearch : AnimatedPanel
{
    const int ShortestSearch = 2;
    const int ScrollingResults = 5;

    public string inputText = "";
    public string searchText = "";
    public List<s_FriendData> nowSearchFriendList = [];
    /// <summary>
    /// Where the next page begins, as given by the last reply. At zero or below, no further page is
    /// asked for.
    /// </summary>
    public int scarchStartItemIndex;
    public bool serverReturn;
    public bool listUpdate;
    /// <summary>
    /// Tells whether the results have been made visible since the popup opened, so that they are
    /// switched on once only.
    /// </summary>
    public bool searchPanel;
    public int createMaxCount = SearchScroll.CreateMaxCount;
    public int nowToggle;

    public void StartUIPanelFriendSearch(int tab)
    {
        PlayOpening();
        nowToggle = tab;
        scrollViewGroup.SetActive(false);
        input.Hint.Text = Lang.Text(Texts.SearchPlaceholder);
        input.Set("", notify: false);
        (scarchStartItemIndex, inputText, searchText, serverReturn) = (0, "", "", true);
        nowSearchFriendList = [];
        itemUiWrapContent.Fill(this, 0);
        (listUpdate, searchPanel) = (false, false);
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public void InputText()
    {
        // Ends early when the field holds what was last taken over, so unchanged text is not
        // checked again.
        if (input.Value == inputText)
            return;
        inputText = GameUtilManager.Instance.CheckInputText(input.Value);
        // Shows the checked text in the field, with notify off so that writing it does not call
        // this method again.
        input.Set(inputText, notify: false);
    }

    public void SearchBtnClick()
    {
        Sfx.Click();
        if (!serverReturn)
            return;
        if (inputText.Length < ShortestSearch)
        {
            UiManager.Instance.UiTextHudDepthWaitTime(Node, Lang.Text(Texts.SearchTooShort), 0);
            return;
        }
        // The same text as the last search sends nothing. Opening the popup empties searchText, so
        // a nickname can be looked up again then.
        if (inputText == searchText)
            return;
        (searchText, scarchStartItemIndex, serverReturn) = (inputText, 0, false);
        nowSearchFriendList = [];
        itemUiWrapContent.Fill(this, 0);
        DBSendManager.Instance.DBSend_GetFindFriend(e_ServerPHPType.Social, searchText, 0);
    }

    public void SearchServerCallback(List<s_FriendData> page, int next) => Run(ServerCallbackWait(page, next));

    /// <summary>
    /// Adds a page over two frames: the list is filled in the second, and new requests are let
    /// through in the one after.
    /// </summary>
    IEnumerator ServerCallbackWait(List<s_FriendData> page, int next)
    {
        yield return null;
        scarchStartItemIndex = next;
        if (page.Count == 0)
            UiManager.Instance.UiTextHudDepthWaitTime(Node, Lang.Text(Texts.NobodyFound), 0);
        else
        {
            // Must be read before the page is added, when the list is still empty for a first
            // page. With pages of 20, the first calls Fill with 20 and the second Extend with 40.
            bool first = nowSearchFriendList.Count == 0;
            if (!searchPanel)
                (searchPanel, _) = (true, Show(scrollViewGroup));
            nowSearchFriendList.AddRange(page);
            if (first)
                itemUiWrapContent.Fill(this, nowSearchFriendList.Count);
            else
                itemUiWrapContent.Extend(nowSearchFriendList.Count);
            // Fewer than five results do not scroll, so no drag can ask for a page.
            itemUiWrapContent.mScroll.Enabled = nowSearchFriendList.Count >= ScrollingResults;
        }
        yield return null;
        // Reached after an empty page too, so the player can search again or close the popup.
        serverReturn = true;
    }

    /// <summary>The last result has been shown: a drag that ends asks for the next page.</summary>
    public void ReachedLastResult() => listUpdate = true;

    public void ScrolOnMomentumMove()
    {
        // Asks only when no request is out, a further page exists and the last result has been
        // shown. Clearing listUpdate below makes the next page wait until its own last row has
        // come up.
        if (!serverReturn || scarchStartItemIndex <= 0 || !listUpdate)
            return;
        (serverReturn, listUpdate) = (false, false);
        DBSendManager.Instance.DBSend_GetFindFriend(e_ServerPHPType.Social, searchText, scarchStartItemIndex);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        // The popup stays open while a reply is due; the click is heard but has no other effect.
        if (!serverReturn)
            return;
        scrollViewGroup.SetActive(false);
        PlayClosing();
        // Rebuilds the help calls' tab if the popup was opened from it and the friends screen is
        // still shown.
        if (nowToggle == (int)e_FriendListTabType.HELP_CALL)
            UiManager.Instance.Shown<UIPanelFriendList>(e_UiPanel.FriendList)?.SelectToggle(nowToggle);
    }

    public void DravoBtnClick() => Sfx.Click();

    public void AddFriendOkCallback(Node entry, s_FriendData friend)
    {
        UiManager.Instance.UiTextHudDepthWaitTime(Node, Lang.Text(Texts.FriendAdded), 0);
        // Matches by user id; if the results no longer hold the player, only the message appears.
        if (nowSearchFriendList.FindIndex(found => found.friendUserId == friend.friendUserId) is >= 0 and var at)
        {
            // Writes the marked copy back into the list, because rows are refilled from there when
            // scrolled and would otherwise lose the mark.
            nowSearchFriendList[at] = nowSearchFriendList[at] with { selectFriend = 1 };
            entry.Require<FriendSearchItemPrefab>().StartFriendSearchItemPrefab(nowSearchFriendList[at], this);
        }
    }

    /// <summary>
    /// Returns true so that the call can stand in the tuple that sets searchPanel.
    /// </summary>
    static bool Show(Node node)
    {
        node.SetActive(true);
        return true;
    }
}
