/*
 * Finds textures and materials by kind and name, and remembers what it finds. The lookups build a
 * location and pass through Cached, which loads on a miss and stores the result in one of three
 * dictionaries. Texture and material lookups also leave their result in findTexture2D or
 * findMaterial, except LoadTextureFromCache, which just returns it.
 */
using static Mewbury.Client.App.e_ResourceType;

namespace Mewbury.Client.App;

// Textures. A mesh's material is its texture: colours are in the vertices.
public partial class GameResManager
{
    /// <summary>
    /// The kind is part of the key, so one name may stand for different pictures. Both
    /// LoadTextureResAssetBundle and LoadTextureRes_Num use this cache, so whichever finds a pair
    /// first decides what the other returns.
    /// </summary>
    readonly Dictionary<(string Name, e_ResourceType Kind), Texture> texture2DCache = [];
    readonly Dictionary<string, Texture> textureCache = [];
    readonly Dictionary<string, Texture> shareMaterialDic = [];

    /// <summary>The texture that the latest texture lookup found.</summary>
    public Texture? findTexture2D { get; private set; }

    /// <summary>The material that the latest material lookup found.</summary>
    public Texture? findMaterial { get; private set; }

    /// <summary>A texture that is asked for again is found without making the way to load it.</summary>
    static Texture? Cached<TKey>(Dictionary<TKey, Texture> cache, TKey key, Func<TKey, Texture?> load)
        where TKey : notnull
    {
        // The load runs inside the condition, and only when the key is absent. A null is not
        // stored, so a texture that was missing is looked for again next time.
        if (!cache.TryGetValue(key, out var texture) && (texture = load(key)) != null)
            cache[key] = texture;
        return texture;
    }

    public Texture? LoadTextureResAssetBundle(e_ResourceType kind, string? name, int bundle = 0, string subFolder = "")
    {
        // Cleared first, so that the early return does not leave the texture of an earlier call
        // behind.
        findTexture2D = null;
        if (string.IsNullOrEmpty(name))
        {
            Debug.LogErrorFormat("t_resName - {0}", name);
            return null;
        }
        // The range follows the numeric order of e_ResourceType: a kind inserted between
        // ICON_BUILD and STARTSCENE_UI is let in too. Kinds outside the list give null without a
        // log entry.
        bool hasTextures =
            kind
            is UNIT
                or CHARACTER
                or DG_STAGE
                or (>= ICON_BUILD and <= STARTSCENE_UI)
                or LOADING_IMG
                or UI_BG
                or SEASON_EVENT
                or MINIGAME
                or EVENT_GACHA
                or BATTLEPASS
                or UI_NOTICE
                or UI_DECOTHEME;
        return findTexture2D = hasTextures
            ? Cached(
                texture2DCache,
                (name, kind),
                static ((string Name, e_ResourceType Kind) key) => FromBundle<Texture>(LocationOf(key.Kind), key.Name)
            )
            : null;
    }

    public Texture? LoadTextureRes_Num(e_ResourceType kind, string name, int subCount = 0) =>
        findTexture2D = Cached(
            texture2DCache,
            (name, kind),
            _ =>
                kind switch
                {
                    UI_BG or UI_DECOTHEME => FromBundle<Texture>(LocationOf(kind), name),
                    DG_STAGE => BuiltIn<Texture>($"{LocationOf(kind)}{name}/", name),
                    ICON_BUILD_LOCK or ICON_MARKET or UI_NOTICE => BuiltIn<Texture>(LocationOf(kind), name),
                    LOADING_IMG => BuiltIn<Texture>(LocalizationManager.Instance.GetLoadingImgResName(), name),
                    _ => BuiltIn<Texture>(LocationAmong(kind, UNIT, EVENT, BUSH) + FolderOf(name, subCount), name),
                }
        );

    public Texture? LoadTextureFromCache(string path) =>
        Cached(textureCache, path, static path => Assets.Find<Texture>(path));

    public Texture? LoadFieldMaterialRes(e_ResourceType kind, string name, int subCount) =>
        Material(
            kind switch
            {
                UNIT => $"{Places.unitPrefabResUrl}{FolderOf(name, subCount)}Materials/",
                BUSH => $"{Places.bushPrefabUrl}B_bush/Materials/",
                _ => Places.fieldObjectPrefabUrl,
            },
            name
        );

    public Texture? LoadFieldMaterialRes_Sub(e_ResourceType kind, string subFolder, string name) =>
        Material(kind == UNIT ? $"{Places.unitPrefabResUrl}{subFolder}/" : Places.fieldObjectPrefabUrl, name);

    public Texture? LoadMaterialResAssetBundle(e_ResourceType kind, string name) =>
        Material(LocationAmong(kind, UNIT, BUSH), name);

    /// <summary>
    /// The location matters just on a miss: a name already held is returned whatever kind or folder
    /// is asked for, so material names must be unique.
    /// </summary>
    Texture? Material(string location, string name) =>
        findMaterial = Cached(shareMaterialDic, name, name => FromBundle<Texture>(location, name));

    public void ClearTexture2DCache() => texture2DCache.Clear();

    public void ClearTextureCache() => textureCache.Clear();
}
