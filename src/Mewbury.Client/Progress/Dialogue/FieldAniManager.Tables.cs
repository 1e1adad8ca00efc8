namespace Mewbury.Client.Progress;

// The static tables that this manager holds.
public partial class FieldAniManager : QzSingleton<FieldAniManager>
{
    public List<s_FieldAniData> fieldAniAllData = [];
    public List<s_FieldActionData> fieldActionAllData = [];
}
