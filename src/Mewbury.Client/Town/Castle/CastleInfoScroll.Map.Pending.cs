/*
 * Declares the castle list component with a start call that does nothing.
 */
namespace Mewbury.Client.Town;

public partial class CastleInfoScroll : Component
{
    public void startCastleInfoScroll() { }
}
