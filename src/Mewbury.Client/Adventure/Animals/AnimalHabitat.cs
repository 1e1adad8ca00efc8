using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// An animal's home shown on a screen rather than in the town: its unit model without its place on the grid, and for a
/// water animal the pool that it stands in.
/// </summary>
public static class AnimalHabitat
{
    public const int WaterAnimal = 3;
    const string WaterModel = "water_4X4";
    const string WaterFolder = "Common";
    static readonly Vector3 LaidFlat = new(-90, 0, 0);

    /// <summary>Whether the characters hold a model of the name; the table may name none of its own for an animal.</summary>
    public static bool HasCharacter(string name) =>
        name != "" && Assets.Find<Template>($"{GameDataManager.Instance.CharacterPrefabUrl}/{name}") is not null;

    /// <summary>The home's model under a holder, emptied first, on the screens' layer.</summary>
    public static Node? Show(Node holder, s_AnimalData animal, float scale)
    {
        holder.DestroyChildren();
        var row = FieldUnitManager.Instance.GetFieldUnitDataByIndex(animal.animalFieldUnitIndex);
        var model = GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.UNIT, row.model_name, row.bundle);
        if (model?.Instantiate(holder) is not { } home)
            return null;
        home.Get<ArrangeInTile>()?.Enabled = false;
        home.LocalScale = new Vector3(scale);
        home.SetTreeLayer(Layers.UI);
        return home;
    }

    /// <summary>
    /// A water animal's home stands in the pool, which is made once and kept, under the first part of the home's first
    /// part, or the home itself when it has no parts; any other animal puts the pool away.
    /// </summary>
    public static Node? PlaceWater(Node? water, Node? home, s_AnimalData animal, float scale, Node keeper)
    {
        if (animal.animalType != WaterAnimal || home is null)
        {
            water?.SetParent(keeper);
            water?.SetActive(false);
            return water;
        }
        water ??= GameResManager
            .Instance.LoadObjectAssetBundle_Sub(e_ResourceType.UNIT, WaterFolder, WaterModel)
            ?.Instantiate(keeper);
        if (water is null)
            return null;
        water.SetParent(home.ChildCount > 0 && home.Child(0).ChildCount > 0 ? home.Child(0).Child(0) : home);
        (water.LocalPosition, water.LocalScale) = (animal.waterPosition, new Vector3(scale));
        water.LocalRotation = Rotations.Euler(LaidFlat);
        water.SetTreeLayer(Layers.UI);
        water.SetActive(true);
        return water;
    }

    /// <summary>
    /// The animal of a rank on a screen, playing there, when it has a model that can; one without its model script is
    /// an error and is taken away.
    /// </summary>
    public static Node? ShowAnimal(Node holder, s_AnimalData animal, int rank)
    {
        string name = animal.model_name.ElementAtOrDefault(Math.Max(0, rank - 1)) ?? "";
        if (!HasCharacter(name))
            return null;
        if (GameDataManager.Instance.GetCharacterPrefabByModelName(name)?.Instantiate(holder) is not { } model)
            return null;
        if (model.Get<zoo_model_script>() is not { } zoo)
        {
            Debug.LogError($"zooModel is Null what AnimalModel : {model.Name}");
            model.Destroy();
            return null;
        }
        zoo.SetPlayUI(true);
        zoo.SetAllEffectScale(0.5f, 1);
        model.SetTreeLayer(Layers.UI);
        return model;
    }
}
