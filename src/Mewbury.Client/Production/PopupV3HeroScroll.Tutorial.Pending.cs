/*
 * Takes a hero number and returns without changing any state.
 */
namespace Mewbury.Client.Production;

public partial class PopupV3HeroScroll
{
    public void V3AutoScroll(int hero) { }
}
