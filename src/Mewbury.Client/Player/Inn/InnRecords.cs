namespace Mewbury.Client.Player;

/// <summary>A cat that the inn can offer.</summary>
public record struct s_EmployHeroData(int hero_index, int level, int grade, int rank);

/// <summary>The inn's offer slots and the countdown to their change.</summary>
public struct s_InnCharData
{
    // The values of item_state, beside 0 for no timer.
    public const int Counting = 1;
    public const int ChangeDue = 2;

    const int ChangePrice = 10;

    public List<int> hero_index;

    /// <summary>1 for each slot whose cat has been hired.</summary>
    public List<int> hero_buy_state;
    public DateTime rest_DateTime;
    public int item_state;
    public int rest_time;
    public int sub_cash;

    public void Init() =>
        this = new()
        {
            hero_index = [],
            hero_buy_state = [],
            sub_cash = ChangePrice,
        };
}
