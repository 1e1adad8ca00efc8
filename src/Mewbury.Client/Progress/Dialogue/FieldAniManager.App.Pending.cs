/*
 * Declares a partial class with a clearing method whose body is empty.
 */
namespace Mewbury.Client.Progress;

public partial class FieldAniManager
{
    public void ClearfieldAniCharList() { }
}
