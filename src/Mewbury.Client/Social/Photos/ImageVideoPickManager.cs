namespace Mewbury.Client.Social;

/// <summary>
/// Stands between the game and the player's own pictures: picks one for the profile and hands it to the framing
/// screen, and makes sure that the game may reach the pictures before anything is saved among them.
/// </summary>
public sealed class ImageVideoPickManager : QzSingleton<ImageVideoPickManager>
{
    public const string ImagesPermission = "android.permission.READ_MEDIA_IMAGES";
    public const string StoragePermission = "android.permission.READ_EXTERNAL_STORAGE";

    /// <summary>The first system version that asks for pictures alone rather than for all storage.</summary>
    public const int ImagesPermissionFrom = 33;
    const float SettingsWait = 0.5f;
    const int ProfilePhoto = 0;

    public Texture? gImgTex;

    /// <summary>The profile screen that asked for the pick.</summary>
    public UIPanelUserInfo? userInfo;

    /// <summary>The system's version; a computer reports none, and is asked for storage.</summary>
    public int sdkVersion;
    public int gImgOri;
    public string gImgPath = "";
    public int gPhotoIndex;

    public Texture? ImgTex => gImgTex;

    public string MediaPermission => sdkVersion >= ImagesPermissionFrom ? ImagesPermission : StoragePermission;

    bool IsGranted => Device.Current.HasPermission(MediaPermission);

    static UiManager Ui => UiManager.Instance;

    public void SetEditTexture(Texture texture) => gImgTex = texture;

    /// <summary>Lets the player choose a picture that replaces a profile picture: 0 the photo, any other the second.</summary>
    public void PickImage(bool cropping, int photoIndex)
    {
        gPhotoIndex = photoIndex;
        if (IsGranted)
            Browse();
        else
            UIPanelPopupAlert3.Ask(cropping).gBoolDel = AndroidPermisisionCheckOK;
    }

    public void AndroidPermisisionCheckOK(bool cropping)
    {
        if (!IsGranted)
            Device.Current.RequestPermission(MediaPermission);
        if (IsGranted)
            Browse();
        else
            UIPanelAndroidPermission.Get().StartUI();
    }

    /// <summary>
    /// Answers whether a picture may be saved: at once when the game may reach the pictures, otherwise after the notice
    /// and the system's question. A notice closed without its button answers no.
    /// </summary>
    public void SaveImage(bool cropping, Qz_BoolDelegate? callback)
    {
        if (IsGranted)
        {
            AndroidPermisisionCheckOK2(callback);
            return;
        }
        var notice = UIPanelPopupAlert3.Ask(cropping);
        notice.gVoidDel = () => AndroidPermisisionCheckOK2(callback);
        notice.gClosedDel = () => callback?.Invoke(false);
    }

    public void AndroidPermisisionCheckOK2(Qz_BoolDelegate? callback)
    {
        if (!IsGranted)
            Device.Current.RequestPermission(MediaPermission);
        if (IsGranted)
        {
            callback?.Invoke(true);
            return;
        }
        UIPanelAndroidPermission.Get().StartUI();
        Run(AnswerAfterSettings(callback));
    }

    IEnumerator AnswerAfterSettings(Qz_BoolDelegate? callback)
    {
        yield return Wait.Seconds(SettingsWait);
        callback?.Invoke(IsGranted);
    }

    /// <summary>Opens the game's own chooser of the platform's picture folders, or the platform's chooser where it has one.</summary>
    void Browse()
    {
        var library = PictureLibrary.Current;
        if (library.FoldersFor(PhotoAlbum.ProductName) is { Count: > 0 } folders)
            UIPanelPicturePicker.Get().StartUI(folders, Picked);
        else
            library.PickOne(Picked);
    }

    /// <summary>Reads the one file that the player chose, and nothing else.</summary>
    void Picked(string? path)
    {
        if (path is null)
        {
            OnCancel();
            return;
        }
        OnImageSelect(path, 0);
        if (PictureLibrary.Read(path) is { } picture)
            OnImageLoad(path, picture, 0);
        else
            OnError($"\"{Path.GetFileName(path)}\" is not a picture that can be read.");
    }

    public void OnImageSelect(string path, int orientation) => (gImgPath, gImgOri) = (path, orientation);

    public void OnImageLoad(string path, Texture texture, int orientation)
    {
        (gImgPath, gImgTex, gImgOri) = (path, texture, orientation);
        SetData();
    }

    /// <summary>
    /// Hands the picture to the framing screen, which calls the profile back with the square it cuts, or, cancelled,
    /// shows the profile's cat again.
    /// </summary>
    void SetData()
    {
        UIMain.Current.UiPanelAlpha(0);
        var editor = Ui.Open<UIPanelPhoto>(e_UiPanel.PhotoEdit);
        editor.StartEditing(gPhotoIndex);
        userInfo?.charParent?.SetActive(false);
        var profile = userInfo;
        editor.EditCompleteCallBack =
            gPhotoIndex == ProfilePhoto
                ? () =>
                {
                    profile?.MyPhotoLoadOk();
                    profile?.UpdateMyPortrait();
                }
                : () => profile?.SubPhotoLoadOk();
        editor.EditCancelCallBack = () => profile?.MyPhotoLoadCancel();
    }

    /// <summary>The picker offers pictures only, so no video ever comes.</summary>
    public void OnVideoSelect(string path) => gImgPath = path;

    public void OnError(string message) => Debug.LogError($"Image Pick Error - {message}");

    public void OnCancel() { }
}
