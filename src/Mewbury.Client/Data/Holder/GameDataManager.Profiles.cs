namespace Mewbury.Client.Data;

// The pictures that stand for players, and the photo mode's tables.
public partial class GameDataManager
{
    const int MainBackdrop = 1;
    const int SecondBackdrop = 2;

    public Dictionary<int, s_ProfileIcon> profileIconData = [];
    public List<sPhotoPoseData> gPhotoPoseDataList = [];
    public List<sPhotoBackgroundData> gPhotoBackgroundDataList = [];

    public List<sPhotoPoseData> PhotoPoseDataList
    {
        get => Loaded(ref gPhotoPoseDataList, Loader.GetPhotoPoseData);
        set => gPhotoPoseDataList = value;
    }
    public List<sPhotoBackgroundData> PhotoBackgroundDataList
    {
        get => Loaded(ref gPhotoBackgroundDataList, Loader.GetPhotoBackgroundData);
        set => gPhotoBackgroundDataList = value;
    }

    static SocialManager Friends => SocialManager.Instance;

    public s_ProfileIcon GetProfileInfo(int _index) =>
        Loaded(ref profileIconData, Loader.GetProfileIcon).ValueOrBlank(_index);

    public List<s_ProfileIcon> GetProfileIconList(int _genderType) =>
        [.. Loaded(ref profileIconData, Loader.GetProfileIcon).Values];

    /// <summary>A player's photo if it is at hand; else the player's likeness, for the widget to show until the photo comes.</summary>
    public Texture? GetProfileTexture(int socId, Picture? photo, string? fPhoto) =>
        CachedPhoto(socId) ?? IconUntilDownloaded("social_profile_icon", socId, photo, fPhoto, null);

    public Texture? GetZeroProfileTexture(int socId, Picture photo, string? fPhoto, Qz_BoolDelegate? _zeroCallback)
    {
        // The callback travels with the download when there is no cached photo. With one, no
        // download will report back, so the widget is filled and the callback is told true here.
        if (CachedPhoto(socId) is not { } cached)
            return IconUntilDownloaded("social_profile_icon00", socId, photo, fPhoto, _zeroCallback);
        photo.Texture = cached;
        _zeroCallback?.Invoke(true);
        return cached;
    }

    /// <summary>The backdrop of a profile; nothing while it is being downloaded.</summary>
    public Texture? GetSubProfileTexture(
        int socId,
        Picture photo,
        string? fPhoto,
        int _photoType,
        Qz_BoolDelegate? _callback
    )
    {
        // This comes before the cache and the download, so an id below 1 gets the main backdrop
        // whatever _photoType is, and the callback is not called.
        if (socId < 1)
            return DefaultBackdrop(MainBackdrop);
        // The thumbnail cache is asked for the main backdrop alone. Other types go on to the file
        // name.
        if (_photoType == MainBackdrop && Friends.GetSubPhotoProfileThumbnail(socId) is { } cached)
            return cached;
        if (!string.IsNullOrEmpty(fPhoto))
        {
            // The widget and the callback go with the request, so the null returned next means
            // that the picture is still to come.
            Friends.LoadProfileThumbnail(socId, fPhoto, photo, _photoType, _callback);
            return null;
        }
        // Without a file name nothing will be loaded, so the callback hears false at once. Type 2
        // then gives myinfo_bg_002, and a type other than 1 or 2 gives no picture.
        _callback?.Invoke(false);
        return _photoType is MainBackdrop or SecondBackdrop ? DefaultBackdrop(_photoType) : null;

        static Texture? DefaultBackdrop(int number) => PictureOf(e_ResourceType.UI_BG, $"myinfo_bg_00{number}");
    }

    /// <summary>The picture of the player or a friend, without a download. A player without a profile is given one.</summary>
    public Texture? GetProfileTexture(int _index, int _userID)
    {
        // Index 0 means that no profile is set. The new index is stored before it is sent, and
        // once it is not 0 later calls skip this step.
        if (_userID == User.UserGuid && User.ProfileIndex == 0)
        {
            User.ProfileIndex = QzCharCustomizeManager.Instance.userCharCustomData.customCharSex;
            DBSendManager.Instance.DBSend_SetProfile(e_ServerPHPType.User, User.ProfileIndex);
        }
        // Without a file name no download is started, so the result is the cached photo, the
        // likeness or the fixed icon.
        return GetProfileTexture(_userID, null, null);
    }

    static Texture? CachedPhoto(int socId) => socId < 1 ? null : Friends.GetPhotoProfileThumbnail(socId);

    static Texture? IconUntilDownloaded(
        string icon,
        int socId,
        Picture? photo,
        string? fileName,
        Qz_BoolDelegate? whenDone
    )
    {
        if (socId < 1)
            return PictureOf(e_ResourceType.ICON_CHAR, icon);
        // Starting the download does not delay the result: the likeness below is returned either
        // way.
        if (fileName != null)
            Friends.LoadProfileThumbnail(socId, fileName, photo, 0, whenDone);
        return Likenesses.Of(socId);
    }
}
