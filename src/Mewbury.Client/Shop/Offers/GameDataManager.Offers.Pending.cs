/*
 * Answers that no discount information is being waited for.
 */
namespace Mewbury.Client.Data;

public partial class GameDataManager
{
    public bool IsWaitDiscountInfo => false;
}
