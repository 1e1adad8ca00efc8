namespace Mewbury.Client.Adventure;

// The effects, the empty-slot model and the backgrounds of the dungeon stages, loaded afresh at every call.
public partial class DungeonManager
{
    public Template? GetCharacterEffPrefab(string _effName) =>
        GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, _effName);

    public Template? GetStageOffModelPrefab(string _modelName) => StageModel(_modelName, "GetStageOffModelPrefab");

    public Texture? GetStageMainBackTexture(string _textureName)
    {
        var texture = GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.DG_STAGE, _textureName);
        if (texture is null)
            Debug.LogError("-----GetStageMainBackTex-----Err[" + _textureName);
        return texture;
    }
}
