/*
 * Adds a public InnBallonType number and a FreeGachaDisable with an empty body.
 */
namespace Mewbury.Client.Characters;

public partial class QzGachaManager
{
    public int InnBallonType;

    public void FreeGachaDisable() { }
}
