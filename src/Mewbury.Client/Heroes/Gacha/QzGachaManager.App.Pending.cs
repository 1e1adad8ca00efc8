/*
 * Declares an Init with an empty body, which changes no state.
 */
namespace Mewbury.Client.Characters;

public partial class QzGachaManager
{
    public void Init() { }
}
