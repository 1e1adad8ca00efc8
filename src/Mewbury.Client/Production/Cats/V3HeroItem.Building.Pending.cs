/*
 * Holds a cat's data and a selection call that does nothing.
 */
namespace Mewbury.Client.Production;

public partial class V3HeroItem : Component
{
    public s_UserHeroData userHeroData;

    public void SetSelectBox() { }
}
