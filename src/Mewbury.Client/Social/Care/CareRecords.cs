namespace Mewbury.Client.Social;

/// <summary>The state of the care in the town shown: a friend's care, or the friends who cared for the player's town.</summary>
public struct s_FriendCareState
{
    public const int NoCare = 0;
    public const int CareOpen = 1;
    public const int CareDone = 2;

    public int fcs_care_num;

    /// <summary>0 no care, 1 care open, 2 care done.</summary>
    public int fcs_do_careType;

    /// <summary>The step of the care routine.</summary>
    public int fcs_pro_state;
    public int fcs_totalCnt;
    public int fcs_completeCnt;
    public bool fcs_act_ready;
    public s_FriendCareTypeData fcs_FcareTypeData;

    public void Init() => this = default;
}

/// <summary>One care spot in a friend's town.</summary>
public struct s_FriendCareWork
{
    public const int Open = 0;
    public const int Done = 100;

    public int fcare_num;

    /// <summary>0 open, 100 done.</summary>
    public int fcare_state;
    public string fcare_unit_guid;
    public Node? fcare_GObj;
    public DateTime Complete_DateTime;
    public TimeSpan rest_time;

    public void Init() => this = default;
}

/// <summary>One friend's photo placed in the player's own town.</summary>
public struct s_HomeCareWork
{
    public int hcare_state;
    public long hcare_friendID;
    public string hcare_unit_guid;
    public Node? hcare_GObj;
}
