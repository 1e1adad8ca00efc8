namespace Mewbury.Server;

/// <summary>The settings and small facts of an account.</summary>
static class ProfileModes
{
    const int ReviewLinkStage = 1;
    const string NoFile = "0";

    static readonly Reward LinkReward = Reward.Gems(50);

    [Mode("updateterms")]
    static void UpdateTerms(Account account, bool push, bool nightPush) =>
        account.Profile.Consents = account.Profile.Consents with { Push = push, NightPush = nightPush };

    [Mode("setlang")]
    static void SetLanguage(Account account, string language) => account.Profile.Language = language;

    /// <summary>The picture that stands for the player when no icon is chosen: that of the social platform.</summary>
    const int PlatformPicture = 0;

    /// <summary>
    /// The pictures of the tomcat and the queen, which the character's creation sets as the player's picture at level 1,
    /// whatever level their icons open at in the picker.
    /// </summary>
    static readonly int[] CreationPictures = [1, 2];

    /// <summary>
    /// The player's picture: the own photo once one is kept, the picture of the character's creation, or an icon of the
    /// profile table from its level on.
    /// </summary>
    [Mode("setphoto")]
    static void SetPicture(Account account, int picture)
    {
        Refusal.Unless(IsChoosable(account, picture), "That picture cannot be chosen.");
        account.Profile.Picture = picture;
    }

    static bool IsChoosable(Account account, int picture) =>
        picture == ProfileIcons.OwnPhoto
            ? account.Profile.Photos.ContainsKey(UserPhotoType.ProfilePhoto)
            : picture == PlatformPicture
                || CreationPictures.Contains(picture)
                || ProfileTables.Icons.Any(icon => icon.Index == picture && icon.Level <= account.Level);

    [Mode("saveuserphoto")]
    static object SavePhoto(Account account, string content, UserPhotoType type, int delete = 0)
    {
        Refusal.Unless(Enum.IsDefined(type), "There is no such kind of photo.");
        var profile = account.Profile;
        if (type == UserPhotoType.ProfileText)
            profile.Introduction = delete > 0 ? "" : content;
        else
            ReplacePhoto(account, type, delete > 0 ? null : content);
        if (type == UserPhotoType.ContestScreenshot)
            TownContestModes.Enrol(account);
        return new[] { profile.Photos.GetValueOrDefault(type, NoFile) };
    }

    /// <summary>Each conversation may ask for a review once, and none does after the player has followed the link.</summary>
    [Mode("checkgoodrv")]
    static object CheckReview(Account account, int conversation, int state, int stage)
    {
        var profile = account.Profile;
        profile.FollowedReviewLink |= stage == ReviewLinkStage;
        return new[]
        {
            stage == ReviewLinkStage || (!profile.FollowedReviewLink && profile.ReviewPrompts.Add(conversation)),
        };
    }

    [AtSignIn]
    static void OfferLinkReward(Account account, UserInfo info) =>
        info.LinkRewards = account.Profile.LinkRewardPaid ? [] : [LinkReward];

    [Mode("linkreward")]
    static object ClaimLinkReward(Account account)
    {
        var isDue = !account.Profile.LinkRewardPaid && account.Call.Accounts.IsLinked(account);
        if (isDue)
        {
            account.Profile.LinkRewardPaid = true;
            account.Mail(LinkReward, Texts.LinkRewardParcel);
        }
        return new[] { isDue };
    }

    /// <summary>The client never reads these replies; they only show that the player is still there.</summary>
    [Mode("connectstatus"), Mode("userloginhistory")]
    static void NoteActivity(Call call) => call.Account.Profile.LastSignIn = call.Now;

    [Mode("applog", Open = true)]
    static void Report(Call call, string userId, string label, string text) =>
        call.Server.Options.Log($"Player {userId} reports {label}: {text}".ReplaceLineEndings(" "));

    static void ReplacePhoto(Account account, UserPhotoType type, string? base64)
    {
        var pictures = account.Call.Pictures;
        if (account.Profile.Photos.Remove(type, out var old))
            pictures.Remove(old);
        if (base64 is null)
            return;
        Refusal.Unless(System.Buffers.Text.Base64.IsValid(base64), "A photo travels as Base64.");
        account.Profile.Photos[type] = pictures.Add(account, Convert.FromBase64String(base64));
    }
}
