namespace Mewbury.Client.Adventure;

public partial class AnimalManager
{
    public s_AnimalData GetAnimalDataByFieldUnitIndex(int unitIndex) => new();
}

public partial class AnimalDungeonTouch : Component
{
    public Qz_Vector3Delegate? touchCallback;
}
