namespace Mewbury.Client.Town;

/// <summary>A reward that the client has granted and is about to report.</summary>
public record struct s_SaveActivity(int save_type, int save_count, int save_mtrl_index);

/// <summary>Tells the server what the next purchase of materials is for.</summary>
public sealed class s_BuyMtrlLogInfo
{
    public e_SaveActivityType type;
    public int index;
    public int guid;

    public void Init() => SetInfo(e_SaveActivityType.NONE, 0, 0);

    public void SetInfo(e_SaveActivityType purpose, int target, int targetGuid) =>
        (type, index, guid) = (purpose, target, targetGuid);

    public void SetInfo(e_SaveActivityType purpose, int target, string targetGuid) =>
        SetInfo(purpose, target, int.TryParse(targetGuid, out int number) ? number : 0);

    /// <summary>The purchase is for the town's building of this kind.</summary>
    public void SetInfo(FIELD_UNIT_TYPE kind)
    {
        var unit = FieldUnitManager.Instance.GetUnitOfType(kind);
        SetInfo(e_SaveActivityType.BUYMTRL_FIELDUNIT, unit?.unit_index ?? 0, unit?.GuidNumber ?? 0);
    }
}
