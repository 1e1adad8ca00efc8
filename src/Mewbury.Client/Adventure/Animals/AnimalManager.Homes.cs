namespace Mewbury.Client.Adventure;

// A new animal's home is paid for with the pieces that brought the animal, and the animal moves in with it.
public partial class AnimalManager
{
    const int NewLevel = 1;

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
}
