/*
 * Gives a plain 900 by 300 box as the picker's node; starting it changes nothing.
 */
namespace Mewbury.Client.Production;

public partial class PopupV3HeroScroll : Component
{
    public static PopupV3HeroScroll Build(Action<V3HeroItem, int> onTap) => Box(900, 300).Node.Add<PopupV3HeroScroll>();

    public void StartPopupV3HeroScroll(int job, int heroUserIndex, int freePassJob, int unitIndex) { }
}
