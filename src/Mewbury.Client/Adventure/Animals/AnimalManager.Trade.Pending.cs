namespace Mewbury.Client.Adventure;

public partial class AnimalManager
{
    public bool AnimalDungeonAdRewardState;
}
