/*
 * Takes portraits of cats in a small studio and keeps them by cat id, so that a cat is pictured
 * again only after its entry is marked changed. Requests join a queue that one routine serves in
 * order, because they share one camera and one sitter. A second studio with its own routines
 * pictures a cat at a chosen rarity and hands the result straight to the picture. The class also
 * downloads the pictures of news items into their list.
 */
namespace Mewbury.Client.Data;

// Portraits of the player's cats, taken one after another and kept until a cat changes its clothes.
public partial class GameDataManager
{
    /// <summary>
    /// Sets the second stage 10 units aside, far beyond the 0.075 that a studio camera sees to
    /// either side, so neither studio appears in the other's pictures.
    /// </summary>
    const float ForcedStudioX = 10;
    const float NoticePictureSeconds = 3;

    public Dictionary<int, sCatPortraitData> gCatPortraitDataDic = [];

    public Dictionary<int, sCatPortraitData> CatPortraitDataDic => gCatPortraitDataDic;

    public List<sCatNoticeSystemData> CatNoticeSystemDataList => gCatNoticeSystemDataList;

    const string CachedStudio = "PortraitStudio";
    const string ForcedStudio = "PortraitForceRarityStudio";

    readonly Queue<IEnumerator> gPortraitQueue = [];
    Routine? gPortraitCoroutine;
    Routine? gPictureCoroutine;
    Routine? gPortraitForceRarityCoroutine;
    Routine? gPictureForceRarityCoroutine;

    // The studio whose portraits are kept, and the one that pictures a cat at another rarity.
    Camera? gPortraitCamera,
        gPortraitForceRarityCamera;
    CharacterCat? gPortraitCat,
        gPortraitForceRarityCat;
    Node? gBackPanel3DObj,
        gBackPanelForceRarity3DObj;
    CatPortraitBack? gCatPortraitBack,
        gCatPortraitForceBack;

    public void SetCatEachPortrait(int catGuid, CharacterCat? cat, Picture picture) =>
        SetCatPortrait([catGuid], [cat], [picture]);

    /// <summary>Fills a picture with the portrait of a cat of the roster.</summary>
    public void SetCatEachPortrait(int catGuid, Picture picture) =>
        SetCatEachPortrait(catGuid, FieldCat(catGuid), picture);

    public void SetCatPortrait(
        IReadOnlyList<int> catGuids,
        IReadOnlyList<CharacterCat?> cats,
        IReadOnlyList<Picture> pictures
    )
    {
        // Zip ends with the shortest of the three lists, so surplus entries are dropped. The array
        // is made now, so the caller may change its lists afterwards.
        gPortraitQueue.Enqueue(CoGetCatPortrait([.. catGuids.Zip(cats, pictures)]));
        // A routine still running picks up the new request by itself. A second one would use the
        // same sitter at the same time.
        if (gPortraitCoroutine is null or { IsDone: true })
            gPortraitCoroutine = Run(ServePortraitQueue());
    }

    /// <summary>Pictures a cat as it would be at another rarity. The picture is not kept.</summary>
    public void SetCatPortraitFoceRarity(int catGuid, CharacterCat cat, Picture picture, int rarity) =>
        Restart(ref gPortraitForceRarityCoroutine, CoSetCatPortraitForceRarity(cat, picture, rarity));

    /// <summary>Whether a portrait is still waiting for its sitting or being taken.</summary>
    public bool PortraitsPending =>
        gPortraitQueue.Count > 0
        || gPortraitCoroutine is { IsDone: false }
        || gPortraitForceRarityCoroutine is { IsDone: false }
        || gPictureForceRarityCoroutine is { IsDone: false };

    public void PortraitCatAcceChanged(int catGuid)
    {
        if (!gCatPortraitDataDic.TryGetValue(catGuid, out var entry))
            return;
        // The entry is a struct, so AcceChanged alters a local copy, which has to be stored again.
        // The old portrait stays in it until a new one is taken.
        entry.AcceChanged();
        gCatPortraitDataDic[catGuid] = entry;
    }

    public void ResetPortrait()
    {
        Stop(ref gPortraitCoroutine);
        gPortraitQueue.Clear();
        // A stopped sitting does not reach its own closing Show(false), so the camera and the
        // sitter are hidden here.
        if (gPictureCoroutine != null)
        {
            Stop(ref gPictureCoroutine);
            PortraitStudio.Show(false, gPortraitCamera, gPortraitCat);
        }
        gCatPortraitDataDic.Clear();
    }

