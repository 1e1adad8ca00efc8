/*
 * Takes a request to open a dialogue and changes nothing.
 */
namespace Mewbury.Client.Progress;

public partial class UIConv : Component
{
    public void StartOpenConv(int num, CONV_NIGHT_ACTION action) { }
}
