/*
 * Answers each lookup with an empty record and starts nothing.
 */
namespace Mewbury.Client.Adventure;

public partial class AnimalManager
{
    public s_UserAnimalData GetUserAnimalDataByFieldUnitIndex(int unitIndex) => default;

    public void StartAnimalRoutine() { }
}
