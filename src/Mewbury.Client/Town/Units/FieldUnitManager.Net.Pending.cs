/*
 * Offers three calls without parameters, whose empty bodies change no state.
 */
namespace Mewbury.Client.Town;

public partial class FieldUnitManager
{
    public void StopAnimalBehaviours() { }

    public void StopUpdateJoindeco() { }

    public void ClearAsideReplaceSelectObject() { }
}
