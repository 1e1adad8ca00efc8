/*
 * Hands out and replaces animalAllDataList itself, without copying; the two checks do nothing.
 */
namespace Mewbury.Client.Adventure;

public partial class AnimalManager
{
    public List<s_AnimalData> AnimalAllData
    {
        get => animalAllDataList;
        set => animalAllDataList = value;
    }

    public void AnimalHouseUpdateCheck(int materialIndex) { }

    public void CheckAnimalMuseumIconBalloon() { }
}
