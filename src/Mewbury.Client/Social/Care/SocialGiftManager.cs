/*
 * Places waiting gifts in the player's own town with a coroutine that makes one pass a second.
 * StartSocialGiftWork resets the work and numbers the places, then PlaceGifts asks the server for
 * the senders, waits for Load_GiftFriedList, and has CreateSocialGiftObject set up one gift a
 * pass. The free places in useItemIndexList and the counters in cur_SocialGiftWork are shared
 * between the coroutine and AddSocialGIfttemIndex, which hands a place back. Each gift carries a
 * FriendCareScript spot for the sender's photo.
 */
namespace Mewbury.Client.Social;

/// <summary>
/// The gifts that friends have left for the player, each standing at a place of the gift table with the sender's
/// photo above it, and the player's own allowance of gifts to send.
/// </summary>
public partial class SocialGiftManager
{
    const string GroupName = "SocialGiftGroup";
    const float Pass = 1;

    public int curGiftCount;
    public DateTime resetGiftTime;
    public bool SendSocialGiftState;
    public Node? socialGiftGroup;
    public s_TouchPlayWork cur_SocialGiftWork;
    /// <summary>
    /// Must be set only after giftFriendList is filled: the coroutine reads the list's count as
    /// soon as this is true, and an empty list ends the work.
    /// </summary>
    public bool load_GiftFriedList;
    /// <summary>
    /// Free places, numbered from 1 in the sorted table; the front one is used next.
    /// </summary>
    public List<int> useItemIndexList = [];
    public List<s_HomeCareFriend> giftFriendList = [];
    public Routine? socialgift_coroutine;

    public int CurGiftCount
    {
        get => curGiftCount;
        set => curGiftCount = value;
    }

    public DateTime ResetGiftTime
    {
        get => resetGiftTime;
        set => resetGiftTime = value;
    }

    public bool Load_SocialGiftTypeData => load_SocialGiftTypeData;

    public bool Load_GiftFriedList
    {
        get => load_GiftFriedList;
        set => load_GiftFriedList = value;
    }

    public List<s_SocialGiftItem> SocialGiftTypeDB => socialGiftTypeDB;

    public void StartSocialGiftWork(bool isVisit)
    {
        ClearCorutine();
        // On a visit the running work is only stopped; gifts already standing are left to
        // ResetAllSocialGift.
        if (isVisit)
            return;
        Init_SocialGift();
        socialgift_coroutine = Run(PlaceGifts());
    }

    public void ResetAllSocialGift()
    {
        // Stopped first, so that no pass adds a gift to the group being emptied. The children are
        // copied to a list because destroying them changes the collection being walked.
        ClearCorutine();
        foreach (var gift in GetSocialGiftGroup().Children.ToList())
            gift.DestroyNow();
    }

    public void ClearCorutine()
    {
        socialgift_coroutine?.Stop();
        socialgift_coroutine = null;
    }

    public void AddSocialGIfttemIndex(int place)
    {
        // The returned place goes to the front, so the next gift stands there before any untouched
        // place is used.
        useItemIndexList.Insert(0, place);
        cur_SocialGiftWork.create_cnt--;
    }

    public static int CompareByPriority(s_SocialGiftItem a, s_SocialGiftItem b) => a.priority.CompareTo(b.priority);

    public Node GetSocialGiftGroup()
    {
        // Exists also turns down a node that has been destroyed, in which case a new group is
        // made.
        if (socialGiftGroup.Exists())
            return socialGiftGroup;
        return socialGiftGroup = new Node(GroupName) { KeptAcrossScenes = true };
    }

    void Init_SocialGift()
    {
        load_GiftFriedList = false;
        cur_SocialGiftWork.Init();
        useItemIndexList.Clear();
        if (socialGiftTypeDB.Count == 0)
            LocalJsonCallManager.Instance.GetSocialGiftTypeData();
        // Sorting must come before numbering, since a place is a position in the sorted table.
        // Four rows give places 1 to 4, and place 1 is the row with the lowest priority value.
        socialGiftTypeDB.Sort(CompareByPriority);
        useItemIndexList.AddRange(Enumerable.Range(1, socialGiftTypeDB.Count));
    }

    IEnumerator PlaceGifts()
    {
        while (true)
        {
            // The reference is taken anew in each pass because a ref local cannot live across a
            // yield.
            ref var work = ref cur_SocialGiftWork;
            switch (work.do_state)
            {
                case s_TouchPlayWork.Waiting when load_SocialGiftTypeData && !load_GiftFriedList:
                    DBSendManager.Instance.DBSend_GetSocialGiftList(e_ServerPHPType.Social);
                    work.do_state = s_TouchPlayWork.FirstFill;
                    break;
                // Until the list arrives no case matches and the loop just waits another second.
                // pre_create_max then restarts at 0 as the index of the next sender.
                case s_TouchPlayWork.FirstFill when load_GiftFriedList:
                    work.pre_create_max = 0;
                    work.do_state = giftFriendList.Count == 0 ? s_TouchPlayWork.SpawnDue : s_TouchPlayWork.Idle;
                    break;
                case s_TouchPlayWork.Idle:
                    CreateSocialGiftObject();
                    // With three senders and enough places, three passes raise create_cnt to 3,
                    // and the pass after that ends the coroutine.
                    if (cur_SocialGiftWork.create_cnt >= giftFriendList.Count)
                        cur_SocialGiftWork.do_state = s_TouchPlayWork.SpawnDue;
                    break;
                case s_TouchPlayWork.SpawnDue:
                    work.do_state = s_TouchPlayWork.Waiting;
                    yield break;
            }
            yield return Wait.Seconds(Pass);
        }
    }

    /// <summary>Places the next sender's gift at the first free place, with the sender's photo over it.</summary>
    public void CreateSocialGiftObject()
    {
        // With no place free the counters stay put, so the coroutine remains in Idle and tries
        // again at its next pass.
        if (useItemIndexList.Count == 0)
            return;
        int place = useItemIndexList[0];
        useItemIndexList.RemoveAt(0);
        // The place counts from 1 and the list from 0. The with expression makes a copy, so the
        // table's own row does not take on the sender.
        var row = socialGiftTypeDB[place - 1] with { gift_friend = giftFriendList[cur_SocialGiftWork.pre_create_max] };
        var gift = GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.TOUCHPLAY, row.model, 0, 0)!
            .Instantiate(GetSocialGiftGroup(), made => made.Position = row.position);
        var body = gift.Child(0);
        body.LocalEuler = new(0, row.rotate, 0);
        var touch = gift.Require<FieldTouchObject>();
        touch.TouchObjetType = e_TouchObjectType.BUDDY_GIFT_OBJ;
        touch.SetSocialGiftObject(row);
        // The spot hangs under the body, two levels below the touch object, and FriendCareScript
        // relies on that depth when the photo is tapped.
        var spot = GameResManager
            .Instance.LoadFieldObjectRes(e_ResourceType.COMMON, FriendCareManager.SpotTemplate)!
            .Instantiate(body);
        spot.LocalPosition = new(0, row.height, 0);
        touch.friendPhoto_Gobj = spot;
        var care = spot.Require<FriendCareScript>();
        care.InitFriendCare(FriendCareScript.Gift);
        care.CreateMyCarePhoto(row.gift_friend);
        // Equals the private Open state of FriendCareScript.
        care.cur_effetState = 1;
        cur_SocialGiftWork.pre_create_max++;
        cur_SocialGiftWork.create_cnt++;
    }
}
