/*
 * Holds the chosen guild settings while the dialog is open and sends them either as a new guild or
 * as a change. One of the two start methods must fill the fields first; the arrow handlers then
 * change them and ShowValues redraws. Founding needs a name check: SearchBtnClick loads the word
 * list if necessary, CheckName asks the server, and GuildNameCheck takes the answer and frees the
 * gold button. Both bottom buttons end in MakeGuild, which filters the notice before sending.
 */
namespace Mewbury.Client.Social;

/// <summary>Founds a guild, or changes the settings of the player's guild: name, mark, who may join, level and language.</summary>
public sealed partial class UIPanelGuildMakeScript : ClosablePanel
{
    public const int MAX_GUILD_NAME_LENGTH = 10;
    /// <summary>
    /// Both length checks refuse a name of this length too: 2 characters are too short and 3 pass.
    /// </summary>
    public const int MIN_GUILD_NAME_LENGTH = 2;
    public const int MINIMUM_JOIN_LEVEL = 10;
    const int HighestJoinLevel = 100;
    const int Marks = 7;
    const int JoinByApproval = 1,
        JoinAtOnce = 2;
    const int Founding = 1,
        Settings = 2;
    const int SettingsPrice = 200;
    const int NameFree = 0;
    const float NameCheckZ = -1200;
    const float WordListStep = 0.1f;
    static readonly Color Greyed = new(0.5019608f, 0.5019608f, 0.5019608f, 1);

    /// <summary>
    /// The name as last seen by InputText. This field, not the input control, is what gets checked
    /// and sent.
    /// </summary>
    public string inputText = "";
    public string inputNoticeText = "";
    public int selectMarkIndex = 1;
    public int selectJoinTypeIndex = JoinByApproval;
    public int selectJoinLvIndex = MINIMUM_JOIN_LEVEL;
    public int selectMainLangIndex = 1;
    /// <summary>
    /// The position in the list that the arrows step through, while selectMainLangIndex is the
    /// language's own index, which is shown and sent. The two must be changed together.
    /// </summary>
    public int gLanUIIdx;
    /// <summary>
    /// True while the current name is the one that the server found free; any edit of the name
    /// clears it.
    /// </summary>
    public bool guildCheck;

    static LocalizationManager Languages => LocalizationManager.Instance;
    static QzGuildManager Guild => QzGuildManager.Instance;

    protected override void OnCreated()
    {
        nameInput.Cleaner = text => GameUtilManager.Instance.CheckInputText(text);
        // Change and submit share a handler, which ignores a name it already knows, so submitting
        // an unchanged name keeps its check.
        nameInput.Changed = InputText;
        nameInput.Submitted = InputText;
        noticeInput.Changed = InputTextNotice;
    }

    /// <summary>
    /// Resets every choice, since the fields may still hold values from an earlier use. The gold
    /// button starts disabled, because the empty name has not been checked.
    /// </summary>
    public void StartUIPanelGuildMake()
    {
        titleLabel.Text = Lang.Text(Texts.GuildFoundTitle);
        guildNameLabel.SetActive(false);
        guildMakeObj.SetActive(true);
        (selectMarkIndex, selectJoinTypeIndex, selectJoinLvIndex) = (1, JoinByApproval, MINIMUM_JOIN_LEVEL);
        selectMainLangIndex = Languages.GetNowLanguageIndex();
        gLanUIIdx = Languages.GetIdxLanguageArr(selectMainLangIndex);
        guildCheck = false;
        nameInput.Set("", notify: false);
        noticeInput.Set("", notify: false);
        (inputText, inputNoticeText) = ("", "");
        costLabel.Text = CostText(UserDataManager.Instance.guildCreateGold);
        ShowValues();
        goldBtn.SetActive(true);
        modifyBtn.SetActive(false);
        AllButtonCheck();
    }

