namespace Mewbury.Client.Social;

/// <summary>
/// Friend care: the spots that a friend's town asks the player to tend, and at home the photos of the friends who
/// tended the player's town, each waiting to be thanked. It runs one routine for the town shown.
/// </summary>
public partial class FriendCareManager
{
    public const string SpotTemplate = "FriendCarePrefab";
    public const int CareFriend = 0;
    public const int TroubleFriend = 1;
    const int CareKind = CareFriend;
    const int TroubleKind = TroubleFriend;

    public bool load_CareInfo;
    public List<s_FriendCareWork> friendCareWorkList = [];
    public List<s_HomeCareFriend> homeCareFriendList = [];
    public int useCareFriendIdx;
    public List<s_HomeCareFriend> homeNightActFriendList = [];
    public int useNightActFriendIdx;
    public List<s_HomeCareWork> homeCareWorkList = [];
    public s_FriendCareState friendCareState;
    public s_FriendCareState friendNightActState;
    public List<FieldUnit> careFieldUnitList = [];
    public Node? nightActChar;
    public Routine? care_coroutine;

    /// <summary>The placing of the spots and photos that the care routine started, which ends with it.</summary>
    Routine? placing_coroutine;
    public Node? _mainMenu;
    public UIMain? _main;
    public Node? UIPanelReward;

    /// <summary>A care was begun in a friend's town, so the player's own record must be fetched again.</summary>
    public bool update_uinfo;

    public bool Load_CareInfo
    {
        get => load_CareInfo;
        set => load_CareInfo = value;
    }

    public bool Is_Care_Ready => friendCareState.fcs_act_ready;

    static StateManager State => StateManager.Instance;
    static s_FriendData Visited => State.visitfriendData;

    public s_FriendCareTypeData GetFcareTypeData(int care_num)
    {
        if (!load_FriendCareTypeData)
            LocalJsonCallManager.Instance.GetFriendCareData();
        return friendCareTypeDataDB.Find(row => row.care_num == care_num) is { care_num: > 0 } row ? row : Blank();
    }

    static s_FriendCareTypeData Blank() =>
        new()
        {
            care_icon = "",
            care_effect = "",
            care_text = "",
            care_hit_ani = "",
            care_end_effect = "",
            care_request_text = "",
        };

    public void Init_CareData()
    {
        friendCareState.Init();
        friendNightActState.Init();
        friendCareState.fcs_FcareTypeData = friendNightActState.fcs_FcareTypeData = Blank();
    }

    /// <summary>The care of the visited friend as its record tells it, before the server has said how far it has come.</summary>
    public void Init_FriendCare()
    {
        var friend = Visited;
        friendCareState = new()
        {
            fcs_care_num = friend.careIndex,
            fcs_do_careType = friend.careType,
            fcs_FcareTypeData = Blank(),
        };
        if (friend.careIndex < 1)
            return;
        friendCareState.fcs_FcareTypeData = GetFcareTypeData(friend.careIndex);
        friendCareState.fcs_totalCnt = friendCareState.fcs_FcareTypeData.care_count;
        if (friend.careType == s_FriendCareState.CareDone)
            friendCareState.fcs_completeCnt = friendCareState.fcs_totalCnt;
    }

    /// <summary>The server's count of the spots done in the visited town; 0 stands for the visited friend.</summary>
    public void Rev_FriendCareState(long friendID, int completeCnt)
    {
        var friend = Visited;
        if (friendID != 0 && friendID != friend.friendUserId)
            return;
        var row = GetFcareTypeData(friend.careIndex);
        friendCareState = new()
        {
            fcs_care_num = friend.careIndex,
            fcs_do_careType = friend.careType,
            fcs_FcareTypeData = row,
            fcs_totalCnt = row.care_count,
            fcs_completeCnt = completeCnt,
        };
    }

    public void Init_HomeCare()
    {
        var blank = GetFcareTypeData(0);
        friendCareState = new() { fcs_FcareTypeData = blank };
        friendNightActState = new() { fcs_FcareTypeData = blank };
    }

    public void StartFriendCareWork(bool isVisit)
    {
        ClearCorutine();
        if (isVisit)
        {
            friendCareState.fcs_pro_state = VisitStart;
            care_coroutine = Run(UpdateFriendCareWork());
            return;
        }
        Init_HomeCare();
        care_coroutine = Run(UpdateHomeCareWork());
    }

    /// <summary>
    /// Stops the care routine and the placing that it started, so that no photo goes up over a town that has been left
    /// or over the title.
    /// </summary>
    public void ClearCorutine()
    {
        care_coroutine?.Stop();
        placing_coroutine?.Stop();
        (care_coroutine, placing_coroutine) = (null, null);
    }

    public void AddCompleteCount(int _care_type)
    {
        if (_care_type == TroubleKind)
            friendNightActState.fcs_completeCnt++;
        if (_care_type != CareKind)
            return;
        friendCareState.fcs_completeCnt++;
        // The counter goes on counting the spots tended, as it read when the visit began.
        if (State.IsFriendField && MainScreen() is { } main)
            main.SetCareCounter(friendCareState.fcs_completeCnt, friendCareState.fcs_totalCnt);
    }

    /// <summary>Whether friends of that kind still wait to be placed in the own town.</summary>
    public bool RestHomeCareFriend(int _care_type) =>
        _care_type switch
        {
            TroubleKind => useNightActFriendIdx < homeNightActFriendList.Count,
            CareKind => useCareFriendIdx < homeCareFriendList.Count,
            _ => false,
        };

    public void UserInfoUpdateCheck()
    {
        if (!update_uinfo)
            return;
        update_uinfo = false;
        DBSendManager.Instance.DBSend_GetFriendInfo(
            e_ServerPHPType.Social,
            UserDataManager.Instance.UserGuid,
            0,
            DBCallBackManager.OwnBalances
        );
    }

    /// <summary>The end of the closing dialogue.</summary>
    public void CloseRewardPopup(int _returnValue)
    {
        update_uinfo = false;
        if (UIPanelReward.Exists())
            UiManager.Instance.CloseUiPanelGameObj(UIPanelReward);
    }

    /// <summary>A development preset: one test friend waiting in the own town.</summary>
    public void Test_HomeCare()
    {
        Init_HomeCare();
        homeCareFriendList.Add(new(TestFriend, $"{TestFriend}", $"{TestFriend}", CareKind));
    }

    /// <summary>A development preset: care 1 open with three spots, none done.</summary>
    public void Test_FriendCare() =>
        friendCareState = new()
        {
            fcs_care_num = 1,
            fcs_do_careType = s_FriendCareState.CareOpen,
            fcs_totalCnt = TestSpots,
            fcs_FcareTypeData = GetFcareTypeData(1),
        };

    const long TestFriend = 90001;
    const int TestSpots = 3;

    UIMain? MainScreen()
    {
        _main = UIMain.Current.OrNull();
        _mainMenu = _main?.Node;
        return _main;
    }

    /// <summary>Makes a care spot on a model, where its first child stands, and hands it to the unit.</summary>
    static FriendCareScript CreateSpot(Node parent)
    {
        var anchor = parent.Children.Count > 0 ? parent.Child(0) : parent;
        var spot = GameResManager.Instance.LoadFieldObjectRes(e_ResourceType.COMMON, SpotTemplate)!.Instantiate(anchor);
        spot.LocalPosition = Vector3.Zero;
        return spot.Require<FriendCareScript>();
    }
}
