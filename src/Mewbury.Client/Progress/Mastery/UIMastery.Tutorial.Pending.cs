/*
 * Supplies a refresh method whose empty body changes nothing when called.
 */
namespace Mewbury.Client.Progress;

public partial class UIMastery
{
    public void RefreshAllMtrlAmountSet() { }
}
