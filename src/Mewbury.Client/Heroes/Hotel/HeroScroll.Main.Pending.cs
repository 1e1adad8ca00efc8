/*
 * Takes a hero node in StartBuying and leaves it unchanged.
 */
namespace Mewbury.Client.Characters;

public partial class HeroScroll : Component
{
    public void StartBuying(Node hero) { }
}
