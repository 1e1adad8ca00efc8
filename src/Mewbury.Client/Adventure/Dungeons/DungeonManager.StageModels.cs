/*
 * Both getters pass their own name to StageModel, so a failed load is logged under the getter that
 * asked.
 */
namespace Mewbury.Client.Adventure;

// The models of a stage's scenery, loaded afresh at every call.
public partial class DungeonManager
{
    public Template? GetStageModelPrefab(string _modelName) => StageModel(_modelName, "GetStageModelPrefab");

    public Template? GetStageSubModelPrefab(string _modelName) => StageModel(_modelName, "GetStageSubModelPrefab");

    static Template? StageModel(string name, string getter)
    {
        var model = GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.DG_STAGE, name);
        if (model is null)
            Debug.LogError($"-----{getter}-----Err[{name}");
        // A missing model is still returned as null after the log, so callers must check.
        return model;
    }
}
