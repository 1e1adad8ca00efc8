/*
 * Supplies shared UI templates, character models and the loading screen's picture. A UI template
 * is loaded on first use and then kept in its field, while character models are requested from
 * GameResManager on each call. The loading screen remembers its last picture and tip, so that it
 * can show them again or avoid the same picture in the next draw.
 */
namespace Mewbury.Client.Data;

// Templates and pictures that many features share. A template is looked up when it is first needed.
public partial class GameDataManager
{
    /// <summary>
    /// A picture of this type suits whatever type the caller asks for.
    /// </summary>
    const int AnyLoadingImgType = 3;

    public s_LoadingImgData loadingImgData = Rows.Blank<s_LoadingImgData>();
    public int loadingImgType;
    public string lastImgName = "";
    public string lastLoadingText = "";

    /// <summary>
    /// These fields are filled by the members below through ??=. A lookup that gave null is not
    /// remembered, so the next read tries again.
    /// </summary>
    Template? productItemBalloonPrefab,
        productFallPrefab,
        buildBuffPrefab,
        dragItemBalloonPrefab,
        blueprintBalloonPrefab;
    Template? speechBubblePrefab,
        speechMainBubblePrefab,
        levelBuildInfoPrefab,
        zzzBalloonPrefab;
    Template? eventMaterialBalloonPrefab,
        gEmoticonPrefab,
        dropItemNewPrefab,
        fieldDropItemPrefab,
        fieldVipInfoPrefab,
        qzProductFallItem;

    public Template? ProductItemBalloonPrefab => productItemBalloonPrefab ??= UiTemplate("ProductItemBalloon");
    public Template? ProductFallPrefab => productFallPrefab ??= UiTemplate("ProductFall");
    public Template? BuildBuffPrefab => buildBuffPrefab ??= UiTemplate("BuildBuff");
    public Template? DragItemBalloonPrefab => dragItemBalloonPrefab ??= UiTemplate("UI_Event/QzDragItemBalloon");
    public Template? BlueprintBalloonPrefab => blueprintBalloonPrefab ??= UiTemplate("UI_Event/BlueprintBalloon");
    public Template? SpeechBubblePrefab => speechBubblePrefab ??= UiTemplate("NpcSpeechBubble");
    public Template? SpeechMainBubblePrefab => speechMainBubblePrefab ??= UiTemplate("NpcSpeechMainBubble");
    public Template? LevelBuildInfoPrefab => levelBuildInfoPrefab ??= UiTemplate("LevelBuildInfoImg");
    public Template? ZzzBalloonPrefab => zzzBalloonPrefab ??= UiTemplate("ZzzBalloon");
    public Template? EventMaterialBalloonPrefab =>
        eventMaterialBalloonPrefab ??= UiTemplate("UI_Event/EventStepMaterialBalloonPrefab");
    public Template? EmoticonPrefab => gEmoticonPrefab ??= UiTemplate("EmoticonPrefab");

    public Template? GetDropItemNewPrefab() => dropItemNewPrefab ??= UiTemplate("QzDropItemNew");

    public Template? GetFieldDropItemPrefab() => fieldDropItemPrefab ??= UiTemplate("FieldDropItemPrefab");

    public Template? GetVipInfoPrefab() => fieldVipInfoPrefab ??= UiTemplate("UIPanelCharInfo");

    public Template? GetQzProductFallItem() => qzProductFallItem ??= UiTemplate("QzProductFallItem");

    public Template? GetCharacterPrefabByModelName(string modelName) =>
        GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.CHARACTER, modelName);

    /// <summary>
    /// An unknown index is logged, while a known character with an empty model name gives null
    /// silently.
    /// </summary>
    public Template? GetCharacterPrefabByCharIndex(int heroIndex)
    {
        if (charAllDataTable.TryGetValue(heroIndex, out var hero))
            return hero.model == "" ? null : GetCharacterPrefabByModelName(hero.model);
        Debug.Log("ModelName is NULL " + heroIndex);
        return null;
    }

    /// <summary>
    /// Goes from the player's own cat to its heroIndex and then to the model. A row with index 0
    /// counts as no cat and gives null, just as a missing one does.
    /// </summary>
    public Template? GetCharacterPrefabByUserCharIndex(int userIndex) =>
        User.GetUserHeroDataByUserIndex(userIndex) is { index: not 0 } owned
            ? GetCharacterPrefabByCharIndex(owned.heroIndex)
            : null;

    /// <summary>Chooses the picture of the loading screen, never the same twice running, and shows its tip.</summary>
    public Texture? GetLoadingImgTexture2D(
        int _imgType,
        string _imgName,
        string? _loadingText,
        bool _imgChange,
        Label _refLabel
    )
    {
        // Before the first choice lastImgName is empty, so a picture is chosen even if the caller
        // asks for no change.
        if (!_imgChange && lastImgName != "")
        {
            _refLabel.Text = lastLoadingText;
            return LoadingPicture();
        }
        // Must be stored before the search, because Suits compares against this field and not the
        // parameter.
        loadingImgType = _imgType;
        // With neither a default picture nor a list there is nothing to show, and the label keeps
        // its text.
        if (loadingImgData is { defaultImgName: "", imgList: [] })
            return null;
        var candidates = loadingImgData.imgList.FindAll(Suits);
        // Suits leaves out the last picture, so a single suitable picture A alternates with the
        // fallback: A, then the fallback since A is excluded, then A again.
        if (candidates.Count > 0)
        {
            var chosen = Dice.Pick(candidates);
            lastImgName = chosen.imgName;
            _refLabel.Text = lastLoadingText = chosen.loadingText;
            return LoadingPicture();
        }
        // The caller's name takes precedence over the default one. This fallback is not compared
        // with the last picture.
        lastImgName = _imgName == "" ? loadingImgData.defaultImgName : _imgName;
        if (string.IsNullOrEmpty(_loadingText))
            _refLabel.Text = lastLoadingText = loadingImgData.defaultLoadingText;
        return LoadingPicture();
    }

    /// <summary>
    /// Both level limits are inclusive: a picture for levels 5 to 10 suits a player at 5 and at 10.
    /// </summary>
    bool Suits(s_SubLoadingImgData picture) =>
        (picture.imgType == AnyLoadingImgType || picture.imgType == loadingImgType)
        && picture.minLevel <= User.UserLevel
        && User.UserLevel <= picture.maxLevel
        && picture.imgName != lastImgName;

    /// <summary>
    /// Takes its name from lastImgName, so a new choice has to be stored there before this is
    /// called.
    /// </summary>
    Texture? LoadingPicture() => PictureOf(e_ResourceType.LOADING_IMG, lastImgName);

    static Texture? PictureOf(e_ResourceType kind, string name) =>
        GameResManager.Instance.LoadTextureResAssetBundle(kind, name);

    /// <summary>
    /// The name is appended to uiPrefabUrl as it stands, so it may include a subfolder, as in
    /// UI_Event/QzDragItemBalloon.
    /// </summary>
    Template? UiTemplate(string name) => Assets.Load<Template>(uiPrefabUrl + name);
}
