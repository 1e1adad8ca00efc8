/*
 * Declares the castle panel with a level and an empty start call.
 */
namespace Mewbury.Client.Town;

public partial class UICastle : Component
{
    public int castlelv;

    public void StartUICastle() { }
}
