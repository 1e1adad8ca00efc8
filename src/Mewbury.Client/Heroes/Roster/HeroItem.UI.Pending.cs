/*
 * Keeps a FieldNpcData_DB record on the component, ready from its construction.
 */
namespace Mewbury.Client.Characters;

public partial class HeroItem : Component
{
    public FieldNpcData_DB heroItem = new();
}
