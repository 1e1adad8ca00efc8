/*
 * Accepts a cat's field data and returns without storing it.
 */
namespace Mewbury.Client.Characters;

public partial class UIHero : Component
{
    public void HeroInvenAdd(FieldNpcData_DB hero) { }
}