    /// <summary>
    /// Fills the fields from the player's guild. The name is shown as a label and not sent with the
    /// settings, so no name check is needed and the save button is usable at once.
    /// </summary>
    public void StartUIPanelGuildModify()
    {
        var guild = Guild.userGuildData;
        titleLabel.Text = Lang.Text(Texts.GuildSettingsTitle);
        guildNameLabel.Text = guild.guildName ?? "";
        guildNameLabel.SetActive(true);
        guildMakeObj.SetActive(false);
        (selectMarkIndex, selectJoinTypeIndex, selectJoinLvIndex) = (
            guild.guildMark,
            guild.guildJoinType,
            guild.guildJoinLv
        );
        selectMainLangIndex = guild.guildMainLang;
        gLanUIIdx = Languages.GetIdxLanguageArr(selectMainLangIndex);
        guildCheck = false;
        inputText = guild.guildName ?? "";
        nameInput.Set(inputText, notify: false);
        inputNoticeText = guild.guildIntroNotice ?? "";
        noticeInput.Set(inputNoticeText, notify: false);
        costLabel.Text = CostText(SettingsPrice);
        ShowValues();
        goldBtn.SetActive(false);
        modifyBtn.SetActive(true);
    }

    /// <summary>The price on the gold button: the amount and the word for gold.</summary>
    public static string CostText(long gold) => $"{Numerals.Grouped(gold)} {Lang.Text(Texts.GuildGoldWord)}";

    /// <summary>
    /// Redraws all four choices from the fields, so a handler need only change its field and call
    /// this. A join type other than JoinByApproval is shown as open.
    /// </summary>
    void ShowValues()
    {
        markSprite.SpriteName = UIPanelGuildMainScript.MarkSprite(selectMarkIndex);
        joinTypeLabel.Text = Lang.Text(
            selectJoinTypeIndex == JoinByApproval ? Texts.GuildJoinAsksFirst : Texts.GuildJoinOpen
        );
        joinLvLabel.Text = Lang.Text(Texts.LevelShort, selectJoinLvIndex);
        languageLabel.Text = Languages.GetLanguageNameByIndex(selectMainLangIndex);
    }

    /// <summary>The name can be sent only once the server has found it free.</summary>
    public void AllButtonCheck()
    {
        searchBtn.Interactable = !guildCheck;
        goldBtn.Interactable = guildCheck;
        goldIcon.Color = guildCheck ? Theme.White : Greyed;
    }

    public void InputText()
    {
        if (nameInput.Value == inputText)
            return;
        inputText = nameInput.Value;
        // The server's answer held for the old name, so the new one must be checked again before
        // founding.
        guildCheck = false;
        AllButtonCheck();
    }

    /// <summary>
    /// Cleans the text in place without raising another change. The notice is not copied to
    /// inputNoticeText until MakeGuild.
    /// </summary>
    public void InputTextNotice() =>
        noticeInput.Set(GameUtilManager.Instance.CheckInputTextWithSpace(noticeInput.Value), notify: false);

    /// <summary>
    /// Stepping past one end lands on the other: mark 7 + 1 = 8 gives 1, and 1 - 1 = 0 gives 7. An
    /// overshoot of more than one step lands on the same end, as the excess is not carried over.
    /// </summary>
    static int Wrapped(int value, int lowest, int highest) =>
        value < lowest ? highest
        : value > highest ? lowest
        : value;

    public void MarkChange(int dir)
    {
        Sfx.Click();
        selectMarkIndex = Wrapped(selectMarkIndex + dir, 1, Marks);
        ShowValues();
    }

    public void JoinTypeChange(int dir)
    {
        Sfx.Click();
        selectJoinTypeIndex = Wrapped(selectJoinTypeIndex + dir, JoinByApproval, JoinAtOnce);
        ShowValues();
    }

    public void JoinLvChange(int dir)
    {
        Sfx.Click();
        // Runs from 10 to 100: one step up from 100 gives 10, and one step down from 10 gives 100.
        selectJoinLvIndex = Wrapped(selectJoinLvIndex + dir, MINIMUM_JOIN_LEVEL, HighestJoinLevel);
        ShowValues();
    }

    public void LangChange(int dir)
    {
        Sfx.Click();
        // The list is counted from 0, so the highest position is LocalCount - 1. The language's
        // own index is then looked up from the new position.
        gLanUIIdx = Wrapped(gLanUIIdx + dir, 0, Languages.LocalCount - 1);
        selectMainLangIndex = Languages.GetLanByArrIdx(gLanUIIdx);
        ShowValues();
    }

    /// <summary>
    /// The name check needs the word list. If it is not loaded yet, the button is disabled, so that
    /// a second press cannot start a second wait, and the check follows when the list is there.
    /// </summary>
    public void SearchBtnClick()
    {
        Sfx.Click();
        if (StateManager.Instance.isLoadNickNameWord)
        {
            CheckName();
            return;
        }
        searchBtn.Interactable = false;
        StateManager.Instance.ShowNetLoading();
        LocalJsonCallManager.Instance.Thread_GetWordFilterTableForNickName();
        Run(WaitForWordList());
    }

