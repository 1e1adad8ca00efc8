namespace Mewbury.Client.Town;

/// <summary>What the colliders of the town are called, and whom they belong to.</summary>
public static class TownColliders
{
    public const string UnitBody = "unit";
    public const string BuildingSite = "work";
    public const string TouchObject = "touch";
    public const string EventObject = "event";
    public const string CatTag = "CatBip";
    public const string BuffCharacterTag = "NpcBip";
    const float Reach = 150;
    const int ShortestCharacterName = 11;

    /// <summary>Everything along a ray, nearest first.</summary>
    public static List<RayHit> Along(Ray ray) => Picking.CastAll(ray, Reach);

    /// <summary>
    /// Everything along a ray as the player sees it. A unit's box is larger than its model, so a unit counts where the
    /// ray meets the model, and after all else if the ray only grazes its box.
    /// </summary>
    public static List<RayHit> AsSeen(Ray ray) =>
        [.. Along(ray).OrderBy(hit => hit.Is(UnitBody) ? DistanceToModel(hit, ray) : hit.Distance)];

    static float DistanceToModel(RayHit hit, Ray ray) =>
        hit.Owner()?.AllInChildren<MeshVisual>().Min(part => part.Cast(ray)) ?? Reach + hit.Distance;

    /// <summary>The units whose bodies were hit.</summary>
    public static IEnumerable<FieldUnitObject> Units(this IEnumerable<RayHit> hits) =>
        hits.Where(hit => hit.Is(UnitBody)).Select(Unit).OfType<FieldUnitObject>();

    public static bool Is(this RayHit hit, string prefix) => hit.Node.Name.StartsWith(prefix, StringComparison.Ordinal);

    public static bool IsCharacter(this RayHit hit, string prefix) =>
        hit.Node.Name.Length >= ShortestCharacterName && hit.Is(prefix);

    /// <summary>The root of the model whose collider was hit: its third parent.</summary>
    public static Node? Owner(this RayHit hit) => hit.Node.Parent?.Parent?.Parent;

    public static FieldUnitObject? Unit(this RayHit hit) =>
        hit.Owner()?.Get<FieldUnitObject>() is { fieldUnit: not null } unit ? unit : null;

    /// <summary>The component on the first child of the first child, where a model keeps its animation.</summary>
    public static T? Model<T>(this Node root)
        where T : Component => root.Children.FirstOrDefault()?.Children.FirstOrDefault()?.Get<T>();
}
