/*
 * Base of the cat places, with a use flag that ResetData clears.
 */
namespace Mewbury.Client.Characters;

public partial class CatWorkPlaceBase : Component
{
    public bool gIsCatUsing;

    public virtual void ResetData() => gIsCatUsing = false;
}
