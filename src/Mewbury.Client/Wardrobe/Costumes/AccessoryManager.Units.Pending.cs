/*
 * Takes a lamp index and a work place, and changes nothing.
 */
namespace Mewbury.Client.Characters;

public partial class AccessoryManager
{
    public void SetLampPlace(int index, CatWorkPlaceBase place) { }
}
