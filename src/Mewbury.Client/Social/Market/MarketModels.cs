using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>The stall and clerk models that the market's screens show.</summary>
public static class MarketModels
{
    const int StallVariant = 2;
    const string ClipSeparator = "_";

    /// <summary>A stall's model under a parent of a screen.</summary>
    public static Node? Stall(s_MarketMapShopData row, Node parent)
    {
        var template = GameResManager.Instance.LoadFieldObjectRes_Num(
            e_ResourceType.BUILDING_IN,
            row.prefab,
            StallVariant
        );
        return OnScreen(template?.Instantiate(parent));
    }

    /// <summary>A clerk's model under a parent of a screen, with a controller to play its clips and no tool in its paws.</summary>
    public static Node? Clerk(s_MarketMapEmployeeData clerk, Node parent)
    {
        var model = OnScreen(Holder.GetCharacterPrefabByCharIndex(clerk.character_index)?.Instantiate(parent));
        if (model is null)
            return null;
        model.Get<CharacterCat>()?.TakeLook(Holder.GetCatParameterByHeroIndex(clerk.character_index));
        model.GetOrAdd<CharAniController>();
        model.Get<CharacterScript>()?.EnableWeapon(false);
        return model;
    }

    /// <summary>Plays the clerk's clip at a position of its list, once or over and over.</summary>
    public static void PlayClip(Node model, s_MarketMapEmployeeData clerk, int clip, bool loop)
    {
        model
            .Get<CharAniController>()
            ?.CharAniStartByCharIndex(clerk.character_index, clerk.anitype[clip], clerk.aniName[clip], loop);
        model.Get<CharacterScript>()?.EnableWeapon(false);
    }

    /// <summary>Plays the clip that a clerk's line names: model type, clip type and clip name.</summary>
    public static void PlayLine(Node model, string ani)
    {
        if (ani.Split(ClipSeparator) is [var modelType, var type, var name, ..])
            model.Get<CharAniController>()?.CharAniStartByModelType(modelType, type, name, false);
    }

    static Node? OnScreen(Node? model)
    {
        model?.SetTreeLayer(Layers.UI);
        return model;
    }
}
