/*
 * Declares a guest book row whose DeleteComment does nothing.
 */
namespace Mewbury.Client.Social;

public partial class GuestBookItem : Component
{
    public void DeleteComment() { }
}
