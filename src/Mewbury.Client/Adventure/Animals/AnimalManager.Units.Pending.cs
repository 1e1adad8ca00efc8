namespace Mewbury.Client.Adventure;

public partial class AnimalManager
{
    public void StartWaitLevelUpPop(FieldUnit unit) { }

    public void DeleteAnimalItemBallon(FieldUnit _fieldUnit) { }
}
