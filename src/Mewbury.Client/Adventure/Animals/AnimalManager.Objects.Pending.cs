namespace Mewbury.Client.Adventure;

public partial class AnimalManager { }

public partial class AnimalDungeonTouch : Component
{
    public Qz_Vector3Delegate? touchCallback;
}
