namespace Mewbury.Client.Production;

/// <summary>A material's icon that fades as it drops onto something, and then calls back.</summary>
public sealed class QzProductFallItem : Component
{
    const float Height = 300;

    public Qz_IntDelegate? MoveEndCallback;
    public float fadeOutTime = 1;

    Picture itemTexture = null!;
    int returnValue;

    /// <summary>What the icon follows was made for it, and goes with it.</summary>
    bool destroyState;

    /// <summary>Drops onto a thing on the map.</summary>
    /// <param name="hight">The share of its height at which the icon lands.</param>
    public void StartQzProductFallItem(Node followTarget, int materialItemIndex, float hight, int value)
    {
        Sfx.Play(Sounds.MaterialInserted);
        UIStartQzProductFallItem(materialItemIndex, hight, value);
        var frame = followTarget.Find("event_frame") ?? followTarget;
        var anchor = new Node("FallAnchor", frame) { Layer = frame.Layer };
        if (frame.GetInChildren<Collider>()?.WorldBounds is { } bounds)
            anchor.Position = bounds.Centre.WithY(bounds.Max.Y * hight);
        Node.GetOrAdd<FollowTarget>().Target = anchor;
        followTarget.Get<QzEventObjectScript>()?.touchIcon.OrNull()?.SetActive(false);
    }

    public void StartAdvProductFallItem(
        Node followTarget,
        int materialItemIndex,
        float hight,
        int value,
        Camera caCamera
    )
    {
        Sfx.Play(Sounds.ProductFalls);
        UIStartQzProductFallItem(materialItemIndex, hight, value);
        var follow = Node.GetOrAdd<FollowTarget>();
        (follow.Target, follow.GameCamera, destroyState) = (followTarget, caCamera, false);
    }

    /// <summary>Drops where the object was put.</summary>
    public void UIStartQzProductFallItem(int materialItemIndex, float hight, int value)
    {
        (returnValue, destroyState) = (value, true);
        itemTexture.ShowIcon(new(e_RewardType.Mater, materialItemIndex, 0));
        itemTexture.Node.LocalPosition = Vector3.UnitY * Height;
        itemTexture.Node.MoveTo(Vector3.Zero, fadeOutTime).Ease = Ease.Out;
        var fade = itemTexture.Node.FadeTo(0, fadeOutTime);
        (fade.Ease, fade.Finished) = (Ease.In, EndProductFall);
    }

    public void EndProductFall()
    {
        MoveEndCallback?.Invoke(returnValue);
        if (destroyState)
            Node.Get<FollowTarget>()?.Target.OrNull()?.Destroy();
        Node.Destroy();
    }

    [Template(PanelNames.SharedFolder + "QzProductFallItem")]
    Node Layout() => Spot("QzProductFallItem", itemTexture = Picture(110).At(0, 0));
}
