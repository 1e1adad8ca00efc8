/*
 * Takes a hero node in StartInventory and leaves it unchanged.
 */
namespace Mewbury.Client.Characters;

public partial class HeroInvenScroll : Component
{
    public void StartInventory(Node hero) { }
}
