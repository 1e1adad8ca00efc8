/*
 * Accepts a call to reposition cats, with an empty body.
 */
namespace Mewbury.Client.Characters;

public partial class CatWorkPlaceBase
{
    public void CatReposition() { }
}
