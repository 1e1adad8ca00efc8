/*
 * Supplies a start method whose empty body changes nothing when called.
 */
namespace Mewbury.Client.Progress;

public partial class UIMastery : Component
{
    public void StartUIMastery() { }
}
