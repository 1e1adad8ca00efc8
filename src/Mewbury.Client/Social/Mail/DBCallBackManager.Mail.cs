/*
 * Turns the server's replies about mail, community posts and guest-book notes into the lists and
 * counters of SocialShopManager, and tells an open post screen to move on. The Reply attribute
 * ties each handler to the name of its request; reply.Data holds what the server sent, and
 * reply.Pong what the request echoed, with the first echoed value at index 1. List replies refill
 * the shared lists before CallBackScreen lets the asking screen draw them. A claim's reply also
 * goes through RefreshAfterClaim, which runs a refresh for each set bit of the echoed flag.
 */
using static Mewbury.Client.Social.PostRows;

namespace Mewbury.Client.Net;

// The replies of the post box and the boards.
public partial class DBCallBackManager
{
    const int SummonResult = 5;
    const int SummonedWithoutMileage = 0;
    const int SkinsOfThePlayer = 1;
    const int VisitorsOnTheirWay = 1;
    const int StorageBuffs = 1;

    static SocialShopManager Post => SocialShopManager.Instance;

    static string LanguageCode => LocalizationManager.Instance.GetNowLanguageNameCode();

    /// <summary>
    /// Looked up at each use and possibly null, so handlers call it through ?. and a reply without
    /// a post screen still updates the shared data.
    /// </summary>
    static UIPost? PostBox => UiManager.Instance.Shown<UIPost>(e_UiPanel.Post);

    [Reply("postboxstat")]
    void DBCallBack_GetPostBoxStat(Reply reply)
    {
        Post.newPostCount = reply.Data[0].Int;
        Post.gNewPostGuestbookNewCount = reply.Data[1].Int;
        Post.gNewPostReplyNewCount = reply.Data[2].Int;
        Post.CheckMainUIPostNew();
    }

    [Reply("postboxlist")]
    void DBCallBack_GetPostBoxList(Reply reply)
    {
        // FileMail only appends and increments, so both lists and the notice count must be emptied
        // first, or a second reply would double them.
        Post.postDataInfoList.Clear();
        Post.gPostNoticeAllDataList.Clear();
        Post.gNewPostNoticeAllCount = 0;
        int unread = 0;
        foreach (var row in reply.Data)
        {
            // An unread player notice counts here and again in FileMail: one unread gift and one
            // unread notice give a newPostCount of 2 and a gNewPostNoticeAllCount of 1.
            if (row[6].Int == 0)
                unread++;
            FileMail(row);
        }
        Post.newPostCount = unread;
        // This only lights the tag; a reply with nothing unread leaves it as it is.
        if ((Post.newPostCount > 0 || Post.gNewPostNoticeAllCount > 0) && !UIMain.Current.postNewTag.IsShown)
            UIMain.Current.SetActiveMailNewTag(true);
        CallBackScreen(reply);
    }

    /// <summary>A mail goes to the gifts, an unread player notice to the notes; a mail in no language is dropped.</summary>
    static void FileMail(WireValue row)
    {
        if (PickMailTexts(row[5], LanguageCode) is not { } texts)
            return;
        // A player notice that was already read meets neither condition and enters neither list.
        if (row[3].Int != PlayerNoticeKind)
            Post.postDataInfoList.Add(Mail(row, texts, Here.Now));
        else if (row[6].Int == 0)
        {
            Post.gPostNoticeAllDataList.Add(PlayerNotice(row, texts, Here.Now));
            Post.gNewPostNoticeAllCount++;
        }
    }

    [Reply("postboxreward")]
    void DBCallBack_GetPostBoxReward(Reply reply)
    {
        // Pong[1] is the request's postRewardType. A read mark brings no goods, so it skips the
        // refreshes and only confirms the screen.
        bool isClaim = reply.Pong[1].Int == DBSendManager.PostClaim;
        if (isClaim)
        {
            // The flag is the one that the claim was sent with, so the refreshes depend on the
            // sender having set the right bits.
            var flag = (e_PostBoxRewardFlag)reply.Pong[2].Int;
            if (reply.Pong[3].Text == "1")
                ShowSummoned(reply.Data[1][0]);
            RefreshAfterClaim(flag, reply.Data);
            // DBSend_GetPostBoxReward raises this counter for claims only, so the reply may be
            // counted in only inside this branch.
            Server.CountReplyIn(ref Server.post_reward_call_count);
        }
        PostBox?.ReplyConfirmAction();
    }

