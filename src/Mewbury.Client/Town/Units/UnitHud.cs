namespace Mewbury.Client.Town;

/// <summary>Puts up the gauges, icons and balloons that float over units.</summary>
public static class UnitHud
{
    public const string BuildOk = "BuildOK_Qz_Ver";
    public const string IconBalloon = "ItemBalloonUnit";
    public const string ItemBalloon = "ItemBalloonBack";

    public static Node Add(e_FieldBalloonGroup group, string name, bool v3Icon = false) =>
        UiManager.Instance.AddFieldHud(
            group,
            GameResManager.Instance.LoadFieldObjectRes(e_ResourceType.COMMON, name)!,
            v3Icon
        );

    /// <summary>A gauge that is not started yet. In a friend's town it runs unseen.</summary>
    public static UnitGauge AddGauge(FieldUnit unit)
    {
        var gauge = unit.UnitGauge_Prefab = Add(e_FieldBalloonGroup.ItemDropHUD, UnitGauge.Path);
        gauge.Get<Panel>()?.Alpha = Here.IsOwnTown ? 1 : 0;
        return gauge.Require<UnitGauge>();
    }

    public static void AddProductBalloon(FieldUnit unit)
    {
        var balloon = UiManager.Instance.AddFieldHud(
            e_FieldBalloonGroup.ItemDropHUD,
            GameDataManager.Instance.ProductItemBalloonPrefab!,
            true
        );
        unit.ProductItemBalloon = balloon;
        balloon.Require<ProductItemBalloonScript>().SetItemBalloon(unit);
        // A pen is harvested by dragging over it, so its balloon lets touches through.
        if (unit.unit_type == FIELD_UNIT_TYPE.FIELD_FACTORY_V1)
            balloon.Get<HitArea>()?.Enabled = false;
    }

    public static ProductFall AddFallingIcon() =>
        UiManager
            .Instance.AddFieldHud(
                e_FieldBalloonGroup.ProductFallHUD,
                GameDataManager.Instance.ProductFallPrefab!,
                false
            )
            .Require<ProductFall>();

    /// <summary>Destroys what a record links to, and clears the link.</summary>
    public static void Remove(ref Node? link)
    {
        link.OrNull()?.Destroy();
        link = null;
    }
}
