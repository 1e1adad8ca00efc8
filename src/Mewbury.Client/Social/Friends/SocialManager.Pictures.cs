/*
 * Fetches pictures over HTTP, decodes them and caches them by kind and user. LoadProfileThumbnail
 * starts CoLoadPicture, which checks the name, builds the address, downloads and hands the decoded
 * texture to Keep; a rejected name or failed download goes to Failed instead. The getters only
 * read the caches and start no download, so a load must finish before they have its picture.
 * Platform pictures take a shorter path of their own, keyed by platform id.
 */
using System.Globalization;

namespace Mewbury.Client.Social;

// Players' photos, second photos and town screenshots: downloaded by file name and kept for the whole run.
public partial class SocialManager
{
    public const int ProfilePhoto = 0;
    public const int SubPhoto = 1;
    public const int Screenshot = 2;

    /// <summary>
    /// Like an empty name, this means the user has no picture.
    /// </summary>
    const string NoFile = "0";
    const float ScreenshotScale = 1.2f;

    public Dictionary<string, Texture> cacheFBFriendsThumbnail = [];
    public Dictionary<string, Texture> cacheFriendsThumbnail = [];
    public Dictionary<int, Texture> cachePhotoProfileThumbnail = [];
    /// <summary>
    /// One texture is enough, since Keep stores the second photo of the player alone.
    /// </summary>
    public Texture? cacheSubPhotoProfileThumbnail;
    public Dictionary<int, Texture> cacheScreenshot = [];
    public Texture? userThumbnail;
    /// <summary>
    /// Checked only when a user without a cached screenshot is added; see Keep for what is dropped.
    /// </summary>
    public int maxCachedScreenShot = 10;

    public Texture? UserThumbnail => userThumbnail;

    static int OwnId => (int)UserDataManager.Instance.UserGuid;

    /// <summary>The address of a picture, by the build type.</summary>
    public static string PictureUrl(string fileName)
    {
        var client = AppClientManager.Instance;
        var (host, cdn) = (Game.Settings.PictureHostAddress, Game.Settings.PictureCdnAddress);
        // A numbered build whose host or CDN address is not set falls through to the game server.
        // The trim keeps the slash single there: a server address ending in "/" and the file
        // "a.png" give "/pics/a.png" after the host, not "//pics/a.png".
        return client.buildType switch
        {
            30 when host is not null => $"{host}/QM_CDN/wios/pics/{fileName}",
            100 when host is not null => $"{host}/QM_CDN/Live/pics/{fileName}",
            6000 when cdn is not null => $"{cdn}/Dev/{fileName}",
            6001 when cdn is not null => $"{cdn}/Alpha/{fileName}",
            AppClientManager.LiveBuild when cdn is not null => $"{cdn}/Live/{fileName}",
            _ => string.Format(CultureInfo.InvariantCulture, "{0}/pics/{1}", client.serverUrl.TrimEnd('/'), fileName),
        };
    }

    public void LoadProfileThumbnail(
        int userId,
        string fileName,
        Picture? photo,
        int photoType,
        Qz_BoolDelegate? callback
    )
    {
        // With no valid user or no file nothing starts and the callback is not invoked, so a
        // caller must not wait for it.
        if (userId > 0 && fileName is not (NoFile or ""))
            Run(CoLoadPicture(userId, fileName, photo, photoType, callback));
    }

    /// <summary>Downloads the profile photos one after another, then calls back.</summary>
    public void AllLoadProfileThumbnail(List<(int UserId, string FileName)> photos, Action? callback)
    {
        // An empty list calls back before this method returns; otherwise the call comes from the
        // coroutine.
        if (photos.Count == 0)
            callback?.Invoke();
        else
            Run(CoLoadAll(photos, callback));
    }

    public Texture? GetPhotoProfileThumbnail(int userId) => cachePhotoProfileThumbnail.GetValueOrDefault(userId);

    public void DeletePhotoProfileThumbnail(int userId) => cachePhotoProfileThumbnail.Remove(userId);

    public Texture? GetSubPhotoProfileThumbnail(int userId) => userId == OwnId ? cacheSubPhotoProfileThumbnail : null;

    public void DeleteSubPhotoPrifleThumbnail(int userId)
    {
        // Unlike a deleted profile photo, which then reads as null, the second photo is replaced
        // by its fallback background.
        if (userId == OwnId)
            cacheSubPhotoProfileThumbnail = Fallback(SubPhoto);
    }

    public Texture? GetCachedScreenshot(int userId) => cacheScreenshot.GetValueOrDefault(userId);

    public void LoadFBThumbnail(string platformId, string url) => Run(CoLoadPlatformPicture(platformId, url));

    public Texture? GetFBFriendThumbnail(string platformId) => cacheFBFriendsThumbnail.GetValueOrDefault(platformId);

