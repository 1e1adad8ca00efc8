/*
 * Receives a tap on the buff character and changes no state.
 */
namespace Mewbury.Client.Characters;

public partial class BuffCharController : Component
{
    public void TouchOnCitizen() { }
}
