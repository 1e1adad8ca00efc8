namespace Mewbury.Widgets;

/// <summary>Glides a scroll view to a local position while enabled, even one that cannot be dragged.</summary>
public sealed class ScrollSpring : Element
{
    const float NearEnough = 0.3f;

    public Vector3 Target { get; set; }
    public float Strength { get; set; } = 8;
    public Action? Finished { get; set; }

    protected override void OnUpdate()
    {
        var left = (Target - Node.LocalPosition).AsVector2();
        var arrived = left.Length() < NearEnough;
        Node.Require<ScrollView>().MoveRelative(arrived ? left : left * Easing.Spring(Strength, UiTime.Delta));
        if (!arrived)
            return;
        Enabled = false;
        Finished?.Invoke();
    }
}