    /// <summary>
    /// The id is compared as text; the player's own picture lives outside the friends' cache.
    /// </summary>
    public Texture? GetGameFriendThumbnail(string userId) =>
        userId == $"{OwnId}" ? userThumbnail : cacheFriendsThumbnail.GetValueOrDefault(userId);

    /// <summary>Draws a friend's avatar once the character studio is free.</summary>
    public IEnumerator CoMakeThumbnail(s_FriendData friend)
    {
        var studio = QzCharCustomizeManager.Instance;
        // True means the studio is free. Clearing the flag before drawing claims it, so another
        // waiting coroutine holds until it is set again.
        while (!studio.isMakeThumbnail)
            yield return null;
        studio.isMakeThumbnail = false;
        studio.MakeFriendCustomThumbnail(friend);
    }

    IEnumerator CoLoadAll(List<(int UserId, string FileName)> photos, Action? callback)
    {
        // Each download ends before the next starts. No photo or callback is passed, so these only
        // fill the cache, and a failed one does not stop the rest.
        foreach (var (userId, fileName) in photos)
            yield return CoLoadPicture(userId, fileName, null, ProfilePhoto, null);
        callback?.Invoke();
    }

    /// <summary>A name of another form than the server's is not asked for, and fails as a download would.</summary>
    IEnumerator CoLoadPicture(int userId, string fileName, Picture? photo, int photoType, Qz_BoolDelegate? callback)
    {
        if (!PictureNames.IsPlain(fileName))
        {
            // CoLoadAll passes names unfiltered, so a user without a picture can arrive here; that
            // is expected and not logged.
            if (fileName is not (NoFile or ""))
                Debug.LogWarning($"Profile Error - not a picture's name: {fileName}");
            Failed(photo, photoType, callback);
            yield break;
        }
        var url = PictureUrl(fileName);
        var download = HttpCall.Get(url);
        yield return download;
        if (!download.Succeeded)
        {
            Debug.Log($"Profile Error - {download.Error}\nProfile URL - {url}");
            Failed(photo, photoType, callback);
            yield break;
        }
        // A body that does not decode gives null: the cache and the shown photo stay as they were.
        var picture = Texture.Decode(download.Body) is { } decoded ? Keep(userId, photoType, decoded) : null;
        // The photo may have gone while the download ran, so it is checked only now; the cache is
        // filled either way.
        if (photo.Exists() && picture is not null)
            photo.Texture = picture;
        // False also when there was no photo to fill, even if the picture was cached.
        callback?.Invoke(photo.Exists() && picture is not null);
    }

    static void Failed(Picture? photo, int photoType, Qz_BoolDelegate? callback)
    {
        // Profile photos have no fallback, so the photo keeps the texture it has.
        if (Fallback(photoType) is { } fallback && photo.Exists())
            photo.Texture = fallback;
        callback?.Invoke(false);
    }

    /// <summary>Puts a picture into the cache of its kind and answers the picture to show.</summary>
    Texture? Keep(int userId, int photoType, Texture picture)
    {
        switch (photoType)
        {
            case ProfilePhoto:
                cachePhotoProfileThumbnail[userId] = picture;
                return picture;
            case SubPhoto:
                // Another user's second photo is returned for showing but not kept.
                if (userId == OwnId)
                    cacheSubPhotoProfileThumbnail = picture;
                return picture;
            case Screenshot:
                // Enlarged before caching: 500 by 300 is asked for as 600 by 360.
                var scaled = GameUtilManager.Instance.ResizeTexture2D(
                    picture,
                    picture.Width * ScreenshotScale,
                    picture.Height * ScreenshotScale
                );
                // A full cache drops all but the player's own screenshot, not just the oldest.
                // With a limit of 10, the own one and nine others, a new user leaves two entries.
                // Replacing a cached user's screenshot evicts nothing. The keys are copied first
                // because the loop removes from the dictionary they come from.
                if (!cacheScreenshot.ContainsKey(userId) && cacheScreenshot.Count >= maxCachedScreenShot)
                    foreach (var evicted in cacheScreenshot.Keys.Where(id => id != OwnId).ToList())
                        cacheScreenshot.Remove(evicted);
                cacheScreenshot[userId] = scaled;
                return scaled;
            default:
                return picture;
        }
    }

    IEnumerator CoLoadPlatformPicture(string platformId, string url)
    {
        var download = HttpCall.Get(url);
        yield return download;
        // On failure an earlier picture under this id stays, and nobody is told.
        if (download.Succeeded && Texture.Decode(download.Body) is { } picture)
            cacheFBFriendsThumbnail[platformId] = picture;
    }

    static Texture? Fallback(int photoType) =>
        photoType switch
        {
            SubPhoto => GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.UI_BG, "myinfo_bg_001"),
            Screenshot => GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.UI_BG, "myinfo_bg_002"),
            _ => null,
        };
}
