/*
 * Answers each lookup by unit index with an empty row.
 */
namespace Mewbury.Client.Adventure;

public partial class AnimalManager
{
    public s_AnimalData GetAnimalDataByFieldUnitIndex(int unitIndex) => default;
}