    /// <summary>
    /// Looks every tenth of a second whether the list has arrived, then undoes the loading sign and
    /// the disabled button before the check. The name is read at that point, not at the press.
    /// </summary>
    IEnumerator WaitForWordList()
    {
        while (!StateManager.Instance.isLoadNickNameWord)
            yield return Wait.Seconds(WordListStep);
        StateManager.Instance.HideNetLoading();
        searchBtn.Interactable = true;
        CheckName();
    }

    /// <summary>
    /// Sends a name that passes the local rules. The result arrives later through GuildNameCheck,
    /// so nothing is unlocked here.
    /// </summary>
    void CheckName()
    {
        if (GuildNameLengthCheck())
            DBSendManager.Instance.DBSend_CheckGuildName(inputText);
    }

    /// <summary>A name long enough and free of the words that names may not hold; a refused word empties the name.</summary>
    bool GuildNameLengthCheck()
    {
        // A name that is too short stays in the input to be completed, whereas a refused word
        // below clears it.
        if (inputText.Length <= MIN_GUILD_NAME_LENGTH)
        {
            Guild.OpenGuildPopUp(QzGuildManager.PopupNameTooShort);
            return false;
        }
        // True from the filter means that the name is acceptable.
        if (GameUtilManager.Instance.WordFilteringNickName(inputText))
            return true;
        UIPanelQzPopupScript.Open().QzPopupSetting(Lang.Text(Texts.NameUnavailable));
        nameInput.Set("", notify: false);
        inputText = "";
        guildCheck = false;
        AllButtonCheck();
        return false;
    }

    /// <summary>The server's answer to the name check.</summary>
    public void GuildNameCheck(int checkNum)
    {
        // Any answer other than 0 counts as taken and leaves the gold button disabled.
        guildCheck = checkNum == NameFree;
        UIPanelQzPopupScript
            .Open(NameCheckZ)
            .QzPopupSetting(Lang.Text(guildCheck ? Texts.GuildNameFree : Texts.GuildNameTaken));
        AllButtonCheck();
    }

    void GoldBtnClick() => MakeGuild(Founding);

    void ModifyBtnClick() => MakeGuild(Settings);

    /// <summary>
    /// Takes the notice from the input and sends the settings. Any type other than Settings goes
    /// the way of founding; without the real server nothing is sent and no gold is taken.
    /// </summary>
    public void MakeGuild(int type)
    {
        if (noticeInput.Value != inputNoticeText)
            inputNoticeText = noticeInput.Value;
        if (!StateManager.Instance.activeRealServer)
            return;
        inputNoticeText = GameUtilManager.Instance.WordFilteringChat(inputNoticeText);
        if (type == Settings)
            DBSendManager.Instance.DBSend_UpdateGuild(
                selectMarkIndex,
                selectJoinTypeIndex,
                selectJoinLvIndex,
                selectMainLangIndex,
                inputNoticeText
            );
        else
            Found();
    }

    /// <summary>Founds the guild for its gold, once its name is long enough and the wait after a leave is over.</summary>
    void Found()
    {
        if (inputText.Length <= MIN_GUILD_NAME_LENGTH)
        {
            Guild.OpenGuildPopUp(QzGuildManager.PopupNameTooShort);
            return;
        }
        // The checks run from name to waiting time to gold, and the first that fails shows its own
        // popup and stops, so the player hears of one obstacle at a time.
        if (!Guild.MayEnterAGuild())
        {
            Guild.OpenGuildPopUp(QzGuildManager.PopupRejoinWait);
            return;
        }
        var user = UserDataManager.Instance;
        // Gold equal to the price is enough.
        if (user.GetGold < user.guildCreateGold)
        {
            UIPopupLackGoldCash.ShowGold();
            return;
        }
        // The price is taken from the local gold before the request goes out, as a negative
        // addition. All the checks must therefore stand above this line.
        user.AddGold(-user.guildCreateGold, update: true, change: false, addType: 0);
        DBSendManager.Instance.DBSend_CreateGuild(
            inputText,
            selectMarkIndex,
            selectJoinTypeIndex,
            selectJoinLvIndex,
            selectMainLangIndex,
            inputNoticeText
        );
    }
}
