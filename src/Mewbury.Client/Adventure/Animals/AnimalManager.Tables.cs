namespace Mewbury.Client.Adventure;

// The static tables that this manager holds.
public partial class AnimalManager : QzSingleton<AnimalManager>
{
    public List<s_AnimalData> animalAllDataList = [];
}
