namespace Mewbury.Client.Adventure;

// The models of the dungeon stages, read from the stage resources each time they are asked for.
public partial class DungeonManager
{
    static GameResManager Resources => GameResManager.Instance;

    public Template? GetCharacterEffPrefab(string _effName) =>
        Resources.LoadObjectAssetBundle(e_ResourceType.EFFECT, _effName);

    public Template? GetStageModelPrefab(string _modelName) =>
        StageModel(_modelName, "-----GetStageModelPrefab-----Err[");

    public Template? GetStageOffModelPrefab(string _modelName) =>
        StageModel(_modelName, "-----GetStageOffModelPrefab-----Err[");

    public Template? GetStageSubModelPrefab(string _modelName) =>
        StageModel(_modelName, "-----GetStageSubModelPrefab-----Err[");

    public Texture? GetStageMainBackTexture(string _textureName)
    {
        var texture = Resources.LoadTextureResAssetBundle(e_ResourceType.DG_STAGE, _textureName);
        if (texture is null)
            Debug.LogError("-----GetStageMainBackTex-----Err[" + _textureName);
        return texture;
    }

    static Template? StageModel(string name, string error)
    {
        var model = Resources.LoadObjectAssetBundle(e_ResourceType.DG_STAGE, name);
        if (model is null)
            Debug.LogError(error + name);
        return model;
    }
}