    void ShowSummoned(WireValue items)
    {
        RequestCats();
        // Built once into a list, because the same rewards serve the archive, the local grants and
        // the effect panel.
        var rewards = items
            .Select(item => new s_RewardItemData(item.Reward.Kind, item[1].Int, item[2].Int)
            {
                reward_grade = item[3].Int,
            })
            .ToList();
        rewards.ForEach(_ => Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroGetByJob, 0, 0, 1));
        // A cat that the town has already comes as goods, which the cat list does not bring.
        rewards.Where(reward => !reward.reward_kind.IsCat()).ToList().ForEach(reward => reward.GrantLocally());
        // The grants above are already made, so a panel that is not shown costs the player only
        // the effect.
        UiManager
            .Instance.Shown<UIPanelHeroHotelRewardEff>(e_UiPanel.HeroHotelRewardEff)
            ?.UIPanelHeroHotelRewardData(rewards, SummonResult, "", SummonedWithoutMileage);
    }

    /// <summary>
    /// The bits are tested one by one, since a mail can bring several kinds of goods: a building
    /// and a costume give 2 | 64 = 66, which asks for the inventory and the accessories. NONE runs
    /// nothing, ALL runs every branch.
    /// </summary>
    void RefreshAfterClaim(e_PostBoxRewardFlag flag, WireValue data)
    {
        // Only this branch reads the reply's rows; the others send new requests.
        if (flag.HasFlag(e_PostBoxRewardFlag.CHARACTER))
            CreditConvertedCats(data[1]);
        if (flag.HasFlag(e_PostBoxRewardFlag.BUILDING))
            Server.DBSend_GetUserInventory(e_ServerPHPType.Funit);
        if (flag.HasFlag(e_PostBoxRewardFlag.FIELD_CHARACTER))
            RefreshVisitors();
        if (flag.HasFlag(e_PostBoxRewardFlag.TOWN_SKIN))
            Server.DBSend_GetMyTownSkin(User.UserGuid, false, SkinsOfThePlayer);
        if (flag.HasFlag(e_PostBoxRewardFlag.WARE_BUFF))
            Server.DBSend_CheckWareBuff(StorageBuffs);
        if (flag.HasFlag(e_PostBoxRewardFlag.NO_ADS))
            Server.DBSend_NoAdsInfo("");
        if (flag.HasFlag(e_PostBoxRewardFlag.COSTUME))
            Server.DBSend_GetMyAccessory(
                eMyCostumeCallType.NONE,
                0,
                Quests.Node,
                nameof(QuestManager.CountUserCostume)
            );
    }

    /// <summary>Cats that the server turned into something else are booked as that; the roster is asked for anew.</summary>
    void CreditConvertedCats(WireValue rows)
    {
        foreach (var row in rows)
        {
            // A non-zero row[4] marks a converted cat: row[5] holds the goods given instead, while
            // their grade and rarity come from the outer row. With 0 nothing is granted here, and
            // the cat arrives through RequestCats.
            if (row[4].Int != 0)
                new s_RewardItemData(row[5].Reward.Kind, row[5][1].Int, row[5][2].Int)
                {
                    reward_grade = row[2].Int,
                    reward_rare = row[3].Int,
                }.GrantLocally();
            Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroGetByJob, 0, 0, 1);
        }
        RequestCats();
        Quests.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroGetByJob, 0, 0, 1);
    }

    /// <summary>
    /// The callback travels as a method name on the quest node; nameof keeps that name right when
    /// CountUserCat is renamed.
    /// </summary>
    void RequestCats() =>
        Server.DBSend_GetMyHero(e_ServerPHPType.Hero, true, Quests.Node, nameof(QuestManager.CountUserCat));

    void RefreshVisitors()
    {
        foreach (int visitor in Post.postFieldCharIndex)
            Server.DBSend_MyPeople(e_ServerPHPType.People, VisitorsOnTheirWay, visitor, netLock: true);
        // Emptied once each visitor has been asked for, so that the next claim does not request
        // them again.
        Post.postFieldCharIndex = [];
    }

    [Reply("postboxdel")]
    void DBCallBack_PostBoxDel(Reply reply) { }

    [Reply("communitylist")]
    void DBCallBack_PostCommunityList(Reply reply)
    {
        Post.gPostNoticeDataList.Clear();
        Post.gPostNewsDataList.Clear();
        // Mapped once into a list, because the posts are walked three times: to be sorted into the
        // two lists and for each of the two counts.
        var posts = reply.Data.Select(row => CommunityPost(row, LanguageCode, Here.Now)).ToList();
        foreach (var post in posts)
            (post.IsNews ? Post.gPostNewsDataList : Post.gPostNoticeDataList).Add(post);
        Post.gNewPostNewsNewCount = posts.Count(post => post.IsNews && post.postNewState > 0);
        Post.gNewPostCommunityNewCount = posts.Count(post => !post.IsNews && post.postNewState > 0);
        CallBackScreen(reply);
    }

    [Reply("communityread")]
    void DBCallBack_PostCommunityRead(Reply reply)
    {
        // Pong[1] is the readType: 0 for opening a post needs no answer on screen, 1 for
        // confirming it does.
        if (reply.Pong[1].Int != 1)
            return;
        // An echo of (1, 3) confirms news, since News is 3; any other post type confirms a notice.
        if (reply.Pong[2].Int == sPostNoticeData.News)
            PostBox?.NewsConfirmAction();
        else
            PostBox?.NoticeConfirmAction();
    }

    /// <summary>No request of the game asks for the community's figures; an answer that comes anyway changes nothing.</summary>
    [Reply("communitystat")]
    void DBCallBack_PostCommunityStat(Reply reply) { }

    [Reply("bbsaddlist")]
    void DBCallBack_PostNoticeList(Reply reply)
    {
        // The list is replaced and not cleared, so code that kept a reference to the old one does
        // not see the new notes.
        Post.gPostNoticeReplyDataList = [.. reply.Data.Select(row => GuestBookNote(row, Here.Now))];
        CallBackScreen(reply);
    }

    [Reply("bbsreadyn")]
    void DBCallBack_PostNoticeRead(Reply reply)
    {
        if (reply.Pong[1].Int == 1)
            PostBox?.ReplyConfirmAction();
    }
}
