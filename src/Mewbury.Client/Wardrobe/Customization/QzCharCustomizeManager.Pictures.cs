using Mewbury.Art;

namespace Mewbury.Client.Characters;

// The pictures of characters: the player's and a friend's for the screens, and the thumbnails of friends.
public partial class QzCharCustomizeManager
{
    const float RenderWait = .1f;

    /// <summary>Draws the model of an index into a picture a little later, once it has been dressed.</summary>
    public void CustomRenderTexture(int charIndex) => Run(CoRender(charIndex));

    public void CustomRenderTexture(s_FriendData fData) => Run(CoThumbnail(fData));

    /// <summary>Builds a friend's character from its thumbnail parts and draws it; one friend at a time.</summary>
    public void MakeFriendCustomThumbnail(s_FriendData fData)
    {
        var parts = fData.thumbnailCustomList ?? [];
        if (parts.Count == 0)
        {
            isMakeThumbnail = true;
            return;
        }
        BuildModel(FriendModel, parts);
        CustomRenderTexture(fData);
    }

    IEnumerator CoRender(int charIndex)
    {
        yield return Wait.Seconds(RenderWait);
        if (Portrait(charIndex) is not { } picture)
            yield break;
        if (charIndex == FriendModel)
            friendTexture = picture;
        else if (charIndex == UserModel)
        {
            userTexture = picture;
            SocialManager.Instance.userThumbnail ??= picture;
        }
    }

    /// <summary>Draws a friend's character and keeps it as that friend's thumbnail, unless one is kept already.</summary>
    IEnumerator CoThumbnail(s_FriendData fData)
    {
        yield return Wait.Seconds(RenderWait);
        friendTexture = Portrait(FriendModel);
        string key = fData.friendUserId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (friendTexture is not null)
            SocialManager.Instance.cacheFriendsThumbnail.TryAdd(key, friendTexture);
        isMakeThumbnail = true;
    }

    Texture? Portrait(int charIndex) =>
        GetCustomCharObjByCustomCharIndex(charIndex)?.Get<CustomCharScript>() is { bodyIndex: > 0 } custom
            ? CharacterRig.Portrait(custom.Look)
            : null;
}
