namespace Mewbury.Client.Adventure;

// A new animal's home is paid for with the pieces that brought the animal, and the animal moves in with it.
public partial class AnimalManager
{
    const int NewLevel = 1;

    /// <summary>A cell of the town in the units of a home's parts.</summary>
    const float PartsPerCell = 1 / UnitModels.Scale;

    /// <summary>
    /// How far into its footprint the animal stands from the edge nearest the view: in the middle, where a pond's
    /// animal swims and a small home's animal sits on it, rather than at the back, where the home hid it.
    /// </summary>
    const float Depth = 0.5f;

    /// <summary>
    /// Books a bought animal home as the server does when it places one: the pieces are spent, and the animal is kept
    /// at the first rank and trust from now on. Any other building books nothing here.
    /// </summary>
    public void BookNewHome(FieldUnit unit)
    {
        var animal = GetAnimalDataByFieldUnitIndex(unit.unit_index);
        if (animal.animalIndex == 0 || animal.animalMaterialAmount is not [int pieces, ..])
            return;
        GameDataManager.Instance.DeleteMaterialInven(animal.animalMaterialIndex, pieces);
        if (GetUserAnimalDataByFieldUnitIndex(unit.unit_index).animalFieldUnitIndex != 0)
            return;
        UserAnimalData =
        [
            .. userAnimalDataList,
            new s_UserAnimalData
            {
                animalFieldUnitIndex = unit.unit_index,
                animalIndex = animal.animalIndex,
                animalRank = NewLevel,
                animalIntimacyLevel = NewLevel,
            },
        ];
    }

    /// <summary>
    /// The animal of a home stands in front of it in town, as its model of the home's rank, whenever the home's model is
    /// made: when the town loads, when the home is placed and when a rank-up gives it its new look.
    /// </summary>
    public void ShowAnimalAt(FieldUnit house)
    {
        if (house.cur_Prefab is not { } model || UnitModels.Parts(model).Get<unit_model_script>() is not { } parts)
            return;
        parts.CreateUnitAnimal(house, house.level, true);
        if (house.cur_AnimalPrefab is not { } animal)
            return;
        var row = house._unit_DB;
        animal.LocalPosition = new Vector3(
            row.build_size_x * PartsPerCell / 2,
            0,
            -row.build_size_z * PartsPerCell * Depth
        );
    }
}
