/*
 * Adds a building reference to the warehouse panel, null until it is assigned.
 */
namespace Mewbury.Client.Production;

public partial class UIWare
{
    public FieldUnit? fieldUnit;
}
