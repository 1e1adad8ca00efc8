namespace Mewbury.Client.Events;

public partial struct s_UserRoulretteData
{
    /// <summary>The spins left; the wheel on the map shows its balloon while there are any.</summary>
    public int RoulretteUseCount
    {
        readonly get => roulretteUseCount;
        set
        {
            roulretteUseCount = value;
            FieldUnitManager.Instance.ShowRouletteUnitIcon(value > 0);
        }
    }
}
