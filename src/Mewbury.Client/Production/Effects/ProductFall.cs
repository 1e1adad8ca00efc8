using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>A product's icon that drops into a building or a screen, and is gone.</summary>
public sealed class ProductFall : Component
{
    const float Height = 300;
    const float FrontZ = -500;
    const float OverUnitScale = 0.8f;
    const float OverPlotLift = 100;

    Picture mItemImg = null!;
    PositionTween fall = null!;
    FieldUnitObject? fieldUnitObject;

    /// <summary>Where the icon last followed its building to.</summary>
    public Vector3 itemImgPos;

    public void StartProductFall(string itemImg, int itemGap, float scaleValue, int panelDepth)
    {
        Sfx.Play(Sounds.ProductFalls);
        Node.Require<Panel>().Depth = panelDepth;
        Drop(itemImg, scaleValue, new(itemGap, 0, FrontZ));
    }

    public void StartProductFallPos(string itemImg, Vector3 start_pos, float scaleValue, int panelDepth)
    {
        Node.LocalPosition = start_pos;
        StartProductFall(itemImg, 0, scaleValue, panelDepth);
    }

    /// <param name="isV1">The building is a plot, over which the icon stops higher.</param>
    public void StartProductFieldUnitFall(string? itemImg, FieldUnitObject unitObject, bool isV1)
    {
        fieldUnitObject = unitObject;
        Drop(itemImg, OverUnitScale, new(0, isV1 ? OverPlotLift : 0, 0));
    }

    public void EndProductFall() => Node.Destroy();

    protected override void OnLateUpdate()
    {
        // Sowing changes a plot's model, so the unit is asked for the one it has now.
        if (fieldUnitObject?.fieldUnit.cur_Prefab.OrNull() is { } model)
            Node.Position = itemImgPos = TownOverlays.ToUi(model.Position + fieldUnitObject.fieldUnit.HalfFootprint);
    }

    void Drop(string? icon, float scale, Vector3 landing)
    {
        mItemImg.Texture = ItemIcon(icon);
        mItemImg.Node.LocalScale = new(scale);
        (fall.Ease, fall.Finished) = (Ease.In, EndProductFall);
        fall.Play(landing + Vector3.UnitY * Height, landing);
    }

    [Template(PanelNames.SharedFolder + "ProductFall")]
    Node Layout() => Layer(mItemImg = Picture(130).WithTween(out fall, 0.45f).At(0, 0));
}