    /// <summary>Downloads the picture of a news item.</summary>
    public IEnumerator CoCatNoticeTex(sCatNoticeSystemData notice)
    {
        if (string.IsNullOrEmpty(notice.texLink))
            yield break;
        var download = HttpCall.Get(notice.texLink, NoticePictureSeconds);
        yield return download;
        if (download.Succeeded)
            notice.tex = Texture.Decode(download.Body);
        else
            Debug.LogError($"NoticeTex DBIdx : {notice.dbIdx}, Error : {download.Error}, Link : {notice.texLink}");
        // Entries are matched by dbIdx and replaced by a copy with the picture. After a failed
        // download they get the tex that the notice came with.
        gCatNoticeSystemDataList.ChangeAll(entry =>
            entry.dbIdx == notice.dbIdx ? entry with { tex = notice.tex } : entry
        );
    }

    IEnumerator ServePortraitQueue()
    {
        // A request leaves the queue before it is served, so an empty queue does not mean that the
        // work is done. PortraitsPending therefore looks at the routine as well.
        while (gPortraitQueue.TryDequeue(out var list))
            yield return list;
    }

    IEnumerator CoGetCatPortrait((int Guid, CharacterCat? Cat, Picture Picture)[] sittings)
    {
        if (
            BuildStudio(
                (CachedStudio, 0, "PortraitCamera"),
                ref gPortraitCamera,
                ref gPortraitCat,
                ref gBackPanel3DObj,
                ref gCatPortraitBack
            )
        )
            yield return null;
        // Sittings run one after another. If a cat occurs twice in a request, the second turn
        // finds the entry unchanged and uses the portrait just taken.
        foreach (var (guid, cat, picture) in sittings)
        {
            // A cat without an entry counts as changed and is pictured. A cat that no longer
            // exists is not, and keeps whatever portrait it had.
            if (cat.Exists() && gCatPortraitDataDic.GetValueOrDefault(guid, new(true, null)).isChanged)
                yield return gPictureCoroutine = Run(CoPictureCatPortrait(guid, cat));
            // Without an entry the default gives a null texture, which empties the picture.
            picture.Texture = gCatPortraitDataDic.GetValueOrDefault(guid).portraitTex;
        }
    }

    /// <summary>Makes whichever part of a studio is missing, and tells whether that was its backdrop.</summary>
    bool BuildStudio(
        (string Stage, float X, string Camera) studio,
        ref Camera? camera,
        ref CharacterCat? sitter,
        ref Node? backPanel,
        ref CatPortraitBack? back
    )
    {
        var stage = PortraitStudio.Stage(gPortraitParentObj, studio.Stage, studio.X);
        // Camera and sitter are made as a pair, and the camera alone tells whether they are
        // missing.
        if (!camera.Exists())
            (camera, sitter) = (PortraitStudio.Camera(stage, studio.Camera), PortraitStudio.Sitter(stage));
        if (backPanel.Exists())
            return false;
        back = PortraitStudio.Backdrop(stage);
        backPanel = back.Node;
        return true;
    }

    /// <summary>
    /// The rarity is read as the sitting starts, and the delivered portrait is stored as unchanged.
    /// </summary>
    IEnumerator CoPictureCatPortrait(int catGuid, CharacterCat cat) =>
        PortraitStudio.Picture(
            gPortraitCamera!,
            gPortraitCat!,
            gCatPortraitBack!,
            cat,
            User.GetUserHeroDataByUserIndex(catGuid).rare,
            portrait => gCatPortraitDataDic[catGuid] = new(false, portrait)
        );

    IEnumerator CoSetCatPortraitForceRarity(CharacterCat cat, Picture picture, int rarity)
    {
        BuildStudio(
            (ForcedStudio, ForcedStudioX, "PortraitForceRarityCamera"),
            ref gPortraitForceRarityCamera,
            ref gPortraitForceRarityCat,
            ref gBackPanelForceRarity3DObj,
            ref gCatPortraitForceBack
        );
        // Waits a frame whether or not BuildStudio made anything, unlike the studio of kept
        // portraits, which waits only after making a backdrop.
        yield return null;
        Restart(ref gPictureForceRarityCoroutine, CoPictureCatPortraitForceRarity(cat, picture, rarity));
    }

    IEnumerator CoPictureCatPortraitForceRarity(CharacterCat cat, Picture picture, int rarity) =>
        PortraitStudio.Picture(
            gPortraitForceRarityCamera!,
            gPortraitForceRarityCat!,
            gCatPortraitForceBack!,
            cat,
            rarity,
            portrait => picture.Texture = portrait
        );
}
