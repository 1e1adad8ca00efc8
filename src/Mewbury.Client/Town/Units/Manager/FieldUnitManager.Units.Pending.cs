/*
 * Adds units to the reverse-find list and clears isUpdateJoindeco, at once in StopUpdateJoindeco
 * or when the routine UpdateJoinDeocSide is first advanced.
 */
namespace Mewbury.Client.Town;

public partial class FieldUnitManager
{
    public void ReverseFindListAdd(FieldUnit unit) => _reverse_FindList.Add(unit);

    public void ReverseFindListUpdate(FieldUnit unit) { }

    public void StopUpdateJoindeco() => isUpdateJoindeco = false;

    public void ClearAsideReplaceSelectObject() { }

    public System.Collections.IEnumerator UpdateJoinDeocSide()
    {
        isUpdateJoindeco = false;
        yield break;
    }
}
