/*
 * Applies the server's answers about account settings, photos, reviews, the tutorial and the link
 * reward to the client's shared state, and refreshes the panels concerned. Handlers read results
 * from reply.Data and the request's own context from reply.Pong, whose first value is the ping id.
 * Saving a profile photo is the one case that sends a further request, to tell the server which
 * picture is in use.
 */
namespace Mewbury.Client.Net;

// The replies to the account's settings.
public partial class DBCallBackManager
{
    const int ReviewLinkStage = 1;
    const int ReviewFromPost = 0;
    const int ReviewFromLevelReward = 2;
    const int InterworkRewardTaken = 2;

    /// <summary>
    /// The request's purpose, read back from Pong[1].
    /// </summary>
    enum InterworkRequest
    {
        DoNotShow = 1,
        Linked = 2,
        Claim = 3,
        Opened = 4,
    }

    // These only confirm: the client stored the value before it sent it.
    [Reply("updateterms")]
    void DBCallBack_UpdateTerms(Reply reply) { }

    [Reply("setlang")]
    void DBCallBack_SetServerLanguage(Reply reply) { }

    [Reply("setphoto")]
    void DBCallBack_SetProfile(Reply reply) { }

    // No request asks for these; the server may send them of its own accord, and a success says all there is.
    [Reply("accountlinkinout")]
    void DBCallBack_SdkAccountLink(Reply reply) { }

    [Reply("pushstate")]
    void DBCallBack_SetSdkPushState(Reply reply) { }

    [Reply("sendpush")]
    void DBCallBack_SdkSendPush(Reply reply) { }

    [Reply("validatetoken")]
    void DBCallBack_GetValidateToken(Reply reply) { }

    [Reply("linkreward")]
    void DBCallBack_GetLinkReward(Reply reply)
    {
        var options = UiManager.Instance.Lookup<UIPanelOption>(e_UiPanel.Option)!;
        // The effect plays only if the server granted the reward, but the stored rewards are
        // dropped either way, before the buttons are refreshed.
        if (reply.Data[0].Flag)
            options.PlayEffectGetLinkReward();
        Auth.gLinkRewards = null;
        options.UpdateButtonState();
    }

    [Reply("saveuserphoto")]
    void DBCallBack_SaveUserPhoto(Reply reply)
    {
        // Remove tells whether this ping id was marked as deleted and uses up the mark. It runs
        // before the check for empty data, so a failed reply leaves no mark behind.
        var wasDeleted = Server.PhotoDeletions.Remove(reply.Pong[0].Int);
        if (IsEmpty(reply, $"-------DBCallBack_SaveUserPhoto data empty----Err--[{reply.Code}"))
            return;
        var type = (UserPhotoType)reply.Pong[1].Int;
        // A deleted photo is not taken up again as the player's own picture: that would show a photo that is gone.
        if (!wasDeleted)
            AdoptPhoto(type, reply.Data[0].Text);
        // AdoptPhoto has by now set ProfileIndex to the player's own photo, so that index is sent;
        // after a deletion the index is sent as it stood.
        if (type == UserPhotoType.ProfilePhoto)
            Server.DBSend_SetProfile(e_ServerPHPType.User, User.ProfileIndex);
        // The pong holds the ping id, the photo type and then the callback id, hence position 2.
        CallBackScreen(reply, position: 2);
    }

    [Reply("checkgoodrv")]
    void DBCallBack_CheckGoodRv(Reply reply)
    {
        if (!reply.Data[0].Flag)
            return;
        // Recorded before the tests below, so it holds even when no dialogue opens.
        if (reply.Pong[1].Int == ReviewLinkStage)
            User.reviewLinkState = 1;
        // A dialogue needs a longer pong and a state from 0 to 2: a 3 ends here, while a 2 is kept
        // as state.
        if (
            reply.Pong.Count <= 2
            || reply.Pong[3].Int is not (>= ReviewFromPost and <= ReviewFromLevelReward and var state)
        )
            return;
        if (state == ReviewFromPost && UiManager.Instance.Shown<Component>(e_UiPanel.Post) is { } post)
            UiManager.Instance.CloseUiPanelGameObj(post.Node);
        // The state is set inside the callback because the dialogue is at hand only once the panel
        // has opened.
        UiManager.Instance.OpenThen<UIConv>(
            e_UiPanel.Conv,
            dialogue =>
            {
                dialogue.StartOpenConv(reply.Pong[2].Int, CONV_NIGHT_ACTION.NONE);
                dialogue.reviewState = state;
            }
        );
    }

