namespace Mewbury.Client.Town;

/// <summary>
/// While a screen shows a building close up, the units and things that stand between that building and the camera fade, so that
/// the player sees the building the screen is about, and so do their marks, such as the Zzz of an idle workshop. It lives
/// on the screen and gives the town back its looks when the screen closes.
/// </summary>
public sealed class CloseUpView : Component
{
    /// <summary>How much of a unit in front still shows: enough to tell that it is there.</summary>
    const float FadedAlpha = 0.18f;

    /// <summary>The share of the building's picture that a unit must cover to count as standing in front of it.</summary>
    const float LeastCover = 0.08f;

    /// <summary>Paths, fences and plots lie too low to hide anything.</summary>
    const float LowestHiding = 0.6f;

    readonly List<Visual> faded = [];

    /// <summary>Fades what stands in front of the unit for as long as the screen is shown.</summary>
    public static void Show(Node screen, FieldUnit unit) => screen.GetOrAdd<CloseUpView>().Focus(unit);

    void Focus(FieldUnit unit)
    {
        Restore();
        if (Camera.Main is not { } camera || unit.cur_Prefab.OrNull() is not { } model)
            return;
        var toView = Quaternion.Inverse(camera.Node.Rotation);
        var subject = ViewBox.Of(model, toView);
        if (subject is null)
            return;
        foreach (var front in Others(model))
            if (!IsLow(front) && ViewBox.Of(front, toView) is { } box && box.Hides(subject.Value, LeastCover))
                Fade(front);
    }

    /// <summary>The other units and the trees, rocks and other things of the map that stand in the town.</summary>
    static IEnumerable<Node> Others(Node model) =>
        FieldUnitManager
            .Instance._fieldUnitList.Select(other => other.cur_Prefab.OrNull())
            .Concat(QzEventObjectsManager.Instance.eventObjAllList.Select(thing => thing.OrNull()))
            .OfType<Node>()
            .Where(other => other != model && other.IsActiveInTree);

    static bool IsLow(Node model) =>
        model.AllInChildren<MeshVisual>().TrueForAll(surface => surface.WorldBounds.Max.Y < LowestHiding);

    void Fade(Node model)
    {
        var looks = World.Current.State<OwnLooks>().Of;
        foreach (var part in model.AllInChildren<Visual>().Where(part => part is MeshVisual or ParticleEmitter))
        {
            faded.Add(part);
            if (looks.TryGetValue(part, out var own))
            {
                looks[part] = own with { Holders = own.Holders + 1 };
                continue;
            }
            var tint = TintOf(part);
            looks[part] = new(tint, part is MeshVisual { IsTranslucent: true }, 1);
            Dress(part, tint.WithAlpha(tint.A * FadedAlpha), translucent: true, veiled: true);
        }
    }

    static Color TintOf(Visual part) => part is MeshVisual surface ? surface.Tint : ((ParticleEmitter)part).Tint;

    static void Dress(Visual part, Color tint, bool translucent, bool veiled = false)
    {
        if (part is MeshVisual surface)
            (surface.Tint, surface.IsTranslucent, surface.ShowsNearestOnly) = (tint, translucent, veiled);
        else
            ((ParticleEmitter)part).Tint = tint;
    }

    /// <summary>A surface that another close-up still fades keeps faded until that one lets go of it too.</summary>
    void Restore()
    {
        var looks = World.Current.State<OwnLooks>().Of;
        foreach (var part in faded)
        {
            if (!looks.TryGetValue(part, out var own))
                continue;
            if (own.Holders > 1)
                looks[part] = own with { Holders = own.Holders - 1 };
            else
            {
                looks.Remove(part);
                if (part.Exists())
                    Dress(part, own.Tint, own.WasTranslucent);
            }
        }
        faded.Clear();
    }

    /// <summary>The looks of every faded part from before the first close-up faded it, and how many fade it now.</summary>
    sealed class OwnLooks
    {
        public readonly Dictionary<Visual, Look> Of = [];
    }

    readonly record struct Look(Color Tint, bool WasTranslucent, int Holders);

    protected override void OnDisabled() => Restore();

    protected override void OnDestroyed() => Restore();

    /// <summary>Where a model lies as the camera sees it: across and up on the screen, and how far away.</summary>
    readonly record struct ViewBox(Vector3 Min, Vector3 Max)
    {
        public static ViewBox? Of(Node model, Quaternion toView)
        {
            ViewBox? box = null;
            foreach (var surface in model.AllInChildren<MeshVisual>())
            foreach (var corner in surface.WorldBounds.Corners())
            {
                var seen = toView.Turn(corner);
                box = box is { } known
                    ? new(Vector3.Min(known.Min, seen), Vector3.Max(known.Max, seen))
                    : new(seen, seen);
            }
            return box;
        }

        /// <summary>Nearer the camera than the other, and over enough of its picture.</summary>
        public bool Hides(ViewBox other, float leastShare)
        {
            var across = MathF.Min(Max.X, other.Max.X) - MathF.Max(Min.X, other.Min.X);
            var up = MathF.Min(Max.Y, other.Max.Y) - MathF.Max(Min.Y, other.Min.Y);
            var otherArea = (other.Max.X - other.Min.X) * (other.Max.Y - other.Min.Y);
            return across > 0
                && up > 0
                && across * up >= leastShare * otherArea
                && Min.Z + Max.Z < other.Min.Z + other.Max.Z;
        }
    }
}
