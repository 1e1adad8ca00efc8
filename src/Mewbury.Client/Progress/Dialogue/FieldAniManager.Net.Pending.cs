/*
 * Keeps characters under an int key, in a dictionary that starts empty.
 */
namespace Mewbury.Client.Progress;

public partial class FieldAniManager
{
    public Dictionary<int, CharacterCat> gFieldAniCatDic = [];
}
