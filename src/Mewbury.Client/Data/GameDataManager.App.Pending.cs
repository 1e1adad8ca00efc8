/*
 * Holds the loading picture's state and the names and folders under which prefabs, sounds and
 * textures are found. The values come in two shapes: folder paths ending in a slash, to which an
 * asset name can be added directly, and bare lower-case names without one. Code that builds a path
 * depends on the shape, so keep it when changing a value.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager : NamedManager<GameDataManager>
{
    public s_LoadingImgData loadingImgData = new();
    public int loadingImgType;
    /// <summary>
    /// A bare name, while unitPrefabResUrl below is the folder path for buildings. The two cannot
    /// be swapped.
    /// </summary>
    public string unitPrefabUrl = "building";
    public string unitPrefabResUrl = "FieldObject/Building/";
    public string eventPrefabUrl = "event";
    public string bushPrefabUrl = "FieldObject/Bush/";
    public string fieldObjectPrefabUrl = "FieldObject/Prefab/";
    public string fieldObjectEffectUrl = "effect";
    public string characterPrefabUrl = "character";
    public string animationPrefabUrl = "animation";
    public string buildingInAniPrefabUrl = "buildinginani";
    public string buildinginPrefabUrl = "FieldObject/Building_in/";
    public string guildAniPrefabUrl = "FieldObject/Character/GuildAni/";
    public string completeEventPrefabUrl = "FieldObject/CompleteEvent/";
    public string dg_StagePrefabUrl = "dg_stage";
    public string weaponPrefabUrl = "weapon";
    public string soundUrl = "sound";
    public string iconBuildUrl = "iconbuildtb";
    public string iconBuildLockUrl = "UI/IconBuildLockTb_Texture/";
    public string iconCharUrl = "iconchartb";
    public string iconItmeUrl = "uiitem";
    public string iconMarketUrl = "UI/UIMarketMap_Texture/";
    public string startSecenUIUrl = "startsceneui";
    public string storyAniUrl = "fieldobject/StoryAni/";
    public string miniGameUrl = "minigame";
    /// <summary>
    /// Ends in a slash, unlike miniGameUrl just above, so a name can follow at once.
    /// </summary>
    public string miniGameResUrl = "MiniGame/";
    public string uI_ProductionUrl = "prefabs/UI_Production/";
    /// <summary>
    /// No trailing slash, although its neighbour uI_ProductionUrl has one.
    /// </summary>
    public string uI_Common = "ui_common";
    public string ui_bgTextureUrl = "ui_bgtexture";
    public string ui_eventTextureUrl = "uievent_texture";
    public string ui_noticeTextureUrl = "uinotice";
    public string touchPlayPrefabUrl = "FieldObject/Touch/";
    public string eventGachaTextureUrl = "ui_eventgacha";
    public string ui_decothemeUrl = "uidecotheme";

    public Texture? GetLoadingImgTexture2D(int imageType, bool change, Label tipLabel) => null;
}
