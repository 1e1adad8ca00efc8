namespace Mewbury.Client.Adventure;

public partial class AnimalManager
{
    public void ClearAnimalRoutine() { }
}
