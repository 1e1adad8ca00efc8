namespace Mewbury.Client.Social;

// The guild's members, their grades, the master's tools, the rankings and the league history.
public partial class QzGuildManager
{
    public List<s_GuildMListData> guildMListData = [];
    public bool is_LoadGuildMList;
    public bool gIsGuildMasterChange;
    public List<s_GuildListData> guildUserRankAllData = [];
    public List<s_GuildListData> guildRankAllData = [];
    public List<s_GuildHistoryData> gHistoryDataList = [];
    public bool gIsHistoryReceived;

    public List<s_GuildMListData> GuildMListData
    {
        get => guildMListData;
        set => guildMListData = value;
    }

    public bool Is_LoadGuildMList
    {
        get => is_LoadGuildMList;
        set => is_LoadGuildMList = value;
    }

    public List<s_GuildListData> GuildUserRankAllData
    {
        get => guildUserRankAllData;
        set => guildUserRankAllData = value;
    }

    public List<s_GuildListData> GuildRankAllData
    {
        get => guildRankAllData;
        set => guildRankAllData = value;
    }

    /// <summary>The user id of the first member of a grade, or 0.</summary>
    public int IsGrade_GuildMListData(int _find_grade) =>
        guildMListData.Find(row => row.usergrade == _find_grade).userid;

    public void UpdateGrade_GuildMListData(int _userID, int _grade)
    {
        for (int i = 0; i < guildMListData.Count; i++)
            if (guildMListData[i].userid == _userID)
                guildMListData[i] = guildMListData[i] with { usergrade = _grade };
    }

    /// <summary>Takes a new grade of the player; a new vice master takes the grade from the player who had it.</summary>
    public bool UpdateMyGuildGradeChange(long _userID, int _changeGrade)
    {
        if (_userID == UserDataManager.Instance.UserGuid)
        {
            userGuildData.userGrade = _changeGrade;
            return true;
        }
        // A new vice master, or a new master, takes the grade from whoever held it.
        if (_changeGrade is GuildGrade.ViceMaster or GuildGrade.Master && userGuildData.userGrade == _changeGrade)
            userGuildData.userGrade = GuildGrade.Member;
        return false;
    }

    public string GetPositionNameByUserTypeIndex(int _userIndex) =>
        GameGuildData.userTypeNameList is { } names && _userIndex >= 0 && _userIndex < names.Count
            ? names[_userIndex]
            : "";

    /// <summary>In the member ranking: whoever held the grade loses it, and the named member takes it.</summary>
    public void MemberGradeChange(string _memberName, int _floorIndex)
    {
        for (int i = 0; i < guildUserRankAllData.Count; i++)
        {
            var row = guildUserRankAllData[i];
            if (row.grade == _floorIndex)
                row.grade = GuildGrade.Member;
            else if (row.name == _memberName)
                row.grade = _floorIndex;
            guildUserRankAllData[i] = row;
        }
    }

    public void GuildMemberListDelete(int _memberGameId) =>
        guildUserRankAllData.RemoveFirst(row => row.id == _memberGameId);

    /// <summary>At the last start popup of a town load: tells a player who has become master.</summary>
    public void CheckGuildMaster()
    {
        if (!gIsGuildMasterChange)
            return;
        gIsGuildMasterChange = false;
        Run(CoMasterAssignment());
    }

    IEnumerator CoMasterAssignment()
    {
        do yield return Wait.Seconds(0.05f);
        while (!IsTownAtRest());
        var popup = UiManager.Instance.Open<UIPanelQzPopupNewScript>(e_UiPanel.QzPopupNew);
        popup.StartQzPopupNewScriptOneBtnLocal(
            Lang.Text(Texts.GuildBecameMasterButton),
            Lang.Text(Texts.GuildBecameMaster)
        );
        popup.OkBtnRetutn = _ => TouchGuildObject();
        popup.CancelBtnRetutn = null;
    }

    static bool IsTownAtRest() =>
        !TutorialManager.Instance.tutorialState
        && UiManager.Instance.ActivePanelCount() == 0
        && StateManager.Instance.IsNotActiveUIWork()
        && !FieldInputManager.Instance.obj_move_flag
        && StateManager.Instance.IsMyField
        && !QuestManager.Instance.IsActiveQuestBallon();
}
