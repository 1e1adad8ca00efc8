/*
 * Answers each index with a new, default step record and consults no table.
 */
namespace Mewbury.Client.Progress;

public partial class FieldAniManager
{
    public s_FieldActionData GetFieldActionDataByIndex(int index) => new();
}
