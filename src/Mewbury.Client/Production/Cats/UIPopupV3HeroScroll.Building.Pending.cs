/*
 * Accepts the picker window's start call and leaves all state unchanged.
 */
namespace Mewbury.Client.Production;

public partial class UIPopupV3HeroScroll : Component
{
    public void V2HeroScrollStart(s_UserHeroData cat, FieldUnit unit, int openType) { }
}
