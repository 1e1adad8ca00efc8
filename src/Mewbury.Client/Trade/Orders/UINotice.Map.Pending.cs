/*
 * Takes a field unit and returns without opening or changing anything.
 */
namespace Mewbury.Client.Trade;

public partial class UINotice
{
    public void StartNotice(FieldUnit unit) { }
}
