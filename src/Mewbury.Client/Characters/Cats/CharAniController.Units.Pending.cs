/*
 * Accepts a call to delete an emoticon, with an empty body.
 */
namespace Mewbury.Client.Characters;

public partial class CharAniController
{
    public void DeleteEmoticon() { }
}
