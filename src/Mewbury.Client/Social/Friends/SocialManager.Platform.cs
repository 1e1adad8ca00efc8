namespace Mewbury.Client.Social;

// Friends found through the social platform. The platform is never linked, so its list stays empty.
public partial class SocialManager
{
    Routine? Co_SetFriendInfoFromFB;

    public void StartSetFriendInfoFromFBFriends()
    {
        Co_SetFriendInfoFromFB?.Stop();
        Co_SetFriendInfoFromFB = Run(CoSetFriendInfoFromFBFriends());
    }

    IEnumerator CoSetFriendInfoFromFBFriends()
    {
        while (!isGetFriendList)
            yield return null;
        SetFriendsInfoFromFBFriends();
    }

    /// <summary>Loads the pictures of the platform friends and asks to befriend those who are not friends yet.</summary>
    void SetFriendsInfoFromFBFriends()
    {
        cacheFBFriendsThumbnail.Clear();
        var known = new HashSet<string>();
        foreach (var friend in myFriendsTable.Values.Where(friend => friend.socialPlatformID != "0"))
        {
            known.Add(friend.socialPlatformID);
            LoadPlatformPicture(friend.socialPlatformID);
        }
        // Unlinked, the player has no platform id of their own to leave out.
        var newcomers = myFBFriends.Keys.Where(id => !known.Contains(id)).ToList();
        newcomers.ForEach(LoadPlatformPicture);
        if (newcomers.Count > 0)
            DBSendManager.Instance.DBSend_AddFriendFromSocialPlatform(e_ServerPHPType.Social, newcomers);
    }

    public void LoadPlatformPicture(string platformId)
    {
        if (myFBFriends.TryGetValue(platformId, out var friend) && !friend.is_silhouette)
            LoadFBThumbnail(platformId, friend.url);
    }
}