    [Reply("gettutorial")]
    void DBCallBack_Get_Tutorial(Reply reply)
    {
        var (tutorial, data) = (TutorialManager.Instance, reply.Data);
        (tutorial.tutorialRunState, tutorial.tutorialStep) = (data[0].Int, data[1].Int);
        (tutorial.tutorialSubStep, tutorial.tutorialConvSave) = (data[2].Int, data[3].Int);
        // Each entry of Data[4] is a pair of guid and index; the list is replaced, not extended.
        tutorial.tutorialFieldUnitFirstClickInfo =
        [
            .. data[4].Select(click => new s_UnitFirstClickInfo { fGuid = click[0].Text, fIndex = click[1].Int }),
        ];
        // Set last, so that whoever waits for this flag finds every field above filled.
        tutorial.load_tutorial = true;
    }

    [Reply("freezeaccount")]
    void DBCallBack_SocialAccountFreeze(Reply reply)
    {
        if (reply.Data.Count == 0)
            Debug.LogError($"-------DBCallBack_SocialAccountFreeze----Err--[{reply.Code}");
    }

    /// <summary>No request asks for this; it comes only if the server sends it of its own accord.</summary>
    [Reply("fbinter")]
    void DBCallBack_FacebookInterwork(Reply reply)
    {
        if (!HasData(reply, "FacebookInterwork"))
            return;
        var request = (InterworkRequest)reply.Pong[1].Int;
        // Data[0] is read twice, as the reward's state and as whether to show the offer.
        User.FBInterRewardState = reply.Data[0].Int;
        User.ShowFBInterState = reply.Data[0].Flag;
        User.DoNotShowFBInterState = reply.Data[1].Flag || request == InterworkRequest.DoNotShow;
        User.FBInterRewardAmount = reply.Data[2].Int;
        // A Linked reply clears the flag; for any other request it keeps its value.
        Auth.FacebookInterworkState &= request != InterworkRequest.Linked;
        // A claim is paid out only in the player's own, loaded town; elsewhere its reply just
        // updates the values above.
        if (request is InterworkRequest.DoNotShow or InterworkRequest.Linked or InterworkRequest.Opened)
            UIMain.Current.SetShotcutFBInterBtnState(false);
        else if (request == InterworkRequest.Claim && StateManager.Instance is { IsMyField: true, IsTownLoaded: true })
            PayInterworkReward();
    }

    static void PayInterworkReward()
    {
        // Overwrites the state just copied from the reply, so that the client counts the reward as
        // taken.
        User.FBInterRewardState = InterworkRewardTaken;
        User.AddCash(User.FBInterRewardAmount, update: false);
        UIPanelDGRewardScriptV2.Open().StartFBInterReward(Reward.Gems(User.FBInterRewardAmount));
    }

    static void AdoptPhoto(UserPhotoType type, string file)
    {
        // The position in this array is the cache slot: profile 0, second photo 1, contest
        // screenshot 2. Reordering it would move the thumbnails. A type not listed gives -1 and
        // loads none.
        UserPhotoType[] cacheSlots =
        [
            UserPhotoType.ProfilePhoto,
            UserPhotoType.SecondPhoto,
            UserPhotoType.ContestScreenshot,
        ];
        if (Array.IndexOf(cacheSlots, type) is >= 0 and var slot)
            SocialManager.Instance.LoadProfileThumbnail((int)User.UserGuid, file, null, slot, null);
        // Once true this stays true, whatever type of photo comes next.
        User.IsScreenshotAttend |= type == UserPhotoType.ContestScreenshot;
        if (type != UserPhotoType.ProfilePhoto)
            return;
        User.IsProfilePhotoFirstTime = false;
        User.ProfileIndex = UserDataManager.OwnPhotoIndex;
        // The panel is told only if it is showing.
        UiManager.Instance.Shown<UIPanelUserInfo>(e_UiPanel.UserInfo)?.MyPhotoLoadCallBack(file);
    }
}
