/*
 * Accepts a call to remove a cat, with an empty body.
 */
namespace Mewbury.Client.Characters;

public partial class CatRestPlace
{
    public void RemoveCat() { }
}
