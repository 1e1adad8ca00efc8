namespace Mewbury.Driver;

public sealed partial class Player
{
    /// <summary>The town's news that the player has read, and whose gift the player has taken.</summary>
    [Compared]
    object NewsTaken() =>
        GameDataManager.Instance.gCatNoticeSystemDataList.Select(news =>
            $"{news.dbIdx}:{(news.isReadConfirm ? "read" : "new")}/{(news.isRewarded ? "taken" : "open")}"
        );

    /// <summary>Opens the post box from the main screen's letter button, once its lists have come.</summary>
    public UIPost OpenPostBox()
    {
        var post = SocialShopManager.Instance;
        Tap("love-letter");
        Until(() => UiManager.Instance.IsShown(e_UiPanel.Post), "the post box");
        Until(() => post.postDataInfoList.Count > 0 || post.gPostNoticeDataList.Count > 0, "the lists");
        Wait(0.5f);
        return UiManager.Instance.Shown<UIPost>(e_UiPanel.Post)!;
    }

    /// <summary>
    /// Another player of the server answers a comment that this player wrote in that player's guest book, which the
    /// post box then lists among the notes.
    /// </summary>
    public WireClient AnswerAComment(string answer)
    {
        var other = new WireClient(Saves.YoungTown, Server);
        long me = UserDataManager.Instance.UserGuid;
        int comment = 0;
        other.Edit(account =>
        {
            var book = account.State<Server.GuestBook>();
            var post = book.Write(me, "Lovely town!", account.Now);
            book.Comments.Add(post);
            comment = post.Id;
        });
        other.Post("bbswrite", other.UserId, other.UserId, comment, 1, answer);
        return other;
    }

    /// <summary>
    /// Opens the first gift of the post box after giving it some rewards of gold on the client's side, 100, 200 and so
    /// on: more than the server sends, to see them laid out.
    /// </summary>
    public UIPopupPostReward OpenAGiftOf(int rewards)
    {
        var post = SocialShopManager.Instance;
        OpenPostBox();
        var mail = post.postDataInfoList[0];
        mail.postRewardList = [.. Enumerable.Range(1, rewards).Select(HundredsOfGold)];
        post.postDataInfoList[0] = mail;
        Tap(Lang.Text(Texts.PostTabNotices));
        Wait(0.5f);
        Tap(Lang.Text(Texts.PostTabGifts));
        Wait(0.5f);
        Tap(Lang.Text(Texts.PostOpen));
        Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupPostReward), "the gift");
        Wait(1);
        return UiManager.Instance.Shown<UIPopupPostReward>(e_UiPanel.PopupPostReward)!;
    }

    static s_PostRewardDataInfo HundredsOfGold(int hundreds)
    {
        var reward = new s_PostRewardDataInfo();
        reward.PostRewardDataInfoInit((int)e_RewardType.Gold, 0, 100 * hundreds);
        return reward;
    }

    /// <summary>Opens the town's news from the main screen's newspaper button.</summary>
    public UIPanelNewsPopup OpenNews()
    {
        Tap("newspaper");
        Until(() => UiManager.Instance.IsShown(e_UiPanel.NewsPopup), "the news");
        Wait(0.5f);
        return UiManager.Instance.Shown<UIPanelNewsPopup>(e_UiPanel.NewsPopup)!;
    }

    /// <summary>Taps each of a screen's tabs in turn and photographs what it shows.</summary>
    public void ShootTabs(params (int Tab, string Shot)[] tabs)
    {
        foreach (var (tab, shot) in tabs)
        {
            Tap(Lang.Text(tab));
            Wait(0.5f);
            Shot(shot);
        }
    }
}
